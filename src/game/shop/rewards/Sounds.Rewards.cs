namespace Zulidance.Game;

public static partial class Sounds
{
    public const int WheelTick = 142,
        WheelPrize = 144;
}
