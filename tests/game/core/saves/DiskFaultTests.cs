using Xunit.Abstractions;

namespace Zulidance.Tests;

/// <summary>
/// A disk that fails at some step of a flush, a save or a restore, and stays failed until the game has gone:
/// the next start finds wholly the old state or wholly the new, never a mixture and never a damaged file.
/// </summary>
public sealed class DiskFaultTests(ITestOutputHelper output) : SaveGameTest
{
    [Theory]
    [InlineData("flush")]
    [InlineData("save")]
    [InlineData("restore")]
    public void A_disk_that_fails_at_any_step_leaves_wholly_the_old_state_or_the_new(string operation)
    {
        var steps = new List<string>();
        var outcomes = new List<string>();
        for (var failAt = -1; failAt < steps.Count; failAt++)
        {
            var (old, fresh) = Prepare(operation);
            var step = 0;
            Engine.Files.BeforeStep = name =>
            {
                if (failAt < 0)
                    steps.Add(name);
                else if (step++ >= failAt)
                    throw new IOException("the disk is gone: " + name);
            };
            Perform(operation);
            // The game goes with the disk still failing, so that its last flush cannot mend anything.
            Restart();
            var now = State(operation);
            Assert.True(
                now == old || now == fresh,
                $"failing at step {failAt} ({steps.ElementAtOrDefault(failAt)}) left {now}, neither {old} nor {fresh}"
            );
            if (failAt >= 0)
                outcomes.Add(now == fresh ? "new" : "old");
            Launch();
        }
        output.WriteLine(
            $"{operation}: {steps.Count} steps ({string.Join(", ", steps)}); failing at each left {string.Join(" ", outcomes)}"
        );
        Assert.NotEmpty(steps);
    }

    /// <summary>Sets up the old state, and tells how the old and the new state read.</summary>
    (string Old, string New) Prepare(string operation)
    {
        PlayerPrefs.DeleteKey("NewOnly");
        Progress(1);
        PlayerPrefs.SetString("OldOnly", "old");
        if (operation == "save")
            SaveLoadControll.control.SaveGame(3);
        if (operation == "restore")
        {
            Progress(2);
            PlayerPrefs.DeleteKey("OldOnly");
            SaveLoadControll.control.SaveGame(2);
            Progress(1);
            PlayerPrefs.SetString("OldOnly", "old");
        }
        Restart();
        Launch();
        var old = State(operation);
        var fresh = operation switch
        {
            "flush" => Describe(
                new()
                {
                    ["Coins"] = 2,
                    [LevelController.LevelKey] = 3,
                    ["Hunger"] = 55.5f,
                    ["Language"] = "Engleski",
                    ["NewOnly"] = "new",
                }
            ),
            "save" => "slot 3 holds 2 coins",
            _ => Describe(Contents(SaveLoadControll.ReadSlot(2)!)),
        };
        return (old, fresh);
    }

    void Perform(string operation)
    {
        switch (operation)
        {
            case "flush":
                Progress(2);
                PlayerPrefs.DeleteKey("OldOnly");
                PlayerPrefs.SetString("NewOnly", "new");
                Engine.Prefs.FlushAndWait();
                break;
            case "save":
                Progress(2);
                SaveLoadControll.control.SaveGame(3);
                break;
            default:
                SaveLoadControll.control.LoadGame(2);
                Game.Wait(1.5);
                break;
        }
    }

    string State(string operation) =>
        operation == "save"
            ? SaveLoadControll.ReadSlot(3) is { } slot
                ? $"slot 3 holds {slot.brojKoina} coins"
                : "slot 3 is unreadable"
            : Describe(Stored());

    /// <summary>
    /// The keys that this test writes, one changed, one deleted and one added by each operation. The game stores
    /// others as it starts and quits; they are in the same file, so they are kept or lost with these.
    /// </summary>
    static readonly string[] Watched = ["Coins", LevelController.LevelKey, "Hunger", "Language", "OldOnly", "NewOnly"];

    static string Describe(Dictionary<string, object> values) =>
        string.Join(
            ", ",
            values
                .Where(entry => Watched.Contains(entry.Key))
                .OrderBy(entry => entry.Key)
                .Select(entry => $"{entry.Key}={entry.Value}")
        );
}
