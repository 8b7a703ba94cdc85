/*
 * Brings the remote settings into Constants by way of tables of keys, each with a default that
 * also fixes the type expected. After the dependency check, the defaults are registered, the
 * values fetched and activated, and LoadRCData copies them; only then do the ads, the start
 * balance and the buyer country follow, since they use what was copied. When the service is
 * unavailable, the built-in values stay and the ads and the balance go ahead without it. The
 * static methods shape feedback and analytics calls and don't depend on that sequence, except that
 * feedback needs the dependency check to have passed.
 */
namespace Zulidance.Game;

/// <summary>
/// Reads the remote settings once a process into <see cref="Constants"/>, then starts the ads; sends the player's
/// feedback to the makers; and carries the analytics calls of the hub.
/// </summary>
public sealed class FirebaseSve : Component
{
    /// <summary>
    /// The component that holds the role; OnCreated lets another take it only when this one is no
    /// longer alive.
    /// </summary>
    public static FirebaseSve? _instanca;

    /// <summary>
    /// Compared exactly and in lower case: "us" matches, "US" doesn't.
    /// </summary>
    static readonly string[] BuyerCountries = ["de", "fr", "us", "en", "ja"];

    public bool cloudFunctionsEnabled;
    public string userCountry = "";
    public int maxSleepTime = 900;

    /// <summary>The in-scene ads may run.</summary>
    public static bool inGameAdsEnabled;

    /// <summary>A value of the remote settings: its key, its registered default and where it goes.</summary>
    sealed record RemoteKey(string Key, object Default, Action<object>? Read = null);

    /// <summary>
    /// The cast unboxes the value and would throw on another type; ReadAll compares the types
    /// before it calls this. A key without a reader keeps a null Read and is only registered.
    /// </summary>
    static RemoteKey Flag(string key, bool registered, Action<bool>? read = null) =>
        new(key, registered, read is null ? null : value => read((bool)value));

    /// <summary>
    /// Whole numbers travel as long, so the object holds a long and must be unboxed as one before
    /// it is narrowed; a direct cast to int would throw. The values have to fit an int.
    /// </summary>
    static RemoteKey Whole(string key, long registered, Action<int>? read = null) =>
        new(key, registered, read is null ? null : value => read((int)(long)value));

    static RemoteKey Words(string key, string registered, Action<string>? read = null) =>
        new(key, registered, read is null ? null : value => read((string)value));

    /// <summary>
    /// Stores a cap twice, as the text and as its two numbers. From "3_imps-30_minutes" the
    /// impressions get 3 and the minutes 30. A number that is missing from the text leaves its
    /// target as it was.
    /// </summary>
    static RemoteKey Cap(
        string key,
        string registered,
        Action<string> store,
        Action<int> impressions,
        Action<int> minutes
    ) =>
        Words(
            key,
            registered,
            text =>
            {
                store(text);
                GetSplitString(text, impressions, minutes);
            }
        );

    /// <summary>
    /// Not static, because the first two readers write to fields of this component. Those two must
    /// stay in front: LoadRCData skips exactly two entries when it logs the notification switches.
    /// </summary>
    RemoteKey[] First =>
        [
            Flag("cloud_function_enabled", true, v => cloudFunctionsEnabled = v),
            Words("user_country", "rs", v => userCountry = v),
            Whole("notif_1", 1, v => Constants.notif_1_retention = v),
            Whole("notif_2", 1, v => Constants.notif_2_hungry = v),
            Whole("notif_3", 1, v => Constants.notif_3_sleepy = v),
            Whole("notif_4", 1, v => Constants.notif_4_wokeUp = v),
            Whole("notif_5", 1, v => Constants.notif_5_newItem = v),
            Whole("notif_6", 1, v => Constants.notif_6_dirty = v),
            Whole("notif_7", 1, v => Constants.notif_7_miniGames = v),
            Whole("notif_8", 1, v => Constants.notif_8_dailyBonus = v),
            Whole("notif_9", 1, v => Constants.notif_9_theatre = v),
            Whole("notif_10", 1, v => Constants.notif_10_training = v),
            Whole("notif_11", 1, v => Constants.notif_11_hurt = v),
            Whole("notif_12", 1, v => Constants.notif_12_newYear = v),
        ];

    /// <summary>
    /// These keys are read as one group, and a single value of the wrong kind decides whether the
    /// hub is told to allow app-open ads.
    /// </summary>
    static RemoteKey[] AdsAndEconomy =>
        [
            Flag("ads_show_int_AllPositions", true, v => Constants.ads_show_int_AllPositions = v),
            Flag("ads_show_int_onStart_FirstOpen", false, v => Constants.ads_show_int_onStart_FirstOpen = v),
            Flag("ads_show_int_onStart", true, v => Constants.ads_show_int_onStart = v),
            Flag("ads_show_ao_onStart", false, v => Constants.ads_show_ao_onStart = v),
            Whole("ads_format_int_onStart", 1, v => Constants.ads_format_int_onStart = v),
            Flag("ads_show_int_onMiniGameExit", true, v => Constants.ads_show_int_onMiniGameExit = v),
            Flag("ads_show_int_onMiniGameOver", false, v => Constants.ads_show_int_onMiniGameOver = v),
            Flag("ads_show_int_onSceneExit", true, v => Constants.ads_show_int_onSceneExit = v),
            Flag("ads_show_int_AfterPerforming", true, v => Constants.ads_show_int_AfterPerforming = v),
            Cap(
                "ads_frequencycap_int_onSceneExit",
                "1_imps-2_minutes",
                v => Constants.ads_frequencycap_int_onSceneExit = v,
                v => Constants.ads_frequencycap_int_onSceneExit_IMP = v,
                v => Constants.ads_frequencycap_int_onSceneExit_MIN = v
            ),
            Flag("ads_show_int_onSleep", true, v => Constants.ads_show_int_onSleep = v),
            Flag("ads_show_int_onLevelUp", true, v => Constants.ads_show_int_onLevelUp = v),
            Whole("ads_format_int_OtherPositions", 1, v => Constants.ads_format_int_OtherPositions = v),
            Flag("ads_show_nt_Bubble", true, v => Constants.ads_show_nt_Bubble = v),
            Flag("ads_show_nt_UIButtons", true, v => Constants.ads_show_nt_UIButtons = v),
            Flag("ads_show_nt_MiniGames", true, v => Constants.ads_show_nt_MiniGames = v),
            Flag("ads_show_ao_onResume", true, v => Constants.ads_show_ao_onResume = v),
            Flag("ads_show_rv_onLevelUp", true, v => Constants.ads_show_rv_onLevelUp = v),
            Flag("ads_show_rv_onFullEnergy", false, v => Constants.ads_show_rv_onFullEnergy = v),
            Flag("ads_show_rv_onDailyReward", false, v => Constants.ads_show_rv_onDailyReward = v),
            Flag("ads_show_rv_onTrainingPass", false, v => Constants.ads_show_rv_onTrainingPass = v),
            Cap(
                "ads_frequencycap_rv_onShop",
                "3_imps-30_minutes",
                v => Constants.ads_frequencycap_rv_onShop = v,
                v => Constants.ads_frequencycap_rv_onShop_IMP = v,
                v => Constants.ads_frequencycap_rv_onShop_MIN = v
            ),
            Cap(
                "ads_frequencycap_rv_onFullEnergy",
                "1_imps-30_minutes",
                v => Constants.ads_frequencycap_rv_onFullEnergy = v,
                v => Constants.ads_frequencycap_rv_onFullEnergy_IMP = v,
                v => Constants.ads_frequencycap_rv_onFullEnergy_MIN = v
            ),
            Cap(
                "ads_frequencycap_rv_onSpinTheWheel",
                "3_imps-30_minutes",
                v => Constants.ads_frequencycap_rv_onSpinTheWheel = v,
                v => Constants.ads_frequencycap_rv_onSpinTheWheel_IMP = v,
                v => Constants.ads_frequencycap_rv_onSpinTheWheel_MIN = v
            ),
            Whole("gameplay_economy_NoAdsPurchaseGift", 1000, v => Constants.gameplay_economy_NoAdsPurchaseGift = v),
            Whole("gameplay_economy_SkipTrainingPrice", 20, v => Constants.gameplay_economy_SkipTrainingPrice = v),
            Whole("gameplay_economy_TrainAgainPrice", 200, v => Constants.gameplay_economy_TrainAgainPrice = v),
            Whole("gameplay_economy_SkipHospitalPrice", 20, v => Constants.gameplay_economy_SkipHospitalPrice = v),
            Whole("trainAgain_priceInDiamonds", 5, v => Constants.trainAgain_priceInDiamonds = v),
        ];

    /// <summary>
    /// A registered default may differ from the built-in value in Constants. The diamonds are 150
    /// here and 100 there, so the start balance depends on whether this table was read.
    /// </summary>
    static RemoteKey[] Seasons =>
        [
            Flag("disabled_countries_new_year", false, v => Constants.disabled_countries_new_year = v),
            Flag("new_year_countries_13", false, v => Constants.new_year_countries_13 = v),
            Flag("new_year_countries_15", false, v => Constants.new_year_countries_15 = v),
            Whole("start_ballance_coins", 2500, v => Constants.start_coins_ballance = v),
            Whole("start_ballance_diamonds", 150, v => Constants.start_diamonds_ballance = v),
            Flag("show_app_open_onresume", true, v => Constants.appOpen_onResume = v),
            Flag("DefaultAdsPlacement", true, v => Constants.defaultAdsPlacement = v),
            Words("ingame_ads_1", "C", v => Constants.ingame_ads_1 = v),
        ];

    /// <summary>Registered so that they travel, though nothing here reads them.</summary>
    static RemoteKey[] Unread =>
        [
            Whole("max_sleep_time", 900),
            Words("new_year_decor_enabled", "false"),
            Flag("churn_interstitial", false),
            Words("ingame_ads_2", "B"),
            Words("ingame_ads_3", "A"),
            Flag("InGame_ads", false),
        ];

    static IRemoteConfig Service => Engine.Service<IRemoteConfig>();

    /// <summary>
    /// Empty while there is no ads manager, so the loops over the placements simply do nothing.
    /// </summary>
    static List<AdPlacementSettings> Placements => AdsManager.Instance?.placementsSettings ?? [];

    protected override void OnCreated()
    {
        // A second copy removes its own node and leaves the first in charge, so the settings keep
        // one owner.
        if (_instanca is { IsAlive: true })
        {
            Node.DestroyAtOnce();
            return;
        }
        _instanca = this;
    }

    protected override void OnStarted()
    {
        // Worked out before the service answers, so it rests on the activation and deactivation
        // days as they stand at this moment.
        Constants.newYearDecorationsActive = ChristmasDecorationsEnabled(Engine.Now);
        Service.CheckDependencies(available =>
        {
            if (available)
                InitializeFirebase();
            else
                Unavailable();
        });
    }

    void Unavailable()
    {
        Constants.firebaseInitializaionPassed = false;
        Log.Info("Remote settings can't be used; the built-in values stay.");
        // The ads must start without remote settings too; this is their only start on this path.
        FetchFailed();
        // The start balance must not wait for a service that isn't there.
        StartBalance.Apply(StartBalance.Coins, StartBalance.Diamonds);
    }

    void InitializeFirebase()
    {
        Constants.firebaseInitializaionPassed = true;
        // ToDictionary throws on a repeated key, so a key may stand in only one of the four
        // tables.
        var defaults = First
            .Concat(AdsAndEconomy)
            .Concat(Seasons)
            .Concat(Unread)
            .ToDictionary(key => key.Key, key => key.Default);
        // Each placement offers its present settings as the default. The indexer replaces an equal
        // key instead of throwing.
        foreach (var placement in Placements)
            defaults[placement.remoteConfigId] = placement.GetJson();
        Log.Info("RemoteConfig configured and ready!");
        // Each step starts from the callback of the one before, so the defaults are in place
        // before the fetch. The outcomes of the fetch and the activation are ignored: LoadRCData
        // runs after a failure as well and reads whatever the service then holds.
        Service.SetDefaults(defaults, () => Service.Fetch(_ => Service.Activate(_ => LoadRCData())));
    }

    /// <summary>
    /// Starts the ads with the settings they have at the moment; without an ads manager it does
    /// nothing.
    /// </summary>
    public static void FetchFailed() => AdsManager.Instance?.InitializeAds();

    void LoadRCData()
    {
        ReadAll(First);
        Log.Info("Notification switches: " + string.Join(", ", First.Skip(2).Select(key => Service.Value(key.Key))));
        // One value of the wrong kind sends this to FetchFailed, though the good values of the
        // table have been stored by then. Missing values don't count against it.
        if (ReadAll(AdsAndEconomy))
            Hub.Services?.AllowOpenAppAds("arg");
        else
            FetchFailed();
        ReadAll(Seasons);
        // This key is in none of the tables, so its type is checked here: anything but a long
        // leaves the built-in 60 seconds alone.
        if (Constants.showChurnAd && Service.Value("time_between_ads") is long seconds)
            Constants.time_between_ads = (int)seconds;
        // Takes the component's own field, 900 unless something sets it, and not the registered
        // "max_sleep_time".
        Constants.remoteConfig_SleepTime = maxSleepTime;
        // A missing or empty value leaves the placement with the settings it had.
        foreach (var placement in Placements)
            if (Service.Value(placement.remoteConfigId) is string { Length: > 0 } json)
                LoadPlacement(placement, json);
        // Comes after the placements have been loaded, so that the ads start with the remote
        // values.
        AdsManager.Instance?.InitializeAds();
        SetInGameStatus();
        SetBallanceFromRemoteConfig();
        // Needs userCountry from the first table and must come before the segmentation, which
        // combines its answer with Constants.buyerCountry.
        CheckBuyerCountries(userCountry);
        // The key is written only when an answer arrives, so a start without one asks again next
        // time.
        if (cloudFunctionsEnabled && !PlayerPrefs.HasKey("DeviceSegmentationComplete"))
            AskForSegmentation();
    }

    /// <summary>
    /// Which group of players this device is in. Nothing is sent anywhere: the remote settings answer, when they hold
    /// "HighLTVDevices"; without it there is no answer and the stored group stays.
    /// </summary>
    static void AskForSegmentation()
    {
        // Accepts the answer as a boolean or as text and passes both on as text, so
        // SegmentationResult has one form to judge.
        switch (Service.Value("HighLTVDevices"))
        {
            case bool high:
                SegmentationResult(high ? "true" : "false");
                break;
            case string text:
                SegmentationResult(text);
                break;
            default:
                Log.Info("The device segmentation has no request to send.");
                break;
        }
    }

    /// <summary>Takes the answer, "true" or "false", and keeps it for the next starts.</summary>
    public static void SegmentationResult(string answer)
    {
        // Any answer closes the question, a negative or unclear one included; later starts don't
        // ask again.
        PlayerPrefs.SetString("DeviceSegmentationComplete", "complete");
        // The match is case-sensitive and "false" wins: "true" gives true, while "TRUE", or a text
        // holding both words, gives false.
        Constants.highLtvDevice =
            answer.Contains("true", StringComparison.Ordinal) && !answer.Contains("false", StringComparison.Ordinal);
        Log.Info("High Ltv Devices -- " + (Constants.highLtvDevice ? "TRUE" : "FALSE"));
        // A high-value device in a buyer country logs two events, this one and the worldwide one
        // below; elsewhere it logs only the second.
        if (Constants.highLtvDevice && Constants.buyerCountry)
        {
            TypedPrefs.SetBool("BuyerCountry", true);
            Hub.Services?.LogToBoth("device_high_ltv_buyer");
        }
        // Only a positive answer is stored. A negative one changes the value in memory and leaves
        // the saved key as it is.
        if (Constants.highLtvDevice)
        {
            TypedPrefs.SetBool("HighLTVDevices", true);
            Hub.Services?.LogToBoth("device_high_ltv_world");
        }
    }

    /// <summary>
    /// Handles one placement at a time, so an unreadable one is logged and the loop goes on to the
    /// next. Exceptions outside the filter still reach the caller.
    /// </summary>
    static void LoadPlacement(AdPlacementSettings placement, string json)
    {
        try
        {
            placement.LoadFromJson(json);
        }
        // A value of the wrong shape ("isEnabled": "yes", a list for the whole) is left out as unreadable JSON is.
        catch (Exception problem)
            when (problem is System.Text.Json.JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"The remote placement {placement.remoteConfigId} can't be read: {problem.Message}");
        }
    }

    /// <summary>Reads what it can; a value of the wrong kind is logged and left out. Tells whether all were read.</summary>
    static bool ReadAll(IEnumerable<RemoteKey> keys)
    {
        var all = true;
        foreach (var key in keys)
        {
            // Keys without a reader and keys without a value are passed over and don't turn the
            // result false.
            if (key.Read is not { } read || Service.Value(key.Key) is not { } value)
                continue;
            // The types must be identical, not just convertible: for a default of type long, an
            // int or a text is refused. The casts in Flag, Whole and Words rely on this test.
            if (value.GetType() == key.Default.GetType())
                read(value);
            else
            {
                Log.Error($"The remote value of {key.Key} is not of its kind: {value}");
                all = false;
            }
        }
        return all;
    }

    static void SetInGameStatus()
    {
        // Read straight from the service, since its table entry has no reader. Only a boolean true
        // switches the ads on; a missing value or the text "true" leaves them off.
        inGameAdsEnabled = Service.Value("InGame_ads") is true;
        Log.Info("In-scene ads: " + inGameAdsEnabled);
    }

    /// <summary>
    /// Must follow the reading of the Seasons table, which fills both amounts. Unavailable and the
    /// hub's offline start use the amounts in StartBalance instead.
    /// </summary>
    static void SetBallanceFromRemoteConfig() =>
        StartBalance.Apply(Constants.start_coins_ballance, Constants.start_diamonds_ballance);

    /// <summary>Reads a cap such as "1_imps-2_minutes": the first number is impressions, a later one minutes.</summary>
    public static void GetSplitString(string text, Action<int> impressions, Action<int> minutes)
    {
        // Marks whether the next number is the first one; start is the index where the current run
        // of digits began, or -1 outside a run.
        var first = true;
        var start = -1;
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsAsciiDigit(text[i]))
            {
                if (start < 0)
                    start = i;
                continue;
            }
            if (start < 0)
                continue;
            // A number is taken when the character after it is reached, so the text has to go on
            // after its last digit. In "1_imps-2_minutes" the underscore at index 1 ends the 1,
            // and the one at index 8 ends the 2.
            if (int.TryParse(text.AsSpan(start, i - start), out var number))
                (first ? impressions : minutes)(number);
            else
                Log.Info("Can't parse number from sb string!");
            // Set after a failed parse too: a first number too large for an int still uses up its
            // place, and the next one goes to the minutes.
            first = false;
            start = -1;
        }
    }

    /// <summary>
    /// Replaces the value the hub read from the saved keys. The registered default "rs" isn't in
    /// the list and gives false.
    /// </summary>
    public static void CheckBuyerCountries(string country)
    {
        Constants.buyerCountry = BuyerCountries.Contains(country);
        Log.Info($"Country {country}: buyer country {Constants.buyerCountry}");
    }

    /// <summary>December from the activation day, and January up to the deactivation day.</summary>
    public static bool ChristmasDecorationsEnabled(DateTime date)
    {
        Log.Info($"DATE -- {date.Month}, {date.Day}");
        // Both end days are included. With the built-in 13 and 10, December 12 is off, December 13
        // to January 10 is on, and January 11 is off again.
        var enabled =
            (date.Month == 12 && date.Day >= Constants.christmasDecor_activationDay)
            || (date.Month == 1 && date.Day <= Constants.christmasDecor_deactivationDay);
        if (enabled)
            Log.Info("DATE -- Christmas time!");
        return enabled;
    }

    /// <summary>The feedback of the third rating dialog; answers whether the record was handed over.</summary>
    public void PosaljiPorukuIzRateDijaloga(string name, string poruka, string verzijaIgre, Action<bool> handedOver)
    {
        // Also the case before the dependency check has answered, as the flag starts out false.
        // The callback then runs before this method returns.
        if (!Constants.firebaseInitializaionPassed)
        {
            Log.Info("Feedback not sent: the backend can't be reached.");
            handedOver(false);
            return;
        }
        // The name goes into the record as the device model, and the platform is fixed to
        // "desktop".
        SendMessageToFirebaseDatabase(poruka, name, verzijaIgre, "desktop", handedOver);
    }

    /// <summary>
    /// The keys of the dictionary are what the receiving function is sent, so a renamed key changes
    /// the message format. The result comes only through handedOver, once the service answers.
    /// </summary>
    public static void SendMessageToFirebaseDatabase(
        string message,
        string device,
        string version,
        string platform,
        Action<bool> handedOver
    ) =>
        Engine
            .Service<IFeedback>()
            .Send(
                ServicesSettings.Current.feedbackFunction,
                new Dictionary<string, object>
                {
                    ["text"] = message,
                    ["deviceModel"] = device,
                    ["platform"] = platform,
                    ["version"] = version,
                    ["push"] = true,
                },
                delivered =>
                {
                    Log.Info(delivered ? "Feedback handed over" : "Task is faulted");
                    handedOver(delivered);
                }
            );

    public static void LogSimpleEvent(string name) => Engine.Service<IAnalytics>().LogEvent(name);

    /// <summary>
    /// The value goes on as an object, so a number isn't turned into text on the way.
    /// </summary>
    public static void LogEventWithSingleParam(string eventName, string parameter, object value) =>
        Engine.Service<IAnalytics>().LogEvent(eventName, (parameter, value));

    /// <summary>A paid showing of the older ad path, with all that the network told of it.</summary>
    public static void LogPaidAdImpressionEvent(AdReport report, string unit) =>
        Engine
            .Service<IAnalytics>()
            .LogEvent(
                "paid_ad_impression",
                ("valuemicros", report.ValueMicros.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                ("currency", report.Currency),
                ("precision", report.Precision),
                ("adunitid", unit),
                ("network", report.Network)
            );

    public static void SetUserProperty(string name, string value) =>
        Engine.Service<IAnalytics>().SetUserProperty(name, value);

    public static void LogEventForUserEarningsFloors(string name) => LogSimpleEvent(name);

    public static void LogEventForCurrentSessionEarnings(float amount)
    {
        Log.Error("Earnings: " + amount);
        // Labelled as USD without conversion, so the caller's amount must be in dollars. Widening
        // the float keeps its rounding: 0.1f is sent as about 0.10000000149.
        Engine.Service<IAnalytics>().LogEvent("ltv_total", ("value", (double)amount), ("currency", "USD"));
    }

    /// <summary>
    /// The parameter bears the event's own name and no currency goes with it, unlike the session
    /// earnings above.
    /// </summary>
    public static void LogAdRevenueEvent(float amount) =>
        Engine.Service<IAnalytics>().LogEvent("ltv_adrevenue", ("ltv_adrevenue", (double)amount));
}
