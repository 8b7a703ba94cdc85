using Zulidance.Drive;

namespace Zulidance.Studio;

/// <summary>
/// What painting costs a frame: a brush drawn round and round a face layer of 1024 x 1024 on screen, stamping
/// along the pointer's path of each frame and showing the new pixels, timed in a window.
/// </summary>
static class PaintBench
{
    const int Side = 1024;

    /// <summary>Canvas pixels that the brush travels in a frame, and between two of its stamps.</summary>
    const float Stride = 40,
        Spacing = 3;

    public static int Run(double seconds)
    {
        var folder = Directory.CreateTempSubdirectory("zulidance-paint");
        int faults;
        using (var player = new Player(folder.FullName, 1, DateTimeOffset.Now, scenes: Table()))
        {
            player.Window = new(player.Loop, waitsForDisplay: false) { IgnoresInput = true };
            player.Launch();
            player.Wait(1);
            Console.WriteLine(Json.Write(Bench.Run(player, seconds)));
            faults = player.Errors.Count;
            player.Errors.ForEach(Console.Error.WriteLine);
        }
        folder.Delete(recursive: true);
        return faults == 0 ? 0 : 1;
    }

    static Dictionary<int, Func<Node>> Table() =>
        new()
        {
            [Scenes.Consent] = () =>
            {
                var layer = new PixelCanvas(Side, Side);
                return new Camera("MainCamera", Depths.Stage)
                    .Holding(new Sprite("ui/backdrop"), new CanvasSprite(layer).Sized(1000, 1000))
                    .With(new Brush(layer));
            },
        };

    /// <summary>A soft round brush that goes round the middle of the layer, changing colour as it goes.</summary>
    sealed class Brush(PixelCanvas layer) : Component
    {
        readonly PixelCanvas tip = SoftDot(48);
        float angle,
            sinceLast = Spacing;

        protected override void OnFrame()
        {
            var from = Along(angle);
            angle += Stride / 300;
            sinceLast = layer.StampAlong(tip, from, Along(angle), Spacing, sinceLast, tint: Colour(angle));
        }

        static Vector2 Along(float angle) =>
            new Vector2(Side / 2f) + 300 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));

        static SKColor Colour(float angle) => SKColor.FromHsl(angle * 20 % 360, 70, 60, 40);

        static PixelCanvas SoftDot(int side)
        {
            var dot = new PixelCanvas(side, side);
            dot.Map(
                (x, y, _) =>
                {
                    var reach = Vector2.Distance(new(x + 0.5f, y + 0.5f), new(side / 2f)) / (side / 2f);
                    return SKColors.White.WithAlpha((byte)(255 * Math.Clamp(1 - reach, 0, 1)));
                }
            );
            return dot;
        }
    }
}
