namespace Zulidance.Game;

/// <summary>
/// Holds a restored save to what the game would store itself: a language it speaks, balances, level, needs and
/// counts within their ranges, and floats that are numbers. A value outside its range is brought to the nearest
/// end; a language the game doesn't speak, or a float that is no number, is left out, so its default applies.
/// </summary>
public static class SavedValues
{
    static readonly Dictionary<string, (int Least, int Most)> IntRanges = new(StringComparer.Ordinal)
    {
        [CoinsController.CoinsKey] = (0, CoinsController.Cap),
        [CoinsController.DiamondsKey] = (0, CoinsController.Cap),
        [LevelController.LevelKey] = (1, MostLevel),
        [LevelController.PointsKey] = (0, int.MaxValue),
        [EnergyController.NeedKeys[0]] = (0, 100),
        [EnergyController.NeedKeys[1]] = (0, 100),
        [EnergyController.NeedKeys[2]] = (0, 100),
        [CongratulationsDialog.CurrentShowKey] = (0, int.MaxValue),
        [CongratulationsDialog.CompletedShowsKey] = (0, int.MaxValue),
        ["Bruises"] = (0, int.MaxValue),
        ["Cuts"] = (0, int.MaxValue),
        ["BrokenBones"] = (0, int.MaxValue),
    };

    /// <summary>Far beyond the levels a player reaches; the level-up's figures hold their last value past them.</summary>
    const int MostLevel = 999;

    public static int? Int(string key, int value) =>
        IntRanges.TryGetValue(key, out var range) ? Math.Clamp(value, range.Least, range.Most) : value;

    public static float? Float(string key, float value) =>
        !float.IsFinite(value) ? null
        : key == EnergyController.NeedKeys[3] ? Math.Clamp(value, 0, 100)
        : value;

    public static string? Text(string key, string value) =>
        key != Languages.Key || Languages.All.Any(language => language.Name == value) ? value : null;
}
