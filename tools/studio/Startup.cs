using System.Diagnostics;
using Zulidance.Drive;

namespace Zulidance.Studio;

/// <summary>
/// How soon a game that has been played before shows itself: the game started as the program starts it, on a
/// data folder of a player's, timed from this process's start to the first picture and to the first picture in
/// which the map's home would take a tap.
/// </summary>
static class Startup
{
    const string FirstTap = "ZulisHouse";

    public static int Run(string folder)
    {
        var started = Process.GetCurrentProcess().StartTime;
        double Now() => (DateTime.Now - started).TotalMilliseconds;
        double? firstFrame = null,
            firstTap = null;
        var scenes = new List<string>();
        var phases = new List<string> { $"main at {Now():0} ms" };
        using (var microphone = new SdlMicrophone())
        using (var host = new GameHost(folder, TimeProvider.System, seed: 1, microphone))
        using (var window = Phase("host", () => new GameWindow(host.Loop)))
        using (Phase("window", () => new SdlSpeakers(host.Loop.Audio)))
        {
            Phase(
                "speakers",
                () =>
                {
                    host.Launch();
                    return host;
                }
            );
            phases.Add($"launched at {Now():0} ms");
            RealTime.Run(
                host.Loop,
                window,
                () =>
                {
                    firstFrame ??= Now();
                    if (scenes.Count == 0 || !scenes[^1].StartsWith($"{Engine.World.Scene} "))
                        scenes.Add($"{Engine.World.Scene} at {Now():0} ms");
                    if (Targets.Find(FirstTap) is not null)
                        firstTap = Now();
                    return firstTap is not null || Now() > 20_000;
                }
            );
        }
        Console.WriteLine(
            Json.Write(
                new
                {
                    firstFrameMs = Math.Round(firstFrame ?? -1),
                    mapTakesATapMs = Math.Round(firstTap ?? -1),
                    scenes,
                    phases,
                }
            )
        );
        return firstTap is null ? 1 : 0;

        T Phase<T>(string after, Func<T> next)
        {
            phases.Add($"{after} at {Now():0} ms");
            return next();
        }
    }
}
