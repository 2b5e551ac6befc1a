namespace Halvorn.Zorvane.Shop;

/// <summary>One category tab of the store: its cards, or the reason why it has none.</summary>
internal sealed class ShopShelf
{
    internal Widget _page = null!, _holder = null!, _textNothingFound = null!, _allOwned = null!;
    internal Button _tabButton = null!;
}
