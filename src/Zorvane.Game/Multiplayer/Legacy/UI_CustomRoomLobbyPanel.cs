/*
 * Runs the lobby by keeping one list, playerItems, in step with the seat containers: item k sits
 * in container k. Being enabled subscribes to the room and party events, resets the bot switch and
 * calls SetUp, which seats the own player first; later events add, remove or mark single items.
 * RedrawCounts refreshes the header after a player comes or goes. Leaving goes through the popup
 * to customRoomPanel, which closes this lobby once it has faded in.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>The older lobby of a Custom party: its code and count, a seat for each player, and the host's bot switch.</summary>
public sealed class UI_CustomRoomLobbyPanel : Behaviour
{
    internal Button buttonShare = null!, buttonClose = null!;
    internal CustomToggleButton buttonToggleBot = null!;
    internal Widget bot = null!, exitPanelPopUp = null!;

    /// <summary>Container 0 holds the own seat, container k the seat of the k-th other player.</summary>
    internal Widget[] playerItemContainers = [];

    internal Label textOfRoomCode = null!, textofPlayerCount = null!, textofMaxPlayer = null!;
    internal UI_CustomRoomPanel customRoomPanel = null!;
    internal UI_CharacterPanel characterPanel = null!;
    internal UI_PlayPanel playPanel = null!;

    /// <summary>The own seat first, then the others in the order of the roster.</summary>
    internal readonly List<CustomRoomPlayerItem> playerItems = [];

    private static MainMenuRoomConnectionManager Rooms => MainMenuRoomConnectionManager.Instance;

    private static GameModeHandler Party => GameModeHandler.Instance;

    public void Open()
    {
        Owner.SetActive(true);
        characterPanel.Setup3DObjectsForCustom();
    }

    public void Close()
    {
        ClearItems();
        Owner.SetActive(false);
    }

    public void OnClick_ShareButton()
    {
        NewAudioManager.Click();
        PartyScreens.ShareRoomCode($"{PartyScreens.ModeName} MODE");
    }

    public void OnClick_CloseButton()
    {
        NewAudioManager.Click();
        if (Rooms.IsConnectedInRoom) exitPanelPopUp.SetActive(true);
    }

    public void OnClick_PopUpYesButton()
    {
        NewAudioManager.Click();
        if (!Rooms.IsConnectedInRoom) return;
        (Party._isHostArrived, Party._needToJoinSameRoom, Party._sameRoomId) = (true, false, "");
        Rooms.LeaveRoom();
        playPanel.amILeavingRoom = true;
        exitPanelPopUp.SetActive(false);
        customRoomPanel.Open();
    }

    public void OnClick_PopUpNoButton()
    {
        NewAudioManager.Click();
        exitPanelPopUp.SetActive(false);
    }

    public void OnClick_ToggleBot()
    {
        Party._customBotFlag = buttonToggleBot.isON;
        Logger.Log(Party._customBotFlag.ToString(), LogColor.Green);
    }

    protected override void OnEnabled()
    {
        Listen(RoomEvents.OnJoinedRoom, SetUp);
        Listen(GameModeEvents.OnTeammatePartnerConnected, OnTeammatePartnerConnected);
        Listen(GameModeEvents.OnTeammatePartnerDisconnected, OnTeammatePartnerDisconnected);
        Listen(GameModeEvents.OnPlayerReady, () => SetOwnReady(true));
        Listen(GameModeEvents.OnPlayerReadyCancelled, () => SetOwnReady(false));
        Listen(GameModeEvents.OnPartnerReady, partner => SetPartnerReady(partner, true));
        Listen(GameModeEvents.OnPartnerReadyCancelled, partner => SetPartnerReady(partner, false));
        // Binding Open needs customRoomPanel to be set before the lobby is first enabled, as a
        // delegate on a null target throws.
        Listen(GameModeEvents.OnLeftOtherPlayersRoom, customRoomPanel.Open);
        Listen(GameModeEvents.OnAllPlayersLeftRoom, () => SetOwnReady(false));
        exitPanelPopUp.SetActive(false);
        buttonToggleBot.isON = true;
        buttonToggleBot.arrangeItemsForFirstTimeForScene();
        // Called by hand to copy the switch into Party._customBotFlag, so each enabling starts
        // with bots on, whatever was chosen before.
        OnClick_ToggleBot();
        // The room may be joined already, since UI_CustomRoomPanel opens this lobby from its own
        // OnJoinedRoom handler. SetUp clears the list first, so a second run for the event seats
        // nobody twice.
        SetUp();
    }

    private void SetUp()
    {
        ClearItems();
        if (Rooms.IsConnectedInRoom)
        {
            var own = PartyMember.Local;
            // The own item has to come before the partners, because AddItem fills the next seat
            // and SetOwnReady writes to item 0. It starts as not ready and changes with
            // OnPlayerReady.
            AddItem(CustomRoomPlayerItemConfig.Of(own) with { isReady = false, isHost = false });
            bot.SetActive(Rooms.IsHost);
            Rooms.LookForAndGetPartnerPlayers();
        }
        RedrawCounts();
    }

    private void OnTeammatePartnerConnected(RoomPlayer partner, int slot)
    {
        var (picture, name) = (TeammatePlayer.TextOf(partner, PlayerProperties.ProfilePictureURL),
            TeammatePlayer.TextOf(partner, PlayerProperties.PlayerName));
        AddItem(new(MainMenuRoomConnectionManager.IsReady(partner), picture, name, isHost: false, isInGame: false));
        RedrawCounts();
    }

    private void OnTeammatePartnerDisconnected(RoomPlayer partner, int leaveIndex)
    {
        // Index 0 is the own seat and is left alone, as is an index past the list. With items 0 to
        // 3 and a leaveIndex of 2, the former item 3 becomes item 2 and moves to container 2.
        if (leaveIndex > 0 && leaveIndex < playerItems.Count)
        {
            playerItems[leaveIndex].Destroy();
            playerItems.RemoveAt(leaveIndex);
            foreach (var (position, item) in playerItems.Index().Skip(leaveIndex))
                playerItemContainers.ElementAtOrDefault(position)?.AddChild(item);
        }
        RedrawCounts();
    }

    private void AddItem(CustomRoomPlayerItemConfig config)
    {
        // The length of the list is the number of the next free seat. With no container left the
        // player gets no item, though RedrawCounts still includes them, as it asks the room and
        // not the list.
        if (playerItemContainers.ElementAtOrDefault(playerItems.Count) is not { } container) return;
        var item = container.AddChild(new CustomRoomPlayerItem());
        item.UpdateItem(config);
        playerItems.Add(item);
    }

    private void SetOwnReady(bool isReady)
    {
        if (playerItems.Count > 0) playerItems[0].SetReadyState(isReady);
    }

    /// <summary>
    /// Relies on the room's index for a partner matching the item's place in playerItems. An index
    /// outside the list yields null, and nothing happens.
    /// </summary>
    private void SetPartnerReady(RoomPlayer partner, bool isReady) =>
        playerItems.ElementAtOrDefault(Rooms.GetIndexOfTeammatePlayer(partner))?.SetReadyState(isReady);

    private void ClearItems()
    {
        foreach (var item in playerItems) item.Destroy();
        playerItems.Clear();
    }

    private void RedrawCounts()
    {
        var isInRoom = Rooms.IsConnectedInRoom;
        var count = Rooms.TotalNumberOfConnectedPlayers;
        // Pads to two digits: 7 becomes "07", while 12 stays "12".
        textofPlayerCount.Text = !isInRoom ? "00" : count < 10 ? $"0{count}" : $"{count}";
        textofMaxPlayer.Text = isInRoom ? $"/{Rooms.CurrentRoomMaxPlayer}" : "/00";
        textOfRoomCode.Text = isInRoom ? $"#ID: {Rooms.CurrentRoomId}" : "No Room";
        buttonShare.IsInteractable = buttonClose.IsInteractable = isInRoom;
        // This only hides the switch; showing it is left to SetUp, which asks whether the player
        // is the host.
        if (!isInRoom) bot.SetActive(false);
    }
}
