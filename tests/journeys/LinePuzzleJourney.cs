using System.Text.Json.Nodes;
using Zulidance.Game.LinePuzzle;

namespace Zulidance.Tests;

/// <summary>The line puzzle through drive, entered from the home's menu of games as a player would.</summary>
public sealed class LinePuzzleJourney : Journey
{
    const string Player =
        Scripts.Returning
        + "; set UsersAfterUpdate text set; set LivingroomEnergy int 40; set KitchenEnergy int 80"
        + "; set BathroomEnergy int 80; set BedroomEnergy float 80";

    const string ToThePuzzle =
        "launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2; tap MiniGamesButton; wait 1"
        + "; tap Play1; until scene 10 10; wait 1";

    const string TutorialSeen = "set tutorijalLinePuzzle text sss";

    /// <summary>The level on the desk, read from its title ("Level 7") and the shipped level file.</summary>
    static Level LevelShown(JsonNode state, int board = 0)
    {
        var title = state.Labels().First(label => label.StartsWith("Level ", StringComparison.Ordinal)).Split(' ')[1];
        var catalogue = ContentFolder.Locate().Catalogue<BoardCatalogue>(BoardCatalogue.Name);
        return catalogue.boards[board].levels[int.Parse(title) - 1];
    }

    /// <summary>Drive's words for drawing every pair of a level along its way, each a quick glide from cell to cell.</summary>
    static string Draw(IEnumerable<Pair> pairs) =>
        string.Join(
            "; ",
            pairs.Select(pair =>
                $"press GridCell-{pair.first}; "
                + string.Join("; ", pair.helpPath.Skip(1).Select(cell => $"move GridCell-{cell} 0.05"))
                + "; release; wait 0.1"
            )
        );

    [Fact]
    public void A_first_visit_shows_the_tutorial_once_and_stores_three_hints()
    {
        var answers = Play(
            $"""
            {Player}; {ToThePuzzle}; state
            tap TutorialRight; wait 0.7; tap TutorialRight; wait 0.7; tap TutorialRight; wait 0.7; state
            tap TutorialClose; wait 1; state; quit; prefs
            """
        );
        var (first, last, board, stored) = (answers[0], answers[1], answers[2], answers[3]);
        Assert.Contains("TutorialRight", first.TargetNames());
        Assert.DoesNotContain("GridCell-0", first.TargetNames());
        Assert.Contains("TutorialClose", last.TargetNames());
        Assert.Contains("GridCell-8", board.TargetNames());
        Assert.Contains("15", board.Labels());
        // The level's record under the board: no best score yet.
        Assert.Contains("Best", board.Labels());
        Assert.Contains("-", board.Labels());
        Assert.Equal("sss", stored.Pref<string>("tutorijalLinePuzzle"));
        Assert.Equal(3, stored.Pref<int>("HelpCount"));
    }

    [Fact]
    public void A_solved_board_pays_its_coin_and_the_next_comes_with_two_seconds_more()
    {
        using var player = new Session(DataFolder);
        player.Script($"{Player}; {TutorialSeen}; {ToThePuzzle}");
        var level = LevelShown(player.Do("state"));
        player.Script(Draw(level.pairs) + "; wait 1.5");
        var next = player.Do("state");
        var stored = player.Do("prefs");
        Assert.Equal(2501, stored.Pref<int>("Coins"));
        Assert.Contains((level.pairs.Length * 10).ToString(), next.Labels());
        // 15 seconds, less the drawing and the pause on the solved board, and two more for this board.
        var seconds = next.Labels().Select(l => int.TryParse(l, out var n) ? n : -1).Where(n => n is > 10 and <= 17);
        Assert.NotEmpty(seconds);
    }

    [Fact]
    public void A_hint_joins_a_pair_and_a_run_that_times_out_keeps_its_points_as_the_best()
    {
        var answers = Play(
            $"""
            {Player}; {TutorialSeen}; {ToThePuzzle}
            tap HelpButton; wait 0.5; state; press GridCell-0; release; wait 16; state; quit; prefs
            """
        );
        var (hinted, end, stored) = (answers[0], answers[1], answers[2]);
        Assert.Contains("1/", string.Join(" ", hinted.Labels()));
        Assert.Contains("LeaderboardsButton", end.TargetNames());
        Assert.Equal(2, stored.Pref<int>("HelpCount"));
        Assert.Equal(10, stored.Pref<int>("scoreLinePuzzle"));
    }

    [Fact]
    public void Leaving_the_end_screen_by_the_back_key_and_coming_back_starts_a_fresh_run()
    {
        var answers = Play(
            $"""
            {Player}; {TutorialSeen}; {ToThePuzzle}
            tap HelpButton; press GridCell-0; release; wait 16; key Escape; until scene 16 20; wait 1
            wait 1; tap Play1; until scene 10 10; wait 3; state; quit
            """
        );
        var again = answers[0];
        // The clock waits for the first touch at a full 15 seconds, and the run has no points yet.
        Assert.Contains("15", again.Labels());
        Assert.Contains("0", again.Labels());
        Assert.Contains(again.Labels(), label => label.EndsWith("3x3", StringComparison.Ordinal));
    }
}
