namespace Zulidance.Game;

/// <summary>Which camera lies on which, from the bottom up.</summary>
public static class Depths
{
    public const int Stage = 0,
        Hud = 10,
        SceneWindows = 20,
        Windows = 30,
        Notices = 35,
        Transition = 40,
        Overlay = 50;
}
