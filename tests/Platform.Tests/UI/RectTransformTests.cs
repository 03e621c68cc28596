/*
 * Checks how an element's anchors, pivot, position and size become a rectangle in screen pixels,
 * and how scale and rotation pass from parent to child. Each test sets up elements on a canvas and
 * steps the fixture, since the screen values are worked out during layout. Later changes to
 * rotation or the active state are followed by another step before they are read.
 */
using System.Numerics;
using IdleWorlds.Platform.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Tests.UI;

public sealed class RectTransformTests
{
    // The test screen is 540x960 under a 1080x1920 reference: half a pixel per canvas unit, canvas centre at (270, 480).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 220f, 455f, 100f, 50f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 20f, 40f, 200f, 100f, 10f, 20f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -20f, -40f, 200f, 100f, 430f, 890f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -100f, -200f, 25f, 50f, 490f, 860f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 160f, 0f, 880f, 540f, 80f)]
    public void An_element_is_placed_from_its_anchors_pivot_position_and_size(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY,
        float sizeX, float sizeY, float screenX, float screenY, float screenW, float screenH)
    {
        // Size is the anchor span plus SizeDelta: with anchors 0 to 1 and -100, the width is 1080
        // - 100 = 980 units, or 490 pixels. With equal anchors the span is zero and SizeDelta is
        // the size. The position places the pivot, so at the top-right corner -20 gives a right
        // edge of 1060 units and a left edge of 860, or 430 pixels.
        RectTransform? element = null;
        var fixture = new SceneFixture(scene =>
        {
            var canvas = scene.CreateCanvas("c");
            element = canvas.CreateElement("e");
            element.AnchorMin = new Vector2(minX, minY);
            element.AnchorMax = new Vector2(maxX, maxY);
            element.Pivot = new Vector2(pivotX, pivotY);
            element.AnchoredPosition = new Vector2(posX, posY);
            element.SizeDelta = new Vector2(sizeX, sizeY);
        });

        fixture.Step();

        Assert.Equal(new Rect(screenX, screenY, screenW, screenH), element!.ScreenRect);
    }

    [Fact]
    public void Scale_and_rotation_apply_round_the_pivot_and_carry_to_children()
    {
        RectTransform? parent = null, child = null;
        var fixture = new SceneFixture(scene =>
        {
            parent = scene.CreateCanvas("c").CreateElement("parent").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 400f));
            parent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
            // Place uses the anchor as pivot as well, so the child sits inside the parent's
            // top-right corner. Its 100 units shrink by the parent's 0.5 and the canvas's 0.5 to
            // 25 pixels, which puts its left edge at 320 - 25 = 295.
            child = parent.CreateElement("child").Place(new Vector2(1f, 1f), Vector2.Zero, new Vector2(100f, 100f));
        });
        fixture.Step();

        // 400 units at half scale on a half-pixel canvas: 100 pixels round the screen centre.
        Assert.Equal(new Rect(220f, 430f, 100f, 100f), parent!.ScreenRect);
        Assert.Equal(new Rect(295f, 505f, 25f, 25f), child!.ScreenRect);

        // A positive angle about z turns counter-clockwise on screen, taking the child from top
        // right to top left.
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        fixture.Step();

        Assert.Equal(90f, parent.ScreenRotation, 3);
        // The child's centre (150, 150) of the parent turns to (-150, 150), a quarter of that in pixels from the centre.
        Assert.Equal(new Vector2(232.5f, 517.5f), Round(child.ScreenCenter));
        // The child now covers x 220 to 245 and y 505 to 530. The second point lies where it was
        // before the turn, so a stale rectangle would be caught.
        Assert.True(child.ContainsScreenPoint(new Vector2(230f, 510f)));
        Assert.False(child.ContainsScreenPoint(new Vector2(305f, 515f)));
    }

    [Fact]
    public void An_element_switched_off_is_no_longer_laid_out()
    {
        RectTransform? element = null;
        var fixture = new SceneFixture(scene => element = scene.CreateCanvas("c").CreateElement("e"));
        fixture.Step();
        Assert.True(element!.IsLaidOut);

        element.GameObject.SetActive(false);
        fixture.Step();

        Assert.False(element.IsLaidOut);
        Assert.False(element.ContainsScreenPoint(new Vector2(270f, 480f)));
    }

    /// <summary>
    /// Rotation goes through sine and cosine, so tiny float errors are rounded away before
    /// comparing.
    /// </summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
}
