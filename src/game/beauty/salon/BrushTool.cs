namespace Zulidance.Game;

/// <summary>What sets the four row tools apart: their list, their names, how they lie in the row and how she watches them.</summary>
public sealed record RowTool(
    int ListKind,
    string BrushPrefix,
    string GetPrefix,
    string RightArrow,
    string LeftArrow,
    float HomeTilt,
    bool LockedBrushOpensDialog,
    bool HidesPartWhileOut
)
{
    public static readonly RowTool EyeShadow = new(
        BeautyKinds.Shadow,
        FacePainter.ShadowPrefix,
        "GetButton",
        "StrelicaSenkaDesno",
        "StrelicaSenkaLevo",
        -8,
        true,
        false
    );

    public static readonly RowTool Blush = new(
        BeautyKinds.Blush,
        FacePainter.BlushPrefix,
        "GetButtonCheeks",
        "StrelicaRumeniloDesno",
        "StrelicaRumeniloLevo",
        -8,
        false,
        false
    );

    public static readonly RowTool Mascara = new(
        BeautyKinds.Mascara,
        FacePainter.MascaraPrefix,
        "GetButtonMascara",
        "StrelicaMaskaraDesno",
        "StrelicaMaskaraLevo",
        0,
        true,
        true
    );

    public static readonly RowTool Lipstick = new(
        BeautyKinds.Lipstick,
        FacePainter.LipstickPrefix,
        "GetButtonLipstick",
        "StrelicaRuzDesno",
        "StrelicaRuzLevo",
        0,
        true,
        true
    );
}

/// <summary>
/// A tray of brushes: the player takes a brush out of its row and paints with it, lets it go so that it glides back
/// to its place, scrolls the row with its arrows or a swipe, and taps a locked one, or its marker, to get it.
/// </summary>
public sealed partial class BrushTool : Component
{
    /// <summary>How far a swipe must run, and the band of the screen it must end in (from the top, in pixels).</summary>
    public const float SwipeLength = 150,
        SwipeTop = 1320,
        SwipeBottom = 1705;

    public required RowTool tool;
    public required MakeUpList list;
    public required FacePainter painter;
    public required BrushRow podesiCetke;
    public required Camera hudCamera;

    /// <summary>The layer over everything that a brush rides while it is carried.</summary>
    public required Node carried;

    /// <summary>The blush's hints: the hand at the brushes, and the hand at the next tab.</summary>
    public Node? tutorialHandPointer,
        nextMakeUpButtonHandTutorial;

    string rez3dKamera = "";
    bool poceoCetka;
    Node? cetkaJedna;
    Vector2 pocetnaPozCetka;
    Bristles? brushAnim;
    Vector2 lastPos;
    Vector2 swipeStartPos;
    bool cancelSwipe;
    bool blockBrushes;
    bool startedDraggingObj;
    string pom = "";
    Gesture? finger;
    Job? swipeTimer,
        handPointer,
        nextHandPointer;

    Gesture Finger => finger ??= new(Gesture.Within(hudCamera));

    bool IsBlush => tool.ListKind == BeautyKinds.Blush;

    protected override void OnEnabled()
    {
        if (tool.ListKind == BeautyKinds.Mascara)
            FacePainter.maskaraAktivna = true;
        if (IsBlush && tutorialHandPointer is not null)
            handPointer = Run(Pointer(tutorialHandPointer, 5));
    }

    protected override void OnDisabled()
    {
        blockBrushes = false;
        poceoCetka = false;
        FacePainter.farbanjeAktivno = false;
        if (cetkaJedna is not null)
            PutHome(cetkaJedna);
        if (tool.ListKind == BeautyKinds.Mascara)
            FacePainter.maskaraAktivna = false;
        HideHands();
        if (nextMakeUpButtonHandTutorial is not null)
            nextMakeUpButtonHandTutorial.Shown = false;
    }

    protected override void OnFrame()
    {
        if (Constants.dialogActive)
            return;
        switch (Finger.Read())
        {
            case Gesture.Phase.Down:
                Pressed();
                break;
            case Gesture.Phase.Held when poceoCetka:
                Drag();
                break;
            case Gesture.Phase.Released:
                ReleasedAt();
                break;
        }
    }

    void Pressed()
    {
        swipeStartPos = Gesture.Pointer;
        rez3dKamera = Finger.Pressed()?.Name ?? "";
        ButtonAnimation(rez3dKamera.StartsWith(tool.GetPrefix, StringComparison.Ordinal) ? rez3dKamera : "");
        if (pom != "")
            Finger.Squash();
        ActiveSwipe(false);
        if (blockBrushes || !Constants.allowMakeUpControl || Number(rez3dKamera, tool.BrushPrefix) is not { } n)
            return;
        if (!list.IsAvailable(n - 1))
            return;
        painter.UzetaCetka(rez3dKamera);
        PoceoJeHranu();
        poceoCetka = true;
    }

    void ReleasedAt()
    {
        var under = Finger.Under()?.Name ?? "";
        Finger.Forget();
        ButtonAnimation(null);
        var end = Gesture.Pointer;
        if (poceoCetka)
        {
            poceoCetka = false;
            ZavrshioJeHranu();
        }
        else if (under == rez3dKamera && !Gesture.Moved)
            KlikNa3DObjekat(under);
        if (!cancelSwipe)
            Swipe(end);
        else
            cancelSwipe = false;
    }

    /// <summary>The number after a prefix, if the name is just the prefix and a number from 1.</summary>
    static int? Number(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), System.Globalization.NumberStyles.None, null, out var n)
        && n >= 1
            ? n
            : null;

    /// <summary>A tap: the arrows move the row; a locked brush or its marker asks to be got.</summary>
    void KlikNa3DObjekat(string name)
    {
        if (blockBrushes)
            return;
        if (name == tool.RightArrow || name == tool.LeftArrow)
        {
            Hub.Sound.PlaySound(Sounds.Swish);
            if (name == tool.RightArrow)
                podesiCetke.PomeriSveDesno();
            else
                podesiCetke.PomeriSveLevo();
            HideHands();
            return;
        }
        var n = (tool.LockedBrushOpensDialog ? Number(name, tool.BrushPrefix) : null) ?? Number(name, tool.GetPrefix);
        if (n is not { } number || list.IsAvailable(number - 1))
            return;
        HideHands();
        GetItemDialog.Ask(false, tool.ListKind, number - 1, withVideo: !Constants.blockAllAds);
    }

    void Swipe(Vector2 end)
    {
        if (blockBrushes || end.Y <= SwipeTop || end.Y >= SwipeBottom)
            return;
        if (end.X < swipeStartPos.X - SwipeLength)
            podesiCetke.PomeriSveLevo();
        else if (end.X > swipeStartPos.X + SwipeLength)
            podesiCetke.PomeriSveDesno();
        else
            return;
        HideHands();
    }

    /// <summary>With true, the press is no swipe; with false, a new press may be one for a second.</summary>
    public void ActiveSwipe(bool cancel)
    {
        swipeTimer?.Cancel();
        cancelSwipe = cancel;
        if (!cancel)
            swipeTimer = After(1, () => cancelSwipe = true);
    }

    /// <summary>The press look of a get marker, held until the release: remembers which marker it is on.</summary>
    void ButtonAnimation(string? pressed) => pom = pressed ?? "";
}
