/*
 * Drives the beauty salon through scripted runs and checks what the player sees and what is kept
 * on disk. A test hands a script to Play, and each "state" or "prefs" step in it yields one
 * answer, read back by position. Painted looks past the answers at the saved make-up file itself.
 * The runs of one test share a data folder, so a later Play shows what outlived the earlier one.
 * Adding or removing a "state" or "prefs" step shifts the indexes that follow it.
 */
namespace Zulidance.Tests;

public sealed class SalonJourney : Journey
{
    /// <summary>From the town into the salon, by its building on the map.</summary>
    const string ToSalon =
        "launch; until scene 4; until target HomeSnapButton; tap BeautySnapButton; wait 2; tap BeautySalon; "
        + "until scene 6 10; wait 3";

    /// <summary>Takes a brush, sweeps it along the points given (where her lids are) and lets it go.</summary>
    static string Stroke(string brush, params string[] points) =>
        $"press {brush}; " + string.Join("; ", points.Select(point => $"move {point} 0.25")) + "; release; wait 4";

    /// <summary>The painted pixels of her make-up file: those that are not white.</summary>
    List<(int Column, int Row)> Painted()
    {
        using var canvas = PixelCanvas.Decode(File.ReadAllBytes(Path.Join(DataFolder, PaintLayers.MakeUpFile)))!;
        var painted = new List<(int, int)>();
        // A pixel counts as painted as soon as one channel falls below 250, so (255, 249, 255)
        // counts and (250, 250, 250) does not. The row-by-row order lets two results be compared
        // as sequences.
        for (var row = 0; row < canvas.Height; row++)
        for (var column = 0; column < canvas.Width; column++)
            if (canvas[column, row] is { Red: < 250 } or { Green: < 250 } or { Blue: < 250 })
                painted.Add((column, row));
        return painted;
    }

    [Fact]
    public void Two_strokes_of_eye_shadow_stay_on_her_lids_and_are_there_after_a_restart()
    {
        // Stroke turns the second call into "press CetkaSenka2; move 640,880 0.25; move 790,880
        // 0.25; release; wait 4", so the brush is let go before the next step.
        Play(
            Scripts.Returning
                + "; "
                + ToSalon
                + "; "
                + Stroke("CetkaSenka1", "330,880", "470,860", "330,870")
                + "; "
                + Stroke("CetkaSenka2", "640,880", "790,880")
                + "; tap MapButton; until scene 4 10; quit"
        );
        var painted = Painted();
        // Assert.All passes on an empty list, so this count is what proves that the strokes left
        // paint.
        Assert.True(painted.Count > 2000, $"Only {painted.Count} pixels were painted.");
        // File pixels and face regions use different coordinates, so ToLayer converts each pixel
        // before the lids are checked.
        Assert.All(
            painted,
            pixel => Assert.True(FaceRegions.Allows(FaceRegion.Eyelids, FaceRegions.ToLayer(pixel.Column, pixel.Row)))
        );
        // Both lids: strokes on either side of her face.
        Assert.Contains(painted, pixel => pixel.Column < 512);
        Assert.Contains(painted, pixel => pixel.Column > 512);

        // The second run paints nothing and leaves by Escape, so the file must come out of a plain
        // visit unchanged.
        var answers = Play(Scripts.Returning + "; " + ToSalon + "; state; key Escape; until scene 4 10; quit; prefs");
        Assert.Equal(painted, Painted());
        Assert.Equal("set", answers[^1].Pref<string>("PutSomeMakeUp"));
    }

    [Fact]
    public void A_locked_blush_is_bought_with_exactly_its_price_and_stays_bought()
    {
        // The coins are set to the price itself, 150. The four "state" steps catch the brush
        // locked, tapped, offered and bought, and the stroke comes only after the purchase.
        var answers = Play(
            $"""
            {Scripts.Returning}; set SelectedTest text atest; set Coins int 150
            {ToSalon}; tap MakeUpButtonNo1; wait 0.5; state
            tap CetkaRumenilo3; wait 1; state
            tap GetButtonCheeks3; wait 1; state
            tap UnlockForeverButton; wait 1; state
            {Stroke("CetkaRumenilo3", "820,1000", "880,1040", "800,1030")}
            tap MapButton; until scene 4 10; quit; prefs
            """
        );
        var (locked, brushTapped, offered, bought, prefs) = (
            answers[0],
            answers[1],
            answers[2],
            answers[3],
            answers[4]
        );
        Assert.Contains("GetButtonCheeks3", locked.TargetNames());
        // A locked blush brush answers no tap of its own: only its marker offers it.
        Assert.DoesNotContain("UnlockForeverButton", brushTapped.TargetNames());
        Assert.Contains("UnlockForeverButton", offered.TargetNames());
        Assert.Contains("150", offered.Labels());
        Assert.DoesNotContain("GetButtonCheeks3", bought.TargetNames());
        // 150 coins less the price of 150 leaves 0.
        Assert.Equal(0, prefs.Pref<int>("Coins"));
        Assert.NotEmpty(Painted());

        // No coins and no purchase are scripted here, so the missing marker can only come from the
        // stored unlock.
        var later = Play($"{Scripts.Returning}; {ToSalon}; tap MakeUpButtonNo1; wait 0.5; state; quit");
        Assert.DoesNotContain("GetButtonCheeks3", later[0].TargetNames());
    }

    [Fact]
    public void A_face_paint_lent_by_a_video_is_worn_and_is_gone_on_the_next_visit()
    {
        const string ToFourthPaint = "tap MakeUpButtonNo4; wait 0.5; tap StrelicaFacePaintLevo; wait 1";
        // The second visit happens in the same launch, by way of the map. Its route is written out
        // because ToSalon begins with "launch". The first "prefs" is taken while the paint is
        // worn, the last after quitting.
        var answers = Play(
            $"""
            {Scripts.Returning}
            {ToSalon}; {ToFourthPaint}; state
            tap FacePaintButton4; wait 1; tap WatchVideoButton; wait 6; tap OverlayConfirmButton; wait 1; state
            tap FacePaintButton4; wait 1; state; prefs
            tap MapButton; until scene 4 10; until target HomeSnapButton; tap BeautySnapButton; wait 2; tap BeautySalon
            until scene 6 10; wait 3; {ToFourthPaint}; state; quit; prefs
            """
        );
        var (locked, lent, wornAgain, worn, nextVisit) = (answers[0], answers[1], answers[2], answers[3], answers[4]);
        Assert.Contains("GetButtonFacePaint4", locked.TargetNames());
        Assert.DoesNotContain("GetButtonFacePaint4", lent.TargetNames());
        Assert.DoesNotContain("UnlockForeverButton", lent.TargetNames());
        // Lent for the visit: tapped again, it goes on without a dialog.
        Assert.DoesNotContain("UnlockForeverButton", wornAgain.TargetNames());
        // The store counts from zero: the paint of FacePaintButton4 is kept as 3.
        Assert.Equal(3, worn.Pref<int>(PaintLayers.FacePaintKey));
        Assert.Contains("GetButtonFacePaint4", nextVisit.TargetNames());
        // Nor is it on her face any longer.
        Assert.Null(answers[5]["prefs"]![PaintLayers.FacePaintKey]);
    }
}
