/*
 * Plays sounds and music through the hub's two controllers and checks the voices behind them:
 * whether they play, how loud and at what pitch. A sound's number is its index in allSounds, while
 * a music track carries a theme number and a volume of its own, to which fades return. Fades and
 * delays run on game time, so the tests wait until these are midway or over. Constants.home and
 * Constants.sleeping change the outcome and are set before the call they affect.
 */
namespace Zulidance.Tests;

public sealed class SoundControllerTests : GameTest
{
    public SoundControllerTests() => StartHub();

    static SoundController.Sounds Entry(int number) => Hub.Sound.allSounds[number];

    /// <summary>
    /// A free place in the list has a null clip, so ask only for a number that has one.
    /// </summary>
    static bool Playing(int number) => Entry(number).clip!.IsPlaying;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void One_of_Zulis_sounds_stops_the_others_unless_she_sleeps(bool sleeping, bool snoreGoesOn)
    {
        // A giggle stops the snore while Constants.sleeping is false. The head pat leaves the
        // giggle playing either way.
        Hub.Sound.PlaySound(Sounds.Snore);
        Constants.sleeping = sleeping;
        Hub.Sound.PlaySound(Sounds.Giggle[0]);
        Hub.Sound.PlaySound(Sounds.HeadPat);
        Assert.Equal(snoreGoesOn, Playing(Sounds.Snore));
        Assert.True(Playing(Sounds.Giggle[0]));
        Assert.True(Playing(Sounds.HeadPat));
    }

    [Fact]
    public void Stopping_all_spares_the_unpausable_and_cancels_only_the_last_delayed_sound()
    {
        Entry(Sounds.CoinLands).soundThatCantPause = true;
        Hub.Sound.PlaySound(Sounds.CoinLands);
        Hub.Sound.PlaySound(Sounds.Click);
        // Both sounds wait for half a second, but only the later request is cancelled, so Collect
        // still plays after StopAllSounds.
        Hub.Sound.PlaySoundWithDelay_Function(Sounds.Collect, 0.5f);
        Hub.Sound.PlaySoundWithDelay_Function(Sounds.WindowOpens, 0.5f);
        Hub.Sound.StopAllSounds();
        Assert.True(Playing(Sounds.CoinLands));
        Assert.False(Playing(Sounds.Click));

        Game.Wait(0.6);
        Assert.True(Playing(Sounds.Collect));
        Assert.False(Playing(Sounds.WindowOpens));
    }

    [Fact]
    public void A_free_place_or_a_number_beyond_the_list_plays_nothing()
    {
        // Place 8 has no clip. Playing or fading it, like playing a number outside the list, has
        // to do nothing and not throw.
        Assert.Null(Entry(8).clip);
        Hub.Sound.PlaySound(8);
        Hub.Sound.PlaySound(-1);
        Hub.Sound.PlaySound(10_000);
        Hub.Sound.FadeOutSound(8, 2);
        Assert.Empty(Game.Loop.Audio.Playing);
    }

    [Fact]
    public void Not_sleepy_plays_only_the_stretch_from_1_7_to_3_seconds_and_cuts_it_once()
    {
        Hub.Sound.PlayInternalyCreatedSound(Sounds.NotSleepy);
        var cut = Entry(Sounds.NotSleepy).clip!.Clip!;
        Assert.Equal("zuli/not-sleepy-sub", cut.Name);
        // Each end is turned into whole samples before subtracting, to match the cut. The second
        // call must reuse the clip: a piece of 1.3 seconds has nothing left to cut from 1.7 on.
        Assert.Equal((int)(3 * SoundClip.SampleRate) - (int)(1.7f * SoundClip.SampleRate), cut.Samples.Length);
        Hub.Sound.PlayInternalyCreatedSound(Sounds.NotSleepy);
        Assert.Same(cut, Entry(Sounds.NotSleepy).clip!.Clip);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.3f)]
    public void A_sound_fades_in_from_silence(bool backgroundNoise, float full)
    {
        // The fade lasts 2.5 seconds: after 0.25 it is under way, after 2.55 it is over.
        // Background noise rises to 0.3 instead of 1.
        Hub.Sound.FadeInSound(Sounds.LevelUpSwell, 2.5f, backgroundNoise);
        var voice = Entry(Sounds.LevelUpSwell).clip!;
        Assert.True(voice.Volume < 0.01f);
        Game.Wait(0.25);
        Assert.InRange(voice.Volume, 0.01f, full - 0.01f);
        Game.Wait(2.3);
        Assert.Equal(full, voice.Volume, 3);
    }

    [Fact]
    public void A_fade_out_takes_the_clip_length_over_the_divisor_and_gives_the_volume_back()
    {
        Hub.Sound.PlaySound(Sounds.Purr);
        // The divisor makes this fade about a second long, hence roughly half the volume after 0.5
        // seconds and an end by 1.1. The volume then returns to 1, or the next play would be
        // silent.
        Hub.Sound.FadeOutSound(Sounds.Purr, 5.55f);
        Game.Wait(0.5);
        Assert.InRange(Entry(Sounds.Purr).clip!.Volume, 0.4f, 0.6f);
        Game.Wait(0.6);
        Assert.False(Playing(Sounds.Purr));
        Assert.Equal(1, Entry(Sounds.Purr).clip!.Volume);
        Assert.Equal(Sounds.Purr, Hub.Sound.lastSoundToFadeOut);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_window_hushes_Zuli_only_in_the_home(bool home, bool hushed)
    {
        Constants.home = home;
        Hub.Sound.PlaySound(Sounds.Purr);
        Hub.Router.TurnOnQuitGameDialog();
        // In the home the purr is muted, while the sound of the opening window itself is exempt.
        Assert.Equal(hushed, Entry(Sounds.Purr).clip!.Muted);
        Assert.False(Entry(Sounds.WindowOpens).clip!.Muted);
        Hub.Router.TurnOffAllDialogs();
        Game.Wait(0.2);
        Assert.False(Entry(Sounds.Purr).clip!.Muted);
    }
}

public sealed class MusicControllerTests : GameTest
{
    public MusicControllerTests() => StartHub();

    static IEnumerable<MusicController.MusicTracks> Playing =>
        Hub.Music.musicTracks.Where(track => track.musicTrack.IsPlaying);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_scene_starts_one_of_the_four_themes_of_its_kind_from_silence(int kind)
    {
        // Track 12 plays first to show that a scene start stops what was on, since exactly one
        // track may remain. Kind k owns themes 4k to 4k + 3, so kind 2 picks from 8 to 11.
        Hub.Music.PlayMusicTrack(12, true);
        Hub.Music.PlayBackgroundMusicOnSceneStart(kind);
        var track = Assert.Single(Playing);
        Assert.InRange(track.themes, kind * 4, kind * 4 + 3);
        Assert.True(track.musicTrack.Volume < 0.01f);
        Game.Wait(0.6);
        Assert.Equal(track.volume, track.musicTrack.Volume);
    }

    [Fact]
    public void Every_theme_of_a_kind_comes_up_in_time()
    {
        var themes = new HashSet<int>();
        // The pick varies, so one start proves little; forty give all four themes of kind 1 room
        // to turn up.
        for (var start = 0; start < 40; start++)
        {
            Hub.Music.PlayBackgroundMusicOnSceneStart(1);
            themes.Add(Hub.Music.selectedMusicTheme);
        }
        Assert.Equal([4, 5, 6, 7], themes.Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dialog_lowers_the_music_and_its_closing_brings_it_back_except_in_the_home(bool home)
    {
        Hub.Music.PlayBackgroundMusicOnSceneStart(0);
        Game.Wait(0.6);
        var track = Assert.Single(Playing);
        Constants.home = home;

        Hub.Router.TurnOnQuitGameDialog();
        Game.Wait(0.5);
        // Outside the home the music drops by dialog_fadeOutValue. The wait after closing takes
        // dialog_fadeInSpeed as seconds and adds 0.15 to it.
        Assert.Equal(home ? track.volume : track.volume - Hub.Music.dialog_fadeOutValue, track.musicTrack.Volume, 3);

        Hub.Router.TurnOffAllDialogs();
        Game.Wait(0.1 + Hub.Music.dialog_fadeInSpeed + 0.05);
        Assert.Equal(track.volume, track.musicTrack.Volume, 3);
    }

    [Fact]
    public void Ducking_below_silence_stops_the_track_until_the_next_scene()
    {
        // Lowering by 1 leaves nothing to hear, so the track stops instead. Its volume is put
        // back, yet closing the dialog does not start it again.
        Hub.Music.dialog_fadeOutValue = 1;
        Hub.Music.PlayBackgroundMusicOnSceneStart(0);
        Game.Wait(0.6);
        var track = Assert.Single(Playing);

        Hub.Router.TurnOnQuitGameDialog();
        Game.Wait(0.5);
        Assert.False(track.musicTrack.IsPlaying);
        Assert.Equal(track.volume, track.musicTrack.Volume);

        Hub.Router.TurnOffAllDialogs();
        Game.Wait(1);
        Assert.Empty(Playing);
    }

    [Fact]
    public void A_quiet_tune_fades_to_a_quarter_and_a_second_fade_out_takes_the_first_track()
    {
        Hub.Music.PlaySpecialGroup_FadeIn(0, 0);
        var special = Hub.Music.selectedSpecialMusicTheme;
        Assert.Contains(special, new[] { 9, 10, 11 });
        Game.Wait(2.1);
        Assert.Equal(0.25f, Hub.Music.musicTracks[special].musicTrack.Volume);

        Hub.Music.PlaySpecialGroup_FadeOut(0.5f, 0);
        Game.Wait(0.6);
        Assert.Empty(Playing);
        Assert.Equal(-1, Hub.Music.selectedSpecialMusicTheme);

        Hub.Music.PlayMusicTrack(0, true);
        // With -1 no special tune is selected, and the fade-out then stops track 0 and leaves 0 as
        // the selection.
        Hub.Music.PlaySpecialGroup_FadeOut(0.5f, 0);
        Game.Wait(0.6);
        Assert.Empty(Playing);
        Assert.Equal(0, Hub.Music.selectedSpecialMusicTheme);
    }

    [Fact]
    public void The_music_follows_the_game_speed()
    {
        Hub.Music.PlayBackgroundMusicOnSceneStart(2);
        Game.Loop.Time.Scale = 0.5f;
        // The scale is set before this second call, and the one track playing has to carry it as
        // its pitch.
        Hub.Music.PlayBackgroundMusicOnSceneStart(7);
        Assert.Equal(0.5f, Assert.Single(Playing).musicTrack.Pitch);
    }
}
