using System.Text.Json.Nodes;
using SkiaSharp;

namespace Zulidance.Tests;

// The games that a player plays by looking: the colours of the frogs and the marks on the board, read from the screen.
public sealed partial class MiniGamesJourney
{
    /// <summary>A picture of the screen as it is now.</summary>
    SKBitmap Look(Session player)
    {
        var file = Path.Join(DataFolder, $"look{looks++}.png");
        player.Do("shot " + file);
        return SKBitmap.Decode(file);
    }

    int looks;

    static (int X, int Y) At(JsonNode state, string name)
    {
        var target = state["targets"]!.AsArray().First(t => (string)t!["name"]! == name)!;
        return ((int)target["x"]!, (int)target["y"]!);
    }

    /// <summary>The frogs on the pond, and whether each wears the colour of the first.</summary>
    Dictionary<string, bool> Frogs(Session player, JsonNode state)
    {
        var names = state
            .TargetNames()
            .Where(name => name.StartsWith("Zaba", StringComparison.Ordinal))
            .Order()
            .ToList();
        using var screen = Look(player);
        // The middle of a frog, below its mouth and above its tummy, is its own colour.
        var colours = names.Select(name => At(state, name)).Select(at => screen.GetPixel(at.X, at.Y + 5)).ToList();
        return names.Index().ToDictionary(frog => frog.Item, frog => Distance(colours[frog.Index], colours[0]) < 60);
    }

    static float Distance(SKColor a, SKColor b) =>
        MathF.Sqrt(MathF.Pow(a.Red - b.Red, 2) + MathF.Pow(a.Green - b.Green, 2) + MathF.Pow(a.Blue - b.Blue, 2));

    /// <summary>What each cell of the board holds, as the player sees it: a pink cross, a green nought, or nothing.</summary>
    int[] Marks(Session player, JsonNode state)
    {
        using var screen = Look(player);
        return
        [
            .. Enumerable
                .Range(0, 9)
                .Select(cell =>
                {
                    var (x, y) = At(state, "Polje" + cell);
                    var middle = screen.GetPixel(x, y);
                    var ring = screen.GetPixel(x, y - 52);
                    return middle.Red > 200 && middle.Green < 150 ? 0
                        : ring.Green > 150 && ring.Red < 140 ? 1
                        : -1;
                }),
        ];
    }

    /// <summary>A plain player's cell: a win, a block, the middle, a corner, anything.</summary>
    static int Move(int[] board)
    {
        int? Completing(int mark) =>
            Zulidance
                .Game.TicTacToeRules.Lines.Where(line =>
                    line.Count(cell => board[cell] == mark) == 2 && line.Any(cell => board[cell] == -1)
                )
                .Select(line => (int?)line.First(cell => board[cell] == -1))
                .FirstOrDefault();
        return Completing(0) ?? Completing(1) ?? new[] { 4, 0, 2, 6, 8, 1, 3, 5, 7 }.First(cell => board[cell] == -1);
    }
}
