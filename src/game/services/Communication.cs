/*
 * Loads the saved player state into Constants when the services node starts, then keeps it current
 * as the game goes to the background, comes back and changes scenes. OnStarted has to run first:
 * it fills the values, subscribes to scene loads and sets pause, without which OnBackground and
 * OnReturn do nothing. Up to level 5 a repeating job counts play time in
 * Constants.timeBetweenLevelUp, which is saved on leaving and read again on return. The
 * reachability check ends up in Constants.ImaNet, which decides at the start whether the built-in
 * balance is applied.
 */
namespace Zulidance.Game;

/// <summary>
/// The services hub, on the persistent object "Communication": ads and their payouts, purchases, analytics, shares
/// and the entry points that other screens call by name.
/// </summary>
public sealed partial class Communication : Component
{
    public const string ObjectName = "Communication";
    const string MicPermission = "android.permission.RECORD_AUDIO";

    static Communication instance = null!;

    /// <summary>A purchase was started and has not come back.</summary>
    public static bool calledInApp;

    /// <summary>
    /// Static, so the first-intro step in SceneIsLoaded runs once per process, even if this
    /// component is created again.
    /// </summary>
    static bool passedInitialization;

    /// <summary>The start loader has come up once in this process.</summary>
    public static bool passedInitialization2;

    /// <summary>The language has been set and the game activated.</summary>
    public bool startedLoadingScene;

    /// <summary>The background handler is armed.</summary>
    public bool pause;

    /// <summary>Test switches: the test balance at every start, no tutorial, no analytics.</summary>
    public bool internal_test_enabled,
        skipTutorial_test,
        flurryAndFirebaseTest;

    /// <summary>The play-time counter runs.</summary>
    public bool countTime;

    /// <summary>
    /// The live counting job, or null until one is started; kept so that a restart or a move to the
    /// background can cancel it.
    /// </summary>
    Job? betweenLevelsCounter;

    /// <summary>
    /// Gives null once the held component is destroyed, so callers don't reach a dead hub.
    /// </summary>
    public static Communication? Instance => instance is { IsAlive: true } ? instance : null;

    protected override void OnCreated() => this.Claim(ref instance);

    protected override void OnStarted()
    {
        SetShopValues();
        Constants.skipTest = skipTutorial_test;
        Constants.sleeping = TypedPrefs.GetBool("AvatarSleeping");
        (Constants.tutorial, Constants.tutorial_part_1, Constants.tutorial_part_2) = skipTutorial_test
            ? (false, false, false)
            : (
                TypedPrefs.GetBool("MainTutorial", true),
                TypedPrefs.GetBool("TutorialPart1", true),
                TypedPrefs.GetBool("TutorialPart2", true)
            );
        Constants.timeBetweenLevelUp = PlayerPrefs.GetInt("TimeBetweenLevelUp");
        Constants.currentProfileAvatar = Engine.Random.Next(4);
        Constants.currentShow = PlayerPrefs.GetInt("CurrentShow");
        Constants.completedShow = PlayerPrefs.GetInt("CompletedShows");
        Constants.highLtvDevice = TypedPrefs.GetBool("HighLTVDevices");
        Constants.buyerCountry = TypedPrefs.GetBool("BuyerCountry");
        // Only the presence of the key counts, whatever its value.
        Constants.blockAllAds = PlayerPrefs.HasKey("BlockAllAds");
        Log.Info($"High LTV device: {Constants.highLtvDevice}, buyer country: {Constants.buyerCountry}");
        Engine.World.SceneLoaded += SceneIsLoaded;
        // Armed only after the saved play time has been read; a background call before that would
        // store an unloaded count over it.
        pause = true;
        calledInApp = false;

        // Sessions are counted only when the main tutorial is over or skipped.
        if (!Constants.tutorial)
            PlayerPrefs.SetInt("Session", PlayerPrefs.GetInt("Session") + 1);
        // First-run values. AvatarSleeping was already read above, so writing it here doesn't
        // change Constants.sleeping in this pass.
        if (PlayerPrefs.SetOnce("FirstTimeCom", "sad"))
        {
            PlayerPrefs.SetInt("TrenutniLevel", 1);
            PlayerPrefs.SetInt("MusicOn", 1);
            PlayerPrefs.SetInt("NotificationOn", 1);
            Moments.SetNow("FirstTimeInGame");
            PlayerPrefs.SetString("AvatarSleeping", "ne");
        }
        Constants.numberOfBruises = PlayerPrefs.GetInt("Bruises");
        Constants.numberOfCuts = PlayerPrefs.GetInt("Cuts");
        Constants.vitaminesTaken = TypedPrefs.GetBool("VitaminesTaken", true);
        Constants.pulsatingLegs = TypedPrefs.GetBool("PulsatingLegs");
        Constants.numberOfBrokenBones = PlayerPrefs.GetInt("BrokenBones");
        CheckInternet();

        // A missing key counts as on; of the stored numbers only 1 means on. The music switch
        // below follows the same rule.
        Constants.notifDozvojene = PlayerPrefs.GetInt("NotificationOn", 1) == 1;
        Constants.muzika = PlayerPrefs.GetInt("MusicOn", 1) == 1;
        Engine.Audio.MasterVolume = Constants.muzika ? 1 : 0;
        SetLanguage(DesktopLanguage.Current);
        SendCurrentGameVersion(Constants.gameVersionNumber);
        Constants.haveMicPermission = PermissionsController.CheckIfUserPermmisionGranted(MicPermission);

        // Needs the CheckInternet call above. Offline, the built-in balance is applied at once;
        // online, FirebaseSve applies one when the remote settings have been read or prove
        // unavailable.
        if (!Constants.ImaNet)
            StartBalance.Apply(StartBalance.Coins, StartBalance.Diamonds);
        Constants.ATest = true;
        SetShopValues();
        HaveMicPermission(Constants.haveMicPermission ? "yes" : "No");
        // Levels 1 to 5 are timed; OnBackground and OnReturn use the same limit, so the three must
        // change together.
        if (Constants.level < 6)
        {
            countTime = true;
            if (PlayerPrefs.HasKey("TheatreSpecialOfferBought"))
                BoughtAllDanceMoves("arg");
            RestartBetweenLevelsCounter();
        }
    }

    /// <summary>
    /// Pairs with the subscription in OnStarted; left in place, the world would go on calling a
    /// destroyed component.
    /// </summary>
    protected override void OnDestroyed() => Engine.World.SceneLoaded -= SceneIsLoaded;

    protected override void OnBackground()
    {
        if (!pause || Constants.level > 5)
            return;
        countTime = false;
        PlayerPrefs.SetInt("TimeBetweenLevelUp", Constants.timeBetweenLevelUp);
        betweenLevelsCounter?.Cancel();
    }

    protected override void OnReturn()
    {
        if (!pause)
            return;
        if (Constants.level <= 5)
        {
            countTime = true;
            Constants.timeBetweenLevelUp = PlayerPrefs.GetInt("TimeBetweenLevelUp");
            RestartBetweenLevelsCounter();
        }
        Run(CheckInternetMultipleTimesAfterPause());
        calledInApp = false;
        TurnOnMusicAfterVideoAds("arg");
        // Only raises the flag: a permission granted while the player was away is picked up, and a
        // missing one leaves the earlier value.
        if (PermissionsController.CheckIfUserPermmisionGranted(MicPermission))
            Constants.haveMicPermission = true;
        Log.Info("Communication: back in the game");
    }

    void RestartBetweenLevelsCounter()
    {
        // Without the cancel, a restart over a live job would leave two running, and the count
        // would rise by 2 a tick instead of 1.
        betweenLevelsCounter?.Cancel();
        betweenLevelsCounter = Every(
            1,
            () =>
            {
                if (countTime)
                    Constants.timeBetweenLevelUp++;
            }
        );
    }

    void SceneIsLoaded(int scene)
    {
        if (scene == Scenes.Intro && !passedInitialization)
        {
            passedInitialization = true;
            CheckVideoAds("arg");
            Log.Info("Communication: the intro has loaded");
        }
        if (scene == Scenes.Start)
            passedInitialization2 = true;
        if (scene == Scenes.Theatre)
            ApplyPendingAllMoves();
        // The flag is cleared at once, so a later intro load doesn't end the tutorial again. Only
        // the values in memory change here.
        if (scene == Scenes.Intro && Constants.refreshCloudSaveFile)
        {
            Constants.refreshCloudSaveFile = false;
            (Constants.tutorial, Constants.tutorial_part_1, Constants.tutorial_part_2) = (false, false, false);
            Log.Info("Communication: a restored save, so no tutorial");
        }
    }

    /// <summary>The reachability checks after a return: at 1, 3, 4, 6, 7, 9, 10 and 15 seconds.</summary>
    public static readonly float[] InternetCheckPauses = [1, 2, 1, 2, 1, 2, 1, 5];

    /// <summary>
    /// Each pause adds to those before it: 1, then 1 + 2 = 3, then 3 + 1 = 4, up to 15. The check
    /// follows the wait, so this series checks nothing at the moment of return.
    /// </summary>
    IEnumerable<Wait> CheckInternetMultipleTimesAfterPause()
    {
        foreach (var pauseBefore in InternetCheckPauses)
        {
            yield return Wait.Unscaled(pauseBefore);
            CheckInternet();
        }
    }

    public static void CheckInternet()
    {
        var reach = Engine.Service<IReachability>().Check();
        // Only these two answers count as online; any other sets ImaNet to false.
        Constants.ImaNet = reach is Reachability.ViaCarrierData or Reachability.ViaLocalNetwork;
        if (!Constants.ImaNet)
            Log.Info(" ++++ NO INTERNET ++++ ");
    }
}
