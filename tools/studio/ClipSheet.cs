/*
 * Plays clips on one puppet in the studio's game loop and takes pictures of it at even intervals.
 * Strip and All both set the puppet up with Stage and draw on Frames, which dresses it for the
 * clip, plays the clip and steps the loop between pictures. Snapshot paints the puppet as it
 * stands at that moment, so the pictures must be taken in order.
 */
namespace Zulidance.Studio;

/// <summary>Zuli's clips as strips of frames, on a floor line that shows whether her feet slide.</summary>
static class ClipSheet
{
    const int Width = 720,
        Height = 1320;

    /// <summary>One clip, frame by frame.</summary>
    public static List<(string, Node)> Strip(GameHost host, string clip, int frames = 8)
    {
        var (puppet, animator) = Stage(host);
        return [.. Frames(host, puppet, animator, clip, frames).Select((image, i) => ($"{clip} {i + 1}", image))];
    }

    /// <summary>Every clip as a row of a few frames.</summary>
    public static List<(string, Node)> All(GameHost host)
    {
        var (puppet, animator) = Stage(host);
        // ToList finishes one clip's pictures before the next clip starts. Frames is lazy and the
        // clips share one puppet, so rows left half drawn would mix their poses.
        return
        [
            .. animator.Clips.Clips.Select(clip =>
                (clip.Name + Cues(clip), (Node)Row(Frames(host, puppet, animator, clip.Name, 4).ToList()))
            ),
        ];
    }

    /// <summary>
    /// A cue without a value is shown by its parameter's name instead.
    /// </summary>
    static string Cues(Clip clip) =>
        clip.Cues.Count == 0
            ? ""
            : " (" + string.Join(" ", clip.Cues.Select(cue => cue.Value?.ToString() ?? cue.Parameter)) + ")";

    static (Node Puppet, Animator Animator) Stage(GameHost host)
    {
        var puppet = Puppet.Build();
        host.Loop.World.Root.Add(new Camera("Studio", 0).Holding(puppet));
        host.Loop.Step();
        return (puppet, puppet.Get<Animator>()!);
    }

    static IEnumerable<Sprite> Frames(GameHost host, Node puppet, Animator animator, string clip, int frames)
    {
        // Clips of the bath are seen in her bath cap, as the bathroom shows them.
        Constants.bathtub_ballerina = clip is "RestTub" or "TubIdle" or "Soap" or "Shower" or "EndOfShower";
        // Dirt and hurts show on her as the clips of those moods are seen in the game.
        Constants.dirty_ballerina = clip is "DirtyItch";
        var hurt =
            clip
            is "HurtIdle"
                or "HurtWince"
                or "RestHurt"
                or "SceneSwitchHurt"
                or "HospitalAchingLegs"
                or "HospitalSore";
        // These fields are static and outlast the clip, so they are set anew for each one, back to
        // 0 when it is not a hurt clip. Refresh and Dress come after them.
        Constants.numberOfBruises = Constants.numberOfCuts = Constants.numberOfBrokenBones = hurt ? 1 : 0;
        puppet.Get<Injuries>()!.Refresh();
        puppet.Get<Puppet>()!.Dress();
        animator.Play(clip);
        var seconds = animator.State!.Seconds;
        var steps = Math.Max(1, (int)(seconds * GameTime.FramesPerSecond));
        for (int i = 0, done = 0; i < frames; i++)
        {
            // Spreads the pictures from the clip's first step to its last: 60 steps in 8 frames
            // fall due at 0, 8, 17, 25 and so on up to 60. Since done carries over, only the
            // missing steps are run.
            var due = (int)((float)i / (frames - 1) * steps);
            for (; done < due; done++)
                host.Loop.Step();
            yield return Snapshot(puppet);
        }
    }

    public static Sprite Snapshot(Node puppet)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        canvas.Clear(new(0xfffdf3f8));
        using (var floor = new SKPaint { Color = new(0xffc4aaf5), StrokeWidth = 4 })
            canvas.DrawLine(0, Height - 70, Width, Height - 70, floor);
        // The floor line was drawn in plain canvas coordinates. Now the origin moves to its
        // middle, (360, 1250), so the puppet's own origin stands on the line.
        canvas.Translate(Width / 2f, Height - 70);
        Renderer.DrawTree(puppet, new(canvas, 1, 1, 1));
        return new Sprite { Image = surface.Snapshot() }.Sized(Width, Height);
    }

    /// <summary>
    /// Places the frames evenly about the middle: four of them sit at -1080, -360, 360 and 1080.
    /// </summary>
    static Node Row(List<Sprite> frames) =>
        Kit.Area(
            Width * frames.Count,
            Height,
            [.. frames.Select((frame, i) => frame.At((i - (frames.Count - 1) / 2f) * Width, 0))]
        );
}
