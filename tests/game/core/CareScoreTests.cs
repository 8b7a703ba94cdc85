/*
 * Checks the care scores and the conditions under which the academy and the theatre open. The
 * constructor starts the hub; a test then puts Zuli into a known good state through Ready, varies
 * or spoils one thing and asks the energy controller for its answer. The state lives in that
 * controller, the static Constants and PlayerPrefs, so what Ready writes stays in force for later
 * assertions of the same test.
 */
namespace Zulidance.Tests;

/// <summary>The map's scores and the gates of the academy, the theatre and the hospital.</summary>
public sealed class CareScoreTests : GameTest
{
    public CareScoreTests() => StartHub();

    static EnergyController Needs => UltimateController._instance.energyController;

    /// <summary>A healthy, clean, fed and rested Zuli with make-up, an invitation and enough training.</summary>
    static EnergyController Ready(int food = 100, int hygiene = 100, float sleep = 100, int training = 100)
    {
        (Needs.kitchenEnergy, Needs.bathroomEnergy, Needs.bedroomEnergy) = (food, hygiene, sleep);
        (Constants.pulsatingLegs, Constants.vitaminesTaken, Constants.numberOfBrokenBones) = (false, true, 0);
        // Ready leaves fun, level, current show and cuts untouched, so a test can set those before
        // or after calling it.
        Constants.invitations = 1;
        PlayerPrefs.SetString("PutSomeMakeUp", "set");
        PlayerPrefs.SetInt("TreningExperience", training);
        return Needs;
    }

    /// <summary>
    /// The rows fit a fixed 25 plus a quarter each of food, hygiene and sleep, rounded down: 98, 49
    /// and 98 give 25 + 24 + 12 + 24 = 85. Food and sleep of 99 and hygiene of 50 already bring
    /// their full 25, hence 100.
    /// </summary>
    [Theory]
    [InlineData(98, 49, 98, 85)]
    [InlineData(99, 50, 99, 100)]
    [InlineData(0, 0, 0, 25)]
    [InlineData(50, 100, 2, 62)]
    public void The_home_score_counts_food_double_and_fun_not_at_all(int food, int hygiene, float sleep, int score)
    {
        Needs.livingroomEnergy = 0;
        Assert.Equal(score, Ready(food, hygiene, sleep).ReturnSumOfHomeEnergies());
    }

    /// <summary>
    /// Home, beauty and hospital bring 25 each here and training the rest. At level 1, 300 points
    /// against a need of 110 are 272 percent, a quarter of which is 68, so the total is 143. At
    /// level 30 the need is 850, so 425 brings 12.
    /// </summary>
    [Theory]
    [InlineData(110, 1, 100)]
    [InlineData(300, 1, 143)]
    [InlineData(425, 30, 87)]
    public void The_overall_experience_is_a_quarter_of_each_score_and_is_not_capped(int training, int level, int total)
    {
        Constants.level = level;
        Assert.Equal(total, Ready(training: training).ReturnGlobalExperience());
    }

    [Fact]
    public void Levels_past_the_table_need_more_for_experience_but_fill_the_lamp_by_its_last_entry()
    {
        Constants.level = 30;
        Assert.Equal(850, Needs.GetMaxTreningPoints(Constants.level));
        Assert.Equal(1 / 250f, Needs.ReturnAcademyProgressMultiplyer());
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(28, 250)]
    [InlineData(29, 250)]
    [InlineData(30, 250)]
    [InlineData(57, 250)]
    [InlineData(-3, 100)]
    public void The_next_show_needs_the_training_of_its_entry_and_past_the_table_its_last(int shows, int needed)
    {
        Constants.currentShow = shows;

        // The training stored by Ready serves the theatre check below it too, so both turn at the
        // same limit: 250 opens and 249 shuts.
        Assert.True(Ready(training: needed).HasBallerinaTrainedEnough());
        Assert.True(Needs.IsTheatreAvailable());
        Assert.False(Ready(training: needed - 1).HasBallerinaTrainedEnough());
        Assert.False(Needs.IsTheatreAvailable());
    }

    [Theory]
    [InlineData("vitamins not taken", true, 80, false, false)]
    [InlineData("legs pulsating", true, 80, false, false)]
    [InlineData("a cut", true, 80, false, false)]
    [InlineData("hungry", false, 100, false, false)]
    [InlineData("no fun", false, 100, true, true)]
    [InlineData("no invitation", false, 100, true, false)]
    // The theatre asks for make-up again now that the salon puts it on.
    [InlineData("no make-up", false, 100, true, false)]
    public void Gates_open_only_for_a_ready_ballerina(string lack, bool injured, int health, bool academy, bool theatre)
    {
        var needs = Ready();
        // A label without a case here would leave her ready, so a new row needs a case with the
        // same text.
        switch (lack)
        {
            case "vitamins not taken":
                Constants.vitaminesTaken = false;
                break;
            case "legs pulsating":
                Constants.pulsatingLegs = true;
                break;
            case "a cut":
                Constants.numberOfCuts = 1;
                break;
            case "hungry":
                needs.kitchenEnergy = 49;
                break;
            case "no fun":
                needs.livingroomEnergy = 0;
                break;
            case "no invitation":
                Constants.invitations = 0;
                break;
            case "no make-up":
                PlayerPrefs.DeleteKey("PutSomeMakeUp");
                break;
        }

        Assert.Equal(injured, needs.IsBallerinaInjured());
        Assert.Equal(health, needs.ReturnHospitalEnergy());
        Assert.Equal(academy, needs.IsAcademyAvailable());
        Assert.Equal(theatre, needs.IsTheatreAvailable());
    }

    [Fact]
    public void The_lamps_ease_towards_the_scores()
    {
        // Training of 55 shows as 55 of the show's 100 on the academy lamp, but as half of the
        // level's 110 in the overall score, where it adds 12. Rounding absorbs what the easing
        // still lacks after the wait.
        Ready(training: 55);
        Game.Wait(3);
        Assert.Equal(
            [100, 100, 100, 55, 25 + 25 + 25 + 12],
            new[]
            {
                Needs.currentGlobal_homeEnergy,
                Needs.currentGlobal_beautyEnergy,
                Needs.currentGlobal_hospitalEnergy,
                Needs.currentGlobal_academyEnergy,
                Needs.currentGlobal_experience,
            }.Select(shown => MathF.Round(shown))
        );
    }
}
