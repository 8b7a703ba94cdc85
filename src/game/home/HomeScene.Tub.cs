/*
 * Builds the tools and effects for washing Zuli in the tub, and the coins that a full wash pays.
 * Washing adds the foam, splash, steam, sponge and shower to the tub view and returns a
 * BathroomController that holds them. The controller starts without coins: Build calls WashCoins
 * later, once the tub's panel and the coin counter exist, and assigns the result.
 */
namespace Zulidance.Game;

// The tub's tools: the sponge, the shower and its water, the foam on Zuli, and the coins of a full wash.
public static partial class HomeScene
{
    /// <summary>
    /// Offsets from the coins' holder, which stands at (40, 120) in the panel, so the first coin
    /// lies at (130, 60). Each entry makes one coin worth 1, so adding a spot also raises what a
    /// wash pays.
    /// </summary>
    static readonly Vector2[] WashCoinSpots =
    [
        new(90, -60),
        new(20, 40),
        new(140, -170),
        new(-60, -130),
        new(100, -10),
    ];

    static BathroomController Washing(Node tubView, HomeAnimationController brain)
    {
        var foam = Group("FoamHolder");
        // Index 2 puts the foam after the tub's back picture and Zuli's anchor but before the
        // tub's front, so it covers her and stays behind the rim. A child added earlier to the tub
        // view would shift this.
        tubView.Add(foam, 2);
        var water = new Particles(
            new("home/water-drop")
            {
                Rate = 90,
                Speed = (500, 700),
                Heading = (170, 190),
                Life = (0.45f, 0.6f),
                Scale = (0.7f, 1.2f),
                Gravity = new(0, 900),
            }
        )
        {
            Emitting = false,
        }
            .Sized(120, 10)
            .At(0, 120);
        var bubbles = new Particles(
            new("home/bubble")
            {
                Rate = 14,
                Speed = (30, 90),
                Heading = (-60, 60),
                Scale = (0.3f, 0.6f),
            }
        )
        {
            Emitting = false,
        }.Sized(160, 60);
        // The animator sits on the picture while the group around it carries the position, so the
        // sponge can be moved and animated independently, with its bubbles and pointer following.
        var spongeLook = Picture("home/sponge")
            .Named(Buttons.SpongeCollider)
            .Tappable()
            .With(new Animator("home/sponge"));
        var sponge = Group("Sponge", spongeLook, bubbles).At(BathroomController.SpongePositions[0]);
        var splash = new Particles(
            new("home/water-drop")
            {
                Speed = (200, 420),
                Heading = (-70, 70),
                Life = (0.4f, 0.7f),
                Scale = (0.5f, 1),
                Gravity = new(0, 1200),
            }
        )
        {
            Emitting = false,
        }
            .Sized(500, 40)
            .At(40, 330);
        // The splash belongs to the tub view and not to the shower, so it stays in place when the
        // shower is moved.
        tubView.Add(splash);
        // Warm water: wisps rise from the tub on either side of her while she is in it.
        var steam = Group("Steam", SteamWisps(-290), SteamWisps(320)).Hidden();
        tubView.Add(steam);
        var spongeHand = Hand("sponge_handPointer").At(40, 40).Hidden();
        var showerHand = Hand("shower_handPointer").At(40, 80).Hidden();
        var shower = Group("Shower", water, Picture("home/shower").Named(Buttons.ShowerCollider).Tappable())
            .At(-360, -520);
        // Added last, so the sponge and then the shower lie over the foam, the tub's front and the
        // steam. Their pointers become children of the tools and travel with them.
        tubView.Add(sponge);
        tubView.Add(shower);
        sponge.Add(spongeHand);
        shower.Add(showerHand);
        var bathroom = new BathroomController
        {
            sponge = sponge,
            shower = shower,
            foamHolder = foam,
            showerParticles = water,
            bubbleEffects = bubbles,
            waterSplashEffect = splash,
            steamEffect = steam,
            spongeAnimator = spongeLook.Get<Animator>(),
            spongeHand = spongeHand,
            showerHand = showerHand,
            coins = [],
            animationController = brain,
        };
        // Set only now because the two need each other: the controller takes the water as a field,
        // and the water calls a method of the controller.
        water.Collides = bathroom.Splash;
        return bathroom;
    }

    /// <summary>
    /// Unlike the other effects of the tub, the wisps are left emitting, and the hidden Steam group
    /// around them decides whether they are seen. At a rate of 1.6 and a life of 2.2 to 3.2, about
    /// 3.5 to 5 wisps are alive at once on each side.
    /// </summary>
    static Particles SteamWisps(float x) => new Particles(
            new("home/steam")
            {
                Rate = 1.6f,
                Speed = (35, 70),
                Heading = (-20, 20),
                Life = (2.2f, 3.2f),
                Scale = (0.7f, 1.1f),
                Growth = 2,
                Spin = (-12, 12),
                Drag = 0.2f,
            }
        ).Sized(260, 30).At(x, 200);

    /// <summary>The five coins of a full wash, over the tub, flying to the coin counter.</summary>
    static Node[] WashCoins(Node panel, Node counter, Node hud)
    {
        var holder = panel.Add(Group("WashCoins").At(40, 120));
        return
        [
            .. WashCoinSpots.Select(spot =>
                holder.Add(
                    Icon("coin", 90)
                        .At(spot)
                        .With(
                            new AnimatedCoin
                            {
                                coinValue = 1,
                                targetObject = counter,
                                targetHolder = hud,
                                simpleHolder = holder,
                            }
                        )
                        .Hidden()
                )
            ),
        ];
    }
}
