namespace IdleWorlds.Platform.Devices;

/// <summary>The social SDK, used here for analytics events.</summary>
public interface ISocialSdk
{
    /// <summary>Whether <see cref="Initialize"/> has completed.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts the SDK; <paramref name="onDone"/> is called on the game thread once it is ready.</summary>
    void Initialize(Action? onDone);

    /// <summary>Reports that the app came to the foreground.</summary>
    void ActivateApp();

    /// <summary>Records a named event (no value, no parameters).</summary>
    void LogAppEvent(string name);
}
