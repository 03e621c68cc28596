using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>Removes its object after <see cref="time"/> seconds of scaled time (effects and one-shot sounds).</summary>
public sealed class DestroyObject : Component
{
    public float time = 5f;
    public float timer;

    /// <inheritdoc />
    protected override void Start() => timer = 0f;

    /// <inheritdoc />
    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer >= time)
        {
            Destroy(GameObject);
        }
    }
}
