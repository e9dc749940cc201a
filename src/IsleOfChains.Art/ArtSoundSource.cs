using System.Collections.Concurrent;
using IsleOfChains.Platform;

namespace IsleOfChains.Art;

/// <summary>
/// Synthesises the game's sounds as 16-bit mono 44.1 kHz WAV files. Every sound is enveloped,
/// faded at both ends so it never clicks, and scaled to a peak well below full scale.
/// </summary>
public sealed class ArtSoundSource : ISoundSource
{
    private readonly ConcurrentDictionary<string, byte[]> cache = new(StringComparer.Ordinal);

    public byte[]? Wav(string id)
    {
        if (string.IsNullOrEmpty(id) || !SoundIds.All.Contains(id))
        {
            return null;
        }

        return cache.GetOrAdd(id, key => WavFile.Encode(Synth.Make(key)));
    }
}
