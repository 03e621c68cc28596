using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Physics;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The stunt man thrown out of the car, and the group of figures thrown with him: each flies as an animated figure
/// and tumbles on as a ragdoll once it lands. Called by the scene's animation events.
/// </summary>
public sealed partial class StuntCar
{
    private const float StuntManForwardKick = 450f;
    private const float StuntManUpKick = 1650f;

    public GameObject? _ragdoll;
    public GameObject? _animatedModel;
    public GameObject? _ragdollParent;
    public GameObject[] _ragdollFire = [];
    public GameObject[] _animatedModelFire = [];
    public GameObject[] _ragdollParentFire = [];
    public Vector3[] _ragdollPosStart = [];
    public Vector3[] _ragdollThrowVector = [];
    public Quaternion[] _ragdollRotation = [];

    /// <summary>Copies a pose from one bone hierarchy to a matching one, child by child, giving each body a velocity.</summary>
    public static void CopyTransformData(Transform source, Transform destination, Vector3 velocity, ILogger log)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        ArgumentNullException.ThrowIfNull(log);
        if (source.ChildCount != destination.ChildCount)
        {
            log.LogWarning("Invalid transform copy, they need to match transform hierarchies");
            return;
        }

        for (var i = 0; i < source.ChildCount; i++)
        {
            var from = source.GetChild(i);
            var to = destination.GetChild(i);
            to.SetPositionAndRotation(from.Position, from.Rotation);
            if (to.GetComponent<Rigidbody>() is { } body)
            {
                body.Velocity = velocity;
            }

            CopyTransformData(from, to, velocity, log);
        }
    }

    /// <summary>Throws the stunt man out of the car; the camera follows him.</summary>
    public void launchRagdoll()
    {
        if (_ragdollParent is null || _animatedModel is null || _ragdoll is null)
        {
            return;
        }

        _ragdollParent.Transform.Position = Transform.Position;
        _animatedModel.Transform.LocalPosition = Vector3.Zero;
        _ragdoll.Transform.LocalPosition = Vector3.Zero;
        _ragdoll.SetActive(false);
        _animatedModel.SetActive(true);
        _animatedModel.GetComponent<RagdollAnimator>()?.inAnimation = true;
        if (_animatedModel.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = rigid?.Velocity ?? Vector3.Zero;
            var kick = (Transform.Forward * StuntManForwardKick) + (Vector3.UnitY * StuntManUpKick);
            body.AddForce(kick, ForceMode.Impulse);
        }

        _animatedModel.GetComponent<Animator>()?.SetTrigger("anim");
        CameraFollow.Instance?.followStuntMan = true;
    }

    /// <summary>Throws the group figures, each from its own offset with its own impulse.</summary>
    public void launchRagdollFire()
    {
        var count = new[] { _ragdollParentFire.Length, _animatedModelFire.Length, _ragdollFire.Length, _ragdollPosStart.Length, _ragdollThrowVector.Length, _ragdollRotation.Length }.Min();
        for (var i = 0; i < count; i++)
        {
            var parent = _ragdollParentFire[i];
            var figure = _animatedModelFire[i];
            var ragdoll = _ragdollFire[i];
            parent.Transform.Position = Transform.Position + _ragdollPosStart[i];
            parent.Transform.LocalRotation = _ragdollRotation[i];
            figure.Transform.LocalPosition = Vector3.Zero;
            ragdoll.Transform.LocalPosition = Vector3.Zero;
            ragdoll.SetActive(false);
            figure.SetActive(true);
            figure.GetComponent<RagdollAnimator>()?.inAnimation = true;
            if (figure.GetComponent<Rigidbody>() is { } body)
            {
                body.Velocity = (rigid?.Velocity ?? Vector3.Zero) / 4f;
                body.AddForce(_ragdollThrowVector[i], ForceMode.Impulse);
            }

            figure.GetComponent<Animator>()?.SetTrigger("anim");
        }
    }

    /// <summary>Hands the stunt man over to his ragdoll (animation event), unless he has landed already.</summary>
    public void switchRagdollToPhysics() => StillFlying(_animatedModel)?.switchRagdollToPhysics();

    /// <summary>Hands group figure <paramref name="number"/> over to its ragdoll (animation event), unless it has landed already.</summary>
    public void switchRagdollToPhysicsFire(int number)
    {
        if (number >= 0 && number < _animatedModelFire.Length)
        {
            StillFlying(_animatedModelFire[number])?.switchRagdollToPhysics();
        }
    }

    /// <summary>The stunt man's ragdoll takes over the figure's pose and velocity.</summary>
    public void radgollPhysics() => HandOver(_animatedModel, _ragdoll);

    /// <summary>Group figure <paramref name="number"/>'s ragdoll takes over its pose and velocity.</summary>
    public void radgollPhysicsFire(int number)
    {
        if (number >= 0 && number < Math.Min(_animatedModelFire.Length, _ragdollFire.Length))
        {
            HandOver(_animatedModelFire[number], _ragdollFire[number]);
        }
    }

    // A figure that has landed is already its ragdoll; handing it over again would snap the ragdoll back to where the
    // figure touched down.
    private static RagdollAnimator? StillFlying(GameObject? figure) =>
        figure is { ActiveInHierarchy: true } && figure.GetComponent<RagdollAnimator>() is { inAnimation: true } animator ? animator : null;

    private void HandOver(GameObject? figure, GameObject? ragdoll)
    {
        if (figure is null || ragdoll is null)
        {
            return;
        }

        var velocity = figure.GetComponent<Rigidbody>()?.Velocity ?? Vector3.Zero;
        CopyTransformData(figure.Transform, ragdoll.Transform, velocity, Log);
        ragdoll.SetActive(true);
        figure.SetActive(false);
        ragdoll.GetComponent<Rigidbody>()?.AngularVelocity = Vector3.Zero;
    }
}
