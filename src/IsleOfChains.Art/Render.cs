/*
 * Moves pictures between Skia and the program's own PictureImage. ToPicture runs a painting
 * callback on an off-screen surface and reads the pixels out; ToImage copies such bytes into a
 * Skia image. Both agree on straight RGBA, four bytes a pixel, with no padding between rows.
 */
using System.Runtime.InteropServices;
using IsleOfChains.Platform;
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Turns a painting routine into straight RGBA bytes.</summary>
internal static class Render
{
    public static PictureImage ToPicture(int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        canvas.Flush();
        var bytes = new byte[width * height * 4];
        // The surface blends in premultiplied alpha; asking for Unpremul here makes ReadPixels
        // convert while it copies.
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Native code writes through this address, so the array must not move until the read ends.
        var pin = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        try
        {
            surface.ReadPixels(straight, pin.AddrOfPinnedObject(), width * 4, 0, 0);
        }
        finally
        {
            pin.Free();
        }

        return new PictureImage(width, height, bytes);
    }

    public static SKImage ToImage(PictureImage picture)
    {
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return SKImage.FromPixelCopy(info, picture.Rgba, picture.Width * 4);
    }
}
