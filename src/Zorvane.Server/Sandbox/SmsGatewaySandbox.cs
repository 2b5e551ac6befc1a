using System.Security.Cryptography;

namespace Zorvane.Server.Sandbox;

/// <summary>
/// Stands in for the bulk SMS gateway under "mobireach/": one message per GET, for the gateway's own account, delivered to
/// the sandbox's inbox. Its answer is the gateway's short XML, which the game does not read.
/// </summary>
internal static class SmsGatewaySandbox
{
    public static void Map(RouteTable routes) =>
        (routes.Sandbox with { Prefix = "mobireach/" }).Get("SendTextMessage", Send);

    private static Reply Send(Call call)
    {
        var (query, accounts) = (call.Query, call.Server.Gateways);
        var to = query.Text("To");
        var number = to.Length == 11 && to.StartsWith("01", StringComparison.Ordinal) ? "88" + to : to;
        var text = query.Text("Message", longest: 640);

        var (status, words) =
            !Secrets.AreEqual(query.Text("Username"), accounts.SmsGatewayUserName)
            || !Secrets.AreEqual(query.Text("Password"), accounts.SmsGatewayPassword) ? (1, "Invalid user")
            : query.Text("From") != accounts.SmsGatewayMask ? (2, "Invalid mask")
            : number.Length != 13 || !number.StartsWith("8801", StringComparison.Ordinal) || !number.All(char.IsAsciiDigit)
                ? (3, "Invalid number")
            : text.Length == 0 ? (4, "Empty message")
            : (0, "Success");
        if (status == 0) call.SendSms(number, text);

        var id = status == 0 ? Convert.ToHexString(RandomNumberGenerator.GetBytes(8)) : "";
        return new Reply(200, "text/xml; charset=utf-8", System.Text.Encoding.UTF8.GetBytes($"""
            <?xml version="1.0" encoding="utf-8"?>
            <ArrayOfServiceClass><ServiceClass>
            <MessageId>{id}</MessageId><Status>{status}</Status><StatusText>{words}</StatusText>
            </ServiceClass></ArrayOfServiceClass>
            """));
    }
}
