using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.Rivals;

/// <summary>
/// The role of the day at and either side of each of its limits: the days left to the tournament,
/// the wear of the dressed armour, the potions and scrolls held, the power against the day's
/// threshold and against the weak limit, and the days of the scroll and potion rules.
/// </summary>
public sealed class NeedsThresholdTests
{
    // The day's threshold T, the first entry of the table while no monster tournament was held.
    private const int T = 20;
    private readonly GameEngine ge;
    private readonly CCharacter rival;

    public NeedsThresholdTests()
    {
        ge = FlowFixture.Bare(4);
        ge.StatTable[0] = T;
        rival = ge.Characters[1];
        rival.II = TypeII.SwordII;
    }

    /// <summary>Armour of level 0 dressed with <paramref name="AWear"/> durability (none when 0), and the power made exactly <paramref name="APower"/>.</summary>
    private void Rival(int APower, int AWear = 0, bool AAxe = false, int APotions = 0, int AScrolls = 0)
    {
        if (AWear > 0)
        {
            rival.DurationArmors[0] = AWear;
            rival.ArmorDrees = 0;
        }
        if (AAxe)
        {
            rival.DurationSwords[0] = 10;
            rival.SwordDrees = 0;
        }
        rival.DurationPotions[2] = APotions;
        rival.DurationScrols[3] = AScrolls;
        rival.StatsCalc(false);
        // Each level of Power adds one to the power and nothing else.
        rival.Power.Lv += APower - rival.CharacterPower;
        rival.StatsCalc(false);
        Assert.Equal(APower, rival.CharacterPower);
    }

    [Theory]
    // Strong enough for the day: the own role, whatever it lacks.
    [InlineData(T, 20, true, 9, 9, TypeII.SwordII)]
    [InlineData(T - 1, 0, false, 7, 0, TypeII.ArtHunterII)]
    // Worn (15 is enough far from the tournament) and armed: hunting; 14 is not worn.
    [InlineData(T - 1, 15, true, 0, 0, TypeII.ArtHunterII)]
    [InlineData(T - 1, 14, true, 0, 0, TypeII.SwordII)]
    // Worn and unarmed: hunting only with more than six potions or scrolls, or power up to 16.
    [InlineData(17, 15, false, 0, 0, TypeII.SwordII)]
    [InlineData(16, 15, false, 0, 0, TypeII.ArtHunterII)]
    [InlineData(17, 15, false, 7, 0, TypeII.ArtHunterII)]
    [InlineData(17, 15, false, 6, 0, TypeII.SwordII)]
    [InlineData(17, 15, false, 0, 7, TypeII.ArtHunterII)]
    [InlineData(17, 15, false, 0, 6, TypeII.SwordII)]
    // Not worn: the same potions, scrolls and weak limit.
    [InlineData(17, 0, false, 7, 0, TypeII.ArtHunterII)]
    [InlineData(17, 0, false, 6, 6, TypeII.SwordII)]
    [InlineData(17, 0, false, 0, 7, TypeII.ArtHunterII)]
    [InlineData(16, 0, false, 0, 0, TypeII.ArtHunterII)]
    public void Five_or_more_days_before_the_tournament(int power, int wear, bool axe, int potions, int scrolls, TypeII expected)
    {
        ge.ToTourmentTurn = 5;
        ge.CurrentTurn = 30;
        Rival(power, wear, axe, potions, scrolls);

        Assert.Equal(expected, ge.II.CheckII(rival));
    }

    [Theory]
    // No scrolls: scroll making up to day 10.
    [InlineData(10, 0, 1, TypeII.ScrollAllII)]
    [InlineData(11, 0, 1, TypeII.SwordII)]
    // No potions: potion making before day 16.
    [InlineData(15, 1, 0, TypeII.PotionAllII)]
    [InlineData(16, 1, 0, TypeII.SwordII)]
    public void Fewer_than_five_days_before_the_tournament_a_rival_makes_the_consumables_it_lacks(int day, int scrolls, int potions, TypeII expected)
    {
        ge.ToTourmentTurn = 4;
        ge.CurrentTurn = day;
        Rival(T, 20, true, potions, scrolls);

        Assert.Equal(expected, ge.II.CheckII(rival));
    }

    [Theory]
    // Near the tournament the wear must exceed 15 and the scrolls six, and only below the threshold.
    [InlineData(T - 1, 16, 1, TypeII.ArtHunterII)]
    [InlineData(T - 1, 15, 1, TypeII.SwordII)]
    [InlineData(T - 1, 15, 7, TypeII.ArtHunterII)]
    [InlineData(T - 1, 15, 6, TypeII.SwordII)]
    [InlineData(T, 16, 7, TypeII.SwordII)]
    public void Fewer_than_five_days_before_the_tournament_a_weak_worn_rival_hunts(int power, int wear, int scrolls, TypeII expected)
    {
        ge.ToTourmentTurn = 4;
        ge.CurrentTurn = 30;
        Rival(power, wear, true, 1, scrolls);

        Assert.Equal(expected, ge.II.CheckII(rival));
    }

    [Theory]
    [InlineData(5, TypeII.SwordII)]
    [InlineData(4, TypeII.ScrollAllII)]
    public void Four_days_before_the_tournament_is_near_and_five_is_far(int daysLeft, TypeII expected)
    {
        ge.ToTourmentTurn = daysLeft;
        ge.CurrentTurn = 3;
        Rival(T, 20, true, 1, 0);

        Assert.Equal(expected, ge.II.CheckII(rival));
    }

    [Theory]
    [InlineData(3, TypeII.KnifeAllII)]
    [InlineData(2, TypeII.SwordAllII)]
    public void Near_the_tournament_an_unarmed_rival_makes_knives_on_an_odd_weapon_level_and_axes_on_an_even_one(int weapon, TypeII expected)
    {
        ge.ToTourmentTurn = 4;
        ge.CurrentTurn = 30;
        rival.Weapon.Lv = weapon;
        Rival(T, 20, false, 1, 1);

        Assert.Equal(expected, ge.II.CheckII(rival));
    }

    [Fact]
    public void Each_monster_tournament_moves_the_threshold_one_entry_up()
    {
        ge.ToTourmentTurn = 5;
        ge.CurrentTurn = 30;
        ge.StatTable[1] = T + 5;
        Game.TourmentvsMonsterCount = 8;
        Rival(T + 4, 0, false, 7, 0);

        Assert.Equal(TypeII.ArtHunterII, ge.II.CheckII(rival));
        Rival(T + 5, 0, false, 7, 0);
        Assert.Equal(TypeII.SwordII, ge.II.CheckII(rival));
    }
}
