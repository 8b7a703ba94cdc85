namespace Zulidance.Game;

/// <summary>The winter costume, given for watching a video.</summary>
public sealed class SantaCostumeDialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string ClaimForFreeButton = "ClaimForFreeButton";
    }

    public const string SkippedKey = "SkipedSantaCostumeFirstTime";

    public required Label titleTXT;

    public static Node Build()
    {
        var title = Text("", 60, 520, 100);
        return Modal(
            "37.SantaCostumeDialog",
            new SantaCostumeDialog { titleTXT = title },
            Panel(
                title,
                CloseButton(),
                Celebrated(Picture("home/winter-costume").Fitted(420)),
                Paragraph(Texts.WinterCostumeOffer),
                Button(Buttons.ClaimForFreeButton, "video", Texts.WinterCostumeClaim, Tone.Go)
            )
        );
    }

    /// <summary>The hub pays a watched video by name.</summary>
    protected override void OnCreated() =>
        Node.Listen(nameof(SantaCostumeVideoWatched), _ => SantaCostumeVideoWatched());

    protected override void OnEnabled()
    {
        if (PlayerPrefs.SetOnce("SantaCostumeEnabled", "enabled"))
            Hub.Services?.FirebaseLog("xms_dress_dialog_notif_imp");
        if (Constants.santaCostumeFromButton)
        {
            Constants.santaCostumeFromButton = false;
            Hub.Services?.FirebaseLog("xms_dress_dialog_btn_imp");
        }
        titleTXT.Text = Texts.WinterCostumeTitle.Value;
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == CloseButtonName)
            Back();
        else if (name == Buttons.ClaimForFreeButton)
        {
            Hub.Services?.FirebaseLog(
                PlayerPrefs.HasKey(SkippedKey) ? "xms_dress_rw_start_every_other_time" : "xms_dress_rw_start_first_time"
            );
            Hub.Services?.PlayVideoAds("SantaCostume", "Santa_Costume");
        }
    }

    protected override void Back()
    {
        PlayerPrefs.SetString(SkippedKey, "skipped");
        Hub.Router.TurnOffAllDialogs();
    }

    /// <summary>The video was watched: in the home the costume is given now, elsewhere on the next visit.</summary>
    public void SantaCostumeVideoWatched()
    {
        if (Constants.home && Node.Find<DressUpCharacter>(DressUpCharacter.NodeName) is { } wardrobe)
        {
            wardrobe.UnlockElementAsGift(3, 27);
            Node.Find<HomeController>(HomeController.NodeName)?.TurnOffSantaCostumeButtons();
        }
        else
        {
            PlayerPrefs.SetString(HomeController.SantaBoughtKey, "bought");
            Node.Find<HomeController>(HomeController.NodeName)?.TurnOffSantaCostumeButtons();
            Node.FindTagged("SantaCostume")?.Set(costume => costume.Shown = false);
        }
        Hub.Router.TurnOffAllDialogs();
    }
}
