using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// What a happy-hour shopper, a drone package or a power-sales box pays when it arrives: its own city's unit delivery
/// price, read from the store at that moment, with no capacity and no doubling, shown as a rising "+$" text and a
/// burst of coins.
/// </summary>
internal static class PowerUpPayment
{
    /// <summary>Coin bursts face up: the template's emitter points along its up axis, so it is laid on its back.</summary>
    public static readonly Quaternion BurstRotation = Rotations.Euler(-90f, 0f, 0f);

    /// <summary>Pays city <paramref name="city"/>'s unit price once; returns the amount.</summary>
    public static float Pay(Component payer, int city, Vector3 textAt, Template? burst, Vector3 burstAt)
    {
        var scene = payer.Scene;
        var amount = DeliveryIncome.UnitDeliveryPrice(scene.Prefs, city);
        CoinManager.Instance?.addCoins(amount);
        PickupTextManager.Instance?.createTextDelivery(payer.GameObject, textAt, amount, moreUp: false, critical: 0);
        if (burst is not null)
        {
            scene.Instantiate(burst, burstAt, BurstRotation);
        }

        return amount;
    }

    /// <summary>The bought apartments of a city as the store holds them ("apartmentsUnlockedNumber" + world + "cityFood" + city).</summary>
    public static int BoughtApartments(Scene scene, int city) =>
        scene.Prefs.GetInt(FoodCityKeys.PerFoodCity(FoodCityKeys.ApartmentsUnlockedNumber, SaveKeys.World(scene.Prefs), city));

    /// <summary>How many cities a per-city loop may visit: the scene's cities, and no further than the arrays it indexes.</summary>
    public static int Cities(Scene scene, params int[] arrayLengths)
    {
        var count = FoodCityCount.Of(scene);
        foreach (var length in arrayLengths)
        {
            count = Math.Min(count, length);
        }

        return count;
    }
}
