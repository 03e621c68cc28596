using System.Globalization;
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

public sealed partial class GreenEnergy
{
    private void Fill(float deltaTime)
    {
        timer += deltaTime;
        var fill = time > 0f ? GameMath.Clamp01(timer / time) : 1f;
        if (fillImage is not null)
        {
            fillImage.FillAmount = fill;
        }

        // The text changes a hundred times a cycle at most, so it is rewritten only when its number does.
        var percent = (int)(fill * 100f);
        if (percentageText is not null && percent != shownPercent)
        {
            shownPercent = percent;
            percentageText.Value = percent.ToString(CultureInfo.InvariantCulture);
        }

        if (timer >= time)
        {
            // Whatever the frame carried past the cycle is dropped: at most one payment a frame.
            timer = 0f;
            Cycles++;
            Pay(currentRevenue);
        }
    }

    private void MoveMidLevelBar(float deltaTime)
    {
        currentLerpWidthMidLevel = GameMath.SmoothDamp(currentLerpWidthMidLevel, lerpWidthMidLevel, ref velocity, smoothTimeBar, deltaTime);
        if (midLevelScale is not null)
        {
            midLevelScale.SizeDelta = new Vector2(currentLerpWidthMidLevel, midLevelScale.SizeDelta.Y);
        }

        if (lerpWidthMidLevel >= width && currentLerpWidthMidLevel >= 0.99f * width)
        {
            // A completed level shows the bar full for a moment, then empty for the new level's steps.
            lerpWidthMidLevel = 0f;
            currentLerpWidthMidLevel = 0f;
        }
    }
}
