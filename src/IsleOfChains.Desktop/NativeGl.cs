using System.Runtime.InteropServices;

namespace IsleOfChains.Desktop;

/// <summary>rlgl's functions that the binding gives without their arguments.</summary>
internal static partial class NativeGl
{
    /// <summary>rlgl's rlBlitFramebuffer: copies a rectangle of the bound read framebuffer into the bound draw framebuffer.</summary>
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    public static partial void BlitFramebuffer(int ASrcX, int ASrcY, int ASrcW, int ASrcH, int ADstX, int ADstY, int ADstW, int ADstH, int AMask);
}
