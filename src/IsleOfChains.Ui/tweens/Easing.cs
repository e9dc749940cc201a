namespace IsleOfChains.Ui.Tweens;

/// <summary>How a tween's progress runs from 0 to 1.</summary>
public enum Easing
{
    Linear,
    /// <summary>Fast at first, slowing to a stop: the arc of a quarter circle.</summary>
    EaseOutCirc,
    /// <summary>Past the end and back, settling on it like a spring.</summary>
    Spring,
}

public static class EasingCurves
{
    /// <summary>The eased value of progress <paramref name="t"/> (0 to 1); 0 at 0 and exactly 1 at 1.</summary>
    public static float Apply(Easing easing, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return easing switch
        {
            Easing.EaseOutCirc => MathF.Sqrt(1 - ((t - 1) * (t - 1))),
            // A damped swing around the end value that dies out as t reaches 1.
            Easing.Spring => t >= 1 ? 1 : ((MathF.Sin(t * MathF.PI * (0.2f + (2.5f * t * t * t))) * MathF.Pow(1 - t, 2.2f)) + t) * (1 + (1.2f * (1 - t))),
            _ => t,
        };
    }
}
