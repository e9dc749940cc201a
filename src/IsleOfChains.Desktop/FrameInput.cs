using System.Numerics;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui;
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
    PageUp,
    PageDown,
    Home,
    End,
    F1,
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
    /// <summary>Letter and digit keys pressed, by their place on the keyboard (see <see cref="KeyMap.LetterOf"/>).</summary>
    public readonly List<char> Letters = [];
    /// <summary>Gamepad buttons pressed, in order (a held direction once per repeat).</summary>
    public readonly List<PadButton> Pad = [];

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
        KeyboardKey.PageUp => DeviceKey.PageUp,
        KeyboardKey.PageDown => DeviceKey.PageDown,
        KeyboardKey.Home => DeviceKey.Home,
        KeyboardKey.End => DeviceKey.End,
        KeyboardKey.F1 => DeviceKey.F1,
        _ => null,
    };

    /// <summary>Hands the frame to the scenes: presses and releases in order, the pointer, wheel, typed text, keys, letter keys, gamepad buttons. F11 is the window's own.</summary>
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
                default:
                    host.Key(KeyMap.ToNav(k), shift: k == DeviceKey.ShiftTab);
                    break;
            }
        }
        foreach (var c in Letters)
        {
            host.Shortcut(c);
        }
        foreach (var b in Pad)
        {
            host.Pad(b);
        }
    }
}
