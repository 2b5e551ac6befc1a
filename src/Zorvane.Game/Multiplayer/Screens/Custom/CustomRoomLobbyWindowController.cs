using static Halvorn.Zorvane.Multiplayer.PartyScreens;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// A Custom party's room: its code, its players and the host's bot switch. The play panel above it starts the match.
/// </summary>
public sealed class CustomRoomLobbyWindowController : ScreenWindow
{
    internal Label _textRoomCode = null!, _textPlayerCount = null!;
    internal Button _buttonShare = null!;
    internal Toggle _toggleBot = null!;
    internal Widget _bot = null!;
    internal ModelView _modelContainer = null!;

    /// <summary>The local player's, then the partners' in the order of the roster.</summary>
    internal CustomRoomPlayerItem[] _items = [];

    /// <summary>Opening it again would put everyone on the roster twice.</summary>
    protected override bool StaysOpenWhenCovered => true;

    public void OnClick_BotToggleButton(bool isOn)
    {
        NewAudioManager.Click();
        SetBotFlag(isOn);
    }

    public void OnClick_ShareButton()
    {
        NewAudioManager.Click();
        if (Rooms.IsConnectedInRoom) ShareRoomCode($"{ModeName} MODE");
    }

    public void OnClick_BackButton()
    {
        NewAudioManager.Click();
        // The join would still go through, into a Custom room that only this window can leave.
        if (RoomClient.Main.State == ClientState.Joining) return;
        if (!Rooms.IsConnectedInRoom) Close();
        else
            PopupHandler.HandleCustomPopup("Confirm?", "Are you sure you want to leave the room?", "CONFIRM", "CANCEL",
                Leave, () => { });
    }

    protected override void OnEnabled()
    {
        Listen(RoomEvents.OnJoinedRoom, GatherParty);
        Listen(RoomEvents.OnLeftRoom, OnLeftRoom);
        Listen(RoomEvents.OnPlayerPropertiesUpdate, (_, _) => Redraw());
        Listen(GameModeEvents.OnLeftOtherPlayersRoom, ReturnToCustomRoomWindow);
        Listen(GameModeEvents.OnAllPlayersLeftRoom, Redraw);
        Listen(GameModeEvents.OnTeammatePartnerConnected, OnTeammatePartnerConnected);
        Listen(GameModeEvents.OnTeammatePartnerDisconnected, (_, _) => Redraw());
        Listen(GameModeEvents.OnPlayerReady, Redraw);
        Listen(GameModeEvents.OnPlayerReadyCancelled, Redraw);

        _modelContainer.Show(FighterDisplay.Build(PartyMember.Local.Details) ?? new Entity());
        GatherParty();
        _toggleBot.SetQuietly(true);
        SetBotFlag(true);
    }

    private static void SetBotFlag(bool isOn)
    {
        Party._customBotFlag = isOn;
        Logger.Log(isOn.ToString(), LogColor.Green);
    }

    private static void Leave()
    {
        if (!Rooms.IsConnectedInRoom) return;
        NewAudioManager.Click();
        Party.ForgetParty();
        Rooms.LeaveRoom();
    }

    private void GatherParty()
    {
        if (Rooms.IsConnectedInRoom) Rooms.LookForAndGetPartnerPlayers();
        Redraw();
    }

    private void OnTeammatePartnerConnected(RoomPlayer player, int slot)
    {
        Party.NoteReturnOf(player);
        Redraw();
    }

    private void OnLeftRoom()
    {
        // The party leaves its room for the match too, and should see the lobby until the scene fades.
        if (Rooms.isLoadingGameScene) return;
        Frame.HidePanel(ScreenIds.PlayPanel);
        ReturnToCustomRoomWindow();
    }

    private void ReturnToCustomRoomWindow()
    {
        Close();
        Frame.OpenWindow(ScreenIds.CustomRoom);
    }

    private void Redraw()
    {
        var isInRoom = Rooms.IsConnectedInRoom;
        _textRoomCode.Text = isInRoom ? $"#ID: {Rooms.CurrentRoomId}" : "No Room";
        _textPlayerCount.Text = isInRoom ? $"{Rooms.TotalNumberOfConnectedPlayers}/{Rooms.CurrentRoomMaxPlayer}" : "00/00";
        _buttonShare.IsInteractable = isInRoom;
        _bot.SetActive(Rooms.IsHost);

        PartyMember[] members = isInRoom ? [PartyMember.Local, .. PartyMember.Partners] : [];
        for (var i = 0; i < _items.Length; i++)
            _items[i].UpdateItem(i < members.Length ? CustomRoomPlayerItemConfig.Of(members[i]) : null);
    }
}
