using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Makes every floating money text, alert, bonus coin, ticket and stunt coin. Each operation builds its template,
/// places it and fills the component on it; what it makes removes itself when its animation ends, and nothing is
/// pooled or remembered here. The last argument of the label operations (a "critical" flag) has no effect.
/// </summary>
public sealed class PickupTextManager : Component
{
    /// <summary>The scene's floating-text factory, or null.</summary>
    public static PickupTextManager? Instance => Scene.Current?.Instance<PickupTextManager>();

    public Camera? cam;

    private bool screenUnseen;
    public GameObject? canvas;
    public Transform? cameraTransform;
    public Transform? canvasTransform;
    public Template? pickupCostumerWaiting;
    public Template? pickupCostumerRate;
    public Template? pickupText;
    public Template? pickupTextDelivery;
    public Template? pickupBonusCoin;
    public Template? pickupMoneyText;
    public Template? pickupVipTicket;
    public Template? pickupStuntMoneyCoin;
    public Template? pickupStuntMoneyText;

    /// <summary>The interface canvas whose buttons markers keep clear of.</summary>
    public Canvas? keepClearCanvas;

    /// <summary>The top bar, which markers and labels keep clear of.</summary>
    public RectTransform? keepClearTopBar;

    /// <summary>Pop-up roots: their buttons cover the world only while they are open, and then the pop-up covers all.</summary>
    public GameObject[] keepClearPopups = [];

    private readonly FloatingTextSpacing spacing = new();

    /// <summary>Where texts and markers may show.</summary>
    public FloatingTextSpacing Spacing => spacing;

    /// <summary>The "waiting" alert over a passenger.</summary>
    public GameObject? createCostumerWaiting(GameObject costumerObject)
    {
        ArgumentNullException.ThrowIfNull(costumerObject);
        var created = Marker(pickupCostumerWaiting, nameof(pickupCostumerWaiting), costumerObject);
        if (created is not null)
        {
            Require<ICostumerAlerts>(costumerObject)?.setWaitingAlert(created);
        }

        return created;
    }

    /// <summary>The rating alert over a passenger.</summary>
    public GameObject? createCostumerRate(GameObject costumerObject)
    {
        ArgumentNullException.ThrowIfNull(costumerObject);
        var created = Marker(pickupCostumerRate, nameof(pickupCostumerRate), costumerObject);
        if (created is not null && Require<ICostumerAlerts>(costumerObject) is { } costumer)
        {
            Require<ICostumerRateMarker>(created)?.setCostumer(costumer);
            costumer.setRateAlert(created);
        }

        return created;
    }

    /// <summary>The fare label over a passenger who paid.</summary>
    public GameObject? createText(Component costumer, Vector3 p, float amount, bool moreUp, int critical)
    {
        ArgumentNullException.ThrowIfNull(costumer);
        var created = Label(pickupText, nameof(pickupText), p);
        created?.GetComponent<ICostumerPayLabel>()?.setup(costumer, amount, moreUp);
        return created;
    }

    /// <summary>The "+$" label over a paid delivery (building, shopper, package).</summary>
    public GameObject? createTextDelivery(GameObject paidObject, Vector3 p, float amount, bool moreUp, int critical)
    {
        var created = Label(pickupTextDelivery, nameof(pickupTextDelivery), p);
        if (created is not null && Require<MoneyText>(created) is { } label)
        {
            label.objectToFollow = paidObject;
            label.money = amount;
            label.updateText();
            label.WorldObject = paidObject;
            label.moreUp = moreUp;
            label.Mergeable = true;
            label.setPosition();
        }

        return created;
    }

    /// <summary>The tappable bonus coin over a building.</summary>
    public GameObject? createBonusCoins(GameObject building, float moneyMade)
    {
        ArgumentNullException.ThrowIfNull(building);
        var created = Marker(pickupBonusCoin, nameof(pickupBonusCoin), building);
        if (created is not null)
        {
            Require<IBonusCoinMarker>(created)?.setup(building, moneyMade);
        }

        return created;
    }

    /// <summary>The tappable VIP ticket over a vehicle.</summary>
    public GameObject? createVipTicket(GameObject vehicle, float moneyMade)
    {
        ArgumentNullException.ThrowIfNull(vehicle);
        var created = Marker(pickupVipTicket, nameof(pickupVipTicket), vehicle);
        if (created is not null)
        {
            Require<IVipTicketMarker>(created)?.setup(vehicle, moneyMade);
        }

        return created;
    }

    /// <summary>The coin over a stunt pick-up.</summary>
    public GameObject? createStuntMoneyCoin(GameObject pickup)
    {
        ArgumentNullException.ThrowIfNull(pickup);
        var created = Marker(pickupStuntMoneyCoin, nameof(pickupStuntMoneyCoin), pickup);
        if (created is not null && Require<EarningsText>(created) is { } label)
        {
            // The label is placed over its stored point and takes the object it follows from objectToFollow, so
            // both are set from the thrower: with the object alone the coin would land over the world's origin.
            label.WorldObject = pickup;
            label.objectToFollow = pickup;
            label.position = pickup.Transform.Position;
            label.setPosition();
        }

        return created;
    }

    /// <summary>The "+" earnings label where money was made (airport, green city, stunt track).</summary>
    public GameObject? createMoneyText(GameObject paidObject, Vector3 p, float amount, bool moreUp, int critical) =>
        EarningsLabel(pickupMoneyText, nameof(pickupMoneyText), paidObject, p, amount, moreUp);

    /// <summary>The "+" earnings label of a park visitor or gate passenger.</summary>
    public GameObject? createStuntMoneyText(GameObject paidObject, Vector3 p, float amount, bool moreUp, int critical) =>
        EarningsLabel(pickupStuntMoneyText, nameof(pickupStuntMoneyText), paidObject, p, amount, moreUp);

    /// <inheritdoc />
    protected override void Start()
    {
        // The camera belongs to the world, which is built after the core.
        cam ??= Camera.FindMain(Scene);
        cameraTransform ??= cam?.Transform;
        if (cam is null)
        {
            Log.LogError("Floating texts found no camera to place labels through");
        }

        // The world's side buttons are built after the core, so they are looked for only now.
        spacing.Follow(Scene, keepClearCanvas, keepClearTopBar, keepClearPopups);
        // A host that draws nothing lays the interface out only when a press needs it: there is no screen to keep
        // the markers clear on, and hundreds of them re-projected every frame were a good part of a headless frame.
        screenUnseen = Scene.Services.Get<InterfaceSettings>() is { LayoutOnDemand: true };
    }

    /// <summary>Moves a marker out from under the top bar and the interface's buttons.</summary>
    public void KeepMarkerClear(Transform marker)
    {
        if (!screenUnseen)
        {
            spacing.KeepClear(marker, cam);
        }
    }

    /// <summary>
    /// Settles a money label just placed on its canvas: true when it merged into a label made at its place a moment
    /// ago and should go; otherwise it is moved clear of its neighbours, inside the screen and below the top bar.
    /// </summary>
    public bool SettleLabel(Component label, Text? text, RectTransform element, RectTransform canvasRect)
    {
        ArgumentNullException.ThrowIfNull(element);
        var local = element.Transform.LocalPosition;
        var anchored = new Vector2(local.X, local.Y);
        var half = FloatingTextSpacing.LabelHalf(text, element);
        // The label rises after it is placed, so it starts far enough below the top bar to stay clear of it.
        var reserved = CoreLayout.TopBarHeight + CoreClips.LabelRise;
        if (spacing.Settle(label, ref anchored, half, ScreenLabelPlacement.CanvasSize(canvasRect, Scene), Time.UnscaledTime, reserved))
        {
            return true;
        }

        element.Transform.LocalPosition = new Vector3(anchored, local.Z);
        return false;
    }

    private GameObject? EarningsLabel(Template? template, string name, GameObject paidObject, Vector3 p, float amount, bool moreUp)
    {
        var created = Label(template, name, p);
        if (created is not null && Require<EarningsText>(created) is { } label)
        {
            label.objectToFollow = paidObject;
            label.money = amount;
            label.position = p;
            label.updateText();
            label.WorldObject = paidObject;
            label.moreUp = moreUp;
            label.Mergeable = true;
            label.setPosition();
        }

        return created;
    }

    private GameObject? Marker(Template? template, string name, GameObject followed)
    {
        if (Missing(template, name))
        {
            return null;
        }

        var created = Scene.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        created.Transform.SetParent(canvasTransform);
        created.Transform.LocalScale = Vector3.One;
        if (created.GetComponent<Text3D>() is { } marker)
        {
            marker.objectToFollow = followed;
            marker.Follow();
        }

        return created;
    }

    private GameObject? Label(Template? template, string name, Vector3 p)
    {
        if (Missing(template, name))
        {
            return null;
        }

        var created = Scene.Instantiate(template, p, Quaternion.Identity);
        created.Transform.LocalScale = Vector3.One;
        return created;
    }

    private bool Missing([NotNullWhen(false)] Template? template, string name)
    {
        if (template is not null)
        {
            return false;
        }

        Log.LogError("Floating-text template {Template} is not set", name);
        return true;
    }

    private T? Require<T>(GameObject target) where T : class
    {
        var found = target.GetComponent<T>();
        if (found is null)
        {
            Log.LogError("{Object} has no {Component} to fill", target.Name, typeof(T).Name);
        }

        return found;
    }
}
