/*
 * Stacks a scene's own dialog, the shared dialogs and a full-screen page, and checks that closing
 * one leaves the others' state alone. The static flags and the music are read after each step.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class DialogLayerTests : GameTest
{
    public DialogLayerTests()
    {
        StoreReturningPlayer();
        StartHub();
    }

    /// <summary>
    /// Covers the shared dialogs; the theatre's quit dialog can be open while this is null.
    /// </summary>
    static int? OpenDialog => UltimateController._instance.dialogController.OpenSlot;

    static bool MusicLowered => MusicController.alreadyFadedOut;

    void OpenTheatre()
    {
        Game.Loop.World.Load(Scenes.Theatre);
        Game.Wait(1);
    }

    [Fact]
    public void The_back_key_closes_only_the_topmost_and_the_music_waits_for_the_last()
    {
        OpenTheatre();
        Game.Tap("MapButton");
        Game.Wait(0.5);
        var quit = Node.Find("QuitShowDialog")!;
        Assert.True(quit.Shown);
        Hub.Router.TurnOnNoInternetDialog();
        Game.Frames(1);

        Game.Key(Input.Escape);
        Assert.Null(OpenDialog);
        Assert.True(quit.Shown, "The theatre's dialog beneath did not hear the same press.");
        // Long enough for the music to rise, had the first press wrongly released it.
        Game.Wait(0.5);
        Assert.True(Constants.dialogActive && MusicLowered);

        Game.Key(Input.Escape);
        Assert.False(quit.Shown);
        Assert.False(Constants.dialogActive);
        Game.Wait(0.5);
        Assert.False(MusicLowered);
    }

    [Fact]
    public void A_page_and_a_dialog_keep_their_own_flags_and_leaving_the_scene_closes_its_windows()
    {
        OpenTheatre();
        Game.Tap("MapButton");
        Hub.Router.TurnOnMissions();
        Game.Wait(0.5);
        Assert.True(Constants.dialogActive && Constants.fullScreenActive);

        // Going back closes the page but leaves the quit dialog beneath it, so its flag must stay
        // set until the scene changes.
        Hub.Router.TurnOnPreviousRoom();
        Assert.True(Constants.dialogActive && !Constants.fullScreenActive);

        Game.Loop.World.Load(Scenes.Academy);
        Game.Wait(1);
        Assert.False(Constants.dialogActive || Constants.fullScreenActive);
    }
}
