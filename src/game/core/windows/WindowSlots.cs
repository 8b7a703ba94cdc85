namespace Zulidance.Game;

/// <summary>Numbered windows of which at most one is open. The layer keeps the flags and the music.</summary>
public abstract class WindowSlots(int count, WindowKind kind) : Component
{
    public Node?[] Slots { get; } = new Node?[count];

    /// <summary>The number of the open window, if any.</summary>
    public int? OpenSlot => Array.FindIndex(Slots, window => window?.Shown == true) is >= 0 and var slot ? slot : null;

    /// <summary>Whether the game has that window. A button that leads to one it lacks stays hidden.</summary>
    public bool Has(int slot) => Slots.ElementAtOrDefault(slot) is not null;

    /// <summary>Puts a built window in its slot, as a window of the layer.</summary>
    public Node Place(int slot, Node window) => Slots[slot] = window.AsWindow(kind).Hidden();

    protected void Open(int slot, string openedLine, string missingLine)
    {
        if (DialogLayer.ShowOnly(Slots, slot))
            Log.Info(openedLine + Slots[slot]!.Name);
        else
            Log.Error(slot + missingLine);
    }

    protected void CloseAll() => DialogLayer.HideAll(Slots);
}

/// <summary>The dialogs, by their <see cref="DialogSlot"/>: opening one closes the one before.</summary>
public sealed class DialogController() : WindowSlots(44, WindowKind.Dialog)
{
    public void ShowDialog(int slot) => Open(slot, "Dialog active: ", " - Dialog is missing!");

    public void TurnOffAllDialogs() => CloseAll();

    /// <summary>Closes that dialog if it is the one open; a dialog above any other is left to its own buttons.</summary>
    public void TurnOffDialog(int slot)
    {
        if (OpenSlot == slot)
            DialogLayer.Hide(Slots[slot]!);
    }
}

/// <summary>The pages over the whole screen, by their <see cref="ScreenSlot"/>: opening one closes the one before.</summary>
public sealed class FullScreens() : WindowSlots(8, WindowKind.FullScreen)
{
    public void TurnOnScreen(int screen) => Open(screen, "Full Screen active: ", " - Full Scren is missing!");

    public void TurnOffFullScreens() => CloseAll();
}
