/*
 * Sets up the power-up offer and stores its parts on one Bonuses component, the state its methods
 * share. Build creates that component first and stops there if the scene has no main canvas.
 * Otherwise Card fills the panel, an animator on the panel's holder gets the open and close clips,
 * and Countdown adds the pill. Card must run before Countdown, since it returns the accept button
 * on which Countdown hangs a listener.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The power-up offer: its manager, the small timed card on the right of the screen (the offered power-up's badge
/// inside a shrinking timer ring, its name, and a big accept button that reads "FREE!" under a "WATCH" video mark)
/// with its own pop-in animation, and the countdown pill of a power-up started free.
/// </summary>
internal static class BonusOfferStep
{
    private static readonly Vector2 CardSize = new(440f, 600f);
    /// <summary>
    /// The position in this array is the offer's number: it picks the icon in Look, the slot in
    /// bonusTypeObjects and the title on the countdown pill. Keep the order in step with the offer
    /// constants of Bonuses.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new("HAPPY HOUR!", "Shoppers flock in", "#FF6F91", "#C9406A"),
        new("DRONE PARTY!", "Parcels from the sky", "#4F8DF7", "#2F63C4"),
        new("NIGHT FEVER!", "x2 all night long", "#1E2A5A", "#121A3A"),
        new("POWER SALES!", "Boxes fly out", "#FF8A2A", "#C85A0E"),
    ];

    public static Bonuses Build(Scene scene, CoreSceneRefs core)
    {
        var bonuses = scene.CreateObject("Power-up offer").AddComponent<Bonuses>();
        // The spread makes a new collection, so replacing an entry on the manager leaves
        // PowerUpNumbers as it was.
        bonuses.bonusTime = [.. PowerUpNumbers.BonusTime];
        if (core.MainCanvas is not { } canvas)
        {
            // Without a canvas the caller still gets a manager, but its ring, looks, video mark
            // and countdown fields are not filled in here.
            return bonuses;
        }

        // The card hangs from the middle of the right edge. With its centre 250 in and half its
        // width being 220, it keeps a margin of 30.
        var holder = scene.CreateElement("Offer", canvas.Transform).Place(new Vector2(1f, 0.5f), new Vector2(-250f, -40f), CardSize);
        holder.Pivot = PopupWidgets.Centre;
        var panel = scene.CreateElement("Panel", holder.Transform).StretchToParent();
        panel.Pivot = PopupWidgets.Centre;
        var accept = Card(panel.Transform, bonuses);
        // Only the panel is switched off. The animator and the event receiver sit on the holder,
        // which stays active, so the opening clip can still play and its event can switch the
        // panel on.
        panel.GameObject.SetActive(false);
        holder.GameObject.AddComponent<BonusPanelAnimator>().panel = panel.GameObject;
        var animator = holder.GameObject.AddComponent<Animator>();
        var controller = new AnimatorController("Power-up offer");
        // The clips find the panel by its path and the receiver's methods by name. Renaming the
        // "Panel" element means changing TargetPath too, while nameof keeps the event names in
        // step.
        controller.AddLayer(PopupAnimation.Build(new PopupAnimationSettings("bonus", "close")
        {
            LayerName = "offer",
            TargetPath = "Panel",
            OpenEvent = nameof(BonusPanelAnimator.showBonusPanel),
            CloseEvent = nameof(BonusPanelAnimator.hideBonusPanel),
        }));
        animator.Controller = controller;
        core.Menus?.GetComponent<Menus>()?.animatorBonus = animator;

        Countdown(canvas.Transform, bonuses, accept);
        return bonuses;
    }

    private static Button Card(Transform panel, Bonuses bonuses)
    {
        PopupWidgets.CentredShape(panel, "Shadow", new Vector2(0f, -14f), CardSize, PopupPalette.CardShadow, radius: 56f);
        PopupWidgets.CentredShape(panel, "Edge", Vector2.Zero, CardSize, PopupPalette.CardEdge, radius: 56f);
        // The face is 424 by 578 and sits 4 higher than the edge behind it, so the edge shows 8 at
        // each side, 7 at the top and 15 at the bottom, which reads as a thick lower lip.
        PopupWidgets.CentredShape(panel, "Face", new Vector2(0f, 4f), CardSize - new Vector2(16f, 22f), PopupPalette.Card, radius: 50f);

        var ringAt = new Vector2(0f, 120f);
        PopupWidgets.CentredShape(panel, "Ring Back", ringAt, new Vector2(290f, 290f), PopupPalette.Well, ImageShape.Circle).RaycastTarget = false;
        var ring = PopupWidgets.CentredShape(panel, "Timer Ring", ringAt, new Vector2(290f, 290f), PopupPalette.Gold, ImageShape.Circle);
        // The ring is a full disc drawn as a radial fill. The 244 badge that Look later puts over
        // its middle leaves a visible band of 23 all round.
        ring.FillMethod = FillMethod.Radial360;
        ring.RaycastTarget = false;
        bonuses.timeCircleImg = [ring];

        var looks = new GameObject[Offers.Length];
        for (var k = 0; k < Offers.Length; k++)
        {
            looks[k] = Look(panel, Offers[k], k, ringAt);
        }

        bonuses.bonusTypeObjects = looks;

        var accept = PopupWidgets.ChunkyButton(panel, "Accept", "FREE!", new Vector2(0f, -205f), new Vector2(360f, 130f), PopupPalette.Green,
            PopupPalette.GreenLip, 60f);
        accept.BindTo(bonuses.GameObject, nameof(Bonuses.videoClick));
        // The video mark covers the free caption; the offer hides it while the tutorial gives the power-up away.
        var mark = PopupWidgets.CentredShape(accept.Transform, "Video mark", new Vector2(0f, PopupWidgets.Lip / 2f), new Vector2(360f, 118f),
            PopupPalette.Video, radius: 40f);
        // The mark lies over the button, so it must not catch taps itself or they would not reach
        // the button.
        mark.RaycastTarget = false;
        PopupWidgets.Label(mark.Transform, "Caption", "\u25B6 WATCH", Vector2.Zero, new Vector2(360f, 118f), 58f, PopupPalette.White,
            outline: PopupPalette.VideoLip);
        bonuses.ads = mark.GameObject;
        return accept;
    }

    private static GameObject Look(Transform panel, Offer offer, int k, Vector2 ringAt)
    {
        var look = panel.Scene.CreateElement("Look " + k, panel).StretchToParent();
        look.Pivot = PopupWidgets.Centre;
        var face = Color.FromHex(offer.Colour);
        var badge = PopupWidgets.CentredShape(look.Transform, "Badge", ringAt, new Vector2(244f, 244f), face, ImageShape.Circle);
        badge.RaycastTarget = false;
        // The default case serves the remaining offer, POWER SALES!. A new entry in Offers would
        // get the sales icon too until it has a case of its own.
        switch (k)
        {
            case Bonuses.OfferHappyHour: OfferIcons.Shoppers(badge.Transform); break;
            case Bonuses.OfferDroneParty: OfferIcons.Drone(badge.Transform); break;
            case Bonuses.OfferSaturdayNight: OfferIcons.Night(badge.Transform, face); break;
            default: OfferIcons.Sales(badge.Transform); break;
        }

        PopupWidgets.Label(look.Transform, "Title", offer.Title, new Vector2(0f, -60f), new Vector2(420f, 70f), 52f, Color.FromHex(offer.Lip));
        PopupWidgets.Label(look.Transform, "Line", offer.Line, new Vector2(0f, -112f), new Vector2(420f, 50f), 34f, PopupPalette.SoftInk, bold: false);
        // Each look fills the same panel, so all start hidden to keep them from showing on top of
        // one another.
        look.GameObject.SetActive(false);
        return look.GameObject;
    }

    /// <summary>The pill under the top bar that counts a free power-up down; the accept button shows it when one starts.</summary>
    private static void Countdown(Transform canvas, Bonuses bonuses, Button accept)
    {
        var pill = PopupWidgets.Shape(canvas, "Power-up countdown", PopupWidgets.Top, new Vector2(0f, -310f), new Vector2(520f, 96f), PopupPalette.Purple, radius: 48f);
        pill.RectTransform.Pivot = PopupWidgets.Centre;
        pill.RaycastTarget = false;
        var title = PopupWidgets.Label(pill.Transform, "Title", "", new Vector2(-70f, 0f), new Vector2(360f, 80f), 40f, PopupPalette.White,
            outline: PopupPalette.PurpleLip);
        var time = PopupWidgets.Label(pill.Transform, "Time", "00:00", new Vector2(175f, 0f), new Vector2(160f, 80f), 48f, PopupPalette.Gold,
            outline: PopupPalette.PurpleLip);
        pill.GameObject.SetActive(false);
        bonuses.timeText = [time];
        bonuses.bonusActive = [pill.GameObject];

        // Card has already bound the button to videoClick when this listener is added. The pill
        // appears only if the power-up counts as active by the time the listener runs; otherwise
        // the tap leaves it as it is.
        accept.AddListener(() =>
        {
            if (!bonuses.active)
            {
                return;
            }

            // Clamping keeps the index inside Offers, so -1 would read the first title instead of
            // throwing. The trim turns "HAPPY HOUR!" into "HAPPY HOUR".
            title.Value = Offers[Math.Clamp(bonuses.currentBonus, 0, Offers.Length - 1)].Title.TrimEnd('!');
            time.Value = Bonuses.CountdownText(bonuses.currentTime);
            pill.GameObject.SetActive(true);
        });
    }

    private sealed record Offer(string Title, string Line, string Colour, string Lip);
}
