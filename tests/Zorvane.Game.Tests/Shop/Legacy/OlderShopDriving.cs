using Halvorn.Zorvane.Shop.Legacy;
using Zorvane.Game.Tests.Payments.Legacy;
using Zorvane.Server.Accounts;
using Zorvane.Server.Api;
using Zorvane.Server.Economy;

namespace Zorvane.Game.Tests.Shop.Legacy;

internal static class OlderShopDriving
{
    /// <summary>
    /// A signed-in player in the older menu, once its shop has loaded the store. The player has seen the tutorial, which the
    /// older menu otherwise offers before the first match.
    /// </summary>
    public static GameClient InOlderMenu(int coins = 5000, int gems = 50, Action<Call, Player>? before = null)
    {
        var game = GameClient.Start(Launch.SignedIn(coins, gems));
        game.WaitScene(SceneNames.MainMenu);
        if (before is not null) game.OnServer(before);
        game.DismissReminderForToday();
        game.Do(() => StoredPrefsHelper.SetBool(StoredPrefsDataClass.TutorialSkiped, true));
        game.OpenScene(SceneNames.OlderMainMenu);
        game.WaitShopLoaded();
        return game;
    }

    /// <summary>Waits until the older shop has handed out the store's packs, which it does with each store reply.</summary>
    public static void WaitShopLoaded(this GameClient game)
    {
        game.WaitUntil(() => MatchStartBoostItemController.isBoostInfoLoaded);
        game.WaitBusyOverlayGone();
    }

    public static void OnServer(this GameClient game, Action<Call, Player> change) =>
        Rig.Await(() => game.Rig.Server.ChangeAsync(call =>
        {
            change(call, call.Db.Set<Player>().Single());
            return true;
        }));

    public static T FromServer<T>(this GameClient game, Func<Player, T> read) =>
        Rig.Await(() => game.Rig.Server.ChangeAsync(call => read(call.Db.Set<Player>().Single())));

    public static void WaitBusyOverlayGone(this GameClient game) =>
        game.WaitUntil(() => !PopUpController.instance.WIP.IsActive);

    public static bool ShowsBusyOverlay(this GameClient game) => game.Read(() => PopUpController.instance.WIP.IsActive);

    /// <summary>Opens the shop on a category of its menu.</summary>
    public static GameClient Category(this GameClient game, string caption)
    {
        // Closing a category brings the drawer's menu back, and closing the menu the menu scene's buttons.
        Assert.True(game.Rig.StepUntil(() => game.CanClick(caption) || game.CanClick("OpenShop"), 10), game.Dump());
        if (!game.CanClick(caption)) game.Click("OpenShop");
        game.Click(caption);
        game.Sleep(0.5);
        return game;
    }

    /// <summary>Opens the mode choice, which takes a choice from the next frame on.</summary>
    public static GameClient OpenModes(this GameClient game)
    {
        game.Click("OpenMatchStart");
        game.Sleep(0.2);
        return game;
    }

    /// <summary>Takes boosts of the kinds given from the server's stock, down to none.</summary>
    public static void WithoutBoosts(Call call, Player player, params string[] boosts)
    {
        foreach (var boost in boosts) Wallet.TrySpend(call, player, new Reward(boost, player.Boosts[boost]), "test");
    }

    /// <summary>The last match start that an older screen sent; the match scene sends one of its own.</summary>
    public static MatchStartRequestData LastMatchStart(this GameClient game) => Json.Read<MatchStartRequestData>(
        game.Wire.To("update-selected-boost-items").Last(request => request.Body.Contains("gameBoostItems")).Body);
}
