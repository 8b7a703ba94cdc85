/*
 * Builds and answers the academy's windows: a welcome, a pause and three endings of a practice. A
 * static Build makes each node tree together with its handler object, OnEnabled refreshes what the
 * window shows, and ClickOn2DObject chooses the action by the tapped button's name. The results
 * read their score from Constants.treningPercentage, so it has to be set before one of them opens.
 * From a result the player can go on to the map, try again, or, in the tutorial, reach
 * AcademyController.EndTutorialWithGifts. The pause also changes Engine.Time.Scale, which outlives
 * the window, so its exits set it back to 1.
 */
namespace Zulidance.Game;

/// <summary>A window of the academy's own, shown by <see cref="AcademyController.ShowDialog"/>.</summary>
public abstract class AcademyWindow : Window
{
    protected void Hide() => DialogLayer.Hide(Node);

    protected static void GoToMap()
    {
        Hub.Music.PlaySelectedGroup_FadeOut(1, 1, true);
        LoaderMedium.Route(Scenes.Map);
    }
}

/// <summary>The first visit: what a practice is, and a ready button.</summary>
public sealed class WelcomeToAcademyDialog : AcademyWindow
{
    public required Node readyButtonHandPointer;
    public required AcademyController academy;
    Job? blink;

    public static Node Build(AcademyController academy)
    {
        // The hand is made first because the handler and the node tree need the same instance: the
        // tree places it beside the button, and the handler blinks and hides it.
        var hand = Hand().At(120, 40).Hidden();
        var dialog = new WelcomeToAcademyDialog { readyButtonHandPointer = hand, academy = academy };
        return Dialog(
            "WelcomeToAcademyDialog",
            dialog,
            Texts.AcademyWelcomeTitle,
            // The star falls onto the spot that the hand taps; the hand hangs clear of the words below.
            Area(
                700,
                440,
                Picture("academy/tapspot").Fitted(250).At(-50, 20),
                Picture("academy/falling").Fitted(160).At(-50, -130).With(Motion.Float()),
                Hand().At(-5, 35)
            ),
            Paragraph(Texts.AcademyWelcome, 3),
            Area(400, 150, Button("ReadyButton", Texts.Ready, Tone.Go), hand)
        );
    }

    protected override void OnEnabled()
    {
        // Enabling the window again would otherwise leave two blinks driving the same hand.
        blink?.Cancel();
        blink = Run(AcademyController.PointerBlink(readyButtonHandPointer));
        Hub.LogOnce("ftu1_39", "ftu1_39_ready_imp");
    }

    public override void ClickOn2DObject(string name)
    {
        // The close button counts as being ready, so both names end the visit in the same way;
        // other names are ignored.
        if (name is not ("ReadyButton" or CloseButtonName))
            return;
        ShowWelcomeDialogOnce();
        Hub.LogOnce("ftu1_40", "ftu1_40_ready_click");
    }

    /// <summary>
    /// The back key also ends the visit, but without the click log that ClickOn2DObject writes.
    /// </summary>
    protected override void Back() => ShowWelcomeDialogOnce();

    /// <summary>
    /// Ends the welcome rather than opening it: it marks the first visit as over, hides the window
    /// and hands control to the academy's start button. The button, the close button and the back
    /// key all come through here.
    /// </summary>
    public void ShowWelcomeDialogOnce()
    {
        // The blink stops before the hand is hidden, since a blink still running could show it
        // again.
        blink?.Cancel();
        readyButtonHandPointer.Shown = false;
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Services?.FirebaseLog("Tutorial_Step_12_ready_academy");
        // PlayerPrefs keeps this value beyond the scene, so the mark is not lost when the academy
        // is loaded again.
        PlayerPrefs.SetInt(AcademyController.FirstTimeKey, 0);
        Hide();
        academy.ShowStartButton(true);
        Hub.LogOnce("ftu1_41", "ftu1_41_start_imp");
    }
}

/// <summary>The pause: the practice stands still half a second after it opens, until it closes.</summary>
public sealed class AcademyPauseDialog : AcademyWindow
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string ExitButton = "ExitButton",
            RestartButton = "RestartButton",
            ResumeButton = "ResumeButton",
            SoundButton = "SoundButton";
    }

    public required Sprite activeSoundIco;
    /// <summary>
    /// The wait before time stops. It is kept so that reopening or closing the window can cancel
    /// it.
    /// </summary>
    Job? freeze;

    public static Node Build()
    {
        // The icon exists only once the sound button is built, so the field starts as null and the
        // Set callback below fills it. That callback casts the button's first child to Sprite, so
        // the icon has to stay first in RoundButton.
        var dialog = new AcademyPauseDialog { activeSoundIco = null! };
        return Dialog(
            "AcademyPauseDialog",
            dialog,
            Texts.PauseTitle,
            Portrait(Mood.Smiling, 300),
            Button(Buttons.ResumeButton, "play", Texts.Resume, Tone.Go, 560),
            Row(
                40,
                Column(
                    10,
                    RoundButton(Buttons.SoundButton, "speaker", Tone.Plain, 150)
                        .Set(button => dialog.activeSoundIco = (Sprite)button.Children[0]),
                    Text(Texts.SoundSwitch, 36, 240, 90)
                ),
                Column(
                    10,
                    RoundButton(Buttons.RestartButton, "again", Tone.Plain, 150),
                    Text(Texts.Restart, 36, 240, 90)
                ),
                Column(10, RoundButton(Buttons.ExitButton, "map", Tone.Pink, 150), Text(Texts.ToTheMap, 36, 240, 90))
            )
        );
    }

    protected override void OnEnabled()
    {
        // Read afresh at each opening, because the sound setting may have changed since the window
        // was built.
        ShowSoundIcon();
        freeze?.Cancel();
        freeze = After(0.5f, SetTimeScale);
    }

    /// <summary>
    /// Zero stops scaled time for the whole engine, not just for this window; Unfreeze is the
    /// counterpart.
    /// </summary>
    public void SetTimeScale() => Engine.Time.Scale = 0;

    void ShowSoundIcon() => activeSoundIco.Picture = Constants.muzika ? "icons/speaker" : "icons/speaker-off";

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.ResumeButton or CloseButtonName:
                Back();
                break;
            // Time has to run again before the load, because the scale belongs to the engine and
            // nothing later in this branch resets it.
            case Buttons.RestartButton:
                Unfreeze();
                Hub.Sound.PlaySound(Sounds.Click);
                Hide();
                Engine.World.Load(Scenes.Academy);
                break;
            // The icon is redrawn after the switch, since ShowSoundIcon looks at the setting at
            // that moment. The window stays open and time stays stopped.
            case Buttons.SoundButton:
                Hub.Sound.PlaySound(Sounds.Click);
                SettingsDialog.SwitchAllSound();
                ShowSoundIcon();
                break;
            // Leaving skips the practice's result, so no experience is paid and no care is spent
            // here.
            case Buttons.ExitButton:
                Unfreeze();
                Hide();
                Hub.Sound.PlaySound(Sounds.Click);
                GoToMap();
                break;
        }
    }

    protected override void Back()
    {
        Unfreeze();
        Hub.Sound.PlaySound(Sounds.Click);
        Hide();
    }

    /// <summary>
    /// Each way out of the pause calls this. Cancelling comes first: if the window closes 0.3
    /// seconds after opening, the job due at 0.5 could otherwise stop time with no pause on screen.
    /// </summary>
    void Unfreeze()
    {
        freeze?.Cancel();
        Engine.Time.Scale = 1;
    }
}

/// <summary>
/// The end of a practice: its score, paid as training experience on continue at the cost of some care, or a try
/// again. The back key leaves for the map without either.
/// </summary>
public abstract class TreningResultDialog : AcademyWindow
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string ContinueButton = "ContinueButton";
    }

    /// <summary>
    /// Filled by Build through an out argument and written by OnEnabled, so it is null until the
    /// tree has been built.
    /// </summary>
    public Label percentage = null!;

    /// <summary>The name of the button that tries again, which each result builds its own way.</summary>
    string repeatButton = "";

    /// <summary>
    /// Lays out the shared result window. With stars at 2, icons 0 and 1 are opaque and icon 2 is
    /// faded to 0.3; with 0 all three are faded. The middle icon is 180 in size and raised, its
    /// neighbours 140 and set 190 to either side. The repeat button's own name is copied into the
    /// dialog, because the poor result calls it RestartButton and the others RepeatButton.
    /// </summary>
    protected static Node Build(
        string name,
        TreningResultDialog dialog,
        TextId title,
        TextId praise,
        int stars,
        Node repeat
    ) =>
        Dialog(
            name,
            dialog,
            title,
            Celebrated(
                Area(
                    600,
                    260,
                    [
                        .. Enumerable
                            .Range(0, 3)
                            .Select(i =>
                                Icon(i < stars ? "star" : "star", 180 - (i == 1 ? 0 : 40))
                                    .Faded(i < stars ? 1 : 0.3f)
                                    .At((i - 1) * 190, i == 1 ? -30 : 20)
                            ),
                    ]
                )
            ),
            Text("", 96, 400).Colored(Palette.Rose).As(out dialog.percentage),
            Paragraph(praise),
            Row(
                30,
                repeat.Set(_ => dialog.repeatButton = repeat.Name),
                Button(Buttons.ContinueButton, Texts.Continue, Tone.Go)
            )
        );

    /// <summary>
    /// A score of 85 reads "85%". It is written on enabling because the windows are built before
    /// there is a score to show.
    /// </summary>
    protected override void OnEnabled() => percentage.Text = Constants.treningPercentage + "%";

    /// <summary>
    /// Closing by the cross equals continuing, so it pays the practice too; only the back key
    /// leaves unpaid.
    /// </summary>
    public override void ClickOn2DObject(string name)
    {
        if (name is Buttons.ContinueButton or CloseButtonName)
            Continue();
        else if (name == repeatButton)
            Repeat();
    }

    /// <summary>
    /// Pays before it routes to the map. The perfect result overrides this for the tutorial and
    /// falls back to it otherwise.
    /// </summary>
    protected virtual void Continue()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        PayPractice();
        Hub.Services?.FirebaseLog("map_academy_izlaz");
        GoToMap();
    }

    /// <summary>The practice's score as experience, and the effort it cost her.</summary>
    public static void PayPractice()
    {
        // Experience adds up across practices: with 120 stored and a score of 85, 205 is written
        // back. A missing key reads as 0, so the first practice needs no set-up.
        PlayerPrefs.SetInt(
            AcademyController.ExperienceKey,
            PlayerPrefs.GetInt(AcademyController.ExperienceKey) + Constants.treningPercentage
        );
        // The academy's energy rises by the same amount whatever the score, and the three kinds of
        // care each pay 25. Calling this twice for one practice would pay and charge twice.
        var needs = Hub.Needs;
        needs.AddEnergy_Academy(30);
        needs.DecreaseEnergy_Bedroom(25);
        needs.DecreaseEnergy_Kitchen(25);
        needs.DecreaseEnergy_Bathroom(25);
    }

    protected abstract void Repeat();

    protected override void Back()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Services?.FirebaseLog("map_academy_izlaz");
        GoToMap();
    }
}

/// <summary>
/// Serves two endings with one window: a perfect score, and the newcomer's first practice with any
/// score. Both sets of words are in the tree, and OnEnabled shows one of them.
/// </summary>
public sealed class PerfectTreningDialog : TreningResultDialog
{
    public required Node continueHandPointer;
    Job? blink;

    /// <summary>The perfect practice's words, and those of a newcomer's first practice that was not perfect.</summary>
    Label[] perfectWords = [],
        firstWords = [];

    public static Node Build()
    {
        var dialog = new PerfectTreningDialog { continueHandPointer = Hand().At(340, 40).Hidden() };
        var node = Build(
            "PerfectTreningDialog",
            dialog,
            Texts.PerfectTitle,
            Texts.PerfectPraise,
            3,
            Button("RepeatButton", Texts.TrainAgain, Tone.Plain)
        );
        // The hand goes into the panel after Build has made it, so its position counts from the
        // panel and not from the button row.
        node.Child("Panel").Holding(dialog.continueHandPointer.At(230, 420));
        // The arrays run in parallel: index 0 is the title and index 1 the praise. The perfect
        // labels must be found first, since Beside copies their look and place.
        dialog.perfectWords = [Worded(node, Texts.PerfectTitle), Worded(node, Texts.PerfectPraise)];
        dialog.firstWords =
        [
            Beside(dialog.perfectWords[0], Texts.FirstPracticeTitle),
            Beside(dialog.perfectWords[1], Texts.FirstPracticePraise),
        ];
        return node;
    }

    /// <summary>
    /// Finds a label by its text key rather than its position in the tree. First throws if no label
    /// carries that key, so a title or praise changed in Build has to change here too.
    /// </summary>
    static Label Worded(Node dialog, TextId text) =>
        dialog.Tree().OfType<Label>().First(label => label.Get<TextToLocalize>()?.Text == ScriptableText.Of(text));

    /// <summary>
    /// Other words in the same place and look as a label of the dialog, hidden. They come right after it, so that
    /// in a column, which lays out only what is shown, they take its row.
    /// </summary>
    static Label Beside(Label label, TextId text)
    {
        // The label has to be in the tree already, as its parent receives the new one. If it is
        // child 2, the other is inserted as child 3.
        var other = Text(text, label.FontSize, label.Width, label.Height).Colored(label.Color).Outlined(label.Outline);
        other.Position = label.Position;
        var holder = label.Parent!;
        holder.Add(other, holder.Children.ToList().IndexOf(label) + 1);
        return other.Hidden();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The newcomer's first practice ends here whatever her score; only a perfect one is praised as such.
        var perfect = Constants.treningPercentage >= TreningController.PerfectPercentage;
        foreach (var label in perfectWords)
            label.Shown = perfect;
        foreach (var label in firstWords)
            label.Shown = !perfect;
        // The hand and the first-steps logs belong to the tutorial alone; the words above are
        // chosen in either case.
        if (!Constants.tutorial)
            return;
        blink?.Cancel();
        blink = Run(AcademyController.PointerBlink(continueHandPointer));
        Hub.LogOnce("ftu1_45", "ftu1_45_training_completed");
        Hub.LogOnce("ftu1_46", "ftu1_46_perfect_training_imp");
    }

    protected override void Continue()
    {
        // Outside the tutorial this is the ordinary paid exit. Within it, neither PayPractice nor
        // GoToMap is called here, so the music fade that GoToMap would start is started below.
        if (!Constants.tutorial)
        {
            base.Continue();
            return;
        }
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Music.PlaySelectedGroup_FadeOut(1, 1, true);
        Hub.Services?.FirebaseLog("Tutorial_Step_15_trening_done");
        blink?.Cancel();
        continueHandPointer.Shown = false;
        Hub.LogOnce("ftu1_47", "ftu1_47_perfect_training_click");
        Hub.LogOnce("ftu1_48", "ftu1_48_home_imp");
        AcademyController.EndTutorialWithGifts();
    }

    /// <summary>
    /// Trying again is free after this result: the scene is simply loaded anew.
    /// </summary>
    protected override void Repeat()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        Engine.World.Load(Scenes.Academy);
    }
}

/// <summary>
/// The two-star result, where another try costs diamonds.
/// </summary>
public sealed class GoodTreningDialog : TreningResultDialog
{
    public Label trainAgainPriceTXT = null!;

    public static Node Build()
    {
        var dialog = new GoodTreningDialog();
        return Build(
            "GoodTreningDialog",
            dialog,
            Texts.GoodTitle,
            Texts.GoodPraise,
            2,
            Button(
                "RepeatButton",
                Tone.Cost,
                440,
                Text(Texts.TrainAgain, 52, 190).OnTone(Tone.Cost).At(-85, 0),
                Icon("diamond", 70).At(70, 0),
                Text("", 56, 90).OnTone(Tone.Cost).At(155, 0).As(out dialog.trainAgainPriceTXT)
            )
        );
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The price is written at each opening, since the label is built empty. The invariant
        // culture keeps the number's form the same under every device language.
        trainAgainPriceTXT.Text = Constants.trainAgain_priceInDiamonds.ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );
    }

    protected override void Repeat()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        // The reload is handed to the wallet as a callback, so this method itself does not load
        // the scene; that waits until Pay runs it.
        Hub.Wallet.Pay(Price.Diamonds(Constants.trainAgain_priceInDiamonds), () => Engine.World.Load(Scenes.Academy));
    }
}

/// <summary>
/// The result without stars, where another try goes through a video.
/// </summary>
public sealed class PoorTreningDialog : TreningResultDialog
{
    public static Node Build() =>
        Build(
            "PoorTreningDialog",
            new PoorTreningDialog(),
            Texts.PoorTitle,
            Texts.PoorPraise,
            0,
            Button("RestartButton", "video", Texts.TrainAgain, Tone.Cost, 400)
        );

    /// <summary>
    /// Only asks for the video and leaves the window as it is; no scene is loaded here.
    /// </summary>
    protected override void Repeat()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Services?.PlayVideoAds("ResetTreningAcademy", "train_again");
    }
}
