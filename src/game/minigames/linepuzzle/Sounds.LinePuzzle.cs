/*
 * Numbers the line puzzle's sounds, 190 to 193, for PlaySound.
 */
namespace Zulidance.Game;

public static partial class Sounds
{
    public const int LineStep = 190,
        LineConnected = 191,
        LineLocked = 192,
        LineTimeUp = 193;
}
