using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace IdleWorlds.Desktop.Debug;

/// <summary>
/// Draws the scene's navigation surfaces (polygon edges) and recent paths as 3D lines over the rendered
/// world: a developer's view of where agents may walk and where vehicles were sent.
/// </summary>
internal sealed class NavigationOverlay
{
    private readonly List<NavDebugSegment> segments = [];

    /// <summary>Draws the navigation of <paramref name="scene"/> into the camera pass under way (its matrices are set).</summary>
    public void Draw(Scene scene)
    {
        var navigation = scene.GetSystem<NavigationSystem>();
        if (navigation is null)
        {
            return;
        }

        segments.Clear();
        navigation.CollectDebugSegments(segments);
        // Lifted a little so the lines do not sink into the ground they describe.
        foreach (var segment in segments)
        {
            float lift = segment.Kind == NavDebugKind.Path ? 0.08f : 0.04f;
            Raylib.DrawLine3D(ToRaylib(segment.From, lift), ToRaylib(segment.To, lift), ColourOf(segment.Kind));
        }

        Rlgl.DrawRenderBatchActive();
    }

    // The game's axes are left-handed; the window's are right-handed, so z is mirrored as the renderer does.
    private static Vector3 ToRaylib(Vector3 p, float lift) => new(p.X, p.Y + lift, -p.Z);

    private static Color ColourOf(NavDebugKind kind) => kind switch
    {
        NavDebugKind.Border => new Color(40, 200, 255, 255),
        NavDebugKind.Portal => new Color(40, 200, 255, 90),
        NavDebugKind.Blocked => new Color(255, 60, 60, 255),
        _ => new Color(255, 220, 0, 255),
    };
}
