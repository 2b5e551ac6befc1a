/*
 * Answers whether music and sound effects are on, reading the stored preferences at each call.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class AudioManager : Singleton<AudioManager>
{
    public static AudioManager instance => Instance;

    public bool IsAudioMusicOn() => StoredPrefsHelper.GetBool(StoredPrefsDataClass.Music, true);

    public bool IsAudioEffectOn() => StoredPrefsHelper.GetBool(StoredPrefsDataClass.Sound, true);
}
