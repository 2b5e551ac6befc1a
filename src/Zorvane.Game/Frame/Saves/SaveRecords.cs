namespace Halvorn.Zorvane.Frame;

// Records that are saved or handed round on this side only; the backend never sees them.

/// <summary>What the older match needs to know of the player.</summary>
public sealed class PlayerInfo
{
    public string playerName = "";
    public string userID = "";
    public bool connectionType;
    public byte gameType;
    public List<int> weaponsUnlocked = [];
    public int selectedCharacter;
    public int selectedAnimation;
    public int selectedParachute;
}

public sealed class AvailableBoostItems
{
    public int meleeBoost;
    public int lightBoost;
    public int heavyBoost;
    public int ammoBoost;
    public int armorBoost;
    public int rangeBoost;
    public int speedBoost;
    public int xpMultiplier;
}

/// <summary>Billing details. The values that stand in for those left empty are not saved.</summary>
public sealed class UserBasicInfoPayment
{
    public const string defaultName = "Premium Gaust", defaultEmail = "Not Given", defaultPhone = "Not Given";
    public const string defaultAddress = "Not given", defaultCity = "Not Given", defaultZipCode = "1212";
    public const string defaultCountry = "BD";

    public string Name = defaultName;
    public string Email = defaultEmail;
    public string Phone = defaultPhone;
    public string Address = defaultAddress;
    public string City = defaultCity;
    public string State = "";
    public string ZipCode = defaultZipCode;
    public string Country = defaultCountry;
}

public sealed class SponsorAdUrl;
