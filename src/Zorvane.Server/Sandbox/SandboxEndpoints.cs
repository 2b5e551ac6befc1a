namespace Zorvane.Server.Sandbox;

internal static class SandboxEndpoints
{
    public static void Map(RouteTable routes)
    {
        routes.Sandbox.Get("sms", ReadInbox);
        SandboxMarks.Map(routes);

        // The game wants only the reply's "date" header.
        routes.Sandbox.Get("date", call => Reply.Page("Sandbox clock", $"<p>{call.Calendar.Format(call.Now)}</p>"));
    }

    // From another machine this would hand out anyone's one-time code.
    private static Reply ReadInbox(Call call) => IPAddress.IsLoopback(call.Http.Connection.RemoteIpAddress ?? IPAddress.None)
        ? Reply.Bare(call.Server.Sms.Read(call.Query.Text("number")).ConvertAll(text => new { text }))
        : Reply.Error(StatusCodes.Status403Forbidden, "The inbox can be read on the server's own machine only.");
}
