/*
 * Checks that an interface laid out only when needed still answers presses and hit tests from
 * current positions. Both tests let a few frames pass, move the button by 600 canvas units and tap
 * where it should now be; one moves it directly, the other from the LayingOut event.
 */
using System.Numerics;
using IdleWorlds.Platform.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Tests.UI;

public sealed class InterfaceOnDemandTests
{
    [Fact]
    public void Laid_out_only_on_demand_a_moved_button_takes_the_press_where_it_now_stands_and_hit_tests_see_it_there()
    {
        var (fixture, canvas, button) = OneButtonLaidOutOnDemand();
        fixture.Step(3);
        var before = button.RectTransform.ScreenCenter;

        // Moved after the last layout: the press must find it where it is now, not where it was drawn last.
        button.RectTransform.AnchoredPosition = new Vector2(0f, 600f);
        var now = before + new Vector2(0f, 600f * canvas.ScaleFactor); // screen points count up from the bottom
        fixture.Input.Tap(now);
        fixture.Step(2);

        Assert.Equal(1, button.ClickCount);
        var ui = InterfaceSystem.Of(fixture.Scene);
        // The button is 200 units high and moved by 600, so its new place no longer covers the old
        // centre and nothing may be hit there.
        Assert.Null(ui.Raycast(before));
        Assert.Same(button.GameObject.GetComponent<Image>(), ui.Raycast(now));
    }

    [Fact]
    public void Laid_out_only_on_demand_what_is_placed_as_the_layout_starts_is_where_a_press_finds_it()
    {
        var (fixture, canvas, button) = OneButtonLaidOutOnDemand();
        fixture.Step(3);
        var ui = InterfaceSystem.Of(fixture.Scene);
        Assert.True(ui.LaysOutOnDemand);
        var before = button.RectTransform.ScreenCenter;
        var placements = 0;
        // The handler runs as a layout begins and moves the button then, so the new position must
        // already count in that same layout.
        ui.LayingOut += () =>
        {
            placements++;
            button.RectTransform.AnchoredPosition = new Vector2(0f, 600f);
        };

        fixture.Step(2);
        // Frames without input must not lay anything out; this also means the button is still at
        // its old place when the tap is made.
        Assert.Equal(0, placements);

        // Worked out from the old centre, because the button only moves there once the press has
        // caused a layout.
        var now = before + new Vector2(0f, 600f * canvas.ScaleFactor);
        fixture.Input.Tap(now);
        fixture.Step(2);

        Assert.True(placements > 0, "the press laid the interface out");
        Assert.Equal(1, button.ClickCount);
        Assert.Same(button.GameObject.GetComponent<Image>(), ui.Raycast(now));
    }

    /// <summary>
    /// Builds a scene with a single centred button and on-demand layout switched on through the
    /// scene's services. The canvas is returned too, since its ScaleFactor turns canvas units into
    /// screen pixels.
    /// </summary>
    private static (SceneFixture Fixture, Canvas Canvas, Button Button) OneButtonLaidOutOnDemand()
    {
        Button? button = null;
        Canvas? canvas = null;
        var fixture = new SceneFixture(scene =>
        {
            scene.Services.Set(new InterfaceSettings { LayoutOnDemand = true });
            canvas = scene.CreateCanvas("c");
            var element = canvas.CreateElement("b").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 200f));
            element.GameObject.AddComponent<Image>();
            button = element.GameObject.AddComponent<Button>();
        });
        return (fixture, canvas!, button!);
    }
}
