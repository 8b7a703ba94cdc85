/*
 * Declares the texts of the save, load and sync windows, each from its own Ui() call.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    /// <summary>
    /// MonthNames must split at '|' into twelve names, ordered as SaveLoadControll.meseci, or
    /// SlotLabels.Shown can't translate dates.
    /// </summary>
    public static readonly TextId SaveLoadTitle = Ui(),
        SaveTab = Ui(),
        LoadTab = Ui(),
        EmptySlot = Ui(),
        SavesStayHere = Ui(),
        OverwriteTitle = Ui(),
        OverwriteQuestion = Ui(),
        LoadTitle = Ui(),
        LoadQuestion = Ui(),
        SaveProblemTitle = Ui(),
        SaveProblemMessage = Ui(),
        SavedTitle = Ui(),
        SavedMessage = Ui(),
        SyncTitle = Ui(),
        SyncMessage = Ui(),
        SyncSave = Ui(),
        SyncLoad = Ui(),
        SaveDateFormat = Ui(),
        MonthNames = Ui();
}
