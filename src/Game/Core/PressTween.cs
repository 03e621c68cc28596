namespace IdleWorlds.Game.Core;

/// <summary>
/// The clock of a two-step press tween: out to a pose over one time, then back over another. Tapped markers and
/// pressed buttons keep its state in their own fields (the flags and the timer) and pass them in, so each still
/// shows where its tween stands; only the stepping lives here.
/// </summary>
public static class PressTween
{
    /// <summary>Starts the tween from its first step.</summary>
    public static void Begin(out bool goingOut, out bool comingBack, out float timer)
    {
        goingOut = true;
        comingBack = false;
        timer = 0f;
    }

    /// <summary>
    /// True while a new start would cut the tween short: during the out step, and during the first
    /// <paramref name="backFraction"/> of the back step.
    /// </summary>
    public static bool TooSoon(bool goingOut, bool comingBack, float timer, float backTime, float backFraction) =>
        goingOut || (comingBack && timer < backFraction * backTime);

    /// <summary>
    /// Advances the tween by <paramref name="dt"/>. True while a step ran this frame, with <paramref name="back"/>
    /// telling which and <paramref name="t"/> its progress (1 or more on its last frame); the pose for it is the
    /// caller's. The out step hands over to the back step, which ends the tween with the timer at zero.
    /// </summary>
    public static bool Advance(ref bool goingOut, ref bool comingBack, ref float timer, float outTime, float backTime, float dt,
        out bool back, out float t)
    {
        back = comingBack && !goingOut;
        if (!goingOut && !comingBack)
        {
            t = 0f;
            return false;
        }

        timer += dt;
        var length = back ? backTime : outTime;
        t = timer / length;
        if (timer >= length)
        {
            goingOut = false;
            comingBack = !back;
            timer = 0f;
        }

        return true;
    }
}
