namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// Makes levels: pairs joined by random ways through free cells, then stretched until their ways fill the board. A
/// stretch that runs over another way, or over its own, spoils the level, which is begun again, so every level it
/// gives can be solved by hand along its stored ways. On a big board a pair never begins as two neighbours: such a
/// pair is over at a touch, and a board full of them is dull. On a board of eight ways its first ways may also run
/// corner to corner.
/// </summary>
public sealed class LevelGenerator(int rows, int columns, Random random, Movements movements = Movements.FOUR_MOVEMENTS)
{
    /// <summary>Boards of this many cells or more begin every way at least three cells long.</summary>
    public const int BigBoard = 25;

    readonly Board<int> owner = new(columns, rows, -1);
    readonly List<List<int>> paths = [];

    int Count => owner.Count;

    /// <summary>Levels begun again before one came out whole; for the tool's report.</summary>
    public int Restarts { get; private set; }

    public Level Generate()
    {
        while (true)
        {
            if (TryGenerate() is { } level && LevelCheck.Faults(level, rows, columns, movements).Count == 0)
                return level;
            Restarts++;
        }
    }

    Level? TryGenerate()
    {
        for (var i = 0; i < Count; i++)
            owner[i] = -1;
        paths.Clear();
        var target = random.Next(Count / 3, (int)(Count * 0.5 + 1));
        for (var t = 0; t < target; t++)
        {
            var path = RandomPath();
            if (path.Count == 0)
                break;
            Place(path);
        }
        for (var sweep = 0; sweep < Count; sweep++)
        {
            for (var cell = 0; cell < Count; cell++)
                if (owner[cell] < 0 && !Stretch(cell))
                    return null;
            if (Enumerable.Range(0, Count).All(cell => owner[cell] >= 0))
                return new Level([.. paths.Select(path => new Pair(path[0], path[^1], [.. path]))]);
        }
        return null;
    }

    /// <summary>The ways so far, one to a pair.</summary>
    public IReadOnlyList<List<int>> Paths => paths;

    /// <summary>Lays a way down as the next pair's.</summary>
    public void Place(List<int> path)
    {
        foreach (var cell in path)
            owner[cell] = paths.Count;
        paths.Add(path);
    }

    /// <summary>
    /// A way between the first two free cells, in a shuffled order, that free cells join; on a big board, two cells
    /// that are not neighbours.
    /// </summary>
    List<int> RandomPath()
    {
        var free = Enumerable.Range(0, Count).Where(cell => owner[cell] < 0).ToArray();
        random.Shuffle(free);
        var shortest = Count >= BigBoard ? 3 : 2;
        for (var i = 0; i < free.Length; i++)
        for (var j = i + 1; j < free.Length; j++)
            if (
                Distance(free[i], free[j]) >= shortest - 1
                && FindPath(free[i], free[j]) is { } path
                && path.Count >= shortest
            )
                return path;
        return [];
    }

    /// <summary>The shortest way from one cell to another through free cells, both ends included; empty if none.</summary>
    List<int> FindPath(int from, int to)
    {
        var came = new Dictionary<int, int>();
        var queue = new Queue<int>([from]);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (cell == to)
                break;
            // Right, left, up, down; then the corners, where the board allows them.
            var at = owner.CellAt(cell);
            foreach (var step in movements == Movements.EIGHT_MOVEMENTS ? EightSteps : FourSteps)
            {
                var next = at + step;
                if (!owner.Contains(next))
                    continue;
                var n = owner.IndexOf(next);
                if (n == from || came.ContainsKey(n) || owner[n] >= 0)
                    continue;
                came[n] = cell;
                queue.Enqueue(n);
            }
        }
        if (!came.ContainsKey(to))
            return [];
        var path = new List<int> { to };
        while (path[^1] != from)
            path.Add(came[path[^1]]);
        path.Reverse();
        return path;
    }

    /// <summary>
    /// Stretches the endpoint nearest to a free cell out to it: along the endpoint's row, then along the cell's column.
    /// False when the stretch crossed a way, which spoils the level.
    /// </summary>
    public bool Stretch(int target)
    {
        if (Nearest(target) is not var (pair, atStart) || FindPath(End(pair, atStart), target).Count == 0)
            return true;
        var path = paths[pair];
        var from = owner.CellAt(End(pair, atStart));
        var to = owner.CellAt(target);
        var added = new List<int>();
        for (var c = from.Column; c != to.Column; )
            added.Add(owner.IndexOf(new(c += Math.Sign(to.Column - from.Column), from.Row)));
        for (var r = from.Row; r != to.Row; )
            added.Add(owner.IndexOf(new(to.Column, r += Math.Sign(to.Row - from.Row))));
        foreach (var cell in added)
        {
            if (owner[cell] >= 0)
                return false;
            owner[cell] = pair;
            if (atStart)
                path.Insert(0, cell);
            else
                path.Add(cell);
        }
        return true;
    }

    static readonly Cell[] FourSteps = [new(1, 0), new(-1, 0), new(0, -1), new(0, 1)],
        EightSteps = [.. FourSteps, new(1, -1), new(-1, -1), new(1, 1), new(-1, 1)];

    int End(int pair, bool atStart) => atStart ? paths[pair][0] : paths[pair][^1];

    /// <summary>The endpoint nearest to a cell, counting rows and columns; of two as near, the earlier pair's first.</summary>
    (int Pair, bool AtStart)? Nearest(int cell)
    {
        (int, bool)? best = null;
        var bestDistance = int.MaxValue;
        for (var k = 0; k < paths.Count; k++)
            foreach (var atStart in (ReadOnlySpan<bool>)[true, false])
            {
                var distance = Distance(End(k, atStart), cell);
                if (distance < bestDistance)
                    (best, bestDistance) = ((k, atStart), distance);
            }
        return best;
    }

    int Distance(int a, int b)
    {
        var (p, q) = (owner.CellAt(a), owner.CellAt(b));
        return Math.Abs(p.Row - q.Row) + Math.Abs(p.Column - q.Column);
    }
}
