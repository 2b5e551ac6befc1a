/*
 * Drives the inventory, the upgrade window and the character choice by clicks, and checks what the
 * screens show against the player's record and the requests sent. Tests change the record through
 * Receive, the catalogue through Do, and single replies through Wire, to reach states that play
 * would not easily give. Several steps depend on order: a prepared answer or delay has to be in
 * place before the click that sends the request.
 */
using Zorvane.Game.Tests.Multiplayer;

namespace Zorvane.Game.Tests.Menu;

public class InventoryTests
{
    [Fact]
    public void Every_choice_made_in_the_menu_survives_a_restart_of_game_and_server()
    {
        using var rig = new Rig();
        // The inner block closes the game before the server restarts, so nothing held in memory
        // can carry the choices over. The profile name ties the second launch to what the first
        // one stored.
        using (var game = rig.Start(Launch.SignedIn(coins: 200) with { Profile = "mine" }).Settled())
        {
            game.Own("Chrctr_4", "Anmtn_3", "Prcht_5");
            game.Click("OnClick_MapSelectionButton");
            game.Click("Dhaka");
            game.Click("OnClick_CloseButton");
            game.Click("Inventory");
            // The fighter in use reads "Selected", so index 1 is the second of the others: the one
            // at index 3, which Own has just given.
            game.Click("Select", index: 1);
            foreach (var page in new[] { "Celebrations", "Parachutes" })
            {
                game.Click(page);
                game.Click("SELECT");
            }
            game.Click("Characters");
            game.Click("Details", index: 2);
            game.Click("UPGRADE");
            game.Click("CONFIRM");
            game.WaitText("Level Up !\n2");
            game.Click("CLOSE");
            game.Click("OnClick_PlayerProfileButton");
            game.Click("EDIT");
            // Typed after the name already there, hence EndsWith below. Quotes, letters outside
            // ASCII and an angle-bracket tag must pass unchanged through JSON and the label.
            game.Type(" \"রাফি\" <b>");
            game.Press(Key.Enter);
            game.WaitText("Name updated");
            game.Click("OnClick_BackButton");
            game.Click("OnClick_SettingsButton");
            game.Click("OnClick_MusicToggleButton");
            // Only the server may remember the account.
            game.Do(() => PlayerDataLocalStorage.SaveLogin(new() { token = PlayerDataLocalStorage.GetPlayerInfo.token }));
        }
        rig.RestartServer();

        // No sign-in is asked for here, so the account has to come from the token kept in the
        // profile.
        var again = rig.Start(new Launch { Profile = "mine" }).Settled();
        var (player, equipped) = (again.SavedPlayer, again.SavedPlayer.playerAdvanceInfo);
        // Indexes count from zero: Chrctr_4, Anmtn_3 and Prcht_5 are 3, 2 and 4.
        Assert.Equal((3, 2, 4), (equipped.selectedCharacter, equipped.selectedAnimation, equipped.selectedParachute));
        // The upgrade took all 200 coins. The stored level counts from zero too, so 1 here is the
        // "2" that the window announced.
        Assert.Equal((0, 1), (equipped.totalCoin, player.unlockedItems.unlockedCharacters[3].level));
        Assert.EndsWith(" \"রাফি\" <b>", player.playerBasicInfo.userName);
        again.AssertShows("Dhaka", player.playerBasicInfo.userName);
        again.Click("OnClick_SettingsButton");
        Assert.Equal(["ON", "OFF"], again.Texts.Where(text => text is "ON" or "OFF"));
    }

    [Fact]
    public void A_refused_equip_keeps_the_old_selection_but_the_player_is_no_longer_ready()
    {
        using var game = MenuDriving.InMenu(subscribed: true);
        game.GetReady();
        // The player must be seen as ready first, or the last check of the test would pass without
        // anything having changed.
        game.WaitUntil(() => MainMenuRoomConnectionManager.IsReady(RoomClient.Main.LocalPlayer));
        game.Receive(player => player.unlockedItems.unlockedCharacters[5].unlocked_status = 1);
        game.Click("Inventory");
        game.Click("Select", index: 1);
        game.WaitClosed(ScreenIds.WorkInProgress);
        // The request did ask for character 5, yet the first fighter still reads "Selected"
        // afterwards, so the refusal left the old choice in place.
        Assert.Contains("\"selectedCharacter\": 5", game.WaitRequest("player").Body);
        Assert.Equal(["Selected", "Select", "Select"],
            game.Texts.Where(text => text.StartsWith("Select", StringComparison.Ordinal)));
        Assert.False(game.CanClick("Selected"));
        game.WaitUntil(() => !MainMenuRoomConnectionManager.IsReady(RoomClient.Main.LocalPlayer));
    }

    [Fact]
    public void Weapons_and_boosts_show_their_own_figures_and_items_beyond_the_catalogue_are_left_out()
    {
        using var game = MenuDriving.InMenu();
        game.Do(() => GameItemsDataManager.Instance._weaponDataItems[0].weapon_stat =
            new() { damage = 30, range = 12.5f, fire_rate = 2.5f, initial_ammo = 30, max_initial_ammo = 120 });
        game.Receive(player =>
        {
            // The seventh entry is unlocked but has no weapon in the catalogue. Single below fails
            // if a card is made for it.
            player.unlockedItems.unlockedWeapons = [1, 0, 0, 0, 0, 0, 1];
            player.totalBoostItems =
                new() { totalLightBoost = 11, totalAmmoBoost = 12, totalArmorBoost = 13, totalRangeBoost = 14 };
        });
        game.Click("Inventory");
        game.Click("Weapons");
        game.AssertShows("30", "12.5m", "2.5/s");
        // The bar is the initial ammo over its maximum: 30 / 120 = 0.25.
        Assert.Equal(0.25f, game.Read(() => Scenes.FindAll<InventoryWeaponItem>().Single()._figures._imageInitialAmmoBar.Fill));
        game.Click("Boosts");
        // Only texts that are whole numbers are kept, in the order of the cards. The fifth boost
        // was given no count and shows 0.
        Assert.Equal(["11", "12", "13", "14", "0"], game.Texts.Where(text => int.TryParse(text, out _)));
    }

    [Fact]
    public void The_upgrade_window_shows_the_next_gain_or_the_top_level_whatever_the_catalogue_lacks()
    {
        // One coin short of the 400 that the next level costs.
        using var game = MenuDriving.InMenu(coins: 399);
        game.Do(() =>
        {
            // The second level has no range, and three strengths are listed though the window
            // shows two.
            var character = GameItemsDataManager.Instance._characterDataItems[0];
            (character.strength, character.weakness) = (["speed", "range", "health"], []);
            character.levels =
            [
                new() { level = 1, health = 1.25f, damage = 0.7f, range = 4.9f },
                new() { level = 2, health = 1.5f, damage = 0.9f, upgrade_price = 400 },
            ];
        });
        game.Click("Inventory");
        game.Click("Details");
        // Health and damage are shown tenfold without fractions: 1.25 gives 12 and 1.5 gives 15,
        // hence "12+3". Range 4.9 shows as 4, with no gain because the next level lacks one.
        game.AssertShows("12+3", "7+2", "4", "400");
        Assert.Equal(["Strength", "Speed", "Range", "Weakness"],
            game.Texts.SkipWhile(text => text != "Strength").Where(text => text != "").Take(4));
        game.Click("UPGRADE");
        game.WaitText("Not have enough coins");
        game.AbsentScreen(ScreenIds.ErrorPopup);

        // Level 7 lies beyond the two in the catalogue, so the window falls back on the last one,
        // with health 15 and damage 9. It is reopened to pick up the change.
        game.Receive(player => player.unlockedItems.unlockedCharacters[0].level = 7);
        game.Click("OnClick_BackButton");
        game.Click("Details");
        game.AssertShows("15", "9", "Maximum level");
        game.AbsentText("UPGRADE");
    }

    [Fact]
    public void An_upgrade_celebrates_the_level_that_it_bought_though_the_window_shows_another_character_by_then()
    {
        using var game = MenuDriving.InMenu(coins: 1000);
        game.Receive(player => player.unlockedItems.unlockedCharacters[1].level = 3);
        game.Click("Inventory");
        game.Click("Details");
        // The late reply leaves time to close the window and open it for character 1 while the
        // upgrade of character 0 is under way.
        game.Wire.Lag("upgrade-level", seconds: 2, times: 1);
        game.Click("UPGRADE");
        game.Click("CONFIRM");
        game.WaitRequest("upgrade-level");
        game.Do(() =>
        {
            var window = Scenes.FindAll<CharacterUpgradeWindowController>().Single();
            window.Close();
            window.Frame.OpenWindow(ScreenIds.CharacterUpgrade, new CharacterUpgradeWindowProperties { ItemIndex = 1 });
        });
        // Character 0 goes from stored level 0 to 1, shown as 2. Character 1 is at stored level 3,
        // so a message built from the open window would show another number.
        game.WaitText("Level Up !\n2");
    }

    [Fact]
    public void A_missing_catalogue_is_fetched_by_the_character_choice_and_by_the_menu()
    {
        using var game = MenuDriving.InMenu();
        game.Receive(player => player.unlockedItems.unlockedCharacters =
            [new() { unlocked_status = 0 }, new() { unlocked_status = 1 }]);
        // Only the first fetch fails, so RETRY brings the catalogue in. It is emptied before the
        // scene loads, which makes the scene ask for it.
        game.Wire.Answer("get-game-items", 500, times: 1);
        game.Do(() =>
        {
            GameItemsDataManager.Instance.Fill(new());
            Scenes.Load(SceneNames.CharacterSelection);
        });
        game.Click("RETRY");
        game.WaitText("SELECT");
        Assert.False(game.CanClick("Continue"));
        game.Click("SELECT");
        // The failed save keeps the player on this screen. The catalogue is emptied again before
        // the second Continue, so the menu has to fetch its own.
        game.Wire.Answer("player", 500, times: 1);
        game.Click("Continue");
        game.Click("RETRY");
        game.Do(() => GameItemsDataManager.Instance.Fill(new()));
        game.Click("Continue");
        game.Click("Inventory");
        game.AssertShows("Rafi", "Nodi");
        Assert.Equal(1, game.SavedPlayer.playerAdvanceInfo.selectedCharacter);
    }
}
