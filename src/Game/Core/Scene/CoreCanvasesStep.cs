using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The canvases: the main interface, a screen canvas under it for the money labels (so they pass behind the top bar
/// and pop-ups), and the world canvas for markers and tap ripples, which keep their screen size at any distance.
/// </summary>
internal static class CoreCanvasesStep
{
    /// <summary>Draw order of the money labels' canvas: under the main interface.</summary>
    public const int FloatingTextsOrder = -10;

    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        var main = scene.CreateCanvas("Interface");
        main.ReferenceResolution = CoreLayout.ReferenceResolution;
        var labels = scene.CreateCanvas("Floating texts", sortOrder: FloatingTextsOrder);
        labels.ReferenceResolution = CoreLayout.ReferenceResolution;
        var markers = scene.CreateCanvas("Markers", CanvasRenderMode.WorldSpace);
        markers.ReferenceResolution = CoreLayout.ReferenceResolution;
        markers.ScaleWithDistance = false;
        refs.MainCanvas = main;
        refs.WorldCanvas = markers;

        var managers = refs.Managers!;
        var factory = managers.GetComponent<PickupTextManager>()!;
        factory.canvas = labels.GameObject;
        factory.canvasTransform = markers.Transform;
        managers.GetComponent<TouchCircleInput>()!.parentTouchCircle = markers.Transform;
    }
}
