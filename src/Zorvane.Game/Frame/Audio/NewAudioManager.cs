/*
 * Drives two sources on one entity, one for single interface sounds and one for looping music, and
 * reads the player's switches from the stored preferences at each use. Template joins the sources
 * to the manager, and the start-up step then brings the music in from silence. Playing and
 * stopping music both end in one fade, whose tween is kept so that a new fade can replace it.
 */
namespace Halvorn.Zorvane.Frame;

/// <summary>The button click, the background music, and the player's two switches for them.</summary>
public sealed class NewAudioManager : Singleton<NewAudioManager>
{
    private const float MusicVolume = 0.5f;
    private const float AudioAdjustTime = 1.5f;

    internal AudioSource? _audioSourceUi;
    internal AudioSource? _audioSourceBackground;

    private Tween? _musicFade;

    public bool IsSoundOn
    {
        get => StoredPrefsHelper.GetBool(StoredPrefsDataClass.Sound, true);
        set => StoredPrefsHelper.SetBool(StoredPrefsDataClass.Sound, value);
    }

    public bool IsMusicOn
    {
        get => StoredPrefsHelper.GetBool(StoredPrefsDataClass.Music, true);
        set => StoredPrefsHelper.SetBool(StoredPrefsDataClass.Music, value);
    }

    public static Entity Template()
    {
        // The same two source objects go into the fields and onto the entity, so the manager
        // controls the sources that are attached.
        var manager = new NewAudioManager { _audioSourceUi = new(), _audioSourceBackground = new() { Loops = true } };
        return new Entity(nameof(NewAudioManager)).With(manager, manager._audioSourceUi, manager._audioSourceBackground);
    }

    /// <summary>The default click, wherever the manager exists.</summary>
    public static void Click()
    {
        if (Exists) Instance.PlayButtonClip();
    }

    public void PlayButtonClip(AudioClip? clip = null)
    {
        // The switch is read only when a sound begins, so turning it off does not stop a click
        // already playing.
        if (_audioSourceUi is null) Logger.Log("The UI sound source is missing", LogColor.Red);
        else if (IsSoundOn) _audioSourceUi.PlayOnce(clip ?? Sounds.Click);
    }

    public void PlayBackgroundMusic(AudioClip? clip = null)
    {
        if (_audioSourceBackground is not { } music)
        {
            Logger.Log("The music source is missing", LogColor.Red);
            return;
        }
        if (!IsMusicOn) return;
        music.Clip = clip ?? Sounds.MenuMusic;
        // Music that was only faded to silence is still playing; it is not started again, just
        // faded up.
        if (!music.IsPlaying) music.Play();
        FadeMusic(MusicVolume);
    }

    /// <summary>The music plays on in silence, so that it comes back where it would have been.</summary>
    public void StopBackgroundMusic() => FadeMusic(0);

    /// <summary>
    /// Starts from the present volume, so a fade interrupted at 0.2 goes on from 0.2 without a
    /// jump, and again takes the full 1.5 seconds.
    /// </summary>
    public Tween AdjustVolumeOverTime(AudioSource source, float targetVolume) =>
        Animate(source.Volume, targetVolume, AudioAdjustTime, volume => source.Volume = volume);

    /// <summary>Plays a sound of the match once, where it happens, unless sounds are switched off.</summary>
    public static void PlayEffectAt(AudioClip clip, float volume, Vector3 position)
    {
        if (Exists && Instance.IsSoundOn) Mixer.Play(clip, volume, position);
    }

    public void ToggleSound(bool value) => IsSoundOn = value;

    public void ToggleMusic(bool value)
    {
        // Must be stored first: PlayBackgroundMusic reads the switch and returns early while it is
        // off.
        IsMusicOn = value;
        if (value) PlayBackgroundMusic();
        else StopBackgroundMusic();
    }

    public void PlayClipAtPoint(AudioClip clip, Vector3 position, float volume) => Mixer.Play(clip, volume, position);

    protected override void OnStart()
    {
        _audioSourceBackground?.Volume = 0;
        PlayBackgroundMusic();
    }

    private void FadeMusic(float volume)
    {
        // Two running fades would both write the volume, so the old one is stopped first.
        _musicFade?.Stop();
        if (_audioSourceBackground is { } music) _musicFade = AdjustVolumeOverTime(music, volume);
    }
}
