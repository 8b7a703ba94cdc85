/*
 * Paints small canvases and compares single pixels, or whole rows drawn as text, with results
 * worked out by hand. Rows count from the bottom, while saved files and rendered pictures count
 * from the top, so several tests check that flip. Solid supplies plain stamps whose edges fall on
 * whole pixels, which keeps the expected rows exact. Later tests save and reload canvases through
 * a DataFolder on a scratch folder, and render them through CanvasSprite and Offscreen to see what
 * reaches the screen. One test pins the pixels of a long run of strokes to a single hash.
 */
namespace Zulidance.Tests;

/// <summary>Painting a canvas: stamps, masks, strokes, erasing, its files, and its picture on screen.</summary>
public sealed class PixelCanvasTests : IDisposable
{
    static readonly SKColor Red = new(0xffff0000);
    readonly Scratch folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A square stamp of solid white, as a canvas starts: tinted, it paints the tint.</summary>
    static PixelCanvas Solid(int side) => new(side, side);

    /// <summary>
    /// Draws one row as text, '.' for a pixel still equal to Blank and '#' for any other, so a
    /// failed comparison shows where the paint went.
    /// </summary>
    static string Row(PixelCanvas canvas, int row) =>
        string.Concat(Enumerable.Range(0, canvas.Width).Select(x => canvas[x, row] == PixelCanvas.Blank ? '.' : '#'));

    [Fact]
    public void A_stamp_is_scaled_and_tinted_about_its_middle_and_blends_over_what_is_there()
    {
        using var canvas = new PixelCanvas(20, 20);
        // Four pixels at scale 2 make eight, centred on 10, so columns and rows 6 to 13 are
        // painted and row 5 is the first one clear.
        canvas.Stamp(Solid(4), new(10, 10), scale: 2, tint: Red);
        Assert.Equal("......########......", Row(canvas, 10));
        Assert.Equal("......########......", Row(canvas, 6));
        Assert.Equal("....................", Row(canvas, 5));
        Assert.Equal(Red, canvas[6, 13]);

        // Half-clear red over white is pink; over that red it stays red.
        canvas.Stamp(Solid(2), new(1, 1), tint: Red.WithAlpha(128));
        // Alpha 128 leaves 127 / 255 of the white, so green and blue drop from 255 to 127 while
        // red stays full.
        Assert.Equal(new SKColor(255, 127, 127), canvas[0, 0]);
        canvas.Stamp(Solid(2), new(7, 7), tint: Red.WithAlpha(128));
        Assert.Equal(Red, canvas[6, 6]);

        // A stamp over the edge paints what lies on the canvas.
        canvas.Stamp(Solid(4), new(19, 0), tint: SKColors.Blue);
        Assert.Equal(SKColors.Blue, canvas[19, 0]);
    }

    [Fact]
    public void Paint_lands_only_where_the_mask_is_clear()
    {
        using var canvas = new PixelCanvas(8, 4);
        using var mask = new PixelCanvas(8, 4);
        // White here means solid, which holds paint back: the left half and the whole bottom row
        // are covered, and the rest is open.
        mask.Map((x, row, _) => x < 4 || row == 0 ? SKColors.White : SKColors.Transparent);

        canvas.Stamp(Solid(8), new(4, 2), tint: Red, mask: mask);

        Assert.Equal(
            ["....####", "....####", "....####", "........"],
            [Row(canvas, 3), Row(canvas, 2), Row(canvas, 1), Row(canvas, 0)]
        );
        // A mask is matched pixel for pixel with the canvas, so one of another size is refused
        // rather than stretched.
        Assert.Throws<ArgumentException>(() => canvas.Stamp(Solid(2), new(1, 1), mask: new PixelCanvas(4, 4)));
    }

    [Fact]
    public void A_partly_solid_mask_lets_that_much_less_paint_through()
    {
        using var canvas = new PixelCanvas(4, 1);
        using var mask = new PixelCanvas(4, 1);
        // Mask alphas run 0, 85, 170, 255 from left to right. Paint gets through at 255 minus the
        // alpha, so the green left of the white equals the mask's own alpha.
        mask.Map((x, _, _) => SKColors.White.WithAlpha((byte)(x * 85)));

        canvas.Stamp(Solid(4), new(2, 0.5f), tint: Red, mask: mask);

        // Red over white: green and blue fade as more of the red comes through.
        Assert.Equal([0, 85, 170, 255], Enumerable.Range(0, 4).Select(x => (int)canvas[x, 0].Green));
        Assert.All(Enumerable.Range(0, 4), x => Assert.Equal(255, canvas[x, 0].Red));
    }

    [Fact]
    public void A_stroke_keeps_the_same_spacing_however_its_path_is_cut_into_segments()
    {
        using var whole = new PixelCanvas(60, 3);
        using var pieces = new PixelCanvas(60, 3);
        var dot = Solid(1);

        // A sinceLast equal to the spacing puts a dab right at the start. Dabs then fall at 0.5,
        // 8.5 and so on to 56.5, and the returned 1 is the distance from the last dab to the end
        // at 57.5.
        var left = whole.StampAlong(dot, new(0.5f, 1.5f), new(57.5f, 1.5f), spacing: 8, sinceLast: 8, tint: Red);
        var carried = 8f;
        // Each call hands its leftover distance to the next: 3 after the first piece, 3.5 after
        // the second. The piece from 20 to 20 has no length, and must neither lay a dab nor change
        // what is carried.
        foreach (var (from, to) in new[] { (0.5f, 3.5f), (3.5f, 20f), (20f, 20f), (20f, 57.5f) })
            carried = pieces.StampAlong(dot, new(from, 1.5f), new(to, 1.5f), 8, carried, tint: Red);

        Assert.Equal("#.......#.......#.......#.......#.......#.......#.......#...", Row(whole, 1));
        Assert.Equal(Row(whole, 1), Row(pieces, 1));
        Assert.Equal(1, left, 3);
        Assert.Equal(left, carried, 3);
    }

    /// <summary>
    /// Strokes of the salon's kinds: soft and firm dabs at several sizes and tints, a tint changed stroke by stroke
    /// and back, through a stencil and without, and shown on screen between strokes. The fingerprint is of the
    /// pixels they laid when the brushes were first written: a faster stamping lays the very same.
    /// </summary>
    [Fact]
    public void The_same_strokes_lay_the_same_pixels()
    {
        using var canvas = new PixelCanvas(256, 256);
        using var mask = new PixelCanvas(256, 256);
        // The left half is open and the right half varies from pixel to pixel, so strokes crossing
        // the middle meet clear, partial and solid mask.
        mask.Map((x, row, _) => SKColors.White.WithAlpha((byte)(x < 128 ? 0 : (x + row) % 256)));
        var soft = Stamps.Soft(64, 0.35f);
        var firm = Stamps.Soft(64, 0.7f);
        var sprite = new CanvasSprite(canvas).Sized(200, 200);
        var sinceLast = 8f;
        for (var stroke = 0; stroke < 40; stroke++)
        {
            // Every third stroke is firm and 40 pixels wide; the soft ones are 112 wide on even
            // strokes and 64 on odd. Size, tint, alpha and mask change on different cycles, so
            // their combinations vary.
            var (stamp, scale) = stroke % 3 == 0 ? (firm, 40f / 64) : (soft, stroke % 2 == 0 ? 1.75f : 1);
            var tint = SKColor.FromHsl(stroke * 37 % 360, 70, 50, (byte)(stroke % 4 == 0 ? 90 : 255));
            var from = new Vector2(20 + stroke * 5, 30 + stroke * 3 % 190);
            // The leftover distance passes from stroke to stroke, so a change in the spacing of
            // one moves the dabs of those after it.
            sinceLast = canvas.StampAlong(
                stamp,
                from,
                from + new Vector2(60, 25),
                7,
                sinceLast,
                scale,
                tint,
                stroke % 5 == 0 ? null : mask
            );
            // The picture itself is thrown away. Rendering between strokes checks that showing the
            // canvas doesn't disturb the pixels laid afterwards.
            if (stroke % 7 == 0)
                using (Offscreen.Render(sprite, new(200, 200), new(100, 100))) { }
        }
        // Each pixel is xored in before the multiplication, and uint overflow wraps, so the result
        // depends on the pixels' values and their order. A single changed pixel is enough to fail
        // the test, but the hash can't tell which one.
        var hash = 2166136261u;
        for (var row = 0; row < canvas.Height; row++)
        for (var x = 0; x < canvas.Width; x++)
            hash = (hash ^ (uint)canvas[x, row]) * 16777619;
        Assert.Equal(904808842u, hash);
    }

    [Fact]
    public void Erasing_whitens_a_rectangle_counted_from_the_bottom_row()
    {
        using var canvas = new PixelCanvas(6, 4);
        canvas.Map((_, _, _) => Red);
        // The arguments are two corners, both included: columns 1 to 3 and rows 0 to 1.
        canvas.Erase(1, 0, 3, 1);
        Assert.Equal(
            ["######", "######", "#...##", "#...##"],
            [Row(canvas, 3), Row(canvas, 2), Row(canvas, 1), Row(canvas, 0)]
        );
        canvas.Erase(-5, -5, 50, 50);
        Assert.Equal("......", Row(canvas, 3));
    }

    [Fact]
    public void A_saved_canvas_reads_back_the_same_with_its_bottom_row_last_in_the_file()
    {
        var files = new DataFolder(folder.Path);
        using var canvas = new PixelCanvas(3, 2);
        // Nearly clear pixels are the hard case: colours stored multiplied by their alpha would be
        // rounded, and 200 at alpha 77 wouldn't come back exactly.
        canvas[1, 0] = new SKColor(10, 200, 30, 77);
        canvas[0, 1] = new SKColor(255, 0, 0, 1);
        canvas[2, 1] = Red;
        canvas.Save(files, "Paint/layer.png");

        // Row 0 of the file is the canvas's top row, so the red at (2, 1) is found there and the
        // untouched white of (2, 0) below it.
        using (var file = SKBitmap.Decode(files.Read("Paint/layer.png")))
            Assert.Equal([Red, SKColors.White], [file.GetPixel(2, 0), file.GetPixel(2, 1)]);
        using var read = PixelCanvas.Load(files, "Paint/layer.png")!;
        Assert.Equal(
            Enumerable.Range(0, 6).Select(i => canvas[i % 3, i / 3]),
            Enumerable.Range(0, 6).Select(i => read[i % 3, i / 3])
        );

        Assert.Null(PixelCanvas.Load(files, "Paint/none.png"));
        files.Write("Paint/broken.png", "not a picture"u8);
        Assert.Null(PixelCanvas.Load(files, "Paint/broken.png"));
        // A PNG's signature and header fill 33 bytes, so 40 bytes still give the picture's size
        // but no pixels. Load must answer null here too, not a half-read canvas.
        files.Write("Paint/cut.png", files.Read("Paint/layer.png").AsSpan(0, 40));
        Assert.Null(PixelCanvas.Load(files, "Paint/cut.png"));
    }

    [Fact]
    public void Its_picture_is_made_once_after_each_change_and_a_sprite_shows_the_newest_pixels_without_seams()
    {
        using var canvas = new PixelCanvas(300, 300);
        var first = canvas.Picture;
        Assert.False(canvas.Dirty);
        Assert.Same(first, canvas.Picture);
        // Paints the top left corner, as row 299 is the top one; on screen it is the pixel at (0,
        // 0).
        canvas.Stamp(Solid(2), new(1, 299), tint: Red);
        Assert.True(canvas.Dirty);
        Assert.NotSame(first, canvas.Picture);

        // Shown a little smaller, as a layer on screen is: once, then again after strokes in two of its tiles.
        var sprite = new CanvasSprite(canvas).Sized(270, 270);
        using (Offscreen.Render(sprite, new(270, 270), new(135, 135))) { }
        // Recolours the whole canvas after it has been shown, so any part of the sprite left stale
        // would come out white.
        canvas.Map((_, _, _) => SKColors.Blue);
        canvas.Stamp(Solid(2), new(1, 299), tint: Red);
        canvas.Stamp(Solid(10), new(150, 150), tint: Red);
        using var shown = Offscreen.Render(sprite, new(270, 270), new(135, 135));

        using var pixels = SKBitmap.FromImage(shown);
        Assert.Equal(Red, pixels.GetPixel(0, 0));
        Assert.Equal(Red, pixels.GetPixel(135, 135));
        // Leaves out the places near the two red stamps. Along the lines at 200, a gap or blended
        // edge between tiles would show as a pixel that isn't pure blue.
        var seams = Enumerable.Range(0, 270).Where(i => Math.Abs(i - 135) > 8 && i > 3);
        Assert.All(seams, i => Assert.Equal(SKColors.Blue, pixels.GetPixel(i, 200)));
        Assert.All(seams, i => Assert.Equal(SKColors.Blue, pixels.GetPixel(200, i)));
    }

    [Fact]
    public void An_offscreen_picture_shows_a_node_in_its_own_space_with_its_children_in_place()
    {
        var node = new Box(Red)
            .Sized(10, 10)
            .At(500, 500)
            .Scaled(3)
            .Holding(new Box(SKColors.Blue).Sized(2, 2).At(5, 0));
        // The middle is given in pixels of the picture: ten units at scale 2 fill pixels 0 to 20
        // around (10, 10). The child at x = 5 spans 18 to 22, while the node's own place and scale
        // of 3 count for nothing.
        using var offscreen = new Offscreen(new(40, 20), new(10, 10), scale: 2);

        using var picture = offscreen.Render(node);
        using var pixels = SKBitmap.FromImage(picture);

        Assert.Equal(Red, pixels.GetPixel(1, 1));
        Assert.Equal(Red, pixels.GetPixel(19, 19));
        Assert.Equal(0, pixels.GetPixel(21, 19).Alpha);
        Assert.Equal(SKColors.Blue, pixels.GetPixel(20, 10));
        Assert.Equal(0, pixels.GetPixel(25, 10).Alpha);
        Assert.Equal(new Vector2(500, 500), node.Position);
    }
}
