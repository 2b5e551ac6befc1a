namespace Zorvane.Server.Tournaments;

internal static class TournamentEndpoints
{
    public static void Map(RouteTable routes)
    {
        routes.Player.Post("check-twentyone", _ => Reply.Refused(Outcome.Invalid, "No tournament is running."));
    }
}
