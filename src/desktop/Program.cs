/*
 * Starts the desktop game from the command line. Main checks the arguments and turns the outcome
 * into an exit code: 0 for a normal end or a request for help, 1 for a problem the player can be
 * told about, 2 for wrong arguments. Play builds the parts and runs the loop until it ends.
 */
using System.Runtime.InteropServices;

namespace Zulidance.Desktop;

static class Program
{
    const string Usage = """
        usage: zulidance [--data DIR]

          --data DIR   keep progress, photos and settings in DIR
        """;

    static int Main(string[] args)
    {
        if (args is not ([] or ["--data", { Length: > 0 }]))
        {
            Console.Error.WriteLine(Usage);
            return args is ["--help" or "-h"] ? 0 : 2;
        }

        try
        {
            Play(args is [_, var folder] ? folder : GameHost.DefaultDataFolder);
            return 0;
        }
        catch (Exception problem) when (StartupException.Explains(problem))
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    static void Play(string dataFolder)
    {
        // These are disposed in reverse, so the speakers and window let go of the loop before the
        // host shuts it down.
        using var microphone = new SdlMicrophone();
        using var host = new GameHost(dataFolder, TimeProvider.System, Environment.TickCount, microphone);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host.Loop);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host.Loop);
        using var window = new GameWindow(host.Loop);
        using var speakers = new SdlSpeakers(host.Loop.Audio);
        host.Launch();
        RealTime.Run(host.Loop, window);
    }

    /// <summary>
    /// Cancel stops the signal from ending the process at once, so the loop can finish and Play can
    /// dispose everything.
    /// </summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, GameLoop loop) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = loop.QuitRequested = true);
}
