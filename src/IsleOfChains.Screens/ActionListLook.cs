using IsleOfChains.Model;
using IsleOfChains.Platform;

namespace IsleOfChains.Screens;

/// <summary>
/// What an action list shows: its catalogue list, its head (name, description, picture), its row
/// style and the picture sets left and right of each row (up to three a side, one picture a level).
/// </summary>
public sealed record ActionListLook(
    CItems[] List,
    string Head,
    string Info,
    string Style,
    string Image,
    IReadOnlyList<IReadOnlyList<string>> Left,
    IReadOnlyList<IReadOnlyList<string>> Right)
{
    /// <summary>The list of a kind's location, from the table of item kinds, in the current language.</summary>
    public static ActionListLook Of(ItemKind AKind)
    {
        var m = Game.Lang.Maps;
        return new ActionListLook(
            AKind.Catalogue!(Game.Bestiary),
            AKind.Word!(m).Str(),
            AKind.Info!(m).Str(),
            AKind.Class!,
            AKind.Image!,
            [.. AKind.ListLeft.Select(Pictures)],
            [.. AKind.ListRight.Select(Pictures)]);
    }

    // The ten pictures of a kind, or the cave's monsters.
    private static IReadOnlyList<string> Pictures(string APrefix) =>
        APrefix == ItemKinds.Monsters ? PictureIds.MonsterIcons() : PictureIds.Items(APrefix);
}
