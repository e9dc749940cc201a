using System.Text;

namespace IsleOfChains.Ui;

/// <summary>A one-line text field. A tap gives it the focus; typed text then goes into it.</summary>
public class TextInput(string name, RectF bounds) : Widget(name, bounds)
{
    /// <inheritdoc/>
    protected override void AddState(ref HashCode h)
    {
        base.AddState(ref h);
        h.Add(Text);
        h.Add(Placeholder);
        h.Add(MaxLength);
        h.Add(FontSize);
        h.Add(TextColor);
        h.Add(Background);
        h.Add(IsFocused);
    }

    public string Text = "";
    /// <summary>Shown dimmed while the text is empty.</summary>
    public string Placeholder = "";
    public int MaxLength = 24;
    public float FontSize = 28;
    public Rgba TextColor = Rgba.White;
    public Rgba Background = new(20, 24, 30, 220);

    /// <summary>Which characters the field takes; null takes every one but control characters.</summary>
    public Func<Rune, bool>? Accepts;

    public Action<string>? OnChanged;
    public Action<string>? OnSubmit;

    public bool IsFocused { get; internal set; }

    /// <summary>Tab has just given the field the typing (a field that empties on a tap does so here too).</summary>
    protected internal virtual void EnteredByKeys()
    {
    }

    public override bool TakesTaps => true;

    public override bool BlocksTaps => true;

    /// <summary>Appends typed text, dropping control characters, what <see cref="Accepts"/> refuses and anything past <see cref="MaxLength"/>.</summary>
    public void Type(string s)
    {
        var before = Text;
        foreach (var rune in s.EnumerateRunes())
        {
            // Whole characters only: a pair of surrogates is never split by the length limit.
            if (Rune.IsControl(rune) || Accepts?.Invoke(rune) == false || Text.Length + rune.Utf16SequenceLength > MaxLength)
            {
                continue;
            }
            Text += rune.ToString();
        }
        if (Text != before)
        {
            OnChanged?.Invoke(Text);
        }
    }

    /// <summary>Removes the last character (a surrogate pair as one).</summary>
    public void Backspace()
    {
        if (Text.Length == 0)
        {
            return;
        }
        var cut = Text.Length >= 2 && char.IsLowSurrogate(Text[^1]) && char.IsHighSurrogate(Text[^2]) ? 2 : 1;
        Text = Text[..^cut];
        OnChanged?.Invoke(Text);
    }

    public void Submit() => OnSubmit?.Invoke(Text);
}
