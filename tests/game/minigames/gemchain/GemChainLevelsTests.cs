/*
 * Runs every shipped level through LevelLint.Check, and tries LevelLint itself on a small made-up
 * level that passes and on altered copies of it that must be refused.
 */
using Xunit.Abstractions;
using Zulidance.Game.GemChain;

namespace Zulidance.Tests;

public sealed class GemChainLevelsTests(ITestOutputHelper output)
{
    static readonly LevelShelf Shelf = LevelShelf.Shipped(ContentFolder.Locate());

    public static TheoryData<int> Levels() => new(Enumerable.Range(1, Shelf.Count));

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_shipped_level_keeps_the_format_and_is_won_in_most_seeds(int level)
    {
        var (rate, moves, problems) = LevelLint.Check(Shelf.Text(level));
        // Written before the assert, so that a refused level still shows its rate. A level with
        // format problems comes back unplayed, with rate and moves at 0.
        output.WriteLine($"level {level}: won in {rate:P0} of seeds, in {moves:0.0} moves on average");
        Assert.Empty(problems);
    }
}

public sealed class LevelLintTests
{
    const string Good =
        "MODE 3\nSIZE 5/5\nLIMIT 0/20\nCOLOR LIMIT 4\nSTARS 300/600/900\nCAGE 0\nBOMBS 0/0\nGETSTARS 1\n";
    const string Rows = "21 21 21 21 21\n11 11 11 11 11\n11 11 11 11 11\n11 11 11 11 11\n11 11 11 11 11\n";

    [Fact]
    public void A_level_that_cannot_be_won_within_its_limit_is_refused()
    {
        Assert.Empty(LevelLint.Check(Good + Rows).Problems);
        var (rate, _, problems) = LevelLint.Check(Good.Replace("LIMIT 0/20", "LIMIT 0/2") + Rows);
        Assert.Equal(0, rate);
        Assert.Contains(problems, p => p.Contains("won in only"));
    }

    [Theory]
    [InlineData("STARS 300/600/900", "STARS 300/200/900", "rising")]
    [InlineData("MODE 3", "MODE 1\nCOLLECT COUNT 2\nCOLLECT ITEMS 0", "no cages")]
    [InlineData("\n", "\r\n", "line feed")]
    [InlineData("GETSTARS 1\n", "", "no GETSTARS")]
    [InlineData("COLOR LIMIT 4", "COLOR LIMIT 7", "colours")]
    public void A_level_that_breaks_the_rules_of_content_is_refused(string from, string to, string said)
    {
        // The inner replacement makes the top row 13 21 13 21 21, so that two cages stand in the
        // text for the collect case to trip over. Other problems may be reported as well, hence
        // the search for one phrase.
        var text = (Good + Rows.Replace("21 21", "13 21")).Replace(from, to);
        Assert.Contains(LevelLint.Format(text), p => p.Contains(said));
    }
}
