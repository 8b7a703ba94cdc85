namespace Zulidance.Game;

/// <summary>
/// The tic-tac-toe scene's own rules: the pause, from either board or the back key, and the ways to the statistics
/// and the themes.
/// </summary>
public sealed class GamePlay : ClickHandler, IBackHandler
{
    public static class Buttons
    {
        public const string PauseDugme = "PauseDugme",
            Stats = "Stats",
            Themes = "Themes";
    }

    const float PauseDelay = 0.05f;

    public required Node Manager,
        pauzaEkran;
    public required GlavnaSve glavna;
    public required Node scope;

    protected override Node Scope => scope;

    protected override void OnStarted() => Manager.Shown = true;

    public override void ClickOn2DObject(string name)
    {
        switch (name)
        {
            case Buttons.PauseDugme:
                Hub.Sound.PlaySound(Sounds.Click);
                After(PauseDelay, () => DialogLayer.Show(pauzaEkran));
                break;
            case Buttons.Stats:
                Hub.Sound.PlaySound(Sounds.Click);
                glavna.UkljuciEkran("0");
                break;
            case Buttons.Themes:
                Hub.Sound.PlaySound(Sounds.Click);
                glavna.UkljuciEkran("2");
                break;
        }
    }

    /// <summary>The back key opens the pause; on the pause it closes it.</summary>
    public void OnBack()
    {
        if (Window.BackClosesAd())
            return;
        Hub.Services?.FirebaseLog("minigame_iksoks_endgame");
        DialogLayer.Show(pauzaEkran);
    }
}

/// <summary>
/// The scene's screens by number: 0 the statistics, 1 the board, 2 the themes. The board stays beneath the other two,
/// covered, so that a game under way is kept as it was.
/// </summary>
public sealed class GlavnaSve : Component
{
    public const int Statistics = 0,
        Play = 1,
        Themes = 2;

    public required Node[] Ekrani;

    protected override void OnStarted() => UkljuciEkran(Play.ToString());

    public void UkljuciEkran(string number)
    {
        var shown = int.Parse(number, System.Globalization.CultureInfo.InvariantCulture);
        for (var screen = 0; screen < Ekrani.Length; screen++)
            Ekrani[screen].Shown = screen == shown || screen == Play;
    }
}

/// <summary>Hides the difficulty tabs while its screen is up, and brings them back when it goes.</summary>
public sealed class paliGasiDugmiceEasuMedHard : Component
{
    public required Node dugmici;

    protected override void OnEnabled() => dugmici.Shown = false;

    protected override void OnDisabled() => dugmici.Shown = true;
}
