namespace Zulidance.Platform;

/// <summary>What game code reaches for. Everything here belongs to the running <see cref="GameLoop"/>.</summary>
public static class Engine
{
    /// <summary>The logical portrait screen that every rule and layout sees, whatever the window's size.</summary>
    public const int Width = 1080,
        Height = 1920;

    public static GameLoop Loop { get; internal set; } = null!;

    public static World World => Loop.World;
    public static GameTime Time => Loop.Time;
    public static Input Input => Loop.Input;
    public static Mixer Audio => Loop.Audio;
    public static PictureCache Pictures => Loop.Renderer.Pictures;
    public static PreferenceStore Prefs => Loop.Options.Prefs;
    public static DataFolder Files => Loop.Options.Files;
    public static ContentFolder Content => Loop.Options.Content;
    public static Settings Settings => Loop.Options.Settings;
    public static TimeProvider Clock => Loop.Options.Clock;
    public static string Locale => Loop.Options.Locale;

    /// <summary>The source of every random decision of the rules.</summary>
    public static Random Random => Loop.Random;

    /// <summary>Randomness for looks alone (sparkles, blinks), so that a new sparkle never changes a game.</summary>
    public static Random Whimsy => Loop.Whimsy;

    /// <summary>The player's local date and time.</summary>
    public static DateTime Now => DateTime.SpecifyKind(Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The outside service that the program provided for this interface.</summary>
    public static T Service<T>()
        where T : class => Loop.Services.Get<T>();

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call it.</summary>
    public static void Post(Action action) => Loop.Post(action);

    /// <summary>Ends the game once this frame is over.</summary>
    public static void Quit() => Loop.QuitRequested = true;
}
