namespace Zorvane.Game.Tests.Match;

public sealed class HudTests
{
    private static GameManager Match => GameManager.Instance;

    [Fact]
    public void Weapon_controls_come_with_the_landing_and_keys_and_clicks_switch_weapons_without_firing()
    {
        using var rig = new Rig();
        var players = rig.StartPlayers(1, subscribed: true);
        var game = players[0];
        players.EnterLobby(MatchSetup.Quiet);
        game.WaitPhase(MatchPhase.InPlay);
        game.WaitText("W A S D");
        Assert.False(game.CanClick("OnClick_HeavyWeaponButton"));

        game.WaitLanded();
        var rounds = game.Read(Ammunition);
        Assert.True(int.Parse(rounds) > 0);
        game.Press(Key.Q);
        Assert.Equal((WeaponType.Melee, ""), (game.Read(InHand), game.Read(Ammunition)));
        game.Click("OnClick_HeavyWeaponButton");
        game.Sleep(1);
        Assert.Equal((WeaponType.Heavy, rounds), (game.Read(InHand), game.Read(Ammunition)));

        game.Move(640, 200);
        game.Down(Key.MouseLeft);
        game.WaitUntil(() => int.Parse(Ammunition()) < int.Parse(rounds) - 2);
    }

    [Fact]
    public void The_zone_warning_counts_real_seconds_and_restarts_when_shown_again()
    {
        using var rig = new Rig();
        var game = rig.StartOnTheGround(MatchSetup.Quiet, subscribed: true)[0];
        game.Do(() => Time.Scale = 0);
        foreach (var _ in new int[2])
        {
            game.Do(() => Scenes.FindAll<UI_ZoneCountDown>().Single().Show());
            game.WaitText("Next zone in 5 seconds", within: 0.1);
            game.WaitText("Next zone in 3 seconds", within: 2.5);
        }
    }

    [Fact]
    public void A_fallen_player_watches_the_killer_steps_on_and_leaves_once()
    {
        using var rig = new Rig();
        var game = rig.StartOnTheGround(new MatchSetup(RoomEnums.GameMode.Solo))[0];
        var killer = game.Read(() =>
        {
            var bot = Match.AliveCharacters.First(character => character.CharacterType == ZorvanePlayerType.ZorvaneBot);
            bot.Health = 1e6f;
            MatchDriving.Own.GetDamaged(1e5f, bot.RoomView.ViewId, false);
            return Utilities.GetPlayerFirstName(bot.Name);
        });
        game.AbsentText("W A S D");
        game.WaitText("SPECTATING");
        Assert.Contains(killer, game.Texts);

        var watched = game.Read(() => Match.WatchedCharacter!.RoomView.ViewId);
        game.Click("OnClick_SpectateNextButton");
        Assert.NotEqual(watched, game.Read(() => Match.WatchedCharacter!.RoomView.ViewId));
        game.Click("Continue");
        Assert.False(game.CanClick("Continue"));
        game.WaitScene("MainMenuStable");
    }

    [Fact]
    public void The_result_shows_the_winner_their_kills_and_the_coins_the_server_paid_and_never_the_spectate_panel()
    {
        using var rig = new Rig();
        var players = rig.StartOnTheGround(MatchSetup.Quiet, count: 2, subscribed: true);
        var coins = players[0].AccountOnServer().playerAdvanceInfo.totalCoin;
        players[0].Do(() => Match.AliveCharacters.FindAll(other => !other.IsLocalPlayer).ForEach(other => MatchDriving.Kill(other)));

        players[0].WaitText("VICTORY!");
        players[1].WaitText("DEFEAT");
        players[1].Sleep(3);
        players[1].AbsentText("SPECTATING");
        Assert.Contains($"{players[0].AccountOnServer().playerAdvanceInfo.totalCoin - coins}", players[0].Texts);
        Assert.Contains($"{players[0].Read(() => MatchDriving.Own.TotalKillCount)}", players[0].Texts);
    }

    private static string Ammunition() => UI_PlayerInputPanel.Instance._textAmmoCount.Text;

    private static WeaponType InHand() => MatchDriving.Own.CharacterWeapon.ActiveWeapon!.WeaponConfig._type;
}
