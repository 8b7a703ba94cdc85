using System.Globalization;

namespace Zulidance.Game;

/// <summary>
/// The game's side of the player's game account: signing in, achievements, scores, its pages, and a copy of the
/// progress kept as a saved game. Every answer of the account arrives on a later frame.
/// </summary>
public sealed class GooglePlayScript : Component
{
    public const string SaveTitle = "Save game progress",
        LoadTitle = "Select saved game to load";

    /// <summary>A cloud save is under way, rather than a load; the shared answers branch on it.</summary>
    public static bool mSaving;

    static IGameServices Account => Engine.Service<IGameServices>();

    /// <summary>The account's achievement and leaderboard ids: the missions and the hub's score messages name them from here.</summary>
    public static GameServiceCatalogue Ids => Engine.Content.Catalogue<GameServiceCatalogue>(GameServiceCatalogue.Name);

    protected override void OnStarted() => ActivateGooglePlayServices();

    public static void ActivateGooglePlayServices() => SignInGooglePlayServices();

    public static void SignInGooglePlayServices() =>
        Account.Authenticate(success =>
        {
            Constants.loggedIntoGPG = success;
            Log.Info(success ? "Signed in to the game account" : "Signing in to the game account failed");
        });

    public static void UnlockSimpleAchievement(string id)
    {
        if (Constants.loggedIntoGPG)
            Account.ReportProgress(
                id,
                100,
                success =>
                    Log.Info(
                        success
                            ? "Unlocked simple achievement with code ==>> " + id
                            : "Failed to unlock simple achievement!"
                    )
            );
    }

    public static void UnlockIncrementalAchievement(string id, int steps)
    {
        if (Constants.loggedIntoGPG)
            Account.Increment(
                id,
                steps,
                success =>
                    Log.Info(
                        success ? $"Incremented achievement - {id} - by - {steps}" : "Failed to increment achievement!"
                    )
            );
    }

    public static void PostScoreToLeaderboard(string id, long score)
    {
        if (Constants.loggedIntoGPG)
            Account.ReportScore(
                score,
                id,
                success =>
                    Log.Info(success ? $"Added {score} to leaderboard - {id}" : "Failed to past score to leaderboard!")
            );
    }

    public static void ShowAchievements() => GameServicePages.ShowAchievements();

    public static void ShowLeaderboard(string id)
    {
        Log.Info("Opening leaderboard with ID -- " + id);
        GameServicePages.ShowLeaderboard(id);
    }

    public static void _SaveToCloud()
    {
        if (!Constants.loggedIntoGPG)
            return;
        Log.Info("Saving progress to the cloud...");
        mSaving = true;
        GameServicePages.ShowSavedGamePicker(
            new(SaveTitle, 4, AllowCreate: true, AllowDelete: true),
            SavedGameSelected
        );
    }

    public static void _LoadFromCloud()
    {
        Log.Info("Loading game progress from the cloud.");
        mSaving = false;
        GameServicePages.ShowSavedGamePicker(
            new(LoadTitle, 1, AllowCreate: false, AllowDelete: true),
            SavedGameSelected
        );
    }

    /// <summary>The picker's answer: a saved game, or, with an empty name, a new one to be made.</summary>
    public static void SavedGameSelected(SavedGameStatus status, SavedGame? game)
    {
        if (status != SavedGameStatus.Success || game is null)
        {
            Warn("Error selecting save game: ", status);
            return;
        }
        Log.Info("opening saved game:  " + game);
        var name = game.Name;
        Log.Info("opening filename:  " + name);
        if (mSaving && name == "")
        {
            name = "save" + Moments.Encode(Engine.Clock.GetUtcNow());
            Log.Info("opening filename2 :  " + name);
        }
        Account.Open(name, SavedGameOpened);
    }

    public static void SavedGameOpened(SavedGameStatus status, SavedGame? game)
    {
        if (status != SavedGameStatus.Success || game is null)
        {
            Warn("Error opening game: ", status);
            return;
        }
        if (!mSaving)
        {
            Account.Read(game, SavedGameLoaded);
            return;
        }
        Log.Info("Saving to " + game);
        Log.Info("Saving to2  " + game.Name);
        var payload = SaveLoadControll.control.GetPlayerData();
        var description = Description();
        Log.Info("naslov: " + description);
        Log.Info("No image avail");
        Account.Commit(game, new(PlayedTime(), description), payload, SavedGameWritten);
    }

    public static void SavedGameLoaded(SavedGameStatus status, byte[]? data)
    {
        if (status != SavedGameStatus.Success)
        {
            Warn("Error reading game: ", status);
            return;
        }
        Log.Info("SaveGameLoaded, success=" + status);
        ProcessCloudData(data);
    }

    public static void ProcessCloudData(byte[]? data)
    {
        if (data is not { Length: > 0 })
        {
            Log.Info("No data saved to the cloud yet...");
            return;
        }
        Log.Info("Decoding cloud data from bytes. cloudData lenght = " + data.Length);
        SaveLoadControll.control.SetPlayerData(data);
        Log.Info("Merging with existing game progress.");
    }

    public static void SavedGameWritten(SavedGameStatus status, SavedGame? game)
    {
        if (status == SavedGameStatus.Success && game is not null)
        {
            Log.Info($"Game {game.Description} written");
            Hub.Router.TurnOnSuccessfulSaveDialog();
        }
        else
            Warn("Error saving game: ", status);
    }

    /// <summary>"Level : 7 at 3/3/2026 12:00:00 PM", in the player's own date and time format.</summary>
    public static string Description() =>
        $"Level : {Constants.level} at {Engine.Now.ToString("d", CultureInfo.CurrentCulture)} {Engine.Now.ToString("T", CultureInfo.CurrentCulture)}";

    /// <summary>The time in the game as the needs count it, or this run's time until they have counted any.</summary>
    public static TimeSpan PlayedTime() =>
        PlayerPrefs.GetFloat("TotalTimeInApp") is > 0 and var seconds
            ? TimeSpan.FromSeconds(seconds)
            : TimeSpan.FromSeconds(Engine.Time.Unscaled);

    /// <summary>A failure the player asked about is told; one the player chose, by cancelling, is not.</summary>
    static void Warn(string what, SavedGameStatus status)
    {
        Log.Warning(what + status);
        if (status is SavedGameStatus.Failed or SavedGameStatus.NotSignedIn && UltimateController.Exists)
            Hub.Router.TurnOnCloudErrorDialog();
    }
}
