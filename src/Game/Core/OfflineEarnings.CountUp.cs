/*
 * Animates the offer's amount in two independent parts, a stepped count and a scale pulse, each
 * with its own timer and running flag. startCoinsAnimation resets both and takes its step from
 * reward, so checkReward must have set reward first. showCoins then advances whichever part still
 * runs by the frame's time. With the default settings the pulse needs about 2.6 seconds and the
 * count 2, so calls must go on after the final amount appears.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>The offline pop-up's amount counting up from 0 while its text pulses.</summary>
public sealed partial class OfflineEarnings
{
    public bool coinsAnim;
    public float animTimer;
    public float animTime = 2f;
    public int coinsDivision = 30;
    public int addCount;
    public int coinsInitial;
    public int coinsAdd;

    public GameObject[] coinsTextScale = [];
    public bool coinsScaleAnim;
    public bool coinsScaleDown;
    public bool coinsScaleUp;
    public bool coinsScaleWait;
    public float coinsScaleWaitTime;
    public float coinsScaleTimer;
    public float coinsScaleTime;
    public int coinsScaleCount;
    public int coinsScaleDivision = 10;
    public float coinsScaleMultiplier = 3f;
    public float coinsScaleStart;
    public float coinsScaleEnd;

    /// <summary>Starts the count-up and the pulse; <see cref="showCoins"/> then runs them, one call per frame.</summary>
    public void startCoinsAnimation()
    {
        coinsAnim = true;
        addCount = 1;
        coinsInitial = 0;
        // The cast drops the fraction: a reward of 1000 over 30 steps adds 33 each, reaching at
        // most 990, and Count writes the exact reward at the end.
        coinsAdd = coinsDivision > 0 ? (int)(reward / coinsDivision) : 0;
        animTimer = 0f;
        coinsScaleAnim = true;
        coinsScaleDown = true;
        coinsScaleUp = false;
        coinsScaleWait = true;
        coinsScaleCount = 0;
        coinsScaleTimer = 0f;
        coinsScaleTime = 0.05f;
        if (coinsTextScale.Length > 0)
        {
            coinsScaleStart = coinsTextScale[0].Transform.LocalScale.X;
        }

        coinsScaleEnd = 0.875f;
    }

    /// <summary>One frame of the count-up and the pulse.</summary>
    public void showCoins()
    {
        var dt = Time.DeltaTime;
        if (coinsScaleAnim)
        {
            Pulse(dt);
        }

        if (coinsAnim)
        {
            Count(dt);
        }
    }

    private void Pulse(float dt)
    {
        coinsScaleTimer += dt;
        if (coinsScaleWait)
        {
            if (coinsScaleTimer >= coinsScaleWaitTime)
            {
                coinsScaleWait = false;
                coinsScaleTimer = 0f;
            }

            return;
        }

        // A leg of zero length goes straight to its end scale instead of dividing by zero.
        var s = GameMath.Lerp(coinsScaleStart, coinsScaleEnd, coinsScaleTime > 0f ? coinsScaleTimer / coinsScaleTime : 1f);
        SetPulseScale(s);
        if (coinsScaleTimer < coinsScaleTime)
        {
            return;
        }

        coinsScaleTimer = 0f;
        // The next leg starts from the scale just written, so the text does not jump.
        coinsScaleStart = s;
        // The flags name alternating legs, not directions: a down leg ends at 0.875 or 0.925, an
        // up leg at 0.75, or at 1 once the count reaches coinsScaleDivision.
        if (coinsScaleDown)
        {
            coinsScaleCount++;
            coinsScaleDown = false;
            coinsScaleUp = true;
            var more = coinsScaleCount < coinsScaleDivision;
            coinsScaleEnd = more ? 0.75f : 1f;
            coinsScaleTime = coinsScaleMultiplier * (more ? 0.055f : 0.035f);
            return;
        }

        coinsScaleUp = false;
        if (coinsScaleCount < coinsScaleDivision)
        {
            coinsScaleDown = true;
            var last = coinsScaleCount == coinsScaleDivision - 1;
            coinsScaleEnd = last ? 0.925f : 0.875f;
            coinsScaleTime = coinsScaleMultiplier * (last ? 0.05f : 0.035f);
            return;
        }

        coinsScaleAnim = false;
        SetPulseScale(1f);
    }

    private void Count(float dt)
    {
        animTimer += dt;
        // Step n is due at n × animTime / coinsDivision, so every 0.067 seconds by default. One
        // call adds at most one step, so slow frames leave the count behind until the final text.
        if (animTimer >= animTime / coinsDivision * addCount)
        {
            addCount++;
            coinsInitial += coinsAdd;
        }

        SetAmountText("+" + CountUpFormat.Format(coinsInitial));
        if (animTimer >= animTime)
        {
            SetAmountText("+" + MoneyFormat.DisplayLevelReward(reward));
            coinsAnim = false;
            animTimer = 0f;
        }
    }

    private void SetPulseScale(float s)
    {
        foreach (var item in coinsTextScale)
        {
            item.Transform.LocalScale = new Vector3(s, s, 1f);
        }
    }

    private void SetAmountText(string value)
    {
        if (earningsText is not null)
        {
            earningsText.Value = value;
        }
    }
}
