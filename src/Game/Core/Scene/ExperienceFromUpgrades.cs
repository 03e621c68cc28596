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
    private IUpgradeLevelSource[] sources = [];

    /// <summary>Experience per level bought.</summary>
    public float experiencePerLevel = 1f;

    /// <inheritdoc />
    protected override void Start()
    {
        // Panels live as long as the scene, most of them in pop-ups that are closed now.
        sources = [.. Scene.FindAll<IUpgradeLevelSource>(includeInactive: true)];
        Poll();
        InvokeRepeating(nameof(Poll), PollSeconds, PollSeconds);
    }

    /// <summary>Reads every panel's level key and grants experience for the levels bought since the last look.</summary>
    public void Poll()
    {
        var prefs = Scene.Prefs;
        var bought = 0;
        foreach (var source in sources)
        {
            foreach (var key in source.UpgradeLevelKeys)
            {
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
        }

        if (bought > 0)
        {
            Scene.Instance<Level>()?.addExperience(bought * experiencePerLevel);
        }
    }
}
