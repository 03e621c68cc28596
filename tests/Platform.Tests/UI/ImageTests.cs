/*
 * Checks which part of an image is drawn for a given fill amount, as a cut rectangle for straight
 * fills and as a polygon for radial ones. Bar builds a laid-out image on the 540x960 test window,
 * where one canvas unit is half a pixel. The radial tests then resize that image, so they must run
 * the layout again before asking for the polygon.
 */
using System.Numerics;
using IdleWorlds.Platform.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Tests.UI;

public sealed class ImageTests
{
    // A 400x100 bar at the screen centre: 200x50 pixels from (170, 455).
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, 170f, 455f, 50f, 50f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 320f, 455f, 50f, 50f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, 170f, 455f, 200f, 25f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.5f, 170f, 480f, 200f, 25f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 1.5f, 170f, 455f, 200f, 50f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, float.NaN, 170f, 455f, 0f, 50f)]
    [InlineData(FillMethod.None, FillOrigin.Left, 0.25f, 170f, 455f, 200f, 50f)]
    public void A_fill_amount_cuts_the_bar_from_its_origin(FillMethod method, FillOrigin origin, float amount, float x, float y, float width, float height)
    {
        // A quarter of 200 pixels is 50, so a fill from the right starts at 170 + 200 - 50 = 320.
        // An amount of 1.5 is held to a full bar, NaN counts as empty, and FillMethod.None ignores
        // the amount.
        var bar = Bar(method, amount, origin);

        Assert.Equal(new Rect(x, y, width, height), bar.GetScreenFillRect());
    }

    [Fact]
    public void A_quarter_radial_fill_from_the_top_sweeps_clockwise_through_the_corner()
    {
        var bar = Bar(FillMethod.Radial360, 0.25f);
        bar.RectTransform.SizeDelta = new Vector2(200f, 200f);
        // Bar returns the image without its fixture, so the layout is run directly instead of by a
        // step.
        bar.Scene.GetSystem<InterfaceSystem>()!.Layout();
        var points = new List<Vector2>();

        bar.GetRadialFillPolygon(points);

        // Centre, top middle, top-right corner, right middle (100x100 pixels round the screen centre).
        Assert.Equal([new(270f, 480f), new(270f, 530f), new(320f, 530f), new(320f, 480f)], points.Select(Round));

        // The list still holds four points here, so an empty result also shows that the call
        // clears what it is given. The new amount needs no layout.
        bar.FillAmount = 0f;
        bar.GetRadialFillPolygon(points);
        Assert.Empty(points);
    }

    [Fact]
    public void A_radial_fill_on_a_circle_follows_the_round_edge()
    {
        var bar = Bar(FillMethod.Radial360, 0.5f);
        bar.Shape = ImageShape.Circle;
        bar.RectTransform.SizeDelta = new Vector2(200f, 200f);
        bar.Scene.GetSystem<InterfaceSystem>()!.Layout();
        var points = new List<Vector2>();

        bar.GetRadialFillPolygon(points);

        // The first point is the centre of the fan and is skipped; the rest lie on the edge, 200
        // units * 0.5 / 2 = 50 pixels out.
        Assert.All(points.Skip(1), p => Assert.Equal(50f, Vector2.Distance(p, new Vector2(270f, 480f)), 3));
        Assert.Equal(new Vector2(270f, 530f), Round(points[1]));
        Assert.Equal(new Vector2(270f, 430f), Round(points[^1])); // half a turn clockwise ends at the bottom
        Assert.All(points.Skip(1), p => Assert.True(p.X >= 269.99f)); // clockwise from the top stays on the right
    }

    /// <summary>
    /// The origin may stay at Left for radial fills: the tests above show them starting at the top
    /// regardless.
    /// </summary>
    private static Image Bar(FillMethod method, float amount, FillOrigin origin = FillOrigin.Left)
    {
        Image? bar = null;
        var fixture = new SceneFixture(scene =>
        {
            bar = scene.CreateCanvas("c").CreateElement("bar").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 100f))
                .GameObject.AddComponent<Image>();
            bar.FillMethod = method;
            bar.FillOrigin = origin;
            bar.FillAmount = amount;
        });
        fixture.Step();
        return bar!;
    }

    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
