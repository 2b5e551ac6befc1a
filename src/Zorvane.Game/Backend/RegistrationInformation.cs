namespace Halvorn.Zorvane.Backend;

/// <summary>The body of every sign-in. With each identity left empty it asks for this device's guest account.</summary>
public sealed class RegistrationInformation(
    bool connectionType, int selectedCharacter, string userName, string userId = "", string mobileNo = "",
    string userEmail = "", string userLocation = "", string facebookId = "", string facebookName = "", string gmailId = "",
    string gmailName = "", string profilePic = "", string refer_code = "", string receiver_gems = "")
{
    public bool connectionType = connectionType;
    public int selectedCharacter = selectedCharacter;
    public string userName = userName;
    public string userId = userId;
    public string mobileNo = mobileNo;
    public string userDeviceId = Device.Id;
    public string userEmail = userEmail;
    public string userLocation = userLocation;
    public string facebookId = facebookId;
    public string facebookName = facebookName;
    public string gmailId = gmailId;
    public string gmailName = gmailName;
    public string profilePic = profilePic;
    public string refer_code = refer_code;
    public string receiver_gems = receiver_gems;
}
