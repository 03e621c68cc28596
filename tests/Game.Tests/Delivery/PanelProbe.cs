/*
 * Finds public fields and methods by name through reflection at each access, so values are read
 * live from the panel and nothing is cached. The properties go through Field, and Upgrade goes
 * through Call. The names are plain strings, so renaming a panel's member still compiles and fails
 * only when a test uses it.
 */
using System.Reflection;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>
/// Reads and drives any upgrade panel by the field and operation names the panels share, so one table of cases can
/// run over a whole family of panels.
/// </summary>
internal sealed class PanelProbe(Component panel)
{
    public Component Panel { get; } = panel;

    public string Name => Panel.GetType().Name;

    public int Level => Field<int>("currentLevel");

    public float Price => Field<float>("currentPrice");

    public int MaxLevel
    {
        get => Field<int>("maxLevel");
        set => Panel.GetType().GetField("maxLevel")!.SetValue(Panel, value);
    }

    public string PriceText => Texts("priceText");

    public string LevelText => Texts("levelText");

    public string NextLevelText => Texts("nextLevelText");

    public string LevelNumberText => Texts("levelNumberText");

    public bool ShowsPossible => Field<GameObject[]>("upgradePossible")[0].ActiveSelf;

    public bool ShowsNotPossible => Field<GameObject[]>("upgradeNotPossible")[0].ActiveSelf;

    /// <summary>
    /// Gives the index of the first active badge, or -1 when none is active.
    /// </summary>
    public int ShownBadgeColour => Array.FindIndex(Field<GameObject[]>("badgeColorCity"), o => o.ActiveSelf);

    /// <summary>
    /// The cast unboxes, so T must be the field's exact value type: reading an int field as float
    /// throws.
    /// </summary>
    public T Field<T>(string name) => (T)(Panel.GetType().GetField(name) ?? throw new MissingFieldException(Name, name)).GetValue(Panel)!;

    public object? Call(string operation, params object[] arguments)
    {
        // The overload is picked by the arguments' runtime types, so a null argument cannot be
        // passed.
        var method = Panel.GetType().GetMethod(operation, BindingFlags.Public | BindingFlags.Instance, [.. arguments.Select(a => a.GetType())])
            ?? throw new MissingMethodException(Name, operation);
        return method.Invoke(Panel, arguments);
    }

    public void Upgrade() => Call("upgrade");

    private string Texts(string name) => Field<Text[]>(name)[0].Value;
}
