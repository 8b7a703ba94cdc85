using System.Diagnostics;

namespace Zulidance.Desktop;

/// <summary>Steps the game sixty times a second, whatever the display does, and draws after each batch of steps.</summary>
public static class RealTime
{
    /// <summary>After a longer stall the game slows down for a moment rather than racing to catch up.</summary>
    const int MostStepsAtOnce = 5;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    /// <param name="enough">Asked after each picture shown; true ends the run, as for a measurement.</param>
    public static void Run(GameLoop loop, GameWindow window, Func<bool>? enough = null)
    {
        var watch = Stopwatch.StartNew();
        var nextStep = TimeSpan.Zero;
        var shown = false;
        while (!loop.QuitRequested)
        {
            window.PumpEvents(wait: loop.FramesStopped);
            if (loop.FramesStopped)
            {
                nextStep = watch.Elapsed;
                continue;
            }

            var steps = 0;
            for (; nextStep <= watch.Elapsed && steps < MostStepsAtOnce; steps++, nextStep += Step)
                loop.Step();
            if (steps == MostStepsAtOnce)
                nextStep = watch.Elapsed;
            if (steps > 0)
                window.Draw();
            if (steps > 0 && !shown && (shown = true))
                Log.Info(
                    $"First frame after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms"
                );
            if (steps > 0 && enough?.Invoke() == true)
                return;
            if (nextStep - watch.Elapsed is { Ticks: > 0 } rest)
                Thread.Sleep((int)Math.Ceiling(rest.TotalMilliseconds));
        }
    }
}
