/*
 * Checks the condition checklists that guard training and the theatre, and the photos taken on the
 * map and at the show. The checklist tests set her needs and injuries first, open a dialog slot
 * through Open, and wait for its rows to settle before reading or tapping them. The photo tests
 * follow the stored photo number, the files on disk and the interface that is put away for the
 * shot. Needs live in the hub's EnergyController and injuries in the static Constants, so both
 * must be set before a checklist opens.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class ChecklistAndPhotoTests : GameTest
{
    public ChecklistAndPhotoTests()
    {
        StoreReturningPlayer();
        StartHub();
    }

    static EnergyController Energy => Hub.Needs;

    /// <summary>
    /// Takes the first window shown under Dialogs, so no other dialog may be open before the call.
    /// It throws when none is shown, and gives null when that window holds no checklist.
    /// </summary>
    static ConditionsChecklist Open(int slot)
    {
        UltimateController._instance.dialogController.ShowDialog(slot);
        return Node.Find("Dialogs")!.Children.First(window => window.Shown).Get<ConditionsChecklist>()!;
    }

    /// <summary>
    /// A row counts as answering when it is a tap target at this moment; rows are numbered from 0.
    /// </summary>
    static bool Answers(int row) => Targets.Find(ConditionsChecklist.RowPrefix + row) is not null;

    [Fact]
    public void A_need_of_fifty_is_met_and_an_unmet_row_shows_its_cross_after_a_second()
    {
        (Energy.bathroomEnergy, Energy.kitchenEnergy, Energy.bedroomEnergy) = (50, 49, 49.9f);
        (Constants.pulsatingLegs, Constants.vitaminesTaken) = (false, true);
        (Constants.numberOfBrokenBones, Constants.numberOfBruises, Constants.numberOfCuts) = (0, 0, 0);
        var checklist = Open(DialogSlot.TreningConditions);
        Game.Wait(0.5);
        Assert.False(checklist.conditions[1].notCompletedIco.Shown);
        Game.Wait(1);
        // The rows are bathroom, kitchen, bedroom and health. 50 is met, 49 is not, and 49.9 is
        // not either, so the value is not rounded up first; with no injury and the vitamins taken,
        // the last row is met.
        Assert.Equal(
            [false, true, true, false],
            checklist.conditions.Select(row => row.notCompletedIco.Shown).ToArray()
        );
        // By now the tick has grown to its full size.
        Assert.Equal(1.0f, checklist.conditions[0].completedIco.Scale.X, 0.01f);
    }

    [Fact]
    public void The_video_tops_her_care_up_to_sixty_heals_her_and_leaves_for_the_academy()
    {
        (Energy.bathroomEnergy, Energy.kitchenEnergy, Energy.bedroomEnergy) = (30, 75, 10);
        (Constants.pulsatingLegs, Constants.numberOfBrokenBones) = (true, 2);
        Open(DialogSlot.TreningConditions);
        Game.Wait(1.5);
        Game.Tap("WatchButon");
        Game.Until(() => Targets.Find("OverlayCloseButton") is not null, 3);
        Game.Wait(5.5);
        Game.Tap("OverlayCloseButton");
        Game.Wait(0.5);
        // Needs below 60 are raised to it and higher ones are kept: 30 becomes 60, 75 stays, 10
        // becomes 60.
        Assert.Equal((60, 75, 60f), (Energy.bathroomEnergy, Energy.kitchenEnergy, Energy.bedroomEnergy));
        Assert.False(Energy.IsBallerinaInjured());
        Assert.Equal(1, PlayerPrefs.GetInt("VitaminesTaken"));
        Game.Wait(3.5);
        // The scene handed to the loader is checked, not the one on screen.
        Assert.Equal(Scenes.Academy, LoaderMedium.sceneForLoadMedjuscena);
        Assert.Null(UltimateController._instance.dialogController.OpenSlot);
    }

    [Fact]
    public void The_theatre_sends_an_unpractised_dancer_to_the_academy_or_its_checklist()
    {
        PlayerPrefs.SetInt("TreningExperience", 0);
        (Energy.bathroomEnergy, Energy.kitchenEnergy, Energy.bedroomEnergy) = (100, 100, 100);
        (Constants.pulsatingLegs, Constants.numberOfBrokenBones) = (false, 0);
        // Replaces the 100 set above. With the kitchen under 50 she is not fit to train either, so
        // the practice row leads to the training checklist and not straight to the academy.
        Energy.kitchenEnergy = 20;
        Open(DialogSlot.TheatreConditions);
        Game.Wait(1.5);
        Assert.True(Answers(4));
        Game.Tap(ConditionsChecklist.RowPrefix + 4);
        Assert.Equal(DialogSlot.TreningConditions, UltimateController._instance.dialogController.OpenSlot);
    }

    [Fact]
    public void Photos_take_the_next_free_number_and_hold_the_scene_without_its_buttons()
    {
        Game.Loop.World.Load(Scenes.Map);
        Game.Wait(2);
        Game.Tap("CameraButton");
        // A second tap while the first photo is being taken must not start another: the number
        // stays 1 and no Photo02 appears.
        Game.Tap("CameraButton");
        Game.Wait(2);
        Assert.Equal(1, PlayerPrefs.GetInt(PhotoFiles.NumberKey));
        var photo = Engine.Files.Read("Zulidance/Photo01.png");
        // The first four bytes of the PNG signature, so the file is a picture and not just
        // present.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], photo[..4]);
        Assert.False(Engine.Files.Exists("Zulidance/Photo02.png"));
        Assert.True(Node.FindTagged("mapLayout") is null or { Shown: true });
        // The album opens on it.
        Assert.Equal(1, Node.Find<ShareScreenDialog>(ShareScreenDialog.Name)!.page1.Shown);
        // The album opened over the map and has to go before the camera button is tapped again.
        Hub.Router.TurnOffAllDialogs();

        // A photo 2 on disk that the number does not know of keeps its name.
        Engine.Files.Write("Zulidance/Photo02.png", photo);
        Game.Tap("CameraButton");
        Game.Wait(2);
        // After photo 1 the next number would be 2, but that file exists, so the photo takes 3 and
        // the stored number follows.
        Assert.Equal(3, PlayerPrefs.GetInt(PhotoFiles.NumberKey));
        Assert.True(Engine.Files.Exists("Zulidance/Photo03.png"));
    }

    [Fact]
    public void The_show_photo_brings_the_interface_back_even_when_its_file_cannot_be_written()
    {
        var layout = Show(new Node("TheatreLayout"));
        var taker = new TheatreScreenShotController { theatreLayout = layout };
        Show(new Node("Theatre").With(taker));
        Game.Frames(1);
        // A folder in the photo's place: the file can never be written there.
        Directory.CreateDirectory(Engine.Files.PathOf("Zulidance/Photo01.png") + ".new");
        taker.TakeScreenShot();
        Game.Wait(0.5);
        // For the shot the layout is made transparent; 1.5 seconds later it must be opaque again.
        Assert.Equal(0, layout.Alpha);
        Game.Wait(1.5);
        Assert.Equal(1, layout.Alpha);
        // The picture counts as available although its file was not written, so this flag does not
        // prove that there is a file.
        Assert.True(taker.picAvailable);
    }
}
