namespace Zulidance.Game;

/// <summary>
/// The wheel's eight wedges, coins or diamonds each, drawn as one picture that turns with the wheel: it is painted
/// again only when a filling changes a wedge's kind, not every frame of the spin.
/// </summary>
public sealed class WedgeRing : Node, IDisposable
{
    /// <summary>The wedges are painted as large as the camera ever brings them, and shrunk from there.</summary>
    const float Sharpest = 1.15f;

    readonly (Node coin, Node diamond)[] wedges;
    readonly Node painting;
    SKImage? picture;
    float paintedAt;
    bool dirty = true;

    public WedgeRing()
        : base("Wedges")
    {
        wedges =
        [
            .. Enumerable
                .Range(0, WheelRules.FieldCount)
                .Select(_ => (Picture("rewards/wedge-coin"), (Node)Picture("rewards/wedge-diamond").Hidden())),
        ];
        painting = Group(
            "",
            [
                .. wedges.Select(
                    (wedge, i) =>
                        Group("", wedge.coin, wedge.diamond).Set(w => w.Rotation = -WheelRules.FieldDegrees * i)
                ),
            ]
        );
        Size = new(Diameter);
    }

    static float Diameter => 920;

    /// <summary>Wedge i shows diamonds or coins.</summary>
    public void Show(int i, bool diamonds)
    {
        var (coin, diamond) = wedges[i];
        if (diamond.Shown == diamonds)
            return;
        (coin.Shown, diamond.Shown, dirty) = (!diamonds, diamonds, true);
    }

    /// <summary>Whether wedge i is drawn with diamonds.</summary>
    public bool ShowsDiamonds(int i) => wedges[i].diamond.Shown;

    protected override void Draw(in DrawContext context)
    {
        var scale = context.Density * Sharpest;
        if (picture is null || dirty || scale != paintedAt)
        {
            var pixels = (int)MathF.Ceiling(Diameter * scale);
            picture?.Dispose();
            picture = Offscreen.Render(painting, new(pixels, pixels), new(pixels / 2f), scale);
            (paintedAt, dirty) = (scale, false);
        }
        context.Canvas.DrawImage(
            picture,
            Bounds,
            new SKSamplingOptions(SKFilterMode.Linear),
            context.Fill(SKColors.White)
        );
    }

    public void Dispose() => picture?.Dispose();
}
