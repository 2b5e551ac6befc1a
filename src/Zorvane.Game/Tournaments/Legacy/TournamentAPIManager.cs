namespace Halvorn.Zorvane.Tournaments.Legacy;

/// <summary>Holds nothing: the tournament's requests are all sent by <see cref="TournamentHandler"/>.</summary>
public sealed class TournamentAPIManager : Behaviour;
