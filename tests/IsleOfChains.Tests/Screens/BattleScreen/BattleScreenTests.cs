/*
 * Plays whole situations on the battle screen and compares what the player sees (pictures, tints,
 * labels, tooltips, log, sounds) with the state of the battle behind it. A test sets up the static
 * Game through BattleDriver.NewPlayer, gives the player items or levels, opens the battle and
 * steps or taps. A tap changes lives and item counts at once, while life bars and deaths are shown
 * about a second later, so tests step 61 frames of 1/60 s before reading those. Stats changed by
 * hand need StatsCalc, and values changed behind the screen's back need Refresh, before they can
 * be checked.
 */
using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Combat;

namespace IsleOfChains.Tests.Screens.BattleScreen;

/// <summary>The written cases of the battle screen, played through its widget tree.</summary>
public sealed class BattleScreenTests
{
    /// <summary>
    /// The kind of battle alone settles the picture except for "Champ", where PVE gives the cave
    /// and PVP the blood arena.
    /// </summary>
    [Theory]
    [InlineData("Arena", "PVE", "Fon/Arena")]
    [InlineData("Grotto", "PVE", "Fon/EnterCave")]
    [InlineData("Champ", "PVE", "Fon/Cave")]
    [InlineData("Champ", "PVP", "Fon/BloodArena")]
    [InlineData("Final", "PVE", "Fon/BloodArena")]
    public void The_background_follows_the_kind_of_battle(string winType, string typeBattle, string fon)
    {
        var p = BattleDriver.NewPlayer();
        var b = new CBattle(p, null, null, Fighters.Person("E"), null, null, 0) { WinType = winType, TypeBattle = typeBattle };
        Game.Battle = b;
        var d = BattleDriver.Open([p, null, null, Fighters.Person("E"), null, null], winType);
        // Open takes no battle type, and the screen has already picked its picture by now, so the
        // type is set afterwards and the screen opened again to choose anew.
        d.Battle.TypeBattle = typeBattle;
        d.Screen.Open();
        Assert.Equal(fon, d.Screen.ArenaPanel.ImageId);
    }

    [Fact]
    public void The_opening_shows_only_occupied_places_with_their_names_and_looks_and_enemies_face_the_player()
    {
        var p = BattleDriver.NewPlayer();
        var woman = Fighters.Person("Ann");
        woman.Sex = TSex.isWoman;
        var man = Fighters.Person("Bob");
        man.Sex = TSex.isMan;
        var d = BattleDriver.Open([p, woman, null, Fighters.Monster(4), man, null]);

        // The six figures stand in place order: two on the player's side, a gap, two enemies, a
        // gap. The lists below follow the same order.
        Assert.Equal([true, true, false, true, true, false], d.Screen.Gamers.Select(g => g.Figure.Visible));
        // Monster levels count from 1 and the bestiary from 0, so the level 4 monster is
        // Monsters[3] and its look is Monster3. An empty place has an empty name.
        Assert.Equal(["Hero", "Ann", "", Game.Bestiary.Monsters[3].Name.Str(), "Bob", ""], d.Screen.txt.Select(t => t.Text));
        Assert.Equal("MainHero", d.Figure(0).animator);
        // A person's look follows the sex: Ledy for a woman and Hero2 for a man, while the player
        // has MainHero.
        Assert.Equal("Ledy", d.Figure(1).animator);
        Assert.Equal("Monster3", d.Figure(3).animator);
        Assert.Equal("Hero2", d.Figure(4).animator);
        Assert.Equal(PictureIds.Figure("Monster3", "Stand"), d.Figure(3).Body.ImageId);
        Assert.False(d.Figure(0).Body.Mirror);
        // The pictures are drawn facing one way, so the enemies' side is mirrored to face the
        // player.
        Assert.True(d.Figure(3).Body.Mirror);
        Assert.Equal("1. " + Game.Lang.Logger.LogStartBattle.Str(), d.LogLines().Single());
    }

    [Fact]
    public void A_final_battle_shows_the_three_bosses_with_their_names_and_looks()
    {
        var p = BattleDriver.NewPlayer(sword: 3);
        // The bosses must be created before they are read and placed, and after NewPlayer, which
        // resets the game.
        Game.Bestiary.CreateBoss();
        var bosses = Game.Bestiary.Bosses;
        var d = BattleDriver.Open([p, null, null, bosses[0], bosses[1], bosses[2]], "Final");

        // Skip(3) passes over the player's side, leaving enemy places 3 to 5.
        Assert.Equal([bosses[0]!.Name, bosses[1]!.Name, bosses[2]!.Name], d.Screen.txt.Skip(3).Select(t => t.Text));
        Assert.Equal(["Hero2", "Boss", "Ledy"], d.Screen.Gamers.Skip(3).Select(g => g.animator));
        Assert.Equal("Fon/BloodArena", d.Screen.ArenaPanel.ImageId);
    }

    [Fact]
    public void Without_a_weapon_the_attack_button_shows_no_weapon_and_the_close_attack_works()
    {
        var p = BattleDriver.NewPlayer(sword: 3);
        var e = Fighters.Person("E", vital: 3);
        var d = BattleDriver.Open([p, null, null, e, null, null]);
        d.UntilPlayersTurn();

        Assert.Equal(PictureIds.NoWeapon, d.Screen.FirstAttack.Get<Picture>("ActionPic").ImageId);
        // White is the tint of a chosen button, so the attack is already chosen when the turn
        // begins.
        Assert.Equal(Rgba.White, d.Screen.FirstAttack.Get<Picture>("ActionPic").Tint);
        Assert.True(d.Screen.FirstAttack.Get<Panel>("ActionBack").StrokeWidth > 0);
        Assert.Equal("Attack", d.Text("Attack"));
        Assert.True(d.Figure(3).SelfCheck.Visible);
        Assert.True(d.Figure(3).isCheckForAttack);
        Assert.False(d.Figure(0).SelfCheck.Visible);
        var life = e.BattleLife;

        d.Tap("Enemy1");

        // Sword 3 against no defence takes 3 life, and the loss is in the battle's state within
        // the frame of the tap.
        Assert.Equal(life - 3, e.BattleLife);
        Assert.Equal("Attack", d.Figure(0).State);
        Assert.Contains(SoundIds.SoundAxe, d.Services.Played);
        Assert.EndsWith(". Hero dealt a blow to E - 3 damage", d.LogLines()[^1], StringComparison.Ordinal);
        // The life bar falls only when the blow has been shown.
        Assert.Equal(1, d.Figure(3).PlayerHP.Fill);
        // A second is 60 frames; one more lets the delayed update of the bar run.
        d.Frames(61);
        // The bar shows the share of full life, compared to three decimals because both sides are
        // floats.
        Assert.Equal((float)e.BattleLife / e.VitalValue, d.Figure(3).PlayerHP.Fill, 3);
    }

    /// <summary>
    /// -1 stands for nothing dressed. With both dressed, as in the last case, the picture is that
    /// of the sword index.
    /// </summary>
    [Theory]
    [InlineData(2, -1, "Sword/2")]
    [InlineData(-1, 4, "Knife/4")]
    [InlineData(1, 4, "Sword/1")]
    public void The_attack_button_shows_the_dressed_weapon_the_axe_winning(int sword, int knife, string icon)
    {
        var p = BattleDriver.NewPlayer();
        Dress(p, sword, knife);
        var d = BattleDriver.Open([p, null, null, Fighters.Person("E"), null, null]);
        Assert.Equal(icon, d.Screen.FirstAttack.Get<Picture>("ActionPic").ImageId);
    }

    [Fact]
    public void With_knives_the_player_throws_twice_and_the_potion_and_scroll_buttons_hide_for_the_second()
    {
        var p = BattleDriver.NewPlayer();
        Dress(p, -1, 0);
        p.Knife.Lv = 2;
        p.DurationPotions[0] = 1;
        p.DurationScrols[0] = 1;
        // Dress has already calculated the stats, so raising the knife level after it needs
        // another calculation.
        p.StatsCalc(false);
        var e = Fighters.Person("E", vital: 6);
        var d = BattleDriver.Open([p, null, null, e, null, null]);
        d.UntilPlayersTurn();
        Assert.True(d.Shown("Potion/0"));
        Assert.True(d.Shown("Scroll/0"));
        Assert.True(d.Figure(3).isCheckForKnifeAttack);

        d.Tap("Enemy1");
        Assert.Equal("LongAttack", d.Figure(0).State);
        Assert.Contains(SoundIds.SoundKnife, d.Services.Played);
        // The first throw does not pass the turn on: the next wait for input comes back to the
        // player, on his second attack.
        d.UntilPlayersTurn();

        Assert.Equal(0, d.Battle.CurrentCharacter);
        Assert.Equal(2, d.Battle.CurrentAttack);
        Assert.False(d.Shown("Potion/0"));
        Assert.False(d.Shown("Scroll/0"));
        Assert.True(d.Figure(3).isCheckForKnifeAttack);
        d.Tap("Enemy1");
        // The opening line and two throws make three.
        Assert.Equal(3, d.LogLines().Count);
        Assert.All(d.LogLines().Skip(1), l => Assert.Contains(" threw a knife at E", l, StringComparison.Ordinal));
    }

    [Fact]
    public void A_potion_at_full_life_asks_first_No_keeps_it_and_Yes_drinks_it()
    {
        var p = BattleDriver.NewPlayer(power: 2);
        p.DurationPotions[1] = 2;
        // The harmless monster cannot wound the player, so he is still at full life when his turn
        // comes, which is what brings up the question.
        var d = BattleDriver.Open([p, null, null, BattleDriver.Harmless(1), null, null]);
        d.UntilPlayersTurn();
        Assert.Equal(p.VitalValue, p.BattleLife);

        d.Tap("Potion/1");
        d.Tap("MainGamer");
        Assert.True(d.Screen.PotionQuestion.IsOpen);
        Assert.Equal("You are at full life: " + Game.Lang.Craft.Potion[1].ENG + " will restore none. Drink it all the same?", d.Screen.PotionQuestion.Text);
        d.Tap("PotionQuestionNo");
        Assert.False(d.Screen.PotionQuestion.IsOpen);
        Assert.Equal(2, p.DurationPotions[1]);
        // No closes the question but leaves the potion chosen, so the next tap on the player asks
        // again without another press of the button.
        Assert.True(d.Figure(0).isCheckForPotion);

        d.Tap("MainGamer");
        d.Tap("PotionQuestionYes");
        // The potion is spent on Yes, not when it is chosen or when the question opens: the count
        // goes from 2 to 1 here.
        Assert.Equal(1, p.DurationPotions[1]);
        Assert.Equal("Potion", d.Figure(0).State);
    }

    [Fact]
    public void The_potion_and_scroll_buttons_say_what_they_do_in_numbers_and_the_attack_what_knives_do()
    {
        // Power 2 enters both the healing and the damage quoted below.
        var p = BattleDriver.NewPlayer(power: 2);
        Dress(p, -1, 0);
        p.DurationPotions[1] = 1;
        p.DurationScrols[0] = 1;
        p.StatsCalc(false);
        var e = Fighters.Person("E", resist: 1);
        var d = BattleDriver.Open([p, null, null, e, null, null]);
        d.UntilPlayersTurn();

        // The second line is there because knives are dressed; it tells the player that the attack
        // is two throws.
        Assert.Equal("Attack [A]\nKnives: two throws a turn instead of one blow.", d.Screen.FirstAttack.Tooltip);
        // The end of the text is compared, leaving out whatever the tooltip says first.
        Assert.EndsWith("\nRestores 7 life (with your power 2).\n+3 Attack for 2 turns.", d.Screen.Potions[1]!.Tooltip, StringComparison.Ordinal);
        // 2 × power 2 − 2 × resist 1 + 4.
        Assert.EndsWith("\nDamage 6: E.", d.Screen.Scrolls[0]!.Tooltip, StringComparison.Ordinal);
    }

    [Fact]
    public void A_potion_on_oneself_raises_life_spends_one_and_ends_the_turn_even_with_knives()
    {
        var p = BattleDriver.NewPlayer();
        Dress(p, -1, 0);
        p.DurationPotions[0] = 2;
        p.StatsCalc(false);
        var e = BattleDriver.Harmless(1);
        var d = BattleDriver.Open([p, null, null, e, null, null]);
        // At full life the question would come up instead. The monster does no harm, so the life
        // is still 1 at the player's turn, whoever acts first.
        p.BattleLife = 1;
        d.UntilPlayersTurn();

        d.Tap("Potion/0");
        Assert.True(d.Figure(0).SelfCheck.Visible);
        Assert.True(d.Figure(0).isCheckForPotion);
        Assert.False(d.Figure(3).SelfCheck.Visible);
        Assert.Equal(Rgba.White, d.Screen.Potions[0]!.Get<Picture>("ActionPic").Tint);
        Assert.Equal(BattleLayout.Half, d.Screen.FirstAttack.Get<Picture>("ActionPic").Tint);
        // The choice shows by a shape too: the chosen button framed, the others not.
        Assert.True(d.Screen.Potions[0]!.Get<Panel>("ActionBack").StrokeWidth > 0);
        Assert.Equal(0, d.Screen.FirstAttack.Get<Panel>("ActionBack").StrokeWidth);
        d.Tap("MainGamer");

        // With power 0 this potion gives 3, and 4 is below the player's full life of 5, so no cap
        // hides the amount.
        Assert.Equal(1 + 3, p.BattleLife);
        Assert.Equal(1, p.DurationPotions[0]);
        Assert.Equal("Potion", d.Figure(0).State);
        // Also stops if the player is given a second action, as he would be after a throw; the
        // next assertion then fails, since the fighter acting would still be 0.
        var next = d.FramesUntil(() => d.Battle.CurrentCharacter != 0 || d.Screen.IsPlayersTurn);
        Assert.Equal(3, d.Battle.CurrentCharacter);
        // The drinking takes about two seconds, 120 frames, before the enemy's turn begins.
        Assert.InRange(next, 120, 140);
    }

    [Fact]
    public void Summoning_offers_no_marker_when_places_1_and_2_are_taken()
    {
        var p = BattleDriver.NewPlayer(sword: 5);
        p.DurationScrols[CBattle.SummonScroll] = 1;
        var d = BattleDriver.Open([p, Fighters.Person("A"), Fighters.Person("B"), Fighters.Person("E", vital: 5), null, null]);
        d.UntilPlayersTurn();

        d.Tap("Scroll/7");

        // The scroll is chosen all the same; with both places taken there is just nothing to aim
        // it at, so it cannot be spent.
        Assert.Equal(7, d.Screen.NumScroll);
        Assert.False(d.Shown("Summon1"));
        Assert.False(d.Shown("Summon2"));
        Assert.Empty(d.Screen.PermittedPlaces());
        Assert.DoesNotContain(d.Screen.Gamers, g => g.SelfCheck.Visible);
    }

    [Fact]
    public void Summoning_into_the_empty_place_2_brings_the_monster_of_the_players_power_with_a_full_bar()
    {
        var p = BattleDriver.NewPlayer(sword: 5, power: 3);
        p.DurationScrols[CBattle.SummonScroll] = 1;
        var d = BattleDriver.Open([p, Fighters.Person("A"), null, Fighters.Person("E", vital: 5), null, null]);
        d.UntilPlayersTurn();
        d.Tap("Scroll/7");
        // Place 1 has an ally, so its marker stays hidden and 2 is the one offered.
        Assert.False(d.Shown("Summon1"));
        Assert.True(d.Shown("Summon2"));

        d.Tap("Summon2");

        var summoned = d.Battle.Character[2]!;
        // With power 3 the summoned monster is Monsters[3], the one drawn as Monster3.
        Assert.Equal(Game.Bestiary.Monsters[3].Name.Str(), summoned.Name);
        Assert.True(d.Figure(2).Figure.Visible);
        Assert.Equal("Monster3", d.Figure(2).animator);
        Assert.Equal(summoned.Name, d.Screen.txt[2].Text);
        Assert.Equal(0, p.DurationScrols[CBattle.SummonScroll]);
        Assert.Equal("Magic", d.Figure(0).State);
        Assert.EndsWith(Game.Lang.Logger.LogScrollAnimal.Str(), d.LogLines()[^1], StringComparison.Ordinal);
        // Like other bars, the newcomer's is read after the second that the action takes to show.
        d.Frames(61);
        Assert.Equal(1, d.Figure(2).PlayerHP.Fill);
    }

    [Fact]
    public void A_killing_blow_by_a_computer_fighter_shows_the_death_a_second_later()
    {
        var p = BattleDriver.NewPlayer();
        var ally = Fighters.Person("Ally");
        var e = Fighters.Person("Killer", sword: 9, vital: 6);
        // A tournament's second fight: its losers die.
        var d = BattleDriver.Open([p, ally, null, e, null, null], "Champ", -1, kills: true);
        // Nobody taps, so the killer must act before the battle waits for the player.
        d.FramesUntil(() => d.Screen.numComand == 2 && d.Battle.CurrentCharacter == 3);
        // The computer picks the target, player or ally, so the victim is read from the battle
        // instead of assumed.
        var victim = d.Figure(d.Battle.CharacterNumForAction);
        // The life is 0 already though the figure still stands; the death is shown later.
        Assert.Equal(0, d.Battle.Character[d.Battle.CharacterNumForAction]!.BattleLife);

        // Pins the delay to the frame: after 60 frames the figure is not yet dead, after one more
        // it is.
        d.Frames(60);
        Assert.NotEqual("Dead", victim.State);
        d.Frames(1);

        Assert.Equal("Dead", victim.State);
        Assert.True(d.Screen.Tweens.IsRunning(victim.HitFlash));
        Assert.Equal(PictureIds.HitFlash(victim.animator), victim.HitFlash.ImageId);
        Assert.Equal("Dead", victim.NameLabel.Text);
        Assert.Equal(BattleLayout.DeadRed, victim.NameLabel.Color);
        Assert.Equal(0, victim.PlayerHP.Fill);
        Assert.Contains(SoundIds.SoundDead, d.Services.Played);
        // Cuts off the line number, such as "3. ", which is three characters as long as the number
        // has one digit.
        Assert.Equal(d.Battle.Character[victim.NumSelfPlayer]!.Name + " is dead", d.LogLines()[^1][3..]);
    }

    /// <summary>
    /// "Dead" needs a final, or a "Champ" fight that either has number 0 or runs under the dead
    /// rules; number -1 without those rules gives "Defeated", as do the arena and the grotto. Both
    /// languages are covered, for the label and the log line.
    /// </summary>
    [Theory]
    [InlineData("Arena", -1, false, "ENG", "Defeated", " is defeated")]
    [InlineData("Grotto", 0, false, "RUS", "Повержен", " повержен")]
    [InlineData("Champ", -1, false, "ENG", "Defeated", " is defeated")]
    [InlineData("Champ", -1, true, "RUS", "Мертв", " умер")]
    [InlineData("Champ", 0, false, "ENG", "Dead", " is dead")]
    [InlineData("Final", 0, false, "ENG", "Dead", " is dead")]
    public void A_fallen_fighter_reads_dead_only_where_the_battle_kills_its_losers(string winType, int numArt, bool deadRules, string lang, string label, string logEnd)
    {
        var p = BattleDriver.NewPlayer();
        MainMenu.LANG = lang;
        var e = Fighters.Person("Killer", sword: 9, vital: 6);
        var d = BattleDriver.Open([p, null, null, e, null, null], winType, numArt, deadRules);
        // The figure's state is "Dead" in all the cases, even where the label says defeated, so it
        // serves as the moment to read both texts.
        d.FramesUntil(() => d.Figure(0).State == "Dead");

        Assert.Equal(label, d.Figure(0).NameLabel.Text);
        Assert.Equal(BattleLayout.DeadRed, d.Figure(0).NameLabel.Color);
        Assert.Equal("Hero" + logEnd, d.LogLines()[^1][3..]);
    }

    [Fact]
    public void The_last_enemy_dying_from_the_players_tap_leaves_through_the_loading_scene()
    {
        var p = BattleDriver.NewPlayer(sword: 6);
        var d = BattleDriver.Open([p, null, null, Fighters.Person("E"), null, null]);
        d.UntilPlayersTurn();

        d.Tap("Enemy1");
        var frames = d.UntilLeft();

        Assert.Equal(LoadParams.ExitFromBattle, MainMenu.NeedLoadParam);
        // 2 is the result when the player's side wins.
        Assert.Equal(2, d.Battle.ResultBattle);
        // The screen stays about two seconds after the blow, so that the death is seen before the
        // loading scene.
        Assert.InRange(frames, 120, 125);
        Assert.Contains(SoundIds.SoundDead, d.Services.Played);
    }

    [Fact]
    public void A_figures_tooltip_gives_its_name_life_values_and_stun()
    {
        var p = BattleDriver.NewPlayer(sword: 3);
        var e = Fighters.Person("E", sword: 2, power: 1, resist: 2, vital: 1);
        var d = BattleDriver.Open([p, null, null, e, null, null]);
        d.UntilPlayersTurn();
        e.Stun = 2;
        // The stun was set on the fighter directly, so the screen has to be told to build its
        // tooltips again.
        d.Screen.Refresh();

        // Vital 1 gives 10 life here, where the player's vital 0 gives 5.
        Assert.Equal("E\nLife 10 / 10\nAttack 2, Power 1\nDefence 0, Resist 2\nStunned, turns: 2", d.Figure(3).Figure.Tooltip);
        MainMenu.LANG = "RUS";
        d.Screen.Refresh();
        // The player's current life is read from the fighter because the enemy may have struck
        // before this turn; his full life is fixed at 5.
        Assert.StartsWith($"Hero\nЖизнь {p.BattleLife} / 5\nАтака 3, Магия 0", d.Figure(0).Figure.Tooltip, StringComparison.Ordinal);
    }

    [Fact]
    public void The_log_follows_its_newest_line_and_the_wheel_scrolls_it_back()
    {
        var p = BattleDriver.NewPlayer(sword: 1, vital: 9);
        var d = BattleDriver.Open([p, null, null, BattleDriver.Harmless(2), null, null]);
        var log = d.Screen.Content;
        // Writing to the logger directly fills the log past its height without playing out twenty
        // actions. The single frame after the loop lets the screen take the lines in.
        for (var i = 0; i < 20; i++)
        {
            Game.Logger!.Name2 = "Line " + i;
            Game.Logger.SetDead();
        }
        d.Frames(1);
        Assert.True(log.HasScrollBar);
        Assert.Equal(log.MaxScroll, log.Scroll);
        // The log may hold hidden labels, so the newest line is the last visible one.
        var newest = log.Content.Children.Cast<Label>().Last(l => l.Visible);
        // The line's lower edge must lie within the log's; half a unit is allowed for rounding.
        Assert.True(newest.ScreenBounds.Y + newest.Bounds.H <= log.ScreenBounds.Y + log.Bounds.H + 0.5f);

        var r = log.ScreenBounds;
        // The wheel goes to what lies under the pointer, so the pointer is moved over the log
        // first.
        d.Host.Input.PointerMove(r.X + 40, r.Y + 40);
        Assert.True(d.Host.Input.Scroll(0, -60));
        // From the bottom, a wheel step of -60 brings the log back by exactly 60.
        Assert.Equal(log.MaxScroll - 60, log.Scroll, 3);
    }

    [Fact]
    public void The_info_panel_shows_the_players_battle_values_and_follows_each_action()
    {
        var p = BattleDriver.NewPlayer(vital: 4);
        var e = Fighters.Person("E", sword: 3, vital: 6);
        var d = BattleDriver.Open([p, null, null, e, null, null]);

        Assert.Equal(ButtonClick.InBattleStat, d.Screen.CharInfo.MBType);
        // Vital 4 gives 25 life. The space after the number keeps a longer one, such as 250, from
        // matching.
        Assert.StartsWith("25 ", d.Text("Value5"), StringComparison.Ordinal);
        Assert.False(d.Shown("CharInfoTabs"));

        // Waits until the enemy has cost the player some life, so the panel must now show a
        // different number from the 25 it opened with.
        d.FramesUntil(() => d.Screen.numComand == 0 && p.BattleLife < p.VitalValue);

        Assert.StartsWith(p.BattleLife.ToString(System.Globalization.CultureInfo.InvariantCulture) + " ", d.Text("Value5"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Dresses the weapons of the given indexes, -1 for none, and recalculates the stats last so
    /// that they count the new weapons. A caller that changes levels afterwards has to call
    /// StatsCalc again.
    /// </summary>
    internal static void Dress(CCharacter p, int sword, int knife)
    {
        p.SwordDrees = sword;
        p.KnifeDrees = knife;
        // -1 is no index, so the duration is given only to a weapon that is really dressed.
        if (sword >= 0)
        {
            p.DurationSwords[sword] = 10;
        }
        if (knife >= 0)
        {
            p.DurationKnifes[knife] = 10;
        }
        p.StatsCalc(false);
    }
}
