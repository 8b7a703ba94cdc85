/*
 * Two tools of the salon's table, each reading its own Gesture every frame and driving the
 * FacePainter. FacePaintTool sorts a finished gesture into a tap, which works an arrow or a face
 * paint, and a swipe, which moves the row. SingleBrushTool carries one brush from press to
 * release, and tells the painter through UzetaCetka which tool is in hand. The static flags
 * puderAktivan and farbanjeAktivno then choose what the painter does while the finger is held, so
 * whatever sets one must also clear it.
 */
namespace Zulidance.Game;

/// <summary>
/// The face paints: a row of round buttons, each a whole picture put on her face with one tap; a locked one asks to
/// be got. The arrows and a swipe move the row.
/// </summary>
public sealed class FacePaintTool : Component
{
    public const string ButtonPrefix = "FacePaintButton",
        GetPrefix = "GetButtonFacePaint",
        RightArrow = "StrelicaFacePaintDesno",
        LeftArrow = "StrelicaFacePaintLevo";

    public required MakeUpList list;
    public required FacePainter painter;
    public required BrushRow podesiCetke;
    public required Camera hudCamera;

    Gesture? finger;
    Vector2 swipeStartPos;
    bool cancelSwipe;
    Job? swipeTimer;

    /// <summary>
    /// Made on first use, because hudCamera is set only after the field initializers have run.
    /// </summary>
    Gesture Finger => finger ??= new(Gesture.Within(hudCamera));

    /// <summary>A face paint's row has no brush to take, and must never leave the others' brushes locked.</summary>
    protected override void OnDisabled() => Constants.allowMakeUpControl = true;

    protected override void OnFrame()
    {
        switch (Finger.Read())
        {
            case Gesture.Phase.Down:
                swipeStartPos = Gesture.Pointer;
                if ((Finger.Pressed()?.Name ?? "").StartsWith(GetPrefix, StringComparison.Ordinal))
                    Finger.Squash();
                // Without this, the timer of an earlier press could run out during this one and
                // cancel its swipe too soon.
                swipeTimer?.Cancel();
                cancelSwipe = false;
                // A drag held for more than a second no longer counts as a swipe; a tap has no
                // such limit.
                swipeTimer = After(1, () => cancelSwipe = true);
                break;
            case Gesture.Phase.Released:
                // Both nodes are read before Forget, and the tap counts only if the finger lifts
                // from the node it pressed.
                var pressed = Finger.Pressed();
                var under = Finger.Under();
                Finger.Forget();
                if (pressed is not null && pressed == under)
                    Tapped(pressed.Name);
                if (!cancelSwipe)
                    Swipe(Gesture.Pointer);
                cancelSwipe = false;
                break;
        }
    }

    void Tapped(string name)
    {
        if (name is RightArrow or LeftArrow)
        {
            Hub.Sound.PlaySound(Sounds.Swish);
            if (name == RightArrow)
                podesiCetke.PomeriSveDesno();
            else
                podesiCetke.PomeriSveLevo();
            return;
        }
        if (ClickHandler.NumberIn(name, ButtonPrefix, list.Count + 1) is not { } n || n < 1)
            return;
        // Buttons count from 1 and the list from 0, so button 3 is entry 2.
        if (list.IsAvailable(n - 1))
        {
            Hub.Sound.PlaySound(Sounds.Collect);
            painter.SetFacePaint(n - 1);
        }
        else
            GetItemDialog.Ask(false, BeautyKinds.FacePaint, n - 1, withVideo: !Constants.blockAllAds);
    }

    void Swipe(Vector2 end)
    {
        // Only the height where the finger lifts is tested, not where it went down.
        if (end.Y <= BrushTool.SwipeTop || end.Y >= BrushTool.SwipeBottom)
            return;
        if (end.X < swipeStartPos.X - BrushTool.SwipeLength)
            podesiCetke.PomeriSveLevo();
        else if (end.X > swipeStartPos.X + BrushTool.SwipeLength)
            podesiCetke.PomeriSveDesno();
    }
}

/// <summary>
/// The remover and the powder puff: one brush each, always on the table beside the rows, taken and carried over her
/// face and put straight back when let go.
/// </summary>
public sealed class SingleBrushTool : Component
{
    public required string brushName;
    public required FacePainter painter;
    public required Camera hudCamera;
    public required Node carried;

    /// <summary>The brush on the table.</summary>
    public required Node cetkaJedna;

    Gesture? finger;
    Node? home;
    Vector2 homePosition;
    Bristles? bristles;
    Vector2 lastPos;
    bool poceoCetka;

    Gesture Finger => finger ??= new(Gesture.Within(hudCamera));

    bool IsPowder => brushName == FacePainter.PowderName;

    protected override void OnCreated()
    {
        // A brush may have no Bristles, so later uses allow for null.
        bristles = cetkaJedna.Tree().Select(node => node.Get<Bristles>()).OfType<Bristles>().FirstOrDefault();
        bristles?.Clear();
    }

    protected override void OnDisabled()
    {
        // Disabled in mid-drag, the brush would otherwise stay under carried with its static flag
        // still set.
        if (poceoCetka)
            Release();
    }

    protected override void OnFrame()
    {
        switch (Finger.Read())
        {
            case Gesture.Phase.Down when Finger.Pressed()?.Name == brushName:
                // Comes before the flags, since it sets the tip, tool and colour that the painter
                // strokes with once a flag is up.
                painter.UzetaCetka(brushName);
                (home, homePosition) = (cetkaJedna.Parent, cetkaJedna.Position);
                // Position is relative to the parent, so the screen point is taken before the move
                // and converted back after it, which keeps the brush from jumping.
                var at = cetkaJedna.ScreenPosition;
                cetkaJedna.Hit = null;
                carried.Add(cetkaJedna);
                cetkaJedna.Position = carried.FromScreen(at);
                if (IsPowder)
                    FacePainter.puderAktivan = true;
                else
                {
                    FacePainter.farbanjeAktivno = true;
                    bristles?.Restart();
                }
                lastPos = Gesture.Pointer;
                poceoCetka = true;
                break;
            case Gesture.Phase.Held when poceoCetka:
                cetkaJedna.Position = carried.FromScreen(Gesture.Pointer);
                cetkaJedna.Rotation = 0;
                if (bristles is not null)
                {
                    var delta = (Gesture.Pointer - lastPos) / new Vector2(Engine.Width, Engine.Height);
                    // Speed in screens per second, doubled: 1% of the width in 0.04 s is 0.25,
                    // giving 0.5. The floor on Delta avoids dividing by zero.
                    bristles.TimeScale = Math.Clamp(delta.Length() / Math.Max(Engine.Time.Delta, 1e-4f) * 2, 0, 1);
                    // Leans against the movement: 10 pixels to the right give -12, and the limit
                    // is reached past about 23 pixels.
                    bristles.Lean = Math.Clamp(-(Gesture.Pointer.X - lastPos.X) * 1.2f, -28, 28);
                }
                lastPos = Gesture.Pointer;
                break;
            case Gesture.Phase.Released:
                Finger.Forget();
                if (poceoCetka)
                    Release();
                break;
        }
    }

    /// <summary>Straight back to its place on the table.</summary>
    void Release()
    {
        poceoCetka = false;
        if (IsPowder)
            FacePainter.puderAktivan = false;
        else
        {
            FacePainter.farbanjeAktivno = false;
            // The painter's BrushLook adds these into the turn of her eyes, so they are zeroed
            // with the remover's flag.
            painter.headAnimator.SetFloat("pozicijaXSenka", 0);
            painter.headAnimator.SetFloat("pozicijaYSenka", 0);
            bristles?.Clear();
        }
        // The parent comes first, as homePosition was measured within it.
        home?.Add(cetkaJedna);
        cetkaJedna.Position = homePosition;
        cetkaJedna.Rotation = 0;
        cetkaJedna.Hit = HitShape.Box;
    }
}
