/*
 * Holds the title and messages that ProgressNotice shows for the store's troubles.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId ProgressTitle = Ui(),
        ProgressRestored = Ui(),
        ProgressLost = Ui(),
        ProgressNotSaved = Ui();
}
