/*
 * Translates the names that screens use for exits and videos into ad locations, and pays out a
 * watched video. ShowInterstitialAd checks purchases, switches and the scene-exit cap before it
 * asks AdsManager for an ad. PlayVideoAds stores the kind in tipVidea and asks for the video; when
 * the reward arrives, WatchedVideoAds reads tipVidea to decide what to pay. Three sources can take
 * part in a payout: its switch, the Payouts table and, by current scene, MiniGamePayouts. The
 * remaining methods set flags, time stamps and volume around an ad.
 */
namespace Zulidance.Game;

// Ads by place and by kind, and the payout of a watched video to the screen that asked for it.
public sealed partial class Communication
{
    /// <summary>The kind of the rewarded video last asked for: the one a reward pays.</summary>
    public string? tipVidea;

    /// <summary>
    /// Both hold values of Now. Starting at -100 counts as an ad shown 100 seconds before the game
    /// began, so a gap shorter than that is already over at the start.
    /// </summary>
    public float timeSiceLastAd = -100,
        timeSiceLastAdOnSceneExit = -100;

    /// <summary>Scene-exit interstitials still allowed in the present window of the cap.</summary>
    public int onSceneExitCounter;

    static float Now => Engine.Time.Unscaled;

    static AdsManager? Ads => AdsManager.Instance;

    /// <summary>
    /// Several exits share one location and so one ad. They keep separate names because
    /// ShowInterstitialAd tests a different switch for some of them. A new name needs an entry
    /// here, or it shows nothing.
    /// </summary>
    static readonly Dictionary<string, AdPlacementSettings.Location> InterstitialPlaces = new()
    {
        ["academy_exit"] = AdPlacementSettings.Location.ads_int_on_scene_change,
        ["hospital_exit"] = AdPlacementSettings.Location.ads_int_on_scene_change,
        ["beauty_salon_exit"] = AdPlacementSettings.Location.ads_int_on_scene_change,
        ["house_exit"] = AdPlacementSettings.Location.ads_int_on_scene_change,
        ["theatre_exit"] = AdPlacementSettings.Location.ads_int_on_scene_change,
        ["turn_off_lights"] = AdPlacementSettings.Location.ads_int_on_scene_change,
        ["level_up"] = AdPlacementSettings.Location.ads_int_on_level_up,
        ["mini_game_exit"] = AdPlacementSettings.Location.ads_int_mini_games_game_over,
        ["mini_game_next_lvl"] = AdPlacementSettings.Location.ads_int_mini_games_level_up,
    };

    /// <summary>
    /// Kinds may share a location and still pay differently: WheelOfFortune and SpinTheWheel both
    /// show the ads_rwv_spin_again video, but the first is paid through Payouts and the second in
    /// the switch of WatchedVideoAds.
    /// </summary>
    static readonly Dictionary<string, AdPlacementSettings.Location> VideoKinds = new()
    {
        ["HospitalPotion"] = AdPlacementSettings.Location.ads_rwv_hospital_potion,
        ["DressUp"] = AdPlacementSettings.Location.ads_rwv_dress_up,
        ["GetItemMakeUp"] = AdPlacementSettings.Location.ads_rwv_beauty_salon_make_up,
        ["SantaCostume"] = AdPlacementSettings.Location.ads_rwv_mini_games_double_reward,
        ["minigame"] = AdPlacementSettings.Location.ads_rwv_mini_games_double_reward,
        ["WheelOfFortune"] = AdPlacementSettings.Location.ads_rwv_spin_again,
        ["SpinTheWheel"] = AdPlacementSettings.Location.ads_rwv_spin_again,
        ["SkipSleep"] = AdPlacementSettings.Location.ads_rwv_skip_sleep,
        ["ToTiredDialog"] = AdPlacementSettings.Location.ads_rwv_skip_sleep,
        ["BalloonAds"] = AdPlacementSettings.Location.ads_rwv_flying_gift,
        ["shop"] = AdPlacementSettings.Location.ads_rwv_shop_coins,
        ["ResetTreningAcademy"] = AdPlacementSettings.Location.ads_rwv_ready_for_practice,
        ["ResetTrening"] = AdPlacementSettings.Location.ads_rwv_ready_for_practice,
        ["LevelUp"] = AdPlacementSettings.Location.ads_rwv_gift_living_room,
        ["DailyRewardVideo"] = AdPlacementSettings.Location.ads_rwv_gift_living_room,
        ["FoodShop"] = AdPlacementSettings.Location.ads_rwv_food_shop,
    };

    /// <summary>A payout: the object that owns it, its operation, the event logged after it.</summary>
    public sealed record Payout(string Owner, string Operation, string? Done);

    /// <summary>
    /// Keys are the kinds given to PlayVideoAds. SpinTheWheel, shop, BalloonAds and
    /// ResetTreningAcademy are missing because the switch in WatchedVideoAds pays them in full.
    /// GetItemMakeUp and ResetTrening have a null event here because that switch already logs
    /// theirs.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Payout> Payouts = new Dictionary<string, Payout>
    {
        ["HospitalPotion"] = new("HospitalController", "VideoWatchedFixAll", null),
        ["WheelOfFortune"] = new("SpinTheWheel_SPECIAL", "ResetStateAndWatchAgain", "rw_spin_again_done"),
        ["LevelUp"] = new("30.LevelUpDialog_ver2", "WatchedVideoForLevelUp", "rw_level_up_done"),
        ["ToTiredDialog"] = new("1.ToTiredDialog", "WatchedToTiredVideo", "rw_too_tired_done"),
        ["FoodShop"] = new("FoodShop", "WathedVideoAdForFood", "rw_food_done"),
        ["DressUp"] = new("DressUpLayout", "WatchedVideoForDressUp", "rw_dress_up_done"),
        ["SkipSleep"] = new("MainHomeController", "WatchedVideoForSkipSleep", "rw_skip_sleep_done"),
        ["GetItemMakeUp"] = new("1.GetDialog", "WatchedVideoForMakeUp", null),
        ["ResetTrening"] = new("25.TreningConditionsDialog", "SkipPrepForTrening_VideoWatched", null),
        ["DailyRewardVideo"] = new("31.DailyRewardDialog", "DailyRewardVideoWatched", "rw_daily_rwrd_done"),
        ["SantaCostume"] = new("37.SantaCostumeDialog", "SantaCostumeVideoWatched", "rw_Santa_Costume_done"),
    };

    /// <summary>The mini-games' double rewards, by scene: the object told, its message, the event.</summary>
    static readonly Dictionary<int, Payout> MiniGamePayouts = new()
    {
        [Scenes.LinePuzzle] = new("SelectLevelManualy", "OdgledaoVideoLinePuzzle", "rw_line_puzzle_double_rwrd_done"),
        [Scenes.BlockJump] = new("BlockJumpHolder", "OdgledaoVideoBlockJump", "rw_jump_game_double_rwrd_done"),
        [Scenes.GemChain] = new("MenuFailed", "OdgledaoVideoConncet", "rw_gem_chain_double_rwrd_done"),
        [Scenes.ColorFlip] = new("HolderColorFlip", "OdgledaoColorFlipVideo", "rw_color_flip_double_rwrd_done"),
    };

    public void ShowInterstitialAd(string arg, string interstitialLocation)
    {
        // Stands first so that a player with this key uses up nothing of the scene-exit allowance.
        if (PlayerPrefs.HasKey("BlockAds"))
            return;
        if (interstitialLocation is "academy_exit" or "hospital_exit" or "beauty_salon_exit" or "house_exit")
        {
            // The order matters: BlokadaReklamaOnSceneExit spends one of the allowed impressions
            // when it answers true, so it must not run while the switch is off.
            if (!Constants.ads_show_int_onSceneExit || !BlokadaReklamaOnSceneExit())
                return;
            // Stamped when the cap lets the request through, before it is known whether an ad
            // opens. The cap therefore measures requests.
            timeSiceLastAdOnSceneExit = Now;
        }
        // Names without an arm pass, among them mini_game_next_lvl and the scene exits already
        // judged above.
        var gated = interstitialLocation switch
        {
            "mini_game_exit" => !Constants.ads_show_int_onMiniGameExit,
            "theatre_exit" => !Constants.ads_show_int_AfterPerforming,
            "turn_off_lights" => !Constants.ads_show_int_onSleep,
            "level_up" => !Constants.ads_show_int_onLevelUp,
            _ => false,
        };
        if (gated)
            return;
        // A dictionary lookup throws on a null key, so null is replaced by an empty name, which
        // has no entry.
        if (InterstitialPlaces.TryGetValue(interstitialLocation ?? "", out var location))
            Ads?.ShowAdOnLocation(location, _ => { });
        Log.Info("ShowInterstitialAd " + arg);
        // Reached by every request that passed the gates, even if no ad was ready.
        // VratiDaMoguNotif sets the flag back to true.
        Constants.moguNotifikacije = false;
    }

    /// <summary>Lets N scene-exit interstitials through, then none until M minutes after the last.</summary>
    public bool BlokadaReklamaOnSceneExit()
    {
        // Example with 2 impressions and 3 minutes, and the last stamp at 400: a call at 500 is
        // refused, as 100 is not above 180. One at 600 refills the counter to 2, spends one and
        // passes, the next passes too, and then calls are refused until more than 180 seconds
        // after the latest stamp. In a new game the stamp of -100 opens the first window once Now
        // is past 80.
        if (onSceneExitCounter <= 0)
        {
            if (Now - timeSiceLastAdOnSceneExit > Constants.ads_frequencycap_int_onSceneExit_MIN * 60f)
                onSceneExitCounter = Constants.ads_frequencycap_int_onSceneExit_IMP;
            else
                return false;
        }
        onSceneExitCounter--;
        return true;
    }

    /// <summary>
    /// Starts a rewarded video. The kind chooses the place and later the payout, while
    /// firebaseLogID goes only into the name of the start event.
    /// </summary>
    public void PlayVideoAds(string? arg, string firebaseLogID)
    {
        Log.Info("PlayVideoAds " + arg);
        // Has to be set before the ad is shown, since the reward carries no kind of its own. Each
        // request overwrites it, including one with null or an unknown kind.
        tipVidea = arg;
        if (arg == "minigame")
            Constants.pustenVideoMiniIgre = true;
        // Takes both dialogs off the screen before the video. One that does not exist in the scene
        // is skipped.
        if (arg == "ResetTrening")
            foreach (var dialog in new[] { "PoorTreningDialog", "GoodTreningDialog" })
                Node.Find(dialog)?.Shown = false;
        Constants.moguNotifikacije = false;
        if (arg == "BalloonAds")
            FirebaseLog("rw_flying_gift_video_started");
        // "food" gives "rw_food_start". These events count requests, as they are logged before the
        // ad is asked for.
        FirebaseLog("rw_" + firebaseLogID + "_start");
        FirebaseLog("rewarded_all_start");
        if (arg is not null && VideoKinds.TryGetValue(arg, out var location))
            Ads?.ShowAdOnLocation(location, _ => { });
    }

    /// <summary>Pays the remembered kind: the owner screen's payout, then the events of the kind.</summary>
    public void WatchedVideoAds(string arg)
    {
        switch (tipVidea)
        {
            case "SpinTheWheel":
                // If both flags are set, eating wins and rw_full_done is logged; with neither,
                // just the common event below.
                if (Constants.spin_afterEating || Constants.spin_afterShower)
                    FirebaseLog(Constants.spin_afterEating ? "rw_full_done" : "rw_washed_done");
                Hub.Router.VideoWatched_SpinTheWheel();
                FirebaseLog("rw_spin_again_done");
                break;
            case "shop":
                // Logs coins or diamonds by the shop page flag, then uses the same router call as
                // the wheel and the balloon.
                FirebaseLog(Constants.coinsShop ? "rw_shop_coins_done" : "rw_shop_diamonds_done");
                Hub.Router.VideoWatched_SpinTheWheel();
                break;
            case "BalloonAds":
                Constants.spinFromFlyingGift = true;
                Hub.Router.VideoWatched_SpinTheWheel();
                FirebaseLog("rw_flying_gift_video_completed");
                FirebaseLog("rw_balloon_ad_done");
                break;
            // This kind and ResetTrening only log here; their actual payout follows from the
            // Payouts table below.
            case "GetItemMakeUp":
                FirebaseLog(Constants.makeUp_getDialog ? "rw_make_up_done" : "rw_nail_salon_done");
                break;
            case "ResetTrening":
                FirebaseLog("rw_training_pass_done");
                break;
            case "ResetTreningAcademy":
                FirebaseLog("rw_train_again_done");
                // The payout of this kind is the route to the Academy scene, so it needs no owner
                // object.
                LoaderMedium.Route(Scenes.Academy);
                break;
        }
        // Runs after the switch, not instead of it. The null test is needed because TryGetValue
        // throws on a null key.
        if (tipVidea is not null && Payouts.TryGetValue(tipVidea, out var payout))
        {
            // The owner is looked up by name at the time of the reward, so a renamed object or
            // operation must be changed in the table too.
            Node.Find(payout.Owner)?.Send(payout.Operation);
            if (payout.Done is { } done)
                FirebaseLog(done);
            if (tipVidea == "SantaCostume")
            {
                FlurryEventsHelper.DressUpVideoStarted_FlurryEvent(3, 27, finished: true, logCategory: 3);
                FirebaseLog(
                    PlayerPrefs.HasKey("SkipedSantaCostumeFirstTime")
                        ? "xms_dress_rw_done_every_other_time"
                        : "xms_dress_rw_done_first_time"
                );
            }
        }
        // Chosen by the scene in which the reward arrives, not by tipVidea, so this is an addition
        // to whatever the kind itself has paid.
        if (MiniGamePayouts.TryGetValue(Engine.World.Scene, out var miniGame))
        {
            Node.Find(miniGame.Owner)?.Send(miniGame.Operation);
            // The ! holds because all four entries of MiniGamePayouts name an event; a new entry
            // must do so too.
            FirebaseLog(miniGame.Done!);
            FirebaseLog("rw_mini_games_double_rwrd_done");
        }
        // From here on the steps apply to every reward, whatever its kind, even when nothing above
        // matched.
        Node.Get<WatchedVideoEventHelper>()?.RegisterWatchedAdd();
        LogToBoth("rewarded_all_done");
    }

    public void CheckVideoAds(string arg) => Constants.imaVideoReklame = Constants.imaVideoReklame_DressUp = true;

    public void CheckedVideoAds(string arg) => CheckVideoAds(arg);

    /// <summary>"prikazan": an interstitial is on screen, and the back key waits for it.</summary>
    public void ChartboostShown(string arg) => Constants.Chartboost = arg == "prikazan";

    /// <summary>
    /// Starts the interval that VremenskaBlokadaReklama measures.
    /// </summary>
    public void PrikazaoInterstitialReklamu(string arg) => timeSiceLastAd = Now;

    public void PrikazaoInterstitialReklamuOnSceneExit() => timeSiceLastAdOnSceneExit = Now;

    /// <summary>
    /// True means the interval is over. With time_between_ads at 60 and the last stamp at 100, it
    /// is false up to and including 160 and true after that.
    /// </summary>
    public bool VremenskaBlokadaReklama() => Now - timeSiceLastAd > Constants.time_between_ads;

    /// <summary>
    /// Shows nothing itself: without the BlockAds key it clears moguNotifikacije, as the other
    /// paths to an ad do.
    /// </summary>
    public void ReklamePosleChartboost(string arg)
    {
        if (PlayerPrefs.HasKey("BlockAds"))
            Log.Info("Ads are blocked: " + arg);
        else
        {
            Log.Info("Ads may run: " + arg);
            Constants.moguNotifikacije = false;
        }
    }

    public void VratiDaMoguNotif() => Constants.moguNotifikacije = true;

    /// <summary>
    /// Needs the flag and all three texts; a single empty text is enough for false.
    /// </summary>
    public bool ProveriDaLiImaNativeInterstitial() =>
        Constants.imaNativeAdInterstitial
        && Constants.adtitleInterstitial != ""
        && Constants.adCalltoActionInterstitial != ""
        && Constants.adDescriptionInterstitial != "";

    public void TurnOffMusicForVideoAds(string arg)
    {
        // TurnOnMusicAfterVideoAds makes the same test, so with muzika false this pair leaves the
        // volume as it is.
        if (Constants.muzika)
            Engine.Audio.MasterVolume = 0;
    }

    public void TurnOnMusicAfterVideoAds(string arg)
    {
        if (Constants.muzika)
            Engine.Audio.MasterVolume = 1;
    }

    public void IDFACheckedLoadAds(string arg)
    {
        // Without a scene that has created an AdController there is nothing to start, and the call
        // just logs.
        AdController._instance?.InitializeAdsWithDelay();
        Log.Info("IDFACheckedLoadAds " + arg);
    }

    public void AllowOpenAppAds(string arg) { }
}
