/*
 * Drives the beauty salon from the hub to check which screen it opens on, what a first visit
 * stores and what leaving does, then checks the make-up kind menu by itself. The salon tests set
 * static flags or preferences, call Enter, and read the controller and the same flags afterwards.
 * The menu test loads no salon: it builds the menu from bare nodes and shows it under its own
 * camera.
 */
using static Zulidance.Game.Kit;

namespace Zulidance.Tests;

/// <summary>The salon's ways in and out, its first visit, and the small menu of make-up kinds.</summary>
public sealed class SalonScreenTests : GameTest
{
    public SalonScreenTests()
    {
        StoreReturningPlayer();
        StartHub();
    }

    /// <summary>
    /// Searched for on each use, because loading the scene again brings another controller. It is
    /// null while the salon is not loaded, so call Enter first.
    /// </summary>
    static BeautyController Salon => Node.Find<BeautyController>("BeautySalon")!;

    void Enter()
    {
        Game.Loop.World.Load(Scenes.BeautySalon);
        Game.Wait(2);
    }

    /// <summary>
    /// With neither flag set she lands on screen 0, the same as when she is sent for make-up.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0)]
    public void The_theatre_checklist_sends_her_to_the_make_up_or_to_the_nails(bool makeUp, bool nails, int screen)
    {
        (Constants.makeUpFromConditionDialog, Constants.nailsFromConditionDialog) = (makeUp, nails);
        // The flags must be set before this, since the salon picks its screen from them on the way
        // in and clears them, so that a later visit does not follow an old request.
        Enter();
        Assert.Equal(screen, Salon.screenCounter);
        Assert.False(Constants.makeUpFromConditionDialog || Constants.nailsFromConditionDialog);
        Assert.True(Constants.beautySalon);
        Assert.Equal(screen == 0, Salon.makeUpAll.IsActive);
    }

    [Fact]
    public void The_first_visit_is_marked_once_and_the_way_out_counts_towards_an_interstitial()
    {
        Enter();
        Assert.Equal("passed", PlayerPrefs.GetString("MakeUpSalonFirstTimeEntered"));
        Assert.True(Constants.beautySalonFirstTime);
        Game.Tap(SalonScene.Buttons.NailsButton);
        Assert.Equal("passed", PlayerPrefs.GetString("NailsFirstTimeEntered"));
        // From the nails the back key leads to the make-up screen and not out of the salon.
        Game.Key(Input.Escape);
        Game.Frames(2);
        Assert.Equal(0, Salon.screenCounter);

        PlayerPrefs.SetInt("InterstitialsSkipped", 3);
        Game.Tap(SalonScene.Buttons.MapButton);
        // The first-visit flag holds through the visit and drops at the tap, before the map has
        // loaded.
        Assert.False(Constants.beautySalonFirstTime);
        Game.Wait(3);
        Assert.Equal(Scenes.Map, Game.Loop.World.Scene);
        Assert.Equal(4, PlayerPrefs.GetInt("InterstitialsSkipped"));
        // She leaves her make-up written, whatever the way out.
        Assert.True(Engine.Files.Exists(PaintLayers.MakeUpFile));

        Enter();
        Assert.False(Constants.beautySalonFirstTime);
    }

    [Fact]
    public void The_kind_menu_shows_one_panel_at_a_time_and_its_back_key_keeps_the_strokes()
    {
        Node[] panels = [new("Shadow"), new("Blush"), new("Lipstick"), new("Powder")];
        // Panels and marks are paired by index, in the order Shadow, Blush, Lipstick, Powder, so
        // Lipstick is index 2 in both.
        Node[] marks = [.. panels.Select(panel => new Node(panel.Name + "Mark"))];
        // The painter's null parts are not needed by what this test does; a menu path that comes
        // to use one needs a real value here.
        var menu = new KindMenu
        {
            painter = new FacePainter
            {
                headAnimator = null!,
                face = new(),
                faceLayer = null!,
                tips = [],
                removerTip = null!,
                powderTip = null!,
                maskeSminka = [],
                faceTouches = null!,
                parPuder = null!,
                sceneCamera = null!,
            },
            vrsteSminke = panels,
            aktivnoObelezi = marks,
        };
        Show(
            new Camera("Menu", Depths.Hud).Holding(
                Group(
                        "KindMenu",
                        RoundButton(KindMenu.Buttons.Shadow, "sparkle").At(-300, 0),
                        RoundButton(KindMenu.Buttons.Blush, "heart").At(-100, 0),
                        RoundButton(KindMenu.Buttons.Lipstick, "lipstick").At(100, 0),
                        RoundButton(KindMenu.Buttons.Powder, "star").At(300, 0),
                        Group("Panels", panels),
                        Group("Marks", marks)
                    )
                    .With(menu)
            )
        );
        Game.Frames(1);
        // The first panel opens by itself on the first frame, before any tap.
        Assert.Equal([true, false, false, false], panels.Select(panel => panel.Shown));
        Game.Tap(KindMenu.Buttons.Lipstick);
        Assert.Equal([false, false, true, false], panels.Select(panel => panel.Shown));
        Assert.Equal([false, false, true, false], marks.Select(mark => mark.Shown));
        Game.Key(Input.Escape);
        Game.Frames(2);
        Assert.True(PaintLayers.FacePainted);
    }
}
