/*
 * Builds the settings pop-up's objects once, while the scene is laid, and wires its buttons to
 * components on the managers object. Build makes the card through BuildCard and two rows through
 * SwitchRow, hands the on and off looks to SettingsGame, then adds the social buttons and their
 * note line. It needs the managers object, its SettingsGame and the main canvas to exist already.
 * The finished root is left in refs.SettingsMenu, where PopupBuilder.Build picks it up and moves
 * it under the menu animator, so this step has to run before that one.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The settings pop-up's content: a card over a dimmed screen with the sound and vibration switches (each with an on
/// and an off look), the rate, like, follow and photo buttons with a note line under them that answers each press, and
/// a close button. The root starts hidden; the pop-up manager's animation shows and hides it.
/// </summary>
internal static class SettingsMenuStep
{
    /// <summary>The operation of the pop-up manager that the close button calls.</summary>
    public const string CloseSettings = "closeSettingsMenu";

    private static readonly Vector2 SwitchSize = new(230f, 104f);
    private static readonly Vector2 RowSize = new(740f, 150f);
    private static readonly Vector2 WideButtonSize = new(620f, 118f);

    /// <summary>
    /// The null-forgiving operators check nothing at run time, so a missing managers object,
    /// SettingsGame or main canvas stops the build with a null reference.
    /// </summary>
    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        _ = scene;
        var managers = refs.Managers!;
        var settings = managers.GetComponent<SettingsGame>()!;
        var root = refs.MainCanvas!.CreateElement("Settings menu").StretchToParent().GameObject;
        // PopupBuilder.Adopt copies this image's colour onto a separate dim and clears it here, so
        // that the backdrop can fade apart from the card.
        var backdrop = root.AddComponent<Image>();
        backdrop.Color = CorePalette.Backdrop;

        var card = BuildCard(root, managers);
        // Vertical places are counted down from the card's top edge, as top minus a distance. The
        // rows at 290 and 464 are 174 apart and 150 tall, which leaves a gap of 24.
        var top = CoreLayout.SettingsCardSize.Y / 2f;
        var (soundOn, soundOff) = SwitchRow(card, "Sound", new Vector2(0f, top - 290f), managers, nameof(SettingsGame.changeSound));
        var (vibrationOn, vibrationOff) = SwitchRow(card, "Vibration", new Vector2(0f, top - 464f), managers, nameof(SettingsGame.changeVibration));
        settings.soundON = [soundOn];
        settings.soundOFF = [soundOff];
        settings.vibrationON = [vibrationOn];
        settings.vibrationOFF = [vibrationOff];

        // Each social button answers on the note line, after its own operation: on this computer most of them can
        // open nothing, and a press that does nothing visible reads as broken.
        var note = managers.AddComponent<SettingsNote>();
        // The label is a child of the card, but SettingsNote sits on the managers object, outside
        // the root that is switched on and off.
        note.note = CoreWidgets.Label(card, "Note", new Vector2(0f, top - 1205f), new Vector2(800f, 60f), "", 38f, CorePalette.DarkInk, bold: true);
        CoreWidgets.CaptionButton(card, "Rate button", new Vector2(0f, top - 640f), WideButtonSize, CorePalette.Rate, "\u2605 RATE US", managers, nameof(SettingsGame.doRate))
            .BindTo(managers, nameof(SettingsNote.ratePressed));
        // The order of the two bindings matters: linkPressed reads SettingsGame.LastLinkOpened,
        // which has to describe this press and not an earlier one.
        CoreWidgets.CaptionButton(card, "Like button", new Vector2(0f, top - 788f), WideButtonSize, CorePalette.Like, "LIKE US", managers, nameof(SettingsGame.doLike))
            .BindTo(managers, nameof(SettingsNote.linkPressed));
        CoreWidgets.CaptionButton(card, "Follow button", new Vector2(0f, top - 936f), WideButtonSize, CorePalette.Follow, "FOLLOW US", managers, nameof(SettingsGame.doTwitter))
            .BindTo(managers, nameof(SettingsNote.linkPressed));
        CoreWidgets.CaptionButton(card, "Photos button", new Vector2(0f, top - 1084f), WideButtonSize, CorePalette.Photos, "SHARE PHOTOS", managers, nameof(SettingsGame.doInsta))
            .BindTo(managers, nameof(SettingsNote.sharePressed));

        root.SetActive(false);
        // If this stayed null, PopupBuilder would lay a plain card with an empty body under the
        // settings name instead.
        refs.SettingsMenu = root;
    }

    private static GameObject BuildCard(GameObject root, GameObject managers)
    {
        var size = CoreLayout.SettingsCardSize;
        CoreWidgets.Panel(root, "Card shadow", new Vector2(0f, -16f), size, new Color(0f, 0f, 0f, 0.3f), cornerRadius: 64f).RaycastTarget = false;
        var card = CoreWidgets.Panel(root, "Card", Vector2.Zero, size, CorePalette.Card, cornerRadius: 64f).GameObject;
        var top = size.Y / 2f;
        // The header's rounded lower corners begin 106 units below the card's top (170 - 64). The
        // square base covers 100 to 170, so the band ends in a straight edge.
        CoreWidgets.Panel(card, "Header", new Vector2(0f, top - 85f), new Vector2(size.X, 170f), CorePalette.CardHeader, cornerRadius: 64f).RaycastTarget = false;
        CoreWidgets.Panel(card, "Header base", new Vector2(0f, top - 135f), new Vector2(size.X, 70f), CorePalette.CardHeader, ImageShape.Rectangle).RaycastTarget = false;
        // PopupBuilder.Adopt finds the title text by the object name "Title", so renaming it
        // leaves the pop-up without one.
        var title = CoreWidgets.Label(card, "Title", new Vector2(0f, top - 88f), new Vector2(size.X, 120f), "SETTINGS", 70f, CorePalette.Ink, bold: true);
        title.ShadowColor = new Color(0f, 0f, 0f, 0.3f);

        var close = CoreWidgets.Button(card, "Close button", new Vector2(size.X / 2f - 40f, top - 30f), new Vector2(116f, 116f), CorePalette.Close,
            managers, CloseSettings, ImageShape.Circle);
        CoreWidgets.Label(close.GameObject, "Cross", new Vector2(0f, 2f), new Vector2(116f, 116f), "\u2715", 58f, CorePalette.Ink, bold: true);
        return card;
    }

    private static (GameObject On, GameObject Off) SwitchRow(GameObject card, string caption, Vector2 position, GameObject managers, string method)
    {
        var row = CoreWidgets.Panel(card, caption + " row", position, RowSize, CorePalette.CardRow, cornerRadius: 40f);
        row.RaycastTarget = false;
        CoreWidgets.Label(row.GameObject, "Caption", new Vector2(-140f, 0f), new Vector2(420f, 100f), caption, 54f, CorePalette.DarkInk,
            bold: true, TextAlignment.MiddleLeft);

        // The switch itself is transparent and takes the press for both looks, whose own images
        // ignore presses.
        var toggle = CoreWidgets.Button(row.GameObject, caption + " switch", new Vector2(230f, 0f), SwitchSize, Color.Clear, managers, method,
            cornerRadius: SwitchSize.Y / 2f);
        var on = SwitchLook(toggle.GameObject, "On", CorePalette.SwitchOn, "ON", knobRight: true);
        var off = SwitchLook(toggle.GameObject, "Off", CorePalette.SwitchOff, "OFF", knobRight: false);
        return (on, off);
    }

    private static GameObject SwitchLook(GameObject toggle, string name, Color color, string word, bool knobRight)
    {
        var look = CoreWidgets.Panel(toggle, name, Vector2.Zero, SwitchSize, color, cornerRadius: SwitchSize.Y / 2f);
        look.RaycastTarget = false;
        // Puts the knob's centre half a height in from the end: (230 - 104) / 2 = 63 to the right
        // for on, -63 for off. The 88-wide knob then keeps a margin of 8, and the word goes to the
        // other side at about 50.
        var knobX = (SwitchSize.X - SwitchSize.Y) / 2f * (knobRight ? 1f : -1f);
        var knob = CoreWidgets.Panel(look.GameObject, "Knob", new Vector2(knobX, 0f), new Vector2(SwitchSize.Y - 16f, SwitchSize.Y - 16f), CorePalette.Ink, ImageShape.Circle);
        knob.RaycastTarget = false;
        CoreWidgets.Label(look.GameObject, "Word", new Vector2(-knobX * 0.8f, 0f), new Vector2(120f, 80f), word, 38f, CorePalette.Ink, bold: true);
        return look.GameObject;
    }
}
