namespace IdleWorlds.Platform.Devices;

/// <summary>Sound: a master volume and one-shot sounds by name. The game runs the same with no sound device.</summary>
public interface IAudio
{
    /// <summary>Volume of everything, 0 (silent) to 1.</summary>
    float MasterVolume { get; set; }

    /// <summary>Plays a sound once ("pop", "coin", ...); does nothing where there is no sound device.</summary>
    void PlayOneShot(string name);
}
