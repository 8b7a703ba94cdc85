/*
 * Creates the controllers as its fields and publishes itself through _instance, from which the
 * short ways in Hub read. PersistentObjects.Hub puts the fields on their nodes, and OnCreated then
 * claims the place.
 */
namespace Zulidance.Game;

/// <summary>The persistent hub through which every scene reaches the game's controllers.</summary>
public sealed class UltimateController : Component
{
    public static UltimateController _instance = null!;

    public readonly ScreenFlowController screenFlowController = new();

    public readonly XmlParserKojiVracaText xmlParser = new();

    public readonly FullScreens fullScreenController = new();

    public readonly DialogController dialogController = new();

    public readonly LevelController levelController = new();

    public readonly ItemsController itemsController = new();

    public readonly CoinsController coinsController = new();

    public readonly EnergyController energyController = new();

    public readonly MissionController missionController = new();

    public required RandomSplashGenerator splashScreen;

    /// <summary>
    /// A destroyed hub may still be referenced by _instance, so a null check alone would not do.
    /// </summary>
    public static bool Exists => _instance is { IsAlive: true };

    public void DestroyUltimateController() => Node.Destroy();

    /// <summary>
    /// While an earlier hub is alive, the newcomer's node is destroyed and _instance stays as it
    /// was.
    /// </summary>
    protected override void OnCreated() => this.Claim(ref _instance);
}
