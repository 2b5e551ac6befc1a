namespace Zorvane.Server.Treasures;

/// <summary>The treasures that a player has won, and sending talk time to a phone.</summary>
internal static class RedemptionEndpoints
{
    private const string TalkTime = "TalkTime";
    private const string NoLimit = "0000-00-00 00:00:00";

    public static void Map(RouteTable routes)
    {
        routes.Player.Get("treasure", List);
        routes.Player.Post("treasure/redemption", Redeem);
    }

    private static Reply List(Call call)
    {
        var (playerId, list) = (call.Player.Id, new TreasureListData());
        var deliveredIfBy = call.Now.AddMinutes(-TreasureRules.Current.DeliveryMinutes);
        foreach (var won in
            call.Db.Set<WonTreasure>().Where(won => won.PlayerId == playerId).OrderByDescending(won => won.Serial))
        {
            var group = won.RequestedAt is null ? list.remained : won.RequestedAt > deliveredIfBy
                ? list.requested : list.redeemed;
            group.Add(Describe(call, won));
        }
        return Reply.Ok(list);
    }

    private static TreasureListItemData Describe(Call call, WonTreasure won)
    {
        var treasure = TreasureRules.Current[won.TreasureId];
        return new TreasureListItemData
        {
            serial = won.Serial,
            treasureId = treasure.Id,
            campaign_id = won.CampaignId,
            type = treasure.Type,
            name = treasure.Name,
            description = treasure.Name,
            amount = 1,
            treasureCost = treasure.Price,
            exchangedWith = won.RequestedAt is null ? "" : treasure.Type,
            winningTime = call.Calendar.Format(won.WonAt),
            collectedOn = call.Calendar.Format(won.RequestedAt),
            collectedPoint = won.Phone,
            closingTime = ClosingTime(won) is { } closing ? call.Calendar.Format(closing) : NoLimit,
        };
    }

    // The game quits on this endpoint's outcome codes, so an ordinary refusal is HTTP 422.
    private static Reply Redeem(Call call)
    {
        var phone = call.Body.Text("playerPhone");
        if (phone is not ['0', '1', ..] || phone.Length != 11 || !phone.All(char.IsAsciiDigit)) throw Fields.Wrong("playerPhone");
        if (call.Db.Find<WonTreasure>(call.Body.Int("serial")) is not { } won || won.PlayerId != call.Player.Id)
            throw Fields.Wrong("serial");

        var treasure = TreasureRules.Current[won.TreasureId];
        if (treasure.Type != TalkTime || call.Body.Text("exchangingType") != TalkTime) throw Fields.Wrong("exchangingType");
        if (won.RequestedAt is not null) return Reply.Error(422, "This treasure has been claimed.");
        if (call.Now > ClosingTime(won)) return Reply.Error(422, "This treasure has expired.");
        if (!call.Player.IsSubscribed(call.Now)) return Reply.Error(422, "Claiming a treasure needs a subscription.");

        (won.RequestedAt, won.Phone) = (call.Now, phone);
        Wallet.Grant(call, call.Player, Reward.Taka(treasure.Price), $"treasure {won.Serial}");
        call.SendSms("88" + phone, $"Zorvane: {treasure.Name} is on its way to this number.");
        return Reply.Ok();
    }

    private static DateTime? ClosingTime(WonTreasure won) =>
        TreasureRules.Current[won.TreasureId].ClaimDays is > 0 and var days ? won.WonAt.AddDays(days) : null;
}
