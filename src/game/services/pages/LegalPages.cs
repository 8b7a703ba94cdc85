/*
 * Leads the player from the legal dialog to outside pages or to two full screens, the makers' page
 * and the credits. Taps arrive as button names in ClickOn2DObject; LegalScreen answers its own
 * back button and passes other names to Clicked in the derived screen. Most addresses come from
 * ServicesSettings.Current, looked up by button name or by row number, so names and order in the
 * settings must match what Build makes. CrossPromotion stands apart: it is a component on a button
 * and hides that button once used.
 */
namespace Zulidance.Game;

/// <summary>The way to the privacy policy, the questions, the ad settings, the about page and the credits.</summary>
public sealed class LegalAndSupportDialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string AboutDeveloperButton = "AboutDeveloperButton",
            CreditsButton = "CreditsButton",
            DisableInterestAdsButton = "DisableInterestAdsButton",
            FAQButton = "FAQButton",
            PrivacyPolicyButton = "PrivacyPolicyButton";
    }

    public static Node Build() =>
        Dialog(
            "8.LegalAndSupportDialog",
            new LegalAndSupportDialog(),
            Texts.LegalTitle,
            Button(Buttons.PrivacyPolicyButton, Texts.PrivacyPolicy, Tone.Plain, 620),
            Button(Buttons.FAQButton, Texts.Faq, Tone.Plain, 620),
            Button(Buttons.DisableInterestAdsButton, Texts.AdSettings, Tone.Plain, 620),
            Row(
                30,
                Button(Buttons.AboutDeveloperButton, Texts.AboutTitle, Tone.Pink, 380),
                Button(Buttons.CreditsButton, Texts.CreditsTitle, Tone.Pink, 380)
            )
        );

    /// <summary>
    /// The close button calls this too, so both ways out lead to the settings dialog.
    /// </summary>
    protected override void Back() => Hub.Router.TurnOnSettingsDialog();

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case CloseButtonName:
                Back();
                break;
            case Buttons.AboutDeveloperButton:
                // The dialogs go off before the full screen comes on; LegalScreen.Back later
                // brings this dialog back. The cases that open outside pages leave the dialog as
                // it is.
                Hub.Router.TurnOffAllDialogs();
                Hub.Router.TurnOnAboutDeveloper();
                break;
            case Buttons.CreditsButton:
                Hub.Router.TurnOffAllDialogs();
                Hub.Router.TurnOnCredits();
                break;
            case Buttons.DisableInterestAdsButton:
                Hub.Sound.PlaySound(Sounds.Click);
                MiscellaneousHelper.OpenAdsSettings();
                break;
            case Buttons.PrivacyPolicyButton:
                Hub.Sound.PlaySound(Sounds.Click);
                ServicesSettings.Open(ServicesSettings.Current.privacyPolicy);
                break;
            case Buttons.FAQButton:
                Hub.Sound.PlaySound(Sounds.Click);
                ServicesSettings.Open(ServicesSettings.Current.faq);
                break;
        }
    }
}

/// <summary>A full screen whose back button returns to the legal dialog.</summary>
public abstract class LegalScreen(string backButton) : Window
{
    /// <summary>
    /// The previous room is turned on first and the legal dialog after it, so the player returns to
    /// the dialog that the screen was opened from.
    /// </summary>
    protected override void Back()
    {
        Hub.Router.TurnOnPreviousRoom();
        Hub.Router.TurnOnLegalAndSupportDialog();
    }

    public override void ClickOn2DObject(string name)
    {
        Log.Info("<color=green>Clicked on button =====>  " + name);
        // The name passed to the constructor must equal the one the derived Build gives to
        // FullScreen; if they differ, the tap falls through to Clicked and the screen doesn't go
        // back.
        if (name == backButton)
            Back();
        else
            Clicked(name);
    }

    protected abstract void Clicked(string name);
}

/// <summary>About the game's makers, with their pages a tap away.</summary>
public sealed class AboutDeveloper() : LegalScreen("BackFromAboutDeveloper")
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string RateUsButton = "RateUsButton";
    }

    /// <summary>
    /// Each button name except the rating one is also the key of its address in aboutLinks, so a
    /// new row needs an entry there under the same name. The order matters as well: Build takes the
    /// rating button by its position.
    /// </summary>
    static readonly (string Button, string Icon, TextId Caption)[] Links =
    [
        ("WebsiteButton", "globe", Texts.AboutWebsite),
        ("MoreGamesButton", "play", Texts.AboutMoreGames),
        ("YoutubeButton", "video", Texts.AboutVideos),
        ("MailButton", "mail", Texts.AboutMail),
        (Buttons.RateUsButton, "star", Texts.AboutRate),
    ];

    // No update button: there is nothing here to update from, and a button that can never be pressed only puzzles.
    public required Node rateUsButton;

    public static Node Build()
    {
        // The buttons keep the order of Links, so index 4 below is the fifth row, the rating
        // button. Adding a row before it means changing that index.
        var buttons = Links.Select(link => Button(link.Button, link.Icon, link.Caption, Tone.Plain, 440)).ToArray();
        return FullScreen(
            "3.AboutDeveloper",
            new AboutDeveloper { rateUsButton = buttons[4] },
            Texts.AboutTitle,
            "BackFromAboutDeveloper",
            Card(
                920,
                1560,
                Portrait(Mood.Smiling, 380).At(0, -520),
                Text(Texts.AboutMessage, 46, 780, 330).At(0, -150),
                Tiles(2, 30, buttons).At(0, 360)
            )
        );
    }

    /// <summary>
    /// Checked at each enabling rather than in Build, so a "GameRated" key stored since the last
    /// visit hides the button the next time.
    /// </summary>
    protected override void OnEnabled() => rateUsButton.Shown = !PlayerPrefs.HasKey("GameRated");

    protected override void Clicked(string name)
    {
        Hub.Sound.PlaySound(Sounds.Click);
        // Rating opens the store page, which has its own setting; other names are looked up in
        // aboutLinks, and one without an entry only makes the click sound.
        if (name == Buttons.RateUsButton)
            ServicesSettings.Open(ServicesSettings.Current.storePage);
        else if (ServicesSettings.Current.aboutLinks.GetValueOrDefault(name) is { } link)
            ServicesSettings.Open(link);
    }
}

/// <summary>The works that the game is made with, each leading to its licence.</summary>
public sealed class CreditsPage() : LegalScreen("BackFromCreditsButton")
{
    public static Node Build()
    {
        // The settings' keys name the works, and a work's place among them becomes its row number,
        // which Clicked uses to find the link again.
        var credits = ServicesSettings.Current.creditLinks.Keys.ToArray();
        return FullScreen(
            "6.CreditsPage",
            new CreditsPage(),
            Texts.CreditsTitle,
            "BackFromCreditsButton",
            Card(
                940,
                1580,
                Text(Texts.CreditsMessage, 46, 800, 200).At(0, -640),
                new ScrollView(Column(24, [.. credits.Select(Credit)])).Sized(880, 1280).At(0, 110)
            )
        );
    }

    /// <summary>
    /// The work's key gives the caption and the index gives the button name: a work "Song" in the
    /// second row shows the text "SongCredit" and is pressed as "Credit1".
    /// </summary>
    static Node Credit(string work, int index) =>
        Area(
                860,
                150,
                new Box(Palette.Blush, 40).Sized(840, 140),
                Text(Named(work + "Credit"), 44, 560, 120).Aligned(TextAlign.Start).At(-110, 0),
                Text(Texts.CreditsLicence, 38, 220).Colored(Palette.Violet).At(320, 0)
            )
            .Pressable("Credit" + index);

    static TextId Named(string name) => new(Texts.InterfaceFolder, name);

    protected override void Clicked(string name)
    {
        // The values must come in the same order as the keys in Build, so that "Credit1" opens
        // links[1], the link of the second work. A name that yields no number opens nothing.
        var links = ServicesSettings.Current.creditLinks.Values.ToArray();
        if (NumberIn(name, "Credit", links.Length) is { } index)
            CreditsLinkHelper.ClickedOnOtherLinks(links[index]);
    }
}

/// <summary>Opens the page behind a credit of the credits page, where the settings give it one.</summary>
public static class CreditsLinkHelper
{
    /// <summary>
    /// A work may have no link in the settings; a tap on its row then does nothing.
    /// </summary>
    public static void ClickedOnOtherLinks(ServiceLink? link)
    {
        if (link is not null)
            ServicesSettings.Open(link);
    }
}

/// <summary>A button that opens another of the makers' games in the store, then steps aside.</summary>
public sealed class CrossPromotion : Component
{
    public CheckExternalApps.appList externalGame;

    public void OpenCrossPromoGame()
    {
        // Enum values before Tobrel open no page, so the order of the enum's members matters here.
        // The sound and the hiding below happen in either case.
        if (externalGame >= CheckExternalApps.appList.Tobrel)
        {
            var settings = ServicesSettings.Current;
            // Comparing with true makes a missing instance count as not Samsung. On Samsung every
            // game leads to the same web page; otherwise the enum member's name is the key of the
            // store id, and a game without an entry opens nothing.
            if (CheckExternalApps._instance?.forSamsung == true)
                ServicesSettings.Open(settings.webStorePage);
            else if (settings.otherGames.GetValueOrDefault(externalGame.ToString()) is { } storeId)
                Hub.Services?.OpenAppOnGooglePlayStore(storeId);
        }
        Hub.Sound.PlaySound(Sounds.Click);
        Node.Shown = false;
    }
}
