/*
 * Builds the statistics page and the themes page of tic-tac-toe as hidden full screens that share
 * one controller class. Each factory creates its own controller and hands it out, and glavna must
 * be set on it before the player goes back, because Back switches screens through that field. The
 * statistics are refilled whenever the page is enabled, by pairing labels with stored keys purely
 * by position. The themes page has no labels, so enabling it fills nothing.
 */
namespace Zulidance.Game;

/// <summary>
/// The statistics and the themes of tic-tac-toe: pages over the board, each with its way back to it.
/// </summary>
public sealed class TicTacToeScreen : Window
{
    public static class Buttons
    {
        public const string BackFromStats = "BackFromStats",
            BackFromThemes = "BackFromThemes";
    }

    public GlavnaSve glavna = null!;
    /// <summary>
    /// In the order in which Statistics creates them: 0 to 11 are the table, row by row, and 12 to
    /// 14 the two-player line.
    /// </summary>
    public Label[] counts = [];

    protected override void OnEnabled()
    {
        // The statistics read what is stored, both boards' counts.
        string[] keys =
        [
            .. Manager.Keys.Where(key => !key.EndsWith("Hard", StringComparison.Ordinal)),
            .. Manager2P.Keys,
        ];
        // The labels set the bound, so there must be at least as many keys, in the same order.
        // With 15 labels, keys[12] has to be the first of Manager2P.Keys; one key more or less
        // before it would shift the later counts.
        for (var i = 0; i < counts.Length; i++)
            counts[i].Text = PlayerPrefs.GetInt(keys[i]).ToString();
    }

    public override void ClickOn2DObject(string name)
    {
        if (name is Buttons.BackFromStats or Buttons.BackFromThemes)
            Back();
    }

    protected override void Back()
    {
        Hub.Sound.PlaySound(Sounds.Click);
        glavna.UkljuciEkran(GlavnaSve.Play.ToString());
    }

    const float HeadingWidth = 200;

    public static Node Statistics(out TicTacToeScreen controller)
    {
        var labels = new List<Label>();
        // A count in the table is as wide as its column's heading, so that the columns line up.
        Label Count(float width = HeadingWidth)
        {
            var label = Text("0", 56, width);
            // The order of creation becomes the index that OnEnabled uses, so moving or adding a
            // Count call moves numbers to other keys.
            labels.Add(label);
            return label;
        }
        Node Heading(TextId text) => Text(text, 44, HeadingWidth).Colored(Palette.SoftInk);
        TextId[] rows = [Texts.OnePlayer, Texts.EasyTab, Texts.MediumTab, Texts.ExpertTab];
        var table = Tiles(
            4,
            12,
            [
                Area(260, 80),
                Heading(Texts.WinsWord),
                Heading(Texts.LossesWord),
                Heading(Texts.DrawsWord),
                .. rows.SelectMany(row => new Node[] { Text(row, 48, 260, 90), Count(), Count(), Count() }),
            ]
        );
        // Built after the table, so that its three labels come last, as the two-player keys do.
        var twoPlayers = Row(
            24,
            Mark("cross", 100),
            Count(110),
            Mark("nought", 100),
            Count(110),
            Heading(Texts.DrawsWord),
            Count(110)
        );
        controller = new TicTacToeScreen { counts = [.. labels] };
        return FullScreen(
                "StatsScreen",
                controller,
                Texts.StatisticsTitle,
                Buttons.BackFromStats,
                Card(980, 640, table).At(0, -260),
                Card(980, 400, Ribbon(Text(Texts.TwoPlayers, 56, 460, 90)).At(0, -150), twoPlayers.At(0, 40)).At(0, 420)
            )
            .Hidden();
    }

    public static Node ThemesPage(out TicTacToeScreen controller)
    {
        controller = new TicTacToeScreen();
        return FullScreen(
                "ThemesScreen",
                controller,
                Texts.ThemesTitle,
                Buttons.BackFromThemes,
                Card(
                        700,
                        900,
                        Picture("minigames/ttt-board").Fitted(560).At(0, -80),
                        Mark("cross", 150).At(-180, -260),
                        Mark("nought", 150).At(0, -80),
                        Text(Texts.CandyTheme, 64, 560).At(0, 300),
                        Picture("ui/round-go").Fitted(120).Holding(Icon("tick", 70)).At(260, 370)
                    )
                    .At(0, 0)
            )
            .Hidden();
    }

    public static Sprite Mark(string mark, float size) => Picture("minigames/ttt-" + mark).Fitted(size);
}
