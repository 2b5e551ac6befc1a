/*
 * Plays the older menu's parties with up to three game clients on one rig. InOlderMenu brings a
 * client into a mode, and JoinByCode sends one into another's room, whose name is the mode and the
 * host's code, as in "Duo_" plus the code. The tests then follow readiness, leaving, refused
 * joins, returning from a match and a lost connection. Some set the party fields of
 * GameModeHandler by hand to stand for a match just played. Nearly all checks wait, because a
 * change on one client takes time to reach the others.
 */
using Halvorn.Zorvane.Menu.Legacy;
using Zorvane.Game.Tests.Payments.Legacy;
using Halvorn.Zorvane.Multiplayer;
using Zorvane.Engine.Rooms;
using static Halvorn.Zorvane.Multiplayer.UI_PlayPanel;

namespace Zorvane.Game.Tests.Multiplayer;

/// <summary>The older play panel and party panels of the older menu, through their own controls.</summary>
public sealed class OlderPartyTests : IDisposable
{
    /// <summary>
    /// Buttons are found by the name of their handler, and nameof keeps the two in step when the
    /// method is renamed.
    /// </summary>
    private const string PlayButton = nameof(UI_PlayPanel.OnClick_PlayButton);

    /// <summary>
    /// The clients of a test share this rig, which is how they can meet in a room, and it disposes
    /// of them together.
    /// </summary>
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_second_game_joins_an_older_duo_by_code_and_is_sent_home_when_the_host_closes_the_room()
    {
        var (host, guest) = (InOlderMenu("Duo"), InOlderMenu("Duo"));
        JoinByCode(guest, host.Code());
        foreach (var member in new[] { host, guest }) member.WaitRoom("Duo_" + host.Code(), players: 2);
        host.WaitText(guest.PlayerName());
        guest.WaitText(host.PlayerName());
        // The mode is locked while a guest is in the room, since the room's name depends on it.
        Assert.False(host.CanClick(nameof(UI_PlayPanel.OnClick_GameModeSelectionButton)));

        // Being ready turns the guest's button into Cancel, and clicking it again further down
        // takes the readiness back.
        guest.GetOlderReady();
        guest.WaitOlderButton(RoomState.Cancel);
        // Closing the boost panel without a choice makes the player ready too.
        host.Click(PlayButton);
        host.Click(nameof(UI_DuoBoostSelectionPanel.OnClick_CloseButton));
        host.WaitOlderButton(RoomState.Battle);
        guest.Click(PlayButton);
        // The host had already reached Battle and must fall back as soon as the partner is no
        // longer ready.
        host.WaitOlderButton(RoomState.WaitingForPartnerReady);

        host.Click("LEAVE");
        guest.WaitText("The host has closed the room");
        guest.WaitRoom("Duo_" + guest.Code());
        // The guest's own room starts afresh, with no readiness kept from the party that ended.
        guest.WaitOlderButton(RoomState.SelectBoost);
        Assert.True(guest.CanClick("JOIN"));
    }

    [Fact]
    public void A_ready_older_party_reaches_battle_after_the_hosts_panel_was_shown_again_and_starts_the_match()
    {
        var (host, guest) = (InOlderMenu("Squad"), InOlderMenu("Squad"));
        JoinByCode(guest, host.Code());
        host.WaitRoom("Squad_" + host.Code(), players: 2);
        guest.GetOlderReady();
        guest.WaitOlderButton(RoomState.Cancel);
        // Lets the guest's readiness reach the host before the panel is hidden, so that it does
        // not simply arrive afterwards.
        _rig.Sleep(0.5);
        // The shown panel has to work out again who is ready. The guest will not announce it a
        // second time, and without that the host would never reach Battle.
        host.Do(() =>
        {
            var panel = Scenes.FindAll<UI_PlayPanel>().Single().Owner;
            panel.SetActive(false);
            panel.SetActive(true);
        });
        host.GetOlderReady();
        host.WaitOlderButton(RoomState.Battle);
        host.Click(PlayButton);

        // The map is read from the host and expected on both clients. Any map other than Dhaka is
        // taken to be Chattogram.
        var map = host.Read(() =>
            MapSelectionHandler.Instance.Map == RoomEnums.Map.Dhaka ? SceneNames.Dhaka : SceneNames.Chattogram);
        host.WaitScene(map);
        guest.WaitScene(map);
    }

    /// <summary>
    /// Both refusals must end alike, with the reason shown, the popup closed and the player back in
    /// their own room, able to try again.
    /// </summary>
    [Theory]
    [InlineData(false, "The room does not exist")]
    [InlineData(true, "The room is full")]
    public void A_refused_join_by_code_says_why_and_takes_the_player_back_to_their_own_room(bool isFull, string message)
    {
        var joiner = InOlderMenu("Duo");
        var code = "000000";
        if (isFull)
        {
            var (host, guest) = (InOlderMenu("Duo"), InOlderMenu("Duo"));
            // The assignment inside the call replaces the unused code with that of a duo room,
            // which this guest fills to two.
            JoinByCode(guest, code = host.Code());
            host.WaitRoom("Duo_" + code, players: 2);
        }

        JoinByCode(joiner, code);

        joiner.WaitText(message);
        joiner.WaitRoom("Duo_" + joiner.Code());
        Assert.False(joiner.Read(() => Scenes.FindAll<UI_JoinRoomPopupPanel>().Single().Owner.IsActive));
        Assert.True(joiner.CanClick("JOIN"));
    }

    [Fact]
    public void A_returning_member_whose_party_room_is_full_lands_in_their_own_room_instead_of_in_none()
    {
        var (host, guest, returning) = (InOlderMenu("Duo"), InOlderMenu("Duo"), InOlderMenu("Duo"));
        JoinByCode(guest, host.Code());
        host.WaitRoom("Duo_" + host.Code(), players: 2);
        var code = host.Code();
        // Sets the fields of a member coming back from a match. Leaving the current room then
        // starts the search for the party's room, which already holds two.
        returning.Do(() =>
        {
            var party = GameModeHandler.Instance;
            (party._needToJoinSameRoom, party._sameRoomId, party._isHostArrived) = (true, code, false);
            MainMenuRoomConnectionManager.Instance.LeaveRoom();
        });

        returning.WaitRoom("Duo_" + returning.Code());
        // The failed return must also clear the flag, so that the player is no longer treated as
        // on the way to that party.
        Assert.False(returning.Read(() => GameModeHandler.Instance._needToJoinSameRoom));
        returning.WaitUntil(() => Scenes.FindAll<UI_PlayPanel>().Single().buttonGameMode.IsInteractable);
    }

    [Fact]
    public void Back_from_a_match_a_member_waits_for_the_host_turns_strangers_away_and_is_ready_once_the_host_is_back()
    {
        // The host stays in Solo and so in no room at first, which lets the member come back
        // before the host.
        var (host, member, stranger) = (InOlderMenu(), InOlderMenu("Squad"), InOlderMenu("Squad"));
        var (code, hostId) = (host.Code(), host.Read(() => RoomClient.Main.LocalPlayer.UserId));
        // Both clients are given the same party room and the same host id, so each can tell who
        // the host is when they meet.
        foreach (var returning in new[] { host, member })
        {
            returning.Do(() =>
            {
                var party = GameModeHandler.Instance;
                (party._needToJoinSameRoom, party._sameRoomId, party._teammatePlayerList) = (true, code, [hostId]);
                MainMenuRoomConnectionManager.Instance.UserIdOfMasterClient = hostId;
            });
        }
        member.Do(() =>
        {
            GameModeHandler.Instance._isHostArrived = false;
            MainMenuRoomConnectionManager.Instance.LeaveRoom();
        });
        member.WaitRoom("Squad_" + code);
        member.WaitOlderButton(RoomState.Ready);
        // The button already reads Ready but stays blocked until the host has arrived.
        Assert.False(member.CanClick(PlayButton));

        // The stranger types a correct code, yet is turned away and ends up in their own room
        // while the host is missing.
        JoinByCode(stranger, code);
        member.WaitText("Non team player can't join until Master client arrives");
        stranger.WaitRoom("Squad_" + stranger.Code());

        // Choosing Squad takes the host into the party's room and not a new one, because the
        // fields set above name it.
        host.Click(nameof(UI_PlayPanel.OnClick_GameModeSelectionButton));
        host.Click("SQUAD");
        member.WaitRoom("Squad_" + code, players: 2);
        // The member was in the room first, so the role of master has to pass to the returning
        // host, and the member must have noted the arrival.
        member.WaitUntil(() => RoomClient.Main.Room!.Master.UserId == hostId && GameModeHandler.Instance._isHostArrived);
        member.WaitOlderButton(RoomState.Ready);
        Assert.True(member.CanClick(PlayButton));
        host.WaitText(member.PlayerName());
    }

    [Fact]
    public void Confirm_sends_no_join_while_the_client_is_between_rooms()
    {
        var player = InOlderMenu("Duo");
        player.Click("JOIN");
        player.Type("123456");
        // Leaving right before the click puts the client between two rooms at the moment CONFIRM
        // is pressed.
        player.Do(() => RoomClient.Main.LeaveRoom());
        player.Click("CONFIRM");

        player.WaitRoom("Duo_" + player.Code());
        player.Sleep(1);
        // The log line would show a join attempt for the typed code. The second of waiting before
        // it leaves time for a late one.
        Assert.False(player.HasLogged("Room Id :Duo_123456"));
        Assert.True(player.CanClick("JOIN"));
    }

    /// <summary>
    /// Room properties hold any object, so the id can be a text that is no number, a real integer
    /// or empty. Only the digits in a string lead to a request: "42" gives one, while the integer
    /// 42 gives none.
    /// </summary>
    [Theory]
    [InlineData("7 OR 1=1", 0)]
    [InlineData(42, 0)]
    [InlineData("", 0)]
    [InlineData("42", 1)]
    public void A_partners_odd_details_break_nothing_and_only_an_id_that_is_a_number_asks_for_a_profile(
        object partnerId, int requests)
    {
        var (host, guest) = (InOlderMenu("Duo"), InOlderMenu("Duo"));
        // The character index is a word and the animation index is negative. The host must still
        // show the guest's name and keep the info button working.
        guest.Do(() => RoomClient.Main.LocalPlayer.SetProperties(new PropertyTable
        {
            [RoomEnums.PlayerProperties.PlayerID] = partnerId,
            [RoomEnums.PlayerProperties.SelectedCharacterIndex] = "abc",
            [RoomEnums.PlayerProperties.SelectedAnimationIndex] = -5,
        }));
        JoinByCode(guest, host.Code());
        host.WaitText(guest.PlayerName());

        // Index 1 is the second card, which belongs to the partner.
        host.Click(nameof(UI_CharacterPanel.OnClick_UserInfoButton), index: 1);
        _rig.Sleep(0.5);

        Assert.Equal(requests, host.Wire.To("api/v3/show-other-profile").Count);
    }

    [Fact]
    public void Play_alone_leaves_the_party_room_waits_for_the_boost_information_and_hands_over_to_the_older_match_scene()
    {
        var player = InOlderMenu("Duo");
        player.Click(nameof(UI_PlayPanel.OnClick_GameModeSelectionButton));
        player.Click("SOLO");
        // Solo has no room to wait for, so being back on the master server is the sign that the
        // duo room was left.
        player.WaitUntil(() => MainMenuRoomConnectionManager.Instance.IsConnectedToMasterServer);
        player.WaitOlderButton(RoomState.Play);
        // Replacing the check makes the boost information look missing. Play must then explain
        // itself and stay in the menu, and the same click works once the check agrees.
        player.Do(() => Scenes.FindAll<UI_PlayPanel>().Single().IsBoostInfoLoaded = () => false);
        player.Click(PlayButton);
        player.WaitText("Sorry, information from server has not been loaded yet");
        Assert.Equal(SceneNames.OlderMainMenu, player.Scene);

        player.Do(() => Scenes.FindAll<UI_PlayPanel>().Single().IsBoostInfoLoaded = () => true);
        player.Click(PlayButton);
        player.WaitScene(SceneNames.Lobby);
    }

    [Fact]
    public void A_lost_room_connection_forgets_the_party_and_opens_the_older_menu_again()
    {
        var (host, guest) = (InOlderMenu("Duo"), InOlderMenu("Duo"));
        JoinByCode(guest, host.Code());
        guest.WaitRoom("Duo_" + host.Code(), players: 2);
        // Set beforehand so that the check below can prove the disconnection cleared it.
        guest.Do(() => GameModeHandler.Instance._needToJoinSameRoom = true);

        guest.Do(() => RoomClient.Main.Disconnect());

        // The client is already in this scene, so waiting for the scene alone could succeed before
        // anything happened. The log line shows that the loss was noticed.
        guest.WaitLog("Player got disconnected from the room service");
        guest.WaitScene(SceneNames.OlderMainMenu);
        Assert.False(guest.Read(() => GameModeHandler.Instance._needToJoinSameRoom));
        Assert.False(guest.CanClick(PlayButton));
    }

    [Fact]
    public void An_older_custom_room_gathers_its_players_and_will_not_start_with_one()
    {
        var (host, guest) = (InOlderMenu("Custom"), InOlderMenu("Custom"));
        host.Click("CREATE");
        host.WaitText("#ID: " + host.Code());
        // The count is shown with two digits, so one player reads "01".
        WaitPlayerCount(host, "01");
        host.GetOlderReady();
        host.WaitOlderButton(RoomState.Battle);
        host.Click(PlayButton);
        // The host can reach Battle alone, but pressing it explains the refusal and starts
        // nothing, as the scene check at the end confirms.
        host.WaitText("Not Enough Player");

        // The custom panel takes the code directly, without the popup that JoinByCode goes
        // through.
        guest.Type(host.Code());
        guest.Click("JOIN");
        WaitPlayerCount(host, "02");
        guest.WaitText(host.PlayerName());

        guest.Click("OnClick_CloseButton");
        guest.Click("YES");
        guest.WaitText("CREATE");
        WaitPlayerCount(host, "01");
        Assert.Equal(SceneNames.OlderMainMenu, host.Scene);
    }

    [Fact]
    public void The_older_custom_room_panel_reopened_while_it_fades_out_stays_and_says_why()
    {
        var player = InOlderMenu("Custom");
        player.Do(() =>
        {
            // Both calls fall into the same step, so the panel is opened while its closing fade
            // has only begun. The end of that fade must not hide it.
            var panel = Scenes.FindAll<UI_CustomRoomPanel>().Single();
            panel.OnClick_CloseButton();
            panel.Open();
        });

        player.WaitText("You cannot join until original master client arrives in room");
        Assert.True(player.Read(() => Scenes.FindAll<UI_CustomRoomPanel>().Single().Owner.IsActive));
    }

    [Fact]
    public void A_partner_stands_in_the_older_profile_while_in_the_party_and_goes_on_leaving()
    {
        var (host, guest) = (InOlderMenu("Duo"), InOlderMenu("Duo"));
        JoinByCode(guest, host.Code());
        host.WaitRoom("Duo_" + host.Code(), players: 2);
        // The podium also stands in the container, and a removed model may linger there while
        // doomed, so both are left out when looking for the partner.
        host.WaitUntil(() => Scenes.FindAll<ProfileUIUpdater>().Single().partnerContainers[0].Container.Children
            .Any(model => model.Name != "Podium" && !model.IsDoomed));

        guest.Click("LEAVE");
        host.WaitUntil(() => !Scenes.FindAll<ProfileUIUpdater>().Single().partnerContainers[0].Container.Children
            .Any(model => model.Name != "Podium" && !model.IsDoomed));
    }

    /// <summary>
    /// Solo returns once the master server is reached, as it has no room. Custom waits until the
    /// panel has finished appearing, and other modes until the player's own room is joined. The
    /// caller need not dispose of the client, which belongs to the rig.
    /// </summary>
    private GameClient InOlderMenu(string mode = "Solo")
    {
        var player = _rig.Start(Launch.SignedIn(subscribed: true));
        player.DismissReminderForToday();
        player.OpenScene(SceneNames.OlderMainMenu);
        player.WaitUntil(() => MainMenuRoomConnectionManager.Instance.IsConnectedToMasterServer);
        if (mode == "Solo") return player;
        player.Click(nameof(UI_PlayPanel.OnClick_GameModeSelectionButton));
        player.Click(mode.ToUpperInvariant());
        if (mode == "Custom")
            player.WaitUntil(() =>
                Scenes.FindAll<UI_CustomRoomPanel>().Single() is { isPanelShowing: false, Owner.IsActive: true });
        else player.WaitRoom($"{mode}_{player.Code()}");
        return player;
    }

    private static void WaitPlayerCount(GameClient player, string count) => player.WaitUntil(
        () => Scenes.FindAll<UI_CustomRoomLobbyPanel>().Single().textofPlayerCount.Text == count, 30, "the count " + count);

    /// <summary>
    /// Does not wait for the outcome, so it serves both for joins that succeed and for those that
    /// are refused.
    /// </summary>
    private static void JoinByCode(GameClient player, string code)
    {
        player.Click("JOIN");
        player.Type(code);
        player.Click("CONFIRM");
    }
}
