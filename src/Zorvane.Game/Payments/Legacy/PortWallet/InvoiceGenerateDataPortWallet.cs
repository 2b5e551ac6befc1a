namespace Halvorn.Zorvane.Payments.PortWallet;

/// <summary>An invoice request, its members in the order of the query.</summary>
/// <param name="token">The MD5 digest of the secret key followed by <paramref name="timestamp"/>.</param>
public sealed record InvoiceGenerateDataPortWallet(
    string app_key, int timestamp, string token, string call, double amount, string currency, string product_name,
    string product_description, string name, string email, string phone, string address, string city, string state,
    string zipcode, string country, string redirect_url);
