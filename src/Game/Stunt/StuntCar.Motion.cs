using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Stunt;

/// <summary>The car's fixed step: input, throttle and fuel, the run-up and end glide, and the end-of-run timers.</summary>
public sealed partial class StuntCar
{
    // The run-up drives straight on until this far along the track direction, then homes in on the start line.
    private const float RunUpTurnX = -1.75f;
    private const float RunUpSpeed = 4f;
    private const float Arrived = 0.5f;

    // Released in the air, the throttle drains this many times faster than on the ground.
    private const float AirDrain = 50f;

    // Press (true) and release (false) edges not yet read by a fixed step, oldest first.
    private readonly Queue<bool> pendingEdges = new();
    private int edgesReadInFrame = -1;

    /// <summary>Shows the fuel left as the width of the fuel bar.</summary>
    public void checkFuelScale()
    {
        if (fuelScale?.GameObject.GetComponent<RectTransform>() is not { } bar)
        {
            return;
        }

        // An empty tank size would divide by zero; such a tank shows empty.
        var fraction = maxFuel > 0f ? MathF.Min(currentFuel / maxFuel, 1f) : 0f;
        bar.SizeDelta = new Vector2(GameMath.Lerp(0f, scaleSize, fraction), scaleY);
    }

    /// <summary>Ends the run once the tank has been dry long enough and the car has slowed down.</summary>
    public void checkOutOfFuel()
    {
        if (!noMoreFuel || !racing || gameEnded)
        {
            return;
        }

        timerOutOfFuel += Time.FixedDeltaTime;
        if (timerOutOfFuel >= timeOutOfFuel && currentRigidSpeed < SlowSpeed)
        {
            gameOver();
            lostFuel();
        }
    }

    /// <summary>Marks the tank as dry.</summary>
    public void outOfFuel() => noMoreFuel = true;

    /// <summary>Stops the car's spin.</summary>
    public void resetAngular()
    {
        if (rigid is not null)
        {
            rigid.AngularVelocity = Vector3.Zero;
        }
    }

    // Reads this frame's press and release edges once, in whichever comes first: the frame's first fixed step or
    // its update. An edge in a frame that has no fixed step would otherwise be gone by the next one: a quick tap
    // would start no run, and a finger lifted in such a frame would leave the throttle on.
    private void LatchEdges()
    {
        if (edgesReadInFrame == Time.FrameCount)
        {
            return;
        }

        edgesReadInFrame = Time.FrameCount;

        // Under a rewarded video the game stands still; what is clicked there belongs to the video.
        if (Time.TimeScale == 0f)
        {
            return;
        }

        var input = Scene.Input;
        if (input.TouchCount > 0)
        {
            var touch = input.GetTouch(0);
            if (touch.Phase == TouchPhase.Began && !(input.IsPointerOverInterface(touch.Position) && input.IsPointerOverInterface()))
            {
                pendingEdges.Enqueue(true);
            }
            else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                pendingEdges.Enqueue(false);
            }

            return;
        }

        if (input.GetMouseButtonDown(0) && !input.IsPointerOverInterface())
        {
            pendingEdges.Enqueue(true);
        }
        else if (input.GetMouseButtonUp(0))
        {
            pendingEdges.Enqueue(false);
        }
    }

    private void ReadInput()
    {
        LatchEdges();
        while (pendingEdges.TryDequeue(out var down))
        {
            if (!down)
            {
                Release();
            }
            else if (!racing && drifting)
            {
                startGame();
            }
            else
            {
                Press();
            }
        }

        // A finger resting on the screen keeps asking, step after step, as the edges alone would not say.
        var input = Scene.Input;
        if (input.TouchCount == 0)
        {
            return;
        }

        var touch = input.GetTouch(0);
        if (input.IsPointerOverInterface(touch.Position) && input.IsPointerOverInterface())
        {
            speeding = false;
        }
        else if (!racing && drifting)
        {
            startGame();
        }
        else if (touch.Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary)
        {
            Press();
        }
        else
        {
            Release();
        }
    }

    private void Press()
    {
        if (!speeding)
        {
            speedingStarted = true;
            speedingTimer = 0f;
        }

        speeding = true;
    }

    private void Release()
    {
        speeding = false;
        speedingStarted = false;
    }

    private void Move(float step)
    {
        if (racing && goingToPosition)
        {
            RunUp(step);
        }

        // No throttle during the run-up: the car cannot drive yet, and a held finger would empty the tank before
        // the start line.
        if (speeding && currentFuel > 0f && racing && !gameEnded && !goingToPosition)
        {
            currentFuel -= step * fuelSpendRate;
            if (currentFuel > 0f)
            {
                currentSpeed = MathF.Min(currentSpeed + (step * acceleration), maxAcceleration);
            }
            else
            {
                currentFuel = 0f;
                noMoreFuel = true;
            }
        }
        else
        {
            var drain = step * breakingSpeed * (IsGrounded() ? 1f : AirDrain);
            currentSpeed = MathF.Max(currentSpeed - drain, 0f);
        }
    }

    private void RunUp(float step)
    {
        if (fullyRotatedStart || fullyRotatedTemporary || Transform.Position.X <= RunUpTurnX)
        {
            fullyRotatedTemporary = true;
            Transform.Position = VectorMath.SmoothDamp(Transform.Position, startRacePos, ref startVelocity, smoothTimeStart, step);
        }
        else
        {
            Transform.Position += Transform.Forward * (RunUpSpeed * step);
        }

        currentSpeed = 0f;
        if (Vector3.Distance(Transform.Position, startRacePos) < Arrived)
        {
            goingToPosition = false;
            startVelocity = Vector3.Zero;
            if (rigid is not null)
            {
                rigid.IsKinematic = false;
                rigid.UseGravity = true;
            }
        }
    }

    private void GlideToTheEnd(float step)
    {
        if (!goToTheEnd)
        {
            return;
        }

        Transform.Position = VectorMath.SmoothDamp(Transform.Position, endGamePosition, ref endVelocity, smoothGoToTheEndTime, step);
        if (Vector3.Distance(Transform.Position, endGamePosition) < Arrived)
        {
            goToTheEnd = false;
            endVelocity = Vector3.Zero;
        }
    }

    private void CheckStuck(float step)
    {
        if (!racing || drifting || gameEnded || goingToPosition || !speedingStarted)
        {
            return;
        }

        if (speeding && currentRigidSpeed < SlowSpeed)
        {
            speedingTimer += step;
        }

        if (speedingTimer >= speedingTimeLimit)
        {
            gameOver();
            lostCrash();
        }
    }
}
