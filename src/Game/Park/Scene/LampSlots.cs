using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>
/// Shows the gate's lamp slots on two lamp heads. The renderer draws only its first material, so the red and green
/// slots the gate switches are copied onto their own lamp heads whenever the slots change.
/// </summary>
internal sealed class LampSlots : Component
{
    public MeshRenderer? lights;
    public MeshRenderer? redLamp;
    public MeshRenderer? greenLamp;

    private int seenVersion = -1;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (lights is null || lights.MaterialsVersion == seenVersion)
        {
            return;
        }

        seenVersion = lights.MaterialsVersion;
        var slots = lights.SharedMaterials;
        if (slots.Length >= 3)
        {
            redLamp!.SharedMaterial = slots[1];
            greenLamp!.SharedMaterial = slots[2];
        }
    }
}
