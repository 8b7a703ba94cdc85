/*
 * Holds one board cell's state: a stack of layers whose top decides whether gems may enter, fall
 * in or leave, and the strength left in a cage. Wearing a cage down and taking it off are separate
 * steps: the cage methods lower cageHP, and DestroyBlock removes the cage layer only once that is
 * spent. Neighbours are looked up through the shared LevelManager, which also takes the scores,
 * the target counts and the reports of struck cages and broken layers.
 */
namespace Zulidance.Game.GemChain;

/// <summary>One square of the board, with the layers stacked on it and the gem it holds.</summary>
public sealed class Square(LevelManager level, int col, int row)
{
    public readonly int col = col,
        row = row;

    public Item? item;

    /// <summary>The topmost layer's type; <see cref="SquareTypes.EMPTY"/> when none is left.</summary>
    public SquareTypes type = SquareTypes.EMPTY;

    /// <summary>The layers, bottom first.</summary>
    public readonly List<SquareTypes> block = [];
    public int cageHP;
    /// <summary>
    /// The strength that AddDagame subtracts from, so its damage replaces the last strike's instead
    /// of adding to it: from 3, CheckDamage(1) leaves 2, and AddDagame(2) then leaves 1, not 0.
    /// </summary>
    public int OldcageHP;

    /// <summary>Lit by the chain's stripe preview.</summary>
    public bool hightlighted;

    /// <summary>Drawn in the second colour of the checkerboard.</summary>
    public bool chessColor;

    public bool IsNone() => type == SquareTypes.NONE;

    public bool CanGoInto() =>
        type is not (SquareTypes.NONE or SquareTypes.SOLIDBLOCK or SquareTypes.UNDESTROYABLE or SquareTypes.THRIVING);

    /// <summary>
    /// Differs from CanGoInto in one case: a caged square can be entered but not fallen into.
    /// </summary>
    public bool CanFallInto() =>
        type
            is not (
                SquareTypes.NONE
                or SquareTypes.WIREBLOCK
                or SquareTypes.SOLIDBLOCK
                or SquareTypes.UNDESTROYABLE
                or SquareTypes.THRIVING
            );

    public bool CanGoOut() => type != SquareTypes.WIREBLOCK;

    public bool IsHaveDestroybleObstacle() => type is SquareTypes.SOLIDBLOCK or SquareTypes.THRIVING;

    public bool IsHaveSolidAbove()
    {
        // Starts at this square's own row, so a blocking layer here counts as well.
        for (var r = row; r >= 0; r--)
            if (
                level.GetSquare(col, r)?.type
                is SquareTypes.WIREBLOCK
                    or SquareTypes.SOLIDBLOCK
                    or SquareTypes.UNDESTROYABLE
                    or SquareTypes.THRIVING
            )
                return true;
        return false;
    }

    public bool IsExtraItem() => item?.IsExtraItem() == true;

    public Square? GetNeighborLeft(bool safe = false) => col == 0 && !safe ? null : level.GetSquare(col - 1, row, safe);

    public Square? GetNeighborRight(bool safe = false) => level.GetSquare(col + 1, row, safe);

    public Square? GetNeighborTop(bool safe = false) => row == 0 && !safe ? null : level.GetSquare(col, row - 1, safe);

    public Square? GetNeighborBottom(bool safe = false) => level.GetSquare(col, row + 1, safe);

    /// <summary>The neighbours below, above, left and right, those that exist.</summary>
    public IEnumerable<Square> GetAllNeghbors()
    {
        Square?[] around = [GetNeighborBottom(), GetNeighborTop(), GetNeighborLeft(), GetNeighborRight()];
        return around.OfType<Square>();
    }

    public void SetCage(int hp) => cageHP = OldcageHP = hp;

    public void SetActiveCage(bool on)
    {
        if (on && type == SquareTypes.WIREBLOCK)
            OldcageHP = cageHP;
    }

    /// <summary>Strikes a cage by n; whether the cage breaks. Any other square answers yes.</summary>
    public bool CheckDamage(int n)
    {
        // A negative cageHP has to leave here, because Math.Clamp below throws when its upper
        // bound is under its lower one.
        if (type != SquareTypes.WIREBLOCK || cageHP < 0)
            return true;
        var breaks = Math.Clamp(cageHP - n, 0, cageHP) == 0;
        OldcageHP = cageHP;
        BurstIceParticles();
        cageHP = Math.Max(OldcageHP - n, 0);
        return breaks;
    }

    /// <summary>A chain strikes a cage by one for every gem in it.</summary>
    public bool IsCageGoingToBroke(int n) => CheckDamage(n + level.destroyAnyway.Count);

    public void AddDagame(int n)
    {
        BurstIceParticles();
        cageHP = Math.Max(OldcageHP - n, 0);
    }

    void BurstIceParticles() => level.Report(new CageStruck(this));

    /// <summary>Takes off the top layer, striking solid and thriving neighbours first.</summary>
    public void DestroyBlock()
    {
        // Solid and thriving squares strike no neighbours of their own, which ends the recursion
        // after one step. This runs before the checks below, so a square without layers, or a cage
        // that holds, still strikes its neighbours.
        if (type is not (SquareTypes.SOLIDBLOCK or SquareTypes.UNDESTROYABLE or SquareTypes.THRIVING))
            foreach (var neighbour in GetAllNeghbors())
                if (neighbour.IsHaveDestroybleObstacle())
                    neighbour.DestroyBlock();
        if (type == SquareTypes.UNDESTROYABLE || block.Count == 0)
            return;
        var layer = block[^1];
        switch (layer)
        {
            case SquareTypes.BLOCK:
                level.CheckCollectedLayer(this);
                level.PopupScore(level.scoreForBlock, this, 0);
                level.targetBlocks--;
                break;
            case SquareTypes.WIREBLOCK:
                // A cage with strength left keeps its layer, and neither the target count nor the
                // score changes.
                if (cageHP > 0)
                    return;
                level.TargetCages--;
                level.PopupScore(level.scoreForWireBlock, this, 0);
                break;
            case SquareTypes.SOLIDBLOCK:
                level.PopupScore(level.scoreForSolidBlock, this, 0);
                break;
            case SquareTypes.THRIVING:
                level.PopupScore(level.scoreForThrivingBlock, this, 0);
                level.thrivingBlockDestroyed = true;
                break;
        }
        block.RemoveAt(block.Count - 1);
        // The type has to follow the top of the stack: with BLOCK under WIREBLOCK, breaking the
        // cage makes the type BLOCK.
        type = block.Count > 0 ? block[^1] : SquareTypes.EMPTY;
        // Sent after the type has changed, so the removed layer is passed along with the square.
        level.Report(new LayerBroken(this, layer));
    }

    public override string ToString() => $"square ({col}, {row}) {type}";
}
