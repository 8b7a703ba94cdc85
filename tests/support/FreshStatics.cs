/*
 * Records the static fields of the game's assembly once, when the list is first built, and writes
 * them back on each Restore. Whatever the fields hold at that moment counts as the fresh state, so
 * it must come before a game has run.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zulidance.Tests;

/// <summary>The game keeps its state in statics. This puts them back, so that each test is a new process to it.</summary>
static class FreshStatics
{
    static readonly List<(FieldInfo Field, object? Value, bool WasEmpty)> initial =
    [
        .. from type in typeof(Constants).Assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where !member.IsLiteral
        let value = member.GetValue(null)
        select (member, Copy(value), value is ICollection { Count: 0 } and not Array),
    ];

    public static void Restore()
    {
        foreach (var (field, value, wasEmpty) in initial)
        {
            // The list holds the collection itself, not a copy, so emptying it also resets
            // readonly fields.
            if (wasEmpty)
                value!.GetType().GetMethod("Clear")?.Invoke(value, null);
            if (!field.IsInitOnly)
                field.SetValue(null, Copy(value));
        }
    }

    /// <summary>
    /// Cloned on recording and again on restoring, so that a game writing to an array's elements
    /// cannot alter the record.
    /// </summary>
    static object? Copy(object? value) => value is Array array ? array.Clone() : value;
}
