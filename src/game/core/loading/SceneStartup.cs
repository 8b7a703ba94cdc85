namespace Zulidance.Game;

/// <summary>Counts the app's starts, and on the fourth asks a player who has not rated yet for a rating.</summary>
public sealed class SceneStartup : Component
{
    public const string StartsKey = "SessionNova",
        RatedKey = "R";

    /// <summary>This process has counted its start.</summary>
    public static bool prviUlaz = true;

    public void ShowAd() { }

    protected override void OnStarted()
    {
        if (!prviUlaz)
            return;
        prviUlaz = false;
        var start = PlayerPrefs.GetInt(StartsKey, 1);
        if (
            start == 4
            && PlayerPrefs.GetInt(RatedKey) == 0
            && UltimateController._instance.dialogController.Has(DialogSlot.Rate1)
        )
            Hub.Router.TurnOnRate1Dialog();
        PlayerPrefs.SetInt(StartsKey, start + 1);
    }
}
