/*
 * Drives cloud saving, achievements and leaderboards through the running game: a test calls
 * GooglePlayScript or the hub, lets frames pass, taps the page that opens on the overlay, and then
 * checks the account and the stored preferences. Frames must pass between an action and its check,
 * because pages and answers are looked for only after the loop has run. Answer turns the account's
 * callbacks into return values. The tests steer the game through shared state such as PlayerPrefs
 * and Constants.loggedIntoGPG.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

/// <summary>The progress kept as a saved game of the game account, and the account's achievements.</summary>
public sealed class CloudSaveTests : SaveGameTest
{
    /// <summary>
    /// The tests start signed in, which the first one asserts before doing anything else; these
    /// frames give the game time to get there.
    /// </summary>
    public CloudSaveTests() => Game.Frames(2);

    /// <summary>The account's pages lie on the services' overlay.</summary>
    static bool OnOverlay(string page) => Node.Find(page)?.IsWithin(Node.Find("ServicesOverlay")!) == true;

    static IGameServices Account => Engine.Service<IGameServices>();

    [Fact]
    public void A_cloud_save_is_written_into_a_new_saved_game_told_and_loaded_back_exactly()
    {
        Assert.True(Constants.loggedIntoGPG);
        Progress(2500);
        // Sets a known earlier total, so that the played time in the saved game can be told apart
        // from the time of this run alone.
        PlayerPrefs.SetFloat("TotalTimeInApp", 300);
        GooglePlayScript._SaveToCloud();
        Game.Wait(1);
        Shoot("picker-save");
        Assert.True(OnOverlay("SavedGamePicker"));
        Game.Tap(GameServicePages.NewGameButton);
        Game.Frames(3);
        Assert.Null(Node.Find("ServicesOverlay"));
        Assert.Equal(DialogSlot.SuccessfulSave, OpenDialog);

        var games = Answer<IReadOnlyList<SavedGame>>(Account.ListSavedGames);
        var game = Assert.Single(games);
        Assert.StartsWith("save-", game.Name);
        // The needs stored this run's time on top of the 300 seconds before the record was built.
        Assert.InRange(game.PlayedTime.TotalSeconds, 301, 310);
        // The saved game must carry the very total that was stored, not one measured a moment
        // later.
        Assert.Equal(TimeSpan.FromSeconds(PlayerPrefs.GetFloat("TotalTimeInApp")), game.PlayedTime);
        Assert.Matches(@"^Level : 3 at \d+/\d+/2026 \d\d:\d\d:\d\d$", game.Description);
        // The typed lambda parameter selects the Answer overload that takes a status as well as a
        // value.
        var save = SaveRecordReader.Read(
            Answer<byte[]?>((Action<SavedGameStatus, byte[]?> done) => Account.Read(game, done))!
        )!;
        Assert.Equal(2500, Contents(save)["Coins"]);

        // Local progress now differs from the save in a changed value and in an added key, so a
        // load that merely merged, or did nothing, would show.
        Progress(5);
        PlayerPrefs.SetString("Newer", "after the save");
        var overwritten = Stored();
        GooglePlayScript._LoadFromCloud();
        Game.Wait(1);
        Shoot("picker-load");
        Assert.True(OnOverlay("SavedGamePicker"));
        // When loading, the picker must not offer to create a new game.
        Assert.Null(Targets.Find(GameServicePages.NewGameButton));
        Game.Tap(GameServicePages.GamePrefix + 0);
        Game.UntilScene(Scenes.Map);
        // The state is taken twice, on reaching the map and after a restart, since a restore could
        // look right in one and be lost or altered in the other.
        var restoredAtMap = Stored();
        Restart();
        AssertRestoredAsTheSaveStarts(save, overwritten, restoredAtMap, Stored());
    }

    [Fact]
    public void An_empty_saved_game_loads_nothing_and_a_cancelled_picker_tells_nothing()
    {
        // Opens a game by name without writing data to it; the picker then has no entry to tap for
        // it.
        Answer<SavedGame?>(done => Account.Open("save1", done));
        Progress(2500);
        var before = Stored();
        GooglePlayScript._LoadFromCloud();
        Game.Wait(1);
        Assert.Null(Targets.Find(GameServicePages.GamePrefix + 0));
        Game.Tap(GameServicePages.CloseButton);
        Game.Frames(3);
        Assert.Null(OpenDialog);

        // Passes empty data straight to the handler, past the picker: neither the preferences nor
        // the scene may change.
        GooglePlayScript.ProcessCloudData([]);
        Game.Wait(1);
        Assert.Equal(before, Stored());
        Assert.Equal(Scenes.Intro, Game.Loop.World.Scene);
    }

    [Fact]
    public void A_mission_reported_while_signed_out_never_reaches_its_achievement()
    {
        // A report made while this is false is dropped, not kept for later: after signing in,
        // achievement 2 still has 0 steps, while achievement 3 has the 4 reported afterwards.
        Constants.loggedIntoGPG = false;
        GooglePlayScript.UnlockIncrementalAchievement(GooglePlayScript.Ids.AchievementOf(2), 1);
        GooglePlayScript.SignInGooglePlayServices();
        Game.Frames(2);
        Assert.True(Constants.loggedIntoGPG);
        GooglePlayScript.UnlockIncrementalAchievement(GooglePlayScript.Ids.AchievementOf(3), 4);
        Game.Frames(2);

        var achievements = Answer<IReadOnlyList<AchievementProgress>>(Account.LoadAchievements);
        Assert.Equal((0, 4), (achievements[2].Steps, achievements[3].Steps));
        GooglePlayScript.ShowAchievements();
        Game.Wait(1);
        Shoot("achievements");
        Assert.True(OnOverlay("AchievementsPage"));
        Assert.Contains("0 / 57 won", Targets.Labels());
        Game.Tap(GameServicePages.CloseButton);
        Game.Frames(2);
        Assert.Null(Node.Find("ServicesOverlay"));

        // A mini-game tells the hub its score, which goes to that game's leaderboard.
        Hub.Services!.BlockJumpScore(1234);
        Game.Frames(1);
        Assert.True(Constants.odigraoMiniIgricu);
        Hub.Services.OpenLeaderboard(GooglePlayScript.Ids.Leaderboards.BlockJump);
        Game.Wait(1);
        Shoot("leaderboard");
        Assert.True(OnOverlay("LeaderboardPage"));
        Assert.Contains("1234", Targets.Labels());
        Assert.Contains("Block jump", Targets.Labels());
        Game.Key(Input.Escape);
        Game.Frames(2);
        Assert.Null(Node.Find("ServicesOverlay"));
    }

    [Fact]
    public void Until_the_needs_have_counted_any_time_the_played_time_is_this_runs()
    {
        Game.Wait(2);
        Assert.InRange(GooglePlayScript.PlayedTime().TotalSeconds, 2, 10);
        // 1234.5 has an exact binary form, so the float survives widening to double and can be
        // compared without a tolerance.
        PlayerPrefs.SetFloat("TotalTimeInApp", 1234.5f);
        Assert.Equal(1234.5, GooglePlayScript.PlayedTime().TotalSeconds);
    }

    T Answer<T>(Action<Action<T>> question)
    {
        // Collecting answers in a list lets Single fail both when no callback came within the
        // frame and when it came twice.
        var answers = new List<T>();
        question(answers.Add);
        Game.Frames(1);
        return Assert.Single(answers);
    }

    /// <summary>
    /// Drops the status, so a failed request shows only through the value it delivers.
    /// </summary>
    T Answer<T>(Action<Action<SavedGameStatus, T>> question) => Answer<T>(done => question((_, value) => done(value)));
}
