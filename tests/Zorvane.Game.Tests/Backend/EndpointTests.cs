/*
 * Checks what the backend client puts on the wire, what it saves by itself and how it signs a
 * payload. The Operations table pairs each call with one line of expected text; the first test
 * runs them in turn in a single game client, and Describe brings the request that was sent into
 * the same form. The match test keeps the server silent and reads the saved record instead. The
 * token test passes the signed form to a separate JWT library. Match feeds both the table and the
 * match test, so its figures fix the expected numbers of both.
 */
using System.Text.Json.Nodes;
using Halvorn.Zorvane.Backend;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using Zorvane.Engine.Platform;
using static Halvorn.Zorvane.Backend.ServerCommunicationHandler;

namespace Zorvane.Game.Tests.Backend;

public sealed class EndpointTests
{
    /// <summary>
    /// The label a caller passes in and gets back through OnServerResponse. Operations that take no
    /// such argument are expected to report a label fixed by the client, such as AdUrls for
    /// GetAdsUrlsFromServer, or an empty one, as SendOtpFromServer does.
    /// </summary>
    private const string P = "Purpose";
    /// <summary>
    /// Reward claims are expected to send this with 88 in front, so 01712345678 becomes
    /// 8801712345678 and an empty number becomes just 88. The two wallet purchase calls send it as
    /// it stands. The log is searched for it at the end.
    /// </summary>
    private const string Phone = "01712345678";

    // Verb, path under api/v3/, purpose and body. Bodies are written with ' for " and compared without their indentation.
    private static (Action Send, string Expected)[] Operations =>
    [
        (() => CheckGameVersion(P), "GET game/version Purpose"),
        (() => CheckLogin(P), "GET check-login Purpose"),
        (() => GetUserData(P), "GET get-user-data Purpose"),
        (() => GetGameItemsData(P), "GET get-game-items Purpose"),
        (() => SendOtpFromServer("88017"), "POST otp-request  {'phoneNumber':'88017'}"),
        (() => ValidateOtpFromServer("88017", "0123", P), "POST otp-validate Purpose {'phoneNumber':'88017','otpInput':'0123'}"),
        (() => RegisteredAsNewUser(true, "n", "i", "m", "e", "fi", "fn", "gi", "gn", "p", "r", P),
            "POST user Purpose indented {'connectionType':true,'selectedCharacter':0,'userName':'n','userId':'i','mobileNo':'m',"
            + "'userDeviceId':'DEVICE','userEmail':'e','userLocation':'','facebookId':'fi','facebookName':'fn','gmailId':'gi',"
            + "'gmailName':'gn','profilePic':'p','refer_code':'r','receiver_gems':''}"),
        (() => RegisteredAsNewUser(false, 2, "n", P),
            "POST user Purpose indented {'connectionType':false,'selectedCharacter':2,'userName':'n','userId':'','mobileNo':'',"
            + "'userDeviceId':'DEVICE','userEmail':'','userLocation':'','facebookId':'','facebookName':'','gmailId':'',"
            + "'gmailName':'','profilePic':'','refer_code':'','receiver_gems':''}"),
        (() => UpdateRegistrationData("n", "e", "fi", "fn", "gi", "gn", "p", "r", P),
            "POST register/user/update Purpose {'userName':'n','userEmail':'e','facebookId':'fi','facebookName':'fn',"
            + "'gmailId':'gi','gmailName':'gn','profilePic':'p','refer_code':'r'}"),
        (() => GetPlayerData("7", P), "POST player/show Purpose {'userId':7}"),
        (() => GetPlayerData("", P), "POST player/show Purpose {'userId':''}"),
        (() => GetOtherPlayerData("1,\"a\":2", P), @"POST show-other-profile Purpose {'userId':'1,\'a\':2'}"),
        (() => CheckReffer("7", P), "POST check-refer-gems Purpose {'userId':7}"),
        (() => UpdateUserNameToServer("a\"b", P), @"POST player Purpose indented {'userId':'42','userName':'a\'b'}"),
        (() => UpdateSelectedCharacterToServer(1, P), "POST player Purpose indented {'userId':'42','selectedCharacter':1}"),
        (() => UpdateSelectedAnimationToServer(0, P), "POST player Purpose indented {'userId':'42','selectedAnimation':0}"),
        (() => UpdateSelectedParachuteToServer(3, P), "POST player Purpose indented {'userId':'42','selectedParachute':3}"),
        (() => UpdateGameOverData(Match(), false, 1, P),
            "POST game-over Purpose {'userId':'','match_type':'','win_status':false,'totalOpponentsKilled':1,"
            + "'totalMonsterKilled':2,'totalDoubleKills':3,'totalTripleKills':4,'totalTreasureCollected':5,'totalTreasureWon':6,"
            + "'totalGunsCollectedInField':7,'totalItemsCollectedInField':8,'totalCratesCollected':9,'totalAirDropsCollected':10,"
            + "'playerRankInCurrentMatch':11,'xpGainInCurrentMatch':40,'coinsGainInCurrentMatch':13,'gemsGainInCurrentMatch':14,"
            + "'treasure_id':15,'campaign_id':16,'map_id':17,'character_id':18,'matchStartTime':'','treasure_type':'',"
            + "'matchPlayDuration':'9.5'}"),
        (() => PostGameDetailsForDailyMission("play", 2, 3, 4, 1, P),
            "POST store-player-mission-progress Purpose {'userId':'42','total_opponent_killed':'4','total_monster_killed':'3',"
            + "'player_position':'2','type':'play','win_status':'1'}"),
        (() => CheckTreasureAvailability(2, P), "POST treasure/check Purpose {'map_id':'2'}"),
        (() => UpdateSelectedBoostItemToServer(new(true, false, true, false, false), P),
            "POST update-selected-boost-items Purpose indented {'selectedBoostItems':{'isUsingLightBoost':true,"
            + "'isUsingAmmoBoost':false,'isUsingSpeedBoost':true,'isUsingArmorBoost':false,'isUsingRangeBoost':false}}"),
        (() => GameModeBoostItemToServer1("Solo", new() { lightBooster = 104, ammoBoost = true }, P),
            "POST update-selected-boost-items Purpose indented {'matchType':'Solo','userId':'42','gameBoostItems':{"
            + "'meleeBooster':0,'lightBooster':104,'heavyBooster':0,'ammoBoost':true,'speedBoost':false,'armorBoost':false,"
            + "'rangeBoost':false,'xpMultiplier':false}}"),
        (() => GetLeaderboardData(P), "GET leaders Purpose"),
        (() => GetLeaderBoardData(), "POST leaders LeaderBoard {'userId':42}"),
        (() => ClaimBaseLeaderboardPrizeClam(P), "POST base-leader-claim Purpose"),
        (() => GetDailyMissions(P), "POST missions Purpose {'userId':42}"),
        (() => GetDailyMissionItemList(P), "POST show-player-mission-progress Purpose {'userId':'42'}"),
        (() => ClaimReward("t", "5", Phone, P),
            "POST reward-claim Purpose {'userId':'42','mobile':'8801712345678','reward_type':'t','mission_progress_id':'5'}"),
        (() => GetPlayerRank(P), "GET get-player-rank Purpose"),
        (() => GetRankRewrd(P), "GET get-rank-rewards Purpose"),
        (() => ClaimRankReward("i", "9", 3, P),
            "POST rank-reward-claim Purpose {'user_id':'42','itemId':'i','amount':'9','rank':'3'}"),
        (() => GetReferralJourney(P), "GET get-referral-journey Purpose"),
        (() => ClaimReferralReward("t", "2", "", P),
            "POST refer-step-reward-claim Purpose {'userId':'42','reward_id':'t','step_no':'2','mobile':'88'}"),
        (() => ClaimReferralContestReward("4", "1", "", P),
            "POST refer-contest-reward-claim Purpose {'contest_no':'4','standing':'1','mobile':'88'}"),
        (() => GetSeasonalEvent(P), "GET seasonal-event Purpose"),
        (() => ClaimSeasonalEventTaskReward("r", 5, 6, P),
            "POST seasonal-task-reward-claim Purpose {'reward':'r','amount':'5','task_id':'6'}"),
        (() => ClaimSeasonalContestEventReward(2, "", P),
            "POST seasonal-event-prize-claim Purpose {'position':'2','mobile':'88'}"),
        (() => UpgradeCharacterLevel("c", P), "POST upgrade-level Purpose {'character_id':'c'}"),
        (() => GetShopData(P), "GET store Purpose"),
        (() => BuyShopItem("i", "gem", P), "POST buy-store-item Purpose {'itemId':'i','gatewayName':'gem'}"),
        (() => SendPurchaseUpdateToServer("i", "g", "p"),
            "POST store RealPurchaseUpdateToServer indented {'itemId':'i','userId':'42','gatewayName':'g','paymentId':'p'}"),
        (() => GetItemUrlForPortWallet("i", P), "POST create-invoice Purpose {'item_id':'i','play_to_win':'false'}"),
        (() => GetItemUrlForRobiWallet("i", P), "POST purchase/payment Purpose {'item_id':'i','play_to_win':'false'}"),
        (() => InvoiceCreator("7", "i", "u", "true"),
            "POST create-invoice InvoiceCreator {'user_id':'7','item_id':'i','url':'u','play_to_win':'true'}"),
        (() => SendPurchaseRequestToServer(Phone, "i"), "POST robi-wallet-send-otp PurchaseRequestToServer indented "
            + "{'phoneNumber':'01712345678','otpInput':'','item_id':'i','user_id':'42'}"),
        (() => SendPurchaseOtpToServer(Phone, "9876", "i"), "POST check-purchase-otp RobiWalletPaymentServer indented "
            + "{'phoneNumber':'01712345678','otpInput':'9876','item_id':'i','user_id':'42'}"),
        (() => ActivateSubscription(1, P), "POST subscription/add Purpose {'subscriptionPackageId':1}"),
        (() => ActivateSubscription(1),
            "POST subscription/add ActivateSubscription indented {'userId':'42','subscriptionPackageId':1}"),
        (() => CheckSubscriptionStatus(), "POST subscription GetSubscriptionStatus {'userId':42}"),
        (() => AutoRenewal("7", 1), "POST subscription/active/auto-renew AutoRenewal {'userId':'7','subscriptionPackageId':'1'}"),
        (() => AutoRenewalDeactive("7"), "POST subscription/deactive/auto-renew AutoRenewalDeactive {'userId':'7'}"),
        (() => GetAdsUrlsFromServer(), "GET ads AdUrls"),
        (() => CheckTournamentAvailability(P), "POST check-twentyone Purpose"),
        (() => RegisterTournament("w", 3, P), "POST join-in-twentyone Purpose {'wallet_type' : 'w', 'tournament_id' : '3'}"),
        (() => BuyTournamentComboPack("w", 3, P),
            "POST buy-combopack-twentyone Purpose {'wallet_type' : 'w', 'tournament_id' : '3'}"),
        (() => TournamentAutoRenewal("7", 3, true),
            "POST tournament/payment TournamentAutoRenewal {'user_id':'7','tournament_id':'3','is_subscription':'True'}"),
        (() => GetTreasureListData(P), "GET treasure Purpose"),
        (() => GetTreasureData(), "POST treasure GetTreasures indented {'userId':42}"),
        (() => RedeemTreasure(new() { serial = 1, treasureId = 2, campaign_id = 3 }, "x", "u", "a", P),
            "POST treasure/redemption Purpose indented {'serial':1,'treasure_id':2,'campaign_id':3,'exchangingType':'x',"
            + "'playerPhone':'u','agentPhone':'a'}"),
        (() => GetRedeemableStoreList("t", P), "POST vendors Purpose indented {'type':'t'}"),
        (() => GetAdvertisingUrlsFromServer(P), "GET ad-campaign Purpose"),
        (() => UpdateMultipleAssets(null, null, "1"), "POST assets/update UpdateMultipleAssets indented "
            + "{'userId':'42','coinsEarned':'0','gemsEarned':'0','xpMultiplierEarned':'1'}"),
    ];

    /// <summary>
    /// The bodies are compared as text, so the type of each value counts. A user id of 7 goes out
    /// as a bare number, an empty one as an empty string, and the id 1,"a":2 as one escaped string,
    /// which keeps its quotes from adding a member to the body.
    /// </summary>
    [Fact]
    public void Every_operation_sends_its_exact_path_verb_and_body_and_logs_nothing_personal()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        var purposes = new List<string>();
        // The purposes list is filled from OnServerResponse alone, and error replies are raised on
        // OnServerResponseError. Without a 200 for each request, the last purpose would belong to
        // an earlier operation.
        game.Wire.Answer(null, 200);
        game.Do(() =>
        {
            // This has to be saved before the loop: the user id 42 in many of the expected bodies
            // is read from this record, and its token is one of the strings that must not turn up
            // in the log.
            JsonSaveLoadManager.SaveToJsonPlayerLoginInformation(new() { token = "secret", playerBasicInfo = { userId = "42" } });
            ServerCommunicationManager.OnServerResponse.Add((_, _, purpose) => purposes.Add(purpose));
        });
        // The id is read from the running game and put in place of DEVICE in the two registration
        // bodies, so the table need not know it.
        var deviceId = game.Read(() => Device.Id);

        // One operation is sent and stepped at a time, so the last request and the last purpose
        // are its own. If an operation sent nothing, its line would be held against the request of
        // the one before it and fail, since neighbouring lines differ.
        foreach (var (send, expected) in Operations)
        {
            game.Do(send);
            game.Rig.Step();
            // Turning ' into " also produces the JSON escapes: {'userName':'a\'b'} in the table
            // becomes {"userName":"a\"b"}, which is the text expected for the name a"b.
            Assert.Equal(expected.Replace('\'', '"').Replace("DEVICE", deviceId), Describe(game.Wire.Requests[^1], purposes[^1]));
        }
        // Searching once after the loop covers what all the operations logged. 9876 is the
        // one-time code given to SendPurchaseOtpToServer.
        Assert.All([Phone, "9876", "secret"], personal => Assert.False(game.HasLogged(personal)));
    }

    /// <summary>
    /// With the wire silent no reply can supply the totals, so the saved figures must come from
    /// UpdateGameOverData itself. Calling it twice shows that a match is added to the record and
    /// does not replace the one before.
    /// </summary>
    [Fact]
    public void A_match_is_folded_into_the_saved_record_before_the_server_answers()
    {
        using var game = GameClient.Start(Launch.EmptyScene);
        game.Wire.Silence();
        game.Do(() =>
        {
            // The calls differ only in boost and rank, so a figure that is not simply doubled
            // comes from one of these two arguments.
            UpdateGameOverData(Match(), isXpBoostActive: true, playerRank: 1, P);
            UpdateGameOverData(Match(), isXpBoostActive: false, playerRank: 0, P);
        });

        // The experience is 40 doubled by the boost plus 40 without it, which makes 120. Other
        // counts are twice their value in Match, such as 5 collected treasures giving 10. The
        // members are read in the order in which they are written, so adding or moving one in the
        // statistics means changing this list.
        var player = game.SavedPlayer;
        Assert.Equal([0, 0, 0, 120, 2, 1, 10, 12, 2, 4, 6, 8, 14, 16, 18, 20, 0, 0, 0, 0],
            JsonNode.Parse(Json.Write(player.statistics))!.AsObject().Select(member => (int)member.Value!));
        // Coins are 13 + 13 and gems 14 + 14: the experience boost of the first match leaves both
        // alone.
        Assert.Equal((26, 28), (player.playerAdvanceInfo.totalCoin, player.playerAdvanceInfo.totalGem));
    }

    [Fact]
    public async Task An_independent_library_accepts_the_signed_form_under_the_servers_key_only()
    {
        // The text is chosen to strain the encoding. Its Bengali letters take three bytes each in
        // UTF-8, and in plain Base64 its bytes would give both / and +, which a token has to write
        // as _ and -. The last + comes from the group ?>>.
        const string Payload = "{\"name\": \"রহিম???>>>\"}";
        using var game = GameClient.Start(Launch.EmptyScene);
        var body = game.Read(() => ZorvaneWebRequest.EncodeForRequest(Payload));
        var token = (string)JsonNode.Parse(body)!["token"]!;

        // The token was taken out of this same body, so this line tests only the wrapping: one
        // member, two spaces of indentation and bare \n line ends.
        Assert.Equal($"{{\n  \"token\": \"{token}\"\n}}", body);
        // The payload must come back character for character. Parsing and writing it again on the
        // way would be noticed, for instance by the loss of the space after the colon.
        Assert.Equal(["{\"alg\":\"HS256\",\"typ\":\"JWT\"}", Payload], token.Split('.')[..2].Select(Base64UrlEncoder.Decode));
        Assert.True(await IsValid(token, game.Rig.Server.SigningKey));
        // The other key has 64 ASCII characters, or 512 bits, which is more than the 256 that
        // HS256 asks for. The refusal therefore comes from the signature and not from a key that
        // is too short.
        Assert.False(await IsValid(token, new string('k', 64)));
    }

    /// <summary>
    /// The numbers follow the position of their argument, except for 40 in twelfth place, so a
    /// figure in an expected body shows which argument it came from and two swapped fields are
    /// noticed.
    /// </summary>
    private static CurrentMatchData Match() => new(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 40, 13, 14, 15, 16, 17, 18, "", "9.5");

    /// <summary>
    /// Gives verb, path without its /api/v3/ prefix, purpose and body, parted by single spaces. An
    /// empty body leaves a trailing space, which is trimmed, while an empty purpose leaves two
    /// spaces in the middle, as in the line for otp-request.
    /// </summary>
    private static string Describe(SeenRequest request, string purpose)
    {
        // A line break marks a body as indented; it is parsed and written again so that the table
        // can hold it on one line. Other bodies are kept exactly as sent, which is why the
        // tournament lines have spaces around their colons.
        var body = request.Body.Contains('\n') ? "indented " + Json.Write(JsonNode.Parse(request.Body)!) : request.Body;
        return $"{request.Method} {request.Url.AbsolutePath["/api/v3/".Length..]} {purpose} {body}".TrimEnd();
    }

    /// <summary>
    /// Judges the signature under the UTF-8 bytes of the key. The issuer, audience and lifetime
    /// checks are off because the payload has no such claims, and with them on the right key would
    /// fail too. The handler reports a bad token in its result and does not throw.
    /// </summary>
    private static async Task<bool> IsValid(string token, string key) =>
        (await new JsonWebTokenHandler().ValidateTokenAsync(token, new TokenValidationParameters
        {
            IssuerSigningKey = new SymmetricSecurityKey(System.Text.Encoding.UTF8.GetBytes(key)),
            ValidateIssuer = false,
            ValidateAudience = false,
            ValidateLifetime = false,
        })).IsValid;
}
