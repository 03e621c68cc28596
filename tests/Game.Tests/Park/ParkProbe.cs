/*
 * Wraps one panel and looks up its public fields and parameterless methods by name through
 * reflection, so the same test can run over panel types that share only their member names.
 */
using System.Reflection;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Park;

/// <summary>Reads and drives a park, gate or ornament panel by the names they share, so one table runs over a family.</summary>
internal sealed class ParkProbe(Component panel)
{
    public Component Panel { get; } = panel;

    public int Level => Field<int>("currentLevel");

    public float Price => Field<float>("currentPrice");

    public string PriceText => Text("priceText");

    public string NextLevelText => Text("nextLevelText");

    public bool Shows(string objects) => Field<GameObject[]>(objects)[0].ActiveSelf;

    public string Text(string texts) => Field<Text[]>(texts)[0].Value;

    /// <summary>
    /// A misspelt or missing name throws with the panel's type in the message, instead of failing
    /// later on a null.
    /// </summary>
    public T Field<T>(string name) => (T)(Panel.GetType().GetField(name) ?? throw new MissingFieldException(Panel.GetType().Name, name)).GetValue(Panel)!;

    /// <summary>
    /// Type.EmptyTypes selects the overload without parameters. An exception from the called method
    /// arrives wrapped in a TargetInvocationException.
    /// </summary>
    public void Call(string operation) =>
        (Panel.GetType().GetMethod(operation, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)
            ?? throw new MissingMethodException(Panel.GetType().Name, operation)).Invoke(Panel, null);

    public void Upgrade() => Call("upgrade");
}
