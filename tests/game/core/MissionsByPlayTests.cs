/*
 * Plays the game's screens with simulated taps, drags and waits until the mission under test
 * completes. Roads pairs a mission with the play that finishes it and, where needed, a step that
 * stores state beforehand. For a mission number, the theory calls OpenOneShort to write
 * PlayerPrefs and start the hub, runs the play, checks the mission and its achievement, and lets
 * CollectOnTheBoard take the reward. Preparation comes before StartHub because missions read
 * stored state on opening. The play helpers load a scene, wait for it and act, and they leave
 * their results in the running hub and in PlayerPrefs.
 */
using Zulidance.Drive;
using Zulidance.Game.GemChain;
using Zulidance.Game.LinePuzzle;
using static Zulidance.Game.MissionsMainController.missionName;
using Mission = Zulidance.Game.MissionsMainController.missionName;

namespace Zulidance.Tests;

/// <summary>
/// Every mission on the board is completed by playing the screen that reports it, and then the board offers its
/// reward and the account's achievements page shows it won. Each mission opens with the count one short of its
/// target (its achievement likewise), as for a player who has come that far; the last step is played.
/// </summary>
public sealed class MissionsByPlayTests : GameTest
{
    static MissionsMainController Missions => MissionsMainController.missionControl;

    /// <summary>Every mission; the salon's visits once there is a salon to visit.</summary>
    public static TheoryData<int> All =>
        [
            .. Enumerable
                .Range(0, 57)
                .Where(n =>
                    n != (int)Mission30_Visit_Beauty_salon_20_times || Scenes.All.ContainsKey(Scenes.BeautySalon)
                ),
        ];

    /// <summary>
    /// What the player does to complete each mission, and what is stored first besides the count: a screen's own
    /// stored state, such as shows danced or moves seen, where the mission reads it on opening.
    /// </summary>
    static readonly Dictionary<Mission, (Action<MissionsByPlayTests> Play, Action? Before)> Roads = new()
    {
        [Mission0_Time_to_start_Have_the_first_practice] = (t => t.Practise(), null),
        [Mission1_Go_through_the_tutorial] = (
            t => t.LevelUpAtHome(),
            () => PlayerPrefs.SetInt(LevelController.LevelKey, 1)
        ),
        [Mission2_Level_up_3_times] = (t => t.LevelUpAtHome(), () => PlayerPrefs.SetString("LevelUpFirstTime", "set")),
        [Mission3_Cuddle_your_pet_10_times_today] = (t => t.Cuddle(), null),
        [Mission4_Perform_for_the_first_time] = (t => t.Perform(4), null),
        [Mission5_Improve_your_dance_skills_have_5_practices] = (t => t.Practise(), null),
        [Mission6_Use_all_special_effects_in_one_performance] = (t => t.Perform(4, everyEffect: true), null),
        [Mission7_Use_all_cameras_during_one_performance] = (t => t.Perform(4, everyEffect: true), null),
        [Mission8_Take_a_shower_5_times] = (t => t.Shower(), null),
        [Mission9_Perform_3_times] = (t => t.Perform(4), null),
        [Mission10_Perform_5_times] = (t => t.Perform(4), null),
        [Mission11_Go_to_sleep_10_times] = (t => t.GoToSleep(), null),
        [Mission12_Have_30_meals] = (t => t.Eat(), null),
        [Mission13_Win_20_coins_by_playing_Tic_Tac_Toe] = (t => t.WinTicTacToe(Manager.Buttons.Easy), null),
        [Mission14_Reach_round_4_in_the_Color_Flip_game] = (t => t.FlipPonds(4), null),
        [Mission15_Match_10_diamonds_at_once_in_the_game_Gem_Chain] = (t => t.ChainGems(10), null),
        [Mission16_Earn_20_coins_in_Line_puzzle_game] = (t => t.SolveLinePuzzle(), null),
        [Mission17_Earn_50_coins_in_Block_jump_game] = (t => t.LandBlocks(), null),
        [Mission18_Win_5_times_in_Tic_Tac_Toe_game_in_easy_mode] = (t => t.WinTicTacToe(Manager.Buttons.Easy), null),
        [Mission19_Reach_round_8_in_Color_Flip] = (t => t.FlipPonds(8), null),
        [Mission20_Earn_3_stars_in_the_game_Gem_Chain_5_times] = (t => t.WinGemChainWithThreeStars(), null),
        [Mission21_Keep_yourself_busy_Earn_50_coins_in_Line_puzzle_game] = (t => t.SolveLinePuzzle(), null),
        [Mission22_Earn_200_coins_in_Block_jump_game] = (t => t.LandBlocks(), null),
        [Mission23_Have_10_practices] = (t => t.Practise(), null),
        [Mission24_Win_10_times_in_the_game_Tic_Tac_Toe_in_easy_mode] = (
            t => t.WinTicTacToe(Manager.Buttons.Easy),
            null
        ),
        [Mission25_Win_70_coins_in_Color_Flip_game] = (t => t.FlipPonds(2), null),
        [Mission26_Reach_a_score_of_4000_in_the_game_Gem_Chain] = (t => t.ScoreInGemChain(4000), null),
        [Mission27_Its_time_for_some_brain_exercise_Earn_200_coins_in_the_game_Line_puzzle] = (
            t => t.SolveLinePuzzle(),
            null
        ),
        [Mission28_Earn_1000_coins_in_Block_jump_game] = (t => t.LandBlocks(), null),
        [Mission29_Perform_10_times] = (t => t.Perform(4), null),
        [Mission30_Visit_Beauty_salon_20_times] = (t => t.VisitFromTheMap(1), null),
        [Mission31_Play_the_Gem_Chain_game_5_times] = (t => t.OpenGemChain(), null),
        [Mission32_Match_5_diamonds_at_once_in_a_game_the_Gem_Chain_game] = (t => t.ChainGems(5), null),
        [Mission33_Have_20_excellent_practices] = (t => t.Practise(), null),
        [Mission34_Visit_Hospital_15_times] = (t => t.VisitFromTheMap(2), () => PlayerPrefs.SetInt("Bruises", 2)),
        [Mission35_Show_6_moves_in_a_performance] = (t => t.Perform(6), () => OwnPlaces(6)),
        [Mission36_Put_on_10_different_pairs_of_ballet_shoes] = (t => t.TryOnShoes(), null),
        [Mission37_Earn_coins_and_get_your_pet_something_pretty_by_playing_the_game_Tic_Tac_Toe_15_times_today] = (
            t => t.WinTicTacToe(Manager.Buttons.Easy),
            null
        ),
        [Mission38_Take_a_picture_of_your_pet_in_10_different_costumes] = (t => t.TakeAPhotoAtHome(), null),
        [Mission39_Show_10_different_dance_moves] = (t => t.PreviewAMove(), () => Previewed(9)),
        [Mission40_Have_7_victories_in_the_game_Tic_Tac_Toe_in_hard_mode] = (
            t => t.WinTicTacToe(Manager.Buttons.Expert),
            null
        ),
        [Mission41_Win_150_coins_in_Color_Flip_game] = (t => t.FlipPonds(2), null),
        [Mission42_Play_the_Gem_Chain_game_10_times] = (t => t.OpenGemChain(), null),
        [Mission43_Play_the_game_Line_puzzle_5_times_in_one_day] = (t => t.OpenLinePuzzle(), null),
        [Mission44_Play_the_game_Block_jump_10_times_in_one_day] = (t => t.OpenBlockJump(), null),
        [Mission45_Play_the_Gem_Chain_game_20_times] = (t => t.OpenGemChain(), null),
        [Mission46_How_fast_are_you_Play_the_game_Color_Flip_10_times_today_and_see_for_yourself] = (
            t => t.OpenColourFlip(),
            null
        ),
        [Mission47_Earn_100_coins_by_playing_the_game_Gem_Chain] = (t => t.WinGemChainWithThreeStars(), null),
        [Mission48_Receive_20_trophies] = (t => t.Perform(4), () => Shows(19)),
        [Mission49_Show_15_different_dance_moves] = (t => t.PreviewAMove(), () => Previewed(14)),
        [Mission50_Show_8_moves_in_a_performance] = (t => t.Perform(8), () => OwnPlaces(8)),
        [Mission51_Make_no_mistakes_during_the_practice] = (t => t.Practise(), null),
        [Mission52_Receive_prima_ballerina_title] = (t => t.PerformAndLookAtTheTitle(), () => Shows(21)),
        [Mission53_Become_prima_ballerina_assoluta] = (t => t.PerformAndLookAtTheTitle(), () => Shows(28)),
        [Mission54_Show_all_dance_moves] = (t => t.PreviewAMove(), () => Previewed(19)),
        [Mission55_Perform_50_times] = (t => t.Perform(4), null),
        [Mission56_Have_40_excellent_practices] = (t => t.Practise(), null),
    };

    [Theory]
    [MemberData(nameof(All))]
    public void Each_mission_is_completed_by_play_and_the_board_and_the_achievements_agree(int n)
    {
        var mission = (Mission)n;
        // A mission without an entry in Roads fails here with a KeyNotFoundException, so a new
        // mission needs its play as well as its number in All.
        var (play, before) = Roads[mission];
        var target = OpenOneShort(n, before);

        try
        {
            play(this);
        }
        catch (DriveException missed)
        {
            Assert.Fail($"{missed.Message} On screen: {string.Join(", ", Targets.All().Select(t => t.Name))}");
        }
        // Lets reports that come shortly after the last step arrive before the counts are read.
        Game.Wait(1);

        Assert.True(
            MissionsMainController.IsMissionCompleted(n),
            $"{mission}: {PlayerPrefs.GetInt(mission.ToString())}/{target}"
        );
        // The achievement is looked up by mission number, so the list has to keep the missions'
        // order.
        var achievement = Achievements()[n];
        Assert.True(achievement.Unlocked, $"{mission}: achievement at {achievement.Steps}/{achievement.TotalSteps}");
        CollectOnTheBoard(n);
    }

    /// <summary>Collects every earlier mission, so that this one is open, and counts it one short of its target.</summary>
    int OpenOneShort(int n, Action? before)
    {
        StoreConsentGiven();
        StoreReturningPlayer();
        // Pins the test group, since level rewards differ between groups.
        PlayerPrefs.SetString(StartBalance.TestGroupKey, "atest");
        PlayerPrefs.SetString("IntroCompleted", "sss");
        PlayerPrefs.SetInt(CoinsController.CoinsKey, 5000);
        PlayerPrefs.SetInt(CoinsController.DiamondsKey, 200);
        PlayerPrefs.SetInt(LevelController.LevelKey, 8);
        foreach (var key in (string[])["LivingroomEnergy", "KitchenEnergy", "BathroomEnergy"])
            PlayerPrefs.SetInt(key, 60);
        PlayerPrefs.SetFloat("BedroomEnergy", 60);
        // With the earlier rewards marked as collected, mission n is the first one left and so
        // opens.
        for (var earlier = 0; earlier < n; earlier++)
            PlayerPrefs.SetString(MissionController.CollectedPrefix + earlier, "miss");
        // The record comes from the catalogue itself, as the hub and its mission list have not
        // been started yet.
        var record = Engine.Content.Catalogue<MissionsMainController.Catalogue>("missions").missionList[n];
        var target = record.missionNumberToComplete;
        // A single-step mission starts from nothing, and one with countFrom is left to take its
        // count from elsewhere. The others start at target - 1: mission 12 opens at 29 of 30.
        if (!record.onlyOneMission && record.countFrom is null)
            PlayerPrefs.SetInt(record.mission_name, target - 1);
        // Runs after the general setup so that it can override it, as mission 1 does by putting
        // level 8 back to 1, and before the hub reads the store.
        before?.Invoke();
        StartHub();
        Assert.True(Missions.missionList[n].activeMission, $"{record.missionID} opens");
        // If the mission were already complete here, the play would prove nothing.
        Assert.False(MissionsMainController.IsMissionCompleted(n), $"{record.missionID} waits for play");
        if (!record.onlyOneMission)
        {
            // Read back after the hub has started, so that a count the mission took over on
            // opening is included. The achievement then stands level with the mission and the last
            // step completes both; zero steps are not reported.
            var steps = PlayerPrefs.GetInt(record.mission_name);
            if (steps > 0)
                GooglePlayScript.UnlockIncrementalAchievement(GooglePlayScript.Ids.AchievementOf(n), steps);
        }
        Game.Frames(2);
        return target;
    }

    IReadOnlyList<AchievementProgress> Achievements()
    {
        var answers = new List<IReadOnlyList<AchievementProgress>>();
        // The answer arrives through a callback, so two frames are run before it is read.
        // Assert.Single fails if there was no answer or more than one.
        Engine.Service<IGameServices>().LoadAchievements(answers.Add);
        Game.Frames(2);
        return Assert.Single(answers);
    }

    /// <summary>The board shows the mission done, and its collect button pays its diamonds.</summary>
    void CollectOnTheBoard(int n)
    {
        Hub.Router.TurnOffAllDialogs();
        Game.Loop.World.Load(Scenes.Map);
        Game.Wait(2);
        CloseTheAd();
        Hub.Router.TurnOnMissions();
        Game.Wait(1.5);
        var button = Node.Find<SetButtonForMissions>(MissionController.ButtonPrefix + n);
        Assert.NotNull(button);
        Assert.True(button.rewardNotCollectedOBJ.Shown);
        var diamonds = Constants.brojDijamanata;
        Game.Tap(SetButtonForMissions.CollectPrefix + n);
        Game.Wait(2);
        Assert.Equal(diamonds + Missions.missionList[n].rewardAmount, Constants.brojDijamanata);
    }

    static void OwnPlaces(int places)
    {
        // Place i has a key of its own with eight flags, of which flag i is set: six places write
        // keys 0 to 5. More than eight places would run past the flags and throw.
        for (var i = 0; i < places; i++)
        {
            var flags = new bool[8];
            flags[i] = true;
            TypedPrefs.SetBoolArray(SelectedMovesPanel.BoughtKey + i, flags);
        }
        TypedPrefs.SetBoolArray(
            AvailableMovesPanel.BoughtKey,
            [.. Enumerable.Repeat(true, TheatreCatalogue.MoveCount)]
        );
    }

    /// <summary>All moves bought, and so many seen in a programme, the first move not among them.</summary>
    static void Previewed(int moves)
    {
        OwnPlaces(4);
        // Previewed(9) marks moves 1 to 9 and leaves move 0 unseen, so the tap on move 0 in
        // PreviewAMove makes the tenth.
        TypedPrefs.SetBoolArray(
            AvailableMovesPanel.PreviewedKey,
            [.. Enumerable.Range(0, TheatreCatalogue.MoveCount).Select(move => move > 0 && move <= moves)]
        );
    }

    /// <summary>
    /// Stores the shows danced so far. Shows(21) followed by one performance reaches the 22 that
    /// the title mission asks for.
    /// </summary>
    static void Shows(int shows)
    {
        PlayerPrefs.SetInt(CongratulationsDialog.CurrentShowKey, shows);
        PlayerPrefs.SetInt(CongratulationsDialog.CompletedShowsKey, shows);
        PlayerPrefs.SetString(CongratulationsDialog.FirstContinueKey, "passed");
    }

    // The home.

    static HomeController Home => Node.Find<HomeController>(HomeController.NodeName)!;

    void OpenHome()
    {
        Game.Loop.World.Load(Scenes.Home);
        // The controller's node alone is not enough, as the helpers tap buttons next, so the wait
        // also demands that the map button is a target.
        Game.Until(
            () =>
                Node.Find(HomeController.NodeName) is not null && Targets.Find(HomeScene.Buttons.MapButton) is not null,
            20,
            "the home"
        );
        Game.Wait(1);
    }

    /// <summary>A meal takes her over the points of her level, and the level-up plays at home.</summary>
    void LevelUpAtHome()
    {
        var level = UltimateController._instance.levelController;
        // Puts the points 5 below the level's need. The hub has already loaded its points, so the
        // running controller is changed too. Reaching the need exactly does not raise the level,
        // so the meal must bring more than 5.
        PlayerPrefs.SetInt(LevelController.PointsKey, (int)level.GetMaxPoints(true) - 5);
        level.points = PlayerPrefs.GetInt(LevelController.PointsKey);
        Eat();
        Game.Wait(8);
    }

    void Cuddle()
    {
        OpenHome();
        Game.Press("HeadCollider");
        // The swing is measured from where the press landed, so it goes 15 to either side without
        // drifting. The six moves come before the release, which makes one long stroke.
        var at = Engine.Input.Pointer;
        for (var t = 0; t < 6; t++)
            Game.Move($"{at.X + (t % 2 == 0 ? 15 : -15)},{at.Y}", 0.5);
        Game.Release();
    }

    void Shower()
    {
        OpenHome();
        Game.Tap(HomeScene.Buttons.ToiletRoomButton);
        Game.Wait(0.5);
        Game.Tap(HomeScene.Buttons.BathtubCollider);
        Game.Wait(0.5);
        Game.Tap("BackBathtubButton");
    }

    void GoToSleep()
    {
        OpenHome();
        Game.Tap(HomeScene.Buttons.SleepingRoomButton);
        Game.Wait(0.5);
        Game.Tap(HomeScene.Buttons.LightsCollider);
    }

    void Eat()
    {
        OpenHome();
        Game.Tap(HomeScene.Buttons.KitchenRoomButton);
        Game.Wait(1);
        var food = "FoodDrinks0";
        var mouth = Node.Find("Kitchen")!.Child("MouthPoint").ScreenPosition;
        Game.Press(food);
        Game.Move($"{mouth.X},{mouth.Y + 5}", 0.3);
        // Holds the food at the mouth for two frames before letting go, so that the scene can
        // notice it there.
        Game.Frames(2);
        Game.Release();
    }

    void TryOnShoes()
    {
        OpenHome();
        Game.Tap(HomeScene.Buttons.DressUpButton);
        Game.Wait(1);
        // Opening the shoe category is the whole step; no single pair is tapped.
        Game.Tap(DressUpRoomController.Buttons.Categories[Wear.Shoes]);
    }

    void TakeAPhotoAtHome()
    {
        OpenHome();
        Game.Tap(HomeScene.Buttons.CameraButton);
        Game.Wait(3);
    }

    // The town.

    void VisitFromTheMap(int place)
    {
        Game.Loop.World.Load(Scenes.Map);
        Game.Wait(2);
        Game.Tap(MapScene.Places[place].Lamp);
        Game.Wait(1.5);
        Game.Tap(MapScene.Places[place].Building);
        Game.UntilScene(MapScene.Places[place].Scene);
        Game.Wait(2);
    }

    // The academy.

    /// <summary>A keen dancer taps each star as it crosses its spot: a perfect practice without a mistake.</summary>
    void Practise()
    {
        // The first-time and tutorial marks are stored before the academy loads, so that it opens
        // on an ordinary practice. The needs are filled as well, since a hungry dancer is not let
        // in.
        PlayerPrefs.SetInt(AcademyController.FirstTimeKey, 0);
        PlayerPrefs.SetInt(TreningController.TutorialPassedKey, 1);
        PlayerPrefs.SetString(TreningController.FirstPracticeKey, "tutorial");
        (Hub.Needs.bathroomEnergy, Hub.Needs.kitchenEnergy, Hub.Needs.bedroomEnergy) = (100, 100, 100);
        Game.Loop.World.Load(Scenes.Academy);
        Game.Wait(2);
        Game.Tap("StartTrening");
        var spots = Engine.World.Root.Tree().Select(node => node.Get<TapSpot>()).OfType<TapSpot>().ToList();
        // Runs at most 7200 frames, two minutes at 60 a second, and stops once the Continue button
        // can be tapped.
        for (var frame = 0; frame < 60 * 120 && Targets.Find("ContinueButton") is null; frame++)
        {
            // A star is due when its height is within half of perfectVar of its spot, which leaves
            // a margin for the perfect hit. One spot is served per frame, and press and release
            // both come before the frame moves on.
            var due = spots.FirstOrDefault(spot =>
                spot.Node.IsActive
                && spot.fallingTapButton.Shown
                && MathF.Abs(TapSpot.Height(spot.fallingTapButton) - TapSpot.Height(spot.Node)) < TapSpot.perfectVar / 2
            );
            if (due is not null)
            {
                Game.Press(due.Node.Name);
                Game.Release();
            }
            Game.Frames(1);
        }
        // Tells a finished practice from a loop that ran out of frames.
        Assert.NotNull(Targets.Find("ContinueButton"));
    }

    // The theatre.

    static MainShowController Theatre => Node.Find<MainShowController>("TheatreController")!;

    void Perform(int moves, bool everyEffect = false)
    {
        // Stored before the theatre loads, since performing calls for an invitation.
        PlayerPrefs.SetInt(ItemsController.InvitationsKey, 2);
        Game.Loop.World.Load(Scenes.Theatre);
        Game.Wait(1.5);
        // Picks the first moves in order, so the places for them must be owned: Roads runs
        // OwnPlaces(6) before Perform(6), while four moves need no such step.
        for (var move = 0; move < moves; move++)
            Game.Tap(MainShowController.MoveName + move);
        Game.Tap("StartButton");
        // Goes 0.5 past the start of the dance, so that the effects are tapped while it runs.
        Game.Wait(MainShowController.DanceStartsAt + 0.5);
        if (everyEffect)
            foreach (
                var (panel, word) in ((string, string)[])
                    [
                        ("OvationEffectsButton", "OvationNum"),
                        ("FollowEffectsButton", "FollowEffectNum"),
                        ("FloorEffectsButton", "FloorEffectNum"),
                        ("BackgroundEffectsButton", "BackgroundEffectNum"),
                        ("CameraEffectsButton", "CameraNum"),
                    ]
            )
                for (var i = 0; i < EffectCategory.EffectCount; i++)
                {
                    // The panel is tapped only if the wanted button is not on screen, so one that
                    // stays open is not tapped again.
                    if (Targets.Find(word + i) is null)
                        Game.Tap(panel);
                    Game.Wait(0.3);
                    Game.Tap(word + i);
                    Game.Wait(0.3);
                }
        Game.Until(() => Theatre.ShowEnded, 120, "the show to end");
        Game.Wait(2);
    }

    void PerformAndLookAtTheTitle()
    {
        Perform(4);
        Hub.Router.TurnOnProfilePage();
        Game.Wait(1);
    }

    void PreviewAMove()
    {
        Game.Loop.World.Load(Scenes.Theatre);
        Game.Wait(1.5);
        Game.Tap(MainShowController.MoveName + 0);
    }

    // The mini-games.

    /// <summary>An advert that a scene's start puts up is seen to its end and closed.</summary>
    void CloseTheAd()
    {
        // Does nothing without an advert, so callers need not know whether one came up. The longer
        // wait lets the advert run before its close button is tapped.
        if (Targets.Find("OverlayCloseButton") is null)
            return;
        Game.Wait(5.5);
        Game.Tap("OverlayCloseButton");
        Game.Wait(0.5);
    }

    void OpenGemChain()
    {
        Game.Loop.World.Load(Scenes.GemChain);
        Game.UntilTarget(AnimationManager.Buttons.PlayLevelButton, 10);
        Game.Tap(AnimationManager.Buttons.PlayLevelButton);
        // Current may still be null while the scene starts, hence the null check; once play has
        // begun, callers rely on it being set.
        Game.Until(() => GemChainController.Current?.GameStatus == GameState.Playing, 10, "play to begin");
    }

    /// <summary>Paints a snake of one colour through the board and draws it as one chain.</summary>
    void ChainGems(int length)
    {
        OpenGemChain();
        PaintAndChain(GemChainController.Current!, length, 0);
    }

    void PaintAndChain(LevelManager rules, int length, int colour)
    {
        // Painting waits until the board is still, since a piece that moves would break the path.
        Game.Until(() => !Node.Find<GemChainController>("GemChain")!.Busy, 10, "the board to settle");
        var squares = new List<Square>();
        // Even rows run left to right and odd ones right to left, so the last square of a row lies
        // next to the first of the following one: with 7 columns, row 1 begins at column 6.
        // Squares without a plain gem are skipped, and a length beyond the board ends with the
        // board.
        for (var row = 0; row < rules.maxRows && squares.Count < length; row++)
        for (var col = 0; col < rules.maxCols && squares.Count < length; col++)
            if (rules.GetSquare(row % 2 == 0 ? col : rules.maxCols - 1 - col, row)?.item is { IsIngredient: false } gem)
            {
                gem.COLOR = colour;
                squares.Add(gem.square!);
            }
        foreach (var square in squares)
            rules.Touch(square.item!);
        rules.Release();
        Game.Wait(1);
        Game.Until(() => !Node.Find<GemChainController>("GemChain")!.Busy, 10, "the board to settle");
    }

    /// <summary>Plays level after level with chains across the whole board until the visit has scored that much.</summary>
    void ScoreInGemChain(int score)
    {
        OpenGemChain();
        var rules = GemChainController.Current!;
        // Sixty passes are the limit, and those that merely wait count too. Nothing is asserted
        // here, so a score that falls short shows later as an uncompleted mission.
        for (var move = 0; move < 60 && rules.GlobalScore < score; move++)
        {
            if (Targets.Find(GemChainScene.Buttons.PreCompleteBanner) is not null)
                Game.Tap(GemChainScene.Buttons.PreCompleteBanner);
            if (rules.GameStatus == GameState.Playing)
                PaintAndChain(rules, rules.maxCols * rules.maxRows, new ChainChooser(rules).Best()[0].COLOR);
            else
                Game.Wait(1);
        }
    }

    /// <summary>
    /// Wins the first level, whose first star ends it, with every star: a long chain just short of that star, then
    /// one across the whole board, which leaves most moves over for the flowers of the win.
    /// </summary>
    void WinGemChainWithThreeStars()
    {
        OpenGemChain();
        var rules = GemChainController.Current!;
        // Read before playing, because the second level may be current by the end and its stars
        // could differ.
        var star3 = rules.star3;
        // Taking ten points a gem, this length stays just below the first star, so the level goes
        // on: a star1 of 300 would give 29 gems.
        PaintAndChain(rules, rules.star1 / 10 - 1, 0);
        PaintAndChain(rules, rules.maxCols * rules.maxRows, 1);
        Game.Until(() => rules.GameStatus == GameState.WaitForPopup || rules.currentLevel == 2, 30, "the level won");
        Assert.True(rules.GlobalScore >= star3, $"{rules.GlobalScore} of {star3}");
    }

    void OpenLinePuzzle()
    {
        // Marks the tutorial as seen before the scene loads, so that the puzzle is ready for play.
        PlayerPrefs.SetString(LinePuzzleController.TutorialKey, "sss");
        Game.Loop.World.Load(Scenes.LinePuzzle);
        Game.Wait(1);
    }

    void SolveLinePuzzle()
    {
        OpenLinePuzzle();
        var puzzle = Node.Find<LinePuzzleController>("LinePuzzle")!;
        foreach (var pair in puzzle.grid!.currentLevel.pairs)
        {
            // A pair is joined by one unbroken drag: press on the first cell of its stored path,
            // move through the rest in order and release. Doing this for the pairs in turn solves
            // the board.
            Game.Press(LinePuzzleController.CellPrefix + pair.helpPath[0]);
            foreach (var cell in pair.helpPath.Skip(1))
                Game.Move(LinePuzzleController.CellPrefix + cell, 0.02);
            Game.Release();
            Game.Frames(2);
        }
    }

    void OpenBlockJump()
    {
        Game.Loop.World.Load(Scenes.BlockJump);
        Game.Wait(0.5);
    }

    /// <summary>The first block stops where it is and she lands on it, as the tower's sensor reports a landing.</summary>
    void LandBlocks()
    {
        OpenBlockJump();
        Game.Tap("540,1700");
        Game.Wait(2.05);
        // Calling the tower directly takes the place of the sensor, so the result does not hang on
        // the timing of a jump. A block has to be there already, hence the tap and the wait
        // before.
        var tower = KontrolaBlokova._instanca!;
        var block = tower.instanciranObjekat!;
        block.StopMoving();
        tower.KarakterNaZemlji(block);
    }

    void OpenColourFlip()
    {
        PodesiNaPocetkuColorFlip.prikazaoTut = true;
        Game.Loop.World.Load(Scenes.ColorFlip);
        Game.Wait(0.5);
    }

    /// <summary>Clears ponds by tapping every frog of the other colour than the first, up to that round.</summary>
    void FlipPonds(int rounds)
    {
        OpenColourFlip();
        var pond = Node.Find<ColorFlipKontroler>(ColorFlipKontroler.NodeName)!;
        // The argument is the round to reach, not the number of ponds to clear: from round 1, a
        // call with 4 clears three.
        while (pond.brojRunde < rounds)
        {
            // The state of the first active tile is the goal. The tiles that differ are listed
            // before the first tap, so tapping cannot change the list halfway: true, false, true,
            // false gives two taps.
            var onBoard = pond.holder.Where(tile => tile.aktivanElement).ToList();
            foreach (var frog in onBoard.Where(tile => tile.plavoStanje != onBoard[0].plavoStanje).ToList())
                Game.Tap(frog.Node.Name);
            Game.Wait(0.3);
        }
    }

    /// <summary>Plays crosses on that tab until a game is won: the winning cell when there is one, else the first free.</summary>
    void WinTicTacToe(string tab)
    {
        Game.Loop.World.Load(Scenes.TicTacToe);
        Game.Wait(0.5);
        CloseTheAd();
        var board = Node.Find<Manager>("SinglePlayer")!;
        CloseTheAd();
        // The easy tab is open from the start, so it is not tapped; the check below confirms it by
        // its difficulty of 1. The expert tab, the other one Roads uses, has 4.
        if (tab != Manager.Buttons.Easy)
            Game.Tap(tab);
        Game.Wait(0.5);
        Assert.Equal(tab == Manager.Buttons.Easy ? 1 : 4, board.Tezina);
        // A win shows as a change in the coin balance, which is what ends the loop.
        var coins = Hub.Wallet.Coins.Balance;
        // The fixed seed repeats the same sequence of random numbers in each run.
        var die = new Random(3);
        for (var turn = 0; turn < 2000 && Hub.Wallet.Coins.Balance == coins; turn++)
        {
            CloseTheAd();
            // A cross is placed only on her turn and while a cell is free, since Cross has nothing
            // to choose from on a full board.
            if (board.mozeDaIgra && Array.IndexOf(board.Stanje, TicTacToeRules.Empty) is >= 0 and var free)
                Game.Tap(TicTacToeBoard.CellPrefix + Cross(board.Stanje, die));
            Game.Wait(1.2);
            if (Targets.Find(TicTacToeBoard.Buttons.OkDugme) is not null)
                Game.Tap(TicTacToeBoard.Buttons.OkDugme);
        }
    }

    /// <summary>
    /// A canny player's cross: a line to finish, else one of the bot's to block, else a cell that opens two lines at
    /// once, else the corner across from one of hers, else any corner, else the middle.
    /// </summary>
    static int Cross(int[] board, Random die)
    {
        const int x = TicTacToeRules.Cross;
        int[] free = [.. Enumerable.Range(0, 9).Where(cell => board[cell] == TicTacToeRules.Empty)];
        int Open(int[] b) =>
            TicTacToeRules.Lines.Count(line =>
                line.Count(cell => b[cell] == x) == 2 && line.Count(cell => b[cell] == TicTacToeRules.Empty) == 1
            );
        // The cast to int? lets a missing fork come out as null; with plain ints FirstOrDefault
        // would give 0, which is a real cell. Crosses on 0 and 8 make 2 a fork if 1 and 5 are
        // free, through 0-1-2 and 2-5-8.
        int? fork = free.Cast<int?>()
            .FirstOrDefault(cell =>
            {
                // The move is tried on a copy, because the array passed in is the game's own
                // board.
                var after = (int[])board.Clone();
                after[cell!.Value] = x;
                return Open(after) >= 2;
            });
        // The corner across is 8 - cell: 0 pairs with 8 and 2 with 6.
        int[] across = [.. free.Where(cell => cell is 0 or 2 or 6 or 8 && board[8 - cell] == x)];
        int[] corners = [.. free.Intersect([0, 2, 6, 8])];
        // The order sets the priority: win, block, fork, then the corners, the middle and any cell
        // left. Finishing returns null when no line of two has a gap, which passes the choice on;
        // for crosses on 0 and 1 with 2 free it returns 2.
        return Finishing(board, x)
            ?? Finishing(board, TicTacToeRules.Nought)
            ?? fork
            ?? (
                across.Length > 0 ? across[0]
                : corners.Length > 0 ? corners[die.Next(corners.Length)]
                : free.Contains(4) ? 4
                : free[die.Next(free.Length)]
            );
    }

    /// <summary>The free cell that finishes a line of two of that mark, if there is one.</summary>
    static int? Finishing(int[] board, int mark) =>
        TicTacToeRules
            .Lines.Where(line => line.Count(cell => board[cell] == mark) == 2)
            .SelectMany(line => line)
            .Where(cell => board[cell] == TicTacToeRules.Empty)
            .Cast<int?>()
            .FirstOrDefault();
}
