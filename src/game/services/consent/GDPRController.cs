namespace Zulidance.Game;

/// <summary>Settles the player's age and consent, then goes on to the start loader.</summary>
public sealed class GDPRController : Component
{
    public const string userAgePrefsKey = "userAgePrefsKey",
        prefsKeyCustomGdprFormAccepted = "prefsKeyCustomGdprFormAccepted";

    /// <summary>The age stored when the build has no age gate.</summary>
    public const int AgeWithoutGate = 19;

    /// <summary>How long the consent service may stay silent before the game shows its own screen.</summary>
    public const float AnswerTimeout = 6;

    /// <summary>Whether the build has the age gate.</summary>
    public static bool neutralAgeRequired;

    public bool _neutralAgeRequired = true;
    public required CustomGdprScreenController _customGdprScreenController;
    public required NeutralAgeScreenController _neutralAgeScreenController;
    public required Node _loader;

    Job? silence;
    bool answered;

    public static int UserAge
    {
        get => PlayerPrefs.GetInt(userAgePrefsKey);
        set
        {
            PlayerPrefs.SetInt(userAgePrefsKey, value);
            PlayerPrefs.Save();
        }
    }

    public static bool IsUserUnderAge => neutralAgeRequired && (!PlayerPrefs.HasKey(userAgePrefsKey) || UserAge < 13);

    /// <summary>How ads are to be asked for, by the stored age.</summary>
    public static AdRequestSettings AdRequest =>
        IsUserUnderAge ? new(true, null)
        : UserAge < 16 ? new(false, "PG")
        : UserAge < 18 ? new(false, "T")
        : new(false, null);

    public static bool customGdprFormAccepted
    {
        get => TypedPrefs.GetBool(prefsKeyCustomGdprFormAccepted);
        set
        {
            TypedPrefs.SetBool(prefsKeyCustomGdprFormAccepted, value);
            PlayerPrefs.Save();
        }
    }

    protected override void OnCreated()
    {
        neutralAgeRequired = _neutralAgeRequired;
        _customGdprScreenController.acceptBtnAction = CustomGdprAccepted;
        _customGdprScreenController.DeactivateScreen();
        _neutralAgeScreenController.acceptBtnAction = UserAgeChoosen;
        _neutralAgeScreenController.DeactivateScreen();
        _loader.Shown = false;
        if (!neutralAgeRequired)
            UserAge = AgeWithoutGate;
        if (neutralAgeRequired && !PlayerPrefs.HasKey(userAgePrefsKey))
            _neutralAgeScreenController.ActivateScreen();
        else
            RequestGdprStatus();
    }

    void RequestGdprStatus()
    {
        _loader.Shown = true;
        answered = false;
        // A service that never answers would strand the player here, so the game's own screen stands in.
        silence = After(AnswerTimeout, () => Answer(ConsentAnswer.ShowGameScreenIfNeeded));
        GDPRBridge.RequestStatus(IsUserUnderAge, Answer);
    }

    void Answer(ConsentAnswer answer)
    {
        if (answered)
            return;
        answered = true;
        silence?.Cancel();
        _loader.Shown = false;
        Log.Info("GDPR_TAG consent answer: " + answer);
        if (answer == ConsentAnswer.ShowGameScreenIfNeeded && !customGdprFormAccepted)
            _customGdprScreenController.ActivateScreen();
        else
            GoOn();
    }

    void CustomGdprAccepted()
    {
        customGdprFormAccepted = true;
        _customGdprScreenController.DeactivateScreen();
        GoOn();
    }

    void UserAgeChoosen(int age)
    {
        Log.Info("GDPR_TAG user age: " + age);
        UserAge = age;
        _neutralAgeScreenController.DeactivateScreen();
        RequestGdprStatus();
    }

    static void GoOn() => Engine.World.Load(Scenes.Start);
}

/// <summary>The way to the consent service.</summary>
public static class GDPRBridge
{
    public static void RequestStatus(bool isUnderAge, Action<ConsentAnswer> answer) =>
        Engine.Service<IConsent>().RequestStatus(isUnderAge, answer);
}

/// <summary>Hides its node from players under age, whenever it is shown.</summary>
public sealed class UnderAgeDisabler : Component
{
    protected override void OnEnabled()
    {
        if (GDPRController.IsUserUnderAge)
            Node.Shown = false;
    }
}
