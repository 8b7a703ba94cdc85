namespace Zulidance.Platform;

/// <summary>Everything that a run of the game takes from the outside world.</summary>
public sealed record EngineOptions
{
    public required IReadOnlyDictionary<int, Func<Node>> Scenes { get; init; }
    public required ContentFolder Content { get; init; }
    public required DataFolder Files { get; init; }
    public required PreferenceStore Prefs { get; init; }
    public required TimeProvider Clock { get; init; }
    public required int Seed { get; init; }
    public Settings Settings { get; init; } = new();

    /// <summary>The desktop's language, as a tag such as "de-DE"; "" when the system names none.</summary>
    public string Locale { get; init; } = "";
}
