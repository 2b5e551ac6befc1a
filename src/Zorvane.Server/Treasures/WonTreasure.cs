namespace Zorvane.Server.Treasures;

[Table("WonTreasures")]
[Index(nameof(PlayerId))]
internal sealed class WonTreasure
{
    [Key]
    public int Serial { get; set; }
    public int PlayerId { get; set; }
    public int TreasureId { get; set; }
    public int CampaignId { get; set; }
    public DateTime WonAt { get; set; }
    public DateTime? RequestedAt { get; set; }

    /// <summary>Set when it was handed over at once: by an agent, or as coins or gems.</summary>
    public DateTime? RedeemedAt { get; set; }

    /// <summary>The number that it was requested to, as the player typed it, or what it was exchanged for.</summary>
    public string Phone { get; set; } = "";

    /// <summary>The treasure's own type, or what it was converted to: "MB", "Gem" or "Coin".</summary>
    public string ExchangedWith { get; set; } = "";
}

/// <summary>The treasure that a player was last told of and may therefore win, even if the match runs past midnight.</summary>
[Table("TreasureOffers")]
internal sealed class TreasureOffer
{
    [Key, DatabaseGenerated(DatabaseGeneratedOption.None)]
    public int PlayerId { get; set; }
    public int? TreasureId { get; set; }
}
