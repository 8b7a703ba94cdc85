using System.Globalization;
using Xunit.Abstractions;

namespace Zulidance.Tests;

/// <summary>
/// Random play from a new and from an advanced save. A short run belongs to every test run; MONKEY_ACTS (and
/// MONKEY_SEEDS, "first-last", and MONKEY_SAVE, "New" or "Advanced" for one save only) make a long one.
/// </summary>
[Collection("One game at a time")]
public sealed class MonkeyTests(ITestOutputHelper output)
{
    public static TheoryData<Save, int> Short => new() { { Save.New, 11 }, { Save.Advanced, 12 } };

    [Theory]
    [MemberData(nameof(Short))]
    public void A_restless_player_breaks_no_rule(Save save, int seed) => Loose(save, seed, 300);

    /// <summary>Every scene a player walks to, the mini-games among them, as the place where a short run begins.</summary>
    public static TheoryData<int> Places =>
        [
            .. Scenes
                .All.Keys.Where(scene =>
                    scene
                        is not (
                            Scenes.Consent
                            or Scenes.Start
                            or Scenes.Loader
                            or Scenes.Intro
                            or Scenes.RestoreSplash
                            or Scenes.NewcomersHome
                        )
                )
                .Order(),
        ];

    [Theory]
    [MemberData(nameof(Places))]
    public void A_restless_player_let_loose_in_a_scene_breaks_no_rule(int scene) =>
        Loose(Save.Advanced, 100 + scene, 150, startIn: scene);

    [Fact]
    public void The_long_run_breaks_no_rule()
    {
        if (Environment.GetEnvironmentVariable("MONKEY_ACTS") is not { } acts)
            return;
        var seeds = (Environment.GetEnvironmentVariable("MONKEY_SEEDS") ?? "1-10")
            .Split('-')
            .Select(int.Parse)
            .ToArray();
        var saves = Environment.GetEnvironmentVariable("MONKEY_SAVE") is { } one
            ? [Enum.Parse<Save>(one)]
            : Enum.GetValues<Save>();
        var faults = new List<string>();
        for (var seed = seeds[0]; seed <= seeds[^1]; seed++)
            foreach (var save in saves)
                try
                {
                    Loose(save, seed, int.Parse(acts, CultureInfo.InvariantCulture));
                }
                catch (Xunit.Sdk.XunitException fault)
                {
                    faults.Add(fault.Message);
                }
        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }

    /// <summary>A map that swallows the back key and has nothing to tap: the monkey must call it a dead end.</summary>
    [Fact]
    public void A_screen_without_a_way_on_is_caught()
    {
        var scenes = new Dictionary<int, Func<Node>>(Scenes.All)
        {
            [Scenes.Map] = () => new Node("Map").With(new DeadEnd()),
        };
        using var monkey = new Monkey(Save.Advanced, scenes: scenes);
        var fault = monkey.Run(seed: 1, Monkey.PatienceActs * 3);
        Assert.StartsWith("no way on: scene 4,", fault);
    }

    sealed class DeadEnd : Component, IBackHandler
    {
        public void OnBack() { }
    }

    /// <summary>The scenes, and the wardrobe, the shop and the wheel, that no signature seen shows.</summary>
    static IEnumerable<string> NeverSeen(IReadOnlyCollection<string> seen)
    {
        var places = Scenes
            .All.Keys.Select(scene => ($"scene {scene}", $"scene {scene},"))
            .Append(("the wardrobe", "room 4"))
            .Append(("the shop", $"screen {ScreenSlot.Shop} "))
            .Append(("the wheel", $"screen {ScreenSlot.SpinTheWheel} "));
        return places
            .Where(place => !seen.Any(s => s.Contains(place.Item2, StringComparison.Ordinal)))
            .Select(p => p.Item1);
    }

    /// <summary>Lets the monkey loose; a broken rule fails with the seed and a shortened list of acts that shows it.</summary>
    const int LongestToShorten = 3000,
        TailShown = 60;

    void Loose(Save save, int seed, int acts, int? startIn = null)
    {
        using var monkey = new Monkey(save, startIn);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var fault = monkey.Run(seed, acts);
        output.WriteLine(
            $"{save} save, seed {seed}: {monkey.Played.Count} acts in {clock.Elapsed.TotalSeconds:0} s, {fault ?? "no fault"}"
        );
        output.WriteLine(string.Join('\n', monkey.Seen));
        output.WriteLine("Never seen: " + string.Join(", ", NeverSeen(monkey.Seen)));
        if (fault is null)
            return;
        var picture = Path.Join(Path.GetTempPath(), $"monkey-{save}-{seed}.png");
        monkey.Shoot(picture);
        var all = monkey.Played.ToList();
        var found = $"{save} save, seed {seed}, after {all.Count} acts: {fault}\nThe screen: {picture}\n";
        // A long run's replays would take hours: it keeps its last acts beside the picture, and the seed plays it again.
        if (all.Count > LongestToShorten)
        {
            var script = Path.ChangeExtension(picture, ".txt");
            File.WriteAllText(script, found + string.Join('\n', all));
            Assert.Fail(
                found + $"Every act is in {script}; the last {TailShown}:\n{string.Join('\n', all[^TailShown..])}"
            );
        }
        var shortest = monkey.Shorten(all, fault);
        Assert.Fail(found + $"Shortened to {shortest.Count} acts:\n{string.Join('\n', shortest)}");
    }
}
