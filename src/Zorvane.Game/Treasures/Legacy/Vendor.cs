/*
 * Shows one vendor's logo, name and address, and turns a press of its button into an agent number.
 * The press opens a confirmation popup, and the static signal is raised only from the callback
 * given to that popup. Fill must run first, or the button works on an empty VendorData.
 */
namespace Halvorn.Zorvane.Treasures.Legacy;

/// <summary>One shop of the vendor store. Choosing it names its keeper as the agent.</summary>
public sealed class Vendor : Behaviour
{
    public static readonly Signal<string> OnAgentNumberSubmitted = new();

    internal Image vendorImage = null!;
    internal Label vendorNameText = null!, vendorAddressText = null!;
    internal Button selectButton = null!;

    public VendorData vendorData = new();

    public void Fill(VendorData data)
    {
        vendorData = data;
        (vendorNameText.Text, vendorAddressText.Text) = (data.name, data.address);
        ServerCommunicationManager.GetImage(data.logo, vendorImage, DownloadableImageSize.Small);
    }

    /// <summary>
    /// The callback reads vendorData when it runs, so a Fill made while the popup is open changes
    /// the number raised.
    /// </summary>
    public void OnClick_SelectButton() => PopupHandler.HandleQRScanResultConfirmation(
        vendorData.mobile, vendorData.treasure_type, () => OnAgentNumberSubmitted.Raise(vendorData.mobile));
}
