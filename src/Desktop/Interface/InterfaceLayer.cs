using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Raylib_cs;
using GameImage = IdleWorlds.Platform.UI.Image;

namespace IdleWorlds.Desktop.Interface;

/// <summary>
/// Draws the scene's interface over the 3D picture: every element of the last layout in draw order (world markers
/// first, then screen canvases, the ad overlay's on top), and a blinking caret in the field being typed into.
/// </summary>
internal sealed class InterfaceLayer : IScreenLayer, IDisposable
{
    private readonly Fonts fonts;
    private readonly InterfaceSpriteCache? cache;
    private readonly InterfaceShapes shapes;
    private readonly InterfaceText texts;

    /// <summary>Needs an open window: the sprite cache is a texture.</summary>
    public InterfaceLayer(Fonts fonts)
    {
        this.fonts = fonts;
        cache = InterfaceSpriteCache.Create(fonts);
        shapes = new InterfaceShapes(cache);
        texts = new InterfaceText(fonts, cache);
    }

    public void Dispose() => cache?.Dispose();

    public void Draw(Scene scene)
    {
        if (scene.GetSystem<InterfaceSystem>() is not { } ui || ui.DrawList.Count == 0)
        {
            return;
        }

        var height = (float)scene.Screen.Height;
        // Wedges and rotated quads come in either winding; nothing flat here has a back to hide.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        cache?.BeginFrame();
        using var shared = cache is not null ? new ShapesOnText(cache.Texture, cache.Sprites.White) : fonts.ShareWithShapes();
        foreach (var graphic in ui.DrawList)
        {
            if (!graphic.IsActiveAndEnabled || !graphic.RectTransform.IsLaidOut)
            {
                continue;
            }

            var color = graphic.DrawColor;
            if (color.A <= 0.002f)
            {
                continue;
            }

            switch (graphic)
            {
                case GameImage image:
                    shapes.Draw(image, color, height);
                    break;
                case Text text:
                    texts.Draw(text, color, height);
                    break;
            }
        }

        DrawCaret(ui, height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawCaret(InterfaceSystem ui, float height)
    {
        if (ui.FocusedField?.TextComponent is not { IsActiveAndEnabled: true } text || Raylib.GetTime() % 1.0 >= 0.5)
        {
            return;
        }

        var (topRight, lineHeight) = texts.CaretAfter(text, height);
        var width = MathF.Max(2f, lineHeight / 14f);
        Raylib.DrawRectangleRec(new Rectangle(topRight.X + width, topRight.Y, width, lineHeight), RaylibSpace.ToRay(text.DrawColor));
    }
}
