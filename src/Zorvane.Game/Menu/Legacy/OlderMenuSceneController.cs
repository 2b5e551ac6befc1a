namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>What the older menu scene does as a whole: it fades in, plays the menu's music and closes a busy window left over.</summary>
internal sealed class OlderMenuSceneController : Behaviour
{
    protected override void OnStart()
    {
        if (RoomClient.Main.State == ClientState.OnMasterServer) RoomEvents.FireEvent_OnConnectedToMaster();
        FadeManager.FadeIn();
        NewAudioManager.Instance.PlayBackgroundMusic();
    }

    // The busy window outlives the scene, and the replies that would have closed it find nobody here any more.
    protected override void OnDestroyed()
    {
        if (CommonUiManager.Exists) CommonUiManager.Instance.CloseWindow(ScreenIds.WorkInProgress);
    }
}
