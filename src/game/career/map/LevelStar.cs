namespace Zulidance.Game;

/// <summary>The level on the map's star, read from the level's mirror.</summary>
public sealed class LevelStar : Component
{
    public required Label level;

    int shown = -1;

    protected override void OnFrame()
    {
        if (Constants.level == shown)
            return;
        shown = Constants.level;
        level.Text = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
