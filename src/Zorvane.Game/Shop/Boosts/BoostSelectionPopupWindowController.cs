namespace Halvorn.Zorvane.Shop;

/// <summary>Offers the boosts that the player owns for the next match. Closing it, either way, makes the player ready.</summary>
public sealed class BoostSelectionPopupWindowController : ScreenWindow
{
    internal Widget _itemContainer = null!, _emptyState = null!;
    internal Label _textAdvice = null!, _textNoBoostItemMessage = null!;

    public void OnClick_CloseButton() => OnClick_ContinueButton();

    public void OnClick_ContinueButton()
    {
        NewAudioManager.Click();
        Close();
        MainMenuRoomConnectionManager.Instance.BecomeReady();
    }

    protected override void OnEnabled()
    {
        GameModeHandler.Instance.RefreshBoostItems();
        ShowAvailableBoostItems(_itemContainer, _emptyState, _textAdvice, _textNoBoostItemMessage);
    }

    /// <summary>Lists the boosts that the player owns and the selected character may take, each to be chosen.</summary>
    internal static void ShowAvailableBoostItems(Widget _itemContainer, Widget _emptyState, Label _textAdvice,
        Label _textNoBoostItemMessage)
    {
        var owned = PlayerDataLocalStorage.AvailableBoostItems;
        var character =
            GameItemsDataManager.Instance._characterDataItems.ElementAtOrDefault(PlayerDataLocalStorage.SelectedCharacterIndex);
        // In the catalogue's order, each with the code by which a character can be barred from it.
        (BoostItemType Kind, int Count, string? Restriction)[] offers =
        [
            (BoostItemType.LightBoost, owned.lightBoost, "BstPck_1"),
            (BoostItemType.AmmoBoost, owned.ammoBoost, null),
            (BoostItemType.ArmorBoost, owned.armorBoost, "BstPck_5"),
            (BoostItemType.RangeBoost, owned.rangeBoost, "BstPck_6"),
            (BoostItemType.SpeedBoost, owned.speedBoost, "BstPck_7"),
        ];

        _textNoBoostItemMessage.Text = "No boost item in your innventory :'(\nBuy some from shop.";
        _emptyState.SetActive(offers.All(offer => offer.Count == 0));
        _itemContainer.DestroyChildren();
        foreach (var (position, (kind, count, restriction)) in offers.Index())
        {
            if (count <= 0 || (restriction is not null && character?.restrained_bstpcks.Contains(restriction) == true)) continue;
            var item = new MatchStartBoostItem();
            _itemContainer.AddChild(BoostSelectionPopupWindowView.Card(item));
            item.UpdateItem(position, count, kind);
        }

        _textAdvice.Text = _emptyState.IsActive ? "You can play without boosts."
            : _itemContainer.Children.Count == 0 ? "This character cannot use the boosts that you own."
            : "Pick what to take with you. Each boost lasts for one match.";
    }
}
