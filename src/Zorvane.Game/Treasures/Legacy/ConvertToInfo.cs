namespace Halvorn.Zorvane.Treasures.Legacy;

/// <summary>The three things that a treasure can be converted to, each with what this treasure is worth in it.</summary>
public sealed class ConvertToInfo : Behaviour
{
    internal TreasureRedeemHandler handler = null!;
    internal Button convertMBButton = null!, convertGemButton = null!, convertCoinButton = null!;
    internal Label convertMBText = null!, convertGemText = null!, convertCoinText = null!;

    public void SetConvertTo(TreasureListItemData item)
    {
        convertMBText.Text = "Data Pack";
        convertGemText.Text = item.exchangingGems + " Gems";
        convertCoinText.Text = item.exchangingCoins + " Coins";
        Rewire(convertMBButton, handler.ConvertTreasureToMB);
        Rewire(convertGemButton, handler.ConvertTreasureToGem);
        Rewire(convertCoinButton, handler.ConvertTreasureToCoin);
    }

    private static void Rewire(Button button, Action convert)
    {
        button.Clicked.Clear();
        button.Clicked.Add(convert);
    }
}
