using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Platform.Devices;

/// <summary>Attribution on a desktop: nothing leaves the machine; calls are counted for tests.</summary>
public sealed class StandInAttribution(ILoggerFactory? logs = null) : IAttribution
{
    private readonly ILogger log = (logs ?? NullLoggerFactory.Instance).CreateLogger<StandInAttribution>();

    /// <summary>Whether an API key was given (the key itself is kept to this object).</summary>
    public bool HasApiKey { get; private set; }

    /// <summary>Connections made.</summary>
    public int ConnectCount { get; private set; }

    /// <inheritdoc />
    public IAttribution GetInstance(string apiKey)
    {
        HasApiKey = !string.IsNullOrEmpty(apiKey);
        log.LogInformation("Attribution instance for a key of {Length} characters", apiKey?.Length ?? 0);
        return this;
    }

    /// <inheritdoc />
    public void Connect()
    {
        ConnectCount++;
        if (!HasApiKey)
        {
            log.LogWarning("Attribution connected without an API key");
        }
    }
}
