/*
 * Builds the selection screen, makes sure the catalogue of characters is there, and saves the
 * player's choice on the server. Answers to all requests arrive through two shared events, so the
 * handlers tell their own apart by the purpose string sent with each request. A successful update
 * replaces the local player data and leads to the main menu.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The root of the scene in which a new player picks a first character.</summary>
public sealed class CharacterSelectionSceneController : Singleton<CharacterSelectionSceneController>
{
    public const string UpdatePurpose = "UpdateSelectedCharacter";

    private const string CataloguePurpose = "GetGameItemsData";

    private ScreenFrame _uiFrame = null!;

    protected override bool SurvivesScenes => false;

    public static void BuildScene()
    {
        Scenes.SpawnBehaviour(new CharacterSelectionSceneController());
        Scenes.Spawn(Rooftop.Build());
    }

    public void UpdateCharacterOnServer(int index)
    {
        if (!NetConnectionTypeManager.RequireConnection()) return;
        Logger.Log("Updating Player Data", LogColor.White);
        ServerCommunicationHandler.UpdateSelectedCharacterToServer(index, UpdatePurpose);
    }

    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerResponse, OnResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, OnError);
    }

    protected override void OnStart()
    {
        _uiFrame = ScreenFrame.Build("CharacterSelectionUi",
        [
            ScreenTemplate.Window<CharacterSelectionWindowController>(
                ScreenIds.CharacterSelection, CharacterSelectionWindowView.Build),
        ]);
        _uiFrame.Spawn();
        // Opened even when the catalogue is missing; OnCatalogue opens it again with fresh
        // properties once the characters are known.
        OpenWindow();
        // The sign-in scene does not wait for the catalogue, so it may still be missing.
        if (GameItemsDataManager.Instance.IsEmpty) GetCatalogue();
        FadeManager.FadeIn();
    }

    private static void GetCatalogue() => ServerCommunicationHandler.GetGameItemsData(CataloguePurpose);

    private void OpenWindow() => _uiFrame.OpenWindow(ScreenIds.CharacterSelection,
        new CharacterSelectionWindowProperties { UnlockedCharacters = PlayerDataLocalStorage.UnlockedCharacterList });

    private void OnResponse(long status, string body, string purpose)
    {
        // The catalogue's answer goes on whatever its status, as the code inside the reply decides
        // there.
        if (purpose == CataloguePurpose) OnCatalogue(Json.Read<GameItemsDataResponse>(body));
        else if (purpose == UpdatePurpose && status is 200 or 201) OnCharacterUpdated(body);
    }

    private void OnError(long status, string body, string purpose)
    {
        // A failed fetch takes the same path as a reply, with an empty response, so the retry is
        // offered in one place.
        if (purpose == CataloguePurpose) OnCatalogue(new());
        else if (status is not (401 or 404 or 422)) PopupHandler.HandleServerError(null, null);
        else if (purpose == UpdatePurpose) Log.Info("Character update unsuccessful");
    }

    private void OnCatalogue(GameItemsDataResponse reply)
    {
        var items = GameItemsDataManager.Instance;
        // A catalogue that is already filled is left alone, so a late second reply neither refills
        // it nor rebuilds the cards.
        if (!items.IsEmpty) return;
        if (reply.code == 200) items.Fill(reply.data);
        // Also catches a reply with code 200 that brought no items. The frame can still be null
        // below, because listening starts before OnStart builds it; OnStart then opens the window
        // itself.
        if (items.IsEmpty) PopupHandler.HandleServerError(GetCatalogue, null);
        else if (_uiFrame is not null) OpenWindow();
    }

    private static void OnCharacterUpdated(string body)
    {
        if (!Json.TryRead(body, out PlayerInformationResponse reply) || reply is { code: 200, data.playerBasicInfo.userId: "" })
        {
            PopupHandler.HandleServerError(null, null);
            return;
        }
        if (reply.code == 200)
        {
            // Replaced before the fade, so that the main menu starts from the new data.
            PlayerDataLocalStorage.Replace(reply.data);
            FadeManager.FadeOut(SceneNames.MainMenu);
        }
        else if (reply.code == 404) PopupHandler.HandlePlayerNotFound(Utilities.QuitApplication, null);
        Log.Info("Character update successful");
    }
}
