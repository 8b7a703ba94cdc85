/*
 * Builds one mission's card and lets the mission's data be put on it. Build lays out the nodes
 * with the name, amount and progress blank and hands them to the component, whose setters fill
 * them in later. The numbers in the node names tie a card to its mission: the missions screen
 * reads the collect button's name to learn which reward to pay.
 */
namespace Zulidance.Game;

/// <summary>One mission on the missions screen: its picture and words, its progress, and its reward.</summary>
public sealed class SetButtonForMissions : Component
{
    public const string CollectPrefix = "CollectDugme";
    /// <summary>
    /// An empty bar is 70 wide and a full one 550 + 70 = 620, which leaves 6 free at either end of
    /// the 632-wide gauge.
    /// </summary>
    const float BarRoom = 550,
        BarEnds = 70;

    public required Node rewardNotCollectedOBJ,
        rewardIsLockedOBJ;
    public required Sprite loaderBar,
        picture;
    public required Label missionNameTXT,
        completedProcentageTXT,
        numberOfDiamondsTXT;
    /// <summary>
    /// Build gives collectButton, collectDiamondsButton and rewardNotCollectedOBJ the same node,
    /// and both diamondsNot fields another, so a change through one shows in the others.
    /// </summary>
    public required Node collectButton,
        collectDiamondsButton,
        diamondsNotCollected,
        diamondsNotCompleted;

    public static Node Build(int n) =>
        Card(
                960,
                480,
                Picture("missions/medallion").Holding(Icon("shoe", 150).At(0, -6).As(out var picture)).At(-330, -62),
                Group(
                        "",
                        Picture("ui/pill").Sliced(52, 0).Sized(230, 96),
                        Icon("diamond", 74).At(-58, -2),
                        Text("", 46, 120).At(34, -4).As(out var amount)
                    )
                    .At(-330, 150)
                    .As(out var reward),
                Text("", 46, 600, 180).Aligned(TextAlign.Start).At(128, -118).As(out var title),
                Gauge(632, out var bar)
                    .At(128, 36)
                    .Holding(Text("", 40, 300).Colored(Palette.Ink).Outlined(Palette.White).As(out var count))
                    .Set(_ => (bar.Pivot, bar.X) = (new(0, 0.5f), -310)),
                Button(
                        CollectPrefix + n,
                        Tone.Go,
                        380,
                        Icon("diamond", 76).At(-112, 0),
                        Text(Texts.MissionCollect, 54, 220).OnTone(Tone.Go).At(40, 0)
                    )
                    .At(128, 160)
                    .With(Motion.Pulse())
                    .As(out var collect),
                Picture("ui/button-off")
                    .Sliced(80, 0)
                    .Sized(380, 150)
                    .Holding(
                        Icon("lock", 80).At(-110, -8),
                        Text(Texts.MissionLocked, 46, 200).OnTone(Tone.Off).At(40, -8)
                    )
                    .At(128, 160)
                    .As(out var locked)
            )
            .Named(MissionController.ButtonPrefix + n)
            .With(
                new SetButtonForMissions
                {
                    rewardNotCollectedOBJ = collect,
                    rewardIsLockedOBJ = locked,
                    loaderBar = bar,
                    picture = picture,
                    missionNameTXT = title,
                    completedProcentageTXT = count,
                    numberOfDiamondsTXT = amount,
                    collectButton = collect,
                    collectDiamondsButton = collect,
                    diamondsNotCollected = reward,
                    diamondsNotCompleted = reward,
                }
            );

    public void SetMissionName(string text, string icon)
    {
        missionNameTXT.Text = text;
        picture.Picture = "icons/" + icon;
        // Fitted anew, since the icon just set may differ in size from the last one.
        picture.Fitted(150);
    }

    public void SetRewards(MissionsMainController.missionRewardType type, int amount)
    {
        SetNumberOfDiamonds("x" + amount);
        var diamonds = type == MissionsMainController.missionRewardType.Diamonds;
        // Another reward type is logged and its amount hidden, so that it cannot be taken for
        // diamonds.
        if (!diamonds)
            Log.Error("Coins are not used as reward here (ad if needed)!!!");
        diamondsNotCollected.Shown = diamondsNotCompleted.Shown = diamonds;
    }

    public void SetNumberOfDiamonds(string text) => numberOfDiamondsTXT.Text = text;

    /// <summary>
    /// The new name must keep CollectPrefix and the mission's number, or MissionsDialog no longer
    /// knows the click.
    /// </summary>
    public void SetCollectButton(string name) => collectButton.Name = name;

    /// <summary>Shows the collect button of a completed mission, or the lock of one still under way.</summary>
    public void SetGraphics(bool completed)
    {
        // Button and lock stand at the same spot, so just one of them may be shown.
        rewardNotCollectedOBJ.Shown = completed;
        rewardIsLockedOBJ.Shown = !completed;
    }

    public void SetLoaderPercentageText(string text) => completedProcentageTXT.Text = text;

    /// <summary>
    /// The ratio is held within 0 to 1: 0.4 gives 0.4 * 550 + 70 = 290, and 1.3 gives 620. The text
    /// on the gauge is set separately, so the caller keeps the two in step.
    /// </summary>
    public void SetLoaderBar(float ratio) => loaderBar.Width = Math.Clamp(ratio, 0, 1) * BarRoom + BarEnds;
}
