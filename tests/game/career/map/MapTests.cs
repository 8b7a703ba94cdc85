/*
 * Tests the town map in a running game: dragging and gliding along the street, entering buildings,
 * hints, lamps, arrival and the first visit. The constructor prepares a returning player and the
 * hub; a test then sets the heroine's state, opens the map and acts through taps, presses and
 * keys. State that decides how the map starts has to be set before the map is loaded. Plain scenes
 * stand behind five of the buildings, so a test can tell where a tap led by the scene number
 * alone. Places are numbered 0 home, 1 beauty salon, 2 hospital, 3 academy and 4 theatre.
 */
using Zulidance.Drive;

namespace Zulidance.Tests;

public sealed class MapTests : GameTest
{
    /// <summary>The places behind the buildings, as plain scenes, so that every building opens.</summary>
    static readonly Dictionary<int, Func<Node>> Table = new(Scenes.All)
    {
        [Scenes.Home] = Elsewhere,
        [Scenes.BeautySalon] = Elsewhere,
        [Scenes.Hospital] = Elsewhere,
        [Scenes.Academy] = Elsewhere,
        [Scenes.Theatre] = Elsewhere,
    };

    /// <summary>
    /// The stored key keeps the stage's glide from taking over the map on arrival; the glide's own
    /// test deletes it again.
    /// </summary>
    public MapTests()
    {
        StoreReturningPlayer();
        StartHub();
        PlayerPrefs.SetString("TheatreTutorial", "set");
    }

    /// <summary>
    /// Table is static, so it is ready even if the base class asks for it before this constructor's
    /// body has run.
    /// </summary>
    protected override IReadOnlyDictionary<int, Func<Node>> SceneTable => Table;

    /// <summary>
    /// An empty node is enough to arrive at, and no logic of the real building runs in these tests.
    /// </summary>
    static Node Elsewhere() => new("Elsewhere");

    static ParallaxScrolling Parallax => Node.Find<ParallaxScrolling>("ParallaxScrolling")!;

    /// <summary>
    /// Reads the target that the camera follows, not the camera itself, and turns pixels into the
    /// units in which CameraSnapPos is given.
    /// </summary>
    static float CameraX => Parallax.target.X / MapScene.PixelsPerUnit;

    static void AssertAt(float expected) => Assert.Equal(expected, CameraX, 0.001f);

    static EnergyController Energy => UltimateController._instance.energyController;

    void OpenMap()
    {
        Game.Loop.World.Load(Scenes.Map);
        Game.Wait(1);
    }

    /// <summary>
    /// The wait covers the whole glide, so that the building stands in its place when a test taps
    /// it next.
    /// </summary>
    void GoTo(int place)
    {
        Game.Tap(MapScene.Places[place].Lamp);
        Game.Wait(2);
    }

    /// <summary>Heals her, and meets the needs that training asks for.</summary>
    static void Heal()
    {
        (
            Constants.pulsatingLegs,
            Constants.vitaminesTaken,
            Constants.numberOfBrokenBones,
            Constants.numberOfBruises,
            Constants.numberOfCuts
        ) = (false, true, 0, 0, 0);
        (Energy.bathroomEnergy, Energy.kitchenEnergy, Energy.bedroomEnergy) = (100, 100, 100);
    }

    /// <summary>Whether a tap on a building took the player in.</summary>
    bool Entered(int scene) => SceneSoonAfter() == scene;

    /// <summary>
    /// Three seconds cover the change of scene; if the door stayed closed, the map's own number
    /// comes back.
    /// </summary>
    int SceneSoonAfter()
    {
        Game.Wait(3);
        return Game.Loop.World.Scene;
    }

    /// <summary>
    /// A press of nine frames enters after a wobble of 12 pixels but not after 200, and a press
    /// without travel enters as well.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(9, 0, true)]
    [InlineData(9, 12, true)]
    [InlineData(9, 200, false)]
    [InlineData(30, 200, false)]
    public void A_press_is_a_drag_only_if_it_lasts_and_travels(int frames, float travel, bool enters)
    {
        OpenMap();
        var door = Targets.Find("ZulisHouse")!.Value;
        Game.Press("ZulisHouse");
        if (travel > 0)
        {
            // The pointer goes out and comes back, so the release is over the door in each case
            // and only the travel in between can make it a drag.
            Game.Move($"{(int)(door.X + travel)},{(int)door.Y}", 3 / 60.0);
            Game.Move($"{(int)door.X},{(int)door.Y}", 3 / 60.0);
        }
        // The two moves have already used three frames each, so a press of 9 frames holds still
        // for the remaining 3.
        Game.Frames(Math.Max(0, frames - (travel > 0 ? 6 : 0)));
        Game.Release();
        Assert.Equal(enters, Entered(Scenes.Home));
    }

    [Fact]
    public void The_street_settles_on_the_nearest_place_half_a_second_after_a_drag()
    {
        OpenMap();
        Game.Press("900,1100");
        Game.Move("300,1100");
        Game.Release();
        Game.Wait(0.3);
        // After 0.3 seconds the street must still be between the first two places; 0.4 seconds
        // later it has settled on the second.
        Assert.InRange(CameraX, MapScene.CameraSnapPos[0] + 1, MapScene.CameraSnapPos[1] - 1);
        Game.Wait(0.4);
        AssertAt(MapScene.CameraSnapPos[1]);
        // Settling after a drag moves the street but leaves currentPosition as it was; a tap on a
        // lamp does change it.
        Assert.Equal(0, Parallax.currentPosition);

        // Midway between two places, the lower one wins.
        Parallax.target.X = (MapScene.CameraSnapPos[2] + MapScene.CameraSnapPos[3]) / 2 * MapScene.PixelsPerUnit;
        Parallax.SnapToNearest();
        AssertAt(MapScene.CameraSnapPos[2]);
    }

    [Theory]
    [InlineData(0, "100,1100", "1000,1100", ParallaxScrolling.CameraLeft)]
    [InlineData(4, "1000,1100", "60,1100", ParallaxScrolling.CameraRight)]
    public void A_drag_stops_at_the_ends_of_the_street(int place, string from, string to, float end)
    {
        OpenMap();
        GoTo(place);
        Game.Press(from);
        Game.Move(to);
        // Checked while the finger is still down, because after the release the street would
        // settle on a place and leave the end.
        AssertAt(end);
        Game.Release();
    }

    /// <summary>
    /// The second check, a second after the release, shows that the press did not count as a tap on
    /// the lamp either, which would have moved the street to place 2.
    /// </summary>
    [Fact]
    public void A_touch_that_starts_on_the_hud_does_not_drag_the_street()
    {
        OpenMap();
        Game.Press("HospitalSnapButton");
        Game.Move("100,1100");
        AssertAt(MapScene.CameraSnapPos[0]);
        Game.Release();
        Game.Wait(1);
        AssertAt(MapScene.CameraSnapPos[0]);
    }

    [Fact]
    public void A_lamp_glides_to_its_place_and_the_hints_take_turns()
    {
        OpenMap();
        var hints = Parallax.tutorialHelper;

        // No make-up and an injury at once: the beauty salon comes first.
        Game.Wait(2.5);
        Assert.Equal([false, true, false, false, false], hints.mapHandPointers.Select(p => p.Shown));

        GoTo(4);
        Assert.Equal(4, Parallax.currentPosition);
        AssertAt(MapScene.CameraSnapPos[4]);
        // The camera trails its target, so after the glide it only has to be within 0.2 units of
        // it.
        Assert.InRange(Parallax.mainCamera.Position.X / MapScene.PixelsPerUnit, CameraX - 0.2f, CameraX + 0.2f);
        Assert.All(hints.mapHandPointers, pointer => Assert.False(pointer.Shown));
        // The hint over the building waits until the street has stood still for a while, and goes
        // away again by itself.
        Game.Wait(2.2);
        Assert.True(hints.houseHandPointers[4].Shown);
        Game.Wait(4);
        Assert.False(hints.houseHandPointers[4].Shown);
    }

    /// <summary>
    /// Health alone does not open the stage: she also needs make-up, training experience and an
    /// invitation. The energies belong to the running hub, so the hub has to be started first.
    /// </summary>
    static void OpenTheatre()
    {
        Heal();
        PlayerPrefs.SetString("PutSomeMakeUp", "set");
        PlayerPrefs.SetInt("TreningExperience", 110);
        Constants.invitations = 1;
    }

    /// <summary>
    /// A null means that the door stays closed. Being healed opens the academy and closes the
    /// hospital, while home and salon let her in even when hurt.
    /// </summary>
    [Theory]
    [InlineData(3, "hurt", null)]
    [InlineData(3, "healed", Scenes.Academy)]
    [InlineData(2, "hurt", Scenes.Hospital)]
    [InlineData(2, "healed", null)]
    [InlineData(4, "healed", null)]
    [InlineData(4, "ready for the stage", Scenes.Theatre)]
    [InlineData(0, "hurt", Scenes.Home)]
    [InlineData(1, "hurt", Scenes.BeautySalon)]
    public void Closed_gates_keep_the_player_on_the_map(int place, string zuli, int? enters)
    {
        if (zuli == "hurt")
            (Constants.pulsatingLegs, Constants.numberOfBrokenBones) = (true, 2);
        else if (zuli == "healed")
            Heal();
        else if (zuli == "ready for the stage")
            OpenTheatre();
        OpenMap();
        GoTo(place);
        Game.Tap(MapScene.Places[place].Building);
        Assert.Equal(enters ?? Scenes.Map, SceneSoonAfter());
        if (enters is null)
        {
            // The flag must be off again after a refusal, for the map is to go on answering taps.
            Assert.False(Node.Find<MapController>("Map")!.clickedOnHouse);
            // A healthy Zuli needs no doctor: the hospital says so, and the note closes on the map.
            if (place == 2)
            {
                Assert.Equal(DialogSlot.ZuliIsHealthy, UltimateController._instance.dialogController.OpenSlot);
                Game.Tap("ClickToContinueButton");
                Game.Wait(0.5);
            }
            // A gate with a checklist opens it; the map is there again once it closes.
            Hub.Router.TurnOffAllDialogs();
            GoTo(0);
            AssertAt(MapScene.CameraSnapPos[0]);
        }
    }

    [Fact]
    public void Arrival_decides_the_place_and_clears_every_arrival_flag()
    {
        // With two arrival flags set the salon wins over the theatre. The losing flag is cleared
        // too, or it would decide the next arrival; the second opening therefore begins at home.
        Constants.beautySalon = Constants.theatre = true;
        OpenMap();
        AssertAt(MapScene.CameraSnapPos[1]);
        Assert.False(
            Constants.home2_ref || Constants.beautySalon || Constants.hospital || Constants.academy || Constants.theatre
        );

        OpenMap();
        AssertAt(MapScene.CameraSnapPos[0]);
    }

    [Fact]
    public void Entering_the_theatre_during_its_glide_leaves_no_slow_motion_behind()
    {
        // The key has to go before the map loads, as the glide starts on arrival.
        PlayerPrefs.DeleteKey("TheatreTutorial");
        Game.Loop.World.Load(Scenes.Map);
        Game.Wait(0.5);
        Assert.Null(Node.Find("HUD"));
        // During the glide a tap on the house is ignored, and only the theatre lets her in.
        Game.Tap("ZulisHouse");
        Assert.False(Node.Find<MapController>("Map")!.clickedOnHouse);
        Game.Wait(0.5);
        Assert.InRange(Engine.Time.Scale, 0.1f, 0.9f);
        Game.UntilTarget("RoyalTheatre");
        Game.Tap("RoyalTheatre");
        Game.UntilScene(Scenes.Theatre);
        // The time scale applies to the whole game, so slow motion left on would follow her into
        // the theatre.
        Assert.Equal(1, Engine.Time.Scale);
        Assert.False(Constants.theatreTutorial);
        Assert.False(Constants.blockParallaxScrolling);
    }

    [Fact]
    public void Each_start_of_the_app_is_counted_once()
    {
        OpenMap();
        OpenMap();
        Assert.Equal(2, PlayerPrefs.GetInt(SceneStartup.StartsKey));
        // The count is kept in the stored preferences, which outlive the restart, so it goes on
        // from 2 to 3.
        Restart();
        StartHub();
        OpenMap();
        Assert.Equal(3, PlayerPrefs.GetInt(SceneStartup.StartsKey));
    }

    /// <summary>
    /// The label is rounded and capped, but the light goes by the value itself: 94.9 reads 95% and
    /// stays dark. The academy lamp is full at 110, so 55 reads 50%. The theatre lamp stays unlit
    /// here even at 100%.
    /// </summary>
    [Theory]
    [InlineData("HomeSnapButton", 95, "95%", true)]
    [InlineData("HomeSnapButton", 94.9f, "95%", false)]
    [InlineData("AcademySnapButton", 300, "100%", true)]
    [InlineData("AcademySnapButton", 55, "50%", false)]
    [InlineData("TheatreSnapButton", 143, "100%", false)]
    public void A_lamp_shows_its_score(string lamp, float value, string label, bool lit)
    {
        OpenMap();
        var gauge = Node.Find<LampPostProgress>(lamp)!;
        gauge.SetProgress(value);
        Assert.Equal(label, gauge.percentageTXT.Text);
        Assert.Equal(lit, gauge.pulstatingLights!.Shown);
    }

    /// <summary>
    /// The roof, the lamp's 100% and IsTheatreAvailable must agree that the stage is open.
    /// </summary>
    [Fact]
    public void The_theatre_lamp_lights_the_roof_while_the_stage_is_open()
    {
        OpenTheatre();
        OpenMap();
        Game.Wait(1);
        Assert.True(Node.Find("ActiveTheatreRoof") is not null);
        Assert.Null(Node.Find("InactiveTheatreRoof"));
        Assert.Equal("100%", Node.Find<LampPostProgress>("TheatreSnapButton")!.percentageTXT.Text);
        Assert.True(Energy.IsTheatreAvailable());
    }

    [Fact]
    public void A_car_in_the_other_row_after_car_three_is_car_zero()
    {
        OpenMap();
        var cars = Node.Find<MovingCarsOnMap>("Street")!;
        // StartCar moves on from selectedCar, and after 3 it goes round to 0 in whichever row it
        // is given.
        cars.selectedCar = 3;
        cars.StartCar(cars.secondRowCars);
        Assert.Equal(0, cars.selectedCar);
        Assert.True(cars.secondRowCars[0].Shown);
    }

    [Fact]
    public void The_back_key_asks_before_leaving_the_game()
    {
        OpenMap();
        Game.Key(Input.Escape);
        Assert.Equal(DialogSlot.QuitGame, UltimateController._instance.dialogController.OpenSlot);
        Game.Wait(1);
        Game.Tap("NoButton");
        Game.Wait(0.5);
        // Declining to quit must hand the map back to the player: the lamp works again and leads
        // to the hospital.
        Game.Tap("HospitalSnapButton");
        Assert.Equal(2, Parallax.currentPosition);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void After_the_first_show_a_hand_points_at_the_new_trophy_until_the_room_is_opened(
        bool firstShow,
        bool points
    )
    {
        // One completed show is enough for the badge in both rows; the hand also needs the flag of
        // the first visit to the theatre.
        Constants.completedShow = 1;
        Constants.theatreEnteredFirstTime = firstShow;
        OpenMap();
        Assert.True(IsShown("TrophyBadge"));
        Assert.Equal(points, IsShown("TrophyPointer"));
        Game.Tap("TrophyButton");
        Game.Wait(0.5);
        Assert.False(IsShown("TrophyPointer"));
    }

    /// <summary>
    /// A node that is missing and one that is there but inactive both count as not shown.
    /// </summary>
    static bool IsShown(string name) => Node.Find(name) is { IsActive: true };

    [Fact]
    public void The_first_visit_glides_from_the_theatre_home_and_lets_in_only_the_home()
    {
        Constants.tutorial = Constants.tutorial_part_1 = true;
        OpenMap();
        // A second after loading, the view is still to the right of the academy, on its way from
        // the theatre to the home.
        Assert.True(CameraX > MapScene.CameraSnapPos[3]);
        Assert.Null(Node.Find("HUD"));
        // The hand over the home marks the end of the glide; by then the street is at place 0 and
        // time runs at full speed.
        Game.Until(() => Node.Find("HandTutorialHome") is not null, 10);
        AssertAt(MapScene.CameraSnapPos[0]);
        Assert.Equal(1, Engine.Time.Scale);

        // A drag does nothing, and no other building opens.
        Game.Press("900,1100");
        Game.Move("200,1100");
        Game.Release();
        AssertAt(MapScene.CameraSnapPos[0]);
        Game.Tap("ZulisHouse");
        Game.UntilScene(Scenes.Home);
        Assert.True(PlayerPrefs.HasKey("ftu1_12"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Developer_keys_work_only_when_they_are_switched_on(bool switchedOn)
    {
        // The hub is started again after the settings change, and the theatre key is stored once
        // more for the new start.
        UseSettings($$"""{ "DeveloperKeys": {{(switchedOn ? "true" : "false")}} }""");
        StartHub();
        PlayerPrefs.SetString("TheatreTutorial", "set");
        OpenMap();
        Game.Key("D");
        // The D key switches off the drawing of the HUD camera, so with the keys enabled it must
        // no longer draw.
        Assert.Equal(!switchedOn, ((Camera)Node.Find("HUDCamera")!).Draws);

        // The street is put 200 pixels short of the salon, and only a working L key closes that
        // gap.
        Parallax.target.X = MapScene.CameraSnapPos[1] * MapScene.PixelsPerUnit - 200;
        Game.Key("L");
        Assert.Equal(switchedOn, Math.Abs(CameraX - MapScene.CameraSnapPos[1]) < 0.001f);
    }

    /// <summary>
    /// Going back from 12 the balloon turns at waypoint 2, and going forward it turns at 12. A
    /// stored waypoint beyond the path, such as 99, falls back to 0, and that row ends there.
    /// </summary>
    [Theory]
    [InlineData(12, false, 2, true)]
    [InlineData(1, true, 12, false)]
    [InlineData(99, false, 0, false)]
    public void The_balloon_drifts_to_and_fro_from_its_waypoint(int start, bool forward, int turn, bool forwardAfter)
    {
        OpenMap();
        var balloon = Node.Find("Buildings")!.Child("AdBalloons");
        // The balloon takes up the stored waypoint and direction when it is shown, so it is hidden
        // first and shown again once both are set.
        balloon.Shown = false;
        (Constants.adBalloonsCurrentWaypointID, Constants.moveAdBalloonsForward) = (start, forward);
        balloon.Shown = true;
        var mover = balloon.Get<MovingBalloonAd>()!;
        Assert.Equal(start < mover.path.Length ? start : 0, mover.currentWaypoint);
        if (start >= mover.path.Length)
            return;
        Game.Until(() => mover.forward != forward, 60);
        Assert.Equal((turn, forwardAfter), (mover.currentWaypoint, mover.forward));
    }

    [Fact]
    public void A_notification_about_the_academy_brings_the_street_there_on_return()
    {
        OpenMap();
        Constants.academy_notif = true;
        Game.Minimise(60);
        // Two frames leave no time for a glide: on return the street must be at the academy
        // straight away.
        Game.Frames(2);
        AssertAt(MapScene.CameraSnapPos[3]);
        Assert.False(Constants.academy_notif);
    }

    /// <summary>
    /// She goes home without a tap, and until then the HUD is gone and the street cannot be
    /// dragged.
    /// </summary>
    [Fact]
    public void A_sleeping_heroine_is_taken_home()
    {
        Constants.sleeping = true;
        OpenMap();
        Assert.Null(Node.Find("HUD"));
        Assert.True(Constants.blockParallaxScrolling);
        Game.UntilScene(Scenes.Home, 5);
    }
}
