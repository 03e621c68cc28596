namespace IdleWorlds.Platform.Animation;

/// <summary>What a clip track drives on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>The transform's local position (an interface element's anchored position).</summary>
    LocalPosition,

    /// <summary>The transform's local rotation as Euler angles in degrees.</summary>
    LocalEulerAngles,

    /// <summary>The transform's local scale.</summary>
    LocalScale,

    /// <summary>The alpha of the object's canvas group.</summary>
    GroupAlpha,

    /// <summary>The colour of the object's image.</summary>
    ImageColor,

    /// <summary>The colour of the object's text.</summary>
    TextColor,
}
