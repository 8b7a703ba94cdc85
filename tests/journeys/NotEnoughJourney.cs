namespace Zulidance.Tests;

public sealed class NotEnoughJourney : Journey
{
    [Fact]
    public void Unlocking_a_room_look_early_without_the_diamonds_says_so_and_leaves_her_where_she_was()
    {
        // The starting wallet holds fewer diamonds than the first locked look of the living room asks.
        var answers = Play(
            $"""
            {Scripts.Returning}
            launch; until scene 4 40; wait 1; tap ZulisHouse; until target UpgradeButton 20; wait 2
            tap UpgradeButton; wait 1; tap LeftArrowButton; wait 0.5; state
            tap LockedUpgradeButton; wait 1; tap BuyButton; wait 1; state
            tap OkButton; wait 1; state; tap DialogCloseButton; wait 1; state; quit; prefs
            """
        );
        var (panel, dialog, offer, after, prefs) = (answers[0], answers[1], answers[2], answers[3], answers[4]);

        Assert.Equal(DialogSlot.NotEnoughDiamonds, (int?)dialog["dialog"]);
        Assert.Contains("Not enough diamonds", dialog.Labels());
        Assert.Contains("GoToShopButton", dialog.TargetNames());

        // Closing it, short of diamonds, brings the timed offer in its place.
        Assert.Equal(DialogSlot.SmartPlayer1, (int?)offer["dialog"]);
        Assert.Null((int?)after["dialog"]);
        Assert.Equal(panel.TargetNames().Order(), after.TargetNames().Order());
        Assert.Equal(150, prefs.Pref<int>("Diamonds"));
        Assert.False(prefs.HasPref("CurrentUpgrade0"));
    }
}
