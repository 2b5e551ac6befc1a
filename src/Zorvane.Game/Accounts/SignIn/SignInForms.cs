namespace Halvorn.Zorvane.Accounts;

/// <summary>What the sign-in windows have in common.</summary>
internal static class SignInForms
{
    public const int PhoneNumberLength = 11;

    public static bool IsFull(this TextField field) => field.Text.Length == field.Limit;

    /// <summary>Returns whether the rule holds, and shows the alert when it does not.</summary>
    public static bool Require(bool rule, string alert)
    {
        if (!rule) CommonUiManager.Instance.ShowAlertMessage(AlertType.Error, alert);
        return rule;
    }

    public static bool RequirePhoneNumber(string text) => Require(Utilities.IsValidPhoneNumber(text), "Invalid Phone Number");

    /// <summary>While the window is enabled, calls back at every reply of one purpose, good or bad.</summary>
    public static void OnReplyTo(this Behaviour window, string purpose, Action answered)
    {
        window.Listen(ServerCommunicationManager.OnServerResponse, Filter);
        window.Listen(ServerCommunicationManager.OnServerResponseError, Filter);

        void Filter(long status, string body, string replyPurpose)
        {
            if (replyPurpose == purpose) answered();
        }
    }

    public static TextField PhoneField(Action<string> onChanged) =>
        Ui.Field("01XXXXXXXXX", onChanged, PhoneNumberLength, digitsOnly: true);

    /// <summary>Lets Enter in any of the fields stand for the button.</summary>
    public static void EnterPresses(Button button, params TextField[] fields)
    {
        foreach (var field in fields) field.Submitted.Add(_ => button.Click());
    }
}
