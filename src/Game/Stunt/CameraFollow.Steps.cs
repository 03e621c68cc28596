using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>The camera's fixed step: the first case that applies, then the stunt-man move while he flies.</summary>
public sealed partial class CameraFollow
{
    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (car is null || objectToFollow is null)
        {
            return;
        }

        var step = Time.FixedDeltaTime;
        var carPos = objectToFollow.Transform.Position;
        if (videoOn)
        {
            Trailer(carPos, step);
        }
        else if (winningCam)
        {
            WinningShot(carPos, step);
        }
        else if (goToInitialPos)
        {
            Return(step);
        }
        else if (followingCar && (car.racing || car.goToTheEnd))
        {
            Follow(carPos, step);
        }

        // Runs after the chosen case, so it sets the final position, starting from where that case
        // left the camera; yaw and size stay as they were.
        if (followStuntMan)
        {
            StuntManMove(carPos, step);
        }
    }

    /// <summary>Where the trailer sweep is at car x <paramref name="x"/>: 0 at its start, 1 at its end.</summary>
    public static float SweepAt(float start, float end, float x) =>
        // With no span typed in yet there is nothing to sweep along, so the sweep stays at its start.
        end == start ? 0f : GameMath.Clamp01((x - start) / (end - start));

    /// <summary>
    /// The quarter-turn sine ease of the winning shot and the return. Its phase stops at the end: a last step that
    /// overshoots the duration would otherwise come back down the sine and stop short of the end pose.
    /// </summary>
    public static float Ease(float timer, float duration) =>
        duration > 0f ? MathF.Sin(GameMath.Clamp01(timer / duration) * MathF.PI / 2f) : 1f;

    private void Trailer(Vector3 carPos, float step)
    {
        if (followStuntMan)
        {
            StuntManMove(carPos, step);
            return;
        }

        var (start, end) = SweepSpan();
        lerpVideo = SweepAt(start, end, carPos.X);
        Yaw = GameMath.LerpAngle(videoStartRot, videoEndRot, lerpVideo);
        var o = Vector3.Lerp(videoInitialOffset, videoEndOffset, lerpVideo);
        Transform.Position = new Vector3(carPos.X + o.X, Transform.Position.Y, carPos.Z + o.Z);
    }

    // The span typed in the console; with none typed, the current track from its start line to its end, so the mode
    // shows its sweep at once.
    private (float Start, float End) SweepSpan()
    {
        if (videoStartPos != videoEndPos || levels?.startPoint is not { } line || levels.EndPointAt(Math.Min(levels.level, levels.TrackCount - 1)) is not { } last)
        {
            return (videoStartPos, videoEndPos);
        }

        return (line.Transform.Position.X, last.Transform.Position.X);
    }

    private void WinningShot(Vector3 carPos, float step)
    {
        timer += step;
        // Yaw and size ease from the values stored when the shot began: at 1.25 of 2.5 seconds g
        // is already about 0.71. The position is smoothed separately, because its target moves
        // with the car.
        var g = Ease(timer, winningCamTime);
        Yaw = GameMath.LerpAngle(startRotY, winningRotationY, g);
        cam?.OrthographicSize = GameMath.Lerp(startSize, winningSizeCam, g);
        Transform.Position = VectorMath.SmoothDamp(Transform.Position, carPos + offset + offsetWinningCam, ref winningVelocity, velocityWinningCamSmooth, step);
        if (timer >= winningCamTime)
        {
            winningCam = false;
            timer = 0f;
        }
    }

    private void Return(float step)
    {
        timer += step;
        var g = Ease(timer, time);
        Transform.Position = Vector3.Lerp(startLerpPos, initialPos, g);
        Yaw = GameMath.LerpAngle(startRotY, rotationYStoredValue, g);
        cam?.OrthographicSize = GameMath.Lerp(startSize, sizeStoredValue, g);
        if (timer >= time)
        {
            // The ease has reached 1 by now, so the position is already initialPos. Following
            // still waits until the car is racing or heading to the end.
            timer = 0f;
            followingCar = true;
            goToInitialPos = false;
            Yaw = rotationYStoredValue;
            cam?.OrthographicSize = sizeStoredValue;
        }
    }

    private void Follow(Vector3 carPos, float step)
    {
        var target = carPos + offset;
        var inLoop = guidance?.inLoop ?? false;
        if (goingToPosition)
        {
            RunUp(carPos, target, step);
            if (goCloseToCarLoop)
            {
                PostLoop(target, step);
            }

            if (inLoop)
            {
                Transform.Position = VectorMath.SmoothDamp(Transform.Position, target, ref loopVelocity, velocitySmoothLoop, step);
            }
            else
            {
                Transform.Position = target;
            }

            if (followStuntMan)
            {
                StuntManMove(carPos, step);
            }
        }
        else if (goCloseToCarLoop)
        {
            // Tested before inLoop, so an easing that has begun carries on even if the car enters
            // another loop.
            PostLoop(target, step);
        }
        else if (inLoop)
        {
            Transform.Position = VectorMath.SmoothDamp(Transform.Position, target, ref loopVelocity, velocitySmoothLoop, step);
        }
        else if (followStuntMan)
        {
            StuntManMove(carPos, step);
        }
        else
        {
            Transform.Position = target;
        }
    }

    // The run-up moves only decide when the run-up phase ends; the placement after them shows the car at the offset.
    private void RunUp(Vector3 carPos, Vector3 target, float step)
    {
        // The first stage ends the run-up within 0.15 of the target, or hands over to the second,
        // in the same step, once the car is at X -3 or below.
        if (carPos.X <= 1.19f && !goCloseToCar)
        {
            Transform.Position = VectorMath.SmoothDamp(Transform.Position, target, ref followVelocity, velocitySmooth, step);
            if (Vector3.Distance(Transform.Position, target) < 0.15f)
            {
                goingToPosition = false;
            }
            else if (carPos.X <= -3f)
            {
                goCloseToCar = true;
                timerCloseToCar = 0f;
            }
        }

        if (goCloseToCar)
        {
            timerCloseToCar += step;
            Transform.Position = VectorMath.SmoothDamp(Transform.Position, target, ref followVelocity, velocitySmooth, step);
            // Shortens the smoothing time for the next step, so the camera closes in on a moving
            // target instead of trailing it: at half of timeCloseToCar it is 0.15.
            velocitySmooth = GameMath.Lerp(0.25f, 0.05f, timerCloseToCar / timeCloseToCar);
            if (Vector3.Distance(Transform.Position, target) < 0.025f)
            {
                goingToPosition = false;
            }
        }
    }

    private void PostLoop(Vector3 target, float step)
    {
        timerCloseToCarLoop += step;
        // Shares loopVelocity with the smoothing inside the loop, so the camera's speed carries
        // over without a jump.
        Transform.Position = VectorMath.SmoothDamp(Transform.Position, target, ref loopVelocity, velocitySmooth, step);
        velocitySmooth = GameMath.Lerp(velocitySmoothLoop, 0.025f, timerCloseToCarLoop / timeCloseToCarLoop);
        if (Vector3.Distance(Transform.Position, target) < 0.025f)
        {
            goCloseToCarLoop = false;
            goingToPosition = false;
        }
    }

    private void StuntManMove(Vector3 carPos, float step)
    {
        if (stuntManToFollow is null)
        {
            return;
        }

        var manX = stuntManToFollow.Transform.Position.X;
        var target = carPos + offset;
        // Shifts the target towards lower X by the gap between car and man; height and depth stay
        // tied to the car. With the car at X -20 and the man at -32, the target is offset.X - 32,
        // level with the man.
        target.X = offset.X + carPos.X - MathF.Abs(carPos.X - manX);
        Transform.Position = VectorMath.SmoothDamp(Transform.Position, target, ref followVelocity, velocitySmooth, step);
    }
}
