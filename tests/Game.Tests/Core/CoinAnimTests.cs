/*
 * Tests the reward coin's animation by stepping a whole scene in fixed steps of 0.02 s and reading
 * the coin's flags, position, scale and alpha. A coin runs through waitStart, move and goToCoin to
 * scaleDown and scaleDownEnd, while a jackpot coin leaves after move for wait and
 * scaleCoinJackpot. Most tests take a coin from Started, which replaces the random draws with
 * fixed values, then use StepUntil to reach a phase and count steps from there. Expected positions
 * include the sideways drift, because the coin is read after the drift of that step has been
 * applied.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class CoinAnimTests
{
    /// <summary>
    /// Sideways shift per fixed step. It adds up while the coin waits, but once a phase places the
    /// coin anew each step only one step's worth shows.
    /// </summary>
    private const float Drift = 16.25f;

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Starting_again_resets_the_coin_and_draws_its_pop_out_from_the_scene_random(int seed)
    {
        using var core = CoreFixture.Start(seed: seed);
        var coin = core.Refs.RewardCoins[0];
        // The coin is dirtied as if it were in mid-flight, so the checks below prove that
        // startAgain resets these values and does not merely find them at their defaults.
        coin.goToCoin = true;
        coin.timer = 0.3f;
        coin.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1f);

        coin.startAgain();

        Assert.InRange(coin.randomPosX, -200f, 200f);
        Assert.InRange(coin.randomPosY, -165f, 15f);
        Assert.InRange(coin.whichAnim, 0, 1);
        Assert.Equal(coin.whichAnim == 0 ? 0.7f : 0.9f, coin.moveTime);
        Assert.InRange(coin.waitStartTime, coin.minStartWaitTime, coin.maxStartWaitTime);
        Assert.Equal((0f, 0.8f, 0f), (coin.waitTime, coin.goToCoinTime, coin.timer));
        Assert.Equal(new Vector3(0f, 25f, 0f), coin.Transform.LocalPosition);
        Assert.Equal(Vector3.One, coin.Transform.LocalScale);
        Assert.Equal(1f, coin.canvasGroup!.Alpha);
        Assert.False(coin.coinImg!.ActiveSelf);
        Assert.Equal((true, false, false, false, false, false, false),
            (coin.waitStart, coin.move, coin.wait, coin.goToCoin, coin.scaleDown, coin.scaleDownEnd, coin.scaleCoinJackpot));

        // A second scene with the same seed must give the same draws. Its coin was not dirtied
        // first, so the match also shows that the earlier state has no influence on them.
        using var again = CoreFixture.Start(seed: seed);
        var twin = again.Refs.RewardCoins[0];
        twin.startAgain();
        Assert.Equal((coin.randomPosX, coin.randomPosY, coin.whichAnim, coin.waitStartTime), (twin.randomPosX, twin.randomPosY, twin.whichAnim, twin.waitStartTime));
    }

    [Fact]
    public void Every_coin_of_the_burst_hides_its_image_when_the_scene_starts()
    {
        using var core = CoreFixture.Start();

        Assert.Equal(CoreLayout.RewardCoinCount, core.Refs.RewardCoins.Count);
        Assert.All(core.Refs.RewardCoins, c => Assert.False(c.coinImg!.ActiveSelf));
    }

    [Fact]
    public void A_waiting_coin_stays_hidden_and_drifts_sideways_every_step()
    {
        using var core = CoreFixture.Start();
        // Ten steps are 0.2 s, short of the 0.3 s wait, so the coin is still hidden. Its X has
        // added up to 10 × 16.25 = 162.5.
        var coin = Started(core, waitStart: 0.3f);

        core.StepFixed(10);

        Assert.True(coin.waitStart);
        Assert.False(coin.coinImg!.ActiveSelf);
        Assert.Equal(10 * Drift, coin.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(25f, coin.Transform.LocalPosition.Y);
    }

    // Pop-out over 0.7 s towards (100, −100): the scale grows to 1.2 in the first quarter and settles to 1; every
    // placed position carries one step's drift.
    [Theory]
    [InlineData(5, 30.536f, 7.143f, 0.6857f)]
    [InlineData(10, 44.821f, -10.714f, 1.1905f)]
    [InlineData(25, 87.679f, -64.286f, 1.0762f)]
    public void The_pop_out_moves_and_scales_the_coin_towards_its_random_point(int popSteps, float x, float y, float scale)
    {
        using var core = CoreFixture.Start();
        var coin = Started(core, waitStart: 0f);

        // The first step only ends the zero-length wait and shows the coin, still at its start
        // apart from one drift. Pop-out progress therefore counts from the next step: 5 steps are
        // 0.1 s of 0.7 s, a seventh of the way, so x = 100/7 + 16.25 = 30.536 and y = 25 − 125/7 =
        // 7.143.
        core.StepFixed(1);
        Assert.True(coin.move);
        Assert.True(coin.coinImg!.ActiveSelf);
        Assert.Equal(new Vector3(Drift, 25f, 0f), coin.Transform.LocalPosition);
        core.StepFixed(popSteps);

        Assert.Equal(x, coin.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(y, coin.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(scale, coin.Transform.LocalScale.X, 0.001f);
        Assert.Equal(scale, coin.Transform.LocalScale.Y, 0.001f);
    }

    [Theory]
    [InlineData(0, "pop0")]
    [InlineData(1, "pop1")]
    public void The_coin_shows_and_plays_the_pop_out_its_draw_chose(int whichAnim, string state)
    {
        using var core = CoreFixture.Start();
        var coin = Started(core, waitStart: 0f);
        // Set after Started, which would otherwise put it back to 0, and before the step that
        // starts the pop-out.
        coin.whichAnim = whichAnim;

        core.StepFixed(1);

        Assert.Equal(state, coin.animator!.GetCurrentStateName());
    }

    // The flight eases in (a = 1 − cos(t/0.8 · π/2)), shrinks to 0.875 and starts fading at 80 % of the way.
    [Theory]
    [InlineData(20, 0.29289f, 0.9375f, 1f)]
    [InlineData(36, 0.84357f, 0.8875f, 0.75f)]
    public void The_flight_eases_in_towards_the_top_bar_coin_shrinking_and_fading_at_the_end(int flightSteps, float along, float scale, float alpha)
    {
        using var core = CoreFixture.Start();
        var coin = Started(core, waitStart: 0f);
        // One step ends the wait and 35 steps of 0.02 s make up the 0.7 s pop-out; the range of 36
        // to 37 checked at the end leaves room for float rounding in the timer.
        var steps = StepUntil(core, () => coin.goToCoin, 100);
        Assert.False(coin.wait);
        var initial = coin.initialPos;
        var target = IconPosition(core);
        Assert.Equal(target, coin.finalPos);

        // 36 steps are 0.72 s, or 0.9 of the flight: position follows the eased 0.84357, while
        // scale goes linearly to 1 − 0.125 × 0.9 = 0.8875 and alpha is halfway through its fade
        // from 1 to 0.5.
        core.StepFixed(flightSteps);

        var expected = Vector3.Lerp(initial, target, along) + new Vector3(Drift, 0f, 0f);
        AssertNear(expected, coin.Transform.Position, 0.05f);
        Assert.Equal(scale, coin.Transform.LocalScale.X, 0.001f);
        Assert.Equal(alpha, coin.canvasGroup!.Alpha, 0.001f);
        Assert.InRange(steps, 36, 37);
    }

    [Fact]
    public void The_fade_holds_the_coin_on_the_top_bar_coin_then_hides_it_and_bumps_the_top_bar_coin()
    {
        using var core = CoreFixture.Start();
        var coin = Started(core, waitStart: 0f);
        StepUntil(core, () => coin.scaleDown, 200);
        // The flight hands over at an alpha of about 0.5, and five more steps take it to 0.25
        // while the coin holds its place.
        core.StepFixed(5);

        Assert.Equal(0.25f, coin.canvasGroup!.Alpha, 0.02f);
        AssertNear(IconPosition(core) + new Vector3(Drift, 0f, 0f), coin.Transform.Position, 0.01f);

        StepUntil(core, () => coin.scaleDownEnd, 20);
        Assert.Equal(new Vector3(0f, 0f, 1f), coin.Transform.LocalScale);
        Assert.False(coin.coinImg!.ActiveSelf);
        Assert.Equal("bump", core.Coins.coinTopBarAnimator!.GetCurrentStateName());
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 960)]
    [InlineData(540, 1400)]
    public void A_flying_coin_lands_on_the_top_bar_coin_on_screen_whatever_the_window_shape(int width, int height)
    {
        using var core = CoreFixture.Start();
        core.Harness.Services.Set(new ScreenInfo(width, height));
        var coin = Started(core, waitStart: 0f);
        StepUntil(core, () => coin.scaleDown, 200);
        core.StepFixed(2);

        var icon = core.Coins.coinObject!;
        // Drift is in canvas units and ScreenCenter in pixels, so the expected offset has to be
        // multiplied by the canvas scale, which changes with the window shape.
        var pixelsPerUnit = core.Refs.MainCanvas!.ScaleFactor;
        var landed = coin.GetComponent<RectTransform>()!.ScreenCenter;
        Assert.Equal(icon.ScreenCenter.X + Drift * pixelsPerUnit, landed.X, 0.5f);
        Assert.Equal(icon.ScreenCenter.Y, landed.Y, 0.5f);
    }

    [Fact]
    public void A_jackpot_coin_stays_where_it_popped_out_waits_then_shrinks_away_without_flying()
    {
        using var core = CoreFixture.Start();
        var coin = Started(core, waitStart: 0f);
        coin.jackpot = true;
        // Both flags are needed, since move is also false during the start wait.
        StepUntil(core, () => !coin.move && !coin.waitStart, 100);
        Assert.True(coin.wait);

        var waited = StepUntil(core, () => coin.scaleCoinJackpot, 100);
        Assert.InRange(waited * CoreFixture.OneFixedStep, 1.22f, 1.26f);
        // Three steps take the scale from 1 to 0.6, so the shrinking is caught while still under
        // way.
        core.StepFixed(3);
        Assert.Equal(0.6f, coin.Transform.LocalScale.X, 0.01f);

        StepUntil(core, () => !coin.scaleCoinJackpot, 20);
        Assert.Equal(new Vector3(0f, 0f, 1f), coin.Transform.LocalScale);
        Assert.False(coin.goToCoin || coin.scaleDown || coin.scaleDownEnd);
    }

    [Fact]
    public void Starting_again_in_mid_flight_begins_a_fresh_pop_out()
    {
        using var core = CoreFixture.Start();
        var coin = Started(core, waitStart: 0f);
        StepUntil(core, () => coin.goToCoin, 100);
        core.StepFixed(30);

        coin.startAgain();

        Assert.True(coin.waitStart);
        Assert.False(coin.goToCoin);
        Assert.Equal(1f, coin.canvasGroup!.Alpha);
        Assert.Equal(new Vector3(0f, 25f, 0f), coin.Transform.LocalPosition);
    }

    /// <summary>
    /// Restarts the first coin and pins its draws. The values must be written after startAgain,
    /// which draws them afresh; 0.7 s is the move time that belongs to whichAnim 0.
    /// </summary>
    private static CoinAnim Started(CoreFixture core, float waitStart)
    {
        var coin = core.Refs.RewardCoins[0];
        coin.startAgain();
        coin.waitStartTime = waitStart;
        coin.whichAnim = 0;
        coin.moveTime = 0.7f;
        coin.randomPosX = 100f;
        coin.randomPosY = -100f;
        return coin;
    }

    private static Vector3 IconPosition(CoreFixture core) => core.Coins.coinObject!.Transform.Position;

    /// <summary>
    /// Steps first and tests afterwards, so the result is at least 1 and the scene stands right
    /// after the step that met the condition. Assert.Fail throws when maxSteps is used up, so the
    /// last return is not reached.
    /// </summary>
    private static int StepUntil(CoreFixture core, Func<bool> condition, int maxSteps)
    {
        for (var steps = 1; steps <= maxSteps; steps++)
        {
            core.StepFixed(1);
            if (condition())
            {
                return steps;
            }
        }

        Assert.Fail($"not reached within {maxSteps} fixed steps");
        return maxSteps;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
