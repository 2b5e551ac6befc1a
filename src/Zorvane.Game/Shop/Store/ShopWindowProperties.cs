namespace Halvorn.Zorvane.Shop;

public sealed class ShopWindowProperties(int contentWindowIndex) : ScreenProperties
{
    public ShopWindowProperties() : this(0) { }

    /// <summary>The tab to show once the store has loaded.</summary>
    public int ContentWindowIndex { get; } = contentWindowIndex;
}
