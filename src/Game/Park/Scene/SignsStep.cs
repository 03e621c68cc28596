/*
 * Puts three signs on the world canvas and makes two of them tappable. Without that canvas nothing
 * is built; without the menus or the tab bar the sign still appears but gets no button. Targets
 * are looked up once, so the ticket stand's animator must be in the scene before Build runs.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Park;

/// <summary>
/// Signs over the park, on the world-space canvas: the park's name over its entrance, and two signs to tap, the
/// ticket stand's (its upgrades) and the boarding desk's (the gate's upgrades).
/// </summary>
internal static class SignsStep
{
    private static readonly Vector2 SignSize = new(220f, 80f);

    public static void Build(Scene scene, CoreSceneRefs core)
    {
        if (core.WorldCanvas is not { } canvas)
        {
            return;
        }

        Sign(scene, canvas, "Park sign", "FUN PARK", ParkLayout.ParkEntrance + new Vector3(0f, 3.4f, 0f), ParkPalette.Park, ParkPalette.ParkLip);
        var stand = Sign(scene, canvas, "Ticket stand sign", "TICKETS", ParkLayout.TicketBooth + new Vector3(1.9f, 3.4f, 0f), ParkPalette.Stand, ParkPalette.StandLip);
        var gate = Sign(scene, canvas, "Gate sign", "BOARDING", ParkLayout.BoardingDesk + new Vector3(0f, 3.2f, 1.3f), ParkPalette.Gate, ParkPalette.GateLip);
        if (core.Menus is { } menus)
        {
            stand.GameObject.AddComponent<Button>().BindTo(menus, nameof(Menus.openTicketMenu));
            if (scene.FindFirst<TicketStandAnimator>() is { } animator)
            {
                // The button added just above is bound a second time, so the ticket sign also
                // plays the stand's animation.
                stand.GameObject.GetComponent<Button>()!.BindTo(animator.GameObject, nameof(TicketStandAnimator.doAnim));
            }
        }

        if (core.TabBar is { } tabs)
        {
            gate.GameObject.AddComponent<Button>().BindTo(tabs.GameObject, nameof(MenusBottom.changeMenu), 1);
        }
    }

    private static RectTransform Sign(Scene scene, Canvas canvas, string name, string caption, Vector3 at, Color face, Color lip)
    {
        var sign = scene.CreateElement(name, canvas.Transform);
        sign.SizeDelta = SignSize;
        // This is a world position, so it does not depend on where the canvas lies.
        sign.Transform.Position = at;
        var t = sign.Transform;
        PopupWidgets.CentredShape(t, "Lip", Vector2.Zero, SignSize, lip, radius: 28f);
        // The face is 70 high and raised by 5, leaving a 10-unit strip of lip below. It ignores
        // taps, leaving them to the full-size lip behind it.
        PopupWidgets.CentredShape(t, "Face", new Vector2(0f, 5f), SignSize - new Vector2(0f, 10f), face, radius: 28f).RaycastTarget = false;
        PopupWidgets.Label(t, "Caption", caption, new Vector2(0f, 5f), SignSize, 38f, PopupPalette.White, outline: lip);
        return sign;
    }
}
