namespace Zulidance.Platform;

// Nodes are laid out in logical pixels, x to the right and y down, from the middle of their parent.
public partial class Node
{
    /// <summary>What clips add to the placement below, so that animation never fights layout.</summary>
    public NodePose Pose = NodePose.Rest;

    public Vector2 Position { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of this node and all under it.</summary>
    public float Alpha { get; set; } = 1;

    public virtual Vector2 Size { get; set; }

    /// <summary>The point of the node's box that sits at its position: (0, 0) top left, (1, 1) bottom right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Where the pointer can hit this node; none lets it through.</summary>
    public HitShape? Hit { get; set; }

    /// <summary>While active, keeps the pointer and the back key from everything beneath it.</summary>
    public bool IsModal { get; set; }

    /// <summary>Fades this node and all under it as one picture, rather than each part on its own.</summary>
    public bool FadesAsOne { get; set; }

    /// <summary>Cuts the children, and their hit shapes, to this node's box.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Paints every pixel of its box with nothing showing through, as a page's backdrop does. While it covers the
    /// whole screen, fully faded in, the cameras beneath its own are not drawn.
    /// </summary>
    public bool Opaque { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public SKRect Bounds => SKRect.Create(-Pivot.X * Width, -Pivot.Y * Height, Width, Height);

    /// <summary>The camera that shows this node: the nearest one at or above it.</summary>
    public Camera? Camera => this as Camera ?? Parent?.Camera;

    /// <summary>From this node's space to its parent's.</summary>
    public virtual Matrix3x2 Matrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * Pose.Stretch);
            if (Rotation + Pose.Spin is not 0 and var degrees)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            matrix.Translation = Position + Pose.Offset;
            return matrix;
        }
    }

    /// <summary>From this node's space to the screen's, whose origin is the top left corner.</summary>
    public Matrix3x2 ScreenMatrix => this is Camera || Parent is null ? Matrix : Matrix * Parent.ScreenMatrix;

    public Vector2 ScreenPosition
    {
        get => Parent?.ToScreen(Position) ?? Position;
        set => Position = Parent?.FromScreen(value) ?? value;
    }

    /// <summary>The position in its camera's world units, y up: the measure of the rules.</summary>
    public Vector2 WorldPosition
    {
        get => Camera!.ScreenToWorld(ScreenPosition);
        set => ScreenPosition = Camera!.WorldToScreen(value);
    }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ScreenMatrix);

    public Vector2 FromScreen(Vector2 point)
    {
        Matrix3x2.Invert(ScreenMatrix, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    /// <summary>Draws this node in its own space, under its children. A clip set here cuts them too.</summary>
    protected internal virtual void Draw(in DrawContext context) { }
}

/// <summary>What an animation adds to a node's own place, scale, turn and alpha; at rest it adds nothing.</summary>
public struct NodePose
{
    public static readonly NodePose Rest = new() { Stretch = Vector2.One, Fade = 1 };

    public Vector2 Offset;
    public Vector2 Stretch;
    public float Spin;
    public float Fade;
}
