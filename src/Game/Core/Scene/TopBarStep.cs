/*
 * Builds the top bar under the main canvas and records it in refs.TopBar. Build lays the strip and
 * its bottom edge line, then calls one method each for the coin pill, the rate tag and the
 * settings button. The first two hand their texts, the icon and its animator to the CoinManager
 * found on the managers object, so that component must be there before Build runs. The settings
 * button is bound by name to the same object.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The top bar: the coin pill (coin icon, short counter, exact counter), the passive-rate tag under it, the settings
/// button at the right, and a free stretch in the middle for the level bar and the double-earnings button.
/// Everything inside is placed from the bar's centre, which the reward coins' flight relies on.
/// </summary>
internal static class TopBarStep
{
    /// <summary>The operation of the pop-up manager that the settings button calls.</summary>
    public const string OpenSettings = "openSettingsMenu";

    /// <summary>
    /// Needs refs.Managers and refs.MainCanvas to be set.
    /// </summary>
    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        _ = scene;
        var managers = refs.Managers!;
        var bar = refs.MainCanvas!.CreateElement("Top bar");
        PlaceAtTop(bar);
        refs.TopBar = bar;
        var strip = bar.GameObject.AddComponent<Image>();
        strip.Color = CorePalette.TopBarStrip;
        // The strip spans the whole width, so it must not catch presses meant for what lies under
        // it.
        strip.RaycastTarget = false;
        var edge = bar.CreateElement("Edge");
        edge.AnchorMin = Vector2.Zero;
        edge.AnchorMax = new Vector2(1f, 0f);
        edge.Pivot = new Vector2(0.5f, 0f);
        // With the anchors on the bar's bottom corners and the pivot at the bottom, the line keeps
        // the bar's full width and rises 6 units inside it.
        edge.SizeDelta = new Vector2(0f, 6f);
        var edgeLine = edge.GameObject.AddComponent<Image>();
        edgeLine.Color = CorePalette.PillRim;
        edgeLine.RaycastTarget = false;

        var coins = managers.GetComponent<CoinManager>()!;
        BuildCoinPill(bar.GameObject, coins);
        BuildRateTag(bar.GameObject, coins);
        BuildSettingsButton(bar.GameObject, managers);
    }

    /// <summary>Anchors an element like the top bar: across the top of the screen, its pivot on the top edge.</summary>
    public static void PlaceAtTop(RectTransform rect)
    {
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        // The zero is added to the anchored width, so the element stays as wide as its parent; the
        // height hangs down from the top edge.
        rect.SizeDelta = new Vector2(0f, CoreLayout.TopBarHeight);
        rect.AnchoredPosition = Vector2.Zero;
    }

    private static void BuildCoinPill(GameObject bar, CoinManager coins)
    {
        // The rim is 8 larger than the pill in both directions, which shows as a border of 4 all
        // round. Its radius is 4 larger too, so the two curves stay parallel.
        var rim = CoreWidgets.Panel(bar, "Coin pill", CoreLayout.CoinPillPosition, CoreLayout.CoinPillSize + new Vector2(8f, 8f),
            CorePalette.PillRim, cornerRadius: CoreLayout.CoinPillSize.Y / 2f + 4f);
        rim.RaycastTarget = false;
        var pill = CoreWidgets.Panel(rim.GameObject, "Pill", Vector2.Zero, CoreLayout.CoinPillSize, CorePalette.Pill,
            cornerRadius: CoreLayout.CoinPillSize.Y / 2f);
        pill.RaycastTarget = false;

        // Both counters are 290 wide and centred at x 82, so their left-aligned texts start on the
        // same line, 63 left of the pill's centre.
        var shortCounter = CoreWidgets.Label(pill.GameObject, "Coins", new Vector2(82f, 15f), new Vector2(290f, 76f), "0", 66f,
            CorePalette.Ink, bold: true, TextAlignment.MiddleLeft);
        shortCounter.ShadowColor = new Color(0f, 0f, 0f, 0.35f);
        var bigCounter = CoreWidgets.Label(pill.GameObject, "Coins exact", new Vector2(82f, -36f), new Vector2(290f, 36f), "0.00", 28f,
            CorePalette.SoftInk, alignment: TextAlignment.MiddleLeft);

        // The icon is a child of the rim, not of the pill, so its position counts from the rim's
        // centre. The animator has to be added before it is looked up for the CoinManager below.
        var icon = CoreWidgets.Coin(rim.GameObject, "Coin icon", CoreLayout.CoinIconPosition, CoreLayout.CoinIconSize);
        icon.GameObject.AddComponent<Animator>().Controller = CoreClips.TopBarCoinBump();

        coins.coinsText = [shortCounter];
        coins.coinsTextBig = [bigCounter];
        coins.coinObject = icon;
        coins.coinTopBarAnimator = icon.GetComponent<Animator>();
    }

    private static void BuildRateTag(GameObject bar, CoinManager coins)
    {
        // Half the height as radius gives the tag fully round ends.
        var tag = CoreWidgets.Panel(bar, "Rate tag", CoreLayout.RateTagPosition, CoreLayout.RateTagSize, CorePalette.Income,
            cornerRadius: CoreLayout.RateTagSize.Y / 2f);
        tag.RaycastTarget = false;
        var arrow = CoreWidgets.Label(tag.GameObject, "Up", new Vector2(-92f, 2f), new Vector2(44f, 50f), "+", 40f, new Color(1f, 1f, 1f, 0.9f), bold: true);
        arrow.RaycastTarget = false;
        var rate = CoreWidgets.Label(tag.GameObject, "Rate", new Vector2(18f, 0f), new Vector2(190f, 52f), "20.00/s", 34f, CorePalette.Ink, bold: true);
        rate.ShadowColor = new Color(0f, 0.25f, 0.05f, 0.5f);
        // Only the rate text goes to the CoinManager; the plus sign stays fixed.
        coins.coinsToAddText = [rate];
    }

    private static void BuildSettingsButton(GameObject bar, GameObject managers)
    {
        var size = new Vector2(CoreLayout.SettingsButtonSize, CoreLayout.SettingsButtonSize);
        // The lip is the same circle set 8 lower and created before the button, so just a crescent
        // shows beneath it.
        CoreWidgets.Panel(bar, "Settings button lip", CoreLayout.SettingsButtonPosition + new Vector2(0f, -8f), size,
            CorePalette.RoundButtonRim, ImageShape.Circle).RaycastTarget = false;
        var button = CoreWidgets.Button(bar, "Settings button", CoreLayout.SettingsButtonPosition, size, CorePalette.RoundButton,
            managers, OpenSettings, ImageShape.Circle);
        Gear(button.GameObject, CoreLayout.SettingsButtonSize * 0.62f);
    }

    /// <summary>A cog: four crossed bars for the teeth, a disc, and a hole in the button's colour.</summary>
    private static void Gear(GameObject parent, float diameter)
    {
        var gear = parent.CreateElement("Gear").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(diameter, diameter));
        // Each bar runs through the centre and makes two opposite teeth, so turns of 0, 45, 90 and
        // 135 degrees give eight.
        for (var i = 0; i < 4; i++)
        {
            var tooth = CoreWidgets.Panel(gear.GameObject, "Tooth", Vector2.Zero, new Vector2(diameter, diameter * 0.24f), CorePalette.Ink, ImageShape.Rectangle);
            tooth.Transform.LocalRotation = Rotations.Euler(0f, 0f, 45f * i);
            tooth.RaycastTarget = false;
        }

        // At a diameter of 100 the disc is 76 wide, so each tooth sticks out by 12, and the hole
        // is 34 wide.
        CoreWidgets.Panel(gear.GameObject, "Disc", Vector2.Zero, new Vector2(diameter * 0.76f, diameter * 0.76f), CorePalette.Ink, ImageShape.Circle)
            .RaycastTarget = false;
        // Nothing is cut out: the hole is a disc painted over the others, so it has to come last
        // and keep the colour given to the settings button.
        CoreWidgets.Panel(gear.GameObject, "Hole", Vector2.Zero, new Vector2(diameter * 0.34f, diameter * 0.34f), CorePalette.RoundButton, ImageShape.Circle)
            .RaycastTarget = false;
    }
}
