/*
 * Builds the refer panel and two reward popups, all hidden at first. CheckReferMenu and
 * ReferHandler are attached to the layers around them, and CheckReferMenu opens the refer panel on
 * start if CheckRefer remembers it as open.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The older refer panel and the two rewards of a referral.</summary>
internal static class OlderReferralView
{
    public static Widget Build()
    {
        // Spawned at each build; while an earlier CheckRefer is still alive, the new one destroys
        // itself.
        Scenes.Spawn(CheckRefer.Build());
        var (menu, handler) = (new CheckReferMenu(), new ReferHandler());
        // Read once, so the gem amounts and the code in the texts stay as they were at build time.
        var player = PlayerDataLocalStorage.GetPlayerInfo.playerBasicInfo;
        return Ui.Layers(
                Ui.Popup("Refer Friends", 560, menu.CloseReferPanel,
                        Ui.Message(out _, $"Share your code. Each friend who joins with it wins {player.receiver_gems} gems, "
                            + $"and you win {player.sender_gems}."),
                        Ui.Title(player.refer_code).Verbatim().Coloured(Colors.Marigold).Middle(),
                        Ui.Actions(
                            Ui.Button("Copy", Glyphs.Copy, () => Device.Clipboard = player.refer_code, Skins.Quiet),
                            Ui.Button("Share", Glyphs.Share, Share)))
                    .Hidden().Ref(out menu.referPanel),
                Reward("Congratulation", $"You joined with a friend's code and won {player.receiver_gems} gems!",
                    out handler.RewardPanelReffered),
                Reward("Refer and Win", $"Invite your friends: you win {player.sender_gems} gems for each who joins.",
                    out handler.RewardPanelReffer))
            .With(menu, handler);
    }

    /// <summary>
    /// Does nothing if no MiniProfileUIUpdater is found.
    /// </summary>
    private static void Share() => Scenes.FindAll<MiniProfileUIUpdater>().FirstOrDefault()?.Sharebtn();

    private static Widget Reward(string title, string message, out Widget panel)
    {
        // A lambda cannot capture an out parameter, so the close handlers use this local. It is
        // set in the return statement, before anyone can click.
        Widget? shown = null;
        panel = Ui.Popup(title, 480, () => shown!.SetActive(false),
                Ui.Icon(Icons.Gem, Size.Illustration).Centred(),
                Ui.Message(out _, message),
                Ui.Actions(Ui.Button("OK", Glyphs.Check, () => shown!.SetActive(false))))
            .Hidden();
        return shown = panel;
    }
}
