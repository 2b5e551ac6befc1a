using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zorvane.Server.Sandbox;

/// <summary>A sign-in provider under "facebook/" or "google/": the authorization-code flow with PKCE, and a profile.</summary>
internal sealed class SignInProviderEndpoints(string provider)
{
    private static readonly TimeSpan CodeLife = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan TokenLife = TimeSpan.FromDays(30);

    public static void Map(RouteTable routes)
    {
        foreach (var name in new[] { "Facebook", "Google" })
        {
            var service = new SignInProviderEndpoints(name);
            var site = routes.Sandbox with { Prefix = name.ToLowerInvariant() + "/" };
            site.Get("authorize", call => ConsentRequest.Read(call.Query).Page(name));
            site.Post("authorize", service.Allow);
            site.Post("token", service.Exchange);
            site.Post("revoke", service.WithGrant(Revoke));
            site.Get("me", service.WithGrant(Profile));
            site.Get("me/friends", service.WithGrant(Friends));
            site.Get("{user}/picture", Picture);
        }
        routes.Sandbox.Post("cloud/sign-in", AcceptIdToken);
    }

    private Reply Allow(Call call)
    {
        var request = ConsentRequest.Read(call.Body);
        var (name, email, code) = (call.Body.Text("name").Trim(), call.Body.Text("email").Trim(), Secrets.Create());
        if (name.Length == 0) return request.Page(provider);

        // The same e-mail, or without one the same name, is the same user.
        var identity = Secrets.Hash($"{provider} {(email.Length > 0 ? email : name).ToLowerInvariant()}");
        call.Db.Add(new ProviderGrant
        {
            Provider = provider,
            SecretHash = Secrets.Hash(code),
            ExpiresAt = call.Now + CodeLife,
            ClientId = request.ClientId,
            RedirectUri = request.RedirectUri,
            CodeChallenge = request.CodeChallenge,
            UserId = $"1{Convert.ToInt64(identity[..12], 16):D15}",
            Name = name,
            Email = email,
        });
        return Reply.Redirect(request.AnswerAddress("code", code));
    }

    private Reply Exchange(Call call)
    {
        var body = call.Body;
        var challenge = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(body.Text("code_verifier"))));
        if (body.Text("grant_type") != "authorization_code"
            || Find(call, body.Text("code")) is not { IsExchanged: false } grant
            || (grant.ClientId, grant.RedirectUri) != (body.Text("client_id"), body.Text("redirect_uri"))
            || !Secrets.AreEqual(grant.CodeChallenge, challenge))
            return Reply.Bare(new { error = "invalid_grant" }) with { Status = StatusCodes.Status400BadRequest };

        var token = Secrets.Create();
        (grant.SecretHash, grant.IsExchanged, grant.ExpiresAt) = (Secrets.Hash(token), true, call.Now + TokenLife);
        return Reply.Bare(new
        {
            access_token = token,
            token_type = "Bearer",
            expires_in = (int)TokenLife.TotalSeconds,
            id_token = IdToken(call, grant),
        });
    }

    private Func<Call, Reply> WithGrant(Func<Call, ProviderGrant, Reply> answer) => call =>
        Find(call, call.BearerToken) is { IsExchanged: true } grant
            ? answer(call, grant)
            : Reply.Error(StatusCodes.Status401Unauthorized, "The access token is not valid.");

    private ProviderGrant? Find(Call call, string secret)
    {
        var hash = Secrets.Hash(secret);
        var grant = call.Db.Set<ProviderGrant>().FirstOrDefault(grant => grant.SecretHash == hash);
        return grant?.Provider == provider && call.Now < grant.ExpiresAt ? grant : null;
    }

    private static Reply Revoke(Call call, ProviderGrant grant)
    {
        call.Db.Remove(grant);
        return Reply.Bare(new { });
    }

    private static Reply Profile(Call call, ProviderGrant grant) => Reply.Bare(new
    {
        id = grant.UserId,
        name = grant.Name,
        email = grant.Email,
        picture = $"{Address(call, grant)}{grant.UserId}/picture",
    });

    // Everyone who shares a server is taken to be friends.
    private static Reply Friends(Call call, ProviderGrant grant) => Reply.Bare(new
    {
        data = call.Db.Set<ProviderGrant>()
            .Where(other => other.Provider == grant.Provider && other.IsExchanged && other.UserId != grant.UserId)
            .Select(other => new { id = other.UserId, name = other.Name }).Distinct().Take(100).ToList(),
    });

    // The game asks for 100 pixels and shows a corner of 96, so it is given the largest size it shows that fits the request.
    private static Reply Picture(Call call) => PictureEndpoints.Avatar(
        call.Path.Text("user"), call.Query.Int("width", absent: 96) switch { >= 128 => 128, >= 96 => 96, _ => 48 });

    private static string IdToken(Call call, ProviderGrant grant) => new JsonWebTokenHandler().CreateToken(
        Json.Write(new
        {
            iss = Address(call, grant),
            sub = grant.UserId,
            aud = grant.ClientId,
            exp = new DateTimeOffset(grant.ExpiresAt).ToUnixTimeSeconds(),
            name = grant.Name,
            email = grant.Email,
        }),
        new SigningCredentials(IdTokenKey(call), SecurityAlgorithms.HmacSha256));

    private static SymmetricSecurityKey IdTokenKey(Call call) => new(Encoding.UTF8.GetBytes(call.Server.Keys.PrivateKey));

    private static Reply AcceptIdToken(Call call)
    {
        var idToken = call.Body.Text("id_token", longest: 4096);
        var checkedToken = new JsonWebTokenHandler().ValidateTokenAsync(idToken, new TokenValidationParameters
        {
            IssuerSigningKey = IdTokenKey(call),
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidIssuer = $"{call.SandboxOrigin}google/",
            ValidateAudience = false,
            LifetimeValidator = (_, expires, _, _) => call.Now < expires,
        }).GetAwaiter().GetResult();
        return checkedToken.IsValid
            ? Reply.Bare(new { })
            : Reply.Error(StatusCodes.Status401Unauthorized, "The id token is not valid.");
    }

    private static string Address(Call call, ProviderGrant grant) => $"{call.SandboxOrigin}{grant.Provider.ToLowerInvariant()}/";
}
