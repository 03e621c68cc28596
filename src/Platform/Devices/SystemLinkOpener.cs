using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Platform.Devices;

/// <summary>
/// Opens web addresses in the desktop's browser through xdg-open, started directly with the address as its one
/// argument (never through a shell, so nothing in the address is interpreted). Anything that is not an http or https
/// address is logged and refused.
/// </summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    /// <summary>The desktop's opener.</summary>
    public const string Opener = "xdg-open";

    private readonly ILogger log;
    private readonly Func<ProcessStartInfo, IDisposable?> start;

    /// <summary>Creates the opener; <paramref name="start"/> replaces starting the process (tests pass a recorder).</summary>
    public SystemLinkOpener(ILoggerFactory? logs = null, Func<ProcessStartInfo, IDisposable?>? start = null)
    {
        log = (logs ?? NullLoggerFactory.Instance).CreateLogger<SystemLinkOpener>();
        this.start = start ?? Process.Start;
    }

    /// <inheritdoc />
    public bool Open(string url)
    {
        if (!LinkPolicy.IsWebAddress(url))
        {
            log.LogWarning("Link refused, not an http or https address: {Url}", url);
            return false;
        }

        var info = new ProcessStartInfo(Opener) { UseShellExecute = false, CreateNoWindow = true };
        info.ArgumentList.Add(url);
        try
        {
            using var process = start(info);
            log.LogInformation("Opened {Url}", url);
            return true;
        }
        catch (Exception ex) when (ex is Win32Exception or InvalidOperationException)
        {
            log.LogWarning(ex, "Could not open {Url} with {Opener}", url, Opener);
            return false;
        }
    }
}
