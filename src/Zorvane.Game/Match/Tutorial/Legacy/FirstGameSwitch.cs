namespace Halvorn.Zorvane.Match;

/// <summary>Shows the tutorial's play button until the first game has been played, and the usual one after.</summary>
public sealed class CheckingIfFirstGameOfMyLife(SceneObject m_tutoPlayButton, SceneObject m_originalPlayButton) : Behaviour
{
    public const string FirstGame = "isFirstGame";

    public SceneObject m_tutoPlayButton = m_tutoPlayButton, m_originalPlayButton = m_originalPlayButton;

    protected override void OnStart()
    {
        m_tutoPlayButton.SetActive(false);
        m_originalPlayButton.SetActive(false);
        (Preferences.GetInt(FirstGame) == 1 ? m_originalPlayButton : m_tutoPlayButton).SetActive(true);
    }
}

/// <summary>Notes that the first game has been played.</summary>
public sealed class setMyTutoSceneTrueInDatabase : Behaviour
{
    public static void VV() => Preferences.SetInt(CheckingIfFirstGameOfMyLife.FirstGame, 1);
}

/// <summary>The tutorial level's flags. The last one made is <see cref="Instace"/>.</summary>
public sealed class TutorialMaster : Behaviour
{
    public static TutorialMaster? Instace { get; private set; }

    public bool showTuto, firstGoalAchived;

    public TutorialMaster() => Instace = this;
}
