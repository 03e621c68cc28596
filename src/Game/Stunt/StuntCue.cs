using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// On a track zone that reacts to the car: its reaction clip calls <see cref="cue"/>, which sets
/// <see cref="trigger"/> on the car's own animator, whose clips throw the stunt man or the group out of the car.
/// Clip events only reach the animator's own object, so the zone's clip needs this to reach the car.
/// </summary>
public sealed class StuntCue : Component
{
    /// <summary>The car's clip that throws the stunt man.</summary>
    public const string ThrowStuntMan = "throwStuntMan";

    /// <summary>The car's clip that throws the group.</summary>
    public const string ThrowGroup = "throwGroup";

    public string trigger = ThrowStuntMan;

    private Animator? carAnimator;

    /// <summary>Sets the trigger on the car's animator (a clip event of the zone's reaction).</summary>
    public void cue() => carAnimator?.SetTrigger(trigger);

    /// <inheritdoc />
    protected override void Start() => carAnimator = StuntCar.Instance?.GetComponent<Animator>();
}
