namespace Zorvane.Server.Sandbox;

/// <summary>One charge request of the sandbox operator. A correlator is charged once, however often it is sent.</summary>
[Table("OperatorCharges")]
[Index(nameof(ClientCorrelator), IsUnique = true)]
internal sealed class OperatorCharge
{
    public long Id { get; set; }
    public string ClientCorrelator { get; set; } = "";
    public string Number { get; set; } = "";
    public string Amount { get; set; } = "";
    public string Status { get; set; } = "";
    public DateTime At { get; set; }
}
