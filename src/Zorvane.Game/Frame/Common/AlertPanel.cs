/*
 * Sizes a box to its message, holds it still, then lets it drift and fade before hiding it. Build
 * makes the panel and its widgets together, with the box and stage of the newer alert. A later
 * alert restarts the routine and replaces the one on show.
 */
namespace Halvorn.Zorvane.Frame;

public enum Alert { Warning, Error }

/// <summary>The alert box of screens that stand outside a window layer; one for each scene.</summary>
public sealed class AlertPanel : Singleton<AlertPanel>
{
    private const float HeightOfPanel = 55;
    /// <summary>
    /// Added to the text's width: 204.8 - 72.34 = 132.46, so a text 200 wide gets a box 332.46
    /// wide.
    /// </summary>
    private const float RoomBesideText = 204.8f - 72.34f;

    private Label textofAlert = null!;
    private Image alertImage = null!;
    private Widget thisPanel = null!;

    protected override bool SurvivesScenes => false;

    /// <summary>Builds the box, to be added to a layer of the scene.</summary>
    public static Widget Build()
    {
        var panel = new AlertPanel();
        panel.thisPanel = AlertPopupPanelView.Box(out panel.alertImage, out panel.textofAlert);
        return AlertPopupPanelView.Stage(panel.thisPanel.Hidden().With(panel));
    }

    public void ShowAlert(Alert alert, string msg, float extraTime)
    {
        alertImage.Picture = alert == Alert.Warning ? Icons.Warning : Icons.Error;
        textofAlert.Text = msg;
        thisPanel.Sized(textofAlert.PreferredSize.X + RoomBesideText, HeightOfPanel).SetActive(true);
        // An earlier routine left running would hide the new message at the old one's time.
        StopRoutines();
        Run(ShowAlertwithTween(extraTime));
    }

    private IEnumerable<Wait> ShowAlertwithTween(float extraTime)
    {
        // Stopped before the reset, or an old fade would go on dimming the new message.
        thisPanel.StopTweens();
        (thisPanel.Offset, thisPanel.Opacity) = (AlertPopupPanelController.Start, 1);
        thisPanel.MoveTo(AlertPopupPanelController.End, 0.5f).Delayed(extraTime + 1);
        thisPanel.FadeTo(0, 0.5f).Delayed(extraTime + 1);
        // Ends with the tweens: for an extraTime of 2, they start at 3 seconds and the box hides
        // at 3.5.
        yield return Wait.Seconds(extraTime + 1.5f);
        thisPanel.SetActive(false);
    }
}
