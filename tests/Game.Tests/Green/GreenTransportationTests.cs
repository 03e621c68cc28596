/*
 * Checks car traffic from the stored level through to a car leaving the city. The timing test
 * reads only the panel's numbers, while the others use Lanes, which lays two opposite lanes and
 * supplies a car template before the scene starts. They then step past the three-second mark so
 * that a car exists, and follow it through its script. The level has to be in the store before the
 * start, so every test seeds it.
 */
using System.Numerics;
using IdleWorlds.Game.Green;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Green;

/// <summary>The cars green transportation sends across the city and how its level changes them.</summary>
public sealed class GreenTransportationTests
{
    [Theory]
    [InlineData(0, 5f, 10f)]
    [InlineData(199, 1.5f, 3.5f)]
    public void The_level_sets_how_often_cars_come(int level, float min, float max)
    {
        // The level goes in through the seed, so the panel finds it when it starts; the test calls
        // no upgrade.
        using var fixture = GreenFixture.Start(prefs => prefs.SetInt("greenTransportation0city0", level));
        var transport = fixture.Get<GreenTransportation>();

        Assert.Equal(min, transport.minNewCarTime, 1e-5f);
        Assert.Equal(max, transport.maxNewCarTime, 1e-5f);
    }

    [Fact]
    public void The_first_car_comes_three_seconds_after_the_start_and_the_next_within_the_levels_range()
    {
        using var fixture = Lanes(level: 0);
        var transport = fixture.Get<GreenTransportation>();

        // 2.9 s and then 0.2 s bracket the three-second mark: 145 fixed frames without a car, and
        // the car within the next 10.
        fixture.StepSeconds(2.9f);
        Assert.Equal(0, transport.CarsSent);
        fixture.StepSeconds(0.2f);
        Assert.Equal(1, transport.CarsSent);
        // The next wait is drawn from a range, so only its bounds at level 0 can be checked.
        Assert.InRange(transport.newCarTime, 5f, 10f);
    }

    [Fact]
    public void A_car_crosses_on_the_polluted_lane_comes_back_green_and_leaves()
    {
        using var fixture = Lanes(level: 0);
        // Just past the first car's time. The next is at least 5 s later at level 0, so the car
        // found below is the only one.
        fixture.StepSeconds(3.1f);
        var car = fixture.Scene.FindFirst<TransportationCarScript>()!;
        Assert.True(car.movingPolluted);
        Assert.True(car.pollutedCar[car.whichCar].ActiveSelf);
        Assert.False(car.greenCar[car.whichCar].ActiveSelf);

        // The lanes are 10 long and a car drives 1.5 a second; it turns 2 short of each end.
        fixture.Harness.StepUntil(() => car.movingGreen, "the car to reach the end of the polluted lane", 6f);
        // Each leg is 10 - 2 = 8 long, which takes about 5.3 s at 1.5 a second and so fits the
        // limit of 6. Slower cars or longer lanes would need a higher limit.
        Assert.True(car.greenCar[car.whichCar].ActiveSelf);
        Assert.False(car.pollutedCar[car.whichCar].ActiveSelf);
        // The green lane runs from z = 10 back to z = 0, against the polluted one, so the car must
        // face the other way.
        Assert.Equal(180f, Rotations.ToEuler(car.Transform.LocalRotation).Y, 1e-3f);

        fixture.Harness.StepUntil(() => car.GameObject.IsDestroyed, "the car to leave at the end of the green lane", 6f);
        fixture.Harness.AssertNoErrors();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(20, true)]
    public void A_car_model_drives_green_from_its_level_on(int level, bool green)
    {
        using var fixture = Lanes(level);
        fixture.StepSeconds(3.1f);
        var car = fixture.Scene.FindFirst<TransportationCarScript>()!;

        // Exactly one of the two looks may show: the second check is the first one inverted.
        Assert.Equal(green, car.greenCar[car.whichCar].ActiveSelf);
        Assert.Equal(!green, car.pollutedCar[car.whichCar].ActiveSelf);
    }

    private static GreenFixture Lanes(int level) => GreenFixture.Start(prefs => prefs.SetInt("greenTransportation0city0", level), adjust: scene =>
    {
        var transport = scene.FindFirst<GreenTransportation>()!;
        transport.initialPosPolluted = Point(scene, "Polluted start", new Vector3(0f, 0f, 0f));
        transport.finalPosPolluted = Point(scene, "Polluted end", new Vector3(0f, 0f, 10f));
        transport.initialPosGreen = Point(scene, "Green start", new Vector3(3f, 0f, 10f));
        transport.finalPosGreen = Point(scene, "Green end", new Vector3(3f, 0f, 0f));
        // Both models share the threshold 20, so the expected look does not depend on which model
        // whichCar names. The array runs parallel to the two model arrays below.
        transport.carGreenLevel = [20, 20];
        transport.car = new Template("Car", car =>
        {
            var script = car.AddComponent<TransportationCarScript>();
            script.pollutedCar = [Model(car, "Polluted 0"), Model(car, "Polluted 1")];
            script.greenCar = [Model(car, "Green 0"), Model(car, "Green 1")];
        });
    });

    private static GameObject Point(Scene scene, string name, Vector3 position)
    {
        var point = scene.CreateObject(name);
        point.Transform.Position = position;
        return point;
    }

    /// <summary>
    /// The model is a child of the car's transform, so it moves and turns with the car.
    /// </summary>
    private static GameObject Model(GameObject car, string name) => car.Scene.CreateObject(name, car.Transform);
}
