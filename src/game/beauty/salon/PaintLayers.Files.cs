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
    public static bool Save(string file, PixelCanvas canvas)
    {
        try
        {
            canvas.Save(Engine.Files, file);
            return true;
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Error($"The painted picture \"{file}\" could not be written: {problem.Message}");
            MiscellaneousHelper.ShowToastMessage(Texts.PaintNotSaved.Value);
            return false;
        }
    }

    /// <summary>Writes both make-up layers, then reads them again as every other scene will.</summary>
    public static bool SaveMakeUp()
    {
        var layers = Loaded();
        var saved = Save(MakeUpFile, layers.Face) & Save(GlitterFile, layers.Glitter);
        Reload();
        return saved;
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
}
