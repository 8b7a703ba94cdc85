/*
 * Washes the character in the tub: the sponge leaves foam blobs under foamHolder, and the shower
 * takes them away again. Each blob adds one point of hygiene; a full wash also pays five coins and
 * fills hygiene to 100, once for each visit to the tub. The tests hold a full wash to at least 11
 * blobs and a short one to at most 10. OpenTub, Scrub and Rinse are meant to run in that order,
 * and the remaining tests cover the ways out, the hand pointers and the video offer after a wash.
 */
namespace Zulidance.Tests;

public sealed class WashingTests : HomeTest
{
    static BathroomController Bath => Node.Find<BathroomController>("Bathroom")!;

    void OpenTub(int bathroom = 30, Action? before = null)
    {
        OpenHome(before, bathroom: bathroom);
        Game.Tap("ToiletRoomButton");
        Game.Wait(0.5);
        Game.Tap("BathtubCollider");
        Game.Wait(0.5);
    }

    /// <summary>Scrubs her face back and forth for about that many seconds, and lets the sponge go.</summary>
    void Scrub(double seconds)
    {
        Game.Press("SpongeCollider");
        // One move for each half second between two points of her face, so two seconds make four
        // moves.
        for (var i = 0; i < seconds / 0.5; i++)
            Game.Move(i % 2 == 0 ? "480,900" : "620,1050", 0.5);
        Game.Release();
        Game.Wait(1.2);
    }

    /// <summary>Holds the shower over each blob in turn; lets it go when asked.</summary>
    void Rinse(bool release = true)
    {
        Game.Press("ShowerCollider");
        // The limit of 40 rounds turns foam that will not go away into a failed check instead of
        // an endless loop.
        for (var round = 0; round < 40 && Bath.FoamCount > 0; round++)
        {
            // A blob that is already being washed stays among the children for a while, so the
            // next target must be one that is not. First throws if there is none, so the loop
            // relies on FoamCount being zero by then.
            var blob = Bath.foamHolder.Children.First(b => b.Get<FoamBlob>() is { washing: false }).ScreenPosition;
            // The pointer is held 220 pixels off the blob, where the shower's water reaches it.
            Game.Move($"{blob.X},{blob.Y - 220}", 0.1);
            Game.Wait(0.3);
        }
        Game.Wait(0.5);
        if (release)
        {
            Game.Release();
            Game.Wait(0.5);
        }
    }

    [Fact]
    public void A_full_wash_raises_hygiene_by_each_blob_then_fills_it_pays_five_coins_once_a_visit()
    {
        OpenTub(bathroom: 30);
        var coins = Constants.brojKoina;
        Assert.True(IsOn("sponge_handPointer"), "A hand shows the sponge.");
        Scrub(2);
        Assert.True(IsOn("shower_handPointer") && !IsOn("sponge_handPointer"), "Then the shower.");
        var blobs = Bath.foamHolder.Children.Count;
        Assert.InRange(blobs, 11, BathroomController.MaxFoam);
        // With 11 blobs, for example, hygiene goes from 30 to 41.
        Assert.Equal(30 + blobs, (int)Needs.bathroomEnergy);

        // The shower stays in hand to separate the two rewards: the coins come while it is held,
        // the fill only after the release.
        Rinse(release: false);
        Assert.Empty(Bath.foamHolder.Children);
        Assert.True((int)Needs.bathroomEnergy < 100, "The fill waits for the shower to be let go.");
        Game.Wait(2);
        Assert.Equal(coins + 5, Constants.brojKoina);
        Game.Release();
        Game.Wait(0.5);
        Assert.Equal(100, (int)Needs.bathroomEnergy);
        Game.Wait(1.6);
        Assert.True(Bath.backButton!.Scale.X > 1, "The back button beckons after a full wash.");

        // A second wash in the same visit pays no more and fills no more.
        Needs.AddEnergy_Bathroom(-40);
        Scrub(2);
        Rinse();
        Game.Wait(2);
        Assert.Equal(coins + 5, Constants.brojKoina);
        Assert.True(Needs.bathroomEnergy < 100);
    }

    [Fact]
    public void A_short_wash_gives_no_coins_and_no_fill_and_one_drop_leaves_a_blob()
    {
        OpenTub(bathroom: 30);
        var coins = Constants.brojKoina;
        Game.Press("SpongeCollider");
        Game.Move("480,900", 0.2);
        Game.Move("560,980", 0.2);
        Game.Release();
        Game.Wait(1.2);
        var blobs = Bath.foamHolder.Children.Count;
        Assert.InRange(blobs, 1, 10);

        var foam = Bath.foamHolder.Children[0].Get<FoamBlob>()!;
        // A single hit must not wash a blob away; the number of children is the same afterwards.
        foam.Hit();
        Game.Wait(0.3);
        Assert.Equal(blobs, Bath.foamHolder.Children.Count);

        Rinse();
        Game.Wait(2);
        Assert.Empty(Bath.foamHolder.Children);
        Assert.Equal(coins, Constants.brojKoina);
        // Only the blobs' own points remain: five blobs, for instance, end at 35.
        Assert.Equal(30 + blobs, (int)Needs.bathroomEnergy);
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("BackBathtubButton")]
    [InlineData("another room")]
    public void Every_way_out_of_the_tub_takes_her_out_of_the_water(string exit)
    {
        OpenTub();
        Scrub(1);
        Assert.True(Constants.bathtub_ballerina);
        // Taken before she leaves, so that the checks below read the same controller once the room
        // has changed.
        var bath = Bath;
        if (exit == "Escape")
            Game.Key("Escape");
        else if (exit == "another room")
            Home.ChangeRoom(3, 0);
        else
            Game.Tap(exit);
        Game.Wait(0.5);
        // The shared flag and the controller's own flag are separate, and each way out has to
        // clear both, along with the foam.
        Assert.False(Constants.bathtub_ballerina);
        Assert.False(bath.inTub);
        Assert.Empty(bath.foamHolder.Children);
        // And she can be petted again.
        Game.Tap("LivingRoomButton");
        Game.Wait(0.5);
        var fun = Needs.livingroomEnergy;
        // Four moves of 0.4 seconds make 1.6 seconds of petting, enough for at least one payment.
        Game.Press("HeadCollider");
        for (var i = 0; i < 4; i++)
            Game.Move(i % 2 == 0 ? "StomachCollider" : "HeadCollider", 0.4);
        Game.Release();
        Assert.True(Needs.livingroomEnergy > fun);
    }

    /// <summary>
    /// The limit is inclusive: at 50 the hand still shows, at 51 it does not.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void In_the_bathroom_a_hand_shows_the_tub_while_she_needs_a_wash(int hygiene, bool shown)
    {
        OpenHome(bathroom: hygiene);
        Game.Tap("ToiletRoomButton");
        Game.Wait(1);
        Assert.Equal(shown, IsOn("bathtub_handPointer"));
        Game.Tap("LivingRoomButton");
        Game.Wait(0.5);
        Assert.False(IsOn("bathtub_handPointer"));
    }

    /// <summary>
    /// The same point can be on her body in one look and off it in another: height 150 takes foam
    /// in looks 0 and 7 but not in 2. Look 0 refuses -150.
    /// </summary>
    [Theory]
    [InlineData(2, 150, false)]
    [InlineData(0, 150, true)]
    [InlineData(0, -150, false)]
    [InlineData(7, 150, true)]
    public void The_sponge_leaves_foam_only_on_her_body_for_the_bathroom_look(int look, float y, bool foams) =>
        Assert.Equal(foams, BathroomController.InFoamArea(look, new(240, y)));

    [Fact]
    public void The_after_wash_offer_counts_each_full_wash_up_to_four_and_is_capped()
    {
        OpenTub();
        var bath = Bath;
        int[] seen = [];
        // The dialog is called directly, without washing, and the stored counter is read after
        // each call. It stops at 4, so the fifth and sixth calls leave it unchanged.
        for (var wash = 0; wash < 6; wash++)
        {
            bath.ShowAfterShowerVideoDialog();
            seen = [.. seen, PlayerPrefs.GetInt("AfterShowerVideoTime_Counter")];
        }
        Assert.Equal([1, 2, 3, 4, 4, 4], seen);

        // One offer opens the window of three; a fourth waits out the minutes.
        bath.onShowerCounter = 0;
        // A time far in the past makes the offer due whatever the clock reads now.
        bath.timeSiceLastAdOnShower = -10_000;
        Assert.Equal(
            [true, true, true],
            [bath.BlokadaReklamaOnShower(), bath.BlokadaReklamaOnShower(), bath.BlokadaReklamaOnShower()]
        );
        // True from BlokadaReklamaOnShower lets the offer come. Once this call has recorded one as
        // shown, the next question is answered with false.
        bath.PrikazaoVideoReklamuOnShower();
        Assert.False(bath.BlokadaReklamaOnShower());
    }

    [Fact]
    public void Steam_rises_only_over_the_tub_and_the_sponge_squishes_only_while_it_scrubs()
    {
        OpenTub();
        var sponge = Node.Find("SpongeCollider")!.Get<Animator>()!;
        Assert.True(IsOn("Steam"));
        Assert.Equal("Still", sponge.State?.Name);
        Game.Press("SpongeCollider");
        Game.Move("480,900", 0.5);
        // Read straight after the move, without a wait, because the sponge falls back to Still
        // once it is let go.
        Assert.Equal("Scrub", sponge.State?.Name);
        Game.Release();
        Game.Wait(0.2);
        Assert.Equal("Still", sponge.State?.Name);

        Game.Tap("BackBathtubButton");
        Game.Wait(0.5);
        Assert.False(IsOn("Steam"));
    }

    [Fact]
    public void A_full_wash_offers_a_spin_of_the_wheel_for_a_video()
    {
        OpenTub(before: () => Constants.ads_show_rv_onFullEnergy = true);
        // Set before the home opens and again here, so that it holds at the wash even if opening
        // the home writes it.
        Constants.ads_show_rv_onFullEnergy = true;
        // Long enough since the last offer.
        Bath.timeSiceLastAdOnShower = -10_000;
        Scrub(2);
        Rinse();
        Game.Wait(2);
        Assert.Equal(DialogSlot.AfterShowerVideo, UltimateController._instance.dialogController.OpenSlot);
        Assert.Equal(1, PlayerPrefs.GetInt("AfterShowerVideoTime_Counter"));
    }
}
