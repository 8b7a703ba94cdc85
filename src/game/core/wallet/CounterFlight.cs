namespace Zulidance.Game;

/// <summary>A few coins or diamonds that fly from where they were won or spent into a counter on screen.</summary>
public static class CounterFlight
{
    const int Pieces = 3;
    const float Apart = 0.08f,
        Flying = 0.45f;

    /// <summary>From the start of the flight until the last piece lands.</summary>
    public const float Seconds = (Pieces - 1) * Apart + Flying;

    /// <param name="holder">The node that the pieces fly in, on the counter's camera.</param>
    /// <param name="landed">Runs as each piece lands.</param>
    public static void Fly(Node holder, Vector2 fromScreen, Vector2 toScreen, string icon, Action? landed = null)
    {
        var to = holder.FromScreen(toScreen);
        for (var i = 0; i < Pieces; i++)
        {
            var piece = holder.Add(Icon(icon, 72));
            piece.ScreenPosition = fromScreen + new Vector2((i - 1) * 40, 0);
            piece
                .Tween()
                .Then(i * Apart)
                .MoveTo(to, Flying, Ease.In)
                .Finally(() =>
                {
                    piece.Destroy();
                    landed?.Invoke();
                });
        }
    }
}
