/*
 * Covers tournament entry and renewal, treasures, advertising addresses and asset updates. The
 * helpers differ in how the body is made: PostText sends finished text, PostIndented serialises an
 * object first, and Get sends none. Where a method takes no event name, its purpose is a fixed
 * text that subscribers must match.
 */
namespace Halvorn.Zorvane.Backend;

public static partial class ServerCommunicationHandler
{
    public static void CheckTournamentAvailability(string eventName) => PostText("check-twentyone", "", eventName);

    public static void RegisterTournament(string walletType, int tournamentId, string eventName) =>
        PostText("join-in-twentyone", TournamentPurchase(walletType, tournamentId), eventName);

    public static void BuyTournamentComboPack(string walletType, int tournamentId, string eventName) =>
        PostText("buy-combopack-twentyone", TournamentPurchase(walletType, tournamentId), eventName);

    /// <summary>
    /// The flag travels as .NET's text for a bool, "True" or "False" with a capital, not as a JSON
    /// boolean.
    /// </summary>
    public static void TournamentAutoRenewal(string userId, int TournamentID, bool is_subscription)
    {
        var body = Json.Write(
            new { user_id = userId, tournament_id = Text(TournamentID), is_subscription = is_subscription.ToString() });
        Log.Error(body);
        PostText("tournament/payment", body, "TournamentAutoRenewal");
    }

    public static void GetTreasureListData(string eventName) => Get("treasure", eventName);

    /// <summary>
    /// Same path as the listing above, but a POST with the player id: "42" goes as the number 42,
    /// while "g42" stays a text.
    /// </summary>
    public static void GetTreasureData() => PostIndented("treasure", IdAsNumber(PlayerId), "GetTreasures");

    public static void RedeemTreasure(
        TreasureListItemData data, string exchangingType, string userPhone, string agentPhone, string eventName) =>
        PostIndented("treasure/redemption", new TreasureRedeemRequestData(
            data.serial, data.treasureId, data.campaign_id, exchangingType, userPhone, agentPhone), eventName);

    public static void GetRedeemableStoreList(string treasureType, string eventName) =>
        PostIndented("vendors", new { type = treasureType }, eventName);

    public static void GetAdvertisingUrlsFromServer(string eventName) => Get("ad-campaign", eventName);

    public static void UpdateMultipleAssets(string? coinsEarned, string? gemsEarned, string? xpMultiplierEarned) =>
        PostIndented("assets/update",
            new UpdateMultipleAssetsRequestData(PlayerId, coinsEarned, gemsEarned, xpMultiplierEarned), "UpdateMultipleAssets");

    /// <summary>
    /// Json.Write supplies the quotes and escapes of the wallet type, so the template adds none
    /// there: "gem" and 7 give {"wallet_type" : "gem", "tournament_id" : "7"}. The result must go
    /// through PostText, as Post would encode it again as a string.
    /// </summary>
    private static string TournamentPurchase(string walletType, int tournamentId) =>
        $$"""{"wallet_type" : {{Json.Write(walletType)}}, "tournament_id" : "{{Text(tournamentId)}}"}""";
}
