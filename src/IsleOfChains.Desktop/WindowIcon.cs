using System.Runtime.InteropServices;
using IsleOfChains.Art;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>Gives the window the game's painted icon (the one the package installs).</summary>
internal static class WindowIcon
{
    private const int Size = 64;

    public static unsafe void Set()
    {
        var picture = GameIcon.Paint(Size);
        var handle = GCHandle.Alloc(picture.Rgba, GCHandleType.Pinned);
        try
        {
            // The window system copies the pixels: the managed bytes are only lent for the call.
            Raylib.SetWindowIcon(new Image
            {
                Data = (void*)handle.AddrOfPinnedObject(),
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
        finally
        {
            handle.Free();
        }
    }
}
