using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// How the core's interface sits over the taxi city: a solid top bar, markers that follow the camera's zoom, and a
/// marker canvas of its own for the reward car's button.
/// </summary>
internal static class TaxiInterfaceStep
{
    /// <summary>Height of the tip bubble's centre over the bottom of the screen, in canvas units: clear of the dock.</summary>
    public const float TipBubbleY = TaxiPanelsStep.DockHeight + 90f;

    public static void Build(Scene scene, CoreSceneRefs core, RewardCar rewards)
    {
        SolidTopBar(core);
        LowerTipBubble(core);
        MarkersFollowTheCamera(core.WorldCanvas);
        rewards.buttonCanvas = PrizeCanvas(scene, core.WorldCanvas).Transform;
    }

    // A marker canvas of its own for the reward car's button, drawn after the shared one.
    private static Canvas PrizeCanvas(Scene scene, Canvas? markers)
    {
        var prize = scene.CreateCanvas("Reward car marker", CanvasRenderMode.WorldSpace, sortOrder: 10);
        if (markers is not null)
        {
            prize.ReferenceResolution = markers.ReferenceResolution;
            prize.ScaleWithDistance = markers.ScaleWithDistance;
            prize.WorldUnitsPerCanvasUnit = markers.WorldUnitsPerCanvasUnit;
        }

        return prize;
    }

    // The markers over the city (alerts, tip coins, the cars' buttons, the build plates) shrink with the streets as
    // the camera zooms out, and grow back by the zoom fraction on their own, so they keep about their size on screen
    // instead of swelling over the cabs. At the closest zoom a canvas unit stays what it is on the screen canvases.
    private static void MarkersFollowTheCamera(Canvas? markers)
    {
        if (markers is null)
        {
            return;
        }

        markers.ScaleWithDistance = true;
        markers.WorldUnitsPerCanvasUnit = 2f * TaxiLayout.ZoomCity[0] / markers.ReferenceResolution.Y;
    }

    // The tips talk about the cabs and coins on the streets; just over the dock the bubble covers only the city's
    // southern edge, not the build plate of the monument south of the centre.
    private static void LowerTipBubble(CoreSceneRefs core)
    {
        if (core.Tips?.tipObject is [{ } bubble, ..] && bubble.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, TipBubbleY);
        }
    }

    // The world's markers are drawn under the interface, but the top bar lets the city show through it, and with it
    // any build plate or cab button passing under the counter. Over this grid the bar is solid, in the colour it
    // shows over a street, and takes the presses that land on it.
    private static void SolidTopBar(CoreSceneRefs core)
    {
        if (core.TopBar?.GameObject.GetComponent<Image>() is not { } strip)
        {
            return;
        }

        var over = CorePalette.TopBarStrip;
        strip.Color = Color.Lerp(TaxiPalette.Road, new Color(over.R, over.G, over.B), over.A);
        strip.RaycastTarget = true;
    }
}
