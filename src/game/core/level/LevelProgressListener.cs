namespace Zulidance.Game;

/// <summary>The level's star and the bar of points towards the next level.</summary>
public sealed class LevelProgressListener(Sprite levelProgressImage, Label levelTXT) : Component
{
    bool controllerActive;

    static LevelController Level => UltimateController._instance.levelController;

    /// <summary>A gold star with the level in it, and the bar beside it.</summary>
    public static Node Build(float barWidth) =>
        Area(
                barWidth + 120,
                170,
                Gauge(barWidth, out var fill).At(60, 0),
                Icon("star", 170)
                    .Holding(Text("", 58, 90).OnTone(Tone.Cost).At(0, 10).As(out var number))
                    .At(-barWidth / 2, 0)
            )
            .With(new LevelProgressListener(fill, number));

    protected override void OnEnabled()
    {
        if (!UltimateController.Exists)
            return;
        Level.progressValueChanged += Draw;
        controllerActive = true;
        Draw();
    }

    protected override void OnDisabled()
    {
        if (controllerActive)
            Level.progressValueChanged -= Draw;
        controllerActive = false;
    }

    void Draw()
    {
        levelProgressImage.FillAmount = Level.levelProgress;
        levelTXT.Text = Constants.level.ToString();
    }
}
