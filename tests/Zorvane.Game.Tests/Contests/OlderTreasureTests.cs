/*
 * Follows a won treasure from the older menu's list to its redemption as coins, talk time or a
 * burger from a shop. WithTreasure puts the win into the server's database and opens the list; the
 * tests then tap through the popups and check the request sent, the ledger or the player's coins.
 * An agent's number can be typed, picked from the shops or scanned, with StillCamera standing in
 * for the camera. Many tests also check that WIP, the busy overlay, is gone, since it could
 * otherwise stay over the screen after a refusal or a closed reader.
 */
using Halvorn.Zorvane.Treasures.Legacy;
using Zorvane.Game.Tests.Progression;
using Zorvane.Server.Treasures;
using ZXing;

namespace Zorvane.Game.Tests.Contests;

public class OlderTreasureTests
{
    /// <summary>
    /// Ids of the treasures in the server's data; WithTreasure also uses them to choose the text it
    /// waits for.
    /// </summary>
    private const int TalkTime20 = 2, Burger = 5;

    [Fact]
    public void A_treasure_converted_to_coins_is_credited_once_and_listed_as_redeemed()
    {
        using var game = WithTreasure(TalkTime20);
        var coins = game.SavedPlayer.playerAdvanceInfo.totalCoin;
        game.Tap("Convert").WaitText("Data Pack");
        game.Tap("200 Coins").WaitText("You have successfully redeemed your TalkTime");
        Assert.Equal(coins + 200, game.SavedPlayer.playerAdvanceInfo.totalCoin);
        Assert.False(game.Read(() => PopUpController.instance.WIP.IsActive));

        game.Tap("OK").WaitText("Converted to 200 Coins");
        Assert.Contains("REDEEMED", game.Texts);
        Assert.Single(game.Ledger("treasure "));
        // The same body is posted again, as a repeated request would be. The server has to
        // recognise the claim and leave the ledger with its single row.
        var repeated = Json.Read<TreasureRedeemRequestData>(game.Wire.To("treasure/redemption")[^1].Body);
        Assert.Contains("has been claimed", OlderGrounds.Post(game, "treasure/redemption", repeated));
        Assert.Single(game.Ledger("treasure "));
    }

    [Fact]
    public void Talk_time_goes_to_the_confirmed_number_and_a_number_of_the_wrong_length_is_refused()
    {
        using var game = WithTreasure(TalkTime20);
        game.Tap("Redeem").WaitText("Enter Phone Number\nto Redeem TalkTime");
        // Ten digits, one short of a mobile number.
        EnterNumber(game, "0171234567");
        game.WaitText("You have entered a invalid phone number.");
        Assert.False(game.CanClick("SubmitPhoneNumber"));

        // The refused digits are cleared first, so that the next number is not typed after them.
        game.Tap("OK").Do(() => GetMobileNumberField().Text = "");
        EnterNumber(game, "01712345678");
        // The panel puts 88 before the eleven digits typed, and the request carries the number in
        // that longer form.
        game.WaitText("Are you sure, you want your gift in this number\n8801712345678");
        game.Tap("CONFIRM").WaitText("to recive your gift in your number.");
        var sent = Json.Read<TreasureRedeemRequestData>(game.WaitRequest("treasure/redemption").Body);
        // Talk time goes straight to the player, so the agent's number stays empty.
        Assert.Equal(("TalkTime", "8801712345678", ""), (sent.exchangingType, sent.playerPhone, sent.agentPhone));
        game.Tap("OK").WaitText("To 8801712345678");
        Assert.Equal([("treasure 1", "taka", 20)], game.Ledger("treasure "));
    }

    [Fact]
    public void A_shop_picked_by_city_and_area_redeems_the_burger_and_an_unknown_agent_is_refused()
    {
        using var game = WithTreasure(Burger);
        game.Tap("Redeem").Tap("Type Number");
        EnterNumber(game, "01999999999");
        game.WaitText("Please confirm your agent number\n8801999999999\nto redeem Burger");
        game.Tap("CONFIRM").WaitText("Requested agent is not authorized!");
        Assert.False(game.Read(() => PopUpController.instance.WIP.IsActive));
        // The refusal must leave the treasure open, because the same one is redeemed through a
        // shop below.
        game.Tap("CLOSE").AbsentText("REDEEMED");

        game.Tap("Redeem").Tap("Pick a Shop").WaitText("Star Kabab House");
        game.Tap("All City").Tap("Dhaka").Tap("All Area");
        // Choosing Dhaka narrows the areas to those of that city, with the entry for all of them
        // kept first.
        Assert.Equal(["All Area", "Dhanmondi", "Lalbagh"], game.Read(() => AreaChoices()));
        game.Tap("Lalbagh").AbsentText("Star Kabab House");
        game.Tap("OnClick_SelectButton").WaitText("Please confirm your agent number\n01811000202\nto redeem Burger");
        game.Tap("OK").WaitText("You have successfully redeemed your Burger");
        // A shop's number is sent as it is listed, without the 88 that is added to a typed one.
        Assert.Equal("01811000202", SentTo(game.Wire.To("treasure/redemption")[^1]).agentPhone);
        game.AbsentText("Star Kabab House");
    }

    /// <summary>
    /// The first value merely labels the row in the test results. A null format means that no
    /// camera can be opened. With a pending permission the camera exists but yields no frame, and
    /// the reader ends with the same message as for no camera.
    /// </summary>
    public static TheoryData<string, string, BarcodeFormat?, CameraPermission, string> Codes => new()
    {
        { "a good code", "01811000202", BarcodeFormat.QR_CODE, CameraPermission.Granted, "agent number\n01811000202\nto redeem" },
        { "letters", "01811ABC202", BarcodeFormat.QR_CODE, CameraPermission.Granted, "No valid number found." },
        { "another kind of code", "01811000202", BarcodeFormat.CODE_128, CameraPermission.Granted, "No valid number found." },
        { "no camera", "", null, CameraPermission.Granted, "No camera was found." },
        { "a refusal", "01811000202", BarcodeFormat.QR_CODE, CameraPermission.Denied, "Without camera permission" },
        { "a question never answered", "01811000202", BarcodeFormat.QR_CODE, CameraPermission.Pending, "No camera was found." },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void The_reader_says_what_it_saw_and_closes_without_leaving_the_busy_overlay(
        string _, string text, BarcodeFormat? format, CameraPermission permission, string message)
    {
        using var game = WithTreasure(Burger);
        var frame = format is { } kind ? StillCamera.Showing(text, kind) : null;
        // The opener has to be replaced before the scan is started, as that is when the reader
        // asks for a camera.
        game.Do(() => Cameras.Open = () => frame is null ? null : new StillCamera(frame, permission));
        game.Tap("Redeem").Tap("Scan QR");
        game.WaitText(message);
        // The good code's message is the one that begins with "agent", so just that row goes on to
        // redeem.
        if (message.StartsWith("agent", StringComparison.Ordinal))
        {
            game.Tap("OK").WaitText("You have successfully redeemed your Burger");
            Assert.Equal("01811000202", SentTo(game.WaitRequest("treasure/redemption")).agentPhone);
        }
        game.Sleep(0.5);
        Assert.False(game.Read(() => PopUpController.instance.WIP.IsActive));
        game.AbsentText("Scan Agent QR");
    }

    [Fact]
    public void Back_while_scanning_closes_the_reader_and_its_busy_overlay()
    {
        using var game = WithTreasure(Burger);
        // A blank picture holds no code, so the reader keeps running until the player goes back.
        game.Do(() => Cameras.Open = () => new StillCamera(StillCamera.Blank));
        game.Tap("Redeem").Tap("Scan QR").WaitText("Status: Running");
        game.Tap("ClickBack").AbsentText("Scan Agent QR");
        Assert.False(game.Read(() => PopUpController.instance.WIP.IsActive));
        game.AbsentRequest("treasure/redemption");
    }

    /// <summary>
    /// Two refusals arrive inside a successful HTTP reply and one as an HTTP error; the player must
    /// get the same message for all three.
    /// </summary>
    [Theory]
    [InlineData(200, 305)]
    [InlineData(200, 406)]
    [InlineData(404, 0)]
    public void A_refused_redemption_changes_nothing_and_says_it_was_not_submitted(int status, int code)
    {
        using var game = WithTreasure(TalkTime20);
        var coins = game.SavedPlayer.playerAdvanceInfo.totalCoin;
        game.Wire.Answer("treasure/redemption", status, Json.Write(new { code }));
        game.Tap("Convert").Tap("200 Coins").WaitText("Your request for treasure gift has not been submitted.");
        Assert.Equal(coins, game.SavedPlayer.playerAdvanceInfo.totalCoin);
        Assert.False(game.Read(() => PopUpController.instance.WIP.IsActive));
    }

    [Fact]
    public void An_expired_treasure_offers_nothing_and_a_player_without_the_subscription_is_told_so()
    {
        using var game = WithTreasure(TalkTime20, wonDaysAgo: 8);
        game.WaitText("Expired");
        Assert.False(game.CanClick("Redeem"));

        // Both games stay open until the method ends, so the second has its own variable and its
        // own recorded requests.
        using var other = WithTreasure(TalkTime20, subscribed: false);
        other.Tap("Redeem").WaitText("Your subscription is expired.");
        other.AbsentRequest("treasure/redemption");
    }

    /// <summary>
    /// A refused row breaks one rule: ten digits instead of eleven, the prefix 012, a letter among
    /// the digits, or 017 where Robi or Airtel is asked for.
    /// </summary>
    [Theory]
    [InlineData("0171234567", OperatorType.All, false)]
    [InlineData("0191234567", OperatorType.All, false)]
    [InlineData("01912345678", OperatorType.All, true)]
    [InlineData("01212345678", OperatorType.All, false)]
    [InlineData("0191234567a", OperatorType.All, false)]
    [InlineData("01712345678", OperatorType.RobiOrAirtel, false)]
    [InlineData("01612345678", OperatorType.RobiOrAirtel, true)]
    public void The_phone_panel_takes_eleven_digits_of_the_operators_that_it_asks_for(
        string number, OperatorType operators, bool isAccepted) =>
        Assert.Equal(isAccepted, GetMobileNumber.IsAccepted(number, operators));

    /// <summary>
    /// The refused rows differ from the good one in a single respect: the kind of code, a missing
    /// digit, a first digit other than 0, or a letter O in place of a zero.
    /// </summary>
    [Theory]
    [InlineData("QR_CODE", "01811000202", true)]
    [InlineData("CODE_128", "01811000202", false)]
    [InlineData("QR_CODE", "0181100020", false)]
    [InlineData("QR_CODE", "11811000202", false)]
    [InlineData("QR_CODE", "01811O00202", false)]
    public void Only_a_qr_code_of_a_mobile_number_names_an_agent(string type, string value, bool isValid) =>
        Assert.Equal(isValid, QRScannerHandler.CheckQRValidity(type, value));

    /// <summary>
    /// Returns a running game that the caller must dispose. The win is dated back from the server's
    /// own clock, so an age of 8 days holds whatever that clock reads.
    /// </summary>
    private static GameClient WithTreasure(int treasureId, int wonDaysAgo = 0, bool subscribed = true)
    {
        var game = OlderGrounds.InOlderMenu(Launch.SignedIn(subscribed: subscribed));
        var playerId = OlderGrounds.PlayerId(game);
        // The row is stored before the list is opened, so that the list already contains it.
        Rig.Await(() => game.Rig.Server.ChangeAsync(call => call.Db.Add(new WonTreasure
        {
            PlayerId = playerId, TreasureId = treasureId, CampaignId = 1, WonAt = call.Now.AddDays(-wonDaysAgo),
        }).Entity.Serial));
        game.Tap("Treasures").WaitText(treasureId == Burger ? "Burger" : "20 Taka talk time");
        return game;
    }

    /// <summary>Types a number and ends the editing, which checks it, and submits it if that is offered.</summary>
    private static void EnterNumber(GameClient game, string number)
    {
        game.Type(number);
        game.Press(Key.Enter);
        game.Sleep(0.2);
        // A refused number leaves the button disabled; skipping the tap lets the caller check the
        // message instead.
        if (game.CanClick("SubmitPhoneNumber")) game.Tap("SubmitPhoneNumber");
    }

    private static TreasureRedeemRequestData SentTo(SeenRequest request) => Json.Read<TreasureRedeemRequestData>(request.Body);

    /// <summary>
    /// Single requires exactly one phone panel to exist. The caller runs this inside Do, as
    /// AreaChoices is run inside Read.
    /// </summary>
    private static Zorvane.Engine.Ui.TextField GetMobileNumberField() => Scenes.FindAll<GetMobileNumber>().Single().phoneNoField;

    private static List<string> AreaChoices() => [.. Scenes.FindAll<RedeemableStoreController>().Single().areaDropdown.Options];
}
