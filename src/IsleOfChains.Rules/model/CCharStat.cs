using System.Globalization;

namespace IsleOfChains.Model;

/// <summary>One skill: a level and the experience gathered towards the next one.</summary>
public sealed class CCharStat(int Alv, int AExp)
{
    public int Lv = Alv;
    public int Exp = AExp;

    /// <summary>Experience level <see cref="Lv"/> needs to rise.</summary>
    public int Need => Lv * 10 + 10;

    /// <summary>A deed of item level <paramref name="Alv"/> gives Alv + 1 points; one gain may raise several levels.</summary>
    public void IncExp(int Alv)
    {
        Exp += Alv + 1;
        while (Exp >= Need)
        {
            Exp -= Need;
            Lv++;
        }
    }

    /// <summary>The level, padding and progress, e.g. "2   (7/30)".</summary>
    public string Str() => Lv.ToString(CultureInfo.InvariantCulture) + ShortStr(Lv);

    /// <summary>The progress part alone, padded for a value of <paramref name="AValue"/> printed in front of it.</summary>
    public string ShortStr(int AValue) =>
        Pad(AValue) + "(" + Exp.ToString(CultureInfo.InvariantCulture) + "/" + Need.ToString(CultureInfo.InvariantCulture) + ")";

    private static string Pad(int value) => value < 10 ? "   " : value < 100 ? "  " : value < 1000 ? " " : "";
}
