/*
 * Checks the game's sound manager as a layer over the audio manager and the toolkit's own sound
 * manager. Calls go in through SoundManager.Instance, and the results are read from the recorded
 * voices, the audio manager's switches, the toolkit's switches or the saved preferences.
 */
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Sound;

namespace Lanternhold.Game.Tests.Shell.Sound;

public sealed class SoundManagerTests : SoundTest
{
    [Fact]
    public void Closing_the_music_silences_it_without_touching_the_saved_setting_and_reset_brings_it_back()
    {
        Started();
        SoundManager.Instance.Init();
        SoundManager.Instance.PlayMusic("bgm_battle", MusicGroup.Music);
        var music = Device.Last("bgm_battle");

        SoundManager.Instance.CloseMusic();
        Assert.Equal(0f, music.volume);
        Assert.True(music.playing);
        // Closing is a temporary mute: the voice plays on at volume 0 and no preference is
        // written, so the reset below has the player's own choice to return to.
        Assert.False(PlayerSaver.HasKey(PreferenceKeys.OptionMusic));

        SoundManager.Instance.ResetMusic();
        Assert.Equal(1f, music.volume);
        // The same voice became audible again; the track was not restarted.
        Assert.Single(Device.Of("bgm_battle"));
    }

    [Fact]
    public void Reset_keeps_the_music_silent_when_the_saved_setting_is_off()
    {
        PlayerSaver.SaveData(PreferenceKeys.OptionMusic, false);
        Started();
        SoundManager.Instance.Init();
        SoundManager.Instance.PlayMusic("bgm_battle", MusicGroup.Music);

        SoundManager.Instance.CloseMusic();
        // Reset goes back to the saved setting rather than simply switching music on, so a saved
        // off stays silent.
        SoundManager.Instance.ResetMusic();

        Assert.Equal(0f, Device.Last("bgm_battle").volume);
    }

    [Fact]
    public void The_next_track_after_a_closed_music_is_heard()
    {
        Started();
        SoundManager.Instance.PlayMusic("bgm_battle", MusicGroup.Music);
        SoundManager.Instance.CloseMusic();

        // No reset comes first: starting a track is enough to lift the mute left by CloseMusic.
        SoundManager.Instance.PlayMusic("bgm_main", MusicGroup.Music);

        Assert.Equal(1f, Device.Last("bgm_main").volume);
    }

    [Fact]
    public void Init_hands_the_saved_switches_and_the_clip_folder_to_the_toolkit()
    {
        // Only the music switch is saved, so the effects switch checked below shows the default,
        // which is on.
        PlayerSaver.SaveData(PreferenceKeys.OptionMusic, false);

        SoundManager.Instance.Init();

        var toolkit = Tinloom.SoundManager.Instance;
        Assert.False(toolkit.isMusicOn);
        Assert.True(toolkit.isAudioOn);
        Assert.Equal("Music/", toolkit.resPath);
    }

    [Fact]
    public void The_switches_and_plays_reach_the_audio_manager()
    {
        var audio = Started();

        SoundManager.Instance.SetMusic(false);
        SoundManager.Instance.SetAudio(false);
        Assert.False(audio.enableMusic);
        Assert.False(audio.enableSfx);

        // Effects have to be on again here, or the shot would start at volume 0.
        SoundManager.Instance.SetAudio(true);
        // The 0.3 given here does not lower the voice, which starts at volume 1.
        SoundManager.Instance.PlayAudio("pickup_money", AudioGroup.Items, 0.3f);
        var shot = Assert.Single(Device.Of("pickup_money"));
        Assert.False(shot.loop);
        Assert.Equal(1f, shot.volume);
    }
}
