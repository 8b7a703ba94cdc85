namespace Zulidance.Platform;

/// <summary>
/// Values that the game's makers can change without a new version. Every answer comes on a later frame, on the
/// main thread.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>Answers whether the service can be used at all.</summary>
    void CheckDependencies(Action<bool> available);

    /// <summary>The values to answer with where nothing was fetched. Each is a bool, a long or a string.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    void Fetch(Action<bool> succeeded);

    /// <summary>Makes the fetched values the ones that <see cref="Value"/> answers with.</summary>
    void Activate(Action<bool> succeeded);

    /// <summary>The active value, or the default; null where there is neither.</summary>
    object? Value(string key);
}
