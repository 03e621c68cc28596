using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace IdleWorlds.Platform.Physics;

/// <summary>Keeps Jitter from testing pairs of shapes whose layers are set never to touch.</summary>
internal sealed class LayerFilter(PhysicsWorld world) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not Shape a || proxyB is not Shape b)
        {
            return true;
        }

        var ca = world.OwnerOf(a);
        var cb = world.OwnerOf(b);
        return ca is null || cb is null || world.LayersCollide(ca.Layer, cb.Layer);
    }
}
