using Tinloom;

namespace Lanternhold.Game.Shell.Sound;

/// <summary>
/// What screens call to play sounds: it forwards to <see cref="AudioManager"/> and, for the temporary music
/// silence of the end-of-battle screens, to the toolkit's music switch. Groups and volumes that callers pass are
/// accepted and not used.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>Hands the saved switches and the clip folder to the toolkit's sound switches.</summary>
    public void Init()
    {
        var music = PlayerSaver.GetDataForBool(PreferenceKeys.OptionMusic, PreferenceKeys.OptionMusicDefault);
        var audio = PlayerSaver.GetDataForBool(PreferenceKeys.OptionAudio, PreferenceKeys.OptionAudioDefault);
        Tinloom.SoundManager.Instance.Init(music, audio, AudioManager.ClipFolder);
        AudioManager.RefreshMusicGate();
    }

    public void SetMusic(bool isOn) => AudioManager.EnableMusic(isOn);

    public void SetAudio(bool isOn) => AudioManager.EnableSfx(isOn);

    public void PlayMusic(string audioName, MusicGroup musicGroup) => AudioManager.PlayMusic(audioName);

    public void PlayMusic<TConfig>(TConfig configId, MusicGroup musicGroup) where TConfig : struct, Enum => AudioManager.PlayMusic(configId);

    public void PlayAudio(string audioName, AudioGroup audioGroup, float volume) => AudioManager.PlaySfx(audioName, false);

    public void PlayAudio<TConfig>(TConfig configId, AudioGroup audioGroup, float volume) where TConfig : struct, Enum =>
        AudioManager.PlaySfx(configId, false);

    /// <summary>Silences the music without touching the saved setting, until <see cref="ResetMusic"/> or the next track.</summary>
    public void CloseMusic()
    {
        Tinloom.SoundManager.Instance.SetMusic(false);
        AudioManager.RefreshMusicGate();
    }

    /// <summary>Puts the music back to the saved setting.</summary>
    public void ResetMusic()
    {
        Tinloom.SoundManager.Instance.SetMusic(PlayerSaver.GetDataForBool(PreferenceKeys.OptionMusic, PreferenceKeys.OptionMusicDefault));
        AudioManager.RefreshMusicGate();
    }
}
