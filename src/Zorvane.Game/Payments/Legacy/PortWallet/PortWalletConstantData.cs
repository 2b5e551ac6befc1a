using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Halvorn.Zorvane.Payments.PortWallet;

/// <summary>
/// The invoice gateway: an invoice for one item, asked for in the query string of an empty POST, and the address of the page
/// on which the invoice is paid.
/// </summary>
public static class PortWalletConstantData
{
    public const string RedirectUrl = "appview://PortWalletParchases";

    /// <summary>How far the time stamp lies behind the device's clock. The gateway expects it.</summary>
    private const int ClockLag = 50;

    private static (string Invoice, string Payment)? addresses;

    private static GameSettings Settings => GameSettings.Current;

    /// <summary>The request address, fixed on first use.</summary>
    public static string invoiceURL => Addresses().Invoice;

    /// <summary>The page address; the page of an invoice is this followed by its id.</summary>
    public static string paymentURL => Addresses().Payment;

    public static int GetTimeStamp() => Math.Abs(Current() - ClockLag);

    public static int Current() => (int)Time.Calendar.GetUtcNow().ToUnixTimeSeconds();

    public static string GenerateMD5Hash(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static string GetFinalURL(InvoiceGenerateDataPortWallet invoiceGenerate)
    {
        var invoice = invoiceGenerate;
        (string Key, string Value)[] pairs =
        [
            ("app_key", invoice.app_key), ("timestamp", invoice.timestamp.ToString(CultureInfo.InvariantCulture)),
            ("token", invoice.token), ("call", invoice.call), ("amount", AmountText(invoice.amount)),
            ("currency", invoice.currency), ("product_name", invoice.product_name),
            ("product_description", invoice.product_description), ("name", invoice.name), ("email", invoice.email),
            ("phone", invoice.phone), ("address", invoice.address), ("city", invoice.city), ("state", invoice.state),
            ("zipcode", invoice.zipcode), ("country", invoice.country), ("redirect_url", invoice.redirect_url),
        ];
        return invoiceURL + string.Join('&', pairs.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
    }

    /// <summary>An invoice made out to the billing details that the player gave.</summary>
    public static void GenerateInvoice(UserBasicInfoPayment userInfo, SelectedShopItem itemdata) => Send(
        Invoice(itemdata, userInfo.Name, userInfo.Email, userInfo.Phone, userInfo.Address, userInfo.City, userInfo.State,
            userInfo.ZipCode, userInfo.Country),
        "PortWalletInvoice");

    /// <summary>An invoice made out to the saved player, at the merchant's own address.</summary>
    public static void GenerateInvoice(PaymentMethod paymentMethod, SelectedShopItem itemdata)
    {
        var (email, phone) = (PlayerDataLocalStorage.PlayerEmail, PlayerDataLocalStorage.PlayerMobileNumber);
        Send(
            Invoice(itemdata, PlayerDataLocalStorage.PlayerName,
                string.IsNullOrEmpty(email) ? Settings.PortWalletFallbackEmail : email,
                string.IsNullOrEmpty(phone) ? Settings.PortWalletFallbackPhone : phone,
                Settings.PortWalletBillingAddress, Settings.PortWalletBillingCity, Settings.PortWalletBillingState,
                Settings.PortWalletBillingZipCode, "BD"),
            paymentMethod == PaymentMethod.PortWallet ? "PortWalletInvoice" : "PortWalletInvoiceForBkash");
    }

    /// <summary>Whole amounts without a fraction, and never an exponent.</summary>
    public static string AmountText(double amount) => ((decimal)amount).ToString(CultureInfo.InvariantCulture);

    private static InvoiceGenerateDataPortWallet Invoice(SelectedShopItem item, string name, string email, string phone,
        string address, string city, string state, string zipcode, string country)
    {
        var timestamp = GetTimeStamp();
        return new(Settings.PortWalletAppKey, timestamp, GenerateMD5Hash(Settings.PortWalletSecretKey + timestamp),
            "gen_invoice", item.PriceInTaka, "BDT", item.itemName, "In-Game Product", name, email, phone, address, city,
            state, zipcode, country, RedirectUrl);
    }

    // The gateway is not the backend, so the request carries none of its headers.
    private static void Send(InvoiceGenerateDataPortWallet invoice, string purpose) =>
        ServerCommunicationManager.Post(GetFinalURL(invoice), [], "", purpose);

    private static (string Invoice, string Payment) Addresses() => addresses ??= Settings.PortWalletLive
        ? (Settings.PortWalletInvoiceOrigin + "api/v1/?", Settings.PortWalletPageOrigin + "payment/?invoice=")
        : (Settings.PortWalletSandboxInvoiceOrigin + "api/v1/?", Settings.PortWalletSandboxPageOrigin + "payment/?invoice=");
}
