/*
 * Lists a player's won treasures and lets them claim one, both by way of the WonTreasure rows.
 * Redeem checks the claim first, then takes one of three routes: coins or gems into the wallet, an
 * agent, or a message to a phone. Each route ends in Hand, which stamps the row. No state number
 * is stored: List works it out from the two timestamps and the clock, so a phone claim moves from
 * requested to redeemed without a write. Describe turns a row and its state into what the game
 * reads, for the list and for the reply to a claim.
 */
namespace Zorvane.Server.Treasures;

/// <summary>
/// The treasures that a player has won, and what becomes of them: sent to a phone, handed over by an agent, or exchanged for
/// coins, gems or data. A treasure goes from remained to requested to redeemed; coins, gems and agents redeem it at once.
/// </summary>
internal static class RedemptionEndpoints
{
    private const string TalkTime = "TalkTime";
    private const string NoLimit = "0000-00-00 00:00:00";

    // The game's numbers for the states of a treasure.
    private const int Remained = 0;
    private const int Redeemed = 1;
    private const int Requested = 2;

    private static TreasureRules Rules => TreasureRules.Current;

    public static void Map(RouteTable routes)
    {
        routes.Player.Get("treasure", List);
        routes.Player.Post("treasure", List);
        routes.Player.Post("treasure/redemption", Redeem);
    }

    private static Reply List(Call call)
    {
        var (playerId, list) = (call.Player.Id, new TreasureListData());
        // A claim made at or before this moment counts as delivered. If DeliveryMinutes were 30, a
        // phone claim made at 11:30 would be listed as redeemed at 12:00, and one made at 11:31
        // still as requested. Claims with RedeemedAt set skip the wait.
        var deliveredIfBy = call.Now.AddMinutes(-Rules.DeliveryMinutes);
        foreach (var won in
            call.Db.Set<WonTreasure>().Where(won => won.PlayerId == playerId).OrderByDescending(won => won.Serial))
        {
            var group = won.RequestedAt is null ? list.remained
                : won.RedeemedAt is not null || won.RequestedAt <= deliveredIfBy ? list.redeemed : list.requested;
            // The state is read back from the list just chosen, so the number sent cannot disagree
            // with the list that holds the item.
            group.Add(Describe(call, won, group == list.redeemed ? Redeemed : group == list.requested ? Requested : Remained));
        }
        return Reply.Ok(list);
    }

    private static TreasureListItemData Describe(Call call, WonTreasure won, int state)
    {
        // The lookup uses Single, which throws when no treasure or more than one has the id, so a
        // treasure that players have won must stay in treasures.json.
        var treasure = Rules[won.TreasureId];
        return new TreasureListItemData
        {
            serial = won.Serial,
            treasureId = treasure.Id,
            campaign_id = won.CampaignId,
            type = treasure.Type,
            name = treasure.Name,
            description = treasure.Name,
            status = state,
            amount = 1,
            treasureCost = treasure.Price,
            exchangingCoins = treasure.Coins,
            exchangingGems = treasure.Gems,
            exchangingMB = treasure.Megabytes,
            exchangedWith = won.RequestedAt is null ? "" : won.ExchangedWith is { Length: > 0 } with ? with : treasure.Type,
            winningTime = call.Calendar.Format(won.WonAt),
            collectedOn = call.Calendar.Format(won.RequestedAt),
            collectedPoint = won.Phone,
            closingTime = ClosingTime(won) is { } closing ? call.Calendar.Format(closing) : NoLimit,
        };
    }

    // The game quits on this endpoint's outcome codes, so a refusal is HTTP 422, with its reason as the older screens read it.
    private static Reply Redeem(Call call)
    {
        // A serial that does not exist and one that belongs to another player get the same answer.
        if (call.Db.Find<WonTreasure>(call.Body.Int("serial")) is not { } won || won.PlayerId != call.Player.Id)
            return Refuse("This treasure is not yours.");
        // Hand sets RequestedAt on all three routes, so this one test covers coins, agents and
        // phones.
        if (won.RequestedAt is not null) return Refuse("This treasure has been claimed.");
        // With no time limit ClosingTime is null, and a comparison with null is false, so such a
        // treasure does not expire. The closing moment itself is still in time.
        if (call.Now > ClosingTime(won)) return Refuse("This treasure has expired.");
        if (!call.Player.IsSubscribed(call.Now)) return Refuse("Claiming a treasure needs a subscription.");

        var treasure = Rules[won.TreasureId];
        var (kind, agent, phone) = (call.Body.Text("exchangingType"), call.Body.Text("agentPhone"), PlayerPhone(call));
        if (kind != treasure.Type && kind is not ("Coin" or "Gem" or "MB"))
            return Refuse("This treasure cannot be exchanged for that.");

        var reason = $"treasure {won.Serial}";
        if (kind is "Coin" or "Gem")
        {
            var (reward, named) = kind == "Coin"
                ? (Reward.Coins(treasure.Coins), $"{treasure.Coins} Coins")
                : (Reward.Gems(treasure.Gems), $"{treasure.Gems} Gems");
            Wallet.Grant(call, call.Player, reward, reason);
            // No phone is involved here, so the row's Phone, shown as collectedPoint, holds a text
            // such as "500 Coins".
            Hand(call, won, kind, named, isRedeemed: true);
        }
        else if (agent.Length > 0 && kind != "MB")
        {
            // Coins, gems and data are ruled out by now, so kind equals the treasure's own type,
            // and the agent must be listed for that type. A data claim goes to the phone branch
            // even if an agent was named.
            if (!Vendor.IsAgentFor(agent, treasure.Type)) return Refuse("Requested agent is not authorized.");
            Hand(call, won, kind, agent, isRedeemed: true);
        }
        else
        {
            if (phone is null) return Refuse("The phone number is not valid.");
            if (kind == TalkTime) Wallet.Grant(call, call.Player, Reward.Taka(treasure.Price), reason);
            var what = kind == "MB" ? $"{treasure.Megabytes} MB of data" : treasure.Name;
            // An 11-digit number lacks the country code and gets "88" in front, which makes 13
            // digits; a 13-digit one already begins with it. The row keeps the number as typed.
            call.SendSms(phone.Length == 11 ? "88" + phone : phone, $"Zorvane: {what} is on its way to this number.");
            Hand(call, won, kind, phone, isRedeemed: false);
        }
        return Reply.Bare(new
        {
            code = 200,
            message = "Your treasure is on its way.",
            redemptionDetails = Describe(call, won, won.RedeemedAt is null ? Requested : Redeemed),
        });
    }

    /// <summary>
    /// RequestedAt is set on either kind of claim and marks the treasure as taken. RedeemedAt stays
    /// null for a phone claim, which leaves List to decide by the time passed.
    /// </summary>
    private static void Hand(Call call, WonTreasure won, string exchangedWith, string point, bool isRedeemed) =>
        (won.RequestedAt, won.RedeemedAt, won.ExchangedWith, won.Phone) =
        (call.Now, isRedeemed ? call.Now : null, exchangedWith, point);

    /// <summary>The number as typed, "01" and nine digits, or with the country code in front.</summary>
    private static string? PlayerPhone(Call call) =>
        call.Body.Text("playerPhone", 20) is var phone && phone.All(char.IsAsciiDigit)
        && (phone is ['0', '1', ..] and { Length: 11 } || phone is ['8', '8', '0', '1', ..] and { Length: 13 })
            ? phone : null;

    private static Reply Refuse(string reason) =>
        Reply.Bare(new { error = reason, message = reason })
        with { Status = StatusCodes.Status422UnprocessableEntity, KeepsChanges = false };

    /// <summary>
    /// Null stands for no limit, which is what a ClaimDays of 0 gives. With 7 days, a treasure won
    /// on 1 March at 10:00 closes on 8 March at 10:00.
    /// </summary>
    private static DateTime? ClosingTime(WonTreasure won) =>
        Rules[won.TreasureId].ClaimDays is > 0 and var days ? won.WonAt.AddDays(days) : null;
}
