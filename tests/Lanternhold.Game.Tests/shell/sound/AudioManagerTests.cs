/*
 * Drives the audio manager through its static calls and checks what reaches the recording device,
 * which keeps a voice for each start, even after it has stopped. A test calls Started() to create
 * and initialise the manager, makes its requests, and moves time by hand with Host.Step. Voice
 * counts therefore mean starts, not sounds still playing, while the AudioSource components show
 * the manager's own side of the same sound. Preferences have to be saved before Started(), because
 * initialising reads the switches from them.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Sound;

namespace Lanternhold.Game.Tests.Shell.Sound;

public sealed class AudioManagerTests : SoundTest
{
    /// <summary>
    /// A gap of 0.15 is still dropped and 0.2 plays, so a request has to come strictly later than
    /// the interval. The rows with time scale 0 expect the same counts, which fails if the throttle
    /// measures scaled game time.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f, 1)]
    [InlineData(0.15f, 1f, 1)]
    [InlineData(0.2f, 1f, 2)]
    [InlineData(0.1f, 0f, 1)]
    [InlineData(0.2f, 0f, 2)]
    public void A_one_shot_plays_again_only_after_more_than_the_interval_of_real_time(float gap, float timeScale, int plays)
    {
        Started();
        Time.timeScale = timeScale;
        Host.Step(1f);

        AudioManager.PlaySfx("pickup_money", false);
        Host.Step(gap);
        AudioManager.PlaySfx("pickup_money", false);

        Assert.Equal(plays, Device.Of("pickup_money").Count);
        Assert.All(Device.Of("pickup_money"), v => Assert.False(v.loop));
    }

    [Fact]
    public void The_throttle_holds_each_clip_back_on_its_own_and_spares_the_first_start()
    {
        Started();

        // Real time is still 0 here: a clip that never played has no last start to be too close to.
        AudioManager.PlaySfx("pickup_money", false);
        // This comes at the same instant as the start above and is dropped, while the other clip
        // below still plays because last starts are kept per clip.
        AudioManager.PlaySfx("pickup_money", false);
        AudioManager.PlaySfx("pickup_miyin", false);

        Assert.Single(Device.Of("pickup_money"));
        Assert.Single(Device.Of("pickup_miyin"));
    }

    [Fact]
    public void A_dropped_request_does_not_push_the_next_allowed_start_back()
    {
        Started();
        Host.Step(1f);
        AudioManager.PlaySfx("pickup_money", false);
        Host.Step(0.1f);
        AudioManager.PlaySfx("pickup_money", false);
        Host.Step(0.1f);
        // The starts fall at 1.0 and 1.2 seconds, with the request at 1.1 dropped. This one is 0.2
        // after the last real start but only 0.1 after the dropped request, so recording dropped
        // requests would leave one voice instead of two.
        AudioManager.PlaySfx("pickup_money", false);

        Assert.Equal(2, Device.Of("pickup_money").Count);
    }

    [Fact]
    public void A_loop_shared_by_three_requests_plays_once_until_the_last_stop()
    {
        var audio = Started();

        // The three requests raise the loop's count to 3 but start one voice. Each stop lowers the
        // count by one, and only the stop that brings it to 0 ends the voice.
        for (var i = 0; i < 3; i++) AudioManager.PlaySfx("boxfairy_fly", true);
        var voice = Assert.Single(Device.Of("boxfairy_fly"));
        Assert.True(voice.loop);

        AudioManager.StopLoopSfx("boxfairy_fly");
        AudioManager.StopLoopSfx("boxfairy_fly");
        Host.Step();
        Assert.True(voice.playing);
        Assert.Equal(1, audio.LoopCount("boxfairy_fly"));

        AudioManager.StopLoopSfx("boxfairy_fly");
        Assert.True(voice.stopped);
        Assert.Equal(0, audio.LoopCount("boxfairy_fly"));

        // A stop too many leaves the count at 0 rather than -1, so the next start begins again
        // from a clean count.
        AudioManager.StopLoopSfx("boxfairy_fly");
        Assert.Equal(0, audio.LoopCount("boxfairy_fly"));

        AudioManager.PlaySfx("boxfairy_fly", true);
        Assert.Equal(2, Device.Of("boxfairy_fly").Count);
        Assert.True(Device.Last("boxfairy_fly").playing);
        // The device has now seen two voices, yet only one source component holds the clip, so
        // restarting a loop does not pile up sources.
        Assert.Single(audio.gameObject.GetComponents<AudioSource>(), s => s.clip?.name == "boxfairy_fly");
    }

    [Fact]
    public void Stopping_a_loop_that_never_started_changes_nothing()
    {
        var audio = Started();

        AudioManager.StopLoopSfx("boxfairy_fly");

        Assert.Equal(0, audio.LoopCount("boxfairy_fly"));
        // An unmatched stop must not create a source for the clip as a side effect.
        Assert.Null(audio.FindLoopSource("boxfairy_fly"));
        Assert.Empty(Device.voices);
    }

    [Fact]
    public void A_loop_started_while_effects_are_off_is_silent_until_they_come_on()
    {
        var audio = Started();
        AudioManager.EnableSfx(false);

        // Switched-off effects are muted by volume, not refused. The loop starts a real voice at
        // volume 0, which is why switching effects on can raise that same voice without a second
        // start.
        AudioManager.PlaySfx("boxfairy_fly", true);
        var voice = Assert.Single(Device.Of("boxfairy_fly"));
        Assert.Equal(0f, voice.volume);
        Assert.Equal(0f, audio.FindLoopSource("boxfairy_fly")!.volume);

        AudioManager.EnableSfx(true);
        Assert.Equal(1f, voice.volume);
        Assert.True(voice.playing);
        Assert.Single(Device.Of("boxfairy_fly"));
        Assert.Equal(1f, audio.sfxSource!.volume);
    }

    [Fact]
    public void Music_switched_off_still_starts_the_track_and_is_heard_from_where_it_is_when_switched_on()
    {
        var audio = Started();
        AudioManager.EnableMusic(false);

        AudioManager.PlayMusic("bgm_main");
        var voice = Assert.Single(Device.Of("bgm_main"));
        Assert.True(voice.loop);
        Assert.Equal(0f, voice.volume);
        Assert.Equal(0f, audio.musicSource!.volume);

        // Two seconds pass while the track runs unheard. The single voice checked below shows that
        // switching music on does not start it again from the beginning.
        Host.Step(2f);
        AudioManager.EnableMusic(true);
        Assert.Equal(1f, voice.volume);
        Assert.True(voice.playing);
        Assert.Single(Device.Of("bgm_main"));
    }

    [Fact]
    public void Asking_for_the_playing_music_restarts_it_and_another_track_replaces_it()
    {
        var audio = Started();

        AudioManager.PlayMusic("bgm_main");
        // Asking for the same track is no shortcut: the current voice is stopped and a new one
        // started, so the list holds a stopped voice followed by a playing one.
        AudioManager.PlayMusic("bgm_main");
        var main = Device.Of("bgm_main");
        Assert.Equal(2, main.Count);
        Assert.True(main[0].stopped);
        Assert.True(main[1].playing);

        AudioManager.PlayMusic("bgm_battle");
        Assert.True(main[1].stopped);
        Assert.True(Device.Last("bgm_battle").playing);
        Assert.Equal("bgm_battle", audio.musicSource!.clip?.name);
    }

    [Fact]
    public void A_missing_clip_is_looked_for_and_logged_once_and_plays_nothing()
    {
        Started();
        AudioManager.PlayMusic("bgm_main");

        AudioManager.PlaySfx("no_such_sound", false);
        // Half a second is well past the throttle interval, so the throttle cannot be what keeps
        // the second request quiet. Four requests in all, across effects, loops and music, may log
        // the missing clip just once.
        Host.Step(0.5f);
        AudioManager.PlaySfx("no_such_sound", false);
        AudioManager.PlaySfx("no_such_sound", true);
        AudioManager.PlayMusic("no_such_sound");

        Assert.Single(Errors, e => e.Contains("Music/no_such_sound", StringComparison.Ordinal));
        Assert.DoesNotContain(Device.voices, v => v.clip.name == "no_such_sound");
        // A music request for a missing clip still ends the track that was playing.
        Assert.True(Device.Last("bgm_main").stopped);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void Initialising_reads_both_switches_from_the_preferences(bool music, bool effects)
    {
        // All four combinations are run, so mixing up the two keys fails on the rows where the
        // switches differ.
        PlayerSaver.SaveData(PreferenceKeys.OptionMusic, music);
        PlayerSaver.SaveData(PreferenceKeys.OptionAudio, effects);

        var audio = Started();

        Assert.Equal(music, audio.enableMusic);
        Assert.Equal(effects, audio.enableSfx);
        Assert.Equal(music ? 1f : 0f, audio.musicSource!.volume);
        Assert.Equal(effects ? 1f : 0f, audio.sfxSource!.volume);
    }

    [Fact]
    public void Initialising_twice_keeps_one_music_and_one_effect_source()
    {
        var audio = Started();
        // A second call must reuse the two sources made by the first, one for music and one for
        // effects.
        audio.Initialize();

        Assert.Equal(2, audio.gameObject.GetComponents<AudioSource>().Length);
        Assert.Equal("[AudioManager]", audio.gameObject.name);
    }

    [Fact]
    public void A_cue_plays_the_clip_its_config_value_names_and_a_cue_naming_nothing_plays_nothing()
    {
        Started();
        // The cue's member name is the key, and the answer is the clip to play. The answers differ
        // from the cue names on purpose: playing the cue's own name would start bgm_main instead
        // of bgm_battle.
        AudioManager.ConfigValues = key => key switch
        {
            nameof(TestCue.bgm_main) => "bgm_battle",
            nameof(TestCue.click_btn) => "pickup_money",
            _ => "",
        };

        AudioManager.PlayMusic(TestCue.bgm_main);
        AudioManager.PlaySfx(TestCue.click_btn, false);
        AudioManager.PlaySfx(TestCue.unnamed, false);

        Assert.Single(Device.Of("bgm_battle"));
        Assert.Single(Device.Of("pickup_money"));
        // Two voices in total, both accounted for above, show that the unnamed cue started
        // nothing.
        Assert.Equal(2, Device.voices.Count);
    }

    private enum TestCue
    {
        bgm_main,
        click_btn,
        unnamed,
    }
}
