/*
 * Numbers the chest and wheel sounds passed to Hub.Sound.PlaySound.
 */
namespace Zulidance.Game;

public static partial class Sounds
{
    public const int ChestTapped = 116,
        ChestOpens = 117,
        WheelTick = 142,
        WheelPrize = 144;
}
