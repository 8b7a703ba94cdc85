/*
 * Plays ads as banners and sheets on the overlay, and tells the game what happened through the
 * callback given to Create. Load posts Loaded or FailedToLoad. Show puts up a banner, or opens a
 * sheet, posts Opened and a Paid of zero, and leaves Closed to run when the sheet goes. A rewarded
 * sheet also carries a Countdown, which posts Rewarded when its time is up. The `playing` flag
 * lives in LocalAds, so a sheet of one unit holds back those of the others, while banners pass it
 * by.
 */
using static Zulidance.Game.Kit;

namespace Zulidance.Desktop;

/// <summary>
/// Ads of our own: a card with a ballet tip that says it stands in for an ad. A rewarded one pays once its
/// <see cref="RewardSeconds"/> are up; closing it sooner pays nothing.
/// </summary>
sealed class LocalAds(Settings settings, ServicesOverlay overlay) : IAds
{
    public const float RewardSeconds = 5;

    bool Fails => settings.Fails("ads");

    ServicesOverlay Overlay => overlay;

    /// <summary>A video is on screen: a second request, as from a double tap, shows and pays nothing more.</summary>
    bool playing;

    public void Initialize(AdRequestSettings request, Action done)
    {
        Log.Info(
            $"Local ads for {(request.ChildDirected ? "a child" : "rating " + (request.MaxContentRating ?? "any"))}"
        );
        // Answers even when "ads" is set to fail: the failure shows at Load.
        LocalServices.Answer(done);
    }

    public IAd Create(string unitId, AdFormat format, Action<AdReport> report) =>
        new LocalAd(this, unitId, format, report);

    /// <summary>
    /// The report is posted, so the caller of Load or Show finishes its own work before the
    /// callback runs.
    /// </summary>
    static void Tell(Action<AdReport> report, AdEvent happening) =>
        LocalServices.Answer(() => report(new(happening, Network: "LocalAds")));

    static string Tip() => Engine.Whimsy.OneOf(Texts.AdTips).Value;

    sealed class LocalAd(LocalAds ads, string unitId, AdFormat format, Action<AdReport> report) : IAd
    {
        ServicesOverlay.Sheet? sheet;
        Node? banner;

        public void Load() => Tell(report, ads.Fails ? AdEvent.FailedToLoad : AdEvent.Loaded);

        public void Show()
        {
            if (format == AdFormat.Banner)
            {
                // The old banner goes first, since the field is about to lose the only reference
                // kept here to it.
                banner?.Destroy();
                banner = ads.Overlay.Banner(Texts.AdBanner.Filled(Tip()));
                return;
            }
            if (ads.playing)
            {
                Log.Info("The stand-in ad of " + unitId + " waits: another is on screen");
                return;
            }
            // Held from here until Closed, which alone clears it.
            ads.playing = true;
            Log.Info("Showing the stand-in ad of " + unitId);
            var rewarded = format == AdFormat.Rewarded;
            Hub.Services?.ChartboostShown("prikazan");
            Hub.Services?.TurnOffMusicForVideoAds("arg");
            var card = Group(
                "",
                Picture("services/ad-tip").At(0, -170),
                Text(Texts.AdStandsIn, 40, 760).Colored(Palette.SoftInk).At(0, 60),
                Text(Tip(), 50, 780, 200).At(0, 190)
            );
            var height = rewarded ? 1140f : 900f;
            // The collect action is empty because Countdown reports the reward, not the press of
            // the button.
            sheet = ads.Overlay.Open(
                Texts.AdTitle,
                card.At(0, rewarded ? -80 : 0),
                height,
                Closed,
                rewarded ? (Texts.AdCollect, () => { }) : null
            );
            if (rewarded)
            {
                sheet.Confirm!.Shown = false;
                card.Add(Text("", 46, 700).At(0, 340).As(out var countdown));
                card.With(new Countdown(countdown, sheet.Confirm, () => Tell(report, AdEvent.Rewarded)));
            }
            Tell(report, AdEvent.Opened);
            LocalServices.Answer(() => report(new(AdEvent.Paid, 0, "USD", "LocalAds")));
        }

        public void Hide() => banner?.Destroy();

        public void Destroy()
        {
            Hide();
            sheet?.Dismiss();
        }

        void Closed()
        {
            sheet = null;
            // Freed before Closed is reported, so a handler may show the next ad at once.
            ads.playing = false;
            Hub.Services?.ChartboostShown("zatvoren");
            Hub.Services?.TurnOnMusicAfterVideoAds("arg");
            Hub.Services?.VratiDaMoguNotif();
            Tell(report, AdEvent.Closed);
        }
    }

    /// <summary>Counts the seconds of play to the reward, whatever the game's time scale.</summary>
    sealed class Countdown(Label label, Node collect, Action rewarded) : Component
    {
        float elapsed;
        bool paid;

        protected override void OnFrame()
        {
            if (paid)
                return;
            elapsed += GameTime.Step;
            // Rounded up: at 0.5 seconds 4.5 are left and 5 is shown; at 4.2 it is 1.
            var left = (int)MathF.Ceiling(RewardSeconds - elapsed);
            label.Text = Texts.AdRewardIn.Filled(Math.Max(left, 0));
            // Summed float steps may end a hair short: 4.99995 plus the margin is 5.00005, so it
            // counts as five seconds.
            if (elapsed + 1e-4f < RewardSeconds)
                return;
            paid = true;
            label.Text = Texts.AdRewardEarned.Value;
            collect.Shown = true;
            rewarded();
        }
    }
}
