/*
 * Runs the complete game scene on in-memory preferences and follows the bonus cars, boats, trains
 * and planes through it. Launch seeds the preferences, builds the scene and steps one frame; each
 * test then checks the wiring or advances game time until vehicles come and go. The first test
 * compares the scene's arrays with the layout, the second plays one car from arrival through
 * payment to departure, and the third watches one vehicle of each lane type. LaneCity turns a lane
 * vehicle's index into the city its lane belongs to.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>The bonus vehicles as the game scene lays them over the five cities.</summary>
public sealed class BonusVehiclesStepTests
{
    [Fact]
    public void Every_lane_of_the_layout_has_its_points_every_array_is_sized_and_the_pop_up_binds_to_the_dispatch()
    {
        using var game = Launch();
        var scene = game.Scene;
        var layout = DeliveryLayout.Default;
        var bonus = scene.Instance<BonusVehicles>()!;
        // The sequences are compared in order, so index c of endPoint has to be the car entry of
        // city c, not merely one of the entries.
        Assert.Equal(layout.Cities.Select(c => c.BonusCarEntry), bonus.endPoint.Select(p => p.Transform.Position));
        Assert.All(new[] { bonus.timerRandom.Length, bonus.timeRandom.Length, bonus.carOn.Length }, n => Assert.Equal(layout.Cities.Count, n));
        Assert.NotNull(bonus.vehicle);
        Assert.NotNull(bonus.vehicleButton);

        var lanes = new (LaneScheduler Lanes, IReadOnlyList<BonusLane> Layout)[]
        {
            (scene.Instance<BoatManager>()!, layout.BoatLanes), (scene.Instance<BonusTrainManager>()!, layout.TrainLanes), (scene.Instance<AirplaneManager>()!, layout.PlaneLanes),
        };
        // Start, end and city needed are parallel arrays, and index i in each must describe the
        // same planned lane. A reordering in one of them fails here even when the counts still
        // agree.
        foreach (var (scheduler, planned) in lanes)
        {
            Assert.Equal(planned.Select(l => l.Start), scheduler.startPoint.Select(p => p.Transform.Position));
            Assert.Equal(planned.Select(l => l.End), scheduler.endPoint.Select(p => p.Transform.Position));
            Assert.Equal(planned.Select(l => l.CityNeeded), scheduler.cityNeeded);
            Assert.Equal(planned.Count, scheduler.LaneCount);
            // Cars and lanes share one reward text object, so whichever offer is opened writes its
            // amount into the same pop-up.
            Assert.Same(bonus.rewardText.Single(), scheduler.rewardText.Single());
        }

        var popup = game.Scene.Instance<MenusAnimator>()!.rewardCarMenu!;
        // Bindings are searched by their text, with inactive buttons included because the pop-up
        // may be closed at this point.
        var bindings = popup.GetComponentsInChildren<Button>(includeInactive: true).SelectMany(b => b.Bindings.Select(d => d.ToString())).ToArray();
        Assert.Contains(bindings, b => b.Contains(nameof(BonusVehicles.collectReward), StringComparison.Ordinal));
        Assert.Contains(bindings, b => b.Contains(nameof(Ads.videoRewardCar), StringComparison.Ordinal));
        SceneChecks.AssertEveryButtonBindingResolves(scene);
        game.AssertNoErrors();
    }

    [Fact]
    public void A_bonus_car_roams_city_0s_roads_and_tapping_it_opens_the_pop_up_that_pays_then_it_drives_out()
    {
        // The whole food-city tutorial is behind the player, so no other tip on screen holds the cars back.
        using var game = Launch(prefs =>
        {
            foreach (var step in FoodCityTutorial.Order)
            {
                prefs.SetInt("tipShown" + step.Tip, 1);
            }
        });
        var scene = game.Scene;
        game.StepUntil(() => scene.FindFirst<BonusVehicle>() is not null, "a bonus car to come", 91f);
        var car = scene.FindFirst<BonusVehicle>()!;
        var entered = car.Transform.Position;

        game.StepSeconds(15f);
        Assert.True(Vector3.Distance(entered, car.Transform.Position) > 5f, "the car drove off from where it came in");
        // The position must lie within 0.5 of the surface baked for the vehicle agent type; a
        // nearby walkway does not count.
        Assert.True(NavigationSystem.Of(scene).TrySamplePosition(car.Transform.Position, 0.5f, out _, agentType: DeliveryCityBuilder.VehicleAgentType),
            "the car keeps to the roads");
        var button = car.bonusVehicleButton!;
        Assert.Equal(car.Transform.Position + button.offset, button.Transform.Position);

        // Longer than any wait: while the car roams, its city gets no second one.
        game.StepSeconds(91f);
        // Single proves there is one car, and Same proves it is the first one rather than a
        // replacement that arrived after it left.
        Assert.Same(car, Assert.Single(scene.FindAll<BonusVehicle>()));

        button.GetComponent<Button>()!.Click();
        Assert.True(scene.Instance<Menus>()!.rewardCarPopUpOpen);
        game.StepSeconds(1f);
        var amount = scene.Instance<BonusVehicles>()!.rewardText.Single();
        Assert.Equal("$" + CoinManager.displayPrice(200f), amount.Value);
        Assert.True(amount.GameObject.ActiveInHierarchy, "the pop-up shows its amount");
        // Coins are read just before collecting, so the 200 expected below comes from this click
        // and not from anything earned while the car roamed.
        var before = game.Prefs.GetFloat("coins0");
        var collect = scene.Instance<MenusAnimator>()!.rewardCarMenu!.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "Collect");
        collect.Click();
        Assert.Equal(before + 200f, game.Prefs.GetFloat("coins0"));

        // With the second stepped after the tap, 1 + 3.5 = 4.5 seconds have passed, comfortably
        // beyond the three the car waits.
        game.StepSeconds(3.5f);
        Assert.True(car.goingBack, "the car leaves town three seconds after the tap");
        game.StepUntil(() => car.GameObject.IsDestroyed, "the car to drive out", 121f);
        // Leaving must clear the city's flag as well as destroy the car.
        Assert.False(scene.Instance<BonusVehicles>()!.carOn[0]);
        Assert.True(button.GameObject.IsDestroyed);
        game.AssertNoErrors();
    }

    [Fact]
    public void A_boat_a_train_and_the_plane_cross_city_0s_lanes_and_leave_them_free_again()
    {
        using var game = Launch();
        var scene = game.Scene;
        var seen = new HashSet<Type>();
        var gone = new HashSet<Type>();
        // References are kept here so that a vehicle can still be asked whether it was destroyed
        // after it has left the scene.
        var out_ = new List<LaneVehicle>();
        game.StepUntil(() =>
        {
            foreach (var vehicle in scene.FindAll<LaneVehicle>())
            {
                // Add returns false for a type already met, so the first vehicle of each type is
                // the one tracked and later ones of that type are ignored.
                if (seen.Add(vehicle.GetType()))
                {
                    out_.Add(vehicle);
                }
            }

            foreach (var vehicle in out_.Where(v => v.GameObject.IsDestroyed))
            {
                gone.Add(vehicle.GetType());
            }

            // The set holds types, so three boats count once; reaching 3 takes three different
            // kinds of vehicle.
            return gone.Count == 3;
        }, "a boat, a train and a plane to cross", 200f);

        Assert.All(out_, v => Assert.Equal(0, LaneCity(scene, v)));
        game.AssertNoErrors();
    }

    /// <summary>
    /// Here whichCity is a lane index, not a city number: it is looked up in the manager's
    /// cityNeeded to get the city. Any type other than Boat or BonusTrain falls through to the
    /// airplane lanes.
    /// </summary>
    private static int LaneCity(Scene scene, LaneVehicle vehicle) => vehicle switch
    {
        Boat => scene.Instance<BoatManager>()!.cityNeeded[vehicle.whichCity],
        BonusTrain => scene.Instance<BonusTrainManager>()!.cityNeeded[vehicle.whichCity],
        _ => scene.Instance<AirplaneManager>()!.cityNeeded[vehicle.whichCity],
    };

    /// <summary>
    /// The seed runs before the scene is built, so components that read preferences while starting
    /// see the seeded values. Frames last 0.05 seconds, which makes one game second 20 frames.
    /// </summary>
    private static GameHarness Launch(Action<Prefs>? seed = null)
    {
        var prefs = Prefs.InMemory();
        seed?.Invoke(prefs);
        var game = GameHarness.Create(new GameSceneBuilder(GameScenes.DefaultWorld), prefs);
        game.FrameSeconds = 0.05f;
        game.StepFrame();
        return game;
    }
}
