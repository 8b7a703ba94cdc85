namespace Zulidance.Game;

/// <summary>
/// The game account's pages: the saved-game picker, the achievements and a leaderboard. They lie on the
/// services' overlay, which sets <see cref="Host"/>; without it they cannot open, and the picker says so.
/// </summary>
public static class GameServicePages
{
    public const string CloseButton = "OverlayCloseButton",
        NewGameButton = "NewSavedGameButton",
        GamePrefix = "SavedGame",
        DeletePrefix = "DeleteSavedGame";

    /// <summary>Puts a page above everything; the page closes itself through <see cref="Dismiss"/>.</summary>
    public static Action<Node>? Host;

    public static Action<Node>? Dismiss;

    public sealed record PickerRequest(string Title, int MaxShown, bool AllowCreate, bool AllowDelete);

    static IGameServices Account => Engine.Service<IGameServices>();

    /// <summary>Lists the saved games and lets the player choose one, or a new one (a game with no name).</summary>
    public static void ShowSavedGamePicker(PickerRequest request, Action<SavedGameStatus, SavedGame?> selected) =>
        Account.ListSavedGames(
            (status, games) =>
            {
                if (status != SavedGameStatus.Success || Host is null)
                    selected(status == SavedGameStatus.Success ? SavedGameStatus.Failed : status, null);
                else
                    Host(SavedGamePicker.Build(request, games, selected));
            }
        );

    public static void ShowAchievements() =>
        Account.LoadAchievements(achievements => Host?.Invoke(AccountPages.Achievements(achievements)));

    public static void ShowLeaderboard(string id) =>
        Account.LoadScores(
            id,
            scores => Host?.Invoke(AccountPages.Leaderboard(GooglePlayScript.Ids.Leaderboards.GameOf(id), scores))
        );

    internal static void Close(Node page)
    {
        if (Dismiss is { } dismiss)
            dismiss(page);
        else
            page.Destroy();
    }
}
