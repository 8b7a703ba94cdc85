/*
 * Builds the map's fixed overlay and tells whether a given button has anywhere to lead. Build
 * takes a finished lamp row, adds the counters, round buttons and offers to it, and returns the
 * group to draw; through its out parameter it also hands back the nodes that a caller must reach
 * later. Leads stands apart from Build: it asks the running controllers or the node tree at the
 * moment of the call, so its answer depends on what is registered by then.
 */
namespace Zulidance.Game;

/// <summary>The map's head-up display: the wallet and level along the top, the windows' buttons at the sides.</summary>
public static class MapHud
{
    /// <summary>
    /// Build fills this once; afterwards it is the way to reach a HUD node without searching the
    /// tree.
    /// </summary>
    public sealed class Buttons
    {
        public Dictionary<string, Node> ByName { get; } = [];
        public required Node TrophyBadge { get; init; }
        public required Label TrophyCount { get; init; }

        /// <summary>The hand that shows a newcomer where her first trophy went.</summary>
        public required Node TrophyPointer { get; init; }
        /// <summary>
        /// Index 0 is the plus on the coin counter and index 1 the plus on the diamond counter.
        /// </summary>
        public required Node[] Pluses { get; init; }

        /// <summary>
        /// An unknown name throws KeyNotFoundException, so look up only names that Build has
        /// registered.
        /// </summary>
        public Node this[string name] => ByName[name];
    }

    /// <summary>Whether the window or service that a button leads to is in this game.</summary>
    public static bool Leads(string button) =>
        button switch
        {
            MapScene.Buttons.InvitesButton => HasDialog(DialogSlot.Instructions),
            MapScene.Buttons.SettingsButton => HasDialog(DialogSlot.Settings),
            MapScene.Buttons.CameraButton => Node.Find(MapController.PhotoTakerName) is not null,
            MapScene.Buttons.LevelButton => HasScreen(ScreenSlot.ProfilePage),
            MapScene.Buttons.CoinsButton or MapScene.Buttons.DiamondsButton or MapScene.Buttons.ShopButton => HasScreen(
                ScreenSlot.Shop
            ),
            MapScene.Buttons.MissionsButton => HasScreen(ScreenSlot.Missions),
            MapScene.Buttons.TrophyButton => HasScreen(ScreenSlot.TrophyRoom),
            MapScene.Buttons.WheelOfFortuneButton => HasDialog(DialogSlot.WatchAndWin),
            MapScene.Buttons.SpecialOfferButton => HasDialog(
                Constants.highLtvDevice ? DialogSlot.SmartPlayer2 : DialogSlot.SmartPlayer1
            ),
            MapScene.Buttons.SmartPlayer1Button => HasDialog(DialogSlot.SmartPlayer1),
            MapScene.Buttons.SmartPlayer2Button => HasDialog(DialogSlot.SmartPlayer2),
            MapScene.Buttons.VipPlayerButton => HasDialog(DialogSlot.VipPlayer),
            MapScene.Buttons.SantaCostumeButton => HasDialog(DialogSlot.SantaCostume),
            _ => false,
        };

    /// <summary>The counters and the level star always show; only their taps need the window.</summary>
    public static readonly string[] Displays =
    [
        MapScene.Buttons.LevelButton,
        MapScene.Buttons.CoinsButton,
        MapScene.Buttons.DiamondsButton,
    ];

    /// <summary>
    /// Reads the shared controller instance, which must exist before Leads is called for a button
    /// that opens a dialog.
    /// </summary>
    static bool HasDialog(int slot) => UltimateController._instance.dialogController.Has(slot);

    static bool HasScreen(int slot) => UltimateController._instance.fullScreenController.Has(slot);

    public static Node Build(Node lampRow, out Buttons buttons)
    {
        // Built ahead of the list so that its badge, count and pointer are captured for Buttons;
        // badge and pointer start hidden.
        var trophy = Round(MapScene.Buttons.TrophyButton, "trophy", Tone.Pink, -456, -226)
            .Holding(
                Badge(out var count).At(52, -52).Named("TrophyBadge").Hidden().As(out var badge),
                Hand("TrophyPointer").At(20, 30).Hidden().As(out var pointer)
            );
        // Allocated before the list because the counters' Set callbacks below write into it, and
        // the same array then goes to Buttons.
        Node[] pluses = new Node[2];
        // The side columns step by 150, the width of a round button: the right one runs -836,
        // -686, -536, -386, with the offers at -236. A new button needs a free step or it covers a
        // neighbour.
        Node[] all =
        [
            Picture("icons/star")
                .Fitted(170)
                .At(-444, -836)
                .Pressable(MapScene.Buttons.LevelButton)
                .Holding(Text("1", 58, 90).At(0, 8).OnTone(Tone.Cost).As(out var level)),
            CoinCounter(320)
                .Pressable(MapScene.Buttons.CoinsButton)
                .At(-182, -836)
                .Set(pill => pluses[0] = pill.Child(CoinsPlusButton)),
            DiamondCounter(320)
                .Pressable(MapScene.Buttons.DiamondsButton)
                .At(198, -836)
                .Set(pill => pluses[1] = pill.Child(DiamondsPlusButton)),
            Round(MapScene.Buttons.SettingsButton, "gear", Tone.Plain, 456, -836),
            Round(MapScene.Buttons.CameraButton, "camera", Tone.Plain, 456, -686),
            Round(MapScene.Buttons.SantaCostumeButton, "hat", Tone.Pink, -456, -676),
            Round(MapScene.Buttons.InvitesButton, "letter", Tone.Plain, 456, -536),
            Round(MapScene.Buttons.ShopButton, "bag", Tone.Go, -456, -526),
            Round(MapScene.Buttons.MissionsButton, "scroll", Tone.Plain, -456, -376),
            trophy,
            Round(MapScene.Buttons.WheelOfFortuneButton, "wheel", Tone.Cost, 456, -386),
            Offer(Round(MapScene.Buttons.SpecialOfferButton, "gift", Tone.Cost, 0, 0))
                .Tagged(SpecialOfferController.ButtonTag),
            Offer(OfferButtonTimer.Build(TimedOffer.SmartPlayer1, "gift", 150, -16)),
            Offer(OfferButtonTimer.Build(TimedOffer.SmartPlayer2, "gift", 150, -16)),
            Offer(OfferButtonTimer.Build(TimedOffer.VipPlayer, "tiara", 150, -16)),
        ];
        buttons = new Buttons
        {
            TrophyBadge = badge,
            TrophyCount = count,
            TrophyPointer = pointer,
            Pluses = pluses,
        };
        // Keys are the nodes' own names, so a repeated name would silently replace the earlier
        // node. The lamp row is left out.
        foreach (var node in all)
            buttons.ByName[node.Name] = node;
        return Group("HUD", [lampRow, .. all]).With(new LevelStar { level = level });
    }

    /// <summary>
    /// The name becomes the node's name, and so its key in ByName.
    /// </summary>
    static Sprite Round(string name, string icon, Tone tone, float x, float y) =>
        RoundButton(name, icon, tone, 150).At(x, y);

    /// <summary>
    /// Overrides whatever position the button had, which is why the special offer can be built at
    /// 0, 0. Offers share this one spot and start hidden, so two shown together would lie on top of
    /// each other.
    /// </summary>
    static Sprite Offer(Sprite button) => button.At(456, -236).With(Motion.Pulse()).Hidden();
}
