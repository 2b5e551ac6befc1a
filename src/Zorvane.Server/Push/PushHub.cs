/*
 * Lets a connection join a channel once it shows the backend's signature for it. The client reads
 * its id from GetSocketId, has PushEndpoints sign that id with the channel, and hands the reply to
 * Subscribe.
 */
using Microsoft.AspNetCore.SignalR;

namespace Zorvane.Server.Push;

/// <summary>The hub of <see cref="PushProtocol"/>. A channel is a group, joined with the backend's signature.</summary>
internal sealed class PushHub(ServerContext server) : Hub
{
    public override Task OnConnectedAsync()
    {
        var presented = Context.GetHttpContext()?.Request.Query["key"].ToString() ?? "";
        // An empty PushKey in the settings means that no key is asked for.
        if (server.Settings.PushKey.Length > 0 && !Secrets.AreEqual(server.Settings.PushKey, presented)) Context.Abort();
        return Task.CompletedTask;
    }

    public string GetSocketId() => Context.ConnectionId;

    public async Task<bool> Subscribe(string channel, string authorisationReply)
    {
        // Signed over this connection's id, so a reply obtained for another connection, or before
        // a reconnect, does not match.
        var expected = PushEndpoints.Signature(server, Context.ConnectionId, channel);
        if (!Secrets.AreEqual(expected, Json.Read<ChannelAuthorisation>(authorisationReply).auth)) return false;

        await Groups.AddToGroupAsync(Context.ConnectionId, channel);
        return true;
    }

    public Task Unsubscribe(string channel) => Groups.RemoveFromGroupAsync(Context.ConnectionId, channel);
}
