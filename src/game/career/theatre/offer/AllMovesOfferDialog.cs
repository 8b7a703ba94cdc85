namespace Zulidance.Game;

/// <summary>
/// A theatre dialog that sells every move and every place at once: it shows the store's price and counts down to
/// the end of the weekend, when it closes by itself.
/// </summary>
public abstract class AllMovesOfferDialog : StageDialog
{
    public const string BuyButtonName = "BuySpecialOffer",
        PurchaseKind = "SpecialOfferAllDanceMoves";

    /// <summary>The moves that the offer pictures: the grandest of the catalogue.</summary>
    public static readonly int[] PicturedMoves = [13, 18, 19, 11, 16];

    protected Label priceTXT = null!,
        timerTXT = null!;
    protected readonly List<(Sprite Picture, int Move)> pictures = [];

    /// <summary>Counts to the end of the weekend while the dialog is up.</summary>
    public readonly Countdown weekEnd = new();

    /// <summary>Seconds from that moment to the coming Sunday at 23:59:59, today's when it is Sunday.</summary>
    public static double SecondsToWeekEnd(DateTime now)
    {
        var days = (7 + (int)DayOfWeek.Sunday - (int)now.DayOfWeek) % 7;
        return (now.Date.AddDays(days).Add(new TimeSpan(23, 59, 59)) - now).TotalSeconds;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        priceTXT.Text = IAPManager.PriceText(IAPManager.all_moves_special);
        foreach (var (picture, move) in pictures)
            picture.Image = MovePictures.Of(move);
        SetTimer();
    }

    public void SetTimer()
    {
        weekEnd.To(Engine.Clock.GetUtcNow().AddSeconds(SecondsToWeekEnd(Engine.Now)));
        ShowTime();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!weekEnd.Running)
            return;
        ShowTime();
        // The weekend is over, and so is the offer.
        if (weekEnd.Ended())
            Hide(click: false);
    }

    void ShowTime() => timerTXT.Text = weekEnd.Text(spaced: true);

    protected override void OnDisabled()
    {
        weekEnd.Stop();
        base.OnDisabled();
    }

    /// <summary>Starts the store purchase; the dialog stays until the purchase's grant closes it.</summary>
    protected static void BuyAllMoves()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Services?.FirebaseLog("Inapp_dance_moves_19_99_click");
        Hub.Services?.BuyingInApp(PurchaseKind);
    }

    /// <summary>A move's picture on a little card, to be filled when the dialog shows.</summary>
    protected Node MoveCard(int move, float size, float turn = 0)
    {
        var picture = new Sprite().Sized(size - 16, size - 16);
        pictures.Add((picture, move));
        return Card(size, size, picture).Turned(turn);
    }

    /// <summary>The clock and the time left on the offer.</summary>
    protected Node Timer(float size = 50, float width = 520) => TimerPill(width, size, out timerTXT);

    /// <summary>The gold button that buys everything, with the store's price on it.</summary>
    protected Node BuyButton(float width = 420) =>
        Button(BuyButtonName, Tone.Cost, width, Text("", 62, width - 60).OnTone(Tone.Cost).As(out priceTXT));
}
