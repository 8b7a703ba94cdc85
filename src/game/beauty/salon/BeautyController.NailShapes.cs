namespace Zulidance.Game;

// The shape of her nails, chosen on the sets' screen and kept.
public sealed partial class BeautyController
{
    const string ShapeKey = "SelectedNailShape";

    /// <summary>The shape her nails have: 0 round, 1 square, 2 almond.</summary>
    public int NailShape { get; private set; }

    void LoadSelectedNailShape()
    {
        NailShape = BeautyList.StoredIndex(ShapeKey, NailCorner.Shapes) ?? 0;
        ShowShape();
    }

    void ChooseNailShape(int shape)
    {
        var changed = shape != NailShape;
        NailShape = shape;
        ShowShape();
        if (!changed)
            return;
        nailColoring.ResetWholePicture();
        nailColoring.SaveOnlyPolishPicture();
        PlayerPrefs.SetInt(ShapeKey, shape);
    }

    void ShowShape()
    {
        foreach (var nail in hand.Nails)
            nail.shape = NailShape;
        for (var s = 0; s < nailScreens.ShapeButtons.Length; s++)
        {
            var marks = nailScreens.ShapeButtons[s].Children;
            marks[0].Shown = marks[2].Shown = s == NailShape;
        }
    }
}
