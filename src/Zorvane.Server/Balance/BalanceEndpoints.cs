using System.Text;

namespace Zorvane.Server.Balance;

/// <summary>
/// The game manager's balance table: the damage of each weapon, how many of each item lie on the field, and the health,
/// speed, armour and shrink values. It needs no token and has no envelope.
/// </summary>
internal static class BalanceEndpoints
{
    private static readonly Lazy<byte[]> Table = new(() => Encoding.UTF8.GetBytes(ContentFile.Text("game-manager.json")));

    public static void Map(RouteTable routes) => routes.Open.Get("game-manager", _ => Describe());

    private static Reply Describe() => new(200, "application/json; charset=utf-8", Table.Value);
}
