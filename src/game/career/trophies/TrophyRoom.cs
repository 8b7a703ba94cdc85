/*
 * Shows the career prizes wall by wall and lets the player inspect an earned one. Build lays out
 * the nodes, and OnEnabled refreshes them and starts RewardCheck, which picks the wall to open on.
 * Swipes and arrows both go through Turn to JumpTo, which moves the walls, pager and reward button
 * together. A tap on a prize runs through ClickOn2DObject and Zoom into the ZoomIn or ZoomOut
 * routine. Those routines share the zoomed prize, its saved place and two flags that hold off
 * other input, and OnDisabled resets them all if the room closes midway.
 */
using System.Numerics;

namespace Zulidance.Game;

/// <summary>
/// The trophy room: seven walls of prizes side by side, browsed with swipes, arrows and a pager. A tap on an earned
/// prize brings it up close under a shine; a tap anywhere puts it back. A complete wall lights the reward button.
/// </summary>
public sealed class TrophyRoom : Window
{
    public const string Name = "0.TrophyRoom",
        FirstTimeKey = "TrophyRoomFirstTime",
        Passed = "passed",
        RewardButtonName = "RewardButton",
        LeftArrowName = "LeftArrowButton",
        RightArrowName = "RightArrowButton",
        BackButtonName = "BackButton",
        ColliderName = "ZoomCatcher";
    /// <summary>
    /// ClickSlack stays below SwipeDistance, so a press that travels far enough to turn the wall is
    /// too long to count as a click.
    /// </summary>
    public const float ClickSlack = 140,
        SwipeDistance = 150,
        HoldToCancel = 1,
        ZoomTime = 0.5f,
        ZoomSettle = 0.3f;
    const int LastWall = TrophyController.WallCount - 1;

    public required TrophyController trophies;
    public required Node scrollTarget,
        zoomTarget,
        backgroundObjects,
        simpleButton,
        activeButton,
        buttonEffect,
        rewardButtonPointer,
        backButtonHandPointer;
    public required Box colliderObject;
    public required Sprite shinyEffect;
    public required Label currentScreenTXT;
    public required Node[] dots;

    /// <summary>
    /// Both share the same red, green and blue, so a fade between them changes only the alpha, from
    /// 0 to 0xb0 (176).
    /// </summary>
    public static readonly SKColor transparentColor = new(0x003a2036),
        semiTransparentColor = new(0xb03a2036);

    /// <summary>
    /// Index of the wall on view, from 0. Set it before calling JumpTo, which reads it again for
    /// the reward button.
    /// </summary>
    public int scrollCounter;
    public float wallWidth = TrophyRoomLayout.WallWidth;
    /// <summary>
    /// trophyZoomed turns true once a prize has settled up close and stays true until ZoomOut ends.
    /// lerpingObject is true while a prize moves or settles, in either direction. Walls turn only
    /// when both are false.
    /// </summary>
    public bool trophyZoomed,
        lerpingObject;
    /// <summary>
    /// Where the zoomed prize came from, in its parent's space, and its scale there. ZoomOut and
    /// OnDisabled both restore from these, so nothing may overwrite them while a prize is up.
    /// </summary>
    public Vector2 startLerpPos,
        startObjSize;

    /// <summary>
    /// The prize being brought up, held or put back. It is null again only when ZoomOut ends or
    /// OnDisabled resets the room.
    /// </summary>
    Prize? zoomed;
    Swipe? swipe;

    /// <summary>The reward dialog, open or not: it keeps which prizes have been collected.</summary>
    static TrophyRewardDialog? RewardDialog =>
        UltimateController
            ._instance.dialogController.Slots.ElementAtOrDefault(DialogSlot.TrophyReward)
            ?.Get<TrophyRewardDialog>();

    public static Node Build()
    {
        var (backs, prizes, walls) = TrophyRoomLayout.Build();
        // The shade behind a zoomed prize, which also catches taps over the whole screen. It
        // starts hidden and fully transparent, and ZoomIn darkens it.
        var collider = new Box(transparentColor)
            .Named(ColliderName)
            .Sized(Engine.Width, Engine.Height + 400)
            .Tappable()
            .Hidden();
        var shine = Picture("ui/rays").Fitted(900).Hidden();
        // An empty marker for where a zoomed prize ends up. It hangs outside scrollTarget, so it
        // keeps its place on the screen whichever wall is on view.
        var zoomSpot = Group("ZoomTarget").At(0, -80);
        var simple = Pill(
            Tone.Plain,
            460,
            Icon("gift", 84).At(-150, 0),
            Text(Texts.WallPrizeButton, 54, 270).OnTone(Tone.Plain).At(46, 0)
        );
        var active = Pill(
            Tone.Cost,
            460,
            Icon("gift", 84).At(-150, 0).With(Motion.Pulse()),
            Text(Texts.WallPrizeButton, 54, 270).OnTone(Tone.Cost).At(46, 0)
        );
        var effect = Picture("ui/rays").Fitted(520).With(Motion.Spin());
        var dotHolder = Row(
            22,
            [
                .. Enumerable
                    .Range(0, TrophyController.WallCount)
                    .Select(i => Picture("trophies/dot").Fitted(36).Holding(Icon("star", 56).Named("Dot" + i))),
            ]
        );
        var room = new TrophyRoom
        {
            trophies = new TrophyController { walls = [.. prizes.Children], trophyWalls = walls },
            scrollTarget = Group("ScrollTarget", backs, collider, shine, prizes).At(0, -60),
            zoomTarget = zoomSpot,
            colliderObject = collider,
            shinyEffect = shine,
            dots = [.. dotHolder.Children.Select(dot => dot.Children[0])],
            currentScreenTXT = Text("1/7", 44, 120),
            simpleButton = simple,
            activeButton = active,
            buttonEffect = effect,
            backgroundObjects = Group(
                "Background",
                RoundButton(LeftArrowName, "left", Tone.Pink, 130).At(-462, 0),
                RoundButton(RightArrowName, "right", Tone.Pink, 130).At(462, 0),
                Picture("ui/pill").Sliced(52, 0).Sized(440, 84).At(-230, 716).Holding(dotHolder.At(0, -2)),
                Picture("ui/pill").Sliced(52, 0).Sized(150, 84).At(120, 716),
                Group(RewardButtonName, effect.Hidden(), simple, active.Hidden())
                    .Sized(460, Kit.ButtonHeight)
                    .Pressable(RewardButtonName)
                    .At(230, 840)
            ),
            rewardButtonPointer = Hand().At(330, 850).Hidden(),
            backButtonHandPointer = Hand().At(-430, -820).Hidden(),
        };
        room.currentScreenTXT.At(120, 712);
        return FullScreen(
                Name,
                room,
                Texts.TrophyRoomTitle,
                BackButtonName,
                room.scrollTarget,
                zoomSpot,
                room.backgroundObjects,
                room.currentScreenTXT,
                room.rewardButtonPointer,
                room.backButtonHandPointer
            )
            .With(room.trophies);
    }

    /// <summary>The wall on view is complete and its prize still waits: the reward button glows.</summary>
    public void SetRewardNotCollectedButton()
    {
        var waiting = PrizeWaits(scrollCounter);
        // The two buttons lie on the same spot, so exactly one of them is shown at a time.
        activeButton.Shown = buttonEffect.Shown = waiting;
        simpleButton.Shown = !waiting;
    }

    /// <summary>
    /// Both the controller and the dialog have to agree that the prize is still due. Without a
    /// dialog the comparison with true fails on null, and the controller alone decides.
    /// </summary>
    bool PrizeWaits(int wall) => trophies.RewardNotCollected(wall) && RewardDialog?.RewardCollected(wall) != true;

    protected override void OnEnabled()
    {
        trophies.SetTrophyRoom();
        RewardDialog?.GetUnlockedRewards();
        SetRewardNotCollectedButton();
        Run(RewardCheck());
        // The key is written on the way out, so the hand at the reward button shows on each
        // opening until the player has left the room once through Back or the back button.
        var firstVisit = !PlayerPrefs.HasKey(FirstTimeKey);
        rewardButtonPointer.Shown = firstVisit;
        if (!firstVisit)
            backButtonHandPointer.Shown = false;
        // Shows the last wall at once, as RewardCheck chooses the final one only after its first
        // wait.
        JumpTo(scrollCounter);
    }

    /// <summary>Leaving while a prize is up close, or on its way, puts it back: the room is whole when it opens again.</summary>
    protected override void OnDisabled()
    {
        swipe?.Stop();
        if (zoomed is null && !lerpingObject)
            return;
        // The routines have to stop first, or a running zoom would go on moving the prize after it
        // is put back.
        StopRoutines();
        if (zoomed is { } prize)
        {
            prize.target.Position = startLerpPos;
            prize.target.Scale = startObjSize;
        }
        ShowOthers(true);
        colliderObject.Shown = shinyEffect.Shown = false;
        // While a prize is up the shade bears that prize's name, so it needs its own name back.
        colliderObject.Name = ColliderName;
        (zoomed, trophyZoomed, lerpingObject) = (null, false, false);
    }

    IEnumerable<Wait> RewardCheck()
    {
        yield return 0.2f;
        trophies.CheckUnlockedWalls();
        if (Constants.haveUnlockedWall && PrizeWaits(Constants.unlockedWall))
        {
            yield return 0.5f;
            // The wall is shown 1.2 seconds before the dialog covers it. haveUnlockedWall stays
            // set on this path and is cleared on the other.
            JumpTo(scrollCounter = Constants.unlockedWall);
            yield return 1.2f;
            Hub.Router.TurnOnTrophyRewardDialog();
        }
        else
        {
            Constants.haveUnlockedWall = false;
            JumpTo(scrollCounter = trophies.ReturnLatestUnlockedTrophy());
        }
    }

    void JumpTo(int wall)
    {
        // Moves without a glide: with walls 1080 wide, wall 2 puts the holder at -2160, which
        // brings that wall to the middle.
        scrollTarget.X = -wallWidth * wall;
        foreach (var (i, dot) in dots.Index())
            dot.Shown = i == wall;
        currentScreenTXT.Text = (wall + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/7";
        SetRewardNotCollectedButton();
    }

    void Turn(int step)
    {
        var wall = scrollCounter + step;
        // Stops at both ends without wrapping. With seven walls LastWall is 6, so a step forward
        // is allowed from 5 but not from 6.
        if (step > 0 ? scrollCounter > LastWall - 1 : scrollCounter <= 0)
            return;
        JumpTo(scrollCounter = wall);
    }

    protected override void OnPress(string name) => (swipe ??= new(this, SwipeDistance, HoldToCancel)).Begin();

    protected override void OnRelease()
    {
        // The swipe is ended even when its result is ignored, so a press made during a zoom or
        // under a dialog is still closed off.
        var turn = swipe?.End() ?? 0;
        if (turn != 0 && !trophyZoomed && !lerpingObject && !Constants.dialogActive)
            Turn(turn);
    }

    /// <summary>A press held too long is a look, and one that travels sideways a swipe: neither is a click.</summary>
    protected override bool Clicks(Node button) =>
        swipe is { Cancelled: false, Travel: var travel } && MathF.Abs(travel) < ClickSlack;

    public override void ClickOn2DObject(string name)
    {
        // While a prize is up or moving, the back button and the arrows match no case. Their names
        // hold no prize kind either, so the tap does nothing.
        var still = !trophyZoomed && !lerpingObject;
        switch (name)
        {
            case BackButtonName when still:
                Constants.theatreEnteredFirstTime = false;
                rewardButtonPointer.Shown = false;
                PlayerPrefs.SetString(FirstTimeKey, Passed);
                Leave();
                return;
            case RewardButtonName:
                Hub.Sound.PlaySound(Sounds.Click);
                if (Constants.theatreEnteredFirstTime)
                {
                    Constants.theatreEnteredFirstTime = false;
                    Hub.Services?.FirebaseLog("Tutorial_Step_28_click_trophy_award");
                }
                rewardButtonPointer.Shown = false;
                // Only a prize that still waits is claimed; a collected wall just shows what it paid.
                Constants.haveUnlockedWall = PrizeWaits(scrollCounter);
                if (Constants.haveUnlockedWall)
                    Constants.unlockedWall = scrollCounter;
                // Set for a collected wall too, whereas unlockedWall changes only when there is a
                // prize to claim.
                Constants.currentWall = scrollCounter;
                Hub.Router.TurnOnTrophyRewardDialog();
                return;
            case LeftArrowName when still:
                Hub.Sound.PlaySound(Sounds.Swish);
                Turn(-1);
                return;
            case RightArrowName when still:
                Hub.Sound.PlaySound(Sounds.Swish);
                Turn(1);
                return;
        }
        if (lerpingObject)
            return;
        // Prize nodes are named by kind and number, such as "Medal3", so the kind can be read from
        // the name. Anything else gives null and is ignored.
        PrizeKind? kind =
            name.Contains("Trophy", StringComparison.Ordinal) ? PrizeKind.Trophy
            : name.Contains("Medal", StringComparison.Ordinal) ? PrizeKind.Medal
            : name.Contains("Diploma", StringComparison.Ordinal) ? PrizeKind.Diploma
            : null;
        // A locked prize can't be zoomed. The tap that puts a prize back passes the same check,
        // because the shade then carries the prize's name.
        if (kind is { } k && trophies.CheckUnlocked(k, name))
        {
            Hub.Sound.PlaySound(Sounds.Click);
            Zoom(k, name);
        }
    }

    protected override void Back()
    {
        PlayerPrefs.SetString(FirstTimeKey, Passed);
        Constants.theatreEnteredFirstTime = false;
        Leave();
    }

    /// <summary>
    /// The profile page flag serves for one exit only: it is cleared here, so the next visit
    /// returns to the previous room unless it is set again.
    /// </summary>
    static void Leave()
    {
        if (Constants.trophyRoomFromProfilePage)
        {
            Constants.trophyRoomFromProfilePage = false;
            Hub.Router.TurnOnProfilePage();
            return;
        }
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Router.TurnOnPreviousRoom();
    }

    /// <summary>Brings the prize of that kind and name up close, or puts it back if it is up close.</summary>
    void Zoom(PrizeKind kind, string name)
    {
        // Numbers run on across the walls for each kind, so a name such as "Trophy3" fits a single
        // prize.
        var prize = trophies.trophyWalls.SelectMany(wall => wall.Of(kind)).FirstOrDefault(p => p.name == name);
        if (prize is null)
            return;
        if (!trophyZoomed)
        {
            startLerpPos = prize.target.Position;
            // Has to be set before ShowOthers, which spares the zoomed prize and would otherwise
            // hide it with the rest.
            zoomed = prize;
            ShowOthers(false);
            Run(ZoomIn(prize));
        }
        else if (zoomed == prize)
        {
            ShowOthers(true);
            Run(ZoomOut(prize));
        }
    }

    /// <summary>Every prize but the zoomed one, and the buttons around the walls, fade out of the way or come back.</summary>
    void ShowOthers(bool shown)
    {
        foreach (var prize in trophies.trophyWalls.SelectMany(wall => wall.All))
        {
            if (prize == zoomed)
                continue;
            prize.target.Alpha = shown ? 1 : 0;
            // Alpha alone would leave an invisible prize open to taps, so its hit shape goes as
            // well.
            prize.target.Hit = shown ? HitShape.Box : null;
        }
        backgroundObjects.Shown = currentScreenTXT.Shown = shown;
    }

    /// <summary>Where the zoom spot lies in the space of the prize's parent.</summary>
    Vector2 ZoomGoal(Node target) =>
        target.Parent is { } parent ? parent.FromScreen(zoomTarget.ScreenPosition) : zoomTarget.Position;

    IEnumerable<Wait> ZoomIn(Prize prize)
    {
        var target = prize.target;
        colliderObject.Shown = true;
        // The shade scrolls with the walls, and this cancels the shift: with the holder at -2160
        // it sits at 2160, back in the middle of the screen.
        colliderObject.X = -scrollTarget.X;
        shinyEffect.Shown = true;
        shinyEffect.Scale = Vector2.Zero;
        // Saved before the loop, which multiplies the scale on every frame and so leaves no way to
        // work the old one out.
        startObjSize = target.Scale;
        lerpingObject = true;
        var goal = ZoomGoal(target);
        var shineSpot = scrollTarget.FromScreen(zoomTarget.ScreenPosition);
        shinyEffect.Position = shineSpot;
        for (var t = 0f; ; )
        {
            // A frame of 0.125 seconds adds 0.25, so the move takes four such frames. Smooth caps
            // an overshoot at 1, so the last pass lands exactly on the goal.
            t += Engine.Time.Delta / ZoomTime;
            var s = Smooth(t);
            target.Position = Vector2.Lerp(startLerpPos, goal, s);
            colliderObject.Color = Lerp(transparentColor, semiTransparentColor, s);
            target.Scale *= 1 + 0.03f * s;
            shinyEffect.Scale = new(s);
            // Ends at 0.39 * 255, cut to an alpha of 99, so the shine stays faint.
            shinyEffect.Tint = SKColors.White.WithAlpha((byte)(0.39f * s * 255));
            if (t >= 1)
                break;
            yield return Wait.Frame;
        }
        yield return ZoomSettle;
        // A tap anywhere on the shade is a tap on the prize, and puts it back.
        colliderObject.Name = prize.image.Name.Contains("Diploma", StringComparison.Ordinal)
            ? prize.image.Parent!.Parent!.Name
            : prize.image.Parent!.Name;
        trophyZoomed = true;
        lerpingObject = false;
    }

    IEnumerable<Wait> ZoomOut(Prize prize)
    {
        var target = prize.target;
        lerpingObject = true;
        shinyEffect.Shown = false;
        var from = target.Position;
        for (var t = 0f; ; )
        {
            t += Engine.Time.Delta / ZoomTime;
            var s = Smooth(t);
            target.Position = Vector2.Lerp(from, startLerpPos, s);
            colliderObject.Color = Lerp(semiTransparentColor, transparentColor, s);
            // Starts from the current scale each frame, not from a fixed one, yet still ends
            // exactly at startObjSize because s is 1 on the last pass.
            target.Scale = Vector2.Lerp(target.Scale, startObjSize, s);
            if (t >= 1)
                break;
            yield return Wait.Frame;
        }
        // The shade is clear by now but still catches taps until the prize has settled.
        yield return ZoomSettle;
        colliderObject.Shown = false;
        colliderObject.Name = ColliderName;
        (zoomed, trophyZoomed, lerpingObject) = (null, false, false);
    }

    /// <summary>
    /// Eases in and out by 3x² - 2x³: 0.25 gives about 0.16, 0.5 gives 0.5, and anything past 1
    /// gives 1.
    /// </summary>
    static float Smooth(float t)
    {
        var x = Math.Clamp(t, 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>
    /// Expects s from 0 to 1, which keeps each channel within a byte. Fractions are cut off, not
    /// rounded.
    /// </summary>
    static SKColor Lerp(SKColor from, SKColor to, float s) =>
        new(
            (byte)(from.Red + (to.Red - from.Red) * s),
            (byte)(from.Green + (to.Green - from.Green) * s),
            (byte)(from.Blue + (to.Blue - from.Blue) * s),
            (byte)(from.Alpha + (to.Alpha - from.Alpha) * s)
        );
}
