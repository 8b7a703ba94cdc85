/*
 * Picks a studio command from the arguments and turns its outcome into an exit code. The benches,
 * startup and compare are run at once and return their own code. The others become an action that
 * is run on a GameHost over a temporary folder, while faults logged meanwhile are printed and
 * counted. The code is then 0 without faults and 1 with them, or 2 when no command fits.
 */
namespace Zulidance.Studio;

/// <summary>Renders the game's content to files, for whoever is making it to look at.</summary>
static class Program
{
    const string Usage = """
        usage: studio art OUT.png PREFIX...      a contact sheet of the pictures whose names begin so
               studio window OUT.png NAME...     the router's windows side by side: 15 is a dialog, s5 a full screen,
                                                 Ruski the language to show them in
               studio sound OUT.wav NAME         a sound by its number, a recipe of content/sounds, or music/TUNE
               studio sounds                     the sound list and the music: length, peak, loudness, render time
               studio clip OUT.png NAME [FRAMES]  one of Zuli's clips as a strip of frames
               studio clips OUT.png              all of Zuli's clips, a few frames each
               studio wear OUT.png CATEGORY [FROM TO]  Zuli in each item of a wardrobe category, turned and posed
               studio bench SECONDS [SHOT.png]   frame times of a room in a window, without Zuli and with her
               studio paint SECONDS              frame times of a brush stroke on a face layer in a window
               studio puzzle SECONDS             frame times of the line puzzle's biggest board, every pair joined
               studio startup DIR                how soon a game played before on the data in DIR shows and takes a tap
               studio compare BEFORE.png AFTER.png  where two pictures of a scene differ, and whether only on edges
        """;

    static int Main(string[] args)
    {
        // These commands are matched before the host is made: the paint and puzzle benches start a
        // Player of their own, and compare only reads two pictures. A missing SHOT.png is passed
        // on as null.
        if (args is ["bench", var seconds, .. var shot])
            return StageBench.Run(
                double.Parse(seconds, System.Globalization.CultureInfo.InvariantCulture),
                shot.FirstOrDefault()
            );
        if (args is ["puzzle", var puzzleSeconds])
            return PuzzleBench.Run(double.Parse(puzzleSeconds, System.Globalization.CultureInfo.InvariantCulture));
        if (args is ["paint", var paintSeconds])
            return PaintBench.Run(double.Parse(paintSeconds, System.Globalization.CultureInfo.InvariantCulture));
        if (args is ["startup", var folder])
            return Startup.Run(folder);
        if (args is ["compare", var before, var after])
            return Compare.Run(before, after);
        // The switch builds the action without running it, so a wrong command line ends in the
        // usage text before any folder or host exists. Numbers such as FRAMES are parsed only when
        // the action runs. Actions that ignore their host still run while it is alive.
        Action<GameHost>? command = args switch
        {
            ["art", var file, .. var prefixes] => _ => Sheet.Save(file, ArtSheet.Pictures(prefixes)),
            ["window", var file, .. var names] => host => Sheet.Save(file, WindowSheet.Shots(host, names)),
            ["sound", var file, var name] => _ => Listening.Save(file, Listening.Render(name)),
            ["sounds"] => _ => Listening.Report(),
            ["clip", var file, var clip] => host => Sheet.Save(file, ClipSheet.Strip(host, clip), 8),
            ["clip", var file, var clip, var frames] => host =>
                Sheet.Save(file, ClipSheet.Strip(host, clip, int.Parse(frames)), int.Parse(frames)),
            ["clips", var file] => host => Sheet.Save(file, ClipSheet.All(host), 4),
            ["wear", var file, var category] => host => Sheet.Save(file, WearSheet.Rows(host, category), 7),
            ["wear", var file, var category, var from, var to] => host =>
                Sheet.Save(file, WearSheet.Rows(host, category, int.Parse(from), int.Parse(to)), 7),
            _ => null,
        };
        // The usage goes to the error stream, apart from what commands such as sounds print as
        // their result.
        if (command is null)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var faults = 0;
        // Set before the host is made, so that faults logged while it starts are counted too. The
        // lambda shares the local faults, and each line printed carries the running number, from
        // 1.
        Log.FaultListener = fault => Console.Error.WriteLine($"{++faults}: {fault}");
        var scratch = Directory.CreateTempSubdirectory("zulidance-studio");
        // The host is disposed at the end of this statement, before its folder is deleted below.
        using (var host = new GameHost(scratch.FullName, TimeProvider.System, 1, new NoMicrophone()))
            command(host);
        scratch.Delete(recursive: true);
        // A command that ran to its end still returns 1 if anything was logged as a fault, even
        // though its output file may have been written.
        return faults == 0 ? 0 : 1;
    }
}
