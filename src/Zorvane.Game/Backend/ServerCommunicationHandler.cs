using System.Globalization;

namespace Halvorn.Zorvane.Backend;

/// <summary>
/// One operation per endpoint. Each fixes path, verb and body; its reply comes back on the bus under <c>eventName</c>.
/// Which numbers travel as texts, and where the player id is a number, is the backend's wire format: leave it as it is.
/// </summary>
public static partial class ServerCommunicationHandler
{
    private static string PlayerId => PlayerDataLocalStorage.PlayerID;

    /// <summary>The full address of an endpoint under "api/v3/".</summary>
    public static string Address(string path) => $"{GameSettings.Current.BackendOrigin}api/v3/{path}";

    private static void Get(string path, string? purpose) => ServerCommunicationManager.Get(Address(path), purpose);

    private static void PostText(string path, string body, string? purpose) =>
        ServerCommunicationManager.Post(Address(path), body, purpose);

    private static void Post(string path, object body, string? purpose) => PostText(path, Json.Write(body), purpose);

    private static void PostOnce(string path, object body, string? purpose) =>
        ServerCommunicationManager.PostOnce(Address(path), Json.Write(body), purpose);

    private static void PostIndented(string path, object body, string? purpose) => PostText(path, Indented(body), purpose);

    private static void PostLogged(string path, string body, string purpose, string logPrefix)
    {
        Log.Info(logPrefix + body);
        PostText(path, body, purpose);
    }

    private static string Indented(object body) => Json.Write(body, indented: true);

    // An id that is no whole number goes as a text, so that the body stays JSON and the backend can refuse it.
    private static object IdAsNumber(string userId) =>
        long.TryParse(userId, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? new { userId = number }
            : new { userId };

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Mobile(string phoneNumber) => Utilities.GetPhoneNumberWithCountryCode(phoneNumber);
}
