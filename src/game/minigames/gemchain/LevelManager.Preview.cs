/*
 * Rebuilds the highlight from scratch at each refresh, taking a row, a column or both through the
 * chain's last gem. LightRow and LightColumn call Light, which calls them back for striped gems it
 * meets; crossedExtraItems ends that recursion.
 */
namespace Zulidance.Game.GemChain;

// Lights, while a chain is drawn, every square that its striped gems would clear from the chain's end.
public sealed partial class LevelManager
{
    readonly List<Item> crossedExtraItems = [];

    void RefreshPreview()
    {
        ClearPreview();
        // Comes after the clearing, so an emptied chain leaves nothing lit, and before the [^1]
        // below, which would throw on an empty list.
        if (destroyAnyway.Count == 0)
            return;
        var extras = destroyAnyway.Where(g => g.IsExtraItem()).ToList();
        var end = destroyAnyway[^1].square!;
        if (extras.Count == 1)
        {
            if (extras[0].CurrentType == ItemsTypes.HORIZONTAL_STRIPPED)
                LightRow(end, extras);
            else
                LightColumn(end, extras);
        }
        else if (extras.Count > 1)
        {
            LightRow(end, extras);
            LightColumn(end, extras);
        }
    }

    void ClearPreview()
    {
        crossedExtraItems.Clear();
        foreach (var square in GetSquares())
            square.hightlighted = false;
    }

    void LightRow(Square square, List<Item> extras)
    {
        foreach (var lit in GetRowSquare(square.row))
            Light(lit, extras);
    }

    void LightColumn(Square square, List<Item> extras)
    {
        foreach (var lit in GetColumnSquare(square.col))
            Light(lit, extras);
    }

    /// <summary>A striped gem on a lit line lights its own line in turn, once.</summary>
    void Light(Square square, List<Item> extras)
    {
        square.hightlighted = true;
        if (square.item is not { } gem || !gem.IsExtraItem() || extras.Contains(gem) || crossedExtraItems.Contains(gem))
            return;
        // Recorded before recursing: of two horizontal gems in one row, each would otherwise
        // relight the row through the other without end.
        crossedExtraItems.Add(gem);
        if (gem.CurrentType == ItemsTypes.VERTICAL_STRIPPED)
            LightColumn(square, extras);
        else
            LightRow(square, extras);
    }
}
