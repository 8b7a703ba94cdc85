/*
 * Chooses her resting animation from the flags in Constants and from counters of how many plain
 * idles have already run. PlayIdle is the general entry: it cancels timed calls, then hands over
 * to TutorialIdle or MoodIdle. PlayIdle_SceneSwitch is a separate entry with its own order of
 * checks and mostly its own indexes. All of them are if-chains where the first true test wins, so
 * the order of the branches is the priority. Animations go out through Play, and the specials add
 * their sounds after it.
 */
namespace Zulidance.Game;

// Which idle comes next: the strongest need wins, and every third idle of one mood is a special one.
public sealed partial class HomeAnimationController
{
    public void PlayIdle(string from)
    {
        // Calls scheduled by the previous animation must not go off during the new idle. The
        // caller's label in from serves the log only and does not affect the choice.
        CancelTimedCalls();
        Log.Info($"<color=blue>Calling Idle from ===>> {from}</color>");
        if (Tutorial)
            TutorialIdle();
        else
            MoodIdle();
    }

    /// <summary>
    /// Picks by one pass through the flags, with no specials and no random draw. It still raises
    /// the mood's counter, so it counts as one plain idle: starting from 0, PlayIdle then gives one
    /// more plain idle before the special.
    /// </summary>
    public void PlayIdle_SceneSwitch()
    {
        // This tutorial step leaves early, with the heart and the counters untouched.
        if (Tutorial && Constants.dirty_tutorial)
        {
            Play(58);
            return;
        }
        ShowHeart(false);
        if (Constants.currentRoom == 3 && !Constants.sleeping)
        {
            if (Constants.sleepy_ballerina)
            {
                Play(18);
                numberIdleSleepy++;
            }
            else
                Play(22);
        }
        else if (Constants.sleeping)
        {
            Play(20);
            Sound(73);
        }
        else if (Constants.hungry_ballerina)
        {
            Play(60);
            numberIdleHungry++;
        }
        else if (Constants.hurt_ballerina)
        {
            Play(62);
            numberIdleHurt++;
        }
        else if (Constants.bored_ballerina)
        {
            Play(61);
            numberIdleBored++;
        }
        else
        {
            Play(58);
            numberIdleStandard++;
        }
    }

    /// <summary>
    /// The flags are steps of the tutorial, tested in order, so an earlier flag still set hides the
    /// later ones. EndedPetting and EatingFood move the first steps on. With no flag set, nothing
    /// is played and only the log is written.
    /// </summary>
    void TutorialIdle()
    {
        if (Constants.sleeping)
        {
            Play(20);
            Sound(73);
        }
        else if (Constants.sad_tutorial)
            Play(11);
        else if (Constants.hungry_tutorial)
            Play(8);
        else if (Constants.dirty_tutorial)
        {
            // The bathtub outranks the count. Outside it, numberIdleStandard goes 0, 1, 2 over two
            // plain idles, and at 2 the special plays.
            if (Constants.bathtub_ballerina)
                Play(15);
            else if (numberIdleStandard == 2)
                DirtySpecial();
            else
            {
                Play(0);
                numberIdleStandard++;
            }
        }
        else if (Constants.sleepy_tutorial)
            Play(Constants.inBedRoom ? (Constants.sleepy_ballerina ? 18 : 22) : 5);
        else
            Log.Info("Finish tutorial!");
    }

    void MoodIdle()
    {
        // Read ahead of the chain because dirt matters twice: it has its own low branch, and it
        // can also take over the special of a hungry, sleepy or bored idle.
        var dirty = Constants.dirty_ballerina;
        if (Constants.sleeping)
        {
            ResetIdleCounters();
            Play(20);
            Sound(73);
        }
        else if (Constants.dressUp_ballerina)
        {
            ResetIdleCounters();
            Play(54);
        }
        else if (Constants.currentRoom == 3)
        {
            ResetIdleCounters();
            Play(Constants.sleepy_ballerina ? 18 : 22);
        }
        else if (Constants.bathtub_ballerina)
        {
            ResetIdleCounters();
            Play(15);
            numberIdleBathtub++;
        }
        else if (Constants.hungry_ballerina)
            Needy(ref numberIdleHungry, 8, dirty, HungrySpecialA, HungrySpecialB);
        else if (Constants.sleepy_ballerina)
            Needy(ref numberIdleSleepy, 5, dirty, SleepySpecialA, SleepySpecialB);
        else if (Constants.hurt_ballerina)
        {
            // Other moods clear the standard count, so that once the need is met the standard
            // idles begin again with their plain ones.
            numberIdleStandard = 0;
            if (numberIdleHurt == 2)
            {
                numberIdleHurt = 0;
                Play(14);
                QuarterDraw(0, 35, 36, 37, 38);
            }
            else
            {
                Play(13);
                numberIdleHurt++;
            }
        }
        else if (Constants.bored_ballerina)
        {
            numberIdleStandard = 0;
            if (numberIdleBored == 2)
            {
                // Next(100) gives 0 to 99, so <= 50 lets the dirty special in 51 times in 100.
                // Either way the count is cleared below.
                if (dirty && Engine.Random.Next(100) <= 50)
                    DirtySpecial();
                else
                {
                    Play(12);
                    ThirdDraw(1, 25, 26, 27);
                }
                numberIdleBored = 0;
            }
            else
            {
                Play(11);
                numberIdleBored++;
            }
        }
        else if (dirty)
        {
            numberIdleStandard = 0;
            if (numberIdleDirty == 2)
            {
                numberIdleDirty = 0;
                DirtySpecial();
            }
            else
            {
                Play(0);
                numberIdleDirty++;
            }
        }
        else if (Constants.currentRoom == 1)
        {
            ResetIdleCounters();
            Play(0);
        }
        else if (numberIdleStandard != 2)
        {
            Play(0);
            numberIdleStandard++;
            Log.Info("<color=blue>Play Medium one frame animation!</color>");
        }
        else
        {
            numberIdleStandard = 0;
            // The upper bound is exclusive: one of the indexes 1 to 4.
            Play(Engine.Random.Next(1, 5));
        }
    }

    /// <summary>The hungry and sleepy rule: two plain idles, then a special, which may be the dirty one.</summary>
    void Needy(ref int counter, int idle, bool dirty, Action specialA, Action specialB)
    {
        // The counter comes by reference, so hunger and sleepiness each keep their own cycle: 0
        // and 1 play the plain idle, 2 plays a special and returns to 0.
        numberIdleStandard = 0;
        if (counter != 2)
        {
            Play(idle);
            counter++;
            return;
        }
        var r = Engine.Random.Next(100);
        counter = 0;
        // When dirty, r of 0 to 29 gives A, 30 to 49 gives B and 50 to 99 the dirty special: 30,
        // 20 and 50 in 100. When clean, A needs 51 to 99, so 49 against 51 for B.
        if (dirty)
            (
                r < 30 ? specialA
                : r >= 50 ? DirtySpecial
                : specialB
            )();
        else
            (r > 50 ? specialA : specialB)();
    }

    void HungrySpecialA()
    {
        Play(9);
        Sound(132, 1);
        QuarterDraw(1.1f, 28, 29, 30, 31);
    }

    void HungrySpecialB()
    {
        Play(10);
        Sound(131, 1);
        ThirdDraw(1, 32, 33, 34);
    }

    void SleepySpecialA()
    {
        Play(6);
        ThirdDraw(0, 39, 40, 41);
    }

    void SleepySpecialB()
    {
        Play(7);
        ThirdDraw(2.5f, 42, 43, 44);
    }

    /// <summary>
    /// Shared by the tutorial, the needy moods, boredom and plain dirt. It touches no counter, so
    /// clearing the count is up to the branch that calls it.
    /// </summary>
    void DirtySpecial()
    {
        Play(25);
        QuarterDraw(1, 21, 22, 23, 24);
    }

    /// <summary>Every branch that plays cancels the pending return to idle first.</summary>
    void Play(int index)
    {
        // Unlike React, this leaves the idle counters alone: the branches rely on them lasting
        // from one idle to the next.
        CancelWait();
        PlayAnimation(index);
    }
}
