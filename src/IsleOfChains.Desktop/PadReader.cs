using System.Diagnostics;
using IsleOfChains.Ui;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>
/// Reads the gamepads raylib sees after each poll: a press of a button is one press; a direction
/// of the D-pad or the left stick (past half way) is one press, repeated while it is held, as a
/// held arrow key repeats.
/// </summary>
internal sealed class PadReader
{
    /// <summary>A held direction repeats after this long, then at this pace.</summary>
    public const double RepeatDelay = 0.45;
    public const double RepeatEvery = 0.15;

    /// <summary>How far the stick must lean before it counts as a direction.</summary>
    public const float StickThreshold = 0.5f;

    private const int Pads = 4;

    private static readonly (GamepadButton Raylib, PadButton Pad)[] Buttons =
    [
        (GamepadButton.RightFaceDown, PadButton.A),
        (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceLeft, PadButton.X),
        (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder),
        (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.MiddleLeft, PadButton.Select),
    ];

    private readonly DirectionRepeat[] held = [.. Enumerable.Range(0, Pads).Select(_ => new DirectionRepeat())];

    /// <summary>Adds the presses since the last poll to <paramref name="presses"/>.</summary>
    public void Read(List<PadButton> presses)
    {
        var now = Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
        for (var pad = 0; pad < Pads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
            {
                held[pad].Step(now, null, presses);
                continue;
            }
            foreach (var (button, press) in Buttons)
            {
                if (Raylib.IsGamepadButtonPressed(pad, button))
                {
                    presses.Add(press);
                }
            }
            held[pad].Step(now, Direction(pad), presses);
        }
    }

    // The D-pad first, else the stick's stronger lean.
    private static PadButton? Direction(int pad)
    {
        if (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceUp))
        {
            return PadButton.Up;
        }
        if (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceDown))
        {
            return PadButton.Down;
        }
        if (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceLeft))
        {
            return PadButton.Left;
        }
        if (Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceRight))
        {
            return PadButton.Right;
        }
        return StickDirection(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
    }

    /// <summary>The stick's lean as a direction (y grows downwards), or null inside the threshold.</summary>
    public static PadButton? StickDirection(float x, float y)
    {
        if (Math.Max(Math.Abs(x), Math.Abs(y)) < StickThreshold)
        {
            return null;
        }
        return Math.Abs(x) >= Math.Abs(y) ? (x > 0 ? PadButton.Right : PadButton.Left) : (y > 0 ? PadButton.Down : PadButton.Up);
    }
}

/// <summary>One pad's held direction: pressed once when it starts, again after a delay and then at a pace while it is held.</summary>
internal sealed class DirectionRepeat
{
    private PadButton? direction;
    private double next;

    /// <summary>At <paramref name="now"/> seconds, with <paramref name="heldNow"/> held (null for none).</summary>
    public void Step(double now, PadButton? heldNow, List<PadButton> presses)
    {
        if (heldNow != direction)
        {
            direction = heldNow;
            if (heldNow is { } d)
            {
                presses.Add(d);
                next = now + PadReader.RepeatDelay;
            }
            return;
        }
        if (direction is { } held && now >= next)
        {
            presses.Add(held);
            next = now + PadReader.RepeatEvery;
        }
    }
}
