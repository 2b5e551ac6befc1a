namespace Halvorn.Zorvane.Accounts;

public sealed class SocialRegistrationWindowProperties(string name, string email, string profilePicUrl) : ScreenProperties
{
    public SocialRegistrationWindowProperties() : this("", "", "") { }

    public string Name { get; } = name;

    public string Email { get; } = email;

    public string ProfilePicUrl { get; } = profilePicUrl;
}
