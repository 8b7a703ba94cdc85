namespace Zulidance.Platform;

/// <summary>A window on content larger than itself, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Node
{
    const float WheelStep = 900,
        Friction = 5;

    readonly Vector2 axis;
    float speed;

    public ScrollView(Node content, bool horizontal = false)
    {
        axis = horizontal ? Vector2.UnitX : Vector2.UnitY;
        Content = Add(content);
        ClipsChildren = true;
        Hit = HitShape.Box;
        Attach(new Mover(this));
    }

    public Node Content { get; }

    /// <summary>The pointer went down on the view and is still down.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>The furthest that <see cref="Offset"/> can go.</summary>
    public float Range => Math.Max(0, Vector2.Dot(Content.Size - Size, axis));

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            var start = Content.Size * Content.Pivot - Size * Pivot;
            Content.Position = Content.Position * (Vector2.One - axis) + (start - new Vector2(field)) * axis;
        }
    }

    /// <summary>Brings a node of the content to the middle of the view.</summary>
    public void Reveal(Node node)
    {
        speed = 0;
        Offset += Vector2.Dot(Within(node), axis);
    }

    Vector2 Within(Node node) => node == this ? default : node.Position + Within(node.Parent!);

    void Follow(Input input)
    {
        var pointedAt =
            (input.Pressed || input.Wheel != 0) && Engine.World.Pick(input.Pointer).Node?.IsWithin(this) == true;
        IsHeld = input.Pressed ? pointedAt : IsHeld && input.Held;
        if (IsHeld)
        {
            var pull = input.Dragged ? -Vector2.Dot(input.Motion, axis) : 0;
            speed = input.Pressed ? 0 : float.Lerp(speed, pull / GameTime.Step, 0.5f);
            Offset += pull;
            return;
        }
        if (pointedAt)
            speed -= input.Wheel * WheelStep;
        speed = MathF.Abs(speed) < 5 ? 0 : speed * (1 - Friction * GameTime.Step);
        Offset += speed * GameTime.Step;
    }

    sealed class Mover(ScrollView view) : Component
    {
        protected override void OnEnabled() => view.Offset += view.speed = 0;

        protected internal override void OnFrame() => view.Follow(Engine.Input);
    }
}
