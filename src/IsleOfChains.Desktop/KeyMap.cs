using IsleOfChains.Ui;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>The device's navigation keys as the toolkit's keys; the screens decide what each does.</summary>
internal static class KeyMap
{
    public static NavKey ToNav(DeviceKey k) => k switch
    {
        DeviceKey.Tab or DeviceKey.ShiftTab => NavKey.Tab,
        DeviceKey.Space => NavKey.Space,
        DeviceKey.Up => NavKey.Up,
        DeviceKey.Down => NavKey.Down,
        DeviceKey.Left => NavKey.Left,
        DeviceKey.Right => NavKey.Right,
        DeviceKey.Enter => NavKey.Enter,
        DeviceKey.PageUp => NavKey.PageUp,
        DeviceKey.PageDown => NavKey.PageDown,
        DeviceKey.Home => NavKey.Home,
        DeviceKey.End => NavKey.End,
        DeviceKey.F1 => NavKey.Help,
        _ => NavKey.Escape,
    };

    /// <summary>A letter or digit key by its place on the keyboard (A–Z, 0–9), whatever layout types through it; null for any other.</summary>
    public static char? LetterOf(KeyboardKey k) => k switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => (char)('A' + (k - KeyboardKey.A)),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => (char)('0' + (k - KeyboardKey.Zero)),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => (char)('0' + (k - KeyboardKey.Kp0)),
        _ => null,
    };
}
