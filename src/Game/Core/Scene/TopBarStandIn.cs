/*
 * Puts a translucent strip 230 units high on a canvas of its own, records it in refs.TopBar and
 * adds a CoinManager to the managers object.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

// PENDING: replaced by the coin step's top bar once it lands.
internal static class TopBarStandIn
{
    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        var canvas = scene.CreateCanvas("Interface");
        var bar = scene.CreateElement("Top bar", canvas.Transform);
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = new Vector2(1f, 1f);
        bar.Pivot = new Vector2(0.5f, 1f);
        // The anchors span the parent's width, so a zero delta means full width.
        bar.SizeDelta = new Vector2(0f, 230f);
        bar.AnchoredPosition = Vector2.Zero;
        bar.GameObject.AddComponent<Image>().Color = new Color(0.1f, 0.14f, 0.3f, 0.45f);
        refs.TopBar = bar;
        CoreManagers.Of(scene, refs).AddComponent<CoinManager>();
    }
}
