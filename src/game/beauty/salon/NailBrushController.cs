namespace Zulidance.Game;

/// <summary>
/// A nail brush and its colours. A stroke begins on a nail with a usable colour chosen and lays the colour along
/// the finger's path, however fast it moves, into the nail's own rectangle, and the same stamps into the glitter
/// mask: in the colour when it glitters, white when it does not. Letting go bakes it. The big brush covers a nail
/// in a few strokes; the small one draws fine lines.
/// </summary>
public abstract class NailBrushController : Component
{
    /// <summary>What tells the two brushes apart.</summary>
    public sealed record Brush(
        bool Small,
        string Prefix,
        int Kind,
        float TipScale,
        float Spacing,
        string StoredKey,
        string ActiveKey,
        string FirstRunKey
    );

    /// <summary>The soft round tip that every stamp is, before it is scaled and tinted.</summary>
    static readonly Lazy<PixelCanvas> Tip = new(() =>
    {
        const int size = 32;
        var tip = new PixelCanvas(size, size);
        for (var row = 0; row < size; row++)
        for (var column = 0; column < size; column++)
        {
            var d = Vector2.Distance(new(column + 0.5f, row + 0.5f), new(size / 2f)) / (size / 2f);
            var alpha = Math.Clamp((1 - d) * 4, 0, 1);
            tip[column, row] = SKColors.White.WithAlpha((byte)(alpha * 255));
        }
        return tip;
    });

    public required NailColoring nails;

    public NailColourList list = null!;

    /// <summary>The colour of the next stamps; a usable colour is chosen; a stroke is on; it began on a nail.</summary>
    public SKColor bojaDecal = SKColors.White;

    public bool allowPolishing,
        poceoLakiranje,
        crtaj;

    /// <summary>Where the last stamp of the stroke went, on which finger, and how far the stroke has gone since.</summary>
    Vector2 lastPos;
    int lastFinger = -1;
    float sinceLast;

    public abstract Brush Values { get; }

    bool Mine => Values.Small ? Constants.smallBrushActive : Constants.bigBrushActive;

    /// <summary>Builds the list from the scene's colours; the salon starts it.</summary>
    public NailColourList Listing(IReadOnlyList<NailColour> colours)
    {
        list = new NailColourList(Values, colours) { chosen = Take };
        return list;
    }

    void Take(NailColour colour)
    {
        allowPolishing = true;
        bojaDecal = colour.colour;
        NailColoring.glitterUkljucen = colour.hasGlitter;
    }

    /// <summary>The screen is shown: the list is read again and the colour chosen last is taken up.</summary>
    protected override void OnEnabled()
    {
        allowPolishing = false;
        list.Open();
        nails.Paintable(true);
    }

    protected override void OnDisabled() => nails.Paintable(false);

    protected override void OnFrame()
    {
        // A developer's key: the brush's glitter on and off.
        if (Constants.poceloLakiranjeNoktiju && Engine.Input.DeveloperKey("G"))
            NailColoring.glitterUkljucen = !NailColoring.glitterUkljucen;
    }

    /// <summary>A tap on a colour: a usable one is taken, a locked one offered.</summary>
    public bool Click(string name)
    {
        if (ClickHandler.NumberIn(name, Values.Prefix, list.Count) is not { } index)
            return false;
        if (!list.IsAvailable(index))
        {
            // The colour in hand stays in hand while the dialog is up, and after it if nothing is bought.
            GetItemDialog.Ask(nails: true, Values.Kind, index);
            return true;
        }
        list.Choose(index);
        Hub.Sound.PlaySound(Sounds.Click);
        return true;
    }

    /// <summary>The press went down on a nail, or elsewhere.</summary>
    public void Press(Hit nail)
    {
        if (!Constants.poceloLakiranjeNoktiju || nail.Node is not NailView || Constants.dialogActive)
            return;
        if (!allowPolishing)
        {
            poceoLakiranje = false;
            return;
        }
        poceoLakiranje = true;
        NailColoring.NailsDone();
        crtaj = true;
        lastFinger = -1;
        if (Mine)
            StampAt(nail);
    }

    /// <summary>Lays the stroke along the finger's path since the last frame, on whatever nail lies under each point.</summary>
    public void Held(Camera camera)
    {
        if (!poceoLakiranje || !crtaj || !Mine || !Constants.poceloLakiranjeNoktiju)
            return;
        foreach (var point in Gesture.Path(4))
            StampAt(camera.Ray(point));
    }

    public void Release(Camera camera)
    {
        if (!poceoLakiranje || Constants.dialogActive)
            return;
        Held(camera);
        crtaj = poceoLakiranje = false;
        lastFinger = -1;
        nails.SaveOnlyPolishPicture();
    }

    void StampAt(Hit hit)
    {
        if (hit.Node is not NailView nail)
        {
            lastFinger = -1;
            return;
        }
        var point = NailColoring.CanvasPoint(nail.Finger, hit.Uv);
        var from = lastFinger == nail.Finger ? lastPos : point;
        if (lastFinger != nail.Finger)
            sinceLast = Values.Spacing;
        var mask = nails.FingerMask(nail.Finger);
        var glitter = NailColoring.glitterUkljucen ? bojaDecal : SKColors.White;
        var scale = Values.TipScale;
        var spacing = Values.Spacing;
        var gone = nails.tekturaZaNokti.StampAlong(Tip.Value, from, point, spacing, sinceLast, scale, bojaDecal, mask);
        nails.tekturaMaskaZaGlitter.StampAlong(Tip.Value, from, point, spacing, sinceLast, scale, glitter, mask);
        sinceLast = gone;
        lastPos = point;
        lastFinger = nail.Finger;
        nails.Changed();
    }
}

/// <summary>The big brush: a wide soft tip, for whole nails.</summary>
public sealed class NailPaintController : NailBrushController
{
    public const string ColourPrefix = "NailPolish";

    static readonly Brush Big = new(
        Small: false,
        ColourPrefix,
        BeautyKinds.NailPaint,
        TipScale: 1.1f,
        Spacing: 3,
        "UnlockedNailPaint",
        "ActiveNailPaintItem",
        "NailPaintFirstTime"
    );

    public override Brush Values => Big;
}

/// <summary>The small brush: a fine tip, for lines and dots.</summary>
public sealed class NailPolishController : NailBrushController
{
    public const string ColourPrefix = "Paint";

    static readonly Brush Fine = new(
        Small: true,
        ColourPrefix,
        BeautyKinds.NailPolish,
        TipScale: 0.22f,
        Spacing: 0.8f,
        "UnlockedNailPolisher",
        "ActiveNailPolishItem",
        "NailPolishFirstTime"
    );

    public override Brush Values => Fine;
}
