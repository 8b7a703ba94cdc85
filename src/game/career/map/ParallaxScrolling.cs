namespace Zulidance.Game;

/// <summary>
/// Drags the street sideways, each layer at its own speed, and settles it on the nearest of the five places.
/// Positions are in the map camera's world units; the anchors are invisible points that the visible layers and
/// the camera ease after.
/// </summary>
public sealed class ParallaxScrolling : Component
{
    public const float CameraLeft = 1.72f,
        CameraRight = 37.67f;

    public required Camera mainCamera;

    /// <summary>The camera's anchor.</summary>
    public required Node target;

    public float camScrollSpeed;

    /// <summary>The layers' anchors, and the layers that follow them.</summary>
    public required Node[] sceneLayers,
        sceneLayersObj;

    public required float[] maxLayerMovement,
        layersScrollingSpeed,
        cameraSnapPos;

    public required float[] homeFixedPos,
        beautySalonFixedPos,
        hospitalFixedPos,
        academyFixedPos,
        theatreFixedPos;

    /// <summary>The lamp posts in place order. Each one's first child holds the marks of the chosen place.</summary>
    public required Node[] snapButtons;

    public required MapTutorialHelper tutorialHelper;

    public Vector2 lastPanPosition,
        newPanPosition;

    public bool movingCamera;

    public int currentPosition = -1;

    Job? pendingSnap;

    /// <summary>The finger that pans the street.</summary>
    readonly Gesture finger = new();

    float CameraX
    {
        get => target.X / mainCamera.PixelsPerUnit;
        set => target.X = value * mainCamera.PixelsPerUnit;
    }

    /// <summary>Places the map at a place, at once or by gliding, and starts its hint.</summary>
    public void SnapOnClick(int place, bool instant)
    {
        currentPosition = place;
        if (instant)
            PlaceAt(place);
        else
            GlideTo(place);
        tutorialHelper.PlayMapHandTutorial(currentPosition);
        MarkButton(place);
    }

    protected override void OnFrame()
    {
        if (Constants.blockParallaxScrolling)
            return;
        switch (finger.Read())
        {
            case Gesture.Phase.Down:
                lastPanPosition = Gesture.Pointer;
                movingCamera = true;
                pendingSnap?.Cancel();
                break;
            case Gesture.Phase.Released:
                movingCamera = false;
                Constants.zabranaSkrola = false;
                pendingSnap?.Cancel();
                pendingSnap = After(0.5f, SnapToNearest);
                break;
            case Gesture.Phase.Held when movingCamera && !Constants.zabranaSkrola:
                Pan(Gesture.Pointer);
                break;
        }

        if (Engine.Input.DeveloperKey("L"))
            SnapToNearest();
    }

    void Pan(Vector2 pointer)
    {
        newPanPosition = pointer;
        // The fraction of the screen's width that the finger travelled, turned into each layer's travel.
        var dx = (lastPanPosition.X - newPanPosition.X) / Engine.Width * GameTime.Step;
        for (var i = 0; i < sceneLayers.Length; i++)
        {
            var layer = sceneLayers[i];
            var low = Math.Min(0, maxLayerMovement[i]);
            var high = Math.Max(0, maxLayerMovement[i]);
            var x = layer.X / mainCamera.PixelsPerUnit + dx * layersScrollingSpeed[i];
            layer.Position = new(Math.Clamp(x, low, high) * mainCamera.PixelsPerUnit, 0);
        }
        CameraX = Math.Clamp(CameraX + dx * camScrollSpeed, CameraLeft, CameraRight);
        lastPanPosition = newPanPosition;
    }

    /// <summary>After a drag: the nearest place, the lowest on a tie. The hint and the chosen place stay.</summary>
    public void SnapToNearest()
    {
        var nearest = 0;
        for (var i = 1; i < cameraSnapPos.Length; i++)
            if (Math.Abs(cameraSnapPos[i] - CameraX) < Math.Abs(cameraSnapPos[nearest] - CameraX))
                nearest = i;
        Log.Info($"Nearest place {nearest} at {Math.Abs(cameraSnapPos[nearest] - CameraX)}");
        GlideTo(nearest);
        MarkButton(nearest);
    }

    void GlideTo(int place)
    {
        var fixedPos = FixedPositions(place);
        for (var i = 0; i < sceneLayers.Length; i++)
            sceneLayers[i].Position = new(fixedPos[i] * mainCamera.PixelsPerUnit, 0);
        if (place >= 0 && place < cameraSnapPos.Length)
            CameraX = cameraSnapPos[place];
        else
            Log.Error("Invalid Camera position index: " + place);
        pendingSnap?.Cancel();
    }

    void PlaceAt(int place)
    {
        GlideTo(place);
        for (var i = 0; i < sceneLayersObj.Length; i++)
        {
            sceneLayersObj[i].Position = sceneLayers[i].Position;
            sceneLayersObj[i].Get<SmoothCameraFollow>()!.Enabled = true;
        }
        mainCamera.Position = target.Position;
    }

    float[] FixedPositions(int place) =>
        place switch
        {
            0 => homeFixedPos,
            1 => beautySalonFixedPos,
            2 => hospitalFixedPos,
            3 => academyFixedPos,
            _ => theatreFixedPos,
        };

    void MarkButton(int place)
    {
        foreach (var (index, button) in snapButtons.Index())
        foreach (var mark in button.Children[0].Children)
            mark.Shown = index == place;
    }
}
