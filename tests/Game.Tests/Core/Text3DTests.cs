/*
 * Checks the marker component that hovers over a world object, turns with the camera and doubles
 * as an alert. Each test makes its marker through the Marker helper, on the world canvas and with
 * an owner to follow, then moves or destroys the owner and lets fixed steps run. The alert test
 * calls the operations directly and looks at the animator's triggers and the marker's state.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Tests.Core;

public sealed class Text3DTests
{
    /// <summary>
    /// The marker stays put in one case only: placed elsewhere with follow3D off. Setting follow3D
    /// makes it follow again even then.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, true, true)]
    public void A_marker_stays_over_its_object_unless_someone_else_places_it(bool placedElsewhere, bool follow3D, bool follows)
    {
        using var core = CoreFixture.Start();
        var owner = core.Place("Owner", new Vector3(1f, 0f, 2f));
        var marker = Marker(core, owner, placedElsewhere, follow3D, new Vector3(0f, 3f, 0f));
        // Put far away on purpose, so a marker that follows has to return, and one that does not
        // is still here afterwards.
        marker.Transform.Position = new Vector3(50f, 50f, 50f);

        owner.Transform.Position = new Vector3(-4f, 0f, 6f);
        core.StepFixed(1);

        // Following means the owner's new position plus the offset: (-4, 0, 6) + (0, 3, 0) = (-4,
        // 3, 6).
        var expected = follows ? new Vector3(-4f, 3f, 6f) : new Vector3(50f, 50f, 50f);
        Assert.Equal(expected, marker.Transform.Position);
        // The rotation is expected to match the camera's in each case, including the one where the
        // position is left alone.
        Assert.Equal(core.Camera.Transform.Rotation, marker.Transform.Rotation);
    }

    [Fact]
    public void A_marker_whose_object_is_gone_stays_where_it_last_was()
    {
        using var core = CoreFixture.Start();
        var owner = core.Place("Owner", new Vector3(1f, 0f, 2f));
        var marker = Marker(core, owner, false, false, Vector3.Zero);
        // The marker needs this step to reach its owner, since the position compared at the end is
        // the last one it took from there.
        core.StepFixed(1);

        core.Scene.Destroy(owner);
        core.StepFixed(3);

        Assert.Equal(new Vector3(1f, 0f, 2f), marker.Transform.Position);
    }

    [Fact]
    public void The_alert_operations_trigger_its_animator_hide_it_and_remove_it()
    {
        using var core = CoreFixture.Start();
        var marker = Marker(core, core.Place("Owner", Vector3.Zero), false, false, Vector3.Zero);
        var animator = marker.GameObject.AddComponent<Animator>();
        marker.animator = animator;

        marker.waitingAlertScaleUp();
        Assert.True(animator.IsTriggerSet("scaleUp"));
        marker.waitingAlertScaleDown();
        Assert.True(animator.IsTriggerSet("scaleDown"));

        marker.removeAlert();
        Assert.False(marker.GameObject.ActiveSelf);
        marker.destroyAlert();
        // Destruction is checked only after a step has let it take effect.
        core.StepFixed(1);
        Assert.True(marker.GameObject.IsDestroyed);
    }

    private static Text3D Marker(CoreFixture core, GameObject owner, bool placedElsewhere, bool follow3D, Vector3 offset)
    {
        var marker = core.Scene.CreateObject("Marker", core.Refs.WorldCanvas!.Transform).AddComponent<Text3D>();
        marker.objectToFollow = owner;
        // The field named text is a flag: true says that something else places the marker.
        marker.text = placedElsewhere;
        marker.follow3D = follow3D;
        marker.offset = offset;
        return marker;
    }
}
