namespace Zulidance.Game;

/// <summary>
/// The end of a run, shared by the games: the video offer that multiplies the run's coins, its second chance, the
/// end screen and the pause. A game places <see cref="Build"/>'s camera in its scene and calls <see cref="EndRun"/>,
/// <see cref="PayVideo"/> and <see cref="Pause"/>; everything else happens here.
/// </summary>
public sealed class MiniGameScreens : Component
{
    /// <summary>The object names that the games and the back key test.</summary>
    public const string PauseName = "PauseEkran",
        EndName = "KrajEkran",
        FirstOfferName = "DoubleCoins1Ekran",
        SecondOfferName = "DoubleCoinsMissingBonus2Ekran";

    public required IMiniGame game;
    public required Node firstOffer,
        secondOffer,
        endScreen,
        pauseScreen;
    public required Label firstMultiplier,
        secondMultiplier,
        bonus;
    public required EndScreen end;

    Node[] Offers => [firstOffer, secondOffer];

    /// <summary>Whether a screen covers the game: its own input and countdown wait.</summary>
    public bool AnyShown => OfferOrEndShown || pauseScreen.Shown;

    public bool OfferOrEndShown => firstOffer.Shown || secondOffer.Shown || endScreen.Shown;

    /// <param name="howTo">The pause's page on how the game is played, if it has one.</param>
    public static Camera Build(IMiniGame game, out MiniGameScreens screens, Node? howTo = null)
    {
        var first = OfferScreen.Build(FirstOfferName, first: true, out var firstMultiplier, out var firstController);
        var second = OfferScreen.Build(
            SecondOfferName,
            first: false,
            out var secondMultiplier,
            out var secondController
        );
        var bonus = (Label)second.Tree().First(node => node.Name == OfferScreen.BonusLabel);
        var endNode = EndScreen.Build(game, out var end);
        var pause = PauseScreen.Build(game, howTo);
        screens = new MiniGameScreens
        {
            game = game,
            firstOffer = first,
            secondOffer = second,
            endScreen = endNode,
            pauseScreen = pause,
            firstMultiplier = firstMultiplier,
            secondMultiplier = secondMultiplier,
            bonus = bonus,
            end = end,
        };
        firstController.screens = secondController.screens = end.screens = screens;
        return new Camera("MiniGameScreens", Depths.SceneWindows).Holding(first, second, endNode, pause).With(screens);
    }

    /// <summary>
    /// How many times the video multiplies a run's coins: the whole part of 200 / coins, so that a small run gains most.
    /// </summary>
    public static int Multiplier(int coins) => coins <= 0 ? 0 : (int)Math.Floor(200f / coins);

    static bool VideoReady =>
        AdsManager.Instance?.IsAdReadyOnLocation(AdPlacementSettings.Location.ads_rwv_mini_games_double_reward) == true;

    /// <summary>
    /// The run is over: the offer when a video is ready, the game's measure is met and the video would add coins
    /// (a multiplier of 2 or more, so 100 coins or fewer), otherwise the end screen.
    /// </summary>
    public void EndRun()
    {
        if (VideoReady && !Constants.blockAllAds && game.EarnedOffer && Multiplier(game.RunCoins) >= 2)
            DialogLayer.Show(firstOffer);
        else
            ShowEnd(game.RunCoins);
    }

    /// <summary>The first offer opens: it writes this run's multiplier, which the second and the payout read.</summary>
    internal void OfferOpened(bool first)
    {
        var m = Multiplier(game.RunCoins);
        if (first)
        {
            Constants.miniGameCoinMultiplyer = m;
            if (game.CountsOffers)
                Constants.doubleCoinsScreenCounter++;
        }
        m = Constants.miniGameCoinMultiplyer;
        firstMultiplier.Text = secondMultiplier.Text = "× " + m;
        bonus.Text = "+ " + game.RunCoins * m;
    }

    /// <summary>The first offer was refused: the second chance, or the end.</summary>
    internal void Refused(bool first)
    {
        if (first && game.SecondOfferAfterRefusal(Constants.doubleCoinsScreenCounter))
            DialogLayer.ShowOnly(Offers, 1);
        else
            ShowEnd(game.RunCoins);
    }

    /// <summary>The video paid: the wallet gets the coins × (m − 1) more, and the end screen shows coins × m.</summary>
    public void PayVideo()
    {
        // Only an offer on screen is paid, so a payout that arrives twice pays once.
        if (!firstOffer.Shown && !secondOffer.Shown)
            return;
        var m = Constants.miniGameCoinMultiplyer;
        var coins = game.RunCoins;
        Hub.Wallet.IncreaseNumberOfCoins(coins * (m - 1));
        ShowEnd(coins * m);
    }

    public void ShowEnd(int coins)
    {
        DialogLayer.HideAll(Offers);
        DialogLayer.Show(endScreen);
        end.Fill(coins);
    }

    /// <summary>Opens the pause on its first page.</summary>
    public void Pause() => DialogLayer.Show(pauseScreen);
}
