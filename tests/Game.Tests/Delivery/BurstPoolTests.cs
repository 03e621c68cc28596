/*
 * Checks that BurstPool reuses particle bursts instead of making a new one for each play. A
 * finished system is moved and played again, while one still in flight is left alone and another
 * is made beside it. The tests count the particle systems in the scene and compare that with
 * pool.Kept. Start supplies a fresh pool and template for each test.
 */
using System.Numerics;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class BurstPoolTests
{
    private static readonly Quaternion Up = Rotations.Euler(-90f, 0f, 0f);

    [Fact]
    public void A_burst_that_has_landed_is_played_again_at_the_next_place_and_one_still_flying_is_left_alone()
    {
        var (game, pool, burst) = Start();
        using var _ = game;

        pool.Play(burst, new Vector3(1f, 0f, 1f), Up);
        // After 0.2 seconds the first burst is still flying, so the next Play cannot take it and a
        // second system appears.
        game.StepSeconds(0.2f);
        pool.Play(burst, new Vector3(5f, 0f, 5f), Up);
        var flying = Systems(game);
        Assert.Equal(2, flying.Count);
        Assert.All(flying, s => Assert.Equal(14, s.ParticleCount));

        game.StepSeconds(3f);
        Assert.All(Systems(game), s => Assert.False(s.IsPlaying));
        pool.Play(burst, new Vector3(9f, 0f, -3f), Up);

        var systems = Systems(game);
        Assert.Equal(2, systems.Count);
        Assert.Equal(2, pool.Kept);
        // One of the two resting systems is taken again: the count stays at 2 and exactly one is
        // playing.
        var played = Assert.Single(systems, s => s.IsPlaying);
        Assert.Equal(14, played.ParticleCount);
        Assert.Equal(new Vector3(9f, 0f, -3f), played.Transform.Position);
        // Checked before any further step, so the particles must already start at the new place,
        // with none left where the earlier burst landed.
        Assert.All(played.Particles.ToArray(), p => Assert.True(Vector3.Distance(p.Position, new Vector3(9f, 0f, -3f)) < 1e-4f));
        game.AssertNoErrors();
    }

    [Fact]
    public void A_kept_burst_outlives_the_timer_its_template_removes_it_with()
    {
        var (game, pool, burst) = Start();
        using var _ = game;

        pool.Play(burst, Vector3.Zero, Up);
        // Waits past the template's removal timer; the kept system must survive it, or the pool
        // would hold a destroyed object.
        game.StepSeconds(5f);

        Assert.Single(Systems(game));
        pool.Play(burst, Vector3.One, Up);
        Assert.Equal(1, pool.Kept);
        Assert.True(Assert.Single(Systems(game)).IsPlaying);
    }

    private static (GameHarness Game, BurstPool Pool, Template Burst) Start()
    {
        BurstPool? pool = null;
        var game = GameHarness.Create(scene => pool = scene.CreateObject("Pool").AddComponent<BurstPool>());
        // Runs one frame so that the pool has started before a test plays anything on it.
        game.StepFrame();
        return (game, pool!, FleetClips.Burst("Sparkle", Color.White, 14, 2.5f));
    }

    private static List<ParticleSystem> Systems(GameHarness game) => [.. game.Scene.FindAll<ParticleSystem>()];
}
