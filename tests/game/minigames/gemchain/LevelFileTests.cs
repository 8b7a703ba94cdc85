/*
 * Feeds short level texts to LevelFile and checks the fields, targets and cells it reads, the
 * state it keeps from one text to the next, and the line it names when it refuses a text. The last
 * test goes on to LevelManager and LevelShelf, to see which text is played for a level number
 * beyond the end of the shelf.
 */
using Zulidance.Game.GemChain;

namespace Zulidance.Tests;

public sealed class LevelFileTests
{
    static LevelFile Parsed(string text)
    {
        var file = new LevelFile();
        file.ProcessGameDataFromString(text);
        return file;
    }

    [Fact]
    public void Keywords_set_their_fields_and_cells_read_as_block_then_obstacle()
    {
        var file = Parsed(
            "MODE 3\nSIZE 7/8\nLIMIT 1/95\nCOLOR LIMIT 5\nSTARS 10/20/30\nCAGE 4\nBOMBS 3/9\nGETSTARS 2\n60 60 20 03 23\n"
        );
        // One row of five cells is accepted under SIZE 7/8: the parser lets a board be incomplete,
        // and it is LevelLint that counts the rows.
        Assert.Equal((Target.BLOCKS, 7, 8), (file.target, file.maxCols, file.maxRows));
        Assert.Equal((LIMIT.TIME, 95, 5), (file.limitType, file.Limit, file.colorLimit));
        Assert.Equal(
            (10, 20, 30, 4, 3, 9),
            (file.star1, file.star2, file.star3, file.cageHP, file.bombsCollect, file.bombTimer)
        );
        Assert.Equal(CollectStars.STARS_2, file.starsTargetCount);
        // Layers are counted, not cells (two double blocks, a block and a block under a cage); a cage code on a hole
        // still counts as a cage, as the rule says.
        Assert.Equal(6, file.targetBlocks);
        Assert.Equal(2, file.TargetCages);
        Assert.Equal(new SquareBlocks { block = SquareTypes.BLOCK, obstacle = SquareTypes.WIREBLOCK }, file.Cell(4, 0));
        // A cell the text never gave reads as a plain square.
        Assert.Equal(SquareBlocks.Plain, file.Cell(0, 1));
    }

    [Fact]
    public void A_keyword_left_out_keeps_the_last_levels_value()
    {
        var file = Parsed("MODE 0\nSIZE 3/3\nLIMIT 0/12\nCOLOR LIMIT 4\nSTARS 1/2/3\nCAGE 6\n");
        // Read into the same object, so the size, limit, colours and cage strength of the first
        // text must survive. The result therefore depends on what was loaded before.
        file.ProcessGameDataFromString("MODE 4\nSTARS 5/6/7\n");
        Assert.Equal(
            (Target.CAGES, 3, 3, 12, 4, 6),
            (file.target, file.maxCols, file.maxRows, file.Limit, file.colorLimit, file.cageHP)
        );
    }

    [Fact]
    public void Collect_targets_stop_at_the_catalogue_and_naming_them_leaves_the_catalogue_alone()
    {
        var before = IngredientCatalogue.All.Select(r => (r.name, r.sprite, r.count)).ToList();
        var collect = Parsed("MODE 1\nCOLLECT COUNT 10/5/3\nCOLLECT ITEMS 1/0\n");
        // The third count has no item to go with it and is dropped.
        Assert.Equal([10, 5], collect.ingrTarget.Select(r => r.count));
        Assert.Equal(IngredientCatalogue.All[1].name, collect.ingrTarget[0].name);
        Assert.Equal(before, IngredientCatalogue.All.Select(r => (r.name, r.sprite, r.count)));

        var items = Parsed("MODE 2\nCOLLECT COUNT 20/15\nCOLLECT ITEMS 2/4\n");
        Assert.Equal([20, 15], items.ingrTarget.Select(r => r.count));
        // The numbers in the text count from 0 and the names from 1, so 2/4 gives Item3 and Item5.
        Assert.Equal([CollectItems.Item3, CollectItems.Item5], items.collectItems.Take(2));
    }

    /// <summary>
    /// Lines are counted from 1, settings included: a row too wide for its SIZE, a row too many, a
    /// value that is no number, a cell of one digit, and a line holding just a carriage return.
    /// </summary>
    [Theory]
    [InlineData("MODE 0\nSIZE 2/2\n11 11 11\n", "line 3")]
    [InlineData("MODE 0\nSIZE 2/2\n11 11\n11 11\n11 11\n", "line 5")]
    [InlineData("MODE x\n", "line 1")]
    [InlineData("MODE 0\nSIZE 2/2\n11 1\n", "two digits")]
    [InlineData("MODE 0\nSIZE 2/1\n11 11\n\r\n", "line 4")]
    public void Text_that_breaks_the_format_is_refused_with_its_line(string text, string said)
    {
        var fault = Assert.Throws<FormatException>(() => Parsed(text));
        Assert.Contains(said, fault.Message);
    }

    [Fact]
    public void Past_the_last_level_the_ladder_plays_the_shelf_again_while_its_number_counts_on()
    {
        // Each level's move limit is its own number, so the limit tells which text was played:
        // level 7 on a shelf of three comes round to text 1.
        var shelf = new LevelShelf(3, n => $"MODE 0\nSIZE 3/3\nLIMIT 0/{n}\nCOLOR LIMIT 4\nSTARS 1/2/3\nGETSTARS 1\n");
        var host = new DetachedHost { OpenLevel = 7 };
        var game = new LevelManager(host, shelf, new Random(1));
        game.StartVisit();
        Assert.Equal((7, 1, 7), (game.currentLevel, game.Limit, host.OpenLevel));
    }
}
