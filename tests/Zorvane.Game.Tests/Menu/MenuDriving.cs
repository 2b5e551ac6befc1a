using Zorvane.Server.Accounts;
using Zorvane.Server.Economy;

namespace Zorvane.Game.Tests.Menu;

internal static class MenuDriving
{
    /// <summary>A signed-in player in the menu, its first requests answered.</summary>
    public static GameClient InMenu(int? coins = null, bool subscribed = false, string? phone = null) =>
        GameClient.Start(Launch.SignedIn(coins, subscribed: subscribed) with
        {
            Player = new(coins, Subscribed: subscribed, Phone: phone),
        }).Settled();

    public static GameClient Settled(this GameClient game)
    {
        game.WaitScene(SceneNames.MainMenu);
        game.WaitRequest("check-twentyone");
        game.WaitClosed(ScreenIds.WorkInProgress);
        return game;
    }

    /// <summary>Gives the only player items on the server, and has the game read its record again.</summary>
    public static void Own(this GameClient game, params string[] itemIds)
    {
        Rig.Await(() => game.Rig.Server.ChangeAsync(call =>
        {
            foreach (var id in itemIds) Wallet.Grant(call, call.Db.Set<Player>().Single(), new Reward(id), "gift");
            return true;
        }));
        game.Refresh();
    }

    /// <summary>Has the game read its record again, changed on the way.</summary>
    public static void Receive(this GameClient game, Action<PlayerInformationData> change)
    {
        game.Wire.Rewrite("get-user-data", body =>
        {
            var reply = Json.Read<PlayerInformationResponse>(body);
            change(reply.data);
            return Json.Write(reply);
        }, times: 1);
        game.Refresh();
    }

    public static void Refresh(this GameClient game)
    {
        game.Do(() => MainMenuSceneController.Instance.GetPlayerInformation());
        game.WaitClosed(ScreenIds.WorkInProgress);
    }

    public static void AssertShows(this GameClient game, params string[] texts) =>
        Assert.Subset(game.Texts.ToHashSet(), texts.ToHashSet());
}
