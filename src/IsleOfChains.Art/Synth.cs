using IsleOfChains.Platform;

namespace IsleOfChains.Art;

/// <summary>The sound recipes: notes, noise bursts and sweeps under envelopes.</summary>
internal static class Synth
{
    public const int Rate = 44100;

    public static float[] Make(string id) => id switch
    {
        SoundIds.SoundArena => Arena(),
        SoundIds.SoundCreate => Create(),
        SoundIds.SoundRow => Row(),
        SoundIds.SoundBegin => Begin(),
        SoundIds.SoundMonsterAttack => MonsterAttack(),
        SoundIds.SoundMonsterDead => MonsterDead(),
        SoundIds.SoundPotion => Potion(),
        SoundIds.SoundMagic => Magic(),
        SoundIds.SoundDead => Dead(),
        SoundIds.SoundKnife => Knife(),
        _ => Axe(),
    };

    private static float[] Buffer(float seconds) => new float[(int)(seconds * Rate)];

    private static float Note(int semitonesFromA4) => 440f * MathF.Pow(2, semitonesFromA4 / 12f);

    /// <summary>Attack–decay envelope: a quick rise, then an exponential fall.</summary>
    private static float Env(float t, float attack, float decay) =>
        t < 0 ? 0 : t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>A brass-like tone: a few harmonics with falling weights and a little vibrato.</summary>
    private static void Tone(float[] b, float start, float length, float freq, float amp, int harmonics, float attack = 0.02f, float vibrato = 0)
    {
        var from = (int)(start * Rate);
        var count = (int)(length * Rate);
        var phase = 0.0;
        for (var i = 0; i < count && from + i < b.Length; i++)
        {
            var t = i / (float)Rate;
            var f = freq * (1 + (vibrato * MathF.Sin(2 * MathF.PI * 5.5f * t)));
            phase += 2 * Math.PI * f / Rate;
            var s = 0f;
            for (var h = 1; h <= harmonics; h++)
            {
                s += MathF.Sin((float)(phase * h)) / (h * h * 0.6f + 0.4f);
            }

            var release = MathF.Min(1, (length - t) / 0.06f);
            b[from + i] += s * amp * MathF.Min(1, t / attack) * release * (0.75f + (0.25f * MathF.Exp(-t / 0.15f)));
        }
    }

    /// <summary>A struck, decaying sine (bell, pluck, drop).</summary>
    private static void Strike(float[] b, float start, float freq, float amp, float decay, float sweep = 0)
    {
        var from = (int)(start * Rate);
        var phase = 0.0;
        for (var i = 0; from + i < b.Length; i++)
        {
            var t = i / (float)Rate;
            var e = Env(t, 0.004f, decay);
            if (e < 0.0005f && t > 0.01f)
            {
                break;
            }

            phase += 2 * Math.PI * freq * (1 + (sweep * t)) / Rate;
            b[from + i] += MathF.Sin((float)phase) * amp * e;
        }
    }

    /// <summary>Noise through a one-pole band filter whose centre moves from f0 to f1.</summary>
    private static void Noise(float[] b, float start, float length, float f0, float f1, float amp, float attack, uint seed)
    {
        var from = (int)(start * Rate);
        var count = (int)(length * Rate);
        var low = 0f;
        var band = 0f;
        var state = seed;
        for (var i = 0; i < count && from + i < b.Length; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var white = (state / (float)uint.MaxValue * 2) - 1;
            var t = i / (float)count;
            var f = f0 + ((f1 - f0) * t);
            var k = MathF.Min(0.99f, 2 * MathF.Sin(MathF.PI * f / Rate));
            low += k * band;
            var high = white - low - (0.5f * band);
            band += k * high;
            var env = MathF.Min(1, (i / (float)Rate) / attack) * MathF.Pow(1 - t, 1.6f);
            b[from + i] += band * amp * env;
        }
    }

    private static float[] Arena()
    {
        // A fanfare: three rising notes, then a held major chord.
        var b = Buffer(1.5f);
        Tone(b, 0.00f, 0.16f, Note(-9), 0.5f, 6);
        Tone(b, 0.16f, 0.16f, Note(-5), 0.5f, 6);
        Tone(b, 0.32f, 0.16f, Note(-2), 0.5f, 6);
        foreach (var n in new[] { -9, -5, -2, 3 })
        {
            Tone(b, 0.48f, 0.95f, Note(n), 0.35f, 6, 0.03f, 0.004f);
        }

        Noise(b, 0.48f, 0.3f, 3000, 1500, 0.15f, 0.002f, 7);
        return b;
    }

    private static float[] Create()
    {
        // Two hammer strokes on an anvil: inharmonic metal partials ringing out.
        var b = Buffer(0.9f);
        foreach (var start in new[] { 0f, 0.22f })
        {
            foreach (var (ratio, amp) in new[] { (1f, 0.5f), (2.76f, 0.3f), (5.4f, 0.18f), (8.93f, 0.1f) })
            {
                Strike(b, start, 880 * ratio, amp, 0.22f);
            }

            Noise(b, start, 0.05f, 5000, 3000, 0.4f, 0.001f, 11);
        }

        Strike(b, 0.44f, Note(15), 0.3f, 0.25f);
        return b;
    }

    private static float[] Row()
    {
        // A soft gathering thud and a rustle.
        var b = Buffer(0.45f);
        Strike(b, 0, 140, 0.8f, 0.08f, -0.8f);
        Noise(b, 0.01f, 0.3f, 2500, 900, 0.5f, 0.02f, 3);
        Strike(b, 0.12f, 220, 0.4f, 0.06f, -0.6f);
        return b;
    }

    private static float[] Begin()
    {
        // A gentle harp arpeggio in a minor key: the story goes on.
        var b = Buffer(1.6f);
        var notes = new[] { -12, -9, -5, 0, 3 };
        for (var i = 0; i < notes.Length; i++)
        {
            Strike(b, i * 0.12f, Note(notes[i]), 0.35f, 0.55f);
            Strike(b, i * 0.12f, Note(notes[i]) * 2, 0.08f, 0.3f);
        }

        Tone(b, 0, 1.5f, Note(-24), 0.18f, 3, 0.3f);
        return b;
    }

    private static float[] MonsterAttack()
    {
        // A growl: a low rough tone with a wobble, sliding down, over a breath of noise.
        var b = Buffer(0.6f);
        var phase = 0.0;
        for (var i = 0; i < b.Length; i++)
        {
            var t = i / (float)Rate;
            var f = 110 - (60 * t) + (12 * MathF.Sin(2 * MathF.PI * 28 * t));
            phase += 2 * Math.PI * f / Rate;
            var saw = 0f;
            for (var h = 1; h <= 8; h++)
            {
                saw += MathF.Sin((float)(phase * h)) / h;
            }

            b[i] += saw * 0.35f * Env(t, 0.04f, 0.22f);
        }

        Noise(b, 0, 0.5f, 900, 300, 0.6f, 0.03f, 5);
        return b;
    }

    private static float[] MonsterDead()
    {
        // A long falling howl and a heavy fall.
        var b = Buffer(1.1f);
        var phase = 0.0;
        for (var i = 0; i < (int)(0.8f * Rate); i++)
        {
            var t = i / (float)Rate;
            var f = 320 * MathF.Exp(-t * 1.8f);
            phase += 2 * Math.PI * f / Rate;
            var s = MathF.Sin((float)phase) + (0.4f * MathF.Sin((float)(phase * 2))) + (0.2f * MathF.Sin((float)(phase * 3)));
            b[i] += s * 0.3f * Env(t, 0.05f, 0.35f);
        }

        Strike(b, 0.7f, 70, 0.9f, 0.12f, -0.5f);
        Noise(b, 0.7f, 0.3f, 600, 200, 0.5f, 0.003f, 9);
        return b;
    }

    private static float[] Potion()
    {
        // Bubbles: quick rising blips, then a bright sparkle as it heals.
        var b = Buffer(0.8f);
        var pitches = new[] { 500f, 650f, 560f, 800f, 700f, 950f };
        for (var i = 0; i < pitches.Length; i++)
        {
            Strike(b, i * 0.07f, pitches[i], 0.35f, 0.04f, 3f);
        }

        Strike(b, 0.42f, Note(19), 0.25f, 0.25f);
        Strike(b, 0.48f, Note(24), 0.2f, 0.25f);
        return b;
    }

    private static float[] Magic()
    {
        // A shimmering rise: detuned voices sweeping up with a glittering top.
        var b = Buffer(1.0f);
        foreach (var detune in new[] { 0.995f, 1f, 1.006f })
        {
            var phase = 0.0;
            for (var i = 0; i < b.Length; i++)
            {
                var t = i / (float)Rate;
                var f = 300 * detune * MathF.Pow(2, t * 1.6f);
                phase += 2 * Math.PI * f / Rate;
                var mod = MathF.Sin((float)(phase * 2.01)) * 1.2f;
                b[i] += MathF.Sin((float)phase + mod) * 0.2f * Env(t, 0.25f, 0.3f);
            }
        }

        for (var i = 0; i < 6; i++)
        {
            Strike(b, 0.2f + (i * 0.09f), Note(24 + (i * 2)), 0.1f, 0.12f);
        }

        return b;
    }

    private static float[] Dead()
    {
        // A person falls: three sad falling notes and a dull thud.
        var b = Buffer(1.3f);
        var notes = new[] { -7, -8, -12 };
        for (var i = 0; i < notes.Length; i++)
        {
            Tone(b, i * 0.28f, 0.34f, Note(notes[i]), 0.35f, 4, 0.03f, 0.003f);
        }

        Strike(b, 0.9f, 80, 0.8f, 0.1f, -0.5f);
        Noise(b, 0.9f, 0.2f, 500, 200, 0.35f, 0.003f, 13);
        return b;
    }

    private static float[] Knife()
    {
        // A thin whoosh and a short wooden thunk where the knife lands.
        var b = Buffer(0.42f);
        Noise(b, 0, 0.26f, 1800, 5200, 0.9f, 0.08f, 17);
        Strike(b, 0.25f, 420, 0.5f, 0.03f, -1f);
        Noise(b, 0.25f, 0.06f, 2500, 1200, 0.3f, 0.001f, 19);
        return b;
    }

    private static float[] Axe()
    {
        // A heavy swing and an impact: a low whoosh, a thump and a short clank of metal.
        var b = Buffer(0.55f);
        Noise(b, 0, 0.3f, 500, 1600, 0.9f, 0.1f, 23);
        Strike(b, 0.27f, 95, 0.9f, 0.09f, -0.6f);
        Strike(b, 0.27f, 1250, 0.18f, 0.07f);
        Strike(b, 0.27f, 1870, 0.1f, 0.05f);
        Noise(b, 0.27f, 0.12f, 3000, 800, 0.4f, 0.001f, 29);
        return b;
    }
}
