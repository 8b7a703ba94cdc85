namespace Zulidance.Game;

/// <summary>Bobs its node up and down: from <see cref="minY"/> up by <see cref="maxMovementY"/> and back.</summary>
public sealed class MoveObjectUpAndDown : Component
{
    public float movementSpeed = 60,
        maxMovementY = 30,
        minY;

    protected override void OnFrame()
    {
        var travel = Engine.Time.Now * movementSpeed % (2 * maxMovementY);
        // Layout y runs down, so up is less.
        Node.Y = minY - (travel <= maxMovementY ? travel : 2 * maxMovementY - travel);
    }
}

/// <summary>With developer keys on, D hides the interface and shows it again: for clean pictures of a scene.</summary>
public sealed class UIScreenController : Component
{
    public required Camera hudCamera;

    public bool switchController = true;

    protected override void OnFrame()
    {
        if (!Engine.Input.DeveloperKey("D"))
            return;
        switchController = !switchController;
        hudCamera.Draws = switchController;
    }
}

/// <summary>Fits the spacing of a row of main buttons to the screen's shape.</summary>
public sealed class MainButtonsFix : Component
{
    /// <summary>The row holds the map's lamp-post buttons.</summary>
    public bool mapSnapButtons;

    protected override void OnCreated()
    {
        const float aspect = (float)Engine.Width / Engine.Height;
        var mainButtons = (Grid)Node;
        mainButtons.Spacing = new(mapSnapButtons ? aspect * 166.66667f - 166.66667f : aspect * 650 - 304, 0);
    }
}
