/*
 * Keeps four places in step with the party: the player's own and three for partners. Room events
 * go first to Rooms, which changes the roster and raises a party event with the partner's slot,
 * and that event comes back here to fill or free the place. Slots count from 1 in events and from
 * 0 in the arrays. Filled places stay together from the front, so a departure moves later partners
 * down. Layout positions the holders by game mode, apart from who is present.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// The older characters panel: four places on the rooftop with names, ready marks and invitations. It keeps the party's
/// roster itself; the figures that stand in its holders are placed by the profile.
/// </summary>
public sealed class UI_CharacterPanel : Behaviour
{
    private const int Partners = 3;

    /// <summary>
    /// Horizontal positions as shares of the width, the player's own first. The number of entries
    /// also decides how many holders are shown.
    /// </summary>
    private static readonly Dictionary<GameMode, float[]> Places = new()
    {
        [GameMode.Solo] = [0.5f], [GameMode.Survival] = [0.5f], [GameMode.Duo] = [0.3f, 0.7f],
        [GameMode.Squad] = [0.2f, 0.4f, 0.6f, 0.8f],
    };

    internal Widget myPlayerCharacterHolder = null!;
    internal Widget[] partnerPlayerCharacterHolders = [];
    internal Widget myPlayerUserInfo = null!;
    internal Widget[] partnerPlayerUserInfos = [];
    internal Label textOfMyPlayerName = null!;
    internal Label[] textOfPartnerPlayerNames = [];
    internal ReadyMark imageOfMyPlayerReadyCheckbox = null!;
    internal ReadyMark[] imageOfPartnerPlayerReadyCheckboxes = [];
    internal Button[] buttonFriendInvites = [];
    internal UI_JoinRoomPopupPanel joinRoomPopupPanel = null!;

    /// <summary>Asks for another player's profile by player id.</summary>
    internal Action<string> viewProfile = _ => { };

    /// <summary>
    /// Kept by slot beside the widgets, so that a departure can move them down and a profile can be
    /// opened by place.
    /// </summary>
    private readonly string[] _partnerPlayerNames = ["", "", ""], _partnerPlayerIds = ["", "", ""];

    private static MainMenuRoomConnectionManager Rooms => MainMenuRoomConnectionManager.Instance;

    private static GameModeHandler Party => GameModeHandler.Instance;

    private static bool IsCustom => Party.GameMode == GameMode.Custom;

    public void OnClick_FriendInviteButton()
    {
        // Outside a room the click does nothing, not even make a sound.
        if (!Rooms.IsConnectedInRoom) return;
        NewAudioManager.Click();
        joinRoomPopupPanel.Open(isInputInteractable: false);
    }

    /// <summary>
    /// Number 0 is the player and 1 to 3 are the partners' places; any other number gives null and
    /// opens nothing. The length is checked as well because All is true for an empty string, which
    /// is what a free place holds.
    /// </summary>
    public void OnClick_UserInfoButton(int playerNumber)
    {
        NewAudioManager.Click();
        var id = playerNumber switch
        {
            0 => PlayerDataLocalStorage.PlayerID,
            >= 1 and <= Partners => _partnerPlayerIds[playerNumber - 1],
            _ => null,
        };
        // Partners publish their own ids; only a plain number can name a player.
        if (id is { Length: > 0 } && id.All(char.IsAsciiDigit)) viewProfile(id);
    }

    /// <summary>The custom lobby shows the party itself, and leaves only the player's own figure, at the side.</summary>
    public void Setup3DObjectsForCustom()
    {
        Place(myPlayerCharacterHolder, 0.88f, 0.3f);
        myPlayerUserInfo.SetActive(false);
        foreach (var holder in partnerPlayerCharacterHolders) holder.SetActive(false);
    }

    protected override void OnEnabled()
    {
        // The roster answers with OnTeammatePartnerConnected, and only that handler fills a place,
        // since the slot is not known before.
        Listen(RoomEvents.OnPlayerEnteredRoom, player => Rooms.TriggerEventAndAddPlayerInTeamList(player));
        Listen(RoomEvents.OnPlayerLeftRoom, OnPlayerLeftRoom);
        Listen(RoomEvents.OnJoinedRoom, () => imageOfMyPlayerReadyCheckbox.IsReady = false);
        Listen(GameModeEvents.OnGameModeChanged, Layout);
        Listen(GameModeEvents.OnTeammatePartnerConnected, OnTeammatePartnerConnected);
        Listen(GameModeEvents.OnTeammatePartnerDisconnected, OnTeammatePartnerDisconnected);
        Listen(GameModeEvents.OnPlayerReady, () => imageOfMyPlayerReadyCheckbox.IsReady = true);
        Listen(GameModeEvents.OnPlayerReadyCancelled, () => imageOfMyPlayerReadyCheckbox.IsReady = false);
        Listen(GameModeEvents.OnPartnerReady, partner => SetPartnerReady(partner, true));
        Listen(GameModeEvents.OnPartnerReadyCancelled, partner => SetPartnerReady(partner, false));
        Listen(GameModeEvents.OnLeftOtherPlayersRoom, ResetPartners);
        Listen(GameModeEvents.OnAllPlayersLeftRoom, ResetPartners);
        textOfMyPlayerName.Text = PlayerDataLocalStorage.PlayerName;
        Layout();
    }

    /// <summary>
    /// The anchor counts from the top, so a height of 0.35 becomes 0.65.
    /// </summary>
    private static void Place(Widget holder, float x, float y)
    {
        holder.SetActive(true);
        // Measured up from the foot of the screen.
        holder.Anchor = new Vector2(x, 1 - y);
    }

    private void Layout()
    {
        textOfMyPlayerName.Text = PlayerDataLocalStorage.PlayerName;
        // A mode without places, such as Custom, leaves the holders where they are;
        // Setup3DObjectsForCustom arranges those.
        if (!Places.TryGetValue(Party.GameMode, out var places)) return;
        Widget[] holders = [myPlayerCharacterHolder, .. partnerPlayerCharacterHolders];
        foreach (var (index, holder) in holders.Index())
        {
            // In Duo the player stands at 0.3 and the first partner at 0.7, and the other two
            // holders are hidden.
            if (index < places.Length) Place(holder, places[index], 0.35f);
            else holder.SetActive(false);
        }
        // Brings back what Setup3DObjectsForCustom hid.
        myPlayerUserInfo.SetActive(true);
    }

    private void OnPlayerLeftRoom(RoomPlayer player)
    {
        // Once the match is loading, departures no longer touch the roster or the places.
        if (Rooms.isLoadingGameScene) return;
        // The party does not outlast its host: when that player goes, this one leaves the room
        // too.
        if (player.UserId == Rooms.UserIdOfMasterClient) Rooms.LeaveRoom();
        else Rooms.TriggerEventAndRemovePlayerFromFriendList(player);
    }

    private void OnTeammatePartnerConnected(RoomPlayer partner, int slot)
    {
        // In Custom the roster has already grown by now, but the places stay untouched. The range
        // check keeps the slot within the three-element arrays.
        if (IsCustom || slot is < 1 or > Partners) return;
        _partnerPlayerNames[slot - 1] = TeammatePlayer.TextOf(partner, PlayerProperties.PlayerName);
        _partnerPlayerIds[slot - 1] = TeammatePlayer.TextOf(partner, PlayerProperties.PlayerID);
        ShowPartner(slot - 1, MainMenuRoomConnectionManager.IsReady(partner));
    }

    private void OnTeammatePartnerDisconnected(RoomPlayer partner, int leaveIndex)
    {
        if (IsCustom || leaveIndex is < 1 or > Partners) return;
        // The last place in use, read from the info panels before anything moves; -1 if all are
        // free.
        var last = Array.FindLastIndex(partnerPlayerUserInfos, info => info.IsActive);
        // Copies each later partner one place down and stops at the second place, as it reads the
        // one after. If the first of two partners leaves, the second moves to the front and index
        // 1 is freed below. If the third of three leaves, nothing moves and index 2 is freed.
        for (var i = leaveIndex - 1; i < Partners - 1; i++)
        {
            (_partnerPlayerNames[i], _partnerPlayerIds[i]) = (_partnerPlayerNames[i + 1], _partnerPlayerIds[i + 1]);
            imageOfPartnerPlayerReadyCheckboxes[i].IsReady = imageOfPartnerPlayerReadyCheckboxes[i + 1].IsReady;
            textOfPartnerPlayerNames[i].Text = _partnerPlayerNames[i];
        }
        if (last >= leaveIndex - 1) FreeSlot(Math.Max(last, leaveIndex - 1));
    }

    /// <summary>
    /// Reads the name from _partnerPlayerNames, so that must be set first. The invite button and
    /// the info panel of a place swap: one is on while the other is off.
    /// </summary>
    private void ShowPartner(int index, bool isReady)
    {
        buttonFriendInvites[index].SetActive(false);
        partnerPlayerUserInfos[index].SetActive(true);
        imageOfPartnerPlayerReadyCheckboxes[index].IsReady = isReady;
        textOfPartnerPlayerNames[index].Text = _partnerPlayerNames[index];
    }

    /// <summary>
    /// Undoes ShowPartner and also empties the stored name and id, so that a click on the place
    /// finds no profile.
    /// </summary>
    private void FreeSlot(int index)
    {
        (_partnerPlayerNames[index], _partnerPlayerIds[index], textOfPartnerPlayerNames[index].Text) = ("", "", "");
        imageOfPartnerPlayerReadyCheckboxes[index].IsReady = false;
        buttonFriendInvites[index].SetActive(true);
        partnerPlayerUserInfos[index].SetActive(false);
    }

    private void SetPartnerReady(RoomPlayer partner, bool isReady)
    {
        // A player outside the roster gives -1 and changes nothing; slot 2 sets the mark at index
        // 1.
        if (Rooms.GetIndexOfTeammatePlayer(partner) is >= 1 and <= Partners and var slot)
            imageOfPartnerPlayerReadyCheckboxes[slot - 1].IsReady = isReady;
    }

    private void ResetPartners()
    {
        // Clearing the roster raises no event for each partner, so the places have to be freed
        // here.
        for (var i = 0; i < Partners; i++) FreeSlot(i);
        imageOfMyPlayerReadyCheckbox.IsReady = false;
        // The roster is cleared only if the phrase equals the room front's GuardPhrase; otherwise
        // it stays and an error is logged.
        Rooms.RemoveAllPlayersFromTeamList(GameSettings.Current.PartyGuardPhrase);
    }
}
