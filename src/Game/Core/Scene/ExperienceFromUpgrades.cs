using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Grants experience for every level bought on any upgrade panel. It watches the level keys the panels name and pays
/// for each rise it sees; a key seen for the first time, or one that fell (a wiped save), only sets the mark.
/// </summary>
public sealed class ExperienceFromUpgrades : Component
{
    private const float PollSeconds = 0.25f;

    private readonly Dictionary<string, int> seen = new(StringComparer.Ordinal);

    /// <summary>Experience per level bought.</summary>
    public float experiencePerLevel = 1f;

    /// <inheritdoc />
    protected override void Start()
    {
        Poll();
        InvokeRepeating(nameof(Poll), PollSeconds, PollSeconds);
    }

    /// <summary>Reads every panel's level key and grants experience for the levels bought since the last look.</summary>
    public void Poll()
    {
        var prefs = Scene.Prefs;
        var bought = 0;
        // Panels sit in pop-ups that are mostly closed, so inactive ones count too.
        foreach (var source in Scene.FindAll<IUpgradeLevelSource>(includeInactive: true))
        {
            var key = source.UpgradeLevelKey;
            if (string.IsNullOrEmpty(key))
            {
                continue;
            }

            var value = prefs.GetInt(key);
            if (seen.TryGetValue(key, out var before) && value > before)
            {
                bought += value - before;
            }

            seen[key] = value;
        }

        if (bought > 0)
        {
            Scene.Instance<Level>()?.addExperience(bought * experiencePerLevel);
        }
    }
}
