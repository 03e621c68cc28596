namespace IdleWorlds.Platform.Devices;

/// <summary>The install-attribution service.</summary>
public interface IAttribution
{
    /// <summary>Selects the instance for an API key (never logged) and returns it.</summary>
    IAttribution GetInstance(string apiKey);

    /// <summary>Reports a launch or a return to the app.</summary>
    void Connect();
}
