namespace IdleWorlds.Platform.UI;

/// <summary>
/// What a button calls when clicked: an operation by name on one component of a target object (with an optional
/// argument), or a delegate.
/// </summary>
public sealed class ButtonBinding
{
    private MessageTarget? resolved;

    internal ButtonBinding(GameObject target, string methodName, object? argument)
    {
        Target = target;
        MethodName = methodName;
        Argument = argument;
    }

    internal ButtonBinding(Action action) => Action = action;

    /// <summary>The object whose component receives the call, or null for a delegate.</summary>
    public GameObject? Target { get; }

    /// <summary>The operation called, or null for a delegate.</summary>
    public string? MethodName { get; }

    /// <summary>The argument passed, or null.</summary>
    public object? Argument { get; }

    /// <summary>The delegate called, or null for a by-name binding.</summary>
    public Action? Action { get; }

    /// <summary>The component the by-name call was bound to, once resolved.</summary>
    public Component? Receiver => resolved?.Receiver;

    /// <summary>Binds the operation; returns the problem when it cannot be bound, else null.</summary>
    internal string? Resolve()
    {
        if (Target is null)
        {
            return null;
        }

        try
        {
            resolved = MessageTarget.Bind(Target, MethodName!);
            return null;
        }
        catch (Exception ex) when (ex is InvalidOperationException or MissingMethodException)
        {
            resolved = null;
            return ex.Message;
        }
    }

    internal void Invoke()
    {
        if (Action is not null)
        {
            Action();
            return;
        }

        if (resolved is null || !resolved.Receiver.IsAlive())
        {
            Resolve();
        }

        resolved?.Send(Argument);
    }

    /// <inheritdoc />
    public override string ToString() => Target is null ? "(delegate)" : $"{Target.Name}.{MethodName}";
}
