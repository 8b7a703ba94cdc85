/*
 * Plays the games of the home's menu from the outside and checks what the screen offers and what
 * is stored afterwards. Play runs a whole script and hands back one answer for each state or prefs
 * in it, in that order. A Session is asked step by step instead, where the next tap depends on
 * what is on the screen. Those step-by-step tests pass the state to Frogs, Marks and Move, in the
 * other part of the class, which read colours from a fresh picture. Energies and settings are put
 * in place before the launch.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Zulidance.Tests;

/// <summary>The games of the home's menu, played through drive as a player would, by looking at the screen.</summary>
public sealed partial class MiniGamesJourney : Journey
{
    /// <summary>
    /// BedroomEnergy is left out because each test adds its own: 5 for a sleepy Zuli at the gate,
    /// 80 for one who may play at once.
    /// </summary>
    const string Player =
        Scripts.Returning
        + "; set UsersAfterUpdate text set; set LivingroomEnergy int 40; set KitchenEnergy int 80"
        + "; set BathroomEnergy int 80";

    /// <summary>
    /// Ends with the menu open, so a script can go straight on with a tap on Play3 or Play4. It
    /// holds the launch, so the set commands must come before it.
    /// </summary>
    const string ToTheMenu =
        "launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2; tap MiniGamesButton; wait 1";

    [Fact]
    public void A_sleepy_Zuli_wakes_with_a_video_and_the_game_opens_by_itself()
    {
        // No tap follows the overlay's confirmation, so reaching scene 13 proves that the game
        // opens by itself.
        var answers = Play(
            $"""
            {Player}; set BedroomEnergy float 5; {ToTheMenu}
            tap Play3; wait 1; state; tap WatchVideoButton; wait 6; tap OverlayConfirmButton; wait 1; state
            until scene 13 10; quit; prefs
            """
        );
        var (gate, awake, stored) = (answers[0], answers[1], answers[2]);
        Assert.Contains("WatchVideoButton", gate.TargetNames());
        Assert.DoesNotContain("GoToBedButton", gate.TargetNames());
        Assert.Contains("Wide awake! Let's play!", awake.Labels());
        Assert.True(stored.Pref<float>("BedroomEnergy") >= 50);
    }

    [Fact]
    public void Without_a_video_the_gate_only_puts_her_to_bed()
    {
        // The file must be in the data folder before Play launches the game. With ads failing
        // there is no video to offer, and the gate falls back to the bed.
        File.WriteAllText(Path.Join(DataFolder, "settings.json"), """{ "fail": ["ads"] }""");
        var answers = Play(
            $"""
            {Player}; set BedroomEnergy float 5; {ToTheMenu}
            tap Play3; wait 1; state; tap GoToBedButton; wait 1.5; state; quit
            """
        );
        var (gate, bedroom) = (answers[0], answers[1]);
        Assert.Contains("GoToBedButton", gate.TargetNames());
        Assert.DoesNotContain("WatchVideoButton", gate.TargetNames());
        // The menu opens in scene 16 too, so the number alone does not tell the bedroom apart. The
        // lights being a target and Play3 being none show that she is at her bed with the menu
        // closed.
        Assert.Equal(16, (int)bedroom["scene"]!);
        Assert.Contains("LightsCollider", bedroom.TargetNames());
        Assert.DoesNotContain("Play3", bedroom.TargetNames());
    }

    [Fact]
    public void A_colour_flip_run_ends_on_its_end_screen_keeps_its_score_and_leaves_for_a_home_with_the_menu_open()
    {
        var answers = Play(
            $"""
            {Player}; set BedroomEnergy float 80; {ToTheMenu}
            tap Play3; until scene 13 10; wait 0.5; tap 540,1700; wait 0.5; state
            tap Zaba5; wait 15; state; tap CloseDialogButton; until scene 16 20; wait 1; tap OverlayCloseButton; wait 1; state; quit; prefs
            """
        );
        var (pond, end, home, stored) = (answers[0], answers[1], answers[2], answers[3]);
        Assert.Contains("Zaba5", pond.TargetNames());
        Assert.Contains("LeaderboardsButton", end.TargetNames());
        Assert.Contains("+ 1", end.Labels());
        // The way out shows an ad first, and the menu waits beneath it.
        Assert.Contains("Play3", home.TargetNames());
        // One tap with ten seconds left scores 1 + 3, and pays one coin.
        Assert.Equal(4, stored.Pref<int>("scoreColorFlip"));
        // The returning player's 2500 coins and the one for the tap.
        Assert.Equal(2501, stored.Pref<int>("Coins"));
        // Player sets this energy to 40 before the launch, so anything above it was gained by
        // playing.
        Assert.True(stored.Pref<int>("LivingroomEnergy") > 40);
    }

    [Fact]
    public void The_pause_exit_and_the_back_key_on_the_end_screen_both_lead_home_to_the_open_menu()
    {
        // The how-to page is opened in the first pause and left through ResumeButton, so that the
        // second pause can show whether the page was remembered. The second run taps Zaba5 without
        // the tap at 540,1700 that the first run makes beforehand.
        var answers = Play(
            $"""
            {Player}; set BedroomEnergy float 80; {ToTheMenu}
            tap Play3; until scene 13 10; wait 0.5; tap 540,1700; wait 0.5; tap Zaba5; wait 1
            key Escape; wait 0.5; state; tap HowToDugme; wait 0.5; tap ResumeButton; wait 0.5
            key Escape; wait 0.5; state; tap ExitButton; until scene 16 20; wait 1; state
            tap Play3; until scene 13 10; wait 0.5; tap Zaba5; wait 14; key Escape; until scene 16 20; wait 1; state
            quit
            """
        );
        var (paused, pausedAgain, afterExit, afterBack) = (answers[0], answers[1], answers[2], answers[3]);
        Assert.Contains("ExitButton", paused.TargetNames());
        // The pause opens on its first page, even after its how-to page was shown.
        Assert.Contains("RestartButton", pausedAgain.TargetNames());
        Assert.Contains("Play3", afterExit.TargetNames());
        Assert.Contains("Play3", afterBack.TargetNames());
    }

    [Fact]
    public void A_win_against_the_computer_pays_its_coins_once_and_counts_once()
    {
        using var player = new Session(DataFolder);
        player.Script($"{Player}; set BedroomEnergy float 80; {ToTheMenu}; tap Play4; until scene 15 10; wait 1");
        var before = player.Do("prefs").Pref<int>("Coins");
        // Games at the easy tab, a plain player's moves, until one is won.
        var state = player.Do("state");
        // A turn is either one move or the tap that puts away a finished game, so 80 turns leave
        // room for several lost or drawn games. If none is won by then, the count of wins after
        // the loop fails the test.
        for (var turn = 0; turn < 80 && Wins(player) == 0; turn++)
        {
            // Read before the move, so after the winning tap this still holds the board as it
            // stood without the result over it. The taps beneath the result need those positions.
            state = player.Do("state");
            if (state.TargetNames().Contains("OkDugme"))
                player.Script("tap OkDugme; wait 1");
            else
                player.Script($"tap Polje{Move(Marks(player, state))}; wait 1");
        }
        Assert.Equal(1, Wins(player));
        var paid = player.Do("prefs").Pref<int>("Coins") - before;
        // The difference spans the whole loop, so it also shows that lost or drawn games before
        // the win paid nothing.
        Assert.Equal(2, paid);
        // The cells beneath the result take no tap: tapping them again counts and pays nothing.
        foreach (var cell in Enumerable.Range(0, 9))
        {
            // Tapped by coordinates from the last state before the win, since the point is to hit
            // the place of the cell and not a target of that name.
            var (x, y) = At(state, "Polje" + cell);
            player.Do($"tap {x},{y}");
        }
        player.Do("wait 1");
        var after = player.Do("prefs");
        Assert.Equal(1, after.Pref<int>("brojPobedaX"));
        Assert.Equal(1, after.Pref<int>("brojPobedaXEasy"));
        Assert.Equal(before + 2, after.Pref<int>("Coins"));
        player.Do("quit");
    }

    /// <summary>
    /// The key may be missing before the first win, and that counts as zero. Prefs are read anew at
    /// each call, so the loop sees a win right after the move that made it.
    /// </summary>
    static int Wins(Session player) =>
        player.Do("prefs").HasPref("brojPobedaX") ? player.Do("prefs").Pref<int>("brojPobedaX") : 0;

    [Fact]
    public void Two_players_take_turns_and_the_turn_passes_to_the_next_game()
    {
        using var player = new Session(DataFolder);
        player.Script(
            $"{Player}; set BedroomEnergy float 80; {ToTheMenu}; tap Play4; until scene 15 10; wait 1; tap 2PL; wait 1"
        );
        // The taps alternate between the players: the first takes cells 0 and 1, the second 3 and
        // 4. Cell 2 then completes the first player's row.
        var state = player.Script("tap Polje0; tap Polje3; tap Polje1; tap Polje4; wait 0.5; state");
        // Which mark begins is not assumed but read from cell 0: 0 for a cross, 1 for a nought.
        // The keys checked below are chosen by it.
        var first = Marks(player, state)[0];
        state = player.Script("tap Polje2; wait 0.5; state");
        Assert.Contains("OkDugme", state.TargetNames());
        var stored = player.Do("prefs");
        Assert.Equal(1, stored.Pref<int>(first == 0 ? "brojPobedaXMulti" : "brojPobedaOMulti"));
        Assert.Equal(0, stored.Pref<int>(first == 0 ? "brojPobedaOMulti" : "brojPobedaXMulti"));
        Assert.Equal(0, stored.Pref<int>("brojNeresenoMulti"));
        // The winner placed the last mark, so the other player begins the next game.
        state = player.Script("tap OkDugme; wait 0.5; tap Polje8; wait 0.5; state");
        // Marks are 0 and 1, so 1 - first is the other player's: had the crosses begun, cell 8
        // must now hold a nought. Cell 0 reading -1 shows that the board was cleared.
        Assert.Equal(1 - first, Marks(player, state)[8]);
        Assert.Equal(-1, Marks(player, state)[0]);
        player.Do("quit");
    }

    [Fact]
    public void The_video_after_a_good_colour_flip_run_multiplies_the_coins_of_its_taps()
    {
        using var player = new Session(DataFolder);
        player.Script(
            $"{Player}; set BedroomEnergy float 80; {ToTheMenu}; tap Play3; until scene 13 10; wait 0.5; tap 540,1700; wait 0.5"
        );
        var start = player.Do("prefs").Pref<int>("Coins");
        var taps = 0;
        // Eleven ponds earn the 30 of the offer whatever sizes they come in.
        for (var pond = 0; pond < 11; pond++)
        {
            // State and picture are taken again for each pond, because the frogs' names and places
            // may differ from the last one.
            var state = player.Do("state");
            // Frogs compares each frog with the first by name, so the ones marked false are those
            // of another colour. The list is complete before the first tap, and later taps cannot
            // change it.
            var odd = Frogs(player, state).Where(frog => !frog.Value).Select(frog => frog.Key).ToList();
            foreach (var frog in odd)
                player.Do("tap " + frog);
            taps += odd.Count;
            player.Do("wait 0.4");
        }
        Assert.Equal(start + taps, player.Do("prefs").Pref<int>("Coins"));
        var offer = player.Script("wait 14; state");
        // Whole-number division: 33 taps give 200 / 33 = 6, so the label reads × 6 and the end
        // screen + 198.
        var m = 200 / taps;
        Assert.Contains("WatchButton", offer.TargetNames());
        Assert.Contains("× " + m, offer.Labels());
        var end = player.Script("tap WatchButton; wait 6; tap OverlayConfirmButton; wait 1; state");
        Assert.Contains("LeaderboardsButton", end.TargetNames());
        Assert.Contains("+ " + taps * m, end.Labels());
        // The taps were already paid during the run, so the video adds only the rest: with 33 taps
        // and × 6, 165 more, for 198 in all.
        Assert.Equal(start + taps * m, player.Do("prefs").Pref<int>("Coins"));
        player.Do("quit");
    }
}
