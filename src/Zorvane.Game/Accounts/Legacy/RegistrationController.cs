namespace Halvorn.Zorvane.Accounts;

/// <summary>The older registration screen: a name and a zone, and then the older menu.</summary>
public sealed class RegistrationController : Behaviour
{
    private const float FadeSeconds = 0.5f;

    public string ZoneName = "", PlayerName = "";

    internal Widget canvasGroup = null!;
    internal Button goButton = null!;
    internal Dropdown zonePicker = null!;
    internal TextField nameField = null!;

    public void ActivateGoButton() => goButton.SetActive(true);

    /// <summary>The zone is kept but not sent: the login has no member for it.</summary>
    public void SetNameAndZone()
    {
        (ZoneName, PlayerName) = (zonePicker.Options[zonePicker.Value], nameField.Text);
        ServerCommunicationHandler.RegisteredAsNewUser(
            NetConnectionTypeManager.CheckConnectionTypeForLogin(), selectedCharacter: 1, PlayerName, OlderLogin.Purpose);
    }

    protected override void OnStart()
    {
        Listen(ServerCommunicationManager.OnServerResponse, OnServerResponse);
        canvasGroup.Opacity = 0;
        canvasGroup.FadeTo(1, FadeSeconds);
        goButton.SetActive(false);
    }

    private void OnServerResponse(long status, string body, string purpose)
    {
        if (status != 200 || purpose != OlderLogin.Purpose) return;
        if (!OlderLogin.Save(body))
        {
            PopupHandler.HandleServerError(null, null);
            return;
        }
        canvasGroup.FadeTo(0, FadeSeconds).Then(() => Scenes.Load(SceneNames.OlderMainMenu));
    }
}
