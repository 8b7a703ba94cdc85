namespace Zulidance.Game;

/// <summary>
/// One block of the tower: it slides in from one side until she lands on it, and answers only the first of her
/// sensors that touches it. Once answered it is part of the tower, and her feet coming down on it again mean that
/// the block she jumped for went by beneath her.
/// </summary>
public sealed class KretanjeBlokova : Component
{
    public const string Levo = "levo",
        Desno = "desno",
        Dole = "dole";

    public float currentValue,
        speed = 2;
    public int direction = 1;
    public bool move,
        jednomPosalji = true;

    public required Body body;

    /// <summary>The picture that squashes when she lands, apart from the node that the body places.</summary>
    public required Node look;

    KontrolaBlokova Game => KontrolaBlokova._instanca!;

    protected override void OnCreated() => body.Touched += Touched;

    public void SetUpPoz(bool fromLeft, float startDistance, float height)
    {
        direction = fromLeft ? 1 : -1;
        currentValue = fromLeft ? -startDistance : startDistance;
        Place(new(currentValue, height));
        After(0.001f, StartMoving);
    }

    public void StartMoving() => move = true;

    public void StopMoving()
    {
        move = false;
        body.Kind = BodyKind.Static;
    }

    public void SetSpeed(float value) => speed = value;

    protected override void OnFrame()
    {
        if (!move || KontrolaBlokova.pauseGameBlockJump || KontrolaBlokova.gameOverBlockJump)
            return;
        currentValue += speed * Engine.Time.Delta * direction;
        Place(body.Position with { X = currentValue });
    }

    /// <summary>Moves the body, and its picture at once, so that the slide is smooth between physics steps.</summary>
    void Place(Vector2 position)
    {
        body.Position = position;
        Node.WorldPosition = position;
    }

    void Touched(Contact contact)
    {
        if (contact.Other != body)
            return;
        var name = contact.Sensor.Name;
        if (!jednomPosalji)
        {
            // A block of the tower that her feet meet again: the next block has gone by, and she falls.
            if (name.Contains(Dole, StringComparison.Ordinal) && !Game.grounded)
                Game.GameOverBlockJump(fromLeft: body.Position.X < Game.HerX, falling: true);
            return;
        }
        jednomPosalji = false;
        if (name.Contains(Levo, StringComparison.Ordinal))
            Game.GameOverBlockJump(fromLeft: true, falling: false);
        else if (name.Contains(Desno, StringComparison.Ordinal))
            Game.GameOverBlockJump(fromLeft: false, falling: false);
        else if (name.Contains(Dole, StringComparison.Ordinal))
        {
            StopMoving();
            Game.KarakterNaZemlji(this);
        }
    }

    /// <summary>Gives under her weight and springs back.</summary>
    public void Squash() => Squashing(look, 0.06f, 0.1f);

    /// <summary>A quick give and spring back, wider and lower at its deepest.</summary>
    public static void Squashing(Node node, float wider, float lower) =>
        node.Tween()
            .Over(
                0.28f,
                f =>
                {
                    var give = MathF.Sin(f * MathF.PI);
                    node.Scale = new(1 + wider * give, 1 - lower * give);
                },
                Ease.Linear
            );
}
