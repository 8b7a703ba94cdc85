namespace Zulidance.Game;

/// <summary>
/// One of the exam's six tools: a picture held by its tip, the point that touches her. It rests on the tray and
/// grows to its working size while the player drags it.
/// </summary>
public sealed class Tool
{
    public required string Collider { get; init; }

    /// <summary>The tool's node; its position is the tip.</summary>
    public required Node Node { get; init; }

    /// <summary>The scale while it is held.</summary>
    public required float DragScale { get; init; }

    /// <summary>The angle it turns to while held, if it turns.</summary>
    public float? DragRotation { get; init; }

    public Vector2 RestPosition { get; private set; }
    public Vector2 RestScale { get; private set; }
    public float RestRotation { get; private set; }

    public bool Selected { get; set; }

    /// <summary>Remembers where and how it rests, as the scene laid it out.</summary>
    public void TakeRest() => (RestPosition, RestScale, RestRotation) = (Node.Position, Node.Scale, Node.Rotation);

    /// <summary>A picture on a node whose origin is the tip: the pointer may hit anywhere on the picture.</summary>
    public static Node Held(string name, Sprite picture, Vector2 tipToMiddle, Vector2? box = null, params Node[] more)
    {
        var size = Vector2.Max(picture.Size, box ?? default);
        return new Node(name)
            .Sized(size.X, size.Y)
            .Pivoted(0.5f - tipToMiddle.X / size.X, 0.5f - tipToMiddle.Y / size.Y)
            .Tappable()
            .Holding([picture.At(tipToMiddle), .. more]);
    }
}
