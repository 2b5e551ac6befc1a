namespace Halvorn.Zorvane.Treasures;

public enum TreasureState { Remained, Redeemed, Requested }

/// <summary>What a treasure may be exchanged for instead of being claimed as itself.</summary>
public enum ConvertType { None, MB, Gem, Coin }
