/*
 * Shows a page of saved games and hands the player's one answer to a callback. Build makes the
 * picker and its rows, ClickOn2DObject turns the name of a clicked button back into an action, and
 * Answer closes the page before it calls back. A game's index ties together its row, its buttons'
 * names and its entry in the list, so the list must keep its order while the page is open.
 */
using System.Globalization;

namespace Zulidance.Game;

/// <summary>The saved games of the account, to choose one to save over or to load, or to make a new one.</summary>
public sealed class SavedGamePicker : ClickHandler, IBackHandler
{
    readonly List<SavedGame> games = [];
    Action<SavedGameStatus, SavedGame?> selected = null!;
    Grid rows = null!;
    /// <summary>
    /// Set by the first answer, so that a further click or the back key can't call back again.
    /// </summary>
    bool answered;

    public static Node Build(
        GameServicePages.PickerRequest request,
        IReadOnlyList<SavedGame> games,
        Action<SavedGameStatus, SavedGame?> selected
    )
    {
        var picker = new SavedGamePicker { selected = selected };
        // Keeps the first MaxShown games in the order given. A load asks for 1, so it offers only
        // the first game.
        picker.games.AddRange(games.Take(request.MaxShown));
        var list = Column(20, [.. picker.games.Select((game, i) => Row(i, game, request.AllowDelete))])
            .As(out picker.rows);
        return Modal(
            "SavedGamePicker",
            picker,
            Panel(
                Text(request.Title, 50, 600, 100),
                CloseButton(GameServicePages.CloseButton),
                Icon("cloud", 240).With(Motion.Float()),
                picker.games.Count == 0 ? Text(Texts.NoSavedGames, 46, 760, 70).Colored(Palette.SoftInk) : list,
                request.AllowCreate
                    ? Button(GameServicePages.NewGameButton, "plus", Texts.NewSavedGame, Tone.Go, 560)
                    : Group(),
                Text(Texts.AccountStaysHere, 34, 760, 50).Colored(Palette.SoftInk)
            )
        );
    }

    /// <summary>
    /// The index ends both button names, so row 2 answers to SavedGame2 and DeleteSavedGame2.
    /// </summary>
    static Node Row(int index, SavedGame game, bool deletable) =>
        Card(
                820,
                170,
                Icon("cloud", 96).At(-334, 0),
                Text(game.Description, 38, 530, 56).Aligned(TextAlign.Start).At(-12, -30),
                Group(
                    "",
                    Icon("clock", 48).At(-250, 34),
                    Text(Played(game.PlayedTime), 36, 400, 50)
                        .Aligned(TextAlign.Start)
                        .Colored(Palette.SoftInk)
                        .At(-10, 34)
                ),
                deletable
                    ? RoundButton(GameServicePages.DeletePrefix + index, "cross", Tone.Pink, 110).At(334, 0)
                    : Group()
            )
            .Pressable(GameServicePages.GamePrefix + index);

    /// <summary>"1:05:09" played.</summary>
    static string Played(TimeSpan time) => time.ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// A new game is a success with an empty name, which SavedGameSelected replaces while saving.
    /// Closing answers Cancelled, which raises no error dialog.
    /// </summary>
    public override void ClickOn2DObject(string name)
    {
        Hub.Sound.PlaySound(Sounds.Click);
        if (NumberIn(name, GameServicePages.DeletePrefix, games.Count) is { } doomed)
            Delete(doomed);
        else if (NumberIn(name, GameServicePages.GamePrefix, games.Count) is { } chosen)
            Answer(SavedGameStatus.Success, games[chosen]);
        else if (name == GameServicePages.NewGameButton)
            Answer(SavedGameStatus.Success, new SavedGame("", "", TimeSpan.Zero, Engine.Clock.GetUtcNow(), 0));
        else if (name == GameServicePages.CloseButton)
            Answer(SavedGameStatus.Cancelled, null);
    }

    /// <summary>The back key cancels, as the cross does.</summary>
    public void OnBack() => ClickOn2DObject(GameServicePages.CloseButton);

    /// <summary>
    /// Hides the row rather than removing it: after row 0 goes, rows 1 and 2 still match their
    /// games and button names. The page stays open, with no answer given.
    /// </summary>
    void Delete(int index)
    {
        var game = games[index];
        Engine.Service<IGameServices>().Delete(game, _ => { });
        rows.Children[index].Shown = false;
    }

    void Answer(SavedGameStatus status, SavedGame? game)
    {
        if (answered)
            return;
        answered = true;
        GameServicePages.Close(Node);
        selected(status, game);
    }
}
