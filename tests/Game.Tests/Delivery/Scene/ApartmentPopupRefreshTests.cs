/*
 * Checks that an apartment pop-up already on screen swaps its cannot-buy button for the buy button
 * when the coins arrive, without being reopened.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class ApartmentPopupRefreshTests
{
    [Fact]
    public void An_open_apartment_pop_up_offers_the_purchase_once_the_coins_have_come()
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.TipsDone(prefs, [.. FoodCityTutorial.Order.Select(s => s.Tip)]), fleet: false);
        var apartments = world.Scene.Instance<Apartments>()!;
        var menus = world.Scene.Instance<Menus>()!;
        apartments.chooseCity(0);
        apartments.chooseApartment(0);
        menus.openApartment();
        world.Step(0.5f);
        Assert.True(apartments.cannotBuyButton[0].ActiveSelf);

        // Paying in the full price covers the purchase from any starting balance that is not
        // negative; after that only stepping the world can refresh the buttons.
        world.Scene.Instance<CoinManager>()!.addCoins(apartments.apartmentsPrice_0[0]);
        world.Step(0.5f);

        Assert.True(apartments.canBuyButton[0].ActiveSelf);
        Assert.False(apartments.cannotBuyButton[0].ActiveSelf);
    }
}
