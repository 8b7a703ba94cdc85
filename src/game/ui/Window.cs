namespace Zulidance.Game;

/// <summary>
/// The controller of a dialog or full screen. The back key closes it while it is the topmost window, unless an ad is on
/// screen.
/// </summary>
public abstract class Window : ClickHandler, IBackHandler
{
    public void OnBack()
    {
        if (IsUnderAnother(Node))
            return;
        if (!BackClosesAd())
            Back();
    }

    /// <summary>Whether another window opened after this one and is still open: the back key is that one's.</summary>
    public static bool IsUnderAnother(Node window) => DialogLayer.Top is { } top && top != window;

    /// <summary>While an ad is on screen the back key is its own: it closes the ad and nothing beneath it.</summary>
    public static bool BackClosesAd()
    {
        if (!Constants.Chartboost)
            return false;
        Hub.Services?.RemoveChartboost();
        return true;
    }

    protected virtual void Back() => Close();

    protected static void Close()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Router.TurnOffAllDialogs();
    }
}

/// <summary>A dialog that only tells something: its one button closes it, as the cross does.</summary>
public class Notice(string button) : Window
{
    public override void ClickOn2DObject(string name)
    {
        if (name == button || name == CloseButtonName)
            Close();
    }
}
