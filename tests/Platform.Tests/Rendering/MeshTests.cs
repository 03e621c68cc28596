/*
 * Checks that a mesh given its geometry through SetGeometryWhenRead puts off the work until its
 * version, bounds or vertices are read, with a list of built sizes showing which requests ran.
 */
using System.Numerics;

namespace IdleWorlds.Platform.Tests.Rendering;

public sealed class MeshTests
{
    [Fact]
    public void Geometry_left_to_be_built_when_read_is_built_once_from_the_last_request_before_any_read()
    {
        var mesh = new Mesh("strip", [], []);
        var builds = new List<int>();
        void Request(int size) => mesh.SetGeometryWhenRead(() =>
        {
            builds.Add(size);
            // The corners make BoundsMax (size, 0, size), so the bounds show which request was
            // built.
            mesh.SetGeometry([Vector3.Zero, new Vector3(size, 0f, 0f), new Vector3(0f, 0f, size)], [0, 2, 1]);
        });

        Request(1);
        Request(2);
        Assert.Empty(builds);                     // nothing read yet: nothing built

        var version = mesh.Version;               // the version is part of what is read
        Assert.Equal([2], builds);
        Assert.Equal(new Vector3(2f, 0f, 2f), mesh.BoundsMax);
        Assert.Equal(3, mesh.Vertices.Length);
        Assert.Equal([2], builds);

        Request(3);
        // Reading the version builds request 3; request 4 is replaced unread, so the list ends at
        // [2, 3].
        Assert.NotEqual(version, mesh.Version);
        Assert.Equal(new Vector3(3f, 0f, 3f), mesh.BoundsMax);
        mesh.SetGeometry([], []);                 // geometry set outright replaces a build still waiting
        Request(4);
        mesh.SetGeometry([], []);
        Assert.Empty(mesh.Vertices);
        Assert.Equal([2, 3], builds);
    }
}
