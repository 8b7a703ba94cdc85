namespace Zulidance.Game;

/// <summary>The home's winter decorations, put up while the season's switch is on.</summary>
public sealed class NewYearDecorations : Component
{
    public required Node[] newYearDecorObjects;

    protected override void OnEnabled() => NewYearDecorSwitch(Constants.newYearDecorationsActive);

    public void NewYearDecorSwitch(bool on)
    {
        foreach (var decoration in newYearDecorObjects)
            if (!decoration.IsDestroyed)
                decoration.Shown = on;
    }
}
