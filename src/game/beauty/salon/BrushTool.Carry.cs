namespace Zulidance.Game;

// A brush in the hand: taken out of its row, carried over her face, and gliding home when let go.
public sealed partial class BrushTool
{
    /// <summary>How long a brush glides home, and how long after it arrives the row still waits.</summary>
    public const float GlideSeconds = 0.5f,
        SettleSeconds = 0.1f;

    /// <summary>Where the brush is held from: the pointer stands at its middle, below the tip.</summary>
    void PoceoJeHranu()
    {
        if (IsBlush && !startedDraggingObj)
        {
            HideHands();
            if (!PlayerPrefs.HasKey("MakeUpFirstTimeEntered") && Constants.beautySalonFirstTime)
            {
                PlayerPrefs.SetString("MakeUpFirstTimeEntered", "passed");
                Hub.Services?.FirebaseLog("Tutorial_Step_17_click_blush");
            }
            startedDraggingObj = true;
        }
        if (Finger.Pressed() is not { } brush)
            return;
        cetkaJedna = brush;
        pocetnaPozCetka = brush.ScreenPosition;
        // Off while carried, so that the finger's own look-ups pass through it.
        brush.Hit = null;
        carried.Add(brush);
        brush.Position = carried.FromScreen(pocetnaPozCetka);
        brushAnim = brush.Tree().Select(node => node.Get<Bristles>()).OfType<Bristles>().FirstOrDefault();
        brushAnim?.Restart();
        lastPos = Gesture.Pointer;
        if (tool.HidesPartWhileOut)
            HiddenPart(brush)?.Set(part => part.Shown = false);
        painter.RemoveFacePaint();
        FacePainter.farbanjeAktivno = true;
    }

    static Node? HiddenPart(Node brush) => brush.Tree().FirstOrDefault(node => node.Name == BrushArt.HiddenWhileOut);

    void Drag()
    {
        if (cetkaJedna is not { } brush)
            return;
        brush.Position = carried.FromScreen(Gesture.Pointer);
        var (x, y) = FromFace(brush.ScreenPosition);
        Look(x, y);
        brush.Rotation = Math.Clamp(50 * (brush.ScreenPosition.X - Engine.Width / 2f) / (Engine.Width / 2f), -50, 50);
        if (brushAnim is not null)
        {
            var delta = (Gesture.Pointer - lastPos) / new Vector2(Engine.Width, Engine.Height);
            var speed = Engine.Time.Delta > 0 ? delta.Length() / Engine.Time.Delta : 0;
            brushAnim.TimeScale = Math.Clamp(speed * 5, 0, 1);
            brushAnim.Lean = Math.Clamp(-(Gesture.Pointer.X - lastPos.X) * 1.2f, -28, 28);
        }
        lastPos = Gesture.Pointer;
    }

    void ZavrshioJeHranu()
    {
        if (IsBlush)
        {
            startedDraggingObj = false;
            if (nextMakeUpButtonHandTutorial is not null)
            {
                nextHandPointer?.Cancel();
                nextHandPointer = Run(Pointer(nextMakeUpButtonHandTutorial, 2));
            }
        }
        FacePainter.farbanjeAktivno = false;
        Look(0, 0);
        brushAnim?.Clear();
        if (cetkaJedna is { } brush)
            Run(LerpBrushBackToPosition(brush));
    }

    /// <summary>Where a point of the screen lies from the middle of her eyes, in halves of her face; y up.</summary>
    (float X, float Y) FromFace(Vector2 screen)
    {
        var middle = painter.faceLayer.ToScreen(new(0, 42));
        return ((screen.X - middle.X) / 300, (middle.Y - screen.Y) / 300);
    }

    /// <summary>Her eyes follow the brush in hand.</summary>
    void Look(float x, float y)
    {
        var head = painter.headAnimator;
        switch (tool.ListKind)
        {
            case BeautyKinds.Shadow:
                head.SetFloat("pozicijaXSenka", Math.Clamp(x, -1, 1));
                head.SetFloat("pozicijaYSenka", Math.Clamp(y, -1, 1));
                break;
            case BeautyKinds.Blush:
                head.SetFloat("pozicijaXRumenilo", Math.Clamp(x, -1, 1));
                break;
            case BeautyKinds.Lipstick:
                head.SetFloat("pozicijaYRuz", Math.Clamp(y * 2, -2, 2));
                break;
        }
    }

    IEnumerable<Wait> LerpBrushBackToPosition(Node brush)
    {
        blockBrushes = true;
        var start = brush.Position;
        var startTilt = brush.Rotation;
        var home = carried.FromScreen(pocetnaPozCetka);
        yield return Wait.Over(
            GlideSeconds,
            t =>
            {
                var s = t * t * (3 - 2 * t);
                brush.Position = Vector2.Lerp(start, home, s);
                brush.Rotation = float.Lerp(startTilt, tool.HomeTilt, s);
            }
        );
        PutHome(brush);
        yield return SettleSeconds;
        blockBrushes = false;
    }

    /// <summary>The brush back in its row, in its slot, upright in its own tilt and touchable again.</summary>
    void PutHome(Node brush)
    {
        if (brush.Parent != podesiCetke.Node)
            podesiCetke.Node.Add(brush);
        if (brush.Get<RowItem>() is { } item)
            brush.Position = RowItem.SlotPosition(item.Kind, item.stanjeCetke);
        brush.Rotation = tool.HomeTilt;
        brush.Hit = HitShape.Box;
        if (tool.HidesPartWhileOut)
            HiddenPart(brush)?.Set(part => part.Shown = true);
    }

    /// <summary>A hint that shows twice for four seconds, after a wait.</summary>
    static IEnumerable<Wait> Pointer(Node hand, float first)
    {
        yield return first;
        hand.Shown = true;
        yield return 4f;
        hand.Shown = false;
        yield return 10f;
        hand.Shown = true;
        yield return 4f;
        hand.Shown = false;
    }

    void HideHands()
    {
        handPointer?.Cancel();
        if (tutorialHandPointer is { Shown: true })
            tutorialHandPointer.Shown = false;
    }
}
