namespace Zulidance.Platform;

/// <summary>
/// A small world of boxes: dynamic bodies fall, take impulses and rest on static ones, and sensors tell what they
/// touch. On a node in a scene it steps at the engine's physics rate; a test may step it by hand.
/// </summary>
public sealed class PhysicsSpace : Component
{
    /// <summary>How far two boxes may overlap and still count as touching side to side.</summary>
    const float Slop = 1e-4f;

    readonly List<Body> bodies = [];
    readonly List<Contact> begun = [];
    HashSet<Contact> touching = [],
        stillTouching = [];

    /// <summary>World units a second, each second.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public IReadOnlyList<Body> Bodies => bodies;

    public Body Add(Body body)
    {
        bodies.Add(body);
        body.Stepped = body.Position;
        return body;
    }

    public void Remove(Body body)
    {
        bodies.Remove(body);
        touching.RemoveWhere(contact => contact.SensorBody == body || contact.Other == body);
    }

    protected internal override void OnPhysicsStep() => Step(GameTime.PhysicsStep);

    public void Step(float seconds)
    {
        foreach (var body in bodies)
            if (body.Kind == BodyKind.Dynamic)
                Move(body, seconds);
        Sense();
        foreach (var body in bodies)
        {
            body.Stepped = body.Position;
            if (body.Node is { } node)
                node.WorldPosition = body.Position;
        }
    }

    void Move(Body body, float seconds)
    {
        // What it stood on carries it as far as the code moved that since the last step.
        var start = body.Position;
        if (body.RestingOn is { } ground)
            start += ground.Position - ground.Stepped;
        body.Velocity += Gravity * seconds;
        body.Position = start + body.Velocity * seconds;
        body.RestingOn = null;
        foreach (var other in bodies)
            if (other.Kind == BodyKind.Static)
                foreach (var solid in body.Parts)
                foreach (var wall in other.Parts)
                    if (!solid.Sensor && !wall.Sensor)
                        PushOut(body, solid, start, other, wall);
    }

    /// <summary>Moves a body out of a static box, to the side that it came from.</summary>
    static void PushOut(Body body, Shape solid, Vector2 start, Body other, Shape wall)
    {
        var (low, high) = solid.At(body.Position);
        var (wallLow, wallHigh) = wall.At(other.Position);
        var depth = Vector2.Min(high, wallHigh) - Vector2.Max(low, wallLow);
        if (depth.X <= Slop || depth.Y <= Slop)
            return;
        // Where the two stood before the step, relative to each other, tells the side of the meeting.
        var (wasLow, wasHigh) = solid.At(start);
        var (wallWasLow, wallWasHigh) = wall.At(other.Stepped);
        var wasAbove = wasLow.Y >= wallWasHigh.Y - Slop;
        var wasBelow = wasHigh.Y <= wallWasLow.Y + Slop;
        var wasBeside = wasHigh.X <= wallWasLow.X + Slop || wasLow.X >= wallWasHigh.X - Slop;
        var vertical = (wasAbove || wasBelow) && !(wasBeside && depth.X < depth.Y);
        if (!wasAbove && !wasBelow && !wasBeside)
            vertical = depth.Y < depth.X;
        var velocity = body.Velocity;
        if (vertical && body.Position.Y + solid.Offset.Y >= other.Position.Y + wall.Offset.Y)
        {
            body.Position += new Vector2(0, depth.Y);
            body.Velocity = velocity with { Y = Math.Max(velocity.Y, 0) };
            body.RestingOn = other;
        }
        else if (vertical)
        {
            body.Position -= new Vector2(0, depth.Y);
            body.Velocity = velocity with { Y = Math.Min(velocity.Y, 0) };
        }
        else if (body.Position.X + solid.Offset.X < other.Position.X + wall.Offset.X)
        {
            body.Position -= new Vector2(depth.X, 0);
            body.Velocity = velocity with { X = Math.Min(velocity.X, 0) };
        }
        else
        {
            body.Position += new Vector2(depth.X, 0);
            body.Velocity = velocity with { X = Math.Max(velocity.X, 0) };
        }
    }

    /// <summary>Tells both bodies of every sensor that has begun to touch a solid box, once until they part.</summary>
    void Sense()
    {
        begun.Clear();
        stillTouching.Clear();
        foreach (var body in bodies)
        foreach (var sensor in body.Parts)
            if (sensor.Sensor)
                foreach (var other in bodies)
                    if (other != body)
                        foreach (var solid in other.Parts)
                            if (!solid.Sensor && Overlap(sensor.At(body.Position), solid.At(other.Position)))
                            {
                                var contact = new Contact(sensor, body, other, solid);
                                stillTouching.Add(contact);
                                if (!touching.Contains(contact))
                                    begun.Add(contact);
                            }
        (touching, stillTouching) = (stillTouching, touching);
        foreach (var contact in begun)
        {
            contact.SensorBody.Tell(contact);
            contact.Other.Tell(contact);
        }
    }

    static bool Overlap((Vector2 Low, Vector2 High) a, (Vector2 Low, Vector2 High) b) =>
        a.Low.X < b.High.X && b.Low.X < a.High.X && a.Low.Y < b.High.Y && b.Low.Y < a.High.Y;
}
