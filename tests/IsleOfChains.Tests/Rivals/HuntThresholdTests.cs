using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.Rivals;

/// <summary>
/// When a rival is fit for the grotto and at which level it fights there, and when a craftsman is
/// rich enough to gather: each limit at and either side of it.
/// </summary>
public sealed class HuntThresholdTests : IDisposable
{
    private readonly List<FormedBattle> formed = [];
    private readonly GameEngine ge;
    private readonly CCharacter rival;

    public HuntThresholdTests()
    {
        ge = FlowFixture.Bare(4);
        rival = ge.Characters[1];
        Fights.Formed = formed;
    }

    public void Dispose() => Fights.Formed = null;

    [Theory]
    // Unarmed: more than 15 potions and scrolls together.
    [InlineData(0, 0, 0, 16, 0, 5, true)]
    [InlineData(0, 0, 0, 15, 0, 5, false)]
    // Armed above 20 with armour above 20: no consumables needed; 20 is not above.
    [InlineData(21, 21, 0, 0, 0, 5, true)]
    [InlineData(21, 20, 0, 0, 0, 5, false)]
    [InlineData(20, 21, 0, 0, 0, 5, false)]
    // Armed, no armour, trousers above 20 will do.
    [InlineData(21, 0, 21, 0, 0, 5, true)]
    [InlineData(21, 0, 20, 0, 0, 5, false)]
    [InlineData(21, 0, 20, 16, 0, 5, true)]
    // Seven scrolls of the first kind before day 10 are enough on their own.
    [InlineData(0, 0, 0, 0, 7, 9, true)]
    [InlineData(0, 0, 0, 0, 6, 9, false)]
    [InlineData(0, 0, 0, 0, 7, 10, false)]
    public void A_rival_hunts_when_armed_and_armoured_or_stocked(int axe, int armour, int trousers, int potions, int scrolls, int day, bool hunts)
    {
        Dress(axe, armour, trousers);
        rival.DurationPotions[1] = potions;
        rival.DurationScrols[0] = scrolls;
        rival.CharacterPower = 6;
        ge.CurrentTurn = day;
        // Power 6 fights at level 0, which is open until day 12.
        Assert.Equal(hunts, ge.II.inHunt(rival));
        Assert.Equal(hunts ? 1 : 0, formed.Count);
    }

    [Theory]
    [InlineData(5, 0, -1)]
    [InlineData(6, 11, 0)]
    [InlineData(6, 12, -1)]
    [InlineData(7, 11, 1)]
    [InlineData(13, 23, 1)]
    [InlineData(13, 24, -1)]
    [InlineData(14, 35, 2)]
    [InlineData(62, 99, 8)]
    [InlineData(70, 99, 9)]
    [InlineData(700, 99, 9)]
    [InlineData(700, 100, -1)]
    public void A_fit_rival_hunts_at_a_seventh_of_its_power_while_the_day_is_below_twelve_per_level_plus_twelve(int power, int day, int level)
    {
        rival.DurationPotions[0] = 16;
        rival.CharacterPower = power;
        ge.CurrentTurn = day;

        Assert.Equal(level >= 0, ge.II.inHunt(rival));
        Assert.Equal(level, formed.Count == 0 ? -1 : formed[0].Lv);
    }

    [Theory]
    [InlineData(5, -1)]
    [InlineData(6, 0)]
    [InlineData(15, 1)]
    [InlineData(16, 2)]
    [InlineData(79, 9)]
    [InlineData(200, 9)]
    public void The_hunt_of_last_resort_fights_at_an_eighth_of_the_power_or_goes_to_the_arena_below_six(int power, int level)
    {
        // The hunt recomputes the power; each level of Power adds one to it and nothing else.
        rival.StatsCalc(false);
        rival.Power.Lv += power - rival.CharacterPower;

        ge.II.DoHunt(rival, 1);

        Assert.Equal(level < 0, rival.OnArena);
        Assert.Equal(level, formed.Count == 0 ? -1 : formed[0].Lv);
        if (level >= 0)
        {
            Assert.Equal(("Champ", TypeOfTourment.Grotto), (formed[0].WinType, formed[0].Code));
        }
    }

    [Theory]
    [InlineData(19, 100, false)]
    [InlineData(19, 101, true)]
    [InlineData(20, 101, false)]
    [InlineData(20, 500, false)]
    [InlineData(20, 501, true)]
    [InlineData(49, 501, true)]
    [InlineData(50, 501, false)]
    [InlineData(50, 1000, false)]
    [InlineData(50, 1001, true)]
    [InlineData(99, 1001, true)]
    [InlineData(100, 1_000_000, false)]
    public void A_craftsman_gathers_only_when_rich_enough_for_the_day(int day, int money, bool gathers)
    {
        // A scroll maker with nothing to craft from, buying a free axe each round so the round
        // goes on to the money check; gathering for scrolls means hunting for meat.
        rival.II = TypeII.ScrollII;
        rival.Money = money;
        ge.CurrentTurn = day;
        ge.II.NumChar = 1;
        var s = Game.Shop;
        foreach (var line in s.CountSwords.Concat(s.CountKnifes).Concat(s.CountArmors).Concat(s.CountPants))
        {
            line.Durality = 0;
        }
        s.CountSwords[0].Durality = 1000;
        s.CountSwords[0].BuyPrice = 0;

        ge.II.DoCraftII(rival);

        Assert.Equal(gathers ? 1 : 0, rival.CountMeat[0]);
        // Ten rounds without a deed end in the hunt of last resort: too weak, the arena.
        Assert.Equal(!gathers, rival.OnArena);
        Assert.Equal(money, rival.Money);
    }

    private void Dress(int axe, int armour, int trousers)
    {
        if (axe > 0)
        {
            rival.DurationSwords[0] = axe;
            rival.SwordDrees = 0;
        }
        if (armour > 0)
        {
            rival.DurationArmors[0] = armour;
            rival.ArmorDrees = 0;
        }
        if (trousers > 0)
        {
            rival.DurationPants[0] = trousers;
            rival.PantDrees = 0;
        }
    }
}
