using System.Reflection;

namespace IdleWorlds.Platform;

/// <summary>
/// Turns a component method found by name into a typed delegate call, for messages and delayed calls that fire on
/// hundreds of objects: a delegate costs a fraction of MethodInfo.Invoke. It is made
/// from the method with <see cref="Delegate.CreateDelegate(Type, MethodInfo)"/>, not compiled, so binding stays cheap
/// at start-up. It behaves as the reflected call did: a virtual method reaches the receiver's override, a return value
/// is dropped, and an exception the method throws comes out wrapped in a <see cref="TargetInvocationException"/>.
/// </summary>
internal static class CompiledCall
{
    private const BindingFlags Helpers = BindingFlags.NonPublic | BindingFlags.Static;

    /// <summary>
    /// A call of <paramref name="method"/> (no parameter, or the one of type <paramref name="argumentType"/>) taking the
    /// receiver and the argument, which must be null only for a reference or nullable parameter; null when the method
    /// has a shape a delegate cannot take (by-reference or pointer types), so the caller keeps the reflected call.
    /// </summary>
    public static Action<Component, object?>? For(MethodInfo method, Type? argumentType)
    {
        if (method.ContainsGenericParameters || method.IsStatic || method.DeclaringType is not { IsValueType: false } declaring
            || !Fits(argumentType) || (method.ReturnType != typeof(void) && !Fits(method.ReturnType)))
        {
            return null;
        }

        var returns = method.ReturnType != typeof(void);
        var (name, types) = (argumentType, returns) switch
        {
            (null, false) => (nameof(NoArgument), new[] { declaring }),
            (null, true) => (nameof(NoArgumentReturning), new[] { declaring, method.ReturnType }),
            (_, false) => (nameof(OneArgument), new[] { declaring, argumentType }),
            (_, true) => (nameof(OneArgumentReturning), new[] { declaring, argumentType, method.ReturnType }),
        };
        var helper = typeof(CompiledCall).GetMethod(name, Helpers)!.MakeGenericMethod(types);
        var call = (Action<Component, object?>)helper.Invoke(null, [method])!;
        return (receiver, argument) =>
        {
            try
            {
                call(receiver, argument);
            }
            catch (Exception ex)
            {
                throw new TargetInvocationException(ex);
            }
        };
    }

    private static bool Fits(Type? type) =>
        type is null || !(type.IsByRef || type.IsPointer || type.IsByRefLike || type.IsFunctionPointer || type.ContainsGenericParameters);

    private static Action<Component, object?> NoArgument<TReceiver>(MethodInfo method)
        where TReceiver : class
    {
        var call = method.CreateDelegate<Action<TReceiver>>();
        return (receiver, _) => call((TReceiver)(object)receiver);
    }

    private static Action<Component, object?> NoArgumentReturning<TReceiver, TResult>(MethodInfo method)
        where TReceiver : class
    {
        var call = method.CreateDelegate<Func<TReceiver, TResult>>();
        return (receiver, _) => call((TReceiver)(object)receiver);
    }

    private static Action<Component, object?> OneArgument<TReceiver, TArgument>(MethodInfo method)
        where TReceiver : class
    {
        var call = method.CreateDelegate<Action<TReceiver, TArgument>>();
        return (receiver, argument) => call((TReceiver)(object)receiver, (TArgument)argument!);
    }

    private static Action<Component, object?> OneArgumentReturning<TReceiver, TArgument, TResult>(MethodInfo method)
        where TReceiver : class
    {
        var call = method.CreateDelegate<Func<TReceiver, TArgument, TResult>>();
        return (receiver, argument) => call((TReceiver)(object)receiver, (TArgument)argument!);
    }
}
