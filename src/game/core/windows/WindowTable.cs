namespace Zulidance.Game;

/// <summary>The windows that the router can open: one line each.</summary>
public static class WindowTable
{
    public static readonly IReadOnlyDictionary<int, Func<Node>> Dialogs = new Dictionary<int, Func<Node>>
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
        [DialogSlot.AfterShowerVideo] = AfterShowerDialog.Build,
    };

    public static readonly IReadOnlyDictionary<int, Func<Node>> Screens = new Dictionary<int, Func<Node>>
    {
        [ScreenSlot.ProfilePage] = ProfilePage.Build,
        [ScreenSlot.Missions] = MissionsDialog.Build,
        [ScreenSlot.AboutDeveloper] = AboutDeveloper.Build,
        [ScreenSlot.Credits] = CreditsPage.Build,
        [ScreenSlot.SaveLoad] = SaveLoad.Build,
    };

    public static Node Build(DialogController dialogs, FullScreens screens) =>
        new Camera("HUDCameraUltimate", Depths.Windows)
            .Holding(
                Holder("FullScreens", Screens, screens).As(out var fullScreenHolder),
                Holder("Dialogs", Dialogs, dialogs).As(out var dialogHolder)
            )
            .With(dialogs, screens, new CountActiveDialogsAndFullScreens(dialogHolder, fullScreenHolder));

    static Node Holder(string name, IReadOnlyDictionary<int, Func<Node>> table, WindowSlots controller) =>
        Group(name, [.. table.Select(row => controller.Slots[row.Key] = row.Value().Hidden())]);
}
