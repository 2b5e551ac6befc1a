using Halvorn.Zorvane;
using Halvorn.Zorvane.Backend;
using Halvorn.Zorvane.Characters;
using Halvorn.Zorvane.Match;
using Halvorn.Zorvane.Menu;
using Halvorn.Zorvane.Multiplayer;
using Halvorn.Zorvane.Shop;
using Zorvane.Engine.Rooms;
using Zorvane.Engine.Storage;
using Zorvane.Protocol;
using Zorvane.Protocol.Backend;

namespace Zorvane.Pilot.Matches;

/// <summary>Takes clients into a match without the start-up and the menu, and through its phases.</summary>
public static class MatchDriving
{
    /// <summary>The zone has closed on everyone well before this many seconds.</summary>
    public const double LongestMatch = 400;

    private const string PartyId = "424242";

    /// <summary>Signed-in games that hold the catalogue and stand on the master server, as the menu leaves them.</summary>
    public static GameClient[] StartPlayers(this Rig rig, int count, bool subscribed = false)
    {
        var launch = Launch.SignedIn(subscribed: subscribed) with { FirstScene = null };
        var players = Enumerable.Range(0, count).Select(_ => rig.Start(launch)).ToArray();
        foreach (var player in players)
        {
            player.Do(() => ServerCommunicationHandler.GetGameItemsData("GetGameItemsData"));
            var catalogue = Json.Read<GameItemsDataResponse>(player.WaitRequest("get-game-items").Reply).data;
            player.Do(() => GameItemsDataManager.Instance.Fill(catalogue));
            player.Do(() => RoomConnectionManager.Instance.ConnectToServer());
            player.WaitUntil(() => RoomClient.Main.IsConnected);
        }

        return players;
    }

    /// <summary>Starts that many games and plays until their characters have landed. The first is the master.</summary>
    public static GameClient[] StartOnTheGround(this Rig rig, MatchSetup setup, int count = 1, bool subscribed = false)
    {
        var players = rig.StartPlayers(count, subscribed);
        players.EnterLobby(setup);
        foreach (var player in players) player.WaitLanded();
        return players;
    }

    /// <summary>The first player hosts. In Solo, where there are no parties, the others find its room by a random join.</summary>
    public static void EnterLobby(this GameClient[] players, MatchSetup setup)
    {
        foreach (var (index, player) in players.Index())
        {
            player.LoadGameScene(setup, isHost: index == 0, partners: players.Length - 1 + setup.Absent);
            if (index == 0) player.WaitPhase(MatchPhase.InLobby);
        }

        foreach (var player in players) player.WaitPhase(MatchPhase.InLobby);
    }

    public static void LoadGameScene(this GameClient player, MatchSetup setup, bool isHost = true, int partners = 0)
    {
        player.Do(() => Scenes.Load(setup.Map == RoomEnums.Map.Dhaka ? SceneNames.Dhaka : SceneNames.Chattogram));
        player.Rig.Step();

        // The scene is built but has not started, and the menu, which would answer a change of mode, is gone.
        player.Do(() =>
        {
            var party = GameModeHandler.Instance;
            if (party.GameMode != setup.Mode) party.GameMode = setup.Mode;
            party.ForgetParty();
            party._teammates.AddRange(Enumerable.Repeat(TeammatePlayer.Of(RoomClient.Main.LocalPlayer), partners));
            (party._hasPartnerFromLobby, party._isMasterClient) = (partners > 0, isHost);
            (party._sameRoomId, party._customBotFlag) = (PartyId, setup.HasBots);
            MapSelectionHandler.Instance.Map = setup.Map;
            Preferences.SetInt(StoredPrefsDataClass.MapSelectionId, (int)setup.Map);
            GameManager.Instance._lobbyTime = setup.LobbySeconds;
        });
    }

    /// <summary>Waits until the match has reached the phase, or gone beyond it.</summary>
    public static void WaitPhase(this GameClient player, MatchPhase phase, double within = LongestMatch) =>
        player.WaitUntil(() => GameManager.Instance.Phase >= phase, within, $"the phase {phase}");

    public static void WaitLanded(this GameClient player) =>
        player.WaitUntil(() => GameManager.Instance.LocalPlayerCharacter is { CharacterFlying.IsLanded: true }, within: 60);

    /// <summary>Plays to the results with a <see cref="Newcomer"/> at every keyboard. The pace hurries the zone.</summary>
    public static MatchReport[] PlayOut(this GameClient[] players, MatchSetup setup, int seed, float zonePace = 1)
    {
        players.EnterLobby(setup);
        foreach (var (index, player) in players.Index())
        {
            player.Do(() =>
            {
                Scenes.SpawnBehaviour(new MatchReferee());
                Scenes.SpawnBehaviour(new Newcomer(seed + index));
                Scenes.FindAll<CallAllScaleFunc>().Single().speed *= zonePace;
            });
        }

        foreach (var player in players) player.WaitPhase(MatchPhase.ShowingResults);
        return [.. players.Select(player => player.Read(() => MatchReferee.Instance.Report()))];
    }

    /// <summary>What the Continue button does. Returns when everyone is back in the menu.</summary>
    public static void LeaveMatch(this GameClient[] players)
    {
        foreach (var player in players) player.Do(() => GameSceneRoomConnectionManager.Instance.LeaveGameScene());
        foreach (var player in players) player.WaitScene(SceneNames.MainMenu);

        // The menu at once joins a party room, and never starts a match before that has been answered.
        players[0].Sleep(1);
        foreach (var player in players) player.WaitUntil(() => RoomClient.Main.State != ClientState.Joining);
    }

    public static PlayerInformationData AccountOnServer(this GameClient player)
    {
        player.Do(() => ServerCommunicationHandler.GetUserData(nameof(AccountOnServer)));
        return Json.Read<PlayerInformationResponse>(player.WaitRequest("get-user-data").Reply).data;
    }

    /// <summary>For use inside a game: the local player's character.</summary>
    public static Character Own => GameManager.Instance.LocalPlayerCharacter!;

    /// <summary>For use inside a game: one hit that nobody survives, from the local character or else from the zone.</summary>
    public static void Kill(Character victim, bool byZone = false)
    {
        victim.Armor = 0;
        victim.GetDamaged(1000, byZone ? CharacterZoneDamage.id : Own.RoomView.ViewId, byZone);
    }
}
