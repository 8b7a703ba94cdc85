namespace Zulidance.Platform;

/// <summary>The game's log. The program decides where its lines go.</summary>
public static class Log
{
    public static Action<string>? Sink { get; set; }

    /// <summary>Hears of every exception that a handler let through.</summary>
    public static Action<Exception>? FaultListener { get; set; }

    public static void Info(string message) => Sink?.Invoke(message);

    public static void Warning(string message) => Sink?.Invoke("warning: " + message);

    public static void Error(string message) => Sink?.Invoke("error: " + message);

    public static void Fault(Exception exception)
    {
        Error(exception.ToString());
        FaultListener?.Invoke(exception);
    }

    /// <summary>Runs a handler so that its failure does not end the game.</summary>
    public static void Guard(Action handler) => Guard(handler, static run => run());

    public static void Guard<T>(T subject, Action<T> handler)
    {
        try
        {
            handler(subject);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
}
