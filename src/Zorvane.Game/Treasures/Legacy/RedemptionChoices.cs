namespace Halvorn.Zorvane.Treasures.Legacy;

/// <summary>Which numbers the phone panel accepts.</summary>
public enum OperatorType { RobiOrAirtel, All }

public enum RedeemType { Redeem, Convert }
