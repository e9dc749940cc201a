using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Text;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The card after the player's death, before the menu: the name, the day, how death came and the
/// player's record in a few lines. Modal: "GameOverMenu" (Enter, the back key) goes on to the menu,
/// "GameOverChronicle" opens the game's chronicle over it.
/// </summary>
public sealed class GameOverCard
{
    private const float PlateW = 820;
    private const float PlateH = 560;

    private readonly Panel layer;
    private readonly Scene scene;

    /// <summary>Builds the card, shown, as the topmost child of <paramref name="AWall"/>.</summary>
    /// <param name="AOnMenu">Goes on to the menu.</param>
    /// <param name="AOnChronicle">Opens the chronicle of the game.</param>
    public GameOverCard(Scene AScene, Widget AWall, CCharacter AGamer, CChronicle AChronicle, int ACurrentDay, Action AOnMenu, Action AOnChronicle)
    {
        scene = AScene;
        var t = CLResults.Texts;
        var c = CLChronicle.Texts;
        var inv = CultureInfo.InvariantCulture;
        var canvas = new RectF(0, 0, Scene.CanvasWidth, Scene.CanvasHeight);
        layer = AWall.Add(BoxStyle.Layer("GameOverCard", canvas));
        layer.Visible = true;
        var plate = layer.Add(BoxStyle.PlateOf("GameOverPlate", BoxStyle.Centred(canvas, PlateW, PlateH)));
        plate.Add(new Picture("GameOverMark", new RectF(28, 24, 96, 96), PictureIds.MarkPlayer) { PreserveAspect = true });
        plate.Add(Text("GameOverTitle", new RectF(140, 20, PlateW - 170, 50), t.GameOver.Str(), 36, MenuLayout.Gold, bold: true));
        plate.Add(Text("GameOverName", new RectF(140, 72, PlateW - 170, 40), AGamer.Name, 26, MenuLayout.Parchment, bold: true));

        var death = AChronicle.Deaths.FindLast(d => d.IsGamer);
        var day = death?.Day ?? ACurrentDay;
        var lines = new List<string>
        {
            string.Format(inv, t.DiedOnDay.Str(), day + 1),
        };
        if (death != null)
        {
            lines.Add(string.Format(inv, t.Cause.Str(), ChronicleUI.HowText(death)));
        }
        lines.Add(c.DaysLived.Str() + (AChronicle.DaysLived(ACurrentDay) + 1).ToString(inv));
        lines.Add(c.Crafted.Str() + AChronicle.ItemsCrafted.ToString(inv));
        lines.Add(string.Format(inv, t.FightsWonLost.Str(), AChronicle.FightsWon.Sum(), AChronicle.FightsLost.Sum()));
        lines.Add(c.Earned.Str() + AChronicle.MoneyEarned.ToString(inv) + " · " + c.Spent.Str() + AChronicle.MoneySpent.ToString(inv));
        lines.Add(c.Artefacts.Str() + AChronicle.ArtefactsFound.ToString(inv));
        for (var i = 0; i < lines.Count; i++)
        {
            plate.Add(Text("GameOverLine" + i.ToString(inv), new RectF(48, 136 + (i * 44), PlateW - 96, 40), lines[i], i < 2 ? 24 : 22, i < 2 ? MenuLayout.Gold : MenuLayout.Parchment)).FitGroup = "GameOverLine";
        }

        var menu = plate.Add(BoxStyle.TextButton("GameOverMenu", "GameOverMenuText", AOnMenu));
        menu.Get<Label>("GameOverMenuText").Text = t.ToMenu.Str();
        var chronicle = plate.Add(BoxStyle.TextButton("GameOverChronicle", "GameOverChronicleText", AOnChronicle));
        chronicle.Get<Label>("GameOverChronicleText").Text = t.OpenChronicle.Str();
        BoxStyle.RowOfButtons(PlateW, PlateH - BoxStyle.ButtonHeight - 24, chronicle, menu);
        scene.Host?.Modal.Open(layer, menu, menu);
    }

    /// <summary>Whether the card is up.</summary>
    public bool IsOpen => layer.Parent != null;

    /// <summary>The lines of the card, top to bottom (for tests and scripts).</summary>
    public IReadOnlyList<string> Lines => [.. layer.Descendants().OfType<Label>().Where(l => l.Name.StartsWith("GameOverLine", StringComparison.Ordinal)).Select(l => l.Text)];

    public void Close()
    {
        scene.Host?.Modal.Close(layer);
        layer.Parent?.Remove(layer);
    }

    private static Label Text(string name, RectF r, string text, float size, Rgba color, bool bold = false) => new(name, r, text)
    {
        FontSize = size,
        VAlign = VerticalAlign.Middle,
        Overflow = TextOverflow.Shrink,
        MinFontSize = 14,
        Color = color,
        Font = bold ? MenuLayout.BoldFont : null,
    };
}
