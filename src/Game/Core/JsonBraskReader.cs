using System.Text.Json;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Reads the ad configuration text into a <see cref="JsonBrask"/>. The text comes from outside the game, so nothing
/// in it may throw: text that is not a JSON object gives null, a section that is not an object is left out (null),
/// and a value of the wrong kind reads as absent. Every such finding is added to the problems, for the log.
/// </summary>
public static class JsonBraskReader
{
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 16 };

    /// <summary>The configuration in <paramref name="text"/>, or null when the text is not a JSON object.</summary>
    public static JsonBrask? Read(string text, List<string> problems)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(problems);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, Options);
        }
        catch (JsonException ex)
        {
            problems.Add("not valid JSON: " + ex.Message);
            return null;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problems.Add("the document is a JSON " + document.RootElement.ValueKind + ", not an object");
                return null;
            }

            return new JsonBrask { AdsJson = ReadAds(document.RootElement, problems) };
        }
    }

    private static AdsJson? ReadAds(JsonElement root, List<string> problems)
    {
        if (Section(root, "AdsJson", problems) is not { } ads)
        {
            return null;
        }

        return new AdsJson
        {
            AdBanner = Section(ads, "AdBanner", problems) is { } banner
                ? new AdBanner { Enabled = Flag(banner, "AdBanner", problems) }
                : null,
            Interstitials = Section(ads, "Interstitials", problems) is { } interstitials
                ? new Interstitials { GameEnd = ReadGameEnd(interstitials, problems) }
                : null,
        };
    }

    private static GameEnd? ReadGameEnd(JsonElement interstitials, List<string> problems)
    {
        if (Section(interstitials, "GameEnd", problems) is not { } gameEnd)
        {
            return null;
        }

        return new GameEnd
        {
            Enabled = Flag(gameEnd, "GameEnd", problems),
            LifetimeGamesDelayBeforeFirstInterstitial = Number(gameEnd, "LifetimeGamesDelay_BeforeFirstInterstitial", problems),
            TimeDelayBeforeFirstInterstitial = Number(gameEnd, "TimeDelay_BeforeFirstInterstitial", problems),
            FrequencyInSeconds = Number(gameEnd, "Frequency_InSeconds", problems),
        };
    }

    private static JsonElement? Section(JsonElement parent, string name, List<string> problems)
    {
        if (!parent.TryGetProperty(name, out var section))
        {
            problems.Add($"section \"{name}\" is missing");
            return null;
        }

        if (section.ValueKind != JsonValueKind.Object)
        {
            problems.Add($"section \"{name}\" is a JSON {section.ValueKind}, not an object");
            return null;
        }

        return section;
    }

    private static bool Flag(JsonElement section, string sectionName, List<string> problems)
    {
        if (!section.TryGetProperty("Enabled", out var value))
        {
            problems.Add($"\"{sectionName}.Enabled\" is missing; read as false");
            return false;
        }

        switch (value.ValueKind)
        {
            case JsonValueKind.True:
                return true;
            case JsonValueKind.False:
                return false;
            default:
                problems.Add($"\"{sectionName}.Enabled\" is a JSON {value.ValueKind}, not true or false; read as false");
                return false;
        }
    }

    // The delays are strings holding integers; a bare JSON number is taken by its text, so 20 reads like "20".
    private static string? Number(JsonElement section, string name, List<string> problems)
    {
        if (!section.TryGetProperty(name, out var value))
        {
            return null;
        }

        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                return value.GetString();
            case JsonValueKind.Number:
                return value.GetRawText();
            case JsonValueKind.Null:
                return null;
            default:
                problems.Add($"\"{name}\" is a JSON {value.ValueKind}, not a string");
                return null;
        }
    }
}
