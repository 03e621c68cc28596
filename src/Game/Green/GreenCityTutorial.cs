using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The green city's tutorial: a fresh save opens on the first tip, which any tap completes, with the bubble telling
/// the player what to do first. Once it is done the city opens without a tip.
/// </summary>
public sealed class GreenCityTutorial : TutorialStart
{
    /// <summary>The tip the green city starts on.</summary>
    public const int FirstTip = 0;

    /// <summary>What the first tip's bubble says.</summary>
    public const string FirstTipText = "Tap WINDMILL to build your first one!";

    /// <summary>
    /// How high the bubble's centre stands over the bottom of the screen (canvas units): over the river, under the
    /// dam's sign and above the dock, where it covers no sign, marker or button; the windmill it speaks of stands at
    /// the top.
    /// </summary>
    public const float BubbleHeight = 250f;

    private static readonly IReadOnlyList<TutorialTip> Order = [new(FirstTip, FirstTipText, _ => true)];

    /// <summary>Whether this scene opened on the first tip.</summary>
    public bool Started => StartedTip is not null;

    /// <inheritdoc />
    protected override IReadOnlyList<TutorialTip> Steps => Order;

    /// <inheritdoc />
    protected override void TipStarted(Tips tips, int tip)
    {
        if (bubble is [{ } panel, ..] && panel.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, BubbleHeight);
        }
    }
}
