using System.Globalization;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>The tooltip of a market row: the good, its level, the units each side holds, the price of one.</summary>
internal static class ShopTips
{
    public static string Row(string type, int level, string name, int price)
    {
        var t = CLMarket.Texts;
        var kind = ShopKind.Of(type)!;
        var unit = kind.Unit(level);
        var yours = kind.Stock(Game.Gamer())[level] / unit;
        var market = Math.Max(0, kind.Lines(Game.Shop)[level].Durality / unit);
        var inv = CultureInfo.InvariantCulture;
        var tip = name + "\n"
            + t.TipLevel.Str() + (level + 1).ToString(inv) + "\n"
            + t.TipYours.Str() + yours.ToString(inv) + t.TipUnits.Str() + "\n"
            + t.TipMarket.Str() + market.ToString(inv) + t.TipUnits.Str() + "\n"
            + t.TipPrice.Str() + price.ToString(inv);
        return unit > 1 ? tip + "\n" + t.TipUnit.Str() + unit.ToString(inv) + t.TipPoints.Str() : tip;
    }
}
