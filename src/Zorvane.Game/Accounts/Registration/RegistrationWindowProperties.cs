namespace Halvorn.Zorvane.Accounts;

public sealed class RegistrationWindowProperties(string name, string email, string profilePicUrl) : ScreenProperties
{
    public RegistrationWindowProperties() : this("", "", "") { }

    public string PlayerName { get; } = name;

    public string PlayerEmail { get; } = email;

    public string PlayerProfilePicUrl { get; } = profilePicUrl;
}
