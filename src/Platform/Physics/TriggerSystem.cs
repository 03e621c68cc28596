using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Our own trigger overlaps, found after every physics step from the colliders' current transforms, so triggers work
/// between objects that have no rigid body at all (people walking by their agents). Broad phase: sweep and prune
/// along x; narrow phase: exact sphere, capsule, box and triangle tests. A trigger never reports colliders of its
/// own carrier: the same rigid body, or for objects without bodies, its own object, parents and children.
/// </summary>
internal sealed class TriggerSystem
{
    private readonly PhysicsWorld world;
    private readonly List<Entry> entries = new();
    private readonly List<IDynamicTreeProxy> triangles = new();
    private readonly Receivers touching = new();
    private readonly List<(GameObject Receiver, Collider Other)> exits = new();
    private readonly List<(GameObject Receiver, Collider Other)> enters = new();
    private readonly List<(GameObject Receiver, Collider Other)> stays = new();
    private readonly Dictionary<Pair, Touch> active = new();
    private readonly List<Touch> started = new();
    private readonly Stack<Touch> spare = new();
    private List<Touch> found = new();
    private List<Touch> previous = new();
    private long step;
    private float[] keys = [];
    private int[] order = [];
    private float[] maxX = [];
    private Box[] boxes = [];
    private int[] open = [];
    private float[] openMaxX = [];
    private int[] candidates = [];
    private Collider[] sortedColliders = [];
    private bool lastHadTies;
    private int lastPairingVersion = -1;
    private int[] partnerStart = [];
    private int[] fill = [];
    private Touch[] partners = [];
    private int sortedCount = -1;

    public TriggerSystem(PhysicsWorld world) => this.world = world;

    public void AfterStep()
    {
        if (world.Triggers.Count == 0 && active.Count == 0)
        {
            return;
        }

        // Every touching pair costs one lookup a step: the sweep stamps the pair's record with the step, so the
        // pairs that ended are those of the last step left unstamped, and the list of the last step keeps the order
        // their exits go out in.
        step++;
        found.Clear();
        started.Clear();
        if (world.Triggers.Count > 0)
        {
            CollectEntries();
            FindPairs();
        }

        foreach (var touch in previous)
        {
            if (touch.Seen != step)
            {
                touching.Remove(touch.A, touch.Pair.B, exits);
                touching.Remove(touch.B, touch.Pair.A, exits);
                active.Remove(touch.Pair);
                touch.A = touch.B = [];
                spare.Push(touch);
            }
        }

        touching.BeginStep();
        foreach (var touch in started)
        {
            touch.A = Receivers.Of<ITriggerHandler>(touch.Pair.A);
            touch.B = Receivers.Of<ITriggerHandler>(touch.Pair.B);
            touching.Add(touch.A, touch.Pair.B, enters);
            touching.Add(touch.B, touch.Pair.A, enters);
        }

        started.Clear();
        (previous, found) = (found, previous);
        touching.Stays(stays);
        Send(exits, TriggerPhase.Exit);
        Send(enters, TriggerPhase.Enter);
        Send(stays);
    }

    /// <summary>Counts a pair the sweep found touching this step; a pair not touching in the last step starts.</summary>
    private void Touches(Pair pair)
    {
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(active, pair, out bool known);
        if (!known)
        {
            touch = spare.Count > 0 ? spare.Pop() : new Touch();
            touch.Pair = pair;
            started.Add(touch);
        }
        else if (touch!.Seen == step)
        {
            return;
        }

        touch.Seen = step;
        found.Add(touch);
    }

    /// <summary>Counts a pair of the last step found touching again.</summary>
    private void Seen(Touch touch)
    {
        if (touch.Seen != step)
        {
            touch.Seen = step;
            found.Add(touch);
        }
    }

    /// <summary>
    /// Lists, for every still entry, the pairs it touched in the last step with another still entry (entry i's run
    /// is <see cref="partners"/> from <see cref="partnerStart"/>[i] to [i + 1]), so such a pair is found again
    /// without its tests or a lookup.
    /// </summary>
    private void ListStillPartners(ReadOnlySpan<Entry> all, int n)
    {
        if (partnerStart.Length < n + 1)
        {
            partnerStart = new int[(n * 2) + 1];
        }

        var start = partnerStart;
        Array.Clear(start, 0, n + 1);
        int total = 0;
        foreach (var touch in previous)
        {
            if (StillIndex(all, touch.Pair.A) is int a && StillIndex(all, touch.Pair.B) is int b)
            {
                start[a + 1]++;
                start[b + 1]++;
                total += 2;
            }
        }

        if (total == 0)
        {
            return;
        }

        for (int i = 0; i < n; i++)
        {
            start[i + 1] += start[i];
        }

        if (partners.Length < total)
        {
            partners = new Touch[total * 2];
        }

        if (fill.Length < n)
        {
            fill = new int[n * 2];
        }

        Array.Copy(start, fill, n);
        foreach (var touch in previous)
        {
            if (StillIndex(all, touch.Pair.A) is int a && StillIndex(all, touch.Pair.B) is int b)
            {
                partners[fill[a]++] = touch;
                partners[fill[b]++] = touch;
            }
        }
    }

    private int? StillIndex(ReadOnlySpan<Entry> all, Collider collider)
    {
        var (taken, index, _) = collider.Swept;
        return taken == step && index < all.Length && all[index].Still && ReferenceEquals(all[index].Collider, collider) ? index : null;
    }

    private void CollectEntries()
    {
        entries.Clear();
        bool pairingAsBefore = world.PairingVersion == lastPairingVersion;
        lastPairingVersion = world.PairingVersion;
        var colliders = world.Colliders;
        for (int c = 0; c < colliders.Count; c++)
        {
            var collider = colliders[c];
            if (collider is MeshCollider mesh)
            {
                if (mesh.Mesh is not null)
                {
                    var (min, max) = mesh.WorldBounds();
                    entries.Add(new Entry(collider, false, min, max, false, false));
                }
            }
            else if (collider.CurrentWorldShape(out bool kept))
            {
                ref readonly var shape = ref collider.KeptShape;
                // Still: taken in the last step too, with the same shape, layer and pairing rules.
                int layer = collider.Layer;
                var swept = collider.Swept;
                bool still = kept && pairingAsBefore && swept.Step == step - 1 && swept.Layer == layer;
                collider.Swept = (step, entries.Count, layer);
                entries.Add(new Entry(collider, true, shape.Min, shape.Max, collider.IsTrigger, still));
            }
        }
    }

    private void FindPairs()
    {
        int n = entries.Count;
        if (this.keys.Length < n)
        {
            this.keys = new float[n * 2];
            this.order = new int[n * 2];
            maxX = new float[n * 2];
            this.boxes = new Box[n * 2];
            this.open = new int[n * 2];
            this.openMaxX = new float[n * 2];
            this.candidates = new int[n * 2];
            sortedCount = -1;
        }

        // Entries are read by reference and their extents from flat arrays: the sweep touches every pair of entries
        // that overlap along x, most of them apart in y or z or neither a trigger, and reading a whole entry (its
        // world shape) at each touch was most of its cost.
        var all = CollectionsMarshal.AsSpan(entries);
        var keys = this.keys;
        var order = this.order;
        var boxes = this.boxes;
        var open = this.open;
        var openMaxX = this.openMaxX;
        var candidates = this.candidates;
        for (int i = 0; i < n; i++)
        {
            ref readonly var entry = ref all[i];
            maxX[i] = entry.Max.X;
            int layer = entry.Collider.Layer;
            boxes[i] = new Box(Vector128.Create(entry.Min.Y, entry.Max.Y, entry.Min.Z, entry.Max.Z), entry.Trigger, 1u << layer, (uint)world.CollisionMask(layer));
        }

        SortAlongX(all, n);
        ListStillPartners(all, n);
        var partnerStart = this.partnerStart;
        var partners = this.partners;

        // The open list drops an entry by moving its last one into its place; the order it is left in is the order
        // pairs are found in, and so the order their events go out in. The least end in the list tells when there is
        // nothing to drop, so the list is only walked for drops when one is due.
        int count = 0;
        float leastEnd = float.PositiveInfinity;
        for (int k = 0; k < n; k++)
        {
            int i = order[k];
            ref readonly var entry = ref all[i];
            float minX = entry.Min.X;
            if (leastEnd < minX)
            {
                leastEnd = float.PositiveInfinity;
                for (int s = count - 1; s >= 0; s--)
                {
                    if (openMaxX[s] < minX)
                    {
                        count--;
                        open[s] = open[count];
                        openMaxX[s] = openMaxX[count];
                    }
                    else if (openMaxX[s] < leastEnd)
                    {
                        leastEnd = openMaxX[s];
                    }
                }
            }

            int meeting = Meeting(in boxes[i], open.AsSpan(0, count), boxes, candidates);
            for (int m = 0; m < meeting; m++)
            {
                int j = candidates[m];
                ref readonly var other = ref all[j];
                if (entry.Still && other.Still)
                {
                    // Neither moved nor changed since the last step, so the pair touches now exactly when it did
                    // then: its record is among the entry's partners of the last step, or it does not touch.
                    var otherCollider = other.Collider;
                    for (int p = partnerStart[i], last = partnerStart[i + 1]; p < last; p++)
                    {
                        var touch = partners[p];
                        if (ReferenceEquals(touch.Pair.A, otherCollider) || ReferenceEquals(touch.Pair.B, otherCollider))
                        {
                            Seen(touch);
                            break;
                        }
                    }

                    continue;
                }

                if (Overlap(in entry, in other))
                {
                    Touches(Pair.Of(entry.Collider, other.Collider));
                }
            }

            open[count] = i;
            float end = maxX[i];
            openMaxX[count] = end;
            if (end < leastEnd)
            {
                leastEnd = end;
            }

            count++;
        }
    }

    /// <summary>
    /// Writes to <paramref name="into"/>, in the open list's order, the open entries whose boxes meet
    /// <paramref name="box"/> in y and z, where one of the two is a trigger and their layers meet; returns how many.
    /// Most open entries fail, and which test fails them is anyone's guess, so the four extent tests are taken at once
    /// and the verdicts combined without a branch each. Kept out of the sweep, whose many locals would leave this
    /// loop none of the registers it runs in.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Meeting(in Box box, ReadOnlySpan<int> open, Box[] boxes, int[] into)
    {
        // Apart when box.MinY > near.MaxY, near.MinY > box.MaxY, box.MinZ > near.MaxZ or near.MinZ > box.MaxZ: the
        // near lanes (MinY, MaxY, MinZ, MaxZ) with each pair swapped, put beside the box's own, give both sides of
        // every test: (box.MinY, near.MinY, box.MinZ, near.MinZ) against (near.MaxY, box.MaxY, near.MaxZ, box.MaxZ).
        var ownMins = Vector128.Create(-1, 0, -1, 0).AsSingle();
        var own = box.Extents;
        int meeting = 0;
        foreach (int j in open)
        {
            ref readonly var near = ref boxes[j];
            var nearSwapped = Vector128.Shuffle(near.Extents, Vector128.Create(1, 0, 3, 2));
            var mins = Vector128.ConditionalSelect(ownMins, own, nearSwapped);
            var maxes = Vector128.ConditionalSelect(ownMins, nearSwapped, own);
            bool meets = (box.Trigger | near.Trigger)
                & Vector128.GreaterThan(mins, maxes).ExtractMostSignificantBits() == 0
                & (box.Meets & near.LayerBit) != 0;
            into[meeting] = j;
            meeting += meets ? 1 : 0;
        }

        return meeting;
    }

    /// <summary>
    /// Puts the entries in order of their start along x, in <see cref="order"/> with the starts in <see cref="keys"/>,
    /// as the library sort orders them from the colliders' own order (ties included). Things move little between
    /// steps, so while the colliders are the ones of the last step, the last order is checked first: when the starts
    /// are strictly rising in it after an insertion pass, there is one order only. Starts that tie (people standing
    /// on one spot) leave the ties' order to the library sort, and it is then run as before.
    /// </summary>
    private void SortAlongX(ReadOnlySpan<Entry> all, int n)
    {
        var keys = this.keys;
        var order = this.order;
        bool same = !lastHadTies && sortedCount == n;
        for (int i = 0; i < n && same; i++)
        {
            same = ReferenceEquals(sortedColliders[i], all[i].Collider);
        }

        if (same)
        {
            for (int k = 0; k < n; k++)
            {
                keys[k] = all[order[k]].Min.X;
            }

            InsertionSort(keys, order, n);
            bool rising = true;
            for (int k = 1; k < n && rising; k++)
            {
                // NaN fails the test too, and goes to the library sort, which has its own place for it.
                rising = keys[k - 1] < keys[k];
            }

            if (rising)
            {
                return;
            }
        }

        for (int i = 0; i < n; i++)
        {
            keys[i] = all[i].Min.X;
            order[i] = i;
        }

        Array.Sort(keys, order, 0, n);
        if (sortedColliders.Length < n)
        {
            sortedColliders = new Collider[keys.Length];
        }

        lastHadTies = false;
        for (int i = 0; i < n; i++)
        {
            sortedColliders[i] = all[i].Collider;
            lastHadTies |= i > 0 && !(keys[i - 1] < keys[i]);
        }

        Array.Clear(sortedColliders, n, sortedColliders.Length - n);
        sortedCount = n;
    }

    private static void InsertionSort(float[] keys, int[] order, int n)
    {
        for (int k = 1; k < n; k++)
        {
            float key = keys[k];
            int item = order[k];
            int at = k - 1;
            while (at >= 0 && keys[at] > key)
            {
                keys[at + 1] = keys[at];
                order[at + 1] = order[at];
                at--;
            }

            keys[at + 1] = key;
            order[at + 1] = item;
        }
    }

    /// <summary>The narrow test of a pair the sweep's first test let through (a trigger in it, extents and layers met).</summary>
    private bool Overlap(in Entry a, in Entry b)
    {
        if (SameCarrier(a.Collider, b.Collider))
        {
            return false;
        }

        if (a.HasShape && b.HasShape)
        {
            return ShapeOverlap.Overlaps(a.Shape, b.Shape);
        }

        return a.HasShape ? TouchesMesh(a.Shape, b.Collider) : b.HasShape && TouchesMesh(b.Shape, a.Collider);
    }

    private bool TouchesMesh(in WorldShape shape, Collider mesh)
    {
        var box = new JBoundingBox(shape.Min.ToJitter(), shape.Max.ToJitter());
        triangles.Clear();
        // The tree also returns shapes of other colliders near the box, so each triangle's owner
        // is checked; the first touch settles it.
        world.Jitter.DynamicTree.Query(triangles, in box);
        foreach (var proxy in triangles)
        {
            if (proxy is TriangleShape triangle && world.OwnerOf(triangle) == mesh && PhysicsWorld.TouchesTriangle(shape, triangle))
            {
                return true;
            }
        }

        return false;
    }

    private static bool SameCarrier(Collider a, Collider b)
    {
        // One body against none counts as different carriers, even between parent and child.
        if (a.AttachedRigidbody is not null || b.AttachedRigidbody is not null)
        {
            return a.AttachedRigidbody == b.AttachedRigidbody;
        }

        // Without bodies, siblings under one parent are separate carriers, since neither contains
        // the other.
        return Contains(a.Transform, b.Transform) || Contains(b.Transform, a.Transform);
    }

    private static bool Contains(Transform ancestor, Transform t)
    {
        // The walk starts at t itself, so two colliders on one object match.
        for (Transform? p = t; p is not null; p = p.Parent)
        {
            if (p == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private void Send(List<(GameObject Receiver, Collider Other)> stays)
    {
        // Most receivers of a crowd hear only enters or exits; a stay to them would only run the interface's empty
        // method, once a step for every touching pair. Asked at the send, as a handler called before may add one.
        foreach (var (receiver, other) in stays)
        {
            if (!receiver.IsDestroyed && receiver.HearsTriggerStays())
            {
                HandlerCalls.Trigger(receiver, other, TriggerPhase.Stay, world.Log);
            }
        }

        stays.Clear();
    }

    private void Send(List<(GameObject Receiver, Collider Other)> batch, TriggerPhase kind)
    {
        foreach (var (receiver, other) in batch)
        {
            // An earlier handler in this step may have destroyed the receiver.
            if (!receiver.IsDestroyed)
            {
                HandlerCalls.Trigger(receiver, other, kind, world.Log);
            }
        }

        batch.Clear();
    }

    /// <summary>
    /// One collider as this step sees it; <paramref name="Trigger"/> is read once, as the sweep asks it of every pair.
    /// <paramref name="Still"/>: everything the pair tests read of it is as it was in the last step. The shape is read
    /// where the collider keeps it, which nothing changes between the step's collection and its sweep: copied in, it
    /// made every entry more than a hundred bytes.
    /// </summary>
    private readonly record struct Entry(Collider Collider, bool HasShape, Vector3 Min, Vector3 Max, bool Trigger, bool Still)
    {
        public ref readonly WorldShape Shape => ref Collider.KeptShape;
    }

    private readonly record struct Pair(Collider A, Collider B)
    {
        public static Pair Of(Collider a, Collider b) => a.Id < b.Id ? new Pair(a, b) : new Pair(b, a);

        public bool Equals(Pair other) => ReferenceEquals(A, other.A) && ReferenceEquals(B, other.B);

        // The pairs are only looked up, never listed, so a plain mix of the ids does.
        public override int GetHashCode() => unchecked((A.Id * -1521134295) + B.Id);
    }

    /// <summary>
    /// An entry's extents across the sweep, as (MinY, MaxY, MinZ, MaxZ), whether it is a trigger, its layer's bit and
    /// the layers it meets, packed for the sweep's first test: people set on layers apart stand together in queues.
    /// </summary>
    private readonly record struct Box(Vector128<float> Extents, bool Trigger, uint LayerBit, uint Meets);

    /// <summary>A pair touching now, with the objects that hear of it (taken when it started) and the last step it was seen.</summary>
    private sealed class Touch
    {
        public Pair Pair;
        public GameObject[] A = [];
        public GameObject[] B = [];
        public long Seen;
    }
}
