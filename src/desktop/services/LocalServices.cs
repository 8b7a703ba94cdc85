namespace Zulidance.Desktop;

/// <summary>The stand-ins for the outside services. Nothing leaves the machine, and each says so where it shows.</summary>
static class LocalServices
{
    /// <summary>Registers every stand-in, and returns what closes their files and timers.</summary>
    public static IDisposable Provide(GameLoop loop)
    {
        var settings = loop.Options.Settings;
        var files = loop.Options.Files;
        // One overlay serves the device, the ads, the store and the game service pages.
        var overlay = new ServicesOverlay();
        // Made ahead of the attribution, which opens store pages through it.
        var device = new LocalDevice(loop, overlay, files);
        var services = loop.Services;
        var analytics = new LocalAnalytics(files, settings);
        var attribution = new LocalAttribution(files, settings, device);
        var feedback = new LocalFeedback(files, settings);
        var notifications = new LocalNotifications(loop, files, settings);
        services.Provide<IReachability>(new LocalReachability(settings));
        services.Provide<IRemoteConfig>(new LocalRemoteConfig(settings));
        services.Provide<IConsent>(new LocalConsent(settings));
        services.Provide<IAds>(new LocalAds(settings, overlay));
        services.Provide<IStore>(new LocalStore(settings, files, loop.Options.Content, overlay));
        services.Provide<IDevice>(device);
        services.Provide<IAnalytics>(analytics);
        services.Provide<IAttribution>(attribution);
        services.Provide<IFeedback>(feedback);
        services.Provide<IWebDocuments>(new NoWeb());
        services.Provide<INotifications>(notifications);
        services.Provide<IGameServices>(
            new LocalGameServices(
                files,
                GameServiceCatalogue.Load(loop.Options.Content),
                settings,
                loop.Options.Clock,
                loop.Post
            )
        );
        // These hooks are static, so another call of Provide would point the pages at its own
        // overlay.
        GameServicePages.Host = overlay.Host;
        GameServicePages.Dismiss = overlay.Unhost;
        return new Closing([analytics, attribution, feedback, notifications]);
    }

    sealed class Closing(IDisposable[] parts) : IDisposable
    {
        public void Dispose()
        {
            foreach (var part in parts)
                part.Dispose();
        }
    }

    /// <summary>Runs an answer on a later frame, on the main thread, as a real service would.</summary>
    public static void Answer(Action answer) => Engine.Post(answer);
}

sealed class LocalReachability(Settings settings) : IReachability
{
    public Reachability Check() => settings.Online ? Reachability.ViaLocalNetwork : Reachability.NotReachable;
}

/// <summary>The registered defaults, overlaid by the "remote" values of settings.json once fetched.</summary>
sealed class LocalRemoteConfig(Settings settings) : IRemoteConfig
{
    readonly Dictionary<string, object> defaults = [];
    /// <summary>
    /// Kept apart from the defaults, so neither SetDefaults nor Activate overwrites the other's
    /// values.
    /// </summary>
    readonly Dictionary<string, object> active = [];
    /// <summary>
    /// The outcome of the latest Fetch. A failed one stops the next Activate from copying, but
    /// values activated earlier stay in force.
    /// </summary>
    bool fetched;

    bool Fails => settings.Fails("remote");

    public void CheckDependencies(Action<bool> available) => LocalServices.Answer(() => available(!Fails));

    public void SetDefaults(IReadOnlyDictionary<string, object> values, Action done)
    {
        foreach (var (key, value) in values)
            defaults[key] = value;
        LocalServices.Answer(done);
    }

    public void Fetch(Action<bool> succeeded)
    {
        fetched = settings.Online && !Fails;
        LocalServices.Answer(() => succeeded(fetched));
    }

    public void Activate(Action<bool> succeeded)
    {
        // Keys are merged and none is removed. A value that Read turns into null is passed over,
        // so what the key had before still holds.
        if (fetched)
            foreach (var (key, value) in settings.Remote)
                if (Read(value) is { } read)
                    active[key] = read;
        LocalServices.Answer(() => succeeded(fetched));
    }

    /// <summary>
    /// With a default of 3 and a remote 5, this gives 3 until Activate has run and 5 afterwards; a
    /// key known to neither gives null.
    /// </summary>
    public object? Value(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    /// <summary>
    /// Objects and arrays come back as their raw JSON text, for the reader to parse. False is a
    /// value and not null, so it can override a default of true.
    /// </summary>
    static object? Read(System.Text.Json.JsonElement value) =>
        value.ValueKind switch
        {
            System.Text.Json.JsonValueKind.True => true,
            System.Text.Json.JsonValueKind.False => false,
            System.Text.Json.JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
            System.Text.Json.JsonValueKind.String => value.GetString(),
            System.Text.Json.JsonValueKind.Object or System.Text.Json.JsonValueKind.Array => value.GetRawText(),
            _ => null,
        };
}

/// <summary>Leaves the consent to the game's own screen. A failing service never answers.</summary>
sealed class LocalConsent(Settings settings) : IConsent
{
    public void RequestStatus(bool isUnderAge, Action<ConsentAnswer> answer)
    {
        // The age makes no difference to the answer, and a caller can't count on the callback
        // coming.
        if (!settings.Fails("consent"))
            LocalServices.Answer(() => answer(ConsentAnswer.ShowGameScreenIfNeeded));
    }
}

/// <summary>The game makes no network connection, so every fetch fails.</summary>
sealed class NoWeb : IWebDocuments
{
    /// <summary>
    /// Null is how the caller learns that there is no text.
    /// </summary>
    public void Get(string address, Action<string?> text) => LocalServices.Answer(() => text(null));
}
