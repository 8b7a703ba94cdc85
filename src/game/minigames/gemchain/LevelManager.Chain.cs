using static Zulidance.Game.MissionsMainController;

namespace Zulidance.Game.GemChain;

// Drawing a chain through touching gems of one colour, backing up, and playing it on the release.
public sealed partial class LevelManager
{
    /// <summary>The chain, in the order it was drawn.</summary>
    public readonly List<Item> destroyAnyway = [];
    public readonly List<ItemsTypes> gatheredTypes = [];
    public int selectedColor = -1;
    public float offset;
    public int extraCageAddItem;

    /// <summary>True while the board settles after a played chain.</summary>
    public bool dragBlocked;

    /// <summary>The finger rests on a gem while the press is held: it joins the chain, or the chain backs up to it.</summary>
    public void Touch(Item gem)
    {
        OnStartPlay?.Invoke();
        if (gem.IsIngredient || gem.destroyed || gem.square is null)
            return;
        if (selectedColor != -1 && selectedColor != gem.COLOR)
            return;
        if (extraCageAddItem < 0)
            extraCageAddItem = 0;
        selectedColor = gem.COLOR;
        if (dragBlocked || GameStatus != GameState.Playing)
            return;
        var n = destroyAnyway.Count;
        if (n > 1)
            offset = Distance(destroyAnyway[^1], gem);
        var inChain = destroyAnyway.Contains(gem);
        if (!inChain && offset < 2)
        {
            if (n > 0)
            {
                offset = Distance(destroyAnyway[^1], gem);
                if (offset >= 2)
                {
                    offset = 0;
                    return;
                }
            }
            Join(gem);
            return;
        }
        if (!inChain)
            return;
        if (n % FlowerPeriod == 0 && gem.square.cageHP > 0)
            extraCageAddItem--;
        if (n > 1 && destroyAnyway[^2] == gem)
            BackUp();
    }

    float FlowerPeriod => extraItemEvery + extraCageAddItem;

    void Join(Item gem)
    {
        destroyAnyway.Add(gem);
        Play(GemSound.Selecting, Math.Clamp(destroyAnyway.Count - 1, 0, 9));
        if (destroyAnyway.Count % FlowerPeriod == 0)
        {
            if (gem.square!.cageHP <= 0)
                gem.SetLight();
            else
                extraCageAddItem++;
        }
        if (gem.IsExtraItem())
            gatheredTypes.Add(gem.CurrentType);
        gem.square!.SetActiveCage(true);
        gem.AwakeItem();
        WithdrawFlowersFrom(gem);
        RefreshPreview();
    }

    void BackUp()
    {
        var last = destroyAnyway[^1];
        if (last.IsExtraItem() && gatheredTypes.Count > 0)
            gatheredTypes.Remove(gatheredTypes[^1]);
        last.SleepItem();
        last.square?.SetActiveCage(false);
        destroyAnyway.RemoveAt(destroyAnyway.Count - 1);
        RefreshPreview();
    }

    static float Distance(Item a, Item b) =>
        MathF.Sqrt(MathF.Pow(a.square!.col - b.square!.col, 2) + MathF.Pow(a.square.row - b.square.row, 2));

    /// <summary>The press comes up: a chain of three or more is played and spends a move; a shorter one is let go.</summary>
    public void Release()
    {
        selectedColor = -1;
        offset = 0;
        if (destroyAnyway.Count > 2 && GameStatus == GameState.Playing && !dragBlocked)
        {
            if (destroyAnyway.Count > 4)
                host.Mission(missionName.Mission32_Match_5_diamonds_at_once_in_a_game_the_Gem_Chain_game);
            if (destroyAnyway.Count > 9)
                host.Mission(missionName.Mission15_Match_10_diamonds_at_once_in_the_game_Gem_Chain);
            if (limitType == LIMIT.MOVES)
                Limit--;
            moveID++;
            ClearPreview();
            FallingDown();
            return;
        }
        ClearChain();
    }

    void ClearChain()
    {
        foreach (var gem in destroyAnyway)
        {
            gem.SleepItem();
            gem.square?.SetActiveCage(false);
        }
        destroyAnyway.Clear();
        gatheredTypes.Clear();
        selectedColor = -1;
        ClearPreview();
    }
}
