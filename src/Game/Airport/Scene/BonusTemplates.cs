/*
 * Builds the templates for the VIP ticket, the luggage bag and the bag's tap button. Each method
 * returns a Template whose callback assembles the objects under the root it is given and fills in
 * the bonus component's references. Controllers and the bag's material are made before the
 * callback, so its runs share them. Buttons are bound by method name to the root, so the bonus
 * component has to sit there and not on the tapped face.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Airport;

/// <summary>The airport's tappable bonuses: the golden VIP ticket over a lane, the bag on the apron and its tap button.</summary>
internal static class BonusTemplates
{
    /// <summary>
    /// The face object and the ticket's clips take their name from this one constant, so the two
    /// cannot drift apart.
    /// </summary>
    private const string FacePath = "Ticket";

    public static Template VipTicket(Template burst)
    {
        var controller = AirportClips.Ticket(FacePath);
        return new Template("VIP ticket", root =>
        {
            root.AddComponent<RectTransform>().Place(PopupWidgets.Centre, Vector2.Zero, new Vector2(220f, 130f));
            root.AddComponent<Text3D>().offset = new Vector3(0f, 4f, 0f);
            var face = CoreWidgets.Panel(root, FacePath, Vector2.Zero, new Vector2(220f, 120f), AirportPalette.Vip, cornerRadius: 24f);
            face.RaycastTarget = true;
            // At zero scale the face and its caption do not show until something raises the scale.
            // The hand and the tutorial text hang on the root, so they do not shrink with it.
            face.Transform.LocalScale = Vector3.Zero;
            // The caption covers most of the face, so it must let taps through to the face, which
            // carries the button.
            CoreWidgets.Label(face.GameObject, "Caption", Vector2.Zero, new Vector2(210f, 110f), "VIP", 64f, AirportPalette.Ink, bold: true).RaycastTarget = false;
            face.GameObject.AddComponent<Button>().BindTo(root, nameof(Airport.VipTicket.collectMoney));
            var ticket = root.AddComponent<VipTicket>();
            ticket.img = face;
            ticket.coinExplosion = burst;
            var animator = root.AddComponent<Animator>();
            animator.Controller = controller;
            ticket.animator = animator;
            var hand = CoreWidgets.Label(root, "Hand", new Vector2(70f, -90f), new Vector2(100f, 100f), "☝", 90f, CorePalette.Ink, bold: true);
            hand.RaycastTarget = false;
            hand.GameObject.SetActive(false);
            var tutorial = CoreWidgets.Label(root, "Tutorial", new Vector2(0f, 110f), new Vector2(260f, 70f), "TAP!", 56f, CorePalette.MoneyLabel, bold: true);
            tutorial.OutlineColor = CorePalette.TextOutline;
            tutorial.RaycastTarget = false;
            ticket.hand = hand.GameObject;
            ticket.tutorial = tutorial.GameObject;
        });
    }

    public static Template Luggage(Template burst)
    {
        // This name has to equal the one given to Place below, which names the mesh object under
        // the root.
        var controller = AirportClips.Luggage("Bag");
        var material = new Material("Luggage", Color.White);
        return new Template("Luggage", root =>
        {
            var bag = root.AddComponent<Luggage>();
            bag.coinExplosion = burst;
            var animator = root.AddComponent<Animator>();
            animator.Controller = controller;
            bag.animator = animator;
            // The orange-free order is body, handle, strap. The strap is 0.04 wider and deeper
            // than the body, so it stands out 0.02 on each side instead of sharing the body's
            // surfaces.
            new AirportMesh()
                .Box(new Vector3(0f, 0.45f, 0f), new Vector3(1.1f, 0.8f, 0.5f), AirportPalette.Bags[0])
                .Box(new Vector3(0f, 0.95f, 0f), new Vector3(0.4f, 0.14f, 0.12f), AirportPalette.Ink)
                .Box(new Vector3(0f, 0.45f, 0f), new Vector3(1.14f, 0.12f, 0.54f), AirportPalette.Vip)
                .Place(root.Scene, "Bag", root.Transform, material, isStatic: false);
        });
    }

    public static Template LuggageButton() => new("Luggage button", root =>
    {
        root.AddComponent<RectTransform>().Place(PopupWidgets.Centre, Vector2.Zero, new Vector2(170f, 170f));
        var face = CoreWidgets.Panel(root, "Face", Vector2.Zero, new Vector2(160f, 160f), AirportPalette.Orange, ImageShape.Circle);
        face.RaycastTarget = true;
        CoreWidgets.Label(face.GameObject, "Glyph", Vector2.Zero, new Vector2(150f, 150f), "$", 90f, PopupPalette.White, bold: true).RaycastTarget = false;
        var button = root.AddComponent<LuggageButton>();
        button.offset = new Vector3(0f, 2.5f, 0f);
        face.GameObject.AddComponent<Button>().BindTo(root, nameof(Airport.LuggageButton.clickBonus));
    });
}
