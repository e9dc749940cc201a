/*
 * Calls DoAttack, DoPotion and DoScroll directly and checks what they return and what they leave
 * behind. Each test builds a duel, which fills only places 0 and 3, and calls ActAs so that place
 * 0 is the one to act. Refusals are proved by comparing the state before and after, and a last
 * test shows that the same kit works on proper targets.
 */
using IsleOfChains.Combat;
using IsleOfChains.Text;

namespace IsleOfChains.Tests.Combat;

/// <summary>An action aimed at an empty place, or outside the six, is refused: false, and nothing changes.</summary>
public sealed class EmptyPlaceTests
{
    public EmptyPlaceTests()
    {
        Game.Reset();
        Game.Logger = new CLogger(new CLLogger());
    }

    /// <summary>
    /// In a duel, places 1, 2, 4 and 5 are empty, while -1, 6, 7 and 9 lie outside the array and
    /// must be refused without an exception.
    /// </summary>
    public static TheoryData<string, int> Refused => new()
    {
        { "attack", 4 },
        { "attack", 6 },
        { "attack", -1 },
        { "potion", 1 },
        { "potion", 9 },
        { "curse", 5 },
        { "curse", 2 },
        { "curse", 7 },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void An_action_at_an_empty_place_is_refused_and_changes_nothing(string action, int place)
    {
        var a = Fighters.Person("A", sword: 5, power: 2);
        a.DurationPotions[1] = 4;
        a.DurationScrols[1] = 4;
        var d = Fighters.Person("D");
        var battle = Fighters.Duel(a, d);
        Fighters.ActAs(battle, 0);
        // Taken after ActAs, which itself changes the battle; tuples compare by value, so one
        // assertion covers all six numbers.
        var before = (battle.CurrentAction, battle.CharacterNumForAction, a.BattleLife, d.BattleLife, a.Sword.Exp, a.Power.Exp);

        var done = action switch
        {
            "attack" => battle.DoAttack(place),
            "potion" => battle.DoPotion(1, place),
            _ => battle.DoScroll(1, place),
        };

        Assert.False(done);
        Assert.Equal(before, (battle.CurrentAction, battle.CharacterNumForAction, a.BattleLife, d.BattleLife, a.Sword.Exp, a.Power.Exp));
        Assert.Equal((4, 4), (a.DurationPotions[1], a.DurationScrols[1]));
    }

    [Fact]
    public void An_action_with_nobody_to_act_is_refused()
    {
        var battle = Fighters.Duel(Fighters.Person("A"), Fighters.Person("D"));
        Fighters.ActAs(battle, 0);
        // Place 1 is empty, so even the attack on the living fighter in place 3 and the summon
        // into free place 2 must fail for want of an actor.
        battle.CurrentCharacter = 1;

        Assert.False(battle.DoAttack(3));
        Assert.False(battle.DoPotion(1, 1));
        Assert.False(battle.DoScroll(1, 3));
        Assert.False(battle.DoScroll(CBattle.SummonScroll, 2));
    }

    [Fact]
    public void Actions_at_a_fighter_are_done()
    {
        var a = Fighters.Person("A", sword: 5, power: 2);
        a.DurationPotions[1] = 4;
        a.DurationScrols[1] = 4;
        var battle = Fighters.Duel(a, Fighters.Person("D"));
        Fighters.ActAs(battle, 0);

        Assert.True(battle.DoAttack(3));
        Assert.True(battle.DoPotion(1, 0));
        Assert.True(battle.DoScroll(1, 3));
        Assert.Equal((3, 3), (a.DurationPotions[1], a.DurationScrols[1]));
    }
}
