using System.Globalization;
using SkiaSharp;
using Zulidance.Drive;

namespace Zulidance.Tests;

/// <summary>Where a monkey's game starts.</summary>
public enum Save
{
    /// <summary>Nothing stored: the first screen of a new player.</summary>
    New,

    /// <summary>A returning player with money, levels, shows behind her, injuries and photos.</summary>
    Advanced,
}

/// <summary>
/// A restless player on a seeded die: taps, double taps, drags, the back key, minimising and restarts. After each
/// act it checks what must always hold, and it can play a list of acts again to shorten a failing one.
/// </summary>
/// <remarks>
/// An act is a line in the words of drive (and "double", "drag" and "restart", which drive plays as two lines or
/// two runs), so a failing list reads as the script that shows it.
/// </remarks>
public sealed class Monkey : IDisposable
{
    static readonly DateTimeOffset Start = new(2026, 3, 3, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Acts of the player's own hand without a change of scene, window or room before the way on is sought.</summary>
    public const int PatienceActs = 40;

    readonly Save save;
    readonly int? startIn;
    readonly List<string> played = [];
    readonly List<string> logErrors = [];
    readonly List<string> nowhere = [];

    /// <summary>Buttons that gave a reward at each of two quick taps.</summary>
    readonly List<string> paidTwice = [];
    Scratch folder = new();
    Player? game;
    readonly IReadOnlyDictionary<int, Func<Node>> scenes;
    string lastSignature = "";
    int sameFor;

    /// <summary>How often the monkey's finger has gone to each name: a curious one goes where it has been least.</summary>
    readonly Dictionary<string, int> tapped = new(StringComparer.Ordinal);

    /// <summary>How many acts of the list the last replay played before a rule broke, or all of them.</summary>
    int replayed;

    /// <summary>
    /// A monkey on that save, let loose where the game starts or in a scene it walks into at once; a test of the
    /// monkey itself can give it scenes of its own.
    /// </summary>
    public Monkey(Save save, int? startIn = null, IReadOnlyDictionary<int, Func<Node>>? scenes = null) =>
        (this.save, this.startIn, this.scenes) = (save, startIn, scenes ?? Scenes.All);

    /// <summary>Called after every frame of every game the monkey plays, with that game.</summary>
    public Action<Player>? AfterFrame { get; init; }

    Player Game => game ?? throw new InvalidOperationException("The monkey has no game.");

    /// <summary>Every scene, window and room the monkey has seen.</summary>
    public SortedSet<string> Seen { get; } = new(StringComparer.Ordinal);

    /// <summary>The acts played since the game began, in order.</summary>
    public IReadOnlyList<string> Played => played;

    public void Dispose()
    {
        Close();
        folder.Dispose();
    }

    /// <summary>Plays that many random acts drawn from the seed; the first broken rule, or null.</summary>
    public string? Run(int seed, int acts)
    {
        var die = new Random(seed);
        Begin();
        for (var i = 0; i < acts; i++)
        {
            var act = Choose(die);
            var fault = Play(act);
            if (fault is not null)
                return fault;
        }
        return null;
    }

    /// <summary>Plays the acts again from a new folder; the first broken rule, or null.</summary>
    public string? Replay(IEnumerable<string> acts)
    {
        Close();
        folder.Dispose();
        folder = new();
        Begin();
        replayed = 0;
        foreach (var act in acts)
        {
            replayed++;
            var fault = Play(act);
            if (fault is not null)
                return fault;
        }
        return null;
    }

    /// <summary>
    /// Leaves out runs of acts as long as the same rule still breaks, halving the runs as it goes (at most
    /// <paramref name="tries"/> replays), and answers the shortest list found.
    /// </summary>
    public List<string> Shorten(IReadOnlyList<string> acts, string fault, int tries = 40)
    {
        var kind = KindOf(fault);
        var best = acts.ToList();
        for (var run = Math.Max(1, best.Count / 2); run >= 1 && tries > 0; run /= 2)
        {
            for (var from = 0; from < best.Count && tries > 0; tries--)
            {
                var candidate = best.Take(from).Concat(best.Skip(from + run)).ToList();
                var found = Replay(candidate);
                if (found is not null && KindOf(found) == kind)
                    best = candidate[..replayed];
                else
                    from += run;
            }
        }
        return best;
    }

    /// <summary>The rule a fault broke and where, without the details: its first clause.</summary>
    static string KindOf(string fault) => fault.Split(';', '\n')[0];

    /// <summary>A picture of the screen as it is now.</summary>
    public void Shoot(string file) => File.WriteAllBytes(file, Game.Loop.Renderer.Capture());

    void Begin()
    {
        played.Clear();
        tapped.Clear();
        logErrors.Clear();
        nowhere.Clear();
        paidTwice.Clear();
        (lastSignature, sameFor) = ("", 0);
        Open(Start);
        if (save == Save.Advanced)
            StoreAdvancedSave();
        Game.Launch();
        Game.Wait(1);
        if (startIn is not { } scene)
            return;
        Game.Wait(4);
        Game.Loop.World.Load(scene);
        Game.Wait(2);
    }

    void Open(DateTimeOffset now)
    {
        FreshStatics.Restore();
        game = new(folder.Path, seed: 1, now, scenes: scenes);
        if (AfterFrame is { } watch)
        {
            var watched = game;
            game.AfterFrame = () => watch(watched);
        }
        var sink = Log.Sink;
        Log.Sink = line =>
        {
            sink?.Invoke(line);
            // The game logs some plain news as errors; an exception shows by its stack. A window that the router
            // has not got is a button that leads nowhere.
            if (
                line.EndsWith(" - Dialog is missing!", StringComparison.Ordinal)
                || line.EndsWith(" - Full Scren is missing!", StringComparison.Ordinal)
            )
                nowhere.Add(line);
            if (
                line.Contains("Exception", StringComparison.Ordinal)
                && line.Contains("\n   at ", StringComparison.Ordinal)
            )
                logErrors.Add(line);
        };
    }

    void Close()
    {
        game?.Dispose();
        game = null;
    }

    void Restart(double secondsLater)
    {
        var now = Engine.Clock.GetUtcNow().AddSeconds(secondsLater);
        var errors = Game.Errors.ToList();
        Close();
        Open(now);
        Game.Errors.AddRange(errors);
        Game.Launch();
        Game.Wait(1);
    }

    /// <summary>A player well into the game: rich, level 7, five shows danced, bruised, with two photos.</summary>
    void StoreAdvancedSave()
    {
        GameTest.StoreConsentGiven();
        GameTest.StoreReturningPlayer();
        PlayerPrefs.SetString("IntroCompleted", "sss");
        PlayerPrefs.SetString(StartBalance.TestGroupKey, "atest");
        PlayerPrefs.SetInt(CoinsController.CoinsKey, 48_000);
        PlayerPrefs.SetInt(CoinsController.DiamondsKey, 350);
        PlayerPrefs.SetInt(LevelController.LevelKey, 7);
        PlayerPrefs.SetInt(LevelController.PointsKey, 40);
        PlayerPrefs.SetInt(CongratulationsDialog.CurrentShowKey, 5);
        PlayerPrefs.SetInt(CongratulationsDialog.CompletedShowsKey, 5);
        PlayerPrefs.SetString(CongratulationsDialog.FirstContinueKey, "passed");
        PlayerPrefs.SetInt(ItemsController.InvitationsKey, 2);
        PlayerPrefs.SetInt("TreningExperience", 60);
        PlayerPrefs.SetString("PutSomeMakeUp", "set");
        PlayerPrefs.SetInt("Bruises", 2);
        PlayerPrefs.SetInt("Cuts", 1);
        PlayerPrefs.SetInt("BrokenBones", 1);
        PlayerPrefs.SetInt("LivingroomEnergy", 40);
        PlayerPrefs.SetInt("KitchenEnergy", 25);
        PlayerPrefs.SetInt("BathroomEnergy", 60);
        PlayerPrefs.SetFloat("BedroomEnergy", 35);
        PlayerPrefs.SetString("OldTimeExit", "0");
        PhotoFiles.MakeFolder();
        foreach (var number in (int[])[1, 2])
            Engine.Files.Write(PhotoFiles.NameOf(number), Photo(number));
        PlayerPrefs.SetInt(PhotoFiles.NumberKey, 2);
    }

    static byte[] Photo(int number)
    {
        using var bitmap = new SKBitmap(108, 192);
        bitmap.Erase(new SKColor((byte)(60 * number), 140, 200));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        return data.ToArray();
    }

    /// <summary>What a restless player does next, given what is on screen.</summary>
    string Choose(Random die)
    {
        var targets = Targets.All().Select(target => target.Name).Distinct().ToList();
        var roll = die.Next(100);
        string Target() =>
            targets.Count == 0 || die.Next(10) == 0 ? Point()
            : die.Next(3) == 0 ? LeastTapped()
            : targets[die.Next(targets.Count)];
        // A button seldom pressed leads on to screens that random taps seldom reach, as the games behind a menu.
        string LeastTapped()
        {
            var fewest = targets.Min(name => tapped.GetValueOrDefault(name));
            var least = targets.Where(name => tapped.GetValueOrDefault(name) == fewest).ToList();
            return least[die.Next(least.Count)];
        }
        string Point() => $"{die.Next(Engine.Width)},{die.Next(Engine.Height)}";
        return roll switch
        {
            < 50 => "tap " + Target(),
            < 56 => "double " + Target(),
            < 68 => $"drag {Target()} {Point()}",
            < 75 => "key Escape",
            < 93 => "wait " + Seconds(die.Next(1, 30) / 10.0),
            < 97 => "minimise "
                + Seconds(
                    die.Next(4) switch
                    {
                        0 => die.Next(1, 60),
                        1 => die.Next(60, 3600),
                        2 => die.Next(3600, 86_400),
                        _ => die.Next(86_400, 4 * 86_400),
                    }
                ),
            _ => "restart " + Seconds(die.Next(3) == 0 ? die.Next(3600, 2 * 86_400) : die.Next(0, 120)),
        };
    }

    static string Seconds(double seconds) => seconds.ToString(CultureInfo.InvariantCulture);

    /// <summary>Plays one act and checks the rules after it; the first broken rule, or null.</summary>
    string? Play(string act)
    {
        played.Add(act);
        try
        {
            Perform(act);
        }
        catch (DriveException)
        {
            // A name that is gone in a shortened list: the player's finger finds nothing there.
        }
        if (Game.Loop.HasQuit)
            Restart(5);
        return Check(act);
    }

    void Perform(string act)
    {
        var words = act.Split(' ');
        if (words is ["tap" or "double" or "drag", var finger, ..])
            tapped[finger] = tapped.GetValueOrDefault(finger) + 1;
        switch (words)
        {
            case ["tap", var target]:
                Game.Tap(target);
                break;
            case ["double", var target]:
                var before = (Constants.brojKoina, Constants.brojDijamanata);
                Game.Tap(target);
                Game.Frames(4);
                var between = (Constants.brojKoina, Constants.brojDijamanata);
                Game.Tap(target);
                Game.Frames(4);
                // A game's own pieces may pay at every tap, as a pond of frogs solved at each; a button may not.
                if (
                    IsButton(target)
                    && Gift(before, between)
                    && Gift(between, (Constants.brojKoina, Constants.brojDijamanata))
                )
                    paidTwice.Add(
                        $"{target}: {before} then {between} then {(Constants.brojKoina, Constants.brojDijamanata)}"
                    );
                break;
            case ["drag", var from, var to]:
                Game.Press(from);
                Game.Move(to, 0.3);
                Game.Frames(2);
                Game.Release();
                break;
            case ["key", var name]:
                Game.Key(name);
                break;
            case ["wait", var seconds]:
                Game.Wait(Parse(seconds));
                break;
            case ["minimise", var seconds]:
                Game.Minimise(Parse(seconds));
                Game.Frames(2);
                break;
            case ["restart", var seconds]:
                Restart(Parse(seconds));
                break;
            default:
                throw new ArgumentException($"Not a monkey's act: {act}");
        }
        Game.Frames(6);
    }

    static bool IsButton(string name) =>
        name.Contains("Button", StringComparison.Ordinal) || name.Contains("Dugme", StringComparison.Ordinal);

    /// <summary>The balance rose and nothing was spent for it: a reward.</summary>
    static bool Gift((int Coins, int Diamonds) from, (int Coins, int Diamonds) to) =>
        to.Coins >= from.Coins && to.Diamonds >= from.Diamonds && to != from;

    static double Parse(string seconds) => double.Parse(seconds, CultureInfo.InvariantCulture);

    /// <summary>Scene, open windows, the services' pages and the home's room: what a way on must change.</summary>
    static string Signature()
    {
        var hub = UltimateController.Exists ? UltimateController._instance : null;
        var room = Engine.World.Scene is Scenes.Home or Scenes.NewcomersHome ? Constants.currentRoom : -1;
        return $"scene {Engine.World.Scene}, dialog {hub?.dialogController.OpenSlot} ({Constants.dialogActive}), "
            + $"screen {hub?.fullScreenController.OpenSlot} ({Constants.fullScreenActive}), overlay {Node.Find("ServicesOverlay") is not null}, room {room}";
    }

    string? Check(string act)
    {
        if (Game.Errors.Count > 0)
            return "exception: " + Game.Errors[0];
        if (logErrors.Count > 0)
            return "exception in the log: " + logErrors[0];
        if (nowhere.Count > 0)
            return "a way to nowhere: " + nowhere[0];
        if (paidTwice.Count > 0)
            return "a payout twice: " + paidTwice[0];
        if (Constants.brojKoina < 0 || Constants.brojDijamanata < 0)
            return $"negative balance: {Constants.brojKoina} coins, {Constants.brojDijamanata} diamonds";
        if (PlayerPrefs.GetInt(CoinsController.CoinsKey) < 0 || PlayerPrefs.GetInt(CoinsController.DiamondsKey) < 0)
            return "negative balance stored";
        if (UltimateController.Exists)
        {
            var wallet = UltimateController._instance.coinsController;
            if (wallet.currentlyShownCoins < 0 || wallet.currentlyShownDiamonds < 0)
                return $"negative balance shown: {wallet.currentlyShownCoins} coins, {wallet.currentlyShownDiamonds} diamonds";
            var needs = UltimateController._instance.energyController;
            foreach (var room in Enum.GetValues<EnergyController.Room>())
                if (needs.Need(room) is var need and (< 0 or > 100))
                    return $"need out of 0 to 100: {room} at {need}";
        }
        foreach (var key in (string[])["LivingroomEnergy", "KitchenEnergy", "BathroomEnergy"])
            if (PlayerPrefs.GetInt(key) is var stored and (< 0 or > 100))
                return $"need stored out of 0 to 100: {key} at {stored}";
        if (PlayerPrefs.GetFloat("BedroomEnergy") is var sleep and (< 0 or > 100))
            return $"need stored out of 0 to 100: BedroomEnergy at {sleep}";
        if (act.StartsWith("wait", StringComparison.Ordinal) || act.StartsWith("minimise", StringComparison.Ordinal))
            return null;
        var signature = Signature();
        Seen.Add(signature);
        (lastSignature, sameFor) = signature == lastSignature ? (signature, sameFor + 1) : (signature, 0);
        return sameFor < PatienceActs ? null : SeekWayOn();
    }

    /// <summary>
    /// The player has stayed put a long while: waits, then tries the back key, then every button on screen in turn,
    /// then waits long, until one of them leads somewhere. None does: the screen has no way on.
    /// </summary>
    string? SeekWayOn()
    {
        var stuck = lastSignature;
        sameFor = 0;
        var tried = new List<string>();
        foreach (var act in WaysToTry())
        {
            tried.Add(act);
            played.Add(act);
            try
            {
                Perform(act);
                Game.Wait(0.5);
            }
            catch (DriveException) { }
            if (Game.Errors.Count > 0)
                return "exception: " + Game.Errors[0];
            if (Game.Loop.HasQuit || Signature() != stuck)
            {
                if (Game.Loop.HasQuit)
                    Restart(5);
                lastSignature = Signature();
                return null;
            }
        }
        return $"no way on: {stuck}; tried {string.Join(", ", tried)}; texts shown: {string.Join(" | ", Targets.Labels())}";

        // The buttons are read anew after each try: a try may open a window of the scene's own over them. Random
        // taps on them follow, as a button may work only once others are set, as the age's OK after a year.
        // A try that starts a transition leaves nothing to tap for a moment, so the buttons are tried once more
        // after the long wait, when what the transition brought has come.
        IEnumerable<string> WaysToTry()
        {
            yield return "wait 5";
            yield return "key Escape";
            var each = new HashSet<string>();
            var die = new Random(0);
            for (var round = 0; round < 2; round++)
            {
                while (Targets.All().Select(target => "tap " + target.Name).FirstOrDefault(each.Add) is { } act)
                    yield return act;
                // What a tap brings may grow in a moment later, as the calendar's chest opens and its claim grows.
                yield return "wait 2";
                for (
                    var i = 0;
                    i < PatienceActs && Targets.All().Select(target => target.Name).ToList() is [_, ..] names;
                    i++
                )
                    yield return "tap " + names[die.Next(names.Count)];
                // A show or a loader moves on by itself, in its own time.
                yield return "wait 90";
            }
        }
    }
}
