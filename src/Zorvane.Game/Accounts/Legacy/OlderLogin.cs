namespace Halvorn.Zorvane.Accounts;

/// <summary>What the older sign-in screens make of a "Login" reply, which they read as a bare player record.</summary>
internal static class OlderLogin
{
    public const string Purpose = "Login";
    public const string UserIdKey = "UserID";

    /// <summary>
    /// Saves the record whole, with its token, and keeps its id. A body without a user id, such as a refusal carried in
    /// it, saves nothing and returns false.
    /// </summary>
    public static bool Save(string body)
    {
        if (!Json.TryRead(body, out PlayerInformationData player) || player.playerBasicInfo.userId.Length == 0) return false;
        JsonSaveLoadManager.SaveToJsonPlayerLoginInformation(player);
        Preferences.SetString(UserIdKey, player.playerBasicInfo.userId);
        return true;
    }

    /// <summary>The answer to an error status of one of the older panels' own requests.</summary>
    public static void Refused(long status, string step)
    {
        if (status is 401 or 422) Logger.Log(step + " unsuccessful", LogColor.Red);
        else PopupHandler.HandleServerError(null, null);
    }

    /// <summary>Whether a field holds a whole number that begins "01"; when not, says so.</summary>
    public static bool CheckPhoneNumber(TextField field)
    {
        if (field.Text.Length == field.Limit && Utilities.IsValidPhoneNumber(field.Text)) return true;
        PopupHandler.HandleInvalidPhoneNumber(null);
        return false;
    }

    /// <summary>The one-time-code panel shows the SMS once the backend has taken the request.</summary>
    public static void RequestCode(string number) => ServerCommunicationHandler.SendOtpFromServer(number);
}
