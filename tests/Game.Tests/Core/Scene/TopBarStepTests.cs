/*
 * Checks the layout, the figures and the settings button of the top bar in a running core scene.
 * The layout test resizes the screen and measures the bar and its graphics in screen pixels,
 * multiplying layout constants by the canvas scale factor. The other tests let income run and read
 * the labels, or inspect the settings button's binding without pressing it.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class TopBarStepTests
{
    /// <summary>
    /// Looked up by name directly under the bar, so renaming one of these objects breaks the layout
    /// test with a null reference.
    /// </summary>
    private static readonly string[] OwnParts = ["Coin pill", "Rate tag", "Settings button", "Settings button lip"];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 960)]
    [InlineData(540, 1400)]
    public void The_top_bar_spans_the_top_of_the_screen_with_its_parts_inside_and_the_middle_left_free(int width, int height)
    {
        using var core = CoreFixture.Start();
        // The new size is set on a scene that is already running; the step after it lets the
        // layout follow before anything is measured.
        core.Harness.Services.Set(new ScreenInfo(width, height));
        core.StepFixed(1);
        var bar = core.Refs.TopBar!;
        var scale = core.Refs.MainCanvas!.ScaleFactor;

        // The bar's YMax equals the screen height, so screen y grows upwards and the top edge is
        // the larger value. Half a pixel of rounding is allowed.
        Assert.Equal(height, bar.ScreenRect.YMax, 0.5f);
        Assert.Equal(CoreLayout.TopBarHeight * scale, bar.ScreenRect.Height, 0.5f);
        Assert.Equal(width, bar.ScreenRect.Width, 0.5f);
        var centreX = bar.ScreenCenter.X;
        // TopBarFreeArea holds two horizontal offsets from the bar's centre, X for the left end
        // and Y for the right, in canvas units that need scaling to pixels.
        var free = (From: centreX + CoreLayout.TopBarFreeArea.X * scale, To: centreX + CoreLayout.TopBarFreeArea.Y * scale);
        var ownParts = OwnParts.Select(name => bar.Transform.Find(name)!.GameObject);
        foreach (var graphic in ownParts.SelectMany(part => part.GetComponentsInChildren<Graphic>()))
        {
            var r = graphic.RectTransform.ScreenRect;

            Assert.True(r.X >= -0.5f && r.XMax <= width + 0.5f && r.YMax <= height + 0.5f, $"{graphic.GameObject.Name} leaves the screen: {r}");
            if (InFreeStretch(graphic))
            {
                // The level bar and the x2 button are what the stretch was left for; they keep inside it.
                Assert.True(r.X >= free.From - 0.5f && r.XMax <= free.To + 0.5f, $"{graphic.GameObject.Name} spills out of the free middle: {r}");
            }
            else
            {
                Assert.True(r.XMax <= free.From + 0.5f || r.X >= free.To - 0.5f, $"{graphic.GameObject.Name} covers the free middle: {r}");
            }
        }
    }

    /// <summary>
    /// Walks from the graphic itself up to the root, so a deeply nested image or text is judged by
    /// the part it belongs to.
    /// </summary>
    private static bool InFreeStretch(Graphic graphic)
    {
        for (var t = graphic.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.Name is "Level bar" or "Double earnings button")
            {
                return true;
            }
        }

        return false;
    }

    [Fact]
    public void A_fresh_game_shows_the_balance_growing_and_the_passive_rate_in_the_top_bar()
    {
        using var core = CoreFixture.Start();

        // This comes to 213 fixed steps. The balance is checked against a range, so the exact step
        // on which income is paid does not matter.
        core.StepFixed(51 * 3 + 60);

        Assert.Equal("20.00/s", core.Coins.coinsToAddText.Single().Value);
        // Parsing takes a plain number only; a balance shown with a unit or suffix would throw
        // here.
        var shown = float.Parse(core.Coins.coinsText.Single().Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(shown, 40f, 60f);
        Assert.True(core.Coins.coinsText.Single().RectTransform.IsLaidOut);
    }

    [Fact]
    public void The_settings_button_sits_on_the_top_bar_and_asks_the_pop_up_manager_to_open_the_settings()
    {
        using var core = CoreFixture.Start();

        var button = core.Refs.TopBar!.GameObject.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Settings button");
        var binding = button.Bindings.Single();
        // Target and method name are compared as stored, so renaming openSettingsMenu means
        // changing this string too.
        Assert.Same(core.Refs.Managers, binding.Target);
        Assert.Equal("openSettingsMenu", binding.MethodName);
        Assert.True(Vector2.Distance(button.RectTransform.ScreenSize, new Vector2(62f, 62f)) < 1f, "a big round button");
    }
}
