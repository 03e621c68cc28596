/*
 * Tests the rental panels for motos, cars, trucks and vans, numbered 0 to 3, in a fleet scene.
 * AddPanel builds and wires a panel before the scene starts, Panel finds it again by type, and Key
 * gives the stored name under which its rentals are counted per city. The tests then read the
 * price or call upgrade and compare the balance, the stored count, the labels and the
 * locked-vehicle pop-up.
 */
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class VehicleRentalPanelTests
{
    /// <summary>
    /// The rows give both ladder and city factor. The last steps grow by 1.3 for motos (500,000 to
    /// 650,000), 1.2 for cars (5 to 6 million) and 1.5 for trucks and vans. City 1 multiplies by
    /// 1,000, so a moto at 300 costs 300,000; city 2 multiplies by 100,000 and city 4 by 1e9.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 300f)]
    [InlineData(0, 1, 0, 1_000f)]
    [InlineData(0, 8, 0, 500_000f)]
    [InlineData(0, 9, 0, 650_000f)]
    [InlineData(0, 0, 1, 300_000f)]
    [InlineData(1, 0, 0, 100_000f)]
    [InlineData(1, 4, 0, 5_000_000f)]
    [InlineData(1, 5, 0, 6_000_000f)]
    [InlineData(1, 0, 2, 1e10f)]
    [InlineData(2, 0, 0, 1_000_000f)]
    [InlineData(2, 3, 0, 10_000_000f)]
    [InlineData(2, 4, 0, 15_000_000f)]
    [InlineData(2, 5, 0, 22_500_000f)]
    [InlineData(3, 0, 0, 5_000_000f)]
    [InlineData(3, 2, 0, 25_000_000f)]
    [InlineData(3, 3, 0, 37_500_000f)]
    [InlineData(3, 3, 4, 37_500_000f * 1e9f)]
    public void A_rental_costs_its_ladder_price_times_the_city_factor(int type, int rented, int city, float price)
    {
        // The ten zeros ask for no apartments and leave room for the row with nine rentals, so the
        // price is read without a lock or a maximum in the way.
        using var fleet = FleetFixture.Start(withFleet: false, seed: prefs =>
        {
            prefs.SetInt("currentCityFood", city);
            prefs.SetInt(Key(type) + "0cityFood" + city, rented);
        }, extra: scene => AddPanel(scene, type, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0]));

        var panel = Panel(fleet, type);

        // The tolerance is a millionth of the price, as the rows run from 300 to 3.75e16 and no
        // fixed margin would suit both ends.
        Assert.Equal(price, panel.currentPrice, price * 1e-6f);
    }

    [Fact]
    public void Renting_pays_counts_the_rental_and_puts_one_more_vehicle_on_the_road_at_once()
    {
        using var fleet = FleetFixture.Start(seed: prefs => prefs.SetFloat("coins0", 1_000f), extra: scene => AddPanel(scene, 0, [0, 2, 4]));
        var panel = Panel(fleet, 0);
        Assert.Single(fleet.Vehicles);
        // Nothing is rented yet, but the label counts the vehicle already on the road, so it stays
        // one ahead of the stored number.
        Assert.Equal("1", panel.levelText[0].Value);
        Assert.Equal("300", panel.priceText[0].Value);

        panel.upgrade();
        // A step runs before the vehicles are counted; the stored count and the payment come from
        // upgrade itself.
        fleet.Core.StepFixed(1);

        Assert.Equal(700f, fleet.Balance);
        Assert.Equal(1, fleet.Prefs.GetInt("vehicleTypeMoto0cityFood0"));
        Assert.Equal(2, fleet.Vehicles.Count);
        Assert.Equal("2", panel.levelText[0].Value);
    }

    [Fact]
    public void Missing_apartments_open_the_locked_vehicle_pop_up_with_the_count_and_take_no_coins()
    {
        using var fleet = FleetFixture.Start(withFleet: false, seed: prefs =>
        {
            prefs.SetFloat("coins0", 1_000_000f);
            prefs.SetInt("vehicleTypeMoto0cityFood0", 1);
            // With one moto rented, the next rental looks at the second entry of [0, 2, 4] and
            // needs two apartments. One is bought, so the pop-up asks for one more.
            prefs.SetInt("apartmentsUnlocked0world0cityFood0", Apartments.Bought);
        }, extra: scene => AddPanel(scene, 0, [0, 2, 4]));
        var panel = Panel(fleet, 0);
        Assert.True(panel.lockedDisplay!.ActiveSelf);

        panel.upgrade();

        Assert.Equal(1_000_000f, fleet.Balance);
        Assert.Equal(1, fleet.Prefs.GetInt("vehicleTypeMoto0cityFood0"));
        Assert.True(fleet.Core.Menus.apartmentMenuOpen);
        Assert.Equal("Buy 1 apartment to unlock", fleet.Apartments.apartmentsLeftText[0].Value);
        // Lot 0 is already bought, so the pop-up selects lot 1.
        Assert.Equal(1, fleet.Apartments.currentApartmentSelected);
    }

    /// <summary>
    /// Tip 3 gives away a moto and tip 8 a car. Trucks and vans run under the same two tips to show
    /// that the type matters and not just an open tip.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1, 8, true)]
    [InlineData(2, 3, false)]
    [InlineData(3, 8, false)]
    public void Only_motos_and_cars_are_free_during_their_tutorial_tip(int type, int tip, bool free)
    {
        using var fleet = FleetFixture.Start(withFleet: false, extra: scene =>
        {
            AddPanel(scene, type, [0, 0, 0]);
            var tips = scene.FindFirst<Game.Core.Tips>()!;
            tips.currentTip = tip;
            tips.showingTip = true;
        });
        var panel = Panel(fleet, type);
        Assert.Equal(free ? "FREE" : Game.Core.CoinManager.displayPrice(panel.currentPrice), panel.priceText[0].Value);

        panel.upgrade();

        Assert.Equal(free ? 1 : 0, fleet.Prefs.GetInt(Key(type) + "0cityFood0"));
        Assert.Equal(free ? 1 : 0, fleet.Prefs.GetInt("tipShown" + tip));
        // Zero in both outcomes: the free rental costs nothing, and the priced one is refused
        // because no coins were seeded.
        Assert.Equal(0f, fleet.Balance);
    }

    [Fact]
    public void At_the_last_rental_the_panel_shows_max_hides_the_lock_and_rents_nothing()
    {
        using var fleet = FleetFixture.Start(withFleet: false, seed: prefs =>
        {
            prefs.SetFloat("coins0", 1e12f);
            // Three rentals use up the three entries of the needed list, which is where maxLevel
            // stands. No apartment is bought though the entries ask for five, so the hidden lock
            // shows that the maximum wins over the lock.
            prefs.SetInt("vehicleTypeCar0cityFood0", 3);
        }, extra: scene => AddPanel(scene, 1, [5, 5, 5]));
        var panel = Panel(fleet, 1);

        panel.upgrade();

        Assert.Equal(3, panel.maxLevel);
        Assert.Equal("MAX", panel.priceText[0].Value);
        Assert.Equal("-", panel.nextLevelText[0].Value);
        Assert.False(panel.lockedDisplay!.ActiveSelf);
        Assert.Equal(3, fleet.Prefs.GetInt("vehicleTypeCar0cityFood0"));
        Assert.Equal(1e12f, fleet.Balance);
    }

    /// <summary>
    /// Gives the first part of the stored key; callers add "0cityFood" and the city number. Types
    /// beyond 2 fall to the van, as they do in AddPanel, so the two switches must change together.
    /// </summary>
    private static string Key(int type) => type switch
    {
        0 => "vehicleTypeMoto",
        1 => "vehicleTypeCar",
        2 => "vehicleTypeTruck",
        _ => "vehicleTypeVan",
    };

    private static VehicleRentalPanel Panel(FleetFixture fleet, int type) =>
        fleet.Scene.FindAll<VehicleRentalPanel>().Single(p => p.VehicleType == type);

    /// <summary>
    /// Called while the scene is being set up, so the panel starts with its lists and labels in
    /// place. Entry n of needed is the number of apartments required once n vehicles are rented.
    /// </summary>
    private static void AddPanel(Scene scene, int type, int[] needed)
    {
        var o = scene.CreateObject("Rental " + type);
        VehicleRentalPanel panel = type switch
        {
            0 => o.AddComponent<VehicleTypeMoto>(),
            1 => o.AddComponent<VehicleTypeCar>(),
            2 => o.AddComponent<VehicleTypeTruck>(),
            _ => o.AddComponent<VehicleTypeVan>(),
        };
        panel.apartmentsNeeded = needed;
        Text Text(string name) => scene.CreateObject(name, o.Transform).AddComponent<Text>();
        panel.priceText = [Text("Price")];
        panel.levelText = [Text("Count")];
        panel.nextLevelText = [Text("Next")];
        panel.levelNumberText = [Text("Level")];
        panel.lockedDisplay = scene.CreateObject("Lock", o.Transform);
        panel.upgradePossible = [scene.CreateObject("Can rent", o.Transform)];
        panel.upgradeNotPossible = [scene.CreateObject("Cannot rent", o.Transform)];
    }
}
