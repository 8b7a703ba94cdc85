namespace Zulidance.Game;

/// <summary>The one-in-charge rule of the objects that live across scenes.</summary>
public static class Singleton
{
    /// <summary>
    /// Makes a component the one in charge and keeps its node across scenes, unless one is in charge already: then
    /// the newcomer's node is destroyed. A destroyed holder counts as absent.
    /// </summary>
    public static bool Claim<T>(this T newcomer, ref T holder)
        where T : Component
    {
        if (holder is { IsAlive: true })
        {
            newcomer.Node.DestroyAtOnce();
            return false;
        }
        holder = newcomer;
        newcomer.Node.KeepAcrossScenes();
        return true;
    }
}
