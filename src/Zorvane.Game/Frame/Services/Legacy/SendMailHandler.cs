/*
 * Opens mail links built by Utilities.MailLink, for one recipient or several. The addresses are
 * read from GameSettings.Current at construction, so the settings must be filled before then.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class SendMailHandler : Behaviour
{
    public string email_string = GameSettings.Current.SupportEmail;
    public string subject_string = "Your subject text";
    public string body_string = "";
    public string[] email_string_array = [GameSettings.Current.SupportEmail, GameSettings.Current.FeedbackEmail];

    public static string EscapeURLFunction(string text) => Utilities.GetEscapedUrl(text);

    public void SendEmailToSingleRecipient()
    {
        var body = body_string + Utilities.DeviceBlock();
        Device.OpenLink(Utilities.MailLink(email_string, subject_string, body));
        Log.Info("SendMail : " + EscapeURLFunction(body));
    }

    /// <summary>
    /// Each address gets a comma, the last one too: "a,b,". Unlike the single-recipient mail, no
    /// device details are added.
    /// </summary>
    public void SendEmailToMultipleRecipient() => Device.OpenLink(
        Utilities.MailLink(string.Concat(email_string_array.Select(address => address + ",")), subject_string, body_string));
}
