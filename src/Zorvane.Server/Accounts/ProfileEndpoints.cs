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
        routes.Player.Post("profile/update", Rename);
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

    // The older profile reader takes the three public parts from the top level, the current one from the envelope.
    private static Reply ReadOther(Call call)
    {
        if (call.Db.Players.Find(call.Body.Int("userId")) is not { } other)
            return Reply.Refused(Outcome.PlayerNotFound, "Player not found.");
        var record = PlayerRecords.Public(other);
        return Reply.Bare(new
        {
            code = 200,
            message = "",
            data = record,
            record.playerBasicInfo,
            record.statistics,
            record.duoStatistics,
        });
    }

    // The older rename: the same rule for names as equipping's "userName", under the older member name.
    private static Reply Rename(Call call)
    {
        if (NamesAnother(call) is { } refusal) return refusal;
        var name = call.Body.Text("username");
        if (!ProfileDetails.IsValidName(name)) throw Fields.Wrong("username");
        call.Player.Name = name;
        return Reply.PlayerRecord(call);
    }

    /// <summary>The bearer decides whose record it is; a body that names somebody else is refused.</summary>
    private static Reply? NamesAnother(Call call) =>
        call.Body.Has("userId") && call.Body.Text("userId") != call.Player.Id.ToString(CultureInfo.InvariantCulture)
            ? Reply.Error(StatusCodes.Status422UnprocessableEntity, "That is not your record.")
            : null;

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
