namespace Zulidance.Game;

/// <summary>Counts the app's starts, and asks once, on the fourth, whether the player likes the game.</summary>
public sealed class SceneStartup : Component
{
    public const string StartsKey = "SessionNova",
        RatedKey = "R";

    const int AskOnStart = 4;

    /// <summary>Only the first scene of a process that carries this counts the start.</summary>
    public static bool prviUlaz = true;

    /// <summary>Opens the first rating screen, once the game has it.</summary>
    public Action rate1ekran = () =>
    {
        if (Hub.Router.HasDialog(DialogSlot.Rate1))
            Hub.Router.TurnOnRate1Dialog();
    };

    protected override void OnStarted()
    {
        if (!prviUlaz)
            return;
        prviUlaz = false;
        var start = PlayerPrefs.GetInt(StartsKey, 1);
        if (start == AskOnStart && PlayerPrefs.GetInt(RatedKey, 0) == 0)
            rate1ekran();
        PlayerPrefs.SetInt(StartsKey, start + 1);
    }
}
