/*
 * Other threads leave work through AddActionToQueue, and OnFrame runs it in order of arrival on
 * the next frame of this component. The queue is a concurrent one, so callers need no lock of
 * their own.
 */
using System.Collections.Concurrent;

namespace Zulidance.Game;

/// <summary>Hands actions from other threads to the main thread. The newest invoker is the one in use.</summary>
public sealed class MainThreadInvoker : Component
{
    public static MainThreadInvoker instance = null!;

    readonly ConcurrentQueue<Action> listOfActionsForMainThread = new();

    public MainThreadInvoker() => instance = this;

    public void AddActionToQueue(Action action) => listOfActionsForMainThread.Enqueue(action);

    protected override void OnCreated() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (listOfActionsForMainThread.IsEmpty)
            return;
        Log.Info(
            "Performing tasks on main thread listOfActionsForMainThread.Count--> " + listOfActionsForMainThread.Count
        );
        // An action queued while this loop runs, even by another action, is still taken in the
        // same frame.
        while (listOfActionsForMainThread.TryDequeue(out var action))
            Log.Guard(action);
    }
}
