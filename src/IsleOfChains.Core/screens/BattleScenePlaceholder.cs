using IsleOfChains.Text;
using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Platform.Scenes;
using IsleOfChains.Platform.UI;

namespace IsleOfChains.Screens;

/// <summary>
/// Stands in for the battle screen (index 3) until it is built: it plays the player's battle out
/// with the player on autopilot, says so and shows the result for a moment, then returns to the day,
/// which settles the battle.
/// </summary>
public sealed class BattleScenePlaceholder : Scene
{
    /// <summary>Seconds the result stays on screen before the way back to the day.</summary>
    public const float ResultWait = 2;

    private bool leaving;

    public BattleScenePlaceholder()
        : base(SceneNames.Battle, SceneIndex.Battle)
    {
        Root.Add(new Picture("Background", Root.Bounds, PictureIds.Fon("Arena")));
        var box = Root.Add(new Panel("PlaceholderBox", new RectF(240, 150, 800, 420)) { Fill = MenuLayout.Ink, Radius = 24 });
        box.Add(new Label("PlaceholderText", new RectF(40, 24, 720, 110)) { FontSize = 28, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Wrap = true, Color = MenuLayout.Gold, Shadow = true });
        box.Add(new Label("LeftSide", new RectF(40, 144, 340, 120)) { FontSize = 20, Wrap = true, Color = MenuLayout.Parchment });
        box.Add(new Label("RightSide", new RectF(420, 144, 340, 120)) { FontSize = 20, Wrap = true, Align = TextAlign.Right, Color = MenuLayout.Parchment });
        box.Add(new Label("BattleResult", new RectF(40, 270, 720, 50)) { FontSize = 26, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = MenuLayout.Gold, Font = MenuLayout.BoldFont, Shadow = true });
        var back = box.Add(new Button("BattleExit", new RectF(270, 334, 260, 64), UiPictureIds.Button) { Border = 24, OnClick = ExitFromBattle });
        back.Add(new Label("BattleExitText", new RectF(0, 0, 260, 64)) { FontSize = 28, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = new Rgba(40, 26, 12) });
    }

    public override void Open()
    {
        var d = CLDay.Texts;
        Root.Get<Label>("PlaceholderText").Text = d.BattleAuto.Str();
        Root.Get<Label>("BattleExitText").Text = Game.Lang.MessageBox.MBOk.Str();
        var result = Root.Get<Label>("BattleResult");
        if (Game.Battle is { } b)
        {
            Play(b);
            Root.Get<Label>("LeftSide").Text = Side(b, 0);
            Root.Get<Label>("RightSide").Text = Side(b, 3);
            result.Text = (b.ResultBattle == 1 ? d.BattleLost : d.BattleWon).Str();
        }
        else
        {
            result.Text = d.BattleNone.Str();
        }
        StartRoutine(ReturnLater());
    }

    /// <summary>Plays the battle out, the player choosing as the computer would; the day screen settles it.</summary>
    public static void Play(CBattle b)
    {
        var player = b.Character[0];
        var kind = player?.TypeCharacter ?? 1;
        if (player != null)
        {
            player.TypeCharacter = 1;
        }
        try
        {
            b.PlayOut();
        }
        finally
        {
            if (player != null)
            {
                player.TypeCharacter = kind;
            }
        }
    }

    // The three places of one side: each fighter's name and what life is left.
    private static string Side(CBattle b, int from)
    {
        var lines = new List<string>();
        for (var i = from; i < from + 3; i++)
        {
            if (b.Character[i] is { } c)
            {
                lines.Add($"{c.Name}: {ActionList.Number(Math.Max(0, c.BattleLife))}/{ActionList.Number(c.VitalValue)}");
            }
        }
        return string.Join("\n", lines);
    }

    private IEnumerator<Wait?> ReturnLater()
    {
        yield return new WaitSeconds(ResultWait);
        ExitFromBattle();
    }

    public void ExitFromBattle()
    {
        if (leaving)
        {
            return;
        }
        leaving = true;
        MainMenu.NeedLoadParam = LoadParams.ExitFromBattle;
        Host.LoadScene(loading.SceneName);
    }
}
