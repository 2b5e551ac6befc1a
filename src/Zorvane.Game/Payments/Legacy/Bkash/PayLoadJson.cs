namespace Halvorn.Zorvane.Payments.Bkash;

/// <summary>What the aggregator is asked to charge, and where its page leads afterwards.</summary>
/// <param name="order_id">The item's id.</param>
/// <param name="amount">The price in taka.</param>
/// <param name="order_info">The item's name.</param>
public sealed record PayLoadJson(
    string order_id, double amount, string order_info, string merchant_package_code, string customer_mobile, string callback_url);
