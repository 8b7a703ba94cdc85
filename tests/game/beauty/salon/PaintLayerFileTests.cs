/*
 * Checks how PaintLayers keeps her face, glitter and nail pictures: which file a load ends up
 * with, what stays in memory, and what a save or a wipe leaves on disk. The tests plant files
 * through Engine.Files, call Reload so that the layers come from disk, and compare single pixels.
 * The layers, the stored preferences and the log sink are static, so a test and the code it checks
 * share them. A pixel read straight after Reload speaks for the file; one read after painting
 * speaks for the canvas in memory.
 */
namespace Zulidance.Tests;

/// <summary>The files of her make-up: the first-run copies, the way back from a damaged file, and a write that fails.</summary>
public sealed class PaintLayerFileTests : GameTest
{
    /// <summary>
    /// The dot's colour tells which file a load came from, and a side other than FaceSide gives a
    /// well-formed picture of the wrong size.
    /// </summary>
    static byte[] Png(int side, SKColor dot)
    {
        var canvas = new PixelCanvas(side, side);
        canvas[side / 2, side / 2] = dot;
        return canvas.Encode();
    }

    static SKColor Middle => PaintLayers.FaceCanvas[PaintLayers.FaceSide / 2, PaintLayers.FaceSide / 2];

    /// <summary>
    /// Unreadable bytes, a 16-pixel side and a missing file all count as damaged: "small" beside a
    /// good copy shows the copy, "small" with no copy shows the shipped picture.
    /// </summary>
    [Theory]
    [InlineData("good", "good", "current")]
    [InlineData("not a picture", "good", "copy")]
    [InlineData("small", "good", "copy")]
    [InlineData("none", "good", "copy")]
    [InlineData("not a picture", "not a picture", "shipped")]
    [InlineData("small", "none", "shipped")]
    public void A_damaged_picture_falls_back_to_the_first_run_copy_then_to_the_shipped_one(
        string current,
        string copy,
        string shown
    )
    {
        // Marks the first-run copies as already made, so that loading leaves the planted copy
        // alone.
        PlayerPrefs.SetString(PaintLayers.CopiesKey, "saved");
        void Put(string file, string what, SKColor dot)
        {
            if (what == "none")
                return;
            Engine.Files.Write(
                file,
                what switch
                {
                    "good" => Png(PaintLayers.FaceSide, dot),
                    "small" => Png(16, dot),
                    _ => "PNG? no"u8.ToArray(),
                }
            );
        }
        Put(PaintLayers.MakeUpFile, current, SKColors.Red);
        Put(PaintLayers.MakeUpCopy, copy, SKColors.Blue);
        PaintLayers.Reload();

        Assert.Equal(PaintLayers.FaceSide, PaintLayers.FaceCanvas.Width);
        // Red was planted in the current file and blue in the copy. The shipped picture is blank
        // at its centre, so a blank there means neither planted file was taken.
        Assert.Equal(
            shown switch
            {
                "current" => SKColors.Red,
                "copy" => SKColors.Blue,
                _ => PixelCanvas.Blank,
            },
            Middle
        );
    }

    [Fact]
    public void Blank_layers_are_let_go_and_read_again_when_a_brush_asks_and_what_it_paints_stays()
    {
        var polish = new PixelCanvas(PaintLayers.NailsSide, PaintLayers.NailsSide);
        // A spot is a fraction of the picture with Y counted from the bottom, while canvas rows
        // count from the top, hence the flip: Y = 0 is row NailsSide - 1 and Y = 1 is row 0.
        var (column, row) = (
            (int)(PaintLayers.NailSpots[0].X * (PaintLayers.NailsSide - 1)),
            PaintLayers.NailsSide - 1 - (int)(PaintLayers.NailSpots[0].Y * (PaintLayers.NailsSide - 1))
        );
        polish[column, row] = SKColors.Red;
        Engine.Files.Write(PaintLayers.NailsFile, polish.Encode());
        PaintLayers.Reload();

        // No face picture was planted, so Face is null, while the single red dot lies on nail 0
        // and leaves nail 1 without a colour.
        Assert.False(PaintLayers.FacePainted);
        Assert.Null(PaintLayers.Face);
        Assert.Equal(SKColors.Red, PaintLayers.Nails[0]);
        Assert.Null(PaintLayers.Nails[1]);

        PaintLayers.FaceCanvas[10, 10] = SKColors.Purple;
        PaintLayers.Painted();
        // Painted after the call to Painted, yet nail 0 must report the new blue.
        PaintLayers.NailsCanvas[column, row] = SKColors.Blue;
        Assert.Equal(SKColors.Purple, PaintLayers.FaceCanvas[10, 10]);
        Assert.NotNull(PaintLayers.Face);
        Assert.Equal(SKColors.Blue, PaintLayers.Nails[0]);
    }

    [Fact]
    public void The_first_run_keeps_copies_of_the_pictures_as_shipped_and_the_salon_writes_its_make_up()
    {
        PaintLayers.Reload();
        _ = PaintLayers.FaceCanvas;
        Assert.Equal("saved", PlayerPrefs.GetString(PaintLayers.CopiesKey));
        foreach (
            var copy in new[]
            {
                PaintLayers.MakeUpCopy,
                PaintLayers.GlitterCopy,
                PaintLayers.NailsCopy,
                PaintLayers.NailsGlitterCopy,
            }
        )
            Assert.True(Engine.Files.Exists(copy), copy);
        // Loading makes the copies but no make-up file; that one first appears with SaveMakeUp.
        Assert.False(Engine.Files.Exists(PaintLayers.MakeUpFile));

        PaintLayers.FaceCanvas[10, 10] = SKColors.Purple;
        Assert.True(PaintLayers.SaveMakeUp());
        PaintLayers.Reload();
        Assert.Equal(SKColors.Purple, PaintLayers.FaceCanvas[10, 10]);
        // The copies stay as shipped.
        Assert.Equal(PixelCanvas.Blank, PixelCanvas.Load(Engine.Files, PaintLayers.MakeUpCopy)![10, 10]);
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_told_and_the_paint_stays_in_the_game()
    {
        // The sink is shared by the whole program, so it is put back in the finally block even
        // when an assertion throws.
        var log = new List<string>();
        var sink = Log.Sink;
        Log.Sink = log.Add;
        try
        {
            // A folder where the picture should be: nothing can be written over it.
            Directory.CreateDirectory(Engine.Files.PathOf(PaintLayers.MakeUpFile));
            PaintLayers.FaceCanvas[10, 10] = SKColors.Purple;
            // A failed write comes back as false and does not throw.
            Assert.False(PaintLayers.SaveMakeUp());
        }
        finally
        {
            Log.Sink = sink;
        }
        Assert.Contains(
            log,
            line => line.StartsWith("error: ", StringComparison.Ordinal) && line.Contains("makeUpTexure")
        );
        Assert.Equal(SKColors.Purple, PaintLayers.FaceCanvas[10, 10]);
    }

    [Fact]
    public void Wiping_her_lips_clears_just_their_block_and_taking_all_off_brings_back_the_first_run_pictures()
    {
        // Both layers are filled first, so that a cleared pixel can be told from one that was left
        // alone.
        PaintLayers.FaceCanvas.Map((_, _, _) => SKColors.Purple);
        PaintLayers.GlitterMask.Map((_, _, _) => SKColors.Black);
        PaintLayers.RemoveLipstick();
        foreach (var layer in new[] { PaintLayers.FaceCanvas, PaintLayers.GlitterMask })
        {
            // These pairs pin two edges of the lip block: column 396 is cleared and 395 is not,
            // row 109 is cleared and 110 is not.
            Assert.Equal(PixelCanvas.Blank, layer[396, 56]);
            Assert.Equal(PixelCanvas.Blank, layer[609, 109]);
            Assert.NotEqual(PixelCanvas.Blank, layer[395, 56]);
            Assert.NotEqual(PixelCanvas.Blank, layer[609, 110]);
        }

        PlayerPrefs.SetString(FacePainter.MakeUpKey, "set");
        PlayerPrefs.SetInt(PaintLayers.FacePaintKey, 4);
        PaintLayers.RemoveFullMakeUp();
        Assert.Equal(PixelCanvas.Blank, PaintLayers.FaceCanvas[10, 10]);
        Assert.Equal(PixelCanvas.Blank, PaintLayers.GlitterMask[10, 10]);
        Assert.False(PlayerPrefs.HasKey(FacePainter.MakeUpKey) || PlayerPrefs.HasKey(PaintLayers.FacePaintKey));
        // Read from disk with no SaveMakeUp in between: taking all off must write the file itself.
        Assert.Equal(PixelCanvas.Blank, PixelCanvas.Load(Engine.Files, PaintLayers.MakeUpFile)![10, 10]);
    }

    [Fact]
    public void Nails_fade_a_step_towards_white_and_lose_their_see_through()
    {
        PaintLayers.NailsCanvas[3, 3] = new SKColor(242, 128, 0, 77);
        PaintLayers.DecayNailsAfterTime();
        var faded = PaintLayers.NailsCanvas[3, 3];
        // A step adds a tenth to each colour and stops at full: 242 is 0.95 and ends at 255, 128
        // is 0.50 and ends near 0.6, 0 ends near 0.1. Rounding to one decimal absorbs the loss
        // from storing bytes, and alpha goes from 77 to 255.
        Assert.Equal(
            (255, 0.6, 0.1, 255),
            (faded.Red, Math.Round(faded.Green / 255.0, 1), Math.Round(faded.Blue / 255.0, 1), faded.Alpha)
        );
    }
}
