/*
 * Steers the running car along its spline, one fixed step per FixedUpdate. Guide finds the nearest
 * curve position, pushes the car in a loop, pulls it to the centre line, turns it and derives the
 * brake from its slope. The inLoop and inRoll flags and StuntCar's run state choose the strengths
 * and smoothing times. SetSmoothing must come before Turn, which reads those times.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Splines;

namespace IdleWorlds.Game.Stunt;

/// <summary>One fixed step of the track guidance.</summary>
public sealed partial class StuntCarRigidbody
{
    private void Guide(StuntCar stunt, Rigidbody body, Spline spline, float step)
    {
        var local = spline.Transform.InverseTransformPoint(Transform.Position);
        mTF = Nearest(spline, local);
        pVector = spline.EvaluatePosition(mTF);
        if (stunt.currentSpeed != 0f && inLoop && stunt.racing && !stunt.gameEnded)
        {
            body.AddForce(spline.EvaluateWorldTangent(mTF) * (stunt.currentSpeed * LoopPushFactor));
        }

        // Searches again from the mTF just found, with the same local position, so the pull and
        // orientation use the refined result.
        mTF = Nearest(spline, local);
        pVector = spline.EvaluatePosition(mTF);
        CenterDrag = CentreStrength(stunt, Vector3.Distance(local, pVector));
        // The pull grows with distance: 0.4 units off centre at strength 0.15 adds 0.06 of speed
        // per step, whatever the car's mass.
        var pull = spline.Transform.TransformDirection(pVector - local) * CenterDrag;
        body.AddForce(pull, ForceMode.VelocityChange);

        tangentVector = spline.EvaluateTangent(mTF);
        newQuaternion = spline.EvaluateWorldOrientation(mTF);
        SetSmoothing(stunt, body);
        // Before the start, the car faces the spline's first point instead of following the
        // curve's orientation; this must precede Turn.
        if (stunt.goingToPosition && !inRoll && childLookAt is not null)
        {
            childLookAt.Transform.Position = Transform.Position;
            childLookAt.Transform.LookAt(spline.EvaluateWorldPosition(0f));
            newQuaternion = childLookAt.Transform.Rotation;
        }

        Turn(stunt, step);
        // Read after Turn, so the brake matches the new heading: 1 is straight up, -1 straight
        // down.
        upDownValue = Vector3.Dot(Transform.Forward, Vector3.UnitY);
        currentBreakingSpeed = SlopeBrake(stunt.breakingSpeed, upDownValue);
    }

    private float CentreStrength(StuntCar stunt, float distance)
    {
        if (stunt.racing && !stunt.goingToPosition && !stunt.gameEnded)
        {
            if (inLoop)
            {
                return distance > 0.5f ? 0.6f : 0.35f;
            }

            if (inRoll)
            {
                return 1.4f;
            }

            return stunt.driftingInRace ? 0.5f : 0.15f;
        }

        if (stunt.goingToPosition)
        {
            // No pull here, so the centring cannot fight the drive to the start.
            return 0f;
        }

        // After the end the pull keeps its last strength until the throttle has drained.
        return stunt.currentSpeed <= 1f ? 0f : CenterDrag;
    }

    private void SetSmoothing(StuntCar stunt, Rigidbody body)
    {
        if (inLoop)
        {
            (smoothVelocityRot, smoothVelocityRotX) = (0.05f, 0.01f);
        }
        else if (inRoll)
        {
            (smoothVelocityRot, smoothVelocityRotX) = (0.1f, 0.1f);
            // Decided anew every step of a roll, so it overrides the gravity setting made on
            // entering it.
            body.UseGravity = stunt.currentRigidSpeed < RollGravitySpeed;
        }
        else if (stunt.driftingInRace)
        {
            (smoothVelocityRot, smoothVelocityRotX) = (0.1f, 0.1f);
        }
        else if (stunt.goingToPosition)
        {
            // Only yaw and roll time changes; pitch keeps the time of the previous state.
            smoothVelocityRot = 0.2f;
        }
        else
        {
            (smoothVelocityRot, smoothVelocityRotX) = (0.1f, 0.15f);
        }
    }

    private void Turn(StuntCar stunt, float step)
    {
        var racing = stunt.racing && !stunt.gameEnded;
        if (!racing)
        {
            // After the end the car tumbles as physics has it.
            return;
        }

        var now = Rotations.ToEuler(Transform.Rotation);
        var target = Rotations.ToEuler(newQuaternion);
        var pitch = GameMath.SmoothDampAngle(now.X, target.X, ref refVelocityX, smoothVelocityRotX, step);
        var yaw = GameMath.SmoothDampAngle(now.Y, target.Y, ref refVelocityY, smoothVelocityRot, step);
        if (stunt.goingToPosition)
        {
            Transform.Rotation = Rotations.Euler(pitch, yaw, 0f);
            // Measures the yaw left after this step: 82 against a target of 90 counts as rotated,
            // 80 does not.
            stunt.fullyRotatedStart = MathF.Abs(GameMath.DeltaAngle(yaw, target.Y)) < 10f;
            return;
        }

        var roll = GameMath.SmoothDampAngle(now.Z, target.Z, ref refVelocityZ, smoothVelocityRot, step);
        Transform.Rotation = Rotations.Euler(pitch, yaw, roll);
    }
}
