/*
 * Walks through the first launch: the age wheel, the consent screen and its legal pages, and the
 * move on to the start scene. Tests that begin at consent store an age before launching, which
 * skips the wheel. The last theory leaves the screens out and checks how the stored age becomes
 * the settings for ad requests.
 */
namespace Zulidance.Tests;

public sealed class ConsentTests : GameTest
{
    /// <summary>
    /// Only two scenes exist here, and the start scene is a bare node, so reaching it can be
    /// checked by scene number without building the real one.
    /// </summary>
    protected override IReadOnlyDictionary<int, Func<Node>> SceneTable =>
        new Dictionary<int, Func<Node>>
        {
            [Scenes.Consent] = ConsentScene.Build,
            [Scenes.Start] = () => new Node("Start"),
        };

    int Scene => Game.Loop.World.Scene;

    [Fact]
    public void The_age_is_chosen_from_a_blank_start_then_consent_leads_on_and_is_remembered()
    {
        Game.Launch();
        Game.Wait(1);
        // Confirming while the wheel is still blank must store nothing, or a player could pass
        // without choosing an age.
        Game.Tap("AgeConfirmButton");
        Game.Wait(1);
        Assert.False(PlayerPrefs.HasKey(GDPRController.userAgePrefsKey));

        Game.Tap("AgeDownButton");
        // Gives the wheel time to settle before its value is confirmed. The age of 14 falls in the
        // 13 to 15 band, hence the PG rating and no child flag.
        Game.Wait(2.5);
        Game.Tap("AgeConfirmButton");
        Game.Wait(1);
        Assert.Equal(14, GDPRController.UserAge);
        Assert.Equal(new AdRequestSettings(false, "PG"), GDPRController.AdRequest);

        Game.Tap("ConsentAcceptButton");
        Game.Wait(0.5);
        Assert.Equal(Scenes.Start, Scene);
        Assert.All(
            new[] { "Communication", "AdsManager", "UserEarnings", "Permissions", "Notifications" },
            name => Assert.NotNull(Node.Find(name))
        );

        // Stored preferences outlive the restart, so the second launch reaches the start scene
        // without a tap.
        Restart();
        Game.Launch();
        Game.Wait(1);
        Assert.Equal(Scenes.Start, Scene);
    }

    [Theory]
    // Held long enough to pass the whole wheel: it stops at the present, or at its first year.
    [InlineData("AgeUpButton", 0, "2026")]
    [InlineData("AgeDownButton", 126, "1900")]
    public void The_year_wheel_stops_at_its_ends_and_its_blank_is_gone_once_left(string arrow, int age, string year)
    {
        Game.Launch();
        Game.Wait(1);
        Game.Press(arrow);
        Game.Wait(60);
        Game.Release();
        Game.Wait(3);
        // Index 2 is the row that counts as chosen: its year agrees with the age stored on
        // confirming, 2026 giving 0 and 1900 giving 126. The blank may not remain in any row, even
        // at the ends.
        var shown = Node.Find<NeutralAgeScreenController>("NeutralAgeScreen")!.TransformsArray;
        Assert.Equal(year, shown[2].Text);
        Assert.DoesNotContain(shown, label => label.Text == "----");
        Game.Tap("AgeConfirmButton");
        Game.Wait(1);
        Assert.Equal(age, GDPRController.UserAge);
    }

    [Theory]
    [InlineData(PrivacyPolicyLinkedText.PrivacyLink, "Privacy policy")]
    [InlineData(PrivacyPolicyLinkedText.TermsLink, "Terms of use")]
    public void The_legal_pages_carry_their_names_and_scroll_by_drag_and_wheel_to_their_last_line(
        string link,
        string title
    )
    {
        PlayerPrefs.SetInt(GDPRController.userAgePrefsKey, 30);
        Game.Launch();
        Game.Wait(2);
        Game.Tap(link);
        Game.Wait(1);
        var overlay = Node.Find("ServicesOverlay")!;
        Assert.Contains(title, overlay.Tree().OfType<Label>().Select(label => label.Text));
        Assert.DoesNotContain("Page", overlay.Tree().OfType<Label>().Select(label => label.Text));
        var page = overlay.Tree().OfType<ScrollView>().Single();
        // Without enough to scroll, the drag and wheel checks below would pass without proving
        // anything.
        Assert.True(page.Range > 200, "The page is longer than its view.");

        Game.Press("540,1300");
        Game.Move("540,700", 0.5);
        Game.Release();
        Game.Wait(0.5);
        // The pointer travels 600 units, but 400 is enough, or the whole range on a shorter page,
        // less one for rounding.
        Assert.True(page.Offset >= Math.Min(400, page.Range) - 1, $"A drag scrolls it ({page.Offset}).");
        for (var notch = 0; notch < 30; notch++)
        {
            Game.Loop.Input.SendWheel(-1);
            Game.Frames(3);
        }
        Game.Wait(2);
        // Thirty notches push well past the end, so equality also shows that the offset stops at
        // the range.
        Assert.Equal(page.Range, page.Offset);
    }

    [Fact]
    public void A_consent_service_that_never_answers_gives_way_to_the_games_own_screen()
    {
        UseSettings("""{ "fail": ["consent"] }""");
        PlayerPrefs.SetInt(GDPRController.userAgePrefsKey, 30);
        Game.Launch();
        Game.Wait(2);
        // The tap throws while the button is absent, which proves that the game is still waiting
        // for the service; only after the timeout does its own screen appear.
        Assert.Throws<Zulidance.Drive.DriveException>(() => Game.Tap("ConsentAcceptButton"));
        Game.Wait(GDPRController.AnswerTimeout);
        Game.Tap("ConsentAcceptButton");
        Game.Wait(0.5);
        Assert.Equal(Scenes.Start, Scene);
    }

    /// <summary>
    /// The rows sit on both sides of each limit. With the gate on, a missing age or one below 13
    /// counts as a child; 13 to 15 gives PG, 16 and 17 give T, and 18 has no rating.
    /// </summary>
    [Theory]
    [InlineData(true, null, true, null)]
    [InlineData(true, 12, true, null)]
    [InlineData(true, 13, false, "PG")]
    [InlineData(true, 15, false, "PG")]
    [InlineData(true, 16, false, "T")]
    [InlineData(true, 17, false, "T")]
    [InlineData(true, 18, false, null)]
    [InlineData(false, 19, false, null)]
    public void The_stored_age_decides_how_ads_are_asked_for(bool gate, int? age, bool child, string? rating)
    {
        GDPRController.neutralAgeRequired = gate;
        // A null age leaves the key unset, which is how the case of a player who was never asked
        // is made.
        if (age is { } years)
            PlayerPrefs.SetInt(GDPRController.userAgePrefsKey, years);
        Assert.Equal(new AdRequestSettings(child, rating), GDPRController.AdRequest);
    }
}
