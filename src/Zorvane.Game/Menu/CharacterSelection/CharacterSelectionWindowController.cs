/*
 * Lists the player's characters as cards and sends the chosen one to the server. A card's click
 * comes back as the selection event, which stores the index and unlocks the continue button; the
 * scene controller then makes the request, and its answer, good or bad, ends the busy state here.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class CharacterSelectionWindowController : ScreenWindow<CharacterSelectionWindowProperties>
{
    internal Widget _characterItemsContainer = null!;
    internal Button _buttonContinue = null!;
    internal MiniBusyIndicator _busyIndicator = null!;

    private int _selectedCharacterIndex;

    public void OnCharacterSelected(int characterIndex)
    {
        _selectedCharacterIndex = characterIndex;
        _buttonContinue.IsInteractable = true;
    }

    public void OnClick_ContinueButton()
    {
        NewAudioManager.Click();
        // Locked until the answer comes, so a second click cannot send the choice twice.
        _buttonContinue.IsInteractable = false;
        _busyIndicator.Activate();
        CharacterSelectionSceneController.Instance.UpdateCharacterOnServer(_selectedCharacterIndex);
    }

    protected override void OnPropertiesSet()
    {
        // The properties are set again when the catalogue arrives late, so earlier cards must go
        // first.
        _characterItemsContainer.DestroyChildren();
        var items = GameItemsDataManager.Instance;
        foreach (var index in items.OwnedCharacters(Properties.UnlockedCharacters))
        {
            var card = new CharacterSelectionCharacterItem();
            // Building the card's widgets fills the fields that UpdateItem writes to, so it has to
            // come first.
            _characterItemsContainer.AddChild(CharacterSelectionWindowView.Card(card).With(card));
            card.UpdateItem(index, items._characterDataItems[index], isSelected: false);
        }
    }

    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerResponse, OnAnswer);
        Listen(ServerCommunicationManager.OnServerResponseError, OnAnswer);
        Listen(PlayerDataEvents.OnCharacterSelected, OnCharacterSelected);
        // The stored index starts at 0, a real character, so nothing may be sent before a card is
        // picked.
        _buttonContinue.IsInteractable = false;
        _busyIndicator.Deactivate();
    }

    private void OnAnswer(long status, string body, string purpose)
    {
        if (purpose != CharacterSelectionSceneController.UpdatePurpose) return;
        _busyIndicator.Deactivate();
        _buttonContinue.IsInteractable = true;
    }
}
