/*
 * Checks the rules of the practice game as plain calculations, with no scene or window running.
 * Each test calls static rule methods of the controllers directly with values chosen on both sides
 * of a limit, so a moved limit or a changed comparison shows up at once. The results depend on
 * static state in two places: the result dialog reads the tutorial flag, and an injury writes its
 * counts into Constants. Tests that write such state put it back with FreshStatics.Restore.
 */
namespace Zulidance.Tests;

/// <summary>
/// xUnit runs the classes of one collection one after another, so no other class in it can change
/// Constants halfway through a test here.
/// </summary>
[Collection("One game at a time")]
public sealed class PracticeRulesTests
{
    /// <summary>
    /// The distance counts the same on either side of the spot, and each limit belongs to the worse
    /// grade: 14.9 is still Perfect while 15 is Good, 120 is NearMiss and 180 is Miss.
    /// </summary>
    [Theory]
    [InlineData(0, TapSpot.Grade.Perfect)]
    [InlineData(14.9f, TapSpot.Grade.Perfect)]
    [InlineData(-14.9f, TapSpot.Grade.Perfect)]
    [InlineData(15, TapSpot.Grade.Good)]
    [InlineData(-119, TapSpot.Grade.Good)]
    [InlineData(120, TapSpot.Grade.NearMiss)]
    [InlineData(-179, TapSpot.Grade.NearMiss)]
    [InlineData(180, TapSpot.Grade.Miss)]
    [InlineData(-600, TapSpot.Grade.Miss)]
    public void A_tap_is_graded_by_how_far_the_star_is_from_its_spot(float offset, TapSpot.Grade grade) =>
        Assert.Equal(grade, TapSpot.GradeOf(400 + offset, 400));

    /// <summary>
    /// A band ends on the round number: level 10 is still in band 0 and 11 begins band 1, so a
    /// plain division by ten would be one too high at 10 and 30. Band 3 is the last, which is why
    /// level 99 gives 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(30, 2)]
    [InlineData(31, 3)]
    [InlineData(99, 3)]
    public void The_speed_of_the_stars_follows_the_level_in_bands_of_ten(int level, int band) =>
        Assert.Equal(band, TapSpot.Band(level));

    /// <summary>
    /// The seconds are compared without a tolerance, so the rule has to return these very floats.
    /// Rows 2 and 3, and 10 and 11, stand on either side of a step.
    /// </summary>
    [Theory]
    [InlineData(0, 2.2f)]
    [InlineData(2, 2.2f)]
    [InlineData(3, 2.0f)]
    [InlineData(10, 1.9f)]
    [InlineData(11, 1.7f)]
    [InlineData(30, 1.4f)]
    [InlineData(40, 1.0f)]
    public void Stars_come_faster_as_she_has_danced_more_shows(int shows, float seconds) =>
        Assert.Equal(seconds, TreningController.SpawningTimeFor(shows));

    /// <summary>
    /// Both 0.2 and 0.7 belong to the good result: poor needs less than 0.2 and perfect needs more
    /// than 0.7.
    /// </summary>
    [Theory]
    [InlineData(0.19f, AcademyController.PoorDialog)]
    [InlineData(0.2f, AcademyController.GoodDialog)]
    [InlineData(0.7f, AcademyController.GoodDialog)]
    [InlineData(0.71f, AcademyController.PerfectDialog)]
    [InlineData(1f, AcademyController.PerfectDialog)]
    public void The_fill_decides_the_result(float fill, int dialog)
    {
        // A tutorial flag left on by an earlier test would turn every result into the perfect one.
        FreshStatics.Restore();
        Assert.Equal(dialog, TreningController.DialogFor(fill));
        // In the first-run lesson, every practice is perfect.
        Constants.tutorial = true;
        Assert.Equal(AcademyController.PerfectDialog, TreningController.DialogFor(fill));
        FreshStatics.Restore();
    }

    [Fact]
    public void Only_perfect_taps_fill_the_bar_and_four_of_twenty_one_are_not_enough()
    {
        var fill = 0f;
        // Each perfect tap adds 5 out of 5 * 21 points, a twenty-first of the bar. The tolerance
        // takes up the rounding of 21 float additions.
        for (var i = 0; i < 21; i++)
            fill = TreningController.FillAfter(fill, 5, 21);
        Assert.Equal(1, fill, 0.0001f);
        fill = 0;
        for (var i = 0; i < 4; i++)
            fill = TreningController.FillAfter(fill, 5, 21);
        // Four taps make 20 / 105, about 0.19, just short of the 0.2 that a good result needs.
        Assert.Equal(20f / 105, fill, 0.0001f);
        Assert.Equal(AcademyController.PoorDialog, TreningController.DialogFor(fill));
    }

    /// <summary>
    /// With the flag on, probability and mistakes work together: 10 with 8 mistakes is Heavy, but 5
    /// with 9 mistakes is only Light. With it off the mistakes are ignored: 2 stays None even after
    /// 50 of them, and 7 is Heavy without one.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 0, AcademyController.Injury.None)]
    [InlineData(true, 10, 2, AcademyController.Injury.None)]
    [InlineData(true, 10, 3, AcademyController.Injury.Light)]
    [InlineData(true, 10, 5, AcademyController.Injury.Medium)]
    [InlineData(true, 10, 8, AcademyController.Injury.Heavy)]
    [InlineData(true, 5, 9, AcademyController.Injury.Light)]
    [InlineData(false, 2, 50, AcademyController.Injury.None)]
    [InlineData(false, 4, 0, AcademyController.Injury.Light)]
    [InlineData(false, 6, 0, AcademyController.Injury.Medium)]
    [InlineData(false, 7, 0, AcademyController.Injury.Heavy)]
    public void The_risk_of_injury_grows_with_the_mistakes_unless_the_scene_fixes_it(
        bool affectedByMistakes,
        int probability,
        int mistakes,
        AcademyController.Injury band
    ) => Assert.Equal(band, AcademyController.BandOf(affectedByMistakes, probability, mistakes));

    /// <summary>
    /// The band sets the range of harm and r picks the case within it, so passing r makes the
    /// outcome repeatable. The last five columns are the state afterwards; Medium with 1, for
    /// example, gives three cuts and pulsating legs, ends the vitamins and leaves the two broken
    /// bones alone.
    /// </summary>
    [Theory]
    [InlineData(AcademyController.Injury.Light, 0, 0, 0, 2, true, true)]
    [InlineData(AcademyController.Injury.Light, 1, 0, 0, 2, false, false)]
    [InlineData(AcademyController.Injury.Medium, 1, 0, 3, 2, true, false)]
    [InlineData(AcademyController.Injury.Medium, 3, 3, 3, 2, false, false)]
    [InlineData(AcademyController.Injury.Heavy, 0, 0, 0, 2, true, false)]
    [InlineData(AcademyController.Injury.Heavy, 1, 3, 0, 1, true, false)]
    [InlineData(AcademyController.Injury.Heavy, 4, 3, 3, 1, false, false)]
    public void An_injury_sets_its_counts_and_never_heals_what_was_there(
        AcademyController.Injury band,
        int r,
        int bruises,
        int cuts,
        int bones,
        bool legs,
        bool vitamins
    )
    {
        // Two broken bones and vitamins taken, legs fine: a heavy roll of one bone replaces the two.
        (Constants.numberOfBruises, Constants.numberOfCuts, Constants.numberOfBrokenBones) = (0, 0, 2);
        (Constants.pulsatingLegs, Constants.vitaminesTaken) = (false, true);
        AcademyController.Hurt(band, r);
        Assert.Equal(
            (bruises, cuts, bones, legs, vitamins),
            (
                Constants.numberOfBruises,
                Constants.numberOfCuts,
                Constants.numberOfBrokenBones,
                Constants.pulsatingLegs,
                Constants.vitaminesTaken
            )
        );
        FreshStatics.Restore();
    }
}
