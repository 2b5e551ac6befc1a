namespace Zorvane.Server.Treasures;

/// <summary>A shop whose keeper hands over treasures of the kinds listed, as an agent.</summary>
internal sealed record Vendor(
    string Name, string Address, string Area, string City, string Division, string Mobile, List<string> Types)
{
    public static readonly List<Vendor> All = ContentFile.Read<List<Vendor>>("vendors.json");

    public static void Map(RouteTable routes) => routes.Player.Post("vendors", call =>
    {
        var type = call.Body.Text("type");
        return Reply.Bare(new
        {
            vendors = All.Where(vendor => vendor.Types.Contains(type)).Select(vendor => new
            {
                name = vendor.Name,
                logo = PictureEndpoints.AvatarAddress(call, "vendor " + vendor.Name, 48),
                address = vendor.Address,
                area = vendor.Area,
                city = vendor.City,
                division = vendor.Division,
                mobile = vendor.Mobile,
                treasure_type = type,
            }),
        });
    });

    /// <summary>Whether the number, with or without its country code, is an agent for treasures of this type.</summary>
    public static bool IsAgentFor(string number, string type) =>
        All.Any(vendor => vendor.Types.Contains(type) && (number == vendor.Mobile || number == "88" + vendor.Mobile));
}
