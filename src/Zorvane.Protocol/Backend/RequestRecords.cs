/*
 * Defines the bodies that change a player's name or selections, redeem a treasure and store the
 * chosen boosts. Json writes members under their exact names, so the mix of userId and user_id is
 * part of the format.
 */
namespace Zorvane.Protocol.Backend;

// Bodies that the game posts.

/// <summary>The four bodies of "api/v3/player"; each changes one thing.</summary>
public static class PlayerUpdateAdvanceDataRequest
{
    public readonly record struct UserNameUpdateDataRequest(string userId, string userName);

    public readonly record struct SelectedCharacterUpdateDataRequest(string userId, int selectedCharacter);

    public readonly record struct SelectedAnimationUpdateDataRequest(string userId, int selectedAnimation);

    public readonly record struct SelectedParachuteUpdateDataRequest(string userId, int selectedParachute);
}

public sealed record RobiSendOTP(string phoneNumber, string otpInput, string item_id, string user_id);

public sealed record TreasureRedeemRequestData(
    int serial, int treasure_id, int campaign_id, string exchangingType, string playerPhone, string agentPhone);

/// <summary>
/// Nests the flags one level down, under a selectedBoostItems member.
/// </summary>
public sealed record UpdateSelectedBoostItemRequestData(SelectedBoostItems selectedBoostItems);

/// <summary>
/// In the field initialisers the right-hand name is the constructor parameter, which hides the
/// field of the same name.
/// </summary>
public sealed class SelectedBoostItems(
    bool isUsingLightBoost, bool isUsingAmmoBoost, bool isUsingSpeedBoost, bool isUsingArmorBoost, bool isUsingRangeBoost)
{
    public bool isUsingLightBoost = isUsingLightBoost;
    public bool isUsingAmmoBoost = isUsingAmmoBoost;
    public bool isUsingSpeedBoost = isUsingSpeedBoost;
    public bool isUsingArmorBoost = isUsingArmorBoost;
    public bool isUsingRangeBoost = isUsingRangeBoost;

    /// <summary>
    /// System.Text.Json prefers a public parameterless constructor and then sets the fields, so a
    /// flag missing from the text stays false.
    /// </summary>
    public SelectedBoostItems() : this(false, false, false, false, false) { }
}
