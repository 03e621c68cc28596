/*
 * Checks the life of a building puff: it rests at zero scale until startAnim is called, grows,
 * shrinks, and then destroys its own object. The two tests differ in when startAnim comes, after a
 * second of rest or while the scene is still being built.
 */
using System.Numerics;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class BuildingAnimTests
{
    [Fact]
    public void A_waiting_puff_takes_no_updates_and_once_started_swells_shrinks_and_removes_itself()
    {
        BuildingAnim? puff = null;
        using var game = GameHarness.Create(scene => puff = scene.CreateObject("Puff").AddComponent<BuildingAnim>());
        game.StepSeconds(1f);
        Assert.False(puff!.Enabled, "a puff that was never started rests");
        Assert.Equal(Vector3.Zero, puff.Transform.LocalScale);

        puff.startAnim();
        // At 0.6 seconds the puff must still be growing and already be past 0.8 of its scale.
        game.StepSeconds(0.6f);
        Assert.True(puff.scalingUp, "the puff swells");
        Assert.True(puff.Transform.LocalScale.X > 0.8f);

        game.StepSeconds(3f);
        Assert.True(puff.GameObject.IsDestroyed, "the puff is gone once it has shrunk away");
        game.AssertNoErrors();
    }

    [Fact]
    public void A_puff_started_before_its_first_frame_still_plays()
    {
        BuildingAnim? puff = null;
        using var game = GameHarness.Create(scene =>
        {
            puff = scene.CreateObject("Puff").AddComponent<BuildingAnim>();
            // Started before any frame has run, so the component's first-frame setup must not put
            // it back to rest.
            puff.startAnim();
        });

        game.StepSeconds(3f);
        Assert.True(puff!.GameObject.IsDestroyed);
    }
}
