/*
 * Checks that a MaterialLerp ramps its renderer from one material to the other over three seconds
 * and then starts over, without touching the shared material the renderer began with.
 */
using IdleWorlds.Game.Airport;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class MaterialLerpTests
{
    [Fact]
    public void The_renderer_reaches_the_end_look_at_three_seconds_and_shows_the_first_look_again_on_the_next_step()
    {
        var shared = new Material("Shared", Color.Black);
        MeshRenderer? renderer = null;
        using var core = CoreFixture.Start((scene, _) =>
        {
            var o = scene.CreateObject("Screen");
            renderer = o.AddComponent<MeshRenderer>();
            renderer.SharedMaterial = shared;
            var ramp = o.AddComponent<MaterialLerp>();
            (ramp.rend, ramp.matInitial, ramp.matEnd) = (renderer, new Material("From", Color.Black), new Material("To", Color.White));
        });
        // Three seconds are 150 fixed steps, so 74 of them land near the middle, within the
        // tolerance of 0.02.
        core.StepFixed(74);
        Assert.Equal(0.5f, renderer!.Material!.Color.R, 0.02f);
        core.StepFixed(75);
        Assert.Equal(1f, renderer.Material!.Color.R, 0.001f);

        // Summed steps may land the three seconds one step late; the jump back comes within two steps.
        core.StepFixed(2);
        // Each step adds 1/150 of brightness, so two steps past the restart give at most about
        // 0.013.
        Assert.InRange(renderer.Material!.Color.R, 0f, 2f / 150f + 0.001f);
        Assert.Equal(Color.Black, shared.Color);
    }
}
