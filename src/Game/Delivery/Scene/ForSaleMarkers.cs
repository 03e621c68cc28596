using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The "BUY" signs standing on a city's empty apartment lots: a green sign while the city's next apartment is
/// affordable, a grey one otherwise. Tapping either opens the apartment pop-up on that lot. The signs live on a
/// world canvas under the bought city, so a city for sale shows none.
/// </summary>
internal static class ForSaleMarkers
{
    /// <summary>How high over the lot's ground the sign floats.</summary>
    public const float Height = 2.2f;

    private static readonly Vector2 SignSize = new(200f, 120f);

    /// <summary>The looks and buttons of each apartment's sign, by apartment number.</summary>
    public sealed record Signs(GameObject[] Possible, GameObject[] NotPossible, GameObject[] Buttons, GameObject[] Hands);

    public static Signs Add(Scene scene, CoreSceneRefs refs, CityLayout city, CityScenery scenery, Apartments apartments)
    {
        var canvas = scene.CreateCanvas($"For sale signs {city.Index}", CanvasRenderMode.WorldSpace);
        canvas.ReferenceResolution = CoreLayout.ReferenceResolution;
        canvas.ScaleWithDistance = false;
        canvas.Transform.SetParent(scenery.Unlocked.Transform, worldPositionStays: false);
        var count = city.Apartments.Count;
        var signs = new Signs(new GameObject[count], new GameObject[count], new GameObject[count], new GameObject[count]);
        foreach (var lot in city.Apartments)
        {
            var a = lot.Index;
            var sign = canvas.CreateElement($"Apartment {a} for sale").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, SignSize);
            var centre = lot.Lot.Center;
            sign.Transform.Position = new Vector3(centre.X, lot.FrontGround + Height, centre.Y);
            var button = sign.GameObject.AddComponent<Button>()
                .BindTo(apartments.GameObject, nameof(Apartments.chooseCity), city.Index)
                .BindTo(apartments.GameObject, nameof(Apartments.chooseApartment), a);
            if (refs.Menus is { } menus)
            {
                button.BindTo(menus, nameof(Menus.openApartment));
            }

            signs.Possible[a] = Look(sign.GameObject, "Can buy", PopupPalette.Green, PopupPalette.GreenLip);
            signs.NotPossible[a] = Look(sign.GameObject, "Cannot buy", Color.FromHex("#8E97A6"), Color.FromHex("#5D6573"));
            var hand = CoreWidgets.Label(sign.GameObject, "Hand", new Vector2(70f, -80f), new Vector2(90f, 90f), "☝", 80f, CorePalette.Ink, bold: true);
            hand.OutlineColor = CorePalette.TextOutline;
            hand.OutlineWidth = 4f;
            hand.RaycastTarget = false;
            hand.GameObject.SetActive(false);
            signs.Hands[a] = hand.GameObject;
            signs.Buttons[a] = sign.GameObject;
        }

        return signs;
    }

    private static GameObject Look(GameObject sign, string name, Color face, Color lip)
    {
        var look = sign.CreateElement(name).StretchToParent().GameObject;
        CoreWidgets.Panel(look, "Lip", new Vector2(0f, -8f), SignSize, lip, cornerRadius: 30f).RaycastTarget = false;
        // The face takes the tap; the sign above it holds the button.
        CoreWidgets.Panel(look, "Face", Vector2.Zero, SignSize, face, cornerRadius: 30f);
        var house = CoreWidgets.Label(look, "House", new Vector2(-52f, 4f), new Vector2(80f, 90f), "⌂", 70f, CorePalette.Ink, bold: true);
        house.RaycastTarget = false;
        var caption = CoreWidgets.Label(look, "Caption", new Vector2(28f, 2f), new Vector2(120f, 90f), "BUY", 50f, CorePalette.Ink, bold: true);
        caption.OutlineColor = lip;
        caption.OutlineWidth = 4f;
        caption.RaycastTarget = false;
        return look;
    }
}
