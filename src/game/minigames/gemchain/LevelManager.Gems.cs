namespace Zulidance.Game.GemChain;

// A gem's life apart from the chain: its colour, its destruction and the coin a striped gem pays.
public sealed partial class LevelManager
{
    public int CoinsWonREAL;

    /// <summary>Picks a colour that none of the gems left, right and below shows, or makes the gem an ingredient.</summary>
    void GenColor(Item gem)
    {
        var square = gem.square!;
        int c = square.col,
            r = square.row;
        var allowed = new List<int>();
        for (var k = 0; k < colorLimit; k++)
        {
            var banned =
                (c >= 2 && Holds(GetSquare(c - 1, r), k) && GetSquare(c - 1, r)!.CanGoInto())
                || (c < maxCols - 1 && Holds(GetSquare(c + 1, r), k) && GetSquare(c + 1, r)!.CanGoOut())
                || (Holds(GetSquare(c, r + 1), k) && GetSquare(c, r + 1)!.CanGoOut());
            if (!banned)
                allowed.Add(k);
        }
        var colour = allowed.Count > 0 ? allowed[random.Next(allowed.Count)] : random.Next(colorLimit);
        if (gem.NextType is ItemsTypes.VERTICAL_STRIPPED or ItemsTypes.HORIZONTAL_STRIPPED)
        {
            if (gem.COLOR < 0)
                gem.COLOR = colour;
            return;
        }
        if (target == Target.COLLECT && r + 1 < maxRows)
            for (var k = 0; k < NumIngredients; k++)
            {
                var onBoard = GetIngredients(-1).Count;
                if (
                    random.Next(10 * onBoard + 10) == 0
                    && ingrTarget[k].count >= 1
                    && GetIngredients(k).Count < ingrTarget[k].count
                )
                {
                    gem.COLOR = 1000 + k;
                    gem.CurrentType = ItemsTypes.INGREDIENT;
                    return;
                }
            }
        gem.COLOR = colour;
    }

    static bool Holds(Square? square, int colour) => square?.item is { } gem && gem.COLOR == colour;

    /// <summary>
    /// Destroys a gem: its points, its target, the layer it stood on and, when it goes directly, its own stripe. A gem in
    /// a cage that still holds stays where it is.
    /// </summary>
    public void DestroyItem(Item gem, bool showScore, bool directly, int order = 0)
    {
        if (gem.destroying || gem.destroyed)
            return;
        var square = gem.square!;
        gem.destroying = true;
        if (square.item == gem)
            square.item = null;
        if (gem.IsExtraItem())
        {
            CoinsWonREAL++;
            host.PayCoin();
            host.Mission(MissionsMainController.missionName.Mission47_Earn_100_coins_by_playing_the_game_Gem_Chain);
            Report(new CoinPaid(square));
        }
        if (!gem.IsIngredient && square.type == SquareTypes.WIREBLOCK && square.cageHP >= 1)
        {
            gem.destroying = false;
            square.item = gem;
            return;
        }
        Report(new GemPopped(gem, square.col, square.row, order));
        if (!gem.IsIngredient)
            Play(GemSound.Pop, random.Next(3));
        if (showScore)
            PopupScore(scoreForItem, square, gem.COLOR);
        CheckCollectedTarget(gem);
        square.DestroyBlock();
        if (directly && gem.IsExtraItem())
            FireStripe(gem, gem.CurrentType == ItemsTypes.HORIZONTAL_STRIPPED);
        if (gem.NextType != ItemsTypes.NONE && square.item is null)
        {
            var replacement = GenItem(square, true, gem.NextType, gem.COLOR);
            ChangeType(replacement);
        }
        Gone(gem);
    }

    /// <summary>Removes a gem without points, effects or targets.</summary>
    public void SmoothDestroy(Item gem) => RemoveQuietly(gem);
}
