using System.Runtime.InteropServices;

namespace Zulidance.Platform;

// On screen a canvas is a mosaic of tiles, drawn but for those that hold nothing to draw. On the graphics device
// the canvas is one picture there, and a stroke writes into it only the rectangle that it touched; in a picture
// made in memory, each tile that a stroke touched is copied out again. A whole layer of 1024 x 1024 copied and sent
// to the screen every frame would cost more than the rest of the frame.
public sealed partial class PixelCanvas
{
    const int TileSide = 128;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>The tiles as pictures in memory, and which of them changed since they were made.</summary>
    SKImage?[]? tiles;
    bool[]? tileDirty;

    /// <summary>Tiles that hold nothing to draw: clear ones never, and blank ones drawn with multiply.</summary>
    Emptiness[]? tileEmpty;
    bool[]? emptinessStale;

    /// <summary>The canvas as a picture on the graphics device, and what changed since it was last written.</summary>
    sealed class DeviceCopy(GRRecordingContext device, SKSurface surface) : IDisposable
    {
        public GRRecordingContext Device { get; } = device;
        public SKSurface Surface { get; } = surface;
        public SKRectI? Stale { get; set; }

        /// <summary>What the surface shows, let go before the surface is written again so that it is not copied.</summary>
        public SKImage? Shown { get; set; }

        public void Dispose()
        {
            Shown?.Dispose();
            Surface.Dispose();
        }
    }

    DeviceCopy? onDevice;

    enum Emptiness : byte
    {
        Painted,
        Clear,
        BlankOrClear,
    }

    int Across => (Width + TileSide - 1) / TileSide;
    int Down => (Height + TileSide - 1) / TileSide;

    /// <summary>Draws the newest pixels into a box, sending again only what changed since the last time.</summary>
    public void DrawInto(SKCanvas canvas, SKRect box, SKPaint paint)
    {
        var count = Across * Down;
        tileEmpty ??= new Emptiness[count];
        emptinessStale ??= [.. Enumerable.Repeat(true, count)];
        var whole = canvas.Context is { } device ? OnDevice(device) : null;
        if (whole is null)
        {
            tiles ??= new SKImage?[count];
            tileDirty ??= [.. Enumerable.Repeat(true, count)];
        }
        // White under multiply and clear pixels under any blend leave the screen as it was.
        var multiply = paint.BlendMode == SKBlendMode.Multiply;
        var scale = new SKSize(box.Width / Width, box.Height / Height);
        for (var i = 0; i < count; i++)
        {
            var (left, top) = (i % Across * TileSide, i / Across * TileSide);
            var inner = SKRectI.Create(left, top, Math.Min(TileSide, Width - left), Math.Min(TileSide, Height - top));
            if (emptinessStale[i])
            {
                tileEmpty[i] = EmptinessOf(inner);
                emptinessStale[i] = false;
            }
            if (tileEmpty[i] == Emptiness.Clear || (multiply && tileEmpty[i] == Emptiness.BlankOrClear))
                continue;
            var target = SKRect.Create(
                box.Left + inner.Left * scale.Width,
                box.Top + inner.Top * scale.Height,
                inner.Width * scale.Width,
                inner.Height * scale.Height
            );
            if (whole is not null)
            {
                canvas.DrawImage(whole, inner, target, Smooth, paint);
                continue;
            }
            // Each tile holds a pixel of its neighbours round it, so that smoothing across their seam sees them.
            var outer = SKRectI.Intersect(SKRectI.Inflate(inner, 1, 1), SKRectI.Create(Width, Height));
            if (tileDirty![i] || tiles![i] is null)
            {
                tiles![i]?.Dispose();
                tiles[i] = Premultiplied(outer);
                tileDirty[i] = false;
            }
            var source = SKRect.Create(inner.Left - outer.Left, inner.Top - outer.Top, inner.Width, inner.Height);
            canvas.DrawImage(tiles[i], source, target, Smooth, paint);
        }
    }

    /// <summary>
    /// The canvas's picture on the device, with what changed since the last frame written into it: nothing, where
    /// the device cannot hold it.
    /// </summary>
    SKImage? OnDevice(GRRecordingContext device)
    {
        if (onDevice?.Device != device)
        {
            onDevice?.Dispose();
            onDevice = null;
            var surface = SKSurface.Create(device, false, Info.WithAlphaType(SKAlphaType.Premul));
            if (surface is null)
                return null;
            onDevice = new(device, surface) { Stale = SKRectI.Create(Width, Height) };
        }
        if (onDevice.Stale is { } stale)
        {
            onDevice.Stale = null;
            onDevice.Shown?.Dispose();
            onDevice.Shown = null;
            using var part = Premultiplied(stale);
            onDevice.Surface.Canvas.DrawImage(part, stale.Left, stale.Top, default, Copy);
        }
        return onDevice.Shown ??= onDevice.Surface.Snapshot();
    }

    /// <summary>Whether a part (top row first) holds only clear pixels, only blank or clear ones, or paint.</summary>
    Emptiness EmptinessOf(SKRectI part)
    {
        var blank = false;
        for (var y = part.Top; y < part.Bottom; y++)
            foreach (var pixel in pixels.AsSpan(y * Width + part.Left, part.Width))
                if (pixel >> 24 == 0)
                    continue;
                else if (pixel == (uint)Blank)
                    blank = true;
                else
                    return Emptiness.Painted;
        return blank ? Emptiness.BlankOrClear : Emptiness.Clear;
    }

    /// <summary>Marks what a change touched, in pixels of the array (top row first), bounds included.</summary>
    void Touched(int left, int top, int right, int bottom)
    {
        Dirty = true;
        Version++;
        // A stamp that is painted on is laid anew.
        laid = null;
        if (onDevice is not null)
        {
            var part = SKRectI.Intersect(new SKRectI(left, top, right + 1, bottom + 1), SKRectI.Create(Width, Height));
            onDevice.Stale = onDevice.Stale is { } before ? SKRectI.Union(before, part) : part;
        }
        if (emptinessStale is null)
            return;
        for (var y = Math.Max(0, (top - 1) / TileSide); y <= Math.Min(Down - 1, (bottom + 1) / TileSide); y++)
        for (var x = Math.Max(0, (left - 1) / TileSide); x <= Math.Min(Across - 1, (right + 1) / TileSide); x++)
        {
            emptinessStale[y * Across + x] = true;
            tileDirty?[y * Across + x] = true;
        }
    }

    void TouchedAll() => Touched(0, 0, Width - 1, Height - 1);

    /// <summary>The pixels as Skia reads them, made once.</summary>
    SKPixmap? source;

    SKPixmap Source => source ??= new SKPixmap(Info, Address, Width * 4);

    /// <summary>
    /// Where a tile, or a stroke's frame of change, is premultiplied before it is copied into its picture: one for
    /// all canvases, as they are drawn one after another on the game's thread.
    /// </summary>
    static readonly uint[] Staging = GC.AllocateArray<uint>(4 * TileSide * TileSide, pinned: true);

    /// <summary>A part of the pixels, premultiplied as the screen wants them, so that smoothing blends no dark fringes.</summary>
    SKImage Premultiplied(SKRectI part)
    {
        var info = InfoOf(part.Width, part.Height).WithAlphaType(SKAlphaType.Premul);
        if (part.Width * part.Height <= Staging.Length)
        {
            var staging = Marshal.UnsafeAddrOfPinnedArrayElement(Staging, 0);
            Source.ReadPixels(info, staging, part.Width * 4, part.Left, part.Top);
            return SKImage.FromPixelCopy(info, staging, part.Width * 4);
        }
        var bitmap = new SKBitmap(info);
        Source.ReadPixels(info, bitmap.GetPixels(), bitmap.RowBytes, part.Left, part.Top);
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        bitmap.Dispose();
        return image;
    }
}
