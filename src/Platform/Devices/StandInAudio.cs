namespace IdleWorlds.Platform.Devices;

/// <summary>Sound without a device: the volume is kept and the sounds asked for are recorded.</summary>
public sealed class StandInAudio : IAudio
{
    private readonly List<string> played = new();
    private float volume = 1f;

    /// <inheritdoc />
    public float MasterVolume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : GameMath.Clamp01(value);
    }

    /// <summary>Sounds asked for, in order.</summary>
    public IReadOnlyList<string> Played => played;

    /// <inheritdoc />
    public void PlayOneShot(string name) => played.Add(name);
}
