using IdleWorlds.Platform;

namespace IdleWorlds.Desktop.Rendering;

/// <summary>
/// Merges static scenery into a few meshes, since each separate draw costs the software renderer dearly. A renderer
/// marked static is merged in the first frame that sees it active. A batch is made again, without the renderer, when
/// one of its renderers is switched off or destroyed, and with its new shape when one moved or changed mesh or
/// material, so buying a building or hiding one shows at once. A renderer that keeps changing (a blinking light, a
/// turning sign) would remake its batch over and over; after a few changes it is left to be drawn as a moving one.
/// </summary>
internal sealed class StaticBatches
{
    /// <summary>Vertices one batch may hold: the renderer's indices are 16 bits wide.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    /// <summary>Changes that remake a renderer's batch before the renderer is left out of batches for good.</summary>
    public const int ChangesBeforeRestless = 3;

    /// <summary>
    /// The side in metres of the square regions that scenery too big for one batch is merged by, so each of its batches
    /// lies in one part of the world and the camera can leave out those it does not see. A late food city lays five
    /// cities side by side, of which the camera shows one, and the software renderer pays for every vertex sent.
    /// Region 0 is centred on the origin.
    /// </summary>
    public const float RegionSize = 128f;

    private readonly List<StaticBatch> batches = new();
    private readonly HashSet<MeshRenderer> merged = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<MeshRenderer, int> changes = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<MeshRenderer> restless = new(ReferenceEqualityComparer.Instance);
    private readonly List<MeshRenderer> settled = new();
    private readonly List<MeshRenderer> pending = new();
    private readonly List<Mesh> dropped = new();

    /// <summary>The batches to draw.</summary>
    public IReadOnlyList<StaticBatch> Batches => batches;

    /// <summary>Meshes of the batches dropped since <see cref="ClearDropped"/>, whose uploaded copies can go.</summary>
    public IReadOnlyList<Mesh> Dropped => dropped;

    /// <summary>Whether a renderer is drawn as part of a batch.</summary>
    public bool Contains(MeshRenderer renderer) => merged.Contains(renderer);

    /// <summary>Whether a static renderer changed so often that it is drawn as a moving one instead.</summary>
    public bool IsRestless(MeshRenderer renderer) => restless.Contains(renderer);

    /// <summary>Forgets the meshes in <see cref="Dropped"/>.</summary>
    public void ClearDropped() => dropped.Clear();

    /// <summary>
    /// Whether a renderer belongs in a batch: marked static, switched on, on an active object, with a material and a
    /// mesh small enough to share a batch (a larger one is drawn on its own).
    /// </summary>
    public static bool CanBatch(MeshRenderer renderer) =>
        renderer.IsStatic && renderer.IsActiveAndEnabled && !renderer.GameObject.IsDestroyPending
        && renderer.SharedMaterial is not null && renderer.Mesh is { } mesh && mesh.Vertices.Length <= MaxVertices;

    /// <summary>
    /// Brings the batches up to date for this frame: drops and remakes batches whose renderers changed, then merges
    /// <paramref name="newcomers"/> (static renderers seen this frame that are in no batch yet).
    /// </summary>
    /// <returns>True when any batch was made or dropped.</returns>
    public bool Update(IEnumerable<MeshRenderer> newcomers)
    {
        pending.Clear();
        ForgetGoneRestless();
        var changed = false;
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            var batch = batches[i];
            if (AllCurrent(batch))
            {
                continue;
            }

            batches.RemoveAt(i);
            dropped.Add(batch.Mesh);
            changed = true;
            foreach (var member in batch.Members)
            {
                var renderer = member.Renderer;
                merged.Remove(renderer);
                if (!CanBatch(renderer))
                {
                    changes.Remove(renderer);
                    continue;
                }

                if (!member.IsCurrent && CountChange(renderer))
                {
                    continue;
                }

                pending.Add(renderer);
            }
        }

        foreach (var renderer in newcomers)
        {
            if (CanBatch(renderer) && !merged.Contains(renderer) && !restless.Contains(renderer))
            {
                pending.Add(renderer);
            }
        }

        if (pending.Count > 0)
        {
            Merge(pending);
            changed = true;
        }

        return changed;
    }

    /// <summary>Forgets every batch (the scene was replaced).</summary>
    public void Clear()
    {
        dropped.AddRange(batches.Select(static b => b.Mesh));
        batches.Clear();
        merged.Clear();
        changes.Clear();
        restless.Clear();
    }

    // Counts a change that remade the renderer's batch; true when that makes it restless.
    private bool CountChange(MeshRenderer renderer)
    {
        var count = changes.GetValueOrDefault(renderer) + 1;
        if (count < ChangesBeforeRestless)
        {
            changes[renderer] = count;
            return false;
        }

        changes.Remove(renderer);
        restless.Add(renderer);
        return true;
    }

    // A restless renderer that was switched off, destroyed or made moving starts afresh if it ever comes back.
    private void ForgetGoneRestless()
    {
        settled.Clear();
        foreach (var renderer in restless)
        {
            if (!CanBatch(renderer))
            {
                settled.Add(renderer);
            }
        }

        foreach (var renderer in settled)
        {
            restless.Remove(renderer);
        }
    }

    private static bool AllCurrent(StaticBatch batch)
    {
        foreach (var member in batch.Members)
        {
            if (!member.IsCurrent)
            {
                return false;
            }
        }

        return true;
    }

    private void Merge(List<MeshRenderer> renderers)
    {
        foreach (var group in renderers.Distinct().GroupBy(r => BatchKey.Of(r.GameObject.Layer, r.SharedMaterial!)))
        {
            // Scenery that needs more than one batch anyway is cut by region first. Smaller scenery stays in one batch
            // however far it spreads: each region would be a draw of its own, and a camera that sees all of a world
            // would pay for them all.
            IEnumerable<IEnumerable<MeshRenderer>> parts = group.Sum(static r => r.Mesh!.Vertices.Length) > MaxVertices
                ? group.GroupBy(RegionOf)
                : [group];

            // Cut into batches first, so each builder is sized once: merged scenery is built when a world opens, and
            // lists doubling their way up to a batch's size left as much garbage again as the batches hold.
            foreach (var batch in parts.SelectMany(Chunks))
            {
                var builder = new MeshBuilder();
                builder.Reserve(batch.Sum(static r => r.Mesh!.Vertices.Length), batch.Sum(static r => r.Mesh!.Indices.Length));
                var members = new List<StaticBatch.Member>(batch.Count);
                foreach (var renderer in batch)
                {
                    var member = StaticBatch.Member.Of(renderer);
                    builder.Append(renderer.Mesh!, renderer.Transform.LocalToWorldMatrix, member.Material.Color);
                    members.Add(member);
                    merged.Add(renderer);
                }

                Add(group.Key, builder, members);
            }
        }
    }

    // The region of the world a renderer's mesh is centred in, on the ground.
    private static (int X, int Z) RegionOf(MeshRenderer renderer)
    {
        var center = ViewVolume.Reach(renderer).Center;
        return (Cell(center.X), Cell(center.Z));

        // The conversion saturates and takes a NaN to 0, so even a centre gone non-finite lands in a region; such a
        // batch's sphere is not finite either, and it is always drawn.
        static int Cell(float at) => (int)MathF.Floor((at / RegionSize) + 0.5f);
    }

    // Consecutive runs of renderers whose meshes together stay within one batch's vertices.
    private static IEnumerable<List<MeshRenderer>> Chunks(IEnumerable<MeshRenderer> renderers)
    {
        var chunk = new List<MeshRenderer>();
        var vertices = 0;
        foreach (var renderer in renderers)
        {
            var count = renderer.Mesh!.Vertices.Length;
            if (chunk.Count > 0 && vertices + count > MaxVertices)
            {
                yield return chunk;
                chunk = new List<MeshRenderer>();
                vertices = 0;
            }

            chunk.Add(renderer);
            vertices += count;
        }

        if (chunk.Count > 0)
        {
            yield return chunk;
        }
    }

    private void Add(BatchKey key, MeshBuilder builder, List<StaticBatch.Member> members) =>
        batches.Add(new StaticBatch(key, builder.Build($"Static batch {batches.Count}"), members));
}
