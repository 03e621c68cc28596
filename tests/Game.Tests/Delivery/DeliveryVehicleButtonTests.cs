/*
 * Launches the delivery scene with interface layout set to run on demand and checks that a
 * vehicle's button is placed from the vehicle's current position. The test waits for a button,
 * lets its vehicle drive on, calls the layout itself and compares the two places, three times
 * over.
 */
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class DeliveryVehicleButtonTests
{
    [Fact]
    public void Where_nothing_draws_the_interface_a_moving_vehicles_button_stands_over_it_whenever_the_interface_is_laid_out()
    {
        using var game = GameHarness.Launch(GameScenes.Create("delivery"), Prefs.InMemory(),
            services: s => s.Set(new InterfaceSettings { LayoutOnDemand = true }));
        game.StepUntil(() => game.Scene.FindAll<DeliveryVehicleButton>().Count > 0, "the first vehicle", 10f);
        var button = game.Scene.FindAll<DeliveryVehicleButton>().First();
        var vehicle = button.objectToFollow!.Transform;
        var ui = InterfaceSystem.Of(game.Scene);

        for (var look = 0; look < 3; look++)
        {
            var from = vehicle.Position;
            // The drive of more than one unit far exceeds the 1e-3 tolerance below, so a button
            // left at its previous place would fail the check.
            game.StepUntil(() => (vehicle.Position - from).Length() > 1f, "the vehicle drives on", 30f);
            // A press or a hit test lays the interface out on demand: the button must be where the vehicle now is.
            ui.Layout();
            var expected = vehicle.Position + button.offset;
            Assert.True((button.Transform.Position - expected).Length() < 1e-3f, $"the button at {button.Transform.Position}, the vehicle's place {expected}");
        }

        game.AssertNoErrors();
    }
}
