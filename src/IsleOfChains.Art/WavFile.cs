/*
 * Turns float samples into a complete WAV file in memory: Encode has Finish level them, then
 * writes a 44-byte header and 16-bit values. The header states Synth.Rate, so samples must be made
 * at that rate.
 */
namespace IsleOfChains.Art;

/// <summary>Writes samples as a 16-bit mono PCM WAV file.</summary>
internal static class WavFile
{
    /// <summary>The loudest sample, as a fraction of full scale.</summary>
    public const float Peak = 0.7f;

    /// <summary>
    /// The caller's array is changed in place, so encoding it twice fades it twice. An empty array
    /// gives just the header.
    /// </summary>
    public static byte[] Encode(float[] samples)
    {
        Finish(samples);
        var data = samples.Length * 2;
        using var stream = new MemoryStream(44 + data);
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        // Counts the bytes after this field: the 44-byte header less its first 8, plus the data.
        w.Write(36 + data);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Synth.Rate);
        w.Write(Synth.Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(data);
        foreach (var s in samples)
        {
            w.Write((short)MathF.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        }

        w.Flush();
        return stream.ToArray();
    }

    /// <summary>Removes any offset, fades both ends (no clicks) and scales to <see cref="Peak"/>.</summary>
    private static void Finish(float[] s)
    {
        var mean = s.Length == 0 ? 0 : s.Average();
        // At most 220 and 1764 samples, or a quarter of the array, so the fades cannot overlap;
        // below four samples both are 0.
        var fadeIn = Math.Min(s.Length / 4, Synth.Rate / 200);
        var fadeOut = Math.Min(s.Length / 4, Synth.Rate / 25);
        for (var i = 0; i < s.Length; i++)
        {
            s[i] -= mean;
            if (i < fadeIn)
            {
                s[i] *= i / (float)fadeIn;
            }

            var left = s.Length - 1 - i;
            if (left < fadeOut)
            {
                s[i] *= left / (float)fadeOut;
            }
        }

        // Measured after the fades, so the result reaches Peak: 0.35 gives a gain of 2. Silence
        // skips the division by zero.
        var peak = s.Length == 0 ? 0 : s.Max(MathF.Abs);
        if (peak > 0)
        {
            var gain = Peak / peak;
            for (var i = 0; i < s.Length; i++)
            {
                s[i] *= gain;
            }
        }
    }
}
