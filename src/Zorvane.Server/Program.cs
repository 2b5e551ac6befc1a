using System.CommandLine;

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
                var settings = ServerSettings.Load(flags.GetValue(data));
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
        if (parsed.Errors is not [var mistake, ..]) return parsed.InvokeAsync();
        Console.Error.WriteLine($"{mistake.Message} Try --help.");
        return Task.FromResult(2);
    }

    private static int ParsePort(string text) =>
        int.TryParse(text, out var port) ? port : throw new ServerStartException($"--port takes a number, not '{text}'.");

    private static async Task Serve(ServerSettings settings, CancellationToken stopping)
    {
        await using var server = await LocalServer.StartAsync(settings);
        Console.WriteLine($"""
            Zorvane's server is listening on {settings.Listen}. Ctrl+C stops it.
              backend  {server.BackendOrigin}
              sandbox  {server.SandboxOrigin}
              rooms    UDP port {server.RoomPort}
              data     {settings.ServerFolder}
            """);
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
