using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>A state the player must tell at a glance: its mark and what the mark is drawn on, both opaque.</summary>
public sealed record StatePair(string Name, Rgba Mark, Rgba Under);

/// <summary>
/// The marks that tell a state by shape, each with what lies under it, composited as the player
/// sees them. Translucent plates are laid over white, the lightest thing that can show through.
/// </summary>
public static class StatePairs
{
    /// <summary>The least contrast a mark needs against what lies under it, in every vision.</summary>
    public const double Least = 3;

    private static readonly Rgba Light = Rgba.White;

    public static IReadOnlyList<StatePair> All { get; } =
    [
        new("options slider: the ring round the handle the keys move", Slider.MarkRing, Contrast.Over(MenuLayout.OptionsPlate, Light)),
        new("stunned fighter: its star", BattleLayout.StunStar, Contrast.Over(BattleLayout.StunPlate, Light)),
        new("selected action row: its inner frame", Actions.MarkInk, Multiply(UiPictureIds.ButtonFaceBottom, Actions.DefaultColours[1])),
        new("life bar: its fill", BattleLayout.LifeFill, Contrast.Over(BattleLayout.LifeBack, Light)),
        new("fallen fighter: the \"Dead\" label", BattleLayout.DeadRed, Contrast.Over(BattleLayout.DeadPlate, Light)),
        new("market and statistics: the picked row's bar", MenuLayout.Gold, Contrast.Over(StatsLayout.RowPicked, Light)),
        new("statistics: a dead character's cross", BattleLayout.DeadRed, Contrast.Over(StatsLayout.RowFill, Light)),
        new("battle: the chosen action's frame", MenuLayout.Gold, Contrast.Over(BattleLayout.ButtonBack, Contrast.Over(BattleLayout.Plate, Light))),
        new("info panel: the shown tab's underline", MenuLayout.Gold, Contrast.Over(PanelLook.TabOn, Contrast.Over(PanelLook.Plate, Light))),
    ];

    // A picture's colour as its tint multiplies it.
    private static Rgba Multiply(Rgba c, Rgba tint) =>
        new((byte)(c.R * tint.R / 255), (byte)(c.G * tint.G / 255), (byte)(c.B * tint.B / 255));
}
