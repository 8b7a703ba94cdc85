namespace Zulidance.Game;

// The calendar from its opening to its close: the scroll to today, the chest, the claim and the doubling.
public sealed partial class DailyRewardDialog
{
    const float ChestOpensAfter = 1.1f,
        ButtonGrowsAfter = 0.75f,
        ButtonGrowsFor = 0.5f,
        ScrollFor = 1;

    /// <summary>The doubling video has been watched: closing pays the day once more.</summary>
    public bool watchedDailyRewardVideo;

    /// <summary>The close button works: only the claim arms it.</summary>
    public bool allowQuitingDialog;

    /// <summary>The current day's index as last read, 0 for day 1.</summary>
    public int passedDailyRewards;
    public int tempNumberOfRewards;

    /// <summary>Which chest takes a tap now: one that does not is no target at all.</summary>
    bool chestCollider
    {
        get => closedChest.Hit is not null;
        set => closedChest.Hit = value ? HitShape.Box : null;
    }

    bool openedChestCollider
    {
        get => openedChest.Hit is not null;
        set => openedChest.Hit = value ? HitShape.Box : null;
    }

    bool[] passed = [],
        collected = [],
        itemsGiven = [];

    public bool Claimed => collected.ElementAtOrDefault(passedDailyRewards);

    DailyRewards Today => dailyRewards[passedDailyRewards];

    protected override void OnCreated() => Node.Listen(nameof(DailyRewardVideoWatched), _ => DailyRewardVideoWatched());

    /// <summary>The opening: labels, the cycle's end, every day's marks and look, then the scroll to today.</summary>
    protected override void OnEnabled()
    {
        handPointerTutorial.Shown = false;
        LocalizieTexts();
        Log.Info("Current daily reward is =====>>> " + DailyRewardCalendar.GetCurrentDailyReward());
        DailyRewardCalendar.RestartCycleIfEnded();
        passedDailyRewards = Math.Clamp(DailyRewardCalendar.GetCurrentDailyReward(), 0, dailyRewards.Length - 1);
        var days = dailyRewards.Length;
        passed = DailyRewardCalendar.SavePassedDailyRewards(passedDailyRewards, days);
        collected = DailyRewardCalendar.Marks(DailyRewardCalendar.CollectedKey, days);
        itemsGiven = DailyRewardCalendar.Marks(DailyRewardCalendar.ItemsGivenKey, days);
        for (var i = 0; i < days; i++)
            ShowLook(i);
        // Day 1 first in the reading direction: at the strip's right end in a language written leftwards.
        InReadingOrder((Grid)rewardHolder.Content);
        ResetChest();
        Run(ScrollToCurrentDailyReward(ScrollFor));
        Hub.Services?.FirebaseLog("daily_bonus_" + passedDailyRewards + "_collected");
        if (passedDailyRewards == 6)
            Hub.Services?.FirebaseLog("7_days_retention");
    }

    /// <summary>Each day's label and amounts, in the player's language and test group.</summary>
    void LocalizieTexts()
    {
        var label = Texts.DailyRewardDay.Value;
        foreach (var (i, card) in cards.Index())
        {
            card.dayTextOBJ.Text = label.Replace("1", (i + 1).ToString());
            var (coins, diamonds) = dailyRewards[i].Amounts;
            card.coinsText.Text = coins.ToString();
            card.diamondsText.Text = diamonds.ToString();
        }
    }

    /// <summary>A day as its marks say: to come, due, claimed, or missed; an item given before shows its coins.</summary>
    void ShowLook(int i)
    {
        var card = cards[i];
        var look = DayLooks.Of(i, passedDailyRewards, passed[i], collected[i]);
        card.collectedRewardOBJ.Shown = look is DayLook.Claimed or DayLook.Missed;
        card.claimedMark.Shown = look == DayLook.Claimed;
        card.missedTextOBJ.Shown = look == DayLook.Missed;
        card.dayTextOBJ.Shown = card.checkOBJ.Shown = look != DayLook.Missed;
        card.dueGlow.Shown = look == DayLook.Due;
        if (dailyRewards[i].receivedDressUpElement)
        {
            // Under the cover of a claimed or missed day neither picture shows.
            var open = look is DayLook.Due or DayLook.ToCome;
            card.includedDressUpElementOBJ.Shown = open && !itemsGiven[i];
            card.withoutDressUpElementOBJ.Shown = open && itemsGiven[i];
        }
    }

    /// <summary>The chest closed and waiting for the scroll; a day already claimed leaves it shut and the cross armed.</summary>
    void ResetChest()
    {
        (chestCollider, openedChestCollider, watchedDailyRewardVideo) = (false, false, false);
        closedChest.Shown = itemsNumHolder.Shown = true;
        closedChest.Scale = Vector2.One;
        openedChest.Shown = prizes.Shown = false;
        greatButton.Shown = doubleRewardButton.Shown = false;
        allowQuitingDialog = closeButton.Shown = Claimed;
        SetNumberOfRewardsForCurrentDailyReward();
    }

    IEnumerable<Wait> ScrollToCurrentDailyReward(float seconds)
    {
        // Today's card in the middle of the strip, as near as its ends allow; the strip starts at day 1's end.
        var target = passedDailyRewards * scrollDistanceX + CardWidth / 2 - rewardHolder.Width / 2;
        var (start, sign) = Bidi.WritesRightToLeft(Fonts.Language) ? (rewardHolder.Range, -1) : (0f, 1);
        Log.Info("Move reward holder by: " + target);
        chestCollider = false;
        rewardHolder.Offset = start;
        yield return 0.2f;
        yield return Wait.Over(seconds, t => rewardHolder.Offset = start + sign * target * SmoothStep(t));
        Log.Info("Collected Daily Reward, and day is: " + Today.dayName);
        yield return 0.1f;
        if (Claimed)
            yield break;
        handPointerTutorial.Position = closedChest.Position + new Vector2(60, 50);
        handPointerTutorial.Shown = true;
        chestCollider = true;
    }

    /// <summary>The prizes of today: its coins and diamonds, and its items unless they were given before.</summary>
    void SetNumberOfRewardsForCurrentDailyReward()
    {
        tempNumberOfRewards = Today.rewardsNumber;
        var (coins, diamonds) = Today.Amounts;
        coinsRewardTXT.Text = "+" + coins;
        diamondsRewardTXT.Text = "+" + diamonds;
        if (Today.receivedDressUpElement && itemsGiven[passedDailyRewards])
            tempNumberOfRewards--;
        rewardsNumberTXT.Text = tempNumberOfRewards.ToString();
    }

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.ClosedChest when chestCollider && !Claimed:
                TapOnChest();
                break;
            case Buttons.OpenedChest when openedChestCollider && !Claimed:
                TapOnOpenedChest();
                break;
            case Buttons.ClaimDailyRewardButton when greatButton.Shown && !Claimed:
                Hub.Sound.PlaySound(Sounds.Click);
                ClaimDailyReward();
                break;
            case Buttons.DoubleRewardButon when doubleRewardButton.Shown:
                Hub.Services?.PlayVideoAds("DailyRewardVideo", "daily_rwrd");
                break;
            case CloseButtonName when allowQuitingDialog:
                allowQuitingDialog = false;
                Close();
                break;
        }
    }

    void TapOnChest()
    {
        chestCollider = false;
        SetNumberOfRewardsForCurrentDailyReward();
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Sound.PlaySound(Sounds.ChestTapped);
        // Today's card keeps its prize and its glow until the claim covers it with the tick.
        handPointerTutorial.Shown = false;
        dailyRewardAnimator.Play("Shake");
        After(ChestOpensAfter, ActivateChestCollider);
    }

    /// <summary>The lid flies up: the opened chest waits for its tap.</summary>
    void ActivateChestCollider()
    {
        closedChest.Shown = false;
        openedChest.Shown = true;
        openedChest.Scale = new(0.7f);
        openedChest.Tween().ScaleTo(1, 0.35f, Ease.Overshoot);
        openedChestCollider = true;
        handPointerTutorial.Position = openedChest.Position + new Vector2(60, 80);
        handPointerTutorial.Shown = true;
    }

    /// <summary>Out fly the prizes, once; the claim button grows in after them.</summary>
    void TapOnOpenedChest()
    {
        openedChestCollider = false;
        Hub.Sound.PlaySound(Sounds.ChestOpens);
        itemsNumHolder.Shown = handPointerTutorial.Shown = false;
        prizes.Shown = true;
        var (coins, diamonds) = Today.Amounts;
        Node[] flying =
        [
            .. new[] { (coinPrize, coins > 0), (diamondPrize, diamonds > 0) }.Where(p => p.Item2).Select(p => p.Item1),
            .. ItemPrize(),
        ];
        coinPrize.Shown = diamondPrize.Shown = itemPrize.Shown = false;
        var spacing = 260f;
        foreach (var (k, prize) in flying.Index())
        {
            var goal = new Vector2((k - (flying.Length - 1) / 2f) * spacing, 0);
            prize.Position = openedChest.Position - prizes.Position;
            prize.Scale = new(0.2f);
            prize.Shown = true;
            prize.Tween().Then(k * 0.15f).MoveTo(goal, 0.55f, Ease.Overshoot).ScaleTo(1, 0.55f, Ease.Overshoot);
        }
        Run(ScaleGreatButton(ButtonGrowsFor, greatButton));
    }

    /// <summary>The picture of today's items, if they are still to be given.</summary>
    Node[] ItemPrize()
    {
        foreach (var child in itemPrize.Children.ToArray())
            child.Destroy();
        if (!Today.receivedDressUpElement || itemsGiven[passedDailyRewards])
            return [];
        var items = ChestContents.Of(Today.dressUpElementUnlockDay);
        itemPrize.Add(Card(190, 190, items.Count > 0 ? ChestContents.Look(items[0], 180) : [Icon("gift", 120)]));
        itemPrize.Add(Text(ChestContents.NameOf(Today.dressUpElementUnlockDay), 36, 300, 96).At(0, 140));
        return [itemPrize];
    }

    IEnumerable<Wait> ScaleGreatButton(float seconds, Node button)
    {
        yield return ButtonGrowsAfter;
        button.Scale = Vector2.Zero;
        button.Shown = true;
        yield return Wait.Over(seconds, t => button.Scale = new(SmoothStep(t)));
    }

    /// <summary>
    /// The day's coins, diamonds and items, once, in one write with its mark. Items won where no wardrobe is up wait for
    /// the home, beside any won before.
    /// </summary>
    void ClaimDailyReward()
    {
        var (day, today) = (passedDailyRewards, Today);
        var (coins, diamonds) = today.Amounts;
        var days = dailyRewards.Length;
        Hub.Wallet.Give(
            new Reward(
                coins,
                diamonds,
                Items: () =>
                {
                    if (today.receivedDressUpElement && !itemsGiven[day])
                    {
                        if (Constants.home && Node.Find<DressUpCharacter>(DressUpCharacter.NodeName) is { } wardrobe)
                            wardrobe.SetItemsUnlocked_DailyReward(today.dressUpElementUnlockDay);
                        else
                            DailyRewardCalendar.LeaveItemsForHome(today.dressUpElementUnlockDay);
                        itemsGiven[day] = true;
                        DailyRewardCalendar.Mark(DailyRewardCalendar.ItemsGivenKey, day, days);
                    }
                    collected[day] = true;
                    DailyRewardCalendar.Mark(DailyRewardCalendar.CollectedKey, day, days);
                }
            ),
            from: greatButton
        );
        allowQuitingDialog = closeButton.Shown = true;
        greatButton.Shown = false;
        StopRoutines();
        CancelTimedCalls();
        ShowLook(day);
        if (Constants.ads_show_rv_onDailyReward)
            Run(ScaleGreatButton(ButtonGrowsFor, doubleRewardButton));
        else
            TurnOffDialog();
    }

    public void DailyRewardVideoWatched()
    {
        watchedDailyRewardVideo = true;
        TurnOffDialog();
    }

    /// <summary>Pays the doubling if its video was watched (the items are not doubled), then closes every dialog.</summary>
    public void TurnOffDialog()
    {
        if (watchedDailyRewardVideo && Claimed)
        {
            var (coins, diamonds) = Today.Amounts;
            Hub.Wallet.Give(new Reward(coins, diamonds), from: doubleRewardButton);
        }
        watchedDailyRewardVideo = false;
        Hub.Router.TurnOffAllDialogs();
    }

    static float SmoothStep(float t) => Math.Clamp(t, 0, 1) is var c ? c * c * (3 - 2 * c) : 0;

    /// <summary>The back key never closes the calendar.</summary>
    protected override void Back() => Hub.Sound.PlaySound(Sounds.Refuse);
}
