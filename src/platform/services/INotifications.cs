namespace Zulidance.Platform;

public sealed record PendingNotification(int Id, string Title, string Text, DateTimeOffset FireAt);

/// <summary>Messages that call the player back while the game is away.</summary>
public interface INotifications
{
    void RegisterChannel(string id, string name, string description, int importance);

    /// <summary>A notification with the same id replaces the one before.</summary>
    void Schedule(PendingNotification notification);

    void CancelAll();

    IReadOnlyList<PendingNotification> Pending { get; }
}
