using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The model's pose on the body: its pitch and lean by the owner's rules, and their rest when the vehicle stands.</summary>
public sealed partial class RoadPathFollower
{
    private Transform? appliedModel;
    private (float Pitch, float Roll) appliedAngles;
    private Quaternion appliedRotation;

    private void PoseModel(IRoadTrip? owner, float lean, float dt)
    {
        if (owner is null || !owner.SmoothsModel)
        {
            pitch = 0f;
            roll = 0f;
        }
        else
        {
            pitch = GameMath.SmoothDampAngle(pitch, owner.PitchTarget(nextPointForward), ref velocityRotationMotoHorse, changeRotationMotoHorseTime, dt);
            roll = owner.Leans ? GameMath.SmoothDampAngle(roll, lean, ref velocityRotationMoto, changeRotationMotoTime, dt) : 0f;
        }

        ApplyModelRotation();
    }

    private void Rest(float dt)
    {
        pitch = 0f;
        roll = Owner is { Leans: true } ? GameMath.SmoothDampAngle(roll, 0f, ref velocityRotationMoto, changeRotationMotoTime, dt) : 0f;
        ApplyModelRotation();
    }

    private void ApplyModelRotation()
    {
        if (vehicleObject is null)
        {
            return;
        }

        // Most vehicles neither pitch nor lean: the model keeps the rotation it was given until the angles change.
        var model = vehicleObject.Transform;
        if (appliedModel == model && Bitwise.Same(pitch, appliedAngles.Pitch) && Bitwise.Same(roll, appliedAngles.Roll)
            && Bitwise.Same(model.LocalRotation, appliedRotation))
        {
            return;
        }

        model.LocalRotation = Rotations.Euler(pitch, 0f, roll);
        (appliedModel, appliedAngles, appliedRotation) = (model, (pitch, roll), model.LocalRotation);
    }
}
