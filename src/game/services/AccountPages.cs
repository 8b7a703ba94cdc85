namespace Zulidance.Game;

/// <summary>The achievements and a leaderboard of the account, as pages of the services' overlay.</summary>
public static class AccountPages
{
    public static Node Achievements(IReadOnlyList<AchievementProgress> achievements) =>
        Page(
            "AchievementsPage",
            Texts.AchievementsTitle,
            Texts.AchievementsCount.Filled($"{achievements.Count(a => a.Unlocked)} / {achievements.Count}"),
            Group(),
            [.. achievements.Select((achievement, i) => Achievement(i, achievement))]
        );

    public static Node Leaderboard(IReadOnlyList<LeaderboardEntry> entries) =>
        Page(
            "LeaderboardPage",
            Texts.LeaderboardTitle,
            entries.Count == 0 ? Texts.NoScoresYet.Value : "",
            Celebrated(Icon("star", 220)),
            [.. entries.Select(Entry)]
        );

    const float ListHeight = 1000;

    /// <summary>The rows, scrolling once they are more than the page holds.</summary>
    static Node List(Node[] rows)
    {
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

    /// <summary>A row: a star that shines once it is won, the mission's number, and its steps.</summary>
    static Node Achievement(int mission, AchievementProgress achievement) =>
        Card(
                800,
                116,
                Icon(achievement.Unlocked ? "star" : "lock", 76).At(-330, 0),
                Text(Texts.MissionNumber.Filled(mission + 1), 40, 300, 56).Aligned(TextAlign.Start).At(-110, 0),
                Gauge(260, out var fill).At(210, 0),
                Text($"{achievement.Steps}/{achievement.TotalSteps}", 32, 200, 44).At(210, 0)
            )
            .Set(_ => fill.FillAmount = (float)achievement.Steps / Math.Max(1, achievement.TotalSteps));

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
