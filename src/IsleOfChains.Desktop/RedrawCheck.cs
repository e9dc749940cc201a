using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>
/// For developers (<c>ISLE_REDRAW=check</c>): after a frame drawn in parts, the whole canvas is
/// drawn again beside it and the two compared pixel for pixel. A part drawn again must give the
/// picture a whole drawing gives; every frame where it does not is told on the error stream, and
/// the count at the end.
/// </summary>
internal sealed class RedrawCheck : IDisposable
{
    private RenderTexture2D whole;
    private int frames;
    private int differing;

    public void Compare(RenderTexture2D canvas, IReadOnlyList<Ui.RectF> parts, Action<RenderTexture2D> drawWhole)
    {
        if (whole.Id == 0 || whole.Texture.Width != canvas.Texture.Width || whole.Texture.Height != canvas.Texture.Height)
        {
            if (whole.Id != 0)
            {
                Raylib.UnloadRenderTexture(whole);
            }
            whole = Raylib.LoadRenderTexture(canvas.Texture.Width, canvas.Texture.Height);
        }
        drawWhole(whole);
        frames++;
        var (count, first) = Differ(canvas.Texture, whole.Texture);
        if (count > 0)
        {
            differing++;
            Console.Error.WriteLine($"redraw check: {count} pixels differ, the first at {first}, parts {string.Join(" ", parts)}");
        }
    }

    /// <summary>
    /// After parts were sent to the window: the window's back buffer, never swapped meanwhile, must
    /// hold the canvas pixel for pixel. Every frame sends the window the rectangles that changed
    /// from it, so a back buffer right at every frame is a window right at every frame.
    /// </summary>
    public unsafe void CompareWindow(RenderTexture2D canvas)
    {
        var w = canvas.Texture.Width;
        var h = canvas.Texture.Height;
        var shown = new byte[w * h * 4];
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(0x8CA8, 0);
        NativeGl.ReadBuffer(0x0405);
        fixed (byte* p = shown)
        {
            NativeGl.ReadPixels(0, 0, w, h, 0x1908, 0x1401, p);
        }
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        var drawn = (byte*)image.Data;
        var count = 0;
        var first = "";
        for (var i = 0; i < w * h * 4; i += 4)
        {
            if (shown[i] != drawn[i] || shown[i + 1] != drawn[i + 1] || shown[i + 2] != drawn[i + 2])
            {
                if (count++ == 0)
                {
                    var px = i / 4;
                    first = $"({px % w}, {h - 1 - (px / w)})";
                }
            }
        }
        Raylib.UnloadImage(image);
        windowFrames++;
        if (count > 0)
        {
            windowDiffering++;
            Console.Error.WriteLine($"redraw check: the window's back buffer holds {count} pixels other than the canvas, the first at {first}");
        }
    }

    private int windowFrames;
    private int windowDiffering;

    private static unsafe (int Count, string First) Differ(Texture2D a, Texture2D b)
    {
        var ia = Raylib.LoadImageFromTexture(a);
        var ib = Raylib.LoadImageFromTexture(b);
        var pa = (byte*)ia.Data;
        var pb = (byte*)ib.Data;
        var n = ia.Width * ia.Height * 4;
        var count = 0;
        var first = "";
        for (var i = 0; i < n; i += 4)
        {
            if (pa[i] != pb[i] || pa[i + 1] != pb[i + 1] || pa[i + 2] != pb[i + 2])
            {
                if (count++ == 0)
                {
                    // Textures are stored bottom row first.
                    var p = i / 4;
                    first = $"({p % ia.Width}, {ia.Height - 1 - (p / ia.Width)})";
                }
            }
        }
        Raylib.UnloadImage(ia);
        Raylib.UnloadImage(ib);
        return (count, first);
    }

    public void Dispose()
    {
        if (whole.Id != 0)
        {
            Raylib.UnloadRenderTexture(whole);
        }
        Console.Error.WriteLine($"redraw_check frames={frames} differing={differing} window_frames={windowFrames} window_differing={windowDiffering}");
    }
}
