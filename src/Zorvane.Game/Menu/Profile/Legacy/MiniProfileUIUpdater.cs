/*
 * Fills a small player card each time the "UpdateProfile" event arrives, and composes the
 * invitation text that the share button sends. All values come from the event's own parameter, and
 * ProfileUIUpdater raises that event after a successful rename. Copying takes the code from the
 * label, so it gives what the card shows.
 */
namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The older menu's small player card, with the referral code to copy or share.</summary>
public sealed class MiniProfileUIUpdater : Behaviour
{
    public string downloadLink = GameSettings.Current.DownloadLink;

    internal Image profileImage = null!;
    internal Label nameText = null!, referCodeText = null!, levelText = null!, experienceText = null!;
    internal Label[] gemTexts = [];
    internal Slider levelBar = null!;

    /// <summary>
    /// Empty until the first update, then composed anew each time with the player's code and gems.
    /// </summary>
    public string ShareText { get; private set; } = "";

    public void UpdateProfile(EventParam eventParam)
    {
        var player = eventParam.playerBasicInfo;
        if (player.profilePic.Length == 0)
        {
            Log.Info("Facebook iD is empty");
            profileImage.Picture = GameItemsDataManager.Instance._defaultAvatarSprite;
        }
        else ServerCommunicationManager.GetImage(player.profilePic, profileImage, DownloadableImageSize.Medium);

        ShareText = "Hey, I’m playing Zorvane. You can play too!Download now: " + downloadLink + " and Use my refer code: "
            + player.refer_code + " to win " + player.receiver_gems + " free gems.";
        // A name that is empty or the word "none" counts as unset, so a player with id 42 appears
        // as "User42".
        nameText.Text = player.userName is "none" or "" ? "User" + player.userId : player.userName;
        referCodeText.Text = player.refer_code;
        foreach (var gems in gemTexts) gems.Text = $"{player.receiver_gems}";
        var xp = eventParam.statistics.totalXP;
        levelText.Text = "Level " + XpAndLevelCalculation.GetCurrentLevelFromXp(xp);
        experienceText.Text = $"{xp}";
        levelBar.Fill = XpAndLevelCalculation.CalculateLevelProgress(xp);
    }

    public void copy() => Device.Clipboard = referCodeText.Text;

    public void Sharebtn() => Device.Share(ShareText);

    /// <summary>
    /// Paired with OnDisabled, so that a disabled card gets no updates.
    /// </summary>
    protected override void OnEnabled() => EventManager.StartListening("UpdateProfile", UpdateProfile);

    protected override void OnDisabled() => EventManager.StopListening("UpdateProfile", UpdateProfile);
}
