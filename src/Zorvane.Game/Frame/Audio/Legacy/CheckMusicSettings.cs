/*
 * Matches an audio source's muting to the stored music switch, at creation and on each
 * UpdateState.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class CheckMusicSettings(AudioSource? audioSource) : Behaviour
{
    public void UpdateState()
    {
        // With no stored choice, the source's muting is left alone.
        if (Preferences.HasKey(StoredPrefsDataClass.Music))
            audioSource?.IsMuted = !StoredPrefsHelper.GetBool(StoredPrefsDataClass.Music);
    }

    protected override void OnCreated() => UpdateState();
}
