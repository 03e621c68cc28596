/*
 * Builds the widgets of one upgrade card and keeps references to the parts that change later. It
 * holds no upgrade logic: TaxiPanelsStep hands the references to a TaxiPanel and binds Buy to that
 * panel's upgrade method. The green and grey looks lie on top of each other, and one press area
 * beneath serves both.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// One upgrade card of the taxi page: an icon, the title and what it does, the effect ("X3"), and a big price
/// button that is green when the balance covers the price and grey when it does not.
/// </summary>
internal sealed class TaxiUpgradeCard
{
    public static readonly Vector2 Size = new(980f, 210f);
    private static readonly Vector2 BuySize = new(300f, 140f);

    private TaxiUpgradeCard(Text[] price, Text effect, Text level, GameObject possible, GameObject notPossible, Button buy)
    {
        Price = price;
        Effect = effect;
        Level = level;
        Possible = possible;
        NotPossible = notPossible;
        Buy = buy;
    }

    /// <summary>
    /// Two texts, the green look's caption and then the grey one's; both need the price because
    /// either look may be showing.
    /// </summary>
    public Text[] Price { get; }

    public Text Effect { get; }

    public Text Level { get; }

    public GameObject Possible { get; }

    public GameObject NotPossible { get; }

    public Button Buy { get; }

    public static TaxiUpgradeCard Build(Transform parent, string title, string line, string glyph, Color tint, Vector2 position)
    {
        var card = PopupWidgets.CentredShape(parent, title + " Card", position, Size, PopupPalette.CardEdge, radius: 40f);
        var t = card.Transform;
        // The face is 12 narrower and 14 lower than the card and sits 4 up, so the edge colour
        // shows 6 at each side, 3 above and 11 below, like a lip.
        PopupWidgets.CentredShape(t, "Face", new Vector2(0f, 4f), Size - new Vector2(12f, 14f), PopupPalette.Card, radius: 36f).RaycastTarget = false;
        var icon = PopupWidgets.CentredShape(t, "Icon", new Vector2(-380f, 0f), new Vector2(150f, 150f), tint, ImageShape.Circle);
        icon.RaycastTarget = false;
        PopupWidgets.Label(icon.Transform, "Glyph", glyph, Vector2.Zero, new Vector2(150f, 150f), 76f, PopupPalette.White, outline: PopupPalette.Outline);
        // Measured from the card's centre, the icon spans -455 to -305, the texts -300 to 120 and
        // the buy area 150 to 450, all inside the half width of 490. Widening one column means
        // moving its neighbours.
        PopupWidgets.Label(t, "Title", title, new Vector2(-90f, 50f), new Vector2(420f, 70f), 54f, PopupPalette.Ink);
        PopupWidgets.Label(t, "Line", line, new Vector2(-90f, -10f), new Vector2(420f, 50f), 32f, PopupPalette.SoftInk, bold: false);
        var level = PopupWidgets.Label(t, "Level", "", new Vector2(-90f, -62f), new Vector2(420f, 50f), 34f, PopupPalette.SoftInk);
        var effect = PopupWidgets.Label(icon.Transform, "Effect", "X1", new Vector2(0f, -92f), new Vector2(180f, 50f), 40f, PopupPalette.White, outline: PopupPalette.Outline);

        var holder = parent.Scene.CreateElement("Buy", t).Place(PopupWidgets.Centre, new Vector2(300f, 0f), BuySize);
        holder.Pivot = PopupWidgets.Centre;
        var buy = holder.GameObject.AddComponent<Button>();
        var green = PopupWidgets.ChunkyButton(holder.Transform, "Possible", "", Vector2.Zero, BuySize, PopupPalette.Green, PopupPalette.GreenLip, 54f);
        // Both looks are pictures: their own Button components are switched off so that the press
        // belongs to the holder's.
        green.Enabled = false;
        var grey = PopupWidgets.ChunkyButton(holder.Transform, "Not possible", "", Vector2.Zero, BuySize, Color.FromHex("#A9A4B8"), Color.FromHex("#7B7690"), 54f);
        grey.Enabled = false;
        var prices = new[] { Caption(green), Caption(grey) };
        return new TaxiUpgradeCard(prices, effect, level, green.GameObject, grey.GameObject, buy);
    }

    /// <summary>
    /// Relies on the child path that ChunkyButton builds; if those names change, the lookup fails
    /// here while the card is being built.
    /// </summary>
    private static Text Caption(Button look) => look.Transform.Find("Face/Caption")!.GameObject.GetComponent<Text>()!;
}
