namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// A run: the boards played under one countdown. Its counters outlive the scene, which loads again for every
/// board, and every way out of the run sets them back.
/// </summary>
public static class RunState
{
    /// <summary>Seconds that a fresh run holds before its first board adds its own two.</summary>
    public const float FreshSeconds = 13,
        SecondsPerBoard = 2;

    /// <summary>Boards started in this run.</summary>
    public static int partijaPoRedu;

    /// <summary>The current board's place in the size ladder, 0 to 6.</summary>
    public static int kojaTabla;

    /// <summary>Coins the current board pays when solved.</summary>
    public static int tempNovcici;

    /// <summary>Points of the run: the score.</summary>
    public static int brojOsvojenihPoena;

    /// <summary>Coins of the run, each board's already in the wallet.</summary>
    public static int brojOsvojenihNovcica;

    /// <summary>The double-reward video has paid.</summary>
    public static bool odgledaoVideoLinePuzzle;

    /// <summary>Seconds left in the run.</summary>
    public static float sekundeDoKraja = FreshSeconds;

    /// <summary>The countdown runs: from the run's first tap to its end, except while paused.</summary>
    public static bool tajmerUpaljen;

    /// <summary>Sets everything back for a fresh run: every way out of the end screen and the pause comes here.</summary>
    public static void Reset()
    {
        sekundeDoKraja = FreshSeconds;
        partijaPoRedu = kojaTabla = tempNovcici = 0;
        brojOsvojenihPoena = brojOsvojenihNovcica = 0;
        tajmerUpaljen = odgledaoVideoLinePuzzle = false;
    }

    /// <summary>The board for the next start: small ones first, bigger ones as the run goes on.</summary>
    public static int Ladder(int boardsBefore, Random random) =>
        boardsBefore switch
        {
            0 => 0,
            <= 4 => random.Next(0, 2),
            <= 9 => random.Next(0, 4),
            <= 14 => random.Next(2, 4),
            <= 19 => random.Next(3, 5),
            _ => random.Next(4, 7),
        };

    /// <summary>Starts the next board of the run: picks its place on the ladder and gives the clock two seconds.</summary>
    public static int NextBoard(Random random)
    {
        kojaTabla = Ladder(partijaPoRedu, random);
        tempNovcici = kojaTabla + 1;
        partijaPoRedu++;
        sekundeDoKraja += SecondsPerBoard;
        return kojaTabla;
    }

    /// <summary>A level drawn uniformly from all of the board's.</summary>
    public static int RandomLevel(BoardLevels board, Random random) => random.Next(board.levels.Length) + 1;
}
