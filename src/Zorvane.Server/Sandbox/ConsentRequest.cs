/*
 * Checks an authorization request and renders the form on which the player allows or cancels it.
 * Read does the checking, as the constructor does none. Page repeats the parameters in hidden
 * fields under the names that Read expects, so the posted form carries the whole request again.
 * AnswerAddress forms the way back to the game, with State returned unchanged.
 */
using Microsoft.AspNetCore.WebUtilities;

namespace Zorvane.Server.Sandbox;

/// <summary>The parameters of an authorization request (RFC 6749, with the S256 challenge of RFC 7636), and its page.</summary>
internal sealed record ConsentRequest(string ClientId, string RedirectUri, string State, string CodeChallenge)
{
    public static ConsentRequest Read(Fields fields)
    {
        if (fields.Text("response_type") != "code") throw Fields.Wrong("response_type");
        if (fields.Text("code_challenge_method") != "S256") throw Fields.Wrong("code_challenge_method");

        // A code may only go back to the game: to its web view, or to a listener on the player's own machine.
        var redirect = fields.Text("redirect_uri");
        // Both scheme patterns belong to the one "is", so the "or" does not bypass the tests
        // before it. Plain http needs a loopback host, and https is refused even there. An empty
        // or relative address fails in TryCreate.
        var leadsToGame = redirect.All(letter => letter is > ' ' and <= '~')
            && Uri.TryCreate(redirect, UriKind.Absolute, out var address)
            && address is { Scheme: "appview" } or { Scheme: "http", IsLoopback: true };
        if (!leadsToGame) throw Fields.Wrong("redirect_uri");

        // The state is read without being required, so it may be empty.
        return new(fields.RequiredText("client_id"), redirect, fields.Text("state"), fields.RequiredText("code_challenge"));
    }

    public string AnswerAddress(string name, string value) =>
        QueryHelpers.AddQueryString(RedirectUri, new Dictionary<string, string?> { [name] = value, ["state"] = State });

    public Reply Page(string provider) => Reply.Page($"Sandbox sign-in for {provider}", $"""
        <p>This page stands in for {provider} and is not connected to it. Zorvane will receive the name and e-mail below,
        and a picture.</p>
        <form method="post" action="authorize">
          {Hidden("response_type", "code")}{Hidden("client_id", ClientId)}{Hidden("redirect_uri", RedirectUri)}
          {Hidden("state", State)}{Hidden("code_challenge", CodeChallenge)}{Hidden("code_challenge_method", "S256")}
          <p><label>Name <input type="text" name="name" value="Sandbox Player" maxlength="64"></label></p>
          <p><label>E-mail <input type="text" name="email" value="player@example.com" maxlength="100"></label></p>
          <p><button type="submit">Allow</button></p>
        </form>
        <p><a href="{WebUtility.HtmlEncode(AnswerAddress("error", "access_denied"))}">Cancel</a></p>
        """);

    /// <summary>
    /// Only the value is encoded, so the name must be a plain literal.
    /// </summary>
    private static string Hidden(string name, string value) =>
        $"""<input type="hidden" name="{name}" value="{WebUtility.HtmlEncode(value)}">""";
}
