using IdleWorlds.Game.Core;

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

    private static readonly IReadOnlyList<TutorialTip> Order = [new(FirstTip, FirstTipText, _ => true)];

    /// <inheritdoc />
    protected override IReadOnlyList<TutorialTip> Steps => Order;
}
