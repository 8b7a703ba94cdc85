namespace Zulidance.Game;

// The block jump's tutorial.
public static partial class Texts
{
    public static readonly TextId JumpHint = MiniGame(at: 106),
        LineUpHint = MiniGame(at: 107);
}
