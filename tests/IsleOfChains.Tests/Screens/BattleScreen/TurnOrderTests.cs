/*
 * Checks the forecast of TurnOrder.Upcoming against the turns a battle then takes. The random test
 * reads the forecast, advances the battle with NextPlayer and CalculateTurn, and compares who acts
 * with what was promised, step after step until the battle ends. The other two tests use small
 * fixed line-ups: one compares the forecast made before SetInit with the order SetInit produces,
 * the other looks at the slots drawn on the screen's bar. Fighters are named by place, 0 to 5,
 * throughout.
 */
using IsleOfChains.Combat;
using IsleOfChains.Model;
using IsleOfChains.Screens;
using IsleOfChains.Tests.Combat;

namespace IsleOfChains.Tests.Screens.BattleScreen;

/// <summary>The turn-order bar against the order the battle really uses, over random line-ups.</summary>
public sealed class TurnOrderTests
{
    /// <summary>
    /// Each seed is a test case of its own, and its number appears in the failure messages, so a
    /// failing line-up can be built again.
    /// </summary>
    public static TheoryData<int> Seeds() => [.. Enumerable.Range(1, 60)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_bar_agrees_with_the_initiative_order_pass_after_pass(int seed)
    {
        Game.Reset();
        var rnd = new Random(seed);
        var b = RandomBattle(rnd);
        b.SetInit();
        // Holds the pass of the last step, to tell whether the next step stayed in it or began
        // another.
        var pass = b.CurrentTurn;
        // The cap of 3000 steps ends the test even when a battle reaches neither a result nor a
        // stalemate.
        for (var step = 0; step < 3000 && b.isResultBattle() == 0; step++)
        {
            // The forecast, the dead and the stunned are copied into collections before the battle
            // advances, because the step itself can change them.
            var upcoming = TurnOrder.Upcoming(b);
            var thisPass = upcoming.Where(s => !s.NextPass).Select(s => s.Place).ToList();
            var next = upcoming.Where(s => s.NextPass).Select(s => s.Place).ToList();
            var deadBefore = Enumerable.Range(0, 6).Where(b.isDead).ToHashSet();
            // The pattern is false for null, so an empty place never counts as stunned.
            var stunnedBefore = Enumerable.Range(0, 6).Where(i => b.Character[i] is { Stun: > 0 }).ToHashSet();
            Assert.All(upcoming.Where(s => s.NextPass), s => Assert.False(s.Dead));
            Assert.True(upcoming.Count(s => s.Acting) <= 1);

            b.NextPlayer();
            b.CalculateTurn();
            if (b.isStalemate)
            {
                break;
            }
            if (b.CurrentTurn == pass)
            {
                // Within a pass the one who acts is still to come on the bar, and everybody the bar
                // showed between the last actor and it was down or stunned.
                var at = thisPass.IndexOf(b.CurrentCharacter);
                Assert.True(at >= 0, $"seed {seed}: {b.CurrentCharacter} acts but the bar had [{string.Join(",", thisPass)}]");
                // Index 0 is the last actor, so the places from 1 up to the new actor were passed
                // over. With [2, 0, 3] and 3 acting, at is 2 and only 0 is checked; with at 0 or 1
                // there is nobody between.
                Assert.All(thisPass.Skip(1).Take(Math.Max(0, at - 1)), skipped => Assert.True(deadBefore.Contains(skipped) || stunnedBefore.Contains(skipped), $"seed {seed}: {skipped} was passed over"));
            }
            else if (b.CurrentTurn == pass + 1)
            {
                // Entries with Ini 0 are places that take no part. The dead are those from before
                // the step, since a fighter who falls during it was still on the forecast.
                var real = b.Initiative.Init.Where(e => e.Ini != 0 && !deadBefore.Contains(e.NumCharacter)).Select(e => e.NumCharacter).ToList();
                Assert.Equal(real, next);
                Assert.Equal(b.CurrentCharacter, TurnOrder.Upcoming(b).Single(s => s.Acting).Place);
                pass = b.CurrentTurn;
            }
            else
            {
                // The forecast reaches no further than the next pass, so after a longer jump there
                // is nothing to compare and only the pass number is caught up.
                pass = b.CurrentTurn;
            }
        }
    }

    [Fact]
    public void Before_the_first_pass_the_bar_shows_the_first_pass_highest_initiative_first_ties_in_place_order()
    {
        Game.Reset();
        var a = Fighters.Person("A", sword: 2);
        var bb = Fighters.Person("B", sword: 4);
        var c = Fighters.Person("C", sword: 2);
        var b = new CBattle(a, null, bb, c, null, null, 0);

        // Sword 4 puts place 2 first; places 0 and 3 tie with sword 2 and keep their place order.
        // No pass has begun, so all slots belong to the next one.
        Assert.Equal([2, 0, 3], TurnOrder.Upcoming(b).Select(s => s.Place));
        Assert.All(TurnOrder.Upcoming(b), s => Assert.True(s.NextPass));
        b.SetInit();
        Assert.Equal([2, 0, 3], b.Initiative.Init.Where(e => e.Ini != 0).Select(e => e.NumCharacter));
    }

    [Fact]
    public void The_screens_bar_marks_the_acting_the_stunned_and_the_fallen()
    {
        var p = BattleDriver.NewPlayer(sword: 6);
        var e1 = Fighters.Person("E1");
        var e2 = Fighters.Person("E2", vital: 2);
        var d = BattleDriver.Open([p, null, null, e1, e2, null]);
        d.UntilPlayersTurn();
        var bar = d.Screen.OrderBar;
        Assert.Equal(new TurnSlot(0, false, true, false, false), bar.Shown[0]);
        Assert.Equal(new Colour(240, 210, 140), Box(bar.Bar.Get<IsleOfChains.Ui.Panel>("TurnSlot0").Fill));

        // The stun is set by hand just before the player's action, which leaves E1 fallen and E2
        // stunned on the same bar.
        e2.Stun = 2;
        d.Tap("Enemy1");
        d.FramesUntil(() => d.Screen.numComand == 0);

        // A fighter who falls keeps a marked slot for the rest of this pass but must have none in
        // the next.
        var fallen = bar.Shown.First(s => s.Place == 3 && !s.NextPass);
        Assert.True(fallen.Dead);
        Assert.Contains(bar.Shown, s => s.Place == 4 && s.Stunned);
        Assert.DoesNotContain(bar.Shown, s => s.Place == 3 && s.NextPass);
        // The slot is found by its tooltip, as E1's position on the bar is not fixed.
        var slot = bar.Bar.Children.First(w => w.Visible && w.Tooltip != null && w.Tooltip.StartsWith("E1", StringComparison.Ordinal));
        Assert.True(slot.Get<IsleOfChains.Ui.Label>("TurnSlotMark").Visible);
    }

    /// <summary>
    /// Holds only red, green and blue, so comparing two of these ignores anything else in the
    /// panel's colour.
    /// </summary>
    private readonly record struct Colour(byte R, byte G, byte B);

    private static Colour Box(IsleOfChains.Ui.Rgba c) => new(c.R, c.G, c.B);

    // Two to six fighters, people and monsters, some with knives, potions and scrolls (stun and summon among them).
    private static CBattle RandomBattle(Random rnd)
    {
        // Places 0 and 3 are always filled, so both sides have a fighter; each other place is
        // filled on an even chance. Adding, removing or reordering calls to rnd changes the
        // line-up behind each seed.
        var places = new CCharacter?[6];
        places[0] = RandomFighter(rnd, "P");
        places[3] = RandomFighter(rnd, "Q");
        foreach (var i in new[] { 1, 2, 4, 5 })
        {
            if (rnd.Next(2) == 0)
            {
                places[i] = RandomFighter(rnd, "F" + i);
            }
        }
        return new CBattle(places[0], places[1], places[2], places[3], places[4], places[5], -1) { WinType = "Champ" };
    }

    private static CCharacter RandomFighter(Random rnd, string name)
    {
        if (rnd.Next(3) == 0)
        {
            // The upper bound of Next is exclusive, so monsters 1 to 10 can come up. They return
            // here and get none of the gear below.
            return Fighters.Monster(rnd.Next(1, 11));
        }
        var c = Fighters.Person(name, sword: rnd.Next(0, 6), power: rnd.Next(0, 4), resist: rnd.Next(0, 4), vital: rnd.Next(0, 5));
        if (rnd.Next(3) == 0)
        {
            c.KnifeDrees = rnd.Next(0, 3);
            // The duration goes to the same index as the knife worn, so the chosen knife has uses
            // left.
            c.DurationKnifes[c.KnifeDrees] = 50;
            c.Knife.Lv = rnd.Next(1, 5);
        }
        c.DurationPotions[rnd.Next(0, 10)] = rnd.Next(0, 3);
        c.DurationScrols[rnd.Next(5, 8)] = rnd.Next(0, 3);
        // Runs last so that the stats reflect the knife, potion and scroll drawn above.
        c.StatsCalc(false);
        return c;
    }
}
