/*
 * Checks the dock buttons and badges that DockBuilder makes, on a real tab bar in a started core
 * scene. The tests build their parts inside the CoreFixture.Start callback, keep them in captured
 * locals, then tap screen points and step fixed frames so that the input is handled. They cover
 * who receives the press, which look is showing at the start, and how an open page closes when
 * another dock button is tapped.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class DockBuilderTests
{
    [Theory]
    [InlineData(250f, 150f, 46f, -405f)]
    [InlineData(240f, 150f, 42f, 390f)]
    [InlineData(380f, 150f, 50f, 0f)]
    public void A_dock_button_takes_the_press_itself_and_starts_plain_with_a_bigger_lifted_selected_look(float width, float height, float fontSize, float x)
    {
        // The rows vary size, font and position, so the relations below (bigger, lifted, lighter)
        // are tested against the inputs and not against one fixed layout.
        var size = new Vector2(width, height);
        Button? button = null;
        GameObject? selected = null;
        GameObject? plain = null;
        // The parts are made while the scene is being built, which is why they reach the test
        // through nullable locals and need the ! afterwards.
        using var core = CoreFixture.Start((_, refs) =>
        {
            var dock = DockBuilder.Strip(refs.TabBar!.Transform, 210f, Color.Black).Transform;
            button = DockBuilder.Button(dock, "Tab", "TAB", x, size, Color.FromHex("#3D7BE0"), Color.FromHex("#1B4F9C"), fontSize, out selected, out plain);
        });
        var presses = 0;
        button!.AddListener(() => presses++);

        core.Harness.Input.Tap(button.RectTransform.ScreenCenter);
        core.StepFixed(3);

        Assert.Equal(1, presses);
        Assert.True(plain!.ActiveSelf);
        Assert.False(selected!.ActiveSelf);
        // Both looks carry a Button that must be disabled, so that the press goes to the outer
        // button and is counted once.
        Assert.All(new[] { plain, selected }, look => Assert.False(look.GetComponent<Button>()!.Enabled));
        var selectedRect = selected.GetComponent<RectTransform>()!;
        Assert.True(selectedRect.SizeDelta.X > width && selectedRect.SizeDelta.Y > height, "the selected look stands bigger");
        Assert.True(selectedRect.AnchoredPosition.Y > 0f, "the selected look stands lifted");
        // Compares the red channel alone, which is enough to tell a lighter face of the same hue.
        Assert.True(selected.FindChild("Face")!.GetComponent<Image>()!.Color.R > plain.FindChild("Face")!.GetComponent<Image>()!.Color.R, "the selected look is lighter");
        Assert.True(selected.GetComponentInChildren<Text>(includeInactive: true)!.FontSize > fontSize);
    }

    [Theory]
    [InlineData(250f, 150f)]
    [InlineData(380f, 150f)]
    public void A_badge_in_the_corner_of_a_dock_button_starts_hidden_and_never_stops_its_press(float width, float height)
    {
        var size = new Vector2(width, height);
        Button? button = null;
        GameObject? badge = null;
        using var core = CoreFixture.Start((_, refs) =>
        {
            var dock = DockBuilder.Strip(refs.TabBar!.Transform, 210f, Color.Black).Transform;
            button = DockBuilder.Button(dock, "Tab", "TAB", 0f, size, Color.FromHex("#3D7BE0"), Color.FromHex("#1B4F9C"), 46f, out GameObject? unusedSelected, out GameObject? unusedPlain);
            badge = DockBuilder.Badge(button.Transform, "Warning", "!", DockBuilder.BadgeCorner(size), Color.FromHex("#E5484D"), 46f);
        });
        var presses = 0;
        button!.AddListener(() => presses++);
        // The badge has to be shown by hand before the tap; hidden, it could not get in the way
        // and the test would prove nothing.
        Assert.False(badge!.ActiveSelf);
        badge.SetActive(true);
        core.StepFixed(1);

        var badgeRect = badge.GetComponent<RectTransform>()!;
        // Guards the setup: the tap below aims at the badge's middle, and it tests the overlap
        // just when that point also lies on the button.
        Assert.True(button.RectTransform.ContainsScreenPoint(badgeRect.ScreenCenter), "the badge's middle is over its button");
        core.Harness.Input.Tap(badgeRect.ScreenCenter);
        core.StepFixed(3);

        Assert.Equal(1, presses);
    }

    [Fact]
    public void Any_dock_button_closes_the_open_page_before_it_opens_its_own()
    {
        Button? tab = null;
        Button? other = null;
        GameObject? page = null;
        using var core = CoreFixture.Start((scene, refs) =>
        {
            var bar = refs.TabBar!;
            var dock = DockBuilder.Strip(bar.Transform, 210f, Color.Black).Transform;
            page = scene.CreateElement("Page", bar.Transform).GameObject;
            page.SetActive(false);
            // The two buttons stand 400 apart and are 250 wide, so a tap at the middle of one
            // cannot hit the other.
            tab = DockBuilder.Button(dock, "Tab", "TAB", -200f, new Vector2(250f, 150f), Color.Black, Color.Black, 46f, out var selected, out var plain);
            // The argument 0 is the index into the three one-element arrays below, which must line
            // up: the page, its selected look and its plain look.
            tab.BindTo(bar.GameObject, nameof(MenusBottom.changeMenu), 0);
            bar.menus = [page];
            bar.buttonsSelected = [selected];
            bar.buttonsNotSelected = [plain];
            other = DockBuilder.Button(dock, "Other", "OTHER", 200f, new Vector2(250f, 150f), Color.Black, Color.Black, 46f, out _, out _);
        });
        // This listener merely counts and knows nothing of the page, so if the page closes, the
        // closing does not come from wiring made in this test.
        var opened = 0;
        other!.AddListener(() => opened++);

        core.Harness.Input.Tap(tab!.RectTransform.ScreenCenter);
        core.StepFixed(3);
        Assert.True(page!.ActiveSelf, "the tab opened its page");
        // A second tap on the same tab must not act as a toggle, nor be undone by the rule that
        // dock buttons close the open page.
        core.Harness.Input.Tap(tab.RectTransform.ScreenCenter);
        core.StepFixed(3);
        Assert.True(page.ActiveSelf, "its own tab keeps the page open");

        core.Harness.Input.Tap(other!.RectTransform.ScreenCenter);
        core.StepFixed(3);

        Assert.Equal(1, opened);
        Assert.False(page.ActiveSelf);
    }
}
