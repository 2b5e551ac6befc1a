using System.Globalization;

namespace Zorvane.Server.Accounts;

/// <summary>Reading a player's record, renaming and equipping.</summary>
internal static class ProfileEndpoints
{
    public static void Map(RouteTable routes)
    {
        routes.Player.Get("get-user-data", ReadOwn);
        routes.Player.Post("player", Change);
        routes.Player.Post("show-other-profile", ReadOther);
        routes.Player.Post("player/show", ReadOwnBare);
    }

    private static Reply ReadOwn(Call call)
    {
        LoginRewards.NoteVisit(call);
        TournamentEndpoints.PayDuePrize(call);
        return Reply.PlayerRecord(call);
    }

    // The older screens' read of their own record, with no envelope. The id in the body must be the caller's own.
    private static Reply ReadOwnBare(Call call)
    {
        if (call.Body.Text("userId") != call.Player.Id.ToString(CultureInfo.InvariantCulture)) throw Fields.Wrong("userId");
        LoginRewards.NoteVisit(call);
        return Reply.Bare(PlayerRecords.Own(call));
    }

    private static Reply ReadOther(Call call) => call.Db.Players.Find(call.Body.Int("userId")) is { } other
        ? Reply.Ok(PlayerRecords.Public(other))
        : Reply.Refused(Outcome.PlayerNotFound, "Player not found.");

    private static Reply Change(Call call)
    {
        var (body, player, items) = (call.Body, call.Player, ItemCatalogue.Items);
        int Owned<T>(string member, List<T> list, Func<T, string> idOf)
        {
            var position = body.Int(member, most: list.Count - 1);
            return player.Owns(idOf(list[position])) ? position : throw new BadRequestException("You do not own that item.");
        }

        if (body.Has("selectedCharacter"))
            player.SelectedCharacter = Owned("selectedCharacter", items.characters, item => item.id);
        else if (body.Has("selectedAnimation"))
            player.SelectedAnimation = Owned("selectedAnimation", items.animations, item => item.id);
        else if (body.Has("selectedParachute"))
            player.SelectedParachute = Owned("selectedParachute", items.parachutes, item => item.id);
        else if (ProfileDetails.IsValidName(body.Text("userName")))
            player.Name = body.Text("userName");
        else
            throw Fields.Wrong("userName");
        return Reply.PlayerRecord(call);
    }
}
