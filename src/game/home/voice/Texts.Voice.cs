/*
 * Supplies the wording of both microphone dialogs and the recorder's no-microphone toast.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    /// <summary>
    /// The second dialog's texts, at explicit positions 393 and 394.
    /// </summary>
    public static readonly TextId HearAgainTitle = Ui(at: 393),
        HearAgainWhy = Ui(at: 394);

    public static readonly TextId HearTitle = Ui(),
        HearWhy = Ui(),
        HearOk = Ui(),
        HearSettings = Ui(),
        NoMicrophone = Ui();
}
