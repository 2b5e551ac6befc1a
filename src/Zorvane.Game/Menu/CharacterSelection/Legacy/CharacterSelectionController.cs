/*
 * Puts up a card for each owned character and takes the player on to the older menu once one has
 * been equipped. Pressing a card sends an equip request, and Continue appears only when
 * HandleSelectedItem reports the change. Continue either fades out at once or first sends a
 * default name, in which case OnReply finishes the step. Server replies carry a purpose, and the
 * handlers here act only on NameUpdatePurpose.
 */
namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>
/// The older first-character screen: one card per owned character; choosing one shows Continue, which names a player who
/// has no name yet and goes on to the menu.
/// </summary>
public sealed class CharacterSelectionController : Behaviour
{
    public const string NameUpdatePurpose = "NameUpdate";

    /// <summary>
    /// CharacterSelectionView.Build assigns these before the controller is attached to its widget.
    /// </summary>
    internal Widget panel = null!, container = null!, continueButton = null!, sceneFader = null!;

    public int SelectedIndex { get; private set; } = -1;

    public void Open() => panel.SetActive(true);

    public void ActivateContinueButton(EquippableItemType type, int index)
    {
        // The screen stands in the first-character scene and in the older menu.
        if (Scenes.Current is not ("CharacterSelection" or SceneNames.OlderMainMenu)) return;
        SelectedIndex = index;
        continueButton.SetActive(true);
    }

    public void Continue()
    {
        if (!NetConnectionTypeManager.CheckInternetAvailability(null)) return;
        if (PlayerDataLocalStorage.PlayerName.Length > 0)
        {
            Run(FadeManager.FadeOutOld(sceneFader, 0.5f, SceneNames.OlderMainMenu));
            return;
        }
        // Player ID 42 would be sent as "User42". The popup stays up until OnReply or the no-reply
        // listener hides it.
        ServerCommunicationHandler.UpdateUserNameToServer("User" + PlayerDataLocalStorage.PlayerID, NameUpdatePurpose);
        PopUpController.instance.ShowWIP();
    }

    public void DisableWIP() => PopUpController.instance.HideWIP();

    public void HandleServerError() => Log.Error("Server Error");

    protected override void OnStart()
    {
        Listen(HandleSelectedItem.OnChangedEquipableItem, ActivateContinueButton);
        Listen(ServerCommunicationManager.OnServerResponse, OnReply);
        // Errors share the handler of the successes; its status check tells them apart.
        Listen(ServerCommunicationManager.OnServerResponseError, OnReply);
        Listen(ServerCommunicationManager.OnNoReply, purpose =>
        {
            if (purpose == NameUpdatePurpose) DisableWIP();
        });
        Run(FadeManager.FadeInOld(sceneFader, 0.5f));
        continueButton.SetActive(false);
        var items = GameItemsDataManager.Instance;
        foreach (var index in items.OwnedCharacters(PlayerDataLocalStorage.UnlockedCharacterList))
        {
            var card = new InventoryCharacterItem();
            container.AddChild(InventoryCards.Figure(card).With(card));
            // Runs after Figure, which creates the label, stage and button that UpdateItem writes
            // to.
            card.UpdateItem(index, isSelected: false);
        }
    }

    // The name is kept only as the backend sends it back.
    private void OnReply(long status, string body, string purpose)
    {
        if (purpose != NameUpdatePurpose) return;
        var reply = Json.Read<PlayerInformationResponse>(body);
        // The HTTP status and the code in the body must both pass, so status 200 with code 400 is
        // refused. The user id is read only after both have passed.
        if (status is not (200 or 201) || reply.code is not (200 or 201) || reply.data.playerBasicInfo.userId.Length == 0)
        {
            PopupHandler.HandleServerError(null, null);
            DisableWIP();
            return;
        }
        // The record is stored before the fade, so the next scene reads the new name.
        PlayerDataLocalStorage.Replace(reply.data);
        DisableWIP();
        Run(FadeManager.FadeOutOld(sceneFader, 0.5f, SceneNames.OlderMainMenu));
    }
}
