using System.Collections.Concurrent;

namespace Zulidance.Platform;

/// <summary>One run of the game. The program feeds it input, steps it sixty times a second and draws it.</summary>
public sealed class GameLoop
{
    readonly ConcurrentQueue<Action> posted = new();
    float physicsDebt;
    bool framesGoOn;

    public GameLoop(EngineOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Whimsy = new Random(~options.Seed);
        World = new World(options.Scenes);
        Renderer = new Renderer(World, new PictureCache(options.Content));
        World.SceneLoaded += _ => Renderer.Pictures.SceneChanged();
        Engine.Loop = this;
    }

    public EngineOptions Options { get; }
    public World World { get; }
    public Renderer Renderer { get; }
    public Random Random { get; }
    public Random Whimsy { get; }
    public GameTime Time { get; } = new();
    public Input Input { get; } = new();
    public Mixer Audio { get; } = new();
    public ServiceRegistry Services { get; } = new();
    public bool InBackground { get; private set; }

    /// <summary>In the background with frames stopped; a page of another app opened over the game keeps them.</summary>
    public bool FramesStopped => InBackground && !framesGoOn;
    public bool QuitRequested { get; set; }
    public bool HasQuit { get; private set; }

    internal Scheduler Scheduler { get; } = new();
    internal ComponentRunner Components { get; } = new();

    public void Post(Action action) => posted.Enqueue(action);

    public void Step()
    {
        Time.Advance();
        Input.Advance();
        // The back key is for the window that was on top before the frame began: one that a posted answer opens
        // now would otherwise close before the player has seen it.
        var back = Input.BackPressed ? World.TopBackHandler() : null;
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);

        Components.StartNewcomers();
        if (back is not null && World.TopBackHandler() == back)
            Log.Guard(back.OnBack);

        for (physicsDebt += Time.Delta; physicsDebt >= GameTime.PhysicsStep; physicsDebt -= GameTime.PhysicsStep)
            Components.Each(static c => c.OnPhysicsStep());
        Components.Each(static c => c.OnFrame());
        Scheduler.Advance();
        Components.StartNewcomers();
        Components.Each(static c => c.OnLateFrame());

        Audio.Advance();
        World.EndFrame();
        Components.Compact();
    }

    public void EnterBackground(bool framesGoOn = false)
    {
        if (InBackground)
            return;
        InBackground = true;
        this.framesGoOn = framesGoOn;
        Audio.Suspended = true;
        Components.Each(static c => c.OnBackground());
        Options.Prefs.Flush();
    }

    public void Return()
    {
        if (!InBackground)
            return;
        InBackground = false;
        Audio.Suspended = false;
        Components.Each(static c => c.OnReturn());
    }

    /// <summary>Goes to the background, tears every object down and waits for the last flush.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        EnterBackground();
        Components.Each(static c => c.OnQuit());
        World.Clear();
        Options.Prefs.FlushAndWait();
    }
}
