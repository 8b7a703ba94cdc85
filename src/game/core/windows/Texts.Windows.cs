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
}
