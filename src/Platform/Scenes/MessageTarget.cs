using System.Collections.Concurrent;
using System.Reflection;

namespace IdleWorlds.Platform;

/// <summary>
/// A method reached by name on exactly one component of an object (animation events, device-service messages).
/// It is resolved once, when bound; a name that two components of the object share is a wiring error, not a broadcast.
/// </summary>
public sealed class MessageTarget
{
    // Which method a component type answers a name with never changes, so the search over its methods is done once
    // per type and name for the whole program: templates bind their clip events every time they are instantiated.
    private static readonly ConcurrentDictionary<(Type Type, string Name), Handler?> Methods = new();

    private readonly Handler handler;

    private MessageTarget(Component receiver, Handler handler)
    {
        Receiver = receiver;
        this.handler = handler;
    }

    /// <summary>The component whose method is called.</summary>
    public Component Receiver { get; }

    /// <summary>The bound method's name.</summary>
    public string MethodName => handler.Method.Name;

    /// <summary>The type of the single argument, or null for a parameterless method.</summary>
    public Type? ArgumentType => handler.ArgumentType;

    /// <summary>
    /// Binds <paramref name="methodName"/> on the one component of <paramref name="gameObject"/> that declares it
    /// (with no parameter or one). Throws when no component or more than one has it.
    /// </summary>
    public static MessageTarget Bind(GameObject gameObject, string methodName)
    {
        MessageTarget? found = null;
        foreach (var component in gameObject.Components)
        {
            var handler = Methods.GetOrAdd((component.GetType(), methodName), static key => Handler.For(FindMethod(key.Type, key.Name)));
            if (handler is null)
            {
                continue;
            }

            if (found is not null)
            {
                throw new InvalidOperationException(
                    $"'{methodName}' on {gameObject.Name} is declared by both {found.Receiver.GetType().Name} and {component.GetType().Name}; a message must reach exactly one component.");
            }

            found = new MessageTarget(component, handler);
        }

        return found ?? throw new MissingMethodException($"No component of {gameObject.Name} has a method '{methodName}'.");
    }

    /// <summary>Calls the method; the argument is passed when the method takes one and converted to its type.</summary>
    public void Send(object? argument = null)
    {
        if (!Receiver.IsAlive())
        {
            return;
        }

        if (handler.ArgumentType is { } type)
        {
            var value = argument is null || type.IsInstanceOfType(argument)
                ? argument
                : Convert.ChangeType(argument, type, System.Globalization.CultureInfo.InvariantCulture);
            handler.Call(Receiver, value);
        }
        else
        {
            handler.Call(Receiver, null);
        }
    }

    private static MethodInfo? FindMethod(Type type, string name)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags))
            {
                if (m.Name == name && m.GetParameters().Length <= 1)
                {
                    return m;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// A bound method and a delegate call of it (<see cref="CompiledCall"/>): clip events fire every few frames on
    /// hundreds of vehicles. A null argument reaches a value-type parameter as its default, as with a reflected call.
    /// </summary>
    private sealed class Handler
    {
        private readonly Action<Component, object?>? call;
        private readonly object? defaultArgument;

        private Handler(MethodInfo method, Type? argumentType)
        {
            Method = method;
            ArgumentType = argumentType;
            defaultArgument = argumentType is { IsValueType: true } ? Activator.CreateInstance(argumentType) : null;
            call = CompiledCall.For(method, argumentType);
        }

        public MethodInfo Method { get; }

        public Type? ArgumentType { get; }

        public static Handler? For(MethodInfo? method)
        {
            if (method is null)
            {
                return null;
            }

            var parameters = method.GetParameters();
            return new Handler(method, parameters.Length == 1 ? parameters[0].ParameterType : null);
        }

        /// <summary>Calls the method with <paramref name="argument"/>, which is null or already of the parameter's type.</summary>
        public void Call(Component receiver, object? argument)
        {
            if (call is null)
            {
                Method.Invoke(receiver, ArgumentType is null ? null : [argument]);
                return;
            }

            call(receiver, argument ?? defaultArgument);
        }
    }
}
