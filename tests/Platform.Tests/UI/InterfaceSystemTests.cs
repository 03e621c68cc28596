/*
 * Checks how presses are routed between interface elements and the world behind them, and how draw
 * order decides who is hit. Tests build canvases with AddButton, step once for the first layout,
 * then queue touches and step through them frame by frame. Clicks are read from ClickCount, while
 * WorldTaps stands for world code that asks the input whether the pointer is over the interface.
 * Most positions are centred on the 540x960 window, where one canvas unit is half a pixel.
 */
using System.Numerics;
using IdleWorlds.Platform.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Tests.UI;

public sealed class InterfaceSystemTests
{
    private static readonly Vector2 Centre = new(270f, 480f);

    [Fact]
    public void A_click_lands_on_the_topmost_button_only_and_not_on_the_world_behind_it()
    {
        Button? below = null, above = null;
        WorldTaps? world = null;
        var fixture = new SceneFixture(scene =>
        {
            world = scene.CreateObject("world").AddComponent<WorldTaps>();
            var canvas = scene.CreateCanvas("c");
            // Both buttons share the same centre: this one spans x 170 to 370 in pixels and the
            // next 220 to 320. A tap 80 pixels to the right, at 350, therefore reaches this one
            // alone.
            below = AddButton(canvas, "below", new Vector2(400f, 400f));
            above = AddButton(canvas, "above", new Vector2(200f, 200f));
        });
        fixture.Step();

        fixture.Input.Tap(Centre);
        fixture.Step(2);

        Assert.Equal(1, above!.ClickCount);
        Assert.Equal(0, below!.ClickCount);
        Assert.Equal(0, world!.Taps);

        // Outside the top button but on the one below it; then clear of both, where the world gets the tap.
        fixture.Input.Tap(Centre + new Vector2(80f, 0f)).Tap(new Vector2(20f, 20f));
        // Two queued taps of two frames each need four steps.
        fixture.Step(4);
        Assert.Equal((1, 1, 1), (above.ClickCount, below.ClickCount, world.Taps));
    }

    [Fact]
    public void The_pointer_over_test_is_true_over_a_panel_and_false_where_presses_pass_through()
    {
        var fixture = new SceneFixture(scene =>
        {
            var canvas = scene.CreateCanvas("c");
            canvas.CreateElement("panel").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 400f)).GameObject.AddComponent<Image>();
            // The element hangs from its anchor by the matching pivot, so this label covers y 50
            // to 100 in pixels and the probe at 75 goes through its middle.
            var label = canvas.CreateElement("label").Place(new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(400f, 100f));
            label.GameObject.AddComponent<Text>().Value = "texts let presses through";
            var ghost = canvas.CreateElement("ghost").Place(new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(400f, 100f));
            ghost.GameObject.AddComponent<Image>();
            // The image would block presses like the panel's does; the group on the same object
            // turns that off.
            ghost.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        });
        fixture.Step();
        var input = fixture.Services.Get<Input>()!;

        Assert.True(input.IsPointerOverInterface(Centre));
        Assert.False(input.IsPointerOverInterface(new Vector2(270f, 75f)));
        Assert.False(input.IsPointerOverInterface(new Vector2(270f, 910f)));
        Assert.False(input.IsPointerOverInterface(new Vector2(10f, 10f)));
    }

    [Fact]
    public void A_press_clicks_only_when_it_starts_and_ends_on_the_same_button()
    {
        Button? button = null;
        var fixture = new SceneFixture(scene => button = AddButton(scene.CreateCanvas("c"), "b", new Vector2(200f, 200f)));
        fixture.Step();

        fixture.Input.Drag(Centre, new Vector2(20f, 20f), 3);                        // slides off
        fixture.Input.Drag(new Vector2(20f, 20f), Centre, 3);                        // slides on
        // These are two presses, not one: the first ends off the button and the second starts off
        // it, so neither clicks although together they leave and return.
        fixture.Input.Drag(Centre, Centre + new Vector2(200f, 0f), 2).Drag(Centre + new Vector2(200f, 0f), Centre, 2);
        fixture.Step(30);
        Assert.Equal(0, button!.ClickCount);

        fixture.Input.Drag(Centre, Centre + new Vector2(200f, 0f), 2);
        // Touches are added by hand here because a Drag brings its own start and end, while this
        // case needs a move and an end with no start.
        fixture.Input.Then(f => f.Touches.Add(new Touch(0, Centre, Vector2.Zero, TouchPhase.Moved)));
        fixture.Input.Then(f => f.Touches.Add(new Touch(0, Centre, Vector2.Zero, TouchPhase.Ended)));
        fixture.Step(10);
        Assert.Equal(0, button.ClickCount); // the drag above already ended its press: this end belongs to no press

        // Unlike the pair of drags above, this is one unbroken press: same finger id, one phase
        // per frame, and a single end.
        fixture.Input.Then(f => f.Touches.Add(new Touch(0, Centre, Vector2.Zero, TouchPhase.Began)))
            .Then(f => f.Touches.Add(new Touch(0, Centre + new Vector2(200f, 0f), Vector2.Zero, TouchPhase.Moved)))
            .Then(f => f.Touches.Add(new Touch(0, Centre, Vector2.Zero, TouchPhase.Ended)));
        fixture.Step(5);
        Assert.Equal(1, button.ClickCount); // off and back on before lifting still clicks
    }

    [Fact]
    public void A_held_button_draws_smaller_and_springs_back_when_released()
    {
        Button? button = null;
        var fixture = new SceneFixture(scene => button = AddButton(scene.CreateCanvas("c"), "b", new Vector2(200f, 200f)));
        fixture.Step();

        // No Ended is queued, so the button is still held when the two steps are done.
        fixture.Input.Then(f => f.Touches.Add(new Touch(0, Centre, Vector2.Zero, TouchPhase.Began)))
            .Then(f => f.Touches.Add(new Touch(0, Centre, Vector2.Zero, TouchPhase.Stationary)));
        fixture.Step(2);
        Assert.True(button!.IsPressed);
        // At rest 200 units are 100 pixels; using PressedScale keeps the check valid if that value
        // changes.
        Assert.Equal(100f * button.PressedScale, button.RectTransform.ScreenSize.X, 3);

        fixture.Input.Then(f => f.Touches.Add(new Touch(0, Centre, Vector2.Zero, TouchPhase.Ended)));
        // One step carries the release, the click and the return to full size, so the size is
        // already back without further frames.
        fixture.Step(1);
        Assert.False(button.IsPressed);
        Assert.Equal(100f, button.RectTransform.ScreenSize.X, 3);
        Assert.Equal(1, button.ClickCount);
    }

    [Fact]
    public void A_group_that_is_not_interactable_ignores_presses_but_still_shields_the_world()
    {
        Button? button = null;
        CanvasGroup? group = null;
        WorldTaps? world = null;
        var fixture = new SceneFixture(scene =>
        {
            world = scene.CreateObject("world").AddComponent<WorldTaps>();
            var canvas = scene.CreateCanvas("c");
            var panel = canvas.CreateElement("panel").StretchToParent();
            group = panel.GameObject.AddComponent<CanvasGroup>();
            // The button has a group of its own that does not switch interaction off, so this
            // shows that the outer group's setting reaches through it.
            group.Interactable = false;
            group.Alpha = 0.5f;
            button = AddButton(panel, "b", new Vector2(200f, 200f));
            button.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        });
        fixture.Step();

        fixture.Input.Tap(Centre);
        fixture.Step(2);
        // The button refuses the click, yet its image still counts as interface under the pointer,
        // so WorldTaps ignores the press too.
        Assert.Equal((0, 0), (button!.ClickCount, world!.Taps));
        // Alphas of nested groups multiply: 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, button.GetComponent<Image>()!.DrawColor.A, 5);

        group!.Interactable = true;
        fixture.Input.Tap(Centre);
        fixture.Step(2);
        Assert.Equal(1, button.ClickCount);
    }

    [Fact]
    public void Later_siblings_draw_on_top_and_take_the_press()
    {
        Image? first = null, second = null, child = null;
        var fixture = new SceneFixture(scene =>
        {
            var canvas = scene.CreateCanvas("c");
            first = canvas.CreateElement("first").GameObject.AddComponent<Image>();
            child = first.CreateElement("child").GameObject.AddComponent<Image>();
            second = canvas.CreateElement("second").GameObject.AddComponent<Image>();
            // Created last but drawn first, because the sort order of the canvas comes before
            // creation order.
            var behind = scene.CreateCanvas("behind", sortOrder: -1);
            behind.CreateElement("back").GameObject.AddComponent<Image>();
        });
        fixture.Step();
        var ui = InterfaceSystem.Of(fixture.Scene);

        // Within a canvas the order is depth first: an element, then its children, then its next
        // sibling. The raycast picks from the end of this order, so "second" wins, and "child"
        // once that is off.
        Assert.Equal(["back", "first", "child", "second"], ui.DrawList.Select(g => g.GameObject.Name));
        Assert.Same(second, ui.Raycast(Centre));

        second!.GameObject.SetActive(false);
        Assert.Same(child, ui.Raycast(Centre)); // switching off takes effect at once, before the next layout
    }

    /// <summary>
    /// Adds a centred button to a canvas or to another element. The image is what a press hits; the
    /// label on top is a Text, which lets presses through to it. The result has no valid screen
    /// position until the fixture steps.
    /// </summary>
    private static Button AddButton(Component parent, string name, Vector2 size)
    {
        var rect = parent.CreateElement(name).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        rect.GameObject.AddComponent<Image>();
        rect.CreateElement("label").StretchToParent().GameObject.AddComponent<Text>().Value = name;
        return rect.GameObject.AddComponent<Button>();
    }

    /// <summary>World code as the game writes it: a tap counts only when it is not over the interface.</summary>
    private sealed class WorldTaps : Component
    {
        public int Taps { get; private set; }

        protected internal override void Update()
        {
            var input = Scene.Input;
            // Counting on Began gives one count per tap, however many frames the finger stays
            // down. With two fingers down nothing is counted.
            if (input.TouchCount == 1 && input.GetTouch(0).Phase == TouchPhase.Began && !input.IsPointerOverInterface())
            {
                Taps++;
            }
        }
    }
}
