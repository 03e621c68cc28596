/*
 * Watches for a thrown figure reaching the ground in two ways: a trigger contact with a collider
 * tagged as ground, and a sphere test each frame while inAnimation is set. Both lead to
 * switchRagdollToPhysics, which asks the stunt car to start the ragdoll, by number for a fire
 * figure.
 */
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Stunt;

/// <summary>On a thrown figure: while it flies animated, touching the ground hands it over to its ragdoll.</summary>
public sealed class RagdollAnimator : Component, ITriggerHandler
{
    public const string GroundTag = "Ground";

    public int groundLayer;
    public bool inAnimation = true;
    public bool fire;
    public int number;

    private StuntCar? car;

    /// <summary>Hands the figure over to its ragdoll.</summary>
    public void switchRagdollToPhysics()
    {
        if (car is null)
        {
            car = StuntCar.Instance;
        }

        if (fire)
        {
            car?.radgollPhysicsFire(number);
        }
        else
        {
            car?.radgollPhysics();
        }

        // Ends the sphere test in Update, so it asks the car only once; the trigger path does not
        // look at this flag.
        inAnimation = false;
    }

    /// <inheritdoc />
    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Log.LogInformation("TRIGGER ENTER RAGDOLL {Tag}", other.GameObject.Tag);
        if (other.GameObject.Tag == GroundTag)
        {
            switchRagdollToPhysics();
        }
    }

    /// <inheritdoc />
    protected override void Start() => car = StuntCar.Instance;

    /// <inheritdoc />
    protected override void Update()
    {
        if (inAnimation && PhysicsWorld.Of(Scene).CheckSphere(Transform.Position - (Transform.Up * 0.25f), 0.5f, groundLayer, includeTriggers: false))
        {
            switchRagdollToPhysics();
        }
    }
}
