namespace IdleWorlds.Game.Core;

/// <summary>The stunt camera's scripted video shot: switched and tuned from the debug console.</summary>
public interface IStuntCameraVideo
{
    /// <summary>Where the video shot starts.</summary>
    float videoStartPos { get; set; }

    /// <summary>Where the video shot ends.</summary>
    float videoEndPos { get; set; }

    /// <summary>Switches the video shot on or off.</summary>
    void changeBool();
}
