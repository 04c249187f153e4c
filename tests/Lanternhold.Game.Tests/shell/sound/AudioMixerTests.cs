/*
 * Checks how the mixer's normal and paused presets scale the volume of voices on the device. A
 * test starts sounds, calls TransitionTo on a preset, and lets Host.Step carry the blend forward
 * before reading the volumes.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Shell.Sound;

namespace Lanternhold.Game.Tests.Shell.Sound;

public sealed class AudioMixerTests : SoundTest
{
    [Fact]
    public void The_pause_preset_blends_in_on_real_time_while_the_game_stands_still()
    {
        var audio = Started();
        AudioManager.PlayMusic("bgm_battle");
        AudioManager.PlaySfx("boxfairy_fly", true);
        var music = Device.Last("bgm_battle");
        var loop = Device.Last("boxfairy_fly");
        Time.timeScale = 0f;

        audio.mixer.paused.TransitionTo(0.5f);
        // Halfway through the blend, music is on its way from 1 to 0.5 and reads 0.75, while the
        // loop goes from 1 to 0 and reads 0.5. The source's own volume stays at 1, since the
        // preset scales only what the device gets.
        Host.Step(0.25f);
        Assert.Equal(0.75f, music.volume, 3);
        Assert.Equal(0.5f, loop.volume, 3);
        Assert.Equal(1f, audio.sfxSource!.volume);

        Host.Step(0.25f);
        // This step runs past the end of the blend. Without a stop at the target, music would fall
        // on to 0.25.
        Host.Step(0.25f);
        Assert.Equal(0.5f, music.volume, 3);
        Assert.Equal(0f, loop.volume, 3);
        Assert.False(audio.mixer.isBlending);

        // A sound started under the paused preset takes its level at once, with no step in
        // between.
        AudioManager.PlaySfx("skill_1002", true);
        Assert.Equal(0f, Device.Last("skill_1002").volume);

        audio.mixer.normal.TransitionTo(0.01f);
        Host.Step();
        Assert.Equal(1f, music.volume, 3);
        Assert.Equal(1f, loop.volume, 3);
        Assert.Equal(1f, Device.Last("skill_1002").volume, 3);
    }

    [Fact]
    public void A_preset_never_makes_a_switched_off_kind_of_sound_audible()
    {
        var audio = Started();
        AudioManager.EnableMusic(false);
        AudioManager.EnableSfx(false);
        AudioManager.PlayMusic("bgm_main");
        AudioManager.PlaySfx("boxfairy_fly", true);

        // Both presets are applied in turn because returning to normal is where a muted voice
        // could wrongly be set back to 1.
        audio.mixer.paused.TransitionTo(0f);
        Host.Step();
        audio.mixer.normal.TransitionTo(0f);
        Host.Step();

        Assert.Equal(0f, Device.Last("bgm_main").volume);
        Assert.Equal(0f, Device.Last("boxfairy_fly").volume);
        Assert.Equal(0f, audio.sfxSource!.volume);
    }

    [Fact]
    public void Presets_are_found_by_name()
    {
        var mixer = new AudioMixer();

        Assert.Same(mixer.paused, mixer.FindSnapshot(AudioMixer.PausedName));
        Assert.Same(mixer.normal, mixer.FindSnapshot("Normal"));
        Assert.Null(mixer.FindSnapshot("Underwater"));
    }
}
