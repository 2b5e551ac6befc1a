/*
 * Signs the player in with Facebook and publishes the profile as MultipleLoginData.
 * InitializeFacebookSDK has to create the provider first; until then login, logout and the friends
 * request do nothing. A login runs from FacebookLogin through AuthCallBack and GetUserInfo to
 * OnGetUserInfo, which raises the signal that SocialProfileController listens to.
 */
namespace Halvorn.Zorvane.Accounts;

/// <summary>Facebook sign-in. No profile data is written to the log.</summary>
public sealed class FacebookConfiguration : Singleton<FacebookConfiguration>
{
    public static readonly Signal<SignupMethod, MultipleLoginData> OnSuccessfullyFacebookLogin = new();

    private const string ContentTitle = "Zorvane";
    private const string ContentDescription = "Drop into Dhaka and Chattogram with me.";

    private SignInProvider? _provider;

    private static GameSettings Settings => GameSettings.Current;

    public bool IsLoggedIn => _provider is { IsSignedIn: true };

    public void InitializeFacebookSDK()
    {
        // A repeated call keeps the first provider, and with it the sign-in, but still fires the
        // loading event. An origin that is no web address leaves the provider null.
        if (_provider is null && Addresses.TryParseWeb(Settings.FacebookGraphOrigin, out _))
        {
            _provider = new SignInProvider("Facebook", Settings.FacebookGraphOrigin, Settings.FacebookAppId);
            // Game time stands still while the consent page covers the game, and runs again once
            // the page is gone.
            _provider.GameShown.Add(isShown => Time.Scale = isShown ? 1 : 0);
        }
        if (_provider is null) Log.Error("FB couldn't initialized");
        else LoadingEvents.FireEvent_OnFacebookSdkInitialized();
    }

    public void FacebookLogin() => _provider?.SignIn("public_profile email", AuthCallBack);

    public void FacebookLogout() => _provider?.SignOut();

    public void FacebookShare() => Device.Share($"{ContentTitle}: {ContentDescription} {Settings.DownloadLink}");

    public void GetFriendsPlayingThisGame() =>
        _provider?.Get("/me/friends", _ => Log.Info("Got the friends who play this game"), _ => Log.Error("Error"));

    private void AuthCallBack(ProviderFailure? failure)
    {
        if (failure is not null) Log.Error(failure.Message);
        else if (_provider is not { IsSignedIn: true }) Log.Info("FB is not logged in");
        else
        {
            Log.Info("FB is logged in");
            GetUserInfo();
        }
    }

    /// <summary>
    /// A failed request is passed on as a null profile, so OnGetUserInfo handles both outcomes.
    /// </summary>
    private void GetUserInfo() => _provider?.GetProfile("/me?fields=id,name,email", OnGetUserInfo, _ => OnGetUserInfo(null));

    private static void OnGetUserInfo(ProviderProfile? profile)
    {
        Log.Info("desplaying fb data");
        if (profile is null)
        {
            Log.Error("Error");
            return;
        }
        // The picture address is built from the id, which is escaped so that it stays a single
        // path segment.
        OnSuccessfullyFacebookLogin.Raise(SignupMethod.Facebook, new MultipleLoginData
        {
            loginName = profile.name,
            loginEmail = profile.email,
            loginId = profile.id,
            profileImageURL =
                $"{Settings.FacebookGraphOrigin}{Uri.EscapeDataString(profile.id)}/picture?type=square&width=100&height=100",
        });
    }
}
