namespace Zulidance.Platform;

/// <summary>How particles are born and how they move. Pairs are the least and the most.</summary>
public sealed record ParticleStyle(params string[] Pictures)
{
    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; init; }

    /// <summary>Particles thrown at once each time the node is shown.</summary>
    public int Burst { get; init; }

    public (float, float) Life { get; init; } = (0.8f, 1.2f);
    public (float, float) Speed { get; init; } = (100, 300);

    /// <summary>Degrees clockwise from straight up.</summary>
    public (float, float) Heading { get; init; } = (0, 360);

    public (float, float) Spin { get; init; }
    public (float, float) Scale { get; init; } = (0.6f, 1);

    /// <summary>What the scale has been multiplied by at the end of life.</summary>
    public float Growth { get; init; } = 1;

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    public SKColor[] Tints { get; init; } = [SKColors.White];
}

/// <summary>Throws little pictures from anywhere in its box.</summary>
public sealed class Particles : Node
{
    readonly List<Particle> alive = [];
    readonly Sprite[] looks;
    float owed;

    public Particles(ParticleStyle style)
    {
        Style = style;
        looks = [.. style.Pictures.SelectMany(picture => style.Tints.Select(tint => new Sprite(picture).Tinted(tint)))];
        Attach(new Mover(this));
    }

    public ParticleStyle Style { get; }
    public bool Emitting { get; set; } = true;

    /// <summary>Where particles are born. Moving this, and not the node, leaves a trail.</summary>
    public Vector2 Source { get; set; }

    /// <summary>Asked each frame with each particle's screen point; answering true ends that particle.</summary>
    public Func<Vector2, bool>? Collides { get; set; }

    public int Count => alive.Count;

    public void Emit(int count)
    {
        var random = Engine.Whimsy;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Style.Heading)));
            alive.Add(
                new()
                {
                    Look = random.OneOf<Sprite>(looks),
                    Position = Source + Size * (new Vector2(random.NextSingle(), random.NextSingle()) - Pivot),
                    Velocity = new Vector2(sin, -cos) * Within(Style.Speed),
                    Spin = Within(Style.Spin),
                    Scale = Within(Style.Scale),
                    Life = Within(Style.Life),
                }
            );
        }

        float Within((float Least, float Most) range) => random.Between(range.Least, range.Most);
    }

    /// <summary>Particles move every frame, and lie wherever they have flown.</summary>
    protected internal override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        if (alive.Count == 0)
            return LookKind.Nothing;
        ink = SKRect.Empty;
        var growth = Math.Max(1, Style.Growth);
        foreach (var particle in alive)
        {
            var size = particle.Look.Size;
            var reach = Math.Max(size.X, size.Y) * particle.Scale * growth * 0.75f + 1;
            var around = new SKRect(-reach, -reach, reach, reach);
            around.Offset(particle.Position.X, particle.Position.Y);
            ink = ink.IsEmpty ? around : SKRect.Union(ink, around);
        }
        return LookKind.EveryFrame;
    }

    protected internal override void Draw(in DrawContext context)
    {
        foreach (var particle in alive)
        {
            var t = particle.Age / particle.Life;
            var look = particle.Look;
            look.Position = particle.Position;
            look.Rotation = particle.Spin * particle.Age;
            look.Scale = new(particle.Scale * float.Lerp(1, Style.Growth, t));
            look.Alpha = Math.Min(1, Math.Min(t * 10, (1 - t) * 3));
            Renderer.DrawTree(look, context);
        }
    }

    void Advance(float seconds)
    {
        owed += Emitting ? Style.Rate * seconds : 0;
        Emit((int)owed);
        owed %= 1;
        for (var i = alive.Count - 1; i >= 0; i--)
        {
            var particle = alive[i];
            particle.Age += seconds;
            particle.Velocity += (Style.Gravity - particle.Velocity * Style.Drag) * seconds;
            particle.Position += particle.Velocity * seconds;
            alive[i] = particle;
            if (particle.Age >= particle.Life || Collides?.Invoke(ToScreen(particle.Position)) == true)
                alive.RemoveAt(i);
        }
    }

    record struct Particle(
        Sprite Look,
        Vector2 Position,
        Vector2 Velocity,
        float Spin,
        float Scale,
        float Life,
        float Age
    );

    sealed class Mover(Particles particles) : Component
    {
        protected override void OnEnabled() => particles.Emit(particles.Style.Burst);

        protected internal override void OnFrame() => particles.Advance(Engine.Time.Delta);

        protected override void OnDisabled() => particles.alive.Clear();
    }
}
