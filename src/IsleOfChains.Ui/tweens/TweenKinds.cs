using IsleOfChains.Ui;

namespace IsleOfChains.Ui.Tweens;

/// <summary>Moves a widget through points of its parent's space, at an even speed along the path (a run to the enemy and back).</summary>
public sealed class MoveTween(Widget target, IReadOnlyList<(float X, float Y)> path, float duration) : Tween(target, duration)
{
    private readonly List<(float X, float Y)> points = [.. path];

    protected override void Begin()
    {
        if (points.Count == 1)
        {
            points.Insert(0, (Target.Bounds.X, Target.Bounds.Y));
        }
    }

    protected override void Apply(float e)
    {
        if (points.Count == 0)
        {
            return;
        }
        var lengths = new float[points.Count - 1];
        var total = 0f;
        for (var i = 0; i < lengths.Length; i++)
        {
            lengths[i] = MathF.Sqrt(Sq(points[i + 1].X - points[i].X) + Sq(points[i + 1].Y - points[i].Y));
            total += lengths[i];
        }
        var at = e * total;
        var seg = 0;
        // A spring's overshoot runs on along the last stretch; the start never goes back past the first.
        while (seg < lengths.Length - 1 && at > lengths[seg])
        {
            at -= lengths[seg];
            seg++;
        }
        var (x, y) = points[Math.Min(seg, points.Count - 1)];
        if (lengths.Length > 0 && lengths[seg] > 0)
        {
            var k = at / lengths[seg];
            x += (points[seg + 1].X - points[seg].X) * k;
            y += (points[seg + 1].Y - points[seg].Y) * k;
        }
        Target.Bounds = Target.Bounds with { X = x, Y = y };
    }

    protected override void End() => Target.Bounds = Target.Bounds with { X = points[^1].X, Y = points[^1].Y };

    private static float Sq(float v) => v * v;
}

/// <summary>Shakes a widget side to side around where it stands, dying out with its easing, and puts it back exactly.</summary>
public sealed class ShakeTween(Widget target, float amplitude, float duration, int swings = 4) : Tween(target, duration)
{
    private float homeX;

    protected override void Begin() => homeX = Target.Bounds.X;

    protected override void Apply(float e) =>
        Target.Bounds = Target.Bounds with { X = homeX + (amplitude * (1 - e) * MathF.Sin(2 * MathF.PI * swings * Progress)) };

    protected override void End() => Target.Bounds = Target.Bounds with { X = homeX };
}

/// <summary>Fades a picture, label or filled panel to an opacity (0 to 1), from the one it has when it starts unless given.</summary>
public sealed class FadeTween(Widget target, float to, float duration, float? from = null) : Tween(target, duration)
{
    private float start;

    protected override void Begin() => start = from ?? Look.Opacity(Target);

    protected override void Apply(float e) => Look.SetOpacity(Target, start + ((to - start) * e));
}

/// <summary>Turns a picture's tint, a label's colour or a panel's fill to a colour, alpha included.</summary>
public sealed class TintTween(Widget target, Rgba to, float duration) : Tween(target, duration)
{
    private Rgba start;

    protected override void Begin() => start = Look.Colour(Target);

    protected override void Apply(float e) => Look.SetColour(Target, new Rgba(Mix(start.R, to.R, e), Mix(start.G, to.G, e), Mix(start.B, to.B, e), Mix(start.A, to.A, e)));

    private static byte Mix(byte a, byte b, float e) => (byte)Math.Clamp((int)MathF.Round(a + ((b - a) * e)), 0, 255);
}
