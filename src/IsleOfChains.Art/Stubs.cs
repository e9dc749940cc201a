/*
 * Static painters with empty bodies: a call returns at once, ignores its arguments and leaves the
 * canvas, with its transform and saved states, as it was.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

internal static class Locations
{
    public static void Paint(SKCanvas c, int size, string name) { }
}

internal static class Messages
{
    public static void Paint(SKCanvas c, int w, int h, string name) { }
}

internal static class MenuIcons
{
    public static void Paint(SKCanvas c, int size, string[] parts) { }
    public static void Avatar(SKCanvas c, int size, string who) { }
    public static void Money(SKCanvas c, int size) { }
    public static void NoWeapon(SKCanvas c, int size) { }
}
