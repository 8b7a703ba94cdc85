namespace Zulidance.Game;

// The video that spins the wheel: where it shows, and its wait once the half hour's videos are spent.
public sealed partial class Shop
{
    /// <summary>Checks whether a video is ready to play, and shows the video where it is placed.</summary>
    void CheckVideoAds()
    {
        videoReady = AdsManager.Instance?.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_shop_coins) == true;
        ShowVideo();
        Hub.Services?.CheckVideoAds("ostalo");
    }

    bool videoReady;

    /// <summary>The video above the packs in a buyer country, below them elsewhere; none while ads are off.</summary>
    public void SetUIForLTVDevices()
    {
        foreach (var panel in VideoPanels)
            panel.placed = !Constants.blockAllAds && panel.upper != Constants.buyerCountry;
        ShowVideo();
        cheapestInAppPackage.Shown = true;
    }

    /// <summary>
    /// A placed panel offers the video while one is ready, and counts down to the next while the window's videos are
    /// spent. The video spins the wheel, so without a wheel in the game there is none.
    /// </summary>
    void ShowVideo()
    {
        var wheel = UltimateController._instance.fullScreenController.Has(ScreenSlot.SpinTheWheel);
        var spent = videoCap.Spent;
        foreach (var panel in VideoPanels)
        {
            panel.Node.Shown = wheel && panel.placed && (videoReady || spent);
            panel.Waiting(spent ? videoCap.SecondsToRefill : null);
        }
    }
}
