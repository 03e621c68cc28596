/*
 * Advances a visitor by polling the flags that the walking, riding and refresh methods set, so one
 * frame can pass through several stages. Arrival at a seat entrance starts the jump, and a
 * finished jump hands over to checkingIn or walkOutCarousel. While the carousel is open, a visitor
 * without a seat claim tries for one each frame. Pace is settled last, after any step that drew a
 * new normalSpeed.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The visitor's per-frame step: arrivals, the stuck test after the ride, seat claims, jumps and pace.</summary>
public sealed partial class FunPerson
{
    /// <inheritdoc />
    protected override void Update()
    {
        var position = Transform.Position;
        if (goingToSeat && !onSeat && Vector3.Distance(position, destination) < ArriveDistance)
        {
            goingToSeat = false;
            StopAgent();
            startJumpToSeat();
        }

        if (goingToQueue && !goingToHaveFun && Vector3.Distance(position, destination) < ArriveDistance)
        {
            goingToQueue = false;
            StopAgent();
        }

        if (hadFun)
        {
            StuckTest(position);
        }

        if (!goingToHaveFun && Current is { carouselOpen: true })
        {
            moveToSeat();
        }

        if (jumpToSeat)
        {
            var eased = JumpEase();
            Transform.SetPositionAndRotation(VectorMath.Lerp(jumpStartPos, jumpEndPos, eased), Nlerp(jumpStartRot, jumpEndRot, eased));
            if (timerJumpSeat >= timeJumpSeat)
            {
                jumpToSeat = false;
                checkingIn();
                // Eased progress can end just short of or past its peak, so the exact seat
                // position is set once the visitor hangs on the chair.
                Transform.Position = jumpEndPos;
                timerJumpSeat = 0f;
            }
        }

        if (jumpOffSeat)
        {
            // Runs from jumpEndPos to jumpStartPos, since jumpOffCarousel stores the seat as the
            // end.
            Transform.Position = VectorMath.Lerp(jumpEndPos, jumpStartPos, JumpEase());
            if (timerJumpSeat >= timeJumpSeat)
            {
                jumpOffSeat = false;
                walkOutCarousel();
            }
        }

        if (agent is not null)
        {
            // normalSpeed stays unmultiplied, so the pace drops back when the burst ends: 2
            // becomes 4.5, then 2 again.
            var target = spawner is { funPersonSpeeding: true } ? normalSpeed * SpeedUpFactor : normalSpeed;
            if (MathF.Abs(agent.Speed - target) > 0.02f)
            {
                agent.Speed = target;
            }
        }
    }

    private void StuckTest(Vector3 position)
    {
        if (Current?.exitPos is { } exit && Vector3.Distance(position, exit.Transform.Position) < ArriveDistance)
        {
            destroyPassenger();
        }

        if (!movedAfterHavingFun)
        {
            lastMoveAfterHavingFun = position;
            movedAfterHavingFun = true;
            return;
        }

        // Moving over 0.4 from the anchor clears the timer, and the next frame takes a new anchor.
        if (Vector3.Distance(position, lastMoveAfterHavingFun) > ArriveDistance)
        {
            movedAfterHavingFun = false;
            timerMovedAfterHavingFun = 0f;
        }

        timerMovedAfterHavingFun += Time.FixedDeltaTime;
        if (timerMovedAfterHavingFun >= timeMovedAfterHavingFun)
        {
            // The count stays as it is, because leaveCarousel lowered it when it set hadFun.
            removeFunPerson();
        }
    }

    /// <summary>
    /// Advances the shared jump timer, so call it once per frame. Halfway, 0.35 of 0.7, gives about
    /// 0.71: fast start, soft landing.
    /// </summary>
    private float JumpEase()
    {
        timerJumpSeat += Time.DeltaTime;
        return timeJumpSeat > 0f ? MathF.Sin(timerJumpSeat / timeJumpSeat * MathF.PI / 2f) : 1f;
    }

    private static Quaternion Nlerp(Quaternion a, Quaternion b, float t)
    {
        t = GameMath.Clamp01(t);
        // The short way round: flip the end when the two lie on opposite hemispheres.
        if (Quaternion.Dot(a, b) < 0f)
        {
            b = Quaternion.Negate(b);
        }

        return Quaternion.Normalize(Quaternion.Lerp(a, b, t));
    }
}
