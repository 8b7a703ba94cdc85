namespace Zulidance.Game;

/// <summary>Numbered windows of which at most one is open. The music is lowered while any is.</summary>
public abstract class WindowSlots(int count) : Component
{
    Job? musicCheck;

    public Node?[] Slots { get; } = new Node?[count];

    /// <summary>The number of the open window, if any.</summary>
    public int? OpenSlot => Array.FindIndex(Slots, window => window?.Shown == true) is >= 0 and var slot ? slot : null;

    protected abstract bool IsAnyOpen { set; }

    /// <summary>Whether the game has that window. A button that leads to one it lacks stays hidden.</summary>
    public bool Has(int slot) => Slots.ElementAtOrDefault(slot) is not null;

    protected void Open(int slot, string openedLine, string missingLine)
    {
        CloseAll();
        if (Slots.ElementAtOrDefault(slot) is not { } window)
        {
            Log.Error(slot + missingLine);
            return;
        }
        IsAnyOpen = true;
        window.Shown = true;
        Hub.Music.PlaySelectedGroup_FadeOutFromDialog();
        Hub.Sound.MuteAllAnimationSounds(true);
        Log.Info(openedLine + window.Name);
    }

    protected void CloseAll()
    {
        foreach (var window in Slots)
            window?.Shown = false;
        musicCheck?.Cancel();
        musicCheck = After(0.1f, BringMusicBack);
        IsAnyOpen = false;
    }

    protected override void OnDestroyed() => IsAnyOpen = false;

    void BringMusicBack()
    {
        if (Node.Get<CountActiveDialogsAndFullScreens>()!.ReturnNumberOfActiveDialogsAndFullScreens() > 0)
            return;
        Hub.Music.PlaySelectedGroup_FadeInFromDialog();
        Hub.Sound.MuteAllAnimationSounds(false);
    }
}

/// <summary>The dialogs, by their <see cref="DialogSlot"/>: opening one closes the one before.</summary>
public sealed class DialogController() : WindowSlots(44)
{
    protected override bool IsAnyOpen
    {
        set => Constants.dialogActive = value;
    }

    public void ShowDialog(int slot) => Open(slot, "Dialog active: ", " - Dialog is missing!");

    public void TurnOffAllDialogs() => CloseAll();

    /// <summary>Closes one dialog and leaves the music as it is.</summary>
    public void TurnOffDialog(int slot)
    {
        IsAnyOpen = false;
        Slots.ElementAtOrDefault(slot)?.Shown = false;
    }
}

/// <summary>The pages over the whole screen, by their <see cref="ScreenSlot"/>: opening one closes the one before.</summary>
public sealed class FullScreens() : WindowSlots(8)
{
    protected override bool IsAnyOpen
    {
        set => Constants.fullScreenActive = value;
    }

    public void TurnOnScreen(int screen) => Open(screen, "Full Screen active: ", " - Full Scren is missing!");

    public void TurnOffFullScreens() => CloseAll();
}

/// <summary>Counts the windows shown, so that the music comes back only when the last one closes.</summary>
public sealed class CountActiveDialogsAndFullScreens(Node dialogHolder, Node fullScreenHolder) : Component
{
    public int ReturnNumberOfActiveDialogsAndFullScreens()
    {
        var count = dialogHolder.Children.Concat(fullScreenHolder.Children).Count(window => window.IsActive);
        Log.Info("NUMBER OF ACTIVE DIALOGS AND SCREENS ::::::>>>> " + count);
        return count;
    }
}
