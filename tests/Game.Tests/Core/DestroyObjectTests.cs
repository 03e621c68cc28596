/*
 * Checks the delayed removal of an object from both sides of its limit, in stepped game time.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Core;

public sealed class DestroyObjectTests
{
    [Fact]
    public void The_object_goes_once_its_time_has_passed_and_not_before()
    {
        GameObject? effect = null;
        using var game = GameHarness.Create(scene =>
        {
            effect = scene.CreateObject("Burst");
            effect.AddComponent<DestroyObject>().time = 1f;
        });

        game.StepSeconds(0.9f);
        Assert.False(effect!.IsDestroyed);
        // The steps add up to 1.1 s, just past the 1 s set above.
        game.StepSeconds(0.2f);

        Assert.True(effect.IsDestroyed);
    }
}
