/*
 * Turns physics contacts into game events by comparing the tag of whatever the car touched.
 * Trigger zones arrive in OnTriggerEnter, which handles props and run events itself and then
 * passes the tag to ZoneEntered; solid hits arrive in OnCollisionEnter. Events that end or score a
 * run need racing to be true, while props and steering zones react at any time. Both ways of
 * ending a run clear racing, so later contacts can't end it again.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Physics;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Stunt;

/// <summary>What the car does with the tagged zones and obstacles of the track it drives through or into.</summary>
public sealed partial class StuntCar
{
    /// <summary>
    /// Tags are compared as exact strings, so a scene object must carry the same text or the car
    /// ignores it.
    /// </summary>
    public const string ConeTag = "Cone";
    public const string BoxTag = "Box";
    public const string CarObstacleTag = "CarObstacle";
    public const string CrashTag = "Crash";
    public const string FinishLineTag = "FinishLine";
    public const string CheckPointTag = "CheckPoint";
    public const string TorusTag = "Torus";
    public const string StarTag = "Star";
    public const string EnterLoopTag = "EnterLoop";
    public const string ExitLoopTag = "ExitLoop";
    public const string EnterRollTag = "EnterRoll";
    public const string ExitRollTag = "ExitRoll";
    public const string BoxParentTag = "BoxParent";
    public const string EnterDriftTag = "EnterDrift";
    public const string ExitDriftTag = "ExitDrift";
    public const string PersonTag = "Person";

    /// <summary>
    /// The kicks are impulses, so the speed gained is the kick divided by the body's mass: 500 on a
    /// mass of 50 adds 10 units per second.
    /// </summary>
    private const float ConeKick = 500f;
    private const float BoxKick = 10f;
    private const float BoxSideKick = 3f;

    /// <inheritdoc />
    public void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Log.LogInformation("TRIGGERENTER");
        var zone = other.GameObject;
        var tag = zone.Tag;
        if (tag == ConeTag)
        {
            KickCone(BodyOf(other));
        }

        if (tag == BoxTag)
        {
            KickBox(BodyOf(other));
        }

        // Without the racing test, a second crash zone touched before the reset would queue
        // another pop-up and price the run again.
        if (tag == CrashTag && racing)
        {
            gameOver();
            lostCrash();
            GameHaptics.Light(Scene);
        }

        if (tag == FinishLineTag && racing)
        {
            // A finish zone without a CheckPoint still completes the run; only its particles are
            // left out.
            FinishLine(zone.GetComponent<CheckPoint>());
        }

        if ((tag is CheckPointTag or TorusTag or StarTag) && racing)
        {
            zone.GetComponent<CheckPoint>()?.activateParticles();
        }

        ZoneEntered(zone, tag);
    }

    /// <inheritdoc />
    public void OnCollisionEnter(Collision collision)
    {
        ArgumentNullException.ThrowIfNull(collision);
        var tag = collision.Tag;
        if (tag == CarObstacleTag && racing)
        {
            gameOver();
            lostCrash();
        }

        if (tag == ConeTag)
        {
            KickCone(collision.Rigidbody);
        }

        if (tag == BoxTag)
        {
            KickBox(collision.Rigidbody);
        }
    }

    /// <summary>
    /// The attached body comes first because a collider may sit on a child of the object that owns
    /// the body. Null means there is nothing to push, and both kicks accept it.
    /// </summary>
    private static Rigidbody? BodyOf(Collider other) => other.AttachedRigidbody ?? other.GetComponent<Rigidbody>();

    private void KickCone(Rigidbody? cone)
    {
        cone?.AddForce(Vector3.UnitY * ConeKick, ForceMode.Impulse);
        Log.LogInformation("CONE COLLISION");
    }

    private void KickBox(Rigidbody? box)
    {
        // The sideways part varies per hit along the world's X axis, whatever way the car faces: a
        // draw of -3 gives an impulse of (-3, 10, 0).
        var side = Scene.Random.Range(-BoxSideKick, BoxSideKick);
        box?.AddForce((Vector3.UnitY * BoxKick) + (Vector3.UnitX * side), ForceMode.Impulse);
        Log.LogInformation("BOX COLLISION");
        // Boxes is looked up on the body's own object, so a box without a body is neither pushed
        // nor told of the hit.
        box?.GetComponent<Boxes>()?.boxHit();
    }

    // The zones that steer the guidance, the box stacks, the drifts and the crowd react whatever the run state.
    private void ZoneEntered(GameObject zone, string tag)
    {
        var guidance = stuntCarRigidbody;
        // Tags without a case, such as those OnTriggerEnter has already handled, fall through with
        // no effect.
        switch (tag)
        {
            case EnterLoopTag:
                guidance?.enterLoop();
                break;
            // A run that ends inside a loop may not reach this zone, so backToInitialPos clears
            // inLoop as well.
            case ExitLoopTag:
                guidance?.exitLoop();
                break;
            case EnterRollTag:
                Log.LogInformation("TRIGGERROLL");
                guidance?.enterRoll();
                break;
            case ExitRollTag:
                guidance?.exitRoll();
                break;
            case BoxParentTag:
                zone.GetComponent<BoxColliderParent>()?.activateColliders();
                break;
            case EnterDriftTag:
                driftingInRace = true;
                // A drift zone without a DriftCollider still marks the car as drifting, but at
                // angle 0.
                driftingAngle = zone.GetComponent<DriftCollider>()?.angle ?? 0f;
                break;
            case ExitDriftTag:
                driftingInRace = false;
                driftingAngle = 0f;
                break;
            case PersonTag:
                zone.GetComponent<Animator>()?.SetTrigger("anim");
                break;
        }
    }
}
