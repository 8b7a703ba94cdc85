using Zulidance.Drive;

namespace Zulidance.Tests;

/// <summary>
/// A frame draws only where the picture changed, on the frame before. Played in real scenes, each such frame must
/// look as the same frame drawn whole.
/// </summary>
[Collection("One game at a time")]
public sealed class ChangedDrawingTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const int Width = Engine.Width / 2,
        Height = Engine.Height / 2;

    /// <summary>
    /// A smoothed edge of a shape or a picture that the redrawn part cuts may be covered a shade differently: a
    /// few channels may differ by a few levels. A change missed differs by far more, or over many pixels, or grows
    /// from frame to frame.
    /// </summary>
    const int EdgeLevels = 32,
        Shade = 2;

    const double MostShadedChannels = 0.001;

    /// <summary>
    /// The map, with the dialogs and the shop that open over it; her home; the salon; boards of the mini-games; the
    /// theatre: a restless player in each.
    /// </summary>
    public static TheoryData<int, int> Places =>
        new()
        {
            { Scenes.Map, 40 },
            { Scenes.Home, 40 },
            { Scenes.BeautySalon, 40 },
            { Scenes.GemChain, 25 },
            { Scenes.LinePuzzle, 25 },
            { Scenes.ColorFlip, 20 },
            { Scenes.Theatre, 15 },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void Every_frame_drawn_where_it_changed_looks_as_the_frame_drawn_whole(int scene, int acts)
    {
        using var screens = new Screens();
        using var monkey = new Monkey(Save.Advanced, startIn: scene) { AfterFrame = screens.Compare };
        var fault = monkey.Run(seed: 7 + scene, acts);
        output.WriteLine(screens.Summary);
        Assert.True(screens.Fault is null, $"{screens.Fault}\nafter: {string.Join("; ", monkey.Played)}");
        Assert.Null(fault);
        // Most frames of a scene change only a part of the screen, or nothing.
        Assert.True(screens.Frames > 200, $"{screens.Frames} frames");
        Assert.True(screens.PixelsDrawn < 0.8 * screens.Frames * Width * Height, screens.Summary);
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_draws_nothing_and_a_change_draws_only_around_itself()
    {
        using var folder = new Scratch();
        FreshStatics.Restore();
        using var game = new Player(folder.Path, seed: 1, DateTimeOffset.UnixEpoch);
        var root = game.Loop.World.Root;
        var camera = root.Add(new Camera("Camera", 0));
        // The camera's middle is the screen's: the label lies about (240, 460) on the screen, the box (840, 1560).
        var label = camera.Add(new Label("A", 60).Sized(200, 100).At(-300, -500));
        var box = camera.Add(new Box(SKColors.Teal).Sized(100, 100).At(300, 600));
        using var kept = SKSurface.Create(new SKImageInfo(Width, Height));
        var renderer = game.Loop.Renderer;
        Assert.True(renderer.DrawChanged(kept.Canvas, Width, Height));
        Assert.False(renderer.DrawChanged(kept.Canvas, Width, Height));

        label.Text = "B";
        Assert.True(renderer.DrawChanged(kept.Canvas, Width, Height));
        var changed = Assert.Single(renderer.Changed);
        Assert.True(changed.Contains(SKRectI.Create(230 / 2, 440 / 2, 10, 20)), changed.ToString());
        Assert.True(changed.Width < 100 && changed.Height < 100, changed.ToString());

        // Far apart, two changes are drawn as two boxes; a node taken away is drawn away.
        (label.Color, box.Color) = (SKColors.Red, SKColors.Navy);
        Assert.True(renderer.DrawChanged(kept.Canvas, Width, Height));
        Assert.Equal(2, renderer.Changed.Count);
        box.Destroy();
        game.Frames(1);
        Assert.True(renderer.DrawChanged(kept.Canvas, Width, Height));
        Assert.True(Assert.Single(renderer.Changed).Contains(SKRectI.Create(790 / 2, 1510 / 2, 50, 50)));
        Assert.False(renderer.DrawChanged(kept.Canvas, Width, Height));
    }

    /// <summary>The frame drawn by changes, kept from frame to frame as a window keeps it, and the whole one.</summary>
    sealed class Screens : IDisposable
    {
        readonly SKSurface kept = SKSurface.Create(new SKImageInfo(Width, Height));
        readonly SKSurface whole = SKSurface.Create(new SKImageInfo(Width, Height));
        readonly SKBitmap keptPixels = new(Width, Height),
            wholePixels = new(Width, Height);

        public string? Fault { get; private set; }
        public int Frames { get; private set; }

        /// <summary>The most that a channel has differed by.</summary>
        public int Worst { get; private set; }
        public long PixelsDrawn { get; private set; }

        public string Summary => $"{PixelsDrawn} pixels drawn in {Frames} frames, channels off by up to {Worst}";

        public void Compare(Player game)
        {
            if (Fault is not null)
                return;
            var renderer = game.Loop.Renderer;
            Frames++;
            if (renderer.DrawChanged(kept.Canvas, Width, Height))
                PixelsDrawn += renderer.Changed.Sum(box => (long)box.Width * box.Height);
            renderer.Draw(whole.Canvas, Width, Height);
            kept.ReadPixels(keptPixels.Info, keptPixels.GetPixels(), keptPixels.RowBytes, 0, 0);
            whole.ReadPixels(wholePixels.Info, wholePixels.GetPixels(), wholePixels.RowBytes, 0, 0);
            var a = keptPixels.GetPixelSpan();
            var b = wholePixels.GetPixelSpan();
            if (a.SequenceEqual(b))
                return;
            var (worst, at, count) = (0, -1, 0);
            for (var i = 0; i < a.Length; i++)
                if (Math.Abs(a[i] - b[i]) is var difference and > Shade)
                {
                    count++;
                    if (difference > worst)
                        (worst, at) = (difference, i);
                }
            Worst = Math.Max(Worst, worst);
            if (worst <= EdgeLevels && count <= MostShadedChannels * a.Length)
                return;
            var pixel = at / 4;
            var stem = Path.Join(Path.GetTempPath(), $"changed-drawing-{Environment.ProcessId}-{Frames}");
            File.WriteAllBytes(stem + "-changed.png", keptPixels.Encode(SKEncodedImageFormat.Png, 100).ToArray());
            File.WriteAllBytes(stem + "-whole.png", wholePixels.Encode(SKEncodedImageFormat.Png, 100).ToArray());
            Fault =
                $"Frame {Frames} in scene {game.Loop.World.Scene}: {count} channels differ, by up to {worst} at "
                + $"({pixel % Width}, {pixel / Width}), drawn in {string.Join(", ", renderer.Changed)}; pictures at {stem}-*.png";
        }

        public void Dispose()
        {
            kept.Dispose();
            whole.Dispose();
            keptPixels.Dispose();
            wholePixels.Dispose();
        }
    }
}
