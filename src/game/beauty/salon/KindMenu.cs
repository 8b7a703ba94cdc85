/*
 * Switches between make-up panels by tap. Each frame OnFrame reads the finger, and a release on
 * the button where the press began calls UpaliVrstu with that button's place in Kinds. The same
 * number picks the panel and its marker, so the three arrays must keep one order.
 */
namespace Zulidance.Game;

/// <summary>
/// A small menu of four make-up kinds, each button showing its panel and marker. Its back key asks the painter to
/// keep the strokes so far, and does not leave the screen.
/// </summary>
public sealed class KindMenu : Component, IBackHandler
{
    public static class Buttons
    {
        public const string Shadow = "SenkaDugme",
            Blush = "RumeniloDugme",
            Lipstick = "RuzDugme",
            Powder = "PuderDugme";
    }

    /// <summary>
    /// The place here is the kind: "RuzDugme" is at 2, so it shows vrsteSminke[2].
    /// </summary>
    static readonly string[] Kinds = [Buttons.Shadow, Buttons.Blush, Buttons.Lipstick, Buttons.Powder];

    public required FacePainter painter;
    public required Node[] vrsteSminke;
    public required Node[] aktivnoObelezi;
    public Node? heroinePlacement;

    Gesture? finger;

    Gesture Finger => finger ??= new(Gesture.Anywhere);

    protected override void OnCreated() => UpaliVrstu(0);

    protected override void OnEnabled()
    {
        if (heroinePlacement is not null)
            (heroinePlacement.Position, heroinePlacement.Scale) = (Vector2.Zero, Vector2.One);
    }

    public void UpaliVrstu(int kind)
    {
        for (var i = 0; i < vrsteSminke.Length; i++)
        {
            vrsteSminke[i].Shown = i == kind;
            // There may be fewer markers than panels; a panel beyond the last marker shows without
            // one.
            if (i < aktivnoObelezi.Length)
                aktivnoObelezi[i].Shown = i == kind;
        }
    }

    public void OnBack() => painter.SacuvajNaKraju();

    protected override void OnFrame()
    {
        switch (Finger.Read())
        {
            case Gesture.Phase.Down:
                Finger.Squash();
                break;
            case Gesture.Phase.Released:
                // Both are read before Forget ends the press. Sliding off to another button
                // changes nothing, and a name not in Kinds gives -1 and is ignored.
                var pressed = Finger.Pressed();
                var under = Finger.Under();
                Finger.Forget();
                if (pressed is not null && pressed == under && Array.IndexOf(Kinds, pressed.Name) is var kind and >= 0)
                    UpaliVrstu(kind);
                break;
        }
    }
}
