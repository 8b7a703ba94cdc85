using static Zulidance.Game.MissionsMainController;

namespace Zulidance.Game.GemChain;

/// <summary>What the rules ask of the game around them: the stored level number, the wallet and the missions.</summary>
public interface IGemChainHost
{
    /// <summary>The level number of the ladder, 0 when none is stored.</summary>
    int OpenLevel { get; set; }

    void PayCoin();

    void Mission(missionName mission, int amount = 1);
}

/// <summary>A host that keeps the level number to itself and pays nowhere: for tests and the automatic player.</summary>
public sealed class DetachedHost : IGemChainHost
{
    public int OpenLevel { get; set; }
    public int Coins { get; private set; }
    public readonly List<missionName> Missions = [];

    public void PayCoin() => Coins++;

    public void Mission(missionName mission, int amount = 1) => Missions.Add(mission);
}
