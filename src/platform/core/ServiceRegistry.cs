namespace Zulidance.Platform;

/// <summary>The implementations that the program supplies for the interfaces of outside services.</summary>
public sealed class ServiceRegistry
{
    readonly Dictionary<Type, object> services = [];

    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T Get<T>()
        where T : class =>
        services.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");
}
