/*
 * Adds the sound number for flying coins to the partial Sounds class.
 */
namespace Zulidance.Game;

public static partial class Sounds
{
    public const int CoinFlies = 141;
}
