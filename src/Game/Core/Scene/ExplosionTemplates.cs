using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Core;

/// <summary>The bursts of the level-up and reward pop-ups: one burst of sparks each, gone once the sparks have died.</summary>
internal static class ExplosionTemplates
{
    public static void Assign(MenusAnimator menusAnimator)
    {
        menusAnimator.explosionLevelUp = Burst("Level Up Explosion", Color.FromHex("#FFD54A"), 80);
        menusAnimator.explosionRewardCar = Burst("Reward Explosion", Color.FromHex("#FFFFFF"), 60);
    }

    private static Template Burst(string name, Color color, int sparks)
    {
        var settings = new ParticleSettings
        {
            BurstCount = sparks,
            EmissionRate = 0f,
            Loop = false,
            Duration = 0.1f,
            StartLifetime = 1f,
            StartSpeed = 6f,
            StartSize = 0.2f,
            Spread = 1f,
            GravityModifier = 0.4f,
            StartColor = color,
            MaxParticles = sparks,
        };
        return new Template(name, root =>
        {
            root.AddComponent<ParticleSystem>().Settings = settings;
            root.AddComponent<TimedRemoval>().lifetime = 2f;
        });
    }
}
