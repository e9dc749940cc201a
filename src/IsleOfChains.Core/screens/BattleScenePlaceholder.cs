using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Platform.Scenes;
using IsleOfChains.Platform.UI;

namespace IsleOfChains.Screens;

/// <summary>Stands in for the battle screen (index 3) until it is built: it says so and returns to the day.</summary>
public sealed class BattleScenePlaceholder : Scene
{
    public BattleScenePlaceholder()
        : base(SceneNames.Battle, SceneIndex.Battle)
    {
        Root.Add(new Picture("Background", Root.Bounds, PictureIds.Fon("Arena")));
        var box = Root.Add(new Panel("PlaceholderBox", new RectF(290, 240, 700, 240)) { Fill = MenuLayout.Ink, Radius = 24 });
        box.Add(new Label("PlaceholderText", new RectF(40, 30, 620, 100)) { FontSize = 32, Align = TextAlign.Center, Wrap = true, Color = MenuLayout.Gold, Shadow = true });
        var back = box.Add(new Button("BattleExit", new RectF(220, 150, 260, 64), UiPictureIds.Button) { Border = 24, OnClick = ExitFromBattle });
        back.Add(new Label("BattleExitText", new RectF(0, 0, 260, 64)) { FontSize = 28, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = new Rgba(40, 26, 12) });
    }

    public override void Open()
    {
        var rus = MainMenu.LANG == "RUS";
        Root.Get<Label>("PlaceholderText").Text = rus ? "Экран боя ещё строится." : "The battle screen is still being built.";
        Root.Get<Label>("BattleExitText").Text = rus ? "Назад" : "Back";
    }

    public void ExitFromBattle()
    {
        MainMenu.NeedLoadParam = LoadParams.ExitFromBattle;
        Host.LoadScene(loading.SceneName);
    }
}
