using Endpoints = Halvorn.Zorvane.Backend.ServerCommunicationHandler;

namespace Halvorn.Zorvane.Menu;

// The calls that change the account. Screens ask for them here, and redraw when the player-data event follows.
public sealed partial class MainMenuSceneController
{
    public const string ActivateSubscriptionPurpose = "ActivateSubscription";
    public const string BuyShopItemPurpose = "BuyShopItem";
    public const string UnlockCharacterPurpose = "UnlockCharacterItem";
    public const string UpgradeCharacterPurpose = "UpgradeCharacterLevel";

    private const string GotPlayer = "Got Player Information";
    private const string Buying = "Buying store item";

    /// <summary>
    /// Saves a record that the backend sent and tells the screens. A reply that claims success but holds no player would
    /// wipe the saved one: it is a server error instead, and gives false.
    /// </summary>
    public static bool ReplacePlayer(PlayerInformationData fresh, string? successLog = null)
    {
        if (fresh.playerBasicInfo.userId.Length == 0)
        {
            PopupHandler.HandleServerError(Utilities.ReloadApplication, null);
            return false;
        }
        PlayerDataLocalStorage.Replace(fresh);
        PlayerDataEvents.FireEvent_OnPlayerDataChanged();
        if (successLog is not null) Logger.Log(successLog, LogColor.Green);
        return true;
    }

    public void GetPlayerInformation() =>
        Request("GetUserData", Endpoints.GetUserData, "Getting Player Information", "Got Player Data Failed")
            .Send<PlayerInformationResponse>(reply => OnPlayerRecord(reply, GotPlayer));

    public void ActivateSubscription() =>
        Request(ActivateSubscriptionPurpose, purpose => Endpoints.ActivateSubscription(1, purpose),
                "Activating subscription", "Got Player Data after subscription Failed")
            .Send<PlayerInformationResponse>(reply =>
            {
                if (OnPlayerRecord(reply, GotPlayer)) Purchases.OnBought.Raise(new(ActivateSubscriptionPurpose, ""));
                Analytics.UserId = PlayerDataLocalStorage.PlayerID;
                Analytics.Log("check_subscribed_true");
            });

    /// <summary>Buys a store item; the order comes back with <see cref="Purchases.OnBought"/> once it is paid.</summary>
    public void BuyShopItem(ShopOrder order, string gatewayName) =>
        Request(order.Purpose, purpose => Endpoints.BuyShopItem(order.ItemId, gatewayName, purpose),
                Buying, order.Purpose == UnlockCharacterPurpose ? "Unlock Character item failed" : "Buy shop item failed")
            .Send<ShopPurchaseDataResponse>(reply =>
            {
                if (OnPaid(reply.code, reply.data, "Got Player Information after purchasing")) Purchases.OnBought.Raise(order);
            });

    /// <summary>Upgrades a character; the upgrade comes back with <see cref="CharacterUpgrade.OnUpgraded"/> once paid.</summary>
    public void UpgradeCharacterLevel(CharacterUpgrade upgrade) =>
        Request(UpgradeCharacterPurpose, purpose => Endpoints.UpgradeCharacterLevel(upgrade.CharacterId, purpose),
                "Upgrading character level", "Character upgrade failed")
            .Send<PlayerInformationResponse>(reply =>
            {
                if (reply.code == 403) PopupHandler.HandleCharacterReachedMaxLevel(null, Nothing);
                else if (OnPaid(reply.code, reply.data, "Got Player Information Update after Character Level Upgrade"))
                    CharacterUpgrade.OnUpgraded.Raise(upgrade);
            });

    public void UpdateSelectedEquippableItem(EquippableItemType itemType, int index)
    {
        Action<int, string> equip = itemType switch
        {
            EquippableItemType.Character => Endpoints.UpdateSelectedCharacterToServer,
            EquippableItemType.Animation => Endpoints.UpdateSelectedAnimationToServer,
            _ => Endpoints.UpdateSelectedParachuteToServer,
        };
        Request("UpdatePlayerInventorySelection", purpose => equip(index, purpose), Buying, "Update player inventory failed")
            .Send<PlayerInformationResponse>(reply => OnPlayerRecord(reply, "Got Player Information after updating"));
    }

    public void UpdateRegistrationData(MultipleLoginData data) =>
        Request("UpdateRegistrationData",
                purpose => Endpoints.UpdateRegistrationData(data.loginName, data.loginEmail, data.loginId,
                    data.loginName, "", "", data.profileImageURL, data.refer_code, purpose),
                "Updating registration data", "Login with facebook failed")
            .Send<PlayerInformationResponse>(reply => OnPlayerRecord(reply, GotPlayer));

    public void CheckTournament() =>
        Request("CheckTournamentAvailability", Endpoints.CheckTournamentAvailability,
                "Checking tournament", "Checking tournament failed")
            .Send<TournamentDataResponse>(UiFrame.Get<MainMenuPanelController>().OnTournamentChecked);

    /// <summary>Starts the match, unless the server is under maintenance.</summary>
    public void CheckServerMaintenance() =>
        Request("GameVersion", Endpoints.CheckGameVersion, "Checking Game Version", null).Send<GameVersionResponse>(reply =>
        {
            if (!reply.data.gameMaintainanceMode || !BuildConfiguration.ServerMaintenanceCheck)
            {
                MainMenuRoomConnectionManager.Instance.LoadGame();
                return;
            }
            Logger.Log("Server is under maintenance", LogColor.Red);
            PopupHandler.HandleServerMaintenance(Utilities.QuitApplication, null);
        });

    // The sign-in scene does not wait for the catalogue, so after a first sign-in it may still be missing.
    private static void GetCatalogue() =>
        Request("GetGameItemsData", Endpoints.GetGameItemsData, "Getting game items", "Getting game items failed")
            .Send<GameItemsDataResponse>(reply =>
            {
                if (reply.code == 200) GameItemsDataManager.Instance.Fill(reply.data);
            });

    private static MenuRequest Request(string purpose, Action<string> operation, string startLog, string? refusalLog) =>
        new(purpose, operation) { StartLog = startLog, RefusalLog = refusalLog };

    /// <summary>True when the reply held a record, which is now saved.</summary>
    private static bool OnPlayerRecord(PlayerInformationResponse reply, string successLog)
    {
        if (reply.code == 200) return ReplacePlayer(reply.data, successLog);
        if (reply.code == 404) PopupHandler.HandlePlayerNotFound(Utilities.QuitApplication, null);
        return false;
    }

    /// <summary>True when the payment was taken and its record saved.</summary>
    private static bool OnPaid(int code, PlayerInformationData player, string successLog)
    {
        switch (code)
        {
            case 200: return ReplacePlayer(player, successLog);
            case 405: PopupHandler.HandleShopItemNotFound(null, Nothing); break;
            case 407: PopupHandler.HandleShopNotEnoughMoney(null, Nothing); break;
        }
        return false;
    }

    // A popup shows its second button only when that has an action.
    private static void Nothing() { }
}
