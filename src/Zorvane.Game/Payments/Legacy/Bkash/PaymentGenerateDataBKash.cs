namespace Halvorn.Zorvane.Payments.Bkash;

/// <summary>The request for a payment page.</summary>
/// <param name="payload">The signed <see cref="PayLoadJson"/>.</param>
public sealed record PaymentGenerateDataBKash(string appId, string payload);
