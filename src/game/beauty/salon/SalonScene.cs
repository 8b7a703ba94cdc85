namespace Zulidance.Game;

/// <summary>
/// The beauty salon: the make-up mirror with Zuli's face close up, the tray of brushes under it and the tabs of
/// the five kinds of make-up beside her; the nail corner's screens join it when it builds itself. The HUD holds
/// the way back to the town, the camera, the balances and the way to the nails.
/// </summary>
public static partial class SalonScene
{
    /// <summary>The names of the buttons that <see cref="BeautyController"/> answers.</summary>
    public static class Buttons
    {
        public const string MapButton = "MapButton",
            CameraButton = "CameraButton",
            CoinsButton = "CoinsButton",
            DiamondsButton = "DiamondsButton",
            NailsButton = "NailsButton";
    }

    /// <summary>Names that carry a number: the make-up tabs, from 0.</summary>
    public const string MakeUpTabPrefix = "MakeUpButtonNo";

    public const string LayoutTag = "beautyLayout";

    public static Node Build()
    {
        var controller = new BeautyController
        {
            mainCamera = null!,
            hudCamera = null!,
            makeUpAll = null!,
            makeUpHud = null!,
            headModel = null!,
            makeUpBackground = null!,
            mirrorMiscObjects = null!,
            screenZero = null!,
            painter = null!,
            faceLayer = null!,
            selectedMakeUpImg_background = null!,
            selectedMakeUpImg_ico = null!,
            makeUpMenus = null!,
            makeUpLists = null!,
        };
        var mirror = Mirror(controller);
        var stage = new Camera("MainCamera", Depths.Stage).Holding(mirror.Stage);
        var hud = new Camera("HUDCamera", Depths.Hud).Holding(
            Group("BeautyLayout", mirror.Hud, Hud()).Tagged(LayoutTag)
        );
        var windows = new Camera("SalonDialogs", Depths.SceneWindows);
        controller.mainCamera = stage;
        controller.hudCamera = hud;
        mirror.MakeUp.Painter.sceneCamera = stage;
        foreach (var wire in mirror.MakeUp.WithHud)
            wire(hud);
        var root = Group("BeautySalon", stage, hud, windows).With(controller, new SceneStartup());
        controller.Build(root);
        return root;
    }

    /// <summary>The way back, the camera, the balances and the way to the nails.</summary>
    static Node Hud()
    {
        var counters = RoomCounters(out var coinCounter, out var coins, out var diamondCounter, out var diamonds)
            .ShowingBalances(coins, diamonds);
        coinCounter.OpensShop(Buttons.CoinsButton);
        diamondCounter.OpensShop(Buttons.DiamondsButton);
        return Group(
            "SalonHud",
            BackButton(Buttons.MapButton).At(-450, -850),
            counters.At(40, -850),
            RoundButton(Buttons.CameraButton, "camera", Tone.Plain).At(450, -850),
            Picture("ui/round-pink")
                .Fitted(150)
                .Pressable(Buttons.NailsButton)
                .Holding(Picture("salon/nails-button").Fitted(92).At(0, -4))
                .At(440, -640)
        );
    }
}
