namespace Zulidance.Game;

/// <summary>
/// The menu of games, a page of the home, with the sleepiness gate over it: a card a game, its picture, its name and
/// a button to play it.
/// </summary>
public static class MiniGamesMenu
{
    /// <summary>A row's card and its button: the prefix, then the row's index.</summary>
    public const string RowPrefix = "MiniGamesButton",
        PlayPrefix = "Play";

    const float RowHeight = 250;

    /// <summary>The camera of the menu and its gate, which the home opens over its rooms.</summary>
    public static Camera Build(HomeController home, out Node menu)
    {
        var rows = MiniGameEntries
            .miniGames.Index()
            .Where(entry => entry.Item.Available)
            .Select(entry => GameRow(entry.Index, entry.Item))
            .ToArray();
        var gate = ToTiredDialog.Build(home);
        var controller = new MiniGamesScreen { toTiredDialog = gate };
        gate.Get<ToTiredDialog>()!.miniGameScreen = controller;
        var balances = Row(
                24,
                Counter("coin", out var coins, 300).OpensShop(MiniGamesScreen.Buttons.CoinsButton_miniGames),
                Counter("diamond", out var diamonds, 260).OpensShop(MiniGamesScreen.Buttons.DiamondsButton_miniGames)
            )
            .At(0, -650)
            .ShowingBalances(coins, diamonds);
        var listHeight = rows.Length * (RowHeight + 30) - 30;
        // Below a short list Zuli waits to play, so that the page is not bare while games are few.
        var free = 900 - (-560 + listHeight);
        Node zuli = free >= 480 ? Portrait(Mood.Happy, 420).At(0, 900 - free / 2) : Group();
        menu = FullScreen(
                "MiniGamesScreen",
                controller,
                Texts.MiniGamesTitle,
                MiniGamesScreen.Buttons.BackFromMiniGames,
                balances,
                Column(30, rows).At(0, -560 + listHeight / 2f),
                zuli
            )
            .Hidden();
        return new Camera("MiniGamesCamera", Depths.SceneWindows).Holding(menu, gate);
    }

    static Node GameRow(int index, MiniGamesSettings game) =>
        Card(
                940,
                RowHeight,
                Picture("ui/round-plain").Fitted(190).Holding(Icon(game.icon, 120)).At(-330, 0),
                // Between the icon and the button, so that a long name wraps or shrinks short of the button.
                Text(game.name, 60, 350, 150).Aligned(TextAlign.Start).At(-45, 0),
                Button(PlayPrefix + index, "play", Texts.PlayWord, Tone.Go, 300).At(290, 0)
            )
            .Pressable(RowPrefix + index);
}
