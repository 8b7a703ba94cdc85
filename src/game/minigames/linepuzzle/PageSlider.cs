namespace Zulidance.Game.LinePuzzle;

/// <summary>
/// The pages of the level table, twelve levels a page, with a dot for each: which page is current, which of its
/// arrows can be pressed, and where a flick or an arrow leads. The table is kept for the boards' records; the run
/// draws its levels at random, so no screen shows it.
/// </summary>
public sealed class PageSlider(int groups, bool loop = true)
{
    /// <summary>A flick faster than this, in pixels a second, turns the page whatever lies nearest.</summary>
    public const float FlickSpeed = 350;

    public const float DotOn = 1,
        DotOff = 0.3f;

    public int currentGroupIndex;

    /// <summary>The page came to rest on a group: the board list remembers it.</summary>
    public event Action<int>? ChangeGroup;

    public bool PreviousInteractable => groups > 1 && currentGroupIndex > 0;

    public bool NextInteractable => groups > 1 && currentGroupIndex < groups - 1;

    /// <summary>How opaque a page's dot is.</summary>
    public float DotAlpha(int group) => group == currentGroupIndex ? DotOn : DotOff;

    /// <summary>"2/3": the page shown, of how many.</summary>
    public string PageLabel => currentGroupIndex + 1 + "/" + groups;

    public void GoToCurrentGroup() => ChangeGroup?.Invoke(currentGroupIndex);

    public void NextGroup()
    {
        if (groups == 0)
            return;
        if (currentGroupIndex < groups - 1)
            currentGroupIndex++;
        else if (loop)
            currentGroupIndex = 0;
        GoToCurrentGroup();
    }

    public void PreviousGroup()
    {
        if (groups == 0)
            return;
        if (currentGroupIndex > 0)
            currentGroupIndex--;
        else if (loop)
            currentGroupIndex = groups - 1;
        GoToCurrentGroup();
    }

    /// <summary>The finger let go of the pages: a flick turns one, a slow drag settles on the page nearest the middle.</summary>
    public void OnDragEnd(float velocity, int nearest)
    {
        if (velocity < -FlickSpeed)
            NextGroup();
        else if (velocity > FlickSpeed)
            PreviousGroup();
        else
        {
            currentGroupIndex = Math.Clamp(nearest, 0, Math.Max(0, groups - 1));
            GoToCurrentGroup();
        }
    }
}

/// <summary>The level table's pages: "Group-01" and on, twelve level entries each, named "Level-" and the level's number.</summary>
public static partial class LevelsTable
{
    public const int levelsPerGroup = 12;

    /// <summary>Numbers up to 9 take a leading "0".</summary>
    public static string IntToString(int number) => number is >= 0 and <= 9 ? "0" + number : number.ToString();

    public static List<(string Name, List<string> Entries)> Groups(int levels) =>
        [
            .. Enumerable
                .Range(0, (levels + levelsPerGroup - 1) / levelsPerGroup)
                .Select(g =>
                    (
                        "Group-" + IntToString(g + 1),
                        Enumerable
                            .Range(g * levelsPerGroup + 1, Math.Min(levelsPerGroup, levels - g * levelsPerGroup))
                            .Select(id => "Level-" + id)
                            .ToList()
                    )
                ),
        ];
}
