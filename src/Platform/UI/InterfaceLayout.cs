using System.Numerics;

namespace IdleWorlds.Platform.UI;

/// <summary>
/// One pass over every canvas: places each active element, multiplies group opacities down the tree, and lists what
/// to draw and what stops presses, both in draw order (parents before children, earlier siblings before later ones).
/// </summary>
internal sealed class InterfaceLayout
{
    private readonly List<Graphic> drawList = new();
    private readonly List<Graphic> hitList = new();
    private readonly List<Graphic> tapAreaHits = new();
    private readonly List<Canvas> ordered = new();
    private readonly List<Marker> markers = new();
    private List<RectTransform> placed = new();
    private List<RectTransform> placedBefore = new();
    private int order;
    private bool collectingTapArea;
    private int passStamp;

    /// <summary>
    /// The live list, refilled by the next Run; copy it to keep a pass's result.
    /// </summary>
    public IReadOnlyList<Graphic> DrawList => drawList;

    /// <summary>
    /// A subset of the draw list in the same order, so the topmost candidate is the last one.
    /// </summary>
    public IReadOnlyList<Graphic> HitList => hitList;

    /// <summary>What stops presses inside the world canvases' tap areas, in draw order; pressed only where nothing of <see cref="HitList"/> is.</summary>
    public IReadOnlyList<Graphic> TapAreaHits => tapAreaHits;

    public void Run(Scene scene, IReadOnlyList<Canvas> canvases)
    {
        passStamp++;
        (placedBefore, placed) = (placed, placedBefore);
        placed.Clear();
        drawList.Clear();
        hitList.Clear();
        tapAreaHits.Clear();
        order = 0;

        ordered.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsActiveAndEnabled && !HasCanvasAbove(canvas))
            {
                ordered.Add(canvas);
            }
        }

        ordered.Sort(CanvasOrder.Instance);
        var screen = new Vector2(scene.Screen.Width, scene.Screen.Height);
        Camera? main = null;
        var mainLooked = false;
        foreach (var canvas in ordered)
        {
            if (canvas.RenderMode == CanvasRenderMode.ScreenSpace)
            {
                LayoutScreenCanvas(canvas, screen);
                continue;
            }

            if (canvas.WorldCamera is null && !mainLooked)
            {
                main = Camera.FindMain(scene);
                mainLooked = true;
            }

            var camera = canvas.WorldCamera ?? main;
            if (camera is not null)
            {
                LayoutWorldCanvas(canvas, camera, screen);
            }
        }

        // Whatever was placed last frame and not this one (switched off, destroyed, behind the camera) is hidden.
        foreach (var rect in placedBefore)
        {
            if (rect.LayoutPass != passStamp)
            {
                rect.MarkHidden();
            }
        }
    }

    private void LayoutScreenCanvas(Canvas canvas, Vector2 screen)
    {
        var scale = canvas.ScaleFor(screen.X, screen.Y);
        canvas.ScaleFactor = scale;
        // With Expand, a 540x1200 window and a 1080x1920 reference, the ratios are 0.5 and 0.625;
        // scale 0.5 gives a canvas of 1080x2400 units, centred on the origin.
        var size = screen / scale;
        var rect = new Rect(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y);
        var toScreen = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(screen * 0.5f);
        Place(canvas.RectTransform, canvas, rect, toScreen, 1f);
        LayoutChildren(canvas.Transform, canvas, rect, toScreen, 1f, true);
    }

    private void LayoutWorldCanvas(Canvas canvas, Camera camera, Vector2 screen)
    {
        var fixedScale = canvas.ScaleFor(screen.X, screen.Y);
        canvas.ScaleFactor = fixedScale;
        var children = canvas.Transform.Children;
        markers.Clear();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!IsShown(child.GameObject))
            {
                continue;
            }

            var point = camera.WorldToScreenPoint(child.Position);
            // A point on the near plane is still seen (tap ripples are placed there); a little slack absorbs the
            // rounding of a screen point turned into a world point and back.
            if (point.Z >= camera.NearClip * (1f - 1e-4f))
            {
                markers.Add(new Marker(child, point, i));
            }
        }

        // The markers stand in the world, so the nearer one is in front: drawn over the farther ones and pressed
        // first. In hierarchy order a tap area over a far object could lie over a button standing before it and take
        // its presses. Markers at one depth keep their hierarchy order.
        markers.Sort(MarkerDepth.Instance);
        foreach (var marker in markers)
        {
            var child = marker.Child;
            var point = marker.Point;

            var scale = fixedScale;
            if (canvas.ScaleWithDistance)
            {
                var halfHeight = camera.HalfExtentsAt(point.Z).HalfHeight;
                scale = halfHeight <= 0f ? 0f : canvas.WorldUnitsPerCanvasUnit * screen.Y / (2f * halfHeight);
            }

            var toCanvas = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point.X, point.Y);
            var element = child.GameObject.InterfaceParts().Rect;
            if (element is null)
            {
                LayoutChildren(child, canvas, default, toCanvas, 1f, true);
                continue;
            }

            // Markers face the camera, so only their own scale matters here; their children lay out as on a screen canvas.
            var size = element.SizeDelta;
            var rect = new Rect(-size.X * element.Pivot.X, -size.Y * element.Pivot.Y, size.X, size.Y);
            var s = new Vector2(child.LocalScale.X, child.LocalScale.Y) * element.FeedbackScale;
            var toScreen = Matrix3x2.CreateScale(s) * toCanvas;
            var (alpha, blocks) = ApplyGroup(child.GameObject, 1f, true);
            collectingTapArea = child.GameObject.GetComponent<TapArea>() is { Enabled: true };
            Place(element, canvas, rect, toScreen, alpha);
            Collect(child.GameObject, blocks);
            LayoutChildren(child, canvas, rect, toScreen, alpha, blocks);
            collectingTapArea = false;
        }
    }

    private readonly record struct Marker(Transform Child, Vector3 Point, int Index);

    /// <summary>Farthest first, then hierarchy order.</summary>
    private sealed class MarkerDepth : IComparer<Marker>
    {
        public static readonly MarkerDepth Instance = new();

        public int Compare(Marker a, Marker b)
        {
            var byDepth = b.Point.Z.CompareTo(a.Point.Z);
            return byDepth != 0 ? byDepth : a.Index.CompareTo(b.Index);
        }
    }

    private void LayoutChildren(Transform parent, Canvas canvas, Rect parentRect, Matrix3x2 parentToScreen, float alpha, bool blocks)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!IsShown(child.GameObject))
            {
                continue;
            }

            var element = child.GameObject.InterfaceParts().Rect;
            if (element is null)
            {
                // A plain object under a canvas groups its children without a rectangle of its own.
                LayoutChildren(child, canvas, parentRect, parentToScreen, alpha, blocks);
                continue;
            }

            var anchorMin = parentRect.Min + parentRect.Size * element.AnchorMin;
            var anchorMax = parentRect.Min + parentRect.Size * element.AnchorMax;
            var size = anchorMax - anchorMin + element.SizeDelta;
            var pivot = anchorMin + (anchorMax - anchorMin) * element.Pivot + element.AnchoredPosition;
            var rect = new Rect(-size.X * element.Pivot.X, -size.Y * element.Pivot.Y, size.X, size.Y);

            var scale = new Vector2(child.LocalScale.X, child.LocalScale.Y) * element.FeedbackScale;
            var local = Matrix3x2.CreateScale(scale);
            // Most elements are not turned; for them the rotation would multiply by an exact identity.
            var rotation = child.LocalRotation;
            if (!rotation.IsIdentity)
            {
                var axis = Vector3.Transform(Vector3.UnitX, rotation);
                local *= Matrix3x2.CreateRotation(MathF.Atan2(axis.Y, axis.X));
            }

            local *= Matrix3x2.CreateTranslation(pivot);
            var toScreen = local * parentToScreen;

            var (childAlpha, childBlocks) = ApplyGroup(child.GameObject, alpha, blocks);
            Place(element, canvas, rect, toScreen, childAlpha);
            Collect(child.GameObject, childBlocks);
            LayoutChildren(child, canvas, rect, toScreen, childAlpha, childBlocks);
        }
    }

    private static (float Alpha, bool Blocks) ApplyGroup(GameObject gameObject, float alpha, bool blocks)
    {
        var group = gameObject.InterfaceParts().Group;
        if (group is null || !group.Enabled)
        {
            return (alpha, blocks);
        }

        return group.IgnoreParentGroups
            ? (group.Alpha, group.BlocksRaycasts)
            : (alpha * group.Alpha, blocks && group.BlocksRaycasts);
    }

    private void Place(RectTransform element, Canvas canvas, Rect rect, Matrix3x2 toScreen, float alpha)
    {
        element.SetLayout(canvas, rect, toScreen, alpha, order++, passStamp);
        placed.Add(element);
    }

    private void Collect(GameObject gameObject, bool blocks)
    {
        var graphic = gameObject.InterfaceParts().Graphic;
        if (graphic is null || !graphic.Enabled)
        {
            return;
        }

        drawList.Add(graphic);
        if (blocks && graphic.RaycastTarget)
        {
            (collectingTapArea ? tapAreaHits : hitList).Add(graphic);
        }
    }

    /// <summary>
    /// ActiveSelf is enough because the walk never descends into a hidden parent.
    /// </summary>
    private static bool IsShown(GameObject gameObject) => gameObject.ActiveSelf && !gameObject.IsDestroyPending && !gameObject.IsDestroyed;

    private static bool HasCanvasAbove(Canvas canvas)
    {
        for (var t = canvas.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private sealed class CanvasOrder : IComparer<Canvas>
    {
        public static readonly CanvasOrder Instance = new();

        public int Compare(Canvas? a, Canvas? b)
        {
            var worldA = a!.RenderMode == CanvasRenderMode.WorldSpace ? 0 : 1;
            var worldB = b!.RenderMode == CanvasRenderMode.WorldSpace ? 0 : 1;
            if (worldA != worldB)
            {
                return worldA.CompareTo(worldB);
            }

            // List.Sort is not stable, so the canvas index is needed to keep equal sort orders in
            // a fixed sequence.
            return a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.CanvasIndex.CompareTo(b.CanvasIndex);
        }
    }
}
