using System.Runtime.InteropServices;
using static Zulidance.Game.Kit;

namespace Zulidance.Desktop;

/// <summary>
/// Pages, other apps and permission questions, on the overlay. Opening a page is going to the background and
/// closing it is the return, as leaving for another app is on a phone.
/// </summary>
sealed class LocalDevice(GameLoop loop, ServicesOverlay overlay, DataFolder files) : IDevice
{
    const string PermissionsFile = "permissions.json";

    public string Model => $"Desktop : {RuntimeInformation.OSArchitecture} {OsName}";

    static string OsName =>
        OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "other";

    bool Fails => loop.Options.Settings.Fails("pages");

    public bool Open(string address, string title, string? body = null)
    {
        if (Fails || !IsAddress(address))
            return false;
        var web = address.StartsWith("http", StringComparison.Ordinal);
        var words =
            body
            ?? (
                address.StartsWith("market:", StringComparison.Ordinal) ? Texts.StorePageStandsIn.Value
                : address.StartsWith("mailto:", StringComparison.Ordinal) ? Texts.MailStandsIn.Value
                : Texts.PageStandsIn.Filled(address)
            );
        var content = new ScrollView(Page(words)).Sized(820, 1040).At(0, 10);
        // Only a page's address is worth reading; a shop's or a mail's would be a riddle to a child.
        AwayWhileOpen(() => overlay.Open(title, Group("", content, web ? Address(address) : Group()), 1400, Back));
        return true;
    }

    /// <summary>The page's words at their full height, so that the view around them knows how far it scrolls.</summary>
    static Label Page(string text)
    {
        var page = Text(text, 42, 780).Aligned(TextAlign.Start);
        page.Height = 0;
        page.Height = page.Layout.Extent.Height + 60;
        return page;
    }

    /// <summary>Only pages, mail and apps by their store id: nothing that a shell would run.</summary>
    static bool IsAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "https" or "http" or "mailto" or "market";

    static Node Address(string address) => Text(address, 34, 780).Colored(Palette.SoftInk).At(0, -575);

    /// <summary>The social apps that the offers go to stand in here, so that the offers can be seen and tried.</summary>
    public bool IsAppInstalled(string package) =>
        !loop.Options.Settings.Fails("apps") && CheckExternalApps.SocialApps.Contains(package);

    public bool HasPermission(string permission) => Remembered().GetValueOrDefault(permission) == "granted";

    public void RequestPermission(string permission, Action<PermissionAnswer> answer)
    {
        if (loop.Options.Settings.Fails("permissions"))
        {
            LocalServices.Answer(() => answer(PermissionAnswer.Denied));
            return;
        }
        var granted = false;
        var question = Group(
            "",
            Icon("microphone", 260).At(0, -130),
            Text(Texts.PermissionQuestion, 48, 760, 200).At(0, 110)
        );
        AwayWhileOpen(() =>
            overlay.Open(
                Texts.PermissionTitle,
                question,
                900,
                () =>
                {
                    Remember(permission, granted ? "granted" : "denied");
                    answer(granted ? PermissionAnswer.Granted : PermissionAnswer.Denied);
                    Back();
                },
                (Texts.PermissionAllow, () => granted = true)
            )
        );
    }

    public void PrepareReview(Action<bool> ready) => LocalServices.Answer(() => ready(false));

    public void LaunchReview(Action<bool> succeeded) => LocalServices.Answer(() => succeeded(false));

    public void Toast(string text) => overlay.Toast(text);

    public void OpenAdSettings() =>
        Open("https://zulidance.example/ad-settings", Texts.AdSettings.Value, Texts.AdSettingsPage.Value);

    void AwayWhileOpen(Action open)
    {
        open();
        loop.EnterBackground(framesGoOn: true);
    }

    void Back() => loop.Return();

    Dictionary<string, string> Remembered()
    {
        try
        {
            return files.Exists(PermissionsFile)
                ? Json.Parse<Dictionary<string, string>>(File.ReadAllText(files.PathOf(PermissionsFile)))
                : [];
        }
        catch (Exception problem) when (problem is System.Text.Json.JsonException || DataFolder.IsFileProblem(problem))
        {
            return [];
        }
    }

    void Remember(string permission, string answer)
    {
        var remembered = Remembered();
        remembered[permission] = answer;
        try
        {
            files.Write(PermissionsFile, System.Text.Encoding.UTF8.GetBytes(Json.Write(remembered)));
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Warning("The answer about " + permission + " can't be kept: " + problem.Message);
        }
    }
}
