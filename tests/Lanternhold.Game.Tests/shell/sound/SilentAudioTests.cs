/*
 * Runs the audio manager on services without a sound device: requests still go through without
 * errors, and prepared battle sounds start without allocating.
 */
using Lanternhold.Game.Assets.Sounds;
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
        // The clip is assigned although no voice exists, so the source does not claim to be
        // playing.
        Assert.False(audio.musicSource.isPlaying);
        Assert.Empty(Lines(Lanternhold.Engine.LogLevel.Error));
    }

    [Fact]
    public void A_prepared_battle_plays_the_first_of_each_of_its_sounds_without_loading_or_allocating()
    {
        var audio = AudioManager.Instance;
        audio.Initialize();
        // Runs the one-shot path once so that first-call costs fall outside the measurement. This
        // clip is not a battle sound, so each measured play is still that clip's first.
        AudioManager.PlaySfx("click_btn", false);

        AudioManager.PrepareBattleSounds();
        var names = SoundRecipes.BattleNames;
        // The counter covers this thread only, and the indexed loop avoids an enumerator that
        // might itself allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < names.Count; i++) AudioManager.PlaySfx(names[i], false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Contains("pickup_hp_1", names);
        Assert.Contains("skill_1001", names);
        Assert.DoesNotContain("click_btn", names);
        Assert.All(names, n => Assert.Equal(n, audio.ReqAudioClip(n)?.name));
    }
}
