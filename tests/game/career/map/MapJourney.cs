/*
 * Plays one script against the running game, from launch to quit, and then checks the answers it
 * gave. The script goes to the hospital by its lamp, drags the street on to the academy, tries the
 * door and asks to quit with the back key.
 */
namespace Zulidance.Tests;

public sealed class MapJourney : Journey
{
    [Fact]
    public void A_returning_player_strolls_down_the_street()
    {
        var answers = Play(
            Scripts.Returning
                + """

                launch
                until scene 4
                until target HomeSnapButton
                tap HospitalSnapButton
                wait 2
                state
                press 1000,1100
                move 100,1100 0.4
                release
                wait 2
                state
                tap BalletAcademy
                wait 3
                state
                tap DialogCloseButton
                wait 1
                key Escape
                wait 1
                state
                tap NoButton
                quit
                prefs
                """
        );
        // The four state lines and the closing prefs line give one answer each, in script order.
        // Another such line in the script shifts these indexes.
        var (atHospital, afterDrag, afterTap, asked, stored) = (
            answers[0],
            answers[1],
            answers[2],
            answers[3],
            answers[4]
        );
        // The targets in reach tell where the street stands: the drag to the left brings the
        // academy in and moves the hospital out.
        Assert.Contains("Hospital", atHospital.TargetNames());
        Assert.Contains("BalletAcademy", afterDrag.TargetNames());
        Assert.DoesNotContain("Hospital", afterDrag.TargetNames());
        // Her care is not done: the academy's checklist opens, and the player stays on the street.
        Assert.Equal(4, (int)afterTap["scene"]!);
        Assert.Equal(DialogSlot.TreningConditions, (int)afterTap["dialog"]!);
        Assert.Equal(DialogSlot.QuitGame, (int)asked["dialog"]!);
        Assert.Equal(2, stored.Pref<int>("SessionNova"));
    }
}
