/*
 * Builds the consent screen and routes its clicks. The accept button runs acceptBtnAction, which
 * GDPRController sets to store the consent, hide the screen and load the start scene. Other names
 * go to the PrivacyPolicyLinkedText on the same node, which opens the matching page through the
 * static methods here.
 */
namespace Zulidance.Game;

/// <summary>The game's own consent screen, with the privacy policy and the terms of use a tap away.</summary>
public sealed class CustomGdprScreenController : ClickHandler
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string ConsentAcceptButton = "ConsentAcceptButton";
    }

    /// <summary>
    /// Does nothing until GDPRController replaces it in its OnCreated.
    /// </summary>
    public Action acceptBtnAction = () => { };

    /// <summary>
    /// Both components must sit on this one node: the click handler finds the link component with
    /// Node.Get and does not check for null.
    /// </summary>
    public static Node Build() =>
        Group(
                "CustomGdprScreen",
                Ribbon(Text(Texts.ConsentTitle, 64, 520, 100)).At(0, -640),
                Card(
                        900,
                        1180,
                        Portrait(Mood.Happy, 330).At(0, -370),
                        Text(Texts.ConsentMessage, 48, 760, 330).At(0, -20),
                        Row(
                                40,
                                LinkButton(PrivacyPolicyLinkedText.PrivacyLink, Texts.PrivacyPolicy),
                                LinkButton(PrivacyPolicyLinkedText.TermsLink, Texts.TermsOfUse)
                            )
                            .At(0, 230),
                        Button(Buttons.ConsentAcceptButton, Texts.ConsentAccept, Tone.Go, 480).At(0, 430)
                    )
                    .At(0, 110)
            )
            .With(new CustomGdprScreenController(), new PrivacyPolicyLinkedText());

    /// <summary>An underlined text that opens a page.</summary>
    public static Node LinkButton(string name, TextId caption) =>
        Area(
                360,
                110,
                Text(caption, 46, 340).Colored(Palette.Violet),
                new Box(Palette.Lilac, 3).Sized(240, 6).At(0, 34)
            )
            .Pressable(name);

    public void ActivateScreen() => Node.Shown = true;

    public void DeactivateScreen() => Node.Shown = false;

    /// <summary>
    /// The address is read from the current settings at the click, not when the screen is built.
    /// </summary>
    public static void OpenPrivacyPolicy() => ServicesSettings.Open(ServicesSettings.Current.privacyPolicy);

    public static void OpenTermsOfServices() => ServicesSettings.Open(ServicesSettings.Current.termsOfUse);

    public override void ClickOn2DObject(string name)
    {
        if (name == Buttons.ConsentAcceptButton)
            acceptBtnAction();
        else
            Node.Get<PrivacyPolicyLinkedText>()!.Clicked(name);
    }
}

/// <summary>The two links of the consent text.</summary>
public sealed class PrivacyPolicyLinkedText : Component
{
    /// <summary>
    /// Each value is both the button's name in Build and the link that Clicked compares, so the two
    /// uses must stay the same.
    /// </summary>
    public const string PrivacyLink = "privacy_policy_id",
        TermsLink = "terms_of_services_id";

    public Action privacyPolicyClicked = CustomGdprScreenController.OpenPrivacyPolicy;
    public Action termsOfServicesClicked = CustomGdprScreenController.OpenTermsOfServices;

    /// <summary>
    /// A name that is neither link is ignored, so a further button needs its own branch here or in
    /// ClickOn2DObject.
    /// </summary>
    public void Clicked(string link)
    {
        if (link == PrivacyLink)
            privacyPolicyClicked();
        else if (link == TermsLink)
            termsOfServicesClicked();
    }
}
