/*
 * Times one room twice, without and then with her, so the difference between the two printed
 * results is her cost. Each pass has its own player and temporary data folder, so nothing saved
 * carries over. Errors from both passes add up, and the exit code is 0 only if there were none.
 */
using Zulidance.Drive;

namespace Zulidance.Studio;

/// <summary>What Zuli costs a frame: the same room timed in a window, first empty and then with her in it.</summary>
static class StageBench
{
    public static int Run(double seconds, string? shot)
    {
        var faults = 0;
        foreach (var withHer in new[] { false, true })
        {
            var folder = Directory.CreateTempSubdirectory("zulidance-bench");
            using (var player = new Player(folder.FullName, 1, DateTimeOffset.Now, scenes: HeroineStage.Table(withHer)))
            {
                player.Window = new(player.Loop, waitsForDisplay: false) { IgnoresInput = true };
                player.Launch();
                player.Wait(3);
                var result = Bench.Run(player, seconds);
                Console.WriteLine((withHer ? "with Zuli " : "empty room ") + Json.Write(result));
                if (withHer && shot is not null)
                    File.WriteAllBytes(shot, player.Loop.Renderer.Capture(0.5f));
                faults += player.Errors.Count;
                player.Errors.ForEach(Console.Error.WriteLine);
            }
            // Deleted only once the using block has disposed the player that ran on it.
            folder.Delete(recursive: true);
        }
        return faults == 0 ? 0 : 1;
    }
}
