namespace IdleWorlds.Platform.UI;

/// <summary>Shorthands for building interface objects in scene builders and templates.</summary>
public static class InterfaceObjects
{
    /// <summary>Creates a root object with a canvas.</summary>
    public static Canvas CreateCanvas(this Scene scene, string name, CanvasRenderMode mode = CanvasRenderMode.ScreenSpace, int sortOrder = 0)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var canvas = scene.CreateObject(name).AddComponent<Canvas>();
        canvas.RenderMode = mode;
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>Creates an object with a rectangle under <paramref name="parent"/>.</summary>
    public static RectTransform CreateElement(this Scene scene, string name, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.CreateObject(name, parent).AddComponent<RectTransform>();
    }

    /// <summary>Creates an object with a rectangle under this one.</summary>
    public static RectTransform CreateElement(this GameObject parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return parent.Scene.CreateElement(name, parent.Transform);
    }

    /// <summary>Creates an object with a rectangle under this element.</summary>
    public static RectTransform CreateElement(this Component parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        return parent.GameObject.CreateElement(name);
    }
}
