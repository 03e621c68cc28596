namespace IdleWorlds.Platform.Devices;

/// <summary>Which addresses may leave the game: absolute http and https ones, nothing else (no app schemes, no files).</summary>
public static class LinkPolicy
{
    /// <summary>Whether <paramref name="url"/> is an absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string? url) =>
        !string.IsNullOrWhiteSpace(url)
        && url.Trim() == url
        && Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;
}
