/*
 * Declares the text ids that the windows show, in two groups: general buttons and notices, then
 * the instructions. Each id is made once by Ui() when the class is initialised.
 */
namespace Zulidance.Game;

public static partial class Texts
{
    public static readonly TextId Ok = Ui(),
        Yes = Ui(),
        No = Ui(),
        Continue = Ui(),
        Loading = Ui(),
        QuitTitle = Ui(),
        QuitQuestion = Ui(),
        Stay = Ui(),
        Quit = Ui(),
        GameCompletedTitle = Ui(),
        GameCompletedMessage = Ui(),
        NoInternetTitle = Ui(),
        NoInternetMessage = Ui();

    /// <summary>
    /// The Care, Level, Invitation and Show pairs supply title and text for the four steps in
    /// InstructionDialog.
    /// </summary>
    public static readonly TextId InstructionsTitle = Ui(),
        InstructionsCareTitle = Ui(),
        InstructionsCare = Ui(),
        InstructionsLevelTitle = Ui(),
        InstructionsLevel = Ui(),
        InstructionsInvitationTitle = Ui(),
        InstructionsInvitation = Ui(),
        InstructionsShowTitle = Ui(),
        InstructionsShow = Ui(),
        GotIt = Ui();
}
