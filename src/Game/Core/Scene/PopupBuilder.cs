using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Lays the pop-up layer: a canvas above the top bar holding the main menu animator and, under it, one root per
/// pop-up with its card. Each root gets a layer of the animator that grows the card in on its open trigger and
/// shrinks it away on its close trigger, firing the root events of <see cref="MenusAnimator"/>.
/// </summary>
internal static class PopupBuilder
{
    /// <summary>Above the top bar and the tab bar, below the video overlay.</summary>
    public const int CanvasOrder = 20;

    private const float OpenSeconds = 0.32f;
    private const float CloseSeconds = 0.2f;
    private const float EffectSeconds = 0.2f;
    private const float RibbonHeight = 150f;
    private const string SettingsRoot = "settingsMenu";
    private const string DimName = "Dim";

    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        var canvas = scene.CreateCanvas("Pop-ups", sortOrder: CanvasOrder);
        var holder = scene.CreateElement("Menus Animator", canvas.Transform).StretchToParent();
        var animator = holder.GameObject.AddComponent<Animator>();
        var menusAnimator = holder.GameObject.AddComponent<MenusAnimator>();
        var controller = new AnimatorController("Menus");
        var popups = new Dictionary<string, CorePopup>(StringComparer.Ordinal);
        foreach (var entry in PopupCatalog.Roots)
        {
            var popup = entry.Name == SettingsRoot && refs.SettingsMenu is { } built
                ? Adopt(holder.Transform, entry, built)
                : BuildRoot(holder.Transform, entry, refs.Menus);
            entry.Assign(menusAnimator, popup.Root);
            controller.AddLayer(BuildLayer(entry, popup));
            popups.Add(entry.Name, popup);
        }

        refs.SettingsMenu = popups[SettingsRoot].Root;
        var back = holder.GameObject.AddComponent<BackKey>();
        back.popups = [.. PopupCatalog.Roots.Select(e => popups[e.Name].Root)];
        back.closeButtons = [.. PopupCatalog.Roots.Select(e => CloseButtonOf(popups[e.Name], e.CloseOperation))];

        animator.Controller = controller;
        ExplosionTemplates.Assign(menusAnimator);
        menusAnimator.coinObject = [.. refs.RewardCoins];
        refs.MenusAnimator = menusAnimator;
        refs.Popups = popups;
        if (refs.Menus is { } menus)
        {
            menus.GetComponent<Menus>()!.animator = animator;
        }
    }

    /// <summary>The button of <paramref name="popup"/> that calls its close operation, or null when none does.</summary>
    private static Button? CloseButtonOf(CorePopup popup, string? operation) =>
        operation is null ? null : popup.CloseButton ?? popup.Root.GetComponentsInChildren<Button>(includeInactive: true)
            .FirstOrDefault(b => b.Bindings.Any(binding => binding.MethodName == operation));

    /// <summary>
    /// Takes a root another step built (the settings card): it moves under the animator and takes the root's name.
    /// Everything on it but its own backdrop goes into one "Card" that grows in and shrinks away, shadow and all.
    /// </summary>
    private static CorePopup Adopt(Transform holder, PopupRootEntry entry, GameObject root)
    {
        root.Transform.SetParent(holder, worldPositionStays: false);
        root.Name = entry.Name;
        var content = root.Transform.Children.ToArray();
        // The root's own backdrop moves onto a dim that can fade without fading the card.
        var color = PopupPalette.Dim;
        if (root.GetComponent<Image>() is { } backdrop)
        {
            color = backdrop.Color;
            backdrop.Color = Color.Clear;
        }

        AddDim(root.GetComponent<RectTransform>()!, color);
        var card = holder.Scene.CreateElement("Card", root.Transform).StretchToParent();
        foreach (var child in content)
        {
            child.SetParent(card.Transform, worldPositionStays: false);
        }

        var title = card.GameObject.GetComponentsInChildren<Text>(includeInactive: true).FirstOrDefault(t => t.GameObject.Name == "Title");
        root.SetActive(false);
        return new CorePopup(entry.Name, root, card, title, card, null);
    }

    /// <summary>The dim over the world: it takes every press that misses the card, so nothing is tapped through a pop-up.</summary>
    private static void AddDim(RectTransform root, Color color)
    {
        var dim = root.Scene.CreateElement(DimName, root.Transform).StretchToParent();
        dim.GameObject.AddComponent<CanvasGroup>();
        dim.GameObject.AddComponent<Image>().Color = color;
    }

    /// <summary>The layer that grows <paramref name="popup"/>'s card in and out and fades its dim, driven by the entry's triggers.</summary>
    public static AnimatorLayer BuildLayer(PopupRootEntry entry, CorePopup popup)
    {
        var settings = new PopupAnimationSettings(entry.OpenTrigger, entry.CloseTrigger)
        {
            LayerName = entry.Name,
            TargetPath = entry.Name + "/Card",
            OpenEvent = entry.OpenEvent,
            CloseEvent = entry.CloseEvent,
            OpenSeconds = OpenSeconds,
            CloseSeconds = CloseSeconds,
            OpeningEvents = entry.OpeningEffect is { } effect ? [new AnimationEvent(EffectSeconds, effect)] : [],
        };
        var layer = PopupAnimation.Build(settings);
        // The world behind darkens as the card grows and brightens again as it shrinks.
        var dim = entry.Name + "/" + DimName;
        layer.FindState(PopupAnimation.Opening)!.Clip!.Alpha(dim, new Keyframe<float>(0f, 0f), new Keyframe<float>(OpenSeconds * 0.6f, 1f));
        layer.FindState(PopupAnimation.Closing)!.Clip!.Alpha(dim, new Keyframe<float>(0f, 1f), new Keyframe<float>(CloseSeconds, 0f));
        return layer;
    }

    private static CorePopup BuildRoot(Transform holder, PopupRootEntry entry, GameObject? menus)
    {
        var popup = BuildCard(holder, entry.Name, entry.Title, entry.CardSize);
        if (entry.CloseOperation is { } operation && menus is not null)
        {
            var close = PopupWidgets.CloseButton(popup.Card.Transform, entry.CardSize);
            close.BindTo(menus, operation);
            popup = new CorePopup(popup.Name, popup.Root, popup.Card, popup.Title, popup.Body, close);
        }

        return popup;
    }

    /// <summary>
    /// A hidden pop-up root of the core's look under <paramref name="holder"/>: the dim, a card of <paramref name="size"/>
    /// with its ribbon and <paramref name="title"/>, and an empty body; the owner adds the close button.
    /// </summary>
    public static CorePopup BuildCard(Transform holder, string name, string title, Vector2 size)
    {
        var scene = holder.Scene;
        var root = scene.CreateElement(name, holder).StretchToParent();
        AddDim(root, PopupPalette.Dim);

        var card = scene.CreateElement("Card", root.Transform).Place(PopupWidgets.Centre, new Vector2(0f, -20f), size);
        card.Pivot = PopupWidgets.Centre;
        PopupWidgets.CentredShape(card.Transform, "Shadow", new Vector2(0f, -18f), size, PopupPalette.CardShadow, radius: 56f);
        PopupWidgets.CentredShape(card.Transform, "Edge", Vector2.Zero, size, PopupPalette.CardEdge, radius: 56f);
        PopupWidgets.CentredShape(card.Transform, "Face", new Vector2(0f, 4f), size - new Vector2(16f, 24f), PopupPalette.Card, radius: 50f);

        var ribbonY = size.Y / 2f - 10f;
        var ribbonSize = new Vector2(size.X - 60f, RibbonHeight);
        PopupWidgets.CentredShape(card.Transform, "Ribbon Lip", new Vector2(0f, ribbonY - 10f), ribbonSize, PopupPalette.RibbonLip, radius: 44f);
        PopupWidgets.CentredShape(card.Transform, "Ribbon", new Vector2(0f, ribbonY), ribbonSize - new Vector2(0f, 10f), PopupPalette.Ribbon, radius: 44f);
        var titleText = PopupWidgets.Label(card.Transform, "Title", title, new Vector2(0f, ribbonY), ribbonSize, 68f, PopupPalette.White,
            outline: PopupPalette.RibbonLip);

        var bodySize = new Vector2(size.X - 80f, size.Y - RibbonHeight - 60f);
        var body = scene.CreateElement("Body", card.Transform).Place(PopupWidgets.Centre, new Vector2(0f, -RibbonHeight / 2f), bodySize);
        body.Pivot = PopupWidgets.Centre;

        root.GameObject.SetActive(false);
        return new CorePopup(name, root.GameObject, card, titleText, body, null);
    }
}
