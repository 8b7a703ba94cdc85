/*
 * Plays the same visit with in-scene ads switched on and off, and expects the ad's words and the
 * log entries exactly when they are on. Comparing with the switch lets one body check both that
 * ads appear and that they stay away.
 */
namespace Zulidance.Tests;

public sealed class InSceneAdsJourney : Journey
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_in_scene_ads_on_the_town_signs_the_television_and_the_tablet_carry_one_and_say_so(bool on)
    {
        // With two dollar signs, double braces insert a value and single ones remain part of the
        // JSON.
        File.WriteAllText(
            Path.Join(DataFolder, "settings.json"),
            $$"""{ "remote": { "InGame_ads": {{(on ? "true" : "false")}} } }"""
        );
        var answers = Play(
            $"""
            {Scripts.Returning}; set UsersAfterUpdate text set
            launch; until scene 4 40; wait 2; state
            tap ZulisHouse; until scene 16 20; wait 2; state
            tap KitchenRoomButton; wait 1.5; state; quit
            """
        );
        // The stand-in's own words on the living room's wall and on the fridge door; the town's banners say only a tip.
        Assert.All(
            answers.Skip(1),
            state => Assert.Equal(on, state.Labels().Any(text => text.Contains("stands in for an ad")))
        );
        // The town's signs are checked here, through the log, as the labels of the first state are
        // passed over above.
        var logged = File.ReadAllText(Path.Join(DataFolder, "analytics.log"));
        foreach (
            var place in (string[])["map_home_sign", "map_beauty_sign", "hose_livingroom_tv", "house_kitchen_tablet"]
        )
            Assert.Equal(on, logged.Contains("event " + place, StringComparison.Ordinal));
    }
}
