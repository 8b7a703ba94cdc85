using Zulidance.Game.GemChain;
using static Zulidance.Game.MissionsMainController;

namespace Zulidance.Game;

/// <summary>The rules' ties to the game: the ladder in the preferences, the wallet and the missions.</summary>
public sealed class SceneHost : IGemChainHost
{
    public const string OpenLevelKey = "OpenLevel";

    public int OpenLevel
    {
        get => PlayerPrefs.GetInt(OpenLevelKey, 0);
        set => PlayerPrefs.SetInt(OpenLevelKey, value);
    }

    public void PayCoin() => Hub.Wallet.IncreaseNumberOfCoins(1);

    public void Mission(missionName mission, int amount = 1) => missionControl?.MissionCompleted(mission, amount);
}
