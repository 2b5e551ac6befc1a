namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>An older coin label: the saved coins when it appears, then whatever "UpdateCoin" says.</summary>
public sealed class CoinUIUpdater : Behaviour
{
    internal Label coinText = null!;

    public void UpdateCoin(EventParam eventParam) => coinText.Text = $"{eventParam.coin}";

    protected override void OnEnabled()
    {
        EventManager.StartListening("UpdateCoin", UpdateCoin);
        coinText.Text = $"{PlayerDataLocalStorage.Coin}";
    }

    protected override void OnDisabled() => EventManager.StopListening("UpdateCoin", UpdateCoin);
}
