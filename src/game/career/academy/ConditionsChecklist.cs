/*
 * Shows what Zuli still lacks before a place opens to her, and sends the player to where each lack
 * is put right. Build turns the subclass's Rows into nodes, and RowNode records each node's parts
 * in conditions, so the two lists share their indexes. On enabling, SetConditionsOnStart asks each
 * row whether it is met and starts the timed routines that reveal ticks and crosses. A tap comes
 * back as a name such as Condition3, whose number selects the row and its Fix. Flags in Constants
 * carry to the next scene which need brought the player there.
 */
namespace Zulidance.Game;

/// <summary>
/// The gate of a place, as a list of what Zuli needs: a met row gets a tick that pops in after the one before, an
/// unmet one a cross and a warning, and after a second a tap on it leads to where it can be put right.
/// </summary>
public abstract class ConditionsChecklist : Window
{
    /// <summary>
    /// Followed by the row's index in the node's name; ClickOn2DObject reads the index back from
    /// it.
    /// </summary>
    public const string RowPrefix = "Condition";

    /// <summary>Seconds before an unmet row answers taps.</summary>
    const float UnmetDelay = 1;

    /// <summary>One line of the list: what is checked, its picture, and what a tap does while it is unmet.</summary>
    public sealed record Row(TextId Caption, string Icon, Func<bool> Met, Action Fix, Func<bool> CanFix);

    public sealed class Conditions
    {
        public required Node conditionObj;
        public required Node completedIco,
            notCompletedIco,
            notifIco;
    }

    /// <summary>
    /// Entry i holds the nodes of Rows[i]. RowNode appends to it while the window is built, and it
    /// is not changed afterwards.
    /// </summary>
    public readonly List<Conditions> conditions = [];

    /// <summary>
    /// Read during Build and again at each opening and tap, so it has to give the same rows in the
    /// same order every time.
    /// </summary>
    protected abstract IReadOnlyList<Row> Rows { get; }

    /// <summary>
    /// Looked up at each use, so rows that are kept in static arrays still read the current needs.
    /// </summary>
    static EnergyController Energy => Hub.Needs;

    /// <summary>The rows that every gate has: clean, fed, rested and healthy.</summary>
    public static IEnumerable<Row> CareRows() =>
        [
            new(
                Texts.RowClean,
                "drop",
                () => Energy.bathroomEnergy >= 50,
                () => ToRoom(ref Constants.bathroomFromConditionDialog),
                HasHome
            ),
            new(
                Texts.RowFed,
                "fish",
                () => Energy.kitchenEnergy >= 50,
                () => ToRoom(ref Constants.kitchenFromConditionDialog),
                HasHome
            ),
            new(
                Texts.RowRested,
                "moon",
                () => Energy.bedroomEnergy >= 50f,
                () => ToRoom(ref Constants.bedroomFromConditionDialog),
                HasHome
            ),
            new(
                Texts.RowHealthy,
                "plaster",
                () => !Energy.IsBallerinaInjured(),
                () => GoTo(Scenes.Hospital),
                () => Has(Scenes.Hospital)
            ),
        ];

    static bool HasHome() => Has(Scenes.Home);

    static bool Has(int scene) => Engine.World.HasScene(scene);

    /// <summary>
    /// The flag comes by reference, so one method serves all three rooms. It is raised before the
    /// routing starts, so it is already set when the home scene loads.
    /// </summary>
    static void ToRoom(ref bool flag)
    {
        flag = true;
        GoTo(Scenes.Home);
    }

    /// <summary>Leaves the map for the place that puts a row right.</summary>
    protected static void GoTo(int scene)
    {
        Hub.Sound.PlaySound(Sounds.Click);
        Hub.Music.StopAllTracks();
        LoaderMedium.Route(scene);
        Hub.Router.TurnOffAllDialogs();
    }

    /// <summary>The list of rows and a footer beneath them.</summary>
    protected static Node Build(string name, ConditionsChecklist dialog, TextId title, params Node[] footer)
    {
        // ToArray runs RowNode once for each row, here and in order. A lazy sequence that was
        // enumerated twice would add every row to conditions twice.
        var rows = dialog.Rows.Select((row, i) => dialog.RowNode(row, i)).ToArray();
        return Dialog(name, dialog, title, [Column(24, rows), .. footer]);
    }

    /// <summary>
    /// The number must equal the row's place in Rows and in conditions, because the name made from
    /// it is the only link from a tap back to the row.
    /// </summary>
    Node RowNode(Row row, int number)
    {
        var tick = Icon("tick", 96).Named("Tick");
        var cross = Icon("cross", 80).Tinted(Palette.Red).Named("Cross");
        var badge = Picture("ui/badge")
            .Named("Warning")
            .Holding(Text("!", 40, 40).Colored(Palette.White).At(0, -3))
            .With(Motion.Pulse());
        var node = Card(
                860,
                140,
                Picture("ui/round-plain").Fitted(110).At(-350, 0).Holding(Icon(row.Icon, 64).At(0, -4)),
                Text(row.Caption, 50, 520).Aligned(TextAlign.Start).At(-20, 0),
                Picture("ui/checkbox").Fitted(110).At(350, 0).Holding(tick, cross),
                badge.At(400, -50)
            )
            .Named(RowPrefix + number)
            .With(Motion.Of("press"));
        conditions.Add(
            new()
            {
                conditionObj = node,
                completedIco = tick,
                notCompletedIco = cross,
                notifIco = badge,
            }
        );
        return node;
    }

    protected override void OnEnabled() => SetConditionsOnStart();

    /// <summary>Reads every row afresh: met ones pop their ticks in turn, unmet ones wait a second and then answer.</summary>
    public void SetConditionsOnStart()
    {
        // Routines of an earlier reading have to stop first: a delayed one could otherwise put a
        // cross on a row that has been met since.
        StopRoutines();
        var met = new List<int>();
        foreach (var (i, row) in Rows.Index())
        {
            var condition = conditions[i];
            condition.conditionObj.Alpha = 1;
            condition.conditionObj.Shown = true;
            // No row can be tapped at first; BoxColliderSettingDelay gives unmet ones their hit
            // shape later.
            condition.conditionObj.Hit = null;
            // The tick is shown but scaled to nothing, so TickPop only has to change its scale.
            condition.completedIco.Scale = new(0);
            condition.completedIco.Shown = true;
            condition.notCompletedIco.Shown = condition.notifIco.Shown = false;
            if (row.Met())
                met.Add(i);
            else
                Run(BoxColliderSettingDelay(i));
        }
        // The delay counts met rows, not row numbers: if only rows 0 and 3 are met, their ticks
        // start after 0.5 and 1 second.
        foreach (var (k, i) in met.Index())
            Run(TickPop(conditions[i].completedIco, 0.5f * (k + 1), 0.5f));
    }

    /// <summary>
    /// Reveals an unmet row after the delay. The cross and the warning appear in any case, but the
    /// row becomes tappable only if CanFix finds somewhere to go.
    /// </summary>
    IEnumerable<Wait> BoxColliderSettingDelay(int row)
    {
        yield return UnmetDelay;
        var condition = conditions[row];
        if (Rows[row].CanFix())
            condition.conditionObj.Hit = HitShape.Box;
        condition.completedIco.Shown = false;
        condition.notCompletedIco.Shown = condition.notifIco.Shown = true;
    }

    /// <summary>A tick grows past its size in a quarter of the time and settles back in the rest.</summary>
    static IEnumerable<Wait> TickPop(Node tick, float delay, float time)
    {
        yield return delay;
        // With a time of 0.5, the growth to 1.3 lasts 0.25 seconds.
        yield return Wait.Over(time / 2, t => tick.Scale = new(1.3f * Smooth(t)));
        // The return takes the full time, another 0.5 seconds, and ends at 1.3 + (1 - 1.3) = 1.
        yield return Wait.Over(time, t => tick.Scale = new(1.3f + (1 - 1.3f) * Smooth(t)));
    }

    /// <summary>
    /// The clamp keeps a step that overshoots its end from pushing the tick past its final size.
    /// </summary>
    static float Smooth(float t) => Ease.Smooth.At(Math.Clamp(t, 0, 1));

    public override void ClickOn2DObject(string name)
    {
        // Met is asked again at the tap, so a row that was put right after it was drawn does not
        // run its Fix. Names that are neither the close button nor an unmet row go on to
        // OtherClick.
        if (name == CloseButtonName)
            Close();
        else if (NumberIn(name, RowPrefix, Rows.Count) is { } row && !Rows[row].Met())
            Rows[row].Fix();
        else
            OtherClick(name);
    }

    protected virtual void OtherClick(string name) { }
}

/// <summary>The academy's gate. With ads, a video makes her ready at once and takes her to practice.</summary>
public sealed class TreningConditionsDialog(bool withVideo) : ConditionsChecklist
{
    /// <summary>The names of the buttons that its handler answers.</summary>
    public static class Buttons
    {
        public const string WatchButon = "WatchButon";
    }

    public const string VideoName = "25.TreningConditionsDialog";

    /// <summary>
    /// One array serves both versions of the window. The rows keep no state; their functions read
    /// the needs when called.
    /// </summary>
    static readonly Row[] AcademyRows = [.. CareRows()];

    /// <summary>
    /// Set only by the version with a video. In the other they stay null, and ShowFooter has to
    /// return before it touches them.
    /// </summary>
    public Node staticHolder = null!,
        animatedHolder = null!;

    protected override IReadOnlyList<Row> Rows => AcademyRows;

    public static Node Build() => Build(withVideo: true);

    public static Node BuildWithoutVideo() => Build(withVideo: false);

    static Node Build(bool withVideo)
    {
        var dialog = new TreningConditionsDialog(withVideo);
        if (!withVideo)
            return Build("35.TreningConditionsDialog", dialog, Texts.ChecklistAcademyTitle);
        var node = Build(
            VideoName,
            dialog,
            Texts.ChecklistAcademyTitle,
            Area(
                860,
                170,
                Button(Buttons.WatchButon, "video", Texts.ReadyWithVideo, Tone.Go, 700).As(out dialog.staticHolder),
                Row(
                        20,
                        Icon("slipper", 110).With(Motion.Pulse()),
                        Text(Texts.OffToPractice, 52, 620).Colored(Palette.Green)
                    )
                    .As(out dialog.animatedHolder)
            )
        );
        // The message's name is taken from the method, so renaming the method also changes what
        // the sender has to send.
        node.Listen(nameof(SkipPrepForTrening_VideoWatched), _ => dialog.SkipPrepForTrening_VideoWatched());
        return node;
    }

    protected override void OnEnabled()
    {
        // Brings back the button if the window was left showing the words of a finished video.
        ShowFooter(ready: false);
        base.OnEnabled();
    }

    void ShowFooter(bool ready)
    {
        if (!withVideo || Constants.blockAllAds)
            return;
        staticHolder.Shown = !ready;
        animatedHolder.Shown = ready;
    }

    protected override void OtherClick(string name)
    {
        if (name == Buttons.WatchButon && withVideo)
            Hub.Services?.PlayVideoAds("ResetTrening", "training_pass");
    }

    /// <summary>The video has paid: her care tops up to 60, every injury heals, and she is off to practice.</summary>
    public void SkipPrepForTrening_VideoWatched()
    {
        var energy = Hub.Needs;
        // Tops up and never lowers: 45 gains 15, 60 gains 0, and 72 is skipped because the
        // difference is negative. The target of 60 lies above the 50 that the rows ask for.
        if (60 - energy.bathroomEnergy >= 0)
            energy.AddEnergy_Bathroom(60 - energy.bathroomEnergy);
        if (60 - energy.kitchenEnergy >= 0)
            energy.AddEnergy_Kitchen(60 - energy.kitchenEnergy);
        if (60f - energy.bedroomEnergy >= 0)
            energy.AddEnergy_Bedroom(60f - energy.bedroomEnergy);
        if (energy.IsBallerinaInjured())
            Heal();
        // Reads the rows after the needs have changed, so the ticks match. It must come before the
        // Run below, because its StopRoutines would end the routine that leads to the academy.
        SetConditionsOnStart();
        ShowFooter(ready: true);
        Run(StartTreningAfterVideo());
    }

    static void Heal()
    {
        // The stored values are written first and then read back into Constants, so both hold the
        // same state. Setting only one would leave the other reporting the old injuries.
        PlayerPrefs.SetInt("Bruises", 0);
        PlayerPrefs.SetInt("Cuts", 0);
        PlayerPrefs.SetInt("VitaminesTaken", 1);
        PlayerPrefs.SetInt("PulsatingLegs", 0);
        PlayerPrefs.SetInt("BrokenBones", 0);
        Constants.numberOfBruises = PlayerPrefs.GetInt("Bruises");
        Constants.numberOfCuts = PlayerPrefs.GetInt("Cuts");
        // Stored as 0 or 1, since PlayerPrefs is used with integers here; only 1 reads as true.
        Constants.vitaminesTaken = PlayerPrefs.GetInt("VitaminesTaken") == 1;
        Constants.pulsatingLegs = PlayerPrefs.GetInt("PulsatingLegs") == 1;
        Constants.numberOfBrokenBones = PlayerPrefs.GetInt("BrokenBones");
    }

    IEnumerable<Wait> StartTreningAfterVideo()
    {
        // Three seconds leave room for the ticks: with all four rows met, the last starts at 2
        // seconds and settles at 2.75. With ads blocked she leaves almost at once.
        yield return Constants.blockAllAds ? 0.2f : 3f;
        LoaderMedium.Route(Scenes.Academy);
        Hub.Router.TurnOffAllDialogs();
    }
}

/// <summary>The theatre's gate: care and health as for the academy, and practice, make-up and an invitation.</summary>
public sealed class TheaterConditionDialog : ConditionsChecklist
{
    /// <summary>
    /// The care rows come first and take numbers 0 to 3, so practice is 4, make-up 5 and the
    /// invitation 6. Practice and invitation can always be tapped, because each can open another
    /// window instead of needing a scene.
    /// </summary>
    static readonly Row[] TheatreRows =
    [
        .. CareRows(),
        new(Texts.RowTrained, "slipper", () => Hub.Needs.HasBallerinaTrainedEnough(), ToPractice, () => true),
        new(
            Texts.RowMadeUp,
            "lipstick",
            () => Hub.Needs.BallerinaHasMakeUp(),
            ToSalon,
            () => Engine.World.HasScene(Scenes.BeautySalon)
        ),
        new(
            Texts.RowInvited,
            "invitation",
            () => Constants.invitations != 0,
            () => Hub.Router.TurnOnInstructions(),
            () => true
        ),
    ];

    protected override IReadOnlyList<Row> Rows => TheatreRows;

    public static Node Build() =>
        Build("26.TheaterConditionDialog", new TheaterConditionDialog(), Texts.ChecklistTheatreTitle);

    public bool IsAcademyAvailable() => Hub.Needs.IsAcademyAvailable();

    /// <summary>
    /// If the academy is closed to her, its own checklist opens instead, so the player sees what is
    /// missing there.
    /// </summary>
    static void ToPractice()
    {
        if (Hub.Needs.IsAcademyAvailable())
            GoTo(Scenes.Academy);
        else
            Hub.Router.TurnOnTreningConditionsDialog();
    }

    /// <summary>
    /// Chooses what the salon is entered for. Make-up comes first, and nails only once the make-up
    /// key exists; HasKey asks whether the key is stored, not what it holds. With both stored no
    /// flag is raised, and the salon opens all the same.
    /// </summary>
    static void ToSalon()
    {
        if (!PlayerPrefs.HasKey("PutSomeMakeUp"))
            Constants.makeUpFromConditionDialog = true;
        else if (!PlayerPrefs.HasKey("PolishSomeNails"))
            Constants.nailsFromConditionDialog = true;
        GoTo(Scenes.BeautySalon);
    }
}
