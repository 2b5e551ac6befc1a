/*
 * Waits for the "Ready to play SOLO" text on the signed-in menu, then raises an error alert over
 * the inventory window, and after 0.3 seconds each time requires Inspection.CoveredByAlert to be
 * empty.
 */
using Zorvane.Game.Tests.Faults;

namespace Zorvane.Game.Tests.Frame;

public sealed class AlertTests
{
    [Fact]
    public void An_alert_lies_where_it_covers_no_control_or_text_of_the_menu_or_a_window()
    {
        using var game = GameClient.Start(Launch.SignedIn());
        game.WaitText("Ready to play SOLO");
        game.Sleep(0.3);
        Assert.Empty(game.Read(Inspection.CoveredByAlert));

        game.Click("Inventory");
        game.WaitScreen(ScreenIds.Inventory);
        game.Do(() => CommonUiManager.Instance.ShowAlertMessage(AlertType.Error, "You do not have enough coins for that"));
        game.Sleep(0.3);
        Assert.Empty(game.Read(Inspection.CoveredByAlert));
    }
}
