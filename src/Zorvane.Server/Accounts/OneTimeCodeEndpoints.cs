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

    /// <summary>Wrong codes since the last time that the number went a while without one.</summary>
    public int Failures { get; set; }
    public DateTime? LastFailureAt { get; set; }
    public DateTime? LockedUntil { get; set; }
}

/// <summary>Proving a phone number with a code sent by SMS.</summary>
internal static class OneTimeCodeEndpoints
{
    private const int TriesPerCode = 5;
    private const int RequestsPerWindow = 5;
    private static readonly TimeSpan RequestWindow = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan CodeLife = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan ProofLife = TimeSpan.FromMinutes(2);

    // Each five wrong codes lock the number, for twice as long each time. A right code forgets nothing, since the owner gives
    // one at every sign-in and payment; only 30 days without a wrong code do. Over any 30 days that allows at most 60
    // guesses at a four-digit code: a guesser's chance stays below 0.6%.
    private const int FailuresPerLock = 5;
    private static readonly TimeSpan FirstLock = TimeSpan.FromMinutes(15);
    private static readonly TimeSpan LongestLock = TimeSpan.FromDays(365);
    private static readonly TimeSpan FailuresKept = TimeSpan.FromDays(30);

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
        if (call.Now < check.LockedUntil) return Locked(call, check);
        if (call.Now - check.FirstRequestAt >= RequestWindow) (check.FirstRequestAt, check.Requests) = (call.Now, 0);
        if (++check.Requests > RequestsPerWindow) return Reply.Refused(Outcome.AtTheLimit, "Too many codes. Try again later.");

        var code = RandomNumberGenerator.GetString("0123456789", 4);
        (check.CodeHash, check.CodeExpiresAt, check.TriesLeft) = (Hash(call, number, code), call.Now + CodeLife, TriesPerCode);
        call.SendSms(number, $"Your Zorvane verification code is {code}");
        return Reply.Ok();
    }

    public static Reply CheckCode(Call call, string number, string code)
    {
        if (Refusal(call, number, code) is { } refused) return refused;
        // Told only to whoever has just proved the number: the older panels skip the details form for a known account.
        var exists = call.Db.Players.Any(player => player.Phone == number);
        return Reply.Bare(new { code = 200, exists, message = "Verified.", data = new { } });
    }

    /// <summary>Uses up a try. Null for the right code, which leaves the short-lived proof for the number.</summary>
    public static Reply? Refusal(Call call, string number, string code)
    {
        var wrong = Reply.Refused(Outcome.Invalid, "Wrong verification code.");
        if (call.Db.Find<PhoneCheck>(number) is not { TriesLeft: > 0 } check || call.Now >= check.CodeExpiresAt) return wrong;
        if (call.Now < check.LockedUntil) return Locked(call, check);

        check.TriesLeft--;
        if (call.Now - check.LastFailureAt > FailuresKept) check.Failures = 0;
        if (!Secrets.AreEqual(check.CodeHash, Hash(call, number, code)))
        {
            check.LastFailureAt = call.Now;
            if (++check.Failures % FailuresPerLock == 0) Lock(call, check);
            return wrong with { KeepsChanges = true };
        }

        (check.TriesLeft, check.ProvenUntil) = (0, call.Now + ProofLife);
        return null;
    }

    private static void Lock(Call call, PhoneCheck check)
    {
        var doublings = Math.Min(check.Failures / FailuresPerLock - 1, 30);
        var length = FirstLock * Math.Pow(2, doublings);
        check.LockedUntil = call.Now + (length < LongestLock ? length : LongestLock);
        check.TriesLeft = 0;
    }

    private static Reply Locked(Call call, PhoneCheck check) => Reply.Refused(Outcome.AtTheLimit,
        $"Too many wrong codes. Try again after {call.Calendar.Format(check.LockedUntil)}.");

    // Keyed, because a plain hash of four digits hides nothing.
    private static string Hash(Call call, string number, string code) =>
        Secrets.Sign(call.Server.Keys.PrivateKey, $"{number}:{code}");
}
