/*
 * Covers two things the player does in Zuli's home: talking to her with no microphone at hand, and
 * feeding her until she is full. Both tests put their "set" steps before ToTheHome, which launches
 * the game, then act in a room and check the answers in order.
 */
namespace Zulidance.Tests;

public sealed class VoiceJourney : Journey
{
    /// <summary>
    /// It begins with "launch", so whatever the game should find at its start has to be set before
    /// it.
    /// </summary>
    const string ToTheHome = "launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2";

    [Fact]
    public void With_no_microphone_she_explains_the_permission_then_tells_the_player_there_is_none()
    {
        // The press and the release are separate steps, so one state is taken while the button is
        // held and one after it.
        var answers = Play(
            $"""
            {Scripts.Returning}; set UsersAfterUpdate text set
            {ToTheHome}
            tap MicrophoneButton; wait 0.5; state
            tap OkButton; wait 1; state
            tap OverlayConfirmButton; wait 1
            press MicrophoneButton; wait 0.5; state; release; wait 1; state
            quit; prefs
            """
        );
        var (explained, asked, pressed, after, prefs) = (answers[0], answers[1], answers[2], answers[3], answers[4]);
        Assert.Contains("OkButton", explained.TargetNames());
        Assert.True((bool)asked["overlay"]!, "Closing the explanation brings up the system's question.");
        Assert.Contains(pressed.Labels(), text => text.Contains("can't find a microphone"));
        Assert.Contains("MicrophoneButton", after.TargetNames());
        // A missing microphone must end in a message, not in a logged error.
        Assert.Empty(after["errors"]!.AsArray());
        Assert.Equal("shown", prefs.Pref<string>("MicPermissionDialogShown"));
    }

    [Fact]
    public void Filling_her_tummy_to_the_top_offers_a_spin_of_the_wheel()
    {
        // The settings have to lie in the data folder before Play launches the game.
        File.WriteAllText(
            Path.Join(DataFolder, "settings.json"),
            """{ "remote": { "ads_show_rv_onFullEnergy": true, "ads_frequencycap_rv_onFullEnergy": "1_imps-0_minutes" } }"""
        );
        // The kitchen starts at 90, near enough for one helping to reach the top, while the other
        // energies stay well below it.
        var answers = Play(
            $"""
            {Scripts.Returning}; set UsersAfterUpdate text set
            set KitchenEnergy int 90; set BathroomEnergy int 60; set LivingroomEnergy int 70; set BedroomEnergy float 70
            {ToTheHome}
            tap KitchenRoomButton; wait 1.5
            press FoodDrinks0; move 452,735 0.4; wait 0.2; release; wait 3.5; state
            quit; prefs
            """
        );
        var (fed, prefs) = (answers[0], answers[1]);
        // The offer after a meal uses the AfterShowerVideo slot too, despite its name.
        Assert.Equal(DialogSlot.AfterShowerVideo, (int?)fed["dialog"]);
        Assert.Equal(100, prefs.Pref<int>("KitchenEnergy"));
    }
}
