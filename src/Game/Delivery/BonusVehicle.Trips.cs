using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The bonus car's trips: roaming to random spots, leaving town after the tap, and the retries of a car that stands
/// off the road or gets no path, which end in its removal so the city is always freed for the next car.
/// </summary>
public sealed partial class BonusVehicle
{
    /// <summary>Heads for a new random street spot of the bought cities.</summary>
    public void goToShop()
    {
        if (removed)
        {
            return;
        }

        if (IsOnRoad())
        {
            var destination = Apartments.Instance?.pickRandomPositionInAllWorlds() ?? Transform.Position;
            goingToStore = true;
            goingBack = false;
            calculatePath(destination.X, destination.Y, destination.Z);
        }
        else
        {
            // Tried again after a while, so a car that stands off the road goes after its last try and frees its
            // city rather than blocking it for good.
            retries++;
            Invoke(nameof(goToShop), RetryDelay);
        }

        if (retries > MaxPositionRetries)
        {
            Log.LogWarning("VEHICLE REMOVED RETRIES");
            removeVehicle();
        }
    }

    /// <summary>Leaves town once tapped, unless already leaving or while the bonus-car tip shows.</summary>
    public void leavingTown()
    {
        if (goingBack || Tips.Instance is { showingTip: true, currentTip: BonusVehicles.TipNumber })
        {
            return;
        }

        leaveTown();
    }

    /// <summary>Drives back to where the city's bonus cars come in, retrying every 2 s while off the road.</summary>
    public void leaveTown()
    {
        if (removed)
        {
            return;
        }

        // Leaving wins over a roaming try still waiting.
        CancelInvoke(nameof(goToShop));
        if (IsOnRoad())
        {
            goingToStore = false;
            goingBack = true;
            var exit = Exit();
            calculatePath(exit.X, exit.Y, exit.Z);
        }
        else
        {
            retries++;
            Invoke(nameof(leaveTown), RetryDelay);
        }

        if (retries > MaxPositionRetries)
        {
            Log.LogWarning("VEHICLE REMOVED RETRIES");
            removeVehicle();
        }
    }

    /// <summary>Asks for a path to the point, moved onto the road when the road passes within 2.5 of it.</summary>
    public void calculatePath(float x, float y, float z)
    {
        var destination = new Vector3(x, y, z);
        if (NavigationSystem.Of(Scene).TrySamplePosition(destination, DestinationSnapRadius, out var onRoad, agentType: AgentType))
        {
            Log.LogInformation("destination point FOUND");
            destination = onRoad;
        }

        follower?.calculatePath(destination);
    }

    /// <summary>The point at <paramref name="t"/> of the curve of the segment being driven.</summary>
    public Vector3 GetBezierPosition(float t) => follower?.GetBezierPosition(t) ?? Transform.Position;

    private string AgentType => follower?.Agent?.Settings.AgentType ?? DeliveryCityBuilder.VehicleAgentType;

    private bool IsOnRoad() => NavigationSystem.Of(Scene).TrySamplePosition(Transform.Position, OnRoadRadius, out _, agentType: AgentType);

    private Vector3 Exit()
    {
        var points = BonusVehicles.Instance?.endPoint;
        return points is not null && cityFoodNumber >= 0 && cityFoodNumber < points.Length && points[cityFoodNumber] is { } point
            ? point.Transform.Position
            : Transform.Position;
    }

    private void PathFailed()
    {
        Log.LogInformation("NO PATH FOUND BONUS VEHICLE isGoingBack? {GoingBack}", goingBack ? "True" : "False");
        if (retries < MaxPathRetries)
        {
            retries++;
            if (goingBack)
            {
                Invoke(nameof(leaveTown), RetryDelay);
            }
            else
            {
                goToShop();
            }

            return;
        }

        removeVehicle();
    }
}
