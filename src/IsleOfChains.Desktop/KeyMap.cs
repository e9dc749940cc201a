using IsleOfChains.Platform.UI;

namespace IsleOfChains.Desktop;

/// <summary>The device's navigation keys as Core's keys; Core decides what each does.</summary>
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
        _ => NavKey.Escape,
    };
}
