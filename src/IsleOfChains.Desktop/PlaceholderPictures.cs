/*
 * Draws pictures in code, choosing the shape from the id alone. Paint matches the fixed ids first
 * and hands the rest to PaintTile, which tries backdrops, then numbered menu tiles, then a tile
 * tinted by a hash of the id. Shapes go straight onto a new PixelCanvas, while lettering takes a
 * detour through a raylib image in Text, so the fonts must be usable when Paint is called.
 * Program.Run places this source behind the art source in LayeredPictures.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using IsleOfChains.Platform;
using IsleOfChains.Ui;
using Raylib_cs;
using Px = (byte, byte, byte, byte);

namespace IsleOfChains.Desktop;

/// <summary>
/// Stand-in pictures until the painted ones arrive: the menu's own shapes, and for any other id a
/// tinted rounded tile with the id's last part written on it.
/// </summary>
internal sealed class PlaceholderPictures(Fonts fonts) : IPictureSource
{
    private static readonly Px Gold = (232, 196, 120, 255);
    private static readonly Px DeepGold = (176, 128, 56, 255);
    private static readonly Px Ink = (22, 28, 40, 235);
    private static readonly Px White = (255, 255, 255, 255);

    /// <summary>
    /// Indexed by the number that ends a population id; PaintTile's check for 0 to 4 has to match
    /// this length.
    /// </summary>
    private static readonly string[] Populations = ["2000", "1000", "250", "100", "50"];

    /// <summary>
    /// Every branch yields a picture, so the result is not null even for an unknown id, which ends
    /// as a tinted tile.
    /// </summary>
    public PictureImage? Paint(string id)
    {
        var parts = id.Split('/');
        var last = parts[^1];
        PixelCanvas c;
        switch (id)
        {
            case UiPictureIds.Black:
                c = new PixelCanvas(4, 4);
                c.RoundRect(0, 0, 4, 4, 0, (0, 0, 0, 255), (0, 0, 0, 255));
                break;
            case UiPictureIds.White:
                c = new PixelCanvas(4, 4);
                c.RoundRect(0, 0, 4, 4, 0, White, White);
                break;
            case UiPictureIds.BarFrame:
                c = new PixelCanvas(64, 32);
                c.RoundRect(0, 0, 64, 32, 12, (70, 56, 36, 255), (40, 30, 20, 255));
                c.RoundRect(3, 3, 58, 26, 10, (14, 16, 22, 255), (26, 28, 34, 255));
                break;
            case UiPictureIds.BarFill:
                c = new PixelCanvas(32, 24);
                c.RoundRect(0, 0, 32, 24, 8, (250, 222, 150, 255), DeepGold);
                break;
            case UiPictureIds.Button:
                c = new PixelCanvas(96, 96);
                c.RoundRect(0, 0, 96, 96, 22, (120, 84, 40, 255), (70, 46, 20, 255));
                c.RoundRect(4, 4, 88, 88, 19, Px(UiPictureIds.ButtonFaceTop), Px(UiPictureIds.ButtonFaceBottom));
                break;
            case UiPictureIds.Options:
                // A round token beside the painted sound switch.
                c = new PixelCanvas(96, 96);
                c.Ellipse(48, 50, 44, 44, (0, 0, 0, 90));
                c.Ellipse(48, 48, 44, 44, (150, 112, 52, 255));
                c.Ellipse(48, 48, 39, 39, (44, 58, 82, 255));
                Text(c, "⚙", 62, Gold);
                break;
            // Both ids share one drawing, and the id's last part tells them apart: "1" turns the
            // note gold, "0" adds the red stroke.
            case PictureIds.SoundOff or PictureIds.SoundOn:
                c = Tile(72, 72, Ink);
                Text(c, "♪", 48, last == "1" ? Gold : ((byte)130, (byte)130, (byte)140, (byte)255));
                if (last == "0")
                {
                    // Two triangles sharing the edge from (18, 62) to (60, 14) make one slanted
                    // bar, drawn after the note so that it crosses it.
                    c.Triangle((14, 58), (18, 62), (60, 14), (220, 70, 60, 255));
                    c.Triangle((18, 62), (62, 18), (60, 14), (220, 70, 60, 255));
                }
                break;
            case PictureIds.ArrowUp or PictureIds.ArrowDown:
                c = new PixelCanvas(88, 88);
                var up = id == PictureIds.ArrowUp;
                // y grows downwards: the up arrow has its base at 70 and its tip at 14, the down
                // arrow its base at 18 and its tip at 74.
                c.Triangle((10f, up ? 70f : 18f), (78f, up ? 70f : 18f), (44f, up ? 14f : 74f), Gold);
                break;
            case PictureIds.LangRus:
                c = Flag([(255, 255, 255, 255), (40, 80, 170, 255), (200, 40, 40, 255)]);
                break;
            case PictureIds.LangEng:
                c = new PixelCanvas(96, 64);
                c.RoundRect(0, 0, 96, 64, 8, White, White);
                c.RoundRect(40, 0, 16, 64, 0, (200, 30, 45, 255), (200, 30, 45, 255));
                c.RoundRect(0, 24, 96, 16, 0, (200, 30, 45, 255), (200, 30, 45, 255));
                break;
            default:
                c = PaintTile(parts, last);
                break;
        }
        return new PictureImage(c.Width, c.Height, c.Rgba);
    }

    private static Px Px(Rgba c) => (c.R, c.G, c.B, c.A);

    private PixelCanvas PaintTile(string[] parts, string last)
    {
        if (parts[0] == "Fon" || string.Join('/', parts) == PictureIds.ExitPicture)
        {
            return Backdrop(parts.Length > 1 ? parts[1] : last);
        }
        // A last part that is no number, or lies outside 0 to 4, falls through to the hashed tile,
        // as does any other middle part. "Menu/Difficulty/2" gets a mix weight of 0.5 and three
        // stars.
        if (parts.Length == 3 && parts[0] == "Menu" && int.TryParse(last, out var i) && i is >= 0 and < 5)
        {
            if (parts[1] == "Difficulty")
            {
                // Warmer and more stars as the rivals grow stronger.
                var c = Tile(240, 240, PixelCanvas.Mix((60, 110, 70, 255), (150, 40, 40, 255), i / 4f));
                Text(c, new string('★', i + 1), 34, Gold, 150);
                Text(c, "⚔", 110, (255, 255, 255, 230), 80);
                return c;
            }
            if (parts[1] == "Population")
            {
                var c = Tile(240, 240, PixelCanvas.Mix((46, 70, 120, 255), (90, 60, 110, 255), i / 4f));
                Text(c, Populations[i], 72, White);
                return c;
            }
        }
        // Computed by hand because string.GetHashCode differs from one process to the next, which
        // would change a tile's colour at every start.
        var hash = 17;
        foreach (var ch in string.Join('/', parts))
        {
            hash = (hash * 31) + ch;
        }
        // Seven bits of the hash per channel, added to 80, keep the tint between 80 and 207. The
        // id "A" hashes to 17 * 31 + 65 = 592, giving (160, 84, 80).
        var tint = ((byte)(80 + (hash & 0x7F)), (byte)(80 + ((hash >> 7) & 0x7F)), (byte)(80 + ((hash >> 14) & 0x7F)), (byte)255);
        var tile = Tile(128, 128, tint);
        Text(tile, last, 30, White);
        return tile;
    }

    private static PixelCanvas Backdrop(string kind)
    {
        var c = new PixelCanvas(640, 360);
        // The casts are needed: a var deconstruction gives the literals no target type, so they
        // would become ints and not fit Px.
        var (sky0, sky1) = kind switch
        {
            "Arena" => (((byte)60, (byte)24, (byte)20, (byte)255), ((byte)160, (byte)80, (byte)40, (byte)255)),
            "Exit" => (((byte)10, (byte)30, (byte)110, (byte)255), ((byte)20, (byte)60, (byte)170, (byte)255)),
            _ => (((byte)16, (byte)28, (byte)58, (byte)255), ((byte)196, (byte)120, (byte)90, (byte)255)),
        };
        // Painted back to front, since later shapes cover earlier ones: sky down to the horizon at
        // 240, water, sun, then the island over the horizon with its two peaks.
        c.RoundRect(0, 0, 640, 240, 0, sky0, sky1);
        c.RoundRect(0, 240, 640, 120, 0, (30, 70, 100, 255), (10, 26, 44, 255));
        c.Ellipse(470, 214, 34, 34, (255, 214, 150, 200));
        c.Ellipse(320, 252, 230, 34, (26, 34, 30, 255));
        c.Triangle((200, 250), (300, 150), (380, 250), (32, 42, 36, 255));
        c.Triangle((300, 250), (400, 180), (470, 250), (28, 38, 32, 255));
        return c;
    }

    private static PixelCanvas Flag(Px[] stripes)
    {
        var c = new PixelCanvas(96, 64);
        for (var i = 0; i < stripes.Length; i++)
        {
            var y = i * 64f / stripes.Length;
            // The extra pixel makes neighbours overlap where borders are fractional. With three
            // stripes the first reaches 22.33 and the second starts at 21.33, leaving no seam.
            c.RoundRect(0, y, 96, (64f / stripes.Length) + 1, 0, stripes[i], stripes[i]);
        }
        // Round the corners by cutting them back to transparent.
        var mask = new PixelCanvas(96, 64);
        mask.RoundRect(0, 0, 96, 64, 8, White, White);
        // Starts at 3 and steps by 4 to touch alpha bytes alone; both canvases have the same size,
        // so one index serves both.
        for (var p = 3; p < c.Rgba.Length; p += 4)
        {
            c.Rgba[p] = (byte)(c.Rgba[p] * mask.Rgba[p] / 255);
        }
        return c;
    }

    private static PixelCanvas Tile(int w, int h, Px color)
    {
        var c = new PixelCanvas(w, h);
        // The corner radius follows the shorter side, 12 for a 72-pixel tile. The inner face is
        // inset by 3 with a radius smaller by 3, which keeps the rim even around the corners.
        var r = Math.Min(w, h) / 6f;
        var (cr, cg, cb, ca) = color;
        // Clamped before the cast, as a byte would wrap: 232 + 40 = 272 would turn into 16.
        // Darkening cannot leave the range.
        c.RoundRect(0, 0, w, h, r, ((byte)Math.Min(255, cr + 40), (byte)Math.Min(255, cg + 40), (byte)Math.Min(255, cb + 40), ca), ((byte)(cr * 0.6), (byte)(cg * 0.6), (byte)(cb * 0.6), ca));
        c.RoundRect(3, 3, w - 6, h - 6, r - 3, color, ((byte)(cr * 0.8), (byte)(cg * 0.8), (byte)(cb * 0.8), ca));
        return c;
    }

    /// <summary>Writes centred text (at height <paramref name="centreY"/> when given) with the bundled bold font, the one that keeps its glyphs' images.</summary>
    private unsafe void Text(PixelCanvas c, string text, int size, Px color, float? centreY = null)
    {
        var font = fonts.Get(Fonts.Bold);
        // The canvas is copied into a raylib image of equal size and four bytes per pixel, so that
        // the glyphs blend over what is already painted.
        var image = Raylib.GenImageColor(c.Width, c.Height, new Color(0, 0, 0, 0));
        Marshal.Copy(c.Rgba, 0, (IntPtr)image.Data, c.Rgba.Length);
        var m = Raylib.MeasureTextEx(font, text, size, 0);
        // Measured with the same font, size and spacing as the drawing below, or the text would
        // sit off centre. Text 50 wide on a 96-pixel canvas starts at x 23.
        var pos = new Vector2((c.Width - m.X) / 2, (centreY ?? (c.Height / 2f)) - (m.Y / 2));
        var (r, g, b, a) = color;
        Raylib.ImageDrawTextEx(ref image, font, text, pos, size, 0, new Color(r, g, b, a));
        // Must come before the unload, which frees the native pixels; the garbage collector does
        // not release them.
        Marshal.Copy((IntPtr)image.Data, c.Rgba, 0, c.Rgba.Length);
        Raylib.UnloadImage(image);
    }
}
