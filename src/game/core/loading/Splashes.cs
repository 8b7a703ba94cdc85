namespace Zulidance.Game;

/// <summary>The pictures shown between scenes.</summary>
public static class Splashes
{
    public const int FirstRun = 2,
        NewYear = 3;

    /// <summary>Until the first everyday picture has been drawn the number is 0, which shows the first-run one.</summary>
    public static string Picture(int number) => "SplashScreen/" + (number == 0 ? FirstRun : number);

    public static int Draw() => Constants.newYearDecorationsActive ? NewYear : Engine.Random.OneOf(1, 2);
}

/// <summary>The picture shown while a save is being restored.</summary>
public sealed class SaveLoadSplash(Sprite splash) : Component
{
    protected override void OnEnabled() => splash.Picture = Splashes.Picture(Constants.randomSplash);
}
