/*
 * Builds the ground, boxes and triggers that the physics tests share, so that heights and sizes
 * mean the same in each. Tests pass Step to the fixture as the frame time.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Platform.Tests.Physics;

/// <summary>Small builders for physics fixtures.</summary>
internal static class PhysicsObjects
{
    /// <summary>One fixed step per frame.</summary>
    public const float Step = 0.02f;

    public static GameObject Ground(Scene scene, float size = 40f, int layer = 0, string tag = "Ground")
    {
        var ground = scene.CreateObject("ground");
        ground.Layer = layer;
        ground.Tag = tag;
        // The ground is 1 thick, so a centre at -0.5 puts its top at y = 0, and a box of size s
        // rests with its centre at s / 2.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(size, 1f, size);
        return ground;
    }

    public static Rigidbody Box(Scene scene, string name, Vector3 position, float mass = 1f, int layer = 0, float size = 1f)
    {
        var box = scene.CreateObject(name);
        box.Layer = layer;
        box.Transform.Position = position;
        box.AddComponent<BoxCollider>().Size = new Vector3(size);
        var body = box.AddComponent<Rigidbody>();
        body.Mass = mass;
        return body;
    }

    public static T Trigger<T>(Scene scene, string name, Vector3 position, Vector3 size, string tag = "Untagged", Transform? parent = null)
        where T : Collider, new()
    {
        var o = scene.CreateObject(name, parent);
        o.Tag = tag;
        // The position is in world space without a parent and relative to the parent when there is
        // one.
        if (parent is null)
        {
            o.Transform.Position = position;
        }
        else
        {
            o.Transform.LocalPosition = position;
        }

        var collider = o.AddComponent<T>();
        collider.IsTrigger = true;
        // The size is read by shape: a box takes it as full edge lengths, a sphere takes X as its
        // radius, and a capsule takes X as radius and Y as height. Another collider type would
        // keep its own default size.
        switch (collider)
        {
            case BoxCollider box:
                box.Size = size;
                break;
            case SphereCollider sphere:
                sphere.Radius = size.X;
                break;
            case CapsuleCollider capsule:
                capsule.Radius = size.X;
                capsule.Height = size.Y;
                break;
        }

        return collider;
    }
}
