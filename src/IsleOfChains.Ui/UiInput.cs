namespace IsleOfChains.Ui;

/// <summary>Editing keys a focused text input understands.</summary>
public enum UiKey
{
    Backspace,
    Enter,
}

/// <summary>
/// Routes the host's pointer, wheel and typed text into widget trees. The roots are searched front
/// to back (the last drawn first); the topmost shown widget that blocks taps decides where a tap
/// goes: to itself or the nearest parent that takes taps, or nowhere. While <c>held</c> says so,
/// presses and the wheel are dropped (the pointer still moves); while <c>typingHeld</c> says so
/// (<c>held</c> when not given), typing and its editing keys are.
/// </summary>
public sealed class UiInput(Func<IReadOnlyList<Widget>> roots, Func<bool>? held = null, Func<bool>? typingHeld = null)
{
    /// <summary>How many canvas units one notch of the wheel scrolls.</summary>
    public const float WheelStep = 60;

    private Widget? pressed;

    public float PointerX { get; private set; }

    public float PointerY { get; private set; }

    /// <summary>The text input that receives typed text, if any.</summary>
    public TextInput? Focused { get; private set; }

    /// <summary>The topmost blocking widget under a point in any root, or null.</summary>
    public Widget? HitTest(float x, float y)
    {
        var list = roots();
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var hit = list[i].HitTest(x, y);
            if (hit != null)
            {
                return hit;
            }
        }
        return null;
    }

    public void PointerDown(float x, float y)
    {
        PointerMove(x, y);
        if (IsHeld)
        {
            pressed = null;
            return;
        }
        pressed = HitTest(x, y)?.TapHandler();
        if (pressed is TextInput input)
        {
            SetFocus(input);
        }
        else
        {
            SetFocus(null);
        }
        pressed?.PointerDown(x, y);
    }

    public void PointerMove(float x, float y)
    {
        PointerX = x;
        PointerY = y;
        if (pressed != null && pressed.IsShown)
        {
            pressed.PointerDrag(x, y);
        }
    }

    /// <summary>Ends a press; the pressed widget gets its tap when the pointer is still over it.</summary>
    public void PointerUp(float x, float y)
    {
        PointerMove(x, y);
        var target = pressed;
        pressed = null;
        if (target != null && !IsHeld && target.IsShown && HitTest(x, y)?.TapHandler() == target)
        {
            target.PointerUp(x, y);
        }
    }

    /// <summary>A press and release at one point: what a click or a script's tap is.</summary>
    public void TapAt(float x, float y)
    {
        PointerDown(x, y);
        PointerUp(x, y);
    }

    /// <summary>Scrolls the innermost scroll container under the pointer, or gives the wheel to the innermost widget with <see cref="Widget.OnWheel"/>; positive dy shows what lies below.</summary>
    public bool Scroll(float dx, float dy)
    {
        _ = dx;
        if (IsHeld)
        {
            return false;
        }
        for (var w = HitTest(PointerX, PointerY); w != null; w = w.Parent)
        {
            if (w is ScrollContainer sc && sc.HasScrollBar)
            {
                sc.ScrollBy(dy);
                return true;
            }
            if (w.OnWheel is { } wheel)
            {
                wheel(dy);
                return true;
            }
        }
        return false;
    }

    /// <summary>Typed text for the focused input; ignored when none has the focus.</summary>
    public void TypeText(string s)
    {
        if (!IsTypingHeld && Focused is { } f && f.IsShown)
        {
            f.Type(s);
        }
    }

    public void Key(UiKey key)
    {
        if (IsTypingHeld || Focused is not { } f || !f.IsShown)
        {
            return;
        }
        switch (key)
        {
            case UiKey.Backspace:
                f.Backspace();
                break;
            case UiKey.Enter:
                f.Submit();
                break;
        }
    }

    private bool IsHeld => held?.Invoke() == true;

    private bool IsTypingHeld => (typingHeld ?? held)?.Invoke() == true;

    public void SetFocus(TextInput? input)
    {
        if (Focused != null)
        {
            Focused.IsFocused = false;
        }
        Focused = input;
        if (input != null)
        {
            input.IsFocused = true;
        }
    }

    /// <summary>Forgets the press and the focus (the scene under them changed).</summary>
    public void Reset()
    {
        pressed = null;
        SetFocus(null);
    }
}
