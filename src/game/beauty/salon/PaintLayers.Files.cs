namespace Zulidance.Game;

// The files of the painted layers: the first-run copies of the pictures as shipped, the current pictures that the
// salon writes when it ends, and the way back to a good picture when a file is damaged.
public static partial class PaintLayers
{
    /// <summary>The first-run copies have been written.</summary>
    public const string CopiesKey = "SavedOriginalTextures";

    /// <summary>
    /// Writes a layer to its file. A write that fails is logged and told to the player, and the picture stays as
    /// it is in the game: tells whether the file holds it now.
    /// </summary>
    public static bool Save(string file, PixelCanvas canvas) => Save(file, canvas, tell: true);

    static bool Save(string file, PixelCanvas canvas, bool tell)
    {
        try
        {
            lock (Writing)
                canvas.Save(Engine.Files, file);
            return true;
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Error($"The painted picture \"{file}\" could not be written: {problem.Message}");
            if (tell)
                MiscellaneousHelper.ShowToastMessage(Texts.PaintNotSaved.Value);
            return false;
        }
    }

    /// <summary>One write of a painted picture at a time, from the game or from the copy kept after a stroke.</summary>
    static readonly Lock Writing = new();

    static Task keeping = Task.CompletedTask;

    /// <summary>
    /// Keeps a stroke against a crash: both make-up layers are copied at once and written beside the game, so that
    /// the frame goes on while the pictures are encoded. The salon writes them again when it ends.
    /// </summary>
    public static void KeepMakeUp()
    {
        var layers = Loaded();
        var face = new PixelCanvas(FaceSide, FaceSide);
        face.CopyFrom(layers.Face);
        var glitter = new PixelCanvas(FaceSide, FaceSide);
        glitter.CopyFrom(layers.Glitter);
        keeping = keeping.ContinueWith(
            _ =>
            {
                using (face)
                using (glitter)
                {
                    // Off the game's thread nothing is told: the salon's own write at its end tells.
                    Save(MakeUpFile, face, tell: false);
                    Save(GlitterFile, glitter, tell: false);
                }
            },
            TaskScheduler.Default
        );
    }

    /// <summary>
    /// Writes both make-up layers. Every scene draws these very canvases, so none reads an older file over them;
    /// the next run reads what was written here.
    /// </summary>
    public static bool SaveMakeUp()
    {
        keeping.Wait();
        var layers = Loaded();
        return Save(MakeUpFile, layers.Face) & Save(GlitterFile, layers.Glitter);
    }

    /// <summary>The untouched pictures as the game ships them: white, which is no paint and no glitter.</summary>
    static PixelCanvas Shipped(int side) => new(side, side);

    /// <summary>On the first run, copies of the four pictures as shipped, to go back to.</summary>
    static void KeepFirstRunCopies()
    {
        if (PlayerPrefs.HasKey(CopiesKey))
            return;
        var saved = true;
        foreach (
            var (copy, side) in new[]
            {
                (MakeUpCopy, FaceSide),
                (GlitterCopy, FaceSide),
                (NailsCopy, NailsSide),
                (NailsGlitterCopy, NailsSide),
            }
        )
            if (!Engine.Files.Exists(copy))
            {
                using var picture = Shipped(side);
                saved &= Save(copy, picture);
            }
        if (saved)
            PlayerPrefs.SetString(CopiesKey, "saved");
    }

    /// <summary>
    /// The current picture, else the first-run copy, else the picture as shipped: a file that is no picture, or a
    /// picture of another size, is passed over, so that a damaged file never costs the paint of the others.
    /// </summary>
    static PixelCanvas Read(string current, string copy, int side)
    {
        foreach (var file in new[] { current, copy })
        {
            var canvas = PixelCanvas.Load(Engine.Files, file);
            if (canvas is { Width: var width, Height: var height } && (width != side || height != side))
            {
                Log.Warning($"\"{file}\" is {width} x {height}, not {side} x {side}; it is passed over.");
                canvas.Dispose();
                canvas = null;
            }
            if (canvas is not null)
                return canvas;
        }
        return Shipped(side);
    }

    /// <summary>
    /// Takes all her make-up off: both make-up layers back to their first-run copies, the face paint off, and no
    /// make-up counted; then the pictures are written. No screen asks for it yet.
    /// </summary>
    public static void RemoveFullMakeUp()
    {
        var layers = Loaded();
        foreach (var (copy, canvas) in new[] { (MakeUpCopy, layers.Face), (GlitterCopy, layers.Glitter) })
            if (PixelCanvas.Load(Engine.Files, copy) is { Width: FaceSide, Height: FaceSide } original)
                using (original)
                    canvas.CopyFrom(original);
        SparkleOver(layers.Glitter, layers.Sparkles, 0, 0, FaceSide - 1, FaceSide - 1);
        PlayerPrefs.DeleteKey(FacePaintKey);
        PlayerPrefs.DeleteKey(FacePainter.MakeUpKey);
        SaveMakeUp();
    }

    /// <summary>Wipes her lips clean on both make-up layers: the block of the mouth, rows counted from the bottom.</summary>
    public static void RemoveLipstick()
    {
        var layers = Loaded();
        layers.Face.Erase(396, 56, 609, 109);
        layers.Glitter.Erase(396, 56, 609, 109);
        SparkleOver(layers.Glitter, layers.Sparkles, 396, 56, 609, 109);
    }

    /// <summary>Her nail colour fades a step towards white, and loses its see-through.</summary>
    public static void DecayNailsAfterTime() =>
        Loaded()
            .Nails.Map(
                (_, _, pixel) =>
                    new(
                        (byte)Math.Min(255, pixel.Red + 26),
                        (byte)Math.Min(255, pixel.Green + 26),
                        (byte)Math.Min(255, pixel.Blue + 26),
                        255
                    )
            );
}
