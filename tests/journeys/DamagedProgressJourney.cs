/*
 * Damages the stored progress between two runs and checks what the next launch says and what it
 * saves. Each test begins with StoreProgress, which leaves a main file and a spare copy in
 * DataFolder; the test then spoils one or both and plays again on the same folder.
 */
namespace Zulidance.Tests;

/// <summary>What a player meets when her saved progress was damaged, lost or can't be written.</summary>
public sealed class DamagedProgressJourney : Journey
{
    string Main => Path.Join(DataFolder, PreferenceStore.FileName);

    string Spare => Path.Join(DataFolder, PreferenceStore.SpareName);

    /// <summary>
    /// Quits after reaching scene 4 so that both files are on disk; the tests count on 2500 coins
    /// in them.
    /// </summary>
    void StoreProgress() => Play(Scripts.Returning + "; launch; until scene 4; quit");

    [Fact]
    public void A_flipped_digit_is_found_the_copy_is_loaded_and_she_is_told_once_kindly()
    {
        StoreProgress();
        // 2100 reads as well as 2500 does, so the damage can't show up as a parsing error.
        File.WriteAllText(Main, File.ReadAllText(Main).Replace("\"Coins\": 2500", "\"Coins\": 2100"));

        var answers = Play("launch; wait 1; state; tap OkButton; wait 1; state; quit; prefs");
        Assert.Contains(answers[0].Labels(), text => text.Contains("last good copy"));
        Assert.DoesNotContain(answers[1].Labels(), text => text.Contains("last good copy"));
        Assert.Equal(2500, answers[2].Pref<int>("Coins"));

        // By now the progress has been stored afresh, so another launch has nothing to report.
        var again = Play("launch; wait 1; state; quit");
        Assert.DoesNotContain(again[0].Labels(), text => text.Contains("last good copy"));
    }

    [Fact]
    public void With_both_copies_zero_filled_she_is_told_before_the_age_question_in_the_desktops_language()
    {
        StoreProgress();
        foreach (var file in (string[])[Main, Spare])
            File.WriteAllBytes(file, new byte[File.ReadAllBytes(file).Length]);

        var answers = Play("launch; wait 1; state; tap OkButton; wait 1; state; quit", locale: "de-DE");
        Assert.Contains(answers[0].Labels(), text => text.Contains("fängt Zuli ganz von vorn an"));
        Assert.Contains("AgeConfirmButton", answers[1].TargetNames());
        // The age question must wait until the message has been answered with OkButton.
        Assert.DoesNotContain("AgeConfirmButton", answers[0].TargetNames());
    }

    [Fact]
    public void A_main_file_that_cannot_be_written_keeps_the_session_in_its_copy_and_says_so()
    {
        StoreProgress();
        File.Delete(Main);
        // A folder in the main file's place makes reading and writing a file of that name fail.
        Directory.CreateDirectory(Main);

        // The first write of the session fails when she goes to the background.
        var answers = Play("launch; until scene 4; wait 1; state; tap OkButton; minimise 5; wait 1; state; quit");
        // The labels of both states are pooled, so it doesn't matter which of them shows which
        // message.
        var told = answers.SelectMany(answer => answer.Labels()).ToList();
        Assert.Contains(told, text => text.Contains("can't save your game"));
        Assert.Contains(told, text => text.Contains("last good copy"));
        Assert.Contains("\"Coins\": 2500", File.ReadAllText(Spare));
    }
}
