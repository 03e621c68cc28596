/*
 * Checks how an ad configuration text becomes saved settings and reaches the pacing component.
 * Three tests pass the text straight to FormatJason on a launched scene and then read the save,
 * the Interstitial or the log, while the last hands it in through the services and lets the
 * scene's start apply it. The banner is stored before the interstitial values, so a document that
 * breaks off in between still leaves the banner setting behind.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Tests.Core;

public sealed class JSonTests
{
    /// <summary>
    /// The first delay is deliberately no number: 4 and 20 must come through while "abc" falls back
    /// to 30.
    /// </summary>
    private const string Complete = """
        {"AdsJson": {"AdBanner": {"Enabled": true}, "Interstitials": {"GameEnd": {"Enabled": true,
          "LifetimeGamesDelay_BeforeFirstInterstitial": "4", "TimeDelay_BeforeFirstInterstitial": "abc", "Frequency_InSeconds": "20"}}}}
        """;

    /// <summary>
    /// A missing banner section stops everything, even with a complete GameEnd after it. Numbers
    /// may have spaces around them, as in " 15 ", but one too large for an int, a fraction such as
    /// "2.5" and a null all give the fallback: 3 games or 30 seconds.
    /// </summary>
    [Theory]
    // banner, interstitial, games before the first, frequency, first delay; -1 where nothing may be stored.
    [InlineData(Complete, 1, 1, 4, 20, 30)]
    [InlineData("""{"AdsJson": {"AdBanner": {"Enabled": false}, "Interstitials": {"GameEnd": {"Enabled": false}}}}""", 0, 0, 3, 30, 30)]
    [InlineData("""{"AdsJson": {"AdBanner": {"Enabled": true}, "Interstitials": {"GameEnd": {"Enabled": true, "Frequency_InSeconds": null, "TimeDelay_BeforeFirstInterstitial": " 15 "}}}}""", 1, 1, 3, 30, 15)]
    [InlineData("""{"AdsJson": {"AdBanner": {"Enabled": true}, "Interstitials": {"GameEnd": {"Enabled": true, "Frequency_InSeconds": "99999999999", "LifetimeGamesDelay_BeforeFirstInterstitial": "2.5"}}}}""", 1, 1, 3, 30, 30)]
    [InlineData("""{"AdsJson": {"AdBanner": {"Enabled": true}}}""", 1, -1, -1, -1, -1)]
    [InlineData("""{"AdsJson": {"AdBanner": {"Enabled": true}, "Interstitials": {}}}""", 1, -1, -1, -1, -1)]
    [InlineData("""{"AdsJson": {"Interstitials": {"GameEnd": {"Enabled": true, "Frequency_InSeconds": "20"}}}}""", -1, -1, -1, -1, -1)]
    [InlineData("""{"Ads": {}}""", -1, -1, -1, -1, -1)]
    [InlineData("{\"AdsJson\": {\"AdBanner\": ", -1, -1, -1, -1, -1)]
    [InlineData("not json at all", -1, -1, -1, -1, -1)]
    [InlineData("", -1, -1, -1, -1, -1)]
    public void A_configuration_is_stored_up_to_its_first_missing_section_with_fallbacks_for_bad_numbers(
        string document, int banner, int interstitial, int games, int frequency, int firstDelay)
    {
        using var core = CoreFixture.Start();
        var json = core.Scene.FindFirst<JSon>()!;
        var pacing = core.Scene.FindFirst<Interstitial>()!;

        json.FormatJason(document);

        Assert.Equal(banner, Stored(core, JSon.BannerEnabledKey));
        Assert.Equal(interstitial, Stored(core, JSon.InterstitialEnabledKey));
        Assert.Equal(games, Stored(core, JSon.GamesBeforeFirstInterstitialKey));
        Assert.Equal(frequency, Stored(core, JSon.InterstitialShowSecondsKey));
        Assert.Equal(firstDelay, Stored(core, JSon.FirstInterstitialShowSecondsKey));
        // Where nothing was stored the component keeps its own defaults. These are not the
        // fallback of 30, which applies only to a bad or absent number inside a GameEnd section
        // that is there.
        Assert.Equal(frequency < 0 ? Interstitial.DefaultShowSeconds : frequency, pacing.interstitialShowSeconds);
        Assert.Equal(firstDelay < 0 ? Interstitial.DefaultFirstShowSeconds : firstDelay, pacing.firstInterstitialShowSeconds);
        // Even text that is not JSON must cause no error in the log.
        core.Harness.AssertNoErrors();
    }

    [Theory]
    [InlineData("not json at all", "not valid JSON")]
    [InlineData("""{"AdsJson": {"AdBanner": {"Enabled": true}}}""", "\"Interstitials\" is missing")]
    [InlineData(Complete, "\"TimeDelay_BeforeFirstInterstitial\" is \"abc\", not a whole number; 30 is used")]
    public void What_was_wrong_with_a_configuration_is_logged_as_a_warning(string document, string said)
    {
        using var core = CoreFixture.Start();

        core.Scene.FindFirst<JSon>()!.FormatJason(document);

        Assert.Contains(core.Harness.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(said, StringComparison.Ordinal));
    }

    [Fact]
    public void A_null_document_is_ignored()
    {
        using var core = CoreFixture.Start();

        core.Scene.FindFirst<JSon>()!.FormatJason(null);

        // HasKey is asked because a plain read would not tell a missing key from a stored 0.
        Assert.False(core.Prefs.HasKey(JSon.BannerEnabledKey));
    }

    [Fact]
    public void The_configuration_the_host_hands_in_is_applied_when_the_scene_starts_and_the_launch_step_is_scheduled_once()
    {
        // FormatJason is not called in this test, so the stored 20 can only come from the document
        // in the services.
        using var game = GameHarness.Launch(
            new Dictionary<int, ISceneBuilder> { [0] = GameHarness.SceneOf("game", scene => CoreSceneBuilder.Build(scene)) },
            services: s => s.Set(new AdConfigurationDocument(Complete)));
        game.StepFrame();
        var json = game.Scene.FindFirst<JSon>()!;

        Assert.Equal(20, game.Prefs.GetInt(JSon.InterstitialShowSecondsKey));
        Assert.Equal(1, game.Prefs.GetInt(JSon.JsonInitKey));
        Assert.True(json.IsInvoking(nameof(JSon.ProcessJason)));

        // The scene is loaded again over the same save, where the stored key now keeps
        // ProcessJason from being scheduled a second time.
        game.Loop.LoadScene(0);
        game.StepFrame();
        Assert.False(game.Scene.FindFirst<JSon>()!.IsInvoking(nameof(JSon.ProcessJason)));
    }

    /// <summary>
    /// Gives -1 for a missing key, which cannot be mistaken for the 0 stored for a disabled flag.
    /// </summary>
    private static int Stored(CoreFixture core, string key) => core.Prefs.HasKey(key) ? core.Prefs.GetInt(key) : -1;
}
