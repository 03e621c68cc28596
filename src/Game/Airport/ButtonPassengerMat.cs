using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Airport;

/// <summary>The passenger button's flash: quickly to the flash colour, then slowly back.</summary>
public sealed class ButtonPassengerMat : Component
{
    public bool scaleDown;
    public bool scaleUp;
    public float timer;
    public float timeDown = 0.125f;
    public float timeUp = 0.75f;

    /// <summary>The button's face, whose colour flashes.</summary>
    public Graphic? mat;

    public Color32 initialColor = new(255, 255, 255);
    public Color32 finalColor = new(255, 255, 255);
    public Color32 startingColor;
    public Color32 lerpColor;

    /// <summary>Starts the flash, unless it is flashing toward the colour or has only just turned back.</summary>
    public void buttonPressed()
    {
        if (PressTween.TooSoon(scaleDown, scaleUp, timer, timeUp, 0.04f))
        {
            return;
        }

        PressTween.Begin(out scaleDown, out scaleUp, out timer);
        startingColor = lerpColor;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        lerpColor = initialColor;
        Show(lerpColor);
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (!PressTween.Advance(ref scaleDown, ref scaleUp, ref timer, timeDown, timeUp, Time.FixedDeltaTime, out var back, out var t))
        {
            return;
        }

        lerpColor = back ? Color32.Lerp(finalColor, initialColor, t) : Color32.Lerp(startingColor, finalColor, t);
        Show(lerpColor);
        if (back && !scaleUp)
        {
            // The flash ends exactly on the resting colour, whatever the last frame's rounding gave.
            lerpColor = initialColor;
            Show(initialColor);
        }
    }

    private void Show(Color32 colour)
    {
        if (mat is not null)
        {
            mat.Color = colour.ToColor();
        }
    }
}
