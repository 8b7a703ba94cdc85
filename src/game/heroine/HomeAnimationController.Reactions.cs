/*
 * Plays her answer to each event as an animation index with sounds, and where needed hides or
 * shows the heart. Nearly all methods go through React, which starts the idle count afresh unless
 * told to keep it, so the idles that follow begin with plain ones. Touches on stomach, legs and
 * arms alternate between two answers by a counter for each part. Some methods also change shared
 * state: petting and eating advance the tutorial flags that TutorialIdle reads, and petting,
 * listening and clothes set blocks.
 */
namespace Zulidance.Game;

// Her answers to what happens to her: touches, food, water, sleep, clothes and talk.
public sealed partial class HomeAnimationController
{
    public void HitStomach()
    {
        Sound(137);
        // At 0 the counter gives index 38, at 1 index 39, and each touch flips it.
        if (Alternate(ref hitStomach_counter) == 0)
        {
            React(38);
            ThirdDraw(0.1f, 53, 54, 55);
        }
        else
        {
            React(39);
            Sound(149);
            var r = Engine.Random.Next(100);
            // Five equal shares of 20 in 100, written out here: r = 45, for instance, gives sound
            // 58, with a delay of 1.
            Sound(
                r < 20 ? 56
                    : r < 40 ? 57
                    : r < 60 ? 58
                    : r < 80 ? 59
                    : 60,
                1
            );
        }
        ShowHeart(false);
    }

    public void HitHead()
    {
        React(37);
        Sound(136);
        QuarterDraw(0, 49, 50, 51, 52);
        ShowHeart(false);
    }

    public void TouchLeftLeg() => TouchLeg(ref touchLeftLeg_counter, 40, 41);

    /// <summary>
    /// The first index belongs to counter 0, so this leg opens with 43 where the left one opens
    /// with 40. Separate counters keep touches on one leg from flipping the other.
    /// </summary>
    public void TouchRightLeg() => TouchLeg(ref touchRightLeg_counter, 43, 42);

    public void TouchLeftArm() => TouchArm(ref touchLeftArm_counter, 45);

    public void TouchRightArm() => TouchArm(ref touchRightArm_counter, 46);

    /// <summary>
    /// Also the second answer of either arm, through TouchArm, which then hides the heart itself.
    /// </summary>
    public void TouchArmsExtended()
    {
        React(44);
        QuarterDraw(0.5f, 45, 46, 47, 48);
    }

    public void TouchTail()
    {
        React(53);
        HalfDraw(0, 82, 83);
        ShowHeart(false);
    }

    /// <summary>
    /// Raises a block on listening that EndedPetting lowers, so the two calls must come as a pair.
    /// The idle counters are kept, as petting is not over yet.
    /// </summary>
    public void StartedPetting()
    {
        React(35, keepCounters: true);
        blockListeningWhilePetting = true;
        Log.Info($"Music = {PlayerPrefs.GetInt("MusicOn", 1)}, AudioSource: {Engine.Audio.MasterVolume}");
        Sound(140);
    }

    public void EndedPetting()
    {
        React(36);
        blockListeningWhilePetting = false;
        ThirdDraw(1, 61, 62, 63);
        // Both flags must change: TutorialIdle tests sad before hungry, so with sad still set she
        // would stay on index 11 and never reach 8.
        if (Tutorial)
        {
            Constants.sad_tutorial = false;
            Constants.hungry_tutorial = true;
        }
        ShowHeart(true, 3.5f);
    }

    public void EatingFood()
    {
        React(23);
        Sound(128);
        Sound(129, 0.1f);
        Sound(130, 2.9f);
        // The same hand-over one step on: hungry is tested before dirty and has to be cleared for
        // the dirty step to show.
        if (Tutorial)
        {
            Constants.hungry_tutorial = false;
            Constants.dirty_tutorial = true;
        }
    }

    public void CantEatFood()
    {
        React(24);
        ThirdDraw(1.3f, 12, 13, 14);
    }

    public void StartedPuttingSoap()
    {
        React(26, keepCounters: true);
        ThirdDraw(0.2f, 70, 71, 72);
    }

    public void StartedShowering()
    {
        React(27, keepCounters: true);
        ThirdDraw(0.2f, 70, 71, 72);
    }

    public void EndedShowering()
    {
        React(28, keepCounters: true);
        Sound(123, 0.5f);
        ThirdDraw(1.3f, 9, 10, 11);
    }

    /// <summary>
    /// Cancels timed calls as well as the pending return, so that nothing scheduled earlier goes
    /// off once the lights are out.
    /// </summary>
    public void WhenLightsTurnOff()
    {
        CancelTimedCalls();
        React(19);
        HalfDraw(0, 87, 88);
    }

    public void FinishedSleeping()
    {
        React(21);
        HalfDraw(0, 89, 90);
    }

    /// <summary>
    /// The same pair of indexes that MoodIdle plays in room 3, but started directly, without
    /// cancelling timed calls.
    /// </summary>
    public void IdleBedroom() => React(Constants.sleepy_ballerina ? 18 : 22);

    public void NotSleepyAnimation()
    {
        React(63);
        Sound(143);
    }

    public void LevelUpAnimation()
    {
        React(51);
        Sound(91, 0.2f);
        Sound(93);
    }

    public void LookAtVideoPresent()
    {
        React(52);
        ThirdDraw(0, 64, 65, 66);
    }

    public void RoomUpgradedAnimation()
    {
        React(47);
        ThirdDraw(0, 67, 68, 69);
    }

    public void ClothesChanged_Global()
    {
        // In other rooms the call does nothing at all: no animation, and the idle counters stay as
        // they are.
        if (Constants.currentRoom is 0 or 2)
            React(48);
    }

    public void PlayTalikngAnimation()
    {
        CancelWait();
        PlayAnimation(Engine.Random.Next(100) < 50 ? 55 : 56);
        ResetIdleCounters();
    }

    /// <summary>
    /// The listening picture is optional: if it is null, the assignment is skipped and only the
    /// animation plays.
    /// </summary>
    public void PlayListeningAnimation()
    {
        React(Listening);
        listeningObject?.Shown = true;
    }

    /// <summary>
    /// Starts no animation of its own. Since the pending return to idle is cancelled too, the
    /// caller decides what she does next.
    /// </summary>
    public void TurnOffListening()
    {
        CancelWait();
        listeningObject?.Shown = false;
    }

    public void BlockListeningForSound()
    {
        ResetIdleCounters();
        blockListening = true;
    }

    public void TurnOnListening(string from, bool flag) { }

    /// <summary>A new piece of clothing: ignored while the last one's reaction still runs, for 3 s.</summary>
    public void ChangeClothes(string element)
    {
        // Both conditions must hold. A change at 10 s blocks until 13 s: one at 12.9 s is ignored,
        // one at exactly 13 s goes through. Clearing the flag ends the block early.
        if (blockChangingDressAnimation && Engine.Time.Now < dressBlockEnds)
            return;
        blockChangingDressAnimation = true;
        // Kept as a moment rather than a timed call, which an idle would cancel and leave the block on for good.
        dressBlockEnds = Engine.Time.Now + 3;
        // The block is already set at this point, so an element with no case here plays nothing
        // yet still starts the 3 s.
        switch (element)
        {
            case "Dress":
                var first = Engine.Random.Next(100) < 50;
                React(first ? 31 : 30);
                QuarterDraw(0, 15, 16, 17, 18);
                break;
            case "Gloves" or "Shoes" or "Eyes":
                React(
                    element == "Gloves" ? 32
                    : element == "Shoes" ? 33
                    : 34
                );
                HalfDraw(0, 19, 20);
                break;
        }
    }

    /// <summary>The shape of a reaction: counters reset, the pending return cancelled, the index played.</summary>
    void React(int index, bool keepCounters = false)
    {
        // Petting, soap and showering pass keepCounters, so the run of idles goes on from where it
        // was instead of starting over.
        if (!keepCounters)
            ResetIdleCounters();
        CancelWait();
        PlayAnimation(index);
    }

    void TouchLeg(ref int counter, int first, int second)
    {
        React(Alternate(ref counter) == 0 ? first : second);
        var r = Engine.Random.Next(100);
        // Four equal shares that pair a sound with its own delay: r = 60 gives sound 80 after 0.5,
        // while only sound 79 waits 0.7.
        var (sound, delay) =
            r < 25 ? (78, 0.5f)
            : r < 50 ? (79, 0.7f)
            : r < 75 ? (80, 0.5f)
            : (81, 0.5f);
        Sound(sound, delay);
        ShowHeart(false);
    }

    /// <summary>
    /// Counter 0 plays this arm's own index; counter 1 plays the answer with both arms, which is
    /// the same for left and right.
    /// </summary>
    void TouchArm(ref int counter, int index)
    {
        if (Alternate(ref counter) == 0)
        {
            React(index);
            QuarterDraw(0.8f, 74, 75, 76, 77);
        }
        else
            TouchArmsExtended();
        ShowHeart(false);
    }

    /// <summary>Reads a two-way counter and flips it.</summary>
    static int Alternate(ref int counter)
    {
        var was = counter;
        // Works only for 0 and 1, which swap. Any other start breaks the pair: 2 would become -1,
        // and callers would never see 0 again.
        counter = 1 - counter;
        return was;
    }
}
