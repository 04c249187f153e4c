using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Shell.Sound;

/// <summary>The default services have no sound device.</summary>
public sealed class SilentAudioTests : GameTest
{
    [Fact]
    public void Without_a_sound_device_every_request_is_served_silently()
    {
        var audio = AudioManager.Instance;
        audio.Initialize();

        AudioManager.PlayMusic("bgm_main");
        AudioManager.PlaySfx("pickup_money", false);
        AudioManager.PlaySfx("boxfairy_fly", true);
        Host.RunFrames(10);
        AudioManager.StopLoopSfx("boxfairy_fly");

        Assert.NotNull(audio.musicSource!.clip);
        Assert.False(audio.musicSource.isPlaying);
        Assert.Empty(Lines(Lanternhold.Engine.LogLevel.Error));
    }
}
