/*
 * Drives the touch camera with scripted touches and checks how far the view moves and zooms. Rig
 * builds a scene with one orthographic camera of size 10, each queued input belongs to one frame,
 * and every StepFrame plays the next one. The first touch frame of a gesture only gives the later
 * ones a point to measure from.
 */
using System.Numerics;
using IdleWorlds.Game.Taxi;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Taxi;

public sealed class TouchCameraTests
{
    [Fact]
    public void One_finger_drags_the_view_and_a_fresh_touch_only_records_its_point()
    {
        using var game = Rig(out var cam);
        game.Input.Then(f => f.Touches.Add(new Touch(0, new Vector2(270f, 480f), Vector2.Zero, TouchPhase.Began)));
        game.Input.Then(f => f.Touches.Add(new Touch(0, new Vector2(270f, 384f), Vector2.Zero, TouchPhase.Moved)));

        game.StepFrame();
        Assert.Equal(Vector3.Zero, cam.Transform.Position);
        game.StepFrame();

        // 96 pixels of 960 at size 10: 96 × 10 / 960 × 2 = 2 units up the view.
        Assert.Equal(2f, cam.Transform.Position.Y, 4);
        Assert.Equal(0f, cam.Transform.Position.X, 4);
    }

    [Fact]
    public void Spreading_two_fingers_to_twice_their_distance_halves_the_size_and_fingers_on_one_spot_change_nothing()
    {
        using var game = Rig(out var cam);
        // The fingers go from 200 to 400 pixels apart, so the size becomes 10 × 200 / 400 = 5. The
        // two frames at distance 0 would divide by zero if they were not skipped.
        Pinch(game, 100f);
        Pinch(game, 200f);
        Pinch(game, 0f);
        Pinch(game, 0f);

        game.StepFrame();
        game.StepFrame();
        Assert.Equal(5f, cam.OrthographicSize, 3);
        game.StepFrame();
        game.StepFrame();

        Assert.Equal(5f, cam.OrthographicSize, 3);
        Assert.False(float.IsNaN(cam.Transform.Position.X));
    }

    /// <summary>
    /// Both fingers sit equally far from x = 270, so their midpoint stays put and only their
    /// distance changes.
    /// </summary>
    private static void Pinch(GameHarness game, float half) => game.Input.Then(f =>
    {
        f.Touches.Add(new Touch(0, new Vector2(270f - half, 480f), Vector2.Zero, TouchPhase.Moved));
        f.Touches.Add(new Touch(1, new Vector2(270f + half, 480f), Vector2.Zero, TouchPhase.Moved));
    });

    private static GameHarness Rig(out Camera cam)
    {
        // A lambda cannot assign an out parameter, so the camera passes through this local.
        Camera? made = null;
        var game = GameHarness.Create(scene =>
        {
            var o = scene.CreateObject("Camera");
            made = o.AddComponent<Camera>();
            made.Orthographic = true;
            made.OrthographicSize = 10f;
            o.AddComponent<TouchCamera>().m_OrthographicCamera = made;
        });
        cam = made!;
        return game;
    }
}
