namespace Halvorn.Zorvane.Frame;

/// <summary>The older music, kept across scenes and silent in the match. It also switches the log off.</summary>
public sealed class DontDestroy(SceneObject _audio) : Behaviour
{
    /// <summary>While false, the music is switched on in every scene but the match.</summary>
    public bool go = true;

    public AudioSource audioSource => Owner.Get<AudioSource>();

    protected override void OnStart()
    {
        go = _audio.SurvivesScenes = true;
        audioSource.IsEnabled = Preferences.GetInt("MusicIsOn") != 0;
        Log.Error(audioSource.IsEnabled ? "MUSIC = 1" : "MUSIC = 0");
        Log.IsEnabled = false;
    }

    protected override void OnFrame()
    {
        if (Scenes.Current == "GameScene") audioSource.IsEnabled = false;
        else if (!go) audioSource.IsEnabled = true;
    }
}
