using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// One coin of the reward burst: it pops out, pauses, flies into the top-bar coin and fades there, bumping the
/// top-bar coin as it lands. The jackpot variant stays where it popped out and shrinks away instead. All timing runs
/// on the fixed step so a burst looks the same whatever the frame rate.
/// </summary>
public sealed class CoinAnim : Component
{
    /// <summary>Sideways drift added after every step; each phase that places the coin starts again from its own point.</summary>
    public const float DriftPerStep = 16.25f;

    /// <summary>Where a coin is placed before it pops out, relative to the burst's centre.</summary>
    public static readonly Vector3 StartLocalPosition = new(0f, 25f, 0f);

    private const float FadeSeconds = 0.2f;
    private const float JackpotWaitSeconds = 1.25f;
    private const float JackpotShrinkSeconds = 0.15f;

    public float randomPosX;
    public float randomPosY;
    public float timer;
    public bool waitStart;
    public bool move;
    public bool scaleDown;
    public bool wait;
    public bool goToCoin;
    public bool scaleDownEnd;
    public bool scaleCoinJackpot;
    public float waitStartTime;
    public float minStartWaitTime;
    public float maxStartWaitTime = 0.5f;
    public float moveTime;
    public float waitTime;
    public float goToCoinTime;
    public int whichAnim;
    public Vector3 initialPos;
    public Vector3 finalPos;
    public float timerUpdateFinalPos;
    public float timeUpdateFinalPos = 0.1f;
    public bool jackpot;
    public Animator? animator;
    public GameObject? coinImg;
    public CanvasGroup? canvasGroup;

    private CoinManager? coinManager;

    /// <summary>Resets the coin and starts a new pop-out, whatever it was doing.</summary>
    public void startAgain()
    {
        waitStart = move = scaleDown = wait = goToCoin = scaleDownEnd = scaleCoinJackpot = false;
        timer = 0f;
        timerUpdateFinalPos = 0f;
        Transform.LocalScale = Vector3.One;
        SetAlpha(1f);
        coinImg?.SetActive(false);
        Transform.LocalPosition = StartLocalPosition;
        var random = Scene.Random;
        randomPosX = random.Range(-200f, 200f);
        randomPosY = random.Range(-165f, 15f);
        whichAnim = random.Range(0, 2);
        moveTime = whichAnim == 0 ? 0.7f : 0.9f;
        waitTime = 0f;
        goToCoinTime = 0.8f;
        waitStartTime = random.Range(minStartWaitTime, maxStartWaitTime);
        waitStart = true;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        coinImg?.SetActive(false);
        coinManager = CoinManager.Instance;
        if (coinManager is null)
        {
            Log.LogError("Reward coin {Coin} found no coin manager to fly to", GameObject.Name);
        }
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        var dt = Time.FixedDeltaTime;
        if (waitStart)
        {
            WaitToStart(dt);
        }
        else if (move)
        {
            PopOut(dt);
        }
        else if (wait)
        {
            Pause(dt);
        }
        else if (goToCoin)
        {
            Fly(dt);
        }
        else if (scaleDown)
        {
            Fade(dt);
        }
        else if (scaleCoinJackpot)
        {
            Shrink(dt);
        }

        Transform.LocalPosition += new Vector3(DriftPerStep, 0f, 0f);
    }

    private void WaitToStart(float dt)
    {
        timer += dt;
        if (timer < waitStartTime)
        {
            return;
        }

        coinImg?.SetActive(true);
        animator?.SetTrigger(whichAnim == 0 ? "coinAnim0" : "coinAnim1");
        timer = 0f;
        waitStart = false;
        move = true;
    }

    private void PopOut(float dt)
    {
        timer += dt;
        var f = timer / moveTime;
        var growTime = 0.25f * moveTime;
        var s = f <= 0.25f
            ? GameMath.Lerp(0f, 1.2f, timer / growTime)
            : GameMath.Lerp(1.2f, 1f, (timer - growTime) / (0.75f * moveTime));
        Transform.LocalPosition = new Vector3(GameMath.Lerp(0f, randomPosX, f), GameMath.Lerp(StartLocalPosition.Y, randomPosY, f), 0f);
        Transform.LocalScale = new Vector3(s, s, 1f);
        if (timer < moveTime)
        {
            return;
        }

        timer = 0f;
        Transform.LocalScale = Vector3.One;
        move = false;
        wait = true;
        if (!jackpot)
        {
            initialPos = Transform.Position;
            RefreshTarget();
        }

        // The pause after a normal pop-out is 0 s long, so it ends within this step and the flight starts next step.
        Pause(dt);
    }

    private void Pause(float dt)
    {
        timer += dt;
        if (timer < (jackpot ? JackpotWaitSeconds : waitTime))
        {
            return;
        }

        timer = 0f;
        wait = false;
        if (jackpot)
        {
            scaleCoinJackpot = true;
        }
        else
        {
            goToCoin = true;
        }
    }

    private void Fly(float dt)
    {
        timer += dt;
        timerUpdateFinalPos += dt;
        if (timerUpdateFinalPos >= timeUpdateFinalPos)
        {
            // The top bar may still be moving (a notch layout settling), so the target is refreshed on the way.
            timerUpdateFinalPos = 0f;
            RefreshTarget();
        }

        var a = 1f - MathF.Cos(timer / goToCoinTime * (MathF.PI / 2f));
        Transform.Position = Vector3.Lerp(initialPos, finalPos, GameMath.Clamp01(a));
        var s = GameMath.Lerp(1f, 0.875f, timer / goToCoinTime);
        Transform.LocalScale = new Vector3(s, s, 1f);
        SetAlpha(GameMath.Lerp(1f, 0.5f, (timer - 0.8f * goToCoinTime) / (0.2f * goToCoinTime)));
        if (timer >= goToCoinTime)
        {
            timer = 0f;
            goToCoin = false;
            scaleDown = true;
        }
    }

    private void Fade(float dt)
    {
        timer += dt;
        SetAlpha(GameMath.Lerp(0.5f, 0f, timer / FadeSeconds));
        Transform.Position = finalPos;
        if (timer < FadeSeconds)
        {
            return;
        }

        Transform.LocalScale = new Vector3(0f, 0f, 1f);
        coinImg?.SetActive(false);
        coinManager?.animTopBarCoin();
        scaleDown = false;
        scaleDownEnd = true;
    }

    private void Shrink(float dt)
    {
        timer += dt;
        var s = GameMath.Lerp(1f, 0f, timer / JackpotShrinkSeconds);
        Transform.LocalScale = new Vector3(s, s, 1f);
        if (timer >= JackpotShrinkSeconds)
        {
            Transform.LocalScale = new Vector3(0f, 0f, 1f);
            scaleCoinJackpot = false;
        }
    }

    private void RefreshTarget()
    {
        if (coinManager is null)
        {
            return;
        }

        coinManager.checkCoinPos();
        finalPos = coinManager.coinPosition;
    }

    private void SetAlpha(float alpha)
    {
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = alpha;
        }
    }
}
