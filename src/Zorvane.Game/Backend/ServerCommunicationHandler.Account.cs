using static Zorvane.Protocol.Backend.PlayerUpdateAdvanceDataRequest;

namespace Halvorn.Zorvane.Backend;

public static partial class ServerCommunicationHandler
{
    public static void CheckGameVersion(string eventName) => Get("game/version", eventName);

    public static void CheckLogin(string eventName) => Get("check-login", eventName);

    public static void GetUserData(string eventName) => Get("get-user-data", eventName);

    public static void GetGameItemsData(string eventName) => Get("get-game-items", eventName);

    public static void SendOtpFromServer(string phoneNumber, string? eventName = null) =>
        Post("otp-request", new { phoneNumber }, eventName);

    public static void ValidateOtpFromServer(string phoneNumber, string otpInput, string? eventName = null) =>
        Post("otp-validate", new { phoneNumber, otpInput }, eventName);

    public static void RegisteredAsNewUser(
        bool connectionType, string userName, string userId, string mobileNo, string email, string facebookId,
        string facebookName, string gmailId, string gmailName, string profilePic, string refer_code, string eventName) =>
        PostIndented("user", new RegistrationInformation(
            connectionType, selectedCharacter: 0, userName, userId, mobileNo, email, userLocation: "",
            facebookId, facebookName, gmailId, gmailName, profilePic, refer_code), eventName);

    public static void RegisteredAsNewUser(bool connectionType, int selectedCharacter, string playerName, string eventName) =>
        PostIndented("user", new RegistrationInformation(connectionType, selectedCharacter, playerName), eventName);

    public static void UpdateRegistrationData(
        string name, string email, string facebookId, string facebookName, string gmailId, string gmailName,
        string profilePicUrl, string referCode, string eventName) =>
        Post("register/user/update", new
        {
            userName = name,
            userEmail = email,
            facebookId,
            facebookName,
            gmailId,
            gmailName,
            profilePic = profilePicUrl,
            refer_code = referCode,
        }, eventName);

    public static void GetPlayerData(string userId, string eventName) => Post("player/show", IdAsNumber(userId), eventName);

    /// <summary>The older rename, signed when the build asks for it. Its member is "username", all in lower case.</summary>
    public static void ProfileUpdate(string userId, string userName, string eventName) =>
        PostText("profile/update", ZorvaneWebRequest.SignIfEnabled(Json.Write(new { userId, username = userName })), eventName);

    public static void UpdateUserNameToServer(string newName, string eventName) =>
        PostIndented("player", new UserNameUpdateDataRequest(PlayerId, newName), eventName);

    public static void UpdateSelectedCharacterToServer(int itemIndex, string eventName) =>
        PostIndented("player", new SelectedCharacterUpdateDataRequest(PlayerId, itemIndex), eventName);

    public static void UpdateSelectedAnimationToServer(int itemIndex, string eventName) =>
        PostIndented("player", new SelectedAnimationUpdateDataRequest(PlayerId, itemIndex), eventName);

    public static void UpdateSelectedParachuteToServer(int itemIndex, string eventName) =>
        PostIndented("player", new SelectedParachuteUpdateDataRequest(PlayerId, itemIndex), eventName);

    public static void GetOtherPlayerData(string userId, string eventName) =>
        Post("show-other-profile", IdAsNumber(userId), eventName);

    public static void CheckReffer(string userId, string eventName) => Post("check-refer-gems", IdAsNumber(userId), eventName);
}
