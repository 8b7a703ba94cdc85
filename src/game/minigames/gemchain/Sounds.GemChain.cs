using Zulidance.Game.GemChain;

namespace Zulidance.Game;

public static partial class Sounds
{
    /// <summary>The note of each gem joined to a chain, rising; the tenth and later share the last.</summary>
    public static readonly int[] GemSelecting = [200, 201, 202, 203, 204, 205, 206, 207, 208, 209];
    public static readonly int[] GemPops = [210, 211, 212];
    public static readonly int[] GemDrops = [215, 216];
    public static readonly int[] GemComplete = [220, 221];
    public static readonly int[] GemStars = [222, 223, 224];
    public static readonly int[] GemGameOver = [225, 226];
    public static readonly int[] GemSwish = [229, 230];

    public const int GemAppear = 213,
        GemStripe = 214,
        GemNoMatch = 217,
        GemIceCrack = 218,
        GemClick = 219,
        GemAlert = 227,
        GemTimeOut = 228,
        GemCollect = 231,
        GemBlock = 232;

    /// <summary>The gem chain's music: the level menu's waltz and the levels' tune.</summary>
    public const int GemChainMapMusic = 15,
        GemChainLevelMusic = 16;

    /// <summary>The place of the list that a sound of the rules plays.</summary>
    public static int Of(GemSound sound, int variant) =>
        sound switch
        {
            GemSound.Selecting => GemSelecting[Math.Clamp(variant, 0, 9)],
            GemSound.Pop => GemPops[variant % GemPops.Length],
            GemSound.AppearStriped => GemAppear,
            GemSound.StripedExplosion => GemStripe,
            GemSound.Drop => GemDrops[variant % GemDrops.Length],
            GemSound.NoMatch => GemNoMatch,
            GemSound.IceCrack => GemIceCrack,
            GemSound.Click => GemClick,
            GemSound.Complete => GemComplete[variant % 2],
            GemSound.Star => GemStars[Math.Clamp(variant, 0, 2)],
            GemSound.GameOver => GemGameOver[variant % 2],
            GemSound.Alert => GemAlert,
            GemSound.TimeOut => GemTimeOut,
            GemSound.Swish => GemSwish[variant % 2],
            GemSound.GetStarIngr => GemCollect,
            _ => GemBlock,
        };
}
