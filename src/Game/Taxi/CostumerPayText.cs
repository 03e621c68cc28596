using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>The "+$" label that rises once, where a fare or a tip was paid; it is placed once and does not follow.</summary>
public sealed class CostumerPayText : Component, ICostumerPayLabel
{
    /// <summary>How far in front of its canvas the label is drawn.</summary>
    public const float Depth = -1000f;

    public Text[] moneyText = [];
    public float money;
    public GameObject? canvas;
    public Camera? cam;
    public GameObject? WorldObject;
    public RectTransform? UI_Element;
    public RectTransform? CanvasRect;
    public GameObject? costumer;
    public bool moreUp;

    void ICostumerPayLabel.setup(Component costumer, float money, bool moreUp)
    {
        this.costumer = costumer.GameObject;
        this.money = money;
        updateText();
        this.moreUp = moreUp;
        setPosition();
    }

    public void updateText() => UpgradePanelView.SetTexts(moneyText, "+$ " + NumberPattern.Format(money, "F2"));

    public void setPosition()
    {
        var manager = CostumerManager.Instance;
        canvas = manager?.canvas;
        cam = manager?.cam;
        ScreenLabelPlacement.PlaceOrLog(this, "Fare", canvas, cam, () => WorldObject = costumer,
            () => WorldObject?.Transform.Position ?? Transform.Position, moreUp, Depth, ref CanvasRect, ref UI_Element);
    }

    public void destroyObject() => Destroy(GameObject);

    /// <inheritdoc />
    protected override void Start() => updateText();

    /// <inheritdoc />
    protected override void Update() => Transform.LocalRotation = System.Numerics.Quaternion.Identity;
}
