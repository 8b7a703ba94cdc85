using System.Diagnostics;

namespace Zulidance.Drive;

public static class Bench
{
    const int FloorFrames = 60;

    /// <summary>Frames of a sweep there and back: a finger at full speed, to and fro five times a second.</summary>
    const int SweepFrames = 12;

    /// <summary>
    /// Times every frame of that many game seconds, from the step to the picture on screen; with a sweep, the
    /// pointer runs to and fro between its two points all the while, as a finger held down and rubbing.
    /// </summary>
    public static object Run(Player player, double seconds, (Vector2 From, Vector2 To)? sweep = null)
    {
        var window = player.Window ?? throw new DriveException("bench needs --window.");
        var times = new double[Math.Max(1, (int)(seconds * GameTime.FramesPerSecond))];
        var step = 0;
        Action frame = () =>
        {
            if (sweep is var (from, to))
            {
                var t = step++ % SweepFrames / (SweepFrames / 2f);
                player.Loop.Input.SendMove(Vector2.Lerp(from, to, t <= 1 ? t : 2 - t));
            }
            player.Frames(1);
        };
        var before = GC.GetAllocatedBytesForCurrentThread();
        var processor = ProcessorTime();
        Time(frame, times);
        var busy = (ProcessorTime() - processor).TotalMilliseconds / times.Length;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var backdrop = new Sprite("ui/backdrop").Pivoted(0, 0);
        var floor = new double[FloorFrames];
        processor = ProcessorTime();
        Time(() => window.Draw(DrawBackdrop), floor);
        var floorBusy = (ProcessorTime() - processor).TotalMilliseconds / floor.Length;
        return new
        {
            medianMs = Percentile(times, 0.5),
            p99Ms = Percentile(times, 0.99),
            floorMs = Percentile(floor, 0.5),
            // The processor's time on every thread, the rasteriser's among them: steadier than the clock on a
            // shared machine.
            processorMs = Math.Round(busy, 2),
            floorProcessorMs = Math.Round(floorBusy, 2),
            bytesPerFrame = allocated / times.Length,
            rssMb = Environment.WorkingSet >> 20,
            managedMb = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1),
        };

        void DrawBackdrop(SKCanvas canvas, SKSizeI size) =>
            Renderer.DrawTree(
                backdrop.Scaled((float)size.Width / Engine.Width),
                new(canvas, 1, backdrop.Scale.X, 1 / backdrop.Scale.X)
            );
    }

    /// <summary>
    /// Runs that many seconds at sixty frames a second, as the game does, untouched, and tells how many cores it
    /// kept busy: in all, on the game's thread, and on each other thread that took a share worth naming.
    /// </summary>
    public static object Idle(Player player, double seconds)
    {
        _ = player.Window ?? throw new DriveException("idle needs --window.");
        var frames = Math.Max(1, (int)(seconds * GameTime.FramesPerSecond));
        var game = new FileInfo("/proc/thread-self").LinkTarget?.Split('/')[^1];
        var before = ThreadTimes();
        var watch = Stopwatch.StartNew();
        for (var i = 1; i <= frames; i++)
        {
            player.Frames(1);
            if (TimeSpan.FromSeconds((double)i / GameTime.FramesPerSecond) - watch.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
        var wall = watch.Elapsed.TotalSeconds;
        var busy = ThreadTimes()
            .Select(thread =>
                (thread.Key, thread.Value.Name, Cores: (thread.Value.Seconds - Before(thread.Key)) / wall)
            )
            .ToList();
        return new
        {
            framesPerSecond = Math.Round(frames / wall, 1),
            cores = Math.Round(busy.Sum(thread => thread.Cores), 2),
            gameThreadCores = Math.Round(busy.Where(thread => thread.Key == game).Sum(thread => thread.Cores), 2),
            otherThreads = busy.Where(thread => thread.Key != game && thread.Cores >= 0.01)
                .OrderByDescending(thread => thread.Cores)
                .Select(thread => $"{thread.Name} {thread.Cores:0.00}"),
        };

        double Before(string thread) => before.TryGetValue(thread, out var time) ? time.Seconds : 0;
    }

    /// <summary>Each thread of the process, by its number: its name and the processor seconds it has used.</summary>
    static Dictionary<string, (string Name, double Seconds)> ThreadTimes()
    {
        var times = new Dictionary<string, (string, double)>();
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                var stat = File.ReadAllText(Path.Join(task, "stat"));
                var name = stat[(stat.IndexOf('(') + 1)..stat.LastIndexOf(')')];
                var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
                // User and system time, in the kernel's ticks of a hundredth of a second.
                times[Path.GetFileName(task)] = (name, (long.Parse(fields[11]) + long.Parse(fields[12])) / 100.0);
            }
            catch (IOException) { }
        }
        return times;
    }

    static TimeSpan ProcessorTime()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }

    static void Time(Action frame, double[] times)
    {
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    static double Percentile(double[] times, double share) =>
        Math.Round(times.Order().ElementAt((int)((times.Length - 1) * share)), 2);
}
