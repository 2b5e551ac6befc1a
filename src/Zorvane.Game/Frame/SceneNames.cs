namespace Halvorn.Zorvane.Frame;

public static class SceneNames
{
    public const string Loading = "Loading";
    public const string LoginOption = "LoginOption";
    public const string CharacterSelection = "CharacterSelection";
    public const string MainMenu = "MainMenuStable";
    public const string Dhaka = "GameSceneStable";
    public const string Chattogram = "GameSceneStableCtg";
}
