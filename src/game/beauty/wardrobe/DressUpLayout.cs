/*
 * Assembles the corner's node tree and wires its parts into the components that drive it. Build
 * creates the parts through the helper methods, which hand inner nodes and labels back by out
 * parameters, so that the room controller, the select button's component and the colour picker
 * hold direct references to what they change. Pieces that depend on play, such as highlights,
 * badges, hints and the select button's looks, start hidden and wait for those components to show
 * them. Category numbers index Icons and Buttons.Categories, and look numbers index Buttons.Looks,
 * so the order of entries in those tables matters.
 */
using Buttons = Zulidance.Game.DressUpRoomController.Buttons;

namespace Zulidance.Game;

/// <summary>
/// The dress-up corner's interface: ten category buttons with their highlights and badges, the arrows beside her,
/// the item's name, the select button with its looks, the hair colour picker, the shop buttons and the hints. None
/// of it lies behind her, so that a drag on her turns her.
/// </summary>
public static class DressUpLayout
{
    public const string NodeName = "DressUpLayout";

    /// <summary>How far apart the category buttons stand in a row.</summary>
    public const float CategorySpacing = 200;

    /// <summary>What each category button shows: a picture of the category's own things.</summary>
    static readonly string[] Icons =
    [
        "heroine/wear/eyes/teal",
        "heroine/wear/furs/ginger/paw",
        "heroine/wear/hair/bun-front-behind",
        "icons/dress",
        "icons/tiara",
        "heroine/wear/pointe-shoe",
        "heroine/wear/warmers/pink-knit",
        "heroine/wear/gloves/pink-satin",
        "heroine/wear/bodice-pink",
        "heroine/wear/tutu-pink",
    ];

    /// <summary>
    /// Makes the parts first, then the controller that refers to them, and the tree last. The same
    /// wardrobe goes to the controller and the select button, and the same puppet to the hair
    /// picker (through its Wear) and the rotation component, so all of them act on one state.
    /// </summary>
    public static Node Build(DressUpCharacter wardrobe, HomeAnimationController brain, Puppet zuli)
    {
        // Filled by the out arguments while the buttons are built below, so slot c of each array
        // belongs to category c.
        var highlights = new Node[Wear.Count];
        var iconHighlights = new Node[Wear.Count];
        var badges = new Node[Wear.Count];
        var badgeCounts = new Label[Wear.Count];
        // Five buttons to a row, centred on x = 0: category 0 lands at (-400, 690) and category 7
        // at (0, 860). ToArray matters because Select is lazy: without it the four arrays would
        // stay empty until something enumerated the buttons, and each further enumeration would
        // build new ones and overwrite the slots.
        var categoryButtons = Enumerable
            .Range(0, Wear.Count)
            .Select(c =>
                CategoryButton(c, out highlights[c], out iconHighlights[c], out badges[c], out badgeCounts[c])
                    .At((c % 5 - 2) * CategorySpacing, 690 + 170 * (c / 5))
            )
            .ToArray();

        var select = SelectButton(wardrobe, out var selectInterface, out var looks);
        var name = Text("", 54, 620, 90).Colored(Palette.Ink);
        var nameRibbon = Picture("ui/pill").Sized(700, 110).Holding(name.At(0, -4));
        // The ribbon is 700 wide, so the marker and the star at x = 330 and -330 sit just inside
        // its ends. Step shows this marker when it jumps to an unseen item.
        var newMarker = Picture("ui/badge").Holding(Icon("sparkle", 44)).With(Motion.Pulse()).At(330, -40).Hidden();
        var star = Icon("star", 70).With(Motion.Pulse()).At(-330, -40).Hidden();
        var picker = HairPicker(zuli.Wear, out var colorPicker).At(0, -540).Hidden();
        // Empty until ShowWayHint writes where a daily-gift or trophy item is won; it hides again
        // after WayHintSeconds.
        var wayHint = Bubble(640, 170, Text("", 44, 580, 140).Colored(Palette.Ink).As(out var wayHintText))
            .Named("WayHint")
            .With(Motion.PopIn())
            .At(0, 250)
            .Hidden();
        var hint = Group("RotationArrow", Hand("RotationHand").With(Motion.Sway())).At(120, 60).Hidden();

        var controller = new DressUpRoomController
        {
            logicScript = wardrobe,
            animationController = brain,
            categoryButtons = categoryButtons,
            activeButtons = highlights,
            activeButtonIcons = iconHighlights,
            newItemBadges = badges,
            newItemBadgeCounts = badgeCounts,
            btnLeft = null!,
            btnRight = null!,
            selectButton = selectInterface,
            dressUpButtons = looks,
            elementName = name,
            wayHint = wayHint,
            wayHintText = wayHintText,
            newItemDugme = newMarker,
            rotationArrow = hint,
            colorPicker = picker,
            star = star,
        };
        // The arrows are made after the controller, which holds null for them until the two
        // assignments below. Those must stay ahead of the return, where the controller is attached
        // to the tree.
        var left = RoundButton(Buttons.Left, "left", Tone.Plain, 150).At(-430, -60);
        var right = RoundButton(Buttons.Right, "right", Tone.Plain, 150).At(430, -60);
        controller.btnLeft = left;
        controller.btnRight = right;

        // The rotation hint is handed to both components here, so either can change its
        // visibility.
        return Group(
                NodeName,
                [
                    .. categoryButtons,
                    left,
                    right,
                    Group("", nameRibbon, newMarker, star).At(0, 400),
                    wayHint,
                    select.At(0, 530),
                    picker,
                    RoundButton(Buttons.ShopCoins, "coin", Tone.Cost, 130).At(300, -700),
                    RoundButton(Buttons.ShopDiamonds, "diamond", Tone.Cost, 130).At(440, -700),
                    hint,
                ]
            )
            .With(controller, new DressUpRotationModel { rotationModel = zuli, rotationArrow = hint });
    }

    static Node CategoryButton(
        int category,
        out Node highlight,
        out Node iconHighlight,
        out Node badge,
        out Label count
    )
    {
        // Both highlights and the badge start hidden; the caller keeps them through the out
        // parameters to switch them later.
        highlight = Picture("ui/round-pink").Fitted(170).Hidden();
        iconHighlight = Icon("sparkle", 54).With(Motion.Pulse()).At(-58, -58).Hidden();
        badge = Badge(out count).At(60, -60).Hidden();
        var icon = Picture(Icons[category]).Fitted(category == Wear.Costumes || category == Wear.Tiaras ? 96 : 104);
        // The hair picture is tinted with the default hair colour; the other icons keep their own
        // colours.
        if (category == Wear.Hair)
            icon.Tint = Wear.DefaultHair;
        return Picture("ui/round-plain")
            .Fitted(170)
            .Pressable(Buttons.Categories[category])
            .Holding(highlight, icon, iconHighlight, badge);
    }

    static Node SelectButton(DressUpCharacter wardrobe, out SelectButtonInterface select, out Node[] looks)
    {
        var names = Buttons.Looks;
        // Position is meaning here: the controller looks up Buttons.Looks by the look's number,
        // and each button takes its name from the same slot. The empty groups at 6 to 8 keep the
        // trophy at 9, video at 10 and diamonds at 11. The controller's own enum numbers those
        // three differently, which is why its SetState maps them by name instead of casting.
        looks =
        [
            // Worn is a calm tick; the green button is the one that puts an owned item on.
            Kit.Button(names[0], Tone.Plain, 300, Icon("tick", 96)),
            Kit.Button(
                names[1],
                Tone.Plain,
                640,
                Icon("lock", 72).At(-265, 0),
                Text("", 42, 270, 100).Colored(Palette.Ink).At(-80, 0).As(out var lockedUntil),
                // The way to have it now, in gold as every price.
                Picture("ui/button-cost")
                    .Sliced(50, 0)
                    .Sized(210, 100)
                    .Holding(
                        Icon("diamond", 60).At(-52, -4),
                        Text("", 52, 100).OnTone(Tone.Cost).At(34, -4).As(out var unlockNow)
                    )
                    .At(195, -4)
            ),
            Kit.Button(names[2], Tone.Go, 300, Icon("hanger", 96)),
            Kit.Button(names[3], Tone.Cost, 300, Icon("gift", 96)),
            Priced(names[4], "coin", 360, out var coins),
            Kit.Button(names[5], Tone.Plain, 300, Icon("gift", 88).At(-50, 0), Icon("clock", 70).At(60, 0)),
            Group(names[6]),
            Group(names[7]),
            Group(names[8]),
            Kit.Button(names[9], Tone.Plain, 300, Icon("trophy", 96)),
            Kit.Button(names[10], Tone.Go, 300, Icon("video", 96)),
            Priced(names[11], "diamond", 360, out var diamonds),
        ];
        // At width 300, Priced puts the currency icon at x = -62 and leaves 120 for the price; at
        // 360 these are -92 and 180.
        var specialCoins = Priced(Buttons.SpecialCoins, "coin", 300, out var specialCoinPrice);
        var specialDiamonds = Priced(Buttons.SpecialDiamonds, "diamond", 300, out var specialDiamondPrice);
        // Kept out of the looks array, since the controller names it by Buttons.Special and not by
        // a slot in Buttons.Looks. The coin and diamond buttons share one place, and the
        // controller's call to SetSpecialButtons tells which currency applies.
        var special = Group(
            Buttons.Special,
            Group("", specialCoins, specialDiamonds).At(-170, 0),
            Kit.Button(Buttons.SpecialVideo, Tone.Go, 300, Icon("video", 96)).At(170, 0)
        );
        select = new SelectButtonInterface
        {
            looks = looks,
            dressUpLogic = wardrobe,
            lockedUntilText = lockedUntil,
            diamondValueTXT = unlockNow,
            priceText = coins,
            priceTextDiamonds = diamonds,
            priceCoins_SpecialTXT = specialCoinPrice,
            priceDiamonds_SpecialTXT = specialDiamondPrice,
            specialButtons = special,
            specialCoinsButton = specialCoins,
            specialDiamondsButton = specialDiamonds,
        };
        // With every look hidden, no button shows until the controller hands over a state.
        return Group(Buttons.Select, [.. looks.Select(look => look.Hidden()), special.Hidden()]).With(select);
    }

    /// <summary>A gold pill with a currency and the price that the button writes.</summary>
    static Sprite Priced(string name, string currency, float width, out Label price) =>
        Kit.Button(
            name,
            Tone.Cost,
            width,
            Icon(currency, 80).At(-width / 2 + 88, 0),
            Text("", 58, width - 180).OnTone(Tone.Cost).At(40, 0).As(out price)
        );

    static Node HairPicker(Wear hair, out ColorPicker picker)
    {
        var handle = Picture("ui/slider-handle");
        var marker = Icon("down", 50).At(0, -70);
        var swatch = Picture("ui/swatch").Fitted(110);
        // The handle and marker are children of the band, so their positions are relative to it;
        // the swatch stands beside it in the outer group.
        var band = Picture("ui/hair-gradient").Pressable(Buttons.Slider).Holding(handle, marker);
        picker = new ColorPicker
        {
            handleImage = handle,
            colorSLider = band,
            colorChaser = swatch,
            colorPickerHolder = marker,
            hairMaterials = hair,
        };
        return Group("ColorPicker", band.At(-40, 0), swatch.At(350, 0)).With(picker);
    }
}
