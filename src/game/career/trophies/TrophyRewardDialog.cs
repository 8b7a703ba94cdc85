/*
 * Shows one wall's prize and pays it once. Build makes a hidden record for each entry of Prizes,
 * and a record's place in that list is the wall number used throughout, in Constants.unlockedWall
 * as in the saved array of collected flags. OnEnabled reloads those flags and picks a view:
 * claiming, for a wall just completed and not yet paid, or information, for the wall in
 * Constants.currentWall. A tap on the claim button goes through SetRewardUnlocked to the wallet,
 * whose Items callback hands over wardrobe items and saves the flags.
 */
namespace Zulidance.Game;

/// <summary>One wall's prize: wardrobe items, or coins and diamonds, and whether it has been collected.</summary>
public sealed class Rewards
{
    public required string name;
    public required Node reward;
    public required Label rewardText;
    /// <summary>
    /// Read by Present only for wardrobe prizes; a money prize builds its line from three shared
    /// texts.
    /// </summary>
    public required TextId localizationIndex;
    public Constants.DayType unlockType;
    /// <summary>
    /// True for coins and diamonds; it decides the text, the payment and the bounce on claiming.
    /// </summary>
    public bool notDressUpElement;
    public int coinRewardValue,
        diamondRewardValue;
    /// <summary>
    /// Both stay null for a wardrobe prize, because Record discards the amount label of its single
    /// well.
    /// </summary>
    public Label? coinRewardTXT,
        diamondRewardTXT;

    /// <summary>The prize has been collected. Saved under "RewardsUnlocked".</summary>
    public bool rewardUnlocked;
}

/// <summary>
/// What a wall pays: a wall just completed offers its prize to claim; otherwise the dialog shows what the wall on
/// view pays or has paid.
/// </summary>
public sealed class TrophyRewardDialog : Window
{
    public const string Name = "0.TrophyRewardDialog",
        RewardsKey = "RewardsUnlocked",
        DressUpKey = HomeController.TrophyWallKey,
        ClaimName = "ClaimButton",
        OkName = "OkButton";

    public required List<Rewards> trophyRewards;
    /// <summary>
    /// The lines for a prize not yet collected: heading, prize name, which OnEnabled fills in, and
    /// instructions.
    /// </summary>
    public required Label[] prizeTexts;
    public required Label hoorayText;
    public required Node okButton,
        claimButton;

    /// <summary>The wall's prize: wardrobe items of its unlock type, or coins and diamonds.</summary>
    static readonly (string Icon, TextId Text, Constants.DayType Type, int Coins, int Diamonds)[] Prizes =
    [
        ("slipper", Texts.TrophyWallSlippers, Constants.DayType.TrophyWall_1, 0, 0),
        ("tiara", Texts.TrophyWallTiara, Constants.DayType.TrophyWall_2, 0, 0),
        ("star", Texts.TrophyWallWarmers, Constants.DayType.TrophyWall_3, 0, 0),
        ("", Texts.TrophyCoins, Constants.DayType.Default, 1500, 25),
        ("", Texts.TrophyCoins, Constants.DayType.Default, 3000, 50),
        ("shoe", Texts.TrophyWallShoes, Constants.DayType.TrophyWall_6, 0, 0),
        ("dress", Texts.TrophyWallGown, Constants.DayType.TrophyWall_7, 0, 0),
    ];

    public static Node Build()
    {
        var records = Prizes.Index().Select(entry => Record(entry.Index, entry.Item)).ToList();
        var dialog = new TrophyRewardDialog
        {
            trophyRewards = records,
            prizeTexts =
            [
                Text(Texts.WallPrizeWillPay, 46, 780).Colored(Palette.SoftInk),
                Text("", 56, 780),
                Text(Texts.WallPrizeHowTo, 42, 780, 110).Colored(Palette.SoftInk),
            ],
            hoorayText = Text(Texts.WallPrizeHooray, 54, 780).Colored(Palette.Rose),
            okButton = Button(OkName, Texts.Ok, Tone.Go),
            claimButton = Button(ClaimName, Texts.WallPrizeClaim, Tone.Go, 460),
        };
        // The hooray line shares its place with prizeTexts[0], and each rewardText with
        // prizeTexts[1], so OnEnabled must never show both of a pair at once.
        return Dialog(
            Name,
            dialog,
            Texts.WallPrizeTitle,
            Area(
                800,
                660,
                [
                    dialog.hoorayText.At(0, -290),
                    dialog.prizeTexts[0].At(0, -290),
                    .. records.Select(record => record.reward.At(0, -60)),
                    .. records.Select(record => record.rewardText.At(0, 170)),
                    dialog.prizeTexts[1].At(0, 170),
                    dialog.prizeTexts[2].At(0, 272),
                ]
            ),
            Area(800, Kit.ButtonHeight, dialog.okButton, dialog.claimButton)
        );
    }

    static Rewards Record(int wall, (string Icon, TextId Text, Constants.DayType Type, int Coins, int Diamonds) prize)
    {
        // Coins alone decide the kind: an entry with diamonds but zero coins would be built as a
        // wardrobe prize, and its diamonds would not be paid.
        var coins = prize.Coins > 0;
        Label? coinText = null,
            diamondText = null;
        var reward = coins
            ? Row(40, Well("coin", out coinText), Well("diamond", out diamondText))
            : Celebrated(Well(prize.Icon, out _));
        return new()
        {
            name = "Wall" + wall,
            reward = reward.Hidden(),
            rewardText = Text("", 56, 780).Hidden(),
            localizationIndex = prize.Text,
            unlockType = prize.Type,
            notDressUpElement = coins,
            coinRewardValue = prize.Coins,
            diamondRewardValue = prize.Diamonds,
            coinRewardTXT = coinText,
            diamondRewardTXT = diamondText,
        };
    }

    static Node Well(string icon, out Label amount) =>
        Kit.Well(
            300,
            300,
            Icon(icon, icon is "coin" or "diamond" ? 150 : 210)
                .At(0, icon is "coin" or "diamond" ? -40 : 0)
                .With(Motion.Float()),
            Icon("sparkle", 56).At(100, -110).With(Motion.Pulse()),
            Text("", 64, 260).At(0, 96).As(out amount)
        );

    /// <summary>Reads which prizes have been collected.</summary>
    public void GetUnlockedRewards()
    {
        var stored = TypedPrefs.GetBoolArray(RewardsKey, false, trophyRewards.Count);
        // A saved array shorter than the list reads as not collected for the walls beyond its end.
        foreach (var (i, record) in trophyRewards.Index())
            record.rewardUnlocked = stored.ElementAtOrDefault(i);
    }

    /// <summary>
    /// Answers from memory, so the flags must have been loaded by GetUnlockedRewards first; the
    /// wall must be in range.
    /// </summary>
    public bool RewardCollected(int wall) => trophyRewards[wall].rewardUnlocked;

    /// <summary>Pays the wall's prize and remembers it is collected; wardrobe items wait for the home if it is away.</summary>
    public void SetRewardUnlocked(int wall)
    {
        var record = trophyRewards[wall];
        if (record.rewardUnlocked)
            return;
        // Set before the wallet is called, so a repeated call stops at the test above and the
        // callback saves an array that already counts this wall.
        record.rewardUnlocked = true;
        var money = record.notDressUpElement;
        // A wardrobe prize also goes through the wallet, with 0 coins and 0 diamonds, because the
        // hand-over and the saving both live in the Items callback.
        Hub.Wallet.Give(
            new(
                money ? record.coinRewardValue : 0,
                money ? record.diamondRewardValue : 0,
                Items: () =>
                {
                    if (!money)
                        HandOverItems(wall);
                    TypedPrefs.SetBoolArray(RewardsKey, [.. trophyRewards.Select(r => r.rewardUnlocked)]);
                }
            )
        );
    }

    /// <summary>Dresses her in the wall's items, or, without a wardrobe to hand them to, keeps them for the home.</summary>
    void HandOverItems(int wall)
    {
        var items = trophyRewards[wall].unlockType;
        // Wall 1 away from home, for example, is stored under DressUpKey followed by 1, with the
        // text TrophyWall_2: the wall counts from 0, the type from 1.
        if (Constants.home && Node.Find<DressUpCharacter>(DressUpCharacter.NodeName) is { } wardrobe)
            wardrobe.SetItemsUnlocked_TrophyWal(items);
        else
            PlayerPrefs.SetString(DressUpKey + wall, items.ToString());
    }

    protected override void OnEnabled()
    {
        GetUnlockedRewards();
        // Everything is hidden first, since an earlier opening may have left another wall's prize
        // or the other view's lines showing.
        foreach (var record in trophyRewards)
            record.reward.Shown = record.rewardText.Shown = false;
        foreach (var text in prizeTexts)
            text.Shown = false;
        hoorayText.Shown = okButton.Shown = claimButton.Shown = false;

        var wall = Constants.unlockedWall;
        // A number out of range or a prize already collected falls through to the information
        // view, so the claim button appears only when there is something to pay.
        if (Constants.haveUnlockedWall && InRange(wall) && !trophyRewards[wall].rewardUnlocked)
        {
            Present(trophyRewards[wall]);
            trophyRewards[wall].rewardText.Shown = hoorayText.Shown = true;
            claimButton.Shown = true;
        }
        else
        {
            var record = trophyRewards[InRange(Constants.currentWall) ? Constants.currentWall : 0];
            Present(record);
            okButton.Shown = true;
            if (record.rewardUnlocked)
                record.rewardText.Shown = hoorayText.Shown = true;
            else
            {
                // Has to follow Present, which fills rewardText; that label stays hidden here and
                // only lends its text to the middle line.
                prizeTexts[1].Text = record.rewardText.Text;
                foreach (var text in prizeTexts)
                    text.Shown = true;
            }
        }
        // The news is read: a later visit to the room does not bring the dialog up again.
        Constants.haveUnlockedWall = false;
    }

    /// <summary>
    /// Null when there is no such slot or no room in it, so callers must test the result.
    /// </summary>
    static TrophyRoom? Room =>
        UltimateController
            ._instance.fullScreenController.Slots.ElementAtOrDefault(ScreenSlot.TrophyRoom)
            ?.Get<TrophyRoom>();

    bool InRange(int wall) => wall >= 0 && wall < trophyRewards.Count;

    /// <summary>
    /// Fills the texts and shows the picture, but leaves rewardText hidden for the caller to
    /// decide. Wall 3 gets "+ 1500" and "+ 25" in its two wells.
    /// </summary>
    static void Present(Rewards record)
    {
        if (record.notDressUpElement)
        {
            record.coinRewardTXT?.Text = "+ " + record.coinRewardValue;
            record.diamondRewardTXT?.Text = "+ " + record.diamondRewardValue;
            record.rewardText.Text = $"{Texts.TrophyCoins.Value} {Texts.TrophyAnd.Value} {Texts.TrophyDiamonds.Value}";
        }
        else
            record.rewardText.Text = record.localizationIndex.Value;
        record.reward.Shown = true;
    }

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case ClaimName:
                // OnEnabled clears only haveUnlockedWall, so the wall's number can still be read
                // here.
                var wall = Constants.unlockedWall;
                if (!InRange(wall))
                    return;
                if (trophyRewards[wall].notDressUpElement)
                    trophyRewards[wall].reward.Tween().ScaleTo(1.15f, 0.15f).Then().ScaleTo(1, 0.2f);
                Hub.Sound.PlaySound(Sounds.Click);
                SetRewardUnlocked(wall);
                // Comes after the payment, when RewardCollected already answers true for this
                // wall.
                Room?.SetRewardNotCollectedButton();
                // The dialog stays open with the prize in view, and OK takes the place of the
                // claim button.
                claimButton.Shown = false;
                okButton.Shown = true;
                return;
            case OkName:
                Close();
                return;
            case CloseButtonName:
                FirstTimePointer();
                Close();
                return;
        }
    }

    /// <summary>
    /// Brings the trophy room on and turns every dialog off through the router, where the buttons
    /// only close this window.
    /// </summary>
    protected override void Back()
    {
        FirstTimePointer();
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Router.TurnOnTrophyRoom();
        Hub.Router.TurnOffAllDialogs();
    }

    static void FirstTimePointer()
    {
        if (PlayerPrefs.HasKey(TrophyRoom.FirstTimeKey))
            return;
        if (Room is { } room)
            room.backButtonHandPointer.Shown = true;
        // Written even when no room was found, so the pointer gets a single chance while the key
        // remains saved.
        PlayerPrefs.SetString(TrophyRoom.FirstTimeKey, TrophyRoom.Passed);
    }
}
