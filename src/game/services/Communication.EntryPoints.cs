/*
 * Gathers the hub's entry points for start-up, notifications, permissions, social pages, mini-game
 * scores, saving and rating. Most turn a string or a number into flags in Constants or keys in
 * PlayerPrefs that other code reads later, and the rest pass the call on to a service or to
 * Hub.Router. At start, LoadMainSceneFromHost sets the language and then activates the game,
 * guarded by startedLoadingScene. Several methods take an argument that they ignore, so callers
 * can't influence them through it.
 */
namespace Zulidance.Game;

// What other screens call on the hub by name.
public sealed partial class Communication
{
    /// <summary>The test group, sent once. It never touches a balance that was already given.</summary>
    public void SetABTest(string group)
    {
        // The marker key decides, not the argument: once it exists, the group passed in is ignored
        // and the stored one is restored.
        if (PlayerPrefs.HasKey("SettingABTest"))
        {
            var stored = PlayerPrefs.GetString(StartBalance.TestGroupKey, "atest");
            // Or-assignment only ever switches a flag on, so a group that was already set in this
            // run stays set.
            Constants.ATest |= stored == "atest";
            Constants.BTest |= stored == "btest";
        }
        else
        {
            PlayerPrefs.SetString("SettingABTest", "ssss");
            // Another name, such as "ctest", sets neither flag and gives no balance here, yet it
            // is stored below, so later calls match neither group.
            if (group is "atest" or "btest")
            {
                (group == "atest" ? ref Constants.ATest : ref Constants.BTest) = true;
                StartBalance.Apply(StartBalance.Coins, StartBalance.Diamonds, group);
            }
            PlayerPrefs.SetString(StartBalance.TestGroupKey, group);
        }
        // Runs on both paths, as the shop's tables live in memory and need filling in every run.
        SetShopValues();
    }

    public void SetBallanceOnStart()
    {
        // Online, this gives no balance. Test group A and the shop's tables are set in either
        // case.
        if (!Constants.ImaNet)
            StartBalance.Apply(StartBalance.Coins, StartBalance.Diamonds);
        Constants.ATest = true;
        SetShopValues();
    }

    /// <summary>The shop's tables follow test group A, whatever the group.</summary>
    public void SetShopValues()
    {
        // In the internal test the balance is overwritten at every call, so coins and diamonds
        // spent come back.
        if (internal_test_enabled)
        {
            PlayerPrefs.SetInt("Coins", StartBalance.Coins);
            PlayerPrefs.SetInt("Diamonds", StartBalance.Diamonds);
        }
        // The spread makes a new collection, so changing an entry of the shop's table leaves group
        // A's table as it was.
        Constants.dobitakCoinShop = [.. Constants.dobitakCoinShopA];
        Constants.dobitakCoinShopFormated = [.. Constants.dobitakCoinShopFormatedA];
        Constants.dobitakDiamondsShop = [.. Constants.dobitakDiamondsShopA];
        Constants.dobitakDiamondsShopFormated = [.. Constants.dobitakDiamondsShopFormatedA];
        Constants.dobitakDiamondsShopSpecialOfferOldValue = Constants.dobitakDiamondsShopSpecialOfferOldValueA;
    }

    public void SetLanguage(string language)
    {
        startedLoadingScene = true;
        // A language that is already stored wins over the one passed in.
        if (!PlayerPrefs.HasKey(Languages.Key))
            PlayerPrefs.SetString(Languages.Key, language);
        LanguageControlScript._instance?.LocaliseOnStart();
    }

    public void LoadMainSceneFromHost()
    {
        // SetLanguage and ActivateGame both set this flag, so a call to either beforehand turns
        // this method into a no-op.
        if (startedLoadingScene)
            return;
        SetLanguage(DesktopLanguage.Current);
        ActivateGame("ne");
    }

    public void ActivateGame(string arg)
    {
        startedLoadingScene = true;
        Constants.moguNotifikacije = true;
        // The volume screen needs "pali" and a session other than 1. LoadMainSceneFromHost passes
        // "ne", which leaves it off.
        Constants.upaliVolumeEkran = arg == "pali" && PlayerPrefs.GetInt("Session") != 1;
    }

    public void SendCurrentGameVersion(string version) => Constants.gameVersionNumber = version;

    /// <summary>
    /// Text that is no whole number gives 0: "12" becomes 12, while "1.2" or null becomes 0.
    /// </summary>
    public void CurrentGameVersion(string version) =>
        Constants.trenutnaVerzijaIgre = int.TryParse(version, out var number) ? number : 0;

    /// <summary>
    /// Exactly one of the two flags ends up true: "verA" picks A, and anything else, null included,
    /// picks B.
    /// </summary>
    public void SetNotificationVersionTest(string version) =>
        (Constants.notifTest_A, Constants.notifTest_B) = (version == "verA", version != "verA");

    public void SetForIPhoneX(string arg) => Constants.iphoneX = true;

    /// <summary>The deep link of a tapped notification: the place that the game opens on.</summary>
    public void ClickedOnNotification(string link)
    {
        // A known link switches on its one flag and clears no other; an unknown link changes
        // nothing.
        switch (link)
        {
            case "notif_livingroom":
                Constants.turnOnLivingRoom_notif = true;
                break;
            case "notif_kitchen":
                Constants.turnOnKitchen_notif = true;
                break;
            case "notif_bathroom":
                Constants.turnOnBathroom_notif = true;
                break;
            case "notif_bedroom":
                Constants.turnOnBedroom_notif = true;
                break;
            case "notif_theatre":
                Constants.theatre_notif = true;
                break;
            case "notif_hospital":
                Constants.hospital_notif = true;
                break;
            case "notif_academy":
                Constants.academy_notif = true;
                break;
        }
    }

    public void HaveMicPermission(string answer)
    {
        Constants.haveMicPermission = answer == "yes";
        Log.Info("Microphone permission: " + Constants.haveMicPermission);
    }

    /// <summary>"yes": the microphone was refused, which is explained once.</summary>
    public void PrikaziPrviDijalog(string refused)
    {
        // The answer is the reverse of the one in HaveMicPermission: here "yes" means refused, and
        // any other text grants the permission. A refusal leaves the flag alone.
        if (refused != "yes")
            Constants.haveMicPermission = true;
        else if (PlayerPrefs.SetOnce("MicPermissionToastShownOnce"))
            MiscellaneousHelper.ShowToastMessage(Texts.MicrophoneRefused.Value);
    }

    public void OtherFunctions(string what, bool moguNotif)
    {
        if (what == "RateUS")
            PlayerPrefs.SetString("GameRated", "sss");
        // Written for every request, whatever it asks, so an unknown name still changes this flag.
        Constants.moguNotifikacije = moguNotif;
        if (what == "NemaNetToast")
            CheckInternet();
        if (what == MicPermission)
            PermissionsController.RequestUserPermission(what);
        // The request's name is the key of the page. "CallFollowInstagram" opens "photos" under
        // the base address, with its title and body passed along.
        if (SocialPages.TryGetValue(what, out var page))
            Engine.Service<IDevice>().Open(SocialAddress + page.Path, page.Title.Value, page.Body.Value);
    }

    /// <summary>
    /// Ends in a slash, so the paths in the table start without one.
    /// </summary>
    const string SocialAddress = "https://zulidance.example/";

    /// <summary>Our page on each app of the follow and share offers: where it is and what it would have done.</summary>
    static readonly Dictionary<string, (string Path, TextId Title, TextId Body)> SocialPages = new()
    {
        ["CallSubscribeYoutube"] = ("videos", Texts.FollowVideos, Texts.FollowPageBody),
        ["CallFollowOnTwitter"] = ("news", Texts.FollowNews, Texts.FollowPageBody),
        ["CallViberSubscribe"] = ("chat", Texts.FollowChat, Texts.FollowPageBody),
        ["CallFollowVK"] = ("friends", Texts.FollowFriends, Texts.FollowPageBody),
        ["CallFollowLine"] = ("talk", Texts.FollowTalk, Texts.FollowPageBody),
        ["CallFollowInstagram"] = ("photos", Texts.FollowPhotos, Texts.FollowPageBody),
        ["ShareSlikeINIzShopa"] = ("photos/share", Texts.SharePhotos, Texts.SharePageBody),
        ["ShareSlikeTWIzShopa"] = ("news/share", Texts.ShareNews, Texts.SharePageBody),
    };

    public void DisableResume() => Constants.moguNotifikacije = false;

    public void BoughtAllDanceMoves(string arg) => Constants.boughtAllDanceMoves_inApp = true;

    /// <summary>
    /// The key is written by InAppBought, when both the device and the country flag are set.
    /// </summary>
    public bool BuyerBoughtInApp_BlockAllAds() => PlayerPrefs.HasKey("BlockAllAds");

    /// <summary>The mini-games' scores, each posted to its game's leaderboard of the game account.</summary>
    public void BlockJumpScore(int score) => Scored(Boards.BlockJump, score);

    public void ColorFlipScore(int score) => Scored(Boards.ColorFlip, score);

    public void ConnectScore(int score) => Scored(Boards.GemChain, score);

    public void LinePuzzleScore(int score) => Scored(Boards.LinePuzzle, score);

    public void OpenLeaderboard(string id) => GooglePlayScript.ShowLeaderboard(id);

    static GameServiceCatalogue.Boards Boards => GooglePlayScript.Ids.Leaderboards;

    static void Scored(string leaderboard, int score)
    {
        // Set before the score is posted and for each of the four games alike, so it records that
        // one was played, not which.
        Constants.odigraoMiniIgricu = true;
        GooglePlayScript.PostScoreToLeaderboard(leaderboard, score);
    }

    public void CloudNotAvailable(string arg) => Hub.Router.TurnOnCloudErrorDialog();

    public void SaveSuccessful(string arg) => Hub.Router.TurnOnSuccessfulSaveDialog();

    public void NativeRateGameDialog()
    {
        FirebaseLog("rate_dialog_imp");
        ReviewController.LaunchReview();
    }

    public void RequestNativeRate() => ReviewController.RequestReview();

    /// <summary>
    /// The player is sent to the map once the rating is over; the argument is not looked at.
    /// </summary>
    public void NativeRateFinished(string arg)
    {
        LoaderMedium.Route(Scenes.Map);
        FirebaseLog("rate_dialog_closed");
    }

    /// <summary>
    /// When the native rating can't be shown, the game's own dialog takes its place.
    /// </summary>
    public void NativeRateDoesntWork(string arg) => Hub.Router.TurnOnRate1Dialog();

    /// <summary>Opens another app by its store id.</summary>
    public void OpenExtern(string package)
    {
        // Cleared before the game is left, as the purchase and share calls do too.
        Constants.moguNotifikacije = false;
        // The id is escaped so that a special character in it can't break the query. Open reports
        // failure by returning false, which is only logged.
        if (!Engine.Service<IDevice>().Open("market://launch?id=" + Uri.EscapeDataString(package), package))
            Log.Info("exception: " + package + " can't be started");
    }

    public void RemoveChartboost() => Log.Info("RemoveChartboost");

    public void RefreshGallery(string arg) => Log.Info("RefreshGallery " + arg);
}
