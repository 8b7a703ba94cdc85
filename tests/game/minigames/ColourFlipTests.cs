/*
 * Plays the colour flip scene through taps, keys and waited time, checking its score, clock, coins
 * and closing screens. xUnit builds the class anew for each case, so the constructor gives every
 * test a freshly loaded scene. Tests set the live controller's timer and counters directly to
 * reach an edge without playing up to it. The clock stands until the first pond is solved, so a
 * test that lets time run out taps once first.
 */
namespace Zulidance.Tests;

/// <summary>The colour flip and the shared end of its run, played in this process with the real scene.</summary>
public sealed class ColourFlipTests : GameTest
{
    public ColourFlipTests()
    {
        StoreReturningPlayer();
        StartHub();
        PodesiNaPocetkuColorFlip.prikazaoTut = true;
        Game.Loop.World.Load(Scenes.ColorFlip);
        Game.Wait(0.5);
    }

    static ColorFlipKontroler Pond => Node.Find<ColorFlipKontroler>(ColorFlipKontroler.NodeName)!;

    /// <summary>
    /// Read afresh at each use: after a tap solves a pond, this gives the tiles of the next one.
    /// </summary>
    static StanjeElementa[] OnBoard => [.. Pond.holder.Where(tile => tile.aktivanElement)];

    static string TileName(StanjeElementa tile) => tile.Node.Name;

    /// <summary>A frog is drawn from one picture of its layers: a flip's new colour must show, not the old picture.</summary>
    [Fact]
    public void A_frog_shows_each_new_colour_of_its_layers_and_the_layer_above_over_it()
    {
        using var square = Offscreen.Draw(new(10, 10), default, 1, inside => inside.Canvas.Clear(SKColors.White));
        using var dot = Offscreen.Draw(
            new(10, 10),
            default,
            1,
            inside => inside.Canvas.DrawRect(4, 4, 2, 2, inside.Fill(SKColors.Black))
        );
        var body = new Sprite { Image = square }.Sized(10, 10);
        var frog = new FrogPicture(10, body, new Sprite { Image = dot }.Sized(10, 10));
        SKColor At(int x, int y)
        {
            using var shown = Offscreen.Render(frog, new(10, 10), new(5, 5));
            using var pixels = SKBitmap.FromImage(shown);
            return pixels.GetPixel(x, y);
        }

        // Blue catches a picture kept from the first red, and the second red one kept from blue.
        // The dot covers pixels 4 and 5 each way, so (1, 1) shows only the body.
        foreach (var colour in new[] { SKColors.Red, SKColors.Blue, SKColors.Red })
        {
            body.Tint = colour;
            Assert.Equal(colour, At(1, 1));
            Assert.Equal(SKColors.Black, At(5, 5));
        }
    }

    [Fact]
    public void The_first_pond_is_two_frogs_of_both_colours_and_one_tap_solves_it_and_starts_the_clock()
    {
        Assert.Equal(2, OnBoard.Length);
        Assert.NotEqual(OnBoard[0].plavoStanje, OnBoard[1].plavoStanje);
        Assert.False(Pond.radiTimer);
        // The clock stands: the back key does not pause.
        Game.Key("Escape");
        Game.Wait(0.3);
        Assert.False(Pond.screens.pauseScreen.Shown);
        Game.Tap(TileName(OnBoard[0]));
        Assert.Equal(1, Pond.brojRunde);
        Game.Wait(0.3);
        Assert.True(Pond.radiTimer);
        Assert.True(OnBoard.Length >= 2);
    }

    [Theory]
    [InlineData(7.9f, 3)]
    [InlineData(0.5f, 1)]
    public void A_tap_scores_more_the_more_time_is_left(float left, int points)
    {
        Pond.timer = left;
        var before = Pond.score;
        Game.Tap(TileName(OnBoard[0]));
        Assert.Equal(before + points, Pond.score);
    }

    [Fact]
    public void A_solved_pond_gives_a_second_back_but_never_more_than_ten()
    {
        Game.Tap(TileName(OnBoard[0]));
        Pond.timer = 9.5f;
        // The list is fixed before the first tap, because each tap changes a colour that the
        // filter reads. Flipping these tiles solves the second pond, and 9.5 plus one second would
        // pass the limit of ten.
        var odd = OnBoard.Where(tile => tile.plavoStanje != OnBoard[0].plavoStanje).ToList();
        foreach (var tile in odd)
            Game.Tap(TileName(tile));
        Assert.Equal(2, Pond.brojRunde);
        Assert.Equal(10, Pond.timer, 0.05);
    }

    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void The_offer_comes_when_the_ponds_earned_thirty(int awards, bool offered)
    {
        Game.Tap(TileName(OnBoard[0]));
        // Set after the tap, so that nothing the tap earns can move the count off the edge under
        // test.
        Pond.brojNovcica = awards;
        Pond.timer = 0.01f;
        Game.Wait(0.5);
        Assert.Equal(offered, Pond.screens.firstOffer.Shown);
        Assert.Equal(!offered, Pond.screens.endScreen.Shown);
        Assert.True(Pond.krajIgre);
    }

    [Fact]
    public void The_video_pays_once_the_coins_times_the_multiplier_less_those_already_paid()
    {
        Game.Tap(TileName(OnBoard[0]));
        Pond.brojNovcica = 30;
        Pond.timer = 0.01f;
        Game.Wait(0.5);
        // Read once the run is over, so only the video's pay is measured: 200 in all, less the one
        // coin already paid. The second call must add nothing.
        var wallet = Hub.Wallet.Coins.Balance;
        Assert.Equal(200, Constants.miniGameCoinMultiplyer);
        Pond.OdgledaoColorFlipVideo();
        Pond.OdgledaoColorFlipVideo();
        Assert.Equal(wallet + 199, Hub.Wallet.Coins.Balance);
        Assert.Contains("+ 200", Pond.screens.end.brojKoina.Text);
    }

    [Fact]
    public void A_run_of_more_than_a_hundred_coins_goes_straight_to_the_end_keeping_what_it_paid()
    {
        Game.Tap(TileName(OnBoard[0]));
        (Pond.brojNovcica, Pond.brojKoinaNOVO) = (60, 150);
        // Sixty would bring the offer by itself, so it is the 150 coins that skip it.
        Pond.timer = 0.01f;
        Game.Wait(0.5);
        Assert.False(Pond.screens.firstOffer.Shown);
        Assert.True(Pond.screens.endScreen.Shown);
        Assert.Equal("+ 150", Pond.screens.end.brojKoina.Text);
    }
}
