/*
 * Plays a returning player's visits to the home and checks the needs, points, food and photo they
 * leave behind. The feeding and petting tests first store known needs and points, so that the
 * numbers expected after the quit follow from what the script did. Stock writes the food in its
 * stored form before the launch, and Counts reads it back from the prefs.
 */
using System.Buffers.Binary;

namespace Zulidance.Tests;

public sealed class HomeJourney : Journey
{
    /// <summary>A stored stock of one food category, as the kitchen writes it: a type byte, then one word an item.</summary>
    static string Stock(params int[] counts) =>
        Convert.ToBase64String([1, .. counts.SelectMany(count => BitConverter.GetBytes(count))]);

    /// <summary>
    /// Undoes Stock: the type byte is skipped and every four bytes become one count, lowest byte
    /// first, so 1, 3, 0, 0, 0 gives a single count of 3. A tail of fewer than four bytes throws.
    /// </summary>
    static int[] Counts(string stored) =>
        [
            .. Convert
                .FromBase64String(stored)
                .Skip(1)
                .Chunk(4)
                .Select(word => BinaryPrimitives.ReadInt32LittleEndian(word)),
        ];

    [Fact]
    public void A_returning_player_walks_home_feeds_her_in_the_kitchen_and_goes_back_to_town()
    {
        // The drink is fed by dragging: it's pressed, carried to a point on the screen, held there
        // a moment and let go. The wait after it leaves time for drinking before the room is left.
        var answers = Play(
            $"""
            {Scripts.Returning}; set UsersAfterUpdate text set
            set CurrentPoints int 0; set KitchenEnergy int 40; set BathroomEnergy int 60; set LivingroomEnergy int 70; set BedroomEnergy float 70
            set numberOfDrinks text {Stock(3, 0, 0, 0, 0, 0)}
            launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2; state
            tap KitchenRoomButton; wait 1.5; state
            press FoodDrinks0; move 452,735 0.4; wait 0.2; release; wait 3.5
            tap MapButton; until scene 4 20; state; quit; prefs
            """
        );
        var (home, kitchen, map, prefs) = (answers[0], answers[1], answers[2], answers[3]);
        Assert.Contains("KitchenRoomButton", home.TargetNames());
        Assert.Contains("HeadCollider", home.TargetNames());
        Assert.Contains("FoodDrinks0", kitchen.TargetNames());
        Assert.Equal(4, (int)map["scene"]!);

        // The kitchen need started at 40, so the visit brought 30.
        Assert.Equal(70, prefs.Pref<int>("KitchenEnergy"));
        // Three waters, one more that the first visit to the kitchen brings, one drunk.
        Assert.Equal([3, 0, 0, 0, 0, 0], Counts(prefs.Pref<string>("numberOfDrinks")));
        // The same visit takes 2 off the bathroom need, from 60 to 58.
        Assert.Equal(58, prefs.Pref<int>("BathroomEnergy"));
        Assert.Equal(20, prefs.Pref<int>("CurrentPoints"));
    }

    [Fact]
    public void A_returning_player_pets_her_in_the_living_room_and_her_fun_is_stored()
    {
        // From press to release the moves and waits add up to 4.5 seconds. That is past the
        // payment at four seconds and short of a fifth, so shortening or lengthening a step can
        // change the result.
        var answers = Play(
            $"""
            {Scripts.Returning}; set UsersAfterUpdate text set
            set CurrentPoints int 10; set KitchenEnergy int 60; set BathroomEnergy int 60; set LivingroomEnergy int 70; set BedroomEnergy float 70
            launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2
            tap TailCollider; wait 2
            press HeadCollider; move StomachCollider 0.2; wait 0.3; move HeadCollider 0.2; wait 0.8
            move StomachCollider 0.2; wait 0.8; move HeadCollider 0.2; wait 0.8; move StomachCollider 0.2; wait 0.8; release
            wait 2; tap MapButton; until scene 4 20; quit; prefs
            """
        );
        var prefs = answers[^1];
        // Petting from the first check on, paid at one, two, three and four seconds: three points of fun each.
        Assert.Equal(82, prefs.Pref<int>("LivingroomEnergy"));
        // The points grow by the same 12, from 10 to 22.
        Assert.Equal(22, prefs.Pref<int>("CurrentPoints"));
    }

    [Fact]
    public void The_home_opens_the_settings_and_takes_a_photo_of_the_room_without_its_buttons()
    {
        // Escape has to close the settings before CameraButton can be tapped in the room.
        var answers = Play(
            $"""
            {Scripts.Returning}; set UsersAfterUpdate text set
            launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2
            tap SettingsButton; wait 1; state; key Escape; wait 1
            tap CameraButton; wait 3; state; quit; prefs
            """
        );
        var (settings, album, prefs) = (answers[0], answers[1], answers[2]);
        Assert.Equal(DialogSlot.Settings, (int)settings["dialog"]!);
        Assert.Equal(DialogSlot.ShareScreen, (int)album["dialog"]!);
        Assert.True(File.Exists(Path.Join(DataFolder, "Zulidance", "Photo01.png")));
        // The first photo leaves the number at 1, in step with the 01 in its file name.
        Assert.Equal(1, prefs.Pref<int>("Number"));
    }
}
