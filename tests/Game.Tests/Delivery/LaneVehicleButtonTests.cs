/*
 * Follows a tap on the button above a lane vehicle through to the payment. For a boat or train the
 * tap opens a pop-up, and world.Bonus.collectReward pays the reward held by the lane manager; for
 * the plane it drops a package that pays by itself on landing. The tests send a vehicle on lane 0
 * and take the button from its ButtonObject. Those that tap step past the first second before a
 * tap that should count, because earlier ones are ignored.
 */
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class LaneVehicleButtonTests
{
    [Theory]
    [InlineData("boat")]
    [InlineData("train")]
    public void A_tap_in_the_first_second_does_nothing_and_a_second_tap_offers_nothing_more(string kind)
    {
        using var world = BonusFixture.Start();
        var vehicle = world.Send(kind, 0);
        var button = vehicle.ButtonObject!.GetComponent<LaneVehicleButton>()!;

        world.StepSeconds(0.9f);
        button.clickBonusVehicle();
        Assert.False(world.Menus.rewardCarPopUpOpen);
        Assert.False(button.clicked);
        // The coin still shows, so the early tap has not used the button up and the tap at 1.1 s
        // can count.
        Assert.True(button.coin!.ActiveSelf);

        world.StepSeconds(0.2f);
        button.clickBonusVehicle();
        Assert.True(world.Menus.rewardCarPopUpOpen);
        Assert.False(button.coin.ActiveSelf);
        var offered = world.Lanes(kind).reward;
        Assert.True(offered > 0f);
        Assert.Equal("$" + Game.Core.CoinManager.displayPrice(offered), Assert.Single(world.Lanes(kind).rewardText).Value);

        world.Bonus.collectReward();
        var paid = world.Balance;
        // The button was used and the reward collected, so repeating both calls must leave the
        // balance at the amount just read.
        button.clickBonusVehicle();
        world.Bonus.collectReward();
        Assert.Equal(paid, world.Balance);
        Assert.False(world.Menus.rewardCarPopUpOpen);
        // Three taps and two collects give only two ticks, so at least three of those calls stay
        // silent.
        Assert.Equal([HapticKind.Light, HapticKind.Light], world.Core.Harness.Haptics.Ticks);
    }

    [Fact]
    public void The_button_follows_its_vehicle_turned_like_the_camera()
    {
        using var world = BonusFixture.Start();
        var boat = world.Send("boat", 0);
        var button = boat.ButtonObject!.GetComponent<LaneVehicleButton>()!;

        world.StepSeconds(2f);

        Assert.Equal(boat.Transform.Position + button.offset, button.Transform.Position);
        Assert.Equal(world.Core.Camera.Transform.Rotation, button.Transform.Rotation);
    }

    [Fact]
    public void A_boat_that_reaches_its_end_while_its_pop_up_is_open_goes_and_the_pop_up_still_pays()
    {
        using var world = BonusFixture.Start();
        // A boat does 3 to 4 a second: after 1.1 s it has covered at most 4.4 of the 8 and can
        // still be tapped, and after 4.1 s at least 12.3, so it is gone.
        world.SetLaneLength("boat", 0, 8f);
        var boat = world.Send("boat", 0);
        world.StepSeconds(1.1f);
        boat.ButtonObject!.GetComponent<LaneVehicleButton>()!.clickBonusVehicle();

        world.StepSeconds(3f);
        Assert.True(boat.GameObject.IsDestroyed);
        var before = world.Balance;
        world.Bonus.collectReward();

        // The reward is read from the boat manager, which outlives the destroyed boat.
        Assert.Equal(before + world.Boats.reward, world.Balance);
    }

    [Fact]
    public void Tapping_the_plane_whistles_and_drops_a_package_that_pays_on_landing_without_a_pop_up()
    {
        using var world = BonusFixture.Start();
        var plane = world.Send("plane", 0);
        world.StepSeconds(1.1f);
        var button = plane.ButtonObject!.GetComponent<LaneVehicleButton>()!;

        button.clickBonusVehicle();
        // The second tap must not drop a second package, which Assert.Single checks below.
        button.clickBonusVehicle();
        // Only one fixed step, so the plane has hardly moved and its X still matches the package's
        // landing point to one decimal.
        world.Core.StepFixed(1);
        var package = Assert.Single(world.Scene.FindAll<AirplanePackage>());
        Assert.InRange(package.speed, 10f, 11f);
        Assert.InRange(package.distanceToDrop, 0.35f, 0.5f);
        Assert.Equal(plane.Transform.Position.X, package.endPoint.X, 1);
        Assert.Equal(0f, package.endPoint.Y);
        Assert.False(world.Menus.rewardCarPopUpOpen);
        Assert.Contains("whistle", world.Core.Harness.Devices.Audio.Played);

        // It lands about four seconds later: from 40 m up at 10 to 11 m/s.
        world.Core.StepFixed(150);
        // 150 steps of 0.02 s are 3 s, while the fastest fall takes 40 / 11 = 3.6 s, so the
        // package is still in the air.
        Assert.Single(world.Scene.FindAll<AirplanePackage>());
        var frames = 0;
        var before = world.Balance;
        while (world.Scene.FindAll<AirplanePackage>().Count > 0 && frames++ < 100)
        {
            // Read again before each step, so the difference checked below covers the landing
            // frame alone. The limit of 100 steps adds 2 s, enough for the slowest fall of 4 s,
            // and keeps a package that never lands from hanging the test.
            before = world.Balance;
            world.Core.StepFixed(1);
        }

        var label = Assert.Single(world.Scene.FindAll<Game.Core.MoneyText>());
        var multiplier = label.money / BonusFixture.CityZeroIncome;
        Assert.InRange(multiplier, 10f, 19f);
        Assert.Equal(MathF.Round(multiplier), multiplier);
        // The landing frame may also carry the second's passive income.
        Assert.Contains(world.Balance - before, new[] { label.money, label.money + 20f });
        Assert.False(world.Menus.rewardCarPopUpOpen);
    }
}
