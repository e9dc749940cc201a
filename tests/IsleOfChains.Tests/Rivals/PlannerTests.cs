/*
 * Checks how a rival picks its role for the day and what the daily procedures then do to its
 * stock. The constructor builds a small game through FlowFixture and takes character 1 as the
 * rival; a test then sets levels, goods and the day before it calls the planner in ge.II. Outcomes
 * are read from three places: the rival's stock, its OnArena flag and the battles recorded in
 * formed. That list is hooked into the static Fights.Formed before each case and unhooked by
 * Dispose. CheckII only names a role, while DoII and the Do methods act on the rival.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.Rivals;

/// <summary>The role of the day and the daily procedures.</summary>
public sealed class PlannerTests : IDisposable
{
    private readonly List<FormedBattle> formed = [];
    private readonly GameEngine ge;
    private readonly CCharacter rival;

    /// <summary>
    /// Eight days to the tournament puts a case on the far side of the five-day limit; tests of the
    /// near side overwrite it with 4.
    /// </summary>
    public PlannerTests()
    {
        ge = FlowFixture.Bare(4);
        ge.ToTourmentTurn = 8;
        rival = ge.Characters[1];
        Fights.Formed = formed;
    }

    public void Dispose() => Fights.Formed = null;

    // Power 6: enough to keep its own role on the first days.
    private void MakeStrong(CCharacter c)
    {
        // The level has to be set before StatsCalc, which works out the power from it.
        c.Sword.Lv = 5;
        c.StatsCalc(false);
    }

    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(5, 4, 0)]
    [InlineData(6, 0, 4)]
    public void A_potion_maker_works_as_a_scroll_maker_the_first_six_days(int day, int scrolls, int potions)
    {
        rival.II = TypeII.PotionII;
        MakeStrong(rival);
        // One herb and one meat are enough for a single craft, so the four units made show which
        // craft was tried first.
        rival.CountHerb[0] = 1;
        rival.CountMeat[0] = 1;
        ge.CurrentTurn = day;

        ge.II.DoII(rival, 1);

        Assert.Equal((scrolls, potions), (rival.DurationScrols[0], rival.DurationPotions[0]));
        // The scroll maker's role is borrowed for the day only; the rival's own role must be back
        // afterwards.
        Assert.Equal(TypeII.PotionII, rival.II);
    }

    // With 7 scrolls held a maker's own role makes no more of them (its bound is 7) and turns to a
    // potion; as the scroll maker of the first days (bound 20) it makes a scroll. Day 5 is the last such day.
    [Theory]
    [InlineData(TypeII.PotionII, 0, 11, 0)]
    [InlineData(TypeII.PotionII, 5, 11, 0)]
    [InlineData(TypeII.PotionII, 6, 7, 4)]
    [InlineData(TypeII.KnifeII, 5, 11, 0)]
    [InlineData(TypeII.KnifeII, 6, 7, 4)]
    [InlineData(TypeII.ArmorII, 5, 11, 0)]
    [InlineData(TypeII.ArmorII, 6, 7, 4)]
    [InlineData(TypeII.PotionAllII, 5, 11, 0)]
    [InlineData(TypeII.PotionAllII, 6, 7, 4)]
    [InlineData(TypeII.KnifeAllII, 5, 11, 0)]
    [InlineData(TypeII.KnifeAllII, 6, 7, 4)]
    [InlineData(TypeII.ArmorAllII, 5, 11, 0)]
    [InlineData(TypeII.ArmorAllII, 6, 7, 4)]
    public void Every_maker_that_starts_on_scrolls_stops_after_day_five(TypeII role, int day, int scrolls, int potions)
    {
        rival.II = role;
        MakeStrong(rival);
        // One craft adds 4, so the scroll maker's bound gives 7 + 4 = 11 scrolls, while the own
        // role leaves 7 and makes 4 potions.
        rival.DurationScrols[0] = 7;
        rival.CountHerb[0] = 1;
        rival.CountMeat[0] = 1;
        ge.CurrentTurn = day;

        ge.II.DoII(rival, 1);

        Assert.Equal((scrolls, potions), (rival.DurationScrols[0], rival.DurationPotions[0]));
        Assert.Equal(role, rival.II);
    }

    /// <summary>
    /// Scrolls come first, but only up to day 10, so on day 11 a rival without them goes on to
    /// armour. There armour level 3 leads to armour and level 2 to trousers.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 3, TypeII.ScrollAllII)]
    [InlineData(11, 0, 3, TypeII.ArmorAllII)]
    [InlineData(11, 0, 2, TypeII.PantsAllII)]
    [InlineData(8, 1, 3, TypeII.ArmorAllII)]
    public void Near_the_tournament_a_rival_makes_what_it_lacks(int day, int scrolls, int armorSkill, TypeII expected)
    {
        // The scrolls lie at level 3, not 0, so the check has to count more than the lowest level.
        rival.DurationScrols[3] = scrolls;
        rival.Armor.Lv = armorSkill;
        ge.CurrentTurn = day;
        ge.ToTourmentTurn = 4;

        Assert.Equal(expected, ge.II.CheckII(rival));
    }

    [Theory]
    [InlineData(8, 0, 0, 0, TypeII.TournamentII)]
    [InlineData(2, 0, 0, 0, TypeII.ArtHunterII)]
    [InlineData(2, 7, 0, 0, TypeII.ArtHunterII)]
    [InlineData(20, 0, 0, 0, TypeII.TournamentII)]
    public void Far_from_the_tournament_the_weak_go_hunting_artefacts(int swordLv, int potions, int armour, int day, TypeII expected)
    {
        // The first two rows differ in this level alone and no StatsCalc is called here, so
        // CheckII must itself take the new level into the power.
        rival.Sword.Lv = swordLv;
        rival.DurationPotions[0] = potions;
        rival.DurationArmors[0] = armour;
        ge.CurrentTurn = day;
        // Threshold 16 with power 18 (sword 17 + life 1): strong enough to keep the role.
        ge.StatTable[0] = swordLv == 20 ? 16 : 6;

        Assert.Equal(expected, ge.II.CheckII(rival));
    }

    /// <summary>
    /// The level is the power divided by seven, rounded down: 40 / 7 gives 5. That level stays open
    /// while the day is below 12 * 5 + 12 = 72.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(71, true)]
    [InlineData(72, false)]
    public void A_fit_rival_of_power_40_hunts_at_level_5_while_the_day_is_below_72(int day, bool hunts)
    {
        rival.DurationPotions[0] = 16;
        // Power is written directly because inHunt reads it as it stands; a StatsCalc after this
        // line would replace the 40.
        rival.CharacterPower = 40;
        ge.CurrentTurn = day;

        Assert.Equal(hunts, ge.II.inHunt(rival));
        if (hunts)
        {
            var b = Assert.Single(formed);
            Assert.Equal((5, "Champ", TypeOfTourment.Grotto, "PVE"), (b.Lv, b.WinType, b.Code, b.TypeBattle));
            Assert.Same(rival, b.Places[0]);
            // The grotto's fighters fill the places from index 3 on.
            Assert.Equal(Game.Bestiary.Art[5].Grotto, b.Places[3..]);
        }
    }

    [Fact]
    public void A_weak_rival_never_hunts_and_goes_to_the_arena_instead()
    {
        // Sixteen potions make the rival fit, so the refusal can come only from power 5, which is
        // below the six needed.
        rival.DurationPotions[0] = 16;
        rival.CharacterPower = 5;

        Assert.False(ge.II.inHunt(rival));
        ge.II.DoHunt(rival, 1);

        Assert.Empty(formed);
        Assert.True(rival.OnArena);
    }

    [Fact]
    public void A_craftsman_with_nothing_to_craft_or_buy_ends_its_day_without_a_deed()
    {
        rival.II = TypeII.SwordII;
        // From day 20 to 49 a craftsman gathers only with more than 500 money.
        ge.CurrentTurn = 30;

        ge.II.DoCraftII(rival);

        Assert.Empty(formed);
        Assert.False(rival.OnArena);
        Assert.Equal(0, rival.CountOres.Sum() + rival.CountTree.Sum() + rival.DurationSwords.Sum());
    }

    [Theory]
    [InlineData(TypeII.SwordAndKnifeII)]
    [InlineData(TypeII.ArmorAndPantsII)]
    [InlineData(TypeII.PotionAndScrollII)]
    public void The_makers_of_two_kinds_have_a_craftsmans_day(TypeII role)
    {
        rival.II = role;
        rival.CountHerb[0] = 1;
        rival.CountMeat[0] = 1;
        // The axe is in stock but not put on here, so SwordDrees reaching 0 below is the work of
        // the method under test.
        rival.DurationSwords[0] = 10;

        switch (role)
        {
            case TypeII.SwordAndKnifeII:
                ge.II.DoSwordAndKnifeII(rival);
                break;
            case TypeII.ArmorAndPantsII:
                ge.II.DoArmorAndPantsII(rival);
                break;
            default:
                ge.II.DoPotionAndScrollII(rival);
                break;
        }

        // Dressed first, then one scroll craft from the herb and the meat.
        Assert.Equal((0, 4, 0), (rival.SwordDrees, rival.DurationScrols[0], rival.CountHerb[0] + rival.CountMeat[0]));
        Assert.Empty(formed);
    }

    [Fact]
    public void A_gatherer_with_nothing_else_to_do_gathers_at_its_own_level_capped_at_nine()
    {
        rival.II = TypeII.MinerII;
        rival.Miner.Lv = 12;
        // Emptying these market lines keeps level 0 goods from being bought, which would give the
        // day another deed than gathering.
        Game.Shop.CountOres[0].Durality = 0;
        Game.Shop.CountTree[0].Durality = 0;
        Game.Shop.CountSkin[0].Durality = 0;
        Game.Shop.CountMeat[0].Durality = 0;
        Game.Shop.CountHerb[0].Durality = 0;
        Game.Shop.CountArt[0].Durality = 0;

        ge.II.DoRowCraftII(rival);

        // Miner level 12 is capped to index 9, and the sum below shows that no other ore was
        // gained.
        Assert.Equal(1, rival.CountOres[9]);
        Assert.Equal(1, rival.CountOres.Sum());
    }

    [Fact]
    public void A_fighter_without_scrolls_before_the_tournament_hunts_for_them_for_the_day_and_keeps_its_own_role()
    {
        rival.II = TypeII.TournamentII;
        // Day 8 is within the scroll rule's limit of day 10, and four days left counts as near.
        ge.CurrentTurn = 8;
        ge.ToTourmentTurn = 4;

        ge.II.DoII(rival, 1);

        // Scroll maker for the day, with nothing to make scrolls from: it hunts for the meat.
        Assert.Equal((1, 1), (rival.CountMeat[0], rival.CountSkin[0]));
        Assert.False(rival.OnArena);
        Assert.Empty(formed);
        Assert.Equal(TypeII.TournamentII, rival.II);
        // DoII stores its arguments and the days left in fields, where the procedures that take
        // only the character can find them.
        Assert.Same(rival, ge.II.NPS);
        Assert.Equal((1, 4), (ge.II.NumChar, ge.II.IIToTourmentTurn));
    }
}
