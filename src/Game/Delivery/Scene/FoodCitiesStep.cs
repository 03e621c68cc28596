using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The food cities in the game scene: their prices, level gates and rewards, the for-sale and bought scenery of
/// cities 1 to 4, the two city pop-ups, the round cities button under the top bar with its "new city" badge, and
/// the dock's nudge when the city in view changes.
/// </summary>
internal static class FoodCitiesStep
{
    /// <summary>The cities button's top-right corner, from the screen's top-right, below the top bar.</summary>
    public static readonly Vector2 ButtonPosition = new(-26f, -CoreLayout.TopBarHeight - 60f);

    public const float ButtonSize = 170f;

    /// <summary>Seconds between two looks at whether the next city can be bought.</summary>
    public const float WarningSeconds = 0.5f;

    private const float NudgeSeconds = 0.3f;

    public static CityFood Build(Scene scene, CoreSceneRefs core, DeliveryScenery scenery, DeliveryPanelsRefs panels)
    {
        var count = scenery.Cities.Count;
        var holder = scene.CreateObject("Food Cities");
        var cities = holder.AddComponent<CityFood>();
        // An empty marker the cities' holder carries; nothing reads it.
        holder.AddComponent<NumberOfCities>();
        cities.numberOfCities = count;
        cities.cityUnlocked = new int[count];
        cities.levelNeeded = FoodCityNumbers.LevelNeeded[..count];
        cities.price = FoodCityNumbers.Price[..count];
        cities.reward = FoodCityNumbers.Reward[..count];
        // City 0 is always bought and has no for-sale look; cities 1 to 4 each switch their own pair.
        cities.cityLockedObjects_1 = [scenery.Cities[1].Locked];
        cities.cityUnlockedObjects_1 = [scenery.Cities[1].Unlocked];
        cities.cityLockedObjects_2 = [scenery.Cities[2].Locked];
        cities.cityUnlockedObjects_2 = [scenery.Cities[2].Unlocked];
        cities.cityLockedObjects_3 = [scenery.Cities[3].Locked];
        cities.cityUnlockedObjects_3 = [scenery.Cities[3].Unlocked];
        cities.cityLockedObjects_4 = [scenery.Cities[4].Locked];
        cities.cityUnlockedObjects_4 = [scenery.Cities[4].Unlocked];
        cities.GameObject.AddComponent<CityWarningRefresh>().seconds = WarningSeconds;

        CityPopupsStep.Build(scene, core, cities);
        if (core.MainCanvas is { } canvas && core.Menus is { } menus)
        {
            cities.cityWarning = CitiesButton(canvas.Transform, menus);
        }
        else
        {
            scene.Logs.CreateLogger(typeof(FoodCitiesStep).FullName!).LogError("The core built no main canvas or menus; the cities pop-up cannot be opened");
        }

        if (panels.ShopButton?.Transform.Parent is { } dock)
        {
            cities.menuBottomAnimator = Nudge(dock.GameObject);
        }

        return cities;
    }

    /// <summary>A round blue button with a little skyline that opens the cities pop-up; returns its red badge.</summary>
    private static GameObject CitiesButton(Transform canvas, GameObject menus)
    {
        var button = canvas.Scene.CreateElement("Cities button", canvas).Place(new Vector2(1f, 1f), ButtonPosition, new Vector2(ButtonSize, ButtonSize));
        var rim = button.GameObject.AddComponent<Image>();
        rim.Shape = ImageShape.Circle;
        rim.Color = PopupPalette.RibbonLip;
        var face = PopupWidgets.CentredShape(button.Transform, "Face", new Vector2(0f, 5f), new Vector2(ButtonSize - 14f, ButtonSize - 14f), PopupPalette.Ribbon, ImageShape.Circle);
        face.RaycastTarget = false;
        foreach (var (x, w, h) in new[] { (-26f, 26f, 46f), (0f, 28f, 70f), (26f, 24f, 54f) })
        {
            PopupWidgets.CentredShape(face.Transform, "Tower", new Vector2(x, 10f + h / 2f - 28f), new Vector2(w, h), PopupPalette.White, radius: 5f).RaycastTarget = false;
        }

        PopupWidgets.Label(face.Transform, "Caption", "CITIES", new Vector2(0f, -46f), new Vector2(ButtonSize, 44f), 34f, PopupPalette.White, outline: PopupPalette.RibbonLip);
        button.GameObject.AddComponent<Button>().BindTo(menus, nameof(Menus.openCitiesMenu)).Squash();

        var badge = PopupWidgets.CentredShape(button.Transform, "New City Badge", new Vector2(ButtonSize / 2f - 18f, ButtonSize / 2f - 18f), new Vector2(58f, 58f),
            DeliveryPalette.Warning, ImageShape.Circle);
        badge.RaycastTarget = false;
        PopupWidgets.Label(badge.Transform, "Mark", "!", Vector2.Zero, new Vector2(58f, 58f), 40f, PopupPalette.White);
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }

    /// <summary>The dock's little bounce on a city change: it swells and settles once per "anim".</summary>
    private static Animator Nudge(GameObject dock)
    {
        var still = new AnimationClip("dock.still", 0f).Scale("", new Keyframe<Vector3>(0f, Vector3.One));
        var nudge = new AnimationClip("dock.nudge", NudgeSeconds).Scale("",
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(NudgeSeconds * 0.4f, new Vector3(1.04f, 1.1f, 1f), Ease.EaseOut),
            new Keyframe<Vector3>(NudgeSeconds, Vector3.One, Ease.EaseIn));
        var layer = new AnimatorLayer("dock");
        layer.AddState("still", still);
        layer.AddState("nudge", nudge);
        layer.AddTransition("still", "nudge").WhenTrigger(CityFood.BottomMenuTrigger);
        layer.AddTransition("nudge", "nudge").WhenTrigger(CityFood.BottomMenuTrigger);
        layer.AddTransition("nudge", "still").AfterClip();
        var controller = new AnimatorController("Dock");
        controller.AddLayer(layer);
        var animator = dock.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }
}
