namespace Zulidance.Game.LinePuzzle;

// The finger's rules: where a line starts, how it follows, backs up, cuts another and connects.
public sealed partial class LineGrid
{
    /// <summary>The finger went down on a cell.</summary>
    public void GridCellClickBegan(GridCell cell)
    {
        if (!isRunning)
            return;
        currentGridCell = previousGridCell = cell;
        if (!cell.isEmpty && !cell.currentlyUsed)
        {
            clickMoving = true;
            OnNewGridCell(cell, cell, countStep: false);
        }
        else if (cell.currentlyUsed && cell.gridLineIndex >= 0 && gridLines[cell.gridLineIndex].completedLine)
        {
            // A tap on a connected line takes it away.
            var line = gridLines[cell.gridLineIndex];
            line.completedLine = false;
            Release(line);
        }
    }

    /// <summary>The finger is over a cell during a drag.</summary>
    public void GridCellClickMoved(GridCell cell)
    {
        if (!isRunning || !clickMoving || currentLine is null || previousGridCell is not { } previous)
            return;
        currentGridCell = cell;
        if (cell == previous || !OneOfAdjacents(previous, cell))
            return;
        if (cell.currentlyUsed)
        {
            if (cell.gridLineIndex < 0)
                return;
            if (cell.gridLineIndex == previous.gridLineIndex)
            {
                RemoveElements(gridLines[cell.gridLineIndex], cell.index);
                previousGridCell = cell;
                movements++;
                return;
            }
            ClearPath(gridLines[cell.gridLineIndex]);
            currentLevelScore++;
        }
        var partner = !cell.isEmpty && cell.index == previous.tragetIndex;
        if (!cell.isEmpty && !partner)
            return;
        OnNewGridCell(cell, previous, countStep: true);
        if (partner)
        {
            OnCompletePath(currentLine);
            return;
        }
        Stepped?.Invoke();
        previousGridCell = cell;
    }

    void OnNewGridCell(GridCell cell, GridCell previous, bool countStep)
    {
        currentLine ??= gridLines[cell.gridLineIndex];
        if (countStep)
            movements++;
        cell.currentlyUsed = true;
        cell.gridLineIndex = previous.gridLineIndex;
        if (cell.gridLineIndex < 0)
            return;
        if (cell.isEmpty)
            cell.tragetIndex = previous.tragetIndex;
        currentLine.path.Add(cell.index);
    }

    /// <summary>The finger came up: a line that did not reach its partner is taken away.</summary>
    public void Release(Line? line)
    {
        clickMoving = false;
        if (line is { completedLine: false })
        {
            ClearPath(line);
            currentLevelScore++;
        }
        currentLine = null;
        currentGridCell = previousGridCell = null;
    }

    void OnCompletePath(Line line)
    {
        line.completedLine = true;
        currentLevelScore++;
        RunState.brojOsvojenihPoena += PointsPerPair;
        Connected?.Invoke(line);
        Release(null);
        CheckLevelComplete();
    }

    void CheckLevelComplete()
    {
        if (!IsSolved)
            return;
        isRunning = false;
        RunState.brojOsvojenihNovcica += CoinsPerBoard;
        Solved?.Invoke();
    }

    /// <summary>Erases a line: its cells are free again.</summary>
    public void ClearPath(Line line)
    {
        foreach (var index in line.path)
            gridCells[index].Reset();
        line.completedLine = false;
        line.path.Clear();
    }

    /// <summary>Backs a line up to a cell of it: the cells drawn after that one are free again.</summary>
    public void RemoveElements(Line line, int cellIndex)
    {
        var k = line.path.IndexOf(cellIndex);
        for (var i = line.path.Count - 1; i > k; i--)
        {
            gridCells[line.path[i]].Reset();
            line.path.RemoveAt(i);
        }
    }

    /// <summary>Starts the board again: every connected line erased, the counters at zero.</summary>
    public void RefreshGrid()
    {
        movements = currentLevelScore = 0;
        foreach (var line in gridLines)
            if (line.completedLine)
                ClearPath(line);
        clickMoving = false;
        currentLine = null;
        currentGridCell = previousGridCell = null;
    }

    /// <summary>
    /// The hint: one pair that nothing has touched yet, drawn along its stored way and connected as if by hand.
    /// False when no pair may be shown, and no hint is spent.
    /// </summary>
    public bool Help(Random random)
    {
        if (gridLines.Length == 0 || !isRunning)
            return false;
        var eligible = Enumerable
            .Range(0, gridLines.Length)
            .Where(k =>
                currentLevel.pairs[k].helpPath is { Length: > 0 } path && !path.Any(c => gridCells[c].currentlyUsed)
            )
            .ToList();
        if (eligible.Count == 0)
            return false;
        var pair = eligible[random.Next(eligible.Count)];
        var path = currentLevel.pairs[pair].helpPath;
        currentLine = gridLines[pair];
        for (var k = 0; k < path.Length; k++)
            OnNewGridCell(gridCells[path[k]], gridCells[path[Math.Max(0, k - 1)]], countStep: false);
        OnCompletePath(currentLine);
        return true;
    }
}
