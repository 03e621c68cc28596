using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Upgrade of the pace at which the current food city's business takes orders. The order flags it keeps never hold a
/// vehicle back (<see cref="orderIsReady"/> always answers yes): the shop's stock paces the deliveries.
/// </summary>
public sealed class BusinessOrders : FoodCityUpgradePanel
{
    /// <summary>The scene's orders panel, or null.</summary>
    public static BusinessOrders? Instance => Scene.Current?.Instance<BusinessOrders>();

    public bool[] orderReady = [];
    public float[] ordersTimer = [];
    public float[] ordersRate = [];

    /// <summary>Sets the panel's key, next-step label, badge entry and log name.</summary>
    public BusinessOrders()
        : base(FoodCityKeys.BusinessOrders, "+5%", 2, "orders")
    {
    }

    /// <summary>Orders per second of a level: 0.2, plus 0.25 per level up to 10, 0.45 up to 25 and 0.55 beyond.</summary>
    public static float rateForThisLevel(int whichLevel)
    {
        var rate = 0.2f;
        for (var j = 0; j < whichLevel; j++)
        {
            var next = rate + (j < 10 ? 0.25f : j < 25 ? 0.45f : 0.55f);
            if (next == rate && j >= 25)
            {
                // The last band's step no longer counts; a corrupted level of millions must not stall the frame.
                break;
            }

            rate = next;
        }

        return rate;
    }

    /// <summary>Whether an order of the city waits; always yes, so only the shop's stock paces the city.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Called on the scene's panel by the delivery vehicles.")]
    public bool orderIsReady(int whichCity)
    {
        _ = whichCity;
        return true;
    }

    /// <summary>A vehicle of the city took stock: the city's next order starts from nothing (at once above level 48).</summary>
    public void orderFulfilled(int whichCity)
    {
        if (whichCity < 0 || whichCity >= orderReady.Length || whichCity >= ordersTimer.Length)
        {
            return;
        }

        orderReady[whichCity] = false;
        var level = Scene.Prefs.GetInt(FoodCityKeys.LevelKey(Scene.Prefs, Key, whichCity), currentLevel);
        if (level > 48)
        {
            orderReady[whichCity] = true;
        }

        ordersTimer[whichCity] = 0f;
    }

    /// <summary>Recomputes every city's order rate from its stored level, then the texts and buttons.</summary>
    public override void updateStatus()
    {
        var cities = Math.Min(FoodCityCount.Of(Scene), ordersRate.Length);
        for (var i = 0; i < cities; i++)
        {
            ordersRate[i] = rateForThisLevel(FoodCityKeys.Level(Scene.Prefs, Key, i));
        }

        checkTextAndButtons();
    }

    /// <inheritdoc />
    protected override int[]? BadgeGroup => CheckUpgrades.Instance?.businessUpgrades;

    /// <inheritdoc />
    protected override void Start()
    {
        base.Start();
        updateStatus();
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        var cities = Math.Min(Math.Min(FoodCityCount.Of(Scene), orderReady.Length), Math.Min(ordersTimer.Length, ordersRate.Length));
        var step = Time.FixedDeltaTime;
        for (var i = 0; i < cities; i++)
        {
            if (orderReady[i])
            {
                continue;
            }

            ordersTimer[i] += step * ordersRate[i];
            if (ordersTimer[i] >= 1f)
            {
                orderReady[i] = true;
            }
        }
    }
}
