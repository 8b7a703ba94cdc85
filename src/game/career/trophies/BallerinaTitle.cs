/*
 * Turns the number of shows danced into one of six grades and displays it on a card. Build makes
 * all six title groups and ladder pictures once and hands them to the component; OnEnabled then
 * shows the group of the current grade, tints the ladder and reports the two highest grades as
 * missions. From, Names and the numbered title pictures are matched by index, so they must stay in
 * step with Count.
 */
namespace Zulidance.Game;

/// <summary>Zuli's career title, by the shows she has danced: the one earned shows, and the steps of the ladder light up.</summary>
public sealed class BallerinaTitle : Component
{
    public const int Count = 6;

    /// <summary>The fewest shows for each title.</summary>
    static readonly int[] From = [0, 5, 9, 15, 22, 29];

    static readonly TextId[] Names =
    [
        Texts.BallerinaTitle0,
        Texts.BallerinaTitle1,
        Texts.BallerinaTitle2,
        Texts.BallerinaTitle3,
        Texts.BallerinaTitle4,
        Texts.BallerinaTitle5,
    ];

    static readonly SKColor NotYet = new(0x70ffffff);

    public required IReadOnlyList<Node> allBallerinaTitles;
    public required IReadOnlyList<Sprite> ladder;

    /// <summary>
    /// Takes the last threshold that the shows reach, so From must stay ascending: 14 shows pass 0,
    /// 5 and 9 and give grade 2, while 15 give grade 3. A negative count matches nothing, and the
    /// -1 becomes grade 0.
    /// </summary>
    public static int Grade(int shows) =>
        Array.FindLastIndex(From, least => shows >= least) is >= 0 and var grade ? grade : 0;

    /// <summary>The title card: the title earned, its name, and the six titles as steps.</summary>
    public static Node Build()
    {
        var titles = Enumerable
            .Range(0, Count)
            .Select(i =>
                Group(
                    "Title" + i,
                    Picture("trophies/title" + i).Fitted(250).At(-300, 0).With(Motion.Sway()),
                    Text(Names[i], 58, 560).Aligned(TextAlign.Start).At(120, -30)
                )
            )
            .ToList();
        var steps = Enumerable.Range(0, Count).Select(i => Picture("trophies/title" + i).Fitted(84)).ToList();
        return Card(
                920,
                310,
                [
                    Text(Texts.CareerTitleCaption, 40, 560)
                        .Aligned(TextAlign.Start)
                        .Colored(Palette.SoftInk)
                        .At(120, -100),
                    .. titles,
                    Row(12, [.. steps]).At(110, 80),
                ]
            )
            .Named("CareerTitle")
            .With(new BallerinaTitle { allBallerinaTitles = titles, ladder = steps });
    }

    protected override void OnEnabled()
    {
        var grade = Grade(Constants.currentShow);
        foreach (var (i, title) in allBallerinaTitles.Index())
            title.Shown = i == grade;
        foreach (var (i, step) in ladder.Index())
            step.Tint = i <= grade ? SKColors.White : NotYet;
        // Grade 4 covers 22 to 28 shows and grade 5 starts at 29; the report goes out at each
        // enabling with that grade.
        if (grade == 4)
            Hub.Missions?.MissionCompleted(
                MissionsMainController.missionName.Mission52_Receive_prima_ballerina_title,
                1
            );
        else if (grade == 5)
            Hub.Missions?.MissionCompleted(
                MissionsMainController.missionName.Mission53_Become_prima_ballerina_assoluta,
                1
            );
    }
}
