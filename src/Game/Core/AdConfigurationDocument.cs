namespace IdleWorlds.Game.Core;

/// <summary>
/// The ad configuration text the native side of the app hands in (on the desktop: the file given with
/// --ads-config), registered by the host as a service; the scene's <see cref="JSon"/> applies it when it starts.
/// </summary>
/// <param name="Text">The JSON text as handed in, unchecked.</param>
public sealed record AdConfigurationDocument(string Text);
