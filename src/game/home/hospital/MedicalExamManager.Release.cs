/*
 * Handles what follows when a tool is let go, and the storing of her injuries. Release picks the
 * tool's branch, which checks where it landed, updates the counters and flags, and flies it back
 * through Return. PlayNextIdleAnimation then chooses her next reaction, or runs the ending once
 * the exam is finished, and ShowTutorial schedules the next hint. Counters and flags must change
 * before those two run, since both decide from them. Saving and the video cure both end in Store,
 * which writes what Constants holds.
 */
namespace Zulidance.Game;

// Letting a tool go: what it does where it lands, its way back to the tray, and what she does next.
public sealed partial class MedicalExamManager
{
    /// <summary>Where the ice pack settles on her legs, beside the middle of her knees.</summary>
    static readonly Vector2 IcePackSeat = new(0, 60);

    const float VitaminTilt = -125;

    void Release()
    {
        // Read once before Selected is cleared, because the branches still need to know the tool.
        // With nothing held, no branch matches and only the hint is scheduled.
        var tool = Held;
        tool?.Selected = false;
        if (tool == icePack)
            ReleaseIcePack();
        else if (tool == spray)
        {
            SendBack(spray);
            spray.Node.Child("Mist").Shown = false;
            Hub.Sound.StopOneSound(Sounds.SprayHiss);
            PlayNextIdleAnimation();
        }
        else if (tool == stick)
        {
            SendBack(stick);
            PlayNextIdleAnimation();
        }
        else if (tool == vitamine)
            ReleaseVitamins();
        else if (tool == xRay)
        {
            SendBack(xRay);
            Hub.Sound.StopOneSound(Sounds.XRayHum);
        }
        else if (tool == bandage)
        {
            // Has to come before the flight, while the roll is still where it was dropped, and
            // before the idle, so that wrapping the last bone can finish the exam.
            Wrap();
            SendBack(bandage);
            PlayNextIdleAnimation();
        }
        ShowTutorial();
    }

    void ReleaseIcePack()
    {
        var knees = (Middle(legs[0]) + Middle(legs[1])) / 2;
        var offset = icePack.Node.ScreenPosition - knees;
        // The reach is a box, tested on each axis by itself, and its edge still counts. A miss
        // only sends the pack home; the legs go on aching.
        if (Math.Abs(offset.X) > LegsReach.X || Math.Abs(offset.Y) > LegsReach.Y)
        {
            SendBack(icePack, arrived: () => icePack.Node.Children[1].Shown = true);
            return;
        }
        icePack.Node.ScreenPosition = knees + IcePackSeat;
        Hub.Sound.PlaySound(Sounds.IcePackOn);
        Constants.pulsatingLegs = false;
        foreach (var leg in legs)
            leg.Shown = false;
        // The pack stays on her legs for 2 seconds and flies for 0.3; only then does the relief
        // clip start, and her idle waits for its full length.
        SendBack(
            icePack,
            delay: 2,
            arrived: () =>
            {
                icePack.Node.Children[1].Shown = true;
                hospital.SetRightAnimation(3);
                After(hospital.ReturnCurrentAnimLength(3), PlayNextIdleAnimation);
            }
        );
    }

    void ReleaseVitamins()
    {
        if (Vector2.Distance(vitamine.Node.ScreenPosition, mouth.ScreenPosition) > MouthReach)
        {
            SendBack(vitamine);
            return;
        }
        // The delay of 1 second holds the jar in place for the two half-second turns of Tilt.
        SendBack(vitamine, delay: 1);
        Run(Tilt());
        Constants.vitaminesTaken = true;
        Hub.Sound.PlaySound(Sounds.VitaminsTaken);
        After(1, () => Hub.Sound.PlaySound(Sounds.Yummy));
        hospital.SetRightAnimation(5);
        After(hospital.ReturnCurrentAnimLength(5), PlayNextIdleAnimation);
    }

    /// <summary>The bandage wraps the first found bone under it that is still unwrapped.</summary>
    void Wrap()
    {
        foreach (var site in Sites)
        {
            // The first site within reach ends the search, even if it has nothing to wrap; later
            // sites are tried only when this one is too far away.
            if (!Near(bandage, bandages[site.Bandage], BandageReach))
                continue;
            if (!bandages[site.Bandage].Shown && brokenBones[site.Bone].Shown)
            {
                bandages[site.Bandage].Shown = true;
                brokenBoneSpots[site.Spot].Shown = false;
                brokenBonesCounter--;
                Hub.Sound.PlaySound(Sounds.Bandaged);
            }
            return;
        }
    }

    /// <summary>The jar tips up to her mouth and back.</summary>
    IEnumerable<Wait> Tilt()
    {
        var node = vitamine.Node;
        var start = node.Rotation;
        // Each step covers a tenth of the angle still left: from 0 it goes to -12.5, then to
        // -23.75. The turn therefore slows as it nears the tilt.
        yield return Wait.Over(0.5f, _ => node.Rotation = float.Lerp(node.Rotation, VitaminTilt, 0.1f));
        yield return Wait.Over(0.5f, _ => node.Rotation = float.Lerp(node.Rotation, start, 0.1f));
    }

    /// <summary>Flies a tool back to its place on the tray; nothing can be picked up meanwhile.</summary>
    void SendBack(Tool tool, float delay = 0, Action? arrived = null) => Run(Return(tool, delay, arrived));

    IEnumerable<Wait> Return(Tool tool, float delay, Action? arrived)
    {
        // Set before the delay, so dragging stays blocked while a tool rests on her as well as
        // during its flight.
        blockDrag = true;
        if (delay > 0)
            yield return delay;
        var node = tool.Node;
        // Taken after the delay, so the flight starts from wherever the tool is by then.
        var (from, scale) = (node.Position, node.Scale);
        var turns = tool.DragRotation is not null;
        yield return Wait.Over(
            tool == icePack ? 0.3f : 0.5f,
            t =>
            {
                var eased = Ease.Smooth.At(t);
                node.Position = Vector2.Lerp(from, tool.RestPosition, eased);
                node.Scale = Vector2.Lerp(scale, tool.RestScale, eased);
                if (turns)
                    node.Rotation = float.Lerp(node.Rotation, tool.RestRotation, eased);
            }
        );
        // Lifted before arrived is called, so the callback already runs with dragging allowed.
        blockDrag = false;
        node.Hit = HitShape.Box;
        arrived?.Invoke();
    }

    /// <summary>What she does once a treatment is over: her idle, or her joy when the exam is done.</summary>
    public void PlayNextIdleAnimation()
    {
        // The ending takes two passes. The first sets playedOnce, plays the cheer and schedules
        // this method again for when the clip ends; the second finds playedOnce set and opens the
        // BetterNow dialog. Until then she idles with 2 while her legs ache and 4 otherwise.
        if (MedicalExamFinished() && !playedOnce)
        {
            playedOnce = true;
            hospital.SetRightAnimation(1);
            After(0.7f, () => Hub.Sound.PlaySound(Sounds.AllBetter));
            After(hospital.ReturnCurrentAnimLength(1), PlayNextIdleAnimation);
        }
        else if (playedOnce)
        {
            hospital.ShowDialog(HospitalController.BetterNowDialog);
            hospital.SetRightAnimation(0);
        }
        else
            hospital.SetRightAnimation(Constants.pulsatingLegs ? 2 : 4);
    }

    /// <summary>The next step of the treatment, pointed at two seconds from now.</summary>
    void ShowTutorial()
    {
        // Without a next step the helper is not called, so a hint already pending is left as it
        // was.
        if (NextHint() is { } hint)
            tutHelper.ShowTutorial(2, hint);
    }

    /// <summary>
    /// Gives the position in HospitalScene's hint list, in order of treatment. With the first
    /// bruise gone and the second left, the answer is 3 + 1 = 4. If a counter is above zero but no
    /// mark is left showing, the result is null and later steps are not considered.
    /// </summary>
    int? NextHint()
    {
        if (Constants.pulsatingLegs)
            return 0;
        if (bruiseCounter > 0)
            return FirstIndex(bruiseMaterials, bruise => bruise.Alpha > 0) is { } bruise ? 3 + bruise : null;
        if (cutCounter > 0)
            return FirstIndex(cutSprites, cut => cut.Shown) is { } cut ? 6 + cut : null;
        if (brokenSpots > 0)
            return 2;
        if (!brokenBoneSpots.Any(spot => spot.Shown))
            return Constants.vitaminesTaken ? null : 1;
        // The last two are crossed because the list holds spot 2 at 10 and spot 1 at 11.
        return brokenBoneSpots[0].Shown ? 9
            : brokenBoneSpots[1].Shown ? 11
            : 10;
    }

    /// <summary>
    /// When nothing matches, FirstOrDefault gives index 0 with a null item; testing the item tells
    /// that apart from a real match at 0.
    /// </summary>
    static int? FirstIndex(IReadOnlyList<Node> marks, Func<Node, bool> left) =>
        marks.Index().FirstOrDefault(mark => left(mark.Item)) is { Item: not null } found ? found.Index : null;

    /// <summary>Stores the injuries. A kind only partly healed is stored whole: she needs the rest next time.</summary>
    public void SaveCurrentHospitalState()
    {
        // One bruise left of three is stored as 3, and one broken bone left as 2.
        Constants.numberOfBruises = bruiseCounter <= 0 ? 0 : 3;
        Constants.numberOfCuts = cutCounter <= 0 ? 0 : 3;
        Constants.numberOfBrokenBones = brokenBonesCounter <= 0 ? 0 : 2;
        Store();
    }

    static void Store()
    {
        PlayerPrefs.SetInt("Bruises", Constants.numberOfBruises);
        PlayerPrefs.SetInt("Cuts", Constants.numberOfCuts);
        TypedPrefs.SetBool("VitaminesTaken", Constants.vitaminesTaken);
        TypedPrefs.SetBool("PulsatingLegs", Constants.pulsatingLegs);
        PlayerPrefs.SetInt("BrokenBones", Constants.numberOfBrokenBones);
        PlayerPrefs.Save();
    }

    /// <summary>The potion's video has been watched: she is well at once.</summary>
    public void VideoWatchedFixAll()
    {
        // Counters and flags come first, because MedicalExamFinished is asked below. The Constants
        // are cleared as well, since Store reads those and not the counters.
        bruiseCounter = cutCounter = brokenBonesCounter = brokenSpots = 0;
        Constants.numberOfBruises = Constants.numberOfCuts = Constants.numberOfBrokenBones = 0;
        Constants.vitaminesTaken = true;
        Constants.pulsatingLegs = false;
        // The playedOnce test matters: once it is set, another call would open the dialog straight
        // away.
        if (MedicalExamFinished() && !playedOnce)
            PlayNextIdleAnimation();
        foreach (var bruise in bruiseMaterials)
            bruise.Alpha = 0;
        foreach (var cut in cutSprites)
            cut.Shown = false;
        foreach (var leg in legs)
            leg.Shown = false;
        PlaceBones();
        // Stops a hint that is showing or still waiting, which would point at something already
        // healed.
        tutHelper.CancelTutorial();
        Store();
        watchVideoButtonObj.Shown = false;
    }
}
