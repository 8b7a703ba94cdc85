namespace Zulidance.Game;

/// <summary>
/// What training and play leave on her: bruises, cuts and bandages by the counts that the hospital keeps, and
/// smudges while she is dirty. They sit on her limbs and move with them.
/// </summary>
public sealed class Injuries : Component
{
    readonly Node[] bruises,
        cuts,
        bandages,
        smudges;

    /// <summary>Her bruises, cuts and bandages, each on its own limb, for a scene that treats them one by one.</summary>
    public IReadOnlyList<Node> Bruises => bruises;

    public IReadOnlyList<Node> Cuts => cuts;

    public IReadOnlyList<Node> Bandages => bandages;

    /// <summary>While a scene steers the bruises, cuts and bandages itself, the counts no longer show them.</summary>
    public bool Steered { get; set; }

    /// <param name="marks">The layer, above her limbs and below her head, that holds the marks.</param>
    public Injuries(Skeleton bones, Node marks)
    {
        BoneLayer Mark(Node bone, float along, string picture, float turn = 0) =>
            new BoneLayer(bones, bone).Holding(Picture("heroine/marks/" + picture).At(0, along).Turned(turn)).Hidden();
        bruises =
        [
            Mark(bones.Shoulders[0], 62, "bruise"),
            Mark(bones.Ankles[1], -122, "bruise", 20),
            Mark(bones.Elbows[1], 50, "bruise", -15),
        ];
        cuts =
        [
            Mark(bones.Elbows[0], 18, "cut"),
            Mark(bones.Ankles[0], -124, "cut", 30),
            Mark(bones.Shoulders[1], 60, "cut", -20),
        ];
        bandages =
        [
            Mark(bones.Ankles[1], -60, "bandage"),
            Mark(bones.Elbows[0], 62, "bandage"),
            Mark(bones.Ankles[0], -60, "bandage"),
        ];
        smudges =
        [
            Mark(bones.Spine, -40, "smudge"),
            Mark(bones.Hips, 40, "smudge", 30),
            Mark(bones.Ankles[0], -110, "smudge", -20),
            Mark(bones.Elbows[1], 40, "smudge", 60),
            Mark(bones.Head, -120, "smudge", 10).Set(mark => mark.Children[0].X = -120),
        ];
        marks.Holding([.. smudges, .. bandages, .. bruises, .. cuts]);
    }

    protected override void OnEnabled()
    {
        Refresh();
        Every(0.5f, Refresh);
    }

    protected override void OnDisabled() => CancelTimedCalls();

    /// <summary>Shows as many of each mark as she has.</summary>
    public void Refresh()
    {
        if (!Steered)
        {
            ShowFirst(bruises, Constants.numberOfBruises);
            ShowFirst(cuts, Constants.numberOfCuts);
            ShowFirst(bandages, Constants.numberOfBrokenBones);
        }
        ShowFirst(smudges, Dirty && !Constants.bathtub_ballerina ? smudges.Length : 0);
    }

    /// <summary>In the home's first walk she is as clean as its lessons have made her; else as her hygiene is.</summary>
    static bool Dirty =>
        Constants.tutorial && Constants.tutorial_part_1
            ? !(Constants.sleepy_tutorial || Constants.sleeping)
            : Constants.dirty_ballerina;

    static void ShowFirst(Node[] marks, int count)
    {
        for (var i = 0; i < marks.Length; i++)
            marks[i].Shown = i < count;
    }
}
