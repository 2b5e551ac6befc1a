/*
 * Runs whole matches through game clients and checks what the player sees: controls, zone warning,
 * counters, camera, spectator view and result. Tests build their own Rig, start one or two clients
 * with it, and then alternate between waiting on the running game and running code inside a client
 * through Do, Read or WaitUntil. The static helpers for the match, the ammunition text and the
 * weapon in hand look up the current singletons at each call, so they belong inside such
 * callbacks. Steps build on the state left by earlier ones, so their order matters.
 */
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
        // The key hints already show during the fall, but the weapon button must stay dead until
        // the landing.
        Assert.False(game.CanClick("OnClick_HeavyWeaponButton"));

        game.WaitLanded();
        // Kept as text, because it is compared below with the label itself after the weapon has
        // been put away and drawn again.
        var rounds = game.Read(Ammunition);
        Assert.True(int.Parse(rounds) > 0);
        game.Press(Key.Q);
        // With the melee weapon in hand the label is empty, so it can be parsed again only once a
        // gun is back.
        Assert.Equal((WeaponType.Melee, ""), (game.Read(InHand), game.Read(Ammunition)));
        game.Click("OnClick_HeavyWeaponButton");
        game.Sleep(1);
        // An unchanged count after a second shows that neither the key nor the click on the button
        // fired a shot.
        Assert.Equal((WeaponType.Heavy, rounds), (game.Read(InHand), game.Read(Ammunition)));

        game.Move(640, 200);
        game.Down(Key.MouseLeft);
        // Holding the button must spend at least three rounds: from 30, the wait ends at 27.
        game.WaitUntil(() => int.Parse(Ammunition()) < int.Parse(rounds) - 2);
    }

    [Fact]
    public void The_zone_warning_counts_real_seconds_and_restarts_when_shown_again()
    {
        using var rig = new Rig();
        var game = rig.StartOnTheGround(MatchSetup.Quiet, subscribed: true)[0];
        // Stops game time, so the countdown can only advance if it runs on real seconds.
        game.Do(() => Time.Scale = 0);
        // The second pass calls Show while the text stands at 3, and it must jump back to 5 within
        // a tenth of a second.
        foreach (var _ in new int[2])
        {
            game.Do(() => Scenes.FindAll<UI_ZoneCountDown>().Single().Show());
            game.WaitText("Next zone in 5 seconds", within: 0.1);
            game.WaitText("Next zone in 3 seconds", within: 2.5);
        }

        game.WaitText("Next zone in 0 seconds", within: 3.5);
        // The zero may stay for its own second, after which the whole text must be gone.
        game.Sleep(1.1);
        game.AbsentText("Next zone");
    }

    [Fact]
    public void The_hud_follows_the_own_character_alone_and_a_rocket_takes_no_slot()
    {
        using var rig = new Rig();
        var game = rig.StartOnTheGround(new MatchSetup(RoomEnums.GameMode.Solo))[0];
        game.WaitUntil(() => Match._characters.TrueForAll(character => character.CharacterFlying.IsLanded));
        game.Do(() =>
        {
            var (own, counts, input) = (MatchDriving.Own, Match._gameDetailsPanel, UI_PlayerInputPanel.Instance);
            var bots = Match.AliveCharacters.FindAll(character => character.CharacterType == ZorvanePlayerType.ZorvaneBot);
            var alive = Match.PlayersAlive;
            (own.Health, own.Armor) = (own.MaxHealth, 0);
            // Armour was just set to 0, so the full quarter comes off health: of 100 points 75
            // remain, and the slider reads 0.75.
            own.GetDamaged(own.MaxHealth / 4, bots[0].RoomView.ViewId, false);
            MatchDriving.Kill(bots[1]);
            // These two die by the first bot's hand. With 40 alive before, the panel must show 37
            // alive but only 1 own kill, the one made through Kill.
            foreach (var victim in bots[2..4]) victim.GetDamaged(1e5f, bots[0].RoomView.ViewId, false);

            Assert.Equal(0.75f, Match._healthAndBoostPanel._sliderHealth.Value, tolerance: 0.01);
            Assert.Equal(($"{alive - 3}", "1"), (counts._textPlayersAliveCount.Text, counts._textOpponentKillCount.Text));

            var (inHand, heavy) = (input._imageActiveWeapon.Picture, input._heavy.Icon.Picture);
            ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(own, WeaponType.VeryHeavy, 1);
            // A bot's request raises the same event, and it must leave the own heavy slot with its
            // id and icon.
            ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(bots[0], WeaponType.Heavy, 0);
            Assert.NotSame(inHand, input._imageActiveWeapon.Picture);
            Assert.Equal((5, heavy), (input._heavy.WeaponId, input._heavy.Icon.Picture));
        });
    }

    [Fact]
    public void The_camera_settles_on_landing_rises_with_a_scope_and_comes_back_when_it_runs_out()
    {
        using var rig = new Rig();
        var game = rig.StartOnTheGround(MatchSetup.Quiet, subscribed: true)[0];
        // The cases run in order in one match, so a scope of 2 after one of 6 must give a rise of
        // 2, not 8. A null raises no event and checks the plain landing height, and -1 brings the
        // camera back to it.
        foreach (var (scope, rise) in new (float?, float)[] { (null, 0), (6, 6), (2, 2), (-1, 0) })
        {
            if (scope is { } value) game.Do(() => ZorvanePlayerEvents.OnScopeEquiped.Raise(value));
            game.Sleep(5);
            var height = game.Read(() => Match._characterSpectator.Entity.Position.Y - MatchDriving.Own.Entity.Position.Y);
            Assert.Equal(MatchTuning.CameraOnGround.Y + rise, height, tolerance: 0.11);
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
            // The killer gets enough health to outlive the checks, since its name must still be on
            // the spectator panel.
            bot.Health = 1e6f;
            MatchDriving.Own.GetDamaged(1e5f, bot.RoomView.ViewId, false);
            return Utilities.GetPlayerFirstName(bot.Name);
        });
        game.AbsentText("W A S D");
        game.WaitText("SPECTATING");
        Assert.Contains(killer, game.Texts);

        // Compares view ids rather than characters, so that the next button is proved to have
        // moved on to someone else.
        var watched = game.Read(() => Match.WatchedCharacter!.RoomView.ViewId);
        game.Click("OnClick_SpectateNextButton");
        Assert.NotEqual(watched, game.Read(() => Match.WatchedCharacter!.RoomView.ViewId));
        Assert.Contains("Treasure", game.Texts);
        // Monsters have no treasure line, so showing one must remove the line that the watched
        // fighter had.
        game.Do(() => Match._spectatePanel.SpectateStats(Match._characters.First(other => other.CharacterType.IsMonster())));
        Assert.DoesNotContain("Treasure", game.Texts);
        game.Click("Continue");
        Assert.False(game.CanClick("Continue"));
        game.WaitUntil(() => Match._characters.Count == 0);
        // The characters are cleared before the scene changes, and the panel must not count down
        // to 0 in that gap.
        Assert.NotEqual("0", game.Read(() => Match._spectatePanel._textPlayersAliveCount.Text));
        game.WaitScene("MainMenuStable");
    }

    [Fact]
    public void The_result_shows_the_winner_their_level_kills_and_the_coins_the_server_paid_and_never_the_spectate_panel()
    {
        using var rig = new Rig();
        var players = rig.StartOnTheGround(MatchSetup.Quiet, count: 2, subscribed: true);
        // Read before the kills, because the payment is checked as a difference: 500 before and
        // 530 after must show 30.
        var coins = players[0].AccountOnServer().playerAdvanceInfo.totalCoin;
        // FindAll builds a new list, so the kills can shrink the list of the living without
        // disturbing the loop.
        players[0].Do(() => Match.AliveCharacters.FindAll(other => !other.IsLocalPlayer)
            .ForEach(other => MatchDriving.Kill(other)));

        players[0].WaitText("VICTORY!");
        players[1].WaitText("DEFEAT");
        Assert.DoesNotContain(Previews.Downcast, players[0].Read(EndingTests.Poses));
        // Gives the spectator panel time to appear by mistake over the loser's result.
        players[1].Sleep(3);
        players[1].AbsentText("SPECTATING");
        Assert.Contains($"{players[0].AccountOnServer().playerAdvanceInfo.totalCoin - coins}", players[0].Texts);
        Assert.Contains($"{players[0].Read(() => MatchDriving.Own.TotalKillCount)}", players[0].Texts);

        var experience = players[0].AccountOnServer().statistics.totalXP;
        players[0].WaitText($"Level {XpAndLevelCalculation.GetCurrentLevelFromXp(experience)}");
        Assert.Contains(players[0].Texts, text => text.StartsWith($"{experience}/") && text.EndsWith(" XP"));
    }

    private static string Ammunition() => UI_PlayerInputPanel.Instance._textAmmoCount.Text;

    /// <summary>
    /// Needs an active weapon, so it is read only after the landing.
    /// </summary>
    private static WeaponType InHand() => MatchDriving.Own.CharacterWeapon.ActiveWeapon!.WeaponConfig._type;
}
