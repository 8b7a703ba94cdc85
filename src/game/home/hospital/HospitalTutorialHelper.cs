namespace Zulidance.Game;

/// <summary>The exam's hints: a hand that carries the next tool from the tray to where it helps her.</summary>
public sealed class HospitalTutorialHelper : Component
{
    public required Node[] hospitalTutorials;

    Job? pending;

    /// <summary>After a delay, shows the hint of that number alone; a number the list lacks shows nothing.</summary>
    public void ShowTutorial(float delay, int hint)
    {
        pending?.Cancel();
        pending = After(
            delay,
            () =>
            {
                TurnOffAllTutorials();
                if (hint >= 0 && hint < hospitalTutorials.Length)
                    hospitalTutorials[hint].Shown = true;
            }
        );
    }

    public void CancelTutorial()
    {
        TurnOffAllTutorials();
        pending?.Cancel();
    }

    public void TurnOffAllTutorials()
    {
        foreach (var hint in hospitalTutorials)
            hint.Shown = false;
    }
}

/// <summary>Glides a hand, again and again, from a tool on the tray to the place on her that it treats.</summary>
public sealed class HintPath(Node from, Func<Node> to) : Component
{
    protected override void OnEnabled() => Run(Glide());

    IEnumerable<Wait> Glide()
    {
        var hand = Node.Children[0];
        while (true)
        {
            hand.Alpha = 0;
            Node.ScreenPosition = from.ScreenPosition;
            yield return Wait.Over(0.25f, t => hand.Alpha = t);
            yield return 0.3f;
            var start = Node.Position;
            yield return Wait.Over(
                1.2f,
                t => Node.Position = Vector2.Lerp(start, Node.Parent!.FromScreen(Target), Ease.Smooth.At(t))
            );
            yield return 0.5f;
            yield return Wait.Over(0.3f, t => hand.Alpha = 1 - t);
            yield return 0.3f;
        }
    }

    Vector2 Target =>
        to() is var mark && mark is BoneLayer && mark.Children.Count > 0
            ? mark.Children[0].ScreenPosition
            : mark.ScreenPosition;
}
