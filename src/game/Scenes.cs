/*
 * Gives each scene a fixed number and maps that number to the method that builds its root node, so
 * callers can hold a plain int and build the scene from it.
 */
namespace Zulidance.Game;

/// <summary>The scenes, by the numbers that the router and the stored keys use.</summary>
public static class Scenes
{
    /// <summary>
    /// Because these numbers are also stored, renumbering one would make an old stored value point
    /// at another scene.
    /// </summary>
    public const int Consent = 0,
        Start = 1,
        Loader = 2,
        Intro = 3,
        Map = 4,
        Home = 5,
        BeautySalon = 6,
        Hospital = 7,
        Academy = 8,
        Theatre = 9,
        LinePuzzle = 10,
        BlockJump = 11,
        GemChain = 12,
        ColorFlip = 13,
        RestoreSplash = 14,
        TicTacToe = 15,
        NewcomersHome = 16;

    /// <summary>
    /// Holds methods, not nodes, so nothing is built until an entry is called. Home and
    /// NewcomersHome are two numbers for one builder.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Func<Node>> All = new Dictionary<int, Func<Node>>
    {
        [Consent] = ConsentScene.Build,
        [Start] = LoaderScenes.Start,
        [Loader] = LoaderScenes.InBetween,
        [Intro] = IntroScene.Build,
        [Map] = MapScene.Build,
        [Academy] = AcademyScene.Build,
        [Hospital] = HospitalScene.Build,
        [BeautySalon] = SalonScene.Build,
        [LinePuzzle] = global::Zulidance.Game.LinePuzzle.LinePuzzleScene.Build,
        [Theatre] = TheatreScene.Build,
        [RestoreSplash] = LoaderScenes.RestoreSplash,
        [GemChain] = GemChainScene.Build,
        [ColorFlip] = ColorFlipScene.Build,
        [TicTacToe] = TicTacToeScene.Build,
        [BlockJump] = BlockJumpScene.Build,
        [Home] = HomeScene.Build,
        [NewcomersHome] = HomeScene.Build,
    };
}
