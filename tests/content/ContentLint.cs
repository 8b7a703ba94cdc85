/*
 * Loads, builds or draws the game's content and fails on whatever is missing or out of place:
 * pictures, clips, scene nodes, icons and texts. Most tests get their names from Named, which
 * lists a content folder, and look each one up through the engine. The scene tests call StartHub
 * and then walk the built node trees. Texts are checked from the code's side through NamedTexts
 * and from the files' side through NamesIn, with FreePlace telling placeholder elements from real
 * ones; the class's other tests use Named and FreePlace too.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zulidance.Tests;

/// <summary>Finds the missing picture, clip or text before a player does.</summary>
public sealed partial class ContentLint : GameTest
{
    /// <summary>
    /// Cuts the folder with its slash and the ending off each path, but keeps subfolders:
    /// "art/food/x.svg" listed in "art" becomes "food/x".
    /// </summary>
    static IEnumerable<string> Named(string folder, string ending) =>
        Engine.Content.List(folder, "*" + ending).Select(file => file[(folder.Length + 1)..^ending.Length]);

    [Fact]
    public void Every_picture_draws_something() =>
        Assert.All(
            Named("art", ".svg").Except(["palette"]),
            name =>
            {
                // A default size is taken to mean that there is no such picture.
                Assert.NotEqual(default, Engine.Pictures.Source.SizeOf(name));
                using var pixels = SKBitmap.FromImage(Engine.Pictures.Image(name, new(32, 32)));
                // One pixel that is not fully transparent is enough; a picture that loads but
                // paints nothing fails here.
                Assert.Contains(pixels.Pixels, pixel => pixel.Alpha > 0);
            }
        );

    /// <summary>
    /// A clip with no Next is looked up under its own name. The result is thrown away, as the check
    /// is that the lookup does not throw.
    /// </summary>
    [Fact]
    public void Every_clip_file_parses_and_leads_only_to_its_own_clips() =>
        Assert.All(
            Named("clips", ".clips").Select(ClipSet.Load),
            set => Assert.All(set.Clips, clip => _ = set[clip.Next ?? clip.Name])
        );

    [Fact]
    public void Scenes_and_windows_name_only_pictures_and_nodes_that_exist()
    {
        StartHub();
        var roots = Scenes.All.Values.Select(build => build()).Append(Puppet.Build()).Append(Engine.World.Root);
        // The list is made once because it is walked three times below, and each walk of the bare
        // query would build the scenes again.
        var nodes = roots.SelectMany(root => root.Tree()).ToList();
        var pictures = nodes
            .OfType<Sprite>()
            .Select(sprite => sprite.Picture)
            .Concat(nodes.OfType<Particles>().SelectMany(p => p.Style.Pictures));

        // OfType drops the nulls, so a sprite without a picture is not a fault.
        Assert.Empty(pictures.OfType<string>().Distinct().Where(name => !Engine.Pictures.Exists(name)).ToList());
        // Bind is called only to see whether it throws for a channel on this animator's node.
        foreach (var animator in nodes.SelectMany(node => node.Components).OfType<Animator>())
            Assert.All(animator.Clips.Channels, channel => animator.Bind(animator.Node, channel));
    }

    /// <summary>
    /// Reads the raw JSON rather than the typed catalogues, so an icon is found at whatever depth
    /// it stands, and a new catalogue is covered without a change here.
    /// </summary>
    [Fact]
    public void Every_icon_that_a_catalogue_names_exists() =>
        Assert.Empty(
            Named("catalogues", ".json")
                .SelectMany(name =>
                    IconsIn(
                        System.Text.Json.Nodes.JsonNode.Parse(
                            Engine.Content.ReadText($"catalogues/{name}.json")!,
                            documentOptions: new()
                            {
                                CommentHandling = System.Text.Json.JsonCommentHandling.Skip,
                                AllowTrailingCommas = true,
                            }
                        )
                    )
                )
                .Distinct()
                .Where(icon => !Engine.Pictures.Exists("icons/" + icon))
                .ToList()
        );

    /// <summary>
    /// Walks objects and arrays to their leaves: {"a":[{"icon":"x"}]} yields "x". An "icon" that
    /// holds an object or array is searched like other entries, and null or a bare value yields
    /// nothing.
    /// </summary>
    static IEnumerable<string> IconsIn(System.Text.Json.Nodes.JsonNode? node) =>
        node switch
        {
            System.Text.Json.Nodes.JsonObject entries => entries.SelectMany(entry =>
                entry is { Key: "icon", Value: System.Text.Json.Nodes.JsonValue value }
                    ? [(string)value!]
                    : IconsIn(entry.Value)
            ),
            System.Text.Json.Nodes.JsonArray items => items.SelectMany(IconsIn),
            _ => [],
        };

    /// <summary>Every text that the code names, in every class of the game.</summary>
    static IEnumerable<TextId> NamedTexts =>
        from type in typeof(Texts).Assembly.GetTypes()
        from member in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
        where member.FieldType == typeof(TextId) && !type.ContainsGenericParameters
        select (TextId)member.GetValue(null)!;

    [Fact]
    public void Every_named_text_is_in_English_and_a_pinned_one_keeps_its_place() =>
        Assert.All(
            NamedTexts,
            text =>
            {
                // A negative position means that the name was not found. This is asserted first
                // because the position is used as an index further down.
                Assert.True(text.Position >= 0, $"{text.Folder}{Languages.Default} has no <{text.Name}>.");
                Assert.False(FreePlace().IsMatch(text.Name), $"{text.Name} is a placeholder.");
                Assert.NotEqual("", TextFile.Load(text.Folder + Languages.Default)![text.Position]);
                // Only a text that states a place is held to it; the others may move within their
                // file.
                if (text.At is { } pinned)
                    Assert.True(pinned == text.Position, $"<{text.Name}> is at {text.Position}, not at {pinned}.");
            }
        );

    [Fact]
    public void Scenes_and_windows_show_only_texts_that_exist()
    {
        StartHub();
        var labels = Scenes
            .All.Values.Select(build => build())
            .Append(Engine.World.Root)
            .SelectMany(root => root.Tree())
            .SelectMany(node => node.Components.OfType<TextToLocalize>());
        // The label's own text is read after the build, so an empty one means that its lookup gave
        // nothing to show.
        Assert.All(labels, label => Assert.NotEqual("", label.Text.textData));
    }

    /// <summary>
    /// Texts are found by position, so a line added or lost in the middle of a file would show the wrong ones. A
    /// placeholder must stand at its own number, and every other language must have English's text at each place.
    /// </summary>
    [Fact]
    public void No_text_is_named_twice_or_has_slipped_from_its_position() =>
        Assert.All(
            Named("Lokalizacija", ".xml").GroupBy(name => name[..(name.LastIndexOf('/') + 1)]),
            group =>
            {
                // The group's key is the path up to and including its last slash, so adding the
                // language's name gives English's file of that folder.
                var english = NamesIn(group.Key + Languages.Default);
                Assert.Distinct(english);
                // The element at index 12, if it is a placeholder, must be called Free12, so a
                // line added or lost above it shows up.
                Assert.All(
                    english.Index().Where(entry => FreePlace().IsMatch(entry.Item)),
                    free => Assert.Equal($"Free{free.Index}", free.Item)
                );
                // The index is tested before English is read, so extra elements fail with the
                // message instead of an exception. A file that stops early passes here; comparing
                // whole files is left to the translation test.
                foreach (var language in group.Where(name => !name.EndsWith(Languages.Default)))
                    Assert.All(
                        NamesIn(language).Index(),
                        entry =>
                            Assert.True(
                                entry.Index < english.Count && english[entry.Index] == entry.Item,
                                $"{language}: <{entry.Item}> at {entry.Index} is not where English has it."
                            )
                    );
                // A file named after no known language fails here, for example one whose name is
                // misspelt.
                Assert.All(
                    group,
                    name => Assert.Contains(Languages.All, language => name.EndsWith("/" + language.Name))
                );
            }
        );

    static List<string> NamesIn(string file) =>
        [.. TextFile.Load("Lokalizacija/" + file)!.Entries.Select(entry => entry.Name.LocalName)];

    /// <summary>
    /// The anchors make the whole name count: "Free7" is a placeholder, "Freedom" and "Free" are
    /// not.
    /// </summary>
    [GeneratedRegex(@"^Free\d+$")]
    private static partial Regex FreePlace();
}
