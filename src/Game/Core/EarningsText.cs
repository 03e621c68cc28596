using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The "+1.5K" that rises where money was made: placed once on the factory's screen canvas over a stored world
/// point, then left to its animation, which ends by destroying it.
/// </summary>
public sealed class EarningsText : Component
{
    /// <summary>How far the label sits in front of the canvas.</summary>
    public const float Depth = -500f;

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
    public Vector3 position;

    /// <summary>Writes the amount into every text.</summary>
    public void updateText()
    {
        UpgradePanelView.SetTexts(moneyText, "+" + CoinManager.displayCoins(money));
    }

    /// <summary>Moves the label onto the canvas, over <see cref="position"/> as the camera sees it now.</summary>
    public void setPosition()
    {
        var manager = PickupTextManager.Instance;
        canvas = manager?.canvas;
        cam = manager?.cam;
        ScreenLabelPlacement.PlaceOrLog(this, "Earnings", canvas, cam, () => WorldObject = objectToFollow, () => position, moreUp, Depth,
            ref CanvasRect, ref UI_Element);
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
