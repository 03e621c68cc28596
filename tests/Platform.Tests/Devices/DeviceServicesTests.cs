using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Platform.Tests.Devices;

public sealed class DeviceServicesTests
{
    [Fact]
    public void The_stand_ins_are_registered_under_their_interfaces_and_record_what_the_game_asked()
    {
        var services = new GameServices();

        var standIns = DeviceServices.RegisterStandIns(services);
        services.Require<IHaptics>().Light();
        services.Require<IHaptics>().Medium();
        services.Require<IAudio>().MasterVolume = 1.7f;
        services.Require<IAudio>().PlayOneShot("pop");
        // Connecting once must raise the count to 1 and leave the key noted as present.
        services.Require<IAttribution>().GetInstance("ABCDEFGHIJKLMNOPQRSTUVWXYZ012345").Connect();

        Assert.Same(standIns.Ads, services.Require<IAdNetwork>());
        Assert.Same(standIns.Social, services.Require<ISocialSdk>());
        Assert.Same(standIns.Links, services.Require<ILinkOpener>());
        Assert.Equal([HapticKind.Light, HapticKind.Medium], standIns.Haptics.Ticks);
        Assert.Equal(1f, standIns.Audio.MasterVolume);
        Assert.Equal(["pop"], standIns.Audio.Played);
        Assert.Equal(1, standIns.Attribution.ConnectCount);
        Assert.True(standIns.Attribution.HasApiKey);
    }
}
