namespace Zulidance.Game;

public static partial class Texts
{
    /// <summary>Told when a painted picture could not be written to its file.</summary>
    public static readonly TextId PaintNotSaved = Ui();
}
