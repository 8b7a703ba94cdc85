/*
 * Checks that loading a save slot brings back the saved game, both at once and after a restart.
 * The test saves, changes the music and the name, loads the slot and collects the stored values at
 * three moments. It then plays a second game, ReferenceRun, whose store is filled from the save
 * file, through the same moments. Values brings both sides to the same types, and SaveGameTest
 * compares them pair by pair.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zulidance.Tests;

public sealed class SaveSlotsJourney : Journey
{
    const string ToTheSlots = "tap SettingsButton; wait 1; tap SaveSlotsButton; wait 1";

    [Fact]
    public void A_returning_player_saves_into_a_slot_changes_her_mind_and_loads_it_back_for_good()
    {
        // An unset or empty variable gives null, and Shot then returns an empty step, so the run
        // takes no pictures.
        var shots = Environment.GetEnvironmentVariable("ZULIDANCE_SHOTS") is { Length: > 0 } folder ? folder : null;
        string Shot(string name) => shots is null ? "" : $"shot {Path.Join(shots, $"journey-{name}.png")}";

        // The order carries the test: save, change, then load. The "prefs" after the changes
        // proves that there was something to undo. The second argument is the clock the game
        // starts with, and it also decides the date shown on the slot.
        var answers = Play(
            $"""
            {Scripts.Returning}; launch; until scene 4; wait 2
            {ToTheSlots}; tap SaveProgressTab; wait 0.5; tap SaveSlot2; wait 1; state; {Shot("saved")}
            tap OkButton; wait 0.5; state; {Shot("slot-shown")}
            tap BackFromSaveLoad; wait 1; tap SoundButton; tap EditButton; type Pirouette; tap DialogCloseButton
            wait 1; prefs
            {ToTheSlots}; tap LoadSlot2; wait 1; state; {Shot("load-asks")}
            tap YesButton; until scene 14 2; until scene 4; wait 2; state; prefs; quit; prefs
            """,
            "2026-03-03T12:00:00+00:00"
        );
        var (saved, shown, overwritten, asked, restored, restoredAtMap, restoredAfterQuit) = (
            answers[0],
            answers[1],
            answers[2],
            answers[3],
            answers[4],
            answers[5],
            answers[6]
        );
        Assert.Equal(42, (int?)saved["dialog"]);
        Assert.Contains("2500", shown.Labels());
        Assert.Contains("March 3, 2026", shown.Labels());
        Assert.Equal(2, overwritten.Pref<int>("MusicOn"));
        // Only the end of the name is checked, so it doesn't matter whether typing replaces the
        // old name or adds to it.
        Assert.EndsWith("Pirouette", overwritten.Pref<string>("AvatarName"));
        Assert.Equal(40, (int?)asked["dialog"]);
        // A missing dialog casts to null, so this expects the map with nothing open over it.
        Assert.Equal((4, null), ((int?)restored["scene"], (int?)restored["dialog"]));

        // A restart, a few minutes on, goes on from the save too.
        const string Later = "2026-03-03T12:05:00+00:00";
        // The script sets no player up, so the game starts from what the restored one left behind.
        var afterRestart = Play("launch; until scene 4; wait 2; quit; prefs", Later)[0];

        // The file is read after the load and the restart. It must still hold the values from
        // before the changes: MusicOn 1, not 2, and the name Zuli.
        var save = SaveRecordReader.Read(File.ReadAllBytes(Path.Join(DataFolder, "playerInfo2.dat")))!;
        var contents = SaveGameTest.Contents(save);
        Assert.Equal(1, contents["MusicOn"]);
        Assert.Equal("Zuli", contents["AvatarName"]);

        // The reference: a player whose store is exactly the save, starting when the restored game started again
        // (as the needs noted it), and restarting as she did.
        var startedAgain = long.Parse(restoredAtMap.Pref<string>("NotificationEntryTime")) & ((1L << 62) - 1);
        // The mask clears the two top bits of the stored number and keeps the lower 62 as ticks,
        // read here at offset zero. The reference starts one second before that moment.
        using var reference = new ReferenceRun(
            contents,
            new DateTimeOffset(startedAgain, TimeSpan.Zero).AddSeconds(-1)
        );
        var (referenceAtMap, referenceAfterQuit) = reference.Go($"launch; until scene 4; wait 2; prefs; quit; prefs");
        // This second call keeps the store of the first and uses the same later clock as the real
        // game. The script gives one answer, so Item1 is all there is to read.
        var referenceAfterRestart = reference.Go("launch; until scene 4; wait 2; quit; prefs", Later).Item1;

        // The changed values go into the comparison as well, next to the save's contents and the
        // two stores.
        var old = Values(overwritten, contents);
        foreach (
            var (mine, theirs) in new[]
            {
                (restoredAtMap, referenceAtMap),
                (restoredAfterQuit, referenceAfterQuit),
                (afterRestart, referenceAfterRestart),
            }
        )
            SaveGameTest.AssertHoldsAsTheReference(contents, old, Values(mine, contents), Values(theirs, contents));
    }

    /// <summary>The stored values of an answer of "prefs", but the registry's own, typed as the save types them.</summary>
    static Dictionary<string, object> Values(JsonNode answer, Dictionary<string, object> typedAs) =>
        answer["prefs"]!
            .AsObject()
            .Where(entry => !entry.Key.StartsWith("LISTA"))
            .ToDictionary(
                entry => entry.Key,
                entry =>
                    entry.Value!.GetValueKind() == JsonValueKind.String ? entry.Value.GetValue<string>()
                    : typedAs.GetValueOrDefault(entry.Key) is float || !entry.Value.ToJsonString().All(IsWhole)
                        ? entry.Value.GetValue<float>()
                    : (object)entry.Value.GetValue<int>()
            );

    /// <summary>
    /// Values calls this for each character of a number's JSON text: "-12" is whole and becomes an
    /// int, while "1.5" becomes a float. A whole number such as 70 still becomes a float if the
    /// save holds a float under that key.
    /// </summary>
    static bool IsWhole(char c) => char.IsAsciiDigit(c) || c == '-';

    /// <summary>Another data folder, whose first run starts from a store that is exactly a save.</summary>
    sealed class ReferenceRun(Dictionary<string, object> store, DateTimeOffset start) : Journey
    {
        /// <summary>
        /// False until the first Go, which alone writes the store; later calls go on from what the
        /// game has kept.
        /// </summary>
        bool started;

        public (JsonNode, JsonNode) Go(string script, string? now = null)
        {
            // Each entry becomes one "set" step, for example "set MusicOn int 1". Floats are
            // written with the invariant culture, so that the decimal sign is a point on every
            // machine.
            var setUp = started
                ? ""
                : string.Join(
                    "; ",
                    store.Select(entry =>
                        entry.Value switch
                        {
                            int number => $"set {entry.Key} int {number}",
                            float number =>
                                $"set {entry.Key} float {number.ToString("R", CultureInfo.InvariantCulture)}",
                            _ => $"set {entry.Key} text {entry.Value}",
                        }
                    )
                ) + "; ";
            started = true;
            var answers = Play(setUp + script, now ?? start.ToString("o", CultureInfo.InvariantCulture));
            // With a single answer, both halves of the pair are that answer; with none, the index
            // throws.
            return (answers[0], answers.ElementAtOrDefault(1) ?? answers[0]);
        }
    }
}
