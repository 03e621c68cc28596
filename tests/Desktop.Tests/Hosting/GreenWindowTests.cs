using System.Numerics;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Game.Green;
using Xunit.Abstractions;

namespace IdleWorlds.Desktop.Tests.Hosting;

/// <summary>
/// The green city in the real window: the power plant on its grass under the top bar, with a windmill standing,
/// and a swipe that glides the view to the smoggy city.
/// </summary>
[Collection(InProcessWindow.Collection)]
public sealed class GreenWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_power_plant_and_the_top_bar_are_drawn_and_a_swipe_shows_the_city()
    {
        using var folder = new TempFolder();
        using var world = WindowWorld.Launch("green", seed: 3, prefs =>
        {
            prefs.SetInt("tipShown0", 1);
            prefs.SetInt("windmill1world0", 1);
        });
        world.Draw(30, null);
        var plant = world.Draw(1, GameWindow.Shot(folder, "green-plant.png"));

        // The top bar's dark coin pill at the top left, the plant's grass below it.
        Assert.True(IsDark(plant[new Vector2(180f, 40f)]), "the top bar's coin pill was drawn");
        var grass = Count(plant, c => c.G > 150 && c.G > c.R + 30 && c.G > c.B + 40);
        Assert.True(grass > 400, $"the plant's grass fills the view ({grass} samples)");
        var camera = world.Scene.Instance<CameraGreenEnergy>()!;

        world.Input.Drag(new Vector2(420f, 520f), new Vector2(120f, 520f), 6);
        var city = world.Draw(90, GameWindow.Shot(folder, "green-city.png"));

        Assert.Equal(1, camera.whichPos);
        var cityGrass = Count(city, c => c.G > 150 && c.G > c.R + 30 && c.G > c.B + 40);
        output.WriteLine($"grass samples: plant {grass}, city {cityGrass}");
        Assert.True(cityGrass < grass / 2, "the city's dull ground replaced the plant's grass");
        Assert.True(IsDark(city[new Vector2(180f, 40f)]), "the top bar stays over the city");
    }

    [WindowFact]
    public void The_first_tips_words_stay_inside_their_bubble()
    {
        using var folder = new TempFolder();
        using var world = WindowWorld.Launch("green", seed: 3);
        var plant = world.Draw(20, GameWindow.Shot(folder, "green-first-tip.png"));
        var tips = world.Scene.Instance<Game.Core.Tips>()!;
        Assert.True(tips.showingTip);
        var bubble = tips.tipObject[0].GetComponent<Platform.UI.RectTransform>()!.ScreenRect;
        var top = (int)(GameWindow.Height - bubble.YMax);
        var bottom = (int)(GameWindow.Height - bubble.Y);

        // The ink of the tip's words is the one dark colour in the bubble's band of rows; none of it beside the bubble.
        var inside = pixels(plant, (int)bubble.X + 4, (int)bubble.XMax - 4);
        var outside = pixels(plant, 0, (int)bubble.X - 1) + pixels(plant, (int)bubble.XMax + 1, GameWindow.Width);
        output.WriteLine($"ink inside the bubble {inside}, beside it {outside}");
        Assert.True(inside > 100, "the tip's words were drawn in the bubble");
        Assert.Equal(0, outside);

        int pixels(InProcessWindow.Pixels p, int left, int right) => left >= right ? 0 : p.Count(left, top, right, bottom, 1, IsInk);
    }

    private static bool IsDark(Raylib_cs.Color c) => c.R + c.G + c.B < 200;

    // The tips' ink (#3B3656): dark, with more blue than green, unlike the grass, river and signs around it.
    private static bool IsInk(Raylib_cs.Color c) => c.R + c.G + c.B < 330 && c.B > c.G + 10 && c.R < 110;

    // Samples a grid over the world between the top bar and the dock.
    private static int Count(InProcessWindow.Pixels pixels, Func<Raylib_cs.Color, bool> match) => pixels.Count(5, 150, GameWindow.Width, 840, 10, match);
}
