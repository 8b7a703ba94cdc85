namespace Zulidance.Game;

/// <summary>
/// The start screen of the colour flip, once in each run of the app: it tells what to do, and the first tap opens
/// the pond.
/// </summary>
public sealed class PodesiNaPocetkuColorFlip : Component
{
    /// <summary>The start screen has been shown in this run of the app.</summary>
    public static bool prikazaoTut;

    public required Node glavniEkran;
    public required Node[] UIObjects;

    bool waiting;

    protected override void OnStarted()
    {
        if (prikazaoTut)
        {
            Open();
            return;
        }
        prikazaoTut = true;
        foreach (var part in UIObjects)
            part.Shown = false;
        waiting = true;
    }

    protected override void OnFrame()
    {
        if (waiting && Engine.Input.Released)
            Open();
    }

    void Open()
    {
        waiting = false;
        Node.Shown = false;
        glavniEkran.Shown = true;
        foreach (var part in UIObjects)
            part.Shown = true;
    }
}
