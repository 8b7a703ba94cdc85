namespace Zulidance.Game;

// What the services hub sets up from the store when it starts: the stored flags, the count of starts, the
// injuries and a new player's starting balance. It runs before the controller hub is made.
public sealed partial class Communication
{
    /// <summary>Set when the hub has started; until then leaving and returning are ignored.</summary>
    public bool pause;

    /// <summary>Copies test group A's shop amounts into the shop's tables.</summary>
    public void SetShopValues()
    {
        Constants.dobitakCoinShop = [.. Constants.dobitakCoinShopA];
        Constants.dobitakCoinShopFormated = [.. Constants.dobitakCoinShopFormatedA];
        Constants.dobitakDiamondsShop = [.. Constants.dobitakDiamondsShopA];
        Constants.dobitakDiamondsShopFormated = [.. Constants.dobitakDiamondsShopFormatedA];
        Constants.dobitakDiamondsShopSpecialOfferOldValue = Constants.dobitakDiamondsShopSpecialOfferOldValueA;
    }

    /// <summary>Gives a new player the built-in starting balance, unless one has been given.</summary>
    public void SetBallanceOnStart() => StartBalance.Apply(StartBalance.Coins, StartBalance.Diamonds);

    public void CheckInternet()
    {
        Constants.ImaNet = Engine.Settings.Online;
        if (!Constants.ImaNet)
            Log.Info(" ++++ NO INTERNET ++++ ");
    }

    void LoadPlayerState()
    {
        SetShopValues();
        Constants.sleeping = TypedPrefs.GetBool("AvatarSleeping");
        Constants.tutorial = TypedPrefs.GetBool("MainTutorial", true);
        Constants.tutorial_part_1 = TypedPrefs.GetBool("TutorialPart1", true);
        Constants.tutorial_part_2 = TypedPrefs.GetBool("TutorialPart2", true);
        Constants.timeBetweenLevelUp = PlayerPrefs.GetInt("TimeBetweenLevelUp");
        Constants.currentProfileAvatar = Engine.Random.Next(4);
        Constants.currentShow = PlayerPrefs.GetInt("CurrentShow");
        Constants.completedShow = PlayerPrefs.GetInt("CompletedShows");
        Constants.highLtvDevice = TypedPrefs.GetBool("HighLTVDevices");
        Constants.buyerCountry = TypedPrefs.GetBool("BuyerCountry");
        Constants.blockAllAds = PlayerPrefs.HasKey("BlockAllAds");
        Log.Info($"High value device: {Constants.highLtvDevice}, buyer country: {Constants.buyerCountry}");
        pause = true;

        // The tutorial's own starts are not counted.
        if (!Constants.tutorial)
            PlayerPrefs.SetInt(
                ScreenFlowController.SessionKey,
                PlayerPrefs.GetInt(ScreenFlowController.SessionKey) + 1
            );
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
        Constants.notifDozvojene = PlayerPrefs.GetInt("NotificationOn", 1) == 1;
        Constants.muzika = PlayerPrefs.GetInt("MusicOn", 1) == 1;

        // Online or not, a new player starts with the balance, before anything can be won or spent.
        SetBallanceOnStart();
        Constants.ATest = true;
    }
}
