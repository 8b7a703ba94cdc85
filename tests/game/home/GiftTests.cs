/*
 * Checks how the home hands out the rewards and offers that were stored or flagged before it
 * opened. All but the developer test arm their state in the callback of OpenHome, which runs
 * before the hub and the scene start, and then look at what became of it. A recording wardrobe
 * shows which grants were made and in what order, while the last test goes through the home's own
 * wardrobe instead.
 */
namespace Zulidance.Tests;

public sealed class GiftTests : HomeTest
{
    /// <summary>
    /// Writes each grant down as text, in call order. Ownership is read from the same list, so an
    /// item given as 3/11 counts as bought from then on, while a bundle such as "luxury" makes no
    /// single item bought.
    /// </summary>
    internal sealed class RecordingWardrobe : DressUpCharacter
    {
        public readonly List<string> given = [];

        public override bool IsDressUpElementBought(int category, int item) => given.Contains($"{category}/{item}");

        public override void UnlockElementAsGift(int category, int item) => given.Add($"{category}/{item}");

        public override void SetItemsUnlocked_DailyReward(Constants.DayType day) => given.Add("daily " + day);

        public override void SetItemsUnlocked_TrophyWal(Constants.DayType day) => given.Add("trophy " + day);

        public override void SetItemsUnlocked_PremiumChest() => given.Add("premium");

        public override void SetItemsUnlocked_LuxuryChest() => given.Add("luxury");

        public override void SetItemsUnlocked_RoyalChest() => given.Add("royal");
    }

    [Fact]
    public void Rewards_won_elsewhere_reach_the_wardrobe_once_and_unknown_ones_are_dropped()
    {
        var wardrobe = new RecordingWardrobe();
        OpenHome(() =>
        {
            // Put up inside the callback, ahead of the hub and the home, so that it is already
            // there when the waiting rewards are handed out.
            Show(new Node(DressUpCharacter.NodeName).With(wardrobe));
            PlayerPrefs.SetString(HomeController.DailyRewardKey, "Day5");
            PlayerPrefs.SetString(HomeController.TrophyWallKey + 0, "Day9");
            PlayerPrefs.SetString(HomeController.TrophyWallKey + 1, "4");
            PlayerPrefs.SetString(HomeController.TrophyWallKey + 3, "TrophyWall_3");
            PlayerPrefs.SetString(HomeController.TrophyWallKey + 6, "TrophyWall_6");
            PlayerPrefs.SetString("LuxuryChestBought", "bought");
            PlayerPrefs.SetString("UnlockedFireDressCostume", "unlocked");
        });
        // The whole list is compared, order included, so a reward given twice, or a dropped "Day9"
        // or "4" that still reached the wardrobe, fails here.
        Assert.Equal(["daily Day5", "3/11", "trophy TrophyWall_6", "luxury"], wardrobe.given);
        Assert.False(PlayerPrefs.HasKey(HomeController.DailyRewardKey));
        Assert.False(PlayerPrefs.HasKey(HomeController.TrophyWallKey + 0), "A name that is no day is dropped.");
        Assert.False(PlayerPrefs.HasKey(HomeController.TrophyWallKey + 1));
        Assert.True(
            PlayerPrefs.HasKey(HomeController.TrophyWallKey + 3),
            "Walls 3 and 4 are not the home's to hand out."
        );
        Assert.Equal("unlocked", PlayerPrefs.GetString("LuxuryChestUnlocked"));
    }

    [Fact]
    public void Only_the_first_armed_offer_shows_its_button()
    {
        OpenHome(() => Constants.showSmartPlayer2Offer = Constants.showVipPlayerOffer = true);
        Assert.True(IsOn("SmartPlayer2Button"));
        Assert.False(IsOn("VipPlayerButton") || IsOn("SpecialOffer_HomeButton"));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, DialogSlot.VipPlayer)]
    public void The_offers_test_buttons_work_only_for_developers(bool developer, int? opened)
    {
        if (developer)
            UseSettings("""{"DeveloperKeys": true}""");
        OpenHome();
        var dialogs = UltimateController._instance.dialogController;
        dialogs.Slots[DialogSlot.VipPlayer] = Node.Find("Dialogs")!.Add(new Node("34.Stand-in").Modal().Hidden());

        Home.ClickOn2DObject("VipPlayerTest");
        // Without the developer setting the tap has to leave no dialog open, which OpenSlot
        // reports as null.
        Assert.Equal(opened, dialogs.OpenSlot);
    }

    [Fact]
    public void The_homes_own_wardrobe_takes_the_rewards_that_waited_for_it()
    {
        OpenHome(() => PlayerPrefs.SetString(HomeController.DailyRewardKey, "Day5"));
        Assert.False(PlayerPrefs.HasKey(HomeController.DailyRewardKey));
        var wardrobe = Node.Find<DressUpCharacter>(DressUpCharacter.NodeName)!;
        // The leg warmers of the fifth day's reward, and the badge that counts them as new.
        Assert.True(wardrobe.IsDressUpElementBought(Wear.Warmers, 7));
        Assert.Contains(7, wardrobe.getUnseenElements(Wear.Warmers));
    }
}
