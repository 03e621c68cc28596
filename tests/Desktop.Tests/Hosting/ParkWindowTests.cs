using System.Numerics;
using IdleWorlds.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

/// <summary>
/// The park in the real window: the top bar over a green park with its pink carousel and the grey terminal above it,
/// visitors coming in, and the dock's four buttons along the bottom.
/// </summary>
[Collection(InProcessWindow.Collection)]
public sealed class ParkWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_park_its_carousel_the_terminal_the_top_bar_and_the_dock_are_drawn()
    {
        using var folder = new TempFolder();
        using var world = WindowWorld.Launch("park", seed: 3, prefs =>
        {
            prefs.SetInt("tipShown0", 1);
        });

        var shot = world.Draw(240, GameWindow.Shot(folder, "park.png"));

        var coin = shot[new Vector2(60f, 45f)];
        Assert.True(coin.R > 160 && coin.G > 90 && coin.B < 90, $"the top bar's gold coin, got {coin.R},{coin.G},{coin.B}");
        var grass = Count(shot, 450, 820, c => c.G > 160 && c.R < 160 && c.B < 130);
        var canopy = Count(shot, 400, 700, c => c.R > 200 && c.G < 120 && c.B > 130);
        var terminal = Count(shot, 200, 420, c => c.R > 200 && c.G > 200 && c.B > 210);
        var parkButton = shot[new Vector2(75f, 905f)];
        output.WriteLine($"grass {grass}, canopy {canopy}, terminal {terminal}, park button {parkButton.R},{parkButton.G},{parkButton.B}");
        Assert.True(grass > 1500, "the park's grass");
        Assert.True(canopy > 60, "the carousel's pink canopy");
        Assert.True(terminal > 1500, "the terminal's pale floor");
        Assert.True(parkButton.R > 150 && parkButton.G < 110, "the dock's pink PARK button");
    }

    // Samples every fifth pixel of a band of rows.
    private static int Count(InProcessWindow.Pixels shot, int top, int bottom, Func<Raylib_cs.Color, bool> match) =>
        shot.Count(0, top, GameWindow.Width, bottom, 5, match);
}
