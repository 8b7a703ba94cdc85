namespace Zulidance.Drive;

/// <summary>Plays a game through the same input path as the mouse, on a clock that moves only with it.</summary>
public class Player : IDisposable
{
    readonly ManualClock clock;

    public Player(
        string dataFolder,
        int seed,
        DateTimeOffset now,
        IMicrophone? microphone = null,
        IReadOnlyDictionary<int, Func<Node>>? scenes = null,
        string locale = DefaultLocale
    )
    {
        clock = new(now);
        Log.FaultListener = fault =>
        {
            lock (Errors)
                Errors.Add(fault.ToString());
        };
        Host = new(dataFolder, clock, seed, microphone ?? new NoMicrophone(), scenes, locale);
    }

    /// <summary>The desktop language of a played run, unless told another: the same on every machine.</summary>
    public const string DefaultLocale = "en-GB";

    public GameHost Host { get; }
    public GameLoop Loop => Host.Loop;
    public GameWindow? Window { get; set; }

    /// <summary>Called after each frame is stepped and shown: for a test that looks at every frame.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Every exception that a handler has let through.</summary>
    public List<string> Errors { get; } = [];

    public void Launch() => Host.Launch();

    public void Frames(int count)
    {
        for (var i = 0; i < count && !Loop.HasQuit; i++)
        {
            // Sixtieths do not divide a second's ticks, so each frame takes its share of the running total.
            clock.Advance(new(TicksAt(Loop.Time.Frame + 1) - TicksAt(Loop.Time.Frame)));
            Loop.Step();
            Window?.PumpEvents();
            Window?.Draw();
            if (Loop.QuitRequested)
                Loop.Quit();
            else
                AfterFrame?.Invoke();
        }

        static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / GameTime.FramesPerSecond;
    }

    public void Wait(double seconds) => Frames(FramesIn(seconds));

    public void Until(Func<bool> condition, double seconds = 30, string what = "the condition")
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left <= 0)
                throw new DriveException($"Waited {seconds} s in vain for {what}.");
            Frames(1);
        }
    }

    public void UntilScene(int scene, double seconds = 30) =>
        Until(() => Loop.World.Scene == scene, seconds, $"scene {scene}");

    public void UntilTarget(string name, double seconds = 30) =>
        Until(() => Targets.Find(name) is not null, seconds, name);

    public void Tap(string target)
    {
        Press(target);
        Frames(2);
        Release();
    }

    public void Press(string target)
    {
        Loop.Input.SendMove(Targets.Resolve(target));
        Loop.Input.SendPress();
        Frames(1);
    }

    public void Move(string target, double seconds = 0.25)
    {
        var (from, to) = (Loop.Input.Pointer, Targets.Resolve(target));
        for (int i = 1, frames = Math.Max(1, FramesIn(seconds)); i <= frames; i++)
        {
            Loop.Input.SendMove(Vector2.Lerp(from, to, (float)i / frames));
            Frames(1);
        }
    }

    public void Release() => Send(input => input.SendRelease());

    public void Key(string name) => Send(input => input.SendKey(name));

    public void Type(string text) => Send(input => input.SendText(text));

    public void Minimise(double seconds)
    {
        Loop.EnterBackground();
        clock.Advance(TimeSpan.FromSeconds(seconds));
        Loop.Return();
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        Window?.Dispose();
    }

    static int FramesIn(double seconds) => Maths.Nearest(seconds * GameTime.FramesPerSecond);

    void Send(Action<Input> send)
    {
        send(Loop.Input);
        Frames(1);
    }
}

public sealed class DriveException(string message) : Exception(message);
