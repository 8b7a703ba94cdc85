using static Zulidance.Game.MissionsMainController;

namespace Zulidance.Game.GemChain;

/// <summary>One entry of a target panel: its picture, the record it counts and where it started.</summary>
public sealed record TargetEntry(int Record, string Picture, int Color, int Total);

// The level's target, its counters, the score and the stars.
public sealed partial class LevelManager
{
    public int Score,
        GlobalScore;
    public int stars;
    public int TargetBombs;

    public int GetRestIngredients() => ingrTarget.Sum(r => r.count);

    public int GetScoresOfTargetStars() =>
        starsTargetCount switch
        {
            CollectStars.STAR_1 => star1,
            CollectStars.STARS_2 => star2,
            _ => star3,
        };

    /// <summary>The entries of the level's target panel; the single-target modes get one record to count on.</summary>
    public List<TargetEntry> InitTargets()
    {
        var entries = new List<TargetEntry>();
        switch (target)
        {
            case Target.COLLECT:
                for (var i = 0; i < NumIngredients; i++)
                    if (ingrTarget[i].count > 0)
                        entries.Add(new(i, ingrTarget[i].sprite, 1000 + i, ingrTarget[i].count));
                return entries;
            case Target.ITEMS:
                // Entry i shows the colour it counts, whatever the counts before it.
                for (var i = 0; i < NumIngredients; i++)
                    if (ingrTarget[i].count > 0 && collectItems[i] != CollectItems.None)
                        entries.Add(new(i, "", (int)collectItems[i] - 1, ingrTarget[i].count));
                return entries;
        }
        ingrTarget.Add(new());
        var first = ingrTarget[0];
        first.count = target switch
        {
            Target.BLOCKS => targetBlocks,
            Target.CAGES => TargetCages,
            _ => 1,
        };
        var total = target switch
        {
            Target.BLOCKS => targetBlocks,
            Target.CAGES => TargetCages,
            Target.BOMBS => bombsCollect,
            _ => GetScoresOfTargetStars(),
        };
        if (target == Target.BOMBS)
            InitBombs();
        entries.Add(new(0, "", -1, total));
        return entries;
    }

    /// <summary>Counts a destroyed gem towards the targets it serves.</summary>
    void CheckCollectedTarget(Item gem)
    {
        for (var i = 0; i < NumIngredients && i < ingrTarget.Count; i++)
        {
            if (ingrTarget[i].count <= 0)
                continue;
            var plain =
                gem.CurrentType == ItemsTypes.NONE && i < collectItems.Length && gem.COLOR + 1 == (int)collectItems[i];
            var ingredient = gem.CurrentType == ItemsTypes.INGREDIENT && gem.COLOR == 1000 + i;
            if (plain || ingredient)
                Collect(i, gem.square!, ingredient ? ingrTarget[i].sprite : "", gem.COLOR);
        }
        if (target == Target.BOMBS && gem.CurrentType == ItemsTypes.BOMB)
        {
            Collect(0, gem.square!, "", gem.COLOR);
            TargetBombs++;
        }
    }

    internal void CheckCollectedLayer(Square square)
    {
        if (target == Target.BLOCKS && targetBlocks > 0)
            Collect(0, square, "block", -1);
    }

    /// <summary>
    /// A piece flies to its counter. The count moves as it leaves; the scene shows the flight, and the level is judged
    /// only once every flight and fall is over.
    /// </summary>
    void Collect(int record, Square from, string picture, int colour)
    {
        if (ingrTarget.Count > 0 && record < ingrTarget.Count && ingrTarget[record].count > 0)
            ingrTarget[record].count--;
        Report(new PieceFlies(picture, colour, from, record));
    }

    /// <summary>Scores points at a square, and moves the bar and the stars.</summary>
    public void PopupScore(int value, Square at, int color)
    {
        Score += value;
        GlobalScore += value;
        if (GlobalScore >= 4000)
            host.Mission(missionName.Mission26_Reach_a_score_of_4000_in_the_game_Gem_Chain);
        CheckStars();
        Report(new ScorePopup(value, at, color));
    }

    /// <summary>The fill of the score bar, whose star marks stand at 24, 60 and 97 per cent.</summary>
    public float BarFraction()
    {
        var (threshold, mark) =
            Score < star1 ? (star1, 24f)
            : Score < star2 ? (star2, 60f)
            : (star3, 97f);
        return threshold <= 0 ? 0 : Score * 100f / (threshold / mark * 100f) / 100f;
    }

    void CheckStars()
    {
        var reached =
            Score >= star3 ? 3
            : Score >= star2 ? 2
            : Score >= star1 ? 1
            : 0;
        for (var star = stars + 1; star <= reached; star++)
            Play(GemSound.Star, star - 1);
        stars = Math.Max(stars, reached);
    }

    /// <summary>Whether the level's target is met, whatever the stars.</summary>
    public bool TargetDone() =>
        target switch
        {
            Target.BLOCKS => targetBlocks <= 0,
            Target.CAGES => TargetCages <= 0,
            Target.BOMBS => TargetBombs >= bombsCollect,
            Target.COLLECT or Target.ITEMS => GetRestIngredients() <= 0,
            _ => Score >= GetScoresOfTargetStars(),
        };

    /// <summary>Wins with the target met and a star earned; loses when the limit is used up without them.</summary>
    public void CheckWinLose()
    {
        if (Limit > 0)
        {
            if (TargetDone() && (Score >= star1 || target == Target.SCORE))
                gameStatus = GameState.PreWinAnimations;
            return;
        }
        Limit = 0;
        gameStatus = Score < star1 || !TargetDone() ? GameState.GameOver : GameState.PreWinAnimations;
    }
}
