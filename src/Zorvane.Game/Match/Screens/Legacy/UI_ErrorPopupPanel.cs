namespace Halvorn.Zorvane;

/// <summary>A panel whose button goes straight to the menu, without the fader and without leaving the room.</summary>
public sealed class UI_ErrorPopupPanel : Behaviour
{
    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    public void OnClick_MainMenuButton()
    {
        NewAudioManager.Click();
        Close();
        Scenes.Load(SceneNames.MainMenu);
    }

    protected override void OnCreated() => Owner.Add(new EaseIn(0.88f));
}
