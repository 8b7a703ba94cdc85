/*
 * Calls the hub's public entry points one by one, as the platform would for cloud results, shared
 * photos, notifications, videos and permissions, and checks their effect on dialogs, files, stored
 * preferences and logs. The constructor starts the hub before each test and waits two seconds for
 * it to settle. Results often land in static Constants fields, and tests that restart the game
 * check what was stored rather than what was in memory.
 */
namespace Zulidance.Tests;

public sealed class EntryPointTests : GameTest
{
    /// <summary>
    /// Takes the real scenes but swaps the block game for a bare node, so the video test can stand
    /// in that scene without running the game.
    /// </summary>
    protected override IReadOnlyDictionary<int, Func<Node>> SceneTable =>
        new Dictionary<int, Func<Node>>(Scenes.All) { [Scenes.BlockJump] = () => new Node("BlockJump") };

    /// <summary>
    /// The full name is needed because this property hides the Hub class inside the test class.
    /// </summary>
    static Communication Hub => Zulidance.Game.Hub.Services!;

    string Analytics => File.ReadAllText(Path.Join(DataFolder, "analytics.log"));

    public EntryPointTests()
    {
        StartHub();
        Game.Wait(2);
    }

    [Fact]
    public void The_cloud_messages_tell_the_player_with_their_dialogs()
    {
        foreach (
            var (message, slot) in new (Action<string>, int)[]
            {
                (Hub.CloudNotAvailable, DialogSlot.CloudError),
                (Hub.SaveSuccessful, DialogSlot.SuccessfulSave),
            }
        )
        {
            message("arg");
            Game.Wait(1);
            Assert.Equal(slot, UltimateController._instance.dialogController.OpenSlot);
            Game.Tap("OkButton");
            // Checked with no wait after the tap: the slot is freed at once, so the next message
            // in the loop can open its own dialog.
            Assert.Null(UltimateController._instance.dialogController.OpenSlot);
        }
    }

    [Fact]
    public void A_shared_photo_is_stamped_only_from_the_photo_folder()
    {
        using (var photo = new SKBitmap(300, 400))
        using (var png = photo.Encode(SKEncodedImageFormat.Png, 100))
            Engine.Files.Write("Zulidance/Photo01.png", png.AsSpan());
        Hub.InstagramSharePicture(Path.Join(DataFolder, "Zulidance/Photo01.png"));
        Assert.True(Engine.Files.Exists(Communication.SharedPhoto));
        // Nothing was drawn on the photo, so a visible pixel near its lower left corner must come
        // from the stamp.
        using (var shared = SKBitmap.Decode(Engine.Files.Read(Communication.SharedPhoto)))
            Assert.NotEqual(0, shared.GetPixel(30, 360).Alpha);
        Assert.False(Constants.moguNotifikacije);

        // The first share's result is removed, so a file found at the end could only come from the
        // two calls below: one path leads out of the photo folder, the other names a photo that
        // does not exist.
        Engine.Files.Delete(Communication.SharedPhoto);
        Hub.DefaultSharePicture("../preferences.json");
        Hub.DefaultSharePicture("Zulidance/Photo02.png");
        Assert.False(Engine.Files.Exists(Communication.SharedPhoto));
    }

    [Fact]
    public void Save_slots_are_counted_up_to_the_first_gap_and_on_from_there()
    {
        // Slot 3 is missing, so the count stops at 2 and slot 4 is left out. The second call
        // carries on from the stored 2, finds slot 3 still missing and leaves the number as it
        // was.
        foreach (var slot in new[] { 1, 2, 4 })
            Engine.Files.Write($"playerInfo{slot}.dat", [1]);
        Hub.CheckNumberOfSaveFiles();
        Assert.Equal(2, PlayerPrefs.GetInt("SavedProgressNumber"));
        Hub.CheckNumberOfSaveFiles();
        Assert.Equal(2, PlayerPrefs.GetInt("SavedProgressNumber"));
    }

    [Fact]
    public void A_test_group_sent_later_leaves_the_balance_alone()
    {
        // Moves the balance off its starting value, from 2,500 to 2,000, so that a group which set
        // the balance again would show.
        UltimateController._instance.coinsController.IncreaseNumberOfCoins(-500);
        Hub.SetABTest("btest");
        Assert.Equal(2000, Constants.brojKoina);
        Assert.True(Constants.BTest);
        Hub.SetABTest("atest");
        // The first group received stays stored; a later message does not replace it.
        Assert.Equal("btest", PlayerPrefs.GetString(StartBalance.TestGroupKey));
    }

    [Theory]
    [InlineData("notif_hospital", nameof(Constants.hospital_notif))]
    [InlineData("notif_kitchen", nameof(Constants.turnOnKitchen_notif))]
    [InlineData("elsewhere", null)]
    public void A_tapped_notification_sets_only_its_place(string link, string? flag)
    {
        Hub.ClickedOnNotification(link);
        string[] places =
        [
            nameof(Constants.turnOnLivingRoom_notif),
            nameof(Constants.turnOnKitchen_notif),
            nameof(Constants.turnOnBathroom_notif),
            nameof(Constants.turnOnBedroom_notif),
            nameof(Constants.theatre_notif),
            nameof(Constants.hospital_notif),
            nameof(Constants.academy_notif),
        ];
        // Reads every place flag by reflection and compares the whole list, so a second flag
        // raised by mistake fails the test as well. An unknown link must raise none.
        Assert.Equal(
            flag is null ? [] : [flag],
            places.Where(place => (bool)typeof(Constants).GetField(place)!.GetValue(null)!)
        );
    }

    [Fact]
    public void A_mini_games_video_pays_that_game_and_counts_the_first_videos()
    {
        Engine.World.Load(Scenes.BlockJump);
        Game.Frames(2);
        var paid = 0;
        // The reward arrives as a message that this node listens for, and the counter shows that
        // it is sent exactly once.
        Show(new Node("BlockJumpHolder")).Listen("OdgledaoVideoBlockJump", _ => paid++);
        (Constants.highLtvDevice, Constants.buyerCountry) = (true, true);
        Hub.PlayVideoAds("minigame", "jump_game_double_rwrd");
        // The confirm button is tapped only after the video has had 5.5 seconds to run.
        Game.Wait(5.5);
        Game.Tap("OverlayConfirmButton");
        Game.Wait(0.5);
        Assert.Equal(1, paid);
        Assert.True(Constants.pustenVideoMiniIgre);
        foreach (
            var line in new[]
            {
                "rw_jump_game_double_rwrd_done",
                "rw_mini_games_double_rwrd_done",
                "device_high_ltv_buyer_rv_watched",
                "rw_watched_1_under_3_days",
                "rewarded_all_done",
            }
        )
            Assert.Contains("event " + line, Analytics);
        // The count of first videos goes to the attribution log too, not only to analytics.
        Assert.Contains("event rw_watched_1_under_3_days", File.ReadAllText(Path.Join(DataFolder, "attribution.log")));

        // 73 hours is one hour past three days, so the video registered next falls outside the
        // counting window and the number stays at 1.
        Restart(73 * 3600);
        StartHub();
        Hub.Node.Get<WatchedVideoEventHelper>()!.RegisterWatchedAdd();
        Assert.Equal(1, PlayerPrefs.GetInt("NumOfWatchedVideos"));
        Assert.Contains("event retention_1_day", Analytics);
    }

    [Fact]
    public void Coming_back_tests_the_internet_eight_times_over_fifteen_seconds()
    {
        // The pauses are stored as gaps, so running sums turn them into the moments of the checks,
        // the last at 15 seconds.
        Assert.Equal(
            [1f, 3, 4, 6, 7, 9, 10, 15],
            Communication.InternetCheckPauses.Select((_, i) => Communication.InternetCheckPauses.Take(i + 1).Sum())
        );
        Constants.ImaNet = false;
        Game.Minimise(60);
        // Just past the first check at one second, which is enough to set the flag back to true.
        Game.Wait(1.1);
        Assert.True(Constants.ImaNet);
    }

    [Fact]
    public void The_microphone_sheet_remembers_its_answer_and_a_refusal_is_explained_once()
    {
        PermissionsController.RequestUserPermission("android.permission.RECORD_AUDIO");
        Game.Wait(0.5);
        // The game counts as in the background while the sheet is open, and comes back once it is
        // answered.
        Assert.True(Game.Loop.InBackground);
        Game.Tap("OverlayCloseButton");
        Game.Wait(0.5);
        Assert.False(Game.Loop.InBackground);
        Assert.False(Constants.haveMicPermission);
        Assert.True(PlayerPrefs.HasKey("MicPermissionToastShownOnce"));
        // A refusal does not block a second request: the sheet opens again and can now be
        // accepted.
        PermissionsController.RequestUserPermission("android.permission.RECORD_AUDIO");
        Game.Wait(0.5);
        Game.Tap("OverlayConfirmButton");
        Game.Wait(0.5);
        Assert.True(Constants.haveMicPermission);

        // The permission must be read back after a restart, which shows that the answer was stored
        // and not only held in the static field.
        Restart();
        StartHub();
        Assert.True(Constants.haveMicPermission);
    }
}
