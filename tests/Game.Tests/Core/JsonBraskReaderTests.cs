/*
 * Checks the configuration parser alone, with no scene or save. Read gives back a tree of
 * sections, or null when the text is no JSON object, and adds what it found wrong to the list the
 * caller passes in. The tests therefore look at both the tree and that list.
 */
using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Tests.Core;

public sealed class JsonBraskReaderTests
{
    /// <summary>
    /// The delays are strings but the frequency is a bare number, to show that both forms are read
    /// as text.
    /// </summary>
    private const string Full = """
        {"AdsJson": {"AdBanner": {"Enabled": true},
                     "Interstitials": {"GameEnd": {"Enabled": false,
                                                   "LifetimeGamesDelay_BeforeFirstInterstitial": "4",
                                                   "TimeDelay_BeforeFirstInterstitial": "abc",
                                                   "Frequency_InSeconds": 20}}}}
        """;

    [Fact]
    public void A_full_document_reads_every_member_by_its_wire_name()
    {
        var problems = new List<string>();

        var config = JsonBraskReader.Read(Full, problems);

        var ads = config!.AdsJson!;
        Assert.True(ads.AdBanner!.Enabled);
        var gameEnd = ads.Interstitials!.GameEnd!;
        Assert.False(gameEnd.Enabled);
        Assert.Equal("4", gameEnd.LifetimeGamesDelayBeforeFirstInterstitial);
        Assert.Equal("abc", gameEnd.TimeDelayBeforeFirstInterstitial);
        Assert.Equal("20", gameEnd.FrequencyInSeconds);
        // "abc" is no problem at this stage: the reader passes the text on and does not check that
        // it is a number.
        Assert.Empty(problems);
    }

    /// <summary>
    /// An array, a string and null can be valid JSON, but they are refused like broken text because
    /// the top level must be an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"AdsJson\": ")]
    [InlineData("[1, 2]")]
    [InlineData("\"AdsJson\"")]
    [InlineData("null")]
    public void Text_that_is_not_a_json_object_reads_as_nothing_and_says_why(string text)
    {
        var problems = new List<string>();

        Assert.Null(JsonBraskReader.Read(text, problems));
        Assert.Single(problems);
    }

    /// <summary>
    /// A section of the wrong kind, such as the number 3, counts as missing. The result itself is
    /// still not null, so whatever else was readable is kept.
    /// </summary>
    [Theory]
    [InlineData("{}", "AdsJson")]
    [InlineData("{\"AdsJson\": 3}", "AdsJson")]
    [InlineData("{\"AdsJson\": {\"Interstitials\": {\"GameEnd\": {}}}}", "AdBanner")]
    [InlineData("{\"AdsJson\": {\"AdBanner\": {\"Enabled\": true}}}", "Interstitials")]
    [InlineData("{\"AdsJson\": {\"AdBanner\": {\"Enabled\": true}, \"Interstitials\": {\"GameEnd\": null}}}", "GameEnd")]
    public void A_missing_or_misshapen_section_is_left_out_and_named(string text, string section)
    {
        var problems = new List<string>();

        var config = JsonBraskReader.Read(text, problems);

        Assert.NotNull(config);
        Assert.Contains(problems, p => p.Contains($"\"{section}\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// Nothing is converted: 1 and "yes" do not count as true.
    /// </summary>
    [Theory]
    [InlineData("\"yes\"")]
    [InlineData("1")]
    [InlineData("null")]
    public void An_enabled_flag_that_is_not_true_or_false_reads_as_false(string value)
    {
        var problems = new List<string>();

        var config = JsonBraskReader.Read("{\"AdsJson\": {\"AdBanner\": {\"Enabled\": " + value + "}}}", problems);

        // The section itself survives a bad flag, and only the flag falls back to false.
        Assert.False(config!.AdsJson!.AdBanner!.Enabled);
        Assert.Contains(problems, p => p.Contains("AdBanner.Enabled", StringComparison.Ordinal));
    }

    [Fact]
    public void A_delay_that_is_an_object_reads_as_absent()
    {
        var problems = new List<string>();
        // There is no AdBanner here, yet GameEnd is still read, so one missing section does not
        // end the reading.
        const string Text = """{"AdsJson": {"Interstitials": {"GameEnd": {"Frequency_InSeconds": {"x": 1}, "TimeDelay_BeforeFirstInterstitial": null}}}}""";

        var gameEnd = JsonBraskReader.Read(Text, problems)!.AdsJson!.Interstitials!.GameEnd!;

        Assert.Null(gameEnd.FrequencyInSeconds);
        Assert.Null(gameEnd.TimeDelayBeforeFirstInterstitial);
        // Only the object has to be reported; for the null delay the test asks for no more than an
        // absent value.
        Assert.Contains(problems, p => p.Contains("Frequency_InSeconds", StringComparison.Ordinal));
    }
}
