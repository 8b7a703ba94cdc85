using System.Reflection;

namespace Zulidance.Tests;

/// <summary>
/// A handler dispatches on the names of its class's <c>Buttons</c> table. Every scene and window is built, and each
/// table of a class that the tree holds must name nodes of that tree; a table that no tree holds fails too.
/// </summary>
public sealed class ButtonNameTests : GameTest
{
    public ButtonNameTests()
    {
        StoreReturningPlayer();
        StartHub();
    }

    static IEnumerable<Func<Node>> Builders =>
        Scenes.All.Values.Concat(WindowTable.Dialogs.Values).Concat(WindowTable.Screens.Values).Distinct();

    static IEnumerable<Node> Tree(Node node) => node.Children.SelectMany(Tree).Prepend(node);

    static string[] Names(Type table) =>
        [
            .. table
                .GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsLiteral && field.FieldType == typeof(string))
                .Select(field => (string)field.GetRawConstantValue()!),
        ];

    [Fact]
    public void Every_name_a_handler_dispatches_on_is_built_by_its_scene()
    {
        var tables = typeof(Scenes).Assembly.GetTypes().Select(Table).OfType<Type>().ToHashSet();
        // A class built several ways (with a video button and without) may name a button that only one way builds.
        var built = new Dictionary<Type, HashSet<string>>();
        foreach (var build in Builders)
        {
            var nodes = Tree(build()).ToList();
            var owners = nodes
                .SelectMany(node => node.Components)
                .Select(component => component.GetType())
                .Append(build.Method.DeclaringType!);
            foreach (var table in owners.SelectMany(Lineage).Select(Table).OfType<Type>())
                (built.TryGetValue(table, out var names) ? names : built[table] = []).UnionWith(
                    nodes.Select(node => node.Name)
                );
        }
        var missing = built
            .SelectMany(table =>
                Names(table.Key)
                    .Where(name => !table.Value.Contains(name))
                    .Select(name => $"{table.Key.FullName}: {name}")
            )
            .ToList();
        Assert.NotEmpty(built);
        Assert.True(missing.Count == 0, "Named but never built:\n" + string.Join("\n", missing));
        Assert.Empty(tables.Except(built.Keys).Select(table => table.FullName));
    }

    /// <summary>A class's table of button names: a static class named Buttons inside it.</summary>
    static Type? Table(Type type) =>
        type.GetNestedType("Buttons") is { IsAbstract: true, IsSealed: true } table ? table : null;

    static IEnumerable<Type> Lineage(Type type)
    {
        for (var t = type; t is not null; t = t.BaseType)
            yield return t;
    }
}
