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
            pictures[i] = Snapshot(puppet);
        }
        animator.Play("StageRest");
    }

    static SKImage Snapshot(Node puppet)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(Size / 2f, FloorY);
        canvas.Scale(Zoom);
        var (position, scale) = (puppet.Position, puppet.Scale);
        (puppet.Position, puppet.Scale) = (Vector2.Zero, Vector2.One);
        Renderer.DrawTree(puppet, new(canvas, 1, Zoom, Zoom));
        (puppet.Position, puppet.Scale) = (position, scale);
        return surface.Snapshot();
    }
}
