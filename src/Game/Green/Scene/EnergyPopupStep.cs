using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The energy upgrades pop-up: the price, efficiency and speed cards, with the panels' own receiver that shows the
/// cards as the pop-up opens; and video mode with the save wipe, whose buttons sit in the debug console.
/// </summary>
internal static class EnergyPopupStep
{
    private static readonly Vector2 CardSize = new(820f, 190f);

    public static void Build(Scene scene, CoreSceneRefs core)
    {
        if (!core.Popups.TryGetValue("energyUpgradesMenu", out var popup))
        {
            scene.Logs.CreateLogger(typeof(EnergyPopupStep).FullName!).LogError("The core built no energy upgrades pop-up; the energy panels have no cards");
            return;
        }

        var panels = scene.CreateElement("Energy panels", popup.Body.Transform).StretchToParent();
        var receiver = scene.CreateObject("Energy upgrades animator");
        var animator = GreenClips.Attach(receiver, GreenClips.EnergyPanels());
        receiver.AddComponent<EnergyUpgradesAnimator>().energyUpgradesMenu = panels.GameObject;
        if (core.Menus?.GetComponent<Menus>() is { } menus)
        {
            menus.animatorEnergyUpgrades = animator;
        }

        var top = popup.Body.SizeDelta.Y / 2f - CardSize.Y / 2f - 10f;
        Card<EnergyPrice>(scene, panels.Transform, "Energy price", "Every source earns more", "$", GreenPalette.Energy, top);
        Card<EnergyEfficiency>(scene, panels.Transform, "Efficiency", "More energy from every cycle", "★", PopupPalette.Ribbon, top - (CardSize.Y + 14f));
        Card<EnergySpeed>(scene, panels.Transform, "Speed", "Cycles run faster", "»", PopupPalette.Purple, top - 2f * (CardSize.Y + 14f));

        // Video mode gives every level away and the wipe empties the save: tools for showing and testing the game,
        // so their buttons live in the debug console and never in the player's pop-up.
        var video = scene.CreateObject("Video energy").AddComponent<VideoEnergy>();
        DebugConsoleBuilder.AddWorldRow(scene, "Green city tools",
            ("VIDEO MODE", video.GameObject, nameof(VideoEnergy.startVideoAnimation)),
            ("RESET SAVE", video.GameObject, nameof(VideoEnergy.resetSavedData)));
    }

    /// <summary>
    /// Each panel gets its own object, since Wire binds the buy button to that object by the method
    /// name "upgrade".
    /// </summary>
    private static void Card<T>(Scene scene, Transform parent, string title, string caption, string glyph, Color color, float y) where T : GreenUpgradePanel, new()
    {
        var panel = scene.CreateObject(title).AddComponent<T>();
        GreenCardBuilder.Build(parent, title, caption, glyph, color, new Vector2(0f, y), CardSize).Wire(panel);
    }
}
