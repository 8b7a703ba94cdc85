namespace Zulidance.Platform;

/// <summary>
/// A picture to paint on, one pixel at a time: the salon's make-up and polish. Its rows count from the bottom, as the
/// brushes place their stamps, and white means no paint, so that a layer multiplies over her fur. Colours are kept
/// as they are written, not premultiplied, so that a file read and written again is the same file.
/// </summary>
public sealed partial class PixelCanvas : IDisposable
{
    /// <summary>What an untouched or erased pixel holds.</summary>
    public static readonly SKColor Blank = SKColors.White;

    readonly uint[] pixels;
    SKImage? picture;

    public PixelCanvas(int width, int height)
    {
        if (width < 1 || height < 1)
            throw new ArgumentOutOfRangeException(nameof(width), $"A canvas of {width} x {height} holds no pixel.");
        (Width, Height) = (width, height);
        // Pinned, so that pictures are copied straight out of it.
        pixels = GC.AllocateArray<uint>(width * height, pinned: true);
        Array.Fill(pixels, (uint)Blank);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether a pixel has changed since <see cref="Picture"/> was last made.</summary>
    public bool Dirty { get; private set; } = true;

    /// <summary>Counts the changes of its pixels, so that the screen knows to show them again.</summary>
    public int Version { get; private set; }

    /// <summary>The pixel in that column and row; row 0 is the bottom one.</summary>
    public SKColor this[int column, int row]
    {
        get => pixels[Index(column, row)];
        set
        {
            pixels[Index(column, row)] = (uint)value;
            Touched(column, Height - 1 - row, column, Height - 1 - row);
        }
    }

    public bool Contains(int column, int row) => (uint)column < Width && (uint)row < Height;

    /// <summary>
    /// The pixels as one picture, made again only after a change, so that a canvas shown in several places or painted
    /// many times in one frame is copied out once a frame at most. The canvas owns it. A canvas that is being painted
    /// is shown cheaper by <see cref="DrawInto"/>, which copies out only what changed.
    /// </summary>
    public SKImage Picture
    {
        get
        {
            if (picture is not null && !Dirty)
                return picture;
            picture?.Dispose();
            picture = Premultiplied(SKRectI.Create(Width, Height));
            Dirty = false;
            return picture;
        }
    }

    /// <summary>Turns every pixel, or those of a rectangle (rows from the bottom, bounds included), blank.</summary>
    public void Erase() => Erase(0, 0, Width - 1, Height - 1);

    public void Erase(int left, int bottom, int right, int top)
    {
        (left, right) = (Math.Max(left, 0), Math.Min(right, Width - 1));
        for (var row = Math.Max(bottom, 0); row <= Math.Min(top, Height - 1) && left <= right; row++)
            pixels.AsSpan(Index(left, row), right - left + 1).Fill((uint)Blank);
        Touched(left, Height - 1 - top, right, Height - 1 - bottom);
    }

    /// <summary>Copies another canvas of the same size over this one.</summary>
    public void CopyFrom(PixelCanvas other)
    {
        if (other.Width != Width || other.Height != Height)
            throw new ArgumentException(
                $"A {other.Width} x {other.Height} canvas does not fit one of {Width} x {Height}."
            );
        other.pixels.CopyTo(pixels, 0);
        TouchedAll();
    }

    public void Dispose()
    {
        source?.Dispose();
        source = null;
        onDevice?.Dispose();
        onDevice = null;
        picture?.Dispose();
        picture = null;
        foreach (var tile in tiles ?? [])
            tile?.Dispose();
        tiles = null;
    }

    internal static SKImageInfo InfoOf(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    SKImageInfo Info => InfoOf(Width, Height);

    /// <summary>Where a pixel lies in the array, which holds the top row first as pictures do.</summary>
    int Index(int column, int row)
    {
        if (!Contains(column, row))
            throw new ArgumentOutOfRangeException(
                nameof(column),
                $"({column}, {row}) lies outside {Width} x {Height}."
            );
        return (Height - 1 - row) * Width + column;
    }
}
