/*
 * Serves the item catalogue and sells character levels for coins. An upgrade finds the character's
 * position in the catalogue, refuses if it is unknown, not owned or at the top, and takes the
 * price before the new level is written.
 */
namespace Zorvane.Server.Catalogue;

internal static class CatalogueEndpoints
{
    public static void Map(RouteTable routes)
    {
        routes.Player.Get("get-game-items", _ => Reply.Ok(ItemCatalogue.Items));
        routes.Player.Post("upgrade-level", Spending.OncePerKey(Upgrade));
    }

    private static Reply Upgrade(Call call)
    {
        var (player, id) = (call.Player, call.Body.RequiredText("character_id"));
        var position = ItemCatalogue.Items.characters.FindIndex(character => character.id == id);
        if (position < 0 || !player.Owns(id)) return Reply.Refused(Outcome.Invalid, "You have no such character.");

        var levels = ItemCatalogue.Items.characters[position].levels;
        // A stored level is an index into levels: 1 means the entry whose level is 2, and Count -
        // 1 is the last.
        var next = player.LevelOf(position) + 1;
        if (next >= levels.Count) return Reply.Refused(Outcome.AtTheLimit, "The character is at the top level.");
        if (!Wallet.TrySpend(call, player, Reward.Coins(levels[next].upgrade_price), $"{id} level {levels[next].level}"))
            return Reply.Refused(Outcome.TooPoor, "Not enough coins.");

        while (player.CharacterLevels.Count <= position) player.CharacterLevels.Add(0);
        player.CharacterLevels[position] = next;
        return Reply.PlayerRecord(call);
    }
}
