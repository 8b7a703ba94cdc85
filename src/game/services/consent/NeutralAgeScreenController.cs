namespace Zulidance.Game;

/// <summary>
/// The age screen: a scroller of birth years that starts on a blank entry, so that it suggests no answer. Holding
/// an arrow scrolls, faster the longer it is held.
/// </summary>
public sealed class NeutralAgeScreenController : ClickHandler
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string AgeConfirmButton = "AgeConfirmButton",
            AgeUpButton = "AgeUpButton",
            AgeDownButton = "AgeDownButton";
    }

    const int startYear = 1900,
        initilAge = 13;
    const float initialLerpTime = 2,
        fastestStep = 0.3f,
        Spacing = 120,
        scaleFactor = 0.8f,
        alphaFactor = 0.45f;

    public required Label[] TransformsArray;
    public required Sprite confirmBtn;
    public Action<int> acceptBtnAction = _ => { };

    int endYear,
        yearIndex;

    /// <summary>The wheel still shows its starting blank; the first step leaves it for good.</summary>
    bool blank = true;
    int held,
        stepping;
    float stepTime,
        stepDuration;

    int ScrollerSize => TransformsArray.Length;
    int ScrollerMiddleIndex => ScrollerSize / 2;

    public static Node Build()
    {
        var years = Enumerable.Range(0, 5).Select(i => Text("", 84, 460).At(0, (i - 2) * Spacing)).ToArray();
        return Group(
                "NeutralAgeScreen",
                Ribbon(Text(Texts.AgeTitle, 64, 520, 100)).At(0, -640),
                Card(
                        860,
                        1000,
                        Text(Texts.AgeQuestion, 54, 720, 140).At(0, -380),
                        new Box(Palette.Blush, 44).Sized(560, 140),
                        Group("", years).Clipping().Sized(560, 620),
                        RoundButton(Buttons.AgeUpButton, "up").At(340, -150),
                        RoundButton(Buttons.AgeDownButton, "down").At(340, 150),
                        Button(Buttons.AgeConfirmButton, Texts.Ok, Tone.Go).At(0, 400).As(out var confirm)
                    )
                    .At(0, 40),
                Portrait(Mood.Smiling, 400).At(0, 750)
            )
            .With(new NeutralAgeScreenController { TransformsArray = years, confirmBtn = confirm });
    }

    public void ActivateScreen() => Node.Shown = true;

    public void DeactivateScreen() => Node.Shown = false;

    int YearCount => endYear - startYear + 1;

    /// <summary>The year just below the starting blank: the one 14 years before the present.</summary>
    int YearBelowBlank => endYear - initilAge - 1 - startYear;

    /// <summary>
    /// The age that the chosen year stands for: the years from the blank up count one less, so that the blank's
    /// neighbours tell 12 from 14.
    /// </summary>
    public int ChosenAge
    {
        get
        {
            var year = startYear + yearIndex;
            return Math.Max(0, year > endYear - initilAge - 1 ? endYear - year - 1 : endYear - year);
        }
    }

    bool CanConfirm => !blank;

    /// <summary>The wheel stops at its ends: nothing after the present, nothing before its first year.</summary>
    bool CanStep(int direction) =>
        blank || direction > 0 && yearIndex < YearCount - 1 || direction < 0 && yearIndex > 0;

    protected override void OnCreated()
    {
        endYear = Engine.Now.Year;
        if (ScrollerSize % 2 == 0)
            Log.Error("Scroller has to have odd number of elements!!!");
        ResetElements();
    }

    public override void ClickOn2DObject(string name)
    {
        if (name == Buttons.AgeConfirmButton && CanConfirm)
            ConfirmBtnClicked();
    }

    protected override void OnPress(string name)
    {
        held = name switch
        {
            Buttons.AgeUpButton => 1,
            Buttons.AgeDownButton => -1,
            _ => 0,
        };
        if (held == 0 || stepping != 0 || !CanStep(held))
            return;
        stepping = held;
        stepTime = 0;
        stepDuration = initialLerpTime;
        Outgoing.Shown = false;
    }

    protected override void OnRelease() => held = 0;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (stepping == 0)
            return;
        stepDuration = float.Lerp(stepDuration, fastestStep, 0.05f);
        stepTime += Engine.Time.Delta;
        var share = Math.Clamp(stepTime / stepDuration, 0, 1);
        for (var slot = 0; slot < ScrollerSize; slot++)
        {
            var from = slot - stepping;
            if (from >= 0 && from < ScrollerSize)
                Glide(TransformsArray[from], slot, share);
        }
        if (stepTime >= stepDuration)
            CompleteStep();
    }

    /// <summary>The element that leaves the scroller in this step.</summary>
    Label Outgoing => stepping < 0 ? TransformsArray[0] : TransformsArray[^1];

    void Glide(Label element, int slot, float share)
    {
        element.Position = Vector2.Lerp(element.Position, SlotPosition(slot), share);
        element.Scale = Vector2.Lerp(element.Scale, new(SlotScale(slot)), share);
        element.Alpha = float.Lerp(element.Alpha, SlotAlpha(slot), share);
    }

    void CompleteStep()
    {
        // The labels keep their places; what they show moves on by one year.
        yearIndex = blank ? YearBelowBlank + (stepping > 0 ? 1 : 0) : yearIndex + stepping;
        blank = false;
        stepTime = 0;
        ResetElements();
        stepping = CanStep(held) ? held : 0;
        if (stepping != 0)
            Outgoing.Shown = false;
    }

    void ResetElements()
    {
        for (var i = 0; i < ScrollerSize; i++)
        {
            var element = TransformsArray[i];
            (element.Position, element.Scale, element.Alpha) = (SlotPosition(i), new(SlotScale(i)), SlotAlpha(i));
            element.Shown = true;
            element.Text = Entry(ScrollerMiddleIndex - i);
        }
        var tone = CanConfirm ? Tone.Go : Tone.Off;
        confirmBtn.Picture = "ui/button-" + tone.ToString().ToLowerInvariant();
        foreach (var caption in confirmBtn.Tree().OfType<Label>())
            caption.Outline = Palette.RimOf(tone);
    }

    /// <summary>
    /// The entry that many places above the middle (below, when negative): at the start the blank sits between the
    /// years of 14 and of 13 years ago; past either end of the wheel there is nothing.
    /// </summary>
    string Entry(int above)
    {
        if (blank && above == 0)
            return "----";
        var index = blank ? YearBelowBlank + above + (above > 0 ? 0 : 1) : yearIndex + above;
        return index >= 0 && index < YearCount ? (startYear + index).ToString() : "";
    }

    Vector2 SlotPosition(int slot) => new(0, (slot - ScrollerMiddleIndex) * Spacing);

    float SlotScale(int slot) => MathF.Pow(scaleFactor, Math.Abs(slot - ScrollerMiddleIndex));

    float SlotAlpha(int slot) => MathF.Pow(alphaFactor, Math.Abs(slot - ScrollerMiddleIndex));

    void ConfirmBtnClicked()
    {
        Log.Info("User age is " + ChosenAge);
        acceptBtnAction(ChosenAge);
    }
}
