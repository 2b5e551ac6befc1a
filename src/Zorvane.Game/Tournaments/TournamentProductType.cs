namespace Halvorn.Zorvane.Tournaments;

/// <summary>What the current payment buys.</summary>
public enum TournamentProductType { None, Registration, ComboPack }
