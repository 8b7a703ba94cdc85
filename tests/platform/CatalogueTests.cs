/*
 * Writes small JSON catalogues into a scratch folder and reads them back through a content folder
 * as a sample type. One test expects an error for each kind of slip, the other checks what may be
 * omitted and that callers cannot change each other's data.
 */
using System.ComponentModel;

namespace Zulidance.Tests;

/// <summary>A catalogue is read strictly: a slip in a file is an error that names the file and the member.</summary>
public sealed class CatalogueTests : IDisposable
{
    readonly Scratch folder = new();

    public void Dispose() => folder.Dispose();

    public sealed class Needs
    {
        public required Dictionary<string, int> secondsToFall;
        /// <summary>
        /// Not marked required, yet leaving it out is an error. The fields below may be absent: one
        /// has an initial value, one is nullable and one declares its default.
        /// </summary>
        public float lerpSpeed;
        public bool startsAwake = true;
        public string? note;

        [DefaultValue(0)]
        public int spare;
    }

    ContentFolder With(string json)
    {
        Directory.CreateDirectory(Path.Join(folder.Path, "catalogues"));
        File.WriteAllText(Path.Join(folder.Path, "catalogues", "needs.json"), json);
        return new(folder.Path);
    }

    /// <summary>
    /// In the last case the closing brace is missing, so no member is to blame and only the file is
    /// named.
    /// </summary>
    [Theory]
    [InlineData("""{ "secondsToFal": { "kitchen": 20 }, "lerpSpeed": 0.1 }""", "secondsToFal")]
    [InlineData("""{ "lerpSpeed": 0.1 }""", "secondsToFall")]
    [InlineData("""{ "secondsToFall": { "kitchen": 20 } }""", "lerpSpeed")]
    [InlineData("""{ "secondsToFall": { "kitchen": "twenty" }, "lerpSpeed": 0.1 }""", "$.secondsToFall.kitchen")]
    [InlineData("""{ "secondsToFall": { "kitchen": 20 }, "lerpSpeed": 0.1 """, "catalogues/needs.json")]
    public void An_unknown_missing_or_mistyped_member_names_the_file_and_the_member(string json, string named)
    {
        var problem = Assert.Throws<InvalidDataException>(() => With(json).Catalogue<Needs>("needs"));
        Assert.Contains("catalogues/needs.json", problem.Message);
        Assert.Contains(named, problem.Message);
    }

    [Fact]
    public void A_member_with_a_value_of_its_own_may_be_left_out_and_each_call_gets_its_own_copy()
    {
        var content = With("""{ /* seconds */ "secondsToFall": { "kitchen": 20 }, "lerpSpeed": 0.1, }""");
        var first = content.Catalogue<Needs>("needs");
        Assert.True(first is { startsAwake: true, note: null, spare: 0, lerpSpeed: 0.1f });

        first.secondsToFall["kitchen"] = 99;
        // With the file gone, the second call must answer from what was kept, and the 99 must not
        // have reached it.
        File.Delete(Path.Join(folder.Path, "catalogues", "needs.json"));
        Assert.Equal(20, content.Catalogue<Needs>("needs").secondsToFall["kitchen"]);
    }
}
