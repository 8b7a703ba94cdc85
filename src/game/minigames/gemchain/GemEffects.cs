/*
 * Adds short-lived pictures to the board's top layer, each with a component that moves it and
 * removes it when its time is up. Drift carries a thing by a fixed offset while it fades, and
 * serves points, stripes, ice and sparkles. Flight drives the curved path of collected pieces and
 * flowers and ends in a callback. Flying counts only the flights, so a caller that waits on it
 * does not wait for the fading effects.
 */
using Zulidance.Game.GemChain;

namespace Zulidance.Game;

/// <summary>What flies and flashes over the board: points, collected pieces, stripe flashes, ice and flowers.</summary>
public sealed class GemEffects(GemBoardView board, GemChainHud hud)
{
    /// <summary>Pieces and flowers still on their way.</summary>
    public int Flying { get; private set; }

    Node Layer => board.Top;

    Vector2 Local(Vector2 screen) => Layer.FromScreen(screen);

    public void Points(int value, Square at, int colour)
    {
        // Colours 0 to 5 pick their outline from GemColours; others, such as an ingredient's 1000
        // and up, fall outside the table and get rose.
        var tint = colour is >= 0 and < 6 ? GemColours[colour] : Palette.Rose;
        var label = Text(value.ToString(), 50, 200).Colored(Palette.White).Outlined(tint).At(board.Centre(at));
        Layer.Add(label).With(new Drift(label, new(0, -110), 1.4f));
    }

    static readonly SKColor[] GemColours =
    [
        Palette.Rose,
        Palette.Sky,
        new(0xff2a8a3a),
        new(0xffc77a12),
        Palette.Violet,
        new(0xff248a7c),
    ];

    /// <summary>A copy of a collected piece flies to its entry of the target panel.</summary>
    public void Piece(PieceFlies piece, LevelManager game)
    {
        // An empty name means an ordinary piece: a bomb when the level's target is bombs, else the
        // gem of its colour, held to 0 to 5 so that a picture exists. Names other than block are
        // used as picture paths as they stand.
        var picture = piece.Picture switch
        {
            "" when game.target == Target.BOMBS => "gemchain/bomb",
            "" => "gemchain/gem" + Math.Clamp(piece.Color, 0, 5),
            "block" => "gemchain/block",
            var named => named,
        };
        var copy = Picture(picture).Fitted(80).At(board.Centre(piece.From));
        // The panel entry's place is worked out once, at take-off, while Flower passes a function
        // that is asked again on each frame and so can follow a gem that moves.
        Fly(copy, Local(hud.EntryPosition(piece.Target)), 0.55f, () => Hub.Sound.PlaySound(Sounds.GemCollect));
    }

    /// <summary>A flower flies from a point of the board to a gem and calls back as it lands.</summary>
    public void Flower(Vector2 from, Func<Vector2> to, Action landed)
    {
        var flower = Picture("gemchain/flower").Fitted(100).At(from).With(Motion.Spin());
        Fly(flower, to, 0.6f, landed);
    }

    void Fly(Node node, Vector2 to, float seconds, Action landed) => Fly(node, () => to, seconds, landed);

    void Fly(Node node, Func<Vector2> to, float seconds, Action landed)
    {
        Flying++;
        Layer.Add(node);
        var from = node.Position;
        node.With(
            new Flight(
                seconds,
                t =>
                {
                    // The arc is half a sine wave: nothing at both ends and 160 units upwards at
                    // the middle. The way along the line is eased, so at t = 0.25 only about 0.16
                    // of it is covered.
                    var arc = new Vector2(0, -MathF.Sin(t * MathF.PI) * 160);
                    node.Position = Vector2.Lerp(from, to(), t * t * (3 - 2 * t)) + arc;
                    if (t < 1)
                        return;
                    // The count drops and the node goes before the callback runs, so landed sees
                    // Flying without this flight and may start another.
                    Flying--;
                    node.Destroy();
                    landed();
                }
            )
        );
    }

    public void Stripe(Square origin, bool horizontal)
    {
        var length = horizontal ? board.Gems.Width : board.Gems.Height;
        var flash = Picture("gemchain/flash").Sized(length + 40, 160).Turned(horizontal ? 0 : 90);
        // Only the coordinate across the stripe comes from the square; the other is 0, so each
        // square of a row gives the same flash. The extra 40 of length lets it reach 20 past both
        // ends.
        flash.Position = horizontal ? new(0, board.Centre(origin).Y) : new(board.Centre(origin).X, 0);
        Layer.Add(flash).With(new Drift(flash, default, 0.5f));
    }

    public void Ice(Square square)
    {
        var ice = Picture("gemchain/ice").Sized(150, 150).At(board.Centre(square));
        Layer.Add(ice).With(new Drift(ice, default, 0.6f));
    }

    public void Sparkle(Vector2 at)
    {
        var sparkle = Twinkles(150, 150).At(at);
        Layer.Add(sparkle).With(new Drift(sparkle, default, 1.2f));
    }

    /// <summary>Runs a flight from 0 to 1 over its seconds.</summary>
    sealed class Flight(float seconds, Action<float> step) : Component
    {
        float t;

        protected override void OnFrame()
        {
            // The cap at 1 gives the step an exact last value however long the frame was, and
            // disabling afterwards keeps the landing from running twice.
            t = Math.Min(1, t + Engine.Time.Delta / seconds);
            step(t);
            if (t >= 1)
                Enabled = false;
        }
    }

    /// <summary>Moves a thing by an offset while it fades, then removes it.</summary>
    sealed class Drift(Node node, Vector2 by, float seconds) : Component
    {
        float t;
        /// <summary>
        /// The start is read as the component is made, so the node must have its position before
        /// its Drift is created.
        /// </summary>
        readonly Vector2 start = node.Position;

        protected override void OnFrame()
        {
            t += Engine.Time.Delta / seconds;
            node.Position = start + by * t;
            // The thing stays fully visible for the first half of its time, then fades evenly: at
            // t = 0.75 the alpha is 0.5.
            node.Alpha = Math.Clamp(2 - 2 * t, 0, 1);
            if (t >= 1)
                node.Destroy();
        }
    }
}
