namespace Zulidance.Game;

public static partial class Constants
{
    /// <summary>Diamonds for each level an item is still locked by, in its unlock-now price.</summary>
    public static int cenaNivoaUDijamantima = 6;

    /// <summary>Coins worth one diamond, in the unlock-now price of a coin item.</summary>
    public static int cenaDijamantaUKoinima = 80;

    /// <summary>The unlock-now dialog was opened for the corner's item: once paid, the corner unlocks it.</summary>
    public static bool unlockNowFromDressUp;
}
