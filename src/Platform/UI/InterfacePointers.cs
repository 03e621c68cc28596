/*
 * Turns one frame's input into OnPointerDown, OnPointerUp and OnPointerClick calls and button
 * feedback. Handle is the entry, and presses is what links one frame to the next: PointerDown
 * stores an accepted press under its finger id, PointerMoved only reads it, and PointerUp takes it
 * out, so a release with no stored press does nothing. Hit tests go through ui.Raycast, which
 * works on the last layout, so a press is judged by where elements stood then.
 */
using System.Numerics;

namespace IdleWorlds.Platform.UI;

/// <summary>
/// Follows each finger (or the mouse, when no finger is down) from press to release: a press goes to the nearest
/// element that takes presses above the topmost element hit, and a release over the same element clicks it, if the
/// element, the groups above it and any closing pop-up still allow it.
/// </summary>
internal sealed class InterfacePointers(InterfaceSystem ui)
{
    /// <summary>
    /// Shares the key space of presses with the finger ids, so no finger may use this value.
    /// </summary>
    private const int MouseId = -1;

    private readonly Dictionary<int, Press> presses = new();
    private readonly List<int> vanished = new();
    private readonly HashSet<int> seenFingers = new();

    public void Handle(Input input)
    {
        if (input.TouchCount > 0)
        {
            seenFingers.Clear();
            for (var i = 0; i < input.TouchCount; i++)
            {
                var touch = input.GetTouch(i);
                seenFingers.Add(touch.FingerId);
                switch (touch.Phase)
                {
                    case TouchPhase.Began:
                        PointerDown(touch.FingerId, touch.Position);
                        break;
                    case TouchPhase.Ended:
                        PointerUp(touch.FingerId, touch.Position, cancelled: false);
                        break;
                    case TouchPhase.Canceled:
                        PointerUp(touch.FingerId, touch.Position, cancelled: true);
                        break;
                    default:
                        PointerMoved(touch.FingerId, touch.Position);
                        break;
                }
            }

            DropVanishedFingers();
            return;
        }

        // The seen set is empty here, so this cancels each finger press still stored before the
        // mouse is read.
        DropVanishedFingers();
        var mouse = input.MousePosition;
        if (input.GetMouseButtonDown(0))
        {
            PointerDown(MouseId, mouse);
        }
        else if (input.GetMouseButtonUp(0))
        {
            PointerUp(MouseId, mouse, cancelled: false);
        }
        else if (input.GetMouseButton(0))
        {
            PointerMoved(MouseId, mouse);
        }
    }

    private void DropVanishedFingers()
    {
        // A finger that disappears without an end (the window lost it) ends its press without a click.
        vanished.Clear();
        // Ids are gathered first because PointerUp removes entries from presses and runs element
        // callbacks.
        foreach (var id in presses.Keys)
        {
            if (id != MouseId && !seenFingers.Contains(id))
            {
                vanished.Add(id);
            }
        }

        foreach (var id in vanished)
        {
            PointerUp(id, default, cancelled: true);
        }

        seenFingers.Clear();
    }

    private void PointerDown(int id, Vector2 point)
    {
        var target = TargetAt(point);
        // Runs before the CanActivate check, so a press on empty space or on a disabled button
        // also takes the focus away.
        if (ui.FocusedField is { } field && !ReferenceEquals(target?.Component, field))
        {
            field.Unfocus();
        }

        // A refused press is not stored, so its release cannot click even if the element becomes
        // interactable in between.
        if (target is { } t && CanActivate(t))
        {
            // A second press under the same id, with no release between, ends the first one
            // without a click.
            if (presses.Remove(id, out var stale))
            {
                Release(stale);
            }

            presses[id] = t;
            t.Pointer.OnPointerDown();
            SetFeedback(t, held: true);
        }
    }

    private void PointerMoved(int id, Vector2 point)
    {
        if (presses.TryGetValue(id, out var press))
        {
            // Sliding off only drops the pressed look; the press stays stored, so sliding back and
            // releasing still clicks.
            var over = TargetAt(point) is { } t && ReferenceEquals(t.Component, press.Component);
            SetFeedback(press, over);
        }
    }

    private void PointerUp(int id, Vector2 point, bool cancelled)
    {
        if (!presses.Remove(id, out var press))
        {
            return;
        }

        Release(press);
        // CanActivate is asked again because things may change during the press. With two fingers
        // on one button, if the first release's click starts the pop-up closing, the second
        // release finds IsClosing true and does not click.
        if (!cancelled && TargetAt(point) is { } t && ReferenceEquals(t.Component, press.Component) && CanActivate(press))
        {
            press.Pointer.OnPointerClick();
        }
    }

    private static void Release(Press press)
    {
        press.Pointer.OnPointerUp();
        SetFeedback(press, held: false);
    }

    private static void SetFeedback(Press press, bool held)
    {
        if (press.Component is Button button)
        {
            button.IsPressed = held;
            button.RectTransform.FeedbackScale = held ? button.PressedScale : 1f;
        }
    }

    private Press? TargetAt(Vector2 point)
    {
        var hit = ui.Raycast(point);
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            foreach (var component in t.GameObject.Components)
            {
                // Interactable is not tested here: a button that is switched off still takes the
                // hit, so the press does not fall through to a target above it. A disabled
                // component is skipped and the walk goes on.
                if (component is IPointerTarget pointer && component.Enabled)
                {
                    return new Press(pointer, component);
                }
            }

            if (t.GameObject.GetComponent<Canvas>() is not null)
            {
                break;
            }
        }

        return null;
    }

    /// <summary>Whether the element may take a press now: its own switch, the groups above it, and no closing pop-up.</summary>
    private static bool CanActivate(Press press)
    {
        if (!press.Component.IsActiveAndEnabled || !press.Pointer.Interactable)
        {
            return false;
        }

        // A group with IgnoreParentGroups is tested itself, then hides the groups above it.
        // Closing pop-ups are still looked for up to the root, so such a group cannot keep a
        // button live inside one.
        var groupsApply = true;
        for (var t = press.Component.Transform; t is not null; t = t.Parent)
        {
            var go = t.GameObject;
            if (go.GetComponent<PopupGuard>() is { Enabled: true, IsClosing: true })
            {
                return false;
            }

            if (groupsApply && go.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                if (!group.Interactable)
                {
                    return false;
                }

                groupsApply = !group.IgnoreParentGroups;
            }
        }

        return true;
    }

    /// <summary>
    /// Holds the same object twice, as the interface to call and as the component whose identity is
    /// compared.
    /// </summary>
    private readonly record struct Press(IPointerTarget Pointer, Component Component);
}
