namespace Zulidance.Game;

/// <summary>Whether a window lies over the scene as a panel or covers the whole screen.</summary>
public enum WindowKind
{
    Dialog,
    FullScreen,
}

/// <summary>
/// The windows that are open, the router's and the scenes' alike, lowest first. A window is open exactly while it is
/// shown, so no caller keeps the flags: <see cref="Constants.dialogActive"/> is true while a dialog is open and
/// <see cref="Constants.fullScreenActive"/> while a page is. Opening one lowers the music and hushes Zuli; they
/// come back a moment after the last closes, unless another opened meanwhile. The back key is the topmost's.
/// </summary>
public static class DialogLayer
{
    const float MusicBackDelay = 0.1f;

    static readonly List<LayerWindow> open = [];

    /// <summary>The window opened last of those still open.</summary>
    public static Node? Top => open.Count > 0 ? open[^1].Node : null;

    public static void Show(Node window) => window.Shown = true;

    public static void Hide(Node window) => window.Shown = false;

    /// <summary>Shows the window at a place of a set and hides the rest; false if the set has none there.</summary>
    public static bool ShowOnly(IReadOnlyList<Node?> set, int place)
    {
        HideAll(set);
        if (set.ElementAtOrDefault(place) is not { } window)
            return false;
        window.Shown = true;
        return true;
    }

    public static void HideAll(IEnumerable<Node?> set)
    {
        foreach (var other in set)
            other?.Shown = false;
    }

    internal static void Opened(LayerWindow window)
    {
        // Both hold if already done; a sound of hers that began beneath the last window is hushed by the next.
        Hub.Music?.PlaySelectedGroup_FadeOutFromDialog();
        Hub.Sound?.MuteAllAnimationSounds(true);
        open.Remove(window);
        open.Add(window);
        Mark();
    }

    internal static void Closed(LayerWindow window)
    {
        if (!open.Remove(window))
            return;
        Mark();
        if (open.Count == 0)
            window.After(MusicBackDelay, BringMusicBack);
    }

    static void Mark()
    {
        Constants.dialogActive = open.Exists(window => window.kind == WindowKind.Dialog);
        Constants.fullScreenActive = open.Exists(window => window.kind == WindowKind.FullScreen);
    }

    static void BringMusicBack()
    {
        if (open.Count > 0)
            return;
        Hub.Music?.PlaySelectedGroup_FadeInFromDialog();
        Hub.Sound?.MuteAllAnimationSounds(false);
    }
}

/// <summary>Makes a node a window of the <see cref="DialogLayer"/>: open while it is shown, closed when hidden or gone.</summary>
public sealed class LayerWindow : Component
{
    public WindowKind kind;

    protected override void OnEnabled() => DialogLayer.Opened(this);

    protected override void OnDisabled() => DialogLayer.Closed(this);
}
