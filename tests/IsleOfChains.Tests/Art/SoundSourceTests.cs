/*
 * Checks that each listed sound is a well-formed WAV of reasonable length and loudness, that no
 * two are the same, and that unknown ids give null. The WAV test reads the header at fixed offsets
 * first, since the sample loop relies on the data starting at byte 44.
 */
using System.Buffers.Binary;
using System.Text;
using IsleOfChains.Art;
using IsleOfChains.Platform;

namespace IsleOfChains.Tests.Art;

public sealed class SoundSourceTests
{
    private static readonly ArtSoundSource Source = new();

    public static TheoryData<string> Ids() => new(SoundIds.All);

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_sound_is_a_short_clean_16_bit_wav(string id)
    {
        var wav = Source.Wav(id);
        Assert.NotNull(wav);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out the eight bytes of the tag and the size field itself.
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        // Format 1 is plain PCM; the next field asks for one channel.
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        var dataLength = BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40));
        Assert.Equal(wav.Length - 44, dataLength);

        var samples = new short[dataLength / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + (i * 2)));
        }

        var seconds = samples.Length / 44100.0;
        Assert.InRange(seconds, 0.15, 2.0);
        // The cast to int matters: Math.Abs on the short -32768 would throw.
        var peak = samples.Max(s => Math.Abs((int)s)) / 32767.0;
        Assert.InRange(peak, 0.2, 0.9);
        // About 1% of full scale. The first and last 20 samples must stay within it, so a sound
        // neither starts nor ends with a click.
        const int nearSilence = 328;
        Assert.All(samples.Take(20), s => Assert.InRange((int)s, -nearSilence, nearSilence));
        Assert.All(samples.TakeLast(20), s => Assert.InRange((int)s, -nearSilence, nearSilence));
    }

    [Fact]
    public void The_sounds_differ_from_each_other()
    {
        // Hashes stand in for the whole files, so any two identical WAVs show up as a repeated
        // string.
        var wavs = SoundIds.All.Select(id => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Source.Wav(id)!))).ToList();
        Assert.Equal(wavs.Count, wavs.Distinct().Count());
    }

    [Theory]
    [InlineData("")]
    [InlineData("SoundNothing")]
    [InlineData("soundarena")]
    public void Unknown_sounds_give_null(string id)
    {
        Assert.Null(Source.Wav(id));
    }
}
