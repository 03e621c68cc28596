using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Where the factory's texts and markers may show. Money labels made at one place within a moment merge into one
/// (a stream of happy-hour payments reads as one growing amount) or, when they cannot, spread upwards; every label
/// stays inside the screen and below the top bar. Tap markers keep out from under the top bar and the interface's
/// buttons, so a bonus coin is never hidden under a side button.
/// </summary>
public sealed class FloatingTextSpacing
{
    /// <summary>How long a label still takes in the amounts of labels made at its place.</summary>
    public const float MergeSeconds = 0.6f;

    // Half the height of a marker whose size is not laid out yet, as a share of the screen height.
    private const float DefaultMarkerHalf = 0.035f;

    private readonly List<Placed> recent = [];
    private readonly List<Rect> covered = [];
    private RectTransform[] covering = [];
    private int coveredFrame = -1;

    /// <summary>Caches what covers the world: the top bar and every button of the interface outside the pop-ups.</summary>
    public void Follow(Scene scene, Canvas? canvas, RectTransform? topBar, IReadOnlyCollection<GameObject> popupRoots)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(popupRoots);
        var found = new List<RectTransform>();
        if (topBar is not null)
        {
            found.Add(topBar);
        }

        if (canvas is not null)
        {
            foreach (var button in scene.FindAll<Button>(includeInactive: true))
            {
                if (Under(button.Transform, canvas.Transform) && !popupRoots.Any(root => Under(button.Transform, root.Transform)))
                {
                    found.Add(button.RectTransform);
                }
            }
        }

        covering = [.. found];
    }

    /// <summary>How many places markers keep clear of.</summary>
    public int Covering => covering.Length;

    /// <summary>Moves a marker the camera shows under the top bar or a button to the nearest clear place.</summary>
    public void KeepClear(Transform marker, Camera? cam)
    {
        ArgumentNullException.ThrowIfNull(marker);
        if (cam is null || covering.Length == 0)
        {
            return;
        }

        var screen = new Vector2(cam.Scene.Screen.Width, cam.Scene.Screen.Height);
        var seen = cam.WorldToScreenPoint(marker.Position);
        if (seen.Z <= 0f || screen.X <= 0f || screen.Y <= 0f)
        {
            return;
        }

        var rect = marker.GameObject.GetComponent<RectTransform>();
        var half = rect is { IsLaidOut: true } ? rect.ScreenSize * 0.5f : new Vector2(DefaultMarkerHalf * screen.Y);
        var at = new Vector2(seen.X, seen.Y);
        var clear = ScreenKeepOut.Clear(at, half, Covered(cam.Scene), screen);
        if (clear != at)
        {
            marker.Position = cam.ScreenToWorldPoint(new Vector3(clear, seen.Z));
        }
    }

    /// <summary>
    /// Settles a money label just placed at <paramref name="anchored"/> (from the canvas centre) on a canvas of
    /// <paramref name="canvasSize"/>: true when it merged into a label made at its place a moment ago (which now
    /// shows both amounts) and should go; otherwise it is moved clear of its neighbours and inside the screen.
    /// </summary>
    public bool Settle(Component label, ref Vector2 anchored, Vector2 half, Vector2 canvasSize, float now, float topReserved)
    {
        ArgumentNullException.ThrowIfNull(label);
        recent.RemoveAll(p => p.Label.GameObject.IsDestroyed || now - p.Born > MergeSeconds);
        foreach (var other in recent)
        {
            if (other.Label.GetType() == label.GetType() && Near(other.At, anchored, half) && Merge(other.Label, label))
            {
                return true;
            }
        }

        for (var step = 0; step < 4 && OverlapsAny(anchored, half); step++)
        {
            anchored.Y += 2f * half.Y;
        }

        var fromCorner = anchored + canvasSize * 0.5f;
        Rect[] bar = [new Rect(0f, canvasSize.Y - topReserved, canvasSize.X, topReserved)];
        anchored = ScreenKeepOut.Clear(fromCorner, half, bar, canvasSize) - canvasSize * 0.5f;
        recent.Add(new Placed(label, anchored, now));
        return false;
    }

    /// <summary>Half the size a money label shows: its line of text, at most its box.</summary>
    public static Vector2 LabelHalf(Text? text, RectTransform element)
    {
        ArgumentNullException.ThrowIfNull(element);
        var box = element.SizeDelta * 0.5f;
        // About three fifths of the font size per character of the bold digits the labels use.
        var line = text is null ? box.X : 0.3f * text.FontSize * text.Value.Length;
        return new Vector2(MathF.Min(box.X, MathF.Max(line, box.Y)), box.Y);
    }

    private static bool Near(Vector2 a, Vector2 b, Vector2 half) => MathF.Abs(a.X - b.X) < 1.5f * half.X && MathF.Abs(a.Y - b.Y) < 2f * half.Y;

    private bool OverlapsAny(Vector2 at, Vector2 half) => recent.Any(p => Overlaps(p.At, at, half));

    private static bool Overlaps(Vector2 a, Vector2 b, Vector2 half) => MathF.Abs(a.X - b.X) < 2f * half.X && MathF.Abs(a.Y - b.Y) < 2f * half.Y;

    // Only plain money labels merge; a label that is more (a thrown stunt coin) spreads instead.
    private static bool Merge(Component into, Component from)
    {
        switch (into, from)
        {
            case (MoneyText a, MoneyText b) when a.Mergeable && b.Mergeable:
                a.money += b.money;
                a.updateText();
                return true;
            case (EarningsText a, EarningsText b) when a.Mergeable && b.Mergeable:
                a.money += b.money;
                a.updateText();
                return true;
            default:
                return false;
        }
    }

    private List<Rect> Covered(Scene scene)
    {
        if (coveredFrame == scene.Time.FrameCount)
        {
            return covered;
        }

        coveredFrame = scene.Time.FrameCount;
        covered.Clear();
        foreach (var rect in covering)
        {
            if (rect.GameObject.ActiveInHierarchy && rect.IsLaidOut)
            {
                covered.Add(rect.ScreenRect);
            }
        }

        return covered;
    }

    private static bool Under(Transform t, Transform root)
    {
        for (var at = t; at is not null; at = at.Parent)
        {
            if (at == root)
            {
                return true;
            }
        }

        return false;
    }

    private readonly record struct Placed(Component Label, Vector2 At, float Born);
}
