namespace Zulidance.Game;

/// <summary>
/// Paints the make-up on her face. The tools tell it which brush was taken; while a brush is held it lays stamps
/// under the brush's tip along the finger's path, through the stencil of the panel shown, into the very layers
/// that she wears everywhere. It also puts on and takes off the face paints, and makes her react to the brushes and
/// to a poke.
/// </summary>
public sealed partial class FacePainter : Component
{
    /// <summary>Her face's touch shapes, which answer a tap when no brush is held.</summary>
    public static class Buttons
    {
        public const string RightEye = "DesnoOkoColl",
            LeftEye = "LevoOkoColl",
            WholeHead = "GlavaCelaColl",
            Teeth = "ZubiCeliColl";
    }

    /// <summary>The brushes by name: a prefix and the brush's number from 1, or the name of a single brush.</summary>
    public const string ShadowPrefix = "CetkaSenka",
        BlushPrefix = "CetkaRumenilo",
        LipstickPrefix = "CetkaRuz",
        MascaraPrefix = "CetkaMaskara",
        RemoverName = "CetkaSkidanje",
        PowderName = "CetkaPuder";

    /// <summary>The parameter of her head's poses and reactions, and its idle value.</summary>
    public const string HeadParameter = "brojkaDeoGlave";

    public const int HeadIdle = 15;

    /// <summary>Written once any make-up has gone on: her beauty, and a row of the theatre's checklist.</summary>
    public const string MakeUpKey = "PutSomeMakeUp";

    /// <summary>A brush is being dragged on the face: set and cleared by the tools.</summary>
    public static bool farbanjeAktivno;

    /// <summary>The powder puff is being dragged.</summary>
    public static bool puderAktivan;

    /// <summary>The mascara panel is on screen.</summary>
    public static bool maskaraAktivna;

    /// <summary>The brush in hand carries glitter.</summary>
    public static bool glitterUpaljen = true;

    public required Animator headAnimator;
    public required FaceState face;

    /// <summary>The make-up layer on her head: the tips' screen points become points of its square.</summary>
    public required Node faceLayer;

    /// <summary>The tips of the brushes of each row, in the painter's tool order, then the remover's and the powder's.</summary>
    public required Node[][] tips;

    public required Node removerTip,
        powderTip;

    /// <summary>The stencils of the eye shadow, blush and lipstick panels: a child of each panel.</summary>
    public required RegionMask[] maskeSminka;

    /// <summary>Her face's touch shapes, hidden while a tool is held so that the strokes go past them.</summary>
    public required Node faceTouches;

    public required Particles parPuder;
    public required Camera sceneCamera;

    MakeUpCatalogue catalogue = null!;

    /// <summary>The tool in hand (painter order) and the brush's place in its row.</summary>
    public int tipCetke,
        brojCetke;

    public SKColor brushColor = SKColors.White;
    public float brushSize = 1;
    public bool idle = true;
    public bool poceoBrisanje;

    /// <summary>The stencil lifted for the remover, or -1 for none.</summary>
    public int kojaSminka = -1;

    public int brojDela;
    public bool aktivanKarmin;

    Node? vrhCetke;
    Gesture? finger;
    string rez3dKamera = "";
    Job? reaction;

    /// <summary>The end of the stroke so far in pixels of the layer, and how far past its last stamp.</summary>
    Vector2? strokeEnd;
    float sinceLast;

    Gesture Finger => finger ??= new(Gesture.Through(sceneCamera));

    protected override void OnCreated() => catalogue = MakeUpCatalogue.Current;

    protected override void OnEnabled() => LipstickEyes(false);

    protected override void OnStarted()
    {
        parPuder.Emitting = false;
        FaceRegions.BuildAll();
    }

    /// <summary>A brush was picked up: takes its colour, tip and glitter from its name.</summary>
    public void UzetaCetka(string name)
    {
        idle = false;
        faceTouches.Shown = false;
        reaction?.Cancel();
        int kind;
        int number;
        if (Numbered(name, ShadowPrefix) is { } shadow)
            (kind, number) = (MakeUpKinds.ShadowTool, shadow);
        else if (Numbered(name, BlushPrefix) is { } blush)
        {
            (kind, number) = (MakeUpKinds.BlushTool, blush);
            glitterUpaljen = false;
        }
        else if (Numbered(name, LipstickPrefix) is { } lipstick)
        {
            (kind, number) = (MakeUpKinds.LipstickTool, lipstick);
            LipstickEyes(true);
        }
        else if (Numbered(name, MascaraPrefix) is { } mascara)
            (kind, number) = (MakeUpKinds.MascaraTool, mascara);
        else if (name == RemoverName)
            (kind, number, glitterUpaljen) = (MakeUpKinds.RemoverTool, 1, false);
        else if (name == PowderName)
            (kind, number, glitterUpaljen) = (MakeUpKinds.PowderTool, 1, false);
        else
            return;
        headAnimator.SetInteger(HeadParameter, kind);
        PostaviCetku(kind, number - 1);
        Hub.Sound.PlaySound(Sounds.BrushStrokes);
        if (!PlayerPrefs.HasKey(MakeUpKey))
            PlayerPrefs.SetString(MakeUpKey, "set");
    }

    static int? Numbered(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), System.Globalization.NumberStyles.None, null, out var n)
        && n >= 1
            ? n
            : null;

    /// <summary>Sets up a tool: its tip, its colour and whether it carries glitter.</summary>
    void PostaviCetku(int kind, int index)
    {
        (tipCetke, brojCetke) = (kind, index);
        strokeEnd = null;
        vrhCetke = kind switch
        {
            MakeUpKinds.RemoverTool => removerTip,
            MakeUpKinds.PowderTool => powderTip,
            _ => tips[kind][index],
        };
        brushColor = SKColors.White;
        var item = kind switch
        {
            MakeUpKinds.ShadowTool => catalogue.eyeShadows[index],
            MakeUpKinds.BlushTool => catalogue.blushes[index],
            MakeUpKinds.LipstickTool => catalogue.lipsticks[index],
            MakeUpKinds.MascaraTool => catalogue.mascaras[index],
            _ => null,
        };
        if (item is not null)
        {
            // The first dab is a soft one; the stroke after it is laid in the full colour.
            brushColor = item.Paint().WithAlpha((byte)(FirstDab * 255));
            if (kind != MakeUpKinds.BlushTool)
                glitterUpaljen = item.glitter;
        }
        if (kind == MakeUpKinds.RemoverTool)
            UkljuciBrisanje();
    }

    /// <summary>The colour table's own opacity, which only the first stamp after taking a brush carries.</summary>
    public const float FirstDab = 0.6f;

    /// <summary>The remover reaches the whole face: the first stencil shown is lifted until the stroke is over.</summary>
    void UkljuciBrisanje()
    {
        poceoBrisanje = true;
        kojaSminka = Array.FindIndex(maskeSminka, mask => mask.IsActive);
        if (kojaSminka >= 0)
            maskeSminka[kojaSminka].Shown = false;
    }

    void IskljuciBrisanje()
    {
        poceoBrisanje = false;
        if (kojaSminka >= 0)
            maskeSminka[kojaSminka].Shown = true;
        kojaSminka = -1;
    }

    /// <summary>The stencil of the stroke: the lashes alone with the mascara panel shown, else the panel's region.</summary>
    public PixelCanvas CurrentMask() =>
        FaceRegions.Mask(
            maskaraAktivna ? FaceRegion.Lashes
            : Array.Find(maskeSminka, mask => mask.IsActive) is { } shown ? shown.Region
            : FaceRegion.Face
        );

    protected override void OnFrame()
    {
        // The developer's keys: the stencils drawn anew, and a word in the log that the layers stand as they are.
        if (Engine.Input.DeveloperKey("A"))
            FaceRegions.Rebuild();
        if (Engine.Input.DeveloperKey("R"))
            Log.Info("Textures Refreshed!");
        switch (Finger.Read())
        {
            case Gesture.Phase.Down:
                rez3dKamera = Finger.Pressed()?.Name ?? "";
                break;
            case Gesture.Phase.Held:
                Held();
                break;
            case Gesture.Phase.Released:
                Held();
                Released(Finger.Under()?.Name ?? "");
                Finger.Forget();
                break;
        }
    }

    void Held()
    {
        if (puderAktivan)
            parPuder.Emitting = TipOnFace() is not null;
        else if (farbanjeAktivno)
            StrokeAlongPath();
        if (aktivanKarmin && vrhCetke is not null)
            face.Follow = LookAt(vrhCetke.ScreenPosition);
        else if (!idle)
            face.Follow = BrushLook();
    }

    /// <summary>Where the tools' look-follow values turn her eyes: towards the brush in hand.</summary>
    Vector2 BrushLook()
    {
        var x = headAnimator.GetFloat("pozicijaXSenka") + headAnimator.GetFloat("pozicijaXRumenilo");
        var y = -headAnimator.GetFloat("pozicijaYSenka") - headAnimator.GetFloat("pozicijaYRuz") / 2;
        var look = new Vector2(x, y);
        return look.LengthSquared() > 1 ? Vector2.Normalize(look) : look;
    }

    void Released(string under)
    {
        parPuder.Emitting = false;
        if (!idle)
        {
            LipstickEyes(false);
            face.Follow = Vector2.Zero;
            idle = true;
            StartReaction(false);
            Bake();
        }
        faceTouches.Shown = true;
        if (under != "" && under == rez3dKamera)
            FaceTouched(under);
    }

    /// <summary>Where a point of the screen lies on the make-up square, if on her face at all.</summary>
    Vector2? OnFace(Vector2 screen)
    {
        var local = faceLayer.FromScreen(screen);
        return FaceRegions.OnFace(local) ? local : null;
    }

    Vector2? TipOnFace() => vrhCetke is null ? null : OnFace(vrhCetke.ScreenPosition);

    /// <summary>Ends the stroke: the remover's stencil goes back, and the layers are drawn from now on.</summary>
    void Bake()
    {
        strokeEnd = null;
        PaintLayers.Painted();
        PaintLayers.KeepMakeUp();
        if (poceoBrisanje)
            IskljuciBrisanje();
    }

    /// <summary>Her eyes follow the lipstick while it is held.</summary>
    void LipstickEyes(bool on)
    {
        aktivanKarmin = on;
        if (!on)
            face.Follow = Vector2.Zero;
    }

    /// <summary>Where her eyes turn to see a point of the screen: -1 to 1 each way, y down.</summary>
    Vector2 LookAt(Vector2 screen)
    {
        var middle = faceLayer.ToScreen(new(0, 42));
        var d = (screen - middle) / 260;
        return d.LengthSquared() > 1 ? Vector2.Normalize(d) : d;
    }
}
