using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Keeps the fleet's one-shot particle bursts (a delivery's coins, a load's sparkle) for use again: a late city made
/// hundreds a minute, each built as new objects and destroyed a second and a half later. A kept burst whose particles
/// are all gone is moved to the next place and played again; a new one is made only while every kept one still flies.
/// Particles draw from the effects' own random source, so the game plays the same either way.
/// </summary>
public sealed class BurstPool : Component
{
    private readonly Dictionary<Template, List<Burst>> kept = new();

    /// <summary>The pool of the current scene, if it has one.</summary>
    public static BurstPool? Instance => Scene.Current?.Instance<BurstPool>();

    /// <summary>How many bursts are kept, flying or not.</summary>
    public int Kept => kept.Values.Sum(b => b.Count);

    /// <summary>Plays a burst of <paramref name="template"/> at <paramref name="position"/>, as instantiating it there would.</summary>
    public void Play(Template template, Vector3 position, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (!kept.TryGetValue(template, out var bursts))
        {
            bursts = [];
            kept[template] = bursts;
        }

        for (var i = bursts.Count - 1; i >= 0; i--)
        {
            var burst = bursts[i];
            if (burst.Root.IsDestroyed)
            {
                bursts.RemoveAt(i);
            }
            else if (burst.Landed)
            {
                burst.Root.Transform.SetPositionAndRotation(position, rotation);
                foreach (var system in burst.Systems)
                {
                    system.Play();
                }

                return;
            }
        }

        var made = Scene.Instantiate(template, position, rotation);
        // Kept, so its own timer must not remove it.
        if (made.GetComponent<DestroyObject>() is { } timer)
        {
            timer.Enabled = false;
        }

        bursts.Add(new Burst(made, [.. made.GetComponentsInChildren<ParticleSystem>()]));
    }

    private sealed record Burst(GameObject Root, ParticleSystem[] Systems)
    {
        public bool Landed => Array.TrueForAll(Systems, s => !s.IsPlaying && s.ParticleCount == 0);
    }
}
