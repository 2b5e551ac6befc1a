using System.Globalization;
using Halvorn.Zorvane.Payments;
using Halvorn.Zorvane.Shop.Legacy;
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
        if (!reminds) game.DismissReminderForToday();
        game.OpenScene(SceneNames.OlderMainMenu);
        game.WaitRequest("subscription");
        game.WaitUntil(() => !IsBusy());
        return game;
    }

    public static string Today => Time.Now.ToString("d", CultureInfo.CurrentCulture);

    /// <summary>Ticks "Don't remind me again today", so that the daily reminder does not cover the older menu.</summary>
    public static void DismissReminderForToday(this GameClient game) =>
        game.Do(() => Preferences.SetString(StoredPrefsDataClass.DaySubPopUpOff, Today));

    public static bool IsBusy() => PopUpController.instance.WIP.IsActive;

    /// <summary>Stands in for the older shop handing out the packs of a store it has received.</summary>
    public static void DeliverGemPacks(this GameClient game, params (int Amount, float Price)[] packs) =>
        game.DeliverGemPacks([.. packs.Select(pack => (pack.Amount, pack.Price, $"{pack.Amount} Gems"))]);

    private static void DeliverGemPacks(this GameClient game, (int Amount, float Price, string Name)[] packs) => game.Do(() =>
        ShopController.OnServerResponseGemPack.Raise([.. packs.Select((pack, i) => new GemPack
        {
            itemId = $"GmsPck_{i + 1}", itemType = "Gems Pack", itemName = pack.Name, amount = pack.Amount,
            originalPriceInTaka = pack.Price, offeredPriceInTaka = pack.Price,
        })]));

    /// <summary>Stands in for the older shop handing out the gem packs of the server's store.</summary>
    public static void DeliverStoreGemPacks(this GameClient game)
    {
        var token = game.SavedPlayer.token;
        var store = Rig.Await(async () =>
        {
            using var http = new HttpClient();
            http.DefaultRequestHeaders.Add("Authorization", "Bearer " + token);
            return await http.GetStringAsync(game.Rig.Server.BackendOrigin + "api/v3/store");
        });
        var packs = Json.Read<ShopDataResponse>(store).data.gemPacks;
        game.DeliverGemPacks([.. packs.Select(pack => (pack.amount, (float)pack.offeredPriceInTaka, pack.itemName))]);
    }
}
