namespace Halvorn.Zorvane.Shop;

/// <summary>Bundles are not on sale: the store makes no card for one, and these buttons only click.</summary>
public sealed class ShopBundleItem : Behaviour
{
    public void OnClick_BuyWithCoinButton() => NewAudioManager.Click();

    public void OnClick_BuyWithTakaButton() => NewAudioManager.Click();
}
