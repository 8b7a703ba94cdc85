using System.Reflection;
using System.Text.RegularExpressions;

namespace Zulidance.Tests;

/// <summary>Finds the missing picture, clip or text before a player does.</summary>
public sealed partial class ContentLint : GameTest
{
    static IEnumerable<string> Named(string folder, string ending) =>
        Engine.Content.List(folder, "*" + ending).Select(file => file[(folder.Length + 1)..^ending.Length]);

    [Fact]
    public void Every_picture_draws_something() =>
        Assert.All(
            Named("art", ".svg").Except(["palette"]),
            name =>
            {
                Assert.NotEqual(default, Engine.Pictures.Source.SizeOf(name));
                using var pixels = SKBitmap.FromImage(Engine.Pictures.Image(name, new(32, 32)));
                Assert.Contains(pixels.Pixels, pixel => pixel.Alpha > 0);
            }
        );

    [Fact]
    public void Every_clip_file_parses_and_leads_only_to_its_own_clips() =>
        Assert.All(Named("clips", ".clips").Select(ClipSet.Load), set => Assert.All(set.Clips, clip => _ = set[clip.Next ?? clip.Name]));

    [Fact]
    public void Scenes_and_windows_name_only_pictures_and_nodes_that_exist()
    {
        StartHub();
        var nodes = Scenes.All.Values.Select(build => build()).Append(Engine.World.Root).SelectMany(root => root.Tree()).ToList();
        var pictures = nodes.OfType<Sprite>().Select(sprite => sprite.Picture).Concat(nodes.OfType<Particles>().SelectMany(p => p.Style.Pictures));

        Assert.Empty(pictures.OfType<string>().Distinct().Where(name => !Engine.Pictures.Exists(name)).ToList());
        foreach (var animator in nodes.SelectMany(node => node.Components).OfType<Animator>())
            Assert.All(animator.Clips.Channels, channel => animator.Bind(animator.Node, channel));
    }

    [Fact]
    public void Every_named_text_is_in_English() =>
        Assert.All(
            typeof(Texts).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<TextId>(),
            text => Assert.NotEqual("", text.Value)
        );

    [Fact]
    public void No_text_is_named_twice_or_has_slipped_from_its_position() =>
        Assert.All(
            Named("Lokalizacija", ".xml").Where(name => name.EndsWith(Languages.Default)),
            name =>
            {
                var names = TextFile.Load("Lokalizacija/" + name)!.Entries.Select(entry => entry.Name.LocalName).ToList();
                Assert.Distinct(names);
                Assert.All(names.Index().Where(entry => FreePlace().IsMatch(entry.Item)), free => Assert.Equal($"Free{free.Index}", free.Item));
            }
        );

    [GeneratedRegex(@"^Free\d+$")]
    private static partial Regex FreePlace();
}
