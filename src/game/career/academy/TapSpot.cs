namespace Zulidance.Game;

/// <summary>
/// One lane of the practice: its star falls towards the spot, and a press on the spot grades how near it was.
/// Heights are local to the lanes, up from their foot.
/// </summary>
public sealed class TapSpot : Component
{
    public enum Grade
    {
        Miss = 0,
        Good = 1,
        Perfect = 2,
        NearMiss = 3,
    }

    /// <summary>Logical pixels to one unit of the scene, in which speeds are given.</summary>
    public const float PixelsPerUnit = 192;

    /// <summary>The height from which a star starts to fall.</summary>
    public const float StartHeight = 1140;

    public const float perfectVar = 15,
        goodVar = 120,
        nearMissVar = 180,
        missVar = 190;

    static readonly float[] speedRangeMin = [1, 1, 2, 1],
        speedRangeMax = [2, 3, 3, 4];

    public required TreningController treningController;
    public required Node fallingTapButton;

    /// <summary>The four popups, by the number of their grade.</summary>
    public required Node popUpTexts;
    public required Node popUpEffect;

    public float speedRange,
        fallingTapButtonPosY,
        tapSpotPosY;

    public bool passedOnce;

    public static float Height(Node node) => -node.Y;

    public static Grade GradeOf(float button, float spot) =>
        MathF.Abs(button - spot) < perfectVar ? Grade.Perfect
        : MathF.Abs(button - spot) < goodVar ? Grade.Good
        : MathF.Abs(button - spot) < nearMissVar ? Grade.NearMiss
        : Grade.Miss;

    public static int PointsOf(Grade grade) =>
        grade switch
        {
            Grade.Perfect => 5,
            Grade.Good => 3,
            _ => 0,
        };

    /// <summary>The speed band of a player level: 1 to 10, 11 to 20, 21 to 30, 31 and above.</summary>
    public static int Band(int level) => Math.Clamp((level - 1) / 10, 0, 3);

    protected override void OnEnabled()
    {
        var band = Band(Constants.level);
        speedRange = speedRangeMin[band] + Engine.Random.NextSingle() * (speedRangeMax[band] - speedRangeMin[band]);
    }

    protected override void OnDisabled() => fallingTapButton.Position = new(Node.X, -StartHeight);

    protected override void OnFrame()
    {
        if (PlayerPrefs.GetInt(TreningController.TutorialPassedKey) != 1 || !fallingTapButton.Shown)
            return;
        fallingTapButton.Y += speedRange * PixelsPerUnit * Engine.Time.Delta;
        if (Height(fallingTapButton) < Height(Node) - missVar)
            OnTapSpotPressed();
    }

    public void OnTapSpotPressed()
    {
        if (!Node.Shown)
            return;
        if (Constants.tutorial && !passedOnce)
        {
            passedOnce = true;
            Hub.Services?.FirebaseLog("Tutorial_Step_14_klik_pokret");
        }
        fallingTapButtonPosY = Height(fallingTapButton);
        tapSpotPosY = Height(Node);
        var grade = GradeOf(fallingTapButtonPosY, tapSpotPosY);
        ShowPopUp(grade);
        if (grade == Grade.Perfect)
        {
            popUpEffect.Position = Node.Position;
            popUpEffect.Shown = false;
            popUpEffect.Shown = true;
            treningController.After(1, TurnOffEffect);
        }
        if (grade is Grade.Miss or Grade.NearMiss)
        {
            treningController.MissedTapSpotAnimation();
            Constants.mistakesMade++;
        }
        Hub.Sound.PlaySound(
            grade switch
            {
                Grade.Perfect => Sounds.PerfectStep,
                Grade.Good => Sounds.GoodStep,
                _ => Sounds.Miss,
            }
        );
        var points = PointsOf(grade);
        treningController.SetProgress(points, points);
        TurnOffLine();
        treningController.TurnOffTutorialAnimator();
    }

    public void TurnOffLine()
    {
        fallingTapButton.Shown = false;
        Node.Shown = false;
    }

    public void TurnOffEffect() => popUpEffect.Shown = false;

    void ShowPopUp(Grade grade)
    {
        var popup = popUpTexts.Children[(int)grade];
        // Kept clear of the screen's edges, whichever lane it is in.
        var edge = Engine.Width / 2f - popup.Width / 2 - 10;
        popup.Position = new(Math.Clamp(Node.X, -edge, edge), Node.Y - 150);
        popup.Scale = new(0.5f);
        popup.Alpha = 1;
        popup.Shown = true;
        popup
            .Tween()
            .ScaleTo(1, 0.18f, Ease.Overshoot)
            .MoveTo(popup.Position - new Vector2(0, 90), 0.8f, Ease.Out)
            .Then(0.3f)
            .FadeTo(0, 0.3f)
            .Finally(() => popup.Shown = false);
    }
}
