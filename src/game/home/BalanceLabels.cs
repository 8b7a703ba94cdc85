namespace Zulidance.Game;

/// <summary>Shows the balances on the counters.</summary>
public sealed class BalanceLabels(Label coins, Label diamonds) : Component
{
    int? shownCoins,
        shownDiamonds;

    protected override void OnFrame()
    {
        // Written only when a balance changes, so that an idle frame makes no strings.
        if (shownCoins != Constants.brojKoina)
            coins.Text = (shownCoins = Constants.brojKoina).Value.ToString("N0");
        if (shownDiamonds != Constants.brojDijamanata)
            diamonds.Text = (shownDiamonds = Constants.brojDijamanata).Value.ToString("N0");
    }
}
