namespace Halvorn.Zorvane.Payments.RobiWallet;

// A charge to a subscriber's balance, as the operator's payment interface takes it.

public sealed record DirectBillingRequestDataRobiWallet(AmountTransaction amountTransaction);

/// <param name="clientCorrelator">Fresh for every charge: the operator charges once for each.</param>
/// <param name="endUserId">"tel:+" and the number.</param>
public sealed record AmountTransaction(string clientCorrelator, string endUserId, PaymentAmount paymentAmount,
    string referenceCode, string transactionOperationStatus);

public sealed record PaymentAmount(ChargingInformation chargingInformation, ChargingMetaData chargingMetaData);

/// <param name="amount">The price net of <paramref name="vat"/>, in seven digits.</param>
public sealed record ChargingInformation(string amount, float vat, string currency, string description);

public sealed record ChargingMetaData(string onBehalfOf);
