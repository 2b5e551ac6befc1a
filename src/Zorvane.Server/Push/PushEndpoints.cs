using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;

namespace Zorvane.Server.Push;

internal static class PushEndpoints
{
    public static void Map(RouteTable routes) =>
        (routes.Site with { NeedsToken = true }).Post(PushProtocol.AuthorisationPath, Authorise);

    /// <summary>Tells whichever device is signed in to the caller's account that it no longer is.</summary>
    public static void AnnounceOtherDevice(Call call)
    {
        var hub = call.Http.RequestServices.GetRequiredService<IHubContext<PushHub>>();
        var channel = OwnChannel(call);
        var data = Json.Write(new LoginChannelEvent { code = PushProtocol.OtherDeviceCode });

        // Not awaited: a stalled listener must not hold up the sign-in. The listeners are picked before this returns.
        call.AfterCommit(() => _ = hub.Clients.Group(channel).SendAsync(PushProtocol.Event, channel, "login", data));
    }

    public static string Signature(ServerContext server, string socketId, string channel) =>
        Secrets.Sign(server.Keys.PrivateKey, $"push\n{socketId}\n{channel}");

    private static Reply Authorise(Call call)
    {
        var (channel, socketId) = (call.Body.RequiredText("channel_name"), call.Body.RequiredText("socket_id"));
        return channel == OwnChannel(call)
            ? Reply.Bare(new ChannelAuthorisation { auth = Signature(call.Server, socketId, channel) })
            : Reply.Error(StatusCodes.Status403Forbidden, "That is not your channel.");
    }

    private static string OwnChannel(Call call) => PushProtocol.LoginChannel(call.Player.Id.ToString());
}
