using System.Numerics;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Scenes;

public sealed class TransformTests
{
    [Fact]
    public void A_world_position_set_under_a_parent_follows_the_parent_as_it_moves_and_turns()
    {
        var fixture = new SceneFixture(_ => { });
        var parent = fixture.Scene.CreateObject("parent").Transform;
        var child = fixture.Scene.CreateObject("child").Transform;
        child.SetParent(parent);
        parent.Position = new Vector3(10f, 0f, 0f);

        child.Position = new Vector3(12f, 1f, 0f);
        Assert.Equal(new Vector3(2f, 1f, 0f), child.LocalPosition);
        child.Position = new Vector3(13f, 1f, 0f);
        Assert.Equal(new Vector3(3f, 1f, 0f), child.LocalPosition);

        parent.Position = new Vector3(0f, 0f, 5f);
        parent.Rotation = Rotations.Euler(0f, 90f, 0f);
        var inverse = parent.WorldToLocalMatrix;
        child.Position = new Vector3(1f, 1f, 5f);

        Assert.True(Matrix4x4.Invert(parent.LocalToWorldMatrix, out var expected));
        Assert.Equal(expected, inverse);
        Assert.Equal(Vector3.Transform(new Vector3(1f, 1f, 5f), expected), child.LocalPosition);
        Assert.True(Vector3.Distance(new Vector3(1f, 1f, 5f), child.Position) < 1e-5f);
    }
}
