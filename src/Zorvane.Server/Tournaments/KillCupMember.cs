namespace Zorvane.Server.Tournaments;

/// <summary>What a player has told the kill cup: the number they proved, and whether it renews their entry.</summary>
[Table("KillCupMembers")]
internal sealed class KillCupMember
{
    [Key, DatabaseGenerated(DatabaseGeneratedOption.None)]
    public int PlayerId { get; set; }

    /// <summary>With its country code. Kept for the operator's billing, and never shown.</summary>
    public string Phone { get; set; } = "";

    public DateTime ProvenAt { get; set; }

    /// <summary>Enters the player in each new cup, paid from the operator's balance, until they leave.</summary>
    public bool AutoRenews { get; set; }

    /// <summary>How often the player has left the cup numbered <see cref="LeftRound"/>. Each return is a new entry.</summary>
    public int LeftRound { get; set; }

    public int Leaves { get; set; }
}
