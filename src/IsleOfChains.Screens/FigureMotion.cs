namespace IsleOfChains.Screens;

/// <summary>
/// The cosmetic life of battle figures, as pure functions of screen time (never of the rules' random
/// source, so a battle's outcome and its replay are untouched by how it is drawn).
/// <para>Breathing: while a figure shows its "Stand" picture, draw it scaled by <see cref="Breath"/>
/// about the middle of its bottom edge (its feet), so the chest rises and the feet stay put.</para>
/// <para>Hit flash: when a figure is struck, draw <see cref="PictureIds.HitFlash"/> over it, at the same
/// place, size and mirroring, with the alpha <see cref="HitFlash"/> gives for the time since the blow.</para>
/// </summary>
public static class FigureMotion
{
    /// <summary>One breath, in seconds.</summary>
    public const float BreathPeriod = 3.2f;

    /// <summary>How much taller a figure is at the top of a breath (a fraction of its height).</summary>
    public const float BreathDepth = 0.018f;

    /// <summary>How long the white flash of a blow lasts, in seconds.</summary>
    public const float HitFlashSeconds = 0.22f;

    /// <summary>
    /// The scale of a standing figure at <paramref name="seconds"/> of screen time. Each battle place
    /// 0 to 5 breathes out of step with the others, so a line-up does not pulse as one.
    /// </summary>
    public static (float ScaleX, float ScaleY) Breath(double seconds, int place)
    {
        var phase = (seconds / BreathPeriod) + (place * 0.37);
        var wave = (float)Math.Sin(phase * 2 * Math.PI);
        // A breath in is a little taller and a touch narrower, as a chest fills.
        return (1 - (wave * BreathDepth * 0.35f), 1 + (wave * BreathDepth));
    }

    /// <summary>The alpha, 0 to 1, of the hit flash <paramref name="sinceHit"/> seconds after the blow; 0 outside the flash.</summary>
    public static float HitFlash(double sinceHit)
    {
        if (sinceHit is < 0 or >= HitFlashSeconds || double.IsNaN(sinceHit))
        {
            return 0;
        }

        var t = (float)(sinceHit / HitFlashSeconds);
        return (1 - t) * (1 - t) * 0.85f;
    }
}
