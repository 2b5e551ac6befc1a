namespace Zorvane.Server.Sandbox;

/// <summary>A subscriber of the sandbox operator, with the balance that its charges come out of.</summary>
[Table("OperatorSubscribers")]
internal sealed class OperatorSubscriber
{
    [Key]
    public string Number { get; set; } = "";
    public decimal Balance { get; set; }
}
