using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The coin burst of a payment in the streets: gold coins thrown up and falling back. Payers lay their burst on its
/// back (turned -90° about x), so the emitter inside is turned back up and the coins always rise.
/// </summary>
internal static class MoneyBurstTemplate
{
    public static Template Build() => new("Money burst", root =>
    {
        var emitter = root.Scene.CreateObject("Coins", root.Transform);
        emitter.Transform.LocalRotation = Rotations.Euler(90f, 0f, 0f);
        emitter.AddComponent<ParticleSystem>().Settings = new ParticleSettings
        {
            BurstCount = 14,
            EmissionRate = 0f,
            Loop = false,
            Duration = 0.1f,
            StartLifetime = 0.9f,
            StartSpeed = 6f,
            StartSize = 0.4f,
            Spread = 0.35f,
            GravityModifier = 1.2f,
            StartColor = Color.FromHex("#FFC53D"),
            EndColor = Color.FromHex("#FFE9A8"),
            MaxParticles = 14,
        };
        root.AddComponent<DestroyObject>().time = 1.5f;
    });
}
