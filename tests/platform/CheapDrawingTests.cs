namespace Zulidance.Tests;

/// <summary>Cheaper ways of drawing that must look the same: still layers as one picture, a gauge's wedge.</summary>
public sealed class CheapDrawingTests
{
    static readonly SKColor Red = new(0xffff0000);

    static SKBitmap Drawn(Node node, int side, float density = 1)
    {
        var pixels = new SKBitmap(new SKImageInfo(side, side));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(density);
        Renderer.DrawTree(node, new(canvas, 1, density, 1));
        return pixels;
    }

    static Node Room() =>
        new Node("Room").Holding(
            new Box(SKColors.Blue).Sized(40, 40).At(20, 20),
            new Box(Red.WithAlpha(128)).Sized(20, 20).At(10, 10),
            new Box(SKColors.Lime).Sized(10, 10).At(30, 30).Hidden()
        );

    [Fact]
    public void Still_layers_look_as_their_layers_do_and_are_composed_again_only_when_they_change()
    {
        var still = (StillLayers)new StillLayers().Sized(40, 40).At(20, 20).Holding(Room().At(-20, -20));
        var room = still.Children[0];
        using (var direct = Drawn(room.At(0, 0), 80, density: 2))
        {
            room.At(-20, -20);
            using var composed = Drawn(still, 80, density: 2);
            Assert.Equal(direct.Pixels, composed.Pixels);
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
        Assert.Equal(4, still.Compositions);
        using (Drawn(still, 80, 1)) { }
        Assert.Equal(5, still.Compositions);
    }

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
}
