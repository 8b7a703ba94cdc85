/*
 * Offers another wheel spin for a video and fits the wording to the room it opens in. Build makes
 * the labels empty; OnEnabled fills them and raises the flag for a wash or a meal. The watch
 * button reads that flag to choose its log event, so the flag must stay up until OnDisabled clears
 * both.
 */
namespace Zulidance.Game;

/// <summary>After a full wash or a full meal: one more spin of the lucky wheel, for watching a video.</summary>
public sealed class AfterShowerDialog : Window
{
    public const string WatchButton = "WatchAfterShowerVideoButton";

    public required Label allNiceTXT,
        wantRewardTXT,
        rewardTXT;

    /// <summary>The amount shown on the prize.</summary>
    public int rewardValue = 200;

    public static Node Build()
    {
        var allNice = Text("", 54, 800, 140);
        var wantReward = Text("", 46, 800, 130);
        var reward = Text("", 64, 160, 90).Aligned(TextAlign.Start);
        // The dialog holds the same label nodes that go into the layout below, so text set in
        // OnEnabled appears in the window.
        var dialog = new AfterShowerDialog
        {
            allNiceTXT = allNice,
            wantRewardTXT = wantReward,
            rewardTXT = reward,
        };
        var prize = Well(
            620,
            250,
            Row(36, Icon("wheel", 200).With(Motion.Spin()), Row(12, Icon("coin", 100), reward)).At(20, 0)
        );
        return Dialog(
            "43.AfterShowerDialog",
            dialog,
            Texts.AfterShowerTitle,
            allNice,
            prize,
            wantReward,
            Button(WatchButton, "video", Texts.AfterShowerWatch, Tone.Go)
        );
    }

    static bool InKitchen => Constants.home && Constants.currentRoom == 1;

    static bool InBathroom => Constants.home && Constants.currentRoom == 2;

    protected override void OnEnabled()
    {
        if (InBathroom)
        {
            Constants.spin_afterShower = true;
            Hub.Services?.FirebaseLog("rw_washed_screen_imp");
        }
        else if (InKitchen)
        {
            Constants.spin_afterEating = true;
            Hub.Services?.FirebaseLog("rw_full_screen_imp");
        }
        // Anywhere but the kitchen gets the wash wording, even outside both rooms, where neither
        // flag is raised.
        allNiceTXT.Text = (InKitchen ? Texts.AllNiceAndFull : Texts.AllNiceAndClean).Value;
        wantRewardTXT.Text = Texts.WantAnotherSpin.Value;
        // Read only on enabling: a later change to rewardValue shows the next time the window is
        // enabled.
        rewardTXT.Text = rewardValue.ToString();
        var moment =
            InKitchen ? "AfterEatingVideoTime"
            : InBathroom ? "AfterShowerVideoTime"
            : null;
        // A time already stored is kept, so reopening the window does not move it; outside both
        // rooms there is no key to write.
        if (moment is not null && !PlayerPrefs.HasKey(moment))
            Moments.SetNow(moment);
    }

    protected override void OnDisabled() => Constants.spin_afterShower = Constants.spin_afterEating = false;

    public override void ClickOn2DObject(string name)
    {
        if (name == CloseButtonName)
            Close();
        else if (name == WatchButton)
        {
            Hub.Services?.FirebaseLog(Constants.spin_afterEating ? "rw_full_start" : "rw_washed_start");
            Hub.Services?.PlayVideoAds("SpinTheWheel", "spin_again");
        }
    }
}
