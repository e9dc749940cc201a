/*
 * Turns slash-separated picture ids into painted images. Paint checks the id against the known
 * set, splits it, and lets the first part choose the painter and the canvas size. Kinds without an
 * arm of their own are items: ItemIcon hands ItemBody to Tier.Icon, which draws the medallion
 * behind it and the level badge over it. Levels in ids count from 0, while the badge shows one
 * more.
 */
using IsleOfChains.Platform;
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Which painter draws which id, and at what size.</summary>
internal static class PictureCatalog
{
    public const int IconSize = 192;
    public const int FigureSize = 256;
    public const int WindowIconSize = 256;
    public const int LocationSize = 256;
    public const int MessageWidth = 640;
    public const int MessageHeight = 360;
    public const int FonWidth = 1280;
    public const int FonHeight = 720;

    /// <summary>
    /// Ordinal comparison makes ids case-sensitive, in step with the string switches below.
    /// </summary>
    private static readonly HashSet<string> Known = new(PictureIds.All, StringComparer.Ordinal);

    public static bool Knows(string id) => Known.Contains(id);

    /// <summary>Paints a known id; null for an id outside <see cref="PictureIds.All"/>.</summary>
    public static PictureImage? Paint(string id)
    {
        // The arms below index parts and parse levels unchecked, so this test must come first: a
        // malformed id would throw there instead of giving null.
        if (!Known.Contains(id))
        {
            return null;
        }

        var parts = id.Split('/');
        // Arm order matters: the guarded Avatar arm must precede the plain one. Its [7..] drops
        // the word Monster, so Avatar/Monster4 gives level 4. A Message without a third part
        // passes -1 as its level.
        return parts[0] switch
        {
            "Monster" => Icon(c => MonsterIcon(c, Level(parts[1]))),
            "Figure" => Render.ToPicture(FigureSize, FigureSize, c => Figures.Paint(c, FigureSize, parts[1], parts[2])),
            "Location" => Render.ToPicture(LocationSize, LocationSize, c => Locations.Paint(c, LocationSize, parts[1])),
            "Fon" => Fon(parts[1]),
            "Message" => Render.ToPicture(MessageWidth, MessageHeight, c => Messages.Paint(c, MessageWidth, MessageHeight, parts[1], parts.Length > 2 ? Level(parts[2]) : -1)),
            "Menu" => Icon(c => MenuIcons.Paint(c, IconSize, parts)),
            "Avatar" when parts[1].StartsWith("Monster", StringComparison.Ordinal) =>
                Icon(c => MenuIcons.MonsterAvatar(c, IconSize, Level(parts[1][7..]))),
            "Avatar" => Icon(c => MenuIcons.Avatar(c, IconSize, parts[1])),
            "Money" => Icon(c => MenuIcons.Money(c, IconSize)),
            "NoWeapon" => Icon(c => MenuIcons.NoWeapon(c, IconSize)),
            "Card" or "Chronicle" or "Mark" => Icon(c => ScreenIcons.Paint(c, IconSize, parts[0], parts[1])),
            "Icon" => GameIcon.Paint(WindowIconSize),
            "Variant" => Icon(c => VariantIcons.Paint(c, IconSize, parts[1])),
            _ => Icon(c => ItemIcon(c, parts[0], Level(parts[1]))),
        };
    }

    private static PictureImage Icon(Action<SKCanvas> paint) => Render.ToPicture(IconSize, IconSize, paint);

    /// <summary>
    /// Two backgrounds are painted at 960 × 540, the rest at 1280 × 720; both sizes are 16:9.
    /// </summary>
    private static PictureImage Fon(string name) => name switch
    {
        "StandartFon" or "EternameFon" => Render.ToPicture(960, 540, c => Backgrounds.Paint(c, 960, 540, name)),
        _ => Render.ToPicture(FonWidth, FonHeight, c => Backgrounds.Paint(c, FonWidth, FonHeight, name)),
    };

    /// <summary>
    /// Throws on text that is not a whole number and checks no range; Tier.Colors has ten entries,
    /// so an icon's level must be 0 to 9.
    /// </summary>
    private static int Level(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    private static void MonsterIcon(SKCanvas c, int lv)
    {
        Tier.Icon(c, IconSize, lv, s =>
        {
            // Tier.Icon runs this body twice, then draws sparkles and the badge on the same
            // canvas, so the transform must be undone each time.
            s.Save();
            s.Translate(8, 4);
            // With the shift, the centre (50, 50) lands on (50, 46): still centred across,
            // slightly raised.
            s.Scale(0.84f);
            Monsters.Paint(s, lv, "Stand");
            s.Restore();
        }, dark: true);
    }

    private static void ItemIcon(SKCanvas c, string kind, int lv)
    {
        // Axes and trousers are magic at odd levels, knives and armours at even ones: they glow.
        var magic = kind switch
        {
            "Sword" or "Pant" => lv % 2 == 1,
            "Knife" or "Armor" => lv % 2 == 0,
            _ => false,
        };
        // When magic is false, Tier.Icon ignores the aura. Sword at level 3 glows, Knife at level
        // 3 does not.
        var aura = magic ? CraftIcons.Aura(kind, lv) : default;
        Tier.Icon(c, IconSize, lv, s => ItemBody(s, kind, lv), magic, aura);
    }

    /// <summary>The item itself in its 100 × 100 design space, without medallion or badge.</summary>
    internal static void ItemBody(SKCanvas c, string kind, int lv)
    {
        // An unlisted kind draws nothing, leaving a bare medallion with its badge.
        switch (kind)
        {
            case "Ore": ResourceIcons.Ore(c, lv); break;
            case "Tree": ResourceIcons.Tree(c, lv); break;
            case "Herb": ResourceIcons.Herb(c, lv); break;
            case "Hunt": FaunaIcons.Hunt(c, lv); break;
            case "Skin":
                // The hides' ears, antlers and tails reach further than the pelt: a little smaller keeps them inside the medallion.
                c.Save();
                // Scaling about (50, 50) keeps the hide centred: x = 0 moves to 5 and x = 100 to
                // 95.
                c.Scale(0.9f, 0.9f, 50, 50);
                FaunaIcons.Skin(c, lv);
                c.Restore();
                break;
            case "Meat": FaunaIcons.Meat(c, lv); break;
            case "Art": FaunaIcons.Art(c, lv); break;
            case "Sword": CraftIcons.Axe(c, lv); break;
            case "Knife": CraftIcons.Knives(c, lv); break;
            case "Armor": CraftIcons.Armor(c, lv); break;
            case "Pant": CraftIcons.Pant(c, lv); break;
            case "Potion": CraftIcons.Potion(c, lv); break;
            case "Scroll": CraftIcons.Scroll(c, lv); break;
            default: break;
        }
    }
}
