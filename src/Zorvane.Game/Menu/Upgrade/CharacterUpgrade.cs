namespace Halvorn.Zorvane.Menu;

/// <summary>
/// A character's next level, sent along with the request that pays for it, so that the window that asked can celebrate the
/// level that was bought without noting it down beforehand or reading the reply again.
/// </summary>
public sealed record CharacterUpgrade(string CharacterId, int Level)
{
    /// <summary>The backend took the payment for an upgrade, and the saved record is now the one that it sent back.</summary>
    public static readonly Signal<CharacterUpgrade> OnUpgraded = new();
}
