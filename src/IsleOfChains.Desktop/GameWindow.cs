using System.Numerics;
using IsleOfChains.Platform;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Screens;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>
/// The window: a 1280 × 720 canvas scaled into it with letterboxing, at 60 frames a second paced
/// by our own loop, which reads the devices every millisecond while it waits. Each frame takes the
/// input gathered since the last (or the script's), steps the scenes and draws them. The canvas is
/// drawn again only when something on it changed, else the last one is shown again; it is drawn
/// at the size it is shown (1920 × 1080 in full HD), so text and edges stay sharp when scaled.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    private const int CanvasW = (int)Scene.CanvasWidth;
    private const int CanvasH = (int)Scene.CanvasHeight;
    // How often a still window is shown again where its exposure cannot be told.
    private const double RefreshSeconds = 0.5;
    // A wait with less left than this makes no more textures: the next frame must start on time.
    private const double UploadRoomSeconds = 0.004;
    // Collections while the window waits: after this much allocation, with this much of the wait left.
    private const long IdleCollectBytes = 4 << 20;
    private const double IdleCollectRoomSeconds = 0.008;
    // A frame whose pictures the painters have not brought yet keeps the last picture up to this
    // many frames; then it paints them itself.
    private const int MaxHeldFrames = 30;
    private int heldFrames;
    private int framesHeld;
    private int longestHold;
    private readonly PicturePlan plan = new();
    // OpenGL's framebuffer targets and the colour buffer's bit, for the blit that shows the canvas.
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int Framebuffer = 0x8D40;
    private const int ColorBufferBit = 0x4000;
    private long allocatedAtCollect;
    // The window's close button was pressed. raylib takes the window's close flag at each poll and
    // clears it for the next: with a poll every millisecond between frames, a flag read once a frame
    // is almost always the cleared one. It is read after every poll and kept here.
    private bool closeAsked;

    private readonly Fonts fonts;
    private readonly TextureCache textures;
    private readonly Audio audio;
    private readonly Renderer renderer;
    private readonly CanvasDamage damage = new();
    // ISLE_REDRAW=whole draws every changed frame whole; ISLE_REDRAW=check draws it in parts and
    // then whole beside it, and counts the frames whose pixels differ.
    private readonly bool redrawWhole = Environment.GetEnvironmentVariable("ISLE_REDRAW") == "whole";
    // What lies under a fade's veil, drawn once for all the frames of the fade.
    private RenderTexture2D still;
    private Ui.Widget? stillUnder;
    // The window's back buffer holds the whole canvas (no swap since it was copied in whole).
    private bool backWhole;
    // Parts of the back buffer shown without a swap, where the driver can.
    private readonly SubBufferCopy? subBuffer;
    private readonly RedrawCheck? check = Environment.GetEnvironmentVariable("ISLE_REDRAW") == "check" ? new RedrawCheck() : null;
    private readonly DeviceInput devices = new();
    private readonly DisplayEvents? raw;
    private readonly SlowFrameLog? slow = SlowFrameLog.FromEnvironment();
    private bool redrawnLast;
    private TextureFilter canvasFilter = TextureFilter.Bilinear;
    private RenderTexture2D canvas;
    private (int W, int H, bool Focused) lastShown;
    private double lastPresent = double.NegativeInfinity;
    private int windowedW = CanvasW;
    private int windowedH = CanvasH;

    /// <exception cref="WindowUnavailable">The window cannot be opened here; nothing has been drawn.</exception>
    /// <param name="restorePlace">Put the window where the player left it (else it opens as a fresh one).</param>
    public GameWindow(IWindowSystem system, Func<Fonts, IPictureSource> pictures, ISoundSource sounds, TextWriter log, bool restorePlace = false)
    {
        if (system.Problem() is { } problem)
        {
            throw new WindowUnavailable(problem);
        }
        // The font atlases are rasterised while the window and its OpenGL open.
        Fonts.Prepare();
        system.Open(CanvasW, CanvasH, "Isle of Chains");
        // Every call below draws or needs the window: none may run without it.
        if (!system.IsReady())
        {
            throw new WindowUnavailable($"Isle of Chains could not open its window (the display or its OpenGL refused it); {DisplayCheck.Hint}");
        }
        Raylib.SetWindowMinSize(WindowFit.MinWidth, WindowFit.MinHeight);
        // The window opens hidden, is given its size for the monitor it is on, and only then shows.
        if (restorePlace && Game.Settings.Window != null)
        {
            WindowSettings.Restore();
        }
        else
        {
            // A script's window keeps the design size wherever the screen holds it whole, so that its
            // screenshots are the canvas pixel for pixel; a player's first window leaves room around it.
            WindowSettings.FitFirst(restorePlace ? WindowFit.FirstShare : 1);
        }
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        WindowIcon.Set();
        // Escape is the back key, not raylib's way out; F12 is not a screenshot. No target frame
        // rate: raylib's limiter would sleep through clicks, Run paces the frames itself.
        Raylib.SetExitKey(KeyboardKey.Null);
        fonts = new Fonts();
        var source = pictures(fonts);
        textures = new TextureCache(source);
        audio = new Audio(sounds);
        audio.Open(log);
        renderer = new Renderer(fonts, textures);
        raw = DisplayEvents.TryOpen();
        subBuffer = SubBufferCopy.TryOpen();
        canvas = NewCanvas(CanvasW, CanvasH);
    }

    public Audio Audio => audio;

    /// <summary>Paints the game's pictures ahead of their first showing, with a painter safe on worker threads.</summary>
    public void WarmPictures(IPictureSource threadSafe)
    {
        textures.WarmWith(threadSafe);
        textures.Near(plan.Near);
    }

    public Fonts Fonts => fonts;

    /// <summary>
    /// <c>textures_mb=T textures=N gc_heap_mb=H gc_committed_mb=C held_frames=F longest_hold=L</c>:
    /// what the window's pictures and the collector hold now, and the frames that kept the last
    /// picture while the painters brought a screen's new ones (all of them, and the longest wait).
    /// </summary>
    public string MemoryReport()
    {
        var gc = GC.GetGCMemoryInfo();
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"textures_mb={textures.Bytes / 1048576.0:0.0} textures={textures.Count} gc_heap_mb={gc.HeapSizeBytes / 1048576.0:0.0} gc_committed_mb={gc.TotalCommittedBytes / 1048576.0:0.0} held_frames={framesHeld} longest_hold={longestHold}");
    }

    /// <summary>Runs until the program quits; a script, when given, replaces the devices and the clock.</summary>
    /// <param name="stats">Fed every frame's update and draw time, when the statistics are asked for.</param>
    public void Run(SceneHost host, DesktopServices services, ScriptRunner? script, FrameStats? stats)
    {
        var pacer = new FramePacer(60);
        var time = 0.0;
        var last = pacer.Now;
        // A script plays in the window as it opens, whatever a player left in the settings.
        if (script == null && Game.Settings.Fullscreen)
        {
            ToggleFullscreen();
        }
        while (true)
        {
            if (closeAsked || Raylib.WindowShouldClose())
            {
                if (host.WindowClosing() is { } problem)
                {
                    ProgramLog.Warn($"The game could not be stored: {problem}");
                }
                script?.QuitEarly();
                break;
            }
            var start = pacer.Now;
            slow?.Begin();
            var lazyBefore = textures.PaintedInFrame;
            // The devices' input is gathered in any case, so that a script's run does not pile it up.
            var fromDevices = devices.TakeFrame();
            var input = script?.NextFrame(host) ?? fromDevices;
            input.Route(host, ToggleFullscreen);
            slow?.End("input");
            if (services.TakeFullscreenRequest() is { } wanted && wanted != Raylib.IsWindowFullscreen())
            {
                ToggleFullscreen();
            }
            var dt = script != null ? ScriptRunner.FrameTime : (float)Math.Min(start - last, 0.1);
            last = start;
            time += dt;
            host.Frame(dt);
            LogStoreFailure();
            slow?.End("step");
            if (services.QuitRequested)
            {
                script?.QuitEarly();
                break;
            }
            var hover = host.Input.HitTest(input.Mouse.X, input.Mouse.Y)?.TapHandler();
            slow?.End("hover");
            if (DrawFrame(host, hover, input.Down, time, script?.ShotDue == true))
            {
                stats?.Shown();
            }
            // A shown frame ends with raylib's own poll: read it before the next one.
            devices.ReadDevices(ToCanvas, raw);
            slow?.End("poll");
            script?.AfterDraw(SaveCanvas);
            slow?.End("shot");
            stats?.Frame((pacer.Now - start) * 1000);
            slow?.Finish(host.Active?.Name ?? "-", redrawnLast, textures.PaintedInFrame - lazyBefore);
            if (script is { Finished: true })
            {
                break;
            }
            pacer.WaitForNextFrame(left =>
            {
                Raylib.PollInputEvents();
                NotePoll();
                devices.ReadDevices(ToCanvas, raw);
                // Pictures painted ahead become textures while the window waits, outside the frames'
                // own time, as long as the wait has room for another.
                while (left > UploadRoomSeconds && textures.UploadOneWarmed())
                {
                    left = pacer.Left;
                }
                var trimmed = false;
                while (left > UploadRoomSeconds && textures.TrimOne())
                {
                    trimmed = true;
                    left = pacer.Left;
                }
                if (trimmed && left > UploadRoomSeconds)
                {
                    NativeHeap.GiveBackFree();
                    left = pacer.Left;
                }
                CollectWhileIdle(left);
            });
        }
        if (script == null)
        {
            WindowSettings.Remember();
        }
    }

    private string? loggedStoreFailure;

    // A save that failed is told to the player on the screen; the log keeps it too, once per failure.
    private void LogStoreFailure()
    {
        var failure = Game.StoreFailure;
        if (failure != null && failure != loggedStoreFailure)
        {
            ProgramLog.Warn($"The game could not be stored: {failure}");
        }
        loggedStoreFailure = failure;
    }

    private void NotePoll() => closeAsked |= Raylib.WindowShouldClose();

    // The young generations are collected while the window waits, once a few megabytes have been
    // allocated since: a big island's heap makes a collection that waited for the runtime's own,
    // larger budget cost more than a frame, inside whichever frame it fell.
    private void CollectWhileIdle(double left)
    {
        if (left < IdleCollectRoomSeconds)
        {
            return;
        }
        if (GC.GetTotalAllocatedBytes() - allocatedAtCollect < IdleCollectBytes)
        {
            return;
        }
        GC.Collect(1, GCCollectionMode.Forced, blocking: true, compacting: false);
        allocatedAtCollect = GC.GetTotalAllocatedBytes();
    }

    // True when the window was shown the frame.
    private bool DrawFrame(SceneHost host, Ui.Widget? hover, bool down, double time, bool mustShow)
    {
        if (host.OpenedThisFrame)
        {
            // The last picture stays a frame longer; the new scene is drawn from the next frame,
            // which its opening does not share.
            redrawnLast = false;
            return false;
        }
        textures.BeginFrame();
        if (plan.Update(host))
        {
            textures.Near(plan.Near);
        }
        if (!textures.Ready(plan.Drawn) && heldFrames < MaxHeldFrames && !mustShow)
        {
            // The last picture stays while the painters bring the new ones, which the waits
            // between frames make textures: no frame paints them itself.
            heldFrames++;
            framesHeld++;
            longestHold = Math.Max(longestHold, heldFrames);
            redrawnLast = false;
            return false;
        }
        heldFrames = 0;
        var (scale, offset) = Letterbox();
        FitCanvas(scale);
        // Only the parts that changed are drawn again; the rest of the canvas is kept from the last frame.
        var parts = damage.Damage(host, hover, down, time, canvas.Texture.Width, canvas.Texture.Height);
        var redrawn = parts is not { Count: 0 };
        redrawnLast = redrawn;
        var veil = damage.Overlay;
        if (parts == null && veil != null && !redrawWhole)
        {
            // A veil over a still screen (a fade): what lies under it is drawn once into a layer of
            // its own, then each frame is that layer copied and the veil drawn over it.
            if (stillUnder != veil || still.Texture.Width != canvas.Texture.Width || still.Texture.Height != canvas.Texture.Height)
            {
                if (still.Id == 0 || still.Texture.Width != canvas.Texture.Width || still.Texture.Height != canvas.Texture.Height)
                {
                    if (still.Id != 0)
                    {
                        Raylib.UnloadRenderTexture(still);
                    }
                    still = ColourTarget(canvas.Texture.Width, canvas.Texture.Height);
                }
                DrawCanvas(still, host, hover, down, time, null, veil);
                stillUnder = veil;
            }
            DrawVeil(veil, hover, down, time);
            check?.Compare(canvas, [new Ui.RectF(0, 0, CanvasW, CanvasH)], target => DrawCanvas(target, host, hover, down, time, null));
        }
        else if (parts == null || redrawWhole)
        {
            stillUnder = null;
            if (redrawn)
            {
                DrawCanvas(canvas, host, hover, down, time, null);
            }
        }
        else
        {
            stillUnder = parts.Count == 0 ? stillUnder : null;
            foreach (var part in parts)
            {
                DrawCanvas(canvas, host, hover, down, time, part);
            }
            if (parts.Count > 0)
            {
                check?.Compare(canvas, parts, target => DrawCanvas(target, host, hover, down, time, null));
            }
        }
        slow?.End("canvas");
        // The window keeps what it shows: a still frame is not shown again, which under a software
        // renderer costs as much as drawing it. It is shown again when the window changed or lost
        // its pixels (uncovered without a compositor); where that cannot be told, now and then.
        var shown = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Raylib.IsWindowFocused());
        var exposed = raw is { Exposed: true };
        var stale = raw is not { WatchesWindow: true } && time - lastPresent >= RefreshSeconds;
        if (!redrawn && shown == lastShown && !exposed && !stale)
        {
            return false;
        }
        if (raw != null)
        {
            raw.Exposed = false;
        }
        var sameWindow = shown == lastShown;
        lastShown = shown;
        lastPresent = time;
        var pixelExact = scale == 1 && offset == Vector2.Zero && canvas.Texture.Width == shown.Item1 && canvas.Texture.Height == shown.Item2;
        if (subBuffer != null && pixelExact && parts is { Count: > 0 } && !redrawWhole && sameWindow && !exposed && !stale)
        {
            ShowParts(parts);
            check?.CompareWindow(canvas);
            // As EndDrawing would after a swap: the devices are read at the end of a shown frame.
            Raylib.PollInputEvents();
            NotePoll();
            slow?.End("present");
            return true;
        }
        backWhole = false;
        Raylib.BeginDrawing();
        // Shown pixel for pixel, the canvas covers the window: no bars to clear, and a sample at
        // each texel's centre, which bilinear filtering would only blend with weight one, is
        // cheaper unfiltered under a software renderer.
        var exact = scale == 1 && offset == Vector2.Zero;
        if (!exact)
        {
            Raylib.ClearBackground(Color.Black);
        }
        if (exact && canvas.Texture.Width == Raylib.GetRenderWidth() && canvas.Texture.Height == Raylib.GetRenderHeight())
        {
            // Pixel for pixel: the canvas's framebuffer is copied into the window's, a copy of
            // memory where a textured quad would be sampled texel by texel.
            Rlgl.DrawRenderBatchActive();
            Rlgl.BindFramebuffer(ReadFramebuffer, canvas.Id);
            Rlgl.BindFramebuffer(DrawFramebuffer, 0);
            NativeGl.BlitFramebuffer(0, 0, canvas.Texture.Width, canvas.Texture.Height, 0, 0, canvas.Texture.Width, canvas.Texture.Height, ColorBufferBit);
            Rlgl.BindFramebuffer(Framebuffer, 0);
        }
        else
        {
            SetCanvasFilter(TextureFilter.Bilinear);
            var src = new Rectangle(0, 0, canvas.Texture.Width, -canvas.Texture.Height);
            var dest = new Rectangle(offset.X, offset.Y, CanvasW * scale, CanvasH * scale);
            Raylib.DrawTexturePro(canvas.Texture, src, dest, Vector2.Zero, 0, Color.White);
        }
        Raylib.EndDrawing();
        NotePoll();
        slow?.End("present");
        return true;
    }

    // The parts drawn again are copied into the window's back buffer (the whole canvas after a
    // swap, which leaves the back buffer undefined), and only they are sent to the window: the
    // back buffer is never swapped meanwhile, so it keeps the whole picture.
    private void ShowParts(IReadOnlyList<Ui.RectF> parts)
    {
        var w = canvas.Texture.Width;
        var h = canvas.Texture.Height;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, canvas.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        var whole = new Renderer.PixelRect(0, 0, w, h);
        Rlgl.DisableScissorTest();
        if (!backWhole)
        {
            NativeGl.BlitFramebuffer(0, 0, w, h, 0, 0, w, h, ColorBufferBit);
            backWhole = true;
        }
        else
        {
            foreach (var part in parts)
            {
                var px = Renderer.PixelRect.Around(part, 1).Intersect(whole);
                NativeGl.BlitFramebuffer(px.X, h - (px.Y + px.H), px.X + px.W, h - px.Y, px.X, h - (px.Y + px.H), px.X + px.W, h - px.Y, ColorBufferBit);
            }
        }
        Rlgl.BindFramebuffer(Framebuffer, 0);
        foreach (var part in parts)
        {
            var sent = Renderer.PixelRect.Around(part, 1).Intersect(whole);
            if (sent.W > 0 && sent.H > 0)
            {
                subBuffer!.Show(sent.X, sent.Y, sent.W, sent.H, h);
            }
        }
    }

    // The still layer copied into the canvas, the veil drawn over it as the whole drawing would.
    private void DrawVeil(Ui.Widget veil, Ui.Widget? hover, bool down, double time)
    {
        var w = canvas.Texture.Width;
        var h = canvas.Texture.Height;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, still.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, canvas.Id);
        NativeGl.BlitFramebuffer(0, 0, w, h, 0, 0, w, h, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
        var zoom = w / (float)CanvasW;
        Raylib.BeginTextureMode(canvas);
        Raylib.BeginMode2D(new Camera2D { Zoom = zoom });
        Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        renderer.DrawOne(veil, hover, down, time, zoom);
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    // Draws the canvas into target, whole or only the part given (canvas units), which is cleared
    // first; with stopAt, only what lies under that widget.
    private void DrawCanvas(RenderTexture2D target, SceneHost host, Ui.Widget? hover, bool down, double time, Ui.RectF? part, Ui.Widget? stopAt = null)
    {
        var zoom = target.Texture.Width / (float)CanvasW;
        Raylib.BeginTextureMode(target);
        if (part is { } p)
        {
            var px = Renderer.PixelRect.Around(p, zoom);
            Raylib.BeginScissorMode(px.X, px.Y, px.W, px.H);
        }
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginMode2D(new Camera2D { Zoom = zoom });
        // Colours blend as usual, but the canvas's own alpha only ever grows: it stays opaque, so
        // translucent panels do not turn into holes when the canvas is drawn to the window.
        Rlgl.SetBlendFactorsSeparate(0x0302, 0x0303, 1, 0x0303, 0x8006, 0x8006);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        renderer.Draw(host, hover, down, time, zoom, part, stopAt);
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        if (part != null)
        {
            Raylib.EndScissorMode();
        }
        Raylib.EndTextureMode();
    }

    private void SetCanvasFilter(TextureFilter filter)
    {
        if (filter != canvasFilter)
        {
            Raylib.SetTextureFilter(canvas.Texture, filter);
            canvasFilter = filter;
        }
    }

    // The canvas follows the shown size, never below half the design size.
    private void FitCanvas(float scale)
    {
        var w = (int)MathF.Round(CanvasW * Math.Max(0.5f, scale));
        var h = (int)MathF.Round(CanvasH * Math.Max(0.5f, scale));
        if (w != canvas.Texture.Width || h != canvas.Texture.Height)
        {
            Raylib.UnloadRenderTexture(canvas);
            canvas = NewCanvas(w, h);
            canvasFilter = TextureFilter.Bilinear;
            damage.Invalidate();
        }
    }

    private static RenderTexture2D NewCanvas(int w, int h)
    {
        var rt = ColourTarget(w, h);
        Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
        return rt;
    }

    // A render target of colour alone. The canvas is drawn in 2D and never tests depth, and the depth
    // buffer of raylib's render textures would cost as much memory as the colour (a software
    // renderer keeps both in the process: 3.7 MB each at 1280 × 720, 8.3 MB at full HD).
    private static unsafe RenderTexture2D ColourTarget(int w, int h)
    {
        var fbo = Rlgl.LoadFramebuffer();
        var tex = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, tex, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (fbo == 0 || tex == 0 || !Rlgl.FramebufferComplete(fbo))
        {
            Rlgl.UnloadTexture(tex);
            Rlgl.UnloadFramebuffer(fbo);
            return Raylib.LoadRenderTexture(w, h);
        }
        return new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = tex, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }

    // The render size, not the screen size: after a fullscreen toggle under X11 the latter can lag.
    private static (float Scale, Vector2 Offset) Letterbox()
    {
        float w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        var scale = Math.Min(w / CanvasW, h / CanvasH);
        if (scale <= 0)
        {
            scale = 1;
        }
        return (scale, new Vector2((w - (CanvasW * scale)) / 2, (h - (CanvasH * scale)) / 2));
    }

    private static Vector2 ToCanvas(Vector2 windowPoint)
    {
        var (scale, offset) = Letterbox();
        return (windowPoint - offset) / scale;
    }

    private void ToggleFullscreen()
    {
        // Kept as chosen, by F11 or the options' switch alike.
        Game.Settings.Fullscreen = !Raylib.IsWindowFullscreen();
        if (!Raylib.IsWindowFullscreen())
        {
            windowedW = Raylib.GetScreenWidth();
            windowedH = Raylib.GetScreenHeight();
            var m = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
            Raylib.ToggleFullscreen();
        }
        else
        {
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize(windowedW, windowedH);
        }
    }

    /// <summary>
    /// Writes the canvas as a PNG: its pixels are read within the frame, the file is written on a
    /// worker so that a screenshot does not stall the frame it is taken in. The task's result is
    /// false when every pixel is the same colour.
    /// </summary>
    private Task<bool> SaveCanvas(string path)
    {
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        return Task.Run(() => WriteImage(image, path));
    }

    // Raylib's image functions touch no graphics state: safe off the window's thread.
    private static unsafe bool WriteImage(Image image, string path)
    {
        Raylib.ImageFlipVertical(ref image);
        if (image.Width != CanvasW || image.Height != CanvasH)
        {
            // Screenshots are of the canvas at its design size, whatever the window.
            Raylib.ImageResize(ref image, CanvasW, CanvasH);
        }
        var pixels = Raylib.LoadImageColors(image);
        var count = image.Width * image.Height;
        var first = pixels[0];
        var varied = false;
        for (var i = 1; i < count && !varied; i++)
        {
            var p = pixels[i];
            varied = p.R != first.R || p.G != first.G || p.B != first.B;
        }
        Raylib.UnloadImageColors(pixels);
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return varied;
    }

    public void Dispose()
    {
        check?.Dispose();
        if (still.Id != 0)
        {
            Raylib.UnloadRenderTexture(still);
        }
        Raylib.UnloadRenderTexture(canvas);
        raw?.Dispose();
        textures.Dispose();
        fonts.Dispose();
        audio.Dispose();
        Raylib.CloseWindow();
    }
}
