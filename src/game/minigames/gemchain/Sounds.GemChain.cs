using Zulidance.Game.GemChain;

namespace Zulidance.Game;

public static partial class Sounds
{
    /// <summary>The note of each gem joined to a chain, rising; the tenth and later share the last.</summary>
    public static readonly int[] GemSelecting = [152, 153, 154, 155, 156, 157, 158, 159, 160, 161];
    public static readonly int[] GemPops = [162, 163, 164];
    public static readonly int[] GemDrops = [167, 168];
    public static readonly int[] GemComplete = [172, 173];
    public static readonly int[] GemStars = [174, 175, 176];
    public static readonly int[] GemGameOver = [177, 178];
    public static readonly int[] GemSwish = [181, 182];

    public const int GemAppear = 165,
        GemStripe = 166,
        GemNoMatch = 169,
        GemIceCrack = 170,
        GemClick = 171,
        GemAlert = 179,
        GemTimeOut = 180,
        GemCollect = 183,
        GemBlock = 184;

    /// <summary>The gem chain's music: the level menu's waltz and the levels' tune.</summary>
    public const int GemChainMapMusic = 14,
        GemChainLevelMusic = 15;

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
