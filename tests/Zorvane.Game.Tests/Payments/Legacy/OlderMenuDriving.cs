using Zorvane.Server.Accounts;
using Zorvane.Server.Economy;
using System.Globalization;
using Halvorn.Zorvane.Payments;
using Zorvane.Engine.Storage;

namespace Zorvane.Game.Tests.Payments.Legacy;

internal static class OlderMenuDriving
{
    /// <summary>
    /// A signed-in player in the older menu once the subscription state has arrived. Unless asked, the daily reminder has
    /// been dismissed for today.
    /// </summary>
    public static GameClient InOlderMenu(int? gems = null, bool subscribed = false, bool reminds = false)
    {
        var game = GameClient.Start(Launch.SignedIn(gems: gems, subscribed: subscribed));
        game.WaitScene(SceneNames.MainMenu);
        if (!reminds) game.Do(() => Preferences.SetString(StoredPrefsDataClass.DaySubPopUpOff, Today));
        game.OpenScene(SceneNames.OlderMainMenu);
        game.WaitRequest("subscription");
        game.WaitUntil(() => !IsBusy());
        return game;
    }

    public static string Today => Time.Now.ToString("d", CultureInfo.CurrentCulture);

    public static bool IsBusy() => PopUpController.instance.WIP.IsActive;

    /// <summary>Stands in for the older shop handing out the packs of a store it has received.</summary>
    public static void DeliverGemPacks(this GameClient game, params (int Amount, float Price)[] packs) => game.Do(() =>
        ShopController.OnServerResponseGemPack.Raise([.. packs.Select((pack, i) => new GemPack
        {
            itemId = $"GmsPck_{i + 1}", itemType = "Gems Pack", itemName = $"{pack.Amount} Gems", amount = pack.Amount,
            originalPriceInTaka = pack.Price, offeredPriceInTaka = pack.Price,
        })]));

    /// <summary>Credits the only player on the server, as a paid payment would.</summary>
    public static void GrantOnServer(this GameClient game, Reward reward) => Rig.Await(() => game.Rig.Server.ChangeAsync(call =>
    {
        Wallet.Grant(call, call.Db.Set<Player>().Single(), reward, "payment");
        return true;
    }));

    /// <summary>Stands in for the older payment handler announcing a paid pack.</summary>
    public static void ReportPaid(this GameClient game, string itemId, PurchaseFrom from) =>
        game.Do(() => PaymentHandler.OnPaymentSuccessfulConsumableOutsideStore.Raise(itemId, from));
}
