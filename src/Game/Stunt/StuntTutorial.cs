using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The stunt screen's tutorial: on a save where the first tip is not yet done, the scene opens with it showing, and
/// the first tap (which also starts the first run) completes it.
/// </summary>
public sealed class StuntTutorial : TutorialStart
{
    /// <summary>The tip the stunt screen opens with: the tap-to-start tip.</summary>
    public const int FirstTip = 0;

    /// <summary>What the tip bubble says.</summary>
    public const string FirstTipText = "Tap to start, then hold to drive!";

    private static readonly IReadOnlyList<TutorialTip> Order = [new(FirstTip, FirstTipText, _ => true)];

    /// <summary>Whether this scene opened on the tip.</summary>
    public bool Started => StartedTip is not null;

    /// <inheritdoc />
    protected override IReadOnlyList<TutorialTip> Steps => Order;
}
