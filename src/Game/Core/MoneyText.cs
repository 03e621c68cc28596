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
    }

    /// <summary>Removes the label; the end of its animation calls it.</summary>
    public void destroyObject() => Destroy(GameObject);

    /// <inheritdoc />
    protected override void Start() => updateText();

    /// <inheritdoc />
    protected override void Update() => Transform.LocalRotation = Quaternion.Identity;
}
