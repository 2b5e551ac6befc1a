/*
 * Checks the older menu's inventory and first character screen against the player's record and the
 * server's replies. Each test starts from InOlderMenu, which can change the record as it comes in.
 * Purchases are raised as events without a shop, while equipping and naming go through "player"
 * requests whose first reply is made to fail, so that one test covers both the refusal and the
 * second try.
 */
using Halvorn.Zorvane.Menu.Legacy;
using static Zorvane.Game.Tests.Menu.Legacy.OlderMenuDriving;

namespace Zorvane.Game.Tests.Menu.Legacy;

public class OlderInventoryTests
{
    [Fact]
    public void The_boosts_follow_the_catalogue_order_with_the_xp_multiplier_sixth()
    {
        using var game = InOlderMenu(player => player.totalBoostItems.totalXPMultiplier = 7);
        game.Click("Inventory");
        game.Click("Boosts");
        string[] names = game.Read(() => GameItemsDataManager.Instance._boostDataItems.Select(boost => boost.name).ToArray());
        game.AssertShows([.. names, "XP Multiplier", "7"]);
        // The container at index 4 holds the catalogue's boosts and then the multiplier, which has
        // no entry there and takes its 7 from the record.
        Assert.Equal(6, game.Read(() => Scenes.FindAll<PlayerInventoryUIUpdater>().Single().containers[4].Children.Count));
    }

    [Fact]
    public void A_purchase_in_the_older_shop_adds_its_card_and_other_kinds_add_none()
    {
        using var game = InOlderMenu();
        // Counts the cards in each container, leaving out those marked for removal but still among
        // the children.
        int[] Cards() => game.Read(() => Scenes.FindAll<PlayerInventoryUIUpdater>().Single().containers
            .Select(container => container.Children.Count(card => !card.IsDoomed)).ToArray());
        var before = Cards();
        game.Do(() =>
        {
            Halvorn.Zorvane.Shop.Legacy.GenericItemInfo.OnPurchasedItem.Raise("character", 2);
            Halvorn.Zorvane.Shop.Legacy.WeaponItemInfo.OnPurchasedItem.Raise("weapon", 3);
            Halvorn.Zorvane.Shop.Legacy.GenericItemInfo.OnPurchasedItem.Raise("coinPack", 1);
        });
        // The character adds a card to the first container and the weapon to the fourth. The coin
        // pack changes none.
        Assert.Equal([before[0] + 1, before[1], before[2], before[3] + 1, before[4]], Cards());
    }

    [Fact]
    public void A_select_button_without_a_menu_root_equips_through_the_server_and_tells_the_older_screens()
    {
        using var game = InOlderMenu();
        // Only the first equip is refused; the second SELECT below reaches the server as usual.
        game.Wire.Answer("player", 422, "{\"message\":\"You do not own that item.\"}", times: 1);
        game.Click("Inventory");
        game.Click("SELECT");
        game.WaitRequest("player");
        // Gives the refusal time to be handled. Checked at once, the unchanged selection would
        // prove nothing.
        game.Sleep(0.5);
        Assert.Equal(0, game.SavedPlayer.playerAdvanceInfo.selectedCharacter);
        Assert.False(game.IsLive<CharacterSelectionController>(choice => choice.continueButton));

        game.Click("SELECT");
        game.WaitUntil(() => PlayerDataLocalStorage.SelectedCharacterIndex == 1);
        // The stored index can change before the screens have been told, so the controller gets a
        // moment to follow.
        game.Sleep(0.2);
        Assert.Equal(1, game.Read(() => Scenes.FindAll<CharacterSelectionController>().Single().SelectedIndex));
    }

    [Fact]
    public void The_first_character_screen_names_a_nameless_player_and_an_error_reply_lifts_the_busy_overlay()
    {
        using var game = InOlderMenu();
        var id = game.SavedPlayer.playerBasicInfo.userId;
        game.Click("Fighters");
        Assert.False(game.CanClick("Continue"));
        game.Click("SELECT", index: 1);
        game.WaitUntil(() => PlayerDataLocalStorage.SelectedCharacterIndex == 1);
        // Emptied after the selection is stored and before Continue, which is the step that has to
        // supply a name.
        game.Do(() => PlayerDataLocalStorage.PlayerName = "");
        game.Wire.Answer("player", 500, times: 1);
        game.Click("Continue");
        game.WaitText("Oops!! Something went wrong. Please try again");
        Assert.False(game.BusyOverlayIsUp());
        // A failed save must not leave the made-up name in the record.
        Assert.Equal("", game.SavedPlayer.playerBasicInfo.userName);

        game.Click("RETRY");
        game.Click("Continue");
        // The name is built from the user id, and the check below makes sure that it was sent to
        // the server and not just kept locally.
        game.WaitUntil(() => PlayerDataLocalStorage.PlayerName == "User" + id);
        Assert.Contains("User" + id, game.Wire.To("player").Last().Body);
        game.WaitUntil(() => !PopUpController.instance.WIP.IsLive);
    }
}
