using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// One construction puff: after a short random delay it swells to a random size at a random spot round its group,
/// then shrinks away and removes itself, so each puff plays once.
/// </summary>
public sealed class BuildingAnim : Component
{
    public float timer;
    public float timeUp;
    public float timeDown;
    public float delayTime;
    public bool delay;
    public bool scalingUp;
    public bool scalingDown;
    public float scaleX;
    public float scaleY;
    public float scaleZ;
    public float posX;
    public float posY;
    public float posZ;
    public float posRange = 0.95f;
    public float minRange = 0.45f;
    public float posRangeY = 0.55f;

    /// <summary>Starts the puff: a delay of up to 0.05 s, then about a second of growth and half a second of shrinking.</summary>
    public void startAnim()
    {
        var random = Scene.Random;
        Enabled = true;
        delay = true;
        scalingUp = false;
        scalingDown = false;
        timer = 0f;
        delayTime = random.Range(0f, 0.05f);
        scaleX = random.Range(0.8f, 1.35f);
        scaleY = random.Range(0.8f, 1.35f);
        scaleZ = random.Range(0.8f, 1.35f);
        timeUp = random.Range(0.9f, 1.3f);
        timeDown = random.Range(0.5f, 0.8f);
        posX = AwayFromCentre(random);
        posY = random.Range(-posRangeY, posRangeY);
        posZ = AwayFromCentre(random);
        Transform.LocalPosition = new Vector3(posX, posY, posZ);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        Transform.LocalScale = Vector3.Zero;
        // A late city holds hundreds of puffs that may never play: one waiting for its start takes no updates.
        if (!delay && !scalingUp && !scalingDown)
        {
            Enabled = false;
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!delay && !scalingUp && !scalingDown)
        {
            return;
        }

        timer += Time.DeltaTime;
        if (delay)
        {
            Transform.LocalScale = Vector3.Zero;
            if (timer >= delayTime)
            {
                delay = false;
                scalingUp = true;
                timer = 0f;
            }

            return;
        }

        if (scalingUp)
        {
            var t = timer / timeUp;
            Transform.LocalScale = new Vector3(GameMath.Lerp(0.8f, scaleX, t), GameMath.Lerp(0.8f, scaleY, t), GameMath.Lerp(0.8f, scaleZ, t));
            if (timer >= timeUp)
            {
                scalingUp = false;
                scalingDown = true;
                timer = 0f;
            }

            return;
        }

        var s = timer / timeDown;
        Transform.LocalScale = new Vector3(GameMath.Lerp(scaleX, 0f, s), GameMath.Lerp(scaleY, 0f, s), GameMath.Lerp(scaleZ, 0f, s));
        if (timer >= timeDown)
        {
            scalingDown = false;
            Destroy(GameObject);
        }
    }

    /// <summary>A coordinate within the range but never nearer the centre than <see cref="minRange"/>, so puffs ring the building.</summary>
    private float AwayFromCentre(GameRandom random)
    {
        if (minRange >= posRange)
        {
            return posRange;
        }

        float value;
        do
        {
            value = random.Range(-posRange, posRange);
        }
        while (MathF.Abs(value) < minRange);

        return value;
    }
}
