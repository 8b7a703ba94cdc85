namespace Zulidance.Game;

/// <summary>A colour of a nail brush, with the three faces of its button: to get, to choose, in use.</summary>
public sealed class NailColour : BeautyItem
{
    public SKColor colour;
    public bool hasGlitter;

    public Node? selectButton,
        currentButton,
        glitterMark;
}

/// <summary>
/// The colours of one nail brush. The colour chosen last is remembered, and is owned for good once the screen opens
/// again; a locked colour offers itself through the get-item dialog.
/// </summary>
public sealed class NailColourList(NailBrushController.Brush brush, IReadOnlyList<NailColour> colours)
    : BeautyList(brush.FirstRunKey, brush.StoredKey, colours)
{
    public IReadOnlyList<NailColour> Colours => colours;

    /// <summary>What the brush paints with, once a usable colour is chosen.</summary>
    public Action<NailColour>? chosen;

    protected override void Stage(int i)
    {
        if (brush.Small)
        {
            Constants.smallNailColoringSelected = true;
            Constants.nailPolishHasGlitter = colours[i].hasGlitter;
        }
        else
        {
            Constants.largeNailColoringSelected = true;
            Constants.nailPaintHasGlitter = colours[i].hasGlitter;
        }
        Constants.getItemDialogNailPolishImage = colours[i].colour;
    }

    /// <summary>Bought or lent: it is chosen at once.</summary>
    protected override void Granted(int i) => Choose(i);

    /// <summary>
    /// Reads the stored colours and chooses the one chosen last, owning it for good; a remembered colour that the
    /// list lacks counts as none, so colour 0.
    /// </summary>
    public void Open()
    {
        Load();
        Refresh();
        UnlockItem(StoredIndex(brush.ActiveKey, Count) ?? 0);
    }

    /// <summary>Makes a usable colour the brush's: its button shows it in use.</summary>
    public void Choose(int i)
    {
        if (Colours.ElementAtOrDefault(i) is not { Usable: true } colour)
            return;
        PlayerPrefs.SetInt(brush.ActiveKey, i);
        Refresh();
        colour.selectButton?.Shown = false;
        colour.getButton?.Shown = false;
        colour.currentButton?.Shown = true;
        chosen?.Invoke(colour);
    }

    /// <summary>Every usable colour offers itself to be chosen, every other one to be got.</summary>
    public void Refresh()
    {
        foreach (var colour in colours)
        {
            colour.getButton?.Shown = !colour.Usable;
            colour.selectButton?.Shown = colour.Usable;
            colour.currentButton?.Shown = false;
            colour.glitterMark?.Shown = colour.hasGlitter;
        }
    }
}
