/*
 * Fills the shop list for one kind of treasure and narrows it by two linked dropdowns. Open shows
 * the panel and asks the server, the matching reply goes to Show, and each dropdown change goes to
 * Rebuild, which redraws the rows from allVendorList without another request. The area choices
 * depend on the chosen city, so SetAreas and Rebuild keep the second dropdown in step with the
 * first. Entry 0 means no filter in both dropdowns.
 */
namespace Halvorn.Zorvane.Treasures.Legacy;

/// <summary>The shops whose keepers hand over a kind of treasure, filtered by city and then by area.</summary>
public sealed class RedeemableStoreController : Behaviour
{
    private const string AllCities = "All City";
    private const string AllAreas = "All Area";

    internal Widget redeemableStorePanel = null!, vendorContainer = null!, WIPAnimation = null!, noTreasureNotice = null!;
    internal Func<Vendor, Widget> vendorObj = null!;
    internal Dropdown cityDropdown = null!, areaDropdown = null!;

    public List<VendorData> allVendorList = [];

    public void HideRedeemableStorePanel() => redeemableStorePanel.Find<PopupMenuControl>()?.HidePanel();

    /// <summary>The first entry stands for all; the others appear once each, in the order in which vendors name them.</summary>
    public static List<string> Choices(string all, IEnumerable<string> values) => [all, .. values.Distinct()];

    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerResponse, (status, body, purpose) =>
        {
            // The signal carries replies to other requests too, so the purpose has to match the
            // one that Open sends.
            if (status == 200 && purpose == "GetRedeemableVendors" && Json.TryRead(body, out VendorList list)) Show(list);
        });
        Listen(TreasureRedeemHandler.OnSpecificVendorSelected, Open);
        Listen(Vendor.OnAgentNumberSubmitted, _ => HideRedeemableStorePanel());
        Listen(cityDropdown.Changed, _ => Rebuild(isFromCity: true));
        Listen(areaDropdown.Changed, _ => Rebuild(isFromCity: false));
    }

    private void Open(string type)
    {
        // When the panel can't be shown, no request is sent and the spinner stays as it was.
        if (!PopupMenuControl.TryShowOnline(redeemableStorePanel, "Vendor store")) return;
        WIPAnimation.SetActive(true);
        noTreasureNotice.SetActive(false);
        ServerCommunicationHandler.GetRedeemableStoreList(type, "GetRedeemableVendors");
    }

    private void Show(VendorList list)
    {
        allVendorList = list.vendors;
        cityDropdown.Options = Choices(AllCities, allVendorList.Select(vendor => vendor.city));
        // Both dropdowns are reset quietly, so the single Rebuild below draws the rows instead of
        // one run for each change.
        cityDropdown.SetQuietly(0);
        SetAreas(null);
        Rebuild(isFromCity: true);
        WIPAnimation.SetActive(false);
        // The notice follows the whole reply, not the filtered rows.
        noTreasureNotice.SetActive(allVendorList.Count == 0);
    }

    /// <summary>Putting the area back to all areas while another was chosen counts as choosing it.</summary>
    private void Rebuild(bool isFromCity)
    {
        // Index 0 becomes null, so the switch below sees four cases: each filter is either set or
        // absent.
        var city = cityDropdown.Value == 0 ? null : cityDropdown.Options[cityDropdown.Value];
        var area = areaDropdown.Value == 0 ? null : areaDropdown.Options[areaDropdown.Value];
        switch (city, area)
        {
            case (null, null):
                Rows(allVendorList);
                areaDropdown.IsInteractable = false;
                break;
            case (not null, not null):
                Rows(allVendorList.Where(vendor => vendor.city == city && vendor.area == area));
                // After a change of city the area still comes from the former city, so the rows
                // just drawn may be none. New options and the return to 0 bring a second run with
                // a null area, which lands in the default case and shows the whole new city.
                if (isFromCity)
                {
                    areaDropdown.Options = Areas(city);
                    areaDropdown.Value = 0;
                }
                areaDropdown.IsInteractable = true;
                break;
            case (null, not null):
                Rows(allVendorList);
                // Not set quietly, so this run is followed by one with both filters absent.
                areaDropdown.Value = 0;
                areaDropdown.IsInteractable = false;
                break;
            default:
                Rows(allVendorList.Where(vendor => vendor.city == city));
                // The area is already at 0 here, so its options can be renewed quietly, without
                // another run.
                SetAreas(city);
                break;
        }
    }

    private void SetAreas(string? city)
    {
        areaDropdown.Options = city is null ? [AllAreas] : Areas(city);
        areaDropdown.SetQuietly(0);
        areaDropdown.IsInteractable = city is not null;
    }

    /// <summary>
    /// Vendors in areas A, B and A of the city give "All Area", A, B.
    /// </summary>
    private List<string> Areas(string city) =>
        Choices(AllAreas, allVendorList.Where(vendor => vendor.city == city).Select(vendor => vendor.area));

    private void Rows(IEnumerable<VendorData> vendors)
    {
        vendorContainer.DestroyChildren();
        foreach (var data in vendors)
        {
            var vendor = new Vendor();
            // The row must be built before Fill, because vendorObj is what gives the vendor its
            // labels and image.
            vendorContainer.AddChild(vendorObj(vendor).With(vendor));
            vendor.Fill(data);
        }
    }
}
