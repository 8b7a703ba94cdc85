namespace Zulidance.Game;

/// <summary>A full set of nails: one picture for every nail at once.</summary>
public sealed class NailSet : BeautyItem
{
    public bool glitters;
}

/// <summary>
/// The full sets: each draws all her nails at once, over bare nails. A locked set is offered by the get-item dialog,
/// without its video button for a player who bought no ads.
/// </summary>
public sealed class NailSetController(IReadOnlyList<NailSet> sets)
    : BeautyList("NailSetFirstTime", "UnlockedFullSetNails", sets)
{
    public const string Prefix = "CompleteNails";

    public required FullSetNailsController fullSetNailsController;

    public IReadOnlyList<NailSet> Sets => sets;

    protected override void Stage(int i)
    {
        Constants.fullSetSelected = true;
        Constants.getItemDialogMakeUpImage = () => NailSetPictures.Swatch(i, 520);
    }

    protected override void Granted(int i) => fullSetNailsController.ActivateFullSetTexture(i);

    /// <summary>A tap on a set: a usable one goes on, a locked one is offered.</summary>
    public bool Click(string name)
    {
        if (ClickHandler.NumberIn(name, Prefix, Count) is not { } index)
            return false;
        if (IsAvailable(index))
        {
            Hub.Sound.PlaySound(Sounds.Click);
            fullSetNailsController.ActivateFullSetTexture(index);
        }
        else
            GetItemDialog.Ask(nails: true, BeautyKinds.FullSet, index, withVideo: !Constants.blockAllAds);
        return true;
    }
}

/// <summary>Puts a set on her nails: bare nails first, then the set's picture, baked as a stroke is.</summary>
public sealed class FullSetNailsController : Component
{
    public required NailColoring nailColoring;

    /// <summary>A set is waiting for its bake to end.</summary>
    public bool clearTextures;

    public int? Shown { get; private set; }

    public void ActivateFullSetTexture(int set)
    {
        clearTextures = true;
        Shown = set;
        nailColoring.ResetWholePicture();
        NailSetPictures.DrawInto(set, nailColoring.tekturaZaNokti, nailColoring.tekturaMaskaZaGlitter);
        nailColoring.SaveOnlyPolishPicture();
        After(0.1f, NailColoring.NailsDone);
    }

    public void ClearTextures()
    {
        if (!clearTextures)
            return;
        clearTextures = false;
        Shown = null;
    }
}
