/*
 * Checks that the two haptic helpers respect the saved vibration setting, by reading the ticks
 * recorded by the harness device.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Tests.Core;

public sealed class GameHapticsTests
{
    /// <summary>
    /// The stored value runs against intuition: 0 means vibration is on and 1 means off.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(0, false, 1)]
    [InlineData(1, true, 0)]
    [InlineData(1, false, 0)]
    public void Every_haptic_tick_is_given_only_while_vibration_is_on(int vibration, bool medium, int ticks)
    {
        using var core = CoreFixture.Start(beforeLaunch: prefs => prefs.SetInt("vibration", vibration));

        if (medium)
        {
            GameHaptics.Medium(core.Scene);
        }
        else
        {
            GameHaptics.Light(core.Scene);
        }

        var kind = medium ? HapticKind.Medium : HapticKind.Light;
        // Repeating a kind 0 times gives an empty sequence, so this line also covers silence.
        Assert.Equal(Enumerable.Repeat(kind, ticks), core.Harness.Devices.Haptics.Ticks);
    }

    [Fact]
    public void Switching_vibration_off_in_play_silences_the_next_tick()
    {
        using var core = CoreFixture.Start();
        GameHaptics.Light(core.Scene);

        core.Settings.changeVibration();
        GameHaptics.Light(core.Scene);

        // Only the tick from before the switch remains, so the setting is read at each tick.
        Assert.Equal([HapticKind.Light], core.Harness.Devices.Haptics.Ticks);
    }
}
