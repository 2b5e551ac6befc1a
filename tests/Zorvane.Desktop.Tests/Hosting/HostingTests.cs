/*
 * Tests how the game starts up: its flags and settings file, and the server that it hosts, joins
 * or refuses. Some tests run the built game as a separate process and read its error stream; the
 * others call SettingsLoader or EmbeddedServer directly. They work in a temporary data folder, and
 * port 0 lets the system pick a free port.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Halvorn.Zorvane.Frame;
using Zorvane.Desktop.Hosting;
using Zorvane.Engine.Net;
using Zorvane.Server;

namespace Zorvane.Desktop.Tests.Hosting;

public sealed class HostingTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("zorvane-").FullName;

    /// <summary>
    /// xUnit makes a new instance for each test case and disposes of it afterwards, so no case sees
    /// another's settings.json.
    /// </summary>
    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData("--fullscreen", "{}", "--help")]
    [InlineData("--port many", "{}", "takes a number")]
    [InlineData("--profile ../other", "{}", "profile's name")]
    [InlineData("--server host:99999", "{}", "HOST:PORT")]
    [InlineData("--port 0", "{\"RoomPort\": ", "settings.json")]
    [InlineData("--port 0", "{\"Colour\": 1}", "no setting 'Colour'")]
    [InlineData("--set BackendOrigin=nowhere", "{}", "http or https")]
    [InlineData("--set ServerTls=maybe", "{}", "true or false")]
    public void A_mistake_ends_the_program_with_one_line(string flags, string settings, string advice)
    {
        File.WriteAllText(Path.Combine(_data, "settings.json"), settings);
        // The flags are split at spaces, so a value in the cases above cannot contain one.
        string[] arguments = [typeof(SettingsLoader).Assembly.Location, "--data", _data, .. flags.Split(' ')];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true })!;
        // The stream is read to its end before the wait; the other way round, a game that filled
        // the pipe would block and never exit.
        var complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        // Single makes a second line fail the test, as a printed stack trace would.
        Assert.Contains(advice, Assert.Single(complaint.TrimEnd().Split('\n')));
        Assert.NotEqual(0, game.ExitCode);
    }

    [Fact]
    public void A_flag_beats_the_file_and_unset_addresses_follow_the_server()
    {
        File.WriteAllText(
            Path.Combine(_data, "settings.json"), """{ "ServerHost": "file", "ServerPort": 9000, "RoomHost": "rooms" }""");
        var settings = SettingsLoader.Load(_data, ["serverhost=flag"]);
        // The flag replaces the host "file" and the port 9000 stays. The unset addresses count up
        // from it, 9001 for the sandbox and 9002 for rooms, while RoomHost keeps its own value.
        // The flag's lower-case name shows that case does not matter.
        Assert.Equal(("http://flag:9001/", "rooms", 9002), (settings.SandboxOrigin, settings.RoomHost, settings.RoomPort));
    }

    [Fact]
    public async Task A_second_game_joins_the_first_ones_server_with_the_same_key()
    {
        var (first, second) = (new GameSettings(), new GameSettings());
        using var host = new EmbeddedServer(new() { DataFolder = _data, Port = 0 }, first);
        using var patient = new HttpClient(HttpTransport.CreateHandler());
        await patient.GetStringAsync(first.BackendOrigin + "api/v3/game/version");
        // The first server still holds this port, so the guest has to join it. Both use the same
        // data folder.
        using var guest = new EmbeddedServer(new() { DataFolder = _data, Port = first.ServerPort }, second);
        Assert.Equal((first.BackendOrigin, 64), (second.BackendOrigin, second.SigningKey.Length));
        Assert.Equal(first.SigningKey, second.SigningKey);
    }

    [RealWindowFact]
    public async Task The_first_meeting_with_a_server_prints_its_certificate_for_the_player_to_compare()
    {
        // The server keeps its data in a folder of its own, apart from the one the game is started
        // with.
        var settings = new ServerSettings { DataFolder = Path.Combine(_data, "friend"), Port = 0, Tls = true };
        await using var server = await LocalServer.StartAsync(settings);
        using var display = new VirtualDisplay();
        string[] arguments = [typeof(SettingsLoader).Assembly.Location, "--data", _data,
            "--server", $"127.0.0.1:{server.Port}", "--set", "ServerTls=true"];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true, Environment = { ["DISPLAY"] = display.Name },
        };
        using var game = Process.Start(start)!;
        try
        {
            async Task<string?> Told()
            {
                // Returns null if the game closes its error stream without printing the
                // fingerprint, and the assertion then fails.
                while (await game.StandardError.ReadLineAsync() is { } line)
                    if (line.Contains(server.Fingerprint, StringComparison.Ordinal)) return line;
                return null;
            }
            Assert.Contains("compare it", await Told().WaitAsync(TimeSpan.FromMinutes(2)));
        }
        finally
        {
            // The game would otherwise run on after the line is found, with its data folder about
            // to be deleted.
            game.Kill();
            await game.WaitForExitAsync();
        }
    }

    [Fact]
    public void Another_program_on_the_port_is_not_taken_for_a_server()
    {
        using var stranger = new TcpListener(IPAddress.Loopback, 0);
        stranger.Start();
        // Whoever connects gets a greeting that is not HTTP, so the port is open but no game
        // server answers on it.
        _ = stranger.AcceptSocketAsync().ContinueWith(visit => visit.Result.Send("SSH-2.0\r\n\r\n"u8), TaskScheduler.Default);
        var settings = new ServerSettings { DataFolder = _data, Port = ((IPEndPoint)stranger.LocalEndpoint).Port };
        Assert.True(Assert.Throws<ServerStartException>(() => new EmbeddedServer(settings, new())).IsPortTaken);
    }
}
