using System.Numerics;
using IsleOfChains.Platform.Scenes;
using IsleOfChains.Platform.UI;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>Keys the program acts on.</summary>
internal enum DeviceKey
{
    Escape,
    F11,
    Backspace,
    Enter,
    Tab,
    ShiftTab,
    Space,
    Up,
    Down,
    Left,
    Right,
    /// <summary>The A key, whatever letter the layout types on it.</summary>
    A,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}

/// <summary>One frame of input, from the devices or from a script, in canvas coordinates.</summary>
internal sealed class FrameInput
{
    /// <summary>Where the pointer is at the end of the frame.</summary>
    public Vector2 Mouse;
    /// <summary>The presses and releases since the last frame, in order (a press and release in one frame is a tap).</summary>
    public readonly List<ButtonEdge> Buttons = [];
    /// <summary>Whether the button is held at the end of the frame.</summary>
    public bool Down;
    public float Wheel;
    public string Chars = "";
    public readonly List<DeviceKey> Keys = [];

    public static DeviceKey? Map(KeyboardKey k) => k switch
    {
        KeyboardKey.Escape => DeviceKey.Escape,
        KeyboardKey.F11 => DeviceKey.F11,
        KeyboardKey.Backspace => DeviceKey.Backspace,
        KeyboardKey.Enter or KeyboardKey.KpEnter => DeviceKey.Enter,
        KeyboardKey.Tab => DeviceKey.Tab,
        KeyboardKey.Space => DeviceKey.Space,
        KeyboardKey.Up => DeviceKey.Up,
        KeyboardKey.Down => DeviceKey.Down,
        KeyboardKey.Left => DeviceKey.Left,
        KeyboardKey.Right => DeviceKey.Right,
        KeyboardKey.A => DeviceKey.A,
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => DeviceKey.Digit0 + (k - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => DeviceKey.Digit0 + (k - KeyboardKey.Kp0),
        _ => null,
    };

    /// <summary>Hands the frame to the scenes: presses and releases in order, the pointer, wheel, typed text, keys. F11 is the window's own.</summary>
    public void Route(SceneHost host, Action toggleFullscreen)
    {
        var ui = host.Input;
        foreach (var e in Buttons)
        {
            if (e.Down)
            {
                ui.PointerDown(e.At.X, e.At.Y);
            }
            else
            {
                ui.PointerUp(e.At.X, e.At.Y);
            }
        }
        ui.PointerMove(Mouse.X, Mouse.Y);
        if (Wheel != 0)
        {
            ui.Scroll(0, -Wheel * UiInput.WheelStep);
        }
        if (Chars.Length > 0)
        {
            ui.TypeText(Chars);
        }
        foreach (var k in Keys)
        {
            switch (k)
            {
                case DeviceKey.Escape:
                    host.Back();
                    break;
                case DeviceKey.F11:
                    toggleFullscreen();
                    break;
                case DeviceKey.Backspace:
                    ui.Key(UiKey.Backspace);
                    break;
                case DeviceKey.Enter:
                    host.Key(NavKey.Enter);
                    break;
                case DeviceKey.A:
                    host.Shortcut('A');
                    break;
                case >= DeviceKey.Digit0 and <= DeviceKey.Digit9:
                    host.Shortcut((char)('0' + (k - DeviceKey.Digit0)));
                    break;
                default:
                    host.Key(KeyMap.ToNav(k), shift: k == DeviceKey.ShiftTab);
                    break;
            }
        }
    }
}
