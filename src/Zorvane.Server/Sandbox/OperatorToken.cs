namespace Zorvane.Server.Sandbox;

/// <summary>An access token that the sandbox operator issued to the operator account.</summary>
[Table("OperatorTokens")]
[Index(nameof(TokenHash), IsUnique = true)]
internal sealed class OperatorToken
{
    public long Id { get; set; }
    public string TokenHash { get; set; } = "";
    public DateTime ExpiresAt { get; set; }
}
