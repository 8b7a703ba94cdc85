/*
 * Keeps the counters in step with the rules by polling them. ShowTargets runs when a level loads:
 * it rebuilds the target entries and resets the remembered values. Refresh then runs every frame,
 * compares the game with those values and rewrites only the texts that differ. EntryPosition and
 * LimitPosition give screen points for things that fly to or from the counters, while PictureOf
 * and Description also serve the card shown before a level.
 */
using Zulidance.Game.GemChain;

namespace Zulidance.Game;

/// <summary>The gem chain's counters: the target entries, the moves or seconds, the score and its bar with stars.</summary>
public sealed class GemChainHud(Camera camera, Node panel, Sprite fill, Node[] stars)
{
    /// <summary>Where the star marks stand on the score bar.</summary>
    public static readonly float[] Marks = [0.24f, 0.60f, 0.97f];

    const float EntryPitch = 170;

    /// <summary>The limit caption's own size, before its language scales it.</summary>
    public const float CaptionSize = 36;

    readonly List<(TargetEntry Entry, Label Count, Node Tick)> entries = [];
    /// <summary>
    /// The -1 means nothing has been written yet, so the next Refresh fills the label even when the
    /// real value is zero.
    /// </summary>
    int shownStars,
        shownLimit = -1,
        shownScore = -1;
    /// <summary>
    /// All target progress packed into one number, so that a single comparison tells whether the
    /// entries need rewriting.
    /// </summary>
    long counts = -1;
    /// <summary>
    /// Set once the low-moves sound has played, so it does not repeat every frame.
    /// </summary>
    bool alerted;

    public Camera Camera => camera;

    Label? limit,
        score;

    /// <summary>
    /// Looked up on first use and then kept, so the camera must hold the label by that time.
    /// </summary>
    Label Limit => limit ??= (Label)camera.Child("Limit");

    Label Score => score ??= (Label)camera.Child("Score");

    /// <summary>Fills the panel with one entry for each open target of the level.</summary>
    public void ShowTargets(LevelManager game)
    {
        foreach (var child in panel.Children.ToList())
            child.Destroy();
        entries.Clear();
        // Centres the row on the panel: three entries give -170, and so stand at -170, 0 and 170;
        // a single one stands at 0.
        var left = -(game.targetEntries.Count - 1) * EntryPitch / 2;
        for (var j = 0; j < game.targetEntries.Count; j++)
        {
            var entry = game.targetEntries[j];
            var count = Text("", 40, 160).Colored(Palette.Rose);
            var tick = Icon("tick", 56).At(40, 30).Hidden();
            // EntryPosition finds an entry by this name, so the two must be changed together.
            panel.Add(
                Group(
                        "Ingr" + entry.Record,
                        Picture(PictureOf(game, entry)).Fitted(96).At(0, -20),
                        count.At(0, 46),
                        tick
                    )
                    .At(left + j * EntryPitch, 0)
            );
            entries.Add((entry, count, tick));
        }
        // The caption under the counter, in the size its language gives it.
        var caption = game.limitType == LIMIT.TIME ? Texts.TimeWord : Texts.MovesWord;
        var captionLabel = (Label)camera.Child("LimitCaption");
        captionLabel.Text = caption.Value;
        captionLabel.FontSize = CaptionSize * caption.Size;
        ((Label)camera.Child("Level")).Text = Texts.LevelWord.Value + " " + game.currentLevel;
        shownStars = 0;
        shownLimit = shownScore = -1;
        // Without this reset, a new level whose numbers equal the old ones would leave its fresh
        // labels empty.
        counts = -1;
        foreach (var star in stars)
            star.Alpha = 0.35f;
    }

    /// <summary>
    /// A colour below zero falls back to the picture of gem 0, and a score target takes the star.
    /// </summary>
    public static string PictureOf(LevelManager game, TargetEntry entry) =>
        game.target switch
        {
            Target.COLLECT => entry.Picture,
            Target.ITEMS => "gemchain/gem" + Math.Max(0, entry.Color),
            Target.BLOCKS => "gemchain/block",
            Target.CAGES => "gemchain/cage",
            Target.BOMBS => "gemchain/bomb",
            _ => "icons/star",
        };

    /// <summary>Where a flying piece of a target lands, on the screen.</summary>
    public Vector2 EntryPosition(int record) =>
        panel.Children.FirstOrDefault(c => c.Name == "Ingr" + record) is { } entry
            ? entry.ToScreen(default)
            : panel.ToScreen(default);

    public Vector2 LimitPosition => Limit.ToScreen(default);

    /// <summary>Brings every counter up to the rules; a new star plays its sound through the rules' own report.</summary>
    public void Refresh(LevelManager game, bool bannerUp)
    {
        // While the banner is up the limit keeps its old figure, even if the next level has
        // already loaded behind it. The score, bar and targets below still follow the game.
        if (!bannerUp)
        {
            if (game.Limit != shownLimit)
                Limit.Text = game.limitType == LIMIT.TIME ? SecondsOf(game.Limit) : game.Limit.ToString();
            shownLimit = game.Limit;
            if (game.limitType == LIMIT.MOVES && game.Limit <= 5 && !alerted && game.GameStatus == GameState.Playing)
            {
                alerted = true;
                Hub.Sound.PlaySound(Sounds.GemAlert);
            }
            // Rising above 5 arms the sound again, for example when a new level brings a fresh
            // limit.
            if (game.Limit > 5)
                alerted = false;
        }
        if (game.GlobalScore != shownScore)
            Score.Text = game.GlobalScore.ToString();
        shownScore = game.GlobalScore;
        fill.FillAmount = Math.Clamp(game.BarFraction(), 0, 1);
        // Lights every star gained since the last call, so a jump from 0 to 2 lights both at once.
        // The cap of 3 keeps the index within the marks.
        for (; shownStars < game.stars && shownStars < 3; shownStars++)
        {
            stars[shownStars].Alpha = 1;
            stars[shownStars].Get<Animator>()?.Play("pop-in");
        }
        // Each value becomes a digit in base 101, so values from 0 to 100 do not run into each
        // other. Two stars and one record with 5 left give 2 * 101 + 5 = 207; bombs, blocks and
        // cages are appended the same way.
        long now = game.stars;
        foreach (var record in game.ingrTarget)
            now = now * 101 + record.count;
        now = ((now * 101 + game.TargetBombs) * 101 + game.targetBlocks) * 101 + game.TargetCages;
        if (now == counts)
            return;
        counts = now;
        foreach (var (entry, count, tick) in entries)
        {
            var left = Left(game, entry);
            // Shows what is done out of the total: 3 left of 10 reads 7/10. A score level shows
            // stars earned against stars asked for.
            count.Text =
                game.target == Target.SCORE
                    ? $"{game.stars}/{(int)game.starsTargetCount}"
                    : $"{entry.Total - left}/{entry.Total}";
            // Stars can exceed the number asked for, which makes the remainder negative, so the
            // tick accepts anything from zero down.
            tick.Shown = left <= 0;
        }
    }

    /// <summary>
    /// Blocks, cages and ingredient records already hold what remains, while bombs and stars count
    /// upwards and are subtracted from their goal. With 3 bombs asked for and TargetBombs at 1, 2
    /// are left.
    /// </summary>
    static int Left(LevelManager game, TargetEntry entry) =>
        game.target switch
        {
            Target.BLOCKS => game.targetBlocks,
            Target.CAGES => game.TargetCages,
            Target.BOMBS => entry.Total - game.TargetBombs,
            Target.SCORE => (int)game.starsTargetCount - game.stars,
            _ => game.ingrTarget[entry.Record].count,
        };

    /// <summary>What the level asks for, in the player's words.</summary>
    public static string Description(LevelManager game) =>
        game.target switch
        {
            Target.BLOCKS => Texts.BlocksTarget.Value,
            Target.COLLECT => Texts.CollectTarget.Value,
            Target.ITEMS => Texts.ItemsTarget.Value,
            Target.CAGES => Texts.CagesTarget.Value,
            Target.BOMBS => Texts.BombsTarget.Value,
            _ when game.starsTargetCount == CollectStars.STAR_1 => Texts.OneStarTarget.Value,
            _ => Texts
                .ScoreTarget.Value.Replace("%n", game.GetScoresOfTargetStars().ToString())
                .Replace("%s", ((int)game.starsTargetCount).ToString())
                .Replace('[', ' ')
                .Replace(']', ' '),
        };

    /// <summary>Seconds as a clock shows them: 95 is 1:35.</summary>
    public static string SecondsOf(int seconds) => $"{seconds / 60}:{seconds % 60:00}";
}
