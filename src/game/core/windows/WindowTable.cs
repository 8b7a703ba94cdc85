/*
 * Maps slot numbers to the functions that build the game's full screens and dialogs, and turns
 * both maps into one camera node. The maps hold functions, not nodes, so nothing is built until
 * Build runs; then Holder calls each function once and gives the node to the controller under its
 * slot number. Dialogs passes through WithWhatTheyOffer, which drops a dialog whose screen has no
 * row. The static fields depend on their order in the text: Dialogs reads Screens and Offers while
 * it is being initialised.
 */
namespace Zulidance.Game;

/// <summary>The windows that the router can open: one line each.</summary>
public static class WindowTable
{
    /// <summary>
    /// Must stay above Dialogs, whose initialiser looks up screens here. Rows are set by index, so
    /// a second row for the same slot would silently replace the first instead of throwing.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Func<Node>> Screens = new Dictionary<int, Func<Node>>
    {
        [ScreenSlot.ProfilePage] = ProfilePage.Build,
        [ScreenSlot.Missions] = MissionsDialog.Build,
        [ScreenSlot.AboutDeveloper] = AboutDeveloper.Build,
        [ScreenSlot.Credits] = CreditsPage.Build,
        [ScreenSlot.SaveLoad] = SaveLoad.Build,
        [ScreenSlot.TrophyRoom] = TrophyRoom.Build,
        [ScreenSlot.Shop] = ShopPage.Build,
        [ScreenSlot.SpinTheWheel] = WheelOfFortune.Build,
    };

    /// <summary>Dialogs whose whole offer is a screen: each is in the game only while its screen is.</summary>
    static readonly Dictionary<int, int> Offers = new() { [DialogSlot.AfterShowerVideo] = ScreenSlot.SpinTheWheel };

    /// <summary>
    /// Initialised last, because static fields run in textual order: placed above Offers or
    /// Screens, it would find them null and the class would fail to initialise.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Func<Node>> Dialogs = WithWhatTheyOffer(
        new Dictionary<int, Func<Node>>
        {
            [DialogSlot.QuitGame] = QuitGameDialog.Build,
            [DialogSlot.NoInternet] = NoInternetDialog.Build,
            [DialogSlot.GameCompleted] = GameCompletedDialog.Build,
            [DialogSlot.Instructions] = InstructionDialog.Build,
            [DialogSlot.Language] = LanguageDialog.Build,
            [DialogSlot.LevelUp] = LevelUpDialog.Build,
            [DialogSlot.Rate1] = Rate1Dialog.Build,
            [DialogSlot.Rate2] = Rate2Dialog.Build,
            [DialogSlot.Rate3] = Rate3Dialog.Build,
            [DialogSlot.LegalAndSupport] = LegalAndSupportDialog.Build,
            [DialogSlot.Notifications] = NotificationsDialog.Build,
            [DialogSlot.Settings] = SettingsDialog.Build,
            [DialogSlot.Volume] = VolumeDialog.Build,
            [DialogSlot.ProgressSync] = ProgressSyncDialog.Build,
            [DialogSlot.OverwriteSave] = OverwriteSaveFileDialog.Build,
            [DialogSlot.LoadProgress] = LoadProgressDialog.Build,
            [DialogSlot.CloudError] = CloudProblemDialog.Build,
            [DialogSlot.SuccessfulSave] = SuccessfulSaveDialog.Build,
            [DialogSlot.TreningConditions] = TreningConditionsDialog.Build,
            [DialogSlot.TreningConditionsBuyer] = TreningConditionsDialog.BuildWithoutVideo,
            [DialogSlot.TheatreConditions] = TheaterConditionDialog.Build,
            [DialogSlot.ZuliIsHealthy] = ZuliIsHealthyDialog.Build,
            [DialogSlot.SantaCostume] = SantaCostumeDialog.Build,
            [DialogSlot.PerformNow] = TutorialFinishedPerformDialog.Build,
            [DialogSlot.TrophyReward] = TrophyRewardDialog.Build,
            [DialogSlot.ShareScreen] = ShareScreenDialog.Build,
            [DialogSlot.Performance] = WatchPerformanceDialog.Build,
            [DialogSlot.AfterShowerVideo] = AfterShowerDialog.Build,
            [DialogSlot.NotEnoughDiamonds] = NotEnoughDiamondsDialog.Build,
            [DialogSlot.NotEnoughCoins] = NotEnoughCoinsDialog.Build,
            [DialogSlot.Exchange] = CurrencyExchangeDialog.Build,
            [DialogSlot.PremiumChest] = PremiumChestDialog.Build,
            [DialogSlot.LuxuryChest] = LuxuryChestDialog.Build,
            [DialogSlot.RoyalChest] = RoyalChestDialog.Build,
            [DialogSlot.Reward] = RewardDialog.Build,
            [DialogSlot.WelcomeBack] = WelcomeBackDialog.Build,
            [DialogSlot.FollowOffers] = FollowOffersDialog.Build,
            [DialogSlot.ShareOffers] = ShareOffersDialog.Build,
            [DialogSlot.WatchAndWin] = WatchAndWinDialog.Build,
            [DialogSlot.SmartPlayer1] = SmartPlayer1Dialog.Build,
            [DialogSlot.SmartPlayer2] = SmartPlayer2Dialog.Build,
            [DialogSlot.VipPlayer] = VipPlayerDialog.Build,
            [DialogSlot.DailyReward] = DailyRewardDialog.Build,
        }
    );

    /// <summary>
    /// Removes rows from the dictionary it is given and returns that same one, so the caller must
    /// hand over a dictionary of its own, as the initialiser above does.
    /// </summary>
    static Dictionary<int, Func<Node>> WithWhatTheyOffer(Dictionary<int, Func<Node>> dialogs)
    {
        // For example, AfterShowerVideo stays while Screens has a SpinTheWheel row; take that row
        // out and the dialog goes with it, with no edit to the dialog list.
        foreach (var (dialog, screen) in Offers)
            if (!Screens.ContainsKey(screen))
                dialogs.Remove(dialog);
        return dialogs;
    }

    /// <summary>
    /// Both holders are filled, and so every window placed with its controller, before the
    /// controllers themselves are attached to the camera.
    /// </summary>
    public static Node Build(DialogController dialogs, FullScreens screens) =>
        new Camera("HUDCameraUltimate", Depths.Windows)
            .Holding(Holder("FullScreens", Screens, screens), Holder("Dialogs", Dialogs, dialogs))
            .With(dialogs, screens);

    /// <summary>
    /// The spread runs the query at once, so all windows in the table are built here, in one go.
    /// What the group holds is the node that Place returns for each slot.
    /// </summary>
    static Node Holder(string name, IReadOnlyDictionary<int, Func<Node>> table, WindowSlots controller) =>
        Group(name, [.. table.Select(row => controller.Place(row.Key, row.Value()))]);
}
