namespace Zulidance.Platform;

/// <summary>The loaded scene and the objects that outlive it.</summary>
public sealed partial class World
{
    /// <summary>
    /// A background load always takes this long, so that a slow disk never changes a game: long enough for the
    /// next scene's pictures to be made ready on the other cores, short enough not to keep the player waiting.
    /// </summary>
    const int BackgroundLoadFrames = 20;

    readonly IReadOnlyDictionary<int, Func<Node>> scenes;
    readonly Queue<Node> condemned = new();
    Node? scene;
    PendingLoad? pending;

    internal World(IReadOnlyDictionary<int, Func<Node>> scenes)
    {
        this.scenes = scenes;
        Root.Add(Persistent);
        Root.Refresh();
    }

    public Node Root { get; } = new() { IsRoot = true };
    public Node Persistent { get; } = new();

    /// <summary>The number of the loaded scene; -1 before the first.</summary>
    public int Scene { get; private set; } = -1;

    public event Action<int>? SceneLoaded;

    public bool HasScene(int number) => scenes.ContainsKey(number);

    /// <summary>Swaps the scene at the end of this frame.</summary>
    public void Load(int number) => Begin(number, 0, null);

    /// <summary>Keeps the present scene running while the next one's pictures are made ready.</summary>
    public void LoadInBackground(int number, Action? done = null) => Begin(number, BackgroundLoadFrames, done);

    internal void Condemn(Node node) => condemned.Enqueue(node);

    internal void EndFrame()
    {
        while (condemned.TryDequeue(out var node))
            node.DestroyAtOnce();
        if (pending is not { } load || Engine.Time.Frame < load.Frame)
            return;

        pending = null;
        scene?.DestroyAtOnce();
        Scene = load.Number;
        scene = load.Tree;
        Root.Add(scene);
        Log.Guard(() => SceneLoaded?.Invoke(load.Number));
        Log.Guard(() => load.Done?.Invoke());
    }

    internal void Clear()
    {
        scene?.DestroyAtOnce();
        Persistent.DestroyAtOnce();
    }

    void Begin(int number, int frames, Action? done)
    {
        if (!scenes.TryGetValue(number, out var build))
            throw new ArgumentException($"There is no scene {number}.");
        pending = new(number, build(), Engine.Time.Frame + frames, done);
        Engine.Loop.Renderer.Prepare(pending.Tree);
    }

    sealed record PendingLoad(int Number, Node Tree, long Frame, Action? Done);
}
