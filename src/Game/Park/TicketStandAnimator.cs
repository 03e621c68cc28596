/*
 * Fires the stand's "anim" trigger when the ticket sign is tapped, or does nothing if no animator
 * is assigned.
 */
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Park;

/// <summary>Plays the ticket stand's little animation.</summary>
public sealed class TicketStandAnimator : Component
{
    public Animator? ticketStand3DAnimator;

    public void doAnim() => ticketStand3DAnimator?.SetTrigger("anim");
}
