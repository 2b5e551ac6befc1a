namespace Zorvane.Server.Matches;

/// <summary>
/// The older screens announce a match with the boosts they took and the mode. Solo costs gems; a refusal is an HTTP error
/// whose "error" the game shows as it stands.
/// </summary>
internal static class OlderMatchStart
{
    public const string Body = "gameBoostItems";

    private const int SoloGems = 2;
    private const int LightBoosterCode = 104;

    private static readonly (string Member, string Boost)[] BoostFlags =
    [
        ("ammoBoost", BoostStock.Ammo), ("armorBoost", BoostStock.Armor), ("rangeBoost", BoostStock.Range),
        ("speedBoost", BoostStock.Speed),
    ];

    public static bool Asks(Call call) => call.Body.Has(Body + ".meleeBooster");

    public static Reply Start(Call call)
    {
        var (body, player) = (call.Body, call.Player);
        var mode = body.Text("matchType");
        if (mode is not ("Solo" or "Free")) return Refuse(422, "This game mode is not available.");
        if (mode == "Solo" && !Wallet.TrySpend(call, player, Reward.Gems(SoloGems), "solo match"))
            return Refuse(400, "You need 2 gems to play Solo.");

        if (body.Int(Body + ".lightBooster", least: -1, absent: -1) == LightBoosterCode)
            Wallet.TrySpend(call, player, new Reward(BoostStock.Light), "match boost");
        foreach (var (member, boost) in BoostFlags)
            if (body.Flag($"{Body}.{member}")) Wallet.TrySpend(call, player, new Reward(boost), "match boost");

        // The XP multiplier is used up by the match's report, which doubles the experience.
        return Reply.Bare(new { code = 200, statistics = Statistics(player), data = PlayerRecords.Own(call) });
    }

    private static PlayerStatisticsFromServer Statistics(Player player)
    {
        var totals = player.AllMatches;
        return new()
        {
            playerLevel = totals.Level,
            coinsWon = totals.Coins,
            totalXP = totals.Xp,
            totalBattlesPlayed = totals.Battles,
            totalBattlesWin = totals.Wins,
            totalTreasureCollected = totals.Treasures,
            totalTreasureWin = totals.Treasures,
            totalOpponentsKilled = totals.Opponents,
            totalMonsterKilled = totals.Monsters,
        };
    }

    private static Reply Refuse(int status, string error) =>
        Reply.Bare(new MatchStartServerErrorResponse { error = error }) with { Status = status, KeepsChanges = false };
}
