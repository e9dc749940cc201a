/*
 * Checks the texts that tell the player what happened: after a cave, an arena or a tournament
 * fight, before an evening fight, at a tournament's end and after a deed on the day screen. Most
 * battle tests go through Back, which places a finished battle in the static Game and opens the
 * day screen, whose box is then read. The others set up the engine or the chronicle by hand and
 * open the box themselves, or tap a location and follow the note that rises over it.
 */
using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Flow;

namespace IsleOfChains.Tests.Screens;

/// <summary>The boxes that tell what a battle gave, whom the evening pairs the player with, and who a tournament killed.</summary>
public sealed class ToldResultsTests
{
    public ToldResultsTests() => RunScenes.ResetMenu();

    // Back from a battle of that kind and format with that result (1 lost, 2 won): the day screen settles it.
    private static DayDriver Back(string kind, int result, TypeOfTourment format = TypeOfTourment.None, int numArt = 3, int round = 0, Action<CBattle>? during = null, bool dressed = false, string lang = "ENG")
    {
        // Dressing must come before the battle is built, because the battle notes the player's kit
        // in its constructor.
        var ge = FlowFixture.ToFirstDay();
        var p = Game.Gamer();
        if (dressed)
        {
            // The starting kit: knives and armour of level 2.
            (p.KnifeDrees, p.ArmorDrees) = (2, 2);
        }
        var art = Game.Bestiary.Art;
        var rival = ge.Characters[1];
        // A cave battle sets the three monsters of that artefact against the player and carries
        // its number; any other kind has a single rival and -1 for no artefact.
        Game.Battle = kind == "Grotto"
            ? new CBattle(p, null, null, art[numArt].Grotto[0], art[numArt].Grotto[1], art[numArt].Grotto[2], numArt)
            : new CBattle(p, null, null, rival, null, null, -1);
        Game.Battle.WinType = kind;
        Game.Battle.ResultBattle = result;
        // Runs once the battle and its result exist but before the day screen does, so whatever it
        // changes is already there when the result is settled.
        during?.Invoke(Game.Battle);
        ge.Tourment = format;
        ge.TourmentRound = round;
        // Only the cave has its own stage here; the evening arena shares the tournament's and is
        // told apart by WinType, with the format left at None.
        ge.StadGame = kind == "Grotto" ? StadOfGame.BeginGrotto : StadOfGame.BeginBattleInTourment;
        return new DayDriver(lang);
    }

    private static string Told(DayDriver d) => d.Screen.Boxes.InfoText.Text;

    [Fact]
    public void A_won_cave_names_its_artefact_and_shows_the_monster_fought()
    {
        var d = Back("Grotto", 2, numArt: 3);

        // The prize is looked up by the same number the battle was built with, so a mix-up of
        // artefacts would show in both the text and the picture.
        Assert.Equal("You won!\nPrize: " + Game.Lang.Resource.Art[3].ENG + ".", Told(d));
        Assert.Equal(PictureIds.Message("MonsterWin", 3), d.Screen.Boxes.Image.ImageId);
    }

    [Fact]
    public void A_lost_cave_says_nobody_dies_there_and_shows_the_monster_that_won()
    {
        var d = Back("Grotto", 1, numArt: 5);

        Assert.Contains("Nobody dies in the cave", Told(d), StringComparison.Ordinal);
        Assert.Equal(PictureIds.Message("MonsterLose", 5), d.Screen.Boxes.Image.ImageId);
    }

    [Theory]
    [InlineData(2, "ENG", "Prize: 20 coins.")]
    [InlineData(1, "ENG", "Nobody dies in the evening arena. The losers are paid: 10 coins.")]
    [InlineData(2, "RUS", "Награда: 20 монет.")]
    [InlineData(1, "RUS", "На вечерней арене никто не умирает. Проигравшим платят: 10 монет.")]
    public void The_evening_arena_tells_the_coins_won_or_paid(int result, string lang, string line)
    {
        var d = Back("Arena", result, lang: lang);

        // The first line is the headline; the coins stand in the second.
        Assert.Equal(line, Told(d).Split('\n')[1]);
    }

    [Theory]
    [InlineData(1, "This was the first of two fights: you fight again, and a second loss kills.")]
    [InlineData(2, "You are through: you fight no more in this tournament.")]
    public void A_first_fight_of_two_says_what_the_second_means(int result, string line)
    {
        var d = Back("Champ", result, TypeOfTourment.OneToOne2round, round: 1);

        Assert.Contains(line, Told(d), StringComparison.Ordinal);
    }

    [Fact]
    public void A_won_duel_for_property_says_the_losers_goods_and_coins_are_the_players()
    {
        var rivalMoney = 0;
        var d = Back("Champ", 2, TypeOfTourment.OneToOnePrice, during: b =>
        {
            // Slot 3 is the first opponent, the fourth character given to the battle's
            // constructor. His 70 coins are the sum the text must name.
            b.Character[3]!.Money = rivalMoney = 70;
            b.Character[3]!.CountOres[0] = 4;
        });

        // The loser is found by his death and not by his index, so the line also proves that the
        // duel killed him.
        Assert.Contains("All of " + Game.GE!.Characters.First(c => c.isAbsDead).Name + "'s property is yours: the goods and 70 coins.", Told(d), StringComparison.Ordinal);
        // Shows that the callback ran; without it the variable would still be 0.
        Assert.Equal(70, rivalMoney);
    }

    [Fact]
    public void The_wear_of_the_dressed_items_and_a_broken_one_are_told()
    {
        var d = Back("Arena", 2, dressed: true, during: b =>
        {
            // The kit was noted as the battle began; its blows wore the knives and broke the armour.
            var p = Game.Gamer();
            Assert.Equal(["Knife", "Armor"], b.GamersKit.Select(w => w.Kind));
            // The told 14 (−6) means that the knives began at 20: the text gives what is left and,
            // in brackets, what this battle took.
            p.DurationKnifes[2] -= 6;
            // Zero durability means broken, and then the text names no number and no loss.
            p.DurationArmors[2] = 0;
        });

        var told = Told(d);
        // The sign before the 6 is a true minus (U+2212), not a hyphen, and the comparison is
        // ordinal.
        Assert.Contains(Game.Lang.Craft.Knife[2].ENG + ": durability 14 (−6).", told, StringComparison.Ordinal);
        Assert.Contains(Game.Lang.Craft.Armor[2].ENG + ": broken, no durability left.", told, StringComparison.Ordinal);
    }

    [Fact]
    public void The_evening_arenas_box_names_the_opponent_and_the_purse_before_the_fight()
    {
        var ge = FlowFixture.ToFirstDay();
        var d = new DayDriver();
        var (ally, foe1, foe2) = (ge.Characters[2], ge.Characters[3], ge.Characters[4]);
        // The first three places are the player's side and the last three the opponents; empty
        // places are null and must not appear in the text.
        Game.Battle = new CBattle(Game.Gamer(), ally, null, foe1, foe2, null, -1) { WinType = "Arena" };

        d.Screen.Boxes.MesBox(MessageTypes.Arena);

        Assert.Equal(
            "The battle begins in the arena!\nYour opponents: " + foe1.Name + ", " + foe2.Name + ".\nOn your side: " + ally.Name
            + ".\nThe winners get 20 coins each, the losers 10 coins. Nobody dies.",
            Told(d));
    }

    [Fact]
    public void A_tournaments_end_counts_its_dead_and_names_those_the_player_fought()
    {
        var ge = FlowFixture.ToFirstDay();
        var c = ge.Chronicle;
        var (known, stranger) = (ge.Characters[5], ge.Characters[6]);
        // Only this one is noted as met. Both die in the same way below, so the count is 2 while
        // the names hold just one.
        c.Met(known);
        c.TourmentBegins(8, TypeOfTourment.OneToOne2round, 40);
        c.Died(known, 8, TypeOfDeath.Tourment, TypeOfTourment.OneToOne2round, -1);
        c.Died(stranger, 8, TypeOfDeath.Tourment, TypeOfTourment.OneToOne2round, -1);
        c.TourmentEnds(true);
        var d = new DayDriver();

        d.Screen.Boxes.MesBox(MessageTypes.EndTourment);

        Assert.Equal("The tournament is over!\n2 of 40 died.\nAmong them, people you fought: " + known.Name + ".", Told(d));
    }

    [Fact]
    public void Registered_for_the_evening_arena_with_nobody_to_pair_the_player_is_told_what_was_paid()
    {
        var ge = FlowFixture.ToFirstDay();
        var d = new DayDriver();
        // Everybody is struck off first and the player put back afterwards, which leaves him alone
        // on the list with no possible partner or rival.
        foreach (var c in ge.Characters)
        {
            c.OnArena = false;
        }
        Game.Gamer().OnArena = true;
        var money = Game.Gamer().Money;

        ge.StartArena(false);
        d.Frames(2);

        Assert.False(d.Shown("DayNotice"));
        Assert.True(d.Screen.DeedNote.Note.IsShown);
        Assert.Equal("No pair in the arena: no fight, +50 coins for waiting", d.Text("DeedNoteText"));
        // A lower bound only: the purse must have been paid, and the exact sum is pinned by the
        // text above.
        Assert.True(Game.Gamer().Money >= money + GameEngine.SatOutPurse);
        // Back at 0 once told, so the same payment is not announced again.
        Assert.Equal(0, ge.GamerSatOut);
    }

    [Theory]
    [InlineData("ENG", 0, "Mine", "+1 {ore} · Miner 0 (1/10)", null)]
    [InlineData("ENG", 9, "Mine", "+1 {ore} · Miner 1 (0/20)", "Miner: level 1!")]
    [InlineData("RUS", 9, "Mine", "+1 {ore} · Шахтер 1 (0/20)", "Шахтер: новый уровень 1!")]
    [InlineData("ENG", 0, "Hunt", "+1 {skin}, +1 {meat} · Hunter 0 (1/10)", null)]
    public void A_deed_rises_over_its_location_with_what_it_gave_and_the_skill_it_trained(string lang, int exp, string location, string line, string? levelLine)
    {
        var ge = FlowFixture.ToFirstDay();
        var p = Game.Gamer();
        // With 9 points one more deed makes 10, which fills 0/10: the level becomes 1 and the
        // count starts again at 0/20. From 0 the deed gives 1/10 and no level line.
        p.Miner.Exp = exp;
        var d = new DayDriver(lang);
        var r = Game.Lang.Resource;

        d.Tap(location);
        d.Tap("Craft");

        var note = d.Screen.DeedNote.Note;
        Assert.True(note.IsShown);
        // The names come from the language data, so the rows hold for either language and survive
        // a renamed resource.
        var expected = line.Replace("{ore}", r.Ore[0].Str()).Replace("{skin}", r.Skin[0].Str()).Replace("{meat}", r.Meat[0].Str());
        Assert.Equal(expected, d.Text("DeedNoteText"));
        Assert.Equal(levelLine ?? "", d.Screen.Root.Get<IsleOfChains.Ui.Label>("DeedNoteLevel").Text);
        // Y grows downwards, so a rising note has a smaller Y later on.
        var start = note.ScreenBounds.Y;
        d.Frames(60);
        Assert.True(note.ScreenBounds.Y < start);
        Assert.True(note.ScreenBounds.Y >= DayLayout.MainRegion.Y, "the note rises over the status line");
        // The 60 frames already run come on top of this, so the note's whole life has surely
        // passed.
        d.Frames((int)(DeedNote.Seconds * 60));
        Assert.False(note.IsShown);
        Assert.Equal(1, ge.CurrentTurn);
    }

    [Fact]
    public void A_rising_note_lets_a_tap_through_to_the_location_under_it()
    {
        FlowFixture.ToFirstDay();
        var d = new DayDriver();
        d.Tap("Mine");
        d.Tap("Craft");
        Assert.True(d.Screen.DeedNote.Note.IsShown);

        // The note from the first deed still hangs over the mine; if it took the tap, the list of
        // actions would not open.
        d.Tap("Mine");

        Assert.True(d.Shown("Actions"));
    }

    [Fact]
    public void A_crafted_item_rises_with_its_durability()
    {
        var ge = FlowFixture.ToFirstDay();
        // One ore and one wood are put in stock before the screen opens, so that the sword can be
        // made at once.
        var p = Game.Gamer();
        (p.CountOres[0], p.CountTree[0]) = (1, 1);
        var d = new DayDriver();

        d.Tap("Sword");
        d.Tap("Craft");

        // Only the beginning is compared, so the note may go on after the skill.
        Assert.StartsWith("+1 " + Game.Lang.Craft.Sword[0].ENG + " (Du:10) · Weapon maker 0 (1/10)", d.Text("DeedNoteText"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_list_of_names_is_cut_after_four_and_counts_the_rest()
    {
        // Six names give four and "2 more"; a list of two is joined with no tail.
        Assert.Equal("a, b, c, d and 2 more", ResultTexts.Listed(["a", "b", "c", "d", "e", "f"]));
        Assert.Equal("a, b", ResultTexts.Listed(["a", "b"]));
    }
}
