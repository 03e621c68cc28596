/*
 * Renders small scenes in a window and judges them by pixel colour. Each test passes a build
 * callback to Loop, which puts a camera with a red background in the scene first, and then hands
 * the loop to Draw, which steps and renders it frame by frame and returns the picture. The colour
 * limits in the tests depend on that red, so a change to the clear colour means checking them
 * again.
 */
using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Desktop.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;
using Microsoft.Extensions.Logging.Abstractions;

using Camera = IdleWorlds.Platform.Camera;
using Material = IdleWorlds.Platform.Material;
using GameColor = IdleWorlds.Platform.Color;

namespace IdleWorlds.Desktop.Tests.Effects;

/// <summary>Particles, trails and the colour effect drawn by the real renderer.</summary>
[Collection(InProcessWindow.Collection)]
public sealed class EffectsRendererTests
{
    private const int Width = 320;
    private const int Height = 480;

    [WindowFact]
    public void Particles_and_a_trail_show_where_the_camera_sees_them()
    {
        // Filled in by the build callback, which must have run before the first frame's callback
        // uses it.
        TrailRenderer? trail = null;
        var loop = Loop(scene =>
        {
            var sparks = scene.CreateObject("sparks").AddComponent<ParticleSystem>();
            sparks.Transform.Position = new Vector3(-2f, 0f, 10f);
            // One burst and no further emission. Thirty frames last half a second against a
            // lifetime of 30, so no spark expires, and equal start and end colours keep the
            // magenta constant.
            sparks.Settings = new ParticleSettings
            {
                BurstCount = 60, EmissionRate = 0f, StartSpeed = 0.5f, StartSize = 0.8f, StartLifetime = 30f,
                StartColor = new GameColor(1f, 0f, 1f), EndColor = new GameColor(1f, 0f, 1f), Loop = false, Duration = 30f,
            };
            trail = scene.CreateObject("trail").AddComponent<TrailRenderer>();
            trail.Lifetime = 30f;
            trail.StartWidth = trail.EndWidth = 0.6f;
            trail.StartColor = trail.EndColor = new GameColor(0f, 1f, 0f);
            trail.Transform.Position = new Vector3(1f, -3f, 10f);
        });

        // The ribbon needs movement to have any length, so the object climbs 0.2 units a frame:
        // frame 10 puts it at y = -1.
        var pixels = Draw(loop, 30, frame => trail!.Transform.Position = new Vector3(1f, -3f + frame * 0.2f, 10f), "effects.png");

        // The background is about (230, 26, 26) in bytes, so it fails the blue limit here and both
        // the green and red limits below.
        Assert.True(pixels.Count(c => c.R > 200 && c.G < 60 && c.B > 200) > 200, "the magenta sparks are drawn");
        Assert.True(pixels.Count(c => c.G > 200 && c.R < 60 && c.B < 60) > 200, "the green ribbon is drawn");
    }

    [WindowFact]
    public void The_colour_effect_grades_the_picture_and_off_leaves_it_alone()
    {
        Material? grading = null;
        var loop = Loop(scene =>
        {
            grading = new Material("grading", GameColor.White);
            grading.SetFloat(ColorGradingEffect.SaturationProperty, 0f);
            var effect = ColorGradingEffect.Of(scene);
            effect.Material = grading;
            effect.Enabled = true;
        });

        // The scene holds nothing but the camera, so the centre pixel shows the graded background.
        var grey = Draw(loop, 6)[new Vector2(Width / 2f, Height / 2f)];
        // The same scene is drawn again with only the effect switched off, so a difference between
        // the two pixels comes from the effect.
        ColorGradingEffect.Of(loop.CurrentScene!).Enabled = false;
        var plain = Draw(loop, 6)[new Vector2(Width / 2f, Height / 2f)];

        Assert.True(Math.Abs(grey.R - grey.G) < 6 && Math.Abs(grey.G - grey.B) < 6, $"no saturation leaves grey, got {grey.R},{grey.G},{grey.B}");
        Assert.True(plain.R > 200 && plain.G < 60, $"without the effect the red background stays red, got {plain.R},{plain.G},{plain.B}");
    }

    private static FrameLoop Loop(Action<Scene> build)
    {
        // ScreenInfo gets the same size that Draw gives the window, so the scene and the picture
        // agree on the screen.
        var services = new GameServices().Set(new Platform.Input(new ScriptedInput())).Set(new ScreenInfo(Width, Height));
        var loop = new FrameLoop(services, new Dictionary<int, ISceneBuilder> { [0] = new Builder(scene =>
        {
            var camera = scene.CreateObject("camera").AddComponent<Camera>();
            camera.ClearColor = new GameColor(0.9f, 0.1f, 0.1f);
            build(scene);
        }) });
        loop.LoadScene(0);
        return loop;
    }

    private static InProcessWindow.Pixels Draw(FrameLoop loop, int frames, Action<int>? eachFrame = null, string? shotName = null)
    {
        // Set IDLEWORLDS_SHOT_DIR to keep a picture of the frame for a look by eye.
        var shot = shotName is not null && Environment.GetEnvironmentVariable("IDLEWORLDS_SHOT_DIR") is { Length: > 0 } keep ? Path.Combine(keep, shotName) : null;
        // Created in the first frame, inside the window's run, then kept for the remaining frames
        // and disposed through the release callback.
        SceneRenderer? renderer = null;
        return InProcessWindow.Run(Width, Height, frames, i =>
        {
            renderer ??= new SceneRenderer([], NullLogger<SceneRenderer>.Instance);
            eachFrame?.Invoke(i);
            // A fixed step makes the simulated time depend on the frame count and not on the
            // machine's speed. eachFrame runs before it, so a moved object is seen by the same
            // frame's update and drawing.
            loop.Step(1f / 60f);
            renderer.Draw(loop.CurrentScene!);
        }, shot, release: () => renderer?.Dispose());
    }

    private sealed class Builder(Action<Scene> build) : ISceneBuilder
    {
        public string Name => "effects";

        public void Build(Scene scene) => build(scene);
    }
}
