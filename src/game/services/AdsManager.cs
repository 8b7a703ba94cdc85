namespace Zulidance.Game;

/// <summary>The ad placements. Screens ask whether a video is ready before they offer one.</summary>
public sealed class AdsManager : Component
{
    public static AdsManager? Instance { get; private set; }

    /// <summary>Whether a video is loaded at that location.</summary>
    public bool IsAdReadyOnLocation(int location) => false;

    protected override void OnCreated() => Instance = this;
}
