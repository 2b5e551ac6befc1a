/*
 * Checks how the server starts, restarts and refuses to start: its migrations, keys, settings,
 * storage and file modes. Some tests use the inherited Server, while others start a LocalServer on
 * a data folder of their own with port 0, which lets the system pick a free one. The storage test
 * copies the server folder once while the server runs and once after it has closed, then damages
 * further copies of these through Overwrite and ReadOnly. FramesOf finds the places in SQLite's
 * write-ahead log where a cut or a tear has to fall.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Zorvane.Server.Tests;

public class HostingTests : ServerTest
{
    /// <summary>
    /// The model is compared with the snapshot kept beside the migrations, so a change to an entity
    /// without a new migration fails here.
    /// </summary>
    [Fact]
    public async Task The_migrations_build_the_tables_that_the_code_uses() =>
        Assert.False(await Server.ChangeAsync(call => call.Db.Database.HasPendingModelChanges()), "Run tools/migration.");

    [Fact]
    public async Task A_request_sent_before_the_server_is_ready_waits_for_it()
    {
        // Start hands the server back without being awaited, unlike StartAsync, so the request
        // below can arrive before the server is ready.
        await using var starting = LocalServer.Start(new ServerSettings { DataFolder = Folder("early"), Port = 0 });
        var version = await Get(starting.BackendOrigin + "api/v3/game/version");
        Assert.Equal(1.0, version.As<GameVersionResponse>().data.requiredVersion);
    }

    [Fact]
    public async Task Keys_survive_a_restart_and_no_secret_is_stored_in_the_clear()
    {
        // Both are read before the restart: the key to compare with the new server's, the token to
        // search for in the file.
        var (key, token) = (Server.SigningKey, (await Server.SeedPlayerAsync("the-device-id")).token);
        Settings.Port = Server.Port;
        await Restart();
        Assert.Equal(key, Server.SigningKey);
        // Closing the server brings commits still in the write-ahead log into zorvane.db. Read
        // earlier, the file could lack the very rows that are searched.
        await Server.DisposeAsync();

        var stored = File.ReadAllText(Path.Combine(Settings.ServerFolder, "zorvane.db"));
        // Shows that stored text can be found by this search, without which the absence of the
        // secrets would prove nothing.
        Assert.Contains("Guest", stored);
        Assert.All([token, "the-device-id"], secret => Assert.DoesNotContain(secret, stored));
    }

    /// <summary>
    /// The first case relies on the inherited Server still running, since its port is the one that
    /// is taken.
    /// </summary>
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
            ("zorvane.db", new string('x', 5000), "zorvane.db is damaged"),
        ];
        foreach (var (file, content, said) in cases)
        {
            // A new folder for each case, so that no file of an earlier case decides a later one.
            var data = Folder(Guid.NewGuid().ToString());
            var folder = Directory.CreateDirectory(Path.Combine(data, "server")).FullName;
            // A case about settings.json replaces this file. The database case keeps it, and so
            // gets a free port and fails on the database alone.
            File.WriteAllText(Path.Combine(folder, "settings.json"), """{"Port": 0}""");
            File.WriteAllText(Path.Combine(folder, file), content);
            // Load is called inside the lambda because some refusals may come from reading the
            // settings and others from the start itself.
            var refusal = await Assert.ThrowsAsync<ServerStartException>(() => LocalServer.StartAsync(ServerSettings.Load(data)));
            Assert.Contains(said, refusal.Message);
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task Damaged_or_unwritable_storage_stops_the_start_and_says_what_to_do()
    {
        // Enough players to spread the database over several pages and to fill the log past the
        // length checked below.
        for (var i = 0; i < 20; i++) await Server.SeedPlayerAsync($"device-{i}");
        var running = Settings.ServerFolder;
        var copies = Directory.CreateTempSubdirectory("zorvane-damaged-").FullName;
        // A copy taken while the server runs holds commits that are still in the write-ahead log.
        var withLog = CopyOf(running, Path.Combine(copies, "with-log"));
        // The log cases overwrite bytes up to 32 + 24 + 100 + 64 = 220, so the log must really
        // hold frames for them to damage.
        Assert.True(new FileInfo(Path.Combine(withLog, "server", "zorvane.db-wal")).Length > 8192);
        // The pattern also takes in the files that SQLite keeps beside the database while it is
        // open, so this check belongs before the server is closed.
        Assert.All(Directory.GetFiles(running, "zorvane.db*"), file => Assert.Equal(OwnerOnly, File.GetUnixFileMode(file)));
        // Closing moves the log into the database, which is what sets the second copy apart from
        // the first.
        await Server.DisposeAsync();
        var cleanLog = CopyOf(running, Path.Combine(copies, "checkpointed"));

        (string Name, Action<string> Damage, string Said)[] cases =
        [
            ("a page", folder => Overwrite(Path.Combine(folder, "zorvane.db"), at: 4096 * 3, 4096), "is damaged"),
            ("the log", folder => Overwrite(Path.Combine(folder, "zorvane.db-wal"), at: 32 + 24 + 100, 64), "write-ahead log"),
            ("a salt", folder => Overwrite(Path.Combine(folder, "zorvane.db-wal"), at: 32 + 8, 8), "write-ahead log"),
            ("a key", folder => File.WriteAllText(Path.Combine(folder, "signing.key"), "not a key"), "signing.key is damaged"),
            ("a certificate", folder => File.WriteAllText(Path.Combine(folder, "tls.pfx"), "not one"), "tls.pfx is damaged"),
            ("a read-only file", folder => ReadOnly(Path.Combine(folder, "zorvane.db"), true), "cannot be written"),
        ];
        // The log has a header of 32 bytes, and each frame has 24 bytes before its page. So 32 +
        // 24 + 100 lies inside the page of the first frame, and 32 + 8 is where that frame's salts
        // begin.
        foreach (var (name, damage, said) in cases)
        {
            // A page held in the log takes precedence over the one in the database, so damage to
            // the database is tried on the copy whose log was already merged.
            var source = name is "the log" or "a salt" ? withLog : cleanLog;
            var data = CopyOf(Path.Combine(source, "server"), Path.Combine(copies, name));
            var folder = Path.Combine(data, "server");
            damage(folder);
            // Read after the damage and compared after the refusal: a start that fails must leave
            // even a damaged key or certificate as it found it, not put a new one in its place.
            var keys = Directory.GetFiles(folder, "*.key").Concat(Directory.GetFiles(folder, "*.pfx"))
                .ToDictionary(file => file, File.ReadAllText);
            try
            {
                var settings = new ServerSettings { DataFolder = data, Port = 0, Tls = true };
                var refusal = await Assert.ThrowsAsync<ServerStartException>(() => LocalServer.StartAsync(settings));
                Assert.Contains(said, refusal.Message);
                Assert.All(keys, key => Assert.Equal(key.Value, File.ReadAllText(key.Key)));
            }
            finally
            {
                // Runs after a failed assertion too, since an immutable file would keep the folder
                // from being deleted.
                ReadOnly(Path.Combine(folder, "zorvane.db"), false);
            }
        }

        // Power lost in the middle of a commit leaves some of its frames, one of them torn, and no commit frame: nothing
        // committed is lost, so the server starts.
        var torn = CopyOf(Path.Combine(withLog, "server"), Path.Combine(copies, "torn"));
        var log = Path.Combine(torn, "server", "zorvane.db-wal");
        var frames = FramesOf(log);
        // The last commit consists of the frames after the previous commit frame, up to and
        // including this one.
        var last = frames.FindLastIndex(frame => frame.IsCommit);
        var before = frames.FindLastIndex(last - 1, frame => frame.IsCommit);
        // With commit frames at 10 and 13, frames 11 and 12 survive the cut: one to tear and one
        // left whole. A smaller gap would not leave both.
        Assert.True(last - before >= 3, "The last commit is too small to tear.");
        // Cuts the log where the last commit frame begins, so that commit was never finished.
        using (var file = new FileStream(log, FileMode.Open)) file.SetLength(frames[last].At);
        // Spoils the page of the first frame of the unfinished commit. The case "the log" damages
        // the first frame of the log instead, with finished commits after it, and there the start
        // is refused.
        Overwrite(log, at: frames[before + 1].At + 24 + 100, 64);
        // The check is that StartAsync does not throw.
        await (await LocalServer.StartAsync(new ServerSettings { DataFolder = torn, Port = 0, Tls = true })).DisposeAsync();

        Directory.Delete(copies, recursive: true);
        // Server was disposed above, so the inherited set-up is run again before the test ends.
        await InitializeAsync();
    }

    /// <summary>Where each frame of a write-ahead log begins, and whether it ends a commit.</summary>
    private static List<(int At, bool IsCommit)> FramesOf(string log)
    {
        // The page size stands at byte 8 of the log's header, high byte first. With pages of 4096
        // bytes a frame takes 4120, so frames begin at 32, 4152 and 8272. The division drops an
        // incomplete frame at the end.
        var bytes = File.ReadAllBytes(log);
        var frameSize = 24 + BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(8));
        // Bytes 4 to 7 of a frame hold the database's size in pages if the frame ends a commit,
        // and zero otherwise.
        return [.. Enumerable.Range(0, (bytes.Length - 32) / frameSize).Select(index => 32 + index * frameSize)
            .Select(at => (at, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at + 4)) != 0))];
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_log_of_faults_is_readable_by_the_owner_alone()
    {
        // A server of its own, because the next step ruins its database.
        var settings = new ServerSettings { DataFolder = Folder("faulty"), Port = 0 };
        await using var server = await LocalServer.StartAsync(settings);
        // Without this table the request for a code fails inside the server, which gives the log a
        // real fault to record.
        await server.ChangeAsync(call => call.Db.Database.ExecuteSqlRaw("DROP TABLE PhoneChecks"));
        using var body = new StringContent("""{"phoneNumber": "8801712345678"}""", null, "application/json");
        using var answer = await Http.PostAsync(server.BackendOrigin + "api/v3/otp-request", body);

        Assert.Equal(HttpStatusCode.InternalServerError, answer.StatusCode);
        var log = Path.Combine(settings.ServerFolder, "errors.log");
        Assert.Contains("otp-request", File.ReadAllText(log));
        Assert.Equal(OwnerOnly, File.GetUnixFileMode(log));
    }

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>A data folder at <paramref name="copy"/> whose server folder holds the files of <paramref name="serverFolder"/>.</summary>
    private static string CopyOf(string serverFolder, string copy)
    {
        var target = Directory.CreateDirectory(Path.Combine(copy, "server")).FullName;
        foreach (var file in Directory.GetFiles(serverFolder))
        {
            // Sharing for reading and writing lets the copy succeed while the running server holds
            // the file open.
            using var source = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var written = File.Create(Path.Combine(target, Path.GetFileName(file)));
            source.CopyTo(written);
        }
        // Returns the data folder, not the server folder in it, so the result can be used as
        // DataFolder.
        return copy;
    }

    /// <summary>
    /// Replaces bytes in place; the file keeps its length as long as the range lies within it.
    /// </summary>
    private static void Overwrite(string file, int at, int length)
    {
        using var stream = new FileStream(file, FileMode.Open);
        stream.Position = at;
        stream.Write(Enumerable.Repeat((byte)0xA5, length).ToArray());
    }

    // The owner's own right to write is what a mode takes away; the superuser has it whatever the mode, unless the file is
    // made immutable.
    [UnsupportedOSPlatform("windows")]
    private static void ReadOnly(string file, bool isReadOnly)
    {
        if (!File.Exists(file)) return;
        if (Environment.UserName != "root")
        {
            File.SetUnixFileMode(file, isReadOnly ? UnixFileMode.UserRead : OwnerOnly);
            return;
        }
        using var change = Process.Start("chattr", [isReadOnly ? "+i" : "-i", file]);
        change.WaitForExit();
        // Fails the test if the flag could not be set, as the case would otherwise run on a file
        // that can still be written.
        Assert.Equal(0, change.ExitCode);
    }

    /// <summary>
    /// Only builds the path; nothing is created on disk.
    /// </summary>
    private string Folder(string name) => Path.Combine(Settings.DataFolder, name);
}
