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
        for (var row = 0; row < canvas.Height; row++)
        for (var column = 0; column < canvas.Width; column++)
            if (canvas[column, row] is { Red: < 250 } or { Green: < 250 } or { Blue: < 250 })
                painted.Add((column, row));
        return painted;
    }

    [Fact]
    public void Two_strokes_of_eye_shadow_stay_on_her_lids_and_are_there_after_a_restart()
    {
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
        Assert.True(painted.Count > 2000, $"Only {painted.Count} pixels were painted.");
        Assert.All(
            painted,
            pixel => Assert.True(FaceRegions.Allows(FaceRegion.Eyelids, FaceRegions.ToLayer(pixel.Column, pixel.Row)))
        );
        // Both lids: strokes on either side of her face.
        Assert.Contains(painted, pixel => pixel.Column < 512);
        Assert.Contains(painted, pixel => pixel.Column > 512);

        var answers = Play(Scripts.Returning + "; " + ToSalon + "; state; key Escape; until scene 4 10; quit; prefs");
        Assert.Equal(painted, Painted());
        Assert.Equal("set", answers[^1].Pref<string>("PutSomeMakeUp"));
    }
}
