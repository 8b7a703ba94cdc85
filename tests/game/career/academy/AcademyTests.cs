/*
 * Plays the dance academy through its tap spots, result dialogs and pause to check grading,
 * injuries, pay, prices and the first-run lesson. The constructor stores the player's progress
 * before the hub starts, and OpenAcademy then fills her care and loads the scene. Tests steer the
 * outcome through the static Constants and through dialogs opened directly on the controller, so
 * that no full dance has to be played. Results are read back from Constants, PlayerPrefs and the
 * hub's needs.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class AcademyTests : GameTest
{
    public AcademyTests()
    {
        StoreReturningPlayer();
        PlayerPrefs.SetInt(AcademyController.FirstTimeKey, 0);
        PlayerPrefs.SetInt(TreningController.TutorialPassedKey, 1);
        PlayerPrefs.SetString(TreningController.FirstPracticeKey, "tutorial");
        StartHub();
    }

    static EnergyController Energy => Hub.Needs;

    static Animator Zuli => Node.Find<Animator>("Zuli")!;

    /// <summary>
    /// Looked up on each use, as OpenAcademy can run twice in a test and loads the scene anew.
    /// </summary>
    static AcademyController Academy => Node.Find<AcademyController>("Academy")!;

    /// <summary>
    /// Care starts at 100 on every call, so a cost can be read straight off what is left.
    /// </summary>
    void OpenAcademy()
    {
        (Energy.bathroomEnergy, Energy.kitchenEnergy, Energy.bedroomEnergy) = (100, 100, 100);
        Game.Loop.World.Load(Scenes.Academy);
        Game.Wait(2);
    }

    [Fact]
    public void A_press_on_a_spot_is_graded_at_once_and_a_spot_left_alone_misses_by_itself()
    {
        OpenAcademy();
        Game.Tap("StartTrening");
        // Which of the five lanes gets the first star is not fixed here, so the test waits until
        // some spot can be tapped and takes that lane.
        Game.Until(() => Enumerable.Range(0, 5).Any(i => Targets.Find("TapSpot" + i) is not null), 10);
        var lane = Enumerable.Range(0, 5).First(i => Targets.Find("TapSpot" + i) is not null);
        var trening = Node.Find<TreningController>("Trening")!;

        // Pressed far too early: a miss the moment the finger goes down, with its popup and a stumble.
        Game.Press("TapSpot" + lane);
        // Checked before the release: the grade falls when the finger goes down.
        Assert.Equal(1, Constants.mistakesMade);
        // The grade's number is also the index of its popup among the lane's children.
        Assert.True(Node.Find("PopUps" + lane)!.Children[(int)TapSpot.Grade.Miss].Shown);
        // Even a mistake at the first tap starts her dancing.
        Assert.InRange(Zuli.GetInteger(TrainingAnimationController.Parameter), 1, 7);
        Game.Release();

        // Left alone, the next star falls past its spot and counts as a mistake too, and she stumbles.
        Game.Until(() => Constants.mistakesMade == 2, 10);
        Assert.Equal(TrainingAnimationController.Mistake, Zuli.GetInteger(TrainingAnimationController.Parameter));
        Assert.Equal(0, Constants.treningPercentage);
        Assert.InRange(trening.counter, 2, 3);
    }

    [Fact]
    public void The_injury_roll_stores_the_five_keys_and_forgets_the_mistakes_even_when_nothing_happens()
    {
        OpenAcademy();
        Constants.mistakesMade = 5;
        Academy.SetInjuries();
        Assert.Equal(0, Constants.mistakesMade);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, PlayerPrefs.GetInt("BrokenBones", -1));
        Assert.Equal(1, PlayerPrefs.GetInt("VitaminesTaken", -1));

        // The roll has just set the count to zero, so it has to be set again. Twenty mistakes must
        // break at least one bone, where five broke none.
        Constants.mistakesMade = 20;
        Academy.SetInjuries();
        Assert.True(PlayerPrefs.GetInt("BrokenBones") >= 1);
        Assert.Equal(0, PlayerPrefs.GetInt("VitaminesTaken"));
    }

    [Fact]
    public void Continue_pays_the_score_and_costs_care_while_the_back_key_pays_nothing()
    {
        OpenAcademy();
        PlayerPrefs.SetInt(AcademyController.ExperienceKey, 40);
        Constants.treningPercentage = 100;
        Academy.ShowDialog(AcademyController.PerfectDialog);
        Game.Wait(1);
        // A perfect score is waiting, so experience still at 40 shows that the back key pays
        // nothing, and the kitchen still at 100 shows that it costs nothing.
        Game.Key("Escape");
        Game.Wait(0.5);
        Assert.Equal(40, PlayerPrefs.GetInt(AcademyController.ExperienceKey));
        Assert.Equal(100, Energy.kitchenEnergy);

        OpenAcademy();
        // A score of 0 adds nothing to the 40, which leaves the cost of care to be seen alone: 100
        // - 25 = 75 for each need.
        Constants.treningPercentage = 0;
        Academy.ShowDialog(AcademyController.PoorDialog);
        Game.Wait(1);
        Game.Tap("ContinueButton");
        Assert.Equal(40, PlayerPrefs.GetInt(AcademyController.ExperienceKey));
        Assert.Equal((75, 75, 75f), (Energy.kitchenEnergy, Energy.bathroomEnergy, Energy.bedroomEnergy));
    }

    [Fact]
    public void The_good_result_repeats_for_its_price_in_diamonds_and_not_for_less()
    {
        OpenAcademy();
        Constants.trainAgain_priceInDiamonds = 5;
        // One diamond short of the price: nothing is taken, and the result dialog stays up beneath
        // the shortage one.
        Constants.brojDijamanata = 4;
        Academy.ShowDialog(AcademyController.GoodDialog);
        Game.Wait(1);
        Game.Tap("RepeatButton");
        Game.Wait(0.5);
        Assert.Equal(4, Constants.brojDijamanata);
        Assert.True(Node.Find("GoodTreningDialog")!.Shown);
        Assert.Equal(DialogSlot.NotEnoughDiamonds, UltimateController._instance.dialogController.OpenSlot);
        Game.Tap(Kit.CloseButtonName);
        // Short of diamonds, the timed offer takes its place as it closes.
        Game.Wait(0.5);
        Assert.Equal(DialogSlot.SmartPlayer1, UltimateController._instance.dialogController.OpenSlot);
        // The offer has to be closed too before the repeat button can be tapped again.
        Game.Tap(Kit.CloseButtonName);

        // Exactly the price is enough, and 5 - 5 leaves 0.
        Constants.brojDijamanata = 5;
        Game.Tap("RepeatButton");
        Game.Wait(1);
        Assert.Equal(0, Constants.brojDijamanata);
        // Passes when the dialog is hidden and also when its node is gone.
        Assert.True(Node.Find("GoodTreningDialog") is not { Shown: true });
    }

    [Fact]
    public void The_pause_freezes_after_half_a_second_and_its_sound_button_mutes_the_game_for_good()
    {
        OpenAcademy();
        Game.Tap("PauseButton");
        Game.Wait(0.3);
        // Resumed at 0.3 seconds, before the freeze is due. The wait then runs past the half
        // second, so a scale still at 1 shows that the pending freeze was dropped.
        Game.Tap("ResumeButton");
        Game.Wait(1);
        Assert.Equal(1, Engine.Time.Scale);

        Game.Tap("PauseButton");
        Game.Wait(1);
        Assert.Equal(0, Engine.Time.Scale);
        // The button has to answer while the time scale is 0.
        Game.Tap("SoundButton");
        Assert.Equal(2, PlayerPrefs.GetInt(SettingsDialog.MusicOnKey));
        Assert.Equal(0, Engine.Audio.MasterVolume);
        Game.Key("Escape");
        Assert.Equal(1, Engine.Time.Scale);
        Assert.False(Constants.dialogActive);
    }

    [Fact]
    public void The_skip_button_is_only_there_in_the_first_run_lesson()
    {
        OpenAcademy();
        Assert.Null(Targets.Find("SkipButton"));
        Assert.NotNull(Targets.Find("MapButton"));
        // Set before the academy is loaded again, so that the scene opens as the lesson, where the
        // skip button stands in for the map button.
        Constants.tutorial = true;
        OpenAcademy();
        Assert.NotNull(Targets.Find("SkipButton"));
        Assert.Null(Targets.Find("MapButton"));
    }
}
