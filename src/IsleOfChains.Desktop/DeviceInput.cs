using System.Numerics;
using System.Text;
using IsleOfChains.Ui;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>A press (<paramref name="Down"/>) or release of the left button, where it happened, in canvas units.</summary>
internal readonly record struct ButtonEdge(bool Down, Vector2 At);

/// <summary>
/// The devices' input gathered between two frames. raylib keeps no queue of button events and
/// forgets its key, character and wheel queues at every poll, so the window polls every millisecond
/// or two while it waits and hands each poll's state here; the next frame takes it all in order.
/// </summary>
internal sealed class DeviceInput
{
    private readonly List<ButtonEdge> edges = [];
    private readonly List<DeviceKey> keys = [];
    private readonly List<char> letters = [];
    private readonly StringBuilder chars = new();
    private readonly List<bool> rawChanges = [];
    private readonly List<PadButton> pads = [];
    private readonly PadReader padReader = new();
    private bool down;
    private Vector2 mouse = new(-1, -1);
    private float wheel;

    /// <summary>The button and pointer as one poll left them; a change of the button is queued as an edge.</summary>
    public void Button(bool isDown, Vector2 at)
    {
        mouse = at;
        if (isDown != down)
        {
            down = isDown;
            edges.Add(new ButtonEdge(isDown, at));
        }
    }

    /// <summary>
    /// A change of the button from the display's raw events: a press counts when it is on our
    /// window, a release when the press counted (wherever the pointer is let go).
    /// </summary>
    public void RawButton(bool press, Vector2 at, bool onWindow)
    {
        if (press ? !down && onWindow : down)
        {
            Button(press, at);
        }
    }

    public void Wheel(float notches) => wheel += notches;

    public void Char(int codepoint) => chars.Append(char.ConvertFromUtf32(codepoint));

    public void Key(DeviceKey key) => keys.Add(key);

    public void Pad(PadButton button) => pads.Add(button);

    /// <summary>Everything gathered since the last frame, as the coming frame's input; the queues start empty again.</summary>
    public FrameInput TakeFrame()
    {
        var f = new FrameInput { Mouse = mouse, Down = down, Wheel = wheel, Chars = chars.ToString() };
        f.Buttons.AddRange(edges);
        f.Keys.AddRange(keys);
        f.Letters.AddRange(letters);
        f.Pad.AddRange(pads);
        pads.Clear();
        edges.Clear();
        keys.Clear();
        letters.Clear();
        chars.Clear();
        wheel = 0;
        return f;
    }

    /// <summary>
    /// Reads what raylib's last event poll left (its own at the end of a frame, or the window's while
    /// it waits). Must run after every poll: the next one forgets keys, characters and the wheel.
    /// </summary>
    /// <param name="raw">The display's raw button events, when they can be had: they see even an instant click.</param>
    public void ReadDevices(Func<Vector2, Vector2> toCanvas, DisplayEvents? raw)
    {
        var at = toCanvas(Raylib.GetMousePosition());
        if (raw == null)
        {
            Button(Raylib.IsMouseButtonDown(MouseButton.Left), at);
        }
        else
        {
            rawChanges.Clear();
            raw.Drain(rawChanges);
            foreach (var press in rawChanges)
            {
                // The pointer is on the window when it entered it and no other window covers it there.
                RawButton(press, at, Raylib.IsCursorOnScreen());
            }
            Button(down, at);
        }
        var move = Raylib.GetMouseWheelMove();
        if (move != 0)
        {
            Wheel(move);
        }
        // Both queues are short and cleared at every poll: drain them whole.
        for (var ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
        {
            Char(ch);
        }
        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (KeyMap.LetterOf(k) is { } letter)
            {
                letters.Add(letter);
            }
            else if (FrameInput.Map(k) is { } key)
            {
                var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
                Key(key == DeviceKey.Tab && shift ? DeviceKey.ShiftTab : key);
            }
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Key(DeviceKey.Backspace);
        }
        padReader.Read(pads);
    }
}
