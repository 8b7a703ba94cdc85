/*
 * Drives the services hub through a running game and checks what it leaves behind in constants,
 * stored preferences, log files and the node tree. A typical test writes service settings, starts
 * the hub, lets game time pass, then calls the hub and reads the outcome. Time moves only when a
 * test waits, so the waits are part of what is asserted. The cap parser is the exception, called
 * directly without a start.
 */
namespace Zulidance.Tests;

public sealed class HubTests : GameTest
{
    /// <summary>
    /// The hub exists only once StartHub has run; the null-forgiving mark checks nothing, so using
    /// this earlier fails with a null reference.
    /// </summary>
    static Communication Hub => Zulidance.Game.Hub.Services!;

    /// <summary>
    /// A log that was never written reads as empty text, so a test can assert that something is
    /// absent without first checking for the file.
    /// </summary>
    string Logged(string file) =>
        File.Exists(Path.Join(DataFolder, file)) ? File.ReadAllText(Path.Join(DataFolder, file)) : "";

    /// <summary>
    /// Settings have to be in place before the hub starts, since it reads them on the way up. The
    /// two seconds leave room for remote values and ads to settle before anything is asserted.
    /// </summary>
    void Start(string? settings = null)
    {
        if (settings is not null)
            UseSettings(settings);
        StartHub();
        Game.Wait(2);
    }

    /// <summary>
    /// The second start offers 9000 coins to a player who already has a balance. 4000 less 1000
    /// spent must stay 3000, which differs from both remote amounts, so a repeated gift would show.
    /// </summary>
    [Fact]
    public void Remote_values_stand_over_the_defaults_and_the_start_balance_is_given_once()
    {
        Start(
            """{ "remote": { "start_ballance_coins": 4000, "ads_frequencycap_int_onSceneExit": "2_imps-5_minutes", "user_country": "us" } }"""
        );
        // The text "2_imps-5_minutes" is split into 2 impressions and 5 minutes.
        Assert.Equal(
            (2, 5),
            (Constants.ads_frequencycap_int_onSceneExit_IMP, Constants.ads_frequencycap_int_onSceneExit_MIN)
        );
        // The settings don't name this flag, so it shows a default surviving next to remote
        // values, as do the 150 diamonds below.
        Assert.True(Constants.ads_show_int_AfterPerforming);
        Assert.True(Constants.buyerCountry);
        Assert.Equal((4000, 150), (Constants.brojKoina, Constants.brojDijamanata));

        UltimateController._instance.coinsController.IncreaseNumberOfCoins(-1000);
        Hub.SetABTest("btest");
        UseSettings("""{ "remote": { "start_ballance_coins": 9000 } }""");
        StartHub();
        Game.Wait(2);
        Assert.Equal((3000, 150), (Constants.brojKoina, Constants.brojDijamanata));
    }

    /// <summary>
    /// Being offline and having a failing remote service must end alike: built-in balance, ads
    /// running, and the group event logged.
    /// </summary>
    [Theory]
    [InlineData("""{ "online": false }""")]
    [InlineData("""{ "fail": ["remote"] }""")]
    public void Without_remote_settings_the_first_start_still_gets_its_balance(string settings)
    {
        Start(settings);
        Assert.Equal((2500, 150), (PlayerPrefs.GetInt("Coins"), PlayerPrefs.GetInt("Diamonds")));
        Assert.True(AdsManager.Instance!.IsInitialized);
        // Single fails on two matches as well as on none, so this also proves the event isn't
        // logged twice.
        Assert.Single(Logged("analytics.log").Split('\n'), line => line.EndsWith("event User_A"));
    }

    /// <summary>
    /// A string where a flag is expected and a flag where a number is expected leave the defaults
    /// of true and 1. The valid 300 beside them is still taken, so one bad value doesn't discard
    /// the rest.
    /// </summary>
    [Fact]
    public void A_remote_value_of_the_wrong_kind_is_left_out_and_the_ads_still_start()
    {
        Start("""{ "remote": { "ads_show_int_onSleep": "yes", "notif_2": true, "start_ballance_diamonds": 300 } }""");
        Assert.True(Constants.ads_show_int_onSleep);
        Assert.Equal(1, Constants.notif_2_hungry);
        Assert.Equal(300, Constants.brojDijamanata);
        Assert.True(AdsManager.Instance!.IsInitialized);
    }

    /// <summary>
    /// Covers negative balances, a placement whose flag is a string, and a placement that is a list
    /// instead of an object. The placement is JSON carried inside a JSON string, hence the escaped
    /// quotes.
    /// </summary>
    [Theory]
    [InlineData("""{ "remote": { "start_ballance_coins": -5, "start_ballance_diamonds": -1 } }""")]
    [InlineData("""{ "remote": { "placement_ads_rwv_flying_gift": "{\"isEnabled\": \"yes\"}" } }""")]
    [InlineData("""{ "remote": { "placement_ads_rwv_flying_gift": "[1, 2]" } }""")]
    public void A_start_balance_or_an_ad_placement_out_of_shape_still_gives_the_built_in_start_balance(string settings)
    {
        Start(settings);
        Assert.Equal((2500, 150), (PlayerPrefs.GetInt("Coins"), PlayerPrefs.GetInt("Diamonds")));
        Assert.True(AdsManager.Instance!.IsInitialized);
    }

    [Fact]
    public void A_file_where_the_photos_folder_belongs_costs_the_photos_and_not_the_game()
    {
        // A file already holding the folder's name makes it impossible to create that directory.
        // It must be there before the start for the game to meet it.
        File.WriteAllText(Path.Join(DataFolder, PhotoFiles.Folder), "not a folder");
        Start();
        UltimateController._instance.screenShotController.TakeScreenShot();
        Game.Wait(2);
        Assert.False(PhotoFiles.Exists(1));
    }

    /// <summary>
    /// In "2-45" the 45 ends the text and is not reported, while in "1_imps-2_minutes" the 2 is
    /// followed by more text and counts. 99999999999 doesn't fit an int, so impressions go
    /// unreported, yet the 4 minutes are still read.
    /// </summary>
    [Theory]
    [InlineData("1_imps-2_minutes", 1, 2)]
    [InlineData("3_imps-30_minutes", 3, 30)]
    [InlineData("5_imps", 5, -1)]
    [InlineData("2-45", 2, -1)]
    [InlineData("99999999999_imps-4_minutes", -1, 4)]
    public void A_cap_reads_impressions_first_and_ignores_a_number_at_the_very_end(
        string text,
        int impressions,
        int minutes
    )
    {
        // The parser answers through two callbacks. A value still at -1 means its callback was
        // never called.
        var (read, readMinutes) = (-1, -1);
        FirebaseSve.GetSplitString(text, n => read = n, n => readMinutes = n);
        Assert.Equal((impressions, minutes), (read, readMinutes));
    }

    [Fact]
    public void A_rewarded_video_pays_once_after_five_seconds_and_nothing_when_closed_sooner()
    {
        Start();
        var paid = 0;
        // The payout arrives as a message to the node named in the PlayVideoAds call. The spelling
        // of the message is part of the contract and must match exactly.
        Show(new Node("FoodShop")).Listen("WathedVideoAdForFood", _ => paid++);

        Hub.PlayVideoAds("FoodShop", "food");
        Game.Wait(0.5);
        // While the video plays the flag is up and the game is silent; both must be undone on
        // closing, even without a reward.
        Assert.True(Constants.Chartboost);
        Assert.Equal(0f, Engine.Audio.MasterVolume);
        // Together with the half second before, this closes the video at four seconds, short of
        // the five it needs.
        Game.Wait(3.5);
        Game.Tap("OverlayCloseButton");
        // Runs past the five-second mark, so a reward timer that outlived the closed video would
        // be caught here.
        Game.Wait(1.5);
        Assert.Equal(0, paid);
        Assert.False(Constants.Chartboost);
        Assert.Equal(1f, Engine.Audio.MasterVolume);
        Assert.True(Constants.moguNotifikacije);

        Hub.PlayVideoAds("FoodShop", "food");
        // The reward is paid at five seconds while the overlay is still open. Confirming
        // afterwards must not pay a second time.
        Game.Wait(5.5);
        Assert.Equal(1, paid);
        Game.Tap("OverlayConfirmButton");
        Game.Wait(1.5);
        Assert.Equal(1, paid);
        Assert.Contains("event rewarded_all_done", Logged("analytics.log"));
        Assert.Contains("event rw_food_done", Logged("analytics.log"));
    }

    [Fact]
    public void Scene_exit_interstitials_keep_to_their_cap_and_stop_for_good_after_a_purchase()
    {
        Start();
        // Asks for an interstitial and reports whether the overlay came up at once. It closes what
        // it opened, so the next call can't mistake an old overlay for a new one.
        bool Shown()
        {
            Hub.ShowInterstitialAd("exit", "house_exit");
            var shown = Node.Find("ServicesOverlay") is not null;
            Game.Wait(0.2);
            if (shown)
                Game.Tap("OverlayCloseButton");
            Game.Wait(0.2);
            return shown;
        }

        // Subtracting the time already elapsed makes these waits land on absolute moments. The
        // requests fall at about 31, 120 and 156 seconds: 89 seconds after the first showing is
        // refused, 125 seconds after it is granted.
        Game.Wait(30 - Engine.Time.Unscaled);
        Game.Wait(1);
        Assert.True(Shown());
        Game.Wait(120 - Engine.Time.Unscaled);
        Assert.False(Shown());
        Game.Wait(156 - Engine.Time.Unscaled);
        Assert.True(Shown());
        Hub.InAppBought("DiamondsPackage1");
        // 200 seconds is longer than the gap that was enough above, so this refusal comes from the
        // purchase and not from the cap.
        Game.Wait(200);
        Assert.False(Shown());
    }

    /// <summary>
    /// An unknown product grants no diamonds but still switches interstitials off, and its null
    /// event name skips the log check.
    /// </summary>
    [Theory]
    [InlineData("DiamondsPackage1", 100, "Inapp_100_diamonds_1_99_purchased")]
    [InlineData("DiamondsPackage3", 580, "Inapp_580_diamonds_9_99_purchased")]
    [InlineData("DiamondsPackage5", 5000, "Inapp_5000_diamonds_49_99_purchased")]
    [InlineData("SpecialOfferDijamanti", 1500, "Inapp_special_offer_4_99_purchased")]
    [InlineData("SmartPlayer1", 300, "Inapp_smart_player_one_1_99_purchased")]
    [InlineData("VipPlayer", 5000, "Inapp_buyers_special_offer_24_99_purchased")]
    [InlineData("Unknown", 0, null)]
    public void A_purchase_grants_its_diamonds_and_switches_interstitials_off(
        string kind,
        int diamonds,
        string? eventName
    )
    {
        Start();
        // An odd amount in the shop table would show up as 7 diamonds instead of the 100 expected
        // of the first package if the grant were read from there.
        Constants.dobitakDiamondsShop[0] = 7;
        var before = Constants.brojDijamanata;
        Hub.InAppBought(kind);
        Assert.Equal(before + diamonds, Constants.brojDijamanata);
        Assert.True(PlayerPrefs.HasKey("BlockAds"));
        if (eventName is not null)
            Assert.Contains("event " + eventName, Logged("analytics.log"));
    }

    [Fact]
    public void A_high_value_buyer_names_the_product_and_loses_all_ads()
    {
        // The flags are set after the start, because starting the hub derives the buyer country
        // from its settings.
        Start();
        (Constants.highLtvDevice, Constants.buyerCountry) = (true, true);
        Hub.InAppBought("DiamondsPackage3");
        Assert.True(PlayerPrefs.HasKey("BlockAllAds") && PlayerPrefs.HasKey("BuyerCountryBoughtInApp"));
        Assert.Contains("event Inapp_high_ltv_world__purchased InApp_Name=bag_of_diamonds", Logged("analytics.log"));
        Assert.Contains("event Inapp_high_ltv_buyer__purchased InApp_Name=bag_of_diamonds", Logged("analytics.log"));
    }

    /// <summary>
    /// With no theatre node around, the purchase has nobody to tell, so it must be kept in storage
    /// and survive the restart.
    /// </summary>
    [Fact]
    public void All_dance_moves_bought_away_from_the_theatre_wait_for_it_even_across_a_restart()
    {
        Start();
        Hub.BoughtNonConsumableInApp("AllMoves");
        Restart();
        StartHub();
        var unlocked = 0;
        Show(new Node("TheatreController")).Listen("TheatreSpecialOfferBought", _ => unlocked++);
        // The first call delivers the pending purchase and uses it up; the second must find
        // nothing left.
        Communication.ApplyPendingAllMoves();
        Communication.ApplyPendingAllMoves();
        Assert.Equal(1, unlocked);
    }

    [Fact]
    public void A_review_that_isnt_there_leads_to_the_games_own_rating_dialog()
    {
        Start();
        Hub.NativeRateGameDialog();
        Game.Wait(0.5);
        Assert.Equal(DialogSlot.Rate1, UltimateController._instance.dialogController.OpenSlot);
    }

    [Theory]
    [InlineData("""{ }""", true)]
    [InlineData("""{ "fail": ["feedback"] }""", false)]
    public void Feedback_is_counted_as_sent_only_when_it_was_handed_over(string settings, bool sent)
    {
        Start(settings);
        // The blank message that follows is sent in the same run, and the checks look only for the
        // written one.
        Rate3Dialog.SendEmail("More tutus, please");
        Rate3Dialog.SendEmail("  ");
        Game.Wait(0.5);
        Assert.Equal(sent, Logged("analytics.log").Contains("Rate_feedback_sent"));
        Assert.Equal(sent, Logged("feedback.log").Contains("text=More tutus, please"));
        // Feedback must not carry the name of the machine it was written on.
        Assert.DoesNotContain(Environment.MachineName, Logged("feedback.log"));
    }

    /// <summary>
    /// Storing reports success by its return value and keeps the text unchanged under its key. A
    /// document without rates, or text that is no JSON, returns false and is not stored.
    /// </summary>
    [Theory]
    [InlineData("""{ "rates": { "USD": 1.08, "EUR": 1 } }""", true)]
    [InlineData("""{ "prices": {} }""", false)]
    [InlineData("not json", false)]
    public void Only_a_rates_document_is_kept(string document, bool kept)
    {
        Start();
        Assert.Equal(kept, CurrencyConversationHelper.StoreJsonInMemory(document));
        Assert.Equal(kept, PlayerPrefs.GetString(CurrencyConversationHelper.DocumentKey) == document);
    }

    /// <summary>
    /// 0.6 passes three floors at once, ending with ltv_00050. The further 0.1 must add no fourth
    /// line and repeat none of the three.
    /// </summary>
    [Fact]
    public void Earnings_fire_each_floor_once_in_order()
    {
        Start();
        UserEarningsController.addNewUserEarningsEvent!(0.6f, true);
        UserEarningsController.addNewUserEarningsEvent!(0.1f, false);
        var floors = Logged("analytics.log").Split('\n').Where(line => line.Contains("event ltv_00")).ToList();
        Assert.Equal(3, floors.Count);
        Assert.EndsWith("ltv_00050", floors[2]);
    }

    [Theory]
    [InlineData("ads")]
    [InlineData("analytics")]
    [InlineData("notifications")]
    [InlineData("pages")]
    [InlineData("permissions")]
    public void A_failing_service_fails_cleanly(string service)
    {
        // With two dollar signs only doubled braces interpolate, so the single braces remain part
        // of the JSON.
        Start($$"""{ "fail": ["{{service}}"] }""");
        Hub.PlayVideoAds("FoodShop", "food");
        Hub.FirebaseLog("something");
        ServicesSettings.Open(ServicesSettings.Current.faq);
        PermissionsController.RequestUserPermission("android.permission.RECORD_AUDIO");
        Game.Wait(1);
        // Depending on which service fails an overlay may or may not be open, so closing it is
        // conditional.
        if (Node.Find("ServicesOverlay") is not null)
            Game.Tap("OverlayCloseButton");
        Game.Minimise(600);
        Game.Wait(1);
        // The event must be missing exactly when analytics is the failing service, so other
        // failures may not cost the log.
        Assert.Equal(service == "analytics", !Logged("analytics.log").Contains("something"));
        Assert.Empty(Engine.Service<INotifications>().Pending);
    }
}
