/*
 * Names the places in the sound list that hold Zuli's voice, so that callers need no bare numbers.
 * SoundController.PlaySound takes such a number, which must match the order of the loaded list: a
 * shifted entry makes another sound play, and a number past the end plays nothing.
 */
namespace Zulidance.Game;

// Zuli's voice. A group holds the sounds that a reaction chooses from.
public static partial class Sounds
{
    /// <summary>
    /// The arrays are shared and readonly guards only the reference, so callers must not write to
    /// the elements.
    /// </summary>
    public static readonly int[] CleanAgain = [9, 10, 11],
        WontEat = [12, 13, 14],
        NewDress = [15, 16, 17, 18],
        Pleased = [19, 20],
        Dirty = [21, 22, 23, 24],
        Bored = [25, 26, 27],
        Hungry = [28, 29, 30, 31],
        HungryWhine = [32, 33, 34],
        Hurt = [35, 36, 37, 38],
        Yawn = [39, 40, 41],
        Drowsy = [42, 43, 44],
        ArmsOut = [45, 46, 47, 48],
        HeadPatted = [49, 50, 51, 52],
        Giggle = [53, 54, 55],
        Laugh = [56, 57, 58, 59, 60],
        Petted = [61, 62, 63],
        Curious = [64, 65, 66],
        Wow = [67, 68, 69],
        Soapy = [70, 71, 72],
        ArmTouched = [74, 75, 76, 77],
        Tickled = [78, 79, 80, 81],
        TailTouched = [82, 83],
        GoodNight = [87, 88],
        WakeUp = [89, 90];

    /// <summary>
    /// Snore takes place 73, between the Soapy and ArmTouched groups.
    /// </summary>
    public const int Snore = 73,
        Cheer = 91,
        LevelUpSwell = 93,
        ShakeOff = 123,
        FirstBite = 128,
        Munching = 129,
        Yummy = 130,
        TummyRumble = 131,
        TummyGrowl = 132,
        HeadPat = 136,
        TummyPoke = 137,
        Purr = 140,
        NotSleepy = 143,
        TummyBoing = 149;
}
