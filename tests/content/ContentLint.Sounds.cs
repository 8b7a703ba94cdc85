/*
 * Checks that sound numbers lead to an entry in the sound list, from two sides: the fields of
 * Sounds, read by reflection, and the literal numbers in calls found by searching the source text.
 * The two complement each other, as a call that passes a named field has no digits for the search
 * to find. The first test also checks that each entry of the track list has its music file.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zulidance.Tests;

public sealed partial class ContentLint
{
    [Fact]
    public void Every_sound_that_the_game_names_is_in_the_sound_list_and_every_tune_is_there()
    {
        var list = SoundList.Load(Engine.Content);
        // An int field gives one pair and an int array one for each number, so a failure can name
        // the field; fields of other types give none.
        var named = typeof(Sounds)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(field =>
                field.GetValue(null) switch
                {
                    int number => [(field.Name, number)],
                    int[] group => group.Select(number => (field.Name, number)),
                    _ => [],
                }
            );
        // A number outside the list yields null just as an empty place does, so both count as
        // free.
        Assert.All(
            named,
            sound =>
                Assert.True(
                    list.ElementAtOrDefault(sound.number) is not null,
                    $"{sound.Name} names sound {sound.number}, which is free."
                )
        );
        Assert.All(
            TrackList.Entries(Engine.Content),
            track => Assert.True(Engine.Content.Exists($"music/{track.Name}.music"), track.Name)
        );
    }

    [Fact]
    public void Every_sound_that_the_code_plays_by_its_number_is_in_the_sound_list()
    {
        var list = SoundList.Load(Engine.Content);
        // Climbs from the test's output folder to the nearest parent that holds src/game, so the
        // test has to run from inside the source tree.
        var source = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Join(source.FullName, "src", "game")))
            source = source.Parent!;
        var played =
            from file in Directory.EnumerateFiles(
                Path.Join(source.FullName, "src"),
                "*.cs",
                SearchOption.AllDirectories
            )
            from match in PlayedByNumber().Matches(File.ReadAllText(file))
            select (File: Path.GetFileName(file), Number: int.Parse(match.Groups[1].Value));
        Assert.All(
            played,
            sound =>
                Assert.True(
                    list.ElementAtOrDefault(sound.Number) is not null,
                    $"{sound.File} plays sound {sound.Number}, which is free."
                )
        );
    }

    /// <summary>
    /// Captures the digits that directly follow the opening bracket: "PlaySound(12" gives 12. A new
    /// method that plays by number must be added here to be searched.
    /// </summary>
    [GeneratedRegex(
        @"(?:PlaySound|PlaySoundWithDelay_Function|PlayAnotherSoundWithDelay_Function|FadeInSound|PlayInternalyCreatedSound)\((\d+)"
    )]
    private static partial Regex PlayedByNumber();
}
