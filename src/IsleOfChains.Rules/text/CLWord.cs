using System.Globalization;

namespace IsleOfChains.Text;

/// <summary>
/// A text in both languages. It answers in the language in force at the moment it is asked,
/// so a change of language shows at the next display of each word.
/// </summary>
public sealed class CLWord(string ARUS, string AENG)
{
    public readonly string RUS = ARUS;
    public readonly string ENG = AENG;

    /// <summary>Russian when the current language is "RUS", English in every other case.</summary>
    public string Str() => Game.Run.Language == "RUS" ? RUS : ENG;

    /// <summary>A durability label for the equipment list; the word's own texts play no part.</summary>
    public string StrDuration(int AValue) =>
        (Game.Run.Language == "RUS" ? "Пр:" : "Du:") + AValue.ToString(CultureInfo.InvariantCulture);

    public override string ToString() => Str();
}
