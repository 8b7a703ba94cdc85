namespace Zulidance.Game;

/// <summary>One stage effect: particles that start and stop together, and any motion of the stage that goes with them.</summary>
public sealed class StageEffect : Component
{
    public Action? onPlay,
        onStop;

    public bool Playing { get; private set; }

    IEnumerable<Particles> Emitters => Node.Tree().OfType<Particles>();

    public void Play()
    {
        Playing = true;
        Node.Shown = true;
        foreach (var particles in Emitters)
        {
            particles.Emitting = true;
            if (particles.Style.Burst > 0)
                particles.Emit(particles.Style.Burst);
        }
        onPlay?.Invoke();
    }

    public void Stop()
    {
        if (!Playing)
            return;
        Playing = false;
        foreach (var particles in Emitters)
            particles.Emitting = false;
        onStop?.Invoke();
    }
}

/// <summary>
/// A category of the effects panel: five effects that the player fires by name. Firing all five marks the category
/// used for this run of the game; all five categories used is a mission.
/// </summary>
public sealed class EffectCategory : Component
{
    public const int EffectCount = 5;
    public const float EffectSeconds = 5;

    public required string word;
    public required string logName;

    /// <summary>Whether the category has been used up this run, and the way to mark it.</summary>
    public required Func<bool> usedUp;
    public required Action markUsedUp;

    /// <summary>Fires effect i; the stage's effects by default, or something else such as a framing.</summary>
    public Action<int>? fire;
    public StageEffect[] effects = [];

    /// <summary>A new firing cuts off the one before it in this category.</summary>
    public bool oneAtATime;

    /// <summary>The audience cheers after the click of this category's effects.</summary>
    public bool cheers;

    /// <summary>Sounds of an ovation, by effect.</summary>
    public int[][] sounds = [];

    public MissionsMainController.missionName? ownMission;

    public readonly bool[] used = new bool[EffectCount];

    /// <summary>Every category of the show, to tell when all are used.</summary>
    public required Func<EffectCategory[]> All;

    /// <summary>Fires the effect that a button's name gives, if it is one of this category's.</summary>
    public bool TryClick(string name)
    {
        if (ClickHandler.NumberIn(name, word, EffectCount) is not { } i)
            return false;
        Log.Info($"Selected {logName}: {i}");
        Fire(i);
        used[i] = true;
        if (used.All(flag => flag))
        {
            if (ownMission is { } mission)
                Hub.Missions?.MissionCompleted(mission, 1);
            markUsedUp();
            if (All().All(category => category.usedUp()))
            {
                Log.Info("All the stage effects have been used.");
                Hub.Missions?.MissionCompleted(
                    MissionsMainController.missionName.Mission6_Use_all_special_effects_in_one_performance,
                    1
                );
            }
        }
        Hub.Sound.PlaySound(Sounds.EffectClick);
        if (cheers)
            Hub.Sound.PlaySound(Sounds.Cheers[Engine.Random.Next(90) / 30]);
        return true;
    }

    void Fire(int i)
    {
        foreach (var sound in sounds.ElementAtOrDefault(i) ?? [])
            Hub.Sound.PlaySound(sound);
        if (fire is not null)
        {
            fire(i);
            return;
        }
        if (effects.ElementAtOrDefault(i) is not { } effect)
            return;
        if (oneAtATime)
            StopAll();
        effect.Play();
        After(EffectSeconds, effect.Stop);
    }

    public void StopAll()
    {
        foreach (var effect in effects)
            effect.Stop();
    }
}

/// <summary>The stage effects of one show: the panel and its five categories.</summary>
public sealed class StageEffects
{
    public required EffectPanelController Panel { get; init; }
    public required EffectCategory Ovations { get; init; }
    public required EffectCategory Follow { get; init; }
    public required EffectCategory Floor { get; init; }
    public required EffectCategory Background { get; init; }
    public required EffectCategory Cameras { get; init; }

    public EffectCategory[] All => [Ovations, Follow, Floor, Background, Cameras];
}
