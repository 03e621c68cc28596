using System.Diagnostics.CodeAnalysis;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>The native phone bridge; the desktop build has nothing behind it, so its operations do nothing.</summary>
[SuppressMessage("Performance", "CA1822", Justification = "Operations are called by name on the scene's instance.")]
public sealed class iOSPlugin : Component
{
    /// <summary>The scene's bridge, or null.</summary>
    public static iOSPlugin? Instance => Scene.Current?.Instance<iOSPlugin>();

    /// <summary>Would ask for camera access.</summary>
    public void camera()
    {
    }

    /// <summary>Would show the store's rating prompt.</summary>
    public void rate()
    {
    }

    /// <summary>Would buzz the phone.</summary>
    public void vibrate()
    {
    }
}
