using Zulidance.Game.GemChain;

namespace Zulidance.Game;

// The banner of a won level: its stars and points, and the count that brings them up.
public static partial class GemChainMenus
{
    /// <summary>A star of the banner over the faded place it takes when earned.</summary>
    static Node StarSlot(int k) =>
        Area(
            150,
            150,
            Icon("star", 150).Faded(0.3f),
            Icon("star", 150).Named("Star" + k).With(Motion.PopIn()).Hidden()
        );

    /// <summary>The stars and points of a won level, shown on the banner as it comes up.</summary>
    public static Node CompletePanel() =>
        Group(
                MenuComplete,
                Row(40, StarSlot(1), StarSlot(2), StarSlot(3)).Named("Image").At(0, 20),
                Text("0", 60, 500).Named("Score").Colored(Palette.White).Outlined(Palette.RimOf(Tone.Pink)).At(0, 140),
                Kit.Fireworks().Named("Firework0"),
                Kit.Fireworks().Named("Firework1")
            )
            .With(new CompleteCountUp());
}

/// <summary>
/// The won level's stars come one by one with their notes, the points count up by 500 a frame to the level's score
/// and then show the run's, and fireworks go off when the stars are done.
/// </summary>
public sealed class CompleteCountUp : Component
{
    int stars,
        score,
        globalScore;

    protected override void OnEnabled()
    {
        var game = GemChainController.Current;
        (stars, score, globalScore) = game is null ? (0, 0, 0) : (game.stars, game.Score, game.GlobalScore);
        for (var k = 1; k <= 3; k++)
            Node.Child("Star" + k).Shown = false;
        ((Label)Node.Child("Score")).Text = "0";
        // The banner's own entrance takes a moment; the count begins when it has come up.
        After(0.4f, OnFinished);
    }

    void OnFinished()
    {
        Run(StarCount());
        Run(Scoring());
    }

    IEnumerable<Wait> StarCount()
    {
        for (var k = 1; k <= 3; k++)
        {
            if (k > stars)
                break;
            var star = Node.Child("Star" + k);
            star.Shown = true;
            Hub.Sound.PlaySound(Sounds.GemStars[k - 1]);
            yield return 0.5f;
        }
        Run(FireworkParticles());
    }

    IEnumerable<Wait> Scoring()
    {
        var label = (Label)Node.Child("Score");
        for (var shown = 0; shown <= score; shown += 500)
        {
            label.Text = shown.ToString();
            yield return Wait.Frame;
        }
        label.Text = globalScore.ToString();
    }

    IEnumerable<Wait> FireworkParticles()
    {
        var rockets = new[] { (Particles)Node.Child("Firework0"), (Particles)Node.Child("Firework1") };
        var random = Engine.Whimsy;
        Hub.Sound.PlaySound(Sounds.Fireworks);
        for (var n = 0; n < 10; n++)
        {
            foreach (var rocket in rockets)
            {
                rocket.Source = new(random.Between(-420, 420), random.Between(-600, 300));
                rocket.Emit(26);
            }
            yield return 0.5f;
        }
    }
}
