using System.Globalization;
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>The delivery loop: trips to the shop, loading, trips to an apartment, payment, roaming.</summary>
public sealed partial class DeliveryVehicle
{
    /// <summary>How far a roaming point must lie from the vehicle, so a roam is a real drive.</summary>
    public const float MinRoamDistance = 0.5f;

    /// <summary>Roaming points drawn at most before the farthest one drawn is taken.</summary>
    public const int RoamDraws = 16;

    /// <summary>Seconds between arriving at an apartment and being paid.</summary>
    public const float PayDelay = 0.5f;

    /// <summary>Consecutive failed path requests that are retried; the next failure removes the vehicle.</summary>
    public const int MaxRetries = 5;

    /// <summary>Where the "+$" label starts, from the vehicle.</summary>
    public static readonly Vector3 MoneyTextOffset = new(1f, 1.75f, 1f);

    /// <summary>
    /// Asks the shop for a full load; with one granted it drives to the shop (sometimes with a wheelie), else it
    /// roams to a random point of its city and asks again there.
    /// </summary>
    public void goToShop()
    {
        updateCapacity();
        var ordered = orders?.orderIsReady(cityFoodNumber) ?? true;
        if (ordered && store is not null && store.checkIfPossibleToRefill(cityFoodNumber, capacity))
        {
            ReservedStock = capacity;
            orders?.orderFulfilled(cityFoodNumber);
            SetTrip(taking: true);
            currentCapacity = capacity;
            follower?.calculatePath(apartments?.chooseShopPoint(cityFoodNumber) ?? Transform.Position);
            if (Scene.Random.Range(0, 20) == 0)
            {
                startHorse();
            }

            return;
        }

        newPosition();
    }

    /// <summary>
    /// Roams to a random point of the city at least half a unit away. A reservation held for a trip to the shop is
    /// given back first, since the roam will ask the shop again on arrival.
    /// </summary>
    public void newPosition()
    {
        ReleaseReservation();
        var here = Transform.Position;
        var target = here;
        var farthest = -1f;
        for (var i = 0; i < RoamDraws; i++)
        {
            var drawn = apartments?.randomPosition(cityFoodNumber) ?? here;
            var distance = Vector3.Distance(drawn, here);
            if (distance > farthest)
            {
                farthest = distance;
                target = drawn;
            }

            if (distance >= MinRoamDistance)
            {
                break;
            }
        }

        SetTrip(roaming: true);
        follower?.calculatePath(target);
    }

    /// <summary>Loaded: the reserved packages leave the shop and the vehicle drives to a random standing apartment.</summary>
    public void newDelivery()
    {
        apartmentNumber = apartments?.pickApartment(cityFoodNumber) ?? Apartments.NoApartment;
        if (apartmentNumber == Apartments.NoApartment)
        {
            // Nowhere to deliver in this city: keep the stock in the shop and roam until an apartment stands.
            newPosition();
            return;
        }

        store?.refill(cityFoodNumber, currentCapacity);
        ReservedStock = 0f;
        SetTrip(making: true);
        follower?.calculatePath(apartments!.pickApartmentBuilding(cityFoodNumber, apartmentNumber));
    }

    /// <summary>A path to an apartment failed: try another standing apartment of the city with the load still on board.</summary>
    public void chooseNewApartment()
    {
        apartmentNumber = apartments?.pickApartment(cityFoodNumber) ?? Apartments.NoApartment;
        if (apartmentNumber == Apartments.NoApartment)
        {
            newPosition();
            return;
        }

        follower?.calculatePath(apartments!.pickApartmentBuilding(cityFoodNumber, apartmentNumber));
    }

    /// <summary>Paid for the delivery: coins, the floating "+$", the burst, perhaps a bonus coin, and straight back to the shop.</summary>
    public void deliverOrder()
    {
        var pay = DeliveryPayout.Pay(capacity, DeliveryIncome.UnitDeliveryPrice(Scene.Prefs, cityFoodNumber),
            DoubleEarnings.Instance is { active: true }, SaturdayNightFever.IsActive(Scene));
        coinManager?.addCoins(pay);
        floatingTexts?.createTextDelivery(GameObject, Transform.Position + MoneyTextOffset, pay, moreUp: false, critical: 0);
        if (moneyExplosion is not null)
        {
            var at = coinExplosionPoint?.Transform.Position ?? Transform.Position;
            PlayBurst(moneyExplosion, at, Rotations.Euler(-90f, 0f, 0f));
        }

        foreach (var particles in groundEffectParticles)
        {
            particles?.Stop(clear: true);
            particles?.Play();
        }

        Deliveries++;
        report?.Delivered(pay);
        BonusRoll(pay);
        updateCapacity();
        goToShop();
        addPackages(false);
    }

    private void PathFailed()
    {
        var follow = follower!;
        if (follow.numberOfTries > MaxRetries)
        {
            Log.LogWarning("CRASH IN NUMBER OF TRIES");
            if (deliveryVehicleButton is not null)
            {
                Destroy(deliveryVehicleButton.GameObject);
            }

            Destroy(GameObject);
            return;
        }

        follow.numberOfTries++;
        if (makingDelivery)
        {
            Log.LogInformation("path < 2 - apartment: {Apartment} which city {City}",
                apartmentNumber.ToString(CultureInfo.InvariantCulture), cityFoodNumber.ToString(CultureInfo.InvariantCulture));
            chooseNewApartment();
        }
        else
        {
            newPosition();
        }
    }

    private void Arrived()
    {
        if (justMoving)
        {
            goToShop();
        }
        else if (takingDelivery)
        {
            startLoading();
        }
        else if (makingDelivery)
        {
            Invoke(nameof(deliverOrder), PayDelay);
        }
    }

    private void SetTrip(bool roaming = false, bool taking = false, bool making = false)
    {
        justMoving = roaming;
        takingDelivery = taking;
        makingDelivery = making;
    }

    private void ReleaseReservation()
    {
        if (ReservedStock > 0f)
        {
            store?.cancelReservation(cityFoodNumber, ReservedStock);
            ReservedStock = 0f;
        }
    }
}
