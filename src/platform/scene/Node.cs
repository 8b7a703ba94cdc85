namespace Zulidance.Platform;

/// <summary>An object of a scene: a named place in the tree that carries components and may draw itself.</summary>
public partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Dictionary<string, Action<object?>>? handlers;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children lie on top.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch. It is active only if all its ancestors are shown too.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.ChildrenChanged();
            Refresh();
        }
    } = true;

    public bool IsActive { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool IsRoot { get; init; }

    /// <summary>Counts activations, so that a routine notices a hiding that was undone within one frame.</summary>
    internal int Showings { get; private set; }

    /// <summary>The active node of that name, anywhere in the game.</summary>
    public static Node? Find(string name) => Engine.World.Root.Search(name, static (n, name) => n.Name == name);

    public static Node? FindTagged(string tag) => Engine.World.Root.Search(tag, static (n, tag) => n.Tag == tag);

    /// <summary>The component on the active node of that name.</summary>
    public static T? Find<T>(string name)
        where T : class => Find(name)?.Get<T>();

    /// <summary>Adds a child, taking it from its former parent.</summary>
    public T Add<T>(T child, int? index = null)
        where T : Node
    {
        child.Detach();
        child.Parent = this;
        children.Insert(index ?? children.Count, child);
        ChildrenChanged();
        child.Refresh();
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The descendant of that name, shown or not.</summary>
    public Node Child(string name) =>
        Tree().Skip(1).FirstOrDefault(node => node.Name == name)
        ?? throw new InvalidOperationException($"\"{Name}\" holds nothing named \"{name}\".");

    /// <summary>This node and everything under it, shown or not, in drawing order.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Registers the handler of a message that others send by name.</summary>
    public void Listen(string message, Action<object?> handler) => (handlers ??= [])[message] = handler;

    /// <summary>Whether a handler of that message is registered here.</summary>
    public bool Hears(string message) => handlers?.ContainsKey(message) == true;

    public void Send(string message, object? argument = null)
    {
        if (handlers?.GetValueOrDefault(message) is { } handler)
            Log.Guard(argument, handler);
        else
            Log.Warning($"\"{Name}\" has no handler for \"{message}\".");
    }

    /// <summary>Destroys the node at the end of the frame.</summary>
    public void Destroy() => Engine.World.Condemn(this);

    /// <summary>Destroys the node before any more of its components wake: for an unwanted second copy.</summary>
    public void DestroyAtOnce()
    {
        if (IsDestroyed)
            return;
        Detach();
        Refresh();
        foreach (var node in Tree().ToList())
        {
            node.IsDestroyed = true;
            node.components.ForEach(component => component.Finish());
            // A node that holds native pictures or text frees them with it.
            (node as IDisposable)?.Dispose();
        }
    }

    /// <summary>Lifts the node out of its scene, so that it survives scene loads.</summary>
    public void KeepAcrossScenes() => Engine.World.Persistent.Add(this);

    public override string ToString() => Name;

    protected virtual void ChildrenChanged() { }

    internal void Refresh()
    {
        if (!Propagate())
            return;
        // The whole branch has changed before the first handler runs, so look-ups see all of it.
        foreach (var component in Tree().SelectMany(node => node.components).ToList())
            component.Sync();
    }

    bool Propagate()
    {
        var active = Shown && !IsDestroyed && (IsRoot || Parent?.IsActive == true);
        if (active == IsActive)
            return false;
        IsActive = active;
        if (active)
            Showings++;
        foreach (var child in children)
            child.Propagate();
        return true;
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    Node? Search(string key, Func<Node, string, bool> matches)
    {
        foreach (var child in children)
            if (child.IsActive && (matches(child, key) ? child : child.Search(key, matches)) is { } found)
                return found;
        return null;
    }
}
