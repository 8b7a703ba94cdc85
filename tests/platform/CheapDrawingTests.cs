/*
 * Draws small node trees straight into bitmaps and reads pixels back, to show that the quicker
 * ways of drawing give the expected picture. For still layers it also reads the count of
 * compositions, which tells whether the kept picture was used again or rebuilt. That count runs on
 * through a test, so the order of changes and drawings matters. The last test draws from many
 * threads at once.
 */
namespace Zulidance.Tests;

/// <summary>Cheaper ways of drawing that must look the same: still layers as one picture, a gauge's wedge.</summary>
public sealed class CheapDrawingTests
{
    static readonly SKColor Red = new(0xffff0000);

    /// <summary>
    /// The side is in bitmap pixels: at density 2, a side of 80 shows 40 units. The caller disposes
    /// the bitmap.
    /// </summary>
    static SKBitmap Drawn(Node node, int side, float density = 1)
    {
        var pixels = new SKBitmap(new SKImageInfo(side, side));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(density);
        Renderer.DrawTree(node, new(canvas, 1, density, 1));
        return pixels;
    }

    /// <summary>
    /// The tests reach these boxes by index: 0 the ground, 1 the half see-through red, 2 the hidden
    /// lime one.
    /// </summary>
    static Node Room() =>
        new Node("Room").Holding(
            new Box(SKColors.Blue).Sized(40, 40).At(20, 20),
            new Box(Red.WithAlpha(128)).Sized(20, 20).At(10, 10),
            new Box(SKColors.Lime).Sized(10, 10).At(30, 30).Hidden()
        );

    [Fact]
    public void Still_layers_look_as_their_layers_do_and_are_composed_again_only_when_they_change()
    {
        // The still's centre is at (20, 20), so a room at (-20, -20) inside it has its origin at
        // the bitmap's corner, just where the direct drawing puts it.
        var still = (StillLayers)new StillLayers().Sized(40, 40).At(20, 20).Holding(Room().At(-20, -20));
        var room = still.Children[0];
        using (var direct = Drawn(room.At(0, 0), 80, density: 2))
        {
            // The room was moved for the direct drawing and must go back before the still is
            // drawn, or the two pictures would not line up.
            room.At(-20, -20);
            using var composed = Drawn(still, 80, density: 2);
            Assert.Equal(direct.Pixels, composed.Pixels);
            // Red at alpha 128 over opaque blue leaves a red channel of 0x80.
            Assert.Equal(new SKColor(0xff800000).Red, composed.GetPixel(5, 5).Red);
        }
        using (Drawn(still, 80, 2)) { }
        Assert.Equal(1, still.Compositions);

        // Showing a layer, moving one deep down or tinting one composes again; a hidden layer's change does not.
        room.Children[2].Shown = true;
        using (var shown = Drawn(still, 80, 2))
            Assert.Equal(SKColors.Lime, shown.GetPixel(60, 60));
        room.Children[0].X = 21;
        using (Drawn(still, 80, 2)) { }
        room.Children[2].Shown = false;
        room.Children[2].Alpha = 0.5f;
        using (Drawn(still, 80, 2)) { }
        // One composition at first, then one each for showing, moving and hiding. The alpha set on
        // the box already hidden adds none.
        Assert.Equal(4, still.Compositions);
        // Another density needs a picture of another size, so it is composed though no layer
        // changed.
        using (Drawn(still, 80, 1)) { }
        Assert.Equal(5, still.Compositions);
    }

    [Fact]
    public void A_see_through_still_turns_without_composing_again_and_waits_for_a_zoom_to_rest()
    {
        var amount = new Label("+5", 10).Sized(30, 12).At(0, 8);
        var face = (StillLayers)
            new StillLayers(opaque: false).Sized(40, 40).Holding(new Box(Red).Sized(10, 10).At(0, -10), amount);
        var turn = new Node("Turn").At(40, 40).Holding(face);
        for (var degrees = 0; degrees < 360; degrees += 7)
        {
            turn.Rotation = degrees;
            using (Drawn(turn, 80)) { }
        }
        Assert.Equal(1, face.Compositions);
        turn.Rotation = 0;
        using (var drawn = Drawn(turn, 80))
        {
            // This point is inside the face's square, 20 to 60, but under neither child: a still
            // that is not opaque must leave it clear.
            Assert.Equal(0, drawn.GetPixel(22, 22).Alpha);
            Assert.Equal(Red, drawn.GetPixel(40, 30));
        }

        amount.Text = "+6";
        using (Drawn(turn, 80)) { }
        Assert.Equal(2, face.Compositions);

        // While the zoom changes the last picture is drawn scaled; once it rests it is composed at its size.
        foreach (var zoom in new[] { 1.04f, 1.08f, 1.12f, 1.12f, 1.12f })
        {
            turn.Scale = new(zoom);
            using (Drawn(turn, 80)) { }
        }
        // Five drawings add a single composition. The repeated 1.12 gives the zoom time to rest.
        Assert.Equal(3, face.Compositions);
    }

    /// <summary>
    /// The sampled points lie in the middle of the quarters, at about 1/8, 3/8, 5/8 and 7/8 of a
    /// turn from the top. Half a turn therefore uncovers the two on the right and no more.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, false, false, false)]
    [InlineData(0.5f, true, true, false, false)]
    [InlineData(0.75f, true, true, true, false)]
    [InlineData(0.999f, true, true, true, true)]
    public void A_clockwise_fill_uncovers_the_picture_from_the_top(
        float amount,
        bool rightTop,
        bool rightBottom,
        bool leftBottom,
        bool leftTop
    )
    {
        using var red = new SKBitmap(new SKImageInfo(10, 10));
        red.Erase(Red);
        using var image = SKImage.FromBitmap(red);
        var ring = new Sprite
        {
            Image = image,
            FillAmount = amount,
            FillStyle = FillStyle.Clockwise,
        }
            .Sized(40, 40)
            .At(20, 20);

        using var pixels = Drawn(ring, 40);

        Assert.Equal(rightTop, pixels.GetPixel(30, 10) == Red);
        Assert.Equal(rightBottom, pixels.GetPixel(30, 30) == Red);
        Assert.Equal(leftBottom, pixels.GetPixel(10, 30) == Red);
        Assert.Equal(leftTop, pixels.GetPixel(10, 10) == Red);
    }

    /// <summary>Tests draw at once on several threads: one thread's paint must never colour another's picture.</summary>
    [Fact]
    public void Boxes_drawn_on_many_threads_at_once_keep_their_own_colours()
    {
        var wrong = 0;
        Parallel.For(
            0,
            4000,
            new ParallelOptions { MaxDegreeOfParallelism = 16 },
            i =>
            {
                // An int times a uint is computed as a long, so nothing overflows; i = 1 gives
                // 0x377a4f. Full alpha lets the pixel be compared exactly with the colour.
                var colour = new SKColor(0xff000000 | (uint)(i * 2654435761 % 0xffffff));
                using var pixels = Drawn(new Box(colour).Sized(20, 20).At(10, 10), 20);
                // The lambda runs on several threads, hence the interlocked count; it is read
                // after Parallel.For has waited for them all.
                if (pixels.GetPixel(10, 10) != colour)
                    Interlocked.Increment(ref wrong);
            }
        );
        Assert.Equal(0, wrong);
    }
}
