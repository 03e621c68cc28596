using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>The tappable VIP ticket over a vehicle that carried a VIP.</summary>
public interface IVipTicketMarker
{
    /// <summary>Sets the vehicle the ticket follows and what the VIP paid.</summary>
    void setup(GameObject objectToFollow, float moneyMade);
}
