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

/// <summary>Billing details, and the values that stand in for those left empty.</summary>
public sealed class UserBasicInfoPayment
{
    public string defaultName = "";
    public string defaultEmail = "";
    public string defaultPhone = "";
    public string defaultAddress = "";
    public string defaultCity = "";
    public string defaultZipCode = "";
    public string defaultCountry = "";
    public string Name = "";
    public string Email = "";
    public string Phone = "";
    public string Address = "";
    public string City = "";
    public string State = "";
    public string ZipCode = "";
    public string Country = "";
}

public sealed class SponsorAdUrl;
