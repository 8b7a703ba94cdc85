namespace Zulidance.Game;

/// <summary>One row of the menu: a game of ours by its scene, another app of ours, or a place for an ad.</summary>
/// <param name="gameName">The game's name in the events: "minigame_" + name + "_ulaz" when it is entered.</param>
public sealed record MiniGamesSettings(
    string gameName,
    int miniGameScene,
    TextId name,
    string icon,
    bool external = false,
    bool nativeAd = false,
    string package = ""
)
{
    /// <summary>A row shows only once its game is built; a row that would lead nowhere is never shown.</summary>
    public bool Available => nativeAd || external || Engine.World.HasScene(miniGameScene);
}

/// <summary>The menu's rows in their order. A row's index is the number in its buttons' names.</summary>
public static class MiniGameEntries
{
    public static readonly IReadOnlyList<MiniGamesSettings> miniGames =
    [
        new("gem_chain", Scenes.GemChain, Texts.GemChainName, "gemchain"),
        new("line_puzzle", Scenes.LinePuzzle, Texts.LinePuzzleName, "linepuzzle"),
        new("block_jump", Scenes.BlockJump, Texts.BlockJumpName, "blockjump"),
        new("color_flip", Scenes.ColorFlip, Texts.ColourFlipName, "colorflip"),
        new("iksoks", Scenes.TicTacToe, Texts.TicTacToeName, "tictactoe"),
    ];
}
