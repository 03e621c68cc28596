namespace IdleWorlds.Game.Core;

/// <summary>
/// The ad network's SDK key and the attribution API key: settings of the build, handed in by the host and copied
/// into the ads components when the scene is built. They are secrets: nothing logs them.
/// </summary>
public sealed record AdSdkSettings
{
    /// <summary>The ad network's SDK key.</summary>
    public string SdkKey { get; init; } = "";

    /// <summary>The attribution API key.</summary>
    public string ApiKey { get; init; } = "";

    /// <inheritdoc />
    public override string ToString() => nameof(AdSdkSettings) + " { keys hidden }";
}
