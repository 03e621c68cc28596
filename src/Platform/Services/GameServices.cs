namespace IdleWorlds.Platform;

/// <summary>
/// The application's services (save store, clock, logging, input, device stand-ins), shared by every scene the
/// loop loads. One instance per type, looked up by the type it was registered under.
/// </summary>
public sealed class GameServices
{
    private readonly Dictionary<Type, object> services = new();

    /// <summary>Registers (or replaces) the service for <typeparamref name="T"/>.</summary>
    public GameServices Set<T>(T service) where T : class
    {
        services[typeof(T)] = service ?? throw new ArgumentNullException(nameof(service));
        Version++;
        return this;
    }

    /// <summary>Bumped by every registration, so a reader that keeps a service it looked up knows when to look again.</summary>
    public int Version { get; private set; }

    /// <summary>The service registered for <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>() where T : class => services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The service registered for <typeparamref name="T"/>; throws when the host did not provide it.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} service was registered by the host.");

    /// <summary>Every registered service object (for disposal by the host).</summary>
    public IEnumerable<object> All => services.Values;
}
