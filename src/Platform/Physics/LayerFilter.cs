using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Keeps Jitter from testing pairs of shapes that can never push each other: layers set never to touch, and pairs
/// where neither body is dynamic (walking people brushing past each other).
/// </summary>
internal sealed class LayerFilter(PhysicsWorld world) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b)
        {
            return true;
        }

        if (a.RigidBody is { MotionType: not MotionType.Dynamic } && b.RigidBody is { MotionType: not MotionType.Dynamic })
        {
            return false;
        }

        var ca = world.OwnerOf(a);
        var cb = world.OwnerOf(b);
        return ca is null || cb is null || world.LayersCollide(ca.Layer, cb.Layer);
    }
}
