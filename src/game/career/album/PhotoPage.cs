namespace Zulidance.Game;

/// <summary>
/// A photo stuck into the album: the picture on a white card, held by four paper corners. The picture has the
/// screen's shape at the height asked; the card is a border wider all round.
/// </summary>
public sealed class PhotoPage
{
    public const float Border = 20;

    /// <summary>How far each paper corner reaches in over the photo.</summary>
    const float CornerSize = 110;

    public required Sprite picture,
        frame;

    /// <summary>The number of the photo shown, if any.</summary>
    public int? Shown { get; private set; }

    public Node Node => frame;

    /// <summary>The width of a photo of this height: the screen's shape.</summary>
    public static float WidthAt(float height) => height / Engine.Height * Engine.Width;

    public static PhotoPage Build(string name, float height)
    {
        var width = WidthAt(height);
        var picture = new Sprite().Named("Photo").Sized(width, height);
        var (right, bottom) = ((width - CornerSize) / 2 + Border, (height - CornerSize) / 2 + Border);
        var frame = Picture("album/frame")
            .Named(name)
            .Sliced(40, 40)
            .Sized(width + 2 * Border, height + 2 * Border)
            .Holding(
                picture,
                Corner(-right, -bottom, 0),
                Corner(right, -bottom, 90),
                Corner(right, bottom, 180),
                Corner(-right, bottom, 270)
            );
        return new PhotoPage { picture = picture, frame = frame };
    }

    static Sprite Corner(float x, float y, float turn) =>
        Picture("album/corner").Sized(CornerSize, CornerSize).At(x, y).Turned(turn);

    /// <summary>Shows a photo from its file. False, the page left as it was, if the file is gone or unreadable.</summary>
    public bool Show(int number)
    {
        SKImage? image = null;
        try
        {
            if (PhotoFiles.Exists(number))
                image = SKImage.FromEncodedData(Engine.Files.Read(PhotoFiles.NameOf(number)));
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Warning("The photo could not be read: " + problem.Message);
        }
        if (image is null)
        {
            Log.Info("Didn't find picture with number: " + number);
            return false;
        }
        Log.Info("Found picture with number: " + number);
        picture.Image?.Dispose();
        picture.Image = image;
        Shown = number;
        return true;
    }

    /// <summary>Lets the pixels go; the page shows nothing until it is given another photo.</summary>
    public void Clear()
    {
        picture.Image?.Dispose();
        picture.Image = null;
        Shown = null;
    }
}
