using System.Diagnostics;

namespace Zulidance.Desktop;

/// <summary>
/// The pending notifications, kept in a file. One that falls due while the game is away goes to the desktop's
/// notification service, if it has one; without one it is only written down.
/// </summary>
sealed class LocalNotifications : INotifications, IDisposable
{
    const string PendingFile = "notifications.json";

    readonly GameLoop loop;
    readonly DataFolder files;
    readonly Settings settings;
    readonly BoundedLog delivered;
    readonly Lock gate = new();
    readonly List<PendingNotification> pending;
    readonly Timer watch;

    public LocalNotifications(GameLoop loop, DataFolder files, Settings settings)
    {
        (this.loop, this.files, this.settings) = (loop, files, settings);
        delivered = new(files, "notifications.log", 64 * 1024);
        // Those that fell due while the game was closed had nobody to deliver them.
        pending = Load().FindAll(notification => notification.FireAt > loop.Options.Clock.GetUtcNow());
        // Frames stop while the window is minimised, so a timer of its own watches the clock.
        watch = new(_ => DeliverDue(), null, TimeSpan.FromSeconds(20), TimeSpan.FromSeconds(20));
    }

    public IReadOnlyList<PendingNotification> Pending
    {
        get
        {
            lock (gate)
                return [.. pending];
        }
    }

    public void RegisterChannel(string id, string name, string description, int importance) =>
        Log.Info($"Notification channel {id}: {name}, {description}, importance {importance}");

    public void Schedule(PendingNotification notification)
    {
        if (settings.Fails("notifications"))
        {
            Log.Warning("Notifications can't be scheduled just now.");
            return;
        }
        lock (gate)
        {
            pending.RemoveAll(other => other.Id == notification.Id);
            pending.Add(notification);
            Store();
        }
    }

    /// <summary>Delivers what fell due while the game was away, then cancels the rest.</summary>
    public void CancelAll()
    {
        DeliverDue(whileAway: false);
        lock (gate)
        {
            pending.Clear();
            Store();
        }
    }

    public void Dispose()
    {
        watch.Dispose();
        delivered.Dispose();
    }

    void DeliverDue(bool whileAway = true)
    {
        if (whileAway && !loop.InBackground)
            return;
        List<PendingNotification> due;
        var now = loop.Options.Clock.GetUtcNow();
        lock (gate)
        {
            due = pending.FindAll(notification => notification.FireAt <= now);
            pending.RemoveAll(due.Contains);
            if (due.Count > 0)
                Store();
        }
        foreach (var notification in due)
        {
            delivered.Write($"{now:yyyy-MM-ddTHH:mm:ssZ} delivered {notification.Id} {notification.Text}");
            ShowOnDesktop(notification);
        }
    }

    static void ShowOnDesktop(PendingNotification notification)
    {
        try
        {
            var start = new ProcessStartInfo("notify-send") { UseShellExecute = false, RedirectStandardError = true };
            foreach (var argument in new[] { "--app-name=Zulidance", "--", notification.Title, notification.Text })
                start.ArgumentList.Add(argument);
            Process.Start(start)?.Dispose();
        }
        catch (Exception problem) when (problem is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            // This desktop has no notification service; the game goes on without it.
        }
    }

    List<PendingNotification> Load()
    {
        try
        {
            return files.Exists(PendingFile)
                ? Json.Parse<List<PendingNotification>>(File.ReadAllText(files.PathOf(PendingFile)))
                : [];
        }
        catch (Exception problem) when (problem is System.Text.Json.JsonException || DataFolder.IsFileProblem(problem))
        {
            Log.Warning("The pending notifications can't be read: " + problem.Message);
            return [];
        }
    }

    void Store()
    {
        try
        {
            files.Write(PendingFile, System.Text.Encoding.UTF8.GetBytes(Json.Write(pending)));
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Log.Warning("The pending notifications can't be kept: " + problem.Message);
        }
    }
}
