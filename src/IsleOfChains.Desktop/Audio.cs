using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using IsleOfChains.Platform;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>One-shot sounds by id and the overall volume, through raylib's audio. Silent without a device.</summary>
internal sealed class Audio(ISoundSource source) : IDisposable
{
    private readonly Dictionary<string, Sound?> sounds = [];

    public bool Ready { get; private set; }

    /// <summary>Opens the sound device; without one, says so in one line and stays silent.</summary>
    public void Open(TextWriter log)
    {
        QuietAlsa();
        var level = TraceLogLevel.Warning;
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(level);
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready)
        {
            log.WriteLine("No sound device found: the game runs silent.");
        }
    }

    public void SetMasterVolume(float volume)
    {
        if (Ready)
        {
            Raylib.SetMasterVolume(Math.Clamp(volume, 0, 1));
        }
    }

    public void Play(string id)
    {
        if (!Ready)
        {
            return;
        }
        if (!sounds.TryGetValue(id, out var sound))
        {
            sound = Load(source.Wav(id));
            sounds[id] = sound;
        }
        if (sound is { } s)
        {
            Raylib.PlaySound(s);
        }
    }

    private static Sound? Load(byte[]? wav)
    {
        if (wav == null || wav.Length == 0)
        {
            return null;
        }
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        if (!Raylib.IsWaveValid(wave))
        {
            return null;
        }
        var sound = Raylib.LoadSoundFromWave(wave);
        // The decoded wave is raylib's own copy, not the managed bytes: it can go.
        Raylib.UnloadWave(wave);
        return sound;
    }

    public void Dispose()
    {
        if (!Ready)
        {
            return;
        }
        foreach (var s in sounds.Values)
        {
            if (s is { } sound)
            {
                Raylib.UnloadSound(sound);
            }
        }
        sounds.Clear();
        Raylib.CloseAudioDevice();
        Ready = false;
    }

    // ALSA prints its own complaints about missing cards to stderr; a silent machine should stay quiet.
    private static unsafe void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            if (NativeLibrary.TryLoad("libasound.so.2", out var lib) && NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var fn))
            {
                ((delegate* unmanaged<IntPtr, int>)fn)((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>)&IgnoreAlsaError);
            }
        }
        catch (Exception)
        {
            // Without ALSA there is nothing to quieten.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(IntPtr file, int line, IntPtr function, int err, IntPtr fmt)
    {
    }
}

/// <summary>No sounds until the painted and recorded ones arrive.</summary>
internal sealed class NoSounds : ISoundSource
{
    public byte[]? Wav(string id) => null;
}
