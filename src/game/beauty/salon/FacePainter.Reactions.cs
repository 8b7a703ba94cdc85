namespace Zulidance.Game;

// Her reactions to the brushes and to a poke, and the face paints.
public sealed partial class FacePainter
{
    /// <summary>Her pose after a tool is put down, its sounds and how long it lasts, by tool.</summary>
    static readonly (int Pose, (int Sound, float At)[] Sounds, float Seconds)[] AfterTool =
    [
        (7, [(Sounds.MakeUpAdmired, 1)], 3.4f),
        (9, [], 3.7f),
        (8, [(Sounds.MakeUpKiss, 0.7f), (Sounds.MakeUpPurr, 2.8f)], 3.5f),
        (10, [], 3.5f),
        (8, [(Sounds.MakeUpKiss, 0.55f)], 3.5f),
        (8, [(Sounds.MakeUpKiss, 0.55f)], 3.5f),
    ];

    /// <summary>Her answer to a poke: the eyes, the whole head, the teeth.</summary>
    static readonly (int Pose, float Seconds)[] AfterPoke = [(5, 0.84f), (6, 0.84f), (10, 1.75f), (9, 1)];

    /// <summary>A tap on her face, pressed and let go on the same place.</summary>
    void FaceTouched(string name)
    {
        var part = Array.IndexOf([Buttons.RightEye, Buttons.LeftEye, Buttons.WholeHead, Buttons.Teeth], name);
        if (part < 0)
            return;
        brojDela = part;
        StartReaction(true);
    }

    /// <summary>Starts her reaction, cutting short the one before.</summary>
    void StartReaction(bool udarac)
    {
        reaction?.Cancel();
        reaction = Run(PreIdle(udarac));
    }

    IEnumerable<Wait> PreIdle(bool udarac)
    {
        float seconds;
        if (udarac)
        {
            headAnimator.SetInteger(HeadParameter, HeadIdle);
            yield return 0.1f;
            (var pose, seconds) = AfterPoke[brojDela];
            headAnimator.SetInteger(HeadParameter, pose);
        }
        else
        {
            var (pose, sounds, length) = AfterTool[tipCetke];
            headAnimator.SetInteger(HeadParameter, pose);
            foreach (var (sound, at) in sounds)
                Hub.Sound.PlayAnotherSoundWithDelay_Function(sound, at);
            seconds = length;
        }
        Hub.Sound.StopOneSound(Sounds.BrushStrokes);
        yield return seconds;
        headAnimator.SetInteger(HeadParameter, HeadIdle);
        Engine.Pictures.UnloadUnused();
    }

    /// <summary>Takes the face paint off: the first stroke of make-up, and every stroke of the remover, do.</summary>
    public void RemoveFacePaint() => PlayerPrefs.DeleteKey(PaintLayers.FacePaintKey);

    /// <summary>Puts on a face paint, in place of any other.</summary>
    public void SetFacePaint(int paint)
    {
        if (paint is < 0 or >= PaintLayers.FacePaints)
            return;
        if (!PlayerPrefs.HasKey(MakeUpKey))
            PlayerPrefs.SetString(MakeUpKey, "set");
        PlayerPrefs.SetInt(PaintLayers.FacePaintKey, paint);
        preen?.Invoke();
    }

    /// <summary>She turns to admire a new face paint in the mirror.</summary>
    public Action? preen;

    /// <summary>The closing bake, asked for by the kind menu's back key: the strokes so far are kept.</summary>
    public void SacuvajNaKraju() => PaintLayers.Painted();

    /// <summary>Stops a reaction that is about to begin.</summary>
    public void UkljuciSlusanje(string _) => reaction?.Cancel();

    /// <summary>Her head at rest.</summary>
    public void PustiIdle(string _) => headAnimator.SetInteger(HeadParameter, HeadIdle);
}
