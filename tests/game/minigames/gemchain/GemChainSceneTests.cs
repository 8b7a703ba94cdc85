using Zulidance.Drive;
using Zulidance.Game.GemChain;

namespace Zulidance.Tests;

public sealed class GemChainSceneTests : GameTest
{
    public GemChainSceneTests()
    {
        StoreConsentGiven();
        StoreReturningPlayer();
        StartHub();
    }

    static LevelManager Rules => GemChainController.Current!;

    void Open()
    {
        Game.Loop.World.Load(Scenes.GemChain);
        Game.Until(() => GemChainController.Current?.GameStatus == GameState.Playing, 10, "play to begin");
        Game.Wait(0.5);
    }

    /// <summary>Where a square's middle is on the screen.</summary>
    static string At(Square square)
    {
        var view =
            Node.Find<BoardView>("Tiles") ?? (BoardView)Node.Find("GameField")!.Children.OfType<BoardView>().First();
        var point = view.ToScreen(view.Centre(new(square.col, square.row)));
        return $"{point.X:0},{point.Y:0}";
    }

    [Fact]
    public void A_chain_drawn_with_the_finger_spends_a_move_and_the_board_fills_again()
    {
        Open();
        Shot("/tmp/gemchain/level1.png");
        var chain = Rules.nextMoveItems.Select(g => g.square!).ToList();
        Assert.Equal(3, chain.Count);
        var moves = Rules.Limit;
        Game.Press(At(chain[0]));
        Game.Move(At(chain[1]), 0.05);
        Game.Move(At(chain[2]), 0.05);
        Shot("/tmp/gemchain/drawing.png");
        Assert.True(
            3 == Rules.destroyAnyway.Count,
            string.Join(" ", chain)
                + " / "
                + string.Join(" ", Rules.destroyAnyway.Select(g => g.square))
                + " "
                + At(chain[0])
                + " "
                + At(chain[1])
        );
        Game.Release();
        Game.Wait(0.15);
        Shot("/tmp/gemchain/popping.png");
        Game.Until(() => !Node.Find<GemChainController>("GemChain")!.Busy, 5, "the board to settle");
        Assert.Equal(moves - 1, Rules.Limit);
        Assert.Equal(30, Rules.Score);
        Assert.All(Rules.GetSquares().Where(s => s.CanGoInto()), s => Assert.NotNull(s.item));
        Shot("/tmp/gemchain/settled.png");
    }

    void Shot(string file)
    {
        if (Environment.GetEnvironmentVariable("GEMCHAIN_SHOTS") is null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Game.Loop.Renderer.Capture());
    }
}
