/*
 * Plays the party features of the menu end to end with several clients on one rig: forming,
 * readying, starting, leaving, refused codes, lost connections and voice. A typical test forms a
 * party through PartyDriving, acts on one member and then waits for the effect on the others,
 * since a change reaches them through the room and not at once. Where a test checks that something
 * does not happen, it lets time pass first and then asserts.
 */
using Halvorn.Zorvane.Menu;
using Halvorn.Zorvane.Multiplayer;
using Zorvane.Engine.Rooms;
using Zorvane.Engine.Voice;
using Zorvane.Pilot.Matches;
using static Halvorn.Zorvane.Multiplayer.PlayPanelController;

namespace Zorvane.Game.Tests.Multiplayer;

public sealed class PartyTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no clients or rooms carry
    /// over, not even between two rows of a theory.
    /// </summary>
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_player_alone_reaches_the_match_past_the_subscription_reminder()
    {
        // Without a subscription a SKIP step comes between the battle button and CONTINUE, so
        // GetReady, which does not click it, cannot be used here.
        var player = _rig.InMenu(subscribed: false);
        player.WaitText("Ready to play SOLO");
        player.Click(PartyDriving.BattleButton);
        player.Click("SKIP");
        player.Click("CONTINUE");
        player.StartMatch();

        new[] { player }.WaitInMatch(SceneNames.Chattogram, partySize: 1);
    }

    [Fact]
    public void On_a_bad_network_a_duo_plays_on_the_hosts_map_re_forms_and_plays_again()
    {
        (_rig.Rooms.Delay, _rig.Rooms.Jitter, _rig.Rooms.Loss) = (0.15, 0.05, 0.05);
        // The network is already bad when the party forms, so entering the code is exercised under
        // delay and loss too.
        var party = _rig.FormParty("Duo", 2);
        var (host, guest) = (party[0], party[1]);
        host.Do(() => MapSelectionHandler.Instance.SaveSelectedMap(RoomEnums.Map.Dhaka));
        guest.WaitText("Dhaka");
        // The guest sees the host's map but cannot change it.
        Assert.False(guest.CanClick(nameof(PlayPanelController.OnClick_MapSelectionButton)));

        host.GetReady();
        host.WaitButton(RoomState.WaitingForPartnerReady);
        guest.GetReady();
        host.WaitButton(RoomState.Battle);
        // Cancelling takes the host's button back from Battle to waiting, while the host's own
        // ready mark stays, as the guest's rooftop shows.
        guest.Click("CANCEL");
        host.WaitButton(RoomState.WaitingForPartnerReady);
        Assert.Equal([guest.PlayerName(), host.PlayerName() + " host ready"], guest.Rooftop());
        guest.GetReady();
        host.StartMatch();
        party.WaitInMatch(SceneNames.Dhaka, partySize: 2);

        // The guest is back first, and so is the new room's master until the host takes the role.
        new[] { guest }.LeaveMatch();
        guest.WaitRoom("Duo_" + host.Code());
        Assert.Equal([guest.PlayerName(), host.PlayerName() + " host playing"], guest.Rooftop());
        // With the host still in the match, the guest's click brings up a waiting message instead
        // of the way to being ready.
        guest.Click(PartyDriving.BattleButton);
        guest.WaitText("Waiting for other players to arrive");

        new[] { host }.LeaveMatch();
        // Both buttons are back at their starting states, Ready for a guest and SelectBoost for
        // the host, so both members must get ready again before the second match.
        guest.WaitButton(RoomState.Ready);
        host.WaitButton(RoomState.SelectBoost);
        foreach (var member in party) member.GetReady();
        host.StartMatch();
        party.WaitInMatch(SceneNames.Dhaka, partySize: 2);
    }

    [Fact]
    public void A_squad_closes_ranks_when_a_member_leaves_and_dissolves_with_its_host()
    {
        var party = _rig.FormParty("Squad", 4);
        var (host, names) = (party[0], party.Select(PartyDriving.PlayerName).ToArray());
        // The second member is the only one left unready, so the departure below is the one thing
        // that can unblock the host.
        foreach (var member in party.Where(member => member != party[1])) member.GetReady();
        host.Click(PartyDriving.BattleButton);
        host.WaitText("Waiting for other players to be ready");

        party[1].Click("LEAVE");
        host.WaitText($"{names[1]} left");
        // Battle comes without another click by the host, because those who remain are all ready.
        host.WaitButton(RoomState.Battle);
        // The third member moves up into the gap, and the free place can be offered again.
        Assert.Equal([names[0] + " host ready", names[2] + " ready", names[3] + " ready"], host.Rooftop());
        Assert.True(host.CanClick("INVITE"));

        host.Click("LEAVE");
        party[3].WaitText("Room closed by Host");
        // This includes the member who left earlier: all four end alone as host of their own room,
        // with no ready mark left over.
        foreach (var (member, name) in party.Zip(names))
        {
            member.WaitRoom("Squad_" + member.Code());
            member.WaitButton(RoomState.SelectBoost);
            Assert.Equal([name + " host"], member.Rooftop());
        }
    }

    [Fact]
    public void A_ready_party_reaches_battle_after_the_panel_was_hidden_and_a_partner_changed_character()
    {
        var party = _rig.FormParty("Squad", 3);
        party[1].GetReady();
        _rig.Sleep(0.5);
        party[0].Do(() =>
        {
            // Hiding and showing happen after one partner is ready, so the panel has to come back
            // with that partner's state intact.
            MainMenuSceneController.Instance.UiFrame.HideMenuPanels();
            MainMenuSceneController.Instance.UiFrame.ShowMenuPanels();
        });
        party[2].Do(() =>
        {
            // The new character is saved first, and the event and the button refresh follow, so
            // both run with the changed record in place.
            PlayerDataLocalStorage.Change(record => record.playerAdvanceInfo.selectedCharacter = 1);
            PlayerDataEvents.FireEvent_OnPlayerDataChanged();
            Scenes.FindAll<PlayPanelController>().Single().RefreshPlayPanelButtonForCharacterChange();
        });
        party[2].GetReady();
        party[0].GetReady();

        party[0].WaitButton(RoomState.Battle);
        // The third to join stands in slot 2 on the host's rooftop. The index 1 there shows that
        // the partner's change travelled to the host.
        Assert.Equal(1, party[0].Read(() => Scenes.FindAll<CharactersPanelController>()
            .Single()._slots[2].Member!.Value.Details._selectedCharacterIndex));
    }

    [Fact]
    public void A_former_guest_hosts_on_their_own_map_and_an_open_invitation_does_not_hide_why_the_party_ended()
    {
        var party = _rig.FormParty("Squad", 3);
        var (host, guest, inviter) = (party[0], party[1], party[2]);
        host.Do(() => MapSelectionHandler.Instance.SaveSelectedMap(RoomEnums.Map.Dhaka));
        guest.WaitText("Dhaka");
        // The invitation is left open on purpose while the host leaves.
        inviter.Click("INVITE");
        host.Click("LEAVE");
        foreach (var member in party) member.WaitRoom("Squad_" + member.Code());
        // Returning to one's own room must not pass through a failed join.
        Assert.False(inviter.HasLogged(nameof(RoomEvents.FireEvent_OnJoinRoomFailed)));

        host.EnterCode(guest.Code());
        host.WaitRoom("Squad_" + guest.Code(), players: 2);
        // The former host had saved Dhaka, yet as a guest now sees the map of the room's new host.
        host.WaitText("Chottogram");
    }

    [Fact]
    public void A_guest_cannot_start_the_match()
    {
        var party = _rig.FormParty("Duo", 2);
        // Calling LoadGame directly goes past the button, so the refusal is tested below the user
        // interface.
        party[1].Do(() => MainMenuRoomConnectionManager.Instance.LoadGame());
        // Nothing can be awaited when nothing should happen, so time passes before the check that
        // both are still in the menu and in a room.
        _rig.Sleep(3);

        Assert.All(party,
            member => Assert.True(member.Scene == SceneNames.MainMenu && member.Read(() => RoomClient.Main.IsInRoom)));
    }

    [Fact]
    public void A_refused_code_says_why_and_the_player_keeps_their_own_room()
    {
        var party = _rig.FormParty("Duo", 2);
        var late = _rig.InMenu("Duo");
        // Enters a code that must fail, then checks that the own room is regained and that the
        // message is still shown afterwards. The final CANCEL closes the popup, so the next call
        // can begin with JOIN again.
        void ExpectRefusal(string code, string message)
        {
            late.EnterCode(code);
            late.WaitText(message);
            // The own room is still being rejoined, so this must not lock the popup.
            late.Click("CONFIRM");
            late.WaitRoom("Duo_" + late.Code());
            _rig.Sleep(2);
            Assert.True(late.Shows(message));
            late.Click("CANCEL", within: 1);
        }

        ExpectRefusal("000000", "Room does not exist");
        ExpectRefusal(party[0].Code(), "Room is full");
        // The room still holds two of two players, but once it is closed the message changes, so
        // being closed outranks being full.
        party[0].Do(() => RoomClient.Main.Room!.IsOpen = false);
        ExpectRefusal(party[0].Code(), "Room can't be joined due to server problems");
    }

    [Fact]
    public void A_player_whose_partys_room_cannot_be_rejoined_goes_to_their_own()
    {
        var hostCode = _rig.FormParty("Duo", 2)[0].Code();
        var late = _rig.InMenu("Duo");
        late.Do(() =>
        {
            // The full party's room is set as the one to enter, so the reload tries a join that
            // must fail.
            GameModeHandler.Instance.ConfigureRoomName(hostCode, ["someone"], [], false);
            Utilities.ReloadApplication();
        });

        // The player was in their own room before the reload, so waiting for that room alone could
        // succeed too early; the logged failure proves the attempt was made.
        late.WaitLog(nameof(RoomEvents.FireEvent_OnJoinRoomFailed));
        late.WaitRoom("Duo_" + late.Code());
        late.ChooseMode("Solo");
    }

    [Fact]
    public void A_lost_relay_offers_a_reload_that_leads_back_to_a_working_menu()
    {
        var player = _rig.InMenu();
        player.RoomLink!.Cut();
        player.WaitText("Disconnected");
        player.Click("RELOAD");
        // The scene is already the main menu when RELOAD is clicked, so Loading has to be seen
        // first for the next wait to mean anything.
        player.WaitScene(SceneNames.Loading);
        player.WaitScene(SceneNames.MainMenu);

        player.ChooseMode("Squad");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_after_a_sign_in_leaves_the_old_room_or_tells_that_the_relay_was_lost_meanwhile(bool isRelayLost)
    {
        var party = _rig.FormParty("Duo", 2);
        var guest = party[1];
        // The guest goes to the sign-in scene without leaving the party.
        guest.Do(() => Scenes.Load(SceneNames.LoginOption));
        guest.WaitScene(SceneNames.LoginOption);
        if (isRelayLost)
        {
            guest.RoomLink!.Cut();
            guest.WaitUntil(() => !RoomClient.Main.IsConnected);
            // The loss is not announced during sign-in, though the room values already read as
            // empty; the offer to reload appears only after the menu has loaded.
            guest.AbsentText("Disconnected");
            guest.Do(() => Assert.True(MainMenuRoomConnectionManager.Instance
                is { CurrentRoomId: "", CurrentRoomMaxPlayer: 0, TotalNumberOfConnectedPlayers: 0 }));
        }

        guest.Do(() => Scenes.Load(SceneNames.MainMenu));
        if (isRelayLost) guest.Click("RELOAD");
        guest.WaitRoom("Duo_" + guest.Code());
    }

    [Fact]
    public void A_reload_takes_the_player_out_of_the_old_room()
    {
        var party = _rig.FormParty("Duo", 2);
        party[1].Do(Utilities.ReloadApplication);

        // Both conditions are read in the same moment: the old room must be left by the time the
        // loading scene is current, not later in the menu.
        party[1].WaitUntil(() => Scenes.Current == SceneNames.Loading && !RoomClient.Main.IsInRoom);
        party[0].WaitText("Everybody left");
        party[1].WaitRoom("Duo_" + party[1].Code());
        Assert.Equal(SceneNames.MainMenu, party[1].Scene);
    }

    [Fact]
    public void An_invitation_shares_the_code_and_the_voice_buttons_switch_the_partners_speaker()
    {
        var host = _rig.InMenu("Duo");
        host.Click("INVITE");
        host.Click("SHARE");
        // The comparison stops at the start of the link, so the rest of the address is left open.
        Assert.StartsWith(
            $"Your friend has invited you to play a DUO match in zorvane. " +
            $"Join the room code {host.Code()} to play with your friend. \n http",
            host.Clipboard);

        // The partner's arrival closes the host's invitation popup without a click.
        _rig.InMenu("Duo").EnterCode(host.Code());
        host.WaitClosed(ScreenIds.JoinRoomPopup);
        // Both speakers start muted, which gives the later check that none is muted its meaning.
        host.WaitUntil(() => Scenes.FindAll<VoiceSpeaker>().Count(speaker => speaker.Audio.IsMuted) == 2);
        host.Click(nameof(PlayPanelController.OnClick_SpeakerButton));
        host.Click(nameof(PlayPanelController.OnClick_MicrophoneButton));
        host.WaitUntil(() => RoomVoiceChatManager.Instance.IsMicrophoneOn
            && !Scenes.FindAll<VoiceSpeaker>().Any(speaker => speaker.Audio.IsMuted));
    }

    [Theory]
    [InlineData("CUSTOM")]
    [InlineData("SURVIVAL")]
    public void A_locked_mode_cannot_be_chosen(string mode)
    {
        // ChooseMode would wait for a room that never comes, so the clicks are made directly. Both
        // modes are refused to a player without a subscription, and Solo stays selected.
        var player = _rig.InMenu(subscribed: false);
        player.Click(nameof(PlayPanelController.OnClick_GameModeButton));
        player.Click(mode);

        player.WaitClosed(ScreenIds.GameModeSelection);
        player.WaitScreen(ScreenIds.SubscriptionPopup);
        Assert.True(player.IsOpen(ScreenIds.PlayPanel));
        Assert.Equal(RoomEnums.GameMode.Solo, player.Read(() => GameModeHandler.Instance.GameMode));
    }
}
