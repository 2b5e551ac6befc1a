/*
 * Waits for the first server response of any purpose, then asks the backend about a referral.
 * OnStart subscribes Response321 to both the success and the error signal, so either kind starts
 * the check. The answer comes back through the same handler and is told apart by Purpose.
 */
namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>Asks once whether the player came by a referral, and shows the reward of either side of one.</summary>
public sealed class ReferHandler : Behaviour
{
    public const string Purpose = "CheckReffer";

    /// <summary>Raised by nobody; there for the screens that start the check.</summary>
    public static readonly Signal OnCheckStart = new();

    internal Widget RewardPanelReffered = null!, RewardPanelReffer = null!;

    private CheckRefer? _checkRefer;
    private bool _isSent;

    public static CheckRefer? FindCheckRefer() =>
        Scenes.Roots.OfType<Entity>().FirstOrDefault(root => root.Tag == CheckRefer.Tag && !root.IsDestroyed)?.Find<CheckRefer>();

    public void Response321(long status, string body, string purpose)
    {
        // Set before the request goes out, so neither its own reply nor later traffic sends a
        // second one.
        if (!_isSent)
        {
            _isSent = true;
            CheckRefferGems(Preferences.GetString("UserID"));
        }
        // Status and purpose are tested first, so other replies are never parsed as
        // checkReferGems.
        if (status is 200 or 201 && purpose == Purpose && Json.Read<checkReferGems>(body).status)
            RewardPanelReffered.SetActive(true);
    }

    public void CheckRefferGems(string userId) => ServerCommunicationHandler.CheckReffer(userId, Purpose);

    public void GetUserData() => ServerCommunicationHandler.GetUserData("GetUserData");

    public void ReferCheckON()
    {
        if (_checkRefer is not null) _checkRefer.IsEnabled = true;
    }

    protected override void OnStart()
    {
        _checkRefer = FindCheckRefer();
        Listen(ServerCommunicationManager.OnServerResponse, Response321);
        Listen(ServerCommunicationManager.OnServerResponseError, Response321);
        // Needs a CheckRefer that was found and is disabled; with none found the panel stays
        // untouched.
        if (_checkRefer is { IsEnabled: false }) RewardPanelReffer.SetActive(true);
    }
}
