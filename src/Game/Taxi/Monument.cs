using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>A monument in the city, showing the model of the steps built so far.</summary>
public sealed class Monument : Component
{
    public int monumentNumber;
    public int cityNumber;
    public int phase;
    public GameObject[] phaseObject = [];

    public void checkPhase()
    {
        phase = Math.Clamp(Scene.Prefs.GetInt(TaxiKeys.MonumentStep(monumentNumber, cityNumber)), 0, Landmarks.LastStep);
        UpgradePanelView.ShowOnly(phaseObject, Math.Clamp(phase, 0, Math.Max(phaseObject.Length - 1, 0)));
    }

    /// <inheritdoc />
    protected override void Start() => checkPhase();
}
