namespace Zorvane.Server.Sandbox;

/// <summary>One consent given to a sandbox sign-in provider: first a code, then the access token given for it.</summary>
[Table("ProviderGrants")]
[Index(nameof(SecretHash), IsUnique = true)]
internal sealed class ProviderGrant
{
    public int Id { get; set; }
    public string Provider { get; set; } = "";
    public string SecretHash { get; set; } = "";
    public bool IsExchanged { get; set; }
    public DateTime ExpiresAt { get; set; }

    public string ClientId { get; set; } = "";
    public string RedirectUri { get; set; } = "";
    public string CodeChallenge { get; set; } = "";

    public string UserId { get; set; } = "";
    public string Name { get; set; } = "";
    public string Email { get; set; } = "";
}
