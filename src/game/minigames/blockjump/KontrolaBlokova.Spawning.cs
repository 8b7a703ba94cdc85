namespace Zulidance.Game;

// Blocks coming in, one at a time or in runs from one side, faster as the tower grows; and what the tower's growth
// does to the sky behind it.
public sealed partial class KontrolaBlokova
{
    /// <summary>The first block's middle; every later one comes a block's height above the one before.</summary>
    public const float FirstHeight = -0.09f;

    /// <summary>How close two blocks' middles must be for a perfect landing.</summary>
    public const float PerfectWithin = 0.07f;

    /// <summary>A background group's height, in world units, and how far one leaps past the other.</summary>
    public const float SectorHeight = 15,
        Leap = 2 * SectorHeight;

    Job? pendingRun;

    /// <summary>A block's sliding speed and her jump's push on it, by the blocks there will be with it.</summary>
    public (float Low, float High, float Down) SpeedFor(int blocks) =>
        specijalBlokova ? (3, 3, 4)
        : blocks <= 1 ? (2.8f, 3.0f, 4)
        : blocks <= 4 ? (3.0f, 3.2f, 4)
        : blocks <= 6 ? (3.2f, 4.0f, 4)
        : blocks <= 26 ? (4.0f, 5.5f, 4)
        : (5.5f, 6.0f, 4.5f);

    float returnSpeed(int blocks)
    {
        var (low, high, down) = SpeedFor(blocks);
        speedDown = down;
        return low + (float)Engine.Random.NextDouble() * (high - low);
    }

    public void InstancirajObjekat()
    {
        if (gameOverBlockJump)
            return;
        var height =
            counter == 0 ? FirstHeight : Blocks.ElementAt(counter - 1).body.Position.Y + BlockJumpScene.BlockHeight;
        counter++;
        var block = finalObjekat(space);
        Container.Add(block.Node);
        block.Node.Get<PodesiGrafikuZaBrod>()!.PodesiGrafikuBroda();
        instanciranObjekat = block;
        var fromLeft = specijalBlokova ? specijalSmer : Engine.Random.Next(100) < 50;
        block.SetSpeed(returnSpeed(Container.Children.Count));
        block.SetUpPoz(fromLeft, rightBounds, height);
    }

    /// <summary>A run: two to six blocks from one side, each a moment after the one before.</summary>
    public void InstancirajObjekatKor(bool fromLeft)
    {
        pendingRun?.Cancel();
        var blocks = Engine.Random.Next(2, 7);
        var gap = 0.65f + (float)Engine.Random.NextDouble() * 0.15f;
        (specijalBlokova, specijalSmer, preskociNaredneSkokove, brojacSkokova) = (true, fromLeft, blocks, 0);
        pendingRun = Run(RunOf(blocks, gap));
    }

    IEnumerable<Wait> RunOf(int blocks, float gap)
    {
        for (var i = 0; i < blocks; i++)
        {
            if (i > 0)
                yield return gap;
            InstancirajObjekat();
        }
    }

    /// <summary>Two blocks that line up within a hair pay three coins and a sparkle; others pay one.</summary>
    public void ProveriZaPinPointEfekat(KretanjeBlokova below, KretanjeBlokova landed)
    {
        if (pauseGameBlockJump || gameOverBlockJump)
            return;
        var perfect = MathF.Abs(below.body.Position.X - landed.body.Position.X) < PerfectWithin;
        if (perfect)
        {
            efekatPinPoint.WorldPosition = landed.body.Position + new Vector2(0, BlockJumpScene.BlockHeight / 2);
            efekatPinPoint.Shown = false;
            efekatPinPoint.Shown = true;
            Hub.Sound.PlaySound(Sounds.BlockJumpPerfect);
        }
        Award(perfect ? 3 : 1, landed.Node);
    }

    /// <summary>After each jump: once the camera enters a new stretch of sky, the group below leaps above.</summary>
    public void PodesiPozadinu()
    {
        var sector = (int)MathF.Ceiling(GlavnaKamera.Looking.Y / SectorHeight);
        if (sector <= zadnjaGranica)
            return;
        zadnjaGranica = sector;
        if (sector == 1)
            return;
        var group = sector % 2 == 1 ? grupa2Poz : grupa1Poz;
        group.Y -= Leap * GlavnaKamera.camera.PixelsPerUnit;
    }
}
