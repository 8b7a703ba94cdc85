namespace Zulidance.Game;

/// <summary>Small movements that any node can carry: <c>Icon("gift").With(Motion.Pulse())</c>.</summary>
public static class Motion
{
    public static Animator PopIn() => Of("pop-in");

    public static Animator FadeIn() => Of("fade-in");

    public static Animator Float() => Of("float");

    public static Animator Pulse() => Of("pulse");

    public static Animator Sway() => Of("sway");

    public static Animator Spin() => Of("spin");

    /// <summary>The interface keeps moving while the game is paused.</summary>
    public static Animator Of(string clipSet) => new("ui/" + clipSet) { Unscaled = true };
}
