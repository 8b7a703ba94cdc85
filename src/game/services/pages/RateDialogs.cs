/*
 * Asks whether the player likes the game, then branches: yes leads to the store request in
 * Rate2Dialog, no or closing leads to the feedback form in Rate3Dialog. Both ends share
 * RateFlowEnd, which handles the close button, passes other names to Clicked, and routes to the
 * town map when the dialog is disabled. Hub.Services may be null throughout; the events are then
 * skipped and the flow goes on.
 */
namespace Zulidance.Game;

/// <summary>The first of the rating dialogs: does the player like the game?</summary>
public sealed class Rate1Dialog : Window
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string NoButton = "NoButton",
            YesButton = "YesButton";
    }

    public static Node Build() =>
        Dialog(
            "4.Rate1Dialog",
            new Rate1Dialog(),
            Texts.RateTitle,
            Portrait(Mood.Happy),
            Paragraph(Texts.RateLikeQuestion),
            Row(30, Button(Buttons.YesButton, Texts.Yes, Tone.Go), Button(Buttons.NoButton, Texts.No, Tone.Plain))
        );

    protected override void OnEnabled() => Hub.Services?.FirebaseLog("Rate_Do_You_Like");

    /// <summary>
    /// Going back leads to the feedback form as No does, but logs no answer.
    /// </summary>
    protected override void Back() => Hub.Router.TurnOnRate3Dialog();

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.YesButton:
                Hub.Services?.FirebaseLog("Rate_I_like");
                Hub.Router.TurnOnRate2Dialog();
                break;
            // Closing counts as a No, in the log as well as in the next dialog.
            case Buttons.NoButton or CloseButtonName:
                Hub.Services?.FirebaseLog("Rate_I_dont_like");
                Hub.Router.TurnOnRate3Dialog();
                break;
        }
    }
}

/// <summary>The last two rating dialogs lead back to the town map when they close.</summary>
public abstract class RateFlowEnd : Window
{
    protected override void OnDisabled()
    {
        // Runs however the dialog gets disabled, answered or not. No route starts if the map is
        // already the scene, if there is no UltimateController, or if the loop has quit, when a
        // disabling is part of the shutdown rather than the player's choice.
        if (Engine.World.Scene != Scenes.Map && UltimateController.Exists && !Engine.Loop.HasQuit)
            LoaderMedium.Route(Scenes.Map);
    }

    /// <summary>Closing without answering may be followed by an interstitial.</summary>
    protected static void CloseUnanswered()
    {
        Hub.Services?.ShowInterstitialAd("exit", "theatre_exit");
        Close();
    }

    /// <summary>
    /// Only the close button takes the path with the advertisement; an answer goes to Clicked,
    /// which turns the dialogs off itself.
    /// </summary>
    public override void ClickOn2DObject(string name)
    {
        if (name == CloseButtonName)
            CloseUnanswered();
        else
            Clicked(name);
    }

    protected abstract void Clicked(string name);
}

/// <summary>Asks a player who likes the game to rate it in the store.</summary>
public sealed class Rate2Dialog : RateFlowEnd
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string RateButton = "RateButton";
    }

    public static Node Build() =>
        Dialog(
            "5.Rate2Dialog",
            new Rate2Dialog(),
            Texts.RateStoreTitle,
            Celebrated(Row(14, [.. Enumerable.Range(0, 5).Select(_ => Icon("star", 120))])),
            Paragraph(Texts.RateStoreMessage, lines: 3),
            Button(Buttons.RateButton, Texts.RateNow, Tone.Go, 480)
        );

    protected override void Clicked(string name)
    {
        if (name != Buttons.RateButton)
            return;
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Services?.FirebaseLog("Rate_5_stars_on_Google_Play");
        PlayerPrefs.SetString("R", "sss");
        Hub.Services?.OtherFunctions("RateUS", false);
        ServicesSettings.Open(ServicesSettings.Current.storePage);
        Hub.Router.TurnOffAllDialogs();
    }
}

/// <summary>Lets a player who doesn't like the game say why.</summary>
public sealed class Rate3Dialog : RateFlowEnd
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string SendButton = "SendButton";
    }

    /// <summary>
    /// The same field that Build places in the well, kept here so that Clicked can read what was
    /// typed.
    /// </summary>
    public required TextField inputField;

    public static Node Build() =>
        Dialog(
            "6.Rate3Dialog",
            new Rate3Dialog { inputField = Field(out var field) },
            Texts.FeedbackTitle,
            Paragraph(Texts.FeedbackMessage, lines: 2),
            Well(760, 300, field),
            Button(Buttons.SendButton, Texts.FeedbackSend, Tone.Go, 440)
        );

    /// <summary>
    /// Returns the field and also hands it out, because Build needs it twice: in the initializer
    /// for inputField and, later in the same argument list, inside the well. Arguments are
    /// evaluated left to right, so it is set by then.
    /// </summary>
    static TextField Field(out TextField field) =>
        field = new TextField(46) { CharacterLimit = 500, Align = TextAlign.Start }
            .Sized(700, 260)
            .Named("FeedbackInput")
            .Set(input => input.Color = Palette.Ink);

    protected override void Clicked(string name)
    {
        if (name != Buttons.SendButton)
            return;
        Hub.Sound.PlaySound(Sounds.Click);
        // The text is read before the dialogs go off. They go off even when SendEmail sends
        // nothing, so an empty form also ends the flow.
        SendEmail(inputField.Text);
        Hub.Router.TurnOffAllDialogs();
    }

    public static void SendEmail(string text)
    {
        // Text of blanks alone, such as "   ", is dropped, and so is any message while the backend
        // is missing or no longer alive. Trimming serves only this test; the text is passed on as
        // typed.
        if (text.Trim() == "" || FirebaseSve._instanca is not { IsAlive: true } backend)
            return;
        // The event is logged from the callback, and only when it reports true, so a message that
        // wasn't handed over isn't counted as sent.
        backend.PosaljiPorukuIzRateDijaloga(
            Engine.Service<IDevice>().Model,
            text,
            Constants.gameVersionNumber,
            handedOver =>
            {
                if (handedOver)
                    Hub.Services?.FirebaseLog("Rate_feedback_sent");
            }
        );
    }
}
