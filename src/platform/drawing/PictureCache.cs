using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Svg.Skia;

namespace Zulidance.Platform;

/// <summary>Parses each picture once, and rasterises it once for each size at which it is shown.</summary>
public sealed partial class PictureCache(ContentFolder content)
{
    const int LargestSide = 4096;

    readonly ConcurrentDictionary<string, Lazy<SKPicture?>> drawings = new();
    readonly ConcurrentDictionary<(string Picture, SKSizeI Size), Raster> rasters = new();

    bool sweepDue;

    /// <summary>The parser keeps state of its own that two threads must not share.</summary>
    static readonly Lock Parsing = new();

    public SvgSource Source { get; } = new(content);

    public bool Exists(string picture) => content.Exists(SvgSource.FileOf(picture));

    /// <summary>The picture in pixels, or nothing if it is missing. The cache owns the image.</summary>
    public SKImage? Image(string picture, SKSizeI size)
    {
        var raster = RasterOf(picture, size);
        raster.Used = true;
        return raster.Pixels();
    }

    /// <summary>
    /// The picture to draw on that canvas. On the screen's own device it is sent there the first time, and its
    /// pixels in memory are freed; a canvas in memory gets them made again.
    /// </summary>
    public SKImage? Image(string picture, SKSizeI size, SKCanvas canvas) => Image(picture, size, canvas, out _);

    /// <summary>The picture to draw on that canvas, and the pixels of it that are not wholly clear.</summary>
    public SKImage? Image(string picture, SKSizeI size, SKCanvas canvas, out SKRectI shows)
    {
        var raster = RasterOf(picture, size);
        raster.Used = true;
        var image = device is not null && canvas.Context is not null ? raster.OnDevice(device) : raster.Pixels();
        shows = raster.Shows;
        return image;
    }

    /// <summary>
    /// Readies the parser on another thread while the game opens its window: its first picture costs several
    /// times any other.
    /// </summary>
    public static void WarmUp() =>
        Task.Run(() =>
        {
            lock (Parsing)
            {
                using var svg = new SKSvg();
                svg.FromSvg(
                    "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 2 2'><rect width='1' height='1'/></svg>"
                );
            }
        });

    /// <summary>Counts a picture as drawn: one that stays on the screen, though its part of it is not drawn again.</summary>
    internal void KeepShown(string picture, SKSizeI size)
    {
        if (rasters.TryGetValue((picture, size), out var raster))
            raster.Used = true;
    }

    /// <summary>Frees the pixels of every picture that has not been drawn since the last call.</summary>
    public void UnloadUnused()
    {
        foreach (var (key, raster) in rasters)
        {
            if (!raster.Used && raster.Made && rasters.TryRemove(key, out _))
                raster.Free();
            raster.Used = false;
        }
    }

    /// <summary>
    /// A new scene has come in: once the window has shown its first frame, the pictures that frame did not draw are
    /// freed, the last scene's among them.
    /// </summary>
    public void SceneChanged()
    {
        foreach (var raster in rasters.Values)
            raster.Used = false;
        sweepDue = true;
    }

    /// <summary>The window has shown a frame. Tells whether the last scene's pictures were freed with it.</summary>
    public bool FrameShown()
    {
        if (!sweepDue)
            return false;
        sweepDue = false;
        UnloadUnused();
        // The device keeps freed pictures for reuse, up to its whole budget: let them go as well.
        device?.PurgeUnlockedResources(scratchResourcesOnly: true);
        return true;
    }

    public void UnloadAll()
    {
        foreach (var raster in rasters.Values)
            raster.Used = false;
        UnloadUnused();
    }

    /// <summary>
    /// Parses pictures on other threads, and rasterises those that come with a size. Parsing goes one at a time,
    /// each picture's rasterising on any free core as soon as it is parsed.
    /// </summary>
    internal void PrepareInBackground(List<(string Picture, SKSizeI Size)> wanted) =>
        Task.Run(() =>
        {
            var rasterising = new List<Task>();
            foreach (var (picture, size) in wanted)
                if (Drawing(picture) is not null && !size.IsEmpty)
                    rasterising.Add(Task.Run(() => RasterOf(picture, size).Pixels()));
            Task.WaitAll(rasterising);
        });

    Raster RasterOf(string picture, SKSizeI size) =>
        rasters.GetOrAdd((picture, size), static (key, cache) => cache.NewRaster(key.Picture, key.Size), this);

    Raster NewRaster(string picture, SKSizeI size) => new(() => Rasterise(picture, size));

    SKPicture? Drawing(string picture) => drawings.GetOrAdd(picture, _ => new(() => Parse(picture))).Value;

    SKPicture? Parse(string picture)
    {
        if (!Exists(picture))
        {
            Log.Warning($"The picture \"{picture}\" is missing.");
            return null;
        }
        try
        {
            lock (Parsing)
            {
                // Recorded anew, so that the parser's document can be collected.
                using var svg = new SKSvg();
                using var recorder = new SKPictureRecorder();
                var parsed = svg.FromSvg(Source.Expand(picture))!;
                parsed.Playback(recorder.BeginRecording(parsed.CullRect));
                return recorder.EndRecording();
            }
        }
        catch (Exception problem)
        {
            Log.Fault(new FormatException($"The picture \"{picture}\" can't be drawn.", problem));
            return null;
        }
    }

    SKImage? Rasterise(string picture, SKSizeI size)
    {
        if (Drawing(picture) is not { } drawing)
            return null;
        var info = new SKImageInfo(Math.Clamp(size.Width, 1, LargestSide), Math.Clamp(size.Height, 1, LargestSide));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / drawing.CullRect.Width, info.Height / drawing.CullRect.Height);
        surface.Canvas.Translate(-drawing.CullRect.Left, -drawing.CullRect.Top);
        surface.Canvas.DrawPicture(drawing);
        using var pixels = surface.PeekPixels();
        // A backdrop known to be opaque is drawn without blending, which is much faster.
        return pixels.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();
    }

    /// <summary>The smallest box that holds every pixel of the picture that is not wholly clear.</summary>
    static SKRectI Shown(SKImage? image)
    {
        if (image is null)
            return default;
        if (image.AlphaType == SKAlphaType.Opaque || image.PeekPixels() is not { } pixels)
            return new(0, 0, image.Width, image.Height);
        using (pixels)
        {
            // Four bytes a pixel, alpha in the highest of each, whichever order the colours come in.
            var rows = pixels.GetPixelSpan();
            var (left, top, right, bottom) = (image.Width, image.Height, 0, 0);
            for (var y = 0; y < image.Height; y++)
            {
                var row = MemoryMarshal.Cast<byte, uint>(rows.Slice(y * pixels.RowBytes, image.Width * 4));
                var first = row.IndexOfAnyInRange(0x01000000u, uint.MaxValue);
                if (first < 0)
                    continue;
                var last = row.LastIndexOfAnyInRange(0x01000000u, uint.MaxValue);
                (left, right) = (Math.Min(left, first), Math.Max(right, last + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
            return left < right ? new(left, top, right, bottom) : default;
        }
    }
}
