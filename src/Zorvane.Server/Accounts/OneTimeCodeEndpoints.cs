using System.Security.Cryptography;

namespace Zorvane.Server.Accounts;

/// <summary>The state of one phone number's verification.</summary>
[Table("PhoneChecks")]
internal sealed class PhoneCheck
{
    [Key]
    public string Number { get; set; } = "";
    public string CodeHash { get; set; } = "";
    public DateTime CodeExpiresAt { get; set; }
    public int TriesLeft { get; set; }
    public DateTime FirstRequestAt { get; set; }
    public int Requests { get; set; }
    public DateTime? ProvenUntil { get; set; }
}

/// <summary>Proving a phone number with a code sent by SMS.</summary>
internal static class OneTimeCodeEndpoints
{
    private const int TriesPerCode = 5;
    private const int RequestsPerWindow = 5;
    private static readonly TimeSpan RequestWindow = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan CodeLife = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan ProofLife = TimeSpan.FromMinutes(2);

    public static void Map(RouteTable routes)
    {
        routes.Open.Post("otp-request", call => SendCode(call, call.Body.Phone("phoneNumber")));
        routes.Open.Post("otp-validate", call => CheckCode(call, call.Body.Phone("phoneNumber"), call.Body.Text("otpInput")));
    }

    /// <summary>Uses up the proof that a correct code left for the number, if there is one.</summary>
    public static bool TakeProof(Call call, string number)
    {
        if (call.Db.Find<PhoneCheck>(number) is not { } check || !(call.Now < check.ProvenUntil)) return false;
        check.ProvenUntil = null;
        return true;
    }

    public static Reply SendCode(Call call, string number)
    {
        var check = call.Db.Find<PhoneCheck>(number) ?? call.Db.Add(new PhoneCheck { Number = number }).Entity;
        if (call.Now - check.FirstRequestAt >= RequestWindow) (check.FirstRequestAt, check.Requests) = (call.Now, 0);
        if (++check.Requests > RequestsPerWindow) return Reply.Refused(Outcome.AtTheLimit, "Too many codes. Try again later.");

        var code = RandomNumberGenerator.GetString("0123456789", 4);
        (check.CodeHash, check.CodeExpiresAt, check.TriesLeft) = (Hash(call, number, code), call.Now + CodeLife, TriesPerCode);
        call.SendSms(number, $"Your Zorvane verification code is {code}");
        return Reply.Ok();
    }

    // A wrong code keeps its changes, or the tries that it used up would come back.
    public static Reply CheckCode(Call call, string number, string code) => IsRightCode(call, number, code)
        ? Reply.Ok()
        : Reply.Refused(Outcome.Invalid, "Wrong verification code.") with { KeepsChanges = true };

    /// <summary>Uses up a try, and on the right code leaves the short-lived proof for the number.</summary>
    public static bool IsRightCode(Call call, string number, string code)
    {
        if (call.Db.Find<PhoneCheck>(number) is not { TriesLeft: > 0 } check || call.Now >= check.CodeExpiresAt) return false;

        check.TriesLeft--;
        if (!Secrets.AreEqual(check.CodeHash, Hash(call, number, code))) return false;

        (check.TriesLeft, check.ProvenUntil) = (0, call.Now + ProofLife);
        return true;
    }

    // Keyed, because a plain hash of four digits hides nothing.
    private static string Hash(Call call, string number, string code) =>
        Secrets.Sign(call.Server.Keys.PrivateKey, $"{number}:{code}");
}
