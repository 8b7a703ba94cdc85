namespace Zulidance.Tests;

/// <summary>The map among only the scenes and windows that the game has so far.</summary>
public sealed class MapOfThisGameTests : GameTest
{
    /// <summary>Every place of the town is open now; without its salon the map still shows one closed.</summary>
    protected override IReadOnlyDictionary<int, Func<Node>> SceneTable =>
        Scenes.All.Where(scene => scene.Key != Scenes.BeautySalon).ToDictionary();

    public MapOfThisGameTests()
    {
        // Past the first lessons and the stage's first glide, which would take the map over on arrival.
        StoreReturningPlayer();
        StartHub();
    }

    [Fact]
    public void What_leads_nowhere_yet_is_closed_or_hidden_and_the_counters_follow_the_wallet()
    {
        Constants.showSpecialOffer = true;
        Game.Loop.World.Load(Scenes.Map);
        Game.Wait(1);
        var map = Node.Find<MapController>("Map")!;
        Assert.All(map.closedSigns.Index(), sign => Assert.Equal(!MapScene.IsOpen(sign.Index), sign.Item.Shown));
        Assert.False(map.closedSigns[0].Shown, "The home is in the game, so its door is open.");
        Assert.All(
            map.buttons.ByName.Where(button => !MapHud.Displays.Contains(button.Key) && !MapHud.Leads(button.Key)),
            button => Assert.False(button.Value.Shown, button.Key)
        );
        Assert.All(MapHud.Displays, name => Assert.Equal(MapHud.Leads(name), map.buttons[name].Hit is not null));
        Assert.All(map.buttons.Pluses, plus => Assert.Equal(MapHud.Leads("ShopButton"), plus.Shown));

        Hub.Wallet.IncreaseNumberOfCoins(500);
        Hub.Wallet.IncreaseNumberOfDiamonds(10);
        Constants.level = 7;
        Game.Wait(3);
        Assert.Equal(
            ["7", "3000", "160"],
            MapHud.Displays.Select(name => map.buttons[name].Tree().OfType<Label>().First().Text)
        );

        // A place that is not open answers a tap with its sign shaking its head, and stays where it is.
        var closed = Array.FindIndex(MapScene.Places, place => !MapScene.IsOpen(Array.IndexOf(MapScene.Places, place)));
        Game.Tap(MapScene.Places[closed].Lamp);
        Game.Wait(2);
        Game.Tap(MapScene.Places[closed].Building);
        Assert.Equal("Shake", map.closedSigns[closed].Get<Animator>()!.State?.Name);
        Assert.False(map.clickedOnHouse);
        Game.Tap(MapScene.Places[0].Lamp);
        Game.Wait(2);

        Game.Tap("ZulisHouse");
        Assert.True(map.clickedOnHouse, "The house is open: the tap takes her home.");
        Game.Wait(4);
        Assert.Equal(Scenes.Home, Game.Loop.World.Scene);
    }
}

public sealed class FirstLessonsOnTheMapTests : GameTest
{
    [Fact]
    public void During_the_first_lessons_the_stage_never_takes_the_map_over()
    {
        StartHub();
        Constants.tutorial = Constants.tutorial_part_1 = true;
        Game.Loop.World.Load(Scenes.Map);
        Game.Wait(8);
        Assert.False(Constants.theatreTutorial);
        // Whatever the lessons glide to, there is something to tap.
        Assert.NotEmpty(Drive.Targets.All());
    }
}
