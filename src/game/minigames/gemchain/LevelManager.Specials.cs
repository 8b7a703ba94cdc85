namespace Zulidance.Game.GemChain;

// Striped gems and their blasts, the flowers that make them, and the bombs with their move timers.
public sealed partial class LevelManager
{
    readonly List<Flower> flowers = [];

    /// <summary>Flowers on their way: sent by a played chain or after a win, not yet landed.</summary>
    public IReadOnlyList<Flower> FlyingFlowers => flowers;

    /// <summary>A striped gem clears its row or column. Striped gems on the line go off in turn, each once.</summary>
    public void FireStripe(Item gem, bool horizontal)
    {
        var origin = gem.square!;
        Play(GemSound.StripedExplosion);
        Report(new StripeFired(origin, horizontal));
        var line = horizontal ? GetRowSquare(origin.row) : GetColumnSquare(origin.col);
        foreach (var square in line)
        {
            if (square == origin)
                continue;
            if (square.item is { } other && other != gem)
            {
                if (other.IsIngredient || !square.CheckDamage(5) || other.extraChecked)
                    continue;
                if (other.IsExtraItem())
                {
                    other.extraChecked = true;
                    FireStripe(other, other.CurrentType == ItemsTypes.HORIZONTAL_STRIPPED);
                }
                else
                    DestroyItem(other, true, true);
            }
            else if (
                square.item is null
                && square.type is SquareTypes.BLOCK or SquareTypes.SOLIDBLOCK or SquareTypes.THRIVING
            )
                square.DestroyBlock();
        }
        DestroyItem(gem, true, true);
    }

    /// <summary>The striped gems of a chain go off at its last gem: one clears a line, two or more a cross.</summary>
    void DestroyGatheredExtraItems(Item gem)
    {
        if (gatheredTypes.Count > 1)
        {
            FireStripe(gem, true);
            FireStripe(gem, false);
        }
        foreach (var kind in gatheredTypes.ToList())
            FireStripe(gem, kind == ItemsTypes.HORIZONTAL_STRIPPED);
    }

    /// <summary>A gem takes the kind it was waiting for: a stripe, or a bomb with its timer.</summary>
    public void ChangeType(Item gem)
    {
        if (gem.destroyed || gem.NextType == ItemsTypes.NONE)
            return;
        if (gem.NextType is ItemsTypes.VERTICAL_STRIPPED or ItemsTypes.HORIZONTAL_STRIPPED or ItemsTypes.BOMB)
            Play(GemSound.AppearStriped);
        if (gem.NextType == ItemsTypes.BOMB && gem.bombTimer <= 0)
            gem.bombTimer = bombTimer;
        gem.CurrentType = gem.NextType;
        gem.NextType = ItemsTypes.NONE;
        Report(new KindChanged(gem));
    }

    /// <summary>A flower picks its gem as it takes off, never one of the chain being drawn; with none it goes out.</summary>
    void TakeOff(Flower flower)
    {
        if (GetRandomItems(int.MaxValue).FirstOrDefault(g => !g.awaken) is not { } gem)
        {
            flowers.Remove(flower);
            flower.landed = true;
            return;
        }
        gem.NextType = random.Next(2) == 0 ? ItemsTypes.VERTICAL_STRIPPED : ItemsTypes.HORIZONTAL_STRIPPED;
        flower.item = gem;
    }

    /// <summary>The flowers of the last cycle take off for their gems.</summary>
    public void LaunchFlowers()
    {
        foreach (var flower in flowers.Where(f => f.item is null).ToList())
            TakeOff(flower);
    }

    /// <summary>A flower arrives: its gem becomes striped.</summary>
    public void Land(Flower flower)
    {
        if (!flowers.Remove(flower))
            return;
        flower.landed = true;
        if (flower.item is { } gem)
            ChangeType(gem);
    }

    /// <summary>Lands every flower still in the air, as if their flights were over.</summary>
    public void LandFlowers()
    {
        LaunchFlowers();
        foreach (var flower in flowers.ToList())
            Land(flower);
    }

    /// <summary>A gem drawn into the chain is no flower's target any more: its flower turns to another gem.</summary>
    void WithdrawFlowersFrom(Item gem)
    {
        foreach (var flower in flowers.Where(f => f.item == gem).ToList())
        {
            gem.NextType = ItemsTypes.NONE;
            flower.item = null;
            TakeOff(flower);
        }
    }

    /// <summary>Every played cycle lowers the bombs' timers; one that runs out in play starts the failure.</summary>
    void BombTick()
    {
        foreach (var gem in items.ToList())
        {
            gem.bombTimer--;
            if (gem.CurrentType == ItemsTypes.BOMB && gem.bombTimer <= 0 && GameStatus == GameState.Playing)
            {
                gameStatus = GameState.PreFailedBomb;
                gem.AwakeItem();
                Report(new BombRanOut(gem));
            }
        }
    }
}
