using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The ornaments' hub: the confetti of a purchase and the badge that shows while one is affordable.</summary>
public sealed class Ornaments : Component
{
    /// <summary>The scene's ornaments hub, or null.</summary>
    public static Ornaments? Instance => Scene.Current?.Instance<Ornaments>();

    public Template? confettiExplosion;
    public int[] upgradeAvailable = new int[4];
    public GameObject? warning;

    /// <summary>A confetti burst at <paramref name="confettiPosition"/>, lying flat.</summary>
    public void addConfettiExplosion(Vector3 confettiPosition)
    {
        if (confettiExplosion is not null)
        {
            Scene.Instantiate(confettiExplosion, confettiPosition, ParkTicket.BurstRotation);
        }
    }

    /// <summary>Shows the badge from what the ornaments last reported.</summary>
    public void checkUpgradeAvailable() => warning?.SetActive(Array.IndexOf(upgradeAvailable, 1) >= 0);
}
