namespace IsleOfChains.Platform;

/// <summary>
/// The one random source of the rules: uniform integers a ≤ r &lt; b. Our own generator
/// (xoshiro256**, seeded through SplitMix64), so a seed gives the same game on every runtime.
/// </summary>
public sealed class GameRandom
{
    private ulong s0, s1, s2, s3;

    public GameRandom(ulong seed) => Reseed(seed);

    public void Reseed(ulong seed)
    {
        var x = seed;
        s0 = SplitMix(ref x);
        s1 = SplitMix(ref x);
        s2 = SplitMix(ref x);
        s3 = SplitMix(ref x);
    }

    /// <summary>A uniform integer with a ≤ r &lt; b; a itself when b ≤ a.</summary>
    public int Range(int a, int b)
    {
        if (b <= a)
        {
            return a;
        }
        var span = (ulong)((long)b - a);
        // Rejection keeps the draw exactly uniform for every span.
        var limit = ulong.MaxValue - (ulong.MaxValue % span);
        ulong v;
        do
        {
            v = Next();
        }
        while (v >= limit);
        return (int)((long)a + (long)(v % span));
    }

    private ulong Next()
    {
        var result = RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 17;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = RotateLeft(s3, 45);
        return result;
    }

    private static ulong RotateLeft(ulong x, int k) => (x << k) | (x >> (64 - k));

    private static ulong SplitMix(ref ulong x)
    {
        x += 0x9E3779B97F4A7C15UL;
        var z = x;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
