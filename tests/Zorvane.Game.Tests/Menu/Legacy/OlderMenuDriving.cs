using Halvorn.Zorvane.Menu.Legacy;

namespace Zorvane.Game.Tests.Menu.Legacy;

internal static class OlderMenuDriving
{
    /// <summary>
    /// A signed-in player in the older menu, whose record <paramref name="arrange"/> changes on its way in. A subscriber, whom
    /// no reminder to subscribe stops.
    /// </summary>
    public static GameClient InOlderMenu(Action<PlayerInformationData>? arrange = null)
    {
        var game = GameClient.Start(Launch.SignedIn(subscribed: true)).Settled();
        game.ReopenOlderMenu(arrange);
        return game;
    }

    public static void ReopenOlderMenu(this GameClient game, Action<PlayerInformationData>? arrange = null)
    {
        if (arrange is not null)
            game.Wire.Rewrite("get-user-data", body =>
            {
                var reply = Json.Read<PlayerInformationResponse>(body);
                arrange(reply.data);
                return Json.Write(reply);
            }, times: 1);
        game.OpenScene(SceneNames.OlderMainMenu);
        game.Sleep(0.2);
    }

    /// <summary>Whether a screen's piece is on screen now.</summary>
    public static bool IsLive<T>(this GameClient game, Func<T, SceneObject> piece) where T : Behaviour =>
        game.Read(() => piece(Scenes.FindAll<T>().Single()).IsLive);

    public static bool BusyOverlayIsUp(this GameClient game) => game.Read(() => PopUpController.instance.WIP.IsLive);
}
