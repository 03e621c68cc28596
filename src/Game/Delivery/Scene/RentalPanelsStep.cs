using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The fleet page of the bottom tab bar: four rental cards (moto, car, truck, van), each with the type's count, a
/// rent button showing the price (green when affordable, grey when not) and a lock while apartments are missing.
/// </summary>
internal static class RentalPanelsStep
{
    private static readonly Vector2 CardSize = new(250f, 270f);
    private static readonly Color CardColor = Color.FromHex("#FFF7E8");
    private static readonly Color Grey = Color.FromHex("#A3ABB8");
    private static readonly Color GreyLip = Color.FromHex("#6F7785");

    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        var bar = refs.TabBar;
        if (bar is null)
        {
            return;
        }

        var page = scene.CreateElement("Fleet page", bar.Transform).StretchToParent();
        CoreWidgets.Panel(page.GameObject, "Back", new Vector2(0f, 0f), new Vector2(1080f, 300f), new Color(0.06f, 0.11f, 0.21f, 0.82f), cornerRadius: 0f);
        var cards = new (string Name, string Glyph, Func<GameObject, VehicleRentalPanel> Add, int[] Needed)[]
        {
            ("MOTO", "M", o => o.AddComponent<VehicleTypeMoto>(), FleetNumbers.MotoApartments),
            ("CAR", "C", o => o.AddComponent<VehicleTypeCar>(), FleetNumbers.CarApartments),
            ("TRUCK", "T", o => o.AddComponent<VehicleTypeTruck>(), FleetNumbers.TruckApartments),
            ("VAN", "V", o => o.AddComponent<VehicleTypeVan>(), FleetNumbers.VanApartments),
        };
        for (var i = 0; i < cards.Length; i++)
        {
            var (name, glyph, add, needed) = cards[i];
            Card(page.GameObject, new Vector2(-397.5f + (i * 265f), 0f), name, glyph, add, needed);
        }

        // The tab bar switches pages by parallel arrays; the fleet page brings its own (unseen) tab looks.
        var selected = scene.CreateObject("Fleet tab selected", page.Transform);
        var plain = scene.CreateObject("Fleet tab", page.Transform);
        plain.SetActive(false);
        bar.menus = [.. bar.menus, page.GameObject];
        bar.buttonsSelected = [.. bar.buttonsSelected, selected];
        bar.buttonsNotSelected = [.. bar.buttonsNotSelected, plain];
    }

    private static void Card(GameObject page, Vector2 at, string name, string glyph, Func<GameObject, VehicleRentalPanel> add, int[] needed)
    {
        var card = CoreWidgets.Panel(page, name + " rental", at, CardSize, CardColor, cornerRadius: 30f).GameObject;
        var panel = add(card);
        panel.apartmentsNeeded = needed;
        var badge = CoreWidgets.Panel(card, "Badge", new Vector2(-78f, 92f), new Vector2(70f, 70f), PopupPalette.Ribbon, ImageShape.Circle);
        CoreWidgets.Label(badge.GameObject, "Glyph", Vector2.Zero, new Vector2(70f, 70f), glyph, 44f, CorePalette.Ink, bold: true);
        CoreWidgets.Label(card, "Name", new Vector2(32f, 92f), new Vector2(160f, 60f), name, 42f, PopupPalette.Ink, bold: true);
        var count = CoreWidgets.Label(card, "Count", new Vector2(-20f, 18f), new Vector2(140f, 80f), "", 64f, PopupPalette.Ink, bold: true);
        var next = CoreWidgets.Label(card, "Next", new Vector2(78f, 22f), new Vector2(70f, 50f), "", 36f, PopupPalette.Green, bold: true);
        panel.levelText = [count];
        panel.nextLevelText = [next];

        var button = CoreWidgets.Panel(card, "Rent", new Vector2(0f, -78f), new Vector2(220f, 88f), new Color(0f, 0f, 0f, 0f), cornerRadius: 44f);
        button.GameObject.AddComponent<Button>().BindTo(card, nameof(VehicleRentalPanel.upgrade));
        var (possible, possiblePrice) = Face(button.GameObject, "Can rent", PopupPalette.Green, PopupPalette.GreenLip);
        var (notPossible, notPossiblePrice) = Face(button.GameObject, "Cannot rent", Grey, GreyLip);
        panel.upgradePossible = [possible];
        panel.upgradeNotPossible = [notPossible];
        panel.priceText = [possiblePrice, notPossiblePrice];

        var lockLook = CoreWidgets.Panel(card, "Locked", new Vector2(0f, 40f), new Vector2(230f, 150f), new Color(0.12f, 0.14f, 0.22f, 0.78f), cornerRadius: 26f);
        lockLook.RaycastTarget = false;
        var lockText = CoreWidgets.Label(lockLook.GameObject, "Why", Vector2.Zero, new Vector2(220f, 140f), "LOCKED", 40f, CorePalette.Ink, bold: true);
        lockText.RaycastTarget = false;
        panel.lockedDisplay = lockLook.GameObject;
    }

    private static (GameObject Look, Text Price) Face(GameObject button, string name, Color face, Color lip)
    {
        var look = button.CreateElement(name).StretchToParent().GameObject;
        CoreWidgets.Panel(look, "Lip", new Vector2(0f, -8f), new Vector2(220f, 88f), lip, cornerRadius: 44f).RaycastTarget = false;
        CoreWidgets.Panel(look, "Face", Vector2.Zero, new Vector2(220f, 88f), face, cornerRadius: 44f).RaycastTarget = false;
        CoreWidgets.Coin(look, "Coin", new Vector2(-72f, 0f), 54f);
        var price = CoreWidgets.Label(look, "Price", new Vector2(24f, 0f), new Vector2(150f, 80f), "", 40f, CorePalette.Ink, bold: true);
        price.OutlineColor = lip;
        price.OutlineWidth = 3f;
        price.RaycastTarget = false;
        return (look, price);
    }
}
