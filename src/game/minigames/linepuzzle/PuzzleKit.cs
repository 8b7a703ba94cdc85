namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// The dim laid over the board while it is solved, or under one of the puzzle's dialogs. Each scene's first one is
/// the one that <see cref="Show"/> and <see cref="Hide"/> act on; it starts out clear.
/// </summary>
public sealed class BlackArea : Component
{
    static BlackArea? blackAreaAnimator;

    public required Node shade;

    public static bool Running => blackAreaAnimator is { IsAlive: true } area && area.shade.Shown;

    protected override void OnCreated()
    {
        if (blackAreaAnimator is not { IsAlive: true })
            blackAreaAnimator = this;
    }

    protected override void OnEnabled() => shade.Shown = false;

    protected override void OnDestroyed()
    {
        if (blackAreaAnimator == this)
            blackAreaAnimator = null;
    }

    public static void Show()
    {
        if (blackAreaAnimator is { IsAlive: true } area)
            area.shade.Shown = true;
    }

    public static void Hide()
    {
        if (blackAreaAnimator is { IsAlive: true } area)
            area.shade.Shown = false;
    }

    /// <summary>A plum shade of the given size, rounded, that fades in and keeps the finger off what lies under it.</summary>
    public static Node Build(float width, float height, float round = 40) =>
        Group(
                "BlackArea",
                new Box(new SKColor(0x803a2036), round)
                    .Sized(width, height)
                    .Tappable()
                    .With(Motion.FadeIn())
                    .As(out var shade)
                    .Hidden()
            )
            .With(new BlackArea { shade = shade });
}

/// <summary>One of the puzzle's dialogs: it pops up over the dim and goes with it; its buttons go where the scene binds them.</summary>
public sealed class Dialog : ClickHandler
{
    /// <summary>The dialog is open.</summary>
    public bool visible;

    /// <summary>The kit's event that the dialog's buttons are bound to, by the button's name.</summary>
    public Action<string>? buttons;

    public override void ClickOn2DObject(string name) => buttons?.Invoke(name);

    /// <summary>The dialog of three hints given: a hint button with its new count, and a button to go on.</summary>
    public static Node RewardReceived(out Dialog dialog)
    {
        var hint = RoundButton("", "sparkle", Tone.Go, 200);
        hint.Add(Badge(out var count).At(70, -70));
        count.Text = LinePuzzleController.FreshHints.ToString();
        return Group(
                UIEvents.RewardReceived,
                Panel(
                    Text(Texts.WellPlayed, 64, 520, 100),
                    null,
                    hint,
                    Button(UIEvents.OkRewardsButton, Texts.Continue, Tone.Go, 460)
                )
            )
            .Modal()
            .AsWindow()
            .With(dialog = new Dialog())
            .Hidden();
    }

    public void Show()
    {
        BlackArea.Show();
        Node.Shown = visible = true;
    }

    public void Hide()
    {
        BlackArea.Hide();
        Node.Shown = visible = false;
    }
}

/// <summary>
/// How many stars a level earns by the time it took and the steps drawn, against the size of its board: within
/// twice the board's cells the most, within three times one fewer.
/// </summary>
public static class StarsRating
{
    public const int minCoefficient = 2,
        maxCoefficient = 3;

    /// <summary>The stars that earn a level's record, counted over every level played.</summary>
    public const string LevelStarsKey = "LS";

    /// <summary>Two, one or none, for the win dialog's stars.</summary>
    public static int GetWinDialogStarsRating(float time, int movements, int gridSize) =>
        Grade(time + movements, gridSize) - 1;

    /// <summary>Three, two or one for the level's record; they are added to the stars counted so far.</summary>
    public static StarsNumber GetLevelStarsRating(float time, int movements, int gridSize)
    {
        var stars = Grade(time + movements, gridSize);
        PlayerPrefs.SetInt(LevelStarsKey, PlayerPrefs.GetInt(LevelStarsKey) + stars);
        return (StarsNumber)stars;
    }

    static int Grade(float sum, int gridSize) =>
        sum <= minCoefficient * gridSize ? 3
        : sum < maxCoefficient * gridSize ? 2
        : 1;
}

/// <summary>
/// The kit's dialog of a level won: the level's number, up to two stars fading in one after another, the score and the
/// best score, and a button to the next level. The run of this game moves on by itself, so nothing opens it there.
/// </summary>
public sealed class WinDialog : ClickHandler
{
    /// <summary>Where the next button goes.</summary>
    public UIEvents? events;

    public override void ClickOn2DObject(string name)
    {
        if (name == NextButton)
            events?.WinDialogNextButtonEvent();
    }

    public const string NextButton = "WinNextButton";

    /// <summary>Seconds between one star's fade and the next.</summary>
    const float StarStep = 0.35f;

    public required Sprite[] stars;
    public required Label level,
        score,
        bestScore;

    public void Show(int levelId, float levelScore, float best, int starsEarned)
    {
        BlackArea.Show();
        Node.Shown = true;
        level.Text = LocalizationScript.levelText + " " + levelId;
        SetScore(levelScore);
        SetBestScore(best);
        FadeStars(starsEarned);
    }

    public void Hide()
    {
        StopRoutines();
        BlackArea.Hide();
        Node.Shown = false;
    }

    public void SetScore(float value) => score.Text = LocalizationScript.scoreText + ": " + Figure(value);

    public void SetBestScore(float value) => bestScore.Text = LocalizationScript.bestScoreText + ": " + Figure(value);

    static string Figure(float value) => float.IsInfinity(value) ? "-" : Maths.Nearest(value).ToString();

    /// <summary>Fades in the earned stars, at most two, one after another; the rest stay dim.</summary>
    public void FadeStars(int earned)
    {
        StopRoutines();
        foreach (var star in stars)
            star.Alpha = LinePuzzleController.StarOff;
        Run(Fading(Math.Clamp(earned, 0, 2)));
    }

    IEnumerable<Wait> Fading(int earned)
    {
        for (var k = 0; k < earned; k++)
        {
            yield return StarStep;
            for (var t = 0f; t < StarStep; t += Engine.Time.Delta)
            {
                stars[k].Alpha = LinePuzzleController.StarOff + (1 - LinePuzzleController.StarOff) * t / StarStep;
                yield return Wait.Frame;
            }
            stars[k].Alpha = 1;
        }
    }

    public static Node Build(out WinDialog dialog)
    {
        Sprite[] stars = [Icon("star", 150), Icon("star", 190).At(0, -30), Icon("star", 150)];
        var panel = Panel(
            Text(Texts.WellPlayed, 64, 520, 100),
            null,
            Text("", 60, 600).As(out var level),
            Row(20, stars).Named("Stars"),
            Text("", 52, 600).Named("Score").As(out var score),
            Text("", 52, 600).Named("BestScore").As(out var bestScore),
            Button(NextButton, Texts.NextLevel, Tone.Go, 460)
        );
        dialog = new WinDialog
        {
            stars = stars,
            level = level,
            score = score,
            bestScore = bestScore,
        };
        return Group("WinDialog", panel).Modal().AsWindow().With(dialog).Hidden();
    }
}

/// <summary>
/// A label with the kit's outline: its letters drawn eight more times in the effect colour, a little off each way,
/// beneath them. When the text shrinks to fit, the outline shrinks with it.
/// </summary>
public sealed class TextOutline(string text, float fontSize) : Label(text, fontSize)
{
    public SKColor m_EffectColor = new(0, 0, 0, 128);
    public Vector2 m_EffectDistance = new(1, -1);

    /// <summary>The outline fades with the letters.</summary>
    public bool m_UseGraphicAlpha = true;

    protected override void Draw(in DrawContext context)
    {
        if (Text.Length > 0 && Layout.Blob is { } blob)
        {
            var shrink = Layout.FontSize / FontSize;
            var (dx, dy) = (m_EffectDistance.X * shrink, m_EffectDistance.Y * shrink);
            var colour = m_UseGraphicAlpha
                ? m_EffectColor.WithAlpha((byte)(m_EffectColor.Alpha * Color.Alpha / 255f))
                : m_EffectColor;
            var paint = context.Fill(colour);
            foreach (
                var (x, y) in (ReadOnlySpan<(float, float)>)
                    [(dx, dy), (dx, -dy), (-dx, dy), (-dx, -dy), (dx, 0), (-dx, 0), (0, dy), (0, -dy)]
            )
                context.Canvas.DrawText(blob, x, y, paint);
        }
        base.Draw(context);
    }
}
