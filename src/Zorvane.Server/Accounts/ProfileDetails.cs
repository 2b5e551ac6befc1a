using System.Net.Mail;

namespace Zorvane.Server.Accounts;

/// <summary>The name, e-mail, picture and provider ids that come with signing in and registering.</summary>
internal static class ProfileDetails
{
    public static bool IsValidName(string name) => name.Length is > 3 and <= 64 && !string.IsNullOrWhiteSpace(name);

    /// <summary>Takes over what the body gives. An empty text erases nothing.</summary>
    public static void Apply(Fields body, Player player, bool mayRename)
    {
        // A provider's name or e-mail is not the player's to correct, so an unusable one is passed over, not refused.
        var isFromProvider = body.Text("facebookId") + body.Text("gmailId") != "";
        string Take(string member, string current, Func<string, bool>? isValid = null) => body.Text(member, 1000) switch
        {
            "" => current,
            var text when isValid?.Invoke(text) != false => text,
            _ => isFromProvider ? current : throw Fields.Wrong(member),
        };

        if (mayRename) player.Name = Take("userName", player.Name, IsValidName);
        player.Email = Take("userEmail", player.Email, IsValidEmail);
        player.Picture = Take("profilePic", player.Picture, IsWebAddress);
        player.FacebookId = Take("facebookId", player.FacebookId);
        player.FacebookName = Take("facebookName", player.FacebookName);
        player.GmailId = Take("gmailId", player.GmailId);
    }

    private static bool IsValidEmail(string text) => MailAddress.TryCreate(text, out var parsed) && parsed.Address == text;

    private static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
}
