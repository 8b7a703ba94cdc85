/*
 * Plays the block jump in its real scene, partly by taps and partly by calling the tower's methods
 * directly. Many tests start with FirstBlock, then stop a block or place it by hand so that a
 * landing or a collision happens at a known spot. Tower holds the state of the run: score, coins,
 * blocks, character and camera. Bodies and camera are placed in world units, nodes in pixels, with
 * PixelsPerUnit between them. When a run ends, gameOverBlockJump is set first and the offer or end
 * screen follows half a second later.
 */
namespace Zulidance.Tests;

/// <summary>The block jump in this process with the real scene: its rules, its physics and the end of a run.</summary>
public sealed class BlockJumpTests : GameTest
{
    public BlockJumpTests()
    {
        // The player's data is stored before the hub starts, and the hub runs before the scene is
        // loaded.
        StoreReturningPlayer();
        StartHub();
        Game.Loop.World.Load(Scenes.BlockJump);
        Game.Wait(0.5);
    }

    static KontrolaBlokova Tower => KontrolaBlokova._instanca!;

    /// <summary>
    /// The newest block at the moment of reading. A test that still needs an earlier block must
    /// keep it in a local, because the next one takes its place.
    /// </summary>
    static KretanjeBlokova Last => Tower.instanciranObjekat!;

    /// <summary>
    /// The tap dismisses the tutorial, and 2.05 seconds is just past the moment when the first
    /// block comes.
    /// </summary>
    void FirstBlock()
    {
        Game.Tap("540,1700");
        Game.Wait(2.05);
    }

    [Fact]
    public void The_tutorial_goes_on_a_tap_and_the_first_block_comes_two_seconds_later_from_beyond_the_edge()
    {
        // Escape during the tutorial must not pause the game.
        Game.Key("Escape");
        Game.Wait(0.2);
        Assert.False(KontrolaBlokova.pauseGameBlockJump);
        Game.Tap("540,1700");
        Assert.False(Tower.TutorijalObjekat.Shown);
        Game.Wait(1.9);
        Assert.Equal(0, Tower.counter);
        Game.Wait(0.15);
        Assert.Equal(1, Tower.counter);
        Assert.Equal(KontrolaBlokova.FirstHeight, Last.body.Position.Y, 3);
        // Half the view's width and 3 more: the block's near edge lies well outside the view.
        Assert.Equal(Engine.Width / 2f / BlockJumpScene.PixelsPerUnit + 3, Tower.rightBounds, 3);
        // The near edge is the block's centre less half its width. It is measured just after the
        // block has begun to slide, hence 1.5 units of margin and not the full distance.
        Assert.True(MathF.Abs(Last.body.Position.X) - BlockJumpScene.BlockWidth / 2 > Engine.Width / 2f / 200 + 1.5f);
    }

    [Fact]
    public void A_press_jumps_only_while_she_stands_on_a_running_game_and_a_block_is_coming()
    {
        // No block has come yet, so the jump is refused and she stays on the ground.
        Tower.Jump();
        Assert.True(Tower.grounded);
        FirstBlock();
        Game.Tap(KontrolaBlokova.Buttons.PauseDugme);
        Assert.Equal(0, Engine.Time.Scale);
        var x = Last.body.Position.X;
        Game.Wait(0.5);
        Assert.Equal(x, Last.body.Position.X);
        Tower.Jump();
        Assert.True(Tower.grounded);
        Game.Tap(PauseScreen.Buttons.ResumeButton);
        Assert.Equal(1, Engine.Time.Scale);
        Game.Tap("540,1000");
        Assert.False(Tower.grounded);
        Assert.Equal(5, Tower.score);
        Game.Wait(0.1);
        // A second tap in mid-air must not count, so the number of jumps stays at one.
        Game.Tap("540,1000");
        Assert.Equal(1, Tower.brojSkokova);
    }

    [Fact]
    public void Her_jump_clears_a_block_and_comes_down_on_the_next_storey_in_under_the_run_gap()
    {
        FirstBlock();
        Last.StopMoving();
        // The stopped block is moved to 40, far to the side, so that nothing touches her during
        // the jump; its height is kept.
        Last.body.Position = new(40, Last.body.Position.Y);
        var start = Tower.character.Position.Y;
        Tower.Jump();
        var (peak, seconds) = (0f, 0f);
        do
        {
            Game.Frames(1);
            // Adds one frame at 60 a second. The loop ends once she is falling and no higher than
            // one block above her start, the moment at which she could stand on the next storey.
            seconds += 1 / 60f;
            peak = Math.Max(peak, Tower.character.Position.Y - start);
        } while (Tower.character.Velocity.Y > 0 || Tower.character.Position.Y - start > BlockJumpScene.BlockHeight);
        // She has to rise at least 0.1 above a block, yet no more than one unit. The limit of 0.65
        // seconds below keeps a jump shorter than the 0.8 seconds between the blocks of a run.
        Assert.InRange(peak, BlockJumpScene.BlockHeight + 0.1f, 1);
        Assert.True(seconds < 0.65f, $"{seconds} s");
    }

    /// <summary>
    /// The block counts sit on the edges of the bands: 4 and 5 fall on either side of one step, 26
    /// and 27 of another. The last value rises only at 27.
    /// </summary>
    [Theory]
    [InlineData(1, 2.8f, 3.0f, 4)]
    [InlineData(4, 3.0f, 3.2f, 4)]
    [InlineData(5, 3.2f, 4.0f, 4)]
    [InlineData(26, 4.0f, 5.5f, 4)]
    [InlineData(27, 5.5f, 6.0f, 4.5f)]
    public void Blocks_slide_faster_as_the_tower_grows(int blocks, float low, float high, float down)
    {
        Assert.Equal((low, high, down), Tower.SpeedFor(blocks));
        // In a special run of blocks the speed no longer depends on the height of the tower.
        Tower.specijalBlokova = true;
        Assert.Equal((3f, 3f, 4f), Tower.SpeedFor(blocks));
    }

    /// <summary>
    /// The limit is exclusive and the same on both sides: 0.069 off centre still pays three coins,
    /// 0.07 pays one.
    /// </summary>
    [Theory]
    [InlineData(0.069f, 3)]
    [InlineData(-0.069f, 3)]
    [InlineData(0.07f, 1)]
    public void A_landing_pays_three_coins_when_it_lines_up_with_the_block_below(float offset, int coins)
    {
        FirstBlock();
        var first = Last;
        first.StopMoving();
        var wallet = Hub.Wallet.Coins.Balance;
        // The first landing has no earlier block to line up with and pays one coin. The checks
        // below build on that: the run's total is 4 with a match and 2 without.
        Tower.KarakterNaZemlji(first);
        Assert.Equal(wallet + 1, Hub.Wallet.Coins.Balance);
        Game.Frames(1);
        var second = Last;
        second.StopMoving();
        second.body.Position = new(first.body.Position.X + offset, second.body.Position.Y);
        Tower.ProveriZaPinPointEfekat(first, second);
        Assert.Equal(wallet + 1 + coins, Hub.Wallet.Coins.Balance);
        Assert.Equal(1 + coins, Tower.coinsScore);
        Assert.Equal(coins == 3, Tower.efekatPinPoint.Shown);
    }

    [Fact]
    public void During_a_run_of_blocks_no_other_block_comes_until_each_of_the_run_is_landed_on()
    {
        FirstBlock();
        Last.StopMoving();
        Last.body.Position = new(40, Last.body.Position.Y);
        // Out of the way, so that the run slides by without knocking her off.
        Tower.character.Position = new(0, 100);
        Tower.InstancirajObjekatKor(fromLeft: true);
        var blocks = Tower.preskociNaredneSkokove;
        Assert.InRange(blocks, 2, 6);
        // The blocks of a run come 0.8 seconds apart, so four of them are out after 3.3 seconds, a
        // tenth of which is margin. Their number differs from run to run and is read from the
        // tower.
        Game.Wait(blocks * 0.8 + 0.1);
        // The first block is not part of the run. ToList fixes the selection, because more blocks
        // may join the tower while the loop lands on these.
        var run = Tower.Blocks.Skip(1).ToList();
        Assert.Equal(blocks, run.Count);
        Assert.All(run, block => Assert.Equal((1, 3f), (block.direction, block.speed)));
        foreach (var block in run)
        {
            block.StopMoving();
            // Checked before each landing, the last included: the run is still on and no further
            // block has come.
            Assert.Equal((true, 1 + blocks), (Tower.specijalBlokova, Tower.Blocks.Count()));
            Tower.KarakterNaZemlji(block);
            // She is lifted again after each landing, so that her fall does not bring her down
            // among the blocks.
            Tower.character.Position = new(0, 100);
            Game.Frames(1);
        }
        Assert.False(KontrolaBlokova.gameOverBlockJump);
        // The run's last landing lets the next block, or the next run, come at once.
        Assert.True(Tower.Blocks.Count() > 1 + blocks);
    }

    [Theory]
    [InlineData(3f, false)]
    [InlineData(20f, true)]
    public void Coming_down_where_she_jumped_from_ends_the_run_rather_than_leaving_her_stranded(
        float speed,
        bool passesBeneath
    )
    {
        FirstBlock();
        Last.SetSpeed(speed);
        Tower.Jump();
        // The speed is set on both sides of the jump, so that it holds whatever the jump does to
        // it.
        Last.SetSpeed(speed);
        Game.Wait(0.2);
        // The slow block is still short of her when she comes down. The fast one is put at -1.4
        // while she is in the air, so it passes beneath her and is beyond 1.5 when the run ends.
        if (passesBeneath)
            Last.currentValue = -1.4f;
        Game.Wait(0.6);
        Assert.True(KontrolaBlokova.gameOverBlockJump);
        Assert.True(Last.jednomPosalji);
        if (passesBeneath)
            Assert.True(Last.body.Position.X > 1.5f);
        Game.Wait(0.5);
        Assert.True(Tower.screens.OfferOrEndShown);
    }

    [Fact]
    public void A_block_that_reaches_her_as_she_stands_ends_the_run_once_and_the_end_follows_half_a_second_later()
    {
        FirstBlock();
        Game.Until(() => KontrolaBlokova.gameOverBlockJump, 3);
        // The default of -1 tells a stored score of zero from no score at all.
        Assert.Equal(0, PlayerPrefs.GetInt(KontrolaBlokova.CurrentScoreKey, -1));
        Assert.False(Last.move && Last.jednomPosalji);
        Tower.score = 30;
        // Ending a run that is already over must change nothing: the score of 30 is not stored,
        // and the last check still finds zero.
        Tower.GameOverBlockJump(fromLeft: true, falling: true);
        Game.Wait(0.4);
        Assert.False(Tower.screens.OfferOrEndShown);
        Game.Wait(0.15);
        Assert.True(Tower.screens.endScreen.Shown);
        Assert.Equal(0, PlayerPrefs.GetInt(KontrolaBlokova.CurrentScoreKey, -1));
    }

    /// <summary>
    /// Both limits are inclusive: the offer comes from 6 to 100 coins, while 5 and 101 lead
    /// straight to the end screen.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(100, true)]
    [InlineData(101, false)]
    [InlineData(250, false)]
    public void The_offer_comes_for_six_coins_or_more_while_the_video_would_add_some(int coins, bool offered)
    {
        FirstBlock();
        Tower.coinsScore = coins;
        Tower.GameOverBlockJump(fromLeft: false, falling: false);
        Game.Wait(0.6);
        Assert.Equal(offered, Tower.screens.firstOffer.Shown);
        Assert.Equal(!offered, Tower.screens.endScreen.Shown);
        if (!offered)
            Assert.Equal("+ " + coins, Tower.screens.end.brojKoina.Text);
    }

    [Fact]
    public void Each_new_stretch_of_sky_sends_the_group_below_it_above_the_other()
    {
        var (one, two) = (Tower.grupa1Poz.Y, Tower.grupa2Poz.Y);
        // Leap is in world units and the groups' positions are in pixels. A group goes up as its Y
        // falls, so each leap is subtracted.
        var leap = KontrolaBlokova.Leap * BlockJumpScene.PixelsPerUnit;
        (float Height, float One, float Two)[] climb =
        [
            (14, 0, 0),
            (15.5f, 1, 0),
            (29, 1, 0),
            (30.5f, 1, 1),
            (46, 2, 1),
        ];
        foreach (var (height, leapsOne, leapsTwo) in climb)
        {
            // The heights must be taken in rising order, because the leaps add up: the first group
            // goes at 15.5, the second at 30.5 and the first again at 46, while 29 moves neither.
            Tower.GlavnaKamera.Looking = new(0, height);
            Tower.PodesiPozadinu();
            Assert.Equal((one - leapsOne * leap, two - leapsTwo * leap), (Tower.grupa1Poz.Y, Tower.grupa2Poz.Y));
        }
    }

    [Fact]
    public void However_far_a_block_knocks_her_the_sky_behind_the_tower_fills_the_screen()
    {
        Game.Tap("540,1700");
        // No jump is made, so the block knocks her aside and the camera may end up off centre.
        Game.Until(() => Tower.screens.endScreen.Shown, 10);
        var sky = Node.Find("Pozadina1")!;
        // The camera's sideways shift in pixels plus half the view gives the farthest point on
        // screen, which must lie within half the sky's width.
        var edge = MathF.Abs(Tower.GlavnaKamera.Looking.X) * BlockJumpScene.PixelsPerUnit + Engine.Width / 2f;
        Assert.True(
            edge <= sky.Width / 2,
            $"The screen's edge at {edge} px from the middle, the sky's at {sky.Width / 2}."
        );
    }
}
