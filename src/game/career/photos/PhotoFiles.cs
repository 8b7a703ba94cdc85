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

    public static void MakeFolder() => Directory.CreateDirectory(Engine.Files.PathOf(Folder));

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

/// <summary>The camera buttons' photo taker: one photo at a time, then the album opens on it.</summary>
public sealed class ScreenShotController : Component
{
    public const string NodeName = "ScreenShotController";

    public bool picAvailable = true;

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

    protected override void OnStarted() => PhotoFiles.MakeFolder();

    public void TakeScreenShot()
    {
        Log.Info("TakeScreenShot");
        if (!picAvailable)
            return;
        Log.Info("TakeScreenShot ScreenShot");
        picAvailable = false;
        Run(ScreenShot());
    }

    IEnumerable<Wait> ScreenShot()
    {
        mapLayout = Node.FindTagged("mapLayout") ?? mapLayout;
        mainLayout = Node.FindTagged("mainRoomLayout") ?? mainLayout;
        academyLayout = Node.FindTagged(AcademyScene.LayoutTag) ?? academyLayout;
        if (Engine.World.Root.Tree().Where(node => node.Tag == "beautyLayout").ToList() is { Count: > 0 } beauty)
            beautyLayout = beauty;
        yield return Wait.Frame;
        ShowLayout(false);
        var number = PhotoFiles.Claim();
        yield return Wait.Frame;
        PhotoFiles.Capture(number);
        Log.Info("TakeScreenShot Pre while");
        Log.Info("TakeScreenShot Posle while");
        yield return Wait.Unscaled(1.5f);
        Log.Info("TakeScreenShot Pre Refresh Gallery");
        PhotoFiles.Refresh(number);
        Log.Info("TakeScreenShot Posle Refresh Gallery");
        ShowLayout(true);
        if (!PhotoFiles.Exists(number))
            Log.Info("File path does not exist!");
        picAvailable = true;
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

    void ShowLayout(bool shown)
    {
        if (Constants.aktivnaMapa)
            mapLayout?.Shown = shown;
        else if (Constants.home)
            mainLayout?.Shown = shown;
        else if (Constants.academy)
            academyLayout?.Shown = shown;
        else if (Constants.beautySalon)
            beautyLayout.ForEach(layout => layout.Shown = shown);
    }
}

/// <summary>
/// The theatre's own photo taker, which the show calls once a performance: the interface fades out for the
/// picture, and comes back when the file is there, or after a second and a half if it never comes.
/// </summary>
public sealed class TheatreScreenShotController : Component
{
    /// <summary>How long the interface stays invisible for a photo that is not written.</summary>
    public const float FileWait = 1.5f;

    public required Node theatreLayout;

    /// <summary>What the F key shows.</summary>
    public Node? performanceDialog;

    public bool picAvailable = true;

    public string path = "";

    protected override void OnStarted() => PhotoFiles.MakeFolder();

    protected override void OnFrame()
    {
        if (Engine.Input.DeveloperKey("S"))
            TakeScreenShot();
        if (Engine.Input.DeveloperKey("F"))
            performanceDialog?.Shown = true;
    }

    public void TakeScreenShot()
    {
        Log.Info("Theatre - take ScreenShot");
        if (!picAvailable)
            return;
        Log.Info("TakeScreenShot ScreenShot");
        picAvailable = false;
        Run(ScreenShot());
    }

    IEnumerable<Wait> ScreenShot()
    {
        yield return Wait.Frame;
        theatreLayout.Alpha = 0;
        var number = PhotoFiles.Claim();
        path = Engine.Files.PathOf(PhotoFiles.NameOf(number));
        yield return Wait.Frame;
        PhotoFiles.Capture(number);
        Log.Info("TakeScreenShot Pre while");
        yield return Wait.For(PhotoFiles.AwaitFile(number, FileWait));
        Log.Info("TakeScreenShot Posle while");
        Log.Info("TakeScreenShot Pre Refresh Gallery");
        PhotoFiles.Refresh(number);
        Log.Info("TakeScreenShot Posle Refresh Gallery");
        theatreLayout.Alpha = 1;
        if (!PhotoFiles.Exists(number))
            Log.Info("File path does not exist!");
        picAvailable = true;
    }
}
