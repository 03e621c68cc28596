/*
 * Moves a taxi through one fare by means of flags and delayed calls. callTaxi only marks the call;
 * CornerPassed starts callTaxiPath at a suitable corner, and PathEnded then leads to
 * costumerPicked on arrival and to dropCostumer at the drop point. Afterwards newPosition sends
 * the taxi wandering again. renewTaxi can break in at any stage and retires the taxi for good.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The steps of a taxi's trip: called, turning toward the passenger, boarding, riding, the drop, and retirement.</summary>
public sealed partial class Taxi
{
    public void callTaxi(Costumer costumerWhoCalled)
    {
        costumer = costumerWhoCalled;
        calledTaxi = true;
        available = false;
    }

    public void callTaxiPath()
    {
        calledTaxi = false;
        if (costumer is not { } passenger || !passenger.IsAlive())
        {
            newPosition();
            return;
        }

        calculatePath(passenger.Transform.Position);
        // Read after calculatePath because PathMeasured fills distanceCostumer with the length of
        // the path.
        passenger.distanceMade = distanceCostumer;
        available = false;
        droppingCostumer = false;
        pickingCostumer = true;
    }

    public void costumerPicked()
    {
        if (costumer is { } passenger && passenger.IsAlive())
        {
            passenger.moving = true;
            passenger.waiting = false;
            passenger.enterTaxi();
        }

        justMoving = false;
        pickingCostumer = false;
        // Set before the half-second wait, so a taxi retired during boarding already counts its
        // passenger as aboard.
        droppingCostumer = true;
        Invoke(nameof(costumerPicked2), 0.5f);
    }

    public void costumerPicked2()
    {
        taxiAvailable?.SetActive(false);
        taxiNotAvailable?.SetActive(true);
        if (costumer is { } passenger && passenger.IsAlive())
        {
            calculatePath(passenger.dropPos);
        }
    }

    public void dropCostumer()
    {
        taxiAvailable?.SetActive(true);
        taxiNotAvailable?.SetActive(false);
        if (costumers is not null)
        {
            // The place is given back even if the passenger no longer exists, but only a living
            // one counts as a trip.
            costumers.currentCostumers -= 1;
        }

        if (costumer is { } passenger && passenger.IsAlive())
        {
            passenger.costumerDropped(GameObject);
            TripsMade += 1;
        }

        costumer = null;
        newPosition();
    }

    public void renewTaxi()
    {
        if (dead)
        {
            return;
        }

        dead = true;
        // Stops a pending costumerPicked2 or dropCostumer, which would otherwise act on a retired
        // taxi and could lower the passenger count a second time.
        CancelInvoke();
        // A passenger aboard would otherwise hold its place in the passenger limit for ever.
        if (droppingCostumer && costumer is { } passenger && passenger.IsAlive())
        {
            if (costumers is not null)
            {
                costumers.currentCostumers -= 1;
            }

            passenger.abandonRide();
        }

        if (manager is not null)
        {
            // Lowered before checkTaxis so that the manager checks against the new count; the dead
            // guard above keeps it to one decrease per taxi.
            manager.taxisOnTheRoad -= 1;
            manager.checkTaxis();
        }

        GameObject.SetActive(false);
    }
}
