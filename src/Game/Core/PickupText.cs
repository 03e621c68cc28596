using System.Collections;
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// A text that drifts for the first quarter of its fade, then stands and fades out. Nothing starts it until
/// <see cref="initialize"/> is called; until then it only turns away from the camera.
/// </summary>
public sealed class PickupText : Component
{
    public float speed;
    public Vector3 direction;
    public float fadeTime = 2f;
    public bool isCriticalAnim;
    public float progress;

    private Text? text;

    /// <summary>Starts the drift and fade; a critical text holds still for one frame first.</summary>
    public void initialize(float speed, Vector3 direction, float fadeTime, bool critical)
    {
        this.speed = speed;
        this.direction = direction;
        this.fadeTime = fadeTime;
        isCriticalAnim = critical;
        StartCoroutine(critical ? CriticalWait() : Fade());
    }

    /// <inheritdoc />
    protected override void Awake() => text = GameObject.GetComponentInChildren<Text>(includeInactive: true);

    /// <inheritdoc />
    protected override void Start()
    {
        if (Camera.FindMain(Scene) is { } cam)
        {
            Transform.LookAt(2f * Transform.Position - cam.Transform.Position);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (isCriticalAnim)
        {
            return;
        }

        Transform.Position += direction * speed * Time.DeltaTime;
        if (progress > 0.25f)
        {
            speed = 0f;
        }
    }

    private IEnumerator CriticalWait()
    {
        yield return null;
        isCriticalAnim = false;
        yield return Fade();
    }

    private IEnumerator Fade()
    {
        var startAlpha = text?.Alpha ?? 1f;
        var rate = 1f / fadeTime;
        progress = 0f;
        while (progress < 1f)
        {
            if (text is not null)
            {
                text.Alpha = GameMath.Lerp(startAlpha, 0f, progress);
            }

            progress += rate * Time.DeltaTime;
            yield return null;
        }

        Destroy(GameObject);
    }
}
