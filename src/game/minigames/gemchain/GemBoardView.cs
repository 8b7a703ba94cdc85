/*
 * Builds a level's squares once and afterwards only shows, hides or re-pictures them. The
 * constructor clears the field, gives every playable square its own hidden sprites and stacks the
 * layers; Refresh then reads the rules and sets what is visible. The controller makes a new view
 * for each loaded level, because the arrays are sized by its columns and rows, and calls Refresh
 * when events arrive or the chain changes length. Centre and SquareAt translate between squares
 * and positions for drawing and for the finger.
 */
using Zulidance.Game.GemChain;

namespace Zulidance.Game;

/// <summary>
/// The squares of a level as the player sees them: a violet rim around the playing area, the checkered tiles, the
/// blocks beneath the gems and the cages, stones and thickets above them, and the lines the stripes would clear.
/// </summary>
public sealed class GemBoardView
{
    public const float Pitch = GemChainScene.Pitch;

    readonly LevelManager game;
    /// <summary>
    /// These arrays are indexed by column + row * columns. Entries of squares that are none stay
    /// null, so any loop over them has to skip those squares first.
    /// </summary>
    readonly Sprite?[] under,
        over;
    readonly Label?[] hp;
    readonly Node?[] lit;
    /// <summary>
    /// The top picture last given to each square, kept so that Refresh animates only a change.
    /// </summary>
    readonly string?[] shown;

    public BoardView Tiles { get; }
    public Node Gems { get; }
    public Node Effects { get; }
    public Node Top { get; }

    public GemBoardView(Node field, LevelManager game)
    {
        this.game = game;
        foreach (var child in field.Children.ToList())
            child.Destroy();
        int cols = game.maxCols,
            rows = game.maxRows;
        var count = cols * rows;
        (under, over, hp, lit, shown) = (
            new Sprite?[count],
            new Sprite?[count],
            new Label?[count],
            new Node?[count],
            new string?[count]
        );
        Tiles = new BoardView(
            cols,
            rows,
            new(Pitch),
            "GemSquare",
            cell => Tile(game.GetSquare(cell.Column, cell.Row)!)
        );
        var rims = Group("Rims");
        var undersLayer = Group("Under");
        var oversLayer = Group("Over");
        var litLayer = Group("Lit");
        foreach (var square in game.GetSquares().Where(s => !s.IsNone()))
        {
            // With 9 columns, column 2 of row 3 is entry 2 + 3 * 9 = 29. Refresh must use the same
            // formula.
            var i = square.col + square.row * cols;
            var at = Centre(square);
            // The rim is 26 wider than its square, so it reaches 13 past each edge. The tiles
            // follow the rims in the still layer and cover them wherever a neighbour exists.
            rims.Add(Picture("gemchain/rim").Sized(Pitch + 26, Pitch + 26).At(at));
            undersLayer.Add(under[i] = Picture("gemchain/block").Sized(Pitch - 6, Pitch - 6).At(at).Hidden());
            oversLayer.Add(over[i] = Picture("gemchain/cage").Sized(Pitch, Pitch).At(at).Hidden());
            // The number is a child of the cage sprite, so it hides and moves together with it.
            over[i]!.Add(
                hp[i] = Text("", 40, 80).Colored(Palette.White).Outlined(Palette.RimOf(Tone.Plain)).At(44, 48)
            );
            litLayer.Add(lit[i] = Picture("gemchain/lit").Sized(Pitch, Pitch).At(at).Hidden());
        }
        Gems = Group("Gems").Sized(cols * Pitch, rows * Pitch).Clipping();
        Effects = Group("Effects");
        Top = Group("Top");
        // The squares and their rims never move: one picture, not a hundred.
        var still = new StillLayers(opaque: false).Sized(cols * Pitch + 40, rows * Pitch + 40).Holding(rims, Tiles);
        field.Holding(still, undersLayer, litLayer, Gems, oversLayer, Effects, Top);
        Refresh();
    }

    static Node Tile(Square square) =>
        square.IsNone()
            ? Group()
            : Picture(square.chessColor ? "gemchain/tile-b" : "gemchain/tile-a").Sized(Pitch, Pitch);

    public Vector2 Centre(Square square) => Tiles.Centre(new(square.col, square.row));

    /// <summary>
    /// Works from bare numbers, without needing a square. With 9 columns, column 4 gives (4.5 -
    /// 4.5) * Pitch = 0, the middle, and column 0 gives -4 * Pitch.
    /// </summary>
    public Vector2 Centre(float col, float row) =>
        (new Vector2(col, row) + new Vector2(0.5f)) * Pitch - new Vector2(game.maxCols, game.maxRows) * Pitch / 2;

    /// <summary>The square whose middle lies near a screen point; corners between squares belong to none.</summary>
    public Square? SquareAt(Vector2 screen)
    {
        if (Tiles.CellAt(screen) is not { } cell)
            return null;
        var local = Tiles.FromScreen(screen);
        // A corner is about 0.71 of a pitch from the four centres around it, so a diagonal drag
        // passes between two neighbours without touching either.
        return Vector2.Distance(local, Tiles.Centre(cell)) < Pitch * 0.46f
            ? game.GetSquare(cell.Column, cell.Row)
            : null;
    }

    /// <summary>Shows each square's layers as they stand now.</summary>
    public void Refresh()
    {
        foreach (var square in game.GetSquares().Where(s => !s.IsNone()))
        {
            var i = square.col + square.row * game.maxCols;
            var blocks = square.block.Count(layer => layer == SquareTypes.BLOCK);
            Show(
                under[i]!,
                blocks switch
                {
                    0 => null,
                    1 => "gemchain/block",
                    _ => "gemchain/block2",
                }
            );
            var solids = square.block.Count(layer => layer == SquareTypes.SOLIDBLOCK);
            // The square's type picks the picture; the layer count only tells a single stone from
            // a thicker one.
            var top = square.type switch
            {
                SquareTypes.WIREBLOCK => "gemchain/cage",
                SquareTypes.SOLIDBLOCK => solids > 1 ? "gemchain/stone2" : "gemchain/stone",
                SquareTypes.UNDESTROYABLE => "gemchain/rock",
                SquareTypes.THRIVING => "gemchain/thicket",
                _ => null,
            };
            // Compare before the next line overwrites the remembered picture, or no change would
            // ever be noticed.
            if (top != shown[i])
                over[i]!.Get<Animator>()?.Play("pop-in");
            shown[i] = top;
            Show(over[i]!, top);
            hp[i]!.Shown = square.type == SquareTypes.WIREBLOCK && square.cageHP > 0;
            hp[i]!.Text = square.cageHP.ToString();
            lit[i]!.Shown = square.hightlighted;
        }
    }

    static void Show(Sprite sprite, string? picture)
    {
        // Null only hides the sprite; its last picture stays on it.
        sprite.Shown = picture is not null;
        if (picture is not null && sprite.Picture != picture)
            sprite.Picture = picture;
    }
}
