/*
 * Follows one boost word through its life: a tap on the vehicle's button speeds it up and creates
 * the word, the word rides above the vehicle, and after the fade nothing of it is left in the
 * scene.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class BoostTextTests
{
    [Fact]
    public void A_tap_on_a_vehicle_s_button_raises_a_boost_word_that_rides_with_it_and_fades_away()
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.TipsDone(prefs, [.. FoodCityTutorial.Order.Select(s => s.Tip)]));
        var vehicle = world.Scene.FindAll<DeliveryVehicle>().Single();
        var ring = vehicle.deliveryVehicleButton!.GameObject.GetComponentsInChildren<Button>().Single();
        world.Step(0.5f);

        world.Harness.Input.Tap(ring.RectTransform.ScreenCenter);
        world.Step(0.1f);

        Assert.True(vehicle.speedUp);
        var word = Assert.Single(world.Scene.FindAll<Follow3D>());
        Assert.Same(vehicle.GameObject, word.objectToFollow);
        Assert.Equal("BOOST!", word.GameObject.GetComponentInChildren<Text>()!.Value);
        world.Step(0.3f);
        // Both positions are read after the same step, because the vehicle may have moved since
        // the tap.
        var offset = word.Transform.Position - vehicle.Transform.Position;
        Assert.InRange(offset.Y, 5f, 8f);

        world.Step(BoostText.FadeSeconds + 0.3f);
        // Inactive objects are searched too, so a word that was only hidden would fail here.
        Assert.Empty(world.Scene.FindAll<Follow3D>(includeInactive: true));
        Assert.Empty(world.Scene.FindAll<PickupText>(includeInactive: true));
    }
}
