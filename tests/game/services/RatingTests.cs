/*
 * Plays the rating, feedback, about and credits windows by taps and keys, as a player would. Tests
 * open a window through the router, wait for it to settle, tap a button and check which slot,
 * scene or log results. Links open an overlay that puts the game in the background, and it must be
 * closed before play goes on.
 */
namespace Zulidance.Tests;

public sealed class RatingTests : GameTest
{
    /// <summary>
    /// Copies the real scene table but replaces the map with a bare node, so arriving there can be
    /// checked without building the whole scene.
    /// </summary>
    protected override IReadOnlyDictionary<int, Func<Node>> SceneTable =>
        new Dictionary<int, Func<Node>>(Scenes.All) { [Scenes.Map] = () => new Node("Map") };

    /// <summary>
    /// Null when no dialog is open.
    /// </summary>
    static int? OpenDialog => UltimateController._instance.dialogController.OpenSlot;

    public RatingTests()
    {
        StartHub();
        Game.Wait(2);
    }

    [Fact]
    public void A_player_who_likes_the_game_is_sent_to_the_store_and_then_to_the_map()
    {
        Hub.Router.TurnOnRate1Dialog();
        Game.Wait(1);
        Game.Tap("YesButton");
        Game.Wait(1);
        Assert.Equal(DialogSlot.Rate2, OpenDialog);
        Game.Tap("RateButton");
        Game.Wait(0.5);
        Assert.True(PlayerPrefs.HasKey("R") && PlayerPrefs.HasKey("GameRated"));
        Assert.True(Game.Loop.InBackground);
        // The stand-in says in words what would have opened; a child reads no store address.
        var page = Node.Find("ServicesOverlay")!.Tree().OfType<Label>().Select(label => label.Text).ToList();
        Assert.Contains(Texts.StorePageStandsIn.Value, page);
        Assert.DoesNotContain(page, text => text.Contains("market:", StringComparison.Ordinal));
        Game.Tap("OverlayCloseButton");
        Game.Until(() => Engine.World.Scene == Scenes.Map, 5);

        Hub.Router.TurnOnAboutDeveloper();
        Game.Wait(1);
        // Once the game is rated the about page no longer offers its rate button, and tapping a
        // target that isn't available throws.
        Assert.Throws<Zulidance.Drive.DriveException>(() => Game.Tap("RateUsButton"));
    }

    [Fact]
    public void The_back_key_leads_an_unhappy_player_to_the_feedback_and_closing_it_goes_on_to_the_map()
    {
        Hub.Router.TurnOnRate1Dialog();
        Game.Wait(1);
        // Escape counts as a no to the first question, which leads to feedback and not to the
        // store.
        Game.Key(Input.Escape);
        Game.Wait(1);
        Assert.Equal(DialogSlot.Rate3, OpenDialog);
        Game.Tap("FeedbackInput");
        Game.Type("Zuli needs a puppy");
        Game.Tap("SendButton");
        Game.Until(() => Engine.World.Scene == Scenes.Map, 5);
        Assert.Contains("Zuli needs a puppy", File.ReadAllText(Path.Join(DataFolder, "feedback.log")));
    }

    [Fact]
    public void Every_button_drawn_on_the_about_page_takes_a_tap_and_leads_somewhere()
    {
        Hub.Router.TurnOnAboutDeveloper();
        Game.Wait(1);
        var page = Node.Find("3.AboutDeveloper")!;
        // The names are collected into a list before any tap, so later changes to the tree can't
        // disturb the loop. The back button is left out because it would leave the page.
        var drawn = page.Tree()
            .Where(node => node.Name.EndsWith("Button", StringComparison.Ordinal) && Seen(node))
            .Select(node => node.Name)
            .Where(name => name != "BackFromAboutDeveloper")
            .ToList();
        // Without this, a page that draws no buttons would pass the loop untested.
        Assert.NotEmpty(drawn);
        foreach (var name in drawn)
        {
            Game.Tap(name);
            Game.Wait(0.5);
            Assert.True(Node.Find("ServicesOverlay") is not null, name + " leads nowhere");
            Game.Tap("OverlayCloseButton");
            // The next tap has to wait until the game is back in front and the overlay is gone, or
            // it would land on the wrong thing.
            Game.Until(() => !Game.Loop.InBackground && Node.Find("ServicesOverlay") is null, 5);
        }
    }

    /// <summary>
    /// A node is seen only if it and its ancestors up to the root are shown and not fully
    /// transparent, so one hidden parent hides the whole branch.
    /// </summary>
    static bool Seen(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
            if (!at.Shown || at.Alpha <= 0)
                return false;
        return true;
    }

    [Fact]
    public void The_help_dialog_opens_the_about_and_credits_pages_and_their_links()
    {
        Hub.Router.TurnOnLegalAndSupportDialog();
        Game.Wait(1);
        Game.Tap("CreditsButton");
        Game.Wait(1);
        Assert.Equal(ScreenSlot.Credits, UltimateController._instance.fullScreenController.OpenSlot);
        Game.Tap("Credit2");
        Game.Wait(0.5);
        Assert.Contains("SkiaSharp: drawing", Zulidance.Drive.Targets.Labels());
        // The first Escape closes just the link's overlay; the credits page beneath must stay
        // open.
        Game.Key(Input.Escape);
        Game.Wait(0.5);
        Assert.Null(Node.Find("ServicesOverlay"));
        Assert.Equal(ScreenSlot.Credits, UltimateController._instance.fullScreenController.OpenSlot);
        Game.Tap("BackFromCreditsButton");
        Game.Wait(1);
        Assert.Equal(DialogSlot.LegalAndSupport, OpenDialog);
    }
}
