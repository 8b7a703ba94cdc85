using System.Diagnostics;

namespace Zulidance.Drive;

public static class Bench
{
    const int FloorFrames = 60;

    /// <summary>Times every frame of that many game seconds, from the step to the picture on screen.</summary>
    public static object Run(Player player, double seconds)
    {
        var window = player.Window ?? throw new DriveException("bench needs --window.");
        var times = new double[Math.Max(1, (int)(seconds * GameTime.FramesPerSecond))];
        Action frame = () => player.Frames(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Time(frame, times);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var backdrop = new Sprite("ui/backdrop").Pivoted(0, 0);
        var floor = new double[FloorFrames];
        Time(() => window.Draw(DrawBackdrop), floor);
        return new
        {
            medianMs = Percentile(times, 0.5),
            p99Ms = Percentile(times, 0.99),
            floorMs = Percentile(floor, 0.5),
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
