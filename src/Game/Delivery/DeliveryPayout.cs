namespace IdleWorlds.Game.Delivery;

/// <summary>
/// What one delivery pays: the load carried times the city's unit delivery price, doubled while double earnings
/// run and doubled again during the night power-up, multiplied step by step in 32-bit floats.
/// </summary>
public static class DeliveryPayout
{
    /// <summary>The payout of a load of <paramref name="capacity"/> at <paramref name="unitPrice"/> per package.</summary>
    public static float Pay(float capacity, float unitPrice, bool doubleEarnings, bool nightFever)
    {
        var pay = capacity * unitPrice;
        if (doubleEarnings)
        {
            pay *= 2f;
        }

        if (nightFever)
        {
            pay *= 2f;
        }

        return pay;
    }
}
