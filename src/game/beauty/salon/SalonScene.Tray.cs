/*
 * Builds the salon's make-up tray as a node tree and hands back the parts that are switched later.
 * BuildMakeUpSet makes the painter first, then one hidden panel per entry of Tabs, and passes each
 * panel's list, brush tips and masks back to that painter. The row kind drives everything: small
 * switches turn it into a list number, a tool, a painter number and a face region. The HUD camera
 * does not exist yet at this stage, so each tool leaves a callback in WithHud, and Build must run
 * them all once it has made that camera.
 */
namespace Zulidance.Game;

// The make-up set: the five tabs, the tray with each kind's row, and the remover and the puff on the table.
public static partial class SalonScene
{
    /// <summary>Where the tabs, the tray and the two single brushes stand on the HUD.</summary>
    const float TabsY = 330,
        TrayY = 665,
        TabStep = 196;

    /// <summary>
    /// Centres of the remover and the puff. Their shadows are placed from the same points, so
    /// moving one here moves its shadow along.
    /// </summary>
    static readonly Vector2 RemoverAt = new(-445, 80),
        PuffAt = new(440, 130);

    /// <summary>The tabs in their order on screen, by the number in their name: their row and their icon.</summary>
    static readonly (RowKind Row, string Icon)[] Tabs =
    [
        (RowKind.EyeShadow, "salon/tab-shadow"),
        (RowKind.Blush, "salon/tab-blush"),
        (RowKind.Mascara, "salon/tab-mascara"),
        (RowKind.Lipstick, "icons/lipstick"),
        (RowKind.FacePaint, "salon/tab-facepaint"),
    ];

    /// <summary>The make-up set, and the painter on it, with what the controller switches.</summary>
    sealed record MakeUpSet(
        Node Root,
        FacePainter Painter,
        Node[] Highlights,
        Node[] Icons,
        Node[] Menus,
        MakeUpList[] Lists,
        List<Action<Camera>> WithHud
    );

    /// <summary>
    /// Order matters here: the panels need the painter, while the painter needs the tips and masks
    /// that the panels produce, so it starts with null fields that are filled further down. The
    /// puppet's view must already hold a PaintLayer named "MakeUp", or First throws. The
    /// sceneCamera stays null until Build sets it.
    /// </summary>
    static MakeUpSet BuildMakeUpSet(Puppet puppet, Node faceTouches, Particles powder)
    {
        var withHud = new List<Action<Camera>>();
        var catalogue = MakeUpCatalogue.Current;
        // One holder shared by the brush tools of the four rows and by the two single brushes.
        var carried = Group("Carried");
        var painter = new FacePainter
        {
            headAnimator = puppet.Animator,
            face = puppet.Face,
            faceLayer = puppet.View.Tree().First(node => node is PaintLayer && node.Name == "MakeUp"),
            tips = null!,
            removerTip = null!,
            powderTip = null!,
            maskeSminka = null!,
            faceTouches = faceTouches,
            parPuder = powder,
            sceneCamera = null!,
        };

        // Indexed by the BeautyKinds number from ListKind, not by tab, so those numbers must stay
        // within 0 to 4.
        var lists = new MakeUpList[5];
        // One array of tips for each painter tool number; face paints have no brush and so no
        // entry. BrushPanel fills it.
        var tips = new Node[4][];
        var menus = new Node[Tabs.Length];
        var masks = new List<RegionMask>();
        foreach (var (tab, (row, _)) in Tabs.Index())
        {
            var kind = ListKind(row);
            // The list must be complete before its panel is built, because the panel takes each
            // entry's "get" button from it.
            var list = lists[kind] = MakeUpList.Of(kind, catalogue, (i, item) => Entry(row, i, item));
            list.putOn = painter.SetFacePaint;
            var panel =
                row == RowKind.FacePaint
                    ? FacePaintPanel(list, painter, withHud)
                    : BrushPanel(row, list, painter, carried, tips, withHud);
            // Mascara and face paint have no region, so their panels get no mask and three masks
            // are made in all.
            if (Region(row) is { } region)
            {
                var mask = new RegionMask(region);
                masks.Add(mask);
                panel.Add(mask);
            }
            // Stored by tab number, and hidden until a tab is chosen.
            menus[tab] = panel.Hidden();
        }
        // The same arrays that BrushPanel wrote into, so the painter sees the very tip nodes that
        // stand on the tray.
        painter.tips = tips;
        painter.maskeSminka = [.. masks];

        var remover = BrushArt.Remover(out var removerTip);
        var puff = BrushArt.Puff(out var puffTip);
        painter.removerTip = removerTip;
        painter.powderTip = puffTip;
        // The painter's constants name both tappable groups, and the loop below finds them again
        // by those names. The remover's shadow, for example, lands at (-445, 80 + 172) = (-445,
        // 252).
        var singles = Group(
            "SingleBrushes",
            Picture("map/shadow").Sized(190, 40).At(RemoverAt + new Vector2(0, 172)),
            Picture("map/shadow").Sized(190, 40).At(PuffAt + new Vector2(0, 92)),
            Group(FacePainter.RemoverName, remover).Sized(180, 300).At(RemoverAt).Tappable(),
            Group(FacePainter.PowderName, puff).Sized(210, 210).At(PuffAt).Tappable()
        );

        var highlights = new Node[Tabs.Length];
        var icons = new Node[Tabs.Length];
        var tabs = Group("MakeUpTabs");
        // The number i joins a tab's button name, highlight, icon and menu. The 2 is the middle of
        // five tabs, so they stand at -392, -196, 0, 196 and 392; a sixth tab would need another
        // middle.
        foreach (var (i, (_, icon)) in Tabs.Index())
            tabs.Add(
                Area(
                        180,
                        150,
                        Picture("ui/round-plain").Fitted(150),
                        Picture("ui/round-pink").Fitted(164).As(out highlights[i]).Hidden(),
                        Picture(icon).Fitted(96).At(0, -4),
                        Icon("sparkle", 54).At(56, -50).As(out icons[i]).Hidden()
                    )
                    .Pressable(MakeUpTabPrefix + i)
                    .At((i - 2) * TabStep, TabsY)
            );

        // Both tutorial hands start hidden and are given to the blush tool at the end.
        var blushHand = Hand("BrushHand").At(0, TrayY - 40).Hidden();
        var tabHand = Hand("NextTabHand").At(0, TabsY + 30).Hidden();
        var root = Group(
            "MakeUpAll",
            tabs,
            Picture("salon/tray").Sized(1060, 520).At(0, TrayY),
            Group("Menus", menus),
            singles,
            blushHand,
            tabHand,
            carried
        );
        root.With(painter);
        // The four-kind menu of an older mirror, kept with no panels of its own: the tabs switch the kinds now.
        root.Add(
            Group(
                    "KindMenu",
                    RoundButton(KindMenu.Buttons.Shadow, "sparkle"),
                    RoundButton(KindMenu.Buttons.Blush, "heart"),
                    RoundButton(KindMenu.Buttons.Lipstick, "lipstick"),
                    RoundButton(KindMenu.Buttons.Powder, "star")
                )
                .Hidden()
                .With(
                    new KindMenu
                    {
                        painter = painter,
                        vrsteSminke = [],
                        aktivnoObelezi = [],
                    }
                )
        );
        // Each pass has its own tool variable, so each callback gives the camera to its own brush.
        foreach (
            var (single, name) in new[]
            {
                (singles.Child(FacePainter.RemoverName), FacePainter.RemoverName),
                (singles.Child(FacePainter.PowderName), FacePainter.PowderName),
            }
        )
        {
            var tool = new SingleBrushTool
            {
                brushName = name,
                painter = painter,
                hudCamera = null!,
                carried = carried,
                cetkaJedna = single,
            };
            single.With(tool);
            withHud.Add(hud => tool.hudCamera = hud);
        }
        // Index 1 is the blush tab in Tabs. Reordering the tabs would hand the tutorial to another
        // row, or fail on a panel that has no BrushTool.
        var blush = menus[1].Get<BrushTool>()!;
        blush.tutorialHandPointer = blushHand;
        blush.nextMakeUpButtonHandTutorial = tabHand;
        return new(root, painter, highlights, icons, menus, lists, withHud);
    }

    /// <summary>
    /// Face paint is the default case, so a new row kind would silently share its list slot.
    /// </summary>
    static int ListKind(RowKind row) =>
        row switch
        {
            RowKind.EyeShadow => BeautyKinds.Shadow,
            RowKind.Blush => BeautyKinds.Blush,
            RowKind.Mascara => BeautyKinds.Mascara,
            RowKind.Lipstick => BeautyKinds.Lipstick,
            _ => BeautyKinds.FacePaint,
        };

    /// <summary>
    /// The part of the face that a row's mask covers, or null for a row that works without one.
    /// </summary>
    static FaceRegion? Region(RowKind row) =>
        row switch
        {
            RowKind.EyeShadow => FaceRegion.Eyelids,
            RowKind.Blush => FaceRegion.Cheeks,
            RowKind.Lipstick => FaceRegion.Lips,
            _ => null,
        };

    /// <summary>
    /// Call this for brush rows only: face paint would fall through to the lipstick tool, which is
    /// why Entry checks for it first.
    /// </summary>
    static RowTool ToolOf(RowKind row) =>
        row switch
        {
            RowKind.EyeShadow => RowTool.EyeShadow,
            RowKind.Blush => RowTool.Blush,
            RowKind.Mascara => RowTool.Mascara,
            _ => RowTool.Lipstick,
        };

    /// <summary>An item of a list as the scene starts it: owned or locked, with its "get" marker.</summary>
    static MakeUpEntry Entry(RowKind row, int i, MakeUpItem item)
    {
        // Button names count from 1, so item 0 gets the prefix followed by 1.
        var prefix = row == RowKind.FacePaint ? FacePaintTool.GetPrefix : ToolOf(row).GetPrefix;
        var marker = Button(
                prefix + (i + 1),
                Tone.Cost,
                190,
                Row(
                    4,
                    Icon(item.diamonds ? "diamond" : "coin", 62),
                    Text(item.price.ToString(System.Globalization.CultureInfo.InvariantCulture), 50, 100)
                )
            )
            .Scaled(0.78f);
        // The price button shows only while the item is not owned; the entry keeps the same node,
        // so it can be switched later.
        marker.Shown = !item.owned;
        var entry = new MakeUpEntry
        {
            item = item,
            name = item.name,
            getButton = marker,
            unlocked = item.owned,
            locked = !item.owned,
            itemPrice = item.price,
            buyForDiamonds = item.diamonds,
        };
        // Pictures are stored as functions and drawn anew on each call, apart from the nodes on
        // the tray. Only brushes get a tip, a swatch tinted with the item's paint.
        if (row == RowKind.FacePaint)
            entry.picture = () => BrushArt.FacePaint(i, 300);
        else
        {
            entry.picture = () => BrushArt.Brush(row, item, out _).Scaled(0.85f).Turned(-30);
            entry.tip = () => Picture("ui/swatch").Fitted(96).Tinted(item.Paint());
        }
        return entry;
    }

    /// <summary>A kind's row of brushes on the tray, with its arrows, and the tool that carries them.</summary>
    static Node BrushPanel(
        RowKind row,
        MakeUpList list,
        FacePainter painter,
        Node carried,
        Node[][] tips,
        List<Action<Camera>> withHud
    )
    {
        var tool = ToolOf(row);
        var count = RowItem.CountOf(row);
        // The row is put into the shared tips array at once, and the loop then fills it through
        // the out argument.
        var rowTips = tips[PainterKind(row)] = new Node[count];
        var items = new RowItem[count];
        // The row clips at 790 wide, 395 to each side, so the arrows at 455 stand clear of the
        // moving brushes.
        var rowNode = Group("Row").Sized(790, 500).At(0, TrayY).Clipping();
        for (var i = 0; i < count; i++)
        {
            // The list needs at least as many entries as CountOf gives for the row.
            var entry = list[i];
            var brush = BrushArt.Brush(row, entry.item, out rowTips[i]);
            var item = new RowItem(row) { row = rowNode };
            items[i] = item;
            rowNode.Add(
                Group(
                        tool.BrushPrefix + (i + 1),
                        Picture("map/shadow").Sized(150, 30).At(0, 205),
                        brush,
                        entry.getButton!.At(0, 168)
                    )
                    .Sized(BrushArt.ItemSize.X, BrushArt.ItemSize.Y)
                    .Tappable()
                    .Turned(tool.HomeTilt)
                    .With(item)
            );
        }
        var brushRow = new BrushRow { cetke = items };
        rowNode.With(brushRow);
        var panelTool = new BrushTool
        {
            tool = tool,
            list = list,
            painter = painter,
            podesiCetke = brushRow,
            hudCamera = null!,
            carried = carried,
        };
        // Until this callback runs, the tool's hudCamera is null.
        withHud.Add(hud => panelTool.hudCamera = hud);
        return Group(
                row + "Panel",
                rowNode,
                RoundButton(tool.LeftArrow, "left", Tone.Plain, 120).At(-455, TrayY),
                RoundButton(tool.RightArrow, "right", Tone.Plain, 120).At(455, TrayY)
            )
            .With(panelTool);
    }

    /// <summary>The painter's number of a row's tool.</summary>
    static int PainterKind(RowKind row) =>
        row switch
        {
            RowKind.EyeShadow => MakeUpKinds.ShadowTool,
            RowKind.Blush => MakeUpKinds.BlushTool,
            RowKind.Lipstick => MakeUpKinds.LipstickTool,
            _ => MakeUpKinds.MascaraTool,
        };

    /// <summary>The face paints' row: round buttons, each with its "get" marker beneath it.</summary>
    static Node FacePaintPanel(MakeUpList list, FacePainter painter, List<Action<Camera>> withHud)
    {
        var count = RowItem.CountOf(RowKind.FacePaint);
        var items = new RowItem[count];
        var rowNode = Group("Row").Sized(790, 500).At(0, TrayY).Clipping();
        for (var i = 0; i < count; i++)
        {
            // The RowItem sits on the outer group, so the paint and its price button move
            // together, while only the inner picture carries the tappable name.
            var item = new RowItem(RowKind.FacePaint) { row = rowNode };
            items[i] = item;
            rowNode.Add(
                Group(
                        "FacePaint" + (i + 1),
                        BrushArt
                            .FacePaint(i)
                            .Named(FacePaintTool.ButtonPrefix + (i + 1))
                            .Sized(214, 214)
                            .At(0, -40)
                            .Tappable()
                            .With(Motion.Of("press")),
                        list[i].getButton!.At(0, 130)
                    )
                    .With(item)
            );
        }
        var brushRow = new BrushRow { cetke = items };
        rowNode.With(brushRow);
        var tool = new FacePaintTool
        {
            list = list,
            painter = painter,
            podesiCetke = brushRow,
            hudCamera = null!,
        };
        withHud.Add(hud => tool.hudCamera = hud);
        return Group(
                "FacePaintPanel",
                rowNode,
                RoundButton(FacePaintTool.LeftArrow, "left", Tone.Plain, 120).At(-455, TrayY),
                RoundButton(FacePaintTool.RightArrow, "right", Tone.Plain, 120).At(455, TrayY)
            )
            .With(tool);
    }
}
