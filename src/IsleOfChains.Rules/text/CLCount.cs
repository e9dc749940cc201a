using System.Globalization;

namespace IsleOfChains.Text;

/// <summary>
/// A number with its noun in both languages: Russian takes one of three forms by the number
/// (1 монета, 2 монеты, 5 монет), English one of two.
/// </summary>
public sealed class CLCount(string AOne, string AFew, string AMany, string AEngOne, string AEngMany)
{
    public readonly string One = AOne;
    public readonly string Few = AFew;
    public readonly string Many = AMany;
    public readonly string EngOne = AEngOne;
    public readonly string EngMany = AEngMany;

    /// <summary>"5 монет" or "5 coins", in the current language.</summary>
    public string Str(int n) => n.ToString(CultureInfo.InvariantCulture) + " " + Noun(n);

    /// <summary>The noun alone for <paramref name="n"/>.</summary>
    public string Noun(int n)
    {
        if (Game.Run.Language != "RUS")
        {
            return n == 1 ? EngOne : EngMany;
        }
        var tens = Math.Abs(n) % 100;
        var units = tens % 10;
        return tens is >= 11 and <= 14 ? Many : units == 1 ? One : units is >= 2 and <= 4 ? Few : Many;
    }
}
