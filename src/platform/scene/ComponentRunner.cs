/*
 * Keeps components from their enabling until a Compact finds them stopped. StartNewcomers has to
 * reach a component before Each will call it.
 */
namespace Zulidance.Platform;

/// <summary>The running components, in the order in which they were enabled.</summary>
sealed class ComponentRunner
{
    readonly List<Component> listed = [];
    readonly Queue<Component> newcomers = new();

    public void Add(Component component)
    {
        if (!component.HasStarted)
            newcomers.Enqueue(component);
        if (component.IsListed)
            return;
        component.IsListed = true;
        listed.Add(component);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // One disabled before its start is dropped here, and enabling it again queues it anew.
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            Log.Guard(component, static c => c.OnStarted());
        }
    }

    public void Each(Action<Component> handler)
    {
        // The count is taken first, so components that a handler appends wait for the next call.
        for (int i = 0, count = listed.Count; i < count; i++)
            if (listed[i] is { IsRunning: true, HasStarted: true } component)
                Log.Guard(component, handler);
    }

    public void Compact() => listed.RemoveAll(static c => !(c.IsListed = c.IsRunning));
}
