/*
 * Plays a passenger's animations: Start schedules one idle trigger 1.5 to 4 seconds ahead unless
 * walking is set, and walk fires its own trigger and sets that flag.
 */
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Taxi;

/// <summary>The passenger model's idles and its walk to the taxi.</summary>
public sealed class CostumerAnim : Component
{
    public Animator? animator;
    public bool walking;

    public void randomAnim()
    {
        if (!walking)
        {
            Invoke(nameof(startAnim), Scene.Random.Range(1.5f, 4f));
        }
    }

    /// <summary>
    /// The upper bound is exclusive, so the trigger is anim0, anim1 or anim2.
    /// </summary>
    public void startAnim() => animator?.SetTrigger("anim" + Scene.Random.Range(0, 3));

    public void walk()
    {
        animator?.SetTrigger("walk");
        walking = true;
    }

    /// <inheritdoc />
    protected override void Start() => randomAnim();
}
