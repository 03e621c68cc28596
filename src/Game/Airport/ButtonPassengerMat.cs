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
        if (scaleDown || (scaleUp && timer < 0.04f * timeUp))
        {
            return;
        }

        timer = 0f;
        startingColor = lerpColor;
        scaleUp = false;
        scaleDown = true;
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
        if (scaleDown)
        {
            timer += Time.FixedDeltaTime;
            lerpColor = Color32.Lerp(startingColor, finalColor, timer / timeDown);
            Show(lerpColor);
            if (timer >= timeDown)
            {
                scaleDown = false;
                scaleUp = true;
                timer = 0f;
            }
        }
        else if (scaleUp)
        {
            timer += Time.FixedDeltaTime;
            lerpColor = Color32.Lerp(finalColor, initialColor, timer / timeUp);
            Show(lerpColor);
            if (timer >= timeUp)
            {
                lerpColor = initialColor;
                Show(initialColor);
                scaleUp = false;
                timer = 0f;
            }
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
