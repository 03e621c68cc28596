using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>Places a money label on a screen canvas over the point a camera sees a world position at.</summary>
internal static class ScreenLabelPlacement
{
    /// <summary>Where a raised label looks from: above the object and a little to its front right.</summary>
    public static readonly Vector3 MoreUpOffset = new(0.5f, 4.5f, -0.5f);

    /// <summary>
    /// Places a label as <see cref="Place"/> does, once <paramref name="follow"/> has pointed it at what it follows;
    /// missing wiring (no canvas or camera, or no rectangle) is logged as an error naming the
    /// <paramref name="kind"/> of label, and leaves the label where it was made.
    /// </summary>
    public static void PlaceOrLog(Component label, string kind, GameObject? canvas, Camera? cam, Action follow, Func<Vector3> point,
        bool moreUp, float depth, ref RectTransform? canvasRect, ref RectTransform? element)
    {
        if (canvas is null || cam is null)
        {
            label.Log.LogError("{Kind} label {Label} has no canvas or camera to be placed through", kind, label.GameObject.Name);
            return;
        }

        follow();
        if (!Place(label, canvas, cam, point, moreUp, depth, out canvasRect, out element))
        {
            label.Log.LogError("{Kind} label {Label} or its canvas has no rectangle", kind, label.GameObject.Name);
        }
    }

    /// <summary>
    /// Parents a label under <paramref name="canvas"/> and puts it over the world point <paramref name="point"/>
    /// gives once it is there (raised when <paramref name="moreUp"/>), <paramref name="depth"/> in front of the canvas,
    /// unscaled and unrotated. False, with nothing placed, when the canvas or the label has no rectangle.
    /// </summary>
    public static bool Place(Component label, GameObject canvas, Camera cam, Func<Vector3> point, bool moreUp, float depth,
        out RectTransform? canvasRect, out RectTransform? element)
    {
        var transform = label.Transform;
        transform.SetParent(canvas.Transform, worldPositionStays: false);
        canvasRect = canvas.GetComponent<RectTransform>();
        element = label.GetComponent<RectTransform>();
        if (canvasRect is null || element is null)
        {
            return false;
        }

        var q = point();
        if (moreUp)
        {
            q += MoreUpOffset;
        }

        // The label keeps no depth from where it was made; only its own offset in front of the canvas.
        transform.LocalPosition = new Vector3(AnchoredOver(cam, canvasRect, q), depth);
        transform.LocalScale = Vector3.One;
        transform.LocalRotation = Quaternion.Identity;
        return true;
    }

    /// <summary>
    /// The anchored position, measured from the canvas centre, of a label over world point <paramref name="q"/>:
    /// the viewport point scaled to the canvas, less half the canvas.
    /// </summary>
    public static Vector2 AnchoredOver(Camera cam, RectTransform canvasRect, Vector3 q)
    {
        var viewport = cam.WorldToViewportPoint(q);
        var size = CanvasSize(canvasRect, cam.Scene);
        return new Vector2(viewport.X * size.X - size.X * 0.5f, viewport.Y * size.Y - size.Y * 0.5f);
    }

    /// <summary>
    /// The canvas's size in its own units. A label made before the canvas was first laid out (the scene's first
    /// frame) still lands right, because the size follows from the window and the canvas's scaling.
    /// </summary>
    public static Vector2 CanvasSize(RectTransform canvasRect, Scene scene)
    {
        if (canvasRect.IsLaidOut)
        {
            return canvasRect.Rect.Size;
        }

        var screen = new Vector2(scene.Screen.Width, scene.Screen.Height);
        var scale = canvasRect.GetComponent<Canvas>()?.ScaleFor(screen.X, screen.Y) ?? 1f;
        return scale > 0f ? screen / scale : screen;
    }
}
