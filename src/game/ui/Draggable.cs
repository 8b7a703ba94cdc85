namespace Zulidance.Game;

/// <summary>
/// A thing carried under the finger. Lifted, it rides a layer above (or the top of its own parent), follows the
/// pointer each frame at an offset, and is put back where it was lifted from or let go where it is.
/// </summary>
public sealed class Draggable
{
    Node? home;
    Vector2 homePosition;

    /// <summary>What the finger carries now, if anything.</summary>
    public Node? Held { get; private set; }

    /// <summary>Where the held thing lies from the finger, in its parent's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Picks the node up onto a layer that lies over everything it must pass, or to the top of its parent.</summary>
    public void Lift(Node node, Node? above = null)
    {
        (Held, home, homePosition) = (node, node.Parent, node.Position);
        (above ?? node.Parent)?.Add(node);
    }

    /// <summary>Moves the held thing under the finger, and says whether there was one.</summary>
    public bool Follow()
    {
        if (Held is not { } node)
            return false;
        Follow(node, Offset);
        return true;
    }

    /// <summary>Returns the held thing to the parent and place it was lifted from.</summary>
    public Node? PutBack()
    {
        if (Let() is not { } node)
            return null;
        if (home is not null && node.Parent != home)
            home.Add(node);
        node.Position = homePosition;
        return node;
    }

    /// <summary>Lets go of the held thing where it is.</summary>
    public Node? Let()
    {
        var node = Held;
        Held = null;
        return node;
    }

    /// <summary>Puts a node under the finger, at an offset in its parent's space.</summary>
    public static void Follow(Node node, Vector2 offset = default) => node.Position = PointerIn(node) + offset;

    /// <summary>Where the finger is, in the space a node is placed in.</summary>
    public static Vector2 PointerIn(Node node) => node.Parent?.FromScreen(Gesture.Pointer) ?? Gesture.Pointer;
}
