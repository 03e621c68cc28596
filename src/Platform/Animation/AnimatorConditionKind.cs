namespace IdleWorlds.Platform.Animation;

/// <summary>What a transition condition asks of a parameter.</summary>
public enum AnimatorConditionKind
{
    /// <summary>The trigger is set; taking the transition clears it.</summary>
    Trigger,

    /// <summary>The bool is true.</summary>
    IsTrue,

    /// <summary>The bool is false.</summary>
    IsFalse,
}
