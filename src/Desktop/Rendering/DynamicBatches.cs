using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// Merges the moving renderers of a frame into a few meshes, since each separate draw costs the software renderer
/// dearly. Opaque renderers merge by <see cref="BatchKey"/> whatever their order, as the depth test sorts them out;
/// transparent ones are merged only while neighbours in their far-to-near order share a key, so they blend in the
/// same order as when drawn one by one. Batches are kept from frame to frame and released after a while unused.
/// </summary>
/// <remarks>
/// Two sets of batches take turns, a frame each: writing into a buffer the software renderer is still drawing the
/// last frame from makes it finish that frame first, which cost the late airport a third of its frame.
/// </remarks>
internal sealed class DynamicBatches : IDisposable
{
    /// <summary>Turns of its set a batch may go unused before it is released (about ten seconds at 60 fps).</summary>
    public const int IdleFramesBeforeRelease = 300;

    private readonly List<DynamicBatch>[] pools = [new(), new()];
    private List<DynamicBatch> pool;
    private readonly List<DynamicBatch> opaque = new();
    private readonly Dictionary<BatchKey, DynamicBatch> filling = new();
    private int used;

    /// <summary>The opaque batches of this frame, filled by <see cref="MergeOpaque"/>.</summary>
    public IReadOnlyList<DynamicBatch> Opaque => opaque;

    /// <summary>Batches on hand, used or not.</summary>
    public int Count => pools[0].Count + pools[1].Count;

    public DynamicBatches() => pool = pools[0];

    /// <summary>
    /// Merges this frame's opaque renderers (each with a material, and drawn with a mesh <see cref="DynamicBatch.CanHold"/>,
    /// its own or a coarser one) into <see cref="Opaque"/>, one batch per key and more when one fills up.
    /// </summary>
    public void MergeOpaque(IReadOnlyList<(MeshRenderer Renderer, Mesh Mesh)> renderers)
    {
        opaque.Clear();
        filling.Clear();
        foreach (var (renderer, mesh) in renderers)
        {
            var material = renderer.SharedMaterial!;
            var key = BatchKey.Of(renderer.GameObject.Layer, material);
            if (!filling.TryGetValue(key, out var batch) || !batch.Fits(mesh))
            {
                batch = Take(key);
                filling[key] = batch;
                opaque.Add(batch);
            }

            batch.Append(mesh, renderer.Transform.LocalToWorldMatrix, RaylibSpace.ToRay(material.Color));
        }

        foreach (var batch in opaque)
        {
            batch.Upload();
        }
    }

    /// <summary>
    /// Adds <paramref name="renderer"/>, drawn with <paramref name="mesh"/> (its own or a coarser one), to
    /// <paramref name="run"/> when it shares the run's key and fits, or else starts a new run; the caller draws a run
    /// once it ends.
    /// </summary>
    /// <returns>The run the renderer is in now.</returns>
    public DynamicBatch Continue(DynamicBatch? run, MeshRenderer renderer, Mesh mesh, out DynamicBatch? ended)
    {
        var material = renderer.SharedMaterial!;
        var key = BatchKey.Of(renderer.GameObject.Layer, material);
        ended = null;
        if (run is null || run.Key != key || !run.Fits(mesh))
        {
            ended = run;
            run = Take(key);
        }

        run.Append(mesh, renderer.Transform.LocalToWorldMatrix, RaylibSpace.ToRay(material.Color));
        return run;
    }

    /// <summary>Ends a frame: the other set of batches is used next, and those unused for a while are released.</summary>
    public void EndFrame()
    {
        for (var i = used; i < pool.Count; i++)
        {
            pool[i].IdleFrames++;
        }

        while (pool.Count > used && pool[^1].IdleFrames > IdleFramesBeforeRelease)
        {
            pool[^1].Dispose();
            pool.RemoveAt(pool.Count - 1);
        }

        used = 0;
        opaque.Clear();
        filling.Clear();
        pool = ReferenceEquals(pool, pools[0]) ? pools[1] : pools[0];
    }

    public void Dispose()
    {
        foreach (var batch in pools.SelectMany(static p => p))
        {
            batch.Dispose();
        }

        pools[0].Clear();
        pools[1].Clear();
        used = 0;
    }

    // A batch not yet used this frame: the renderer may still be reading the buffers of one drawn earlier.
    private DynamicBatch Take(BatchKey key)
    {
        if (used == pool.Count)
        {
            pool.Add(new DynamicBatch());
        }

        var batch = pool[used++];
        batch.Begin(key);
        return batch;
    }
}
