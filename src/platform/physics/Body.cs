namespace Zulidance.Platform;

public enum BodyKind
{
    /// <summary>Stays where the code puts it, and carries what rests on it when the code moves it.</summary>
    Static,

    /// <summary>Falls, takes impulses, and rests on or is pushed by the static bodies it meets.</summary>
    Dynamic,
}

/// <summary>
/// A box of a body, about the body's position in world units. A solid one is met by others; a sensor is met by
/// nothing and only tells, by its name, when it begins to touch another body's solid box.
/// </summary>
public sealed record Shape(string Name, Vector2 Offset, Vector2 Size, bool Sensor = false)
{
    internal (Vector2 Low, Vector2 High) At(Vector2 position) =>
        (position + Offset - Size / 2, position + Offset + Size / 2);
}

/// <summary>A sensor began to touch a solid box: the sensor and its body, and the body and box that it touched.</summary>
public readonly record struct Contact(Shape Sensor, Body SensorBody, Body Other, Shape Touched);

/// <summary>One thing that moves by the rules of a <see cref="PhysicsSpace"/>; world units, y up.</summary>
public sealed class Body(string name, BodyKind kind, params Shape[] shapes)
{
    public string Name => name;

    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (value == BodyKind.Static)
                (Velocity, RestingOn) = (Vector2.Zero, null);
        }
    } = kind;

    /// <summary>The middle of the body. A static body that the code moves carries what rests on it.</summary>
    public Vector2 Position { get; set; }

    /// <summary>World units a second; a static body has none.</summary>
    public Vector2 Velocity { get; set; }

    public float Mass { get; set; } = 1;

    public IReadOnlyList<Shape> Shapes => shapes;

    /// <summary>The same, for the steps, which walk them without making an enumerator each time.</summary>
    internal Shape[] Parts => shapes;

    /// <summary>A node that follows the body's position after every step, if the body has one.</summary>
    public Node? Node { get; set; }

    /// <summary>The static body this one stood on at the end of the last step, or nothing in the air.</summary>
    public Body? RestingOn { get; internal set; }

    /// <summary>Tells of a contact of one of this body's sensors, or of another body's sensor with this body.</summary>
    public event Action<Contact>? Touched;

    /// <summary>Changes a dynamic body's velocity at once, by the impulse over its mass; a static body ignores it.</summary>
    public void ApplyImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    /// <summary>Where the position stood after the last step, to tell how far the code has moved it since.</summary>
    internal Vector2 Stepped { get; set; }

    internal void Tell(Contact contact) => Touched?.Invoke(contact);
}
