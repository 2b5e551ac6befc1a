/*
 * Follows a match to its end and past it: the rule by which each mode is won or lost, whom the
 * dead watch, the wait for a last treasure, the result screen and a failed upload. The tests force
 * a situation by killing characters inside player.Do and then let the rig's time run, because
 * spectator switches and endings come with a delay. What they check is the game's own state, the
 * texts on screen and the game-over requests on the wire. Game fetches the current manager on each
 * use, so it stays valid from one match to the next.
 */
using Zorvane.Engine.Animation;
using Zorvane.Engine.Ui;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;
using static Zorvane.Pilot.Matches.MatchDriving;

namespace Zorvane.Game.Tests.Match;

public class EndingTests
{
    private static GameManager Game => GameManager.Instance;

    [Fact]
    public void Each_mode_ends_by_its_own_rule()
    {
        // Who is spared beside the own team, and the phase and outcome that follow.
        (GameMode Mode, bool SpareMonster, bool KillOwnTeam, bool? IsLost)[] cases =
        [
            (GameMode.Solo, false, false, false),
            (GameMode.Solo, true, false, null),
            (GameMode.Solo, true, true, true),
            (GameMode.Duo, false, false, false),
            (GameMode.Squad, true, false, null),
            (GameMode.Squad, false, false, false),
            (GameMode.Custom, false, false, false),
            (GameMode.Survival, false, false, null),
            (GameMode.Survival, false, true, true),
        ];
        using var rig = new Rig();
        var players = rig.StartPlayers(1);
        var player = players[0];

        // One client plays all the cases in turn, so each has to leave its match before the next
        // lobby. An IsLost of null stands for a match that must go on.
        foreach (var (mode, spareMonster, killOwnTeam, isLost) in cases)
        {
            players.EnterLobby(new(mode));
            player.WaitPhase(MatchPhase.InPlay);
            // The wire still holds the requests of earlier cases, so only the growth from this
            // count is compared.
            var reports = player.Wire.To("game-over").Count;
            player.Do(() =>
            {
                var spared = spareMonster ? Game._characters[^1] : null;
                // AsEnumerable selects the LINQ Reverse, since the list's own Reverse returns
                // nothing and would reorder the match's characters in place. ToList settles the
                // victims before the first of them dies.
                foreach (var victim in Game._characters.AsEnumerable().Reverse().Where(character => character != spared).ToList())
                    if (killOwnTeam || victim.TeamCode != Own.TeamCode) Kill(victim, byZone: true);
                // A spectator choice in the same frame as the kills must neither prevent nor
                // repeat the ending.
                GamePlayEvents.FireEvent_OnSpectateChange(1);
            });
            rig.Sleep(2.1);

            // The mode stands on both sides only so that a failure names the case.
            Assert.Equal((mode, isLost), (mode, player.Read(() => Game._isGameOver ? Game._isLost : (bool?)null)));
            // A decided match uploads exactly one result, and one that goes on uploads none.
            Assert.Equal(isLost is null ? 0 : 1, player.Wire.To("game-over").Count - reports);
            players.LeaveMatch();
        }
    }

    [Fact]
    public void The_fallen_watch_a_teammate_and_a_newer_choice_replaces_a_pending_one()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(1);
        var player = players[0];
        players.EnterLobby(new(GameMode.Squad));
        player.WaitPhase(MatchPhase.InPlay);
        // Carries out the action, lets the time pass and returns the team position of the
        // character the camera then follows. Successive calls share one timeline.
        int FollowedAfter(double seconds, Action action)
        {
            player.Do(action);
            rig.Sleep(seconds);
            return player.Read(() => Game._characterSpectator.CurrentCharacter!.TeamPosition);
        }

        player.Do(() => (Game._characters[1].OpponentKillCount, Game._characters[3].OpponentKillCount) = (2, 1));
        // After the own death the camera stays on position 0 for 1.9 seconds and has moved to a
        // teammate by 2.1, so the automatic switch takes about two seconds. A choice by hand shows
        // within 0.1.
        Assert.Equal(0, FollowedAfter(1.9, () => Kill(Own, byZone: true)));
        Assert.Equal(2, FollowedAfter(0.2, () => { }));
        Assert.Equal(1, FollowedAfter(0.1, () => GamePlayEvents.FireEvent_OnSpectateChange(-1)));
        Assert.Equal(2, FollowedAfter(0.1, () => GamePlayEvents.FireEvent_OnSpectateChange(1)));
        // The death of the watched teammate starts another delayed switch. The choice of position
        // 1 comes half a second later and must still hold after 2.5 more, when the pending switch
        // would long have struck.
        Assert.Equal(2, FollowedAfter(0.5, () => Kill(Game._characters[2], byZone: true)));
        Assert.Equal(1, FollowedAfter(2.5, () => GamePlayEvents.FireEvent_OnSpectateChange(-1)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pending_switch_is_dropped_once_its_character_is_gone_or_the_game_is_over(bool isGameOver)
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(1);
        var player = players[0];
        players.EnterLobby(new(GameMode.Squad));
        player.WaitPhase(MatchPhase.InPlay);
        player.Do(() => Kill(Own, byZone: true));
        // One second after the death the two-second switch is still pending. The later 1.2 seconds
        // carry the test past the moment when it would have happened.
        rig.Sleep(1);

        player.Do(() =>
        {
            // With the match decided, a character that goes is no longer mourned, and so nobody is chosen in its place.
            Game._isMatchOn = false;
            // One case ends the game and the other destroys the character the pending switch would
            // go to. In both the camera must stay on the own character.
            if (isGameOver) Game.Gameover(Own.TeamCode);
            else Game.WatchedCharacter!.Owner.Destroy();
        });
        rig.Sleep(1.2);

        Assert.True(player.Read(() => Game._characterSpectator.CurrentCharacter == Own));
        player.AbsentText("SPECTATING");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_monsters_treasure_holds_the_end_until_it_is_collected_or_the_grace_runs_out(bool isCollected)
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(1, subscribed: true);
        var player = players[0];
        players.EnterLobby(new());
        player.WaitPhase(MatchPhase.InPlay);
        // Everyone but the player and those who carry treasure dies, which has to leave a single
        // opponent for the Single below.
        player.Do(() => Game._characters.FindAll(c => c != Own && c.TreasureWonCount == 0).ForEach(c => Kill(c, byZone: true)));
        player.WaitLanded();

        player.Do(() => Kill(Game.AliveCharacters.Single(character => character != Own)));
        var decided = rig.Now;
        // The box has to be collected before the treasure, so the order of the kinds matters. When
        // nothing is to be collected the array is empty and the loop is skipped, so only the grace
        // ends the match.
        foreach (var kind in isCollected ? [PickupItemType.TreasureBox, PickupItemType.Treasure] : (PickupItemType[])[])
        {
            player.WaitUntil(() => Scenes.FindAll<PickupItem>().Any(item => item.ItemTypeOfCollectible == kind), within: 5);
            rig.Sleep(0.6);
            player.Do(() => Own.Entity.Position =
                Scenes.FindAll<PickupItem>().Single(item => item.ItemTypeOfCollectible == kind).Entity.Position.Flat());
        }

        var report = Json.Read<CurrentMatchData>(player.WaitRequest("game-over", within: 16).Body);
        // Collecting must end the match within 8 seconds, and otherwise it ends about 15 after the
        // last kill. The bounds lie far apart, so one way cannot pass for the other.
        Assert.InRange(rig.Now - decided, isCollected ? 0 : 14.9, isCollected ? 8 : 15.2);
        Assert.Equal((true, isCollected ? 1 : 0), (report.win_status, report.totalTreasureWon));
        Assert.Equal(isCollected ? 1 : 0, player.AccountOnServer().statistics.totalTreasureWon);
    }

    [Fact]
    public void A_lost_team_of_two_sees_the_defeat_both_members_and_the_reward_paid_and_leaves_by_one_press()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(1);
        var player = players[0];
        // The answer is fixed before the match, so the 30 looked for on the result screen can be
        // traced to the server's reply.
        player.Wire.Answer("game-over", 200, """{"code":200,"data":{"rewards":{"win_reward":0,"kill_reward":30}}}""");
        players.EnterLobby(new(GameMode.Duo));
        player.WaitLanded();

        var names = player.Read(() =>
        {
            // The second member gets more kills than the first, so sorting by kills must reverse
            // the list's order, and cards left in list order would fail.
            var team = Game._characters.FindAll(character => character.TeamCode == Own.TeamCode);
            (team[0].TotalKillCount, team[1].TotalKillCount) = (6, 11);
            team.ForEach(member => Kill(member, byZone: true));
            // The own team is already dead, so the first living fighter belongs to another team.
            // Killing all outside that team makes it the winner.
            var winner = Game.AliveCharacters.First(character => character.CharacterType.IsFighter());
            Game.AliveCharacters.FindAll(character => character.TeamCode != winner.TeamCode)
                .ForEach(character => Kill(character, byZone: true));
            return new[] { Utilities.GetPlayerFirstName(team[1].Name), Utilities.GetPlayerFirstName(team[0].Name) };
        });

        player.WaitText("DEFEAT", within: 5);
        Assert.Equal((false, true), player.Read(() => (Game._gameoverPanel._winScene.IsActive, Game._gameoverPanel._lostScene.IsActive)));
        Assert.Equal([Previews.Downcast, Previews.Downcast], player.Read(Poses));
        player.AbsentText("VICTORY!");
        Assert.Contains("30", player.Texts);

        // Both members, the one with more kills first, and no empty places for the other two of a squad.
        var shown = player.Texts;
        // Filtering the texts keeps their order on screen, so this checks the order of the cards
        // as well as the names.
        Assert.Equal(names, shown.Where(text => names.Contains(text)));
        Assert.Equal(2, shown.Count(text => text == "Kills"));
        Assert.Equal(["11", "6"], shown.Where(text => text is "11" or "6"));

        player.Click("Continue");
        // The first press must take the button away, so that a second one cannot leave again.
        Assert.False(player.CanClick("Continue"));
        player.WaitScene(SceneNames.MainMenu);
    }

    /// <summary>What the figures on the result's cards are doing.</summary>
    internal static string[] Poses() =>
    [
        .. Game._gameoverPanel._playerInfoItems.Tree().OfType<ModelView>()
            .Select(view => view.Container.FindInChildren<Animator>()!.CurrentClip.Name),
    ];

    [Fact]
    public void A_result_upload_that_fails_does_not_stop_the_match_from_ending()
    {
        using var rig = new Rig();
        // With one bot as the only opponent, the player's death decides the match at once.
        var players = rig.StartOnTheGround(MatchSetup.Quiet with { Absent = 1 });
        players[0].Wire.Answer("game-over", 500);

        players[0].Do(() => Kill(Own, byZone: true));

        players[0].WaitText("Server Error");
        // The error is on screen by now, and the match must still reach its results phase.
        players[0].WaitPhase(MatchPhase.ShowingResults, within: 3);
    }
}
