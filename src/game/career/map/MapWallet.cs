namespace Zulidance.Game;

/// <summary>The coin and diamond counters and the level star of the map, read from the balances' mirrors.</summary>
public sealed class MapWallet : Component
{
    public required Label coins,
        diamonds,
        level;

    (int, int, int) shown = (-1, -1, -1);

    protected override void OnFrame()
    {
        var now = (Constants.brojKoina, Constants.brojDijamanata, Constants.level);
        if (now == shown)
            return;
        shown = now;
        coins.Text = Amount(now.brojKoina);
        diamonds.Text = Amount(now.brojDijamanata);
        level.Text = Amount(now.level);
    }

    static string Amount(int value) => value.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
}
