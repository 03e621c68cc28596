using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The passenger's call for a taxi, its re-check of the called taxi, and the payment of its trip.</summary>
public sealed partial class Costumer
{
    /// <summary>A taxi farther than this is called only when it is the first free taxi met.</summary>
    public const float CallRange = 200f;

    /// <summary>What a trip pays before double earnings: the fare, 20 % more per 100 units of approach, then the landmark bonus.</summary>
    public static float TripPayment(float fare, float distance, int fareBonus)
    {
        var m = fare + (fare * 0.2f * distance / 100f);
        return m + (m * fareBonus / 100f);
    }

    /// <summary>A payment under double earnings: three times when they were started by a video, else twice.</summary>
    public static float WithDoubleEarnings(float money, bool active, bool byVideo) =>
        !active ? money : money * (byVideo ? 3f : 2f);

    public void callTaxi()
    {
        var best = CallRange;
        Taxi? choice = null;
        var met = false;
        foreach (var taxi in Scene.FindAll<Taxi>())
        {
            if (!taxi.available)
            {
                continue;
            }

            var distance = System.Numerics.Vector3.Distance(taxi.Transform.Position, Transform.Position);
            if (distance < best)
            {
                choice = taxi;
                best = distance;
                met = true;
            }
            else if (!met)
            {
                // The first free taxi is taken at once even when it is far, so a far city still gets served;
                // the walk ends here, so only one taxi ever answers one call.
                choice = taxi;
                met = true;
                break;
            }
        }

        if (choice is null)
        {
            timerToCall = 0f;
            return;
        }

        taxiToCall = choice;
        searchingForTaxi = false;
        choice.callTaxi(this);
    }

    public void checkTaxi()
    {
        if (taxiToCall is not { } taxi || taxi.droppingCostumer || taxi.dead || !taxi.IsAlive())
        {
            searchingForTaxi = true;
        }

        timerToCall = 0f;
    }

    public void costumerDropped(GameObject taxiObject)
    {
        var fare = Fare.Instance?.currentFare ?? Fare.DefaultFare;
        var m = TripPayment(fare, distanceMade, Landmarks.Instance?.fareBonus ?? 0);
        var doubled = DoubleEarnings.Instance;
        m = WithDoubleEarnings(m, doubled?.active == true, doubled?.doubleEarningsVideo == true);
        moneyMade = m;
        CoinManager.Instance?.addCoins(m);
        CostumerManager.Instance?.costumerDropped(dropPos, distanceMade, m, buildingDrop, buildingDropNumber);
        if (taxiObject.GetComponent<Taxi>() is { } taxi)
        {
            PickupTextManager.Instance?.createText(taxi, dropPos, m, false, 0);
        }

        TaxiCityReport.Instance?.TripPaid(m);
        // The pick-up point is freed here if the boarding clip never got to it.
        removeCostumerSpotInBuilding();
        Destroy(GameObject);
    }

    private void DispatchClock(float frameTime)
    {
        if (searchingForTaxi)
        {
            timerToCall += frameTime;
            if (timerToCall >= timeToCall)
            {
                callTaxi();
            }

            if (!searchingForTaxi && !enteringTaxi)
            {
                CheckClock(frameTime);
            }
        }
        else if (!enteringTaxi)
        {
            CheckClock(frameTime);
        }
    }

    private void CheckClock(float frameTime)
    {
        timerToCall += frameTime;
        if (timerToCall >= timeToCall)
        {
            checkTaxi();
        }
    }
}
