using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Platform.Devices;

/// <summary>Links where nothing may be opened (headless runs, tests): web addresses are logged and recorded, others refused.</summary>
public sealed class LoggingLinkOpener(ILoggerFactory? logs = null) : ILinkOpener
{
    private readonly ILogger log = (logs ?? NullLoggerFactory.Instance).CreateLogger<LoggingLinkOpener>();
    private readonly List<string> opened = new();

    /// <summary>Web addresses that would have been opened, in order.</summary>
    public IReadOnlyList<string> Opened => opened;

    /// <inheritdoc />
    public bool Open(string url)
    {
        if (!LinkPolicy.IsWebAddress(url))
        {
            log.LogWarning("Link refused, not an http or https address: {Url}", url);
            return false;
        }

        opened.Add(url);
        log.LogInformation("Would open {Url}", url);
        return true;
    }
}
