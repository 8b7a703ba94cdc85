/*
 * Builds the two node trees that stay alive between scenes: Services first, then Hub. Each
 * controller is a component on a node of its own or shares one with its kin. Node names are part
 * of the contract, since other code looks nodes up by them: "Communication" in Hub.Services,
 * "LocalizationController" in the language dialog, "UltimateController" in the balance labels.
 * Renaming one makes those lookups miss.
 */
namespace Zulidance.Game;

/// <summary>The objects that outlive their scene. They wake in the order in which they are listed.</summary>
public static class PersistentObjects
{
    /// <summary>What the very first scene needs.</summary>
    public static Node Services() =>
        Group(
            "Services",
            Group("MainThreadInvoker").With(new MainThreadInvoker()),
            Group("LocalizationController").With(new LanguageControlScript()),
            Group("SoundController").With(new SoundController()),
            Group("MusicController").With(new MusicController()),
            Group("Communication")
                .With(
                    new Communication(),
                    new FirebaseSve(),
                    new WatchedVideoEventHelper(),
                    new ReviewController(),
                    new SaveLoadControll(),
                    new GooglePlayScript()
                ),
            Group("AdsManager").With(new AdsManager()),
            Group("IAPManager").With(new IAPManager()),
            Group("UserEarnings").With(new UserEarningsController()),
            Group("Permissions").With(new PermissionsController(), new CheckExternalApps(), new MiscellaneousHelper()),
            Group("Notifications")
                .With(new NotificationsSettup.NotificationController(), new HolidayNotificationsManager()),
            ProgressNotice.Build()
        );

    /// <summary>The hub. The start scene makes it, after the services have started, and again after a restore.</summary>
    public static Node Hub()
    {
        // Built before the hub, because splashScreen is a required member. The same node joins the
        // tree below, so the generator that the hub refers to is the one that lives in the scene.
        var transition = RandomSplashGenerator.Build();
        var hub = new UltimateController { splashScreen = transition.Get<RandomSplashGenerator>()! };
        // The controllers are the hub's own field instances, not new ones, so what is reached
        // through UltimateController._instance is also what runs as a component. The hub itself
        // goes on the root: if Claim finds another hub alive, the node it destroys is the root of
        // this tree.
        return Group(
                "UltimateController",
                Group("XmlParser").With(hub.xmlParser),
                Group("CoinsController").With(hub.coinsController),
                Group("NotificationController").With(hub.notificationController, new Emojis()),
                Group("EnergyController").With(hub.energyController),
                Group("LevelController").With(hub.levelController),
                Group("ItemsController").With(hub.itemsController),
                Group("MissionsMainController").With(new MissionsMainController()),
                Group(MissionController.NodeName).With(hub.missionController),
                ScreenShotController.Build(hub.screenShotController),
                WindowTable.Build(hub.dialogController, hub.fullScreenController),
                transition,
                Group("ScreenFlowController").With(hub.screenFlowController),
                Group("SpecialOfferController")
                    .With(
                        new SpecialOfferController(),
                        new SmartPlayer1Controller(),
                        new SmartPlayer2Controller(),
                        new VipPlayerController()
                    )
            )
            .With(hub);
    }
}
