using System.Reflection;

namespace Zulidance.Game;

/// <summary>
/// The shared state as a run of the game begins, so that a restore can begin the game again: nothing that the
/// old game held in it (balances, shows, injuries, tutorial steps) outlives the restore.
/// </summary>
public static class ConstantsAtStart
{
    static readonly (FieldInfo Field, object? Value)[] start =
    [
        .. typeof(Constants)
            .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            .Select(field => (field, Copy(field.GetValue(null)))),
    ];

    /// <summary>Takes the values now, before the game has changed any; the save controller does it as it is made.</summary>
    public static void Take() => _ = start.Length;

    public static void Restore()
    {
        foreach (var (field, value) in start)
            field.SetValue(null, Copy(value));
    }

    static object? Copy(object? value) => value is Array array ? array.Clone() : value;
}
