namespace Zulidance.Platform;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    AppOpen,
}

/// <summary>What happens to an ad. A rewarded ad reports <see cref="Rewarded"/> before it closes, or never.</summary>
public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opened,
    Closed,
    FailedToShow,
    Rewarded,
    Paid,
}

/// <summary>How an ad is requested: for a child, or with a ceiling on its content.</summary>
public sealed record AdRequestSettings(bool ChildDirected, string? MaxContentRating);

/// <param name="ValueMicros">For <see cref="AdEvent.Paid"/>: what the showing earned, in millionths.</param>
/// <param name="Precision">For <see cref="AdEvent.Paid"/>: how sure the network is of that value.</param>
public sealed record AdReport(
    AdEvent Event,
    long ValueMicros = 0,
    string Currency = "USD",
    string Network = "",
    string Precision = "Estimated"
);

/// <summary>One ad of one unit, from loading to closing.</summary>
public interface IAd
{
    void Load();

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>Ads on the game's screen. Every report comes on a later frame, on the main thread.</summary>
public interface IAds
{
    void Initialize(AdRequestSettings settings, Action done);

    IAd Create(string unitId, AdFormat format, Action<AdReport> report);
}
