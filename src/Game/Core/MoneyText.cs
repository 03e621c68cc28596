using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The "+$ 1,500" that rises over a paid building or vehicle: placed once on a screen canvas over where the camera
/// sees the paid object, then left to its animation, which ends by destroying it.
/// </summary>
public sealed class MoneyText : Component
{
    /// <summary>How far the label sits in front of the canvas, so it draws over the panels behind it.</summary>
    public const float Depth = -1000f;

    public Text[] moneyText = [];
    public float money;
    public GameObject? canvas;
    public Camera? cam;
    public GameObject? WorldObject;
    public RectTransform? UI_Element;
    public RectTransform? CanvasRect;
    public GameObject? objectToFollow;
    public bool moreUp;

    /// <summary>Set by the factory on plain money labels, whose amounts may merge with a label made at their place.</summary>
    internal bool Mergeable { get; set; }

    /// <summary>Writes the amount into every text.</summary>
    public void updateText()
    {
        UpgradePanelView.SetTexts(moneyText, "+$ " + CoinManager.displayPrice(money));
    }

    /// <summary>Moves the label onto the canvas, over the followed object as the camera sees it now.</summary>
    public void setPosition()
    {
        var view = Scene.FindFirst<IMoneyLabelView>();
        var manager = PickupTextManager.Instance;
        canvas = view?.canvas ?? manager?.canvas;
        cam = view?.cam ?? manager?.cam;
        // The followed object's position now, not where the payment was made.
        ScreenLabelPlacement.PlaceOrLog(this, "Money", canvas, cam, () => WorldObject = objectToFollow,
            () => WorldObject?.Transform.Position ?? Transform.Position, moreUp, Depth, ref CanvasRect, ref UI_Element);
        if (UI_Element is not null && CanvasRect is not null && PickupTextManager.Instance is { } factory
            && factory.SettleLabel(this, moneyText.FirstOrDefault(), UI_Element, CanvasRect))
        {
            // Its amount now shows on the label made at the same place a moment ago.
            GameObject.SetActive(false);
            Destroy(GameObject);
        }
    }

    /// <summary>Removes the label; the end of its animation calls it.</summary>
    public void destroyObject() => Destroy(GameObject);

    /// <inheritdoc />
    protected override void Start() => updateText();

    /// <inheritdoc />
    protected override void Update() => Transform.LocalRotation = Quaternion.Identity;
}
