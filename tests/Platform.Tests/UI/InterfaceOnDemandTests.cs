using System.Numerics;
using IdleWorlds.Platform.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Tests.UI;

public sealed class InterfaceOnDemandTests
{
    [Fact]
    public void Laid_out_only_on_demand_a_moved_button_takes_the_press_where_it_now_stands_and_hit_tests_see_it_there()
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
        fixture.Step(3);
        var before = button!.RectTransform.ScreenCenter;

        // Moved after the last layout: the press must find it where it is now, not where it was drawn last.
        button.RectTransform.AnchoredPosition = new Vector2(0f, 600f);
        var now = before + new Vector2(0f, 600f * canvas!.ScaleFactor); // screen points count up from the bottom
        fixture.Input.Tap(now);
        fixture.Step(2);

        Assert.Equal(1, button.ClickCount);
        var ui = InterfaceSystem.Of(fixture.Scene);
        Assert.Null(ui.Raycast(before));
        Assert.Same(button.GameObject.GetComponent<Image>(), ui.Raycast(now));
    }
}
