namespace Zulidance.Game;

/// <summary>
/// The photos: numbered PNG files in the player's folder, of the scene without its buttons and windows. A new
/// photo never takes the name of one that exists.
/// </summary>
public static class PhotoFiles
{
    public const string Folder = "Zulidance",
        NumberKey = "Number";

    /// <summary>The 0 belongs to the name: photo 1 is Photo01.png, photo 12 Photo012.png.</summary>
    public static string NameOf(int number) =>
        Folder + "/Photo0" + number.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".png";

    public static bool Exists(int number) => Engine.Files.Exists(NameOf(number));

    /// <summary>The number after the newest, past any file that has it already, stored as the newest.</summary>
    public static int Claim()
    {
        var number = PlayerPrefs.GetInt(NumberKey) + 1;
        while (Exists(number))
            number++;
        PlayerPrefs.SetInt(NumberKey, number);
        return number;
    }

    /// <summary>Makes the photos' folder; if a file stands in its place, photos can't be kept, and the game goes on.</summary>
    public static void MakeFolder()
    {
        try
        {
            Directory.CreateDirectory(Engine.Files.PathOf(Folder));
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Warning("The photos' folder can't be made: " + problem.Message);
        }
    }

    /// <summary>Writes what the stage cameras show, the interface left out. False if the file could not be written.</summary>
    public static bool Capture(int number)
    {
        Engine.Pictures.UnloadUnused();
        try
        {
            Engine.Files.Write(NameOf(number), Engine.Loop.Renderer.Capture(1, camera => camera.Depth < Depths.Hud));
            return true;
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Warning("The photo could not be written: " + problem.Message);
            return false;
        }
    }

    /// <summary>Waits until the photo's file is there, or the time is up.</summary>
    public static IEnumerable<Wait> AwaitFile(int number, float seconds)
    {
        var end = Engine.Time.Unscaled + seconds;
        while (!Exists(number) && Engine.Time.Unscaled < end)
            yield return Wait.Frame;
    }

    public static void Refresh(int number) => Hub.Services?.RefreshGallery(Engine.Files.PathOf(NameOf(number)));
}

/// <summary>
/// Takes one photo at a time: the interface goes away for the picture, and comes back when the file is there, or
/// after a second and a half if it never comes.
/// </summary>
public abstract class PhotoTaker : Component
{
    /// <summary>How long the interface stays away for a photo whose file is not written.</summary>
    public const float FileWait = 1.5f;

    public bool picAvailable = true;

    public string path = "";

    protected override void OnStarted() => PhotoFiles.MakeFolder();

    public void TakeScreenShot()
    {
        Log.Info(GetType().Name + " - take ScreenShot");
        if (!picAvailable)
            return;
        Log.Info("TakeScreenShot ScreenShot");
        picAvailable = false;
        Run(ScreenShot());
    }

    protected abstract void ShowInterface(bool shown);

    /// <summary>What follows a photo, once the interface is back.</summary>
    protected virtual void Taken() { }

    /// <summary>How long the interface stays away: until the file is there, at most a second and a half.</summary>
    protected virtual IEnumerable<Wait> Settle(int number) => PhotoFiles.AwaitFile(number, FileWait);

    IEnumerable<Wait> ScreenShot()
    {
        yield return Wait.Frame;
        ShowInterface(false);
        var number = PhotoFiles.Claim();
        path = Engine.Files.PathOf(PhotoFiles.NameOf(number));
        yield return Wait.Frame;
        PhotoFiles.Capture(number);
        yield return Wait.For(Settle(number));
        PhotoFiles.Refresh(number);
        ShowInterface(true);
        if (!PhotoFiles.Exists(number))
            Log.Info("File path does not exist!");
        picAvailable = true;
        Taken();
    }
}

/// <summary>The camera buttons' photo taker: the album opens on the photo.</summary>
public sealed class ScreenShotController : PhotoTaker
{
    public const string NodeName = "ScreenShotController";

    Node? mapLayout,
        mainLayout,
        academyLayout;
    List<Node> beautyLayout = [];

    public static Node Build(ScreenShotController taker)
    {
        var node = Group(NodeName).With(taker);
        node.Listen(nameof(TakeScreenShot), _ => taker.TakeScreenShot());
        return node;
    }

    protected override void ShowInterface(bool shown)
    {
        if (!shown)
        {
            mapLayout = Node.FindTagged("mapLayout") ?? mapLayout;
            mainLayout = Node.FindTagged(HomeScene.LayoutTag) ?? mainLayout;
            academyLayout = Node.FindTagged(AcademyScene.LayoutTag) ?? academyLayout;
            if (Engine.World.Root.Tree().Where(node => node.Tag == "beautyLayout").ToList() is { Count: > 0 } beauty)
                beautyLayout = beauty;
        }
        if (Constants.aktivnaMapa)
            mapLayout?.Shown = shown;
        else if (Constants.home)
            mainLayout?.Shown = shown;
        else if (Constants.academy)
            academyLayout?.Shown = shown;
        else if (Constants.beautySalon)
            beautyLayout.ForEach(layout => layout.Shown = shown);
    }

    /// <summary>A second and a half, so that a second tap on the camera meanwhile takes no second photo.</summary>
    protected override IEnumerable<Wait> Settle(int number) => [Wait.Unscaled(FileWait)];

    protected override void Taken()
    {
        if (UltimateController._instance.dialogController.Has(DialogSlot.ShareScreen))
            Hub.Router.TurnOnShareScreenDialog();
        if (Constants.home)
            Hub.Missions?.MissionCompleted(
                MissionsMainController.missionName.Mission38_Take_a_picture_of_your_pet_in_10_different_costumes,
                1
            );
        mapLayout = mainLayout = null;
        beautyLayout = [];
    }
}

/// <summary>The theatre's own photo taker, which the show calls once a performance.</summary>
public sealed class TheatreScreenShotController : PhotoTaker
{
    public required Node theatreLayout;

    /// <summary>What the F key shows; without it, the window of her shows.</summary>
    public Node? performanceDialog;

    protected override void OnFrame()
    {
        if (Engine.Input.DeveloperKey("S"))
            TakeScreenShot();
        if (!Engine.Input.DeveloperKey("F"))
            return;
        if (performanceDialog is not null)
            DialogLayer.Show(performanceDialog);
        else if (Hub.Router.HasDialog(DialogSlot.Performance))
            Hub.Router.TurnOnPerformanceDialog();
    }

    protected override void ShowInterface(bool shown) => theatreLayout.Alpha = shown ? 1 : 0;

    /// <summary>The show's photo goes onto the page after the trophy, if that page is up already.</summary>
    protected override void Taken() => Node.Find<ShowFinishedDialog>(ShowFinishedDialog.NodeName)?.ShowNewest();
}
