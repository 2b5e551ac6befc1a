using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zorvane.Server.Tests;

/// <summary>An HTTP reply, with the outcome code of its envelope.</summary>
public sealed record Answer(int Status, string Text)
{
    public int Code => Json.Read<SendOtpResponse>(Text).code;

    public PlayerInformationData Record => As<PlayerInformationResponse>().data;

    public T As<T>() => Json.TryRead(Text, out T reply) ? reply : throw new InvalidDataException(Text);
}

/// <summary>Gives each test a real server of its own on loopback, with a clock to move. A server fault fails the test.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly ConcurrentQueue<string> faults = [];

    protected ServerTest() => Settings = new ServerSettings
    {
        DataFolder = Directory.CreateTempSubdirectory("zorvane-").FullName,
        Port = 0,
        Clock = Clock,
        OnError = faults.Enqueue,
    };

    /// <summary>Starts on a Monday morning, UTC.</summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 4, 9, 0, 0, TimeSpan.Zero));

    protected ServerSettings Settings { get; }

    protected LocalServer Server { get; private set; } = null!;

    protected HttpClient Http { get; } = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false });

    public async Task InitializeAsync() => Server = await LocalServer.StartAsync(Settings);

    public async Task DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
        Directory.Delete(Settings.DataFolder, recursive: true);
        Assert.True(faults.IsEmpty, faults.FirstOrDefault());
    }

    protected async Task Restart()
    {
        await Server.DisposeAsync();
        await InitializeAsync();
    }

    /// <summary>
    /// Serves the same data from a process of its own during <paramref name="use"/>, which is given the address of api/v3/ and
    /// a way to kill the process. The test's own server starts again afterwards.
    /// </summary>
    protected async Task InOwnProcess(Func<string, Action, Task> use)
    {
        await Server.DisposeAsync();
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(LocalServer).Assembly.Location, "--data", Settings.DataFolder, "--port", "0"])
            {
                RedirectStandardOutput = true,
            })!;
        try
        {
            await process.StandardOutput.ReadLineAsync();
            await use((await process.StandardOutput.ReadLineAsync())!.Split(' ')[^1] + "api/v3/", process.Kill);
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
            await InitializeAsync();
        }
    }

    protected Task<PlayerInformationData> Seed(int? coins = null, int? gems = null, bool subscribed = false) =>
        Server.SeedPlayerAsync(Guid.NewGuid().ToString(), coins, gems, subscribed);

    /// <summary>Notes a match that the relay hosted with the token's player in it, as playing one would.</summary>
    protected async Task Played(string token, int fighters = 40, int monsters = 6, int treasures = 1)
    {
        var id = int.Parse((await RecordOf(token)).playerBasicInfo.userId);
        Server.Matches.Arrange([id], fighters, monsters, treasures);
    }

    /// <summary>Reports a match that the player has just played.</summary>
    protected async Task<Answer> Report(object body, string token)
    {
        await Played(token);
        return await Post("game-over", body, token);
    }

    /// <summary>Signs in with a number that a code sent to it has proven, as someone with that phone does.</summary>
    protected async Task<PlayerInformationData> SeedWithNumber(string number)
    {
        Assert.Equal(200, (await Post("otp-request", new { phoneNumber = number })).Code);
        var texts = (await Get($"{Server.SandboxOrigin}sms?number={number}")).As<List<Dictionary<string, string>>>();
        Assert.Equal(200, (await Post("otp-validate", new { phoneNumber = number, otpInput = texts[^1]["text"][^4..] })).Code);
        var login = (await Post("user", new { userDeviceId = Guid.NewGuid().ToString(), mobileNo = number }))
            .As<CheckLoginResponse>().data;
        var record = await RecordOf(login.token);
        record.token = login.token;
        return record;
    }

    protected async Task<PlayerInformationData> RecordOf(string token) => (await Get("get-user-data", token)).Record;

    /// <summary>The path is under api/v3/ unless it is a whole address.</summary>
    protected Task<Answer> Get(string path, string token = "") => Send(HttpMethod.Get, path, null, token);

    /// <summary>A text or HTTP content is sent as it is, and anything else as JSON.</summary>
    protected Task<Answer> Post(string path, object body, string token = "") => Send(HttpMethod.Post, path,
        body as HttpContent ?? new StringContent(body as string ?? Json.Write(body), Encoding.UTF8, "application/json"), token);

    protected object Signed(object payload, string? key = null, string algorithm = SecurityAlgorithms.HmacSha256) => new
    {
        token = new JsonWebTokenHandler().CreateToken(Json.Write(payload),
            new SigningCredentials(new SymmetricSecurityKey(Encoding.UTF8.GetBytes(key ?? Server.SigningKey)), algorithm)),
    };

    protected static FormUrlEncodedContent Form(params (string Name, string Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));

    private async Task<Answer> Send(HttpMethod method, string path, HttpContent? body, string token)
    {
        var address = new Uri(new Uri(Server.BackendOrigin + "api/v3/"), path);
        using var request = new HttpRequestMessage(method, address) { Content = body };
        request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token);
        using var response = await Http.SendAsync(request);
        return new Answer((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
