namespace Zorvane.Server.Subscriptions;

/// <summary>
/// Whether a player's daily subscription renews by itself, and the confirmation page that turns it on. Whoever knows the
/// page's secret can confirm or decline it, and nothing else.
/// </summary>
[Table("SubscriptionRenewals")]
[Index(nameof(ConsentHash))]
internal sealed class SubscriptionRenewal
{
    [Key]
    [DatabaseGenerated(DatabaseGeneratedOption.None)]
    public int PlayerId { get; set; }

    public bool IsOn { get; set; }
    public string ConsentHash { get; set; } = "";
    public DateTime ConsentExpiresAt { get; set; }
}
