/*
 * Keeps the row of party slots in step with the party. The view fills _slots while it builds the
 * panel, and from then on room, ready and player-data events lead to Redraw, which reads the party
 * afresh instead of tracking single changes. Redraw picks the places for the game mode and hands
 * each slot a member or null. Clicks on the slots come back here with the slot's index and open
 * other screens.
 */
using static Halvorn.Zorvane.Multiplayer.PartyScreens;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// The middle of the menu: the player's fighter, and the party's beside it. It mirrors the party and decides nothing.
/// </summary>
public sealed class CharactersPanelController : ScreenPanel
{
    /// <summary>
    /// Centres of the slots as shares of the screen's width. The length of the chosen array also
    /// decides how many slots are active.
    /// </summary>
    private static readonly float[] SoloPlaces = [0.5f], DuoPlaces = [0.3f, 0.7f], SquadPlaces = [0.2f, 0.4f, 0.6f, 0.8f];

    /// <summary>The local player's, then the partners' in the order of the roster.</summary>
    internal PartySlot[] _slots = [];

    /// <summary>
    /// Remembered between redraws because Custom mode leaves it alone: after Squad, four places
    /// stay in use.
    /// </summary>
    private float[] _places = SoloPlaces;

    private static bool IsCustom => Party.GameMode == GameMode.Custom;

    public void OnClick_FriendInviteButton()
    {
        if (!Rooms.IsConnectedInRoom) return;
        NewAudioManager.Click();
        Frame.OpenWindow(ScreenIds.JoinRoomPopup, new JoinRoomPopupWindowProperties { IsJoiningWithOthers = false });
    }

    public void OnClick_UserInfoButton(int playerIndex)
    {
        NewAudioManager.Click();
        // An index without a slot, or a slot without a member, ends here with only the click
        // heard.
        if (_slots.ElementAtOrDefault(playerIndex)?.Member is not { } member) return;
        Frame.OpenInPlaceOfPanels(ScreenIds.PlayerProfile,
            new PlayerProfileWindowProperties { IsVisitingFromPlayerProfile = false, UserId = member.Details._playerId });
    }

    public void OnClick_CharacterButton() => Frame.OpenInPlaceOfPanels(ScreenIds.Inventory);

    protected override void AddListeners()
    {
        ListenForLife(PlayerDataEvents.OnPlayerDataUpdated, OnPlayerDataUpdated);
        ListenForLife(RoomEvents.OnJoinedRoom, Redraw);
        ListenForLife(RoomEvents.OnPlayerPropertiesUpdate, (_, _) => Redraw());
        ListenForLife(GameModeEvents.OnGameModeChanged, Redraw);
        ListenForLife(GameModeEvents.OnPlayerReady, Redraw);
        ListenForLife(GameModeEvents.OnPlayerReadyCancelled, Redraw);
        ListenForLife(GameModeEvents.OnTeammatePartnerConnected, OnTeammatePartnerConnected);
        ListenForLife(GameModeEvents.OnTeammatePartnerDisconnected, (_, _) => Redraw());
        ListenForLife(GameModeEvents.OnLeftOtherPlayersRoom, Reset);
        ListenForLife(GameModeEvents.OnAllPlayersLeftRoom, Reset);
    }

    protected override void OnEnabled() => Redraw();

    private void OnPlayerDataUpdated()
    {
        Redraw();
        Rooms.UpdateLocalPlayerDetailsProperties();
    }

    private void OnTeammatePartnerConnected(RoomPlayer player, int slot)
    {
        // In Custom mode the lobby window listens to the same event and notes the return itself.
        if (IsCustom) return;
        Party.NoteReturnOf(player);
        Redraw();
    }

    private void Reset()
    {
        // Comes before Redraw, which reads the partners again.
        Rooms.RemoveAllPlayersFromTeamList(GameSettings.Current.PartyGuardPhrase);
        Redraw();
    }

    private void Redraw()
    {
        // The custom lobby shows its party itself, over whatever layout was here before.
        if (!IsCustom)
            _places = Party.GameMode switch { GameMode.Duo => DuoPlaces, GameMode.Squad => SquadPlaces, _ => SoloPlaces };
        // The local player comes first, matching slot 0. In Custom mode the partners are left out,
        // so the other active slots get null.
        PartyMember[] members = [PartyMember.Local, .. IsCustom ? [] : PartyMember.Partners];
        for (var i = 0; i < _slots.Length; i++)
        {
            _slots[i].SetActive(i < _places.Length);
            if (i < _places.Length) _slots[i].StandAt(_places[i]);
            // Both limits matter: with three members in Duo, min(3, 2) = 2 keeps the third out of
            // a hidden slot. A single place goes without a name plate.
            _slots[i].Show(i < Math.Min(members.Length, _places.Length) ? members[i] : null, hasTags: _places.Length > 1);
        }
    }
}
