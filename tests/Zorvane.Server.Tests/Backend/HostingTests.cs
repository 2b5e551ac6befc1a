namespace Zorvane.Server.Tests;

public class HostingTests : ServerTest
{
    [Fact]
    public async Task The_migrations_build_the_tables_that_the_code_uses() =>
        Assert.False(await Server.ChangeAsync(call => call.Db.Database.HasPendingModelChanges()), "Run tools/migration.");

    [Fact]
    public async Task A_request_sent_before_the_server_is_ready_waits_for_it()
    {
        await using var starting = LocalServer.Start(new ServerSettings { DataFolder = Folder("early"), Port = 0 });
        var version = await Get(starting.BackendOrigin + "api/v3/game/version");
        Assert.Equal(1.0, version.As<GameVersionResponse>().data.requiredVersion);
    }

    [Fact]
    public async Task Keys_survive_a_restart_and_no_secret_is_stored_in_the_clear()
    {
        var (key, token) = (Server.SigningKey, (await Server.SeedPlayerAsync("the-device-id")).token);
        Settings.Port = Server.Port;
        await Restart();
        Assert.Equal(key, Server.SigningKey);
        await Server.DisposeAsync();

        var stored = File.ReadAllText(Path.Combine(Settings.ServerFolder, "zorvane.db"));
        Assert.Contains("Guest", stored);
        Assert.All([token, "the-device-id"], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task What_stops_a_start_is_said_in_plain_words()
    {
        (string File, string Content, string Said)[] cases =
        [
            ("settings.json", $$"""{"Port": {{Server.Port}}}""", $"Port {Server.Port} is taken"),
            ("settings.json", """{"Port": 70000}""", "The port must be"),
            ("settings.json", """{"Port": "many"}""", "'Port'"),
            ("settings.json", """{"Prot": 1}""", "'Prot'"),
            ("settings.json", """{"Listen": "everywhere"}""", "not an address"),
            ("settings.json", """{"TimeZone": "Mars"}""", "not a time zone"),
            ("settings.json", "{", "settings.json"),
            ("zorvane.db", new string('x', 5000), "Cannot open the database"),
        ];
        foreach (var (file, content, said) in cases)
        {
            var data = Folder(Guid.NewGuid().ToString());
            var folder = Directory.CreateDirectory(Path.Combine(data, "server")).FullName;
            File.WriteAllText(Path.Combine(folder, "settings.json"), """{"Port": 0}""");
            File.WriteAllText(Path.Combine(folder, file), content);
            var refusal = await Assert.ThrowsAsync<ServerStartException>(() => LocalServer.StartAsync(ServerSettings.Load(data)));
            Assert.Contains(said, refusal.Message);
        }
    }

    private string Folder(string name) => Path.Combine(Settings.DataFolder, name);
}
