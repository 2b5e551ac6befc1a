/*
 * Turns the command line into settings, runs the server until it is told to stop, and prints how
 * to reach it. Main parses first; only a command line without mistakes gets to the action, which
 * loads the settings, lays the given options over them and calls Serve. The exit code is 0 after a
 * normal stop, 1 when the server cannot start and 2 for a mistake on the command line.
 */
using System.CommandLine;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Zorvane.Server;

internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "Where the server keeps everything." };
        var port = new Option<string>("--port")
        {
            HelpName = "N",
            Description = "The backend's port (7410). The sandbox takes N+1 and the rooms N+2 (UDP). 0 picks free ports.",
        };
        var listen = new Option<string>("--listen")
        {
            HelpName = "ADDRESS",
            Description = "The address to listen on (127.0.0.1). 0.0.0.0 lets in friends on your network.",
        };

        var command = new RootCommand("Zorvane's local server.") { data, port, listen };
        command.SetAction(async (flags, stopping) =>
        {
            try
            {
                // Loading comes first because the options override what it returns; an option left
                // out keeps the loaded value.
                var settings = ServerSettings.Load(flags.GetValue(data));
                // The option is a string, so "--port abc" gets past the parser and fails in
                // ParsePort, which ends in exit code 1 and not 2.
                if (flags.GetValue(port) is { } text) settings.Port = ParsePort(text);
                settings.Listen = flags.GetValue(listen) ?? settings.Listen;
                settings.OnError = Console.Error.WriteLine;
                await Serve(settings, stopping);
                return 0;
            }
            catch (ServerStartException problem)
            {
                Console.Error.WriteLine(problem.Message);
                return 1;
            }
        });
        var parsed = command.Parse(args);
        // Only the first mistake is reported. Without one, InvokeAsync runs the action above and
        // passes on its exit code.
        if (parsed.Errors is not [var mistake, ..]) return parsed.InvokeAsync();
        Console.Error.WriteLine($"{mistake.Message} Try --help.");
        return Task.FromResult(2);
    }

    private static int ParsePort(string text) =>
        int.TryParse(text, out var port) ? port : throw new ServerStartException($"--port takes a number, not '{text}'.");

    /// <summary>
    /// Builds the joining instructions from the address listened on. Loopback gives a single
    /// command for this machine; any other address adds the ports to open and a word on encryption.
    /// For port 7410 that is TCP 7410-7411 and UDP 7412.
    /// </summary>
    private static string Invitation(IPAddress listening, int port, string fingerprint)
    {
        // IPEndPoint puts an IPv6 address in brackets, as in [::1]:7410, which keeps the port
        // apart from it.
        string Command(IPAddress address) => $"  ./play --server {new IPEndPoint(address, port)} --profile NAME";

        if (IPAddress.IsLoopback(listening))
            return $"Only this machine can join; --listen 0.0.0.0 lets friends in. Each player runs\n{Command(listening)}";

        // A wildcard address can be listened on but is no use to a friend, so the machine's own
        // addresses take its place, with one command for each.
        var addresses = listening.Equals(IPAddress.Any) || listening.Equals(IPAddress.IPv6Any) ? OwnAddresses() : [listening];
        var security = fingerprint.Length == 0
            ? "Nothing is encrypted, so keep to a network you trust."
            : $"""
                The backend speaks TLS. A game trusts it on first use and then refuses any other,
                so let friends check that it shows this fingerprint:
                  {fingerprint}
                Rooms and voice are not encrypted.
                """;
        return $"""
            Friends need TCP {port}-{port + 1} and UDP {port + 2} open. {security}
            They sign in as guests (codes by SMS can be read on this machine only), after running
            {string.Join("\nor\n", addresses.Select(Command))}
            """;
    }

    /// <summary>
    /// Lists IPv4 addresses only. Just the networks reported as down are left out, so one of
    /// unknown status still counts. If nothing remains, loopback stands in and the invitation still
    /// has a command to show.
    /// </summary>
    private static IEnumerable<IPAddress> OwnAddresses() => NetworkInterface.GetAllNetworkInterfaces()
        .Where(network => network.OperationalStatus != OperationalStatus.Down)
        .SelectMany(network => network.GetIPProperties().UnicastAddresses, (_, unicast) => unicast.Address)
        .Where(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address))
        .DefaultIfEmpty(IPAddress.Loopback);

    private static async Task Serve(ServerSettings settings, CancellationToken stopping)
    {
        // The server must have started before the banner is written, as its origins and ports are
        // read from it. It is disposed when this method ends.
        await using var server = await LocalServer.StartAsync(settings);
        Console.WriteLine($"""
            Zorvane's server is listening on {settings.Listen}. Ctrl+C stops it.
              backend  {server.BackendOrigin}{(server.Fingerprint.Length > 0 ? $"  (certificate {server.Fingerprint})" : "")}
              sandbox  {server.SandboxOrigin}
              rooms    UDP port {server.RoomPort}
              data     {settings.ServerFolder}
            {Invitation(IPAddress.Parse(settings.Listen), server.Port, server.Fingerprint)}
            """);
        // This wait ends only by cancellation. Suppressing the exception lets the method return
        // normally, so that Ctrl+C gives exit code 0.
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
