using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Halvorn.Zorvane.Accounts;

/// <summary>
/// A client of one sign-in provider: the authorization-code flow with PKCE (RFC 6749 and 7636), with the consent page in a
/// web view. Its tokens are kept in memory only.
/// </summary>
internal sealed class SignInProvider(string name, string origin, string clientId)
{
    private const string ReturnPath = "SignedIn";
    private const string ReturnAddress = WebMessage.Scheme + ReturnPath;

    /// <summary>Raised with false when the provider's page covers the game, and with true when it has gone.</summary>
    public Signal<bool> GameShown { get; } = new();

    public string AccessToken { get; private set; } = "";

    public string IdToken { get; private set; } = "";

    public bool IsSignedIn => AccessToken.Length > 0;

    /// <summary>Ends with the failure, or with null; <see cref="IsSignedIn"/> then tells whether the player agreed.</summary>
    public void SignIn(string scope, Action<ProviderFailure?> done)
    {
        SignOut();
        var (verifier, state) = (RandomNumberGenerator.GetHexString(64), RandomNumberGenerator.GetHexString(32));
        var challenge = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)));
        var address = $"{origin}authorize?response_type=code&client_id={Uri.EscapeDataString(clientId)}"
            + $"&redirect_uri={Uri.EscapeDataString(ReturnAddress)}&scope={Uri.EscapeDataString(scope)}"
            + $"&state={state}&code_challenge={challenge}&code_challenge_method=S256";

        GameShown.Raise(false);
        ConsentPopup.Open($"Sign in with {name}", address, onClosed: answer =>
        {
            GameShown.Raise(true);
            if (answer is null || answer["error"] == "access_denied") done(null);
            else if (answer.Path != ReturnPath || answer["state"] != state) done(new(0, "The answer is not to this request"));
            else if (answer["code"].Length == 0) done(new(0, answer["error"]));
            else Exchange(answer["code"], verifier, done);
        });
    }

    public void SignOut() => AccessToken = IdToken = "";

    /// <summary>Takes back the game's access at the provider, and signs out.</summary>
    public void Disconnect()
    {
        if (IsSignedIn) Send(Authorized(HttpCall.Post(origin + "revoke", "")), _ => { }, _ => { });
        SignOut();
    }

    /// <summary>Asks for a path such as "/me" on the player's behalf, and hands over the raw JSON.</summary>
    public void Get(string path, Action<string> onAnswer, Action<ProviderFailure> onFailure) =>
        Send(Authorized(HttpCall.Get(origin + path.TrimStart('/'))), onAnswer, onFailure);

    public void GetProfile(string path, Action<ProviderProfile> onProfile, Action<ProviderFailure> onFailure) =>
        Get(path, json =>
        {
            if (Json.Read<ProviderProfile>(json) is { id.Length: > 0 } profile) onProfile(profile);
            else onFailure(new(0, "The profile cannot be read"));
        }, onFailure);

    internal static void Send(HttpCall call, Action<string> onAnswer, Action<ProviderFailure> onFailure) =>
        Http.Send(call, reply =>
        {
            if (reply.IsError) onFailure(new(reply.Status, "The request was refused"));
            else onAnswer(reply.Text);
        }, failure => onFailure(new(0, failure.Message)));

    private HttpCall Authorized(HttpCall call) =>
        call with { Headers = new Dictionary<string, string> { ["Authorization"] = $"Bearer {AccessToken}" } };

    private void Exchange(string code, string verifier, Action<ProviderFailure?> done) =>
        Send(HttpCall.PostForm(origin + "token", new Dictionary<string, string>
        {
            ["grant_type"] = "authorization_code",
            ["code"] = code,
            ["code_verifier"] = verifier,
            ["client_id"] = clientId,
            ["redirect_uri"] = ReturnAddress,
        }), json =>
        {
            var tokens = Json.Read<Tokens>(json);
            (AccessToken, IdToken) = (tokens.access_token, tokens.id_token);
            done(IsSignedIn ? null : new(0, "No access token was given"));
        }, done);

    private sealed class Tokens
    {
        public string access_token = "", id_token = "";
    }
}

internal sealed record ProviderFailure(int Status, string Message);

internal sealed class ProviderProfile
{
    public string id = "", name = "", email = "", picture = "";
}
