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
