using Zulidance.Drive;
using Zulidance.Game.LinePuzzle;

namespace Zulidance.Studio;

/// <summary>
/// What the line puzzle costs a frame at its fullest: its scene with the biggest board laid out and every pair joined,
/// the clock running, timed in a window.
/// </summary>
static class PuzzleBench
{
    public static int Run(double seconds)
    {
        var folder = Directory.CreateTempSubdirectory("zulidance-puzzle");
        int faults;
        using (
            var player = new Player(
                folder.FullName,
                1,
                DateTimeOffset.Now,
                scenes: new Dictionary<int, Func<Node>> { [Scenes.Consent] = LinePuzzleScene.Build }
            )
        )
        {
            player.Window = new(player.Loop, waitsForDisplay: false) { IgnoresInput = true };
            PlayerPrefs.SetString(LinePuzzleController.TutorialKey, "sss");
            player.Launch();
            player.Wait(1);
            var puzzle = Node.Find<LinePuzzleController>("LinePuzzle")!;
            var biggest = BoardCatalogue.Load().boards[^1];
            var level = biggest.levels.MaxBy(level => level.pairs.Length)!;
            puzzle.ShowBoard(biggest, level);
            var grid = puzzle.grid!;
            // Every pair joined along its way, as if drawn, without the solved board giving way to the next.
            for (var k = 0; k < level.pairs.Length; k++)
            {
                var line = grid.gridLines[k];
                foreach (var cell in level.pairs[k].helpPath)
                {
                    line.path.Add(cell);
                    grid.gridCells[cell].currentlyUsed = true;
                    grid.gridCells[cell].gridLineIndex = k;
                }
                line.completedLine = true;
            }
            grid.isRunning = false;
            RunState.sekundeDoKraja = 1000;
            RunState.tajmerUpaljen = true;
            player.Wait(1);
            if (Environment.GetEnvironmentVariable("PUZZLE_SHOT") is { } shot)
                File.WriteAllBytes(shot, player.Loop.Renderer.Capture());
            Console.WriteLine(Json.Write(Bench.Run(player, seconds)));
            faults = player.Errors.Count;
            player.Errors.ForEach(Console.Error.WriteLine);
        }
        folder.Delete(recursive: true);
        return faults == 0 ? 0 : 1;
    }
}
