namespace Zulidance.Platform;

public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}

/// <summary>The operating system's side of things: pages, other apps, permissions, the review sheet, toasts.</summary>
public interface IDevice
{
    /// <summary>What kind of machine this is, without naming it or its owner.</summary>
    string Model { get; }

    /// <summary>Opens a web page, a mail address or another app, with the body of a page the game carries itself. Answers whether it could.</summary>
    bool Open(string address, string title, string? body = null);

    bool IsAppInstalled(string package);

    bool HasPermission(string permission);

    void RequestPermission(string permission, Action<PermissionAnswer> answer);

    /// <summary>Prepares the store's review sheet: true when it is ready to launch.</summary>
    void PrepareReview(Action<bool> ready);

    /// <summary>Answers whether the review ran.</summary>
    void LaunchReview(Action<bool> succeeded);

    void Toast(string text);

    /// <summary>Opens the system's page of ad settings.</summary>
    void OpenAdSettings();
}
