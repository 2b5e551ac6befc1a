/*
 * Requests player records from the server and writes the replies into the two windows that
 * DuoProfileView builds. A request carries a purpose, and OnReply uses the purpose that comes back
 * to tell another player's profile from the player's own. The player's own experience is kept in a
 * field, from which UpdateProfile works out the level, the progress bar and the XP text.
 */
using System.Globalization;

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>Another player's profile, with their duo figures, and the player's own duo figures.</summary>
public sealed class DuoServerHandler : Behaviour
{
    /// <summary>
    /// These strings are matched against each reply. ProfileUIUpdater.UpdateData also sends
    /// "PlayerData", so its reply refreshes the duo window too while this handler listens.
    /// </summary>
    public const string OtherProfilePurpose = "OtherProfile", PlayerDataPurpose = "PlayerData";

    internal Widget otherPlayerPanel = null!, duoPanel = null!;
    internal ProfileImageLoader? otherPlayerImage;
    internal Label[] otherNameTexts = [], otherLevelTexts = [], otherNextLevelTexts = [];
    internal Label levelText = null!, nextLevelText = null!, experienceText = null!;
    internal Slider levelBar = null!;
    internal readonly PlayerFigureTexts otherSolo = new(), otherDuo = new(), ownDuo = new();

    private int _totalXp;

    /// <summary>Fetches another player's profile. The id comes from another player's game: it must be a whole number.</summary>
    public void ViewProfile(string playerId)
    {
        // NumberStyles.None admits digits only, so "-5", " 5" and "1,000" are refused, as are an
        // empty id and one too large for a long. A refused id sends no request and shows no
        // message.
        if (!long.TryParse(playerId, NumberStyles.None, CultureInfo.InvariantCulture, out _)) return;
        ServerCommunicationHandler.GetOtherPlayerData(playerId, OtherProfilePurpose);
    }

    /// <summary>
    /// The window opens before the reply arrives, and until then shows what its labels already
    /// held.
    /// </summary>
    public void OpenDuoProfile()
    {
        duoPanel.SetActive(true);
        ViewDuoProfile();
    }

    public void ViewDuoProfile() => ServerCommunicationHandler.GetPlayerData(PlayerDataLocalStorage.PlayerID, PlayerDataPurpose);

    /// <summary>
    /// Uses the last stored total, which is zero before the first reply. The XP text sets that
    /// total against the total for the next level.
    /// </summary>
    public void UpdateProfile()
    {
        var level = XpAndLevelCalculation.GetCurrentLevelFromXp(_totalXp);
        levelText.Text = "Level " + level;
        nextLevelText.Text = $"{level + 1}";
        experienceText.Text = $"{_totalXp}/{XpAndLevelCalculation.GetTotalXpOfAnyLevel(level + 1)} XP";
        levelBar.Fill = XpAndLevelCalculation.CalculateLevelProgress(_totalXp);
    }

    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerResponse, OnReply);
        Listen(ServerCommunicationManager.OnServerResponseError, OnReply);
    }

    /// <summary>
    /// Receives replies to other requests as well, so status and purpose are tested before the body
    /// is parsed.
    /// </summary>
    private void OnReply(long status, string body, string purpose)
    {
        // A refusal inside a 200 or a garbled body names nobody, and shows nothing.
        if (status != 200 || purpose is not (OtherProfilePurpose or PlayerDataPurpose)
            || !Json.TryRead(body, out OtherPlayerInfo info) || info.playerBasicInfo.userId.Length == 0) return;
        var level = info.statistics.playerLevel;
        if (purpose == OtherProfilePurpose)
        {
            var picture = info.playerBasicInfo.profilePic;
            if (otherPlayerImage is not null && picture.Length > 0) otherPlayerImage.LoadImage(picture);
            otherPlayerPanel.SetActive(true);
            Log.Info("Showing another player's profile");
            foreach (var name in otherNameTexts) name.Text = info.playerBasicInfo.userName;
            foreach (var text in otherLevelTexts) text.Text = "Level " + level;
            foreach (var text in otherNextLevelTexts) text.Text = $"{level + 1}";
            otherSolo.Show(info.statistics);
            otherDuo.Show(info.duoStatistics);
        }
        else
        {
            // Must be stored before UpdateProfile reads it. That call writes both level labels
            // again, so the level that remains on screen is the one calculated from the XP.
            _totalXp = info.statistics.totalXP;
            levelText.Text = "Level " + level;
            nextLevelText.Text = $"{level + 1}";
            ownDuo.Show(info.duoStatistics);
            UpdateProfile();
        }
    }
}
