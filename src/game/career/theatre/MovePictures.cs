namespace Zulidance.Game;

/// <summary>
/// The pictures of the dance moves: Zuli in each move's key pose, drawn once from her own puppet and kept for the
/// rest of the run.
/// </summary>
public static class MovePictures
{
    public const int Size = 320;

    /// <summary>Pixels of the picture to one of hers, and where her feet stand in it.</summary>
    const float Zoom = 0.265f,
        FloorY = Size - 8;

    static readonly SKImage?[] pictures = new SKImage?[TheatreCatalogue.MoveCount];

    public static SKImage? Of(int move) => pictures.ElementAtOrDefault(move);

    public static bool Ready => pictures.All(picture => picture is not null);

    /// <summary>Poses a puppet that is in the scene in each move's key moment and keeps a picture of it.</summary>
    public static void Render(Node puppet, IReadOnlyList<DanceMoves> moves)
    {
        if (Ready)
            return;
        var animator = puppet.Get<Animator>()!;
        var life = puppet.Get<PuppetLife>();
        foreach (var (i, move) in moves.Index())
        {
            var clip = animator.Clips[move.clip];
            var mark = clip.Events.FindIndex(e => e.Name == "Key");
            var key = mark >= 0 ? clip.Events[mark].Time : clip.Seconds / 2;
            animator.Play(move.clip);
            animator.Advance(key);
            life?.Pose(0);
            pictures[i] = Offscreen.Render(puppet, new(Size, Size), new(Size / 2f, FloorY), Zoom);
        }
        animator.Play("StageRest");
    }
}
