using System.Text;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>What the name prompt takes: the player's name is shown on every screen and stored with the game.</summary>
public static class PlayerName
{
    /// <summary>The longest name the prompt takes, in characters.</summary>
    public const int MaxLength = 24;

    /// <summary>
    /// Every letter the font draws (Latin with its accents, Cyrillic), digits, blanks, hyphens and
    /// apostrophes (the straight one and the typographic one a keyboard layout may give).
    /// </summary>
    public static bool Takes(Rune ARune)
    {
        var c = ARune.Value;
        return (FontGlyphs.Has(c) && (Rune.IsLetter(ARune) || Rune.IsDigit(ARune)))
            || c is ' ' or '-' or '\'' or '’';
    }

    /// <summary>The name as typed, without the blanks at either end; the answer of the prompt gives an empty one the default name.</summary>
    public static string Confirmed(string ATyped) => ATyped.Trim(' ');
}
