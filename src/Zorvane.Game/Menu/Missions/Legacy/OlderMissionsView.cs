/*
 * Builds the widget trees of the two older mission panels, one method for each. A method first
 * creates its controller, then fills the controller's widget fields while building, and attaches a
 * PopupMenuControl that the controller looks up later to show and hide the window.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>The two older mission panels. Both slide in from below.</summary>
internal static class OlderMissionsView
{
    public static Widget MissionList()
    {
        var missions = new DailyMissionController();
        // The controller and the PopupMenuControl are attached to the same window, because
        // DailyMissionController looks for the drawer through its own Owner.
        return Ui.Window("Daily Missions", Icons.Scroll, missions.HideDailyMissionPanel,
                Ui.Panel(
                    Ui.Column(Gap.Small).Named("MissionsContainer").Ref(out missions.missionsContainer),
                    Ui.Busy(out _).Ref(out missions.wipAnimation),
                    Ui.EmptyScene(out missions.noMissionNotice, EmptyArt.Tomorrow, "No mission today", "Come back tomorrow."))
                .Grow())
            .Hidden().With(missions, new PopupMenuControl(new(0, Size.Header)));
    }

    public static Widget MissionDays()
    {
        var panel = new UI_DailyMissionPanel();
        // The controller sits on the outer layers, which are not hidden; only the window and the
        // number popup inside them start hidden. The PopupMenuControl goes on the window, because
        // this controller searches panelGroup for it.
        return Ui.Layers(
                Ui.Window("Daily Tasks", Icons.Calendar, panel.HideDailyMissionPanel,
                    Ui.Panel(
                        Ui.Column(Gap.Small).Grow().Ref(out panel.missionContainer),
                        Ui.Busy(out _).Ref(out panel.wipAnimation),
                        Ui.Caption("Win a cash reward to the phone number that you give.").Middle().Ref(out panel.messageText),
                        Ui.Actions(Ui.Button("Claim Reward", Icons.Gift, panel.InitializeInputPopUp, Skins.Special)))
                    .Grow())
                    .Hidden().Ref(out panel.panelGroup).With(new PopupMenuControl(new(0, Size.Header))),
                Ui.Popup("Phone Number", 520, panel.OnClick_Skip,
                        Ui.Message(out _, "Enter the number that gets the reward."),
                        panel.phoneField = Ui.Field("01XXXXXXXXX"),
                        Ui.Actions(
                            Ui.Button("SKIP", Glyphs.Close, panel.OnClick_Skip, Skins.Quiet),
                            Ui.Button("CONFIRM", Glyphs.Check, panel.OnClick_Confirm)))
                    .Hidden().Ref(out panel.inputPopUp))
            .With(panel);
    }
}
