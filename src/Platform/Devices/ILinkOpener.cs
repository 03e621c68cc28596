namespace IdleWorlds.Platform.Devices;

/// <summary>Opens web pages for the player. Only http and https addresses are ever opened.</summary>
public interface ILinkOpener
{
    /// <summary>Opens <paramref name="url"/> when it is an http or https address; returns whether it was passed on.</summary>
    bool Open(string url);
}
