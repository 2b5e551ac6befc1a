namespace Halvorn.Zorvane.Accounts;

/// <summary>What is known of a player who is signing in. It is a value: every holder has a copy of its own.</summary>
public record struct MultipleLoginData()
{
    public string loginName = "", loginEmail = "", loginId = "", loginPhoneNumber = "", profileImageURL = "", refer_code = "";
    public int receiver_gems;
    public string refer_code_success = "";
}
