/*
 * Plays the gem chain in a live Session, because the board has to be read before a move can be
 * chosen. Enter brings a player to the board of level 1. From there a test takes a state, Chains
 * finds paths among the targets that Gems reads from it, and Draw traces one of them and returns
 * the state after it. The gems shift when a chain is spent, so new chains must be sought in the
 * state that Draw returned. The one test that needs no choice of moves runs as a single script.
 */
using System.Text.Json.Nodes;

namespace Zulidance.Tests;

/// <summary>The gem chain, reached from the home's menu of games and played by looking at the board, as a player would.</summary>
public sealed class GemChainJourney : Journey
{
    const string Player =
        Scripts.Returning
        + "; set UsersAfterUpdate text set; set LivingroomEnergy int 40; set KitchenEnergy int 80"
        + "; set BathroomEnergy int 80; set BedroomEnergy float 80";

    const string ToTheMenu =
        "launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2; tap MiniGamesButton; wait 1";

    /// <summary>
    /// Takes up where ToTheMenu ends. It holds a `state` of its own, taken at the level's card, so
    /// a Play that uses it gets the card as its first answer.
    /// </summary>
    const string IntoTheGame =
        "tap Play0; until scene 12 10; until target PlayLevelButton 5; wait 0.5; state; tap PlayLevelButton"
        + "; until target PauseButton 5; wait 1.5";

    /// <summary>From one square's middle to the next, on the screen.</summary>
    const float Pitch = 150;

    [Fact]
    public void A_visit_paused_and_left_mid_level_goes_home_and_forgets_its_level()
    {
        var answers = Play(
            $"""
            {Player}; {ToTheMenu}; {IntoTheGame}; state
            tap PauseButton; wait 0.5; state; tap ExitButton; until scene 16 20; wait 1; quit; prefs
            """
        );
        var (card, playing, paused, stored) = (answers[0], answers[1], answers[2], answers[3]);
        Assert.Contains("Level 1", card.Labels());
        Assert.Contains("PauseButton", playing.TargetNames());
        Assert.Contains(playing.TargetNames(), name => name.StartsWith("Gem", StringComparison.Ordinal));
        Assert.Contains("ResumeButton", paused.TargetNames());
        // Leaving through the pause menu must drop the stored level, so that the next visit
        // doesn't resume it.
        Assert.False(stored.HasPref("OpenLevel"));
    }

    [Fact]
    public void A_chain_of_two_does_nothing_and_a_chain_of_three_spends_a_move_and_scores()
    {
        using var player = Enter();
        var chain = Chains(player.Do("state"), 3, 3).First();
        var before = player.Do("state").Labels().ToList();
        Assert.Contains("15", before);
        // The first two gems of a good chain of three touch and share a colour, so nothing but the
        // length can rule them out. The board stays as it was, which is why the same chain can be
        // drawn whole afterwards.
        var afterTwo = Draw(player, chain[..2]).Labels().ToList();
        Assert.Contains("15", afterTwo);
        Assert.DoesNotContain("14", afterTwo);
        var afterThree = Draw(player, chain).Labels().ToList();
        // One move is gone from the 15, and three gems have scored 30 points.
        Assert.Contains("14", afterThree);
        Assert.Contains("30", afterThree);
        player.Do("quit");
    }

    [Fact]
    public void Six_gems_make_a_striped_gem_that_pays_a_coin_when_chained()
    {
        using var player = Enter();
        // Plays what the board offers until it holds a chain of six.
        var state = player.Do("state");
        for (var move = 0; move < 8 && !Chains(state, 6, 6).Any(); move++)
            state = Draw(player, Chains(state, 3, 5).First());
        // First throws if eight moves brought no chain of six, so an unlucky board fails here.
        state = Draw(player, Chains(state, 6, 6).First());
        player.Do("wait 2");
        state = player.Do("state");
        var striped = Gems(state).First(gem => gem.Name.EndsWith("Striped", StringComparison.Ordinal));
        // Other colours are played until two of its own touch it in a chain.
        for (var move = 0; move < 8 && !Chains(state, 3, 3).Any(chain => chain.Contains(striped)); move++)
        {
            // A chain has one colour, so its first gem speaks for all of it. Playing another
            // colour keeps the striped gem on the board.
            state = Draw(player, Chains(state, 3, 3).First(chain => chain[0].Colour != striped.Colour));
            // Looked up again because the move may have shifted it. Gems are compared by value,
            // position included, so the old record would no longer be found in any chain.
            striped = Gems(state).First(gem => gem.Name.EndsWith("Striped", StringComparison.Ordinal));
        }
        var through = Chains(state, 3, 3).First(chain => chain.Contains(striped));
        // Read just before the draw, so that the difference comes from this chain alone.
        var coins = player.Do("prefs").Pref<int>("Coins");
        Draw(player, through);
        Assert.True(player.Do("prefs").Pref<int>("Coins") > coins);
        player.Do("quit");
    }

    [Fact]
    public void Level_one_won_and_level_two_lost_end_the_run_and_the_next_visit_starts_again_at_level_one()
    {
        using var player = Enter();
        var state = player.Do("state");
        // Level 1 asks for points: the longest chains win it within its moves.
        for (var move = 0; move < 15 && state.TargetNames().Any(IsGem); move++)
            state = Draw(player, Chains(state, 3, 10).MaxBy(chain => chain.Count)!);
        // The loop ends when no gem can be tapped any more or the 15 moves are spent; the banner
        // then shows that the level was won.
        state = player.Script("until target PreCompleteBanner 20; wait 2; state");
        Assert.Contains("Next level 2", state.Labels());
        player.Script("tap PreCompleteBanner; until target OverlayCloseButton 5; tap OverlayCloseButton; wait 2");

        // Level 2 wants hearts and green gems: chains of the other colours only spend its moves.
        state = player.Do("state");
        Assert.Contains("Level 2", state.Labels());
        for (var move = 0; move < 25 && state.TargetNames().Any(IsGem); move++)
        {
            // Colours 0 and 2 are the ones level 2 collects. If the board offers no other chain,
            // one of those is drawn after all, since a move has to be spent either way.
            var useless = Chains(state, 3, 3).Where(chain => chain[0].Colour is not (0 or 2)).ToList();
            state = Draw(player, useless.Count > 0 ? useless[0] : Chains(state, 3, 3).First());
        }
        state = player.Script("wait 2; state");
        // An offer with a WatchButton may stand before the final dialog, up to two times over, and
        // is turned down each time.
        if (state.TargetNames().Contains("WatchButton"))
            state = player.Script("tap CloseDialogButton; wait 1; state");
        if (state.TargetNames().Contains("WatchButton"))
            state = player.Script("tap CloseDialogButton; wait 1; state");
        Assert.Contains("LeaderboardsButton", state.TargetNames());
        var prefs = player.Do("prefs");
        // The lost run is stored as level 1 again, while its high score stays.
        Assert.Equal(1, prefs.Pref<int>("OpenLevel"));
        Assert.True(prefs.Pref<int>("ConnectHighScore") > 0);

        // Home, and back: the card of level 1 again.
        state = player.Script("tap CloseDialogButton; until scene 16 20; wait 1; state");
        // An overlay may lie over the menu after the game and would be in the way of Play0.
        if (state.TargetNames().Contains("OverlayCloseButton"))
            player.Script("tap OverlayCloseButton; wait 1");
        state = player.Script("tap Play0; until scene 12 10; until target PlayLevelButton 5; wait 0.5; state");
        Assert.Contains("Level 1", state.Labels());
        player.Do("quit");
    }

    /// <summary>
    /// Hands over a running session with the board open. The caller owns it and must dispose of it;
    /// the script's answer, the level's card, is dropped.
    /// </summary>
    Session Enter()
    {
        var player = new Session(DataFolder);
        player.Script($"{Player}; {ToTheMenu}; {IntoTheGame}");
        return player;
    }

    /// <summary>
    /// Two gems are equal when name, colour and place all agree, which lets a gem from one state be
    /// found in the chains of another if it hasn't moved.
    /// </summary>
    sealed record Gem(string Name, int Colour, float X, float Y);

    static bool IsGem(string name) => name.StartsWith("Gem", StringComparison.Ordinal);

    /// <summary>
    /// The character after "Gem" is the colour: a target named Gem2Striped would have colour 2.
    /// Names with a 9 or no digit there are left out, so they never become part of a chain.
    /// </summary>
    static List<Gem> Gems(JsonNode state) =>
        [
            .. state["targets"]!
                .AsArray()
                .Select(t => ((string)t!["name"]!, (float)t["x"]!, (float)t["y"]!))
                .Where(t => IsGem(t.Item1) && char.IsDigit(t.Item1[3]) && t.Item1[3] != '9')
                .Select(t => new Gem(t.Item1, t.Item1[3] - '0', t.Item2, t.Item3)),
        ];

    /// <summary>
    /// The limit is 150 * 1.3 = 195 on either axis. A neighbour is 150 away, even diagonally on
    /// both axes, and passes; a gem two squares off is 300 away and doesn't.
    /// </summary>
    static bool Touch(Gem a, Gem b) =>
        a != b && Math.Abs(a.X - b.X) < Pitch * 1.3f && Math.Abs(a.Y - b.Y) < Pitch * 1.3f;

    /// <summary>Paths through touching gems of one colour, diagonals too, from the shortest length to the longest.</summary>
    static IEnumerable<List<Gem>> Chains(JsonNode state, int least, int most)
    {
        // The search is lazy and goes deep first. A path is handed out before its longer versions,
        // so with a least of 3 the first result has exactly three gems. A chain also turns up from
        // its other end, as a path of its own.
        var gems = Gems(state);
        IEnumerable<List<Gem>> Grow(List<Gem> path)
        {
            if (path.Count >= least)
                yield return path;
            if (path.Count == most)
                yield break;
            // Each step builds a new list, so a path already handed out isn't changed by the rest
            // of the search.
            foreach (var next in gems.Where(g => g.Colour == path[0].Colour && Touch(g, path[^1]) && !path.Contains(g)))
            foreach (var longer in Grow([.. path, next]))
                yield return longer;
        }
        return gems.SelectMany(first => Grow([first]));
    }

    /// <summary>Draws a chain, resting a moment on each gem, lets the board settle, and looks again.</summary>
    static JsonNode Draw(Session player, IReadOnlyList<Gem> chain)
    {
        // The pointer stays down from here to the release, which makes the moves one chain. Places
        // are rounded to whole pixels.
        player.Do($"press {chain[0].X:0},{chain[0].Y:0}");
        foreach (var gem in chain.Skip(1))
            player.Do($"move {gem.X:0},{gem.Y:0} 0.08");
        player.Do("release");
        return player.Script("wait 2.5; state");
    }
}
