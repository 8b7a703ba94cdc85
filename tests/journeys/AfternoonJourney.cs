using System.Text.Json.Nodes;

namespace Zulidance.Tests;

/// <summary>
/// An advanced player's afternoon as one road, walked with taps and drags alone: the daily calendar, the wardrobe,
/// the salon's make-up and nails, the shop, the wheel, the gift box, the five mini-games, a timed offer, the trophy
/// wall's prize and a save slot. The road is a list of legs; each begins and ends on the map, so that a leg is added
/// in a few lines.
/// </summary>
public sealed class AfternoonJourney : Journey
{
    static readonly DateTimeOffset Noon = new(2026, 3, 3, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A player some weeks in: level 8, a full purse, four shows danced with the first trophy wall filled but its
    /// prize not yet claimed, the puzzle's lesson behind her, a clever-dancer offer that began an hour ago, and the
    /// daily calendar, new to her, about to greet her with its first day.
    /// </summary>
    static readonly string AdvancedSave =
        Scripts.Returning
        + "; set SelectedTest text atest; set UsersAfterUpdate text set; set Session int 12; set CurrentLevel int 8"
        + "; set Coins int 20000; set Diamonds int 400; set CurrentShow int 4; set CompletedShows int 1"
        + "; set LivingroomEnergy int 80; set KitchenEnergy int 80; set BathroomEnergy int 80"
        + "; set BedroomEnergy float 80; set tutorijalLinePuzzle text sss"
        + $"; set SmartPlayer1Time text {Moments.Encode(Noon.AddHours(-1))}"
        + $"; unset {ScreenFlowController.DailyRewardShownKey}";

    /// <summary>
    /// One leg: the way in from the map, its first half, the way back to the same place after a restart in its
    /// middle, and its second half, which ends on the map. <paramref name="Half"/> holds once the first half is
    /// played and the game quit there, <paramref name="Whole"/> once the leg is, and at every start after.
    /// </summary>
    sealed record Leg(
        string Name,
        Action<Session> In,
        Action<Session> First,
        Action<Session> Again,
        Action<Session> Second,
        Action<JsonNode> Half,
        Action<JsonNode> Whole,
        bool QuitInItsMiddle = true
    );

    static Action<Session> Do(string script) => player => player.Script(script);

    static Action<Session> Then(params Action<Session>[] steps) =>
        player =>
        {
            foreach (var step in steps)
                step(player);
        };

    /// <summary>From the home out to the map, past the card that may stand in for an ad there.</summary>
    static readonly Action<Session> ToTown = Then(Do("tap MapButton; until scene 4 20; wait 2"), Clear);

    static readonly Action<Session> Nothing = _ => { };
    static readonly Action<JsonNode> Anything = _ => { };

    /// <summary>Into the home, by the map's snap to the house and the house itself, as into every place.</summary>
    const string IntoTheHouse = "tap HomeSnapButton; wait 2; tap ZulisHouse; until scene 16 20; wait 2";

    /// <summary>
    /// Puts away what may stand over a screen on arrival (the card standing in for an ad, a question, a greeting)
    /// as a player would.
    /// </summary>
    static void Clear(Session player)
    {
        for (var tries = 0; tries < 6; tries++)
        {
            var closer = player
                .Do("state")
                .TargetNames()
                .FirstOrDefault(name => name is "OverlayCloseButton" or "OkButton" or "DialogCloseButton");
            if (closer is null)
                return;
            player.Script($"tap {closer}; wait 1");
        }
    }

    /// <summary>Whether a mark of one of the game's stored arrays of marks is set.</summary>
    static bool Marked(JsonNode prefs, string key, int index)
    {
        if (!prefs.HasPref(key))
            return false;
        var block = Convert.FromBase64String(prefs.Pref<string>(key));
        var count = BitConverter.ToInt32(block, 1);
        return index < count && (block[5 + index / 8] & (1 << (index % 8))) != 0;
    }

    static readonly Leg Wardrobe = new(
        "wardrobe",
        Do($"{IntoTheHouse}; tap DressUpButton; wait 1"),
        // The emerald eyes for their coins; the white swan tutu, already hers, worn; the hair dragged to a green.
        Do(
            """
            tap btnRight; wait 0.3; tap btnRight; wait 0.3; tap 4.UnlockedButton; wait 1
            tap btn_Costumes; wait 0.5; tap btnRight; wait 0.3; tap 0.UnselectedButton; wait 1
            tap btn_Hair; wait 0.5; press 230,420; move 700,420 0.4; release; wait 0.5
            """
        ),
        Do($"{IntoTheHouse}; tap DressUpButton; wait 1"),
        Then(Do("tap BackButton; wait 1"), ToTown),
        prefs =>
        {
            Assert.True(Marked(prefs, "boughtCharacter0", 2));
            Assert.Equal(2, prefs.Pref<int>("characterActive3"));
            Assert.True(prefs.Pref<float>(ColorPicker.HairColorKey) > 0.5f);
        },
        prefs =>
        {
            Assert.True(Marked(prefs, "boughtCharacter0", 2));
            Assert.True(prefs.Pref<float>(ColorPicker.HairColorKey) > 0.5f);
        }
    );

    const string IntoTheSalon = "tap BeautySnapButton; wait 2; tap BeautySalon; until scene 6 10; wait 3";

    /// <summary>A sweep of the first eye shadow's brush across her left lid.</summary>
    const string EyeShadow =
        "press CetkaSenka1; move 330,880 0.25; move 470,860 0.25; move 330,870 0.25; release; wait 4";

    static readonly Leg MakeUp = new(
        "make-up",
        Do(IntoTheSalon),
        Do(EyeShadow),
        Do(IntoTheSalon),
        Do("tap MapButton; until scene 4 10; wait 2"),
        prefs => Assert.True(prefs.HasPref(FacePainter.MakeUpKey)),
        prefs => Assert.True(prefs.HasPref(FacePainter.MakeUpKey))
    );

    const string ToTheFirstNail =
        $"{IntoTheSalon}; tap NailsButton; wait 0.5; tap SelectNailsButton; wait 0.5; tap FingerCollider1; wait 2";

    static readonly Leg Nail = new(
        "nail",
        Do(ToTheFirstNail),
        // Over the zoomed nail from its tip to its base.
        Do("press 540,690; move 575,740 0.2; move 505,790 0.2; move 540,840 0.2; release; wait 1"),
        Do(ToTheFirstNail),
        Do("tap MapButton; until scene 4 10; wait 2"),
        prefs => Assert.True(prefs.HasPref("PolishSomeNails")),
        prefs => Assert.True(prefs.HasPref("PolishSomeNails"))
    );

    static readonly Leg Shop = new(
        "shop",
        Do("tap DiamondsButton; wait 1"),
        Do("tap PremiumNavButton; wait 0.5; tap BuyGreenChestButton; wait 1; tap BuyPremiumChestButton; wait 1"),
        Do("tap DiamondsButton; wait 1"),
        Do("tap CoinsNavButton; wait 0.5; tap BuyHandfulButton; wait 2; tap BackFromShopButton; wait 1"),
        prefs => Assert.Equal("bought", prefs.Pref<string>("PremiumChestBought")),
        prefs => Assert.Equal("bought", prefs.Pref<string>("PremiumChestBought"))
    );

    /// <summary>
    /// To the spinning wheel by what opens its offer: the offer's video the first time, and straight to the video once
    /// its box is ticked.
    /// </summary>
    static Action<Session> ToTheWheel(string opener) =>
        player =>
        {
            var offer = player.Script($"{opener}; wait 1; state");
            if (offer.TargetNames().Contains("WatchButon"))
                player.Script("tap WatchButon; wait 1");
            player.Script("wait 5; tap OverlayConfirmButton; wait 1.5");
        };

    const string Spin = "tap StopTheWheelButton; wait 6";

    const string Collect = "tap CollectPrizeButton; wait 1; tap CloseSpinTheWheelButton; wait 1";

    static readonly Leg Wheel = new(
        "wheel",
        ToTheWheel("tap WheelOfFortuneButton"),
        Do(Spin),
        Then(ToTheWheel("tap WheelOfFortuneButton"), Do(Spin)),
        Do(Collect),
        Anything,
        Anything
    );

    /// <summary>The living room's gift box, which comes a few seconds after she enters, opens onto a spin of the wheel.</summary>
    static readonly Action<Session> ToTheGiftBox = Then(
        Do($"{IntoTheHouse}; until target {VideoPresentController.BoxName} 15; wait 1"),
        ToTheWheel($"tap {VideoPresentController.BoxName}; wait 1.5")
    );

    static readonly Leg GiftBox = new(
        "gift box",
        ToTheGiftBox,
        Do(Spin),
        Then(ToTheGiftBox, Do(Spin)),
        Then(Do(Collect), ToTown),
        Anything,
        Anything
    );

    /// <summary>The day's chest of the calendar that greets the day's first start: opened, then its prizes claimed.</summary>
    static readonly Leg DailyReward = new(
        "daily reward",
        Nothing,
        Do("until target ClosedChest 5; tap ClosedChest; until target OpenedChest 5; tap OpenedChest; wait 1"),
        Do("until target ClosedChest 5; tap ClosedChest; until target OpenedChest 5; tap OpenedChest; wait 1"),
        Then(Do("until target ClaimDailyRewardButton 5; tap ClaimDailyRewardButton; wait 1.5"), Clear),
        Anything,
        prefs => Assert.True(Marked(prefs, DailyRewardCalendar.CollectedKey, 0))
    );

    /// <summary>A mini-game from the map: into the home, its menu, and the game's own scene.</summary>
    static Action<Session> IntoTheGame(int game, int scene) =>
        Then(
            Do($"{IntoTheHouse}"),
            Clear,
            Do($"tap MiniGamesButton; wait 1; tap Play{game}; until scene {scene} 10; wait 1")
        );

    /// <summary>Back from a game's end screen: home, the menu closed, and out to the map.</summary>
    static Action<Session> FromTheGame(string leave) =>
        Then(Do($"{leave}; until scene 16 20; wait 1"), Clear, Do("tap BackFromMiniGames; wait 1"), ToTown);

    /// <summary>A mini-game played to its end screen; the score it stores there says it was reached.</summary>
    static Leg MiniGame(string name, int game, int scene, Action<Session> toTheEnd, string leave, string score)
    {
        return new(
            name,
            IntoTheGame(game, scene),
            toTheEnd,
            Then(IntoTheGame(game, scene), toTheEnd),
            FromTheGame(leave),
            Scored,
            Scored
        );
        void Scored(JsonNode prefs) => Assert.True(prefs.HasPref(score), $"The {name} stored no \"{score}\".");
    }

    const string EndScreen = "LeaderboardsButton";

    /// <summary>
    /// Chains of three drawn through touching gems of one colour, a won level's banner tapped away and the next
    /// level's card played (and the card standing in for an ad between them closed), until a level is lost and the
    /// run is over.
    /// </summary>
    static void PlayGems(Session player)
    {
        for (var move = 0; move < 120; move++)
        {
            var state = player.Do("state");
            if (state.TargetNames().Contains(EndScreen))
                return;
            if (
                state
                    .TargetNames()
                    .FirstOrDefault(name => name is "PreCompleteBanner" or "PlayLevelButton" or "OverlayCloseButton") is
                { } onward
            )
            {
                player.Script($"tap {onward}; wait 1.5");
                continue;
            }
            var chain = ChainOfThree(state);
            if (chain is null)
            {
                player.Do("wait 1");
                continue;
            }
            var ((x0, y0), (x1, y1), (x2, y2)) = (chain[0], chain[1], chain[2]);
            player.Script($"press {x0},{y0}; move {x1},{y1} 0.1; move {x2},{y2} 0.1; release; wait 1.5");
        }
        Assert.Fail("The gem chain did not end.");
    }

    /// <summary>Three gems of one colour shown side by side or corner to corner, in the order they touch.</summary>
    static (int X, int Y)[]? ChainOfThree(JsonNode state)
    {
        var gems = state["targets"]!
            .AsArray()
            .Select(t => (Name: (string)t!["name"]!, X: (int)t["x"]!, Y: (int)t["y"]!))
            .Where(t => t.Name.StartsWith("Gem", StringComparison.Ordinal) && t.Name.Length == 4)
            .ToList();
        if (gems.Count < 3)
            return null;
        // The board's pitch is the smallest distance between two gems.
        var pitch = gems.SelectMany(a => gems.Where(b => b != a).Select(b => Distance(a, b))).Min();
        bool Touch((string Name, int X, int Y) a, (string Name, int X, int Y) b) =>
            a != b && a.Name == b.Name && Distance(a, b) < pitch * 1.6;
        foreach (var middle in gems)
        {
            var ends = gems.Where(g => Touch(g, middle)).ToList();
            if (ends.Count >= 2)
                return [(ends[0].X, ends[0].Y), (middle.X, middle.Y), (ends[1].X, ends[1].Y)];
        }
        return null;
    }

    static double Distance((string, int X, int Y) a, (string, int X, int Y) b) =>
        Math.Sqrt(Math.Pow(a.X - b.X, 2) + Math.Pow(a.Y - b.Y, 2));

    const string Leave = "tap CloseDialogButton";

    static readonly Leg[] MiniGames =
    [
        MiniGame(
            "gem chain",
            0,
            12,
            Then(
                Do("until target PlayLevelButton 5; wait 0.5; tap PlayLevelButton; until target PauseButton 5"),
                PlayGems
            ),
            Leave,
            "ConnectHighScore"
        ),
        MiniGame(
            "line puzzle",
            1,
            10,
            Do($"tap HelpButton; press GridCell-0; release; until target {EndScreen} 20; wait 1"),
            Leave,
            "scoreLinePuzzle"
        ),
        MiniGame(
            "block jump",
            2,
            11,
            Do("tap 540,1700; until target RestartButton 15; wait 1"),
            Leave,
            "BlockJumpCurrentScore"
        ),
        MiniGame(
            "colour flip",
            3,
            13,
            Do($"tap 540,1700; wait 0.5; tap Zaba5; until target {EndScreen} 20; wait 1"),
            Leave,
            "scoreColorFlip"
        ),
        // Two players at one board: the first to move takes the top row.
        MiniGame(
            "tic-tac-toe",
            4,
            15,
            Do(
                "tap 2PL; wait 1; tap Polje0; tap Polje3; tap Polje1; tap Polje4; tap Polje2; until target OkDugme 5; wait 1.5"
            ),
            "tap OkDugme; wait 1; tap ExitDugme",
            "brojPobedaXMulti"
        ),
    ];

    static readonly Leg Offer = new(
        "timed offer",
        Nothing,
        Do("tap SmartPlayer1Button; wait 1"),
        Do("tap SmartPlayer1Button; wait 1"),
        Do("tap BuySmartPlayer1Button; wait 1; tap OverlayConfirmButton; wait 1"),
        Anything,
        prefs =>
        {
            Assert.Equal("unlocked", prefs.Pref<string>(TimedOffer.FireDressKey));
            Assert.True(prefs.HasPref("BoughtSmartPlayer1_SpecialOffer"));
        }
    );

    /// <summary>Satin pointe shoes, the first wall's prize, are the second pair in the wardrobe and the first it shows.</summary>
    const int Shoes = 5,
        SatinPointes = 1;

    static readonly Leg TrophyWall = new(
        "trophy wall",
        Do("tap TrophyButton; wait 3"),
        Do("tap ClaimButton; wait 0.5"),
        Do("tap TrophyButton; wait 3"),
        Then(
            Clear,
            Do($"tap BackButton; wait 1; {IntoTheHouse}"),
            Clear,
            Do(
                $"""
                tap DressUpButton; wait 1; tap btn_Shoes; wait 0.5; tap 0.UnselectedButton
                wait 1; tap BackButton; wait 1
                """
            ),
            ToTown
        ),
        prefs => Assert.True(prefs.HasPref(TrophyRewardDialog.RewardsKey)),
        prefs =>
        {
            Assert.True(Marked(prefs, "boughtCharacter" + Shoes, SatinPointes));
            Assert.Equal(SatinPointes, prefs.Pref<int>("characterActive" + Shoes));
        }
    );

    const string ToTheSlots = "tap SettingsButton; wait 1; tap SaveSlotsButton; wait 1";

    /// <summary>
    /// The afternoon saved into a slot; the sound then turned off, so that the load has something to undo; and the
    /// slot loaded back, with everything the legs before it keep.
    /// </summary>
    static readonly Leg SaveSlot = new(
        "save slot",
        Nothing,
        Do($"{ToTheSlots}; tap SaveProgressTab; wait 0.5; tap SaveSlot2; wait 1; tap OkButton; wait 0.5"),
        Do(ToTheSlots),
        Do(
            $"""
            tap BackFromSaveLoad; wait 1; tap SoundButton; wait 0.5; tap DialogCloseButton; wait 1; {ToTheSlots}
            tap LoadProgressTab; wait 0.5; tap LoadSlot2; wait 1; tap YesButton; until scene 14 2; until scene 4 40
            wait 2
            """
        ),
        Anything,
        prefs => Assert.Equal(1, prefs.Pref<int>("MusicOn"))
    );

    static readonly Leg[] Legs =
    [
        DailyReward,
        Wardrobe,
        MakeUp,
        Nail,
        Shop,
        Wheel,
        GiftBox,
        .. MiniGames,
        Offer,
        TrophyWall,
        SaveSlot,
    ];

    [Fact]
    public void An_advanced_player_walks_her_afternoon_from_the_map_and_back_with_the_mouse_alone()
    {
        using var player = new Session(DataFolder);
        player.Script($"{AdvancedSave}; launch; until scene 4 40");
        RoadJourney.Arrive(player, claimTheDay: false);
        var done = new List<Leg>();
        foreach (var leg in Legs)
        {
            Walk(player, leg, leg.In, leg.First);
            Shot(player, leg.Name, 1);
            Walk(player, leg, leg.Second);
            Shot(player, leg.Name, 2);
            OnTheMap(player.Do("state"), leg);
            done.Add(leg);
            Holds(player.Do("prefs"), done);
        }
        player.Do("quit");
        AfterTheRoad(player.Do("prefs"), done);
    }

    [Fact]
    public void A_player_who_quits_after_any_leg_or_in_its_middle_comes_back_to_an_afternoon_that_goes_on()
    {
        var run = 0;
        var save = $"{AdvancedSave}; ";
        // The save is stored before the first launch only.
        void Start(Session player, Leg? next)
        {
            Town(player, next, save);
            save = "";
        }
        var done = new List<Leg>();
        foreach (var leg in Legs)
        {
            if (leg.QuitInItsMiddle)
                Restart(
                    run++,
                    player =>
                    {
                        Start(player, leg);
                        Walk(player, leg, leg.In, leg.First);
                        player.Do("quit");
                        var prefs = player.Do("prefs");
                        Holds(prefs, done);
                        leg.Half(prefs);
                    }
                );
            Restart(
                run++,
                player =>
                {
                    Start(player, leg);
                    Walk(player, leg, leg.QuitInItsMiddle ? leg.Again : Then(leg.In, leg.First), leg.Second);
                    OnTheMap(player.Do("state"), leg);
                    player.Do("quit");
                    done.Add(leg);
                    Holds(player.Do("prefs"), done);
                }
            );
        }
        Restart(
            run,
            player =>
            {
                Start(player, null);
                player.Do("quit");
                AfterTheRoad(player.Do("prefs"), done);
            }
        );
    }

    /// <summary>Plays steps of a leg; where one fails, says which leg, and what the screen showed.</summary>
    static void Walk(Session player, Leg leg, params Action<Session>[] steps)
    {
        try
        {
            Then(steps)(player);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            var state = player.Do("state");
            state["texts"] = null;
            throw new InvalidOperationException($"The {leg.Name}: {fault.Message}\n{state.ToJsonString()}", fault);
        }
    }

    /// <summary>Another run of the game on the same folder, a minute after the one before.</summary>
    void Restart(int run, Action<Session> play)
    {
        using var player = new Session(DataFolder, $"2026-03-03T12:{run:00}:00");
        play(player);
    }

    /// <summary>A start of the game: it opens on the map, with its ways on, or with the calendar where it is due.</summary>
    /// <param name="before">Commands before the launch: the save, at the first start.</param>
    static void Town(Session player, Leg? next, string before)
    {
        player.Script($"{before}launch; until scene 4 40");
        var state = RoadJourney.Arrive(player, claimTheDay: next != DailyReward);
        if (next == DailyReward)
            Assert.Equal(DialogSlot.DailyReward, (int?)state["dialog"]);
        else
            OnTheMap(state, next);
    }

    static void OnTheMap(JsonNode state, Leg? leg)
    {
        var where = $"Before or after the {leg?.Name ?? "end"}";
        Assert.True(4 == (int)state["scene"]!, where);
        Assert.True(state["dialog"] is null && state["screen"] is null, where);
        Assert.True(
            new[] { "HomeSnapButton", "SettingsButton", "TrophyButton", "DiamondsButton" }.All(
                state.TargetNames().Contains
            ),
            $"{where}: {state.ToJsonString()}"
        );
        Assert.True(state["errors"]!.AsArray().Count == 0, $"{where}: {state["errors"]}");
    }

    /// <summary>What the legs played so far keep, and a purse that never went below nothing.</summary>
    static void Holds(JsonNode prefs, List<Leg> done)
    {
        foreach (var leg in done)
            leg.Whole(prefs);
        Assert.True(prefs.Pref<int>("Coins") >= 0 && prefs.Pref<int>("Diamonds") >= 0);
    }

    /// <summary>
    /// What the whole road keeps: every leg's, the chest's and the calendar's items handed to the wardrobe at the
    /// first home start after them, and the save slot's file.
    /// </summary>
    void AfterTheRoad(JsonNode prefs, List<Leg> done)
    {
        Holds(prefs, done);
        Assert.Equal("unlocked", prefs.Pref<string>("PremiumChestUnlocked"));
        Assert.False(prefs.HasPref(DailyRewardCalendar.ItemsWaitingKey));
        Assert.True(File.Exists(Path.Join(DataFolder, "playerInfo2.dat")));
    }

    /// <summary>With a folder set in the environment, a picture of the screen at each half of each leg.</summary>
    static void Shot(Session player, string leg, int half)
    {
        if (Environment.GetEnvironmentVariable("ZULIDANCE_SHOTS") is { Length: > 0 } folder)
            player.Do($"shot {Path.Join(folder, $"afternoon-{leg.Replace(' ', '-')}-{half}.png")}");
    }
}
