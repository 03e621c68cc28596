using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Stunt;

/// <summary>A spectator that starts on one of its three idle dances, picked at random, so the crowd is not in step.</summary>
public sealed class CrowdAnimator : Component
{
    public Animator? animator;

    /// <summary>Starts one of the triggers "anim0", "anim1" and "anim2", each as likely.</summary>
    public void randomAnim() => animator?.SetTrigger("anim" + Scene.Random.Range(0, 3).ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <inheritdoc />
    protected override void Start()
    {
        animator ??= GetComponent<Animator>();
        randomAnim();
    }
}
