/*
 * Checks how SoundList.Load turns the .list files of a content folder into a table indexed by
 * sound number, and what it reports for a bad line. With writes the given files into a scratch
 * folder owned by the test object, so tests share nothing on disk, and Dispose disposes of that
 * folder.
 */
namespace Zulidance.Tests;

public sealed class SoundListTests : IDisposable
{
    readonly Scratch folder = new();

    public void Dispose() => folder.Dispose();

    ContentFolder With(params (string File, string Text)[] files)
    {
        foreach (var (file, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(folder.Path, file))!);
            File.WriteAllText(Path.Join(folder.Path, file), text);
        }
        return new ContentFolder(folder.Path);
    }

    [Fact]
    public void Lists_of_features_make_one_table_whose_unnamed_places_are_free()
    {
        var table = SoundList.Load(
            With(
                ("sounds/a.list", "3 pop animation\n# a comment\n"),
                ("sounds/b.list", "160 bell stops=3 unpausable shift=-2")
            )
        );
        // The number is the index, so the highest one, 160, makes 161 places; places no line names
        // stay null.
        Assert.Equal(161, table.Length);
        Assert.Null(table[0]);
        Assert.Equal(new SoundEntry(3, "pop", "sounds/a.list") { Animation = true }, table[3]);
        Assert.Equal(
            new SoundEntry(160, "bell", "sounds/b.list")
            {
                Stops = 3,
                Unpausable = true,
                Shift = -2,
            },
            table[160]
        );
        // With no lists at all the table still has SoundList.Size places.
        using var empty = new Scratch();
        Assert.Equal(SoundList.Size, SoundList.Load(new ContentFolder(empty.Path)).Length);
    }

    /// <summary>
    /// A number may be used once across all lists, so the first case fails although both files are
    /// well formed.
    /// </summary>
    [Theory]
    [InlineData("5 pop\n", "5 bell\n", "Sound 5 is in sounds/a.list and in sounds/b.list.")]
    [InlineData("5 pop loud\n", "", "sounds/a.list, line 1: \"loud\" is no flag of a sound.")]
    [InlineData("five pop\n", "", "sounds/a.list, line 1: a line reads NUMBER RECIPE [flags].")]
    public void A_faulty_list_says_what_is_wrong(string a, string b, string message) =>
        Assert.Equal(
            message,
            Assert
                .Throws<FormatException>(() => SoundList.Load(With(("sounds/a.list", a), ("sounds/b.list", b))))
                .Message
        );
}
