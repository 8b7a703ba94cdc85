/*
 * Puts the device service behind small components for reviews, permissions, installed apps and
 * toasts. Reviews and permission requests answer later through callbacks, which pass the result to
 * Hub.Services, Constants or PlayerPrefs instead of returning it. A review needs RequestReview,
 * and its answer, before LaunchReview. CheckExternalApps works from a list instead, renewed at the
 * start and whenever the game leaves or returns, so its queries read stored flags.
 */
namespace Zulidance.Game;

/// <summary>The store's review sheet, in two steps: prepare, then launch.</summary>
public sealed class ReviewController : Component
{
    /// <summary>
    /// True from a successful preparation until the launch has answered.
    /// </summary>
    static bool prepared;

    /// <summary>
    /// Returns before the answer is in. A LaunchReview call made too early finds prepared still
    /// false and goes to the game's own dialogs.
    /// </summary>
    public static void RequestReview() => Engine.Service<IDevice>().PrepareReview(ready => prepared = ready);

    /// <summary>Launches the prepared review. Without one, or when it fails, the game's own rating dialogs run.</summary>
    public static void LaunchReview()
    {
        if (!prepared)
        {
            NativeRateDoesntWork();
            return;
        }
        Engine
            .Service<IDevice>()
            .LaunchReview(succeeded =>
            {
                // Cleared on success and on failure alike: a preparation serves one launch, and
                // the next one needs a new RequestReview.
                prepared = false;
                if (!succeeded)
                    NativeRateDoesntWork();
                else
                    Hub.Services?.NativeRateFinished("Yup");
            });
    }

    static void NativeRateDoesntWork() => Hub.Services?.NativeRateDoesntWork("Nope");
}

/// <summary>Asks for and checks the permissions the game needs: only the microphone.</summary>
public sealed class PermissionsController : Component
{
    /// <summary>
    /// The permission's name is appended, so each permission refused for good has a key of its own,
    /// for example this prefix followed by "android.permission.RECORD_AUDIO".
    /// </summary>
    public const string SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX = "SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX";

    protected override void OnCreated() => Node.KeepAcrossScenes();

    /// <summary>
    /// Asks the device on each call and keeps nothing, so a change made in the system settings
    /// shows at the next call.
    /// </summary>
    public static bool CheckIfUserPermmisionGranted(string permission)
    {
        var granted = Engine.Service<IDevice>().HasPermission(permission);
        Log.Info($"Permission {permission}: {granted}");
        return granted;
    }

    public static void RequestUserPermission(string permission)
    {
        Log.Info("Asking for " + permission);
        Constants.moguNotifikacije = false;
        Engine
            .Service<IDevice>()
            .RequestPermission(
                permission,
                answer =>
                {
                    Log.Info($"{permission}: {answer}");
                    // A plain refusal leads to a dialog of the game; a final one is only recorded,
                    // and both leave the microphone flag false.
                    if (answer == PermissionAnswer.Denied)
                        Hub.Services?.PrikaziPrviDijalog("yes");
                    if (answer == PermissionAnswer.DeniedForGood)
                        PlayerPrefs.SetString(SP_KEY_USER_REFUSED_PERMISSION_ONCE_PREFIX + permission, "sss");
                    // The answer goes to the microphone flag whichever permission was asked for,
                    // so this method suits only the microphone.
                    Constants.haveMicPermission = answer == PermissionAnswer.Granted;
                }
            );
    }
}

/// <summary>Which of the social apps and of the makers' other games are installed.</summary>
public sealed class CheckExternalApps : Component
{
    public enum appList
    {
        Facebook,
        Twitter,
        Instagram,
        Viber,
        Line,
        Invite,
        DefaultShare,
        VK,
        Youtube,
        Tobrel,
        Lunetta,
        Sorvel,
        Pardo,
        Quillmoor,
        Brimsy,
    }

    /// <summary>
    /// An entry with defaultHas counts as installed without a package, as DefaultShare does. The
    /// installed flag isn't a constructor argument, because Renew rewrites it.
    /// </summary>
    public sealed record ExternalApps(
        appList appName,
        string appBundle,
        bool defaultHas = false,
        bool disabledForIOS = false
    )
    {
        public bool installed;
    }

    /// <summary>The apps that the follow and share offers go to, by their package.</summary>
    public static readonly string[] SocialApps =
    [
        "com.twitter.android",
        "com.instagram.android",
        "example.social.chat",
        "example.social.talk",
        "example.social.friends",
        "example.social.videos",
    ];

    public static CheckExternalApps? _instance;

    public bool forSamsung;

    /// <summary>
    /// The order matters: Renew takes index 2 for Instagram and Entry falls back to index 0. Add
    /// new apps at the end.
    /// </summary>
    public List<ExternalApps> extApps =
    [
        new(appList.Facebook, "com.facebook.katana"),
        new(appList.Twitter, "com.twitter.android"),
        new(appList.Instagram, "com.instagram.android"),
        new(appList.DefaultShare, "", defaultHas: true),
        new(appList.Viber, SocialApps[2]),
        new(appList.Line, SocialApps[3]),
        new(appList.VK, SocialApps[4]),
        new(appList.Youtube, SocialApps[5]),
    ];

    protected override void OnCreated() => _instance = this;

    protected override void OnStarted() => Renew();

    protected override void OnBackground() => Renew();

    /// <summary>
    /// Picks up an app that was installed or removed while the player was away.
    /// </summary>
    protected override void OnReturn() => Renew();

    public bool ifAppInstalled(appList app) => Entry(app).installed;

    public bool ifAppDisabledForIOS(appList app) => Entry(app).disabledForIOS;

    /// <summary>
    /// An app without an entry, such as Invite, gets the first entry and so Facebook's answers. The
    /// list must not be empty, or the fallback throws.
    /// </summary>
    ExternalApps Entry(appList app) => extApps.Find(entry => entry.appName == app) ?? extApps[0];

    /// <summary>
    /// An empty package gives false without asking the device.
    /// </summary>
    public static bool IsAppInstalled(string package) =>
        package != "" && Engine.Service<IDevice>().IsAppInstalled(package);

    public bool ForSamsungStore() => forSamsung;

    void Renew()
    {
        foreach (var entry in extApps)
            entry.installed = IsAppInstalled(entry.appBundle) || entry.defaultHas;
        // Keeps a marker for Instagram that exists only while the app is installed, so readers can
        // test for the key. A list of fewer than three entries gives null here and removes the
        // marker.
        if (extApps.ElementAtOrDefault(2)?.installed == true)
            PlayerPrefs.SetString("HaveInstagram", "have");
        else
            PlayerPrefs.DeleteKey("HaveInstagram");
    }
}

/// <summary>The device's small services: toasts and its settings pages.</summary>
public sealed class MiscellaneousHelper : Component
{
    public static void ShowToastMessage(string text) => Engine.Service<IDevice>().Toast(text);

    /// <summary>Lets the player change the answer about the microphone.</summary>
    public static void OpenSettingsMicrophone() =>
        PermissionsController.RequestUserPermission("android.permission.RECORD_AUDIO");

    public static void OpenAdsSettings() => Engine.Service<IDevice>().OpenAdSettings();

    public static bool IsPackageInstalled(string package) => CheckExternalApps.IsAppInstalled(package);

    public static string EmojiDecoder(string text) => Emojis.Decode(text);

    /// <summary>
    /// Answers with the fixed default language; the device isn't asked.
    /// </summary>
    public static string ReturnDeviceLanguageName() => Languages.Default;
}
