/*
 * Drives a game client through the menu the way a player would, with clicks and typed codes, and
 * reads back what that client holds. InMenu brings up one signed-in player, and FormParty builds a
 * party by letting further players enter the first one's code. GetReady, StartMatch and
 * WaitInMatch then take that party from the menu into play. Rooms are recognised by name, the mode
 * and the host's code joined by an underscore, so a wait for a room also proves whose room it is.
 */
using Halvorn.Zorvane.Characters;
using Halvorn.Zorvane.Match;
using Halvorn.Zorvane.Multiplayer;
using Zorvane.Engine.Rooms;
using Zorvane.Pilot.Matches;
using static Halvorn.Zorvane.Multiplayer.PlayPanelController;

namespace Zorvane.Game.Tests.Multiplayer;

/// <summary>What a player does in the menu to play with friends, through the real controls.</summary>
internal static class PartyDriving
{
    public const string BattleButton = nameof(PlayPanelController.OnClick_BattleButton);

    public static string Code(this GameClient player) => player.Read(() => MainMenuRoomConnectionManager.TeamCode);

    public static string PlayerName(this GameClient player) => player.Read(() => PlayerDataLocalStorage.PlayerName);

    /// <summary>Who stands on the rooftop, from the left.</summary>
    public static string[] Rooftop(this GameClient player) => player.Read(() =>
        Scenes.FindAll<CharactersPanelController>().Single()._slots.Select(slot => slot.Member).OfType<PartyMember>()
            .Select(member => member.Details._playerName + (member.IsHost ? " host" : "") + (member.IsReady ? " ready" : "")
                + (member.IsInGame ? " playing" : "")).ToArray());

    /// <summary>
    /// Returns only once the player stands in their own solo room, and, with a mode given, once
    /// ChooseMode has seen that mode take effect.
    /// </summary>
    public static GameClient InMenu(this Rig rig, string? mode = null, bool subscribed = true)
    {
        var player = rig.Start(Launch.SignedIn(subscribed: subscribed));
        player.WaitScene(SceneNames.MainMenu);
        player.WaitRoom("Solo_" + player.Code());
        if (mode is not null) player.ChooseMode(mode);
        return player;
    }

    /// <summary>The first of them is the host.</summary>
    public static GameClient[] FormParty(this Rig rig, string mode, int size)
    {
        // ToArray starts the clients once, here; a lazy sequence would start new ones each time it
        // was enumerated.
        var party = Enumerable.Range(0, size).Select(_ => rig.InMenu(mode)).ToArray();
        // Index runs before Skip, so the first guest has index 1 and the room must then hold index
        // + 1 = 2 players.
        foreach (var (index, guest) in party.Index().Skip(1))
        {
            guest.EnterCode(party[0].Code());
            // Everybody present must see the new count before the next guest enters, which keeps
            // the joining order equal to the array order.
            foreach (var member in party.Take(index + 1)) member.WaitRoom($"{mode}_{party[0].Code()}", players: index + 1);
        }
        return party;
    }

    public static void ChooseMode(this GameClient player, string mode)
    {
        player.Click(nameof(PlayPanelController.OnClick_GameModeButton));
        player.Click(mode.ToUpperInvariant());
        // Custom is not followed by a room named after the player's code, so only the connection
        // to the master server is awaited.
        if (mode == "Custom") player.WaitUntil(() => MainMenuRoomConnectionManager.Instance.IsConnectedToMasterServer);
        else player.WaitRoom($"{mode}_{player.Code()}");
    }

    public static void EnterCode(this GameClient player, string code)
    {
        // On the custom room screen JOIN submits the code, while elsewhere JOIN comes before
        // typing and CONFIRM submits it.
        var isCustom = player.IsOpen(ScreenIds.CustomRoom);
        if (!isCustom) player.Click("JOIN");
        player.Type(code);
        player.Click(isCustom ? "JOIN" : "CONFIRM");
    }

    public static void GetReady(this GameClient player)
    {
        player.Click(BattleButton);
        player.Click("CONTINUE");
    }

    public static void GetOlderReady(this GameClient player)
    {
        player.Click(nameof(UI_PlayPanel.OnClick_PlayButton));
        player.Click("CONTINUE");
    }

    public static void WaitOlderButton(this GameClient player, UI_PlayPanel.RoomState state) =>
        player.WaitUntil(() => Scenes.FindAll<UI_PlayPanel>().Any(panel => panel.currentRoomState == state),
            30, $"the older button {state}");

    /// <summary>
    /// The count must match exactly: a room of three does not satisfy a wait for two.
    /// </summary>
    public static void WaitRoom(this GameClient player, string name, int players = 1) =>
        player.WaitUntil(
            () => RoomClient.Main is { IsInRoom: true, Room: { } room } && room.Name == name && room.PlayerCount == players,
            30, $"{players} in the room {name}");

    public static void WaitButton(this GameClient player, RoomState state) =>
        player.WaitUntil(() => Scenes.FindAll<PlayPanelController>().Any(panel => panel.CurrentRoomState == state),
            30, $"the button {state}");

    /// <summary>
    /// The button that GetReady clicks also starts the match, but only in the Battle state, hence
    /// the wait first.
    /// </summary>
    public static void StartMatch(this GameClient host)
    {
        host.WaitButton(RoomState.Battle);
        host.Click(BattleButton);
    }

    /// <summary>
    /// Follows the members from the host's start until each sees them all in play, with the countdown cut short.
    /// </summary>
    public static void WaitInMatch(this GameClient[] members, string scene, int partySize)
    {
        // All members must have arrived before the countdown is shortened. The party size is
        // separate from the array length because a caller may hold just one of several players.
        foreach (var member in members)
        {
            member.WaitScene(scene);
            member.WaitUntil(() => RoomClient.Main.Room?.PlayerCount == partySize
                && Scenes.FindAll<RoomMatchServiceProvider>().Any());
        }
        members[0].Sleep(0.1);
        foreach (var member in members)
        {
            member.Do(() =>
            {
                // Only the room's master shortens the countdown. Each member is asked, since the
                // master need not be the first one.
                if (RoomClient.Main.IsMaster) Scenes.FindAll<RoomMatchServiceProvider>().Single().syncTime = 3;
            });
        }
        foreach (var member in members)
        {
            member.WaitPhase(MatchPhase.InPlay, within: 60);
            // Characters without a player config or of another type are left out of the count.
            member.WaitUntil(() => Scenes.FindAll<Character>()
                .Count(each => each.PlayerConfig is not null
                    && each.CharacterType == ZorvanePlayerType.ZorvanePlayer) == partySize);
        }
    }
}
