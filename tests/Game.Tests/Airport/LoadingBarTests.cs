/*
 * Checks that a loading bar hides by scaling its frame to zero and shows again at full size.
 */
using System.Numerics;
using IdleWorlds.Game.Airport;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Airport;

public sealed class LoadingBarTests
{
    [Fact]
    public void Hiding_then_showing_restores_full_size_whatever_the_size_before()
    {
        var scene = new Scene("Bar", 0, new GameServices());
        var bar = scene.CreateObject("Bar").AddComponent<LoadingBar>();
        bar.scaleObject = scene.CreateObject("Frame");
        // An uneven scale unlike zero or one, so restoring the earlier size instead of full size
        // would fail.
        bar.scaleObject.Transform.LocalScale = new Vector3(0.3f, 2f, 5f);

        bar.disableLoadingBar();
        Assert.Equal(Vector3.Zero, bar.scaleObject.Transform.LocalScale);
        bar.activateLoadingBar();
        Assert.Equal(Vector3.One, bar.scaleObject.Transform.LocalScale);
    }
}
