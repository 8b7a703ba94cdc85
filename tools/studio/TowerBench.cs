using Zulidance.Drive;

namespace Zulidance.Studio;

/// <summary>
/// What the block jump costs a frame at its fastest: reached from the home's menu as a player would, the tower is
/// built up past the storey where blocks come fastest, and she then jumps onto every block by herself while timed.
/// </summary>
static class TowerBench
{
    /// <summary>Storeys built before the timing: from the 27th block on, blocks slide at their fastest.</summary>
    const int Storeys = 30;

    public static int Run(double seconds, string? shot)
    {
        var folder = Directory.CreateTempSubdirectory("zulidance-tower");
        int faults;
        using (var player = new Player(folder.FullName, 1, new DateTimeOffset(2026, 3, 3, 12, 0, 0, TimeSpan.Zero)))
        {
            player.Window = new(player.Loop, waitsForDisplay: false) { IgnoresInput = true };
            var script = new Script(player);
            foreach (var line in Walk.Split(';', StringSplitOptions.TrimEntries))
                script.Run(line);
            Build(player);
            KontrolaBlokova._instanca!.Node.Add(new Node("Jumper").With(new Jumper()));
            player.Wait(1);
            Console.WriteLine(Json.Write(Bench.Run(player, seconds)));
            if (shot is not null)
                File.WriteAllBytes(shot, player.Loop.Renderer.Capture(0.5f));
            faults = player.Errors.Count;
            player.Errors.ForEach(Console.Error.WriteLine);
        }
        folder.Delete(recursive: true);
        return faults == 0 ? 0 : 1;
    }

    const string Walk =
        "set userAgePrefsKey int 20; set prefsKeyCustomGdprFormAccepted int 1; set IntroCompleted text sss"
        + "; set MainTutorial int 0; set TutorialPart1 int 0; set TutorialPart2 int 0; set ShowVolumeDialog text showed"
        + "; set TheatreTutorial text passed; set ShowFirstTimeDailyReward text shown; set UsersAfterUpdate text set"
        + "; set LivingroomEnergy int 100"
        + "; set KitchenEnergy int 100; set BathroomEnergy int 100; set BedroomEnergy float 100"
        + "; launch; until scene 4 40; wait 1; tap ZulisHouse; until scene 16 20; wait 2; tap MiniGamesButton; wait 1"
        + "; tap Play2; until scene 11 10; wait 0.5; tap 540,1700; wait 2.1";

    /// <summary>Lands her on each block as it comes, lined up under her, until the tower is tall.</summary>
    static void Build(Player player)
    {
        var tower = KontrolaBlokova._instanca!;
        for (var tries = 0; (tower.counter < Storeys || tower.specijalBlokova) && tries < 3000; tries++)
        {
            if (Coming(tower) is { } block)
            {
                block.StopMoving();
                block.jednomPosalji = false;
                block.body.Position = block.body.Position with { X = tower.HerX };
                block.Node.WorldPosition = block.body.Position;
                tower.KarakterNaZemlji(block);
                // The sky's step that her jump would have taken.
                tower.PodesiPozadinu();
            }
            player.Frames(1);
        }
    }

    /// <summary>The block she is to land on next: the lowest that has not been landed on.</summary>
    static KretanjeBlokova? Coming(KontrolaBlokova tower) => tower.Blocks.FirstOrDefault(block => block.jednomPosalji);

    /// <summary>Jumps as a good player would: when the coming block is a little way off.</summary>
    sealed class Jumper : Component
    {
        protected override void OnFrame()
        {
            var tower = KontrolaBlokova._instanca!;
            if (Coming(tower) is not { move: true } block || !tower.grounded)
                return;
            var gap = MathF.Abs(block.body.Position.X - tower.HerX) - BlockJumpScene.BlockWidth / 2 - 0.38f;
            if (gap < 1.2f)
                tower.Jump();
        }
    }
}
