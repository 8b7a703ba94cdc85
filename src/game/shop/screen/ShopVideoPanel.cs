namespace Zulidance.Game;

/// <summary>
/// A panel of the shop's video, above or below the packs. While the videos of the window are spent it counts down
/// to the next one in place of its button.
/// </summary>
public sealed class ShopVideoPanel : Component
{
    public bool upper;

    /// <summary>Whether this panel is the one the player's country gets.</summary>
    public bool placed;

    public Node watch = null!,
        waiting = null!;
    public Label wait = null!;

    readonly Countdown refill = new();

    /// <summary>Offers the video, or, given the seconds to wait, counts them down.</summary>
    public void Waiting(double? seconds)
    {
        watch.Shown = seconds is null;
        waiting.Shown = seconds is not null;
        if (seconds is not { } left)
            refill.Stop();
        else if (!refill.Running)
            refill.To(Engine.Clock.GetUtcNow().AddSeconds(left));
        Show();
    }

    protected override void OnFrame()
    {
        if (!refill.Running)
            return;
        Show();
        if (refill.Ended())
            Waiting(null);
    }

    void Show() => wait.Text = refill.Text(spaced: false);
}
