namespace Zulidance.Game;

// Shares of a photo: a copy with the game's stamps, for the share screen to hand on.
public sealed partial class Communication
{
    public const string PhotoFolder = "Zulidance/",
        SharedPhoto = PhotoFolder + "PhotoShare.png";
    const int Inset = 10,
        Margin = 20;

    public string watermark = "services/watermark",
        storeBadges = "services/store-badges";

    /// <summary>The path of the last stamped copy.</summary>
    public string imageSharingPath = "";

    /// <summary>The next save slot to look for, and how many have been found.</summary>
    public int numberOfFiles = 1,
        foundFiles;

    public void FaceSharePicture(string path) => Share(path);

    public void TwitterSharePicture(string path) => Share(path);

    public void InstagramSharePicture(string path) => Share(path);

    public void DefaultSharePicture(string path) => Share(path);

    void Share(string path)
    {
        Constants.moguNotifikacije = false;
        AddWatermark(path);
    }

    /// <summary>Stamps a copy of a photo of the album. Anything else, or a photo that is gone, is left alone.</summary>
    public void AddWatermark(string path)
    {
        var name = Path.GetFileName(path);
        var photo = PhotoFolder + name;
        if (
            !name.StartsWith("Photo", StringComparison.Ordinal)
            || name == Path.GetFileName(SharedPhoto)
            || !Engine.Files.Exists(photo)
        )
        {
            Log.Warning("There is no photo to share at " + path);
            return;
        }
        // A file that is no picture gives no codec, which the decoder would not take.
        using var data = SKData.CreateCopy(Engine.Files.Read(photo));
        using var codec = SKCodec.Create(data);
        using var image = codec is null ? null : SKBitmap.Decode(codec);
        if (image is null)
        {
            Log.Warning("The photo at " + path + " can't be read");
            return;
        }
        using var canvas = new SKCanvas(image);
        var height = image.Height / 12;
        var placed = Stamp(canvas, watermark, height, left: true, image.Width, image.Height);
        Stamp(canvas, storeBadges, height, left: false, image.Width, image.Height);
        Log.Info($"WATERMARK - position: {placed.X}, {placed.Y}");
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        Engine.Files.Write(SharedPhoto, encoded.AsSpan());
        imageSharingPath = Engine.Files.PathOf(SharedPhoto);
    }

    static SKPoint Stamp(SKCanvas canvas, string picture, int height, bool left, int width, int photoHeight)
    {
        var natural = Engine.Pictures.Source.SizeOf(picture);
        var size = new SKSizeI(Math.Max(1, (int)(natural.X / natural.Y * height)), height);
        var at = new SKPoint(left ? Inset : width - Inset - size.Width, photoHeight - Margin - height);
        if (Engine.Pictures.Image(picture, size) is { } stamp)
            canvas.DrawImage(
                stamp,
                SKRect.Create(at, new SKSize(size.Width, size.Height)),
                new SKSamplingOptions(SKFilterMode.Linear)
            );
        return at;
    }

    public void SaveFilesFromCloud() => After(5, CheckNumberOfSaveFiles);

    public void LoadedDataFromCloud(string arg) => CheckNumberOfSaveFiles();

    /// <summary>Counts the unbroken run of save slots, from where the last count stopped.</summary>
    public void CheckNumberOfSaveFiles()
    {
        while (Engine.Files.Exists("playerInfo" + numberOfFiles + ".dat"))
        {
            numberOfFiles++;
            foundFiles++;
        }
        Log.Info("Number of found files is: " + foundFiles);
        PlayerPrefs.SetInt("SavedProgressNumber", foundFiles);
    }
}
