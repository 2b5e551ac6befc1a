/*
 * Checks the popup in which a player picks a boost before a match. The test writes the owned
 * boosts straight into the saved record, picks one, closes the popup and opens it again. The
 * counts on the cards and the flag kept in GameModeHandler show whether the choice is held or
 * dropped.
 */
using Halvorn.Zorvane.Multiplayer;
using Halvorn.Zorvane.Shop;

namespace Zorvane.Game.Tests.Multiplayer;

public sealed class BoostChoiceTests
{
    private const string BoostCard = nameof(MatchStartBoostItem.OnValueChanged_BoostToggle);

    [Fact]
    public void Only_owned_boosts_that_suit_the_character_are_offered_and_no_choice_outlives_the_popups_next_opening()
    {
        using var rig = new Rig();
        var player = rig.InMenu();
        player.WaitRequest("get-user-data");
        player.Do(() =>
        {
            // Each boost gets a different count from 71 to 74, so Counts can tell the cards apart
            // by any two-character text starting with 7.
            PlayerDataLocalStorage.Change(record => record.totalBoostItems =
                new() { totalLightBoost = 71, totalArmorBoost = 72, totalRangeBoost = 73, totalSpeedBoost = 74 });
            GameItemsDataManager.Instance._characterDataItems[PlayerDataLocalStorage.SelectedCharacterIndex].restrained_bstpcks =
                ["BstPck_5", "BstPck_7"];
        });
        string[] Counts() => [.. player.Texts.Where(text => text is ['7', _])];
        bool IsLightChosen() => player.Read(() => GameModeHandler.Instance._boostItemSelectedForGame.Light._isSelected);

        player.Click(PartyDriving.BattleButton);
        player.Click(BoostCard);
        // Armor and speed are missing because of the two restrained packs. The chosen light boost
        // already shows one less, 70 instead of 71.
        Assert.Equal(["70", "73"], Counts());
        player.Click(nameof(BoostSelectionPopupWindowController.OnClick_CloseButton));
        player.WaitButton(PlayPanelController.RoomState.Battle);
        Assert.True(IsLightChosen());

        player.Do(() => Scenes.FindAll<PlayPanelController>().Single().Frame.OpenWindow(ScreenIds.BoostSelectionPopup));
        player.Sleep(0.1);
        // Opening the popup again gives the boost back, from 70 to 71, and clears the choice.
        Assert.Equal(["71", "73"], Counts());
        Assert.False(IsLightChosen());

        player.Do(() =>
        {
            // Owning nothing but melee boosts counts as having none to offer.
            PlayerDataLocalStorage.Change(record => record.totalBoostItems = new() { totalMeleeBoost = 5 });
            Scenes.FindAll<PlayPanelController>().Single().Frame.OpenWindow(ScreenIds.BoostSelectionPopup);
        });
        player.Sleep(0.1);
        Assert.True(player.Shows("No boost item in your innventory"));
        Assert.False(player.CanClick(BoostCard));
    }
}
