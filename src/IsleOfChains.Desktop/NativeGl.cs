using System.Runtime.InteropServices;

namespace IsleOfChains.Desktop;

/// <summary>rlgl's functions that the binding gives without their arguments.</summary>
internal static partial class NativeGl
{
    /// <summary>
    /// rlgl's rlBlitFramebuffer: copies a rectangle of the bound read framebuffer into the bound draw
    /// framebuffer. Its arguments go to glBlitFramebuffer as they are, so, whatever rlgl names them,
    /// they are each rectangle's corners (x0, y0, x1, y1), y upwards.
    /// </summary>
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static partial void BlitFramebuffer(int ASrcX0, int ASrcY0, int ASrcX1, int ASrcY1, int ADstX0, int ADstY0, int ADstX1, int ADstY1, int AMask);

    /// <summary>OpenGL's glReadBuffer (GL 1.0, exported by libGL): the buffer glReadPixels reads.</summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glReadBuffer")]
    public static partial void ReadBuffer(int AMode);

    /// <summary>OpenGL's glReadPixels (GL 1.0): rows from the bottom up.</summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glReadPixels")]
    public static unsafe partial void ReadPixels(int AX, int AY, int AW, int AH, int AFormat, int AType, void* APixels);
}

/// <summary>
/// OpenGL's own texture calls, found in the system's GL library at run time (they are GL 1.1's,
/// exported by it on every desktop system): raylib gives no way to set a texture's swizzle.
/// </summary>
internal static unsafe class GlTextures
{
    private const int Texture2D = 0x0DE1;
    private const int SwizzleR = 0x8E42;
    private const int One = 1;
    private const int Red = 0x1903;

    private static readonly (nint Bind, nint Parameter, nint Error) Calls = Find();

    private static (nint, nint, nint) Find()
    {
        var names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : new[] { "libGL.so.1", "libGL.so" };
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out var lib)
                && NativeLibrary.TryGetExport(lib, "glBindTexture", out var bind)
                && NativeLibrary.TryGetExport(lib, "glTexParameteri", out var parameter)
                && NativeLibrary.TryGetExport(lib, "glGetError", out var error))
            {
                return (bind, parameter, error);
            }
        }
        return (0, 0, 0);
    }

    /// <summary>
    /// Makes a one-channel texture read as white with its channel for alpha, as a grey-and-alpha
    /// texture of white does, at half its memory; false where the driver cannot (nothing changed
    /// then that the caller relies on: it keeps the grey-and-alpha texture).
    /// </summary>
    public static bool AlphaFromRed(uint texture)
    {
        var (bind, parameter, error) = Calls;
        if (bind == 0 || Raylib_cs.Rlgl.GetVersion() is not (Raylib_cs.GlVersion.OpenGl33 or Raylib_cs.GlVersion.OpenGl43))
        {
            return false;
        }
        var bindTexture = (delegate* unmanaged<int, uint, void>)bind;
        var texParameter = (delegate* unmanaged<int, int, int, void>)parameter;
        var getError = (delegate* unmanaged<int>)error;
        // Errors left by earlier calls are not this one's.
        for (var i = 0; i < 16 && getError() != 0; i++)
        {
        }
        bindTexture(Texture2D, texture);
        texParameter(Texture2D, SwizzleR, One);
        texParameter(Texture2D, SwizzleR + 1, One);
        texParameter(Texture2D, SwizzleR + 2, One);
        texParameter(Texture2D, SwizzleR + 3, Red);
        bindTexture(Texture2D, 0);
        return getError() == 0;
    }
}
