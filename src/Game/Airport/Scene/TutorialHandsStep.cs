using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// What the airport's tips point with: a pulsing hand on each control a tip names (the dock button that opens the
/// page, then the button on the page), the burst over the first gate when it is built, and the VIP-ticket hint. The
/// hands are children of their controls, so a hand inside a pop-up shows only while that pop-up is open. The tip
/// bubble moves up under the seat figure, clear of the dock, the two big buttons and the upgrade pages' titles.
/// </summary>
internal static class TutorialHandsStep
{
    private const float HandSize = 130f;

    /// <summary>Tip panel entries up to the VIP-ticket hint, which the tips show by its index.</summary>
    private const int TipPanels = 7;

    public static void Build(Scene scene, CoreSceneRefs core)
    {
        if (core.Tips is not { } tips || tips.tipObject is not [{ } bubble, ..])
        {
            scene.Logs.CreateLogger(typeof(TutorialHandsStep).FullName!).LogError("The core built no tips; the airport tutorial has nothing to point with");
            return;
        }

        if (bubble.GetComponent<RectTransform>() is { } bubbleRect)
        {
            bubbleRect.Place(PopupWidgets.Top, new Vector2(20f, -CoreLayout.TopBarHeight - 250f), bubbleRect.SizeDelta);
        }

        var pulse = Pulse();
        tips.handBuildTerminal = [.. Hands(scene, pulse, ("Terminals", null, OnDockButton), ("Price", "GATE 0", OnPriceButton))];
        // The first tip also asks for the free gate, so it points at the way there as well.
        tips.handTapPassenger = [.. Hands(scene, pulse, ("Passenger button", null, OnRoundButton), ("Terminals", null, OnDockButton), ("Price", "GATE 0", OnPriceButton))];
        tips.handUpgrades = [.. Hands(scene, pulse, ("Airport tab", null, OnDockButton), ("Buy", "Passengers", OnPriceButton))];
        tips.handExpandTerminal = [.. Hands(scene, pulse, ("Terminals", null, OnDockButton), ("Price", "GATE 1", OnPriceButton))];
        tips.handUpgradeAirTraffic = [.. Hands(scene, pulse, ("Airport tab", null, OnDockButton), ("Buy", "Air traffic", OnPriceButton))];
        tips.handTapPassengerAnimator = tips.handTapPassenger.FirstOrDefault()?.GetComponent<Animator>();
        tips.buildTerminalExplosion = Explosion(scene);

        // Every tip of the airport speaks through the one bubble; the last entry is the VIP-ticket hint.
        var panels = new GameObject[TipPanels];
        Array.Fill(panels, bubble);
        panels[TipPanels - 1] = VipHint(bubble.Transform.Parent ?? bubble.Transform);
        tips.tipObject = panels;
    }

    // The fingertip rests on the control's lower right, the hand hanging off it, so the caption stays readable.
    private static readonly Vector2 OnDockButton = new(125f, -35f);
    private static readonly Vector2 OnPriceButton = new(115f, -45f);
    private static readonly Vector2 OnRoundButton = new(70f, -85f);

    private static List<GameObject> Hands(Scene scene, AnimatorController pulse, params (string Target, string? Within, Vector2 At)[] targets)
    {
        var hands = new List<GameObject>();
        foreach (var (name, within, at) in targets)
        {
            var target = Target(scene, name, within);
            if (target is null)
            {
                scene.Logs.CreateLogger(typeof(TutorialHandsStep).FullName!).LogError("The airport tutorial found no {Target} to point at", name);
                continue;
            }

            var hand = PopupWidgets.Label(target.Transform, "Tutorial hand", "☝", at, new Vector2(HandSize, HandSize), 120f, PopupPalette.White, outline: AirportPalette.Ink);
            hand.RaycastTarget = false;
            hand.GameObject.AddComponent<Animator>().Controller = pulse;
            hand.GameObject.SetActive(false);
            hands.Add(hand.GameObject);
        }

        return hands;
    }

    private static GameObject? Target(Scene scene, string name, string? within)
    {
        foreach (var t in scene.FindAll<RectTransform>(includeInactive: true))
        {
            if (t.GameObject.Name == name && (within is null || t.Transform.Parent?.GameObject.Name == within))
            {
                return t.GameObject;
            }
        }

        return null;
    }

    /// <summary>The hand beats while it shows; "disappear" shrinks it away.</summary>
    private static AnimatorController Pulse()
    {
        var beat = new AnimationClip("hand beat", 0.8f, loop: true).Scale("",
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.4f, new Vector3(1.2f, 1.2f, 1f), Ease.EaseOut),
            new Keyframe<Vector3>(0.8f, Vector3.One, Ease.EaseIn));
        var gone = new AnimationClip("hand gone", 0.2f).Scale("",
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.2f, Vector3.Zero, Ease.EaseIn));
        var controller = new AnimatorController("Tutorial hand");
        var layer = controller.AddLayer("Base");
        layer.AddState("beat", beat);
        layer.AddState("disappear", gone);
        layer.AddAnyStateTransition("disappear").WhenTrigger("disappear");
        return controller;
    }

    /// <summary>A gold burst over the first gate, shown once when it is built.</summary>
    private static GameObject Explosion(Scene scene)
    {
        var burst = scene.CreateObject("Build terminal burst");
        burst.Transform.Position = AirportLayout.CheckIn(0) + new Vector3(0f, 3f, 0f);
        burst.AddComponent<ParticleSystem>().Settings = new ParticleSettings
        {
            BurstCount = 60, EmissionRate = 0f, Loop = false, Duration = 0.1f, StartLifetime = 1.2f, StartSpeed = 9f, StartSize = 0.6f, Spread = 1f,
            GravityModifier = 1f, StartColor = CorePalette.CoinGold, MaxParticles = 60, PlayOnAwake = true,
        };
        burst.SetActive(false);
        return burst;
    }

    /// <summary>The hint that joins the bubble when the tutorial's VIP ticket appears.</summary>
    private static GameObject VipHint(Transform parent)
    {
        // Below the terminal: the ticket itself stands over the gate's desk, between the bubble and the hint.
        var hint = PopupWidgets.Shape(parent, "VIP ticket hint", PopupWidgets.Top, new Vector2(0f, -CoreLayout.TopBarHeight - 910f), new Vector2(640f, 110f),
            AirportPalette.Vip, radius: 40f);
        hint.RaycastTarget = false;
        PopupWidgets.Label(hint.Transform, "Text", "★ A VIP TICKET! TAP IT! ★", Vector2.Zero, new Vector2(620f, 90f), 44f, AirportPalette.Ink, bold: true);
        hint.GameObject.SetActive(false);
        return hint.GameObject;
    }
}
