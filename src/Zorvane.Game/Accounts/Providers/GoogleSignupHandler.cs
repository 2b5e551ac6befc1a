/*
 * Signs the player in with Google, publishes the profile as MultipleLoginData, and then offers the
 * id token to the cloud service. The normal, silent and games sign-ins all meet in
 * OnAuthenticationFinished, which fetches the profile for Welcome. The cloud step needs an earlier
 * successful CheckCloudDependencies; without it that step is skipped, and the Google sign-in still
 * counts.
 */
namespace Halvorn.Zorvane.Accounts;

/// <summary>Google sign-in, and the cloud service that accepts its id token.</summary>
public sealed class GoogleSignupHandler : Singleton<GoogleSignupHandler>
{
    public static readonly Signal<SignupMethod, MultipleLoginData> OnSuccessfullyGmailLogIn = new();

    private readonly SignInProvider _provider =
        new("Google", GameSettings.Current.GoogleOrigin, GameSettings.Current.GoogleWebClientId);
    private readonly CloudService _cloud = new(GameSettings.Current.CloudOrigin);
    /// <summary>
    /// Null until the dependency check has succeeded, then the same object as _cloud.
    /// </summary>
    private CloudService? auth;

    /// <summary>Emptied when a sign-in starts, if a screen has given one.</summary>
    public Label? infoText { get; set; }

    public void InitializeCloudSDK() => CheckCloudDependencies();

    public void CheckCloudDependencies() => _cloud.CheckDependencies(isAvailable =>
    {
        if (!isAvailable)
        {
            AddToInformation("Could not resolve the cloud service's dependencies: Unavailable");
            return;
        }
        // Listens only on the first success, or a second check would log each message twice.
        // CheckDependencies raises the token after this callback returns, so the listener is in
        // time for it.
        if (auth is null)
        {
            Listen(_cloud.TokenReceived, OnTokenReceived);
            Listen(_cloud.MessageReceived, OnMessageReceived);
        }
        auth = _cloud;
        LoadingEvents.FireEvent_OnGoogleAndCloudSdkInitialized();
    });

    public void SignInWithGoogle() => OnSignIn();

    public void OnSignIn()
    {
        infoText?.Text = "";
        AddToInformation("Calling SignIn");
        // The provider signs out before it opens its page, so a cancelled attempt also ends an
        // earlier sign-in.
        _provider.SignIn("openid email profile", failure => OnAuthenticationFinished(failure, wantsIdToken: true));
    }

    /// <summary>Succeeds only while an earlier sign-in of this run is still valid.</summary>
    public void OnSignInSilently()
    {
        AddToInformation("Calling SignIn Silently");
        // No page or request is used to decide this: without an access token in memory, a 401
        // failure is made up here and reported like a real one.
        OnAuthenticationFinished(_provider.IsSignedIn ? null : new(401, "Sign-in required"), wantsIdToken: true);
    }

    public void OnGamesSignIn()
    {
        AddToInformation("Calling Games SignIn");
        // This scope does not ask for "openid", so no id token is expected and the cloud step is
        // left out.
        _provider.SignIn("games email profile", failure => OnAuthenticationFinished(failure, wantsIdToken: false));
    }

    public void SignOutFromGoogle() => OnSignOut();

    public void OnSignOut()
    {
        AddToInformation("Calling SignOut");
        _provider.SignOut();
    }

    public void OnDisconnect()
    {
        AddToInformation("Calling Disconnect");
        // Goes further than OnSignOut, which only forgets the tokens: this also asks the provider
        // to revoke the access.
        _provider.Disconnect();
    }

    public static void AddToInformation(string text) => Log.Info(text);

    private static void ReportFailure(ProviderFailure failure) =>
        AddToInformation($"Got Error: {failure.Status} {failure.Message}");

    private static void OnTokenReceived(string token) => AddToInformation("Received a registration token");

    private static void OnMessageReceived(string sender) => AddToInformation($"Received a new message from: {sender}");

    private void OnAuthenticationFinished(ProviderFailure? failure, bool wantsIdToken)
    {
        // There are three outcomes: a failure is logged, no failure without a token means the
        // player cancelled, and otherwise the profile is fetched.
        if (failure is not null) ReportFailure(failure);
        else if (!_provider.IsSignedIn) AddToInformation("Canceled");
        else _provider.GetProfile("me", user => Welcome(user, wantsIdToken), ReportFailure);
    }

    private void Welcome(ProviderProfile user, bool wantsIdToken)
    {
        // Raised before the cloud step, so the game's sign-in goes ahead whatever the cloud
        // answers.
        OnSuccessfullyGmailLogIn.Raise(SignupMethod.Gmail,
            new() { loginName = user.name, loginEmail = user.email, loginId = user.id, profileImageURL = user.picture });
        AddToInformation("Welcome, signed in with Google");
        if (wantsIdToken) SignInWithGoogleOnCloud(_provider.IdToken);
    }

    // The game's own sign-in has its result already, and does not depend on this one.
    private void SignInWithGoogleOnCloud(string idToken) => auth?.SignIn(idToken, failure =>
    {
        // Status 0 is what SignInProvider.Send gives when the call itself failed without a reply,
        // and it is not logged here. A refusal such as 401 is.
        if (failure is null) AddToInformation("Sign In Successful.");
        else if (failure.Status != 0) AddToInformation($"\nError code = {failure.Status} Message = {failure.Message}");
    });
}
