using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Park;

/// <summary>
/// The park's tutorial: on a save that has not yet had the first tip, the scene opens with it showing and the bubble
/// telling the player to tap; the first tap anywhere completes it.
/// </summary>
internal sealed class ParkTutorial : TutorialStart
{
    /// <summary>The first tip, completed by any tap.</summary>
    public const int FirstTip = 0;

    /// <summary>What the bubble says.</summary>
    public const string FirstTipText = "Tap the park to hurry the visitors!";

    /// <summary>
    /// Where the bubble's foot stands on the screen canvas: on the fence between the gate and the park, right of the
    /// globe. The core's place, low over the park, hides the entrance and its FUN PARK sign, where the visitors the
    /// tip talks about come in.
    /// </summary>
    public static readonly Vector2 BubblePosition = new(120f, 950f);

    private static readonly IReadOnlyList<TutorialTip> Order = [new(FirstTip, FirstTipText, _ => true)];

    /// <inheritdoc />
    protected override IReadOnlyList<TutorialTip> Steps => Order;

    /// <inheritdoc />
    protected override void TipStarted(Tips tips, int tip)
    {
        foreach (var panel in bubble)
        {
            if (panel.GetComponent<RectTransform>() is { } rect)
            {
                rect.AnchoredPosition = BubblePosition;
            }
        }
    }
}
