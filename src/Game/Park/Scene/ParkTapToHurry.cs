using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>A tap on the park itself, not on a button or card, starts the visitors' speed-up burst.</summary>
internal sealed class ParkTapToHurry : Component
{
    public FunPersonManager? spawner;

    /// <inheritdoc />
    protected override void Update()
    {
        var input = Scene.Input;
        if (spawner is not null && input.GetMouseButtonDown(0) && !input.IsPointerOverInterface())
        {
            spawner.speedFunPersons();
        }
    }
}
