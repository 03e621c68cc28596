/*
 * Exercises StaticBatches on its own, with no window: tests make static renderers through Add,
 * hand them to Update, then inspect Batches, Contains and Dropped. Update is given renderers to
 * take in, while those already batched are checked again without being passed, which is why many
 * tests call it with an empty list. Its result tells whether anything was remade. The test
 * framework makes a new instance of the class for each test, so the scene and the batches start
 * empty every time.
 */
using System.Numerics;
using IdleWorlds.Desktop.Rendering;
using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Tests.Rendering;

public sealed class StaticBatchesTests
{
    /// <summary>
    /// Reaches 0.5 from its centre on each axis, which the bounds checks below count on.
    /// </summary>
    private static readonly Mesh Cube = Mesh.Primitive(PrimitiveShape.Cube);

    private readonly Scene scene = new("batches", 0, new GameServices().Set(new ScreenInfo(540, 960)));
    private readonly StaticBatches batches = new();

    [Fact]
    public void Opaque_lit_scenery_of_many_colours_becomes_one_mesh_with_the_colours_in_its_vertices()
    {
        var red = new Material("red", new Color(1f, 0f, 0f));
        var blue = new Material("blue", new Color(0f, 0f, 1f));
        var a = Add(new Vector3(-3f, 0f, 0f), red);
        var b = Add(new Vector3(3f, 0f, 0f), blue);

        Assert.True(batches.Update([a, b]));

        var batch = Assert.Single(batches.Batches);
        Assert.Equal(2 * Cube.Vertices.Length, batch.Mesh.Vertices.Length);
        // Vertices follow the order the renderers were passed in, so the first belongs to the red
        // cube and the last to the blue one.
        Assert.Equal(red.Color, batch.Mesh.Colors![0]);
        Assert.Equal(blue.Color, batch.Mesh.Colors![^1]);
        // Positions are baked in world space: the cube at -3 reaches to -3.5.
        Assert.Equal(-3.5f, batch.Mesh.BoundsMin.X);
        Assert.Equal(3.5f, batch.Mesh.BoundsMax.X);
        Assert.True(batches.Contains(a) && batches.Contains(b));
    }

    [Fact]
    public void Scenery_too_big_for_one_batch_is_merged_region_by_region_so_each_batch_lies_in_one_part_of_the_world()
    {
        var material = new Material("plain", Color.White);
        // Four of these make 120,000 vertices, too many for one batch, which is what brings the
        // split by region into play.
        var big = BigMesh(30_000);
        var near = new[] { Add(new Vector3(-60f, 0f, 0f), material, mesh: big), Add(new Vector3(60f, 0f, 40f), material, mesh: big) };
        var east = Add(new Vector3(300f, 0f, 0f), material, mesh: big);
        var north = Add(new Vector3(0f, 0f, -300f), material, mesh: big);
        var all = new[] { near[0], near[1], east, north };

        batches.Update(all);

        Assert.Equal(3, batches.Batches.Count);
        // With four pieces in three batches, a largest count of 2 means the near pair share one
        // while east and north are alone.
        Assert.Equal(2, batches.Batches.Max(b => b.Members.Count));
        foreach (var batch in batches.Batches)
        {
            // Each batch's sphere holds its own scenery and stops short of the others'.
            var (center, radius) = batch.Reach;
            foreach (var renderer in all)
            {
                // The piece's position stands for the whole piece. Comparing with membership
                // checks both ways: a batch's own pieces lie within its sphere, and the others lie
                // outside it.
                var inside = Vector3.Distance(center, renderer.Transform.Position) <= radius;
                Assert.Equal(batch.Members.Any(m => m.Renderer == renderer), inside);
            }
        }
    }

    [Fact]
    public void Scenery_that_fits_one_batch_stays_in_one_however_far_it_spreads()
    {
        var material = new Material("plain", Color.White);
        // As far apart as the pieces split by region in the test above, but three cubes have few
        // vertices, so distance alone must not separate them.
        var spread = new[] { new Vector3(-300f, 0f, 0f), new Vector3(0f, 0f, 0f), new Vector3(300f, 0f, 300f) }.Select(p => Add(p, material)).ToArray();

        batches.Update(spread);

        Assert.Equal(3, Assert.Single(batches.Batches).Members.Count);
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("unlit")]
    [InlineData("transparent")]
    [InlineData("emission")]
    public void Surfaces_the_shader_treats_differently_stay_in_separate_batches(string difference)
    {
        var plain = new Material("plain", Color.White);
        var other = new Material("other", Color.White);
        var b = Add(Vector3.One, other);
        // The difference is set before the first Update, so this tests how renderers are grouped,
        // not how a later change is noticed.
        switch (difference)
        {
            case "layer": b.GameObject.Layer = 5; break;
            case "unlit": other.Unlit = true; break;
            case "transparent": other.Transparent = true; break;
            case "emission": other.Emission = new Color(1f, 0.8f, 0.2f); break;
        }

        batches.Update([Add(Vector3.Zero, plain), b]);

        Assert.Equal(2, batches.Batches.Count);
        Assert.Contains(batches.Batches, x => x.Key == BatchKey.Of(b.GameObject.Layer, other));
    }

    [Fact]
    public void A_frame_where_nothing_changed_remakes_nothing()
    {
        var a = Add(Vector3.Zero, new Material("m", Color.White));
        batches.Update([a]);
        var made = batches.Batches[0];

        // An empty list means nothing new to take in, not an empty scene, so the batched renderer
        // stays. Passing it again must not add it twice either.
        Assert.False(batches.Update([]));
        Assert.False(batches.Update([a]));
        Assert.Same(made, Assert.Single(batches.Batches));
    }

    [Fact]
    public void Hiding_a_piece_of_scenery_takes_it_out_of_its_batch_and_showing_it_puts_it_back()
    {
        var material = new Material("m", Color.White);
        var kept = Add(Vector3.Zero, material);
        var hidden = Add(new Vector3(5f, 0f, 0f), material);
        batches.Update([kept, hidden]);

        hidden.GameObject.SetActive(false);
        // Nothing is passed, so Update has to find the hidden piece among the members it already
        // holds.
        Assert.True(batches.Update([]));
        Assert.Equal(Cube.Vertices.Length, Assert.Single(batches.Batches).Mesh.Vertices.Length);
        Assert.False(batches.Contains(hidden));

        hidden.GameObject.SetActive(true);
        // The piece left its batch when hidden, so it has to be offered again to return.
        batches.Update([hidden]);
        // Sums over the batches because the piece may rejoin the old batch or get one of its own;
        // only the total is fixed.
        Assert.Equal(2 * Cube.Vertices.Length, batches.Batches.Sum(x => x.Mesh.Vertices.Length));
    }

    [Theory]
    [InlineData("moved")]
    [InlineData("parent moved")]
    [InlineData("recoloured")]
    [InlineData("material swapped")]
    [InlineData("mesh swapped")]
    [InlineData("destroyed")]
    [InlineData("no longer static")]
    [InlineData("renderer off")]
    public void A_change_to_batched_scenery_shows_at_the_next_update(string change)
    {
        var parent = scene.CreateObject("parent");
        var material = new Material("m", Color.White);
        var renderer = Add(Vector3.Zero, material, parent.Transform);
        batches.Update([renderer]);
        var before = batches.Batches.Single().Mesh;

        switch (change)
        {
            case "moved": renderer.Transform.LocalPosition = new Vector3(0f, 10f, 0f); break;
            case "parent moved": parent.Transform.LocalPosition = new Vector3(0f, 10f, 0f); break;
            case "recoloured": material.Color = new Color(0f, 1f, 0f); break;
            case "material swapped": renderer.SharedMaterial = new Material("n", new Color(0f, 1f, 0f)); break;
            case "mesh swapped": renderer.Mesh = Mesh.Primitive(PrimitiveShape.Sphere); break;
            case "destroyed": scene.Destroy(renderer.GameObject); break;
            case "no longer static": renderer.IsStatic = false; break;
            case "renderer off": renderer.Enabled = false; break;
        }

        // The renderer is not passed again: Update must notice the change by comparing what it
        // batched with the present state.
        Assert.True(batches.Update([]));
        // Null when the only renderer has left, as it does once destroyed, no longer static or
        // switched off.
        var after = batches.Batches.SingleOrDefault()?.Mesh;
        Assert.NotSame(before, after);
        if (after is not null)
        {
            // Compared with the renderer's present state, so the same checks serve every change
            // that keeps it batched. Moved up by 10, for example, its lowest point must be at 9.5.
            Assert.Equal(renderer.Mesh!.Vertices.Length, after.Vertices.Length);
            Assert.Equal(renderer.Transform.Position.Y - 0.5f, after.BoundsMin.Y, 4);
            Assert.Equal(renderer.SharedMaterial!.Color, after.Colors![0]);
        }
        else
        {
            Assert.False(StaticBatches.CanBatch(renderer));
        }
    }

    [Fact]
    public void Scenery_beyond_what_one_batch_can_index_is_split_across_batches()
    {
        // Two of these would need 80,000 vertices, over the limit, so each piece gets a batch to
        // itself even though they stand one unit apart.
        var big = BigMesh(40_000);
        var material = new Material("m", Color.White);
        var renderers = Enumerable.Range(0, 3).Select(i => Add(new Vector3(i, 0f, 0f), material, mesh: big)).ToList();

        batches.Update(renderers);

        Assert.Equal(3, batches.Batches.Count);
        Assert.All(batches.Batches, b => Assert.True(b.Mesh.Vertices.Length <= StaticBatches.MaxVertices));
        Assert.All(renderers, r => Assert.True(batches.Contains(r)));
    }

    [Fact]
    public void A_mesh_too_big_for_any_batch_is_left_to_be_drawn_on_its_own()
    {
        // One triangle's worth of vertices over the limit, so no batch could hold it even alone.
        var huge = Add(Vector3.Zero, new Material("m", Color.White), mesh: BigMesh(StaticBatches.MaxVertices + 3));

        Assert.False(StaticBatches.CanBatch(huge));
        Assert.False(batches.Update([huge]));
        Assert.Empty(batches.Batches);
    }

    [Fact]
    public void Scenery_that_keeps_changing_is_left_out_of_batches_and_each_dropped_batch_is_reported()
    {
        var still = Add(Vector3.Zero, new Material("still", Color.White));
        var blinking = new Material("blinking", Color.White);
        var light = Add(new Vector3(3f, 0f, 0f), blinking);
        batches.Update([still, light]);
        // The last mesh in this list is the batch holding the light, the one the next change must
        // drop.
        var made = new List<Mesh> { batches.Batches.Single().Mesh };

        for (var change = 1; change <= StaticBatches.ChangesBeforeRestless; change++)
        {
            // Odd passes make it glow and even ones turn it black, so each pass differs from the
            // one before.
            blinking.Emission = change % 2 == 0 ? Color.Black : new Color(0.5f, 0.5f, 0f);
            // Emptied first, so that Dropped then shows only what this update let go.
            batches.ClearDropped();
            Assert.True(batches.Update([]));
            Assert.Equal(made[^1], Assert.Single(batches.Dropped));
            made.AddRange(batches.Batches.Select(b => b.Mesh));
            // The light is batched again after each change until the count reaches
            // ChangesBeforeRestless; on that pass it is left out.
            Assert.Equal(change < StaticBatches.ChangesBeforeRestless, batches.Contains(light));
        }

        Assert.True(batches.IsRestless(light));
        Assert.True(batches.Contains(still));
        blinking.Emission = Color.Black;
        Assert.False(batches.Update([light]), "a restless renderer changing again remakes nothing");

        // Hiding the light makes the next Update forget that it was restless.
        light.GameObject.SetActive(false);
        batches.Update([]);
        Assert.False(batches.IsRestless(light));
    }

    /// <summary>
    /// Places the piece relative to its parent, if given, and uses the cube when no mesh is passed.
    /// The piece joins no batch until a test hands it to Update.
    /// </summary>
    private MeshRenderer Add(Vector3 position, Material material, Transform? parent = null, Mesh? mesh = null)
    {
        var gameObject = scene.CreateObject("piece", parent);
        gameObject.Transform.LocalPosition = position;
        var renderer = gameObject.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh ?? Cube;
        renderer.SharedMaterial = material;
        renderer.IsStatic = true;
        return renderer;
    }

    /// <summary>
    /// Only the vertex count matters here: the points repeat six positions in a 2 by 1 box. Indices
    /// are rounded down to whole triangles, so 40,000 vertices give 39,999 indices and leave the
    /// last vertex unused.
    /// </summary>
    private static Mesh BigMesh(int vertices)
    {
        var positions = Enumerable.Range(0, vertices).Select(i => new Vector3(i % 3, i / 3 % 2, 0f)).ToArray();
        var indices = Enumerable.Range(0, vertices / 3 * 3).ToArray();
        return new Mesh("big", positions, indices);
    }
}
