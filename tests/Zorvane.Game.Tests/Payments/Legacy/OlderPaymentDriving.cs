using Zorvane.Game.Tests.Payments.Legacy;
using Halvorn.Zorvane.Payments;
using Zorvane.Server.Accounts;
using Zorvane.Server.Payments;

namespace Zorvane.Game.Tests.Payments.Legacy;

/// <summary>A player in the older menu, with an item handed to the payment handler, and what the server holds of it.</summary>
internal static class OlderPaymentDriving
{
    public const string Number = "01712345678";

    /// <summary>The first gem pack, of 10 gems, at 20 taka.</summary>
    public static readonly SelectedShopItem Sparkle = new("Gems Pack", "GmsPck_1", "Sparkle", 20, 10, 0);

    public static GameClient InOlderMenu(int gems = 0, Action<Zorvane.Server.ServerSettings>? configure = null)
    {
        var game = GameClient.Start(Launch.SignedIn(gems: gems), configure: configure);
        game.DismissReminderForToday();
        game.OpenScene(SceneNames.OlderMainMenu);
        // The older shop reads the store as the menu opens, behind its busy overlay.
        game.WaitUntil(() => Halvorn.Zorvane.Shop.Legacy.MatchStartBoostItemController.isBoostInfoLoaded
            && !PopUpController.instance.WIP.IsActive);
        game.Do(() => PaymentHandler.OnPaymentSuccessfulConsumable.Add(id => Log.Info("paid for " + id)));
        return game;
    }

    public static void HandOver(this GameClient game, SelectedShopItem item)
    {
        game.Do(() => PaymentHandler.Instance.StoreSelectedItemData(item));
        game.WaitText("Pay with");
    }

    /// <summary>A player whose profile outlives the game, in the older menu.</summary>
    public static GameClient PayerInOlderMenu(this Rig rig)
    {
        var game = rig.Start(new Launch { Profile = "payer", Player = new GivenPlayer(Gems: 0) });
        game.DismissReminderForToday();
        game.OpenScene(SceneNames.OlderMainMenu);
        return game;
    }

    /// <summary>The game comes back twice: the first time it reports a payment left over, once, and 10 gems arrive.</summary>
    public static void AssertCreditedOnceOnComingBack(this Rig rig)
    {
        for (var visit = 0; visit < 2; visit++)
        {
            using var again = rig.Start(new Launch { Profile = "payer" });
            again.DismissReminderForToday();
            again.OpenScene(SceneNames.OlderMainMenu);
            again.Sleep(1);
            Assert.Equal((visit == 0 ? 1 : 0, 10), (again.Reports().Count, again.ServerGems()));
        }
    }

    /// <summary>Hands the first gem pack over and pays for it from the balance of the test's number.</summary>
    public static void ChargeSparkle(this GameClient game)
    {
        game.HandOver(Sparkle);
        game.Click("Robi / Airtel");
        game.Enter(Number);
        game.Click("Pay from Balance");
    }

    /// <summary>The purchase reports sent; the older shop reads the store on the same path.</summary>
    public static List<SeenRequest> Reports(this GameClient game) =>
        [.. game.Wire.To("api/v3/store").Where(request => request.Method == "POST")];

    /// <summary>Waits until a purchase report has been answered, and the game has had the answer.</summary>
    public static void WaitReport(this GameClient game)
    {
        Assert.True(game.Rig.StepUntil(() => game.Reports().Any(report => report.Status is not null), 30));
        game.Rig.Step();
    }

    /// <summary>How many times the device heard that a pack was paid for.</summary>
    public static int PaidOnDevice(this GameClient game) => game.LogLines.Count(line => line.Contains("paid for "));

    public static int ServerGems(this GameClient game) =>
        Rig.Await(() => game.Rig.Server.ChangeAsync(call => call.Db.Set<Player>().Single().Gems));

    /// <summary>What the gateways were paid, in order: gateway, amount, and whether it was credited.</summary>
    public static List<string> GatewayLedger(this GameClient game) =>
        Rig.Await(() => game.Rig.Server.ChangeAsync(call => call.Db.Set<GatewayPayment>().OrderBy(payment => payment.Id)
            .ToList().ConvertAll(payment =>
                $"{payment.Gateway} {payment.Amount} {(payment.CreditedTo == 0 ? "unused" : "credited")}")));

    /// <summary>Types into the code panel's one field and ends the edit, as a click elsewhere would.</summary>
    public static void Enter(this GameClient game, string text)
    {
        game.Click("TextField");
        for (var letter = 0; letter < 11; letter++) game.Press(Key.Backspace);
        game.Type(text);
        game.Press(Key.Enter);
    }

    /// <summary>Neither the game's log nor the server's files hold a gateway's key or password, the number or the code.</summary>
    public static void AssertNothingSecretLogged(this GameClient game, params string[] more)
    {
        var accounts = game.Rig.Server.Gateways;
        string[] secrets = [accounts.PortWalletSecretKey, accounts.PortWalletAppKey, accounts.BkashPayloadKey,
            accounts.RobiPassword, accounts.RobiConsumerSecret, accounts.SmsGatewayPassword, Number[1..], .. more];
        var logs = game.LogLines.Concat(Directory.EnumerateFiles(game.Rig.Folder, "*.log", SearchOption.AllDirectories)
            .SelectMany(File.ReadLines)).ToList();
        Assert.True(logs.Count > 10);
        Assert.All(secrets, secret => Assert.DoesNotContain(logs, line => line.Contains(secret, StringComparison.Ordinal)));
    }

    public static List<string> Inbox(this GameClient game, string number) => Rig.Await(async () =>
    {
        using var http = new HttpClient();
        var reply = await http.GetStringAsync($"{game.Rig.Server.SandboxOrigin}sms?number={number}");
        return Json.Read<List<Sms>>(reply).ConvertAll(sms => sms.text);
    });

    private sealed class Sms
    {
        public string text = "";
    }
}
