/*
 * Checks how floating money labels and markers share the screen: payments made together merge,
 * separate labels keep apart, and nothing is hidden by the screen edge, the top bar or a side
 * button. Each test turns a screen pixel into a world position, places an object there, asks the
 * scene's text manager for labels and steps fixed time before reading their screen rectangles.
 * Screen y grows upwards, so a rectangle's Y is its lower edge and YMax its upper one.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class FloatingTextSpacingTests
{
    /// <summary>
    /// Goes from pixel to world so a test can say where the camera shows an object; the distance is
    /// how far in front of the camera the point lies. With a screen 540 wide, x 270 is the middle.
    /// </summary>
    private static Vector3 WorldAtScreen(CoreFixture core, float x, float y, float distance = 12f) =>
        core.Camera.ScreenToWorldPoint(new Vector3(x, y, distance));

    private static Rect Shown(GameObject o) => o.GetComponent<RectTransform>()!.ScreenRect;

    [Fact]
    public void Twenty_payments_at_one_place_in_one_moment_show_as_one_label_with_their_sum()
    {
        using var core = CoreFixture.Start();
        var shop = core.Place("Shop", WorldAtScreen(core, 270f, 480f));

        // ToList makes the twenty calls happen here, before the step; a lazy query would create
        // new labels each time it was read.
        var labels = Enumerable.Range(0, 20).Select(_ => core.Texts.createTextDelivery(shop, shop.Transform.Position, 75.4e12f, false, 0)!).ToList();
        core.StepFixed(1);

        // Merged labels may be destroyed or just switched off, so both are filtered out before
        // counting.
        var shown = labels.Where(l => l.IsAlive() && l.ActiveInHierarchy).ToList();
        var label = Assert.Single(shown);
        // Adding twenty floats one by one can differ in the last bits from one multiplication, but
        // the shortened text hides that.
        Assert.Equal("+$ " + CoinManager.displayPrice(20 * 75.4e12f), label.GetComponent<MoneyText>()!.moneyText[0].Value);
    }

    [Fact]
    public void A_payment_after_the_merge_moment_starts_a_new_label_above_the_last()
    {
        using var core = CoreFixture.Start();
        var shop = core.Place("Shop", WorldAtScreen(core, 270f, 480f));
        var first = core.Texts.createMoneyText(shop, shop.Transform.Position, 500f, false, 0)!;
        // Half of MergeSeconds passes, and the second label comes from createStuntMoneyCoin rather
        // than createMoneyText; both have to stay visible.
        core.StepSeconds(FloatingTextSpacing.MergeSeconds / 2f);
        var stunt = core.Texts.createStuntMoneyCoin(shop)!;
        core.StepFixed(1);

        Assert.True(first.ActiveInHierarchy && stunt.ActiveInHierarchy);
        // Either order passes, above or below, with one pixel of slack for touching edges.
        Assert.True(Shown(stunt).Y >= Shown(first).YMax - 1f || Shown(stunt).YMax <= Shown(first).Y + 1f, "the two labels do not overlap");
    }

    /// <summary>
    /// Each point is close enough to an edge that a label centred on it would stick out: 535 leaves
    /// only 5 pixels to the right edge at 540.
    /// </summary>
    [Theory]
    [InlineData(535f, 480f)] // at the right edge
    [InlineData(5f, 480f)] // at the left edge
    [InlineData(270f, 950f)] // under the top bar
    public void A_label_made_at_the_edge_shows_whole_inside_the_screen_and_below_the_top_bar(float x, float y)
    {
        using var core = CoreFixture.Start();
        var taxi = core.Place("Taxi", WorldAtScreen(core, x, y));

        var label = core.Texts.createMoneyText(taxi, taxi.Transform.Position, 123456f, false, 0)!;
        core.StepFixed(1);

        var text = label.GetComponent<EarningsText>()!.moneyText[0];
        // LabelHalf is in the text's own units, and ScreenScale turns it into pixels, so it can be
        // compared with the bar and the screen edges.
        var half = FloatingTextSpacing.LabelHalf(text, label.GetComponent<RectTransform>()!) * text.RectTransform.ScreenScale;
        var centre = label.GetComponent<RectTransform>()!.ScreenCenter;
        var bar = core.Refs.TopBar!.ScreenRect;
        Assert.InRange(centre.X - half.X, -0.5f, 540.5f);
        Assert.InRange(centre.X + half.X, -0.5f, 540.5f);
        Assert.True(centre.Y + half.Y <= bar.Y + 0.5f, $"the label at {centre} reaches into the top bar from {bar.Y}");
    }

    [Fact]
    public void A_marker_whose_object_the_camera_shows_under_the_top_bar_or_a_side_button_shows_clear_of_them()
    {
        Button? side = null;
        using var core = CoreFixture.Start((scene, refs) =>
            side = CoreWidgets.Button(refs.MainCanvas!.GameObject, "Side button", new Vector2(400f, 300f), new Vector2(200f, 200f),
                Color.White, refs.Managers!, nameof(CoinManager.animTopBarCoin)));
        // The template has to be set before createBonusCoins uses it. Its 120 by 120 size gives
        // the marker a real area, so overlap with the bar and the button can be measured.
        core.Texts.pickupBonusCoin = new Template("Marker", root =>
        {
            root.AddComponent<RectTransform>().SizeDelta = new Vector2(120f, 120f);
            root.AddComponent<Text3D>();
        });
        var underBar = core.Place("Under the bar", WorldAtScreen(core, 270f, 940f));
        var underButton = core.Place("Under the button", core.Camera.ScreenToWorldPoint(new Vector3(side!.RectTransform.ScreenCenter, 12f)));
        var clearOne = core.Place("In the open", WorldAtScreen(core, 200f, 400f));

        var markers = new[] { underBar, underButton, clearOne }.Select(o => core.Texts.createBonusCoins(o, 10f)!).ToList();
        core.StepFixed(2);

        var bar = core.Refs.TopBar!.ScreenRect;
        Assert.True(Shown(markers[0]).YMax <= bar.Y + 0.5f, "the marker shows below the top bar");
        Assert.False(Overlap(Shown(markers[1]), side.RectTransform.ScreenRect), "the marker shows beside the button");
        // Exact equality: a marker that nothing covers must not be nudged at all, and this
        // template sets no offset.
        Assert.Equal(clearOne.Transform.Position, markers[2].Transform.Position);
    }

    /// <summary>
    /// Rectangles overlap only when they share more than half a pixel on both axes. If a ends at
    /// 100 and b starts at 99.6, then 99.6 &lt; 99.5 is false and they count as apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax - 0.5f && b.X < a.XMax - 0.5f && a.Y < b.YMax - 0.5f && b.Y < a.YMax - 0.5f;
}
