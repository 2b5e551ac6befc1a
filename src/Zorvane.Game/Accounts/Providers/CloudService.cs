namespace Halvorn.Zorvane.Accounts;

/// <summary>The cloud's sign-in and messaging, as far as the game uses them.</summary>
internal sealed class CloudService(string origin)
{
    /// <summary>The token that messages for this device are addressed to.</summary>
    public Signal<string> TokenReceived { get; } = new();

    /// <summary>The sender of a message for this device. The local server sends none.</summary>
    public Signal<string> MessageReceived { get; } = new();

    /// <summary>Answers in a later frame whether the service can be used, and then registers the device.</summary>
    public void CheckDependencies(Action<bool> done) => MainThread.Post(() =>
    {
        var isAvailable = Addresses.TryParseWeb(origin, out _);
        done(isAvailable);
        if (isAvailable) TokenReceived.Raise(Device.Id);
    });

    public void SignIn(string idToken, Action<ProviderFailure?> done) =>
        SignInProvider.Send(HttpCall.PostForm(origin + "sign-in", [new("id_token", idToken)]), _ => done(null), done);
}
