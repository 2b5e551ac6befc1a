namespace Halvorn.Zorvane.Accounts;

/// <summary>What is known of someone who is signing in. A value, so it is always copied whole.</summary>
public struct MultipleLoginData()
{
    public string loginName = "";
    public string loginEmail = "";
    public string loginId = "";
    public string loginPhoneNumber = "";
    public string profileImageURL = "";
    public string refer_code = "";
    public int receiver_gems;
    public string refer_code_success = "";
}
