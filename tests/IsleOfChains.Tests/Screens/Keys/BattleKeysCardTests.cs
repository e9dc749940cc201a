/*
 * Opens a battle, lays the F1 card over it and compares what Space and Tab do with the card up and
 * after it closes. The battle's speed setting and KeyTarget are the evidence that a key did or did
 * not get through.
 */
using IsleOfChains.Tests.Combat;
using IsleOfChains.Tests.Screens.BattleScreen;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Screens.Keys;

/// <summary>F1's card over a battle: the battle's keys, and none of them act while it is up.</summary>
public sealed class BattleKeysCardTests
{
    [Theory]
    [InlineData("ENG", "Choose the attack", "Space")]
    [InlineData("RUS", "Выбрать атаку", "Пробел")]
    public void F1_shows_the_battles_keys_and_the_battle_takes_none_while_the_card_is_up(string lang, string attack, string space)
    {
        var p = BattleDriver.NewPlayer(sword: 2);
        var e1 = Fighters.Person("E1", vital: 6);
        // The array index is the fighter's place: the player stands at 0 and the enemy at 3, which
        // is why Tab later gives target 3.
        var d = BattleDriver.Open([p, null, null, e1, null, null]);
        d.UntilPlayersTurn();
        IsleOfChains.Screens.MainMenu.LANG = lang;
        // Kept so that a Space reaching the battle would show as a changed speed.
        var speed = Game.Settings.BattleSpeed;

        d.Host.Key(NavKey.Help);
        d.Frames(1);
        var texts = d.Screen.Root.Descendants().OfType<Label>().Where(l => l.IsShown).Select(l => l.Text).ToList();
        Assert.Contains(attack, texts);
        Assert.Contains(space, texts);
        d.Host.Key(NavKey.Space);
        d.Host.Key(NavKey.Tab);
        Assert.Equal(speed, Game.Settings.BattleSpeed);
        // -1 means no target is marked, so Tab did not get through either.
        Assert.Equal(-1, d.Screen.KeyTarget);

        d.Host.Key(NavKey.Help);
        Assert.Null(d.Host.FindShown("KeysCard"));
        d.Frames(1);
        // The same key now marks the enemy, which proves that the card was what held it back
        // before.
        d.Host.Key(NavKey.Tab);
        Assert.Equal(3, d.Screen.KeyTarget);
    }
}
