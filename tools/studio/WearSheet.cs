namespace Zulidance.Studio;

/// <summary>
/// Zuli in each item of a wardrobe category, a row an item: from the front, the side and the back, and in the poses
/// that stretch clothes most, so that whatever does not fit her shows at once.
/// </summary>
static class WearSheet
{
    // A view is a clip, how far into it, and a turn laid over it (null keeps the clip's own).
    static readonly (string Caption, string Clip, float At, float? Turn)[] Views =
    [
        ("front", "RestDressUp", 0.5f, 0),
        ("side", "RestDressUp", 0.5f, 65),
        ("back", "RestDressUp", 0.5f, 180),
        ("arabesque", "DanceArabesque", 2.6f, null),
        ("jete", "Jete", 0.55f, null),
        ("in bed", "BedIdle", 1, null),
        ("bow", "StageBow", 2.2f, null),
    ];

    public static List<(string, Node)> Rows(GameHost host, string category, int from = 0, int to = int.MaxValue)
    {
        var index = Array.FindIndex(Wear.Catalogue, entry => entry.CategoryName == category);
        if (index < 0)
            throw new ArgumentException(
                $"No category {category}: " + string.Join(", ", Wear.Catalogue.Select(c => c.CategoryName))
            );
        var puppet = Puppet.Build();
        host.Loop.World.Root.Add(new Camera("Studio", 0).Holding(puppet));
        host.Loop.Step();
        var zuli = puppet.Get<Puppet>()!;
        Constants.numberOfBruises = Constants.numberOfCuts = Constants.numberOfBrokenBones = 0;
        Constants.dirty_ballerina = Constants.bathtub_ballerina = false;
        puppet.Get<Injuries>()!.Refresh();
        var animator = puppet.Get<Animator>()!;
        var cells = new List<(string, Node)>();
        foreach (var (i, item) in Wear.Catalogue[index].Elements.Index())
        {
            if (i < from || i > to)
                continue;
            var outfit = Wear.StoredOutfit();
            outfit[index] = i;
            // A costume is worn without outfits and with gloves; an outfit puts the costume away.
            if (index == Wear.Costumes)
                outfit[Wear.Warmers] = outfit[Wear.UpperOutfit] = outfit[Wear.LowerOutfit] = Wear.None;
            else if (index is Wear.Gloves)
            {
                outfit[Wear.Costumes] = 1;
                outfit[Wear.Warmers] = outfit[Wear.UpperOutfit] = outfit[Wear.LowerOutfit] = Wear.None;
            }
            foreach (var (caption, clip, at, turn) in Views)
            {
                animator.Play(clip);
                for (var step = 0; step < at * GameTime.FramesPerSecond; step++)
                    host.Loop.Step();
                zuli.Wear.Dress(outfit);
                if (turn is { } degrees)
                {
                    zuli.Turn = degrees;
                    puppet.Get<PuppetLife>()!.Pose(0);
                }
                cells.Add(($"{i} {item.ElementName}: {caption}", ClipSheet.Snapshot(puppet)));
            }
        }
        return cells;
    }
}
