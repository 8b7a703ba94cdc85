using static Zulidance.Game.MissionsMainController;

namespace Zulidance.Game.GemChain;

// The states of a visit: preparing each level, play, the pause, the win with its flowers, and the loss.
public sealed partial class LevelManager
{
    public GameState GameStatus { get; private set; } = GameState.Map;
    public int moveID;
    public List<int> bombTimers = [];
    public List<TargetEntry> targetEntries = [];

    /// <summary>Flowers still to come after a win.</summary>
    int preWinFlowers;

    /// <summary>Raised when a level's board stands, and again after a regeneration: the tutorial listens.</summary>
    public event Action? OnLevelLoaded;

    /// <summary>Raised while the player presses on the board.</summary>
    public event Action? OnStartPlay;

    /// <summary>Every change of state acts by the new state.</summary>
    public GameState gameStatus
    {
        get => GameStatus;
        set => Enter(value);
    }

    /// <summary>Counts the changes of state, so that a watcher sees a state entered twice over as two.</summary>
    public int StateChanges { get; private set; }

    void Enter(GameState value)
    {
        GameStatus = value;
        StateChanges++;
        switch (value)
        {
            case GameState.PrepareGame:
                PrepareGame();
                break;
            case GameState.PrepareBoosts:
                Enter(GameState.Playing);
                break;
            case GameState.Playing:
                CheckPossibleCombines();
                break;
            case GameState.GameOver:
                Play(GemSound.GameOver);
                host.OpenLevel = 1;
                break;
            case GameState.PreWinAnimations:
                Play(GemSound.Complete, 1);
                preWinFlowers = limitType == LIMIT.TIME ? 3 : Math.Clamp(Limit, 0, 8);
                break;
            case GameState.Win:
                if (Score >= star3)
                    host.Mission(missionName.Mission20_Earn_3_stars_in_the_game_Gem_Chain_5_times);
                host.OpenLevel += 1;
                Enter(GameState.PrepareGame);
                break;
            case GameState.WaitForPopup:
                InitLevel();
                OnLevelLoaded?.Invoke();
                break;
        }
    }

    /// <summary>The scene starts: a visit's score begins at nothing, whatever way the last visit was left.</summary>
    public void StartVisit()
    {
        GlobalScore = 0;
        CoinsWonREAL = 0;
        host.Mission(missionName.Mission31_Play_the_Gem_Chain_game_5_times);
        host.Mission(missionName.Mission42_Play_the_Gem_Chain_game_10_times);
        host.Mission(missionName.Mission45_Play_the_Gem_Chain_game_20_times);
        gameStatus = GameState.PrepareGame;
    }

    void PrepareGame()
    {
        Score = 0;
        stars = 0;
        moveID = 0;
        selectedColor = -1;
        ingrTarget = target == Target.COLLECT ? [] : [new()];
        Array.Clear(collectItems);
        targetBlocks = TargetCages = TargetBombs = 0;
        flowers.Clear();
        ClearChain();
        LoadLevel();
        gameStatus = GameState.WaitForPopup;
    }

    void InitLevel()
    {
        foreach (var gem in items.ToList())
            Gone(gem);
        GenerateLevel();
        GenerateNewItems(false);
        bombTimers.Clear();
        targetEntries = InitTargets();
    }

    /// <summary>The board has slid in: play begins.</summary>
    public void EndEntrance()
    {
        if (GameStatus == GameState.WaitForPopup)
            gameStatus = GameState.Playing;
    }

    public void Pause()
    {
        if (GameStatus == GameState.Playing)
            gameStatus = GameState.Pause;
    }

    /// <summary>Back from the pause; a level whose last move was played meanwhile is judged now.</summary>
    public void Resume()
    {
        if (GameStatus != GameState.Pause)
            return;
        gameStatus = GameState.Playing;
        CheckWinLose();
    }

    /// <summary>One second of a timed level has gone by.</summary>
    public void TickSecond()
    {
        if (limitType != LIMIT.TIME || GameStatus != GameState.Playing || Limit <= 0)
            return;
        Limit--;
        if (Limit is > 0 and <= 30 && Limit % 30 == 0)
            Play(GemSound.TimeOut);
        CheckWinLose();
    }

    /// <summary>
    /// The next flower of the sequence after a win, sent from the limit counter to a random gem; none once they are
    /// all out.
    /// </summary>
    public Flower? NextPreWinFlower()
    {
        if (GameStatus != GameState.PreWinAnimations || preWinFlowers <= 0)
            return null;
        preWinFlowers--;
        if (limitType == LIMIT.MOVES)
            Limit--;
        var flower = new Flower(-1, -1);
        flowers.Add(flower);
        TakeOff(flower);
        if (preWinFlowers == 0)
            Limit = 0;
        return flower;
    }

    /// <summary>Sets off the first special gem left after a win, and lets the board settle; false when none is left.</summary>
    public bool PreWinBlast()
    {
        if (GameStatus != GameState.PreWinAnimations)
            return false;
        preWinFlowers = 0;
        Limit = 0;
        LandFlowers();
        // A special held by a cage that still stands would never go, and the sequence would wait for ever.
        var special = GetAllExtraItems()
            .FirstOrDefault(gem =>
                gem.square?.item == gem && !(gem.square.type == SquareTypes.WIREBLOCK && gem.square.cageHP >= 1)
            );
        if (special is null)
            return false;
        DestroyItem(special, true, true);
        FindMatches();
        LandFlowers();
        return true;
    }

    /// <summary>The sequence after a win is over: the next level of the ladder is prepared behind the banner.</summary>
    public void Win()
    {
        if (GameStatus == GameState.PreWinAnimations)
            gameStatus = GameState.Win;
    }

    /// <summary>Turns random gems into the bombs still to be defused.</summary>
    public void InitBombs()
    {
        if (target != Target.BOMBS)
            return;
        var onBoard = items.Count(gem => gem.CurrentType == ItemsTypes.BOMB || gem.NextType == ItemsTypes.BOMB);
        var chosen = GetRandomItems(bombsCollect - onBoard - TargetBombs);
        for (var i = 0; i < chosen.Count; i++)
        {
            chosen[i].NextType = ItemsTypes.BOMB;
            if (i < bombTimers.Count)
                chosen[i].bombTimer = bombTimers[i];
            ChangeType(chosen[i]);
        }
    }

    /// <summary>The bomb that ran out has gone off: the board settles and the level is lost.</summary>
    public void FinishBombFailure()
    {
        if (GameStatus != GameState.PreFailedBomb)
            return;
        foreach (var bomb in items.Where(g => g.CurrentType == ItemsTypes.BOMB && g.bombTimer <= 0).ToList())
            RemoveQuietly(bomb);
        FindMatches();
        gameStatus = GameState.GameOver;
    }
}
