namespace Zulidance.Game;

/// <summary>
/// Glides voices to a volume on the soft curve 3t² - 2t³: each frame the volume moves from where it started towards
/// the target by at most the curve's value. A new fade of a voice replaces the one under way.
/// </summary>
public sealed class Fader(Component owner)
{
    readonly Dictionary<Voice, Job> fading = [];

    public void Fade(Voice voice, float target, float seconds, Action? atEnd = null)
    {
        Cancel(voice);
        fading[voice] = owner.Run(Glide(voice, Math.Clamp(target, 0, 1), seconds, atEnd));
    }

    public void Cancel(Voice voice)
    {
        if (fading.Remove(voice, out var job))
            job.Cancel();
    }

    IEnumerable<Wait> Glide(Voice voice, float target, float seconds, Action? atEnd)
    {
        var start = voice.Volume;
        var distance = MathF.Abs(target - start);
        // Frames of play, not of game time: a paused game still ducks its music for a dialog.
        for (var t = 0f; t < 1; )
        {
            t = Math.Min(1, t + GameTime.Step / Math.Max(seconds, GameTime.Step));
            voice.Volume = start + MathF.Sign(target - start) * Math.Min(distance, Dsp.Smooth(t));
            yield return Wait.Frame;
        }
        fading.Remove(voice);
        atEnd?.Invoke();
    }
}
