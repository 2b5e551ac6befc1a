namespace Halvorn.Zorvane.Frame;

public static class SceneNames
{
    public const string Loading = "Loading";
    public const string LoginOption = "LoginOption";
    public const string CharacterSelection = "CharacterSelection";
    public const string MainMenu = "MainMenuStable";
    public const string Dhaka = "GameSceneStable";
    public const string Chattogram = "GameSceneStableCtg";

    // The older generation's scenes. Nothing current loads them; `--scene` does.

    /// <summary>The older boot, with its intro video, before "MainMenu" or "LoginOption".</summary>
    public const string OlderBoot = "VersionCheck";

    /// <summary>The older menu, which holds every older menu screen.</summary>
    public const string OlderMainMenu = "MainMenu";

    /// <summary>The older generation's match: the same match as <see cref="Dhaka"/>, with what the older screens add.</summary>
    public const string Lobby = "Lobby";

    /// <summary>The tutorial level with its guiding switched off: a quiet round in the city.</summary>
    public const string PracticeLevel = "GamePlayNew";

    /// <summary>The guided tutorial level.</summary>
    public const string TutorialLevel = "GamePlayeNewTutOOOO";

    /// <summary>Where a match leads back to: the menu of the generation that started it.</summary>
    public static string MenuAfter(string matchScene) => matchScene == Lobby ? OlderMainMenu : MainMenu;
}
