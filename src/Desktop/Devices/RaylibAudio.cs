using IdleWorlds.Platform;
using IdleWorlds.Platform.Devices;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace IdleWorlds.Desktop.Devices;

/// <summary>
/// Sound through the window library's audio device. The game ships no sound files, so each named sound is a short
/// tone made on first use (a pop, a two-note coin, a whistle; other names get a blip of their own pitch). Without a
/// sound device <see cref="Open"/> returns null and the host keeps the silent stand-in.
/// </summary>
internal sealed class RaylibAudio : IAudio, IDisposable
{
    private const int SampleRate = 22050;

    private readonly Dictionary<string, Sound> sounds = new(StringComparer.Ordinal);
    private float volume = 1f;

    private RaylibAudio()
    {
    }

    /// <inheritdoc />
    public float MasterVolume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : GameMath.Clamp01(value);
            Raylib.SetMasterVolume(volume);
        }
    }

    /// <summary>Opens the sound device; null (logged in one line) when there is none.</summary>
    public static RaylibAudio? Open(ILogger log)
    {
        // The search for a device reports every backend it tries; without a device, the one warning below says it all.
        SoundLibraryErrors.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.LogWarning("No sound device could be opened; the game runs silent");
            return null;
        }

        return new RaylibAudio();
    }

    /// <inheritdoc />
    public void PlayOneShot(string name)
    {
        if (!sounds.TryGetValue(name, out var sound))
        {
            sound = Make(Tone(name));
            sounds[name] = sound;
        }

        Raylib.PlaySound(sound);
    }

    public void Dispose()
    {
        foreach (var sound in sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private static short[] Tone(string name) => name switch
    {
        "pop" => Sweep(0.08f, 880f, 440f),
        "pop2" => Sweep(0.1f, 660f, 520f),
        "coin" => [.. Sweep(0.07f, 988f, 988f), .. Sweep(0.16f, 1319f, 1319f)],
        "whistle" => Sweep(0.5f, 1500f, 2200f),
        _ => Sweep(0.1f, 400f + (uint)StringComparer.Ordinal.GetHashCode(name) % 600, 400f),
    };

    // A sine that glides from one pitch to another and dies away, so it clicks neither in nor out.
    private static short[] Sweep(float seconds, float fromHz, float toHz)
    {
        var count = (int)(seconds * SampleRate);
        var samples = new short[count];
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)count;
            phase += 2.0 * Math.PI * (fromHz + (toHz - fromHz) * t) / SampleRate;
            var envelope = MathF.Min(1f, i / 64f) * MathF.Exp(-4f * t);
            samples[i] = (short)(Math.Sin(phase) * envelope * 0.5 * short.MaxValue);
        }

        return samples;
    }

    private static unsafe Sound Make(short[] samples)
    {
        fixed (short* data = samples)
        {
            var wave = new Wave { SampleCount = (uint)samples.Length, SampleRate = SampleRate, SampleSize = 16, Channels = 1, Data = data };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
