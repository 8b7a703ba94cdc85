/*
 * Builds the achievements page and the leaderboard page from lists that the caller has already
 * fetched. Both go through Page, which lays out the title, subtitle, picture and rows in a modal,
 * and List, which lets the rows scroll when they don't fit. Nothing here keeps state: a page shows
 * the lists as they were when it was built. A PageCloser on each modal closes it, from the button
 * or from the back action.
 */
namespace Zulidance.Game;

/// <summary>The achievements and a leaderboard of the account, as pages of the services' overlay.</summary>
public static class AccountPages
{
    /// <summary>
    /// The position in the list doubles as the mission's index in missionList, so the two must be
    /// in the same order. Without mission data, position 0 reads as mission number 1. The gauge
    /// divides by at least 1, so an achievement with zero total steps shows an empty gauge instead
    /// of dividing by zero.
    /// </summary>
    public static Node Achievements(IReadOnlyList<AchievementProgress> achievements) =>
        Page(
            "AchievementsPage",
            Texts.AchievementsTitle,
            Texts.AchievementsCount.Filled($"{achievements.Count(a => a.Unlocked)} / {achievements.Count}"),
            Group(),
            [.. achievements.Select((achievement, i) => Achievement(i, achievement))]
        );

    /// <summary>
    /// Without a game the subtitle is empty. Without entries a single line of text takes the place
    /// of the rows, so List gets at least one.
    /// </summary>
    public static Node Leaderboard(TextId? game, IReadOnlyList<LeaderboardEntry> entries) =>
        Page(
            "LeaderboardPage",
            Texts.LeaderboardTitle,
            game?.Value ?? "",
            Celebrated(Icon("star", 220)),
            entries.Count == 0
                ? [Text(Texts.NoScoresYet, 42, 760, 110).Colored(Palette.SoftInk)]
                : [.. entries.Select(Entry)]
        );

    const float ListHeight = 1000;

    /// <summary>The rows, scrolling once they are more than the page holds.</summary>
    static Node List(Node[] rows)
    {
        // Each row takes 130: a card of 116 and the gap of 14 below it. Seven rows need 930 and
        // are shown whole; eight need 1060, so the area stays at 1000 and scrolls. A change to the
        // card height or the gap has to be made here too.
        var height = rows.Length * 130f + 20;
        var shown = Math.Min(ListHeight, height);
        return Area(820, shown, new ScrollView(Area(820, height, Column(14, rows))).Sized(820, shown));
    }

    static Node Page(string name, TextId title, string subtitle, Node picture, Node[] rows) =>
        Modal(
            name,
            new PageCloser(),
            Panel(
                Text(title, 60, 560, 100),
                CloseButton(GameServicePages.CloseButton),
                Text(subtitle, 44, 760, 60).Colored(Palette.Rose),
                picture,
                List(rows),
                Text(Texts.AccountStaysHere, 34, 760, 50).Colored(Palette.SoftInk)
            )
        );

    /// <summary>A row: a star that shines once it is won, what the mission asks, and its steps.</summary>
    static Node Achievement(int mission, AchievementProgress achievement) =>
        Card(
                800,
                116,
                Icon(achievement.Unlocked ? "star" : "lock", 76).At(-330, 0),
                Text(MissionText(mission), 28, 420, 100).Aligned(TextAlign.Start).At(-70, 0),
                Gauge(170, out var fill).At(270, 0),
                Text($"{achievement.Steps}/{achievement.TotalSteps}", 30, 160, 44).At(270, 0)
            )
            .Set(_ => fill.FillAmount = (float)achievement.Steps / Math.Max(1, achievement.TotalSteps));

    /// <summary>What the mission of an achievement asks, or its number when the missions are not up.</summary>
    static string MissionText(int mission) =>
        Hub.Missions?.missionList.ElementAtOrDefault(mission) is { } record && UltimateController.Exists
            ? UltimateController._instance.xmlParser.VratiMiTekstMisijeNOVO(record.xmlNumberForMission)
            : Texts.MissionNumber.Filled(mission + 1);

    static Node Entry(LeaderboardEntry entry) =>
        Card(
            800,
            116,
            Picture("ui/round-cost")
                .Fitted(90)
                .Holding(Text(entry.Rank.ToString(), 44, 70, 60).OnTone(Tone.Cost).At(0, -4))
                .At(-330, 0),
            Text(entry.Player, 44, 340, 60).Aligned(TextAlign.Start).At(-90, 0),
            Text(entry.Score.ToString(), 48, 200, 60).Colored(Palette.Rose).At(270, 0)
        );

    sealed class PageCloser : ClickHandler, IBackHandler
    {
        /// <summary>
        /// Going back is passed on as a press of the close button, so both ways play the click and
        /// close the same node.
        /// </summary>
        public void OnBack() => ClickOn2DObject(GameServicePages.CloseButton);

        public override void ClickOn2DObject(string name)
        {
            if (name != GameServicePages.CloseButton)
                return;
            Hub.Sound.PlaySound(Sounds.Click);
            GameServicePages.Close(Node);
        }
    }
}
