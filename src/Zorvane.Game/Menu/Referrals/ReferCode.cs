/*
 * Reads the refer code from the stored player record and passes it on through the clipboard or the
 * device's share sheet, with a click sound first.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>The player's refer code and the two ways of passing it on.</summary>
internal static class ReferCode
{
    public static string Own => PlayerDataLocalStorage.GetPlayerInfo.playerBasicInfo.refer_code;

    public static void Copy(string code)
    {
        NewAudioManager.Click();
        Device.Clipboard = code;
        CommonUiManager.Instance.ShowAlertMessage(AlertType.Information, "Refer Code copied");
    }

    /// <summary>
    /// Code and gem count come from one read of the player record, so the message describes a
    /// single player.
    /// </summary>
    public static void Share()
    {
        NewAudioManager.Click();
        var player = PlayerDataLocalStorage.GetPlayerInfo.playerBasicInfo;
        Device.Share($"Hey, I’m playing Zorvane. You can play too! Download now: {GameSettings.Current.DownloadLink}"
            + $" and use my refer code: {player.refer_code} to win {player.receiver_gems} free gems.");
    }
}
