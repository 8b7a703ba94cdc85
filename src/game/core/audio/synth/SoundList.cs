namespace Zulidance.Game;

/// <summary>
/// The numbered sounds. Each feature lists its own in content/sounds/FEATURE.list, a line each:
/// <c>NUMBER RECIPE [animation] [stops-all] [stops=N] [unpausable] [shift=SEMITONES] [stretch=FACTOR] [seed=N]</c>.
/// A number that no list names is free.
/// </summary>
public sealed record SoundEntry(int Number, string Recipe, string List)
{
    public bool Animation { get; init; }
    public bool StopsAll { get; init; }
    public int? Stops { get; init; }
    public bool Unpausable { get; init; }
    public float Shift { get; init; }
    public float Stretch { get; init; } = 1;
    public int Seed { get; init; }

    /// <summary>A clip that renders its recipe off the main thread the first time it plays.</summary>
    public SoundClip Clip(ContentFolder content)
    {
        var recipe = SoundList.Recipe(content, Recipe).Stretched(Stretch);
        return new SoundClip(Recipe, recipe.Seconds, () => recipe.Render(Seed, Shift));
    }
}

/// <summary>Reads the numbered sounds from every list in content/sounds.</summary>
public static class SoundList
{
    /// <summary>The list has at least this many places.</summary>
    public const int Size = 152;

    /// <summary>Every listed sound by its number; null where the number is free.</summary>
    public static SoundEntry?[] Load(ContentFolder content)
    {
        var entries = content
            .List("sounds", "*.list")
            .SelectMany(file => Parse(content.ReadText(file)!, file))
            .ToList();
        var table = new SoundEntry?[Math.Max(Size, entries.Count == 0 ? 0 : entries.Max(entry => entry.Number) + 1)];
        foreach (var entry in entries)
            table[entry.Number] = table[entry.Number] is { } taken
                ? throw new FormatException($"Sound {entry.Number} is in {taken.List} and in {entry.List}.")
                : entry;
        return table;
    }

    public static SoundRecipe Recipe(ContentFolder content, string name) =>
        content.Load($"sounds/{name}.sound", SoundRecipe.Parse)
        ?? throw new FileNotFoundException($"No sound recipe {name}.");

    public static IEnumerable<SoundEntry> Parse(string text, string list) =>
        SoundRecipe
            .Lines(text)
            .Select(line =>
            {
                var words = line.Line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (words.Length < 2 || !int.TryParse(words[0], out var number) || number < 0)
                    throw new FormatException($"{list}, line {line.Number}: a line reads NUMBER RECIPE [flags].");
                var entry = new SoundEntry(number, words[1], list);
                foreach (var flag in words.Skip(2))
                    entry = flag.Split('=') switch
                    {
                        ["animation"] => entry with { Animation = true },
                        ["stops-all"] => entry with { StopsAll = true },
                        ["unpausable"] => entry with { Unpausable = true },
                        ["stops", var other] when int.TryParse(other, out var stops) => entry with { Stops = stops },
                        ["shift", var by] => entry with { Shift = SoundRecipe.Number(by) },
                        ["stretch", var by] => entry with { Stretch = SoundRecipe.Number(by) },
                        ["seed", var seed] when int.TryParse(seed, out var value) => entry with { Seed = value },
                        _ => throw new FormatException(
                            $"{list}, line {line.Number}: \"{flag}\" is no flag of a sound."
                        ),
                    };
                return entry;
            })
            .ToList();
}
